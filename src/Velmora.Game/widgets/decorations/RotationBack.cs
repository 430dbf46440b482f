namespace Velmora.Game.Widgets;

/// <summary>A steady spin, as of the light rays behind a win.</summary>
public class RotationBack : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotatSpeed = 30;

    protected override void OnUpdate() => Object.Rotation = (Object.Rotation + rotatSpeed * Clock.DeltaTime) % 360;
}
