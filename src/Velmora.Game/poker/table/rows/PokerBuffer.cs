namespace Velmora.Game.Poker.Table;

/// <summary>The table's card sprites, found by name.</summary>
public sealed class PokerBuffer : Component
{
    public static PokerBuffer instance = null!;

    public List<Sprite> totalPokerSprite = [];

    /// <summary>The same cards in a design that still reads when small.</summary>
    public List<Sprite> compactPokerSprite = [];

    public Sprite? GetSprite(string pokerName, bool compact = false) =>
        (compact ? compactPokerSprite : totalPokerSprite).Find(sprite => sprite.Name == pokerName);

    public Sprite? GetBackGroundSprite(bool compact = false) => GetSprite("background", compact);

    protected override void OnCreate() => instance = this;
}
