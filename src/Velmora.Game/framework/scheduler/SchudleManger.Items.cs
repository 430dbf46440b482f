namespace Velmora.Game.Framework;

public partial class SchudleManger
{
    /// <summary>One entry of the scheduler's list.</summary>
    abstract class SchudelItem
    {
        public int key = -1;

        /// <summary>The set in which a keyed item holds its key until it has run or is cancelled.</summary>
        public HashSet<int>? pendingKeys;

        public bool isStop;
        public bool destroyed;
        protected float passTime;

        public abstract bool IsDue { get; }

        public virtual bool IsOrphaned => false;

        public abstract void Run(Action<Exception>? onFailure);

        public virtual void Advance(float seconds) => passTime += seconds;

        public void Finish()
        {
            destroyed = true;
            pendingKeys?.Remove(key);
            pendingKeys = null;
        }

        // The key is held through the call, so that a request made from inside it is ignored too.
        protected void RunOnce(Action? action, Action<Exception>? onFailure)
        {
            destroyed = true;
            try
            {
                action.SafeInvoke(onFailure);
            }
            finally
            {
                Finish();
            }
        }
    }

    sealed class SampleItem(Action action, float delayTime, object? attacheObj) : SchudelItem
    {
        public readonly Action action = action;

        public override bool IsDue => passTime >= delayTime;

        public override bool IsOrphaned => attacheObj is IDestroyable { IsDestroyed: true };

        public override void Run(Action<Exception>? onFailure) => RunOnce(action, onFailure);
    }

    sealed class FrameItem(Action? action, int waitFrame) : SchudelItem
    {
        int passFrame;

        public override bool IsDue => passFrame >= waitFrame;

        public override void Run(Action<Exception>? onFailure) => RunOnce(action, onFailure);

        public override void Advance(float seconds) => passFrame++;
    }

    sealed class LoopItem(Func<float, int, bool> action, float delayTime, bool immediately, Action? finshCallback) : SchudelItem
    {
        public readonly Func<float, int, bool> action = action;
        float perTimeFlag = immediately ? delayTime + 1 : 0;
        int callTimes;

        public override bool IsDue => perTimeFlag >= delayTime;

        public override void Run(Action<Exception>? onFailure)
        {
            // The overshoot is dropped, so a loop drifts later by up to a frame each period.
            perTimeFlag = 0;
            try
            {
                if (action(passTime, ++callTimes))
                    return;
                Finish();
                finshCallback.SafeInvoke();
            }
            catch (Exception failure)
            {
                Finish();
                FunHelper.Swallow(failure, onFailure);
            }
        }

        public override void Advance(float seconds)
        {
            base.Advance(seconds);
            perTimeFlag += seconds;
        }
    }
}
