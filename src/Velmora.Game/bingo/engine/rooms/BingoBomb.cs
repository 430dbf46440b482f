using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// The goal is a full card. A daubed bomb daubs its four neighbours, and a bomb among them goes off in turn.
public partial class BingoVelmraPanel
{
    void BingoBomb_HasBingo()
    {
        var bombs = CreateBombs();
        MustCall([.. bombs, .. GetBombNoEffectNodes(bombs)]);
    }

    void BingoBomb_NoBingo()
    {
        var bombs = CreateBombs();
        var quiet = GetBombNoEffectNodes(bombs);
        AvoidOneOrTwo((quiet.Count > 0 ? quiet : bombs).Shuffled());
    }

    List<BingoNode> CreateBombs() => CreateCollectTargetNodes(RandomHelper.Random(3, 6));

    /// <summary>The cells that only a call can daub.</summary>
    List<BingoNode> GetBombNoEffectNodes(List<BingoNode> bombs) =>
        [.. AllNodes.Except([Centre, .. bombs, .. bombs.SelectMany(Neighbours)])];
}

public partial class BingoVelmoraSpecilEngine
{
    void BingoBomb_CheckBingo(NodeSelectResult result)
    {
        if (HitPiece(result))
            DaubChain(result, result.Panel.Neighbours(result.Node));
        WinIfCardIsFull(result);
    }
}
