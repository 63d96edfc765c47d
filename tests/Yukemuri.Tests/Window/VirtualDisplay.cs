using System.Diagnostics;

namespace Yukemuri.Tests.Window;

/// <summary>An X server of its own (Xvfb, 1280x1024, 24 bits) on a free display number, stopped on dispose.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
        Environment = new Dictionary<string, string> { ["DISPLAY"] = name };
    }

    /// <summary>":N", for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>The environment a client of this server needs.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    public static VirtualDisplay Start(string xvfb)
    {
        // -displayfd: the server picks a free number and writes it once it accepts connections.
        var psi = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var line = p.StandardOutput.ReadLineAsync();
        if (!line.Wait(30_000) || !int.TryParse(line.Result, out int number))
        {
            p.Kill();
            p.Dispose();
            throw new InvalidOperationException("Xvfb did not report a display number");
        }
        return new VirtualDisplay(p, ":" + number);
    }

    public void Dispose()
    {
        try { if (!server.HasExited) server.Kill(); server.WaitForExit(10_000); }
        catch (InvalidOperationException) { }
        server.Dispose();
    }
}
