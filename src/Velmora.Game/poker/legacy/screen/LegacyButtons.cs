using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The buttons of the legacy screens sound before they act.</summary>
static class LegacyButtons
{
    public static Button OnClickWithSound(this SceneObject obj, Action handler, string sound = SoundType.click)
    {
        var button = obj.Require<Button>();
        button.Clicked.Add(() => VLPCD.PlaySound(sound));
        button.Clicked.Add(handler);
        return button;
    }
}
