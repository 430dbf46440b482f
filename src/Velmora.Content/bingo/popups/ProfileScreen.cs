/*
 * Builds the profile popup from a player card on the left and the VIP tile over four statistics on
 * the right. Player also links its own images and labels to a PlayerHeadPicCtrl, while the rest is
 * found under ProfileUICtrl's popup by name. Most texts and the VIP pictures start empty.
 */
using Velmora.Content.Kit;
using Velmora.Content.Services;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The profile: who the player is on the left, the VIP rank and the statistics on the right.</summary>
sealed class ProfileScreen : IContentPack
{
    /// <summary>
    /// Middles of the two columns. The card spans -463 to -113 and the right column -95 to 459,
    /// which leaves 18 units between them.
    /// </summary>
    const float LeftX = -288, RightX = 182;

    public void Register(Catalog catalog) => catalog.Template("BingoVelmora/Prefab/UI/ProfileUI", Profile);

    /// <summary>
    /// The grid is 2 * 270 + 14 = 554 wide, like the VIP tile, and its bottom edge at -263 is also
    /// that of the player card. The name field takes its limit from the controller, so the two
    /// can't drift apart.
    /// </summary>
    static SceneObject Profile() =>
        Popup<ProfileUICtrl>("ProfileUI", 1000, 590,
            Title("MY PROFILE"),
            CloseButton(),
            Tile("Card", Hue.Purple, 350, 490).At(LeftX, -18),
            Player().At(LeftX, 0),
            IconButton("ChangeHeadPic", Hue.Blue, "Camera").At(LeftX + 78, 48),
            Text("LevelProgressText", "", Lettering.Heavy(20), 200).At(LeftX + 24, -107),
            Field("ChangeName", "Type a new name", 300, maxLength: ProfileUICtrl.LongestName).At(LeftX, -200),
            Vip().At(RightX, 158),
            Grid("InfoList", columns: 2, new Vector2(270, 160), gap: 14,
                Statistic("TotalBingo", "TotalBingoCount", VLPCD.PowerupsItemTypesPath + ItemType.Bingo, "BINGOS"),
                Statistic("CardPlay", "CardPlayCount", "Ticket", "ROUNDS PLAYED"),
                Statistic("DailyBouns", "DailyBounsCount", "Gift", "HOURLY BONUSES"),
                Statistic("FirstLogin", "FirstLoginTime", "Clock", "PLAYING SINCE")).At(RightX, -96))
        .WithClicks();

    /// <summary>
    /// Head and name are drawn over the purple card, which Profile places before this group.
    /// </summary>
    static SceneObject Player() =>
        Group("PlayerHeadPic",
            Radiance(310, Color.White.WithAlpha(0.6f)).At(0, 108),
            HeadPictures.Framed("Head", 180).At(0, 108),
            Text("Name", "", Lettering.Gold(38), 310).At(0, -28).With<GuestName>(),
            ProgressBar("Progress", Hue.Green, 260, 36).At(18, -108),
            Icon("Star", "Star", 80).At(-116, -104),
            Text("Level", "", Lettering.Heavy(28), 40).At(-116, -108))
        .With<PlayerHeadPicCtrl>(badge =>
        {
            // These paths are relative to this group and must match the names given above; Fill is
            // the moving part inside the progress bar.
            badge.HeadImage = badge.Object.Find<Image>("Head");
            badge.NameText = badge.Object.Find<Label>("Name");
            badge.LevelText = badge.Object.Find<Label>("Level");
            badge.LevelSlider = badge.Object.Find<Image>("Progress/Fill");
        });

    /// <summary>
    /// The amber bar is 6 units smaller than its track each way, which leaves an even rim of 3, and
    /// it is filled from the left. The rank's picture keeps its aspect, so it isn't stretched to
    /// 110 by 48.
    /// </summary>
    static SceneObject Vip() =>
        Tile("VipPart", Hue.Indigo, 554, 138,
            Icon("VipIcon", sprite: null, 112).At(-200, 0),
            Picture("VipLevel", sprite: null, 110, 48).With<Image>(image => image.KeepsAspect = true).At(-76, 28),
            Text("Caption", "POINTS TO THE NEXT RANK", Lettering.Caption(18), 260).At(120, 22).Aligned(Anchor.Right),
            Well("Track", 384, 36).At(60, -24),
            Picture("VipProgress", Surfaces.Pill(Hue.Amber, 378, 30)).At(60, -24).With<Image>(fill => fill.FillMode = FillMode.FromLeft),
            Text("ProgressText", "", Lettering.Heavy(20), 300).At(60, -23));

    /// <summary>
    /// The icon may be a short name such as Ticket or a sprite path, as for the bingos. The value's
    /// label has a name of its own in each tile, while Icon and Caption repeat.
    /// </summary>
    static SceneObject Statistic(string name, string valueName, string icon, string caption) =>
        Well(name, 270, 160,
            Glow(130, Hue.Purple.Light.WithAlpha(0.6f)).At(0, 36),
            Icon("Icon", icon, 70).At(0, 36),
            Text(valueName, "", Lettering.Gold(34), 230).At(0, -22),
            Text("Caption", caption, Lettering.Caption(18), 230).At(0, -56));
}
