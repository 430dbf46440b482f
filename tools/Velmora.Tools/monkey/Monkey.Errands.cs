/*
 * Gives the monkey goals that last for many steps. Pursue is asked for each decision: in the lobby
 * SetOut draws a new errand, PlayPoker and PlayBingo work towards it, and once its time is up the
 * errand turns to GoHome, which presses ways out until the lobby is reached. Null leaves the step
 * to Mischief, whereas an empty array means that nothing but the usual pause and check follows.
 */
using Velmora.Fixtures;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

// Chance alone would never finish a round. So the monkey goes on errands, and after each it must find its way back to the lobby.
partial class Monkey
{
    const float LongestWayHome = 300;

    /// <summary>Best first. The welcome must be accepted, since closing it quits the game.</summary>
    static readonly string[] WaysOut = ["Accept", "Lobby", "Back", "Close", "CloseButton", "Dismissal", "Menu", "DealDraw"];

    /// <summary>
    /// Starts as GoHome, the enum's zero value, with errandEnds and restlessness at zero, so a new
    /// monkey first looks for the lobby.
    /// </summary>
    Errand errand;
    float errandEnds;
    double restlessness;
    int room;

    enum Errand { GoHome, Roam, Poker, Bingo }

    /// <summary>A step towards the errand's goal, or null to leave this one to chance.</summary>
    string[]? Pursue()
    {
        if (errand == Errand.GoHome && Places.InLobby)
            return SetOut();

        // An errand that ends at 500 must be back in the lobby by 800; after that this step
        // demands it.
        if (Clock.RealTime > errandEnds + LongestWayHome)
            return ["check lobby"];

        if (errand != Errand.GoHome && Clock.RealTime > errandEnds)
            errand = Errand.GoHome;

        return Chance(restlessness) ? null : errand switch
        {
            Errand.GoHome => WaysOut.Select(Press).FirstOrDefault(steps => steps is not null),
            Errand.Poker => PlayPoker(),
            Errand.Bingo => PlayBingo(),
            _ => null,
        };
    }

    string[] SetOut()
    {
        // Bingo is listed twice, so it is half of all errands.
        errand = OneOf(Errand.Roam, Errand.Poker, Errand.Bingo, Errand.Bingo);
        errandEnds = Clock.RealTime + errand switch { Errand.Bingo => 400, Errand.Poker => random.Next(15, 200), _ => random.Next(15, 90) };
        restlessness = OneOf(0.03, 0.1, 0.2, 0.5);
        room = OneOf(BingoMenus.Rooms).Level;
        return Chance(0.2) ? [$"become {OneOf(1, 4, 14, 20, 60)} {OneOf(0, 3, 500, 5_000_000)} {OneOf(0, 1, 11, 500, 500)}"] : [];
    }

    string[]? PlayPoker()
    {
        if (Places.InLobby)
            return Press("VideoPokerRoom") ?? Press(Chance(0.4) ? "Right" : $"Tile{random.Next(1, 41)}");
        return Places.IsOpen(UITypeDefine.GameMultiVPPanel) && Chance(0.6) ? Press("DealDraw") ?? Press("CloseButton") : null;
    }

    string[]? PlayBingo()
    {
        if (Places.InLobby)
            return Press("BingoRoom") ?? Press($"Room{room}") ?? ScrollToRoom();
        if (Places.Round is { } round)
            return Daub(round);
        // Min can only bring the end closer: with the end at 500, a summary at 300 and a draw of
        // 20 set it to 320, and later calls may shorten it further.
        if (Places.IsOpen(UITypeDefine.SummaryUI))
            errandEnds = Math.Min(errandEnds, Clock.RealTime + random.Next(5, 40));
        return Chance(0.3) ? Press("PlayNow") : null;
    }

    /// <summary>
    /// Used when the room's icon exists but cannot be pressed; the sign of the scroll depends on
    /// which side of the centre the icon lies.
    /// </summary>
    string[]? ScrollToRoom() =>
        Places.MainScreens().SelectMany(screen => screen.Tree()).FirstOrDefault(obj => obj.Name == $"Room{room}") is { } icon
            ? [$"scroll {Spot(Screen.Rect.Center)} {(icon.Position.X > Screen.Rect.Center.X ? -3 : 3)}"]
            : null;

    string[]? Daub(BingoVelmoraContentCtrl round)
    {
        // Something lies over the round, so no cell is clicked until it is gone.
        if (Places.Screens().Last() != round.Object)
            return Chance(0.3) ? Press("CloseButton") : null;

        if (Reach("NoBuy") is not null)
            return null;

        var called = BingoRound.Caller.AleryCallNumbers;
        // The cells whose numbers have been called but which are still unmarked, over the cards in
        // play. A visible one is clicked; if all are hidden, the cards are dragged instead.
        var due = round.PanelCtrls.Where(card => card.IsInPlay).SelectMany(card => card.GetMissNodes(called)).ToList();
        if (due.Find(cell => Sight.IsVisible(cell.NodeObj)) is { } shown)
            return Click(shown.NodeObj.Position);
        if (due.Count > 0)
            return ["drag 800 200 800 500"];
        return Press("PowerIcon") is { } power && Chance(0.3) ? power : ["wait 0.5"];
    }

    /// <summary>Buttons that would end most errands, or the run, before they had got anywhere.</summary>
    bool CutsShort(SceneObject target) =>
        target.Path.Contains("QuitUI") && target.Name == "Yes"
        || (errand is Errand.Poker or Errand.Bingo && target.Name is "Lobby" or "Back" or "Menu");

    /// <summary>
    /// FindLast gives a default tuple when nothing matches, so a null Target means not found. Of
    /// several buttons with one name, the last in the list wins.
    /// </summary>
    Vector2? Reach(string name) => inReach.FindLast(near => near.Target.Name == name) is { Target: not null } near ? near.Point : null;

    string[]? Press(string name) => Reach(name) is { } point ? Click(point) : null;
}
