namespace Velmora.Platform.Hosting;

/// <summary>
/// Names objects by the end of their path. "Quit/Yes" is a "Yes" directly under a "Quit" or, failing that, anywhere below one;
/// "Card[2]" is the third of those that "Card" names.
/// </summary>
static class ObjectPath
{
    public static List<SceneObject> Match(string path, IEnumerable<SceneObject> candidates)
    {
        if (path.EndsWith(']') && path.LastIndexOf('[') is > 0 and var open && int.TryParse(path[(open + 1)..^1], out var index))
            return [.. Match(path[..open], candidates).Skip(index).Take(1)];

        var names = path.Split('/');
        var loose = candidates.Where(obj => obj.Name == names[^1] && LiesUnder(obj.Parent, names.AsSpan(..^1))).ToList();
        var exact = loose.FindAll(obj => $"/{obj.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
        return exact.Count > 0 ? exact : loose;
    }

    static bool LiesUnder(SceneObject? obj, ReadOnlySpan<string> names) =>
        names.IsEmpty || (obj is not null && LiesUnder(obj.Parent, obj.Name == names[^1] ? names[..^1] : names));
}
