/*
 * Starts the developer tool: the first word of the command line picks a command, and that
 * command's result becomes the exit code. Most commands get the remaining words as Arguments and
 * take out their own options, while victim and sample hand theirs to Options.Parse. A command line
 * that fits no pattern ends in the same catch as a command's own StartupException, with the usage
 * text as its message.
 */
using Velmora.Desktop;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;
using Velmora.Tools;

// The numbers in this text are written by hand, so a default changed in a command must be changed
// here too: the 100 visits of bench, for one, stand in BenchCommand.Run as well. As the string is
// a constant, PlayScript.Steps must stay one, and a literal brace would be read as the start of an
// inserted value. The indentation of the closing quotes is cut from the lines written here but not
// from the inserted steps, which must bring their own.
const string Usage = $"""
    ./dev play SCRIPT [--data-dir D] [--seed N] [--fps N] [--settings FILE] [--page NAME] [--record WAV]
        Plays the game, or on from the end of a gallery page, without a window, and records what the mixer gives in game
        time, with the time of each sound started in a .txt file beside the WAV. SCRIPT is a file, - for the standard
        input, or the steps themselves with ; between them:
    {PlayScript.Steps}
    ./dev gallery DIR [FILTER...] [--scale X] [--seed N]
        Writes the pictures of every gallery page whose name contains a FILTER, and contact sheets.
    ./dev monkey [--seed N] [--minutes M] [--runs R] [--jobs J] [--out DIR]
        Plays at random for M minutes (30) of game time, and tells what it reached. With R runs it plays the seeds from N on,
        J at a time. A run that fails leaves a script for ./dev play in DIR (artifacts/monkey).
    ./dev monkey --window [--seed N] [--minutes M]
        Plays at random in the real window for M minutes (30) of real time, starting the game anew now and then, and gives
        the window random sizes from 320 x 200 to 2560 x 1440 from time to time. It fails on a fault, an exit that the monkey
        did not ask for, and a frame that differs from a whole painting where VELMORA_CHECK_FRAMES asks for the check.
    ./dev drill FILE
        Plays every gallery page, drawing each frame, and writes the ways of drawing that they use: the table that the window
        rehearses behind the loading screen (src/Velmora.Content/resources/Kit/DrawWays.txt).
    ./dev sounds DIR
        Writes every sound as a WAV file, as the game's mixer plays it, and a table of its length, true peak, loudness
        (integrated, and of its loudest 400 ms) and energy above 8 kHz.
    ./dev bench [--visits N]
        Plays a release build in the real window, and measures start-up, stalls, frame cost beside a bare drawing loop,
        allocation, and memory over N visits (100) of both games.
    ./dev smoke [--width W] [--height H] [--shots DIR] [--seed N] [--long] [--resizes N] [--poker N]
        Plays a poker hand and starts a bingo round in the real window by the X server's pointer, and checks the saves. --long
        goes on: the round to its end with powers, the shop's three tabs and a free pack, a DRAW of 50 hands and a lost DOUBLE,
        and a request that the display refuses. --resizes buys a free pack and then gives the window N random sizes from
        320 x 200 to 2560 x 1440 while it draws. --poker plays N rounds at the table instead of the hand and the bingo round:
        50 and 10 hands by turns, chosen in their dialog, a new bet, held cards, DRAW, and double-up picks while DOUBLE is
        offered, up to three; now and then a new coin value. At the end the exit must have saved what the screens showed.
    ./dev kills [--count N] [--jobs N] [--signal KILL|TERM|CLOSE] [--frame-ms MS]
        Ends a release build N times (200) as it plays in the real window, often inside a save or within 2 s of a press that
        settles something (DEAL, DRAW, a double-up pick, COLLECT, a gift, a free prize, a game over), and checks every next
        start. CLOSE asks the window to close, as its close button does. With MS, every frame lasts at least that long, as on
        a busy or a weak machine.
    ./dev victim --data-dir D [--frame-ms MS]
        The game that kills ends: it plays and takes rewards by itself, and prints each balance that it loads, holds and saves,
        each press that settles something, and the balance that its exit leaves.
    ./dev sample [--data-dir D]
        Opens the real window on the sample scene, and tells at the end how many clicks it counted.
    """;

try
{
    // The patterns match whole words, case included, and rest leaves out the command's name. The
    // two victim patterns go by position: --data-dir and its value come first, then --frame-ms if
    // it is given, and any other order or extra word falls through to the usage text. With
    // --frame-ms, the span of two words from index 1 passes only --data-dir and its value to
    // Options.Parse, and the delay is parsed here. Without it the delay is zero.
    return args switch
    {
        ["play", .. var rest] => PlayCommand.Run(new Arguments(rest)),
        ["gallery", .. var rest] => GalleryCommand.Run(new Arguments(rest)),
        ["monkey", .. var rest] => MonkeyCommand.Run(new Arguments(rest)),
        ["drill", .. var rest] => DrillCommand.Run(new Arguments(rest)),
        ["sounds", .. var rest] => SoundsCommand.Run(new Arguments(rest)),
        ["bench", .. var rest] => BenchCommand.Run(new Arguments(rest)),
        ["smoke", .. var rest] => SmokeCommand.Run(new Arguments(rest)),
        ["kills", .. var rest] => KillsCommand.Run(new Arguments(rest)),
        ["victim", "--data-dir", _] => Victim.Run(Options.Parse(args.AsSpan(1)), TimeSpan.Zero),
        ["victim", "--data-dir", _, "--frame-ms", var ms] =>
            Victim.Run(Options.Parse(args.AsSpan(1, 2)), TimeSpan.FromMilliseconds(int.Parse(ms))),
        ["sample", .. var rest] => SampleCommand.Run(Options.Parse(rest)),
        _ => throw new StartupException(Usage),
    };
}
catch (Exception failure) when (failure is StartupException or HeadlessException)
{
    // Only the message goes out, on standard error, so that redirected results stay free of it.
    // Exceptions of other types pass the filter by and keep their stack trace.
    Console.Error.WriteLine(failure.Message);
    return 1;
}
