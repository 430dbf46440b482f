using Velmora.Content;
using Velmora.Fixtures;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary><c>./dev play</c>: runs a script against the headless game.</summary>
static class PlayCommand
{
    public static int Run(Arguments arguments)
    {
        using var temporary = new TemporaryFolder();
        var options = ReadOptions(arguments, temporary);
        var page = arguments.Option("--page");
        var recording = arguments.Option("--record");
        var steps = arguments.Words() is [var script] ? ReadSteps(script) : throw new StartupException("Name one script.");

        using var game = new Scenario(options, () => Launch(page));
        var heard = new List<(float[] Heard, (double Seconds, string Path)[] Starts)>();
        if (recording is not null)
            game.Run(Recording.Start);
        foreach (var (index, step) in steps.Select(line => line.Trim()).Index())
        {
            if (step is "" or ['#', ..])
                continue;

            // Each start of the game mixes its own sound: what one heard is kept before it ends, and the next is heard on.
            var ends = recording is not null && step.Split(' ')[0] is "restart" or "kill";
            if (ends && game.IsRunning)
                heard.Add(game.Read(Recording.Stop));
            try
            {
                PlayScript.Perform(game, step);
            }
            catch (Exception failure) when (failure.GetType().Name == nameof(HeadlessException))
            {
                throw new HeadlessException($"Step {index + 1}, \"{step}\", failed. {failure.Message}");
            }
            if (ends && game.IsRunning)
                game.Run(Recording.Start);
        }

        if (recording is not null)
        {
            if (game.IsRunning)
                heard.Add(game.Read(Recording.Stop));
            Save(recording, Joined(heard));
        }
        return 0;
    }

    /// <summary>The sound of one start after another, with the times of the sounds started counted from the first.</summary>
    static (float[] Heard, (double Seconds, string Path)[] Starts) Joined(List<(float[] Heard, (double Seconds, string Path)[] Starts)> parts)
    {
        var (heard, starts) = (new List<float>(), new List<(double Seconds, string Path)>());
        foreach (var part in parts)
        {
            var offset = (double)heard.Count / Velmora.Platform.Audio.Sound.SampleRate;
            starts.AddRange(part.Starts.Select(start => (start.Seconds + offset, start.Path)));
            heard.AddRange(part.Heard);
        }
        return ([.. heard], [.. starts]);
    }

    /// <summary>Writes the sound, and beside it a list of the sounds started, a line each: the second and the path.</summary>
    static void Save(string file, (float[] Heard, (double Seconds, string Path)[] Starts) recording)
    {
        WavFile.Write(file, recording.Heard);
        var list = Path.ChangeExtension(file, ".txt");
        File.WriteAllLines(list, recording.Starts.Select(start => FormattableString.Invariant($"{start.Seconds:0.000} {start.Path}")));
        Console.WriteLine($"{recording.Heard.Length / (double)Velmora.Platform.Audio.Sound.SampleRate:0.0} s of sound in {file}, and "
            + $"the {recording.Starts.Length} sounds started in {list}");
    }

    static HeadlessOptions ReadOptions(Arguments arguments, TemporaryFolder temporary)
    {
        var options = new HeadlessOptions(
            temporary.FullPath, arguments.Option("--seed", HeadlessOptions.DefaultSeed),
            arguments.Option("--fps", HeadlessOptions.DefaultFrameRate));
        if (arguments.Option("--settings") is { } file)
        {
            Settings.Load(file);
            options = options with { SettingsJson = File.ReadAllText(file) };
        }

        // Saves that outlive the run hold real dates, so their calendar must not begin in the past.
        return arguments.Option("--data-dir") is { } kept ? options with { DataPath = kept, StartTime = DateTimeOffset.UtcNow } : options;
    }

    static string[] ReadSteps(string script) =>
        script == "-" ? Console.In.ReadToEnd().Split('\n') : File.Exists(script) ? File.ReadAllLines(script) : script.Split(';', '\n');

    static void Launch(string? page)
    {
        ConsoleLog.Attach();
        if (page is null)
            GameContent.Start();
        else
            GalleryPage.Run(page);
    }
}
