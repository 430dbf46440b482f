/*
 * Times a press: OnPress zeroes and starts the count, OnUpdate adds to it, and onHold fires as
 * soon as holdTimes is reached, without waiting for the release.
 */
namespace Velmora.Game.Widgets;

/// <summary>A control that tells a short press, a click, from a long one, a hold.</summary>
public class HoldEventListener : Control
{
    public float holdTimes = 2;

    bool isHanding;
    float nowHoldTime;

    public Signal onClick { get; } = new();

    public Signal onHold { get; } = new();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsInteractable)
            (nowHoldTime, isHanding) = (0, true);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        isHanding = false;
        base.OnRelease(pointer);
        if (IsInteractable && nowHoldTime < holdTimes)
            onClick.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!isHanding)
            return;
        nowHoldTime += Clock.DeltaTime;
        // Counting stops but nowHoldTime keeps its value, so the release after a hold finds it too
        // large for a click.
        isHanding = nowHoldTime < holdTimes;
        if (!isHanding)
            onHold.Invoke();
    }
}
