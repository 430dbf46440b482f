/*
 * Checks that settings are read from JSON by dotted path, in the type of the fallback passed, and
 * that a value of the wrong kind asks the game to quit.
 */
using Velmora.Platform.Device;

namespace Velmora.Platform.Tests.Device;

public class SettingsTests
{
    [IsolatedFact]
    public void Values_are_read_by_path_and_one_of_the_wrong_kind_ends_the_game_by_name()
    {
        Settings.Parse("""{ "server": { "host": "example.org", "port": 80, "on": true, "log": "warning", "retries": "many" } }""");

        Assert.Equal(("example.org", 80), (Settings.Get("server.host", ""), Settings.Get("server.port", 0)));
        Assert.True(Settings.Get("server.on", false));
        Assert.Equal(LogKind.Warning, Settings.Get("server.log", LogKind.Info));
        // The path goes on through a string, which has no members, so the fallback is returned
        // without a fault.
        Assert.Equal("none", Settings.Get("server.host.name", "none"));
        Assert.False(App.QuitRequested);

        Headless.TolerateFaults("server.retries");
        // The fallback still comes back, although the game is asked to quit.
        Assert.Equal(3, Settings.Get("server.retries", 3));
        Assert.True(App.QuitRequested);
        Assert.Equal("The setting server.retries must be a whole number, not \"many\".", App.FatalError);
    }
}
