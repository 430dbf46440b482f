using Velmora.Fixtures;
using Velmora.Platform.Device;

namespace Velmora.Tools;

/// <summary>
/// <c>./dev sounds DIR</c>: writes every sound of the game as a WAV file, as the game's mixer plays it, and prints what it
/// measures of each.
/// </summary>
static class SoundsCommand
{
    public static int Run(Arguments arguments)
    {
        if (arguments.Words() is not [var folder])
            throw new StartupException("Name the folder for the sounds.");

        var sounds = GameSounds.All();
        var figures = new SoundFigures[sounds.Count];
        Parallel.For(0, sounds.Count, i =>
        {
            var (name, sound) = sounds[i];
            var heard = GameSounds.Heard(name, sound);
            var file = Path.Combine(folder, name + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            WavFile.Write(file, heard);
            figures[i] = SoundFigures.Of(name, heard);
        });

        Console.WriteLine(SoundFigures.Heading);
        foreach (var figure in figures)
            Console.WriteLine(figure);

        // The calls as a round plays them, for tools/hear-calls.
        Parallel.ForEach(GameSounds.Calls(sounds), call =>
        {
            var file = Path.Combine(folder, "calls", call.Condition, call.Voice, $"{call.Number}.wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            WavFile.Write(file, call.Heard);
        });
        return 0;
    }
}
