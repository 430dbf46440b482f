namespace Velmora.Platform.Resources;

/// <summary>The recipe of an object tree. Every instance is built afresh.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    /// <summary>A dormant tree, to nest in another template.</summary>
    public SceneObject Build() => build();

    /// <summary>An instance on the stage, named like the template.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = build();
        if (Name != "")
            instance.Name = Name;
        return instance.Enter(parent);
    }
}
