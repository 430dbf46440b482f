namespace Velmora.Platform.UI;

/// <summary>Moves its content within a viewport by drag, inertia and wheel, and springs back from beyond the ends.</summary>
public class ScrollView : Component, IDraggable, IWheelable
{
    const float WheelStep = 110;
    const float RestSpeed = 4;

    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    const float GlideRetention = 0.08f;

    /// <summary>How quickly, per second, an overshoot closes.</summary>
    const float SpringRate = 14;

    Vector2 dragOrigin;
    Vector2 contentOrigin;
    Vector2 lastPosition;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in every frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public SceneObject Content { get; set; } = null!;

    /// <summary>The scroll view's own object unless set.</summary>
    public SceneObject Viewport { get => field ?? Object; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    public ScrollEnds Ends { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left corner and (1, 1) its top right; 0 on an axis with nothing to scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (passed, range) = (Viewport.Rect.Min - ContentRect.Min, Range);
            return new Vector2(range.X > 0 ? passed.X / range.X : 0, range.Y > 0 ? passed.Y / range.Y : 0);
        }
        set
        {
            Content.LayOutNow();
            Content.AnchoredPosition += Allowed((NormalizedPosition - value) * Range);
            Velocity = Vector2.Zero;
        }
    }

    public float HorizontalPosition { get => NormalizedPosition.X; set => NormalizedPosition = NormalizedPosition with { X = value }; }

    public float VerticalPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    Vector2 Range => Vector2.Max(ContentRect.Size - Viewport.Size, Vector2.Zero);

    /// <summary>The content in the viewport's space, grown about its pivot to at least the viewport's size.</summary>
    Rect ContentRect
    {
        get
        {
            if (!Matrix3x2.Invert(Viewport.LocalToWorld, out var toViewport))
                return Viewport.Rect;
            var rect = Content.Rect.Transformed(Content.LocalToWorld * toViewport);
            var lack = Vector2.Max(Viewport.Size - rect.Size, Vector2.Zero);
            return new Rect(rect.Min - lack * Content.Pivot, rect.Size + lack);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    Vector2 WayBack
    {
        get
        {
            var (view, content) = (Viewport.Rect, ContentRect);
            var way = Allowed(Vector2.Min(view.Min - content.Min, Vector2.Zero) + Vector2.Max(view.Max - content.Max, Vector2.Zero));
            return Ends == ScrollEnds.Open || way.Length() < 0.01f ? Vector2.Zero : way;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, Velocity) = (true, Vector2.Zero);
        (dragOrigin, contentOrigin) = (Viewport.ToLocal(pointer.Position - pointer.Delta), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        Content.AnchoredPosition = contentOrigin + Allowed(Viewport.ToLocal(pointer.Position) - dragOrigin);
        Content.AnchoredPosition += WayBack * (Ends == ScrollEnds.Elastic ? 0.7f : 1);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        Content.AnchoredPosition += (Vertical ? new Vector2(0, -WheelStep) : Allowed(new Vector2(WheelStep, 0))) * notches;
        Content.AnchoredPosition += WayBack;
        Velocity = Vector2.Zero;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (!Content.IsAlive() || seconds <= 0)
            return;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, Math.Min(1, seconds * 20));
        else
            Glide(seconds);
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled.Invoke(NormalizedPosition);
    }

    void Glide(float seconds)
    {
        Velocity = HasInertia && Velocity.Length() > RestSpeed ? Velocity * MathF.Pow(GlideRetention, seconds) : Vector2.Zero;
        Content.AnchoredPosition += Allowed(Velocity) * seconds;
        var wayBack = WayBack;
        if (wayBack == Vector2.Zero)
            return;
        var share = Ends == ScrollEnds.Elastic && wayBack.Length() > 0.5f ? 1 - MathF.Exp(-SpringRate * seconds) : 1;
        Content.AnchoredPosition += wayBack * share;
        Velocity *= 1 - share;
    }

    Vector2 Allowed(Vector2 move) => new(Horizontal ? move.X : 0, Vertical ? move.Y : 0);
}

/// <summary>What happens at the ends of a scroll view's content.</summary>
public enum ScrollEnds { Elastic, Firm, Open }
