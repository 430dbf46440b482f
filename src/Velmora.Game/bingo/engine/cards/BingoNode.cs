/*
 * Holds the state of one cell and the tests by which the panel's searches choose cells. Its
 * position is fixed at creation, while its number, daub and item change later.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>One cell of a card: its number, its daub and the item lying on it.</summary>
public class BingoNode(BingoPanel panel, int hori, int vert) : DataContanerBase
{
    public const int NoNumber = -1;

    public int Id { get; set; }
    public BingoPanel Panel { get; } = panel;
    public int HoriIndex { get; } = hori;
    public int VertIndex { get; } = vert;
    public int Number { get; set; } = NoNumber;
    public NodeSelectState SelectState { get; set; }
    public ToolsItem ItemType { get; private set; } = new();

    public bool HasNumber => Number != NoNumber;
    public bool HasItem => ItemType.Type != Shell.ItemType.None;
    public bool IsDaubed => SelectState == NodeSelectState.SelectedRight;
    /// <summary>
    /// Doubling avoids rounding: of 5 columns index 2 is the middle (4 = 4), while an even count
    /// has no centre.
    /// </summary>
    public bool IsCentre => HoriIndex * 2 == Panel.HoriCount - 1 && VertIndex * 2 == Panel.VertCount - 1;

    public static bool NoCenter(BingoNode? node) => node is { Panel: not null, IsCentre: false };

    /// <summary>
    /// Looser than NoSelectAndUse: a cell in the SelectedError or WaitSelect state passes here, but
    /// not there.
    /// </summary>
    public static bool NoSelect(BingoNode? node) => node is { Panel: not null, IsDaubed: false };

    public static bool NoSelectAndUse(BingoNode? node) =>
        node is { Panel: not null, HasItem: false, SelectState: NodeSelectState.UnSelected };

    public BingoShapeNode ToShapeNode() => Panel.ShapeManager.Shape[VertIndex, HoriIndex];

    public bool PosIsEqueal(BingoNode? other) => other != null && other.HoriIndex == HoriIndex && other.VertIndex == VertIndex;

    /// <summary>
    /// Null keeps the present item; clearing the cell takes an item of type None.
    /// </summary>
    public void ChangeItemType(ToolsItem? item) => ItemType = item ?? ItemType;
}
