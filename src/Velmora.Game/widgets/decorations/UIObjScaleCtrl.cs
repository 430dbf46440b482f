namespace Velmora.Game.Widgets;

/// <summary>Resizes every rectangle of its tree to a multiple of the size that it started with.</summary>
public class UIObjScaleCtrl : Component
{
    public float _nowScale = 1;

    List<SceneObject> _childObjects = [];
    List<Vector2> _childsStartSize = [];

    public void DoScale(float scale)
    {
        _nowScale = scale;
        foreach (var (child, size) in _childObjects.Zip(_childsStartSize))
            child.Size = size * scale;
    }

    protected override void OnStart()
    {
        _childObjects = Object.Tree();
        _childsStartSize = _childObjects.ConvertAll(child => child.Size);
        if (_nowScale != 1)
            DoScale(_nowScale);
    }
}
