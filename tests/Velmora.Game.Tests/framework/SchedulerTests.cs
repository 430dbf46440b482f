/*
 * Fixes the timing rules of SchudleManger: delayed and frame-counted calls, calls collapsed under
 * a key, loops, failures, and what still runs at exit. Tests queue calls that write into the calls
 * list, then step frames and compare the list, so both order and frame are checked. Where
 * fractions of a second matter, the frame rate is set to 4, which makes a frame 0.25 seconds long.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Framework;

public class SchedulerTests
{
    readonly List<string> calls = [];

    static SchudleManger Scheduler => SchudleManger.I;

    [IsolatedFact(FrameRate = 4)]
    public void Calls_run_in_the_frames_that_their_waits_lead_to()
    {
        // Frames are noted relative to the first one stepped, so that one is 0. The 0.6 second
        // delay ends at 3, because two quarter seconds give 0.5 and three give 0.75.
        var first = Clock.Frame + 1;
        Action Note(string name) => () => calls.Add($"{name}@{Clock.Frame - first}");
        Scheduler.Schudle(Note("delayed"), 0.6f);
        Scheduler.NextFrame(2, Note("two"));
        // A zero delay asked for inside a running call is still served in the same frame, whereas
        // NextFrame waits for the following one.
        Scheduler.Schudle(() =>
        {
            Scheduler.NextFrame(Note("next"));
            Scheduler.Schudle(Note("nested"), 0);
        }, 0);

        Headless.Step(6);

        Assert.Equal(["nested@0", "next@1", "two@2", "delayed@3"], calls);
    }

    [IsolatedFact]
    public void A_key_collapses_requests_until_its_call_has_run()
    {
        for (var frame = 0; frame < 33; frame++)
        {
            // The copy keeps the frame of the request, while the lambda reads the shared loop
            // variable when it runs and so reports the frame of the call.
            var asked = frame;
            Scheduler.NextFrameCallOnce(7, 15, () => calls.Add($"asked {asked}, ran {frame}"));
            Headless.Step();
        }

        // Requests from frames 1 to 15 are dropped because the one from frame 0 is pending. Frame
        // 16 is the first to find the key free, and 16 + 15 = 31. The request of frame 32 is still
        // waiting when the loop ends.
        Assert.Equal(["asked 0, ran 15", "asked 16, ran 31"], calls);
    }

    [IsolatedFact]
    public void A_cancelled_or_orphaned_call_never_runs_and_frees_its_key()
    {
        var owner = SceneObject.Create("Owner");
        Scheduler.CallOnce(1, Cancelled, 0.1f);
        Scheduler.CallOnce(2, () => calls.Add("orphan"), 0.1f, owner);
        Scheduler.NextFrame(Cancelled);
        // Takes back the timed call of this method but not its frame-counted one, which is why
        // "frame wait" is still expected.
        Scheduler.UnSchudle(Cancelled);
        owner.DestroyNow();
        Headless.Step();

        // Reusing both keys shows they were freed: a key still held would swallow the new request.
        Scheduler.CallOnce(1, () => calls.Add("one"), 0.2f);
        Scheduler.CallOnce(2, () => calls.Add("two"), 0.2f);
        Headless.Wait(1);

        Assert.Equal(["frame wait", "one", "two"], calls);

        void Cancelled() => calls.Add("frame wait");
    }

    [IsolatedFact(FrameRate = 4)]
    public void A_loop_drifts_pauses_and_finishes()
    {
        Scheduler.LoopSchudle(Tick, 0.6f, () => calls.Add("finished"));
        Headless.Step(5);
        // Five frames make 1.25 seconds, so the loop is stopped between its first call at 0.75 and
        // its second, due at 1.5.
        Scheduler.StopLoopSchudle(Tick);
        Headless.Step(20);
        Assert.Equal(["1 at 0.75"], calls);

        Scheduler.ContinueLoopSchudle(Tick);
        Headless.Step(20);

        // Each wait starts from the previous call, giving steps of 0.75; a fixed 0.6 grid would
        // put the second call at 1.25. The 20 paused frames add nothing to the loop's time.
        Assert.Equal(["1 at 0.75", "2 at 1.5", "3 at 2.25", "finished"], calls);
        Assert.False(Scheduler.HasLoopSchudle(Tick));

        bool Tick(float time, int count)
        {
            calls.Add($"{count} at {time}");
            return count < 3;
        }
    }

    [IsolatedFact]
    public void A_failing_call_is_reported_once_and_the_others_still_run()
    {
        Scheduler.ExceptionHandler = failure => calls.Add(failure.Message);
        Scheduler.Schudle(() => throw new InvalidOperationException("call"), 0);
        // The failing loop is dropped after its first frame: it is reported once in three frames,
        // and its finishing callback is not called.
        Scheduler.PerFrame((_, _) => throw new InvalidOperationException("loop"), () => calls.Add("finished"));
        Scheduler.Schudle(() => calls.Add("sound"), 0);

        Headless.Step(3);

        Assert.Equal(["call", "loop", "sound"], calls);
        Assert.Equal(2, Faults.Take().Length);
    }

    [IsolatedFact]
    public void An_orderly_exit_runs_the_pending_saves_and_those_they_ask_for()
    {
        void AskForWrite() => Scheduler.NextFrameCallOnce(1, 15, () => calls.Add("write"));
        AskForWrite();
        Scheduler.NextFrameCallOnce(2, () =>
        {
            calls.Add("record");
            // Key 1 is free again because its write has already run, so this request adds a second
            // write, which the stop must also carry out.
            AskForWrite();
        });
        Scheduler.Schudle(() => calls.Add("not a save"), 0);

        Headless.Stop();

        Assert.Equal(["write", "record", "write"], calls);
    }

    [IsolatedFact]
    public void The_managers_allocate_nothing_in_an_idle_frame()
    {
        // The stage's own allocations are measured before the managers exist, so that the final
        // comparison shows what the managers add.
        var stageAlone = AllocatedByFrames();
        Scheduler.Schudle(() => { }, 1000);
        Scheduler.PerFrame((_, _) => true);
        _ = MessageManger.I;
        LogManger.I.Init(true, MyLogLevel.Error);
        PlayerInputManager.I.Init();
        FrameManager.I.Init();

        Assert.Equal(stageAlone, AllocatedByFrames());

        static long AllocatedByFrames()
        {
            // Warms up first, so that one-time allocations fall outside the measured 200 frames.
            Headless.Step(200);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Headless.Step(200);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
