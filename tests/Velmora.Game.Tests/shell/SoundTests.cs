/*
 * Checks the sound rules by what reaches the mixer: the names it has played, its audible loops and
 * the samples it puts out. The constructor starts the shell, sounds are asked for through
 * SoundManager or by clicking controls, and the Headless steps then let frames pass.
 * PeakWithAClick reads a second of output to tell sound, clipping and silence apart.
 */
using Velmora.Content.Kit;
using Velmora.Game.Shell;
using Velmora.Platform.Audio;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Game.Tests.Shell;

public class SoundTests
{
    const string Click = "BingoVelmora/Sound/click";
    const string Music = "BingoVelmora/Sound/VideoPoker/backgroundVP";

    public SoundTests() => ShellScene.Start();

    static SoundManager Sounds => SoundManager.I;

    [IsolatedFact]
    public void The_output_holds_the_music_and_a_click_unclipped_and_falls_silent_with_the_switches()
    {
        Assert.All([Click, Music], path => Assert.NotEmpty(Sounds.LoadAudioClip(path)!.Samples));
        Sounds.PlaySoundEffect(Music, isLoop: true);
        // A peak of at least 0.05 is audible, and one below 1 is not clipped.
        Assert.InRange(PeakWithAClick(), 0.05, 0.99);

        SoundManager.SetCanPlayMusic(false);
        // This reading is thrown away, so that output from around the switch does not count in the
        // next one.
        PeakWithAClick();
        Assert.InRange(PeakWithAClick(), 0.05, 0.99);

        SoundManager.SetCanPlaySound(false);
        Assert.Equal(0, PeakWithAClick());

        SoundManager.SetCanPlayMusic(true);
        // Effects are still off, so this peak comes from the music, which resumes without being
        // asked for again.
        Assert.InRange(PeakWithAClick(), 0.05, 0.99);
    }

    [IsolatedFact]
    public void A_burst_of_one_effect_sounds_once_and_a_loop_started_twice_is_ended_by_one_stop()
    {
        // The step stands in the loop header, so the three requests fall in successive frames.
        for (var frame = 0; frame < 3; frame++, Headless.Step())
        {
            Sounds.PlaySoundEffect(Click);
            Sounds.PlaySoundEffect(Music, isLoop: true);
        }

        Headless.Wait(0.2f);
        Assert.Single(Mixer.Main.Played, name => name.EndsWith("click"));
        Assert.Single(Mixer.Main.AudibleLoops);

        Sounds.PlaySoundEffect(Music, isLoop: true, isStop: true);
        Assert.Empty(Mixer.Main.AudibleLoops);
    }

    [IsolatedFact]
    public void A_word_asked_for_while_the_caller_speaks_waits_for_the_end_of_the_word_being_said()
    {
        const string Number = "BingoVelmora/Sound/Female/15", Bingo = "BingoVelmora/Sound/Female/bingo1";
        // Samples divided by the sample rate give the length of the word, the least time that must
        // pass before the next.
        var seconds = Sounds.LoadAudioClip(Number)!.Samples.Length / (double)Sound.SampleRate;
        Sounds.PlaySoundEffect(Number);
        var startedAt = new Dictionary<string, float>();
        for (var frame = 0; frame < 200; frame++, Headless.Step())
        {
            if (frame == 30)
                Sounds.PlaySoundEffect(Bingo);
            foreach (var path in Mixer.Main.Played)
                startedAt.TryAdd(path, Clock.RealTime);
        }

        // Starting earlier would cut into the first word; more than 0.3 seconds later would leave
        // a gap.
        Assert.InRange(startedAt[Bingo] - startedAt[Number], seconds, seconds + 0.3);
    }

    /// <summary>
    /// A control's own UISoundCtrl replaces the screen's click, and a switch clicks when turned on
    /// but not when turned off.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Plain", "click")]
    [InlineData("Excepted", null)]
    [InlineData("Nested", "daub")]
    [InlineData("SwitchedOff", "click")]
    [InlineData("SwitchedOn", null)]
    public void A_screen_gives_its_controls_their_click(string control, string? sound)
    {
        Row("Screen", gap: 10,
                Button("Plain", Hue.Blue, ""),
                Group("Quiet", 220, 70, Button("Excepted", Hue.Blue, "")),
                Button("Nested", Hue.Blue, "").With<UISoundCtrl>(own => own.buttonSound = SoundType.daub),
                Switch("SwitchedOff", isOn: false),
                Switch("SwitchedOn"))
            .With<UISoundCtrl>(sounds => sounds.exceptObjs = [sounds.Object.Find("Quiet")])
            .Enter(UIManager.UIRoot);
        Headless.Wait(0.5f);

        Headless.Click(control);
        Headless.Wait(0.2f);

        // SingleOrDefault throws on two sounds, so Nested also proves that the screen's click is
        // not added to its own.
        Assert.Equal(sound, Mixer.Main.Played.Select(Path.GetFileName).SingleOrDefault());
    }

    static float PeakWithAClick()
    {
        Sounds.PlaySoundEffect(Click);
        Headless.Wait(0.2f);
        var second = new float[Sound.SampleRate];
        Mixer.Main.Read(second);
        return second.Max(MathF.Abs);
    }
}
