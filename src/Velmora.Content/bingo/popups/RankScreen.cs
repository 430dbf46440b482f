/*
 * Builds the leaderboard popup, with its period tabs, scrolling list and two footnotes. List makes
 * an empty column of rows in a clipped viewport and puts one hidden PlayerRow beside it, so no
 * player is visible until rows are added. PlayerRow draws its backgrounds and medals with Stripe
 * and Medal.
 */
using Velmora.Content.Kit;
using Velmora.Content.Services;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The leaderboard.</summary>
sealed class RankScreen : IContentPack
{
    /// <summary>
    /// At 76 units a row, 410 shows about 5.4 rows, so the cut-off last one hints that the list
    /// goes on.
    /// </summary>
    const float ListWidth = 820, ListHeight = 410;
    const float RowHeight = 76;

    /// <summary>
    /// Each entry names its button and, in capitals, labels it. The invariant form keeps DAILY the
    /// same in a Turkish locale, where a plain ToUpper would dot the I.
    /// </summary>
    static readonly string[] Tabs = ["Daily", "Weekly", "Monthly"];
    static readonly Hue[] Medals = [Hue.Amber, new("#ffffff", "#a9b0c8", "#555c78"), new("#ffc08a", "#c0662a", "#6b3210")];

    public void Register(Catalog catalog) => catalog.Template("BingoVelmora/Prefab/UI/RankUI", Leaderboard);

    static SceneObject Leaderboard() =>
        Popup<RankUICtrl>("RankUI", 900, 650,
            Title("LEADERBOARD", 480),
            CloseButton("CloseButton"),
            Row("Menus", gap: 16, Tabs.Select(tab => Button(tab, Hue.Amber, tab.ToUpperInvariant(), 220, 60))).At(0, 234),
            Well("Hollow", ListWidth + 16, ListHeight + 12).At(0, -18),
            List().At(0, -18),
            Footnote("SelfRank", "YOUR PLACE", "Trophy").At(-130, -270),
            Footnote("ResetTime", "ENDS IN", "Clock").At(310, -270))
        .WithClicks();

    /// <summary>
    /// The column starts with no height and hangs from the top of the viewport. It must be the very
    /// object given to ScrollView as Content, and both components are set to move it only
    /// vertically.
    /// </summary>
    static SceneObject List()
    {
        var rows = Group("RankBodyList", ListWidth, 0).At(Anchor.Top, 0, 0).Pivoted(Anchor.Top);
        return Group("RankBody", ListWidth, ListHeight, Group("Viewport", ListWidth, ListHeight, PlayerRow().Hidden(), rows).Clipped())
            .Blocking()
            .With(new ScrollView { Content = rows, Horizontal = false })
            .With(new DynamicScrollRect { Direction = Direction.DirY });
    }

    /// <summary>
    /// Holds all variants of a row at once: two stripes, three medals and a rank number lie on top
    /// of each other, so whoever fills a row has to hide those that don't apply. The medals share
    /// one name, which leaves their order in Medals to tell them apart.
    /// </summary>
    static SceneObject PlayerRow() =>
        Group("RankItem", ListWidth, RowHeight,
            Group("Background", Stripe("Even", "#4a35a8", "#33207e"), Stripe("Odd", "#33207e", "#24155e")),
            Group("RankMark", Medals.Select(hue => Picture("Medal", Medal(hue)))).At(-356, 0),
            Text("Rank", "", Lettering.Heavy(28), 46).At(-356, 1),
            Group("HeadPicBox", HeadPictures.Framed("HeadPicIcon", 60)).At(-274, 0),
            Text("Name", "", Lettering.Heavy(28), 360).At(-46, 0).Aligned(Anchor.Left),
            Text("BingoCount", "", Lettering.Gold(32), 170).At(236, 0).Aligned(Anchor.Right),
            Icon("Icon", VLPCD.LoadItemTypeSprite(ItemType.Bingo), 58).At(362, 0));

    /// <summary>
    /// Being 6 units lower than the row, a stripe leaves a gap to the next one.
    /// </summary>
    static SceneObject Stripe(string name, Color top, Color bottom) =>
        Picture(name, Sprite.Painted(ListWidth - 4, RowHeight - 6, p =>
            p.Fill(Shape.Rounded(p.Bounds.Grown(-1), 14), Brush.Vertical(top, bottom), Brush.Vertical("#9a86ee88", "#9a86ee11"), 1.5f)));

    /// <summary>
    /// The star's notches reach in to 27 and the disc to 23, so a ring of at least 4 units shows
    /// around it.
    /// </summary>
    static Sprite Medal(Hue hue) => Sprite.Painted(66, 66, p =>
    {
        p.Fill(Shape.Star(33, 33, 32, 27, points: 14), hue.Face, hue.Edge, 1.5f);
        p.Fill(Shape.Circle(33, 33, 23), hue.Sphere, hue.Edge, 1.5f);
    });

    /// <summary>The words belong to the value, so that they are hidden with it.</summary>
    static SceneObject Footnote(string name, string caption, string icon) =>
        Text(name, "", Lettering.Gold(32), 160).Aligned(Anchor.Left).Holding(
            Text("Caption", caption, Lettering.Caption(22), 134).At(-156, 0),
            Icon("Icon", icon, 52).At(-260, 2));
}
