using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>Follows the bingo tutorial by real clicks, from inside the game.</summary>
public static class Tutorial
{
    /// <summary>Every press of the tutorial, in order, with the step that asks for it.</summary>
    public static readonly int[] Presses = [7, 1, 4, 2, 3, 3, 3, 3, 8, 10, 11, 13];

    public static string ButtonOf(int step) => step == 7 ? "7/Yes" : $"{step}/Button";

    /// <summary>Takes a game that has just been started to the lobby's bingo page.</summary>
    public static void GoToBingoPage()
    {
        Headless.WaitFor("VideoPokerDating");
        Headless.Wait(2);
        if (Headless.CanClick("Accept"))
            Headless.Click("Accept");
        if (!Headless.IsVisible("BingoSelectRoom"))
            Headless.ClickWhenReady("RoomSelectToggle/BingoRoom");
        Headless.Wait(1);
    }

    /// <summary>Waits until a step's button can be pressed.</summary>
    public static void Await(int step) => Headless.WaitUntil(() => Headless.CanClick(ButtonOf(step)), what: $"the button of step {step}");

    public static void Press(params int[] steps)
    {
        foreach (var step in steps)
        {
            Await(step);
            Headless.Click(ButtonOf(step));
            Headless.Wait(0.6f);
        }
    }
}
