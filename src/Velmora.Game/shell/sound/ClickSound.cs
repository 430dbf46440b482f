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
}
