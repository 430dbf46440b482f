/*
 * Shoots the platform's sample scene untouched, then clicks, drags, scrolls and types before a
 * second shot; Name is clicked before the typing so that the text has a field to go to.
 */
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The platform's widgets, untouched and then after each has been used.</summary>
public sealed class SamplePage : GalleryPage
{
    protected override void Show()
    {
        SampleScene.Build();
        Headless.Step();
        Shot();

        Headless.Click("Count");
        Headless.Click("Choice4");
        Headless.Drag(Sight.Aim(Headless.Find("Handle")), Sight.Aim(Headless.Find("Choice1")));
        Headless.Scroll(Sight.Aim(Headless.Find("Scroller")), -3);
        Headless.Click("Name");
        Headless.Type("Ada");
        Headless.Wait(1);
        Shot("used");
    }
}
