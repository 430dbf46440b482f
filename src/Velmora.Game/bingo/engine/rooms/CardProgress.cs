using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>
/// A card's progress as one daub left it. A power daubs several cells at once and the views show them seconds later, so a view reads
/// this copy from the daub's result and not the card. What a room does not keep is 0 or empty.
/// </summary>
public sealed record CardProgress
{
    public PanelSate State { get; init; }

    /// <summary>The room's counter: pieces, fish or notes collected, spins, counted daubs, or the climber's height.</summary>
    public int Count { get; init; }

    /// <summary>Australian: the full columns, in the order completed.</summary>
    public IReadOnlyList<int> Columns => Numbers;

    /// <summary>PokerBingo: the codes of the player's playing cards, by their places in the hand.</summary>
    public IReadOnlyList<int> Hand => Numbers;

    /// <summary>BigGorge's fish and BingoEaster's stone men, in the order they appeared.</summary>
    public IReadOnlyList<(int Column, int Row)> Movers { get; init; } = [];

    /// <summary>FlyToBlueSky: the chain from its bottom end to its top end, once there is one.</summary>
    public IReadOnlyList<BingoNode> Chain { get; init; } = [];

    /// <summary>EvilIsland and BingoAngkor: a copy of the figure, whose path is empty unless this very daub moved it.</summary>
    public PlayerMoveData? Figure { get; init; }

    /// <summary>Colosseum: the man's strikes.</summary>
    public int ManStrikes { get; init; }

    /// <summary>Colosseum: the bear's strikes.</summary>
    public int BearStrikes { get; init; }

    IReadOnlyList<int> Numbers { get; init; } = [];

    internal static CardProgress After(NodeSelectResult daub)
    {
        var card = daub.Panel;
        var progress = new CardProgress
        {
            State = card.PanelSate,
            ManStrikes = card.GetData($"{RoomPiece.ManStrike}", 0),
            BearStrikes = card.GetData($"{RoomPiece.BearStrike}", 0),
        };
        return card.GetValueOrDefault(VLPCD.PanelCollectData) switch
        {
            int count => progress with { Count = count },
            List<int> numbers => progress with { Numbers = [.. numbers] },
            List<CTuple<int, int, int>> fishes => progress with { Movers = fishes.ConvertAll(fish => (fish.B, fish.C)) },
            List<CTuple<int, int>> men => progress with { Movers = men.ConvertAll(man => (man.A, man.B)) },
            List<BingoNode> chain => progress with { Chain = [.. chain] },
            PlayerMoveData figure => progress with { Figure = figure.CopyFor(daub) },
            _ => progress,
        };
    }
}
