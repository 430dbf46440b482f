namespace Velmora.Game.Slots;

/// <summary>A symbol. Strips, locks and window cells share the one object; two symbols are equal when their ids are.</summary>
public class ReelItem(ReelItemType id, GroupMask groupMask = GroupMask.None, WildMask wildMask = WildMask.AllWilds, bool isWild = false)
    : IEquatable<ReelItem>
{
    public ReelItem(ReelItemType id, bool isWild) : this(id, WildMask.AllWilds, isWild) { }

    public ReelItem(ReelItemType id, WildMask wildMask, bool isWild = false) : this(id, GroupMask.None, wildMask, isWild) { }

    public ReelItemType Id { get; } = id;

    public GroupMask GroupMask { get; set; } = groupMask;

    public WildMask WildMask { get; set; } = wildMask;

    public bool IsWild { get; set; } = isWild;

    public static implicit operator ReelItemType(ReelItem? item) => item?.Id ?? ReelItemType.None;

    public static bool operator ==(ReelItem? a, ReelItem? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(ReelItem? a, ReelItem? b) => !(a == b);

    /// <summary>Plain symbols match by id; once a wild is involved only the masks count.</summary>
    public virtual bool Matches(ReelItem? other) => other is not null && (IsWild || other.IsWild ? WildMatches(other) : Id == other.Id);

    public bool WildMatches(ReelItem? other)
    {
        if (other is null || !(IsWild || other.IsWild))
            return false;
        var bothWildAndOneOfNoFamily = IsWild && other.IsWild && (WildMask == WildMask.None || other.WildMask == WildMask.None);
        return (WildMask & other.WildMask) != 0 || bothWildAndOneOfNoFamily;
    }

    /// <summary>The symbol's part of a pay-table key.</summary>
    public virtual string GetStringKey() => Id.ToString();

    public virtual bool Equals(ReelItem? other) => Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as ReelItem);

    public override int GetHashCode() => (int)Id;

    public override string ToString() => $"{GetStringKey()} (groups: {GroupMask}, wilds: {WildMask}, is wild: {IsWild})";
}
