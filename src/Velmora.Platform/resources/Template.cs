namespace Velmora.Platform.Resources;

/// <summary>The recipe of an object tree. Every instance is built afresh, although perhaps ahead of time.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    SceneObject? spare;

    /// <summary>A dormant tree, to nest in another template.</summary>
    public SceneObject Build() => build();

    /// <summary>An instance on the stage, named like the template.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = spare ?? build();
        spare = null;
        if (Name != "")
            instance.Name = Name;
        return instance.Enter(parent);
    }

    /// <summary>
    /// Builds the next instance now, in a quiet moment, so that the frame that needs it only puts it on the stage. For a tree
    /// that is the same whenever it is built: its components start only when it enters.
    /// </summary>
    public void Prepare() => spare ??= build();
}
