using Velmora.Desktop;
using Velmora.Fixtures;

namespace Velmora.Tools;

/// <summary><c>./dev sample</c>: the sample scene under the desktop host, to check the window apart from the game.</summary>
static class SampleCommand
{
    public static int Run(Options options)
    {
        SampleScene? scene = null;
        DesktopHost.Run(options, () => scene = SampleScene.Build());
        Console.WriteLine($"button-clicks: {scene!.ButtonClicks}\npolled-clicks: {scene.PolledClicks}");
        return 0;
    }
}
