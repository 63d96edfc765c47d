using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Yukemuri.Tests.Window;

/// <summary>The window program running as a child process on a virtual display; its standard
/// output read line by line as it comes. Killed on dispose if it is still running.</summary>
sealed class WindowProcess : IDisposable
{
    readonly Process process;
    readonly string home;
    readonly bool ownsHome;
    readonly BlockingCollection<string> lines = [];
    readonly StringBuilder all = new(), errors = new();

    WindowProcess(Process process, string? home)
    {
        this.process = process;
        ownsHome = home is null;
        this.home = home ?? Directory.CreateTempSubdirectory("yukemuri-window-home-").FullName;
    }

    public static WindowProcess Start(VirtualDisplay display, params string[] args) => StartIn(display, null, args);

    /// <summary>Started with its settings and log under <paramref name="home"/> (kept after it ends, so a
    /// second start finds them), or under a folder of its own when null.</summary>
    public static WindowProcess StartIn(VirtualDisplay display, string? home, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(HostProgram.Assembly);
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in display.Environment) psi.Environment[k] = v;
        var p = new Process { StartInfo = psi };
        var w = new WindowProcess(p, home);
        // Settings and logs of its own: the player's settings (a remembered window, another device
        // shape) must not reach the test, and the test must not change them.
        psi.Environment["XDG_CONFIG_HOME"] = Path.Combine(w.home, "config");
        psi.Environment["XDG_STATE_HOME"] = Path.Combine(w.home, "state");
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) { w.lines.CompleteAdding(); return; }
            lock (w.all) w.all.AppendLine(e.Data);
            w.lines.Add(e.Data);
        };
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (w.errors) w.errors.AppendLine(e.Data); };
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return w;
    }

    /// <summary>The next line of output that matches, skipping others; null when none comes in time
    /// (or the program ended).</summary>
    public string? Next(Func<string, bool> match, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            var left = until - DateTime.UtcNow;
            if (left <= TimeSpan.Zero) return null;
            try
            {
                if (!lines.TryTake(out var line, left)) return null;
                if (match(line)) return line;
            }
            catch (InvalidOperationException) { return null; } // output ended
        }
    }

    /// <summary>Waits for the program to end by itself; its exit code, or null when it is still running.</summary>
    /// <summary>The child's process id (for reading what it costs from /proc).</summary>
    public int Id => process.Id;

    public int? WaitForExit(TimeSpan timeout) => process.WaitForExit(timeout) ? process.ExitCode : null;

    /// <summary>Everything it printed so far, for a failure message.</summary>
    public string Transcript
    {
        get
        {
            lock (all) lock (errors) return $"stdout:\n{all}\nstderr:\n{errors}";
        }
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited) process.Kill();
            // Without a timeout the wait also lets the output handlers finish.
            if (process.WaitForExit(10_000)) process.WaitForExit();
        }
        catch (InvalidOperationException) { }
        process.Dispose();
        if (!ownsHome) return;
        try { Directory.Delete(home, recursive: true); }
        catch (IOException) { }
    }
}
