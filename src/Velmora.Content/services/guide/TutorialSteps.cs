namespace Velmora.Content.Services;

/// <summary>The nine steps in which Mora leads a new player through a first round of bingo.</summary>
static class TutorialSteps
{
    /// <summary>Long enough to take in the second half of a double click.</summary>
    const float CloseDelay = 0.3f;

    const float NoteAtBottom = -326;

    /// <summary>In the order in which a player meets them.</summary>
    public static readonly (int Index, Func<SceneObject> Build)[] All =
        [(7, Question), (1, Room), (4, Rules), (2, Bet), (3, Daubs), (8, Bingo), (10, Powers), (11, Gems), (13, Home)];

    static SceneObject Question()
    {
        var speech = Hostess.Talk("WELCOME TO BINGO!", "Hi, I'm Mora, your bingo host! New here? Let's play a quick round together.").Typed();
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

    static SceneObject Room() =>
        OneButtonStep("Hight/Button",
            Aside("PICK A ROOM", "Every island is a bingo room with a twist of its own. Let's start with the classic: tap it!"),
            Pointing.Target(Follower.Parts(UITypeDefine.VPMainPageCtrl, 10, "Room1"), Pointing.Hand(0.72f, 0.42f, 40)))
        .Veiled("Hight");

    static SceneObject Rules() =>
        OverPopup(Follower.Parts(UITypeDefine.BingoRuler, 7, "Close"),
            "Each room shows you how it is won. Take a look, then close the rules to go on.");

    static SceneObject Bet()
    {
        SceneObject[] lights = BetSelectLights();
        var tip = Note("Tip", "A bigger bet finds more puzzle pieces. All set? Tap PLAY NOW!");
        var (shown, hidden) = (Group("TipShown").At(0, -20), Group("TipHidden").At(Screen.Width, -20));
        return Step<BingoBetGuideUICtrl>(
            [
                .. lights,
                Pointing.TapArea().Over(PlayNow),
                Note("ShowText", "Before each round you choose your cards and your bet. You pay for them in gems.").At(0, 282),
                tip.At(Screen.Width, -20), shown, hidden,
            ])
            .Veiled()
            .With<BingoBetGuideUICtrl>(step =>
            {
                (step._heightLights, step._arrows) = (lights, Array.ConvertAll(lights, light => light.Find("Hand")));
                step.ShowHidenObjes = [new(tip, shown, hidden)];
            });
    }

    static SceneObject Daubs() =>
        Step<VideoBingoGuideUICtrl>(
            Group("PosList", ((int[])[0, 1, 3, 4]).Select(row => Group($"Row{row + 1}").Over(RoundTargets.MiddleCell(row)))),
            Pointing.Ring().Over(RoundTargets.Ball),
            Pointing.Spotlight().Hidden(),
            Speech("ShowText", Hostess.Aside(Hostess.Right, "DAUB IT!", "A ball is called, and its number is on your card. Tap it to daub it!"))
                .Animated(Hostess.Enter),
            Group("Arrow", Pointing.TapArea().Stretched(), Pointing.Hand(0.85f, 0.2f, 45), Pointing.Tag("TAP!", 96)).Hidden())
        .Veiled("Hight");

    static SceneObject Bingo() =>
        OneButtonStep("Button",
            Pointing.Spotlight().Over(RoundTargets.Card),
            Aside("WELL DONE!", "That's how bingo is played! Now let's see what you have won."),
            Button("Button", Hue.Green, "COLLECT", 260, 84).At(180, -200).Shining().Holding(Pointing.Hand(0.7f, 0.15f)),
            Confetti(1200, count: 110).At(0, -120))
        .Veiled("Hight");

    static SceneObject Powers() =>
        OverPopup(() => Follower.Around(ShopParts("Content/Menus/Gems"), 7),
            "Powers daub for you and boost your prizes. Stock up here any time. Now tap GEMS!");

    static SceneObject Gems() =>
        OverPopup(Follower.Parts(UITypeDefine.GameChargeUI, 7, "CloseButton"),
            "Gems buy your cards. Every bingo wins some, and you'll find more here. Close the shop to go on.");

    /// <summary>It leaves the summary within reach, so that the player may go on to another round instead.</summary>
    static SceneObject Home() =>
        OneButtonStep("Hight/Button",
            Speech("ShowText", Hostess.Aside(Hostess.Left, "YOU'RE ALL SET!", "The arrow takes you back to the lobby, where more rooms await. Good luck!"))
                .Playing(Hostess.Enter),
            Pointing.Target(Follower.Parts(UITypeDefine.SummaryUI, 7, "Back"), Pointing.Hand(0.2f, 0.15f, -35)))
        .Veiled("Hight")
        .With<HightLinghtMask>(veil => veil.SetRaycast(false));

    /// <summary>The cards, the bet and Play Now on bet select, each with its hand.</summary>
    public static SceneObject[] BetSelectLights() =>
    [
        Light("Cards", Follower.Parts(UITypeDefine.BetSelectUI, 20, "CardList"), "YOUR CARDS", Pointing.Hand(0.45f, 0.2f)),
        Light("Bet", Follower.Parts(UITypeDefine.BetSelectUI, 12, "BetReduce", "BetAdd", "Caption"), "YOUR BET", Pointing.Hand(0.66f, 0.6f, 160)),
        Light("Play", PlayNow, "LET'S GO!", Pointing.Hand(0.9f, 0.8f, 160)),
    ];

    public static Rect? PlayNow() =>
        UIManager.I.GetUI(UITypeDefine.BetSelectUI)?.Find("Content/PlayNow/PlayNow").WorldBounds.Grown(8);

    static IEnumerable<SceneObject> ShopParts(string path) => UIManager.I.GetUI(UITypeDefine.GameChargeUI) is { } shop ? [shop.Find(path)] : [];

    static SceneObject Light(string name, Func<Rect?> target, string tag, SceneObject hand) =>
        Pointing.Spotlight(name).Over(target).Holding(Pointing.Tag(tag, 190), hand).Hidden();

    static SceneObject Step<T>(params IEnumerable<SceneObject> children) where T : TouristGuideUICtrl, new() =>
        Page<T>("Step", children).With<UISoundCtrl>(sounds => sounds.delayInit = 0);

    public static SceneObject OneButtonStep(string buttonPath, params IEnumerable<SceneObject> children) =>
        Step<CoomTouristGuidUICtrl>(children).OnClick<CoomTouristGuidUICtrl>(buttonPath, step => step.OnClickButton(CloseDelay));

    /// <summary>A popup has dimmed the screen already, and is there to be read.</summary>
    static SceneObject OverPopup(Func<Rect?> target, string text) =>
        OneButtonStep("Ring/Button",
            Note("ShowText", text).At(0, NoteAtBottom),
            Pointing.Ring().Over(target).Holding(Pointing.TapArea().Stretched(), Pointing.Hand(0.25f, 0.2f, -30)))
        .Blocking();

    static SceneObject Speech(string name, SceneObject[] speech) => Group(name, speech.Typed());

    static SceneObject Aside(string heading, string text) =>
        Speech("ShowText", Hostess.Aside(Hostess.Right, heading, text)).Playing(Hostess.Enter);

    static SceneObject Note(string name, string text) => Speech(name, Hostess.Note(text)).Playing(Motions.Open);
}
