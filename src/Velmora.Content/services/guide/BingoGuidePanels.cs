/*
 * Builds the two bingo guide panels, whose steps are veiled groups with the hostess's speech, a
 * lit cell or lit controls. The general panel sorts numbered, hidden steps into a common group and
 * one group for each kind of bingo; the special panel keeps its hints together under one "Content"
 * group. Both use the same helpers for messages, the daub hint and places on the card. Step
 * components are attached here and find or receive the objects they drive, so names, numbers and
 * array order must be kept.
 */
using Velmora.Content.Bingo;
using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The guide panels of video bingo and special bingo, laid out for a round with one big card.</summary>
static class BingoGuidePanels
{
    /// <summary>
    /// The numbers only become names such as "Hint_12", so gaps do no harm. "Hint_4" occurs under
    /// both "SpecialBingo" and "VideoBingo", and only the parent tells them apart.
    /// </summary>
    public static SceneObject Common() =>
        Page<BingoGuidePanel>("BingoGuidePanel",
            Steps("Common", (1, Welcome()), (2, Stakes()), (3, Cells()),
                (12, Message("WELL DONE!", "Now you know all there is to know. Have fun, and good luck!").With<BingoGuide_8>())),
            Steps("SpecialBingo",
                (4, Message("SPECIAL BINGO", "Each room has a goal of its own. Daub the marked cells to reach it!").With<BingoGuide_8>())),
            Steps("VideoBingo",
                (4, Message("VIDEO BINGO", "One number short of a bingo? Extra balls give you another chance!").With<BingoGuide_8>())));

    /// <summary>
    /// Each "Hight" is looked up beneath the group that is veiled, so a spotlight must stay inside
    /// its own veiled group to cut the hole there.
    /// </summary>
    public static SceneObject Special() =>
        Page<SpecialBingoGuidePanel>("SpecialBingoGuidePanel",
            Group("Content",
                Group("Hint_Pos", CellPlaces(), Cell(Pointing.Spotlight(), 0), Cell(Group("Arrow", Pointing.HandFromRight()), 0))
                    .Veiled("Hight").With<HintPosHelper>(),
                Group("NextBallShow",
                    Pointing.Spotlight().Over(RoundTargets.Ball)
                        .Holding(Pointing.Hand(), Pointing.Tag("NEXT BALL", 170).At(Anchor.Right, 100, 0)))
                    .Veiled("Hight"),
                Group("WoManHint", DaubHint()),
                Message("BINGO!", "You have finished your first card. From here on, the room is all yours!").Named("GuideEnd"))
            .Stretched());

    static SceneObject Steps(string name, params (int Number, SceneObject Step)[] steps) =>
        Group(name, steps.Select(each => each.Step.Named($"Hint_{each.Number}").Stretched().Hidden())).Stretched();

    static SceneObject Welcome() =>
        Group("",
            [
                .. Hostess.Talk("WELCOME!", ""),
                Hostess.Answer("No", Hue.Indigo, "NO, THANKS", Hostess.AnswerPlace, -138).Playing(Motions.Open),
                Hostess.Answer("Yes", Hue.Green, "SHOW ME!", Hostess.AnswerPlace, 138).Playing(Motions.Open),
            ])
            .Veiled().Animated(Hostess.Enter).With<BingoGuide_1>();

    /// <summary>
    /// The tour starts with index 0 and advances at 1.5 and 3 seconds. From 1.5 to 1.9 seconds the
    /// note rises by 34 - (-332) = 366, an offset from where it is placed below, so it clears the
    /// tiles' foot as the step moves on.
    /// </summary>
    static SceneObject Stakes()
    {
        var lights = TutorialSteps.BetSelectLights();
        var button = Pointing.TapArea().Over(TutorialSteps.PlayNow).Hidden();
        var tour = Clip.Once("Tour")
            .Event<BingoGuide_2>(0, step => step.InitUIByIndex(0))
            .Event<BingoGuide_2>(1.5f, step => step.DealyDoThing())
            .MoveBy("ShowText", (1.5f, 0, 0), (1.9f, 0, Hostess.NoteOverTiles - Hostess.NoteUnderTiles, Ease.InOutQuad))
            .Event<BingoGuide_2>(3, step => step.DealyDoThing());
        // Taken light by light, so an arrow has the same index as the light it belongs to.
        var arrows = Array.ConvertAll(lights, light => light.Find("Hand"));
        var note = Group("ShowText", Hostess.ShortFootNote("Choose your cards and your bet, then tap PLAY NOW!"))
            .At(Hostess.ShortFootNoteX, Hostess.NoteUnderTiles);
        // The click handler is bound by the name "Button", which is what the tap area calls
        // itself. The veil starts without a hole.
        return Group("", [.. lights, button, note])
            .Veiled().Playing(tour)
            .With(new BingoGuide_2 { _heightLights = lights, _arrows = arrows, _button = button })
            .OnClick<BingoGuide_2>("Button", step => step.OnClickEnterBtn());
    }

    /// <summary>
    /// The tap area fills the "Arrow" group, which is sized like the cell, so a tap anywhere on the
    /// cell reaches it.
    /// </summary>
    static SceneObject Cells() =>
        Group("",
            Group("Content",
                CellPlaces(),
                Cell(Pointing.Spotlight(), 0),
                Cell(Group("Arrow", Pointing.TapArea().Stretched(), Pointing.HandFromRight()), 0),
                DaubHint())
            .Veiled("Hight"))
        .With<BingoGuide_3>();

    static SceneObject Message(string heading, string text) =>
        Group("", [.. Hostess.Talk(heading, text), Hostess.Answer("Ok", Hue.Green, "OK", Hostess.AnswerPlace).Playing(Motions.Open)])
            .Veiled().Animated(Hostess.Leave);

    static SceneObject DaubHint() =>
        Group("ShowText", Hostess.Aside(Hostess.Right, "DAUB IT!", "When a number on your card is called, tap it to daub it."))
            .Animated(Hostess.Enter);

    /// <summary>
    /// Names count on while rows skip 2: "0" and "1" lie on rows 0 and 1, but "2" lies on row 3 and
    /// "3" on row 4.
    /// </summary>
    static SceneObject CellPlaces() => Group("PosList", ((int[])[0, 1, 3, 4]).Select((row, i) => Cell(Group($"{i}"), row)));

    /// <summary>Lays an object over a cell of the card's middle column.</summary>
    static SceneObject Cell(SceneObject obj, int row)
    {
        var place = GameScreen.CardPlace(0, cardCount: 1) + BingoCard.CellAt(2, row);
        // The 8 extra units leave a margin of 4 on each side of the cell.
        return obj.Sized(BingoCard.CellWidth + 8, BingoCard.CellHeight + 8).At(place.X, place.Y);
    }
}
