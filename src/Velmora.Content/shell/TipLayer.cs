/*
 * Builds the page that lies over the other screens, with its waiting signs, flying prizes, toasts,
 * dialogs, pointing hands and clouds, and registers it as one template. Layer puts the page
 * together and decides which parts start hidden, while the methods below it each build a kind of
 * part. Clips address the objects they move by name, so a renamed child needs its clip changed as
 * well. StartScene reads Order too, to lay the ad mask just above this page.
 */
using Velmora.Content.Kit;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Shell;

/// <summary>The template of the tip layer. All of its parts are hidden until they are asked for.</summary>
sealed class TipLayer : IContentPack
{
    /// <summary>Above any stack of screens.</summary>
    public const int Order = 5000;

    /// <summary>
    /// With 30 degrees between them, ten dots reach from 0 to 270 and leave a gap between the last
    /// and the first. A thirteenth would land on the first again, at 360.
    /// </summary>
    const int SpinnerDots = 10;

    /// <summary>Where the tip of the finger lies in the picture of the hand.</summary>
    static readonly Vector2 Fingertip = new(0.42f, 0.95f);

    public void Register(Catalog catalog) => catalog.Template("CommonAssets/Prefab/UI/TipManagerUI", Layer);

    /// <summary>
    /// WaitTip and Loading each bring their own blocker, placed first so that the spinner stands
    /// over it. The flyers are hidden only through their group, but LeftHand also by itself, so
    /// showing HandTip brings up the right hand alone. TempObj starts empty and is not hidden.
    /// </summary>
    static SceneObject Layer() =>
        Page<TipUIManagerCtrl>("TipManagerUI",
            Group("WaitTip", Blocker(), Spinner().At(0, 30), Text("Text", "Please wait...", Lettering.Heavy(32), 900).At(0, -80)).Hidden(),
            Group("Loading", Blocker(), Spinner()).Hidden(),
            Group("MulitpFlyObjs",
                Flyer("Coin", "Coin"),
                Flyer("Diamon", "Gem"),
                Flyer("Xp", "Star"),
                Flyer("Power", "BingoVelmora/Sprite/ItemTypes/Power"),
                Flyer("GemPoint", "GemPoint")).Hidden(),
            Group("FlyTipText", Text("Text", "", Lettering.Gold(42) with { OutlineWidth = 0.16f }, 700)).Faded().Hidden(),
            IconToast().Hidden(),
            AskDialog().Hidden(),
            Group("HandTip", Hand("RightHand"), Hand("LeftHand").Mirrored().Hidden()).Hidden(),
            RewardDialog().Hidden(),
            Group("TempObj"),
            Clouds.Cover("CloudEffect").Hidden())
        .Layered(Order)
        .With<UISoundCtrl>(sounds => sounds.delayInit = 0);

    /// <summary>
    /// Each dot sits 58 out on an arm turned about the middle, and shrinks by 0.07 a step, from 1
    /// down to 0.37 for the tenth, which gives the ring its tail. Only Dots spins; the coin stays
    /// upright.
    /// </summary>
    static SceneObject Spinner() =>
        Group("Spinner",
            Glow(240, Hue.Purple.Light),
            Icon("Coin", "Coin", 62).Playing(Motions.Breathe),
            Group("Dots", Times(SpinnerDots, i =>
                Group("Arm", Picture("Dot", Surfaces.Pill(Hue.Amber, 24, 24)).At(0, 58).Scaled(1 - 0.07f * i)).Turned(30 * i)))
            .Playing(Clip.Loop().Spin("", 1.1f)));

    /// <summary>
    /// The name is what the object is called and the icon what it shows, and the two may differ, as
    /// with Diamon and Gem.
    /// </summary>
    static SceneObject Flyer(string name, string icon) =>
        Group(name, Glow(110), Icon("Icon", icon, 58))
            .Playing(Clip.Once().Scale("Icon", (0, 0.4f), (0.25f, 1.25f), (1, 0.9f)).Alpha("Glow", (0, 1), (1, 0)));

    /// <summary>
    /// The label takes the width of its text and the row fits itself around it, so the panel's 300
    /// does not hold for every value.
    /// </summary>
    static SceneObject IconToast() =>
        Picture("FlyIconText", Surfaces.Panel(300, 84), 300, 84)
            .Holding(
                Icon("Icon", "Coin", 56),
                Text("Value", "", Lettering.Heavy(32), 200).With<Label>(label => label.SizesToText = true))
            .With(new RowLayout { Gap = 10, Padding = new Insets(30, 0), FitsWidth = true })
            .Faded()
            .With<IconValueCtrl>();

    /// <summary>Taps the point at which the object stands, and a ring spreads from there.</summary>
    static SceneObject Hand(string name) =>
        Group(name,
            Picture("Ring", Sprite.Painted(96, 96, p => p.Stroke(Shape.Circle(48, 48, 44), Palette.Sunlight, 6))),
            Icon("Hand", "Hand", 110).Pivoted(Fingertip).Turned(24))
        .Playing(Clip.Loop()
            .Move("Hand", (0, 14, -22), (0.35f, 0, 0), (0.55f, 0, 0), (1.1f, 14, -22))
            .Scale("Hand", (0, 1), (0.35f, 0.9f), (0.55f, 0.9f), (1.1f, 1))
            .Scale("Ring", (0.35f, 0), (1.1f, 1.2f, Ease.OutQuad))
            .Alpha("Ring", (0.5f, 1), (1.1f, 0)));

    /// <summary>
    /// Title and TipInfo are built blank, so both need their text before the dialog is shown.
    /// </summary>
    static SceneObject AskDialog() =>
        Group("ErrorTip", Dialog(660, 380,
        [
            .. LooseTitle("Title", "", 480),
            Paragraph("TipInfo", "", 560, 170, Lettering.Body(30)).At(0, 34),
            Row("Buttons", gap: 36, Button("No", Hue.Red, "NO"), Button("Yes", Hue.Green, "YES"), Button("OK", Hue.Green, "OK"))
                .At(0, -115),
            CloseButton("CloseDisConnect"),
        ]));

    /// <summary>
    /// The gift is a child of HourlBouns, so it comes and goes with that text; 100 above it, it
    /// stands at 24 in the dialog. ToolItem and the empty row ToolItems lie around the same middle,
    /// and the tile starts hidden.
    /// </summary>
    static SceneObject RewardDialog() =>
        Group("RewadTip", Dialog(760, 470,
        [
            Radiance(400),
            Sparkles(660, 300, count: 10),
            .. LooseTitle("Title", "", 460),
            Paragraph("TipText", "", 660, 76, Lettering.Body(28)).At(0, 138),
            Text("HourlBouns", "", Lettering.Heavy(44), 640).At(0, -76)
                .Holding(Icon("Icon", "Gift", 130).At(0, 100).Playing(Motions.Float)),
            Tile("ToolItem", Hue.Purple, 156, 172,
                Icon("Icon", "Coin", 72).At(0, 26).Scaled(1.35f),
                Text("Value", "", Lettering.Gold(32), 136).At(0, -54)).Hidden(),
            Row("ToolItems", gap: 16).At(0, -6),
            Button("Ok", Hue.Green, "COLLECT", 260).At(0, -165),
        ]));
}
