using System.Collections;
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Runs one linear tween at a time as a routine of a host, so that it starts at once and dies with the host.</summary>
public class TweenRunner<T> where T : struct, ITweenValue
{
    Routine? m_Tween;

    /// <summary>On an inactive host the target value is applied at once, and the finish callback is not called.</summary>
    public Routine? StartTween(Component? host, T info)
    {
        if (!host.IsAlive())
        {
            Util.LogWarning("Coroutine container is null");
            return null;
        }
        m_Tween?.Stop();
        m_Tween = null;
        if (host.Object.ActiveInHierarchy)
            return m_Tween = host.StartRoutine(Run(info));
        info.TweenValue(1);
        return null;
    }

    static IEnumerator Run(T tween)
    {
        if (!tween.ValidTarget())
            yield break;
        for (var elapsed = 0f; elapsed < tween.duration;)
        {
            tween.TweenValue(elapsed / tween.duration);
            elapsed += tween.ignoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
            yield return null;
        }
        tween.TweenValue(1);
        tween.Finish();
    }
}
