using System.Diagnostics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>Opens http and https addresses with xdg-open, passed as one argument (never through a
/// shell); anything else is refused with a log line.</summary>
public sealed class DesktopUrlOpener(ILog log) : IUrlOpener
{
    public void Open(string url)
    {
        var address = UrlPolicy.Openable(url);
        if (address is null)
        {
            log.Warn($"refused to open '{url}': only http and https addresses are opened");
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(address);
            using var process = Process.Start(start);
            log.Info($"opened {address}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warn($"could not open {address}: {e.Message}");
        }
    }
}
