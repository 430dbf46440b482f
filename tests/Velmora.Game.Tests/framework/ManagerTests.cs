using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Framework;

public class ManagerTests
{
    /// <summary>
    /// Bounds the waits on real threads, so that a pool that stalls fails the test and does not
    /// hang it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [IsolatedFact]
    public void Managers_share_a_holder_unless_placed_and_are_never_replaced()
    {
        var placed = SceneObject.Create("Placed").Add<FrameManager>();
        var scheduler = SchudleManger.I;

        Assert.Same(placed, FrameManager.I);
        Assert.Equal("[GameManager]", scheduler.Name);
        Assert.Same(scheduler.Object, MessageManger.I.Object);

        scheduler.DestroyNow();
        Assert.False(SchudleManger.I.IsAlive());
    }

    [IsolatedFact]
    public void Queued_log_entries_are_handed_on_twenty_a_frame_through_the_gate()
    {
        LogManger.I.Init(false, MyLogLevel.Exception);
        FunHelper.Do(i => LogManger.LogError($"{i}"), 45);
        LogManger.LogWarning("below the level");

        var counts = FunHelper.Do(_ =>
        {
            Headless.Step();
            return Headless.Log.Count;
        }, 4);

        // 45 entries leave as 20 + 20 + 5. The unchanged fourth count shows that the warning,
        // which is below the Exception level, was not queued behind them.
        Assert.Equal([20, 40, 45, 45], counts);
    }

    /// <summary>
    /// 0x500000 is 5,242,880 bytes, or 5 MiB. A file of exactly that size is kept, and one byte
    /// more empties it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0x500000, true)]
    [InlineData(0x500001, false)]
    public void The_log_file_is_emptied_only_when_too_large_and_gets_the_last_lines_at_exit(int size, bool isKept)
    {
        var path = LogManger.logFilePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, new string('\n', size));
        LogManger.I.Init(true, MyLogLevel.Warning);
        EngineLog.Info("below the level");
        EngineLog.Warning("early");
        // Gives the running log time to write the early line to the file. The late line gets no
        // such wait, so it can reach the file only through the stop.
        Headless.Wait(2.1f);
        Assert.EndsWith("early\n", File.ReadAllText(path));

        Util.LogError("late");
        Headless.Stop();

        // A kept file still begins with its filler of size newlines, which must be skipped before
        // the pattern can match from the start.
        var text = File.ReadAllText(path)[(isKept ? size : 0)..];
        Assert.Matches(@"^\d\d-\d\d-\d\d \d\d:\d\d:\d\d:Warning-->>>early\n[\d\- :]+Error-->>>late \r\n  StackTrace:-->", text);
    }

    [IsolatedTheory]
    [InlineData(1, "single")]
    [InlineData(2, "double")]
    [InlineData(3, "double single")]
    public void Quick_back_presses_pair_up(int presses, string expected)
    {
        List<string> raised = [];
        PlayerInputManager.I.onAnglePress += () => raised.Add("single");
        PlayerInputManager.I.onDoublePrss += () => raised.Add("double");

        // With three presses the first two become a double and the third is left as a single. The
        // first press raises no single of its own, so a single has to be held back until no
        // partner can follow.
        FunHelper.Do(_ => Headless.PressKey(Key.Escape), presses);
        Headless.Wait(1);

        Assert.Equal(expected, string.Join(' ', raised));
    }

    [IsolatedFact]
    public void An_idle_watcher_alternates_and_a_held_pointer_is_input()
    {
        List<(bool Idle, bool Resumed)> told = [];
        PlayerInputManager.I.CheckNoInput(1, (idle, resumed) => told.Add((idle, resumed)));

        Headless.Wait(3);
        Headless.Press(Screen.Center);
        // The pointer is held for 3 seconds against a limit of 1 without a new idle report, so
        // holding counts as input, not just the moment of pressing.
        Headless.Wait(3);
        Assert.Equal([(true, false), (false, true)], told);

        Headless.Release(Screen.Center);
        Headless.Wait(3);
        Assert.Equal([(true, false), (false, true), (true, false)], told);
    }

    [IsolatedFact]
    public void Attached_values_belong_to_their_host_and_outlive_its_cache_entry()
    {
        var item = SceneObject.Create("Item");
        var hosts = FunHelper.Do(i => SceneObject.Create($"Host{i}").Add<FadeGroup>(), 60);
        hosts.Operation((i, host) => item.AddData(host, "n", i));

        Assert.Equal(Enumerable.Range(0, 60), hosts.Select(host => item.GetData<int>(host, "n")));
        // Host 1 stores the int 1, which can be read as the enumeration member of that value. Read
        // as a float, as on the next line, it yields the given default and one reported fault.
        Assert.Equal(MyLogLevel.Warning, item.GetData<MyLogLevel>(hosts[1], "n"));
        Assert.Equal(1.5f, item.GetData(hosts[1], "n", 1.5f));
        Assert.Single(Faults.Take());
        // Both calls pass a factory that would make a new object, so getting the same one twice
        // means the second factory's result was not used.
        Assert.Same(item.GetItemCtrl(hosts[0], _ => new object()), item.GetItemCtrl(hosts[0], _ => new object()));

        hosts[1].Object.DestroyNow();
        Assert.False(item.HasData(hosts[1], "n"));
    }

    [Fact]
    public void The_worker_pool_runs_at_most_five_at_once_and_leaves_the_process_pool_alone()
    {
        var (running, crowded) = (0, false);
        using var done = new CountdownEvent(20);
        using var full = new ManualResetEventSlim();

        // The first five hold on until all five run, which gives a sixth every chance to start beside them.
        FunHelper.Do(_ => ThreadPoolManager.I.DoThing(_ =>
        {
            var now = Interlocked.Increment(ref running);
            crowded |= now > 5;
            // Releases the waiting workers once five run together. If five never meet, each wait
            // gives up after Patience and the work still drains.
            if (now == 5)
                full.Set();
            full.Wait(Patience);
            Interlocked.Decrement(ref running);
            done.Signal();
        }, null), 20);

        Assert.True(done.Wait(Patience));
        Assert.False(crowded);
        // A limit of five set on the process-wide pool would show up here as its maximum.
        ThreadPool.GetMaxThreads(out var workers, out _);
        Assert.True(workers > 5);
    }
}
