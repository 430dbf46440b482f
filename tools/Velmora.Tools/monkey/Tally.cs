namespace Velmora.Tools;

/// <summary>How often random play came to each thing of each kind, such as the screen "QuitUI".</summary>
sealed class Tally
{
    readonly SortedDictionary<string, SortedDictionary<string, int>> kinds = [];

    public void Add(string kind, string name, int count = 1)
    {
        kinds.TryAdd(kind, []);
        kinds[kind][name] = kinds[kind].GetValueOrDefault(name) + count;
    }

    /// <summary>Adds a line as <see cref="Lines"/> writes it, and tells whether it was one.</summary>
    public bool TryAdd(string line)
    {
        if (line.Split(": ") is not [[' ', ' ', .. var heading], var entries])
            return false;

        foreach (var entry in entries.Split(", "))
            Add(heading[..heading.LastIndexOf(' ')], entry[..entry.LastIndexOf(' ')], int.Parse(entry[entry.LastIndexOf(' ')..]));
        return true;
    }

    public IEnumerable<string> Lines() => kinds.Select(kind =>
        $"  {kind.Key} ({kind.Value.Count}): {string.Join(", ", kind.Value.Select(entry => $"{entry.Key} {entry.Value}"))}");
}
