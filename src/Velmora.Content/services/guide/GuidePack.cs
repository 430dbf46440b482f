/*
 * Registers the numbered tutorial steps and three guide panels.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Content.Services;

/// <summary>The bingo tutorial's steps, each under its number, and the three guide panels.</summary>
sealed class GuidePack : IContentPack
{
    public void Register(Catalog catalog)
    {
        // The number ends the template's path and also names the object. Building waits inside the
        // lambda until the catalog asks for it.
        foreach (var (index, build) in TutorialSteps.All)
            catalog.Template(VLPCD.TouristGuidePrefabPath + index, () => build().Named($"{index}"));
        catalog.Template(UITypeDefine.VideoPokerGuidePanel.assetName, PokerGuidePanel.Build);
        catalog.Template(UITypeDefine.BingoGuidePanel.assetName, BingoGuidePanels.Common);
        catalog.Template(UITypeDefine.SpecialBingoGuidePanel.assetName, BingoGuidePanels.Special);
    }
}
