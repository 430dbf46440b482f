using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the poker room's card.</summary>
public class PokerBingoCtrl_Base : RoomPanelCtrl
{
    [Child("SysPokers")] protected CollectItem_IC sysIc = null!;
    [Child("PlayerPokers")] protected CollectItem_IC playerIc = null!;
    [Child("TempContaner/PokerPrefab")] protected SceneObject _pokerPrefab = null!;

    /// <summary>A hand: five places, and the total of its ranks.</summary>
    protected class CollectItem_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject pokerList = self.Find("PokerList");
        public readonly Label numberText = self.Find<Label>("Number/NumberText");
    }
}

/// <summary>Every daub turns a playing card. The player keeps the best five, to beat the total of the dealer's hand.</summary>
public class PokerBingoPanelCtrl : PokerBingoCtrl_Base
{
    const float FlightSeconds = 0.5f;
    const int NotKept = -1;

    readonly int[] shownRanks = new int[BingoVelmraPanel.HandSize];
    readonly Headway total = new();

    /// <summary>The sprite path of a playing card, such as 132 for the king of spades.</summary>
    public static string PokerPath(int code) => $"{VLPCD.GameTypeSpritePath}PokerBingo/{code / 10}_{code % 10}";

    protected override void OnStart()
    {
        base.OnStart();
        sysIc.numberText.Text = playerIc.numberText.Text = "0";
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.SelectType == BCCDAF.Nst_StartFree && result.Node.IsCentre)
            DealSystemHand(result);
        if (HasPiece(result))
            TurnPoker(result);
        Continue(result, after: MadeBingo(result) ? 1 : 0.1f);
    }

    static Sprite LoadPoker(int code) => Assets.Sprite(PokerPath(code));

    static void ShowTotal(CollectItem_IC hand, int total)
    {
        hand.numberText.Text = $"{total}";
        hand.self.Play();
    }

    void DealSystemHand(NodeSelectResult result)
    {
        var house = result.Panel.GetDataA<CTuple<List<int>, int>>();
        foreach (var (place, code) in house.A.Index())
        {
            var (poker, slot) = (CreatePoker(code, PositionOf(result.Node)), sysIc.pokerList.GetChild(place));
            poker.MoveTo(slot.Position, FlightSeconds).After(place * 0.1f).Then(() => poker.SetParent(slot, keepWorld: true));
        }

        this.After(FlightSeconds, () => ShowTotal(sysIc, house.B));
    }

    /// <summary>A playing card that is not kept stays on its cell.</summary>
    void TurnPoker(NodeSelectResult result)
    {
        var poker = CreatePoker(PieceOf(result), PositionOf(result.Node));
        if (result.GetDataA(NotKept) is not NotKept and var place)
            poker.MoveTo(playerIc.pokerList.GetChild(place).Position, FlightSeconds).Then(() => Keep(poker, place, result));
    }

    void Keep(SceneObject poker, int place, NodeSelectResult result)
    {
        // A power's daub is shown late, so its place may hold a higher card by now.
        var rank = BingoVelmraPanel.Rank(PieceOf(result));
        if (rank < shownRanks[place])
        {
            poker.Destroy();
            return;
        }

        shownRanks[place] = rank;
        var slot = playerIc.pokerList.GetChild(place);
        slot.DestroyChilds();
        poker.SetParent(slot, keepWorld: true);
        total.MoveTo(result.Progress.Hand.Sum(BingoVelmraPanel.Rank));
        ShowTotal(playerIc, total.Shown);
    }

    SceneObject CreatePoker(int code, Vector2 position)
    {
        var image = _pokerPrefab.Spawn(position).Require<Image>();
        image.Sprite = LoadPoker(code);
        image.SetNativeSize();
        return image.Object;
    }
}
