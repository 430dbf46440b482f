using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Lays effects over a card's grid.</summary>
static class CardEffects
{
    /// <summary>A playing copy of an effect, on the middle of the grid.</summary>
    public static SceneObject Play(SceneObject template, SceneObject parent, BingoPanelBaseCtrl card)
    {
        var effect = PCF.CreateObj(template, parent, card.GridRect.Position);
        effect.Require<ClipPlayer>().OrderPlay();
        return effect;
    }

    /// <summary>Stretches an effect to the size of the grid.</summary>
    public static void Cover(SceneObject effect, BingoPanelBaseCtrl card)
    {
        CellItems.MatchScale(effect, card.GridRect);
        effect.Scale *= card.GridRect.Size / effect.Size;
    }
}
