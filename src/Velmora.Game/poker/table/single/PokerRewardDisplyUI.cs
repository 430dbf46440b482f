/*
 * Lights the winning hand in the paytable, shows the win above it and turns a click on a pay
 * column into the new bet. OnCreate finds the scene objects by name, and OnStart then listens to
 * the spin events of GamePanel and clears the display. InitShowStringInfo and InitCreateRewardGrid
 * must both have run before a hand can be lit, because the highlight is placed from the row
 * numbers, the name count and the columns they leave behind. Starting a deal locks the bet, and
 * the end of the draw unlocks it.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>The paytable of a single-hand table, with a pay column for each bet, and the win display above it.</summary>
public partial class PokerRewardDisplyUI : Component
{
    public static PokerRewardDisplyUI? instance;

    SceneObject _betBack = null!, _hightLine = null!, _headTitles = null!, _rewardGird = null!;
    SceneObject _rewardTips = null!, _RewardTypeHead = null!;
    Label gameModeName = null!, _CreditText = null!, _RewardTipsText = null!, _BeenRewardHint = null!;

    /// <summary>The bet is fixed from the deal to the end of the draw.</summary>
    bool _canChangeGameTimes = true;

    /// <summary>
    /// A count of zero drops the dollar sign and leaves the highlighted line as it was, so a caller
    /// that wants it gone must hide it as well.
    /// </summary>
    public void ShowWinInfo(bool open, string? winType, long winCount)
    {
        _rewardTips.SetActive(open);
        _RewardTipsText.Object.SetActive(!string.IsNullOrEmpty(winType));
        _RewardTipsText.Text = winType ?? "";
        _CreditText.Text = (winCount == 0 ? "" : "$ ") + PlayerGlobalData.GetMonoyIntString(winCount);
        if (winCount != 0)
            ShowHightLightLine(winType);
    }

    public void ShowHightLightLine(string? name)
    {
        // Hiding first means that an empty or unknown name leaves no line lit from an earlier win.
        HiddenHightLightLine();
        if (string.IsNullOrEmpty(name) || !dic_TipLineId.TryGetValue(name, out var row))
            return;

        // A column begins with its hidden template, and lists the hands from the last name to the first.
        _hightLine.Position = _hightLine.Position with { Y = _reardGridLines[0].GetChild(modeTypeLength - row).Position.Y };
        _hightLine.SetActive(true);
    }

    /// <summary>
    /// Bets count from 1 and columns from 0, so bet 3 marks index 2. A bet with no column, such as
    /// 0 or one asked for before the grid is built, leaves the marker where it is.
    /// </summary>
    public void ShowPurpleBackGround(int bet)
    {
        if (_reardGridLines.ElementAtOrDefault(bet - 1) is not { } column)
            return;

        _betBack.SetActive(true);
        _betBack.Position = column.Position;
    }

    public void ShowBeenRewardHint(string? name)
    {
        _RewardTypeHead.SetActive(!string.IsNullOrEmpty(name));
        _BeenRewardHint.Text = name ?? "";
    }

    /// <summary>
    /// Writes to the same label as the win amount, so the later of the two calls is what the player
    /// sees.
    /// </summary>
    public void ShowGamePointText(long count) => _CreditText.Text = PlayerGlobalData.GetMonoyString(count);

    public void HiddenHightLightLine() => _hightLine.SetActive(false);

    public void HiddenPurpleBack() => _betBack.SetActive(false);

    /// <summary>
    /// True shows the tips and false hides them.
    /// </summary>
    public void HiddenRewardTip(bool show) => _rewardTips.SetActive(show);

    public void OnSelectMulilBet(int bet)
    {
        VLPCD.PlaySound(SoundType.click);
        if (!_canChangeGameTimes)
            return;

        EngineLog.Info($"OnSelectMulilBet:  {bet}");
        GameManager.m_BetMulti = bet;
        ShowPurpleBackGround(bet);
        if (PokerBottomUI.instance.IsAlive())
            PokerBottomUI.instance.ShowBet();
    }

    public void CloseGame()
    {
        UIManager.I.Close(UITypeDefine.GameMultiVPPanel);
        GameTypeMannager.I.OpenJustDating();
    }

    protected override void OnCreate()
    {
        instance = this;
        (_betBack, _hightLine) = (Object.Find("BetBack"), Object.Find("HightLine"));
        (_headTitles, _rewardGird) = (Object.Find("Heads"), Object.Find("Gird"));
        gameModeName = Object.Find<Label>("GameType/Text");
        var head = Object.Find("Center Show Head");
        _CreditText = head.Find<Label>("GamePointCredit");
        (_rewardTips, _RewardTypeHead) = (head.Find("RewardTips"), head.Find("RewardType"));
        (_RewardTipsText, _BeenRewardHint) = (_rewardTips.Find<Label>("Text"), _RewardTypeHead.Find<Label>("Text"));
        Object.Find<AnimButton>("BackButton").OnClickWithSound(CloseGame);
        HiddenPurpleBack();
        HiddenHightLightLine();
    }

    protected override void OnStart()
    {
        GamePanel.instance.onPokerStartSpin += OnPokerStartSpin;
        // The or-assignment can only unlock: the end of a deal leaves a locked bet locked, and the
        // end of the draw frees it.
        GamePanel.instance.onPokerEndSpin += times => _canChangeGameTimes |= times == GamePanel.Draw;
        HiddenHightLightLine();
        ShowWinInfo(false, "", 0);
    }

    void OnPokerStartSpin(int times)
    {
        if (times == GamePanel.Deal)
            _canChangeGameTimes = false;
        else
            ShowBeenRewardHint("");
    }
}
