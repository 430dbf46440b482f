/*
 * Registers two templates, a popup that shows VIP progress and a page that offers VIP status. The
 * popup holds two groups over the same area, one for a player with a next level and one for the
 * top level; the second starts hidden. The offer is a panel over a blocker, whose own clip tells
 * the page's controller when to write the second line. Object names matter in both, since clips
 * and lookups reach children by name or path.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The VIP screen and the offer of the VIP status.</summary>
sealed class VipScreens : IContentPack
{
    /// <summary>The offer's first line has been typed by then.</summary>
    const float SecondLineAt = 2;

    public void Register(Catalog catalog)
    {
        catalog.Template("CommonAssets/Prefab/UI/GameVipUI", Levels);
        catalog.Template("Prefabs/Common/VIPHint", Offer);
    }

    /// <summary>
    /// The slider sits on "LevelProgress" and drives the image at "Track/Fill", so that path must
    /// match what the progress bar builds. It is not interactable, which makes it a display that
    /// the player cannot drag. The top level's icon and text picture start without a sprite.
    /// </summary>
    static SceneObject Levels() =>
        Popup<GameVipUICtrl>("GameVipUI", 820, 540,
            Title("VIP CLUB", hue: Hue.Purple),
            CloseButton(),
            Group("NoTopObj",
                Level("NowLevel", "YOUR LEVEL", Hue.Purple).At(-200, 66),
                Icon("Arrow", "Next", 70).At(0, 66).Tinted(Palette.Sunlight).Playing(Motions.Breathe),
                Level("NextLevel", "NEXT LEVEL", Hue.Indigo).At(200, 66),
                Group("LevelProgress", ProgressBar("Track", Hue.Amber, 660, 46), Text("ProgressText", "", Lettering.Heavy(26), 400))
                    .With<Slider>(slider => (slider.Fill, slider.Interactable) = (slider.Object.Find<Image>("Track/Fill"), false))
                    .At(0, -122),
                Paragraph("Hint", "Every pack of coins or gems brings VIP points.\nCollect them to climb all the way to VIP 8!", 700, 70,
                    Lettering.Body(23)).At(0, -196)),
            Group("TopLevel",
                Radiance(460).At(0, 56),
                Icon("TopLevelIcon", sprite: null, 250).At(0, 76).Playing(Motions.Float),
                Sparkles(420, 260).At(0, 70),
                Picture("TopLevelText", sprite: null, 200, 70).At(0, -100),
                Text("Hint", "You have reached the very top of the club!", Lettering.Body(), 700).At(0, -186)).Hidden());

    /// <summary>
    /// The children's names come from the tile's: "NowLevel" yields "NowLevelIcon" and
    /// "NowLevelText", both without a sprite at first. Renaming a tile therefore renames them too.
    /// </summary>
    static SceneObject Level(string name, string caption, Hue hue) =>
        Tile(name, hue, 260, 280,
            Radiance(240, Color.White.WithAlpha(0.45f)).At(0, 6),
            Text("Caption", caption, Lettering.On(hue, 22), 220).At(0, 112),
            Icon($"{name}Icon", sprite: null, 160).At(0, 8),
            Picture($"{name}Text", sprite: null, 140, 49).At(0, -102));

    /// <summary>
    /// The clip plays on the box, while the controller sits on the page, so the event climbs
    /// through the parents to find it. The box must stay inside that page, or the lookup yields
    /// null and the event fails.
    /// </summary>
    static SceneObject Offer()
    {
        var box = Panel("TexBox", 860, 420,
            Radiance(330).At(-270, 0),
            Icon("Crown", "Crown", 220).At(-270, 0).Playing(Motions.Float),
            Sparkles(240, 260, count: 5).At(-270, 0),
            Title("BECOME A VIP", hue: Hue.Purple),
            Paragraph("content1", "This table is reserved for VIP players.", 500, 90, Lettering.Heavy(34))
                .At(130, 92).Aligned(Anchor.TopLeft),
            Paragraph("content2", "Join for free to open every VIP table and to play without ads between games.", 500, 110)
                .At(130, -14).Aligned(Anchor.TopLeft),
            ButtonFace("Wait", Hue.Indigo, "NOT NOW", 220).At(-10, -136).Clickable<AnimButton>(),
            ButtonFace("TapBuy", Hue.Green, "JOIN", 250).At(250, -136).Clickable<AnimButton>())
            .Playing(Clip.Once().Event<ClipPlayer>(SecondLineAt, player => player.Object.GetInParents<VIPHintController>()!.WriteLast()));
        // The closing motion is aimed at "TexBox", the panel's name. The close button is a sibling
        // after the box, 16 in from the panel's right edge (430 - 414) and 16 down from its top
        // (210 - 194).
        return Page<VIPHintController>("VIPHint", Blocker(box), box, CloseButton("close_Btn").At(Anchor.Center, 414, 194))
            .Animated(Clip.Once("Close").Include(Motions.Close, "TexBox"));
    }
}
