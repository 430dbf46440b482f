/*
 * Follows the game from its start to its end and into the next start: loading, choice of servers,
 * what is kept on quitting, and what happens when files are damaged or cannot be written. Most
 * tests hold a Scenario, whose Restart finds the files that the earlier run left, and check the
 * balance or the notices after it. The isolated ones start the shell directly and drive it through
 * Headless. A new account has 2000 coins, so 2500 after a change of 500 means that the change was
 * kept.
 */
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void The_loading_bar_completes_once_an_advert_is_ready_and_hands_over_to_the_lobby()
    {
        using var game = Scenario.Start().Wait(1.5f);
        Assert.Equal(1, game.Read(() => Headless.Find("Background/Fill").Require<Image>().FillAmount));

        game.Wait(1);

        Assert.False(game.IsVisible("LoadingUI"));
        Assert.True(game.IsVisible("VideoSelect"));
    }

    [IsolatedFact]
    public void A_wait_that_never_ends_fills_the_bar_in_the_given_time_and_hands_over_a_second_later()
    {
        ShellScene.Start();
        var finished = false;
        // The condition never becomes true, so only the 8 seconds move the bar: half full after 4,
        // full after 8. The callback is due a second later, at 9, between the checks at 8.9 and
        // 9.1.
        LoadUICtrl.ShowLoading(8, () => false, () => finished = true);

        Headless.Wait(4);
        Assert.Equal(0.5, Headless.Find("Background/Fill").Require<Image>().FillAmount, 0.01);
        Headless.Wait(4.9f);
        Assert.False(finished);
        Headless.Wait(0.2f);
        Assert.True(finished);
    }

    /// <summary>
    /// Remote takes pictures from the separate resources address, while both local choices use
    /// their own host for them. LocalStab also has ports of its own, 15320 and 15220.
    /// </summary>
    [Theory]
    [InlineData("Remote", "http://10.0.0.1:5320/Player/Register", "http://10.0.0.4:5220/uploadpic")]
    [InlineData("LocalStab", "http://10.0.0.2:15320/Player/Register", "http://10.0.0.2:15220/uploadpic")]
    [InlineData("LocalDevelop", "http://10.0.0.3:5320/Player/Register", "http://10.0.0.3:5220/uploadpic")]
    public void The_settings_choose_the_servers(string server, string gameUrl, string resourceUrl)
    {
        using var game = Scenario.Start(settings: $$"""
            {
              "start": { "server": "{{server}}" },
              "servers": { "remote": "10.0.0.1", "localStab": "10.0.0.2", "localDevelop": "10.0.0.3", "resources": "10.0.0.4" }
            }
            """).Step();

        Assert.Equal(gameUrl, game.Read(() => ProjectDefine.Register));
        Assert.Equal(resourceUrl, game.Read(() => ProjectDefine.UploadHeadPicUrl));
    }

    /// <summary>
    /// The values are coins, voice, level data and the sound switch. With clearData they come back
    /// as 2000, False, 0 and True, those of a new player.
    /// </summary>
    [Theory]
    [InlineData("{}", "2500 True 4 False")]
    [InlineData("""{ "start": { "clearData": true } }""", "2000 False 0 True")]
    public void Quitting_in_the_frame_of_a_change_keeps_it_unless_the_next_start_clears_the_data(string settings, string expected)
    {
        using var game = Scenario.Start(settings: settings).Step();

        game.Run(() =>
        {
            PDM.ChangeCoin(500);
            PlayerGOD.w.VoiceIsMale = true;
            PDM.SetLevelData("datakey_211", 1, 4);
            SoundManager.SetCanPlaySound(false);
            // Quitting is asked for in the same call as the changes, so no later frame can save
            // them first.
            SDKManager.I.QuitGame();
        });
        Assert.False(game.IsRunning);

        Assert.Equal(expected, game.Restart().Step().Read(() =>
            $"{PlayerGD.r.CoinCount} {PlayerGOD.r.VoiceIsMale} {PDM.GetLevelData<int>("datakey_211", 1)} {SoundManager.CanPlaySound()}"));
    }

    /// <summary>A signal can come in any frame of a start: before the first, behind the loading screen, or as the lobby opens.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(80)]
    public void An_orderly_end_in_any_frame_of_a_start_keeps_the_account(int frames)
    {
        using var game = Scenario.Start().Step().Run(() => PDM.ChangeCoin(500)).CloseWindow();

        // With 0 frames the end comes before the first one. An ending that wrote an account not
        // yet loaded over the file would lose the 500 coins.
        game.Restart().Step(frames).CloseWindow();

        Assert.Equal(2500, game.Restart().Step().Read(() => PlayerGD.r.CoinCount));
    }

    [Fact]
    public void What_a_quitting_handler_added_late_changes_in_the_records_is_there_at_the_next_start()
    {
        using var game = Scenario.Start().Step(3);

        // Handlers of an event run in the order in which they were added, so this one comes after
        // those added during the start. Its changes survive only if the records are written after
        // the handlers have run.
        game.Run(() => App.Quitting += () =>
        {
            PDM.ChangeCoin(500);
            PlayerGOD.w.VoiceIsMale = true;
            PDM.SetLevelData("datakey_211", 1, 4);
        }).CloseWindow();

        Assert.Equal("2500 True 4", game.Restart().Step().Read(() =>
            $"{PlayerGD.r.CoinCount} {PlayerGOD.r.VoiceIsMale} {PDM.GetLevelData<int>("datakey_211", 1)}"));
    }

    [Fact]
    public void A_damaged_account_file_is_set_aside_and_the_game_starts_afresh()
    {
        using var game = Scenario.Start().Step().Run(() => PDM.ChangeCoin(500)).CloseWindow();
        var file = Directory.GetFiles(game.DataPath, "gameData.gb", SearchOption.AllDirectories).Single();
        // Cutting off the last bytes leaves a file that exists and can be read, but is not whole.
        var damaged = File.ReadAllBytes(file)[..^9];
        File.WriteAllBytes(file, damaged);

        game.Restart().WaitFor("VideoSelect");

        Assert.Equal(2000, game.Read(() => PlayerGD.r.CoinCount));
        // Looks for the damaged bytes in any file of the directory, so it holds whatever name they
        // were moved to.
        Assert.Contains(damaged, Directory.GetFiles(Path.GetDirectoryName(file)!).Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_fresh_start_from_a_damaged_file_and_failing_saves_are_told_in_the_window_with_the_places_of_the_files()
    {
        using var game = Scenario.Start().Step().CloseWindow();
        var file = Directory.GetFiles(game.DataPath, "gameData.gb", SearchOption.AllDirectories).Single();
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^9]);

        game.Restart().WaitFor("StartedAfreshNotice").Wait(1);
        Assert.EndsWith($"The damaged file is kept as {file}.damaged.", game.Text("StartedAfreshNotice/Content/Text"));
        game.ClickWhenReady("StartedAfreshNotice/Ok").WaitFor("VideoSelect");

        // A failing save is told once, and the sign stays up until the saves succeed again.
        var obstacle = Directory.CreateDirectory(file + ".tmp");
        // The directory occupies the path of the save's temporary file, so saving fails until it
        // is deleted.
        game.Run(() => PDM.ChangeCoin(1)).WaitFor("NotSavedNotice").Wait(1);
        Assert.StartsWith($"Your progress could not be saved in {Path.GetDirectoryName(file)}: ", game.Text("NotSavedNotice/Content/Text"));
        game.ClickWhenReady("NotSavedNotice/Ok");
        // A second change and 12 more seconds of failing bring no second notice; only the sign
        // remains.
        game.Run(() => PDM.ChangeCoin(1)).Wait(12);
        Assert.Equal((false, true), (game.IsVisible("NotSavedNotice"), game.IsVisible("UnsavedSign")));
        game.Run(QuitUICtrl.OpenUI).Wait(1);
        Assert.StartsWith($"Your progress could not be saved in {Path.GetDirectoryName(file)} since ", game.Text("QuitUI/Content/TexBox/Text"));
        game.ClickWhenReady("QuitUI/No").Wait(1);

        obstacle.Delete();
        // No change is made after the obstacle has gone, so the game must try the save again by
        // itself within these 11 seconds.
        game.Wait(11);
        Assert.False(game.IsVisible("UnsavedSign"));

        // Once the saves have succeeded, a new failure is told anew.
        obstacle.Create();
        game.Run(() => PDM.ChangeCoin(1)).WaitFor("NotSavedNotice").ClickWhenReady("NotSavedNotice/Ok");
        obstacle.Delete();
        // The sum is 2000 and three single coins: those won while saving failed are written by a
        // later save.
        Assert.Equal(2003, game.Wait(11).CloseWindow().Restart().Step().Read(() => PlayerGD.r.CoinCount));
    }

    /// <summary>The host tells a refused start as one that changed nothing, and any other fatal error as the game having had to close.</summary>
    [Fact]
    public void An_account_out_of_reach_refuses_the_start_and_an_error_in_play_does_not()
    {
        static string Ending() => $"{App.QuitRequested} {App.FatalErrorRefusedStart} {App.FatalError}";

        // The refused start's frame still settles the player's values, which the closed account turns away.
        using var game = Scenario.Start().Step().TolerateFaults("must be").TolerateFaults("cannot be opened").TolerateFaults("not init");
        // Parsing accepts the text; the error arises only when the volume is read as a number, so
        // the game is still running a second later.
        game.Run(() => Settings.Parse("""{ "volume": "loud" }""")).Wait(1);
        Assert.Equal("False False ", game.Read(Ending));
        // Get must come first, as its failure sets what Ending reports. It still returns the
        // default, hence the 0 directly before True.
        var inPlay = game.Read(() => Settings.Get("volume", 0) + Ending());
        Assert.Equal("0True False The setting volume must be a whole number, not \"loud\".", inPlay);

        var account = Directory.GetFiles(game.DataPath, "gameData.gb", SearchOption.AllDirectories).Single();
        // As the tests may run with every right, an account that cannot be read is one whose reading fails by its nature.
        File.Delete(account);
        // On Linux this file can be opened, but reading at its start fails even with full rights,
        // because no memory is mapped there.
        File.CreateSymbolicLink(account, "/proc/self/mem");
        var atStart = game.Restart().Read(() =>
        {
            // Waiting inside the read takes the values as soon as quitting is requested.
            Headless.WaitUntil(() => App.QuitRequested);
            return Ending();
        });
        Assert.StartsWith("True True The saved game cannot be opened: ", atStart);
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_told_in_the_window()
    {
        using var game = Scenario.Start().Step().CloseWindow();
        var file = Path.Combine(game.DataPath, "preferences.json");
        File.WriteAllText(file, "{ \"ints\": ");

        // Unfinished JSON must not stop the start: the game opens with a notice, and the damaged
        // text stays unchanged beside the new file.
        game.Restart().WaitFor("SettingsAfreshNotice").Wait(1);

        Assert.EndsWith($"The damaged file is kept as {file}.damaged.", game.Text("SettingsAfreshNotice/Content/Text"));
        Assert.Equal("{ \"ints\": ", File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void The_saves_that_fail_as_the_game_closes_are_in_its_log()
    {
        using var game = Scenario.Start().Step().TolerateFaults("could not be saved");
        var account = Directory.GetFiles(game.DataPath, "gameData.gb", SearchOption.AllDirectories).Single();
        // Directories in the places of both temporary files make the account and the preferences
        // fail alike.
        Directory.CreateDirectory(account + ".tmp");
        Directory.CreateDirectory(Path.Combine(game.DataPath, "preferences.json.tmp"));

        game.Run(() =>
        {
            PDM.ChangeCoin(1);
            SoundManager.SetCanPlaySound(false);
        }).CloseWindow();

        // The log is read after the window has closed, so it includes what the last saves
        // reported.
        var log = File.ReadAllText(Directory.GetFiles(game.DataPath, "app.log", SearchOption.AllDirectories).Single());
        Assert.Matches(@"The account \S+ could not be saved", log);
        Assert.Contains("The preferences could not be saved", log);
    }

    [Fact]
    public void After_a_logout_the_next_start_opens_the_guest_account()
    {
        using var game = Scenario.Start().Step().Run(() =>
        {
            // The coins are won before the change of account, so the 2500 at the next start are
            // the guest's.
            PDM.ChangeCoin(500);
            PlayerData.w.UniqueId = "device";
            PDM.ChangeAccount("social");
            LoginManager.I.LogoutFB();
        });

        Assert.Equal(2500, game.Restart().Step().Read(() => PlayerGD.r.CoinCount));
    }

    [IsolatedFact]
    public void Head_pictures_unused_for_a_month_are_swept()
    {
        // The file names are appended to this path as they are, so it must end with a separator.
        // The files have to exist before the shell starts, because the sweep is part of the start.
        var cache = Directory.CreateDirectory(ProjectDefine.HeadPicLocalCacheDir);
        foreach (var name in new[] { "recent.jpg", "old.jpg", "unrecorded.jpg" })
            File.WriteAllText(cache.FullName + name, "");
        // Age is judged by the time recorded here, not by the file's own: the three files were
        // just written, yet two are swept. Thirty days are still kept, two hours more are not, and
        // a file without a record goes as well.
        PCF.SetFileLastAccessTime("recent.jpg", Clock.Now.AddDays(-30));
        PCF.SetFileLastAccessTime("old.jpg", Clock.Now.AddDays(-30).AddHours(-2));

        ShellScene.Start();

        Assert.Equal("recent.jpg", cache.GetFiles().Single().Name);
    }
}
