/*
 * Polls the pointer and keyboard once a frame in OnUpdate and feeds two independent mechanisms.
 * Each idle watcher added by CheckNoInput keeps its own timeout and alternates between waiting for
 * silence and waiting for input. The back key is tracked as one pending press, and clearing
 * canUseEscapeBack halts only that part.
 */
namespace Velmora.Game.Framework;

/// <summary>Turns the back key into single and double presses, and tells watchers when input stops and resumes.</summary>
public class PlayerInputManager : SingleObject<PlayerInputManager>
{
    enum WaitType { None, WaitReInput, WaitNoInput }

    sealed class WaitItem(float noInputOutTime, Action<bool, bool> action)
    {
        public readonly float noInputOutTime = noInputOutTime;
        public readonly Action<bool, bool> action = action;
        public WaitType type = WaitType.WaitNoInput;
        public float lastInputTime = Clock.Time;
    }

    const float doublePressInterval = 0.2f;

    readonly List<WaitItem> waitItems = [];
    float lastPressEscape;
    bool isWaitEscape;

    public bool canUseEscapeBack = true;

    public event Action? onAnglePress;

    public event Action? onDoublePrss;

    /// <summary>Called at start-up only so that the manager exists from the first frame.</summary>
    public void Init()
    {
    }

    /// <summary>Calls back with (true, false) after that many idle seconds, and with (false, true) when input resumes.</summary>
    public void CheckNoInput(float outTime, Action<bool, bool> action) => waitItems.Add(new WaitItem(outTime, action));

    /// <summary>
    /// Delegates compare by target and method, so pass the same method or stored delegate; one
    /// registration goes per call.
    /// </summary>
    public void RemoveNoInput(Action<bool, bool> action)
    {
        if (waitItems.Find(item => item.action == action) is { } watcher)
            waitItems.Remove(watcher);
    }

    protected override void OnUpdate()
    {
        var hasInput = Pointer.IsDown || Keyboard.WasAnyPressed;
        // An index loop, because a callback may add or remove watchers, which would make a foreach
        // throw.
        for (var i = 0; i < waitItems.Count; i++)
            Watch(waitItems[i], hasInput);
        if (canUseEscapeBack)
            WatchBackKey();
    }

    /// <summary>
    /// Reports changes only: with a timeout of 5, silence calls back once after 5 seconds, then
    /// nothing happens until input arrives and starts the wait again.
    /// </summary>
    static void Watch(WaitItem item, bool hasInput)
    {
        if (hasInput)
            item.lastInputTime = Clock.Time;
        var isIdle = Clock.Time - item.lastInputTime > item.noInputOutTime;
        if (item.type == WaitType.WaitReInput ? !hasInput : !isIdle)
            return;
        item.type = hasInput ? WaitType.WaitNoInput : WaitType.WaitReInput;
        item.action.SafeInvoke(!hasInput, hasInput);
    }

    /// <summary>
    /// A single press is known only once the interval has run out: a press at 1.00 and another at
    /// 1.15 make a double, while one at 1.00 alone is reported on the first frame after 1.20.
    /// </summary>
    void WatchBackKey()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            if (isWaitEscape && Clock.Time - lastPressEscape < doublePressInterval)
            {
                isWaitEscape = false;
                onDoublePrss?.Invoke();
                return;
            }
            (isWaitEscape, lastPressEscape) = (true, Clock.Time);
        }
        if (isWaitEscape && Clock.Time - lastPressEscape > doublePressInterval)
        {
            isWaitEscape = false;
            onAnglePress?.Invoke();
        }
    }
}
