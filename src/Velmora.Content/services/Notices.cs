/*
 * Registers the short notices, the two long documents and the sign for unsaved progress, each
 * under a key owned by the class it concerns. Notice and Document both end in Sheet, which adds
 * the title, the OK button and its closing click. UnsavedSign goes another way: it is a badge
 * without a button, and a ClearPlace component gets the list of spots where it may stand. Register
 * only hands over builders; the trees are made when those run.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>What the window says where a phone would open another app: the short notices, the terms and the privacy policy.</summary>
sealed class Notices : IContentPack
{
    /// <summary>
    /// Document gives each entry one box of fixed height, so a longer text must still fit 640 by 84
    /// in the body lettering.
    /// </summary>
    static readonly (string Heading, string Text)[] Terms =
    [
        ("Just for fun", "Coins, gems and powers are virtual. They cost nothing, have no cash value and cannot be traded for prizes."),
        ("No gambling", "Velmora offers no play for real money. Doing well here says nothing about winning with real stakes."),
        ("For adults", "The game is meant for players aged 18 and over. Take a break now and then."),
        ("As it is", "The game comes without warranty. Your progress is kept on this computer, and is lost if its data folder is removed."),
    ];

    static readonly (string Heading, string Text)[] Privacy =
    [
        ("What is kept", "Your progress, your settings, a log and a random installation id, in a folder on this computer."),
        ("What is sent", "Nothing, unless a game server is set up. Then your id, profile and progress may be sent to it."),
        ("Your photo", "A picture is read only when you choose one, and only a small copy of it is kept."),
        ("Adverts", "Every advert shows one of our own rooms. No advertiser learns anything about you."),
    ];

    const int SignLayer = 999_999;

    public void Register(Catalog catalog)
    {
        catalog.Template(Links.Unavailable, () =>
            Notice("NO PAGE TO OPEN", "Info", "This page is not available in your copy of the game."));
        catalog.Template(Plugin.NoMailNotice, () =>
            Notice("SUPPORT", "Mail", "No mail could be started: this copy has no support address, or there is no mail program."));
        catalog.Template(Plugin.BadPhotoNotice, () =>
            Notice("NO PICTURE", "Camera", "That file could not be used. Please choose a PNG or JPEG picture."));
        catalog.Template(Plugin.NoDialogNotice, () =>
            Notice("NO PICTURE", "Camera", "No file dialog could be opened on this computer, so no picture can be chosen here."));
        // The string is not interpolated, so {0} and {1} stay in the text as slots for values.
        // Other notices here use {0} alike; keep the slots and their numbers when rewording.
        catalog.Template(SaveNotices.NotSaved, () => Notice("NOT SAVED", "Info",
            "Your progress could not be saved in {0}: {1}. What was saved before is safe there, and the game keeps trying."));
        catalog.Template(SaveNotices.StartedAfresh, () =>
            Notice("A FRESH START", "Info", "Your saved progress could not be read, so it starts afresh. {0}"));
        catalog.Template(SaveNotices.SettingsAfresh, () => Notice("SETTINGS RESET", "Info",
            "Your settings could not be read, so they start afresh: the welcome and the bonus waits begin again. The damaged file is kept as {0}."));
        catalog.Template(PDM.RoundPaidNotice, () => Notice("ROUND SETTLED", "Info",
            "The game closed before it showed your last round at the poker table. The round was settled all the same: it paid {0}."));
        catalog.Template(SaveNotices.UnsavedSign, UnsavedSign);
        // The keys belong to WelcomeUICtrl, the panel of the welcome popup with the two buttons
        // for these documents.
        catalog.Template(WelcomeUICtrl.TermsNotice, () => Document("TERMS OF USE", Terms));
        catalog.Template(WelcomeUICtrl.PrivacyNotice, () => Document("PRIVACY POLICY", Privacy));
    }

    /// <summary>
    /// The picture is centred at -220 and 110 wide, so it ends at -165; the text is centred at 74
    /// and 420 wide, so it starts at -136. A wider text would run into the disc.
    /// </summary>
    static SceneObject Notice(string title, string icon, string text) =>
        Sheet(title, 660, 360,
            Picture("Disc", Surfaces.Pill(Hue.Blue, 110, 110)).Holding(Icon("Icon", icon, 66)).At(-220, 30),
            Paragraph("Text", text, 420, 150).At(74, 30).Aligned(Anchor.Left));

    // Above the screens and under the notices; it takes no clicks, so the game goes on under it. It is narrow enough for the
    // strip of scenery beside two bingo cards.
    static SceneObject UnsavedSign() =>
        Badge("UnsavedSign", Hue.Red, "NOT SAVED", SignSize.X, SignSize.Y).At(Anchor.Top, -199, -38).Layered(SignLayer)
            .With(new ClearPlace { Places = [.. SignPlaces()] });

    /// <summary>
    /// Shared by the badge and by SignPlaces, so that the places are worked out for the size that
    /// is drawn.
    /// </summary>
    static readonly Vector2 SignSize = new(124, 34);

    /// <summary>Along the top of the screen from the lobby's gap beside the coins, then along its foot and up its sides.</summary>
    static IEnumerable<Vector2> SignPlaces()
    {
        const float Step = 16, Margin = 6;
        // Half the sign plus the margin is (68, 23), the least distance a centre may have from the
        // screen's edges in the two scans below. The -199 must match the offset in UnsavedSign,
        // for the first place is meant to be where the sign already stands.
        var (half, first) = (SignSize / 2 + new Vector2(Margin), Screen.Width / 2f - 199);
        // Centres every 16 from the left, sorted by distance from the wanted x. On a screen 1280
        // wide, (1280 - 136) / 16 is 71.5, cut to 71, so 72 centres run from 68 to 1204, within
        // the limit of 1212. The wanted x is then 441, so 436 comes first, then 452 and 420.
        var across = Enumerable.Range(0, (int)((Screen.Width - 2 * half.X) / Step) + 1).Select(i => half.X + i * Step)
            .OrderBy(x => MathF.Abs(x - first)).ToArray();
        // The same count for heights, rising from 23; the cut to a whole number keeps the last
        // centre from passing the upper limit.
        var up = Enumerable.Range(0, (int)((Screen.Height - 2 * half.Y) / Step) + 1).Select(i => half.Y + i * Step).ToArray();
        // The order is part of the result: the top row and then the bottom row, both from the
        // wanted x outwards, then the left side and the right side, both from the largest y to the
        // smallest.
        return
        [
            .. across.Select(x => new Vector2(x, Screen.Height - 38)),
            .. across.Select(x => new Vector2(x, 38)),
            .. up.Reverse().Select(y => new Vector2(half.X, y)),
            .. up.Reverse().Select(y => new Vector2(Screen.Width - half.X, y)),
        ];
    }

    /// <summary>
    /// Four sections take 4 * 96 + 3 * 10 = 414 of the sheet's 610. A fifth would make 520 and
    /// leave too little for the title and the OK button, so the sheet would have to grow too.
    /// </summary>
    static SceneObject Document(string title, (string Heading, string Text)[] sections) =>
        Sheet(title, 960, 610,
            Column("Sections", gap: 10, sections.Select(section =>
                Well("Section", 880, 96,
                    Text("Heading", section.Heading, Lettering.Gold(26), 180).At(-326, 0).Aligned(Anchor.Left),
                    Paragraph("Text", section.Text, 640, 84, Lettering.Body(22)).At(100, 0).Aligned(Anchor.Left)))).At(0, 30));

    /// <summary>
    /// The click is bound by the path "Content/Ok", so the button must keep its name and stay a
    /// direct child of the popup's content. The body goes between title and button, in the order
    /// given.
    /// </summary>
    static SceneObject Sheet(string title, float width, float height, params SceneObject[] body) =>
        Popup<DevicePanel>("Notice", width, height,
            [Title(title, 500, Hue.Blue), .. body, Button("Ok", Hue.Green, "OK").At(Anchor.Bottom, 0, 68)])
        .Set(notice => notice.Find("Content").Playing())
        .OnClick("Content/Ok", ClickSound.Sounded<DevicePanel>(panel => panel.Close()));
}
