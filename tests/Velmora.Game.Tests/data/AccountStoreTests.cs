/*
 * Checks the per-account key-value store on disk: its byte format, when it writes, what it refuses
 * and what it keeps after a failure. Most tests open the "Guest" account, change values through
 * the statically imported store methods, move the headless frames or clock forward, and then
 * compare the file itself. The store is static, so one account is open at a time, and changing
 * accounts means closing with a save before the next Init. Events, done flags and the object cache
 * are tested here too; the first two are kept inside the open account.
 */
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Device;
using static Velmora.Game.Data.AccountDataManager;
using static Velmora.Game.Tests.Bytes;

namespace Velmora.Game.Tests.Data;

public class AccountStoreTests
{
    /// <summary>
    /// A little-endian entry count, then for each entry a two-byte key length, the key, a type
    /// byte, the value and eight more bytes. Types 1 to 4 hold here the integer -2, the double 1.5,
    /// the UTF-8 text "é" and three raw bytes; text and bytes carry a two-byte length of their own.
    /// </summary>
    static byte[] FourEntries => Hex("""
        04000000
        0100 61  01  FEFFFFFFFFFFFFFF  0100000000000000
        0100 62  02  000000000000F83F  0200000000000000
        0100 63  03  0200 C3A9         0300000000000000
        0100 64  04  0300 010203       0400000000000000
        """);

    static string GuestFile => AccountDataDir + "Guest/gameData.gb";

    /// <summary>
    /// Reads the file and not the store's memory, so it shows only what was really saved. It throws
    /// if the file is missing; an empty result therefore also proves that a file exists.
    /// </summary>
    static string[] KeysOnDisk => [.. ReadDataCache(File.ReadAllBytes(GuestFile))?.Keys.ToArray() ?? []];

    [IsolatedFact]
    public void A_file_written_by_hand_is_read_and_written_back_to_the_byte()
    {
        PutGuestFile(FourEntries);
        Init("Guest");

        // Integers and doubles are stored wide but can be read back through the narrower getters.
        Assert.Equal((-2, 1.5f, "é"), (GetInt("a"), GetFloat("b"), GetString("c")));
        Assert.Equal([1, 2, 3], GetBytes("d"));
        // The default is for a missing key only: "a" exists but holds a number, so the answer is
        // null.
        Assert.Null(GetString("a", "default"));
        Assert.Throws<InvalidCastException>(() => GetDouble("a"));

        // Neither call may alter the content: the first sets the value already there, the second
        // an empty text under a new key. Deleting the file first proves that SaveData writes all
        // of it again from memory.
        SetLong("a", -2, false);
        SetString("empty", "", false);
        File.Delete(GuestFile);
        SaveData(true);
        Assert.Equal(FourEntries, File.ReadAllBytes(GuestFile));
    }

    /// <summary>
    /// The delay counts from the first change and later changes do not extend it. The loop takes 10
    /// frames and Step(5) makes 15, with nothing saved yet; the 16th writes all ten keys.
    /// </summary>
    [IsolatedFact]
    public void Ten_changes_within_fifteen_frames_are_one_write()
    {
        Init("Guest");
        for (var change = 0; change < 10; change++)
        {
            SetInt($"key{change}", change, true);
            Headless.Step();
        }

        Headless.Step(5);
        Assert.Empty(KeysOnDisk);
        Headless.Step();
        Assert.Equal(10, KeysOnDisk.Length);

        // With the file gone, a second write would bring it back, so its absence after 60 frames
        // shows that nothing was still pending.
        File.Delete(GuestFile);
        Headless.Step(60);
        Assert.False(File.Exists(GuestFile));
    }

    /// <summary>
    /// Two sandboxes over one folder stand for two starts of the game. No frame passes between the
    /// changes and Stop, so only the save at exit can store them, including the change made inside
    /// the Quitting handler.
    /// </summary>
    [Fact]
    public void A_change_followed_at_once_by_an_exit_is_there_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions(folder.FullPath);
        using var firstRun = new Sandbox();
        using var secondRun = new Sandbox();

        firstRun.Run(() =>
        {
            Headless.Start(options);
            Init("Guest");
            SetLong("coins", 5000, true);
            CanSaveEventManager.I.AddEvent("gift", "", true);
            App.Quitting += () => SetLong("gems", 7, true);
            Headless.Stop();
        });

        secondRun.Run(() =>
        {
            Headless.Start(options);
            Init("Guest");
            Assert.Equal((5000, 7), (GetInt("coins"), GetInt("gems")));
            Assert.True(CanSaveEventManager.I.CheckHaveEvent("gift"));
            Headless.Stop();
        });
    }

    /// <summary>
    /// A directory at the ".tmp" path makes the save fail before the real file is touched. The new
    /// value stays readable in memory meanwhile.
    /// </summary>
    [IsolatedFact]
    public void A_save_that_fails_keeps_the_last_good_file_and_is_made_up_for_soon_or_at_the_exit()
    {
        PutGuestFile(FourEntries);
        Init("Guest");
        var obstacle = Directory.CreateDirectory(GuestFile + ".tmp");

        SetInt("coins", 9, true);
        Headless.Wait(1);

        Assert.Equal(FourEntries, File.ReadAllBytes(GuestFile));
        Assert.Equal(9, GetInt("coins"));
        Assert.Contains(Headless.Log, line => line.Text.Contains("could not be saved"));

        // After a long run of failures the store must still be retrying, and often enough that a
        // save succeeds within Wait(11) of the obstacle's removal.
        Headless.Wait(25);
        obstacle.Delete();
        Headless.Wait(11);
        Assert.Contains("coins", KeysOnDisk);

        // Here the obstacle goes only just before the exit, so Stop itself has to make up for the
        // failed save.
        obstacle.Create();
        SetInt("gems", 9, true);
        Headless.Wait(1);
        obstacle.Delete();
        Headless.Stop();
        Assert.Contains("gems", KeysOnDisk);
    }

    /// <summary>
    /// Lengths are two bytes wide, so 65,535 is the limit, counted in UTF-8 bytes and not in
    /// characters: 32,768 times "é" is 65,536 bytes, one too many. SwitchTo saves and reopens, so
    /// the values checked come from the file.
    /// </summary>
    [IsolatedFact]
    public void A_value_too_long_for_the_file_is_refused_and_the_old_one_kept()
    {
        var longest = new string('x', 65_535);
        Init("Guest");
        SetString("text", longest, true);

        SetString("text", new string('é', 32_768), true);
        SetBytes("bytes", new byte[65_536], true);
        SwitchTo("Guest");

        Assert.Equal(longest, GetString("text"));
        Assert.False(HasKey("bytes"));
        Assert.Equal(2, Headless.Log.Count(line => line.Kind == LogKind.Error));
    }

    /// <summary>
    /// Both stores build a folder path from the id, so separators, dots and drive names must be
    /// refused before anything is created; the last assertion checks that no data folder appeared.
    /// </summary>
    [IsolatedFact]
    public void An_id_that_is_not_one_plain_folder_name_opens_nothing()
    {
        foreach (var id in new[] { "", ".", "..", "../Guest", "a/b", "a\\b", "C:", "Guest.", "a\0b" })
        {
            Assert.Throws<ArgumentException>(() => Init(id));
            Assert.Throws<ArgumentException>(() => GameDataBaseManger.I.Init(id));
        }

        Assert.False(Directory.Exists(AppConst.DataDir));
    }

    [IsolatedFact]
    public void A_damaged_file_leaves_the_store_closed_and_is_never_overwritten()
    {
        // Key "a" appears twice under a count of 2. The other cases are a count of -1, a count of
        // 0 with bytes left over, and a count of 3 in front of four entries.
        var keyTwice = Hex("02000000  0100 61 00 0000000000000000  0100 61 00 0000000000000000");
        byte[] zeros = new byte[FourEntries.Length], countTooLow = [3, .. FourEntries[1..]];
        foreach (var damaged in Truncations(FourEntries).Concat([keyTwice, Hex("FFFFFFFF"), zeros, countTooLow]))
        {
            PutGuestFile(damaged);

            Assert.ThrowsAny<SystemException>(() => Init("Guest"));
            // After the failed Init the store counts as not opened: the change is reported as a
            // fault, reads give their default, and even a closing save leaves the damaged bytes as
            // they were.
            SetInt("a", 1, true);
            Close(true);

            Assert.Contains("AccountDataManager not init", Assert.Single(Faults.Take()));
            Assert.Equal(42, GetInt("a", 42));
            Assert.Equal(damaged, File.ReadAllBytes(GuestFile));
        }

        AssertSurvivesDamage(FourEntries, bytes => ReadDataCache(bytes));
    }

    /// <summary>
    /// Flags and events are stored under keys of the open account, so their state in memory has to
    /// follow each switch. The 20 frames outlast the 15-frame save delay, so a late save from
    /// "Guest" would show up in "1001".
    /// </summary>
    [IsolatedFact]
    public void Done_flags_and_saved_events_belong_to_their_account()
    {
        var events = CanSaveEventManager.I;
        Init("Guest");
        ThingChecker.AddDoting("rated", "5", true);
        events.AddEvent("a", "xy", true);

        SwitchTo("1001");
        Headless.Step(20);
        Assert.False(ThingChecker.ThingIsDo("rated") || events.CheckHaveEvent("a") || HasKey("CanSaveEventManager_DataKey"));

        SwitchTo("Guest");
        Assert.True(ThingChecker.ThingIsDo("rated"));
        Assert.Equal("""{"rated":"5"}""", GetString("ThingChecker"));
        Assert.Equal(Hex("01000000 01000000  01000000 0100 61 0200 7879"), GetBytes("CanSaveEventManager_DataKey"));
        // The new event gets id 2 because numbering goes on from the reloaded event. Reading with
        // isRemove empties the list, so the next lookup finds nothing.
        events.AddEvent("a", "z", false);
        Assert.Equal([1, 2], events.GetEvents("a", isRemove: true, isSave: false).Select(item => item.id));
        Assert.Null(events.GetEvent("a", false, false));
    }

    /// <summary>
    /// At 200 seconds "kept" is gone, since its 180 still run from the start and the 9999 is
    /// ignored. "reset" restarted at 100 and lasts until 280, again with its first 180 and not the
    /// 1 passed later. A lifetime of 0 does not expire.
    /// </summary>
    [IsolatedFact]
    public void A_cached_object_keeps_its_first_lifetime_which_only_a_reset_restarts()
    {
        var cache = CacheDataManager.I;
        cache.Cache("for ever", 1, 0);
        cache.Cache("kept", 1, 180);
        cache.Cache("reset", 1, 180);

        Headless.SkipTime(TimeSpan.FromSeconds(100));
        cache.Cache("kept", 2, 9999, isResetTime: false);
        cache.Cache("reset", 2, 1, isResetTime: true);
        Headless.SkipTime(TimeSpan.FromSeconds(100));
        Headless.Step(6);

        Assert.Equal([1, null, 2], new[] { "for ever", "kept", "reset" }.Select(key => cache.GetCacheObj(key)));
    }

    static void PutGuestFile(byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(GuestFile)!);
        File.WriteAllBytes(GuestFile, content);
    }

    /// <summary>
    /// Close(true) saves first, so going back to the same id reads everything again from disk.
    /// </summary>
    static void SwitchTo(string id)
    {
        Close(true);
        Init(id);
    }
}
