namespace Velmora.Game.Slots;

/// <summary>A cell of the window. It lives as long as its engine: a spin only changes the symbol that it shows.</summary>
public class MatchItem<T>(int reelIndex = 0, int rowIndex = 0, T? id = null) where T : ReelItem
{
    public T? Id { get; private set; } = id;

    public int ReelIndex { get; private set; } = reelIndex;

    /// <summary>0 is the top row.</summary>
    public int RowIndex { get; private set; } = rowIndex;

    public void SetPos(int reelIndex, int rowIndex) => (ReelIndex, RowIndex) = (reelIndex, rowIndex);

    public void SetId(T? id) => Id = id;

    public bool PosIsSame(MatchItem<T>? other) => other is not null && (other.ReelIndex, other.RowIndex) == (ReelIndex, RowIndex);

    public MatchItem<T> MyClone() => new(ReelIndex, RowIndex, Id);
}
