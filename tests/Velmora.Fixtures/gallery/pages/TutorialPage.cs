/*
 * Walks through the bingo tutorial by taking the listed presses in turn: await the step, let it
 * settle, take its picture, then press to move on.
 */
using Velmora.Content;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>Every step of the bingo tutorial, as a new player meets it.</summary>
public sealed class TutorialPage : GalleryPage
{
    protected override void Show()
    {
        GameContent.Start();
        Tutorial.GoToBingoPage();
        foreach (var (press, step) in Tutorial.Presses.Index())
        {
            if (step == 2)
                ShowBetTour();
            Tutorial.Await(step);
            Headless.Wait(2);
            Shot($"{press + 1:00}-step-{step}");
            Tutorial.Press(step);
        }
    }

    void ShowBetTour()
    {
        // The fixed 04 puts these pictures beside those of step 2 only while that step is the
        // fourth press, since the main loop numbers its pictures by press, counted from 1.
        foreach (var light in (string[])["Cards", "Bet"])
        {
            Headless.WaitFor($"2/{light}");
            Headless.Wait(1.4f);
            Shot($"04-step-2-{light.ToLowerInvariant()}");
        }
    }
}
