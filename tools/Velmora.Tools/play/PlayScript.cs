using Velmora.Fixtures;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>The language of <c>./dev play</c>: one step of a player's to a line.</summary>
static class PlayScript
{
    public const string Steps = """
              wait SECONDS | wait PATH      let time pass | until the object can be seen
              click PATH | click X Y        PATH is the end of a visible object's path, such as QuitUI/Yes or Card[2]
              await PATH                    click as soon as the object can be clicked
              hover X Y, hold X Y SECONDS, drag X1 Y1 X2 Y2, scroll X Y NOTCHES, key NAME, type TEXT
              shot FILE, glance (draw without a file), tree [PATH], text PATH, expect PATH TEXT
              restart [HOURS], kill         start anew, so many hours later | end without saving
              fps N | stall                 change the frame rate | run one very long frame
              become LEVEL COINS GEMS       change who is playing
              check | check lobby           fail on a logged error, a wrong balance or a standstill | anywhere but in the lobby
        """;

    public static void Perform(Scenario game, string step)
    {
        var words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rest = step[words[0].Length..].Trim();
        float[] numbers = words[1..].All(word => float.TryParse(word, out _)) ? [.. words[1..].Select(float.Parse)] : [];
        switch (words[0], numbers)
        {
            case ("wait", [var seconds]): game.Wait(seconds); break;
            case ("wait", []): game.WaitFor(rest); break;
            case ("click", [var x, var y]): game.Click(x, y); break;
            case ("click", _): game.Click(rest); break;
            case ("await", _): game.ClickWhenReady(rest); break;
            case ("hover", [var x, var y]): game.Run(() => Headless.MoveTo(new(x, y))); break;
            case ("drag", [var x1, var y1, var x2, var y2]): game.Drag(new(x1, y1), new(x2, y2)); break;
            case ("scroll", [var x, var y, var notches]): game.Run(() => Headless.Scroll(new(x, y), notches)); break;
            case ("key", []) when Enum.TryParse<Key>(rest, ignoreCase: true, out var key): game.PressKey(key); break;
            case ("type", _): game.Type(rest); break;
            case ("shot", _) when rest != "": game.Shot(rest); break;
            case ("glance", []): game.Run(Headless.Glance); break;
            case ("tree", _): Console.Write(game.Read(() => Headless.Tree(rest))); break;
            case ("text", _): Console.WriteLine(game.Text(rest)); break;
            case ("expect", _) when words.Length > 1: Expect(game, words[1], rest[words[1].Length..].Trim()); break;
            case ("restart", _): game.Restart(TimeSpan.FromHours(numbers.FirstOrDefault())); break;
            case ("kill", _): game.Kill(); break;
            case ("hold", [var x, var y, var seconds]): game.Run(() => Headless.Drag(new(x, y), new(x, y), seconds)); break;
            case ("fps", [>= 1 and var rate]): game.Run(() => { Headless.FrameRate = (int)rate; }); break;
            case ("stall", []): game.Run(() => Headless.StepOnce(1)); break;
            case ("become", [var level, var coins, var gems]): game.Run(() => Become((int)level, (long)coins, (long)gems)); break;
            case ("check", _) when rest == "": game.Run(Watchdog.Check); break;
            case ("check", _) when rest == "lobby": game.Run(ExpectLobby); break;
            default: throw new HeadlessException($"That is not a step. The steps are:\n{Steps}");
        }
    }

    static void Become(int level, long coins, long gems)
    {
        (PlayerGD.w.PlayerLevel, PlayerGD.w.NowXpCount) = (level, 0);
        PokerTable.Coins = coins;
        PDM.ChangeDiamon(gems - PlayerGD.r.DiamonCount);
    }

    static void ExpectLobby()
    {
        if (!Places.InLobby)
            throw new HeadlessException($"The lobby is out of reach. Open are: {Places.Description}.");
    }

    static void Expect(Scenario game, string path, string expected)
    {
        if (game.Text(path) is var actual && actual != expected)
            throw new HeadlessException($"It reads \"{actual}\".");
    }
}
