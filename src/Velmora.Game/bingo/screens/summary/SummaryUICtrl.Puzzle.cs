/*
 * Shows the room's puzzle as it was before the round and uncovers the pieces that the round found.
 * InitPuzzle sets up the covers, and the puzzle's row later calls DoFlyPuzzle, which takes one
 * entry at a time: pieces fly, a finished level shows its gift, DoPuzzleCompetedThings changes the
 * puzzle, and GoOn continues with the rest. All of them work on puzzleObj, which LoadPuzzle alone
 * replaces. The playback moves on only when the list is used up, so every path has to reach GoOn.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The room's puzzle: its background, with a cover over each piece that has not been found.
public partial class SummaryUICtrl
{
    const string puzzleRewardsTip = "You have completed one puzzle and get rewards";
    const float PieceInterval = 0.2f;
    const float PieceFlightSeconds = 1;
    const float SwapSeconds = 0.5f;

    /// <summary>
    /// The parent of the covers, whose child order matches the piece indexes. It is null when no
    /// puzzle of the wanted size could be loaded.
    /// </summary>
    SceneObject? puzzleObj;

    void InitPuzzle()
    {
        if (!LoadPuzzle(puzzleDeatil.Detail.Count, puzzleDeatil.GetCount, puzzleDeatil.NowLevel))
            return;

        // A 0 in Detail keeps the cover on: 1, 0, 1 leaves only the second piece covered.
        foreach (var (cover, found) in puzzleObj!.Children.Zip(puzzleDeatil.Detail))
            cover.SetActive(found == 0);
        puzzleIc.finishFlag.SetActive(puzzleDeatil.IsFinish);
        puzzleIc.puzzleImage.Size = 0.1f;
        puzzleIc.puzzleImage.Sprite = VLPCD.LoadBackground(levelConfig.Name) ?? puzzleIc.puzzleImage.Sprite;
    }

    /// <summary>Replaces the puzzle on show by one that is all covered; false when there is none of that size.</summary>
    bool LoadPuzzle(int pieces, int found, int level)
    {
        puzzleObj?.Destroy();
        puzzleObj = VLPCD.LoadPuzzle(pieces, puzzleIc.puzzle);
        if (puzzleObj is null)
            return false;

        puzzleIc.progressValue.Text = $"{found}/{pieces}";
        InitPuzzleRewardText(level);
        return true;
    }

    void InitPuzzleRewardText(int level) =>
        (puzzleIc.rewardTip.Text, puzzleIc.rewardValue.Text) =
            level == 1 ? ("Rewards:", $"{levelConfig.Puzzle1Reward}") : ("Rewards: Hourly Bonus", "+1");

    /// <summary>Flies in the pieces of one puzzle level after another, and then hands on.</summary>
    void DoFlyPuzzle(List<RewardPuzzleInfo>? infos, Vector2 from)
    {
        // Null and an empty list both fail the pattern, which ends the recursion and hands on to
        // the next step.
        if (infos is not [var info, .. var rest])
        {
            NextStep();
            return;
        }

        var found = info.BeforeCount;
        var sequence = new Sequence(Object);
        foreach (var piece in info.UseIndexs)
            sequence.Call(() => FlyPiece(piece, from, CountPiece)).Wait(PieceInterval);
        // With three pieces, the launches come at 0, 0.2 and 0.4 seconds and the last lands at
        // 1.4. This wait begins at 0.6 and lasts 1.6, so the gift or the next entry comes at 2.2,
        // after every landing.
        sequence.Wait(PieceFlightSeconds + PieceInterval * info.UseIndexs.Count).Call(info.IsUpLevel || info.IsComplish ? ShowGift : GoOn);

        void CountPiece() => puzzleIc.progressValue.Text = $"{++found}/{info.TargetCount}";

        void ShowGift() => TipUIManagerCtrl.I.ShowRewardTip(puzzleRewardsTip, info.Rewards, WhileOpen(TakeGift));

        void TakeGift()
        {
            if (info.GetRewardValue(ItemType.Diamond) != 0)
                VLTopBarCtrl.LerpChangeItem(ItemType.Diamond, info.GetBeforeValue(ItemType.Diamond), info.GetAfterValue(ItemType.Diamond));
            DoPuzzleCompetedThings(info, GoOn);
        }

        void GoOn() => DoFlyPuzzle(rest, from);
    }

    void FlyPiece(int index, Vector2 from, Action landed)
    {
        VLPCD.PlaySound(SoundType.sum_fly);
        // Without a cover at this index only the sound plays and landed is not called. The
        // sequence in DoFlyPuzzle goes by time, so it continues all the same.
        if (puzzleObj?.Children.ElementAtOrDefault(index) is not { } cover)
            return;

        var piece = PCF.CreateObj(cover, Object, from);
        piece.Scale = new Vector2(0.3f);
        piece.ScaleTo(1, PieceFlightSeconds);
        piece.MoveTo(cover.Position, PieceFlightSeconds).Then(() =>
        {
            landed();
            piece.Destroy();
            cover.Require<Image>().FadeTo(0, 0.5f).Then(() => cover.SetActive(false));
        });
    }

    void DoPuzzleCompetedThings(RewardPuzzleInfo info, Action? then)
    {
        var sequence = new Sequence(Object);
        if (info.IsUpLevel)
        {
            // The covers are exchanged while the part is scaled to zero, so the change is not
            // seen.
            sequence.Add(_puzzlePart.ScaleTo(0, SwapSeconds))
                .Call(() => LoadPuzzle(VLPCD.GetPuzzleCount(levelConfig, info.UpLevel), found: 0, info.UpLevel))
                .Add(_puzzlePart.ScaleTo(1, SwapSeconds));
        }

        if (info.IsComplish)
            sequence.Call(() => _puzzlePart.Get<ClipPlayer>().OrderPlay()).Wait(SwapSeconds);
        sequence.Wait(0.2f).Call(then);
    }
}
