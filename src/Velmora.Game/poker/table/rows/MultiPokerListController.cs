/*
 * Keeps the display rows in step with the player's own row. InitPokerListData must run first: it
 * picks the layout for the hand count, finds the rows and connects them to GamePanel, which
 * supplies their cards. A tap on the main row arrives in OnPokerSelectSelf, which updates the
 * other hands' data and then the display rows. ResetPokerCardValue deals new cards without turning
 * them; the Show methods turn them afterwards, skipping held cards.
 */
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;
using static Velmora.Game.Poker.Table.PokerListCtrl;

namespace Velmora.Game.Poker.Table;

/// <summary>The table's rows: shows the layout for the hand count, copies the player's holds into every row, and times the turns.</summary>
public sealed class MultiPokerListController : Component
{
    public static MultiPokerListController instance = null!;

    /// <summary>The player's own row, the only one that takes taps.</summary>
    public PokerListCtrl pokerList_MainCtrl = null!;

    public List<PokerListCtrl> PokerList_Show = [];

    SceneObject? _PokerListModeTf;

    public void InitPokerListData()
    {
        // Finishing a running fade leaves the old layout at its full alpha. FadeIn takes the alpha
        // it finds as its target, so a fade cut short would leave the layout dim the next time it
        // is used.
        _PokerListModeTf?.KillTweens(complete: true);
        _PokerListModeTf?.SetActive(false);
        _PokerListModeTf = Object.Find($"PokerLists {PlayerGlobalData.UsedHandCount} Mode");

        pokerList_MainCtrl = _PokerListModeTf.Find<PokerListCtrl>("PokerList Mode");
        pokerList_MainCtrl.onPokerNeedChangePokerNumer = OnGetNewCardToUIPoker;
        pokerList_MainCtrl.onPokerSelectStateChnage = OnPokerSelectSelf;
        pokerList_MainCtrl.Init(PokerListCtrlType.Main, GameManager.MainHand);

        PokerList_Show = [.. _PokerListModeTf.Find("Grid").Children.Select(child => child.Require<PokerListCtrl>())];
        foreach (var (index, row) in PokerList_Show.Index())
        {
            row.onPokerNeedChangePokerNumer = OnGetNewCardToUIPoker;
            row.onMainPokerSelectSelf = onMainPokerSelectSelf;
            // Display rows are numbered from 1, because 0 is the player's own hand.
            row.Init(PokerListCtrlType.Display, index + 1);
        }

        FadeIn(_PokerListModeTf);
        SchudleManger.I.Schudle(() => ResetPokerStates(All), 0.02f, this);
    }

    public Card OnGetNewCardToUIPoker(PokerListCtrl PokerList, int PokerId) => GamePanel.instance.GetNewCard(PokerList.id, PokerId);

    public Card? onMainPokerSelectSelf(PokerListCtrl PokerList, int PokerId) => GamePanel.instance.GetFromMainCard(PokerList.id, PokerId);

    /// <summary>A card of the main row was tapped or held for the player.</summary>
    public void OnPokerSelectSelf(PokerListCtrl listCtrl, UIPoker uIPoker)
    {
        var table = GamePanel.instance;
        // In the double game a tap picks a card, so nothing is held or copied to the other rows.
        if (table.inGameDyVPGameModeType == VPGameModeType.Double)
        {
            table.DoDoublePokerSelect(listCtrl, uIPoker.id);
            return;
        }

        // The hands' data changes before the loop below, in which each row asks GamePanel for the
        // card of this slot.
        if (uIPoker.selected)
            table.I_GameManager.SetPokerData(GameManager.OtherHands, uIPoker.id, uIPoker.card_Poker!);
        else
            table.I_GameManager.DeletPokerData(GameManager.OtherHands, uIPoker.id);

        foreach (var row in PokerList_Show)
        {
            row.RefrePokerValueFromMainClickSelf(uIPoker.id);
            // A held card shows its face in each row at once; a released one goes back to its back
            // and is dealt anew with the next draw.
            row.ShowPokerDirectMode(uIPoker.id, isFace: uIPoker.selected, setSelected: uIPoker.selected);
        }
    }

    /// <summary>Deals into the slots that are not held, and returns the main row's held cards.</summary>
    public List<UIPoker>? ResetPokerCardValue(bool onlyMain)
    {
        var held = pokerList_MainCtrl.ReSetPokerNumber();
        if (!onlyMain)
            PokerList_Show.ForEach(row => row.ReSetPokerNumber());
        // Null when the main row has no source of new cards.
        return held;
    }

    public void ShowMainToFace(float speed, float deley) => pokerList_MainCtrl.ShowPokersFace(speed, deley);

    /// <summary>Turns the rows one after another, the player's own last.</summary>
    public void ShowAllPokerRoteToFaceAnim(float speed, float deley)
    {
        // Display rows carry the same holds as the main row, so its count of unheld cards serves
        // for each row. With two cards held and a delay of 0.1, a row takes 3 * 0.1 = 0.3 seconds,
        // and the third row starts at 0.6.
        var perRow = GetFilpTotalTimes(deley, onolyMainLine: true);
        foreach (var (turn, row) in GetTotalPokerLineCtrl().Index())
            SchudleManger.I.Schudle(() => row.ShowPokersFace(speed, deley), turn * perRow, this);
    }

    /// <summary>
    /// Counts unheld cards only, so call it before the holds are released. Four rows with three
    /// unheld cards each, at 0.1 seconds a card, give 1.2 seconds.
    /// </summary>
    public float GetFilpTotalTimes(float everyCardFilp, bool onolyMainLine) =>
        (onolyMainLine ? [pokerList_MainCtrl] : GetTotalPokerLineCtrl()).Sum(row => row.GetNeedChangePokerCount()) * everyCardFilp;

    /// <summary>
    /// The order matters: ShowAllPokerRoteToFaceAnim starts the rows by their place in this list.
    /// </summary>
    public List<PokerListCtrl> GetTotalPokerLineCtrl() => [.. PokerList_Show, pokerList_MainCtrl];

    /// <summary>Hides the main row's hold marks, whatever the argument. The holds stay.</summary>
    public void SetHeldTagStates(bool open) => pokerList_MainCtrl.ShowHiddenPokerSelectMark(false, All);

    public void OpenMainPokerCanSelect(bool open) => pokerList_MainCtrl.SetPokerCanSelect(open, All);

    /// <summary>
    /// Held cards keep their face, since the row passes over them.
    /// </summary>
    public void SetMainNotHeldToBG() => pokerList_MainCtrl.SetBackAndFace(isBack: true);

    /// <summary>For <see cref="All"/>, releases every card and shows its back.</summary>
    public void ResetPokerStates(int index)
    {
        if (index != All)
            return;
        foreach (var row in PokerList_Show.Prepend(pokerList_MainCtrl))
        {
            // Released first, because SetBackAndFace skips held cards and would leave them face
            // up.
            row.ClearnAllPokerSelect(false);
            row.SetBackAndFace(isBack: true);
        }
    }

    /// <summary>
    /// The row's array may hold nulls, and the operator here only quiets the compiler, so call this
    /// once each slot has its card.
    /// </summary>
    public Card[] GetMianPokerNumbers() => pokerList_MainCtrl.GetPokerNumbers()!;

    /// <summary>
    /// Here id is a slot, not a row; a row without that slot is skipped.
    /// </summary>
    public void OnSelectMainCardToSetOtherInfo(int id, Card card) => PokerList_Show.ForEach(row => row[id]?.SetPokerCard(card));

    public PokerListCtrl GetMainMode() => pokerList_MainCtrl;

    public PokerListCtrl GetDoubleModeCtrl() => pokerList_MainCtrl;

    protected override void OnCreate() => instance = this;

    static void FadeIn(SceneObject layout)
    {
        var group = layout.Require<FadeGroup>();
        // The present alpha is read as the target before the next line sets it to 0. The layout is
        // activated last, so it does not appear at full alpha first.
        Tweens.Value(0, group.Alpha, 0.38f, alpha => group.Alpha = alpha).OwnedBy(layout);
        group.Alpha = 0;
        layout.SetActive(true);
    }
}
