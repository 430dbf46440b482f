/*
 * Sets the table's heading texts and keeps a pool of labels for winning rows. InitCreateRewardTips
 * has to run before any label can show: it makes one label for the main row, which later calls
 * keep, and handCount - 1 scaled ones, which each call replaces. ShowRewardItem then takes a label
 * for a row, and ClearRewardShow hides them and frees them for the next round.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The table's title and win text, and the labels over the winning rows.</summary>
public sealed class MultiHeadRewardShow : Component
{
    static readonly float[] scaleRewardTips = [1, 1, 0.9f, 0.7f, 0.5f, 0.35f];

    public static MultiHeadRewardShow instance = null!;

    public Label gameModeName = null!;
    public Label winNum_Text = null!;
    public SceneObject VIPHead = null!;
    public RewardTipItem tipTemplate = null!;

    /// <summary>Plays whenever a win is shown.</summary>
    public ClipPlayer winGlitter = null!;

    List<RewardTipItem> rewardTipItems = [];
    RewardTipItem? rewardTipItemMain;

    public void ShowLevelName(string levelName) => gameModeName.Text = levelName;

    public void ShowWinInfo(long winCount, bool moreVip = false)
    {
        winNum_Text.Text = $"WIN {PlayerGlobalData.Get_USDShow(winCount)}";
        if (winCount > 0)
            winGlitter.Play();
    }

    /// <summary>
    /// Needs at least 1 hand, as Enumerable.Range throws on a negative count; with 1 hand only the
    /// main label exists.
    /// </summary>
    public void InitCreateRewardTips(int handCount)
    {
        rewardTipItems.ForEach(tip => tip.Object.Destroy());
        rewardTipItemMain ??= MakeTip(scaleRewardTips[0]);
        // Up to 5 hands keep full size, 10 give 0.7, 25 give 0.5, and other counts 0.35.
        var scale = scaleRewardTips[handCount switch { < 5 => 0, 5 => 1, 10 => 3, 25 => 4, _ => 5 }];
        rewardTipItems = [.. Enumerable.Range(1, handCount - 1).Select(_ => MakeTip(scale))];
    }

    public void ShowRewardItem(string showInfo, Vector2 worldPositon, bool isMain)
    {
        // A row other than the main one takes the first free label; when none is free, the call
        // shows nothing.
        if ((isMain ? rewardTipItemMain : rewardTipItems.Find(item => !item.inUsed)) is not { } tip)
            return;
        tip.inUsed = true;
        tip.ShowRewardTip(worldPositon, showInfo);
    }

    public void ClernMainRewareTip() => rewardTipItemMain?.Hide();

    public void ClearRewardShow()
    {
        ClernMainRewareTip();
        rewardTipItems.ForEach(tip => tip.Hide());
    }

    public void CheckVIPHead() => VIPHead.SetActive(PlayerGlobalData.currentRoomIsVip);

    /// <summary>Widens the plate under a long win text.</summary>
    public void DealWinLengh()
    {
        const float FittingText = 110;
        // A text 150 wide exceeds the limit by 40 and makes the plate 270 wide; at 110 or less the
        // plate keeps its present size.
        if (winNum_Text.Object.Size.X - FittingText is var excess and > 0)
            winNum_Text.Object.Parent!.Size = new Vector2(230 + excess, 52);
    }

    public void DealModeNameLengh() { }

    protected override void OnCreate()
    {
        instance = this;
        ShowWinInfo(0);
        tipTemplate.Hide();
        CheckVIPHead();
    }

    RewardTipItem MakeTip(float scale)
    {
        var tip = tipTemplate.Object.Copy(tipTemplate.Object.Parent).Require<RewardTipItem>();
        tip.InitTip(scale);
        return tip;
    }
}
