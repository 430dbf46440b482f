/*
 * Follows the looping music from the map through the bet selection, the round and its countdown to
 * the summary, comparing the full list of audible loops at each stage, so a second loop playing
 * underneath fails too.
 */
using Velmora.Game.Shell;
using Velmora.Platform.Audio;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Game.Tests.Bingo;

public class RoundMusicTests
{
    /// <summary>
    /// Within this class Round is the path of a music loop and hides the fixture's member of that
    /// name.
    /// </summary>
    const string Lobby = GameSounds.Folder + SoundType.VP_Background, Round = GameSounds.Folder + SoundType.Bingo_Background;

    static IReadOnlyList<string> Heard => Mixer.Main.AudibleLoops;

    [IsolatedFact]
    public void A_round_has_its_own_music_from_its_deal_through_the_wait_at_its_end_and_the_summary_has_none()
    {
        BingoMenus.Start();
        BingoMenus.OpenMap();
        Assert.Equal([Lobby], Heard);

        BingoMenus.OpenBetSelect();
        Assert.Empty(Heard);

        Headless.Click("PlayNow/PlayNow");
        WaitForFirstBall();
        Assert.Equal([Round], Heard);

        SkipToCountDown();
        Assert.Equal([Round], Heard);

        Headless.ClickWhenReady($"{Hud}/EndGameButton");
        Headless.WaitUntil(() => UIManager.I.GetUI(UITypeDefine.SummaryUI) is not null);
        Headless.Wait(60);
        Assert.Empty(Heard);
    }
}
