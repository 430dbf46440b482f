using Velmora.Content;
using Velmora.Desktop;
using Velmora.Platform.Device;

AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashLog.Write(crash.ExceptionObject);

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Usage);
    else
        DesktopHost.Run(options, GameContent.Start);
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    Alerts.Refusal($"{App.ProductName} cannot start", failure.Kept == "" ? failure.Message : $"{failure.Message}\n\n{failure.Kept}");
    return 1;
}
