namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the summary.</summary>
public class BingoVelmoraSummaryUICtrl_Base : ViewBinding
{
    protected SceneObject _content = null!, _rewadItems = null!, _coinReward = null!, _diamonReward = null!, _powerReward = null!;
    protected SceneObject _puzzlePart = null!, _rewardInfoPart = null!, _topBarPos = null!;
    protected Button _skipButton = null!, _contiuneButton = null!;

    public virtual void OnSkipButtonClick() { }

    public virtual void OnContiuneButtonClick() { }

    protected override void FindObjs()
    {
        _content = Find("Content");
        _rewadItems = Find("Content/RewadItems");
        _coinReward = Find("Content/RewadItems/CoinReward");
        _diamonReward = Find("Content/RewadItems/DiamonReward");
        _powerReward = Find("Content/RewadItems/PowerReward");
        _puzzlePart = Find("Content/PuzzlePart");
        _rewardInfoPart = Find("Content/RewardInfoPart");
        _skipButton = Find<Button>("Content/SkipButton");
        _contiuneButton = Find<Button>("Content/ContiuneButton");
        _topBarPos = Find("Content/TopBarPos");
    }

    protected override void InitUIEvent()
    {
        _skipButton.Clicked.Add(OnSkipButtonClick);
        _contiuneButton.Clicked.Add(OnContiuneButtonClick);
    }

    public class RewardItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly Label count = part.Find<Label>("Count");
    }

    public class RewardInfoPart_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject rewardInfoItems = part.Find("RewardInfoItems");
        public readonly SceneObject boxReward = part.Find("RewardInfoItems/BoxReward");
        public readonly SceneObject markReward = part.Find("RewardInfoItems/MarkReward");
        public readonly Label rewardCount = part.Find<Label>("RewardInfoItems/MarkReward/RewardCount");
        public readonly SceneObject coinToolReward = part.Find("RewardInfoItems/CoinToolReward");
        public readonly SceneObject diamonToolReward = part.Find("RewardInfoItems/DiamonToolReward");
        public readonly SceneObject puzzleReward = part.Find("RewardInfoItems/PuzzleReward");
        public readonly SceneObject bingoReward = part.Find("RewardInfoItems/BingoReward");
        public readonly SceneObject doubleCoinReward = part.Find("RewardInfoItems/DoubleCoinReward");
        public readonly SceneObject doubleAllRewad = part.Find("RewardInfoItems/DoubleAllRewad");
    }

    public class PuzzlePart_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Label progressValue = part.Find<Label>("CollectProgress/ProgressValue");
        public readonly Label rewardTip = part.Find<Label>("CollectReward/RewardTip");
        public readonly Image rewardIcon = part.Find<Image>("CollectReward/RewardIcon");
        public readonly Label rewardValue = part.Find<Label>("CollectReward/RewardValue");
        public readonly SceneObject puzzle = part.Find("Puzzle");
        public readonly RoundedCornerImage puzzleImage = part.Find<RoundedCornerImage>("Puzzle/PuzzleImage");
        public readonly SceneObject finishFlag = part.Find("FinishFlag");
    }
}
