using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

// The movements that several rooms share.
public abstract partial class RoomPanelCtrl
{
    /// <summary>How long <see cref="CollectPiece"/> takes.</summary>
    protected const float CollectPieceSeconds = 2;

    protected const int TopRow = 0;
    protected const int BottomRow = 4;

    /// <summary>A new sequence that ends with the card.</summary>
    protected Sequence Timeline() => new(Object);

    protected BingoGridNode CellAt(int column, int row) => Grid.GetNode(column, row)!;

    /// <summary>A cell's place on the screen. Paging moves it, so do not keep it for later.</summary>
    protected Vector2 PositionOf(BingoNode node) => BingoNodeToGridNode(node).NodeObj.Position;

    /// <summary>A copy of a template in the middle of the daubed cell, on top of its mark.</summary>
    protected SceneObject PutOnCell(SceneObject template, NodeSelectResult result) =>
        PCF.CreateLocalObj(template, CellOf(result).NodeObj, Vector2.Zero);

    /// <summary>Empties a cell for good, and leaves a copy of a template in it.</summary>
    protected static void ReplaceCell(BingoGridNode cell, SceneObject template)
    {
        cell.NodeObj.HideChildren();
        PCF.CreateLocalObj(template, cell.NodeObj, Vector2.Zero);
    }

    /// <summary>A piece rises from its cell to where <paramref name="bigIcon"/> lies, shows itself, and drops into its place.</summary>
    /// <param name="sprite">The piece's picture; null keeps the template's.</param>
    protected void CollectPiece(NodeSelectResult result, SceneObject bigIcon, Sprite? sprite, string sound, SceneObject place, Action land)
    {
        var icon = new BigIcon_IC(bigIcon.Spawn(PositionOf(result.Node), Object));
        var piece = icon.self;
        piece.Scale = new Vector2(0.5f);
        icon.back.Hide();
        icon.sprite.Sprite = sprite ?? icon.sprite.Sprite;
        Timeline()
            .Add(piece.MoveTo(bigIcon.Position, 0.5f)).Join(piece.ScaleTo(1, 0.5f))
            .Call(() => PlaySpecilSound(sound)).Call(() => icon.back.Show()).Call(() => piece.Play())
            .Wait(1)
            .Call(() => piece.Stop())
            .Add(piece.MoveTo(place.Position, 0.5f)).Join(piece.ScaleTo(0.5f, 0.5f))
            .Call(land).Call(piece.Destroy);
    }

    /// <summary>Walks a figure along the path of a move at an even pace.</summary>
    /// <param name="onStep">Told of each step as it begins: from which cell, and to which.</param>
    protected Sequence Walk(SceneObject figure, PlayerMoveData move, float secondsPerCell, Action<BingoNode, BingoNode> onStep)
    {
        var walk = Timeline();
        foreach (var (from, to) in move.MovePath.Prepend(move.MoveStartNode!).Zip(move.MovePath))
            walk.Call(() => onStep(from, to)).Add(figure.MoveTo(PositionOf(to), secondsPerCell).With(Ease.Linear));
        return walk;
    }

    /// <summary>A piece on its way to a collection.</summary>
    protected class BigIcon_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject back = self.Find("Back");
        public readonly Image sprite = self.Find<Image>("Sprite");
    }
}
