/*
 * Adds the win, the player's money, the game's name and a reward tip to the paytable grid.
 * OnCreate finds the objects and takes over the level's row names, and OnStart builds the grid and
 * subscribes to the game's events. From then on, spins show and hide the win text, and
 * onPlayerDataUpdate refreshes the money. The remaining public methods let other code set the
 * texts, the highlighted row and the tip.
 */
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The header of the legacy single-hand screen: the paytable, the win, the player's money and the way back.</summary>
public class PukerHeadRwardShowUICtrl : PaytableGrid
{
    public static PukerHeadRwardShowUICtrl? instance;

    /// <summary>The row names of the header that was made last.</summary>
    public static string?[] tipStrings =
        ["Jacks or better", "Two pairs", "3 of kind", "Straight", "Flush", "Full house", "4 of a kind", "Straight flush", "Royal Flush"];

    Label _winText = null!, _gamePointText = null!, _gameTypeName = null!;
    SceneObject _rewardTips = null!;

    protected override string PaySuffix => IsBonusLevel ? "+20%" : "";

    /// <summary>
    /// Longer names get smaller type: a name of 17 characters falls in the third step and gets size
    /// 20.
    /// </summary>
    public static int GetNameFontSize(string name) => name.Length switch { <= 10 => 25, <= 15 => 23, <= 20 => 20, <= 25 => 18, _ => 16 };

    public static void CloseGame() => VideoPukerGameMainUICtrl.instance.Leave();

    public void HiddenPurpleBack() => _betBack.SetActive(false);

    /// <summary>Lights a row, counted from 1 at the bottom.</summary>
    public void ShowHightLightLine(int row)
    {
        // A column's first child is its hidden template.
        if (row >= 1 && row <= tipStrings.Length)
            ShowAt(_hightLine, _hightLine.Position with { Y = _reardGridLines[0].GetChild(RowCount - row + 1).Position.Y });
    }

    public void HiddenHightLightLine() => _hightLine.SetActive(false);

    public void ShowRewardTip(int index)
    {
        // An index out of range or a missing name shows no tip.
        if (tipStrings.ElementAtOrDefault(index) is { } name)
            ShowTip(name);
    }

    public void ShowTip(string tip)
    {
        _rewardTips.Find<Label>("Text").Text = tip.ToUpperInvariant();
        _rewardTips.SetActive(true);
    }

    public void HiddenRewardTip() => _rewardTips.SetActive(false);

    public void ShowWinText(long count) => _winText.Text = PlayerGlobalData.GetMonoyString(count);

    public void ShowGamePointText(long count) => _gamePointText.Text = PlayerGlobalData.GetMonoyString(count);

    protected override void OnCreate()
    {
        instance = this;
        FindGrid(Object);
        (_winText, _gamePointText) = (Object.Find<Label>("WinText"), Object.Find<Label>("GamePoint"));
        (_rewardTips, _gameTypeName) = (Object.Find("RewardTips"), Object.Find<Label>("GameType/Text"));
        Object.Find("BackButton").OnClickWithSound(CloseGame);
        // Without names for the level the array is empty, so ShowHightLightLine and ShowRewardTip
        // do nothing.
        tipStrings = pukersTypeTimesNames ?? [];
    }

    protected override void OnStart()
    {
        InitUI();
        var game = VideoPukerGameMainUICtrl.instance;
        game.onPukerStartSpin += OnPukerSartPin;
        game.onPukerEndSpin += OnPukerEndSpin;
        game.onPlayerDataUpdate += OnPlayerDataUpdate;
    }

    /// <summary>
    /// The more rows, the smaller they are: 12 rows get a height of 24.5 and font 21, 14 rows get
    /// 22.5 and 18, and up to 11 keep the template's size.
    /// </summary>
    protected override (float Height, float FontSize)? GetRowSize() =>
        RowCount switch { > 13 => (22.5f, 18), > 11 => (24.5f, 21), _ => null };

    protected override void OnBetChosen()
    {
        // The header can take a bet while no bar is alive to show it.
        if (PukerGameBottomUICtrl.instance.IsAlive())
            PukerGameBottomUICtrl.instance.ShowBet();
    }

    void InitUI()
    {
        CreateRewardGrid();
        CreateHeadTitle();
        // The marker's index is one below the coins bet: 4 coins mark column 3.
        SchudleManger.I.Schudle(() => ShowPurpleBack(nowBreauceTimes - 1), 0.1f, this);
        ShowWinText(0);
        // Stays hidden until a draw ends with a win.
        _winText.Object.SetActive(false);
        OnPlayerDataUpdate();
        _gameTypeName.Text = levelName ?? "NO GAME ON THIS LEVEL";
        _gameTypeName.FontSize = GetNameFontSize(_gameTypeName.Text);
    }

    /// <summary>
    /// Runs for the deal and the draw alike, so a past win is gone as soon as either starts.
    /// </summary>
    void OnPukerSartPin(int times) => _winText.Object.SetActive(false);

    /// <summary>
    /// The end of a deal also lands here and keeps the text hidden, even if nowBreauceWinTimes is
    /// not zero.
    /// </summary>
    void OnPukerEndSpin(int times) => _winText.Object.SetActive(times == GamePanel.Draw && nowBreauceWinTimes != 0);

    void OnPlayerDataUpdate() => _gamePointText.Text = "$ " + PlayerGlobalData.GetMonoyIntString(PDM.ShownCoins);
}
