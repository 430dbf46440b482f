using Velmora.Game.Bingo.Engine;

namespace Velmora.Game.Shell;

/// <summary>Most buttons play a sound before they act.</summary>
public static class ClickSound
{
    public static void AddWithSound(this Signal clicked, Action handler, string sound = SoundType.click) =>
        clicked.Add(() =>
        {
            VLPCD.PlaySound(sound);
            handler();
        });

    /// <summary>The same for a handler that a template binds to a button, which is handed the component that it calls.</summary>
    public static Action<T> Sounded<T>(Action<T> handler, string sound = SoundType.click) => target =>
    {
        VLPCD.PlaySound(sound);
        handler(target);
    };
}
