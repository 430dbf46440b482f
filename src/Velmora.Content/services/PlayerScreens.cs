/*
 * Registers three screens about the player: the choice of a head picture, the entry of a name, and
 * the level-up celebration. The first two are popups; the third is a full page with its own
 * blocker, backdrop and opening animation. Each tree carries its controller as the type argument,
 * and texts or icons that depend on the player start blank.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The screens about the player: head picture, name and level-up.</summary>
sealed class PlayerScreens : IContentPack
{
    /// <summary>
    /// The stops are clear from the centre outwards, turn bright just before the rim and clear
    /// again at it, so the disc is painted as a soft ring.
    /// </summary>
    static readonly Sprite Wave = Sprite.Painted(200, 200, p =>
        p.Fill(Shape.Circle(100, 100, 100), Brush.Radial("#ffe68000", "#ffe68000", "#ffe68000", "#ffe68022", "#fff6c4", "#ffe68000")));

    public void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/Common/PlayerHeadPicUICtrl", HeadChooser);
        catalog.Template("Prefabs/ClassicVP/PlayerInputNameUI", NameInput);
        catalog.Template("CommonAssets/Prefab/UI/PlayerLevelUpUI", LevelUp);
    }

    /// <summary>
    /// Six cells of 120, five gaps of 16 and 36 of padding fill the 836 of the viewport exactly.
    /// Object names and picture paths both count from 1, so the first is Head1 with picture 1.
    /// </summary>
    static SceneObject HeadChooser() =>
        Popup<PlayerHeadPicUICtrl>("PlayerHeadPicUICtrl", 920, 500,
            Title("CHOOSE YOUR LOOK", 560),
            CloseButton("CloseButton"),
            Well("HeadPicList", 840, 296, Scroller("Viewport", 836, 292,
                Grid("Content", columns: 6, cell: new(120), gap: 16, Times(SharedPictures.HeadCount, i =>
                    Picture($"Head{i + 1}", PlayerGlobalData.playerHeadPicPath + (i + 1)).Clickable()))
                .With<GridLayout>(grid => grid.Padding = new Insets(18, 18)))).At(0, 34),
            Button("UpLoad", Hue.Blue, "USE A PHOTO", 340, icon: "Camera").At(0, -176));

    static SceneObject NameInput() =>
        Popup<PlayerInputNameUICtrl>("PlayerInputNameUI", 620, 380,
            Title("YOUR NAME"),
            CloseButton(),
            Text("Question", "What shall we call you?", Lettering.Body(28), 500).At(0, 96),
            Field("InputContent", "Up to 10 letters", 480, 66, maxLength: 24).At(0, 22),
            Text("TipText", "", Lettering.Body(22).Filled(Hue.Red.Light), 480).At(0, -38),
            Button("Ok", Hue.Green, "OK").At(0, -114));

    /// <summary>
    /// The backdrop is shorter than the screen by the top bar's height and moved down by half of
    /// that, which leaves the bar's strip uncovered. The opening clip finds its parts by name, so
    /// renaming LevelPart, Banner or RewardPart means changing the clip too. They start at 0, 0.15
    /// and 0.4 seconds, so the reward comes last.
    /// </summary>
    static SceneObject LevelUp() =>
        Page<PlayerLevelUpUICtrl>("PlayerLevelUpUI",
            Group("Content", Screen.Width, Screen.Height,
                Blocker(),
                Picture("Night", Lights.Night, Screen.Width, Screen.Height - TopBarScreen.Height).At(0, -TopBarScreen.Height / 2),
                Group("LevelPart",
                    Radiance(760),
                    Group("Light", Times(3, _ => LightWave())),
                    Icon("Star", "Star", 310).At(0, 12),
                    Text("PlayerLevel", "", new TextStyle(96) { Outline = Hue.Amber.Edge }, 140).At(0, -4),
                    Sparkles(560, 320, count: 10)).At(0, 76),
                Group("Banner", 520, 0, Title("LEVEL UP!", 520)).At(0, 296),
                Row("RewardPart", gap: 28, LevelReward("DiamonReward"), LevelReward("CoinReward")).At(0, -148),
                Button("OkButton", Hue.Green, "GREAT!", 280, 78).At(0, -280),
                Confetti(900, count: 120).At(0, 60))
            .Faded()
            .Animated(Clip.Once("Open")
                .Alpha("", (0, 0), (0.25f, 1))
                .Scale("LevelPart", (0, 0), (0.5f, 1, Ease.OutBack))
                .Scale("Banner", (0.15f, 0), (0.5f, 1, Ease.OutBack))
                .Scale("RewardPart", (0.4f, 0), (0.75f, 1, Ease.OutBack))));

    /// <summary>
    /// Grows from 200 to 800 across while fading out, in 1.2 seconds. The loop lasts 2.4, so a
    /// pause as long as the wave follows. Scale 0 keeps it unseen until the clip moves it.
    /// </summary>
    static SceneObject LightWave() =>
        Picture("Wave", Wave).Scaled(0).Animated(Clip.Loop().Scale("", (0, 1), (1.2f, 4)).Alpha("", (0, 0.9f), (1.2f, 0)).Lasting(2.4f));

    /// <summary>
    /// Starts hidden, with no sprite and no count, so a reward that is not given leaves no empty
    /// panel.
    /// </summary>
    static SceneObject LevelReward(string name) =>
        Panel(name, 270, 104, Icon("Icon", sprite: null, 72).At(-80, 0), Text("Count", "", Lettering.Gold(44), 150).At(40, 0)).Hidden();
}
