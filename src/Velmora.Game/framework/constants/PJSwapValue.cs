namespace Velmora.Game.Framework;

/// <summary>Counters named by a value of any type, such as the items that daubs have collected.</summary>
public static class PJSwapValue
{
    static readonly Dictionary<string, int> nrrs = [];

    public static int PlayLevel = 1;

    public static void UpdateNRR<T>(T type, Func<int, int> action) => nrrs.Update(GetNRRKey(type), action);

    public static int GetNRR<T>(T type) => nrrs.GetValueOrDefault(GetNRRKey(type));

    public static bool NRRHas<T>(T type) => nrrs.ContainsKey(GetNRRKey(type));

    public static void ClearnNRR() => nrrs.Clear();

    public static string GetNRRKey<T>(T type) => $"{typeof(T).Name}_{type}";
}
