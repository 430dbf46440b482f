using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Hands a template's list of frame events to the <see cref="SpriteAnimaiton"/> on the same object.</summary>
public class SpriteAnimtionEvents : Component
{
    /// <summary>Frame 1 is the first sprite. The event is given this object, so that every copy of a template acts on itself.</summary>
    public record FrameEvent(int frame, Action<SceneObject> frameEvent);

    public FrameEvent[] frameEvents = [];

    SpriteAnimaiton? spriteAnimation;

    protected override void OnStart()
    {
        spriteAnimation = Get<SpriteAnimaiton>();
        if (!frameEvents.IsEmpty())
            spriteAnimation?.frameEvents = frameEvents.DistinctBy(entry => entry.frame).ToDictionary(entry => entry.frame, SignalOf);
    }

    Signal SignalOf(FrameEvent entry)
    {
        var signal = new Signal();
        signal.Add(() => entry.frameEvent(Object));
        return signal;
    }
}
