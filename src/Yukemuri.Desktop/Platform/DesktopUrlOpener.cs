using System.Diagnostics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// Opens http and https addresses in the system's browser: with xdg-open on Linux and open on macOS,
/// the address passed as one argument and never through a shell; on Windows the shell's default
/// handler for the address. Anything else is refused with a log line.
/// </summary>
public sealed class DesktopUrlOpener(ILog log, DesktopSystem? system = null, Func<ProcessStartInfo, bool>? start = null) : IUrlOpener
{
    readonly DesktopSystem system = system ?? Current;
    readonly Func<ProcessStartInfo, bool> start = start ?? Launch;

    public static DesktopSystem Current =>
        OperatingSystem.IsLinux() ? DesktopSystem.Linux
        : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS
        : OperatingSystem.IsWindows() ? DesktopSystem.Windows
        : DesktopSystem.Other;

    /// <summary>How an address is started on a system; null when it cannot be.</summary>
    public static ProcessStartInfo? StartInfo(string address, DesktopSystem system)
    {
        if (system == DesktopSystem.Windows)
            // The shell's default handler: the address is the thing started, with no arguments.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        if (UrlPolicy.OpenerFor(system) is not { } opener) return null;
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    public void Open(string url)
    {
        var address = UrlPolicy.Openable(url);
        if (address is null)
        {
            log.Warn($"refused to open '{url}': only http and https addresses with a host are opened");
            return;
        }
        var info = StartInfo(address, system);
        if (info is null)
        {
            log.Warn($"cannot open {address}: no browser opener on this system");
            return;
        }
        try
        {
            if (start(info)) log.Info($"opened {address}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            log.Warn($"could not open {address}: {e.Message}");
        }
    }

    static bool Launch(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return true;
    }
}
