using Velmora.Content;
using Velmora.Desktop;
using Velmora.Platform.Device;

AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashLog.Write(crash.ExceptionObject);

// A box that refuses a bad option waits for a click too, which a signal must not.
EndingSignals.Take();

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Usage);
    else
        DesktopHost.Run(options, GameContent.Start);
    if (App.FatalError is not { } error)
        return 0;

    // The game had begun, so it neither failed to start nor left every save as it was.
    Console.Error.WriteLine(error);
    Alerts.Refusal($"{App.ProductName} had to close", error);
    return 1;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    Alerts.Refusal($"{App.ProductName} cannot start", failure.Kept == "" ? failure.Message : $"{failure.Message}\n\n{failure.Kept}");
    return 1;
}
