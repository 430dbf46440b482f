/*
 * Checks when a MemoryRelease runs the collection that it was asked for: in a frame that is short
 * beside the usual ones, or after a limit on the wait. Frame lengths are passed to EndFrame, so no
 * real time passes, and the callback only counts.
 */
using Velmora.Platform.Device;

namespace Velmora.Platform.Tests.Device;

public class MemoryReleaseTests
{
    static readonly TimeSpan Busy = TimeSpan.FromMilliseconds(45), Calm = TimeSpan.FromMilliseconds(8);

    int collections;

    [Fact]
    public void Asking_often_in_busy_frames_collects_once_in_the_first_calm_one()
    {
        var release = new MemoryRelease(() => collections++);
        release.EndFrame(Calm);

        release.Ask();
        release.Ask();
        release.EndFrame(Busy);
        release.Ask();
        release.EndFrame(Busy);
        Assert.Equal(0, collections);

        release.EndFrame(Calm);
        release.EndFrame(Calm);
        Assert.Equal(1, collections);
    }

    [Fact]
    public void Where_every_frame_is_long_the_collection_waits_until_they_are_usual()
    {
        var release = new MemoryRelease(() => collections++);
        // No calm frame ever comes, so 45 ms has to become the usual length: 10 to 30 frames are
        // 0.45 to 1.35 seconds, within the two-second limit.
        release.Ask();
        var frames = 0;
        while (collections == 0 && frames < 100)
        {
            release.EndFrame(Busy);
            frames++;
        }
        Assert.InRange(frames, 10, 30);
    }

    [Fact]
    public void A_collection_waits_no_more_than_two_seconds()
    {
        var release = new MemoryRelease(() => collections++);
        release.Ask();

        // Each frame longer than the last, so that none is ever as short as the usual.
        var (waited, took) = (TimeSpan.Zero, TimeSpan.FromMilliseconds(20));
        // The frames grow from 20 ms by a fifth each time; the seventeenth takes the sum to about
        // 2.1 seconds, and the collection comes with the next one.
        for (; waited < TimeSpan.FromSeconds(2); took *= 1.2)
        {
            release.EndFrame(took);
            waited += took;
        }
        Assert.Equal(0, collections);

        release.EndFrame(took);
        Assert.Equal(1, collections);
    }
}
