/*
 * Binds the objects of bet select by path and connects four buttons to empty virtual handlers,
 * which BetSelectUICtrl overrides. CardItem_IC does the same lookup by hand for one card choice,
 * in its constructor. FindObjs has to come before InitUIEvent, which dereferences the buttons, and
 * before the screen sets a label.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of bet select.</summary>
public class BingoVelmoraBetSelectUICtrl_Base : ViewBinding
{
    /// <summary>
    /// Both prefixes end in a slash, so the paths below append a bare name; BetInfos comes to
    /// Content/BetPart/PerCardBet/CardBetInfos/. They must stay const to be usable in attributes.
    /// </summary>
    const string PerCardBet = "Content/BetPart/PerCardBet/";
    const string BetInfos = PerCardBet + "CardBetInfos/";

    [Child("Background")] protected Image _background = null!;
    [Child("Content")] protected SceneObject _content = null!;
    [Child("Content/LevelNameBack/LevelName")] protected Label _levelName = null!;
    [Child("Content/CardList")] protected SceneObject _cardList = null!;
    [Child("Content/BetPart/TotalBet/TotalBetCount")] protected Label _totalBetCount = null!;
    [Child(PerCardBet + "BetAdd")] protected Button _betAdd = null!;
    [Child(PerCardBet + "BetReduce")] protected Button _betReduce = null!;
    [Child(BetInfos + "CardBet")] protected SceneObject _cardBet = null!;
    [Child(BetInfos + "CardBet/PerBetCard")] protected Label _perBetCard = null!;
    [Child(BetInfos + "PuzzleReward")] protected SceneObject _puzzleReward = null!;
    [Child(BetInfos + "PuzzleReward/PuzzleCount")] protected Label _puzzleCount = null!;
    [Child(BetInfos + "BoxReward")] protected SceneObject _boxReward = null!;
    [Child(BetInfos + "BoxReward/BoxIcon")] protected Image _boxIcon = null!;
    [Child(BetInfos + "BoxReward/NoBoxIcon")] protected Image _noBoxIcon = null!;
    [Child("Content/RulerButton")] protected Button _rulerButton = null!;
    /// <summary>
    /// The same object also carries a ClipPlayer, which Beckon replays to draw attention to the
    /// button.
    /// </summary>
    [Child("Content/PlayNow/PlayNow")] protected Button _playNow = null!;
    [Child("TopbarPos")] protected SceneObject _topbarPos = null!;

    public virtual void OnBetAddClick() { }

    public virtual void OnBetReduceClick() { }

    public virtual void OnRulerButtonClick() { }

    public virtual void OnPlayNowClick() { }

    /// <summary>
    /// The handlers are virtual, so a click reaches the subclass's override although the wiring
    /// stays here.
    /// </summary>
    protected override void InitUIEvent()
    {
        _betAdd.Clicked.Add(OnBetAddClick);
        _betReduce.Clicked.Add(OnBetReduceClick);
        _rulerButton.Clicked.Add(OnRulerButtonClick);
        _playNow.Clicked.Add(OnPlayNowClick);
    }

    /// <summary>
    /// Wraps one child of the card list; the paths are relative to that child, so every choice
    /// shares one layout.
    /// </summary>
    public class CardItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject on = part.Find("On");
        public readonly SceneObject unLock = part.Find("UnLock");
        public readonly Label unLockValue = part.Find<Label>("UnLock/UnLockValue");
        /// <summary>
        /// The counterpart of unLock: InitCardList shows the cost of an open choice and the lock of
        /// a closed one.
        /// </summary>
        public readonly SceneObject cost = part.Find("Cost");
        public readonly Label costValue = part.Find<Label>("Cost/CostValue");
    }
}
