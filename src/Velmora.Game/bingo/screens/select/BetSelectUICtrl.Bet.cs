using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

// The bet on each card.
public partial class BetSelectUICtrl
{
    const int LeastProposedBet = 2;

    /// <summary>A bet has been fitted to the player's gems in this run.</summary>
    static bool isInitDefaultBet;

    /// <summary>-1 for a stored bet that is no longer offered.</summary>
    int BetPosition => Array.IndexOf(perCardBetValues, nowPerCardBetCount);

    public override void OnBetAddClick() => StepBet(1, SoundType.bet_raise);

    public override void OnBetReduceClick() => StepBet(-1, SoundType.bet_down);

    /// <summary>Until the player first changes the bet, each run proposes one that the gems last 10 to 14 rounds for.</summary>
    void ProposeStake()
    {
        var (options, gems) = (PlayerGOD.r, PlayerGD.r.DiamonCount);
        nowSelectCardCount = options.LastPlayCardCount;
        if (!options.PlayerIsChangeBet && !isInitDefaultBet)
        {
            options.LastBetCount = Math.Max(ClosestBet(gems / (RandomHelper.Random(10, 15) * nowSelectCardCount)), LeastProposedBet);
            isInitDefaultBet = true;
        }

        nowPerCardBetCount = Math.Max(options.LastBetCount == -1 ? ClosestBet(gems / 15) : options.LastBetCount, LeastProposedBet);
    }

    int ClosestBet(long target) => perCardBetValues.MinBy(bet => Math.Abs(bet - target));

    void StepBet(int step, string sound)
    {
        PlayerGOD.w.PlayerIsChangeBet = true;
        VLPCD.PlaySound(sound);
        if (!CanStepBet(step))
            return;

        nowPerCardBetCount = perCardBetValues[BetPosition + step];
        ShowBet(betChangeAniObj);
        ShowCardCosts(pulse: true);
    }

    bool CanStepBet(int step) => BetPosition + step >= 0 && BetPosition + step < perCardBetValues.Length;

    void ShowBet(List<SceneObject> pulsed)
    {
        _betAdd.Interactable = CanStepBet(1);
        _betReduce.Interactable = CanStepBet(-1);
        _perBetCard.Text = $"{nowPerCardBetCount}";
        _totalBetCount.Text = $"{Cost}";
        _puzzleReward.SetActive(!BingoVelmoraEngine.PuzzleDeatil.IsFinish);
        _puzzleCount.Text = $"{VLPCD.GetPuzzleCount(nowPerCardBetCount)}";
        pulsed.ForEach(Pulse);
    }
}
