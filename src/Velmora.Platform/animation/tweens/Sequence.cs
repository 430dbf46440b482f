namespace Velmora.Platform.Animation;

/// <summary>
/// Tweens, waits and callbacks on one time line: <c>new Sequence(obj).Add(move).Join(fade).Wait(1).Call(Done)</c>.
/// A step whose object is gone is skipped and keeps its time. With an owner, the whole sequence ends silently when that is destroyed.
/// </summary>
public sealed class Sequence(SceneObject? owner = null) : Tween(owner)
{
    readonly List<Step> steps = [];
    float end;
    float lastStart;
    double shown = double.NegativeInfinity;

    private protected override float PassLength => end;

    /// <summary>Plays a tween after everything so far. Give it its delay and passes first.</summary>
    public Sequence Add(Tween tween) => At(lastStart = end, tween);

    /// <summary>Plays a tween together with the one added last; after a wait or a call, from where that ends.</summary>
    public Sequence Join(Tween tween) => At(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        lastStart = end += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Calls back after everything so far.</summary>
    public Sequence Call(Action? callback) => At(lastStart = end, callback);

    /// <summary>Plays a tween from a given second on.</summary>
    public Sequence At(float time, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        tween.IsNested = true;
        return Insert(new Step(time, tween, null), time + tween.Length);
    }

    /// <summary>Calls back at a given second.</summary>
    public Sequence At(float time, Action? callback) => Insert(new Step(time, null, callback), time);

    private protected override void Show(double position)
    {
        var backward = position < shown;
        shown = position;
        if (backward)
            UndoBackTo(position);
        else
            PlayUpTo(position);
    }

    Sequence Insert(Step step, float stepEnd)
    {
        var index = steps.Count;
        while (index > 0 && steps[index - 1].Start > step.Start)
            index--;
        steps.Insert(index, step);
        end = Math.Max(end, stepEnd);
        return this;
    }

    void PlayUpTo(double position)
    {
        for (var i = 0; i < steps.Count && steps[i].Start <= position + Slack && MayGoOn; i++)
        {
            var step = steps[i];
            if (step.Tween is { } tween)
            {
                tween.Seek(position >= end ? double.PositiveInfinity : Math.Max(0, position - step.Start));
            }
            else if (!step.Called)
            {
                step.Called = true;
                Invoke(step.Callback);
            }
        }
    }

    void UndoBackTo(double position)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween?.Rewind(position - steps[i].Start);
            steps[i].Called &= steps[i].Start <= position;
        }
    }

    sealed record Step(float Start, Tween? Tween, Action? Callback)
    {
        public bool Called { get; set; }
    }
}
