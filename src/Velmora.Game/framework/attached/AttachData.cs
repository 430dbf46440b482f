/*
 * Keeps process-wide side tables that map a key object to a value. The non-generic class lets the
 * compiler infer the type pair and forwards to AttachData<Tkey, Tvalue>, which owns the
 * dictionary. Entries hold their keys strongly until Clearn empties that pair's table.
 */
namespace Velmora.Game.Framework;

/// <summary>Hangs a value on any key object, in one table per pair of types.</summary>
public static class AttachData
{
    /// <summary>
    /// The compile-time type of the key picks the table: a string passed as object lands in a
    /// different table from one passed as string.
    /// </summary>
    public static void Attach<Tkey, Tvalue>(Tkey? key, Tvalue data) where Tkey : notnull => AttachData<Tkey, Tvalue>.Attach(key, data);

    public static Tvalue GetData<Tkey, Tvalue>(Tkey key, Tvalue dv = default!) where Tkey : notnull =>
        AttachData<Tkey, Tvalue>.GetData(key, dv);

    public static bool HasKey<Tkey, Tvalue>(Tkey key) where Tkey : notnull => AttachData<Tkey, Tvalue>.HasKey(key);

    public static void Update<Tkey, Tvalue>(Tkey key, Func<Tvalue, Tvalue>? updater, Tvalue dv = default!) where Tkey : notnull =>
        AttachData<Tkey, Tvalue>.Update(key, updater, dv);

    public static void Clearn<Tkey, Tvalue>() where Tkey : notnull => AttachData<Tkey, Tvalue>.Clearn();
}

/// <summary>The process-wide table of one pair of types.</summary>
public static class AttachData<Tkey, Tvalue> where Tkey : notnull
{
    static readonly Dictionary<Tkey, Tvalue> allAttaches = [];

    public static void Attach(Tkey? key, Tvalue data)
    {
        // A null key is ignored here, whereas the lookups below throw on one.
        if (key is not null)
            allAttaches[key] = data;
    }

    public static Tvalue GetData(Tkey key, Tvalue dv = default!) => allAttaches.GetValueOrDefault(key, dv);

    public static bool HasKey(Tkey key) => allAttaches.ContainsKey(key);

    public static void Update(Tkey key, Func<Tvalue, Tvalue>? updater, Tvalue dv = default!) => allAttaches.Update(key, updater, dv);

    public static void Clearn() => allAttaches.Clear();
}
