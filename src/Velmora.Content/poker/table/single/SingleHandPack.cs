/*
 * Registers the single-hand table, its denomination wheel and its chip heap. The table is not
 * built from nothing: it nests the multi-hand panel, makes that panel's own displays invisible,
 * shrinks its card rows, and lays a new paytable, bottom bar and wheel over it. The lookups
 * therefore depend on the object names inside the multi-hand panel.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The table in its classic single-hand form, and the parts of it that other tables can nest.</summary>
public sealed class SingleHandPack : IContentPack
{
    public const string Table = "Prefabs/ClassicVP/GameSingleVPPanel";
    public const string Wheel = "Prefabs/ClassicVP/YaZhuSelectPanel";
    public const string Chips = "Prefabs/ClassicVP/ChipsHeap";

    const float BarHeight = 98;

    public void Register(Catalog catalog)
    {
        catalog.Template(Table, SingleHandTable);
        catalog.Template(Wheel, DenominationWheel.Build);
        catalog.Template(Chips, ChipHeap.Build);
    }

    /// <summary>The table's controller still needs the multi-hand displays, so they stay, unseen.</summary>
    static SceneObject SingleHandTable()
    {
        var table = Nested("Prefabs/ClassicVP/GameMultiVPPanel");
        // Fading alone would leave the unseen displays catching clicks meant for the parts laid
        // over them, so their pointer handling is switched off too.
        foreach (var display in (string[])["Paytable", "Header", "Controls"])
            table.Find(display).Faded(0).Require<FadeGroup>().CatchesPointer = false;
        // The scale turns the single hand's 212-unit cards into cards about 136 wide. The emblem
        // that fills the space under that hand has no room here.
        table.Find("Rows").Scaled(0.64f).At(0, -252).Find("PokerLists 1 Mode/Emblem").Hidden();
        return table.Holding(SingleHandPaytable.Build(), Bar(), Nested(Wheel).At(-246, -52));
    }

    static SceneObject Bar() =>
        BottomBar("PokerBottomUI", BarHeight,
            [
                .. Readout("CashText", "CASH", 216, x: -547),
                .. Readout("NowBet", "BET", 76, x: -392),
                TableBar.Captioned("YaZhuSelect", Hue.Purple, "COIN VALUE", 176).At(-256, -2),
                TableBar.Captioned("Speed", Hue.Blue, "SPEED", 140).At(-89, -2)
                    .Holding(Group("Grid", Times(5, i => Icon("Pip", "Play", 24).At((i - 2) * 22, -7)))),
                TableBar.Captioned("Bet1", Hue.Teal, "BET ONE", 124).At(52, -2),
                TableBar.Key("Bet5", Hue.Teal, "BET 5", 124).At(185, -2),
                TableBar.Key("Double", Hue.Amber, "DOUBLE", 170).At(341, -2),
                TableBar.Key("Deal", Hue.Green, "DEAL / DRAW", 220, 82).At(545, -2),
            ])
        .With<PokerBottomUI>();

    /// <summary>
    /// Returns the well and the value as two siblings, to be spread into the bar's children, so the
    /// value is found by its name directly under the bar. The well comes first and lies behind. The
    /// caption ends up at y 16 and the value at -12.
    /// </summary>
    public static SceneObject[] Readout(string name, string caption, float width, float x) =>
    [
        Well($"{name}Well", width, 66, Text("Caption", caption, Lettering.Caption(15), width - 16).At(0, 18)).At(x, -2),
        Text(name, "", Lettering.Gold(30), width - 16).At(x, -12),
    ];
}
