using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Velmora.Platform.Resources;

/// <summary>
/// Assets delivered apart from the program: a zip archive whose files are named and typed like the packaged ones. Templates are code,
/// so a ".template" file only holds the path of a packaged one. A ".manifest" file is a <see cref="BundleManifest"/>.
/// </summary>
public sealed class Bundle
{
    readonly Catalog catalog = new();
    readonly HashSet<Asset> loaded = [];

    Bundle() { }

    /// <summary>Null when the bytes are not a bundle.</summary>
    public static Bundle? Read(byte[] archive)
    {
        try
        {
            var bundle = new Bundle();
            using var zip = new ZipArchive(new MemoryStream(archive));
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
                bundle.Add(entry.FullName, ContentOf(entry));
            return bundle;
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>An asset that must be there. A missing one is a fault, and gives null.</summary>
    public Asset? Load(string name, Type type)
    {
        var asset = catalog.Find(name, type);
        if (asset is null)
            Faults.Report($"Missing {type.Name} \"{name}\" in a bundle");
        else
            loaded.Add(asset);
        return asset;
    }

    /// <summary>Destroys every asset that has been loaded from the bundle.</summary>
    public void DestroyAssets()
    {
        foreach (var asset in loaded)
            asset.Destroy();
        loaded.Clear();
    }

    static byte[] ContentOf(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var content = new MemoryStream();
        packed.CopyTo(content);
        return content.ToArray();
    }

    void Add(string file, byte[] content)
    {
        var name = Path.ChangeExtension(file, null);
        switch (Path.GetExtension(file))
        {
            case ".template" when Assets.Load<Template>(Encoding.UTF8.GetString(content).Trim()) is { } packaged:
                catalog.Template(name, packaged.Build);
                break;
            case ".manifest":
                var manifest = BundleManifest.Parse(content);
                catalog.Add(name, () => manifest);
                break;
            default:
                catalog.AddFile(file, () => content);
                break;
        }
    }
}
