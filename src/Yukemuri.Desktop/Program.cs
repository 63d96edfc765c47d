/*
 * Turns the command line into an exit code: options are parsed, the log and a mode are set up,
 * then the host runs and its result is returned. Bad options or no mode give 2, an exception
 * caught at the end gives 1.
 */
using System.Diagnostics;
using Yukemuri.Desktop;
using Yukemuri.Engine;

// Taken before any other work, so time counted from it includes the setup below.
long start = Stopwatch.GetTimestamp();
MallocTuning.Apply();
StartupProfile.Start();
HostOptions options;
try
{
    options = HostOptions.Parse(args);
}
catch (OptionException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(HostOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.Out.WriteLine(HostOptions.Usage);
    return 0;
}
if (options.Version)
{
    Console.Out.WriteLine($"Yukemuri {AppVersion.Text}");
    return 0;
}
// Opened after the help and version exits, so neither touches the log folder.
using var log = FileLog.Open(UserFolders.Logs(), Console.Error);
log.Info($"Yukemuri {AppVersion.Text} on {System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier}, .NET {Environment.Version}");
// Covers exceptions on other threads, which the catch below cannot see.
AppDomain.CurrentDomain.UnhandledException += (_, e) => CrashReport.Write(log, e.ExceptionObject);
try
{
    // Only play reads and keeps the player's settings: pictures, scripts and measurements run the same
    // on every machine and leave the player's settings alone.
    SettingsKeeper? settings = null;
    if (HostMode.IsPlay(options))
    {
        var file = SettingsFile.InConfigFolder(log);
        settings = new SettingsKeeper(file, file.Load());
        // A device given on the command line wins over the saved shape.
        if (!options.DeviceGiven) options = options with { Device = DeviceScreen.Parse(settings.Options.DeviceShape) };
    }
    if (HostMode.Choose(options, start, Console.Error, settings) is not { } mode) return 2;
    using var host = new DesktopHost(options, mode, log);
    return host.Run();
}
catch (Exception e)
{
    CrashReport.Write(log, e);
    return 1;
}
