/*
 * Lets a developer key in card codes and scores them with the rewarder that RegiseterReward hands
 * over. Each button is either a command, recognised by its label, or a digit added to the slot at
 * _nowInputPukerIndex. DoSure passes the codes to the rewarder and shows the win and the hand's
 * name. It only displays the result and pays nothing out.
 */
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>A developer's panel beside a legacy screen: type five card codes, and see what they pay at the current bet.</summary>
public class VideoPukerTestUICtrl : Component
{
    public const string ClearKey = "清空", NextKey = "Next", LastKey = "Last", RetypeKey = "重输", SureKey = "确定";

    const int CodeLength = 3;

    public static VideoPukerTestUICtrl? instance;

    readonly List<Label> _pukers = [];
    Label _winText = null!, _timesText = null!, _betText = null!, _winType = null!;
    SceneObject _content = null!, _pukersLine = null!, _buttons = null!, _pukerArrow = null!;
    VideoPukerRewardManarger? _rewarder;
    int _nowInputPukerIndex;

    Label CurrentSlot => _pukers[_nowInputPukerIndex];

    /// <summary>
    /// Does nothing when no panel has been created, so callers need not check.
    /// </summary>
    public static void RegiseterReward(VideoPukerRewardManarger rewarder) => instance?._rewarder = rewarder;

    protected override void OnCreate()
    {
        instance = this;
        _content = Object.Find("Content");
        (_winText, _winType) = (_content.Find<Label>("Win"), _content.Find<Label>("WinType"));
        (_timesText, _betText) = (_content.Find<Label>("NowTimes"), _content.Find<Label>("Bet"));
        (_pukersLine, _buttons, _pukerArrow) = (_content.Find("PukerList"), _content.Find("KeyBorad"), _content.Find("InputArrow"));
        Object.Find<Button>("OpenTest").Clicked.Add(OnClickOpenTest);
        InitUI();
    }

    protected override void OnStart() => _content.SetActive(false);

    /// <summary>
    /// Refreshed on every update, so a bet changed elsewhere shows up here without an event.
    /// </summary>
    protected override void OnUpdate() => (_timesText.Text, _betText.Text) = ($"{nowBreauceTimes}", $"{nowBreauceBet}");

    void InitUI()
    {
        ShowResult(0, "");
        _pukers.AddRange(_pukersLine.Children.Select(slot => slot.Find<Label>("1")));
        // The slots must be in the list by now, since MoveTo divides by their count and would
        // throw on an empty one.
        DoClearn();
        foreach (var key in _buttons.Children.Select(key => key.Require<Button>()))
            key.Clicked.Add(() => OnClickButton(key));
    }

    void OnClickOpenTest() => _content.SetActive(!_content.ActiveSelf);

    void OnClickButton(Button key)
    {
        var label = key.Object.Find<Label>("Number").Text;
        Action action = label switch
        {
            ClearKey => DoClearn,
            NextKey => DoNext,
            LastKey => DoLast,
            RetypeKey => DoReInput,
            SureKey => DoSure,
            _ => () => DoInputNumber(label),
        };
        action();
    }

    void DoClearn()
    {
        _pukers.ForEach(slot => slot.Text = "");
        MoveTo(0);
    }

    void DoNext() => MoveTo(_nowInputPukerIndex + 1);

    /// <summary>
    /// Adding the count less one steps back without going negative: with five slots, 2 becomes 6
    /// and wraps to 1, and 0 becomes 4.
    /// </summary>
    void DoLast() => MoveTo(_nowInputPukerIndex + _pukers.Count - 1);

    void DoReInput() => CurrentSlot.Text = "";

    void DoInputNumber(string digit)
    {
        // A full slot ignores further digits until it is cleared.
        if (CurrentSlot.Text.Length < CodeLength)
            CurrentSlot.Text += digit;
    }

    void DoSure()
    {
        if (_rewarder is null)
            return;

        // Cleared before the checks, so that a rejected entry does not leave the last result
        // standing.
        ShowResult(0, "");
        // An empty slot does not parse, so every slot must be filled before anything is scored.
        if (!HasRules || !_pukers.TrueForAll(slot => int.TryParse(slot.Text, out _)))
            return;
        // Row 0 means no paying hand and leaves the cleared result. Rows start at 1 and the pay
        // and name lookups at 0, so row 3 reads index 2.
        if (_rewarder.GetRewardTimes([.. _pukers.Select(slot => int.Parse(slot.Text))]) is > 0 and var row)
            ShowResult((long)GetRewarTimesByBetTimes(row - 1) * nowBreauceBet, NameOf(row - 1));
    }

    /// <summary>
    /// Wraps past the last slot to the first; slot must not be negative, as the remainder would be
    /// too.
    /// </summary>
    void MoveTo(int slot)
    {
        _nowInputPukerIndex = slot % _pukers.Count;
        _pukerArrow.Position = _pukersLine.GetChild(_nowInputPukerIndex).Position;
    }

    void ShowResult(long win, string hand) => (_winText.Text, _winType.Text) = ($"{win}", hand);
}
