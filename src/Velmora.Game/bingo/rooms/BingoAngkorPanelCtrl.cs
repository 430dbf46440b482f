/*
 * Shows a monk's progress towards the top row as the daubs open a way for him. A daub may place a
 * ladder or a door, and ShowMonk turns the move data in the result into a walk on the walks queue.
 * Queued walks run one after another, and PlayBingoScene holds the bingo until the queue is over.
 * The passed set is filled when a walk is queued, not when it is walked, so later daubs are judged
 * against the whole planned way.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the jungle temple's card.</summary>
public class BingoAngkorCtrl_Base : RoomPanelCtrl
{
    /// <summary>Its first child is the open door.</summary>
    [Child("Door")] protected SceneObject _door = null!;
    [Child("Player")] protected Player_IC _player = null!;
    [Child("Ladder")] protected SceneObject _ladder = null!;
    [Child("WhiteLotus")] protected SceneObject _whiteLotus = null!;

    /// <summary>The monk in his three poses. He is drawn walking to the right.</summary>
    protected class Player_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject stand = self.Find("Stand");
        public readonly SceneObject move = self.Find("Move");
        public readonly SceneObject climb = self.Find("Climb");
    }
}

/// <summary>A monk walks over daubed cells and climbs from ladder to ladder, up to a door in the top row.</summary>
public class BingoAngkorPanelCtrl : BingoAngkorCtrl_Base
{
    readonly SceneQueue walks = new();
    readonly Dictionary<BingoNode, SceneObject> doors = [];

    /// <summary>The cells on his way so far. A power's daub is shown late, and must not send him back to one.</summary>
    readonly HashSet<BingoNode> passed = [];

    enum PlayerState
    {
        Idle,
        Climb,
        MoveLeft,
        MoveRight,
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (PieceOf(result) == RoomPiece.Ladder)
            PutOnCell(_ladder, result);
        if (result.Node.VertIndex == TopRow)
            DoorAt(result.Node);
        if (result.Progress.Figure is { Player: not null } info)
            ShowMonk(info);
        Continue(result, after: HasPiece(result) ? 0.5f : 0);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => walks.WhenOver(showBingo);

    /// <summary>
    /// Rows are compared first: a step that changes row is a climb whatever its columns.
    /// </summary>
    static PlayerState StateOf(BingoNode from, BingoNode to) =>
        from.VertIndex != to.VertIndex ? PlayerState.Climb : from.HoriIndex < to.HoriIndex ? PlayerState.MoveRight : PlayerState.MoveLeft;

    /// <summary>
    /// A cell gets one door at most, so the monk opens the same door that the daub put there.
    /// </summary>
    SceneObject DoorAt(BingoNode node) => doors.GetValueOrDefault(node)
        ?? (doors[node] = PCF.CreateLocalObj(_door, BingoNodeToGridNode(node).NodeObj, Vector2.Zero));

    void ShowMonk(PlayerMoveData info)
    {
        // With an empty path he only appears at Player; with a path he appears at its start, so
        // that the walk can lead him on.
        var start = info.MovePath is [] ? info.Player! : info.MoveStartNode!;
        if (!_player.self.ActiveSelf)
        {
            _player.self.Show().Position = PositionOf(start);
            InitPlayerByState(PlayerState.Idle);
        }

        if (info.MovePath is [.., var end] && !passed.Contains(end))
            walks.Enqueue(() => DoPlayerMove(info));
        passed.UnionWith([start, .. info.MovePath]);
    }

    Sequence DoPlayerMove(PlayerMoveData info)
    {
        var walk = Walk(_player.self, info, secondsPerCell: 0.5f, (from, to) => InitPlayerByState(StateOf(from, to)))
            .Call(() => InitPlayerByState(PlayerState.Idle));
        // MovePath is not empty here, because ShowMonk queues only paths that have an end. The two
        // extra seconds hold the queue, and with it the bingo, while the lotus plays.
        return info.MovePath[^1] is { VertIndex: TopRow } door ? walk.Call(() => ShowMovePathBingoEffect(door)).Wait(2) : walk;
    }

    void InitPlayerByState(PlayerState state)
    {
        _player.stand.SetActive(state == PlayerState.Idle);
        _player.climb.SetActive(state == PlayerState.Climb);
        _player.move.SetActive(state is PlayerState.MoveLeft or PlayerState.MoveRight);
        _player.move.Scale = new Vector2(state == PlayerState.MoveLeft ? -1 : 1, 1);
    }

    void ShowMovePathBingoEffect(BingoNode door)
    {
        // Read before the lotus jumps to the door, because it flies back to this place.
        var home = _whiteLotus.LocalPosition;
        DoorAt(door).GetChild(0).Show();
        _whiteLotus.Show().Play().Position = PositionOf(door);
        _whiteLotus.LocalMoveTo(home, 1);
        this.After(_whiteLotus.Require<ClipPlayer>().Length, () => _whiteLotus.ScaleTo(0, 0.5f));
    }
}
