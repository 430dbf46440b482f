namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of bet select.</summary>
public class BingoVelmoraBetSelectUICtrl_Base : ViewBinding
{
    const string PerCardBet = "Content/BetPart/PerCardBet/";
    const string BetInfos = PerCardBet + "CardBetInfos/";

    protected SceneObject _content = null!, _cardList = null!, _cardBet = null!, _puzzleReward = null!, _boxReward = null!;
    protected SceneObject _topbarPos = null!;
    protected Label _levelName = null!, _totalBetCount = null!, _perBetCard = null!, _puzzleCount = null!;
    protected Button _betAdd = null!, _betReduce = null!, _rulerButton = null!, _playNow = null!;
    protected Image _background = null!, _boxIcon = null!, _noBoxIcon = null!;

    public virtual void OnBetAddClick() { }

    public virtual void OnBetReduceClick() { }

    public virtual void OnRulerButtonClick() { }

    public virtual void OnPlayNowClick() { }

    protected override void FindObjs()
    {
        _background = Find<Image>("Background");
        _content = Find("Content");
        _levelName = Find<Label>("Content/LevelNameBack/LevelName");
        _cardList = Find("Content/CardList");
        _totalBetCount = Find<Label>("Content/BetPart/TotalBet/TotalBetCount");
        _betAdd = Find<Button>(PerCardBet + "BetAdd");
        _betReduce = Find<Button>(PerCardBet + "BetReduce");
        _cardBet = Find(BetInfos + "CardBet");
        _perBetCard = Find<Label>(BetInfos + "CardBet/PerBetCard");
        _puzzleReward = Find(BetInfos + "PuzzleReward");
        _puzzleCount = Find<Label>(BetInfos + "PuzzleReward/PuzzleCount");
        _boxReward = Find(BetInfos + "BoxReward");
        _boxIcon = Find<Image>(BetInfos + "BoxReward/BoxIcon");
        _noBoxIcon = Find<Image>(BetInfos + "BoxReward/NoBoxIcon");
        _rulerButton = Find<Button>("Content/RulerButton");
        _playNow = Find<Button>("Content/PlayNow/PlayNow");
        _topbarPos = Find("TopbarPos");
    }

    protected override void InitUIEvent()
    {
        _betAdd.Clicked.Add(OnBetAddClick);
        _betReduce.Clicked.Add(OnBetReduceClick);
        _rulerButton.Clicked.Add(OnRulerButtonClick);
        _playNow.Clicked.Add(OnPlayNowClick);
    }

    public class CardItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject on = part.Find("On");
        public readonly SceneObject unLock = part.Find("UnLock");
        public readonly Label unLockValue = part.Find<Label>("UnLock/UnLockValue");
        public readonly SceneObject cost = part.Find("Cost");
        public readonly Label costValue = part.Find<Label>("Cost/CostValue");
    }
}
