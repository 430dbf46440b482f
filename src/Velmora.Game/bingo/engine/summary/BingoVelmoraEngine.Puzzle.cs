/*
 * Moves a round's pieces into the room's puzzle, level by level, and pays the gifts of completed
 * levels. CollectPiecesAndGifts runs both halves for the summary: DoCollectPuzzle changes and
 * stores the shared PuzzleDeatil and returns one step per level touched, then DoRewardPuzzleGift
 * credits the steps that carry rewards.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

public partial class BingoVelmoraEngine
{
    /// <summary>Puts pieces into the room's puzzle and stores it. Pieces left over from a completed level go on into the next.</summary>
    public List<RewardPuzzleInfo> DoCollectPuzzle(int puzzleCount)
    {
        var puzzle = PuzzleDeatil;
        List<RewardPuzzleInfo> steps = [];
        while (puzzleCount > 0 && !puzzle.IsFinish)
        {
            var step = new RewardPuzzleInfo
            {
                NowLevel = puzzle.NowLevel,
                BeforeCount = puzzle.GetCount,
                TargetCount = VLPCD.GetPuzzleCount(LevelConfig, puzzle.NowLevel),
            };
            // With 7 of 9 pieces in place and 5 arriving, this step takes 2 and the next level
            // gets 3. Pieces left after the last level are dropped.
            var taken = Math.Clamp(step.TargetCount - puzzle.GetCount, 0, puzzleCount);
            step.UseIndexs = puzzle.RandomGetUnUsePos(taken);
            puzzle.SetIsUsed(step.UseIndexs);
            puzzle.GetCount += taken;
            puzzleCount -= taken;

            if (puzzle.GetCount >= step.TargetCount)
                CompletePuzzleLevel(puzzle, step);
            steps.Add(step);
        }

        if (steps.Count > 0)
            PlayerGOD.w.LocalPuzzleVersion++;
        PDM.SetLevelData(SampleDataKey.puzzleDetailData, LevelConfig.Level, puzzle);
        return steps;
    }

    /// <summary>
    /// Gifts go straight to the player and not into the tally, so the doublers do not touch them.
    /// Each call pays again.
    /// </summary>
    public void DoRewardPuzzleGift(List<RewardPuzzleInfo> steps) => steps.FindAll(step => step.Rewards is [_, ..]).ForEach(Credit);

    static void CompletePuzzleLevel(PuzzleDeatil puzzle, RewardPuzzleInfo step)
    {
        // Chosen before NowLevel is raised, so the reward belongs to the level just completed.
        step.Rewards = [puzzle.NowLevel == 1 ? new(ItemType.Diamond, LevelConfig.Puzzle1Reward) : new(ItemType.BounsPool, 1)];
        if (puzzle.NowLevel >= PuzzleDeatil.LastLevel)
        {
            puzzle.IsFinish = step.IsComplish = true;
            return;
        }

        step.IsUpLevel = true;
        step.UpLevel = ++puzzle.NowLevel;
        puzzle.ResetGet(VLPCD.GetPuzzleCount(LevelConfig, puzzle.NowLevel));
    }

    List<RewardPuzzleInfo> CollectPiecesAndGifts(int count)
    {
        var steps = DoCollectPuzzle(count);
        DoRewardPuzzleGift(steps);
        return steps;
    }
}
