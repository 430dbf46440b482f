/*
 * Builds the table's two popups through one generic helper, which supplies the panel, the close
 * button, the dimmer and the controller. Each caller first creates the objects that its controller
 * refers to, then gives those same objects to the panel as children and to a callback that stores
 * them in the controller's fields.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;
using static Velmora.Content.Poker.TableBar;

namespace Velmora.Content.Poker;

/// <summary>The table's choices of denomination and of hand count.</summary>
static class TablePopups
{
    public static SceneObject Denominations()
    {
        var current = Text("Current", "", Lettering.Gold(36), 200).At(52, 0);
        var item = Key("Item", Hue.Purple, "", 176, 66);
        var more = Key("MoreCoins", Hue.Green, "GET COINS", 280, icon: "Coins").At(232, -184);
        return TablePopup<MultiSelectDownBet>("DenominationPopup", 820, 490, y: 0,
            popup => (popup.currBet_Text, popup.betItem_Btn, popup.getMoreCoins) =
                (current.Require<Label>(), item.Require<AnimButton>(), more.Require<AnimButton>()),
            Title("COIN VALUE"),
            Grid("Items", columns: 4, item.Size, gap: 13, item).At(0, 28),
            Well("Now", 362, 66, Text("Caption", "CURRENT", Lettering.Caption(20), 100).At(-112, 0), current).At(-190, -184),
            more);
    }

    /// <summary>It sits low and dims little, so that the rows can be seen changing behind it.</summary>
    public static SceneObject HandCounts()
    {
        var current = Text("Current", "", Lettering.Gold(34), 240);
        // A key that cannot be pressed keeps its colours here, because being disabled marks the
        // chosen count: DisableTf then shows the glow and an amber face of the key's own size. It
        // goes behind its siblings so that the number stays readable.
        var item = Key("Item", Hue.Blue, "", 104, 84)
            .With<PointerShading>(shading => shading.GreysOut = false)
            .Set(key => key.Find("DisableTf").Holding(Glow(190), Picture("Chosen", Surfaces.Button(Hue.Amber, 104, 84))).SendToBack());
        var items = Row("Items", gap: 14, item.Set(key => key.Find<Label>("Text").Style = Lettering.Heavy(44))).At(0, 16);
        // At y -234 and 264 high, the panel reaches up to -102, which keeps it below the display
        // rows, whose room starts at -39.
        return TablePopup<MultiHandCountSelect>("HandsPopup", 770, 264, y: -234,
                popup => (popup.currentHandCount, popup.listItemtf) = (current.Require<Label>(), items),
                Title("NUMBER OF HANDS", 520),
                items,
                Well("Now", 280, 52, current).At(0, -76))
            .With<Dimmer>(dimmer => dimmer.Alpha = 0.45f);
    }

    /// <summary>
    /// Sets the fields common to both popups first, then runs the caller's callback on the same
    /// controller. Only the panel starts hidden; the group with the controller and the dimmer stays
    /// active around it.
    /// </summary>
    static SceneObject TablePopup<T>(string name, float width, float height, float y, Action<T> wire, params SceneObject[] children)
        where T : TablePopup, new()
    {
        var close = CloseButtonFace().Springy();
        var panel = Panel("Panel", width, height, [.. children, close]).At(0, y).Playing(Motions.Open).Blocking().Hidden();
        return Group(name, Screen.Width, Screen.Height, panel)
            .With(new Dimmer { Follows = panel })
            .With<T>(popup => (popup.multiSelectBG, popup.closeBtn) = (panel, close.Require<AnimButton>()))
            .With(wire);
    }
}
