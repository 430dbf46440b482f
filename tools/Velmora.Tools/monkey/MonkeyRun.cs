using Velmora.Content;
using Velmora.Fixtures;

namespace Velmora.Tools;

/// <summary>One seed's play from a fresh profile on, across restarts, written down step by step as a script that replays it.</summary>
sealed class MonkeyRun(int seed, TextWriter script, Tally tally)
{
    readonly Random random = new(seed);

    public void Play(float seconds)
    {
        using var folder = new TemporaryFolder();
        using var game = new Scenario(new(folder.FullPath, seed), GameContent.Start);
        while ((seconds -= Sit(game, Math.Min(seconds, random.Next(20, 1500)))) > 0)
        {
            if (random.Next(3) == 0)
                Do(game, "kill");
            Do(game, $"restart {random.GetItems([0, 0, 3, 24, 100, 100], 1)[0]}");
        }
    }

    /// <summary>Plays for so long, or until the monkey has quit the game, and tells how many seconds it was.</summary>
    float Sit(Scenario game, float seconds)
    {
        var monkeySeed = random.Next();
        game.Run(() => { Monkey.Current = new Monkey(monkeySeed); });
        Do(game, random.Next(2) == 0 ? "fps 30" : "fps 60");

        var played = 0f;
        while (played < seconds && game.IsRunning)
        {
            (played, var news, var steps) = game.Read(static () => (Clock.RealTime, Monkey.Current.Logbook.TakeNews(), Monkey.Current.Decide()));
            news.ForEach(seen => tally.Add(seen.Kind, seen.Name));
            foreach (var step in steps.TakeWhile(_ => game.IsRunning))
                Do(game, step);
        }

        return played;
    }

    void Do(Scenario game, string step)
    {
        script.WriteLine(step);
        tally.Add("steps", step.StartsWith("fps") ? step : step.Split(' ')[0]);
        PlayScript.Perform(game, step);
    }
}
