/*
 * Registers the settings popup: three switches on top, three rows of choices below and a button at
 * the foot. OnOff and Choices each return two siblings, a caption piece and the control itself,
 * which are spread into the popup's list so that each control is a direct child under its own
 * name. The choices for the two bingo rows come from BingoPCD's tables, so their number and labels
 * follow those.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Services;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The settings panel.</summary>
sealed class SettingsScreen : IContentPack
{
    const float ChoicesWidth = 560;
    const float ChoiceGap = 8;

    public void Register(Catalog catalog) => catalog.Template("Prefabs/ClassicVP/VideoPokerSetUI", Settings);

    /// <summary>
    /// SUPPORT and LOBBY have the same place and width, so only one of them can be on view at a
    /// time. The switch cards are 264 wide and 276 apart, which makes 816 in all, the width of the
    /// rows below.
    /// </summary>
    static SceneObject Settings() =>
        Popup<VideoPukerSetUICtrl>("VideoPokerSetUI", 900, 620,
        [
            Title("SETTINGS"),
            CloseButton("CloseButton"),
            .. OnOff("SoundEffect", "SOUND", "Sound", x: -276),
            .. OnOff("Music", "MUSIC", "Music", x: 0),
            .. OnOff("HandMode", "RIGHT HAND", "Hand", x: 276),
            .. Choices("SpeedSeclect", "VIDEO POKER", "Card speed", y: 48, ["SLOW", "EASY", "BRISK", "FAST", "TURBO"]),
            .. Choices("CalllSpeed", "BINGO", "Time between balls", y: -42, Seconds(BingoPCD.NumberCallSpeedValues)),
            .. Choices("CountDown", "BINGO", "Final count-down", y: -132, Seconds(BingoPCD.CountDownInValues)),
            Button("FeedBackButton", Hue.Blue, "SUPPORT", 290, icon: "Mail").At(0, -236),
            Button("Lobby", Hue.Red, "LOBBY", 290, icon: "Home").At(0, -236),
        ]);

    /// <summary>A button's number, counted from 1, is the position in the game's table, so the first entry has no button.</summary>
    static string[] Seconds<T>(T[] table) => [.. table.Skip(1).Select(seconds => $"{seconds} SEC")];

    /// <summary>
    /// Both faces of the switch lie on the same spot, and the group around them takes the click.
    /// Adding 42 to x puts the switch under the caption, which has that offset within the card.
    /// </summary>
    static SceneObject[] OnOff(string name, string caption, string icon, float x) =>
    [
        Tile($"{name}Card", Hue.Indigo, 264, 128,
            Icon("Icon", icon, 62).At(-82, 0),
            Text("Caption", caption, Lettering.Heavy(23), 150).At(42, 32)).At(x, 170),
        Group(name, 120, 48, SwitchFace(on: true).Named("ON"), SwitchFace(on: false).Named("OFF")).At(x + 42, 150).Clickable(),
    ];

    /// <summary>
    /// The row's 560 is shared out so that the gaps are counted in: for five options (560 + 8) / 5
    /// - 8 is 105.6, rounded to 106, and for four it is 134. Rounding may make the row a little
    /// wider, here 562. The name of a button is its index plus one.
    /// </summary>
    static SceneObject[] Choices(string name, string game, string caption, float y, string[] options) =>
    [
        Well($"{name}Row", 816, 80,
            Text("Game", game, Lettering.Caption(15), 220).At(-280, 17).Aligned(Anchor.Left),
            Text("Caption", caption, Lettering.Plain(23), 220).At(-280, -9).Aligned(Anchor.Left)).At(0, y),
        Row(name, ChoiceGap, options.Select((option, index) =>
            Choice($"{index + 1}", option, MathF.Round((ChoicesWidth + ChoiceGap) / options.Length - ChoiceGap)))).At(116, y),
    ];

    /// <summary>The first child is the marker, which the panel shows on the chosen button.</summary>
    static SceneObject Choice(string name, string text, float width) =>
        Picture(name, Surfaces.Button(Hue.Indigo, width, 56)).Holding(
            Picture("Marker", Surfaces.Button(Hue.Amber, width, 56)),
            Text("Text", text, Lettering.Heavy(23), width - 16).At(0, 3))
        .Clickable();
}
