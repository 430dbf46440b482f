/*
 * Builds a panel for typing five cards and reading what they pay, and the gear button that stands
 * beside it. VideoPukerTestUICtrl runs the page; here are only the slots, the readouts and the
 * keypad. Each key carries a hidden label, and the labels of the command keys come from the
 * controller's own constants, so both sides agree on them.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The developer's panel that tells what a typed hand pays.</summary>
static class PayoutTestPanel
{
    const float ReadoutY = 34;

    /// <summary>
    /// Five keys with gaps of 10 take 5 * 108 + 4 * 10 = 580 of the panel's 660, so a wider key
    /// soon overflows it.
    /// </summary>
    static readonly Vector2 KeySize = new(108, 56);

    public static SceneObject Build() =>
        Page<VideoPukerTestUICtrl>(LegacyPack.TestPanel,
            Panel("Content", 660, 520,
                [
                    Title("PAYOUT TEST"),
                    Group("PukerList", Times(5, i => Well("Slot", 104, 76, Text("1", "", Lettering.Gold(42), 88)).At((i - 2) * 118, 152))),
                    Group("InputArrow", Icon("Arrow", "Play", 30).Turned(90).At(0, -54)),
                    .. LegacyTable.Readout("NowTimes", "BET", 76, -250, ReadoutY),
                    .. LegacyTable.Readout("Bet", "CENTS", 104, -152, ReadoutY),
                    .. LegacyTable.Readout("WinType", "HAND", 230, 23, ReadoutY),
                    .. LegacyTable.Readout("Win", "WIN", 142, 217, ReadoutY),
                    Grid("KeyBorad", columns: 5, KeySize, gap: 10, Keys()).At(0, -126),
                ])
                .Playing(Motions.Open).Blocking(),
            IconButton("OpenTest", Hue.Grey, "Gear", 52).At(Anchor.Left, 36, 0));

    /// <summary>
    /// Fifteen keys fill three lines of five in the order given here, with the digits in the first
    /// two and the commands in the last.
    /// </summary>
    static SceneObject[] Keys() =>
    [
        .. "1234567890".Select(digit => Key(Hue.Indigo, $"{digit}", $"{digit}")),
        Key(Hue.Red, "CLEAR", VideoPukerTestUICtrl.ClearKey),
        Key(Hue.Amber, "REDO", VideoPukerTestUICtrl.RetypeKey),
        Key(Hue.Blue, "LAST", VideoPukerTestUICtrl.LastKey),
        Key(Hue.Blue, "NEXT", VideoPukerTestUICtrl.NextKey),
        Key(Hue.Green, "OK", VideoPukerTestUICtrl.SureKey),
    ];

    /// <summary>The label that the panel reads is hidden, because the font has no Chinese.</summary>
    static SceneObject Key(Hue hue, string caption, string label) =>
        Button(caption, hue, caption, KeySize.X, KeySize.Y).Holding(Text("Number", label, Lettering.Plain(20), KeySize.X).Hidden());
}
