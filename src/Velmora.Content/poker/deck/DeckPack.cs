using Velmora.Game.Poker.Rules;

namespace Velmora.Content.Poker;

/// <summary>Offers every card as a sprite, named by <see cref="GameDefine.GetPokerSpritePath"/>, in a full and a compact design.</summary>
public sealed class DeckPack : IContentPack
{
    public const string Folder = "Sprite/VideoPoker/Poker/";

    /// <summary>Rank over suit and nothing else, for cards under about 70 units wide.</summary>
    public const string CompactFolder = Folder + "Compact/";

    public const string Back = "background";

    public static IEnumerable<Card> Cards => new DefaultDeck().cards.Concat(new DeucesAndJokerDeck().cards.Where(card => card.IsWild));

    /// <summary>The sprite path of the card with this code, such as 132 for the king of spades.</summary>
    public static string PathOf(int code, string folder = Folder) => folder + GameDefine.GetPokerSpritePath(Card.PokerNumToCard(code));

    public void Register(Catalog catalog)
    {
        void Add(string path, Vector2 size, Action<Painter> paint) =>
            catalog.Add(path, () => Sprite.Painted(size.X, size.Y, paint, bleed: MathF.Round(size.X / 14)));

        foreach (var card in Cards)
        {
            Add(PathOf(card.PokerNumber), CardArt.FullSize, p => CardArt.Full(p, card));
            Add(PathOf(card.PokerNumber, CompactFolder), CardArt.CompactSize, p => CardArt.Compact(p, card));
        }

        Add(Folder + Back, CardArt.FullSize, p => CardArt.Back(p, "#f0405a", "#8c0a2e"));
        Add(CompactFolder + Back, CardArt.CompactSize, p => CardArt.Back(p, "#f0405a", "#8c0a2e"));
    }
}
