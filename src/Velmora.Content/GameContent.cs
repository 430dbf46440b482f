using System.Runtime.CompilerServices;
using Velmora.Content.Kit;

namespace Velmora.Content;

/// <summary>The game's one entry, for every host.</summary>
public static class GameContent
{
    /// <summary>Makes every template, sprite, sound and table loadable. Nothing is made until it is asked for.</summary>
    public static void Install()
    {
        Assets.Catalog.AddFiles(Path.Combine(AppContext.BaseDirectory, "resources"));
        Assets.Install(typeof(GameContent).Assembly);

        // The window rehearses every shader behind the loading screen, which it can do only for materials that exist.
        RuntimeHelpers.RunClassConstructor(typeof(Materials).TypeHandle);
    }

    /// <summary>Builds the start scene.</summary>
    public static void Start() => Shell.StartScene.Build();
}
