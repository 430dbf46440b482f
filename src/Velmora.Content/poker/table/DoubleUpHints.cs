using Velmora.Game.Poker.Table;

namespace Velmora.Content.Poker;

/// <summary>Shows its children, which explain the double-up, for as long as one runs.</summary>
public class DoubleUpHints : Component
{
    protected override void OnStart()
    {
        GamePanel.instance.onPokerDoubleStart += () => Show(true);
        GamePanel.instance.onPokerDoubleEnd += _ => Show(false);
    }

    protected void Show(bool shown)
    {
        foreach (var hint in Object.Children)
            hint.SetActive(shown);
    }
}
