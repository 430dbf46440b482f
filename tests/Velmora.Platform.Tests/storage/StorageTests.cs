/*
 * Tests how preferences and data folders behave on a real disk, mostly when something goes wrong.
 * The usual pattern is to change a preference or the file, let a wait, Save or Stop write it, then
 * call Preferences.Load so that the values checked come from the file and not from memory. A
 * folder placed where the temporary file belongs makes saves fail on demand. The last tests cover
 * the order of owed saves and drawing, and the lock on a data folder.
 */
using System.Text;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Tests.Storage;

public class StorageTests
{
    static string PreferenceFile => Path.Combine(App.PersistentPath, "preferences.json");

    [IsolatedFact]
    public void Preferences_reach_the_disk_within_a_second_of_a_change_and_keep_their_kinds()
    {
        // The values are chosen to be hard to store: the lowest int, a fraction with no exact
        // binary form, NaN, which JSON numbers cannot express, and text with quotes, a line break
        // and a character outside the basic plane.
        Preferences.SetInt("bet", int.MinValue);
        Preferences.SetFloat("speed", 0.1f);
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString("name", "Zoë \"🎲\"\n");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        // Nothing calls Save here, so the file is written by the running frames alone.
        Headless.Wait(1);

        Preferences.Load(App.PersistentPath);

        Assert.Equal(int.MinValue, Preferences.GetInt("bet"));
        // Tuples compare with Equals, for which NaN equals NaN; the == operator would say
        // otherwise.
        Assert.Equal((0.1f, float.NaN), (Preferences.GetFloat("speed"), Preferences.GetFloat("odd")));
        Assert.Equal("Zoë \"🎲\"\n", Preferences.GetString("name"));
        // The name is stored as text, so asking for an int gives the caller's default.
        Assert.Equal(9, Preferences.GetInt("name", 9));
        Assert.False(Preferences.Has("gone"));
    }

    [IsolatedFact]
    public void Every_damaged_preference_file_is_kept_and_the_defaults_apply()
    {
        // Empty, cut off, of the wrong shape, and with one value of the wrong kind. In the last,
        // bet is readable as 3 but 1 is expected, so a file is refused as a whole.
        string[] contents = ["", "{\"ints\": {\"bet\": 3", "[1]", """{"ints": {"bet": 3, "x": "y"}, "floats": {}, "strings": {}}"""];
        foreach (var content in contents)
        {
            File.WriteAllText(PreferenceFile, content);
            Preferences.Load(App.PersistentPath);
            Assert.Equal(1, Preferences.GetInt("bet", 1));
        }

        // All four texts are still there, so one damaged file does not overwrite an earlier one,
        // and sorting by name gives the order in which they were found.
        Assert.Equal(contents, Directory.GetFiles(App.PersistentPath, "*.damaged*").Order().Select(File.ReadAllText));
    }

    [IsolatedFact]
    public void A_text_too_long_to_be_written_again_is_refused_on_reading_and_on_setting_and_saves_go_on()
    {
        var tooLong = new string('a', PreferenceFormat.LongestText + 1);
        // Well-formed JSON whose only fault is the length of the note, yet bet is not taken from
        // it either.
        var content = $$$"""{"ints": {"bet": 3}, "floats": {}, "strings": {"note": "{{{tooLong}}}"}}""";
        File.WriteAllText(PreferenceFile, content);

        Preferences.Load(App.PersistentPath);
        Assert.Equal(1, Preferences.GetInt("bet", 1));
        Assert.Equal(content, File.ReadAllText(PreferenceFile + ".damaged"));

        // The refused text leaves the note empty and does not hold up the save of bet.
        Preferences.SetString("note", tooLong);
        Preferences.SetInt("bet", 4);
        Preferences.Save();
        Preferences.Load(App.PersistentPath);
        Assert.Equal((4, ""), (Preferences.GetInt("bet"), Preferences.GetString("note")));
    }

    [IsolatedFact]
    public void A_preference_file_that_an_editor_saved_with_a_byte_order_mark_is_read()
    {
        // File.WriteAllText writes no mark by default, so the encoding has to ask for one.
        var withMark = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        File.WriteAllText(PreferenceFile, """{"ints": {"bet": 3}, "floats": {}, "strings": {}}""", withMark);

        Preferences.Load(App.PersistentPath);

        Assert.Equal(3, Preferences.GetInt("bet"));
        Assert.Empty(Directory.GetFiles(App.PersistentPath, "*.damaged*"));
    }

    [IsolatedFact]
    public void A_failed_save_keeps_the_last_good_file_and_is_tried_again()
    {
        Preferences.SetInt("bet", 1);
        Preferences.Save();
        var good = File.ReadAllText(PreferenceFile);
        // A save writes to this name first, so a folder there makes it fail while the good file
        // stays untouched.
        var obstacle = Directory.CreateDirectory(PreferenceFile + ".tmp");

        Preferences.SetInt("bet", 2);
        Headless.Wait(2);
        Assert.Equal(good, File.ReadAllText(PreferenceFile));
        // The failure is logged once.
        Assert.Single(Headless.Log, entry => entry.Kind == LogKind.Error);

        obstacle.Delete();
        // Nothing is set or saved after the obstacle has gone, so the 2 can only come from a retry
        // made by the frames.
        Headless.Wait(10);
        Preferences.Load(App.PersistentPath);
        Assert.Equal(2, Preferences.GetInt("bet"));
    }

    [IsolatedFact]
    public void Closing_while_a_save_fails_tells_what_is_lost_and_where_and_tries_again_for_as_long_as_asked()
    {
        Headless.TolerateFaults("could not be saved");
        Preferences.SetInt("bet", 1);
        Preferences.Save();
        var obstacle = Directory.CreateDirectory(PreferenceFile + ".tmp");
        Preferences.SetInt("bet", 2);
        List<string> asked = [];

        // Stop asks after each failed save, and true means try again. The first two attempts fail,
        // the second question removes the obstacle and the third attempt succeeds, hence two
        // questions.
        Headless.Stop(unsaved =>
        {
            asked.Add(unsaved);
            if (asked.Count == 2)
                obstacle.Delete();
            return true;
        });

        Assert.Equal(2, asked.Count);
        Assert.StartsWith($"Your settings could not be saved in {App.PersistentPath} since ", asked[0]);
        Preferences.Load(App.PersistentPath);
        Assert.Equal(2, Preferences.GetInt("bet"));
    }

    [IsolatedFact]
    public void Quitting_runs_every_pending_save_even_after_one_has_failed()
    {
        Headless.TolerateFaults("first save");
        // The failing handler comes first on purpose: an ordinary event call ends at the first
        // exception and would not reach the one that sets the coins.
        App.Quitting += () => throw new IOException("first save");
        App.Quitting += () => Preferences.SetInt("coins", 500);

        Headless.Stop();

        Preferences.Load(App.PersistentPath);
        // The value was set while quitting, so preferences must be written after the handlers have
        // run.
        Assert.Equal(500, Preferences.GetInt("coins"));
    }

    [IsolatedFact]
    public void The_saves_that_a_frame_owes_are_made_before_its_picture_is_drawn()
    {
        List<string> done = [];
        Headless.DrawsEveryFrame = true;
        SceneObject.Create("Press").Add(new Settling(done)).Object.Size = Screen.Size;

        Headless.Step(2);

        Assert.Equal(["save", "picture", "save", "picture"], done);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using var folder = new TemporaryFolder();
        // The first opening is held until the using block ends, so the second is refused; once it
        // is disposed, the folder opens again.
        using (DataFolder.Open(folder.FullPath))
            Assert.Contains("in use", Assert.Throws<StartupException>(() => DataFolder.Open(folder.FullPath)).Message);
        DataFolder.Open(folder.FullPath).Dispose();

        // A plain file stands where the path needs a folder, so "file/saves" cannot be created.
        File.WriteAllText(folder["file"], "");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(folder["file/saves"])).Message);
    }

    /// <summary>Owes a save in each update, as a press that settles something does, and tells when it is saved and when drawn.</summary>
    sealed class Settling(List<string> done) : Graphic
    {
        /// <summary>
        /// Owe only registers the save; it is made later in the frame, after the updates and before
        /// Draw.
        /// </summary>
        protected override void OnUpdate() => FrameSaves.Owe(Save);

        protected override void Draw(DrawContext context) => done.Add("picture");

        void Save() => done.Add("save");
    }
}
