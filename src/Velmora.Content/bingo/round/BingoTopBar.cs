using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>What the bingo menus add to the shared top bar: a plus on each counter and, below them, the profile, VIP and powers.</summary>
public static class BingoTopBar
{
    const float CounterY = 338;
    const float RowY = 238;

    public static SceneObject Build() =>
        Group("BingoTopBar", Screen.Width, Screen.Height,
            IconButton("Coin", Hue.Green, "Plus", 46).At(-258, CounterY),
            IconButton("Diamond", Hue.Green, "Plus", 46).At(549, CounterY),
            Profile().At(-530, RowY),
            Vip().At(-356, RowY),
            Picture("Power", Surfaces.Button(Hue.Purple, 116, 60)).At(396, RowY).Clickable().Holding(
                Icon("Icon", VLPCD.PowerupsItemTypesPath + ItemType.Power, 48).At(-24, 2),
                Icon("Plus", "Plus", 28).At(28, 2)),
            // The shared bar has the settings and the way back.
            IconButton("Set", Hue.Blue, "Gear").Hidden(),
            IconButton("Home", Hue.Amber, "Home").Hidden())
        .With<VLTopBarCtrl>();

    /// <summary>The shared bar right above shows the head picture.</summary>
    static SceneObject Profile() =>
        Tile("PlayerHeadPic", Hue.Indigo, 240, 68,
            Icon("Icon", "Trophy", 56).At(-84, 0),
            Text("Name", "", Lettering.Heavy(21), 156).At(30, 14).With<GuestName>(),
            ProgressBar("Progress", Hue.Teal, 156, 24).At(30, -14),
            Text("Level", "", Lettering.Heavy(16), 140).At(30, -14))
        .Clickable()
        .Set(badge => badge.Add(new PlayerHeadPicCtrl
        {
            HeadButton = badge.Require<Button>(),
            NameText = badge.Find<Label>("Name"),
            LevelText = badge.Find<Label>("Level"),
            LevelSlider = badge.Find<Image>("Progress/Fill"),
            LevelPrefix = "LEVEL ",
            IsAutoInitSelf = true,
        }));

    static SceneObject Vip() =>
        Group("VipButton", 80, 80,
            Icon("VipIcon", sprite: null, 96).Scaled(0.9f).At(0, 7),
            // The shield bears the level already.
            Icon("VipLevel", sprite: null, 96).Hidden())
        .Clickable();
}
