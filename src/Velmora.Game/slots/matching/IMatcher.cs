namespace Velmora.Game.Slots;

/// <summary>Finds one kind of win in an engine's window.</summary>
public interface IMatcher<T> where T : ReelItem
{
    string Key { get; }

    List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T> result);
}
