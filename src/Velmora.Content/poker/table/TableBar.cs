/*
 * Builds the table's control bar and wires it to MultiButtomUI, which gets direct references to
 * the labels and buttons. Build makes each control, places it, and then puts them in one group
 * with the controller. The smaller methods give the faces: Springy adds the AnimButton that the
 * controller's fields need, and the captioned ones put a fixed caption over a changing text.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The table's buttons and money displays. They share one screen-wide group, which the left-handed mode mirrors.</summary>
static class TableBar
{
    const float BarHeight = 98;
    /// <summary>
    /// Half the bar's height above the screen's lower edge, less 2, as y is measured from the
    /// screen's middle. A height of 720 would give -313.
    /// </summary>
    const float BarY = (BarHeight - Screen.Height) / 2 - 2;
    const float ButtonHeight = 68;

    /// <summary>
    /// The two selectors and the win display are made by the caller and only referred to here, not
    /// added to the group. The selectors must already carry MultiSelectDownBet and
    /// MultiHandCountSelect.
    /// </summary>
    public static SceneObject Build(SceneObject denominations, SceneObject handCounts, SceneObject win)
    {
        var back = IconButtonFace("Back", Hue.Red, "Back", 54).Springy().At(-628, TableDisplays.HeaderY);
        var cash = Counter("Cash", "Coin", "", 250).At(-446, TableDisplays.HeaderY);
        // From here to dealDraw the controls form one line from -655 to 655 with gaps of 8 to 16.
        // Widening one means moving its neighbours.
        var credits = Readout("Credits", "CREDITS", 156).At(-577, BarY);
        var coins = Readout("CoinsBet", "BET", 62).At(-460, BarY);
        var speed = Captioned("Speed", Hue.Blue, "SPEED", 122).At(-357, BarY);
        var hands = Key("Hands", Hue.Blue, "", 168).At(-203, BarY);
        var denomination = Captioned("Denomination", Hue.Purple, "COIN VALUE", 160).At(-30, BarY);
        var bet = Key("Bet", Hue.Purple, "", 134).At(126, BarY);
        var addCoins = Key("AddCoins", Hue.Pink, "COINS", 196, icon: "Plus").At(307, BarY);
        // Has the place and width of addCoins, and comes later in the group, so it covers that key
        // when both are shown.
        var doubleUp = Key("Double", Hue.Amber, "DOUBLE", 196).At(307, BarY)
            .Shining(period: 2).Playing(Clip.Loop("Beckon").Pulse("Text", 1.1f, 0.9f));
        var dealDraw = Key("DealDraw", Hue.Green, "DEAL", 238, 82).At(536, BarY).Set(key => key.Find<Label>("Text").FontSize = 46);

        // The controller's field names differ from the names here: coins fills nowSelect_Text,
        // denomination betSelect_Text and bet bet5_Text.
        return Group("Controls",
                BottomBar("Bar", BarHeight), back, cash, credits, coins, speed, hands, denomination, bet, addCoins, doubleUp, dealDraw)
            .Stretched()
            .With(new MultiButtomUI
            {
                cash_Text = cash.Find<Label>("Text"),
                credit_Text = credits.Find<Label>("Text"),
                nowSelect_Text = coins.Find<Label>("Text"),
                speed_Text = speed.Find<Label>("Text"),
                betSelect_Text = denomination.Find<Label>("Text"),
                bet5_Text = bet.Find<Label>("Text"),
                DealDraw_Text = dealDraw.Find<Label>("Text"),
                backHome_Btn = back.Require<AnimButton>(),
                speed_Btn = speed.Require<AnimButton>(),
                handCountBtn = hands.Require<AnimButton>(),
                betSelect_Btn = denomination.Require<AnimButton>(),
                bet5_Btn = bet.Require<AnimButton>(),
                addCoins_Btn = addCoins.Require<AnimButton>(),
                double_Btn = doubleUp.Require<AnimButton>(),
                DealDraw_Btn = dealDraw.Require<AnimButton>(),
                multiSelectDown = denominations.Require<MultiSelectDownBet>(),
                m_MultiHandCountSelect = handCounts.Require<MultiHandCountSelect>(),
                mirroredDisplays = [cash, credits, coins, win],
            });
    }

    public static SceneObject Key(string name, Hue hue, string text, float width, float height = ButtonHeight, string? icon = null) =>
        ButtonFace(name, hue, text, width, height, icon).Springy();

    /// <summary>Makes a kit button's look an <see cref="AnimButton"/>, leaving its swelling and greying to the kit.</summary>
    public static SceneObject Springy(this SceneObject face) =>
        face.Holding(Group("DisableTf")).Clickable<AnimButton>(button => button.scaleBig = 1);

    public static SceneObject Captioned(string name, Hue hue, string caption, float width) =>
        CaptionedFace(name, hue, caption, width).Springy();

    /// <summary>
    /// Looks like Captioned but gets the kit's plain click handling, so it does not suit the
    /// AnimButton fields filled in Build.
    /// </summary>
    public static SceneObject CaptionedButton(string name, Hue hue, string caption, float width) =>
        CaptionedFace(name, hue, caption, width).Clickable();

    /// <summary>
    /// The face's own text starts empty and moves down by 6 at size 28, which makes room for the
    /// caption at 19. Callers find the changing label as "Text".
    /// </summary>
    static SceneObject CaptionedFace(string name, Hue hue, string caption, float width) =>
        ButtonFace(name, hue, "", width, ButtonHeight)
            .Set(key => key.Find("Text").At(0, -6).Require<Label>().FontSize = 28)
            .Holding(Text("Caption", caption, Lettering.On(hue, 14), width - 20).At(0, 19));

    /// <summary>
    /// Two units lower than the buttons beside it. The label "Text" starts empty and is what Build
    /// hands to the controller; the caption stays fixed.
    /// </summary>
    static SceneObject Readout(string name, string caption, float width) =>
        Well(name, width, ButtonHeight - 2,
            Text("Text", "", Lettering.Gold(30), width - 16).At(0, -10),
            Text("Caption", caption, Lettering.Caption(15), width - 16).At(0, 18));
}
