namespace Velmora.Game.Widgets;

/// <summary>A dimming overlay with a hole over the rectangle of <see cref="mask"/>, whose scale and rotation do not count.</summary>
public class HightLinghtMask : Image
{
    const float Unnoticed = 1e-10f;

    public SceneObject? mask;
    public Vector2 uvCenter = new(0.5f);

    Vector2 center;
    Vector2 size;
    bool maskIsAcitive = true;
    Vector2 thisCenter;
    Vector2 thisSize;

    public HightLinghtMask() => CatchesPointer = true;

    /// <summary>The overlay stops the pointer over its whole rectangle, the hole included, unless this is switched off.</summary>
    public void SetRaycast(bool enable) => CatchesPointer = enable;

    public void DoUpdate()
    {
        if (Differs(Object.Rect.Center, thisCenter) || Differs(Object.Size, thisSize))
        {
            (thisCenter, thisSize) = (Object.Rect.Center, Object.Size);
            InvalidateMesh();
        }

        var hole = mask.IsAlive() && mask.ActiveSelf ? mask : null;
        var (newCenter, newSize) = hole is null ? (center, size) : (CenterOf(hole), hole.Size);
        if (hole is not null != maskIsAcitive || Differs(newCenter, center) || Differs(newSize, size))
        {
            (center, size, maskIsAcitive) = (newCenter, newSize, hole is not null);
            InvalidateMesh();
        }
    }

    protected override bool BuildMesh(Mesh mesh)
    {
        if (!maskIsAcitive)
            return false;
        AddCorners(mesh, Rect.Around(thisCenter, thisSize));
        AddCorners(mesh, Rect.Around(center, size));
        for (var corner = 0; corner < 4; corner++)
        {
            var next = (corner + 1) % 4;
            mesh.AddTriangle(corner, next, corner + 4);
            mesh.AddTriangle(corner + 4, next, next + 4);
        }

        return true;
    }

    /// <summary>Its hole is found only as it is drawn, so what it shows cannot be told before.</summary>
    protected override Appearance? Appearance => null;

    // Checked at the last moment, so that the hole never lags a frame behind a tween or a freshly shown step.
    protected override void Draw(DrawContext context)
    {
        DoUpdate();
        base.Draw(context);
    }

    protected override void OnUpdate() => DoUpdate();

    static bool Differs(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) >= Unnoticed;

    Vector2 CenterOf(SceneObject hole) => (hole.Parent == Object ? hole.LocalPosition : Object.ToLocal(hole.Position)) + hole.Rect.Center;

    void AddCorners(Mesh mesh, Rect rect)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, new(rect.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Y)])
            mesh.AddVertex(corner, Color, uvCenter);
    }
}
