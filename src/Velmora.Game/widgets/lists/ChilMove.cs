namespace Velmora.Game.Widgets;

/// <summary>Moves a column of children by the steps handed to it, with a rubber band at its ends and a glide after release.</summary>
public class ChilMove : Component
{
    // The column's ends may not pass the centre line, give or take this.
    const float Limit = 0.5f;
    const float RestSpeed = 0.01f;
    const float SpringRate = 10;

    public SceneObject childParent = null!;

    /// <summary>The share of its speed that the glide keeps from frame to frame.</summary>
    public float decelerationRate = 0.5f;
    public bool canMove = true;

    /// <summary>Top first.</summary>
    protected readonly List<SceneObject> _childs = [];
    protected Vector2 _thisSize;

    SceneObject _thisRectTransform = null!;
    Vector2 _childSize;
    float _speed;
    bool _moveByDecelerationRate;

    public int childCount => _childs.Count;

    public virtual void InitData()
    {
        _thisSize = _thisRectTransform.Size;
        if (childCount > 0)
            _childSize = _childs[0].Size;
    }

    public virtual void LoayoutChild()
    {
    }

    public virtual void move(Vector2 v)
    {
        if (canMove)
            childParent.LocalPosition += v;
    }

    public virtual void AddChild(SceneObject obj)
    {
        obj.SetParent(childParent);
        _childs.Add(obj);
    }

    public virtual void OtherMoveVert(Vector2 v)
    {
        _moveByDecelerationRate = false;
        MoveVert(v);
    }

    public virtual void StopOtherMove() => _moveByDecelerationRate = true;

    /// <summary>Beyond the limits each step is pulled towards the way back, fully so at an overshoot of the area's height.</summary>
    public virtual void MoveVert(Vector2 v)
    {
        if (v.Y == 0)
            return;
        var overshoot = Overshoot();
        _speed = float.Lerp(v.Y, overshoot, overshoot == 0 ? 0 : Math.Min(Math.Abs(overshoot) / _thisSize.Y, 1));
        move(new Vector2(0, _speed));
    }

    public virtual void MoveBydecelerationRate()
    {
        if (!_moveByDecelerationRate)
            return;
        if (Overshoot() is not 0 and var overshoot)
        {
            _speed = float.Lerp(_speed, overshoot, Math.Min(SpringRate * Clock.DeltaTime, 1));
            if (_speed / overshoot > 1)
                (_speed, _moveByDecelerationRate) = (overshoot, false);
            move(new Vector2(0, _speed));
        }
        else if (Math.Abs(_speed) < RestSpeed)
        {
            (_speed, _moveByDecelerationRate) = (0, false);
        }
        else
        {
            MoveVert(new Vector2(0, _speed * decelerationRate));
        }
    }

    protected virtual void MyAwake() => _thisRectTransform = Object;

    protected virtual void MyStart()
    {
        childParent ??= Object;
        _childs.AddRange([.. childParent.Children.Except(_childs)]);
        InitData();
        LoayoutChild();
    }

    protected virtual void MyUpdate() => MoveBydecelerationRate();

    /// <summary>How far a child is above the centre line.</summary>
    protected float HeightOf(SceneObject child) => childParent.LocalPosition.Y + child.LocalPosition.Y;

    protected override void OnCreate() => MyAwake();

    protected override void OnStart() => MyStart();

    protected override void OnUpdate() => MyUpdate();

    /// <summary>The move that would bring the column back within its limits.</summary>
    float Overshoot()
    {
        if (childCount == 0)
            return 0;
        var (top, bottom) = (HeightOf(_childs[0]) + _childSize.Y / 2, HeightOf(_childs[^1]) - _childSize.Y / 2);
        return bottom > -Limit ? -Limit - bottom : Math.Max(0, Limit - top);
    }
}
