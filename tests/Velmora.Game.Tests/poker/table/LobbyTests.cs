/*
 * Drives the lobby and its paytable picker by clicks, drags and keys, and reads back what is on
 * show. The picker lays out 40 paytables in pages of eight, so the number on Tile1, read by
 * FirstTile, tells which page is up. The last level and the rating state are set before
 * StartInLobby, because the lobby acts on them as it opens.
 */
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Poker;

public class LobbyTests
{
    static int FirstTile => int.Parse(Headless.Text("Tile1/level"));

    [IsolatedFact]
    public void Right_reaches_the_last_eight_tiles_one_page_at_a_time()
    {
        ShellScene.StartInLobby();
        Assert.False(Headless.IsVisible("VideoSelect/Left"));

        // The second click comes while the page is still turning and must be ignored, so the
        // picker stands on page 2, which starts at 9, and not on page 3, at 17.
        Headless.Click("VideoSelect/Right");
        Turn("Right");
        Assert.Equal(9, FirstTile);
        for (var page = 3; page <= 5; page++)
            Turn("Right");

        Assert.Equal(Enumerable.Range(33, 8), Headless.FindAll("level").Select(level => int.Parse(level.Require<Label>().Text)));
        Assert.False(Headless.IsVisible("VideoSelect/Right"));
        Assert.Equal(Headless.FindAll("Dot")[4].Position, Headless.Find("PagePoint/Point").Position);
        Assert.InRange(Headless.Find("GameSelect").ChildCount, 3, 4);
    }

    [Fact]
    public void The_third_tile_of_the_second_page_opens_its_paytable_and_Back_returns_to_that_page()
    {
        using var game = Scenario.Start().ClickWhenReady("Accept").Wait(1.5f);

        game.Click("VideoSelect/Right").Wait(1).Click("Tile3").WaitFor("GameMultiVPPanel");
        Assert.Equal("DOUBLE DEUCES WILD", game.Text("Header/Title"));
        Assert.False(game.IsVisible("VideoPokerDating"));

        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).ClickWhenReady("Controls/Back").WaitFor("VideoSelect");
        // The third tile of the second page is 8 + 3 = 11.
        Assert.Equal("11", game.Text("Tile3/level"));
    }

    [IsolatedTheory]
    [InlineData(-140, 17)]
    [InlineData(140, 1)]
    public void A_swipe_within_one_tile_turns_the_page_and_opens_nothing(float distance, int firstTile)
    {
        // Levels count from 0, so 8 opens the second page, 9 to 16, which has a page to turn to on
        // both sides.
        PlayerGlobalData.LastSelectLevel = 8;
        ShellScene.StartInLobby();
        // The drag is centred on Tile2 and runs 70 units to either side of its middle.
        var (middle, half) = (Headless.Find("Tile2").Position, new Vector2(distance / 2, 0));

        Headless.Drag(middle - half, middle + half);
        Headless.Wait(1);

        Assert.Equal(firstTile, FirstTile);
    }

    /// <summary>
    /// Levels count from 0 and tiles from 1: level 8 has 8 / 8 = 1 whole page before it, so the
    /// first tile is 1 x 8 + 1 = 9. Levels 40 and 45 lie past the end and land on the last page.
    /// </summary>
    [IsolatedTheory]
    [InlineData(7, 1)]
    [InlineData(8, 9)]
    [InlineData(39, 33)]
    [InlineData(40, 33)]
    [InlineData(45, 33)]
    public void The_picker_opens_on_the_page_of_the_last_paytable(int lastLevel, int firstTile)
    {
        PlayerGlobalData.LastSelectLevel = lastLevel;

        ShellScene.StartInLobby();

        Assert.Equal(firstTile, FirstTile);
    }

    [IsolatedFact]
    public void The_bar_offers_the_other_room_and_the_next_lobby_opens_on_the_one_chosen()
    {
        ShellScene.StartInLobby();
        TouristGuideManager.JumpTouristGuide();

        Headless.Click("RoomSelectToggle/BingoRoom");
        // Closing and reopening the lobby shows that the chosen room is remembered. For all that,
        // playTimes must read 1 at the end.
        GameTypeMannager.I.CloseDating();
        GameTypeMannager.I.OpenJustDating();
        Headless.Wait(1);
        Assert.Equal((true, false), (Headless.IsVisible("BingoSelectRoom"), Headless.IsVisible("VideoSelect")));

        Headless.Click("VideoPokerRoom");
        Headless.Wait(1);
        Assert.Equal((1, false), (FirstTile, Headless.IsVisible("BingoSelectRoom")));
        Assert.Equal(1, PlayerGlobalData.playTimes);
    }

    /// <summary>
    /// The first row meets all three conditions, two of them exactly at their limits; each of the
    /// other rows breaks one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(100, 72, 0, true)]
    [InlineData(99, 72, 0, false)]
    [InlineData(100, 71.9, 0, false)]
    [InlineData(100, 72, 1, false)]
    public void A_rating_is_asked_after_three_days_and_a_hundred_draws_until_it_is_answered(int draws, double hours, int answer, bool asks)
    {
        PlayerGlobalData.PlayerNowPlayThisGameTimes = draws;
        // Time that passes before the lobby checks adds to the age, so 72 hours cannot fall short,
        // and 71.9 leaves six minutes to spare.
        PlayerGlobalData.playerInstallAppTime = $"{Clock.Now.AddHours(-hours).Ticks}";
        PlayerGlobalData.gameRateState = answer;

        ShellScene.StartInLobby();

        Assert.Equal(asks, Headless.IsVisible("RateGameUI2"));
    }

    [IsolatedFact]
    public void The_back_key_opens_the_quit_dialog_and_closes_it_again()
    {
        ShellScene.StartInLobby();

        foreach (var isOpen in new[] { true, false })
        {
            Headless.PressKey(Key.Escape);
            Headless.Wait(1);
            Assert.Equal(isOpen, Headless.IsVisible("QuitUI"));
        }
    }

    [IsolatedFact]
    public void The_back_key_on_the_way_out_leaves_no_quit_dialog_under_the_table()
    {
        ShellScene.StartInLobby();

        Headless.Click("Tile1");
        // Escape comes while the table is still opening, when the lobby might yet answer it with
        // the dialog.
        Headless.PressKey(Key.Escape);
        Headless.WaitFor("DealDraw");

        Assert.False(Headless.IsVisible("QuitUI"));
    }

    static void Turn(string button)
    {
        Headless.Click($"VideoSelect/{button}");
        // The wait lets the turn finish, since a click during a turn is ignored.
        Headless.Wait(0.6f);
    }
}
