/*
 * Carries out one line of a play script against the headless game. PlayCommand hands each trimmed
 * line that is neither empty nor a comment to the Perform that takes a Scenario. That one restarts
 * or kills the game from outside and sends any other step into it, to the Perform that takes only
 * the text. Both read the line with Parse, then choose a case by the first word, the second one
 * also by the numbers after it. A line that fits no case fails with the list of steps.
 */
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
              voice male | voice female     choose the caller's voice
              check | check lobby           fail on a logged error, a wrong balance or a standstill | anywhere but in the lobby
        """;

    /// <summary>
    /// The step must hold at least one word, since the first is read without a check. Inside the
    /// game the text is parsed anew, as only the string is handed over.
    /// </summary>
    public static void Perform(Scenario game, string step)
    {
        var (words, _, numbers) = Parse(step);
        switch (words[0])
        {
            // Without a number the default is 0 hours, so the game starts anew with no time added;
            // "restart 1.5" adds 90 minutes.
            case "restart": game.Restart(TimeSpan.FromHours(numbers.FirstOrDefault())); break;
            case "kill": game.Kill(); break;
            default: game.Run(() => Perform(step)); break;
        }
    }

    /// <summary>Performs a step inside the game that runs in this process, as a window does: any step but a restart or a kill.</summary>
    public static void Perform(string step)
    {
        var (words, rest, numbers) = Parse(step);
        // The order of the cases matters: "click 100 200" gives two numbers and is a point, while
        // "click Card[2]" gives none and falls to the next case as a path.
        switch (words[0], numbers)
        {
            case ("wait", [var seconds]): Headless.Wait(seconds); break;
            case ("wait", []): Headless.WaitFor(rest); break;
            case ("click", [var x, var y]): Headless.Click(new Vector2(x, y)); break;
            case ("click", _): Headless.Click(rest); break;
            case ("await", _): Headless.ClickWhenReady(rest); break;
            case ("hover", [var x, var y]): Headless.MoveTo(new(x, y)); break;
            case ("drag", [var x1, var y1, var x2, var y2]): Headless.Drag(new(x1, y1), new(x2, y2)); break;
            case ("scroll", [var x, var y, var notches]): Headless.Scroll(new(x, y), notches); break;
            // A digit is no key name here: "key 1" yields a number and misses this case, though
            // Enum.TryParse would take it as an underlying value.
            case ("key", []) when Enum.TryParse<Key>(rest, ignoreCase: true, out var key): Headless.PressKey(key); break;
            case ("type", _): Headless.Type(rest); break;
            case ("shot", _) when rest != "": Headless.Shot(rest); break;
            case ("glance", []): Headless.Glance(); break;
            case ("tree", _): Console.Write(Headless.Tree(rest)); break;
            case ("text", _): Console.WriteLine(Headless.Text(rest)); break;
            // The tail begins with the path, so cutting off its length leaves the text with its
            // inner spaces: "expect Bar/Count 1 200" expects "1 200". With a path alone, the text
            // must be empty.
            case ("expect", _) when words.Length > 1: Expect(words[1], rest[words[1].Length..].Trim()); break;
            // Holding is a drag that ends where it began and lasts the given time.
            case ("hold", [var x, var y, var seconds]): Headless.Drag(new(x, y), new(x, y), seconds); break;
            // A rate below 1 falls through to the error; a fraction is cut, so 59.9 becomes 59.
            case ("fps", [>= 1 and var rate]): Headless.FrameRate = (int)rate; break;
            case ("stall", []): Headless.StepOnce(1); break;
            case ("become", [var level, var coins, var gems]): Become((int)level, (long)coins, (long)gems); break;
            case ("voice", []) when rest is "male" or "female": PlayerGOD.w.VoiceIsMale = rest == "male"; break;
            case ("check", _) when rest == "": Watchdog.Check(); break;
            case ("check", _) when rest == "lobby": ExpectLobby(); break;
            default: throw new HeadlessException($"That is not a step. The steps are:\n{Steps}");
        }
    }

    /// <summary>
    /// The step must not begin with a space, because the tail is cut by the length of the first
    /// word.
    /// </summary>
    static (string[] Words, string Tail, float[] Numbers) Parse(string step)
    {
        var words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // It is all or nothing: one word that is no number leaves the list empty, so a path that
        // contains a number among other words is never taken for coordinates.
        float[] numbers = words[1..].All(word => float.TryParse(word, out _)) ? [.. words[1..].Select(float.Parse)] : [];
        return (words, step[words[0].Length..].Trim(), numbers);
    }

    static void Become(int level, long coins, long gems)
    {
        (PlayerGD.w.PlayerLevel, PlayerGD.w.NowXpCount) = (level, 0);
        PokerTable.Coins = coins;
        // This call takes a difference, not a total: with 30 gems held and 100 wanted, it is given
        // 70.
        PDM.ChangeDiamon(gems - PlayerGD.r.DiamonCount);
    }

    static void ExpectLobby()
    {
        if (!Places.InLobby)
            throw new HeadlessException($"The lobby is out of reach. Open are: {Places.Description}.");
    }

    static void Expect(string path, string expected)
    {
        if (Headless.Text(path) is var actual && actual != expected)
            throw new HeadlessException($"It reads \"{actual}\".");
    }
}
