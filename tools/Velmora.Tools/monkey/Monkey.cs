using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>A restless player inside one run of the game. It only looks: what it does, it says as steps of a play script.</summary>
sealed partial class Monkey(int seed)
{
    static readonly string[] Texts = ["Ann", "0", "  ", "A name too long for any plate", "<b>{0}\\\"", "../é名", "-12345678901234567890"];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> presses = [];
    List<(SceneObject Target, Vector2 Point)> inReach = [];

    /// <summary>The monkey of the run in this sandbox.</summary>
    public static Monkey Current { get; set; } = null!;

    public Logbook Logbook { get; } = new();

    /// <summary>The next few steps.</summary>
    public string[] Decide()
    {
        inReach = Sight.Pressables();
        return [.. Pursue() ?? Mischief(), Pause(), .. Chance(0.02) ? ["glance"] : Array.Empty<string>(), "check"];
    }

    static string Spot(Vector2 point) => $"{point.X:0} {point.Y:0}";

    bool Chance(double share) => random.NextDouble() < share;

    T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    // Short pauses land inside animations; longer ones let them finish, and an advert pays only the patient.
    string Pause() => DevicePanel.IsAnyOpen && Chance(0.2) ? "wait 6" : $"wait {OneOf(0, 0.03, 0.1, 0.1, 0.2, 0.3, 0.3, 0.5, 0.8, 1.5)}";

    string[] Mischief() => random.Next(100) switch
    {
        < 50 when inReach.Exists(near => near.Target.Get<TextField>() is { HasFocus: true }) =>
            [$"type {OneOf(Texts)}", $"key {OneOf(Enum.GetValues<Key>()[1..])}"],
        < 64 => Click(Something()),
        < 72 => [$"click {Spot(Something())}", $"click {Spot(Something())}"],
        < 80 => Click(Anywhere()),
        < 87 => [$"drag {Spot(Chance(0.5) ? Something() : Anywhere())} {Spot(Anywhere())}"],
        < 91 => [$"scroll {Spot(Anywhere())} {random.Next(-5, 6)}"],
        < 93 => [$"hold {Spot(Something())} {OneOf(0.3, 1, 2)}"],
        < 94 => ["stall"],
        _ => ["key Escape"],
    };

    string[] Click(Vector2 point) => random.Next(100) switch
    {
        < 10 => [$"click {Spot(point)}", $"click {Spot(point)}"],
        < 20 => [$"click {Spot(point)}", $"wait {OneOf(0.05, 0.15, 0.3)}", $"click {Spot(point)}"],
        _ => [$"click {Spot(point)}"],
    };

    /// <summary>Something that can be pressed, the likelier the less it has been.</summary>
    Vector2 Something()
    {
        if (inReach.Count == 0)
            return Anywhere();

        var (target, point) = inReach.MaxBy(near => Math.Pow(random.NextDouble(), 1 / Appeal(near.Target)));
        presses[target.Path] = presses.GetValueOrDefault(target.Path) + 1;
        return point;
    }

    double Appeal(SceneObject target) => (CutsShort(target) ? 0.02 : 1) / Math.Sqrt(1 + presses.GetValueOrDefault(target.Path));
}
