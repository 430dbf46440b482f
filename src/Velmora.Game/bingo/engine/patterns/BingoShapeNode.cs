namespace Velmora.Game.Bingo.Engine;

/// <summary>One cell of a <see cref="BingoShape"/>: its position, its daub and what the card's plan wants of its number.</summary>
public class BingoShapeNode(int hori, int vert)
{
    public int Hori { get; } = hori;
    public int Vert { get; } = vert;
    public bool IsSelect { get; set; }

    /// <summary>A key cell gets a called number only when it is must-call, which keeps unplanned patterns incomplete.</summary>
    public bool IsClassKeyNode { get; set; }

    public bool IsAvoidCallNode { get; set; }
    public bool IsMaybeCallNode { get; set; }

    /// <summary>The cell gets a called number, whatever its other flags say.</summary>
    public bool IsMustCallNode { get; set; }

    public BingoShapeNode? LastStep { get; set; }
    public int StepValue { get; set; }

    public bool PosEqual(BingoShapeNode? other) => other != null && other.Hori == Hori && other.Vert == Vert;
}
