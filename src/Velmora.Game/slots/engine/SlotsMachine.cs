using Velmora.Game.Framework;

namespace Velmora.Game.Slots;

/// <summary>The base of a machine: it fixes the order of the set-up steps, one of which must set <see cref="Engine"/>.</summary>
public class SlotsMachine<T>(string id) : ISlotsMachine<T> where T : ReelItem
{
    List<T>? randomItems;

    public string Id { get; } = id;

    public ISlotsEngine<T> Engine { get; protected set; } = null!;

    public OrderedDictionary<string, T> ItemCaches { get; } = [];

    public Dictionary<string, object?>? MachineConfigs { get; protected set; }

    public virtual void InitMachine()
    {
        ReadConfigs();
        InitEngine();
        CacheReelItems();
        AddMatchTypes();
        AddPayLines();
        SetReelSpinGroup();
        AddMachter();
        InitFnish();
    }

    public virtual T? GetReelItem(string key) => ItemCaches.GetValueOrDefault(key);

    public virtual T? RandmonGetItem() => randomItems.RandomGet();

    public virtual SpinResult<T> Spin(ISpinInput input) => Engine.Spin(input);

    public virtual void SetLockMap(bool flag, params IList<CTuple<int, int, T>>? locks) => Engine.SetLockMap(flag, locks);

    protected virtual void ReadConfigs() { }

    /// <summary>Makes the engine, fills its strips and places a cell in every slot of the window.</summary>
    protected virtual void InitEngine() { }

    /// <summary><see cref="ItemCaches"/> must be filled before this step.</summary>
    protected virtual void CacheReelItems() => randomItems = [.. ItemCaches.Values];

    protected virtual void AddMatchTypes() { }

    protected virtual void AddPayLines() { }

    protected virtual void SetReelSpinGroup() { }

    protected virtual void AddMachter() { }

    protected virtual void InitFnish() { }
}
