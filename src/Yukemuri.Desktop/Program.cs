using System.Diagnostics;
using Yukemuri.Desktop;
using Yukemuri.Engine;

long start = Stopwatch.GetTimestamp();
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
if (HostMode.Choose(options, start, Console.Error) is not { } mode) return 2;
using var host = new DesktopHost(options, mode, ConsoleLog.Instance);
return host.Run();
