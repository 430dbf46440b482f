/*
 * Attaches named values to a scene object on behalf of a host. Each call goes through TableFor and
 * GetContaner to a DataContaner component on the host's object, which maps the target object to
 * its own DataContanerBase. Dead or null objects and empty keys lead to a null table, which each
 * method turns into a no-op, false or the default.
 */
namespace Velmora.Game.Framework;

/// <summary>Named values on a scene object, kept per host component. A value of the wrong kind is logged and gives the default.</summary>
public static partial class AttachDataExtention
{
    public static DataContanerBase? GetContaner(this SceneObject? obj, Component? host)
    {
        if (!obj.IsAlive() || !host.IsAlive())
            return null;
        var tables = DataContaner.GetContaner(host.Object, isForce: true)!;
        // The table is made at the first request, so even a read or HasData leaves an empty one
        // behind.
        return tables.GetValueOrDefault(obj) ?? (tables[obj] = []);
    }

    public static void AddData<T>(this SceneObject? obj, Component? host, string? key, T data) =>
        TableFor(obj, host, key)?.AddData(key, data);

    public static T GetData<T>(this SceneObject? obj, Component? host, string? key, T defaultValue = default!)
    {
        try
        {
            return TableFor(obj, host, key) is { } table ? table.GetData(key, defaultValue) : defaultValue;
        }
        catch (InvalidCastException failure)
        {
            Util.LogException(failure);
            return defaultValue;
        }
    }

    public static T UpdateData<T>(this SceneObject? obj, Component? host, string? key, Func<T, T> seter, T defaultValue = default!)
    {
        if (TableFor(obj, host, key) is not { } table)
            return defaultValue;
        try
        {
            // The catch is wide because the caller's seter runs inside; the new value is stored
            // after it returns, so a throw changes nothing.
            return table.UpdateDate(key, seter, defaultValue);
        }
        catch (Exception failure)
        {
            Util.LogException(failure);
            return defaultValue;
        }
    }

    /// <summary>
    /// TableFor has already turned an empty key into null, which is why the key is not null here.
    /// </summary>
    public static bool HasData(this SceneObject? obj, Component? host, string? key) => TableFor(obj, host, key)?.ContainsKey(key!) ?? false;

    public static void RemoveData(this SceneObject? obj, Component? host, string? key) => TableFor(obj, host, key)?.Remove(key!);

    // The key is tested first, so that an empty one creates nothing.
    static DataContanerBase? TableFor(SceneObject? obj, Component? host, string? key) => key.IsEmpty() ? null : obj.GetContaner(host);
}
