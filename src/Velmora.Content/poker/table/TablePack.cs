/*
 * Registers the multi-hand table and its big-win popup, and composes the table page from parts
 * that the other table classes build. Building the page also loads the full and compact card
 * sprites into its PokerBuffer.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The multi-hand video poker table.</summary>
public sealed class TablePack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/ClassicVP/GameMultiVPPanel", Table);
        catalog.Template("Prefabs/VideoPoker/CommonObj/WinTipOBj", BigWinPopup.Build);
    }

    static SceneObject Table()
    {
        // The bar is handed the same popup and header objects that the page holds below; building
        // them twice would wire it to copies outside the page.
        var (denominations, handCounts) = (TablePopups.Denominations(), TablePopups.HandCounts());
        var header = TableDisplays.Header();
        return Page<GamePanel>("GameMultiVPPanel",
                Backdrop(TableArt.Felt),
                TableRows.Build(),
                TableDisplays.Paytable(),
                header,
                TableBar.Build(denominations, handCounts, header.Find("Win")),
                denominations,
                handCounts)
            .Faded()
            .With(new PokerBuffer
            {
                totalPokerSprite = [.. Assets.LoadAll<Sprite>(DeckPack.Folder.TrimEnd('/'))],
                compactPokerSprite = [.. Assets.LoadAll<Sprite>(DeckPack.CompactFolder.TrimEnd('/'))],
            });
    }
}
