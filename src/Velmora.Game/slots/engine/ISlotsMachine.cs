using Velmora.Game.Framework;

namespace Velmora.Game.Slots;

/// <summary>One configured machine: its settings, its symbols and its engine.</summary>
public interface ISlotsMachine<T> where T : ReelItem
{
    string Id { get; }

    ISlotsEngine<T> Engine { get; }

    /// <summary>The symbols, by key.</summary>
    OrderedDictionary<string, T> ItemCaches { get; }

    /// <summary>The game reads "BetList" here: the line bets as a JSON array, lowest first.</summary>
    Dictionary<string, object?>? MachineConfigs { get; }

    void InitMachine();

    T? GetReelItem(string key);

    void SetLockMap(bool flag, params IList<CTuple<int, int, T>>? locks);

    SpinResult<T> Spin(ISpinInput input);

    T? RandmonGetItem();
}
