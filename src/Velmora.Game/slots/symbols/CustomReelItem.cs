namespace Velmora.Game.Slots;

/// <summary>A symbol identified by a value of the game's own choosing.</summary>
public class CustomReelItem<T>(T customId, GroupMask groupMask = GroupMask.None, WildMask wildMask = WildMask.AllWilds, bool isWild = false)
    : ReelItem(ReelItemType.Other, groupMask, wildMask, isWild)
{
    public CustomReelItem(T id, bool isWild) : this(id, WildMask.AllWilds, isWild) { }

    public CustomReelItem(T id, WildMask wildMask, bool isWild = false) : this(id, GroupMask.None, wildMask, isWild) { }

    public T CustomId { get; } = customId;

    public static implicit operator T?(CustomReelItem<T>? item) => item is null ? default : item.CustomId;

    /// <summary>Unlike a plain symbol, it still matches its own id when the wild test fails.</summary>
    public override bool Matches(ReelItem? other) => WildMatches(other) || Equals(other);

    public override string GetStringKey() => $"{CustomId}";

    public override bool Equals(ReelItem? other) =>
        other is CustomReelItem<T> custom && EqualityComparer<T>.Default.Equals(CustomId, custom.CustomId);
}
