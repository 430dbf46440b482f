using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// The goal is a full card. A daubed firefly lights its row and column, and any firefly in that light does the same.
public partial class BingoVelmraPanel
{
    void TheFirefly_HasBingo() => MustCall(CreateFireflies([0.2f, 0.6f, 0.1f, 0.05f, 0.05f]));

    void TheFirefly_NoBingo() => Avoid(CreateFireflies([0.5f, 0.4f, 0.05f, 0.03f, 0.02f]).Shuffled().Take(RandomHelper.Random(2, 5)));

    /// <summary>Places one to five fireflies by these weights; returns the cells that no light reaches, and the fireflies.</summary>
    List<BingoNode> CreateFireflies(float[] weights)
    {
        var fireflies = CreateCollectTargetNodes(RandomHelper.GetIndexByWeight(weights, weight => weight) + 1);
        var dark = AllNodes.Where(cell => !fireflies.Exists(fly => fly.HoriIndex == cell.HoriIndex || fly.VertIndex == cell.VertIndex));
        return [.. dark, .. fireflies];
    }

    List<BingoNode> GetTheFireflyNodes() => CreateTowers();
}

public partial class BingoVelmoraSpecilEngine
{
    void TheFirefly_CheckBingo(NodeSelectResult result)
    {
        if (HitPiece(result))
            DaubClaimedChain(result, [.. result.Panel.Row(result.Node.VertIndex), .. result.Panel.Column(result.Node.HoriIndex)]);
        WinIfCardIsFull(result);
    }
}
