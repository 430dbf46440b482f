using System.Reflection;

namespace Velmora.Platform.Resources;

/// <summary>Loads the packaged assets by path and type.</summary>
public static class Assets
{
    public static Catalog Catalog { get; } = new();

    /// <summary>Registers every <see cref="IContentPack"/> of an assembly.</summary>
    public static void Install(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentPack))))
            ((IContentPack)Activator.CreateInstance(type)!).Register(Catalog);
    }

    /// <summary>An asset that must be there. A missing one is a fault, and gives null.</summary>
    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    public static Asset? Load(string path, Type type)
    {
        var asset = TryLoad(path, type);
        if (asset is null)
            Faults.Report($"Missing {type.Name} \"{path}\"");
        return asset;
    }

    /// <summary>An asset that may rightly be absent.</summary>
    public static T? TryLoad<T>(string path) where T : Asset => (T?)TryLoad(path, typeof(T));

    public static Asset? TryLoad(string path, Type type) => Catalog.Find(path, type);

    /// <summary>Every asset of the type directly in a folder.</summary>
    public static T[] LoadAll<T>(string folder) where T : Asset =>
    [
        .. Catalog.Paths
            .Where(path => path.LastIndexOf('/') == folder.Length && path.StartsWith(folder, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .Select(TryLoad<T>)
            .OfType<T>(),
    ];

    public static Sprite Sprite(string path) => Load<Sprite>(path)!;
}
