using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The nine steps in which Mora leads a new player through a first round of bingo.</summary>
static class TutorialSteps
{
    /// <summary>Long enough to take in the second half of a double click.</summary>
    const float CloseDelay = 0.3f;

    const float NoteAtBottom = -326;

    /// <summary>A foot note's middle, low enough to clear the foot of the largest popup's content.</summary>
    const float FootNoteAt = -332;

    /// <summary>Dims the foot of a popup under a note, so that what Mora's portrait covers there reads as behind her.</summary>
    static readonly Sprite FootShade = Sprite.Painted(Screen.Width, 220, p => p.Fill(p.Bounds, Brush.Vertical("#0b052600", "#0b0526d0")));

    /// <summary>In the order in which a player meets them.</summary>
    public static readonly (int Index, Func<SceneObject> Build)[] All =
        [(7, Question), (1, Room), (4, Rules), (2, Bet), (3, Daubs), (8, Bingo), (10, Powers), (11, Gems), (13, Home)];

    static SceneObject Question()
    {
        var speech = Hostess.Talk("WELCOME TO BINGO!", "Hi, I'm Mora, your bingo host! New here? Let's play a quick round together.")
            .Typed();
        var answersIn = Clip.Once().Scale("", (0, 0), (0.25f, 1, Ease.OutBack));
        return Step<StartTipTouristyUICtrl>(
            [
                Blocker(follows: speech[^1]),
                .. speech,
                Hostess.Answer("No", Hue.Indigo, "NO, THANKS", Hostess.AnswerPlace, -138),
                Hostess.Answer("Yes", Hue.Green, "LET'S PLAY!", Hostess.AnswerPlace, 138).Shining(),
            ])
            .Animated(Hostess.Enter.Include(answersIn, "No", at: 0.25f).Include(answersIn, "Yes", at: 0.25f));
    }

    /// <summary>A page of the map is full of rooms, so she speaks from its foot, on the side away from the first room.</summary>
    static SceneObject Room() =>
        OneButtonStep("Hight/Button",
            Note("ShowText", "Every island is a bingo room with a twist of its own.\nLet's start with the classic: tap it!", Hostess.Right)
                .At(0, NoteAtBottom),
            Pointing.Target(Follower.Part(UITypeDefine.VPMainPageCtrl, "Room1", margin: 10), Pointing.Hand(0.72f, 0.42f, 40)))
        .Veiled("Hight");

    /// <summary>The rules reach almost down to the foot, so she speaks from the band under them, in one line.</summary>
    static SceneObject Rules() =>
        AtPopup(Follower.Part(UITypeDefine.BingoRuler, "Close"), hand: null,
            Speech("ShowText", Hostess.UnderPopup("Each room shows you how it is won. Take a look, then close the rules to go on."))
                .Playing(Motions.Open).At(0, Hostess.UnderPopupAt));

    /// <summary>
    /// The row under the bar, with the level, the room's name and RULES, has no room for a note, so while the tiles are lit she
    /// speaks from the foot, over the bet that is still dimmed and clear of PLAY NOW; then from across the tiles, of the bet alone
    /// while it is lit, and of PLAY NOW only once that is.
    /// </summary>
    static SceneObject Bet()
    {
        const string OnBet = "...and how many gems to bet on each card.";
        var lights = BetSelectLights();
        var first = Group("ShowText", Hostess.ShortFootNote("Here you choose how many cards to play...")).Playing(Motions.Open)
            .At(Hostess.ShortFootNoteX, Hostess.NoteUnderTiles);
        var second = Group("MoreText",
            Group("OnBet", Hostess.OneLineNote(OnBet)),
            Group("OnPlay", Hostess.Note($"{OnBet}\nI've set this round up for you, so just tap PLAY NOW!")).Hidden());

        // The second note comes in over the tiles as the first goes.
        var places = Group("Places", Group("Place").At(0, Hostess.NoteOverTiles), Group("Place").At(Screen.Width, Hostess.NoteOverTiles));
        var (over, waiting) = (places.GetChild(0), places.GetChild(1));
        return Step<BingoBetGuideUICtrl>(
                [.. lights, Pointing.TapArea().Over(PlayNow), places, first, second.At(Screen.Width, Hostess.NoteOverTiles)])
            .Veiled()
            .With<BingoBetGuideUICtrl>(step =>
            {
                (step._heightLights, step._arrows) = (lights, Array.ConvertAll(lights, light => light.Find("Hand")));
                step._notes = [first, second.Find("OnBet"), second.Find("OnPlay")];
                step.ShowHidenObjes = [new(second, ShowPos: over, HiddenPos: waiting)];
            });
    }

    static SceneObject Daubs() =>
        Step<VideoBingoGuideUICtrl>(
            Group("PosList", ((int[])[0, 1, 3, 4]).Select(row => Group($"Row{row + 1}").Over(RoundTargets.MiddleCell(row)))),
            Pointing.Spotlight("Ball").Over(RoundTargets.Ball),
            Pointing.Spotlight().Hidden(),
            Speech("ShowText", Hostess.Aside(Hostess.Right, "DAUB IT!",
                    "Here comes a ball, and its number is on your card! Tap the number to daub it."))
                .Animated(Hostess.Enter),
            Group("Arrow", Pointing.TapArea().Stretched(), Pointing.HandFromRight(), Pointing.Tag("TAP!", 96)).Hidden())
        .Veiled("Hight", "Ball").Blocking();

    static SceneObject Bingo() =>
        OneButtonStep("Button",
            Pointing.Spotlight().Over(RoundTargets.Card),
            Aside(Hostess.Right, "WELL DONE!", "That's how bingo is played! Now let's see what you have won."),
            Button("Button", Hue.Green, "COLLECT", 260, 84).At(180, -200).Shining().Holding(Pointing.Hand(0.7f, 0.25f)),
            Confetti(1200, count: 110).At(0, -120))
        .Veiled("Hight");

    static SceneObject Powers() =>
        OverPopup(Follower.Part(UITypeDefine.GameChargeUI, "Gems", under: "Menus"),
            "Powers daub for you and boost your prizes.\nYou can stock up here any time. Now tap GEMS!");

    static SceneObject Gems() =>
        OverPopup(Follower.Part(UITypeDefine.GameChargeUI, "CloseButton"),
            "Gems buy your cards. Every bingo wins some, and you'll find more here.\nClose the shop to go on.",
            hand: Pointing.Hand(0.5f, 0.15f, 5));

    /// <summary>It leaves the summary within reach, so that the player may go on to another round instead.</summary>
    static SceneObject Home() =>
        OneButtonStep("Hight/Button",
            Pointing.Spotlight("Continue").Over(Follower.Part(UITypeDefine.SummaryUI, "ContiuneButton")),
            Aside(Hostess.Left, "YOU'RE ALL SET!", "Tap the arrow to explore the other rooms, or CONTINUE to play here again."),
            Pointing.Target(Follower.Part(UITypeDefine.SummaryUI, "Back"), Pointing.Hand(0.2f, 0.15f, -35)))
        .Veiled("Hight", "Continue");

    /// <summary>The cards, the bet and Play Now on bet select, each with its hand.</summary>
    public static SceneObject[] BetSelectLights() =>
    [
        Light("Cards", OnBetSelect("CardList", 20), "YOUR CARDS", Pointing.Hand(0.45f, 0.2f)),
        Light("Bet", Follower.Spanning(OnBetSelect("BetReduce", 16), OnBetSelect("Caption", 18, "TotalBet")), "YOUR BET",
            Pointing.Hand(0.8f, 0.9f, 160)),
        Light("Play", PlayNow, "LET'S GO!", Pointing.Hand(0.88f, 0.7f, 160)),
    ];

    public static Rect? PlayNow() => UIManager.I.GetUI(UITypeDefine.BetSelectUI)?.Find("Content/PlayNow/PlayNow").WorldBounds.Grown(8);

    static Func<Rect?> OnBetSelect(string name, float margin, string? under = null) =>
        Follower.Part(UITypeDefine.BetSelectUI, name, margin, under);

    static SceneObject Light(string name, Func<Rect?> target, string tag, SceneObject hand) =>
        Pointing.Spotlight(name).Over(target).Holding(Pointing.Tag(tag, 190), hand).Hidden();

    static SceneObject Step<T>(params IEnumerable<SceneObject> children) where T : TouristGuideUICtrl, new() =>
        Page<T>("Step", children).With<UISoundCtrl>(sounds => sounds.delayInit = 0);

    public static SceneObject OneButtonStep(string buttonPath, params IEnumerable<SceneObject> children) =>
        Step<CoomTouristGuidUICtrl>(children).OnClick<CoomTouristGuidUICtrl>(buttonPath, step => step.OnClickButton(CloseDelay));

    /// <summary>A popup has dimmed the screen already, and is there to be read. The hand, if given, is for a target whose
    /// neighbours the usual one would cover.</summary>
    static SceneObject OverPopup(Func<Rect?> target, string text, SceneObject? hand = null) =>
        AtPopup(target, hand,
            Picture("Shade", FootShade).At(Anchor.Bottom, 0, 110),
            Speech("ShowText", Hostess.FootNote(text)).Playing(Motions.Open).At(0, FootNoteAt));

    static SceneObject AtPopup(Func<Rect?> target, SceneObject? hand, params SceneObject[] speech) =>
        OneButtonStep("Ring/Button",
            [
                .. speech,
                Pointing.Ring().Over(target).Holding(Pointing.TapArea().Stretched(), hand ?? Pointing.Hand(0.25f, 0.2f, -30)),
            ])
        .Blocking();

    static SceneObject Speech(string name, SceneObject[] speech) => Group(name, speech.Typed());

    static SceneObject Aside(float side, string heading, string text) =>
        Speech("ShowText", Hostess.Aside(side, heading, text)).Playing(Hostess.Enter);

    static SceneObject Note(string name, string text, float side = Hostess.Left) =>
        Speech(name, Hostess.Note(text, side)).Playing(Motions.Open);
}
