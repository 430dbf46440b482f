using Velmora.Platform.Audio;

namespace Velmora.Content.Kit;

/// <summary>A content pack of sound recipes, named relative to the game's sound folder (a room's sound is "Specil/...").</summary>
public abstract class SoundPack : IContentPack
{
    /// <summary>The level for a sound that is heard very often or under others.</summary>
    protected const double Soft = 0.55;

    const string Folder = "BingoVelmora/Sound/";

    static readonly List<string> Synthesised = [];

    Catalog catalog = null!;

    public virtual void Register(Catalog catalog)
    {
        this.catalog = catalog;
        AddSounds();
    }

    protected abstract void AddSounds();

    /// <summary>Registers an effect. Its loudness is evened out, so levels within a recipe only balance its parts.</summary>
    protected void Add(string name, Func<Wave> recipe, double level = 1) => AddSamples(name, () => Mastering.Effect(recipe(), level));

    protected void AddSamples(string name, Func<float[]> make) => AddSound(name, () => new Sound(Folder + name, make));

    /// <summary>
    /// Makes every sound of the recipes, off the main thread: a piece of music takes a third of a second, and a fanfare
    /// a tenth, which would be heard as lateness the first time that each is played. The recordings decode in a moment.
    /// They are made one after another, since each makes several times its own size in passing: all at once, they raised
    /// the window's peak memory by half and held up the loading screen's pictures.
    /// </summary>
    public static Task PrepareAll()
    {
        List<Sound> sounds;
        lock (Synthesised)
            sounds = [.. Synthesised.Select(Assets.Load<Sound>).OfType<Sound>()];

        return Task.Run(async () =>
        {
            foreach (var sound in sounds)
                await sound.Prepare();
        });
    }

    /// <summary>Offers a sound under a second name, with the same samples, held once.</summary>
    protected void Alias(string name, string original) => AddSound(name, () => Assets.Load<Sound>(Folder + original)!.Twin(Folder + name));

    void AddSound(string name, Func<Sound> make)
    {
        catalog.Add(Folder + name, make);
        lock (Synthesised)
            Synthesised.Add(Folder + name);
    }
}
