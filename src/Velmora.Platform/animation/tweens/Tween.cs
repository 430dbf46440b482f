namespace Velmora.Platform.Animation;

/// <summary>A change over time. It runs from the next tween update on; <see cref="TweenOptions"/> shapes it until then.</summary>
public abstract class Tween
{
    /// <summary>As a number of passes: repeat until killed.</summary>
    public const int Forever = -1;

    /// <summary>Thirty frames of 1/60 s must reach 0.5 s, whichever way their sum was rounded.</summary>
    private protected const double Slack = 1e-5;

    double elapsed;
    int pass;
    bool begun;
    bool arrived;
    bool dead;

    private protected Tween(SceneObject? owner)
    {
        Owner = owner;
        Tweens.Add(this);
    }

    /// <summary>The object whose destruction ends this tween silently, and whose <c>KillTweens</c> reaches it.</summary>
    public SceneObject? Owner { get; internal set; }

    /// <summary>True until it has completed, been killed or lost its owner.</summary>
    public bool IsRunning => !arrived && !IsCancelled;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds from start to completion, with the delay and every pass.</summary>
    public float Length => Passes == Forever ? float.PositiveInfinity : Delay + PassLength * Passes;

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Passes { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>A sequence drives this tween, so the tween update does not.</summary>
    internal bool IsNested { get; set; }

    private protected abstract float PassLength { get; }

    private protected virtual bool IsCancelled => dead || (Owner is not null && !Owner.IsAlive());

    /// <summary>False once a callback has ended or paused this tween; completing it overrides a pause.</summary>
    private protected bool MayGoOn => IsRunning && (!IsPaused || double.IsInfinity(elapsed));

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Jumps to the end, firing every callback still to come. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (Passes != Forever)
            Seek(double.PositiveInfinity);
    }

    /// <summary>Ends the tween where it is, without its callback, unless it is to <paramref name="complete"/> first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        dead = true;
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused)
            Seek(elapsed + seconds);
    }

    /// <summary>Goes forward to <paramref name="time"/> seconds after the start.</summary>
    internal void Seek(double time)
    {
        if (!IsRunning)
            return;
        elapsed = time;
        if (time + Slack < Delay)
            return;

        try
        {
            Play(time);
        }
        catch (Exception error)
        {
            dead = true;
            EngineLog.Exception(error);
        }
    }

    /// <summary>Goes back to <paramref name="time"/> without callbacks, keeping the start value, so that it can play again.</summary>
    internal void Rewind(double time)
    {
        if (!begun || IsCancelled || time >= Length)
            return;
        arrived = false;
        elapsed = time;
        pass = PassAt(time);
        Show(PositionAt(time));
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Takes the pose of <paramref name="position"/> seconds into one pass; minus infinity is "before it".</summary>
    private protected abstract void Show(double position);

    private protected static void Invoke(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    void Play(double time)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }

        for (var due = PassAt(time); pass < due && IsRunning; pass++)
        {
            Show(IsBackward ? double.NegativeInfinity : PassLength);
            if (!IsYoyo)
                Show(double.NegativeInfinity);
        }

        if (IsRunning)
            Show(PositionAt(time));
        if (IsRunning)
            Invoke(Updated);
        if (MayGoOn && time + Slack >= Length)
        {
            arrived = true;
            Invoke(Completed);
        }
    }

    bool IsBackward => IsYoyo && pass % 2 == 1;

    int PassAt(double time)
    {
        var last = Passes == Forever ? int.MaxValue : Passes - 1;
        if (PassLength <= 0)
            return Passes == Forever ? 0 : last;
        return (int)Math.Clamp((time - Delay) / PassLength, 0, last);
    }

    double PositionAt(double time)
    {
        if (time + Slack < Delay)
            return double.NegativeInfinity;
        var into = time + Slack >= Length ? PassLength : Math.Max(0, time - Delay - (double)pass * PassLength);
        return !IsBackward ? into : into >= PassLength ? double.NegativeInfinity : PassLength - into;
    }
}
