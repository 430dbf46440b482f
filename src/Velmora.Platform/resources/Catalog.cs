/*
 * Keeps, for each path, a list of lazy entries and makes an asset only when Find asks for it.
 * Registration merely stores a delegate, so an alias may be added before its sprite, and a file is
 * read on demand. Find picks an entry by type, and the entry holds on to what it made.
 */
using Velmora.Platform.Audio;

namespace Velmora.Platform.Resources;

/// <summary>
/// Every asset by its path, made at first use. Paths ignore case and have no extension; assets of different types may share one.
/// </summary>
public sealed class Catalog
{
    readonly Dictionary<string, List<Entry>> entries = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => entries.Keys;

    public void Add<T>(string path, Func<T> make) where T : Asset
    {
        if (!entries.TryGetValue(path, out var atPath))
            entries[path] = atPath = [];
        // The newest entry goes first, so Find prefers it to an older one of the same type. The
        // name is the last part of the path: "ui/star" gives "star", and without a slash the whole
        // path stays, as -1 + 1 is 0.
        atPath.Insert(0, new Entry(typeof(T), path[(path.LastIndexOf('/') + 1)..], make));
    }

    public void Template(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public void Sprite(string path, float width, float height, Action<Painter> paint) =>
        Add(path, () => Drawing.Sprite.Painted(width, height, paint));

    /// <summary>Offers a sprite under a second path and name.</summary>
    public void Alias(string path, string spritePath) => Add(path, () => Assets.Sprite(spritePath).Twin());

    /// <summary>Adds every file below a folder, typed by its extension.</summary>
    public void AddFiles(string folder)
    {
        foreach (var file in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [])
            AddFile(Path.GetRelativePath(folder, file).Replace('\\', '/'), () => File.ReadAllBytes(file));
    }

    internal void AddFile(string name, Func<byte[]> read)
    {
        var path = Path.ChangeExtension(name, null);
        switch (Path.GetExtension(name))
        {
            case ".svg": Add(path, () => Drawing.Sprite.FromSvg(new DataFile(read()).Text)); break;
            case ".ogg": Add(path, () => Sound.FromOgg(path, read)); break;
            default: Add(path, () => new DataFile(read())); break;
        }
    }

    /// <summary>
    /// Null for an unknown path, or where no entry's type fits.
    /// </summary>
    internal Asset? Find(string path, Type type) =>
        entries.GetValueOrDefault(path)?.Find(entry => entry.Type.IsAssignableTo(type))?.Get();

    sealed class Entry(Type type, string name, Func<Asset> make)
    {
        Asset? made;

        public Type Type => type;

        public Asset Get()
        {
            lock (this)
            {
                // A destroyed asset is made anew; the lock keeps two threads from each making one.
                if (made.IsAlive())
                    return made;
                made = make();
                made.Name = name;
                return made;
            }
        }
    }
}
