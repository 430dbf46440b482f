/*
 * Stores values of mixed types under string keys and casts them back when read. AddData, GetData
 * and UpdateDate do the work and treat an empty key as no key at all, while the lettered methods
 * call them with eight fixed keys. Slots and caller-named values live in the same dictionary, so
 * they share one key space.
 */
namespace Velmora.Game.Framework;

/// <summary>A bag of named values of any kind that a model record carries besides its fields.</summary>
public class DataContanerBase : Dictionary<string, object?>
{
    /// <summary>
    /// The eight keys must differ from each other and from any name a caller uses, or two values
    /// would overwrite each other.
    /// </summary>
    public const string key_a = "c_d_c_k_a_231";
    public const string key_b = "c_d_c_k_b_231";
    public const string key_c = "c_d_c_k_c_231";
    public const string key_d = "c_d_c_k_d_231";
    public const string key_e = "c_d_c_k_e_231";
    public const string key_f = "c_d_c_k_f_231";
    public const string key_g = "c_d_c_k_g_231";
    public const string key_h = "c_d_c_k_h_231";

    public void AddData<T>(string? key, T data)
    {
        if (!key.IsEmpty())
            this[key] = data;
    }

    /// <summary>Reads a value; with <paramref name="isAddDefault"/> a missing one is first stored as <paramref name="dv"/>.</summary>
    /// <exception cref="InvalidCastException">The stored value is of another kind.</exception>
    public T GetData<T>(string? key, T dv = default!, bool isAddDefault = false)
    {
        if (key.IsEmpty())
            return dv;
        if (TryGetValue(key, out var value))
            return value is null && default(T) is not null ? throw new InvalidCastException($"'{key}' holds no {typeof(T)}.") : (T)value!;
        // Without this flag the default is returned but the key stays absent.
        if (isAddDefault)
            this[key] = dv;
        return dv;
    }

    public T UpdateDate<T>(string? key, Func<T, T> updater, T def = default!)
    {
        if (key.IsEmpty())
            return def;
        // With v => v + 1 and a def of 0, a missing key becomes 1 and the next call makes it 2.
        // Nothing is stored if the updater throws or the old value is of another type.
        var result = updater(GetData(key, def));
        this[key] = result;
        return result;
    }

    public void AddDataA<T>(T data) => AddData(key_a, data);
    public void AddDataB<T>(T data) => AddData(key_b, data);
    public void AddDataC<T>(T data) => AddData(key_c, data);
    public void AddDataD<T>(T data) => AddData(key_d, data);
    public void AddDataE<T>(T data) => AddData(key_e, data);
    public void AddDataF<T>(T data) => AddData(key_f, data);
    public void AddDataG<T>(T data) => AddData(key_g, data);
    public void AddDataH<T>(T data) => AddData(key_h, data);

    /// <summary>
    /// The slot readers leave isAddDefault off, so reading an empty slot does not fill it.
    /// </summary>
    public T GetDataA<T>(T def = default!) => GetData(key_a, def);
    public T GetDataB<T>(T def = default!) => GetData(key_b, def);
    public T GetDataC<T>(T def = default!) => GetData(key_c, def);
    public T GetDataD<T>(T def = default!) => GetData(key_d, def);
    public T GetDataE<T>(T def = default!) => GetData(key_e, def);
    public T GetDataF<T>(T def = default!) => GetData(key_f, def);
    public T GetDataG<T>(T def = default!) => GetData(key_g, def);
    public T GetDataH<T>(T def = default!) => GetData(key_h, def);

    public T UpdateDateA<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_a, updater, def);
    public T UpdateDateB<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_b, updater, def);
    public T UpdateDateC<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_c, updater, def);
    public T UpdateDateD<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_d, updater, def);
    public T UpdateDateE<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_e, updater, def);
    public T UpdateDateF<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_f, updater, def);
    public T UpdateDateG<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_g, updater, def);
    public T UpdateDateH<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_h, updater, def);

    /// <summary>
    /// True as soon as the key exists, even when its value is null.
    /// </summary>
    public bool ContainsDataA() => ContainsKey(key_a);
    public bool ContainsDataB() => ContainsKey(key_b);
    public bool ContainsDataC() => ContainsKey(key_c);
    public bool ContainsDataD() => ContainsKey(key_d);
    public bool ContainsDataE() => ContainsKey(key_e);
    public bool ContainsDataF() => ContainsKey(key_f);
    public bool ContainsDataG() => ContainsKey(key_g);
    public bool ContainsDataH() => ContainsKey(key_h);
}
