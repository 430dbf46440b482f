using System.Text.RegularExpressions;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>
/// Something to look at with <c>./dev gallery</c>. Every subclass is found by reflection and shown in its own copy of the game,
/// with the content installed, an empty scene and the <see cref="Headless"/> host running.
/// </summary>
public abstract partial class GalleryPage
{
    Action<string> onShot = _ => { };

    /// <summary>The class's name in file-name form: <c>QuitDialogPage</c> is "quit-dialog".</summary>
    public string Name => WordStart().Replace(Regex.Replace(GetType().Name, "Page$", ""), "-").ToLowerInvariant();

    /// <summary>The members of a family, such as the rooms. Each gets its own run, in which it is <see cref="Variant"/>.</summary>
    public virtual IEnumerable<string> Variants => [""];

    protected string Variant { get; private set; } = "";

    /// <summary>Whether it draws only as the game's screens do: a page of widgets at work shows some that no screen uses.</summary>
    public virtual bool DrawsAsScreens => true;

    /// <summary>The name of every run of the pages that draw as the game's screens do.</summary>
    public static IEnumerable<string> ScreenRunNames =>
        All.Where(page => page.DrawsAsScreens).SelectMany(page => page.Variants.Select(variant => Join(page.Name, variant)));

    /// <summary>Every page, by name.</summary>
    public static IEnumerable<GalleryPage> All => typeof(GalleryPage).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GalleryPage)) && !type.IsAbstract)
        .Select(type => (GalleryPage)Activator.CreateInstance(type)!)
        .OrderBy(page => page.Name);

    /// <summary>The name of every run: a page's, followed by the variant's if it has any.</summary>
    public static IEnumerable<string> RunNames => All.SelectMany(page => page.Variants.Select(variant => Join(page.Name, variant)));

    /// <summary>Shows the run of that name in the current game. Each shot's name is handed to <paramref name="onShot"/>.</summary>
    public static void Run(string runName, Action<string>? onShot = null)
    {
        foreach (var page in All.Where(page => runName.StartsWith(page.Name, StringComparison.Ordinal)))
        {
            if (page.Variants.FirstOrDefault(variant => Join(page.Name, variant) == runName) is not { } variant)
                continue;

            page.Variant = variant;
            page.onShot = onShot ?? page.onShot;
            page.Show();
            return;
        }

        throw new HeadlessException($"There is no gallery page '{runName}'.");
    }

    /// <summary>Builds the scene, plays it to each telling state and takes a <see cref="Shot"/> there.</summary>
    protected abstract void Show();

    /// <summary>Takes a picture, named after the page, the variant and this state.</summary>
    protected void Shot(string state = "") => onShot(Join(Join(Name, Variant), state));

    static string Join(string name, string detail) => detail == "" ? name : $"{name}-{NotInFileName().Replace(detail, "-")}";

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart();

    [GeneratedRegex(@"[^\w.]+")]
    private static partial Regex NotInFileName();
}
