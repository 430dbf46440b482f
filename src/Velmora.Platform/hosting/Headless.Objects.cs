using SkiaSharp;

namespace Velmora.Platform.Hosting;

// A player's eyes. Paths are read as ObjectPath describes.
public static partial class Headless
{
    /// <summary>The one visible object that the path names.</summary>
    public static SceneObject Find(string path) => FindAll(path) switch
    {
        [var only] => only,
        [] => throw new HeadlessException(Absence(path)),
        var several => throw new HeadlessException(Ambiguity(path, several)),
    };

    public static List<SceneObject> FindAll(string path) => ObjectPath.Match(path, Sight.VisibleObjects());

    public static bool IsVisible(string path) => FindAll(path).Count > 0;

    /// <summary>The text of the object's label, or of the first one below it.</summary>
    public static string Text(string path) =>
        Find(path).GetInChildren<Label>()?.Text ?? throw new HeadlessException($"{Find(path).Path} shows no text.");

    public static bool CanClick(string path) => Clickable(path) is not null;

    /// <summary>Clicks the object with the real pointer. Fails when it is hidden, disabled or covered.</summary>
    public static void Click(string path) => Click(Choose(path));

    /// <inheritdoc cref="Click(string)"/>
    public static void Click(SceneObject target)
    {
        WaitUntil(() => !PointerRouter.Current.RefusesPressAt(Sight.Aim(target)), 1, $"{target.Path} to take a press");
        if ((Sight.IsVisible(target) ? Sight.Obstacle(target) : "it cannot be seen") is { } obstacle)
            throw new HeadlessException(Refusal(target, obstacle));
        Click(Sight.Aim(target));
    }

    /// <summary>Waits until the object can be clicked and has come to rest, then clicks it.</summary>
    public static void ClickWhenReady(string path, float seconds = DefaultPatience) => Click(WaitUntilReady(path, seconds));

    /// <summary>Waits until the object can be clicked and has come to rest.</summary>
    public static SceneObject WaitUntilReady(string path, float seconds = DefaultPatience)
    {
        const float RestingSpeed = 60;
        Vector2? before = null;
        for (var framesLeft = seconds * FrameRate; framesLeft > 0; framesLeft--)
        {
            Vector2? now = Clickable(path) is { } target ? Sight.Aim(target) : null;
            if ((now - before)?.Length() * FrameRate < RestingSpeed)
                break;
            before = now;
            Step();
        }

        return Choose(path);
    }

    /// <summary>Steps until an object that the path names can be seen.</summary>
    public static void WaitFor(string path, float seconds = DefaultPatience) =>
        WaitUntil(() => IsVisible(path), seconds, $"'{path}' to show");

    /// <summary>The visible objects, or those under a path, with their texts and rectangles.</summary>
    public static string Tree(string path = "") => path == "" ? SceneListing.Of(Stage.Current.Roots)
        : IsVisible(path) ? SceneListing.Of(FindAll(path))
        : throw new HeadlessException(Absence(path));

    /// <summary>Draws the scene as it stands into a PNG file, with so many pixels to the unit.</summary>
    public static void Shot(string file, float scale = 1)
    {
        using var surface = Draw(scale);
        PngFile.Write(surface, file);
    }

    /// <summary>Draws the scene small and keeps nothing, which brings out the faults of its pictures.</summary>
    public static void Glance() => Draw(scale: 0.2f).Dispose();

    static SKSurface Draw(float scale)
    {
        var size = Vector2.Round((WindowSize ?? Screen.Size) * scale);
        var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Renderer.Draw(surface.Canvas, (int)size.X, (int)size.Y);
        return surface;
    }

    // Of several objects of one name, the one that can be clicked is meant.
    static SceneObject Choose(string path)
    {
        var named = FindAll(path);
        var reachable = Reachable(named);
        return reachable switch
        {
            [var only] => only,
            _ when named is [] => throw new HeadlessException(Absence(path)),
            [] => throw new HeadlessException(Refusal(named[^1], Sight.Obstacle(named[^1])!)),
            _ => throw new HeadlessException(Ambiguity(path, reachable)),
        };
    }

    // Waiting asks this every frame, so why nothing can be clicked is worked out only when it is to be told.
    static SceneObject? Clickable(string path) => Reachable(FindAll(path)) is [var only] ? only : null;

    static List<SceneObject> Reachable(List<SceneObject> named) => named.FindAll(obj => Sight.Obstacle(obj) is null);

    static string Refusal(SceneObject target, string obstacle) => $"Cannot click {target.Path}: {obstacle}.";

    static string Ambiguity(string path, List<SceneObject> objects) =>
        $"'{path}' names {objects.Count} objects; say more of the path, or add [0]: {string.Join(", ", objects.Take(6))}";

    static string Absence(string path) => ObjectPath.Match(path, Stage.Current.Roots.SelectMany(root => root.Tree())) is [var hidden, ..]
        ? $"{hidden.Path} is there, but cannot be seen."
        : $"There is no '{path}'.";
}
