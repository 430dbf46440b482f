using System.Reflection;
using Velmora.Content;
using Velmora.Game.Bingo.Engine;

namespace Velmora.Game.Tests;

/// <summary>What the renderer relies on in every kind of graphic, read from the compiled code.</summary>
public class GraphicKindsTests
{
    /// <summary>
    /// A window draws a graphic again only where its appearance changed. A kind that draws in a way of its own, yet lets its
    /// base's appearance stand for it, would go on showing what it drew before: each tells its own, or null.
    /// </summary>
    [Fact]
    public void A_kind_of_graphic_that_draws_its_own_way_tells_its_own_appearance()
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly;
        Assembly[] parts = [typeof(Graphic).Assembly, typeof(VLPCD).Assembly, typeof(GameContent).Assembly, typeof(GalleryPage).Assembly];

        var untold = parts.SelectMany(static part => part.GetTypes())
            .Where(static kind => kind.IsSubclassOf(typeof(Graphic)) && kind.GetMethod("Draw", Own) is not null
                && kind.GetProperty("Appearance", Own) is null
                && kind.GetProperty("Appearance", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Graphic))
            .Select(static kind => kind.FullName);

        Assert.Empty(untold);
    }
}
