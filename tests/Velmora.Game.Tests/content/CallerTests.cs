namespace Velmora.Game.Tests.Content;

public class CallerTests
{
    [IsolatedFact(Needs = [Recogniser.Decoder, Recogniser.Model, Recogniser.Resampler])]
    public void Every_call_is_heard_as_its_letter_and_number_in_both_voices_and_about_as_well_under_the_music_and_the_daubs()
    {
        // A recogniser is no player: 72 of 75 calls leaves it room for its own slips, and the round may cost it 5 more calls,
        // or 5 numbers. Its music lies under the caller as a bed, which a call takes down 10 dB where speech lives: a player
        // hears every call over it, but the recogniser loses a call or two more than with the music 24 dB down.
        const int Clean = 72, CallsLostToTheRound = 5, NumbersLostToTheRound = 5;
        using var folder = new TemporaryFolder();
        foreach (var (condition, voice, number, heard) in GameSounds.Calls(GameSounds.All()))
        {
            var file = Path.Combine(folder.FullPath, condition, voice, $"{number}.wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            WavFile.Write(file, heard);
        }

        var conditions = new[] { "clean", "music", "round" };
        var figures = Recogniser.Hear([.. conditions.SelectMany(condition => GameSounds.Voices.Select(voice => Path.Combine(folder.FullPath, condition, voice)))]);

        Assert.All(GameSounds.Voices, voice =>
        {
            var clean = figures[Path.Combine(folder.FullPath, "clean", voice)];
            Assert.True(clean.Calls >= Clean, $"{voice}: {clean.Calls} of 75 calls heard right; misheard {clean.Misheard}");
            Assert.All(conditions[1..], condition =>
            {
                var under = figures[Path.Combine(folder.FullPath, condition, voice)];
                Assert.True(under.Calls >= clean.Calls - CallsLostToTheRound && under.Numbers >= clean.Numbers - NumbersLostToTheRound,
                    $"{voice} under the {condition}: {under.Calls} calls and {under.Numbers} numbers of 75, against {clean.Calls} and "
                    + $"{clean.Numbers} clean; misheard {under.Misheard}");
            });
        });
    }
}
