using Velmora.Game.Framework;

namespace Velmora.Game.Slots;

/// <summary>The wins of one spin. They refer to the live window cells, whose symbols the next spin changes.</summary>
public class SpinResult<T>(ISpinInput input) where T : ReelItem
{
    readonly DataContanerBase otherData = [];

    public ISpinInput SpinInput { get; } = input;

    public List<IMatchResult<T>> AllMatch { get; } = [];

    /// <summary>In pay-table units: what they are worth in coins is the game's decision.</summary>
    public double PayOutSum { get; private set; }

    public void AddMatch(IMatchResult<T>? result)
    {
        if (result is null)
            return;
        AllMatch.Add(result);
        PayOutSum += result.PayOut;
    }

    public void AddMatch(IEnumerable<IMatchResult<T>?>? results) => results.IEnumerableToList().ForEach(AddMatch);

    public void AddData<TData>(string? key, TData data) => otherData.AddData(key, data);

    /// <exception cref="InvalidCastException">The stored value is of another type.</exception>
    public TData GetData<TData>(string? key, TData defaultValue = default!) => otherData.GetData(key, defaultValue);

    public bool HaskKey(string key) => otherData.ContainsKey(key);

    public void Clearn()
    {
        AllMatch.Clear();
        PayOutSum = 0;
        otherData.Clear();
    }
}
