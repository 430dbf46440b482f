/*
 * Binds the summary screen's scene objects by path and gives its two buttons click handlers to
 * override. The Child attributes name paths from the screen's root, while each nested class takes
 * one part and looks up its pieces by paths relative to that part. SummaryUICtrl derives from
 * this, calls InitUIEvent after its fields are found, and wraps the parts itself. The path strings
 * have to match the scene's names letter for letter, odd spellings included.
 */
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the summary.</summary>
public class BingoVelmoraSummaryUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject _content = null!;
    [Child("Content/RewadItems")] protected SceneObject _rewadItems = null!;
    [Child("Content/RewadItems/CoinReward")] protected SceneObject _coinReward = null!;
    [Child("Content/RewadItems/DiamonReward")] protected SceneObject _diamonReward = null!;
    [Child("Content/RewadItems/PowerReward")] protected SceneObject _powerReward = null!;
    [Child("Content/PuzzlePart")] protected SceneObject _puzzlePart = null!;
    [Child("Content/RewardInfoPart")] protected SceneObject _rewardInfoPart = null!;
    [Child("Content/SkipButton")] protected Button _skipButton = null!;
    [Child("Content/ContiuneButton")] protected Button _contiuneButton = null!;
    [Child("Content/TopBarPos")] protected SceneObject _topBarPos = null!;

    public virtual void OnSkipButtonClick() { }

    public virtual void OnContiuneButtonClick() { }

    /// <summary>
    /// The handlers are virtual, so the overrides of the derived screen are what the buttons call.
    /// Both button fields must be bound before this runs.
    /// </summary>
    protected override void InitUIEvent()
    {
        _skipButton.Clicked.Add(OnSkipButtonClick);
        _contiuneButton.Clicked.Add(OnContiuneButtonClick);
    }

    /// <summary>
    /// Wraps one child of _rewadItems. Its icon is both the picture that is copied for a flight and
    /// the place where the flight ends.
    /// </summary>
    public class RewardItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly Label count = part.Find<Label>("Count");
    }

    /// <summary>
    /// The rows are direct children of rewardInfoItems, which lets InitRows record their places in
    /// one loop. The order in which they play comes from Rows, not from the order here.
    /// </summary>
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

    /// <summary>
    /// The covers are loaded with puzzle as their parent, and LoadPuzzle destroys only those, so
    /// puzzleImage stays when a new level's covers replace the old.
    /// </summary>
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
