/*
 * Builds the three tutorial steps, which LegacyPack registers as templates under their step
 * numbers. Question asks whether to begin, Choice points at a game in the list, and Walk leads
 * through a hand on the table. The last two point at parts of other screens, which they find by
 * path or index through those screens' static instances. These lookups are passed as functions, so
 * they run when a target is asked for and need that screen to exist by then.
 */
using Velmora.Content.Kit;
using Velmora.Content.Services;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The steps of the legacy tutorial: the question, the choice of a game and the walk through one hand.</summary>
static class LegacyTutorial
{
    public static readonly (int Step, Func<SceneObject> Build)[] Steps =
    [
        (VideoPukerTouriGuideStartTip.Step, Question),
        (VideoPukerDatingUICtrl.ChooseGameStep, Choice),
        (VideoPukerGameMainToruiGuide.Step, Walk),
    ];

    /// <summary>
    /// Read afresh at each use, so that a target follows the table now open and not an earlier one.
    /// </summary>
    static VideoPukerGameMainUICtrl Host => VideoPukerGameMainUICtrl.instance;

    static SceneObject Question() =>
        Page<VideoPukerTouriGuideStartTip>("Question",
                Hostess.Talk("WELCOME!", "Hi, I'm Mora! Shall I show you how video poker is played?"))
            .Set(step => step.Find("TexBox").Holding(
                Hostess.Answer("No", Hue.Indigo, "NO, THANKS", Hostess.AnswerPlaceInBubble, -138).Playing(Motions.Open),
                Hostess.Answer("Yes", Hue.Green, "YES, PLEASE", Hostess.AnswerPlaceInBubble, 138).Playing(Motions.Open)))
            .Veiled().Animated(Hostess.Leave);

    /// <summary>
    /// Child 1 is the second entry of the list, the single-hand game that the text recommends;
    /// reordering the entries would move the pointer.
    /// </summary>
    static SceneObject Choice() =>
        TutorialSteps.OneButtonStep("Hight/Button",
                Pointing.Target(() => Around(VideoPukerDatingUICtrl.instance.Object.Find("Content/LevelContent/LevelList").GetChild(1)),
                    Pointing.Hand(0.66f, 0.1f)),
                Group("ShowText", Hostess.Aside(Hostess.Right, "PICK A GAME", "One hand is the best way to begin. Tap it!"))
                    .Playing(Hostess.Enter))
            .Veiled("Hight");

    /// <summary>
    /// The texts are fixed and nothing here checks the cards, so the hand dealt must have aces in
    /// the first and third places of the first line.
    /// </summary>
    static SceneObject Walk() =>
        Page<VideoPukerGameMainToruiGuide>("Walk",
                Group("Step",
                    Hint(() => Around(Host.Object.Find("Content/Bottom/Deal")), "TAP HERE", Pointing.HandFromAbove()),
                    Hint(() => Around(Host.lineCtrls[0].pukerCtrls[0].Object), "HOLD THIS ACE", Pointing.Hand()),
                    Hint(() => Around(Host.lineCtrls[0].pukerCtrls[2].Object), "AND THIS ONE", Pointing.Hand())),
                Figure("People1", "DEAL", "Every hand begins with five cards. Let's see yours!"),
                Figure("People2", "WELL PLAYED!", "A pair of aces wins. Now it's your turn. Good luck!"))
            .Veiled();

    static Rect? Around(SceneObject part) => Follower.Around([part], margin: 7);

    /// <summary>
    /// The spotlight and the tap area share one target function, so the lit part and the part that
    /// takes the tap stay the same.
    /// </summary>
    static SceneObject Hint(Func<Rect?> target, string text, SceneObject hand) =>
        Group("Hint", Pointing.Spotlight().Over(target).Holding(Pointing.Tag(text, 210), hand), Pointing.TapArea().Over(target)).Hidden();

    static SceneObject Figure(string name, string heading, string text) =>
        Group(name, Hostess.Aside(Hostess.Left, heading, text)).Animated(Hostess.Leave).Hidden();
}
