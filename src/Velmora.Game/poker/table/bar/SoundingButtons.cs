using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>Every button of the table sounds before it acts.</summary>
static class SoundingButtons
{
    public static void OnClickWithSound(this AnimButton button, Action handler, string sound = SoundType.click) =>
        button.onClick.AddWithSound(handler, sound);
}
