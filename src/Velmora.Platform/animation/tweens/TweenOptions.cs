namespace Velmora.Platform.Animation;

/// <summary>Shapes a new tween: <c>obj.MoveTo(p, 0.3f).With(Ease.OutBack).After(0.1f).Then(Arrive)</c>.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the default out-quad ease. A sequence has none: each of its steps has its own.</summary>
        public T With(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Begins, and samples its start value, only after a delay.</summary>
        public T After(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays <paramref name="passes"/> times in all, each from the start value.</summary>
        public T Repeat(int passes = Tween.Forever)
        {
            tween.Passes = passes < 0 ? Tween.Forever : Math.Max(1, passes);
            return tween;
        }

        /// <summary>Plays there and back, each way one pass: an odd count ends at the target, an even one at the start.</summary>
        public T Yoyo(int passes = Tween.Forever)
        {
            tween.IsYoyo = true;
            return tween.Repeat(passes);
        }

        /// <summary>Calls back on completion.</summary>
        public T Then(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Calls back after every step, the last included.</summary>
        public T EachFrame(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Ends silently when <paramref name="owner"/> is destroyed.</summary>
        public T OwnedBy(SceneObject owner)
        {
            tween.Owner = owner;
            return tween;
        }
    }
}
