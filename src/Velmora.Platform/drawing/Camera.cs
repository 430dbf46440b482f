namespace Velmora.Platform.Drawing;

/// <summary>Draws its object's children into a texture, every frame, instead of onto the screen. It looks at its own position.</summary>
public sealed class Camera : Component
{
    Renderer? renderer;

    public RenderTexture? Target { get; set => Stage.Current.Note(ref field, value); }

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2f;

    Rect Film => Target?.Bounds ?? Screen.Rect;

    float Zoom => Film.Height / (2 * HalfHeight);

    /// <summary>The pixel, from the texture's bottom left corner, that shows a world point.</summary>
    public Vector2 Project(Vector2 world) => Film.Center + (world - Object.Position) * Zoom;

    protected override void OnLateUpdate()
    {
        if (!Target.IsAlive())
            return;
        var topLeft = Project(new Vector2(0, Screen.Height));
        renderer ??= new Renderer();
        var viewport = new Rect(topLeft with { Y = Film.Height - topLeft.Y }, Screen.Size * Zoom);
        renderer.Draw(Target.Canvas, viewport, Object.Children, Color.Clear);
    }

    protected override void OnDestroy() => renderer?.Dispose();
}
