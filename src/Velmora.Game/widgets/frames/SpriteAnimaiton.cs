/*
 * Steps through sprites on a timer while playSate is Playing. Play only sets the index and state
 * and shows the image; OnUpdate gathers time, and ChangeFrame advances nowIndex by step, draws the
 * sprite and fires its event. Past either end, playType decides between wrapping, turning round
 * and finishing. Finishing invokes finishCallback; Stop does not.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Plays a frame animation on its image. The frame at <see cref="nowIndex"/> is taken to be on screen already.</summary>
public class SpriteAnimaiton : Component
{
    public enum PlayType { Onece, Loop, LoopPingPong }

    public enum PlayState { Init, Playing, Stop, PlayFinish }

    public Sprite[] sprites = [];

    /// <summary>Seconds a frame.</summary>
    public float speech = 0.1f;

    public PlayType playType;
    public bool isNeedSetNativeSize;
    public bool isAtuoPlay;
    public bool noPlayIsHidden = true;

    /// <summary>By frame number, which counts from 1.</summary>
    public Dictionary<int, Signal>? frameEvents;

    public int nowIndex;

    /// <summary>Frames advanced each period; negative plays backward.</summary>
    public int step = 1;

    float timeFlage;
    Action? finishCallback;

    public PlayState playSate { get; private set; }

    // Looked up on demand, because the game plays animations whose objects have never been active.
    Image image => field ??= Object.Require<Image>();

    /// <summary>
    /// An index of -1 keeps nowIndex, so Play after Stop(false) resumes where it stopped.
    /// </summary>
    public void Play(int index = -1)
    {
        if (index != -1)
            nowIndex = index;
        if (sprites.IsEmpty())
            return;
        image.Enabled = true;
        playSate = PlayState.Playing;
    }

    public void Stop(bool isRest = true, int resetIndex = 0)
    {
        End(PlayState.Stop);
        if (isRest && IsFrame(resetIndex))
            image.Sprite = sprites[nowIndex = resetIndex];
    }

    public void OlderPlay() => OlderPlay(null);

    public void OlderPlay(Action? callback) => PlayOnce(0, 1, callback);

    public void ReversePlay(Action? callback = null) => PlayOnce(sprites.Length - 1, -1, callback);

    public void ExcuteFrameEvents(int frame) => frameEvents?.GetValueOrDefault(frame + 1)?.Invoke();

    protected override void OnStart()
    {
        // Play may have been called before the start, and hiding the image now would undo it.
        if (playSate != PlayState.Init)
            return;
        if (isAtuoPlay)
            Play();
        else if (noPlayIsHidden)
            image.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (playSate != PlayState.Playing || (timeFlage += Clock.DeltaTime) < speech)
            return;
        // Time beyond the period is dropped, so an update of 0.25 seconds at 0.1 a frame advances
        // one step, not two.
        timeFlage = 0;
        if (sprites.IsEmpty())
            playSate = PlayState.PlayFinish;
        else
            ChangeFrame();
    }

    /// <summary>
    /// Overwrites playType and step for good: a looping animation started this way stays a single
    /// pass until they are set again.
    /// </summary>
    void PlayOnce(int from, int direction, Action? callback)
    {
        (finishCallback, playType, nowIndex, step) = (callback, PlayType.Onece, from, direction);
        Play();
    }

    void ChangeFrame()
    {
        nowIndex += step;
        if (playType == PlayType.Loop && !IsFrame(nowIndex))
            nowIndex = step < 0 ? sprites.Length - 1 : 0;

        // With 4 sprites, ping-pong steps from 3 to 4, which is no frame, so the index is clamped
        // to 3 and step becomes -1. Nothing is drawn in that period and the next shows 2, so the
        // end frame stays for two periods but fires its event once.
        if (IsFrame(nowIndex))
        {
            image.Sprite = sprites[nowIndex];
            if (isNeedSetNativeSize)
                image.SetNativeSize();
            ExcuteFrameEvents(nowIndex);
        }
        else if (playType == PlayType.LoopPingPong)
        {
            (nowIndex, step) = (Math.Clamp(nowIndex, 0, sprites.Length - 1), -step);
        }
        else
        {
            // The state is set before the callback, so that the callback can start another run
            // without its being ended here.
            End(PlayState.PlayFinish);
            finishCallback?.Invoke();
        }
    }

    void End(PlayState state)
    {
        playSate = state;
        if (noPlayIsHidden)
            image.Enabled = false;
    }

    bool IsFrame(int index) => index >= 0 && index < sprites.Length;
}
