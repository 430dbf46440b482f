/*
 * Shows the kit's parts on one sheet, then a dialog built from the same kit. Parts only builds the
 * tree; Show enters it into the scene, puts the pointer over one button and shoots. The dialog is
 * entered while the sheet is still there, so nothing clears the parts away before the second shot.
 */
using Velmora.Content.Kit;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>Every part of the kit, and a dialog made of them.</summary>
public sealed class KitPage : GalleryPage
{
    protected override void Show()
    {
        var parts = Parts().Enter();
        Headless.Wait(1);
        // The hovered look depends on where the pointer is, so it is moved to the button and given
        // 0.2 s before the shot. The path must match the names that Parts gives to the row and the
        // button.
        Headless.MoveTo(parts.Find("Buttons/Hovered").Position);
        Headless.Wait(0.2f);
        Shot("parts");

        Group("Dialog", Dialog(620, 360,
            Title("LEAVE THE GAME?"),
            CloseButton(),
            Paragraph("Question", "Your coins and your progress are saved. Come back soon for your free bonus!", 500, 120).At(0, 35),
            Row("Buttons", gap: 32, Button("Yes", Hue.Red, "QUIT"), Button("No", Hue.Green, "STAY")).At(0, -100))).Enter();
        Headless.Wait(0.2f);
        Shot("dialog");
    }

    /// <summary>
    /// The names given here make up the paths that Find takes. Some states are set through With,
    /// such as the disabled button and the slider at 0.3. The three tiles come from one Select over
    /// three hues, so they share the name "Tile" and can't be told apart by path.
    /// </summary>
    static SceneObject Parts() => Group("Kit", Screen.Width, Screen.Height,
        Backdrop(),
        TopBar("Top", 78, Counter("Coins", "Coin", "2,435").At(-430, 2), Counter("Gems", "Gem", "999,999,999,999").At(430, 2),
            Button("Buy", Hue.Green, "BUY", 220, 60).At(0, 2), IconButton("Settings", Hue.Blue, "Gear").At(Anchor.Right, -50, 2)),
        Row("Buttons", gap: 20,
            Button("Plain", Hue.Blue, "PLAIN"),
            Button("Hovered", Hue.Blue, "HOVERED"),
            Button("Disabled", Hue.Blue, "DISABLED").With<Button>(button => button.Interactable = false),
            Button("Collect", Hue.Amber, "COLLECT", 260, icon: "Coins"),
            Badge("Count", Hue.Red, "14"),
            Badge("Tag", Hue.Teal, "FULL HOUSE", 170, 32)).At(0, 235),
        Panel("Controls", 600, 380, Title("SETTINGS", 380), Column("Rows", gap: 16,
            Row("Tabs", gap: 10, Tab("Coins", "COINS", 160, isOn: true), Tab("Gems", "GEMS", 160), Tab("More", "MORE", 160))
                .With<ToggleSet>(),
            Row("Switches", gap: 20, Switch("Sound"), Switch("Music", isOn: false), ProgressBar("Level", Hue.Green, 220, amount: 0.6f)),
            Slider("Amount", Hue.Blue, 460).With<Slider>(slider => slider.Value = 0.3f),
            Field("Name", "Your name", 500)).At(0, -18)).At(-330, -60),
        Row("Tiles", gap: 20, new[] { Hue.Blue, Hue.Purple, Hue.Indigo }.Select(hue => Tile("Tile", hue, 190, 280,
            Radiance(180).At(0, 20), Icon("Icon", "CoinChest", 130).At(0, 20), Text("Amount", "50,000", Lettering.Gold(34), 170).At(0, 105),
            Button("Get", Hue.Green, "GET", 150, 56).At(0, -95), Sparkles(150, 150, 3)))).At(320, -60),
        BottomBar("Bottom", 90, Button("Play", Hue.Pink, "BINGO", 320, 74).At(0, -2)));
}
