/*
 * Opens the treasure slot screen with one of two spinners and takes four pictures of a single
 * spin, from rest to win. The variant changes only the spinner: the forced symbols and the waits
 * are the same for both.
 */
using Velmora.Game.Slots;
using Velmora.Game.Widgets;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The fixture slot machine through one winning spin, with each kind of reel.</summary>
public sealed class SlotsPage : GalleryPage
{
    public override IEnumerable<string> Variants => ["spin", "drop"];

    protected override void Show()
    {
        var game = Variant == "drop" ? TreasureScreen.Open<SlotsDropSpinner>() : TreasureScreen.Open<SlotReelSpinner>();
        Shot("ready");

        game.Force("ACDSB", "BWBBC", "EDASE");
        Headless.Click("Spin");
        Headless.Wait(0.4f);
        Shot("starting");
        Headless.Wait(0.8f);
        Shot("stopping");
        // The end of the spin is awaited by state, not by time, so the last picture follows it
        // however long the reels take.
        Headless.WaitUntil(() => game.GameMainState == SGMState.ReadingSpin);
        Headless.Wait(0.4f);
        Shot("win");
    }
}
