using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>How a popup's content comes and goes. Once it is leaving it takes no more clicks, so each popup is answered once.</summary>
public static class PopupLife
{
    public const float ScaleSeconds = 0.3f;

    const float RevealSeconds = 0.4f;

    /// <summary>Hides a scrolling list while its popup opens, and then shows it from its start.</summary>
    public static void RevealOnceOpen(this SceneObject list)
    {
        list.SetActive(false);
        SchudleManger.I.Schudle(Reveal, RevealSeconds, list);

        void Reveal()
        {
            list.SetActive(true);
            list.AnchoredPosition = Vector2.Zero;
        }
    }

    extension(SceneObject content)
    {
        public bool IsLeaving => content.Get<FadeGroup>() is { CatchesPointer: false };

        public void ScaleIn(float seconds = ScaleSeconds) =>
            JianBianInterCtrl.JianBianByScale(content, Vector2.Zero, Vector2.One, seconds);

        /// <summary>Shrinks the content away, closes its screen and calls back.</summary>
        public void ScaleOut(GameAsset screen, float seconds = ScaleSeconds, Action? onClosed = null)
        {
            if (content.IsLeaving)
                return;

            content.KillTweens();
            content.ScaleTo(0, seconds);
            content.CloseAfter(screen, seconds, onClosed);
        }

        /// <summary>Closes the content's screen once the caller's animation has had its time, and calls back.</summary>
        public void CloseAfter(GameAsset screen, float seconds, Action? onClosed = null)
        {
            if (content.IsLeaving)
                return;

            content.GetOrAdd<FadeGroup>().CatchesPointer = false;
            SchudleManger.I.Schudle(Close, seconds, content);

            void Close()
            {
                UIManager.I.Close(screen);
                onClosed?.Invoke();
            }
        }
    }
}
