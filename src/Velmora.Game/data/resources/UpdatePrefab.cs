namespace Velmora.Game.Data;

/// <summary>A placeholder that, when it starts, gives its place in the tree to an instance of a template.</summary>
public sealed class UpdatePrefab : Component
{
    public Template? prefabe;

    protected override void OnStart()
    {
        if (prefabe is null)
            return;

        var instance = prefabe.Instantiate(Object.Parent);
        instance.LocalPosition = Object.LocalPosition;
        instance.Rotation = Object.Rotation;
        instance.SiblingIndex = Object.SiblingIndex;
        Object.Destroy();
    }
}
