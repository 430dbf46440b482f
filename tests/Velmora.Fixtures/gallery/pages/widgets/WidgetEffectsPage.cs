/*
 * Builds a board of twelve panels with effects and pictures it at two moments, so that movement
 * shows as a difference between them. Each static method makes the panel for one kind of effect,
 * and Show adds four simple ones inline. Effects that need a call to start are found by object
 * name after the first step, so the names given in the builders must match those in Show. The
 * notice comes last, over the finished board.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>Fades, frame animations, bursts, particles and materials, at two moments, and the notice before a break.</summary>
public sealed class WidgetEffectsPage : WidgetPage
{
    protected override void Show()
    {
        // The order here is the order on the board, four panels to a row. The shower is given a
        // head start of 1, so that the early picture need not catch it empty, and its value panel
        // starts with an empty text that Show fills later.
        var board = Board(Fades(), Tints(), FlipBooks(), Sheet(), Video(), Explosion(), Wave(), Shine(),
            Cell("CONFETTI", Confetti(120).At(0, -90).Scaled(0.6f)),
            Cell("SPARKS", Icon("Prize", "Trophy", 90), SparkBurst(220)),
            Cell("SHOWER", Shower("Rain", KitIcon("Coin"), 260, 200).At(0, 100).With<Particles>(rain => rain.HeadStart = 1)
                .With(new SetUIEffectTexture { sprite = KitIcon("Gem") })),
            Cell("ICON AND VALUE", Tile("Face", Hue.Purple, 240, 110,
                Icon("Icon", "Coin", 60).At(-62, 0), Text("Value", "", Lettering.Gold(38), 120).At(44, 0)).With<IconValueCtrl>())).Enter();
        // One step runs before anything is started, so the calls below meet widgets that have
        // already been through a frame.
        Headless.Step();

        ColorAnimation.ColorTo(Headless.Find("Warm"), Hue.Red.Light, 1, ColorAnimation.LoopType.PingPong);
        ColorAnimation.OnlyCanvasGroup(Headless.Find("Fading"), 0.1f, 1, ColorAnimation.LoopType.Reset);
        ColorGroup.SetColorGroup(Headless.Find("Grouped"), Hue.Teal.Light, isAdd: true);
        Headless.Find("Locked").Require<Button>().Interactable = false;
        Headless.Find("Burst").Require<SpriteExplode>().Play();
        IconValueCtrl.SetIcon(Headless.Find("Face"), Assets.Sprite("BingoVelmora/Sprite/ItemTypes/Diamond"));
        IconValueCtrl.SetValue(Headless.Find("Face"), "+250");
        // The pictures fall about 0.3 and 0.7 seconds after the effects start. The countdown's
        // interval of 0.5 seconds ends between them, so they can show different numbers.
        Headless.Wait(0.3f);
        Shot("early");
        Headless.Wait(0.4f);
        Shot("later");

        GapHintUI.ShowRestAdsUICtrl(board, null, null);
        Headless.Wait(1);
        Shot("notice");
    }

    /// <summary>
    /// Each read builds a new array of the heads numbered 1 to 12, so the animation and the video
    /// do not share one.
    /// </summary>
    static Sprite[] Heads => [.. Enumerable.Range(1, 12).Select(Head)];

    static SceneObject Fades() => Cell("COLOUR AND ALPHA FADES",
        Text("Warm", "WIN", Lettering.Heavy(56), 130).At(-70, 0), Group("Fading", Icon("Chest", "CoinChest", 110)).At(72, 0).Faded());

    static SceneObject Tints() => Cell("TINTED CHILDREN",
        Button("Locked", Hue.Blue, "LOCKED", 240, 62, icon: "Lock").At(0, 40).With<ChangeChildColor>(),
        Row("Grouped", gap: 10, Icon("Gear", "Gear", 44), Text("Text", "GROUP", Lettering.Heavy(34), 130)).At(0, -44));

    /// <summary>
    /// Three ways to animate frames stand side by side: a list of sprites on one image, and two
    /// UIAnimation classes from different namespaces, each on a group with three children. The
    /// badges count down because their text is 3 - i, which gives 3, 2, 1.
    /// </summary>
    static SceneObject FlipBooks() => Cell("FRAME ANIMATIONS", Row("Books", gap: 8,
        Icon("Sprites", Head(1), 88)
            .With(new SpriteAnimaiton { sprites = Heads, playType = SpriteAnimaiton.PlayType.Loop, isAtuoPlay = true }),
        Group("CountDown", 80, 80, Times(3, i => Badge("Number", Hue.Red, $"{3 - i}", 80, 80)))
            .With(new UIAnimation { m_TimeInterval = 0.5f }),
        Group("Cycle", 88, 88, Icon("One", "Gem", 80), Icon("Some", "Gems", 80), Icon("Many", "GemPile", 80))
            .With(new Game.Widgets.FlipBook.UIAnimation { m_TimeInterval = 0.25f })));

    static SceneObject Sheet()
    {
        var sheet = Sprite.Painted(512, 384, p =>
        {
            // Heads fill the sheet row by row in cells of 128: i = 6 lands in column 2 of row 1,
            // at (256, 128). Four columns and three rows make up the 512 by 384 of the sheet.
            for (var i = 0; i < 12; i++)
                p.Sprite(Head(i + 1), new Rect(i % 4 * 128, i / 4 * 128, 128, 128));
        });
        // The whole sheet is shown beside the animated one for comparison. The counts of 4, 3 and
        // 12 must agree with the grid painted above, or the frames would be cut in the wrong
        // places.
        return Cell("SPRITE SHEET", Picture("Whole", sheet, 140, 105).At(-70, 0), Picture("Played", sheet, 120, 120).At(78, 0)
            .With(new SpriteAnimatonCtrl { widthCount = 4, heightCount = 3, allCount = 12, animationMaterial = Materials.SpriteSheet }));
    }

    static SceneObject Video()
    {
        // The same player is attached to the picture and handed to the controller, along with that
        // picture's own image. The star is painted as the mask texture, so its size and shape
        // decide what is seen of the frames.
        var player = new VideoPlayer { Frames = Heads, FramesPerSecond = 6, Loops = true };
        var star = Sprite.Painted(160, 160, p => p.Fill(Shape.Star(80, 80, 80, 60, points: 12), Color.White));
        return Cell("MASKED VIDEO", Picture("Screen", (Sprite?)null, 160, 160).With(player).With<VideoImageCtrl>(video =>
            (video.Video, video.RawImage, video.MaskMaterial, video.MaskTexture, video.IsAutoPlay) =
                (player, video.Get<Image>(), Materials.Masked, star, true)));
    }

    /// <summary>
    /// The piece is hidden because it only serves as the pattern for the burst, which takes its
    /// sprites from the list of three. Nothing flies until Show calls Play.
    /// </summary>
    static SceneObject Explosion() => Cell("SPRITE EXPLOSION", Icon("Gift", "Gift", 70),
        Group("Burst", Icon("Piece", "Coin", 30).Hidden()).With<SpriteExplode>(burst =>
        {
            (burst.SpritePrefab, burst.Sprites) = (burst.Object.Find<Image>("Piece"), [KitIcon("Coin"), KitIcon("Gem"), KitIcon("Star")]);
            (burst.CountRange, burst.DistanceRange, burst.LifeTimeRange) = (new(12, 14), new(70, 120), new(0.9f, 1.2f));
            (burst.LiftStartSize, burst.LiftEndSize) = (new(0.2f), new(0.25f, 0.35f));
        }));

    /// <summary>
    /// Subtracting 2 centres the five letters: they stand at -100, -50, 0, 50 and 100. A word of
    /// another length would need another offset.
    /// </summary>
    static SceneObject Wave() => Cell("WAVE", Group("Letters", "BINGO".Select((letter, i) =>
        Text("Letter", $"{letter}", Lettering.Gold(64), 60).At((i - 2) * 50, 0))).With(new WaveAnimation { height = 30 }));

    /// <summary>
    /// Two buttons differ in their period, so that the light is caught at different places in one
    /// picture.
    /// </summary>
    static SceneObject Shine() => Cell("BUTTON LIGHT",
        Button("Quick", Hue.Green, "COLLECT").At(0, 42).Shining(period: 0.62f),
        Button("Slow", Hue.Pink, "PLAY").At(0, -42).Shining(period: 1.4f));
}
