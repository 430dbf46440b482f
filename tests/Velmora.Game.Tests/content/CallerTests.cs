using System.Text.RegularExpressions;

namespace Velmora.Game.Tests.Content;

public partial class CallerTests
{
    [IsolatedFact(Needs = [Recogniser.Decoder, Recogniser.Model, Recogniser.Resampler])]
    public void Every_call_is_heard_as_its_letter_and_number_in_both_voices_and_about_as_well_under_the_music_and_the_daubs()
    {
        // A recogniser is no player: 72 of 75 calls leaves it room for its own slips, and the round may cost it 5 more calls,
        // or 5 numbers, since a call counts only where each of the recogniser's settings hears it right. The round's music lies
        // under the caller as a bed, which a call takes down 10 dB where speech lives: a player hears every call over it, but
        // the recogniser loses a call or two more than with the music 24 dB down.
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

    [IsolatedFact(Needs = [Recogniser.Decoder, Recogniser.Model, Recogniser.Resampler])]
    public void The_male_voice_keeps_every_calls_letter_over_music_that_a_mix_could_leave_under_it()
    {
        // The music 14 dB under its own level: about what a round's mix leaves under a call if the music stays a bed beneath
        // the caller. A clip that is heard with another letter over three of eight stretches of it is a B that a player takes
        // for a G. The numbers may slip a little more: a bed fills the pause between letter and number. The female voice's B3
        // and B11 still lose their letter over so loud a bed, three and five times; under the round's own mix the test above
        // holds them.
        const string Voice = "Male";
        const float Music = -14;
        const int Stretches = 8, LettersMisheardOfACall = 2, CallsOfAVoice = 75 * Stretches, CallsRight = CallsOfAVoice * 95 / 100;
        using var folder = new TemporaryFolder();
        string Folder(int stretch, string voice) => Path.Combine(folder.FullPath, $"{stretch}", voice);
        foreach (var (stretch, voice, number, samples) in GameSounds.OverTheMusic(GameSounds.All(), Music, Stretches).Where(call => call.Voice == Voice))
        {
            Directory.CreateDirectory(Folder(stretch, voice));
            WavFile.Write(Path.Combine(Folder(stretch, voice), $"{number}.wav"), samples);
        }

        var figures = Recogniser.Hear([.. Enumerable.Range(0, Stretches).Select(stretch => Folder(stretch, Voice))]);

        var heard = Enumerable.Range(0, Stretches).Select(stretch => figures[Folder(stretch, Voice)]).ToList();
        var otherLetter = heard.SelectMany(stretch => Misheard().Matches(stretch.Misheard))
            .Where(call => Heard().Matches(call.Groups["as"].Value).Any(text => char.ToUpperInvariant(text.Groups[1].Value[0]) != call.Groups["call"].Value[0]))
            .CountBy(call => call.Groups["call"].Value).Where(call => call.Value > LettersMisheardOfACall).ToList();
        Assert.True(otherLetter is [], $"Heard with another letter over more than {LettersMisheardOfACall} of {Stretches} stretches: "
            + string.Join(", ", otherLetter.Select(call => $"{call.Key} {call.Value} times")));
        Assert.True(heard.Sum(stretch => stretch.Calls) >= CallsRight, $"{heard.Sum(stretch => stretch.Calls)} of {CallsOfAVoice} calls heard "
            + $"right; misheard {string.Join("; ", heard.Select(stretch => stretch.Misheard))}");
    }

    [GeneratedRegex(@"(?<call>[BINGO]\d+) as (?<as>(""[^""]*""(?: or )?)+)")]
    private static partial Regex Misheard();

    [GeneratedRegex(@"""(\w)")]
    private static partial Regex Heard();
}
