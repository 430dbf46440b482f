/*
 * Checks the player's record and the per-room data, from balance rules and announcements to the
 * text that is stored. The constructor starts the shell for each test, and changes reach the store
 * some frames later, which is why tests step or wait before they read it. Tests of stored text
 * first call PlayerGD.Clearn, so that the next read loads what they wrote. Data that cannot be
 * read is moved to a key ending in _unreadable, and the game carries on with fresh values.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Shell;

public class PlayerDataTests
{
    const string RoomKey = "datakey_211";

    public PlayerDataTests() => ShellScene.Start();

    [IsolatedFact]
    public void A_fresh_account_has_its_starting_stock_and_is_stored_as_version_1()
    {
        var progress = PlayerGD.r;
        // Gives the pending record time to be written before its text is read.
        Headless.Step(2);

        Assert.Equal((2000, 30, 1000), (progress.CoinCount, progress.DiamonCount, progress.GemPointCount));
        Assert.Equal([10, 11, 12, 16, 21, 13, 18], progress.PowerData!.Select(stack => (int)stack.Type));
        Assert.All(progress.PowerData!, stack => Assert.Equal(2, stack.Count));
        var stored = AccountDataManager.GetString("datakey_3", "")!;
        Assert.StartsWith("""{"CoinCount":2000,"DiamonCount":30,"GemPointCount":1000,"PlayerLevel":1,""", stored);
        Assert.Contains("\"Version\":1,", stored);
        Assert.Contains("""UnLockCardCounts":[1,2],"PowerData":[{"Type":10,"Count":2},""", stored);
    }

    [IsolatedFact]
    public void Coins_and_powers_never_go_below_zero_and_only_real_changes_are_announced()
    {
        PlayerGD.w.CoinCount = 40;
        var heard = Announcements.Listen();

        // With 40 coins, taking 50 is refused, and so is adding an amount that would overflow. A
        // change of 0 succeeds but is not announced, and taking exactly 40 leaves 0.
        Assert.False(PDM.ChangeCoin(-50));
        Assert.False(PDM.ChangeCoin(long.MaxValue));
        Assert.True(PDM.ChangeCoin(0));
        Assert.True(PDM.ChangeCoin(-40));
        Assert.False(PDM.ChangePower(new ToolsItem(ItemType.CoinTool, -3)));
        Assert.False(PDM.ChangePower(new ToolsItem(ItemType.TipNumber, -1)));
        Assert.True(PDM.ChangePower(new ToolsItem(ItemType.TipNumber, 1)));
        // Gems have no such floor: 30 - 32 is stored and announced as -2. Message 21 carries the
        // total of all powers, hence 14 to 15.
        PDM.ChangeDiamon(-32);
        Headless.Wait(1);

        Assert.Equal(["1: 40 to 0", "21: 14 to 15", "20: 30 to -2"], heard);
    }

    [IsolatedFact]
    public void Delayed_coin_and_gem_announcements_both_arrive_with_the_balance_of_that_moment()
    {
        var heard = Announcements.Listen();

        // The two coin changes fall within one delay and merge into a single announcement, 2000 +
        // 5 + 7. The gem change in between must not cancel it.
        PDM.ChangeCoin(5, dealyBroadcaset: 1);
        PDM.ChangeDiamon(1, dealyBroadcaset: 1);
        PDM.ChangeCoin(7, dealyBroadcaset: 1);
        Headless.Wait(0.9f);
        Assert.Empty(heard);
        Headless.Wait(0.5f);

        // Sorted because the order in which the two kinds arrive is not part of the rule.
        Assert.Equal(["1: 2000 to 2012", "20: 30 to 31"], heard.Order());
    }

    [IsolatedFact]
    public void Vip_levels_are_reached_by_passing_their_points_and_the_top_one_shows_full_progress()
    {
        var heard = Announcements.Listen();

        // Exactly 150 points do not pass the first level, so the progress reads full while the
        // level stays 0. With 1351 more, the total of 1501 passes two levels, and each is
        // announced with its own 53.
        PDM.AddVipPoint(150);
        Assert.Equal((0, "150/150"), (PlayerGD.r.VipLevel, PDM.GetVipProgressString()));
        PDM.AddVipPoint(1351);
        Headless.Wait(1);
        Assert.Equal(2, PlayerGD.r.VipLevel);
        Assert.Equal(["53", "53"], heard);

        // Adding this to the 1501 points would overflow an int, yet the player must end at the top
        // level.
        PDM.AddVipPoint(int.MaxValue);
        Assert.Equal((GameConfig.VipMaxLevel, 1f), (PlayerGD.r.VipLevel, PDM.GetVipProgress()));
    }

    [IsolatedFact]
    public void Experience_gives_one_level_at_most_and_only_when_the_other_condition_holds()
    {
        Assert.False(PDM.AddLevelXp(_ => 100, 90));
        Assert.Equal(0.9f, PDM.NowLevelUpProgress(_ => 100));
        // The points would be enough, but the other condition refuses the level.
        Assert.False(PDM.AddLevelXp(_ => 100, 30, other: _ => false));
        // 500 points would cover several levels of 100; only one is given and the rest is dropped,
        // leaving level 2 with 0 points.
        Assert.True(PDM.AddLevelXp(_ => 100, 500));

        Assert.Equal((2, 0), (PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount));
    }

    [IsolatedFact]
    public void A_stored_record_replaces_lists_and_takes_defaults_for_what_it_lacks()
    {
        PlayerGD.Clearn();
        // IsInit keeps the starting stock from being handed out, so the missing powers count 0,
        // while the missing gems take their default of 30. The stored card list replaces the
        // default 1, 2 and is not appended to it.
        AccountDataManager.SetString("datakey_3", """{"CoinCount":7,"IsInit":true,"UnLockCardCounts":[1,2,5]}""", false);

        Assert.Equal((7, 30, 0), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.GetPowerCount()));
        Assert.Equal([1, 2, 5], PlayerGD.r.UnLockCardCounts);
    }

    [IsolatedFact]
    public void A_stored_balance_below_zero_counts_as_none_and_is_logged()
    {
        PlayerGD.Clearn();
        AccountDataManager.SetString("datakey_3", """{"CoinCount":-5000,"DiamonCount":-3,"IsInit":true}""", false);

        Assert.Equal((0, 0), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        // One error for each of the two negative balances.
        Assert.Equal(2, Headless.Log.Count(entry => entry is { Kind: LogKind.Error, Text: var text } && text.Contains("taken as 0")));
    }

    [IsolatedFact]
    public void An_unreadable_record_starts_afresh_and_its_text_is_kept()
    {
        PlayerGD.Clearn();
        // The text breaks off inside the object and cannot be parsed. The player starts with 2000
        // coins, and the broken text must be kept unchanged.
        AccountDataManager.SetString("datakey_3", """{"CoinCount":98765,""", false);

        Assert.Equal(2000, PlayerGD.r.CoinCount);
        Assert.Equal("""{"CoinCount":98765,""", AccountDataManager.GetString("datakey_3_unreadable", ""));
    }

    [IsolatedTheory]
    [InlineData(SerializeDataType.Long)]
    [InlineData(SerializeDataType.Bytes)]
    public void A_record_stored_as_another_type_starts_afresh_and_is_kept_as_it_was(SerializeDataType type)
    {
        PlayerGD.Clearn();
        if (type == SerializeDataType.Long)
            AccountDataManager.SetLong("datakey_3", 98765, false);
        else
            AccountDataManager.SetBytes("datakey_3", [1, 2, 3], false);

        Assert.Equal(2000, PlayerGD.r.CoinCount);
        // Saving writes the fresh record under the same key, so the old value must already have
        // been moved, with its own type, or it would be lost here.
        PDM.Save();
        if (type == SerializeDataType.Long)
            Assert.Equal(98765, AccountDataManager.GetLong("datakey_3_unreadable"));
        else
            Assert.Equal([1, 2, 3], AccountDataManager.GetBytes("datakey_3_unreadable"));
    }

    [IsolatedFact]
    public void Unreadable_room_data_is_kept_aside_and_the_next_save_keeps_every_other_room()
    {
        // Damaged breaks off in the middle, whereas Wrong is well-formed but holds a text where a
        // number is expected. Both must count as unreadable.
        const string Puzzles = "datakey_204", Damaged = """{"2":{"IsReward":false,"GetCount":2,""", Wrong = """{"3":"twice"}""";
        AccountDataManager.SetString(Puzzles, Damaged, false);
        AccountDataManager.SetString(RoomKey, Wrong, false);
        // Occupies the first spare key, so the damaged text has to go to _unreadable2 and must not
        // replace the earlier one.
        AccountDataManager.SetString(Puzzles + "_unreadable", "earlier", false);

        PDM.SetLevelData(Puzzles, 5, new PuzzleDeatil(2));
        // Unreadable room data counts as none, so the update starts from the default 0 and gives
        // 1.
        Assert.Equal(1, PDM.UpdateLevelData(RoomKey, 4, times => times + 1, 0));
        Headless.Step(2);

        const string Fresh = """{"5":{"IsReward":false,"IsFinish":false,"GetCount":0,"Detail":[0,0],"NowLevel":1}}""";
        Assert.Equal(Fresh, AccountDataManager.GetString(Puzzles));
        string[] asides = ["_unreadable", "_unreadable2"];
        Assert.Equal(["earlier", Damaged], asides.Select(aside => AccountDataManager.GetString(Puzzles + aside)));
        Assert.Equal(["""{"4":1}""", Wrong], new[] { "", "_unreadable" }.Select(aside => AccountDataManager.GetString(RoomKey + aside)));
    }

    [IsolatedTheory]
    [InlineData("datakey_207")]
    [InlineData("ThingChecker")]
    public void Other_unreadable_account_data_reads_as_none_and_is_kept_aside_once(string key)
    {
        Func<bool> isEmpty = key == "ThingChecker" ? () => !ThingChecker.ThingIsDo("tour") : () => PDM.GetCollectRecord().Count == 0;
        AccountDataManager.SetString(key, "[{", false);

        Assert.True(isEmpty());
        // The second read finds the key already removed and must not set anything aside again, as
        // the missing _unreadable2 key shows.
        Assert.True(isEmpty());

        Assert.Equal("[{", AccountDataManager.GetString(key + "_unreadable"));
        Assert.False(AccountDataManager.HasKey(key) || AccountDataManager.HasKey(key + "_unreadable2"));
    }

    [IsolatedFact]
    public void What_is_unsaved_at_an_account_switch_stays_with_its_own_account()
    {
        PDM.ChangeCoin(1);
        Assert.Equal(1, PDM.UpdateLevelData(RoomKey, 3, times => times + 1, 0));
        // Builds on the first update although nothing has been saved in between, so unsaved values
        // are read back from memory.
        Assert.Equal(2, PDM.UpdateLevelData(RoomKey, 3, times => times + 1, 0));

        // The switch comes before any frame has run, so the changes are still unsaved. They must
        // not show up in the new account, which has 2000 coins and no room value, and must be
        // there on the return: 2001 coins and room 3 at 2.
        PDM.ChangeAccount("other");
        Headless.Wait(1);
        Assert.Equal((2000, 0), (PlayerGD.r.CoinCount, PDM.GetLevelData<int>(RoomKey, 3)));

        PDM.ChangeAccount("Guest");
        Assert.Equal((2001, """{"3":2}"""), (PlayerGD.r.CoinCount, AccountDataManager.GetString(RoomKey, "")));
    }

    [IsolatedFact]
    public void A_default_room_value_is_stored_only_when_asked()
    {
        // The default 5 is returned but not stored, while noIsSet makes the 6 be stored. An empty
        // set of values is refused and leaves the stored data as it is.
        Assert.Equal(5, PDM.GetLevelData(RoomKey, 7, 5));
        Assert.Equal(6, PDM.GetLevelData(RoomKey, 8, 6, noIsSet: true));
        Assert.False(PDM.SetCacheLevelData<int>(RoomKey, []));
        Headless.Step(2);

        Assert.Equal("""{"8":6}""", AccountDataManager.GetString(RoomKey, ""));
    }

    /// <summary>
    /// Collecting on days 3 and 1 ago leaves gaps of two days at most, so both entries are kept; 4
    /// and 1 ago leave a gap of three, which ends the streak. A last entry 3 days old or one dated
    /// tomorrow also clears it. The reward is withheld only when today is already on record.
    /// </summary>
    [IsolatedTheory]
    [InlineData(new[] { 1, 0 }, false, 2)]
    [InlineData(new[] { 3, 1 }, true, 2)]
    [InlineData(new[] { 4, 1 }, true, 0)]
    [InlineData(new[] { 3 }, true, 0)]
    [InlineData(new[] { -1 }, true, 0)]
    public void The_collect_streak_survives_gaps_of_up_to_two_days(int[] daysAgo, bool hasReward, int daysKept)
    {
        PDM.SaveCollectRecord([.. daysAgo.Select(days => Clock.Now.AddDays(-days))]);

        Assert.Equal((hasReward, daysKept), (PDM.TodayHaveRewward(), PDM.GetCollectRecord().Count));
    }
}
