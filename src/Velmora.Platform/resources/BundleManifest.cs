using System.Text.Json;

namespace Velmora.Platform.Resources;

/// <summary>The list of all bundles: a JSON object that gives, for each bundle's path, the paths of those that it needs.</summary>
public sealed class BundleManifest : Asset
{
    readonly Dictionary<string, string[]?> dependencies;

    BundleManifest(Dictionary<string, string[]?> dependencies) => this.dependencies = dependencies;

    public string[] Bundles => [.. dependencies.Keys];

    /// <summary>Throws on malformed text, and on a bundle that needs itself, which could never be loaded.</summary>
    public static BundleManifest Parse(byte[] json)
    {
        var manifest = new BundleManifest(JsonSerializer.Deserialize<Dictionary<string, string[]?>>(json) ?? []);
        return manifest.Bundles.Any(manifest.NeedsItself) ? throw new InvalidDataException("The bundles need each other.") : manifest;
    }

    public string[] DependenciesOf(string bundle) => dependencies.GetValueOrDefault(bundle) ?? [];

    bool NeedsItself(string bundle)
    {
        var seen = new HashSet<string>();
        return Reaches(bundle);

        bool Reaches(string from) => DependenciesOf(from).Any(needed => needed == bundle || (seen.Add(needed) && Reaches(needed)));
    }
}
