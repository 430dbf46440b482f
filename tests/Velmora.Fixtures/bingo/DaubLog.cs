using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;

namespace Velmora.Fixtures;

/// <summary>Listens to the card views: which daubs they have begun to show, and which they have shown to the end.</summary>
public sealed class DaubLog : IDisposable
{
    public DaubLog() => MessageManger.I.AddEvent(this);

    public List<NodeSelectResult> Begun { get; } = [];

    public List<NodeSelectResult> Finished { get; } = [];

    /// <summary>The bingos of rule demonstrations, whose daubs never finish.</summary>
    public int DemonstratedBingos { get; private set; }

    public void Dispose() => MessageManger.I.RemoveEvent(this);

    [LocalMsgHander(BingoGameEvent.SelectRightNode)]
    void OnBegun(int id, NodeSelectResult daub) => Begun.Add(daub);

    [LocalMsgHander(BingoGameEvent.SelectNodeTaskFinish)]
    void OnFinished(int id, NodeSelectResult daub) => Finished.Add(daub);

    [LocalMsgHander(BingoGameEvent.GetBingo)]
    void OnBingo(int id, object? view) => DemonstratedBingos++;
}
