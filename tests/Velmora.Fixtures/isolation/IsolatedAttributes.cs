using Velmora.Platform.Hosting;
using Xunit;
using Xunit.Sdk;

namespace Velmora.Fixtures;

/// <summary>
/// A test that runs, with its class's constructor, in a fresh copy of the game: untouched statics, an empty data folder and a started
/// <see cref="Headless"/> host. It fails on any fault that it did not expect.
/// </summary>
[XunitTestCaseDiscoverer("Velmora.Fixtures.IsolatedFactDiscoverer", "Velmora.Fixtures")]
public sealed class IsolatedFactAttribute : FactAttribute
{
    public int Seed { get; set; } = HeadlessOptions.DefaultSeed;

    public int FrameRate { get; set; } = HeadlessOptions.DefaultFrameRate;

    /// <summary>Files or folders that the test needs from the system: where one is missing, it is skipped, and says which.</summary>
    public string[] Needs
    {
        get => field ?? [];
        set
        {
            field = value;
            if (value.FirstOrDefault(path => !File.Exists(path) && !Directory.Exists(path)) is { } missing)
                Skip = $"{missing} is not installed here.";
        }
    }
}

/// <summary>A theory of which every row runs like an <see cref="IsolatedFactAttribute"/>, each in its own copy of the game.</summary>
[XunitTestCaseDiscoverer("Velmora.Fixtures.IsolatedTheoryDiscoverer", "Velmora.Fixtures")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute
{
    public int Seed { get; set; } = HeadlessOptions.DefaultSeed;

    public int FrameRate { get; set; } = HeadlessOptions.DefaultFrameRate;
}
