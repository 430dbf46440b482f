/*
 * Builds the video poker guide as one page of five hidden steps, named "Hint_1" to "Hint_5" in
 * array order: a question, picking a game, dealing, drawing and a farewell. Each step carries its
 * own component. The middle three point at parts of other screens through followers, which look
 * the part up anew whenever they update and stay put while it is absent. The speech steps put
 * their clip on the direct parent of "Hostess" and "TexBox", because the clip finds them by those
 * names.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The five steps of the video poker tutorial.</summary>
static class PokerGuidePanel
{
    /// <summary>
    /// This is a lookup, not a rectangle, so it can be made before the table's screen exists.
    /// </summary>
    static readonly Func<Rect?> DealButton = Follower.Part(UITypeDefine.GameMultiVPPanel, "DealDraw");

    public static SceneObject Build() =>
        Page<VideoPokerGuidePanel>("VideoPokerGuidePanel",
            new[] { Question(), FirstTile(), Deal(), Draw(), Farewell() }
                .Select((step, i) => step.Named($"Hint_{i + 1}").Stretched().Hidden()));

    /// <summary>
    /// The answers are children of the bubble, so they scale with it when the clip plays; that is
    /// why they use the place measured from the bubble's middle.
    /// </summary>
    static SceneObject Question() =>
        Group("", Hostess.Talk("WELCOME!", "Hi, I'm Mora! Is this your first time at video poker? Let's play one hand together."))
            .Set(step => step.Find("TexBox").Holding(
                Hostess.Answer("No", Hue.Indigo, "NO, THANKS", Hostess.AnswerPlaceInBubble, -138).Playing(Motions.Open),
                Hostess.Answer("Yes", Hue.Green, "SHOW ME!", Hostess.AnswerPlaceInBubble, 138).Playing(Motions.Open)))
            .Veiled().Animated(Hostess.Leave).With<VPGuide_1>();

    static SceneObject FirstTile()
    {
        var tile = Follower.Part(UITypeDefine.VPMainPageCtrl, "Tile1");
        return Group("",
            [
                Pointing.Spotlight().Over(tile).Holding(Pointing.Hand()),
                Pointing.TapArea().Over(tile),
                .. Hostess.Aside(Hostess.Right, "PICK A GAME", "Jacks or Better is the classic, and the best one to start with. Tap it!"),
            ])
            .Veiled("Hight").Animated(Hostess.Leave).With<VPGuide_2>();
    }

    /// <summary>
    /// The veil has a group of its own, and the button lies in the sibling "Step". A path search
    /// from the veil could not reach it, so the mask is assigned directly.
    /// </summary>
    static SceneObject Deal()
    {
        var button = Pointing.Target(DealButton, Pointing.HandFromLeft());
        return Group("",
                Group("DealHigheMask").Veiled().With<HightLinghtMask>(veil => veil.mask = button),
                Group("Step", button),
                TopNote("People1", "Every hand begins with five cards. Tap DEAL, and let's see yours!"))
            .With<VPGuide_3>();
    }

    /// <summary>
    /// The three call-outs start hidden and share one name, so only their order tells them apart:
    /// the hand, the paytable, then the deal button, which alone has a tap area. The veil starts
    /// without a hole.
    /// </summary>
    static SceneObject Draw()
    {
        var table = UITypeDefine.GameMultiVPPanel;
        return Group("",
                Group("DrawHightMask").Veiled(),
                Group("Step",
                    CallOut(Follower.Part(table, "PokerList Mode", margin: 16),
                        Pointing.Tag("HOLD THE GOOD CARDS", 320).At(Anchor.Top, 0, 28)),
                    CallOut(Follower.Part(table, "Right", margin: 4), Pointing.Tag("WHAT HANDS PAY", 250)),
                    CallOut(DealButton, Pointing.HandFromLeft()).Holding(Pointing.TapArea().Over(DealButton))),
                TopNote("People2", "I've held your best cards, and so has every other hand.\nTap DRAW to swap the others for new ones."))
            .With<VPGuide_4>();
    }

    /// <summary>Over the first row of the other hands, so that she leaves the paytables, the hand below and its buttons in view.</summary>
    static SceneObject TopNote(string name, string text) =>
        Group(name, Hostess.UnderBar(text)).At(0, Hostess.NoteUnderBar).Animated(Hostess.LeaveUp);

    /// <summary>
    /// The speech sits one level down, in "People2", so the button's parent is found by the path
    /// "People2/TexBox".
    /// </summary>
    static SceneObject Farewell() =>
        Group("", Speech("People2",
                Hostess.Talk("WELL PLAYED!", "That's all there is to it. Hold wisely, and may the royal flush find you!")))
            .Set(step => step.Find("People2/TexBox")
                .Holding(Hostess.Answer("Continue", Hue.Green, "CONTINUE", Hostess.AnswerPlaceInBubble).Playing(Motions.Open)))
            .Veiled().With<VPGuide_5>();

    static SceneObject Speech(string name, SceneObject[] speech) => Group(name, speech).Animated(Hostess.Leave);

    static SceneObject CallOut(Func<Rect?> target, SceneObject mark) =>
        Group("CallOut", Pointing.Spotlight().Over(target).Holding(mark)).Hidden();
}
