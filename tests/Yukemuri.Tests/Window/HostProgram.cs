using System.Diagnostics;

namespace Yukemuri.Tests.Window;

/// <summary>Where the built window program and the X tools are, for the tests that run them as
/// child processes (raylib never runs in the test process).</summary>
static class HostProgram
{
    /// <summary>The game's entry assembly, built beside the tests in the same configuration.</summary>
    public static string Assembly
    {
        get
        {
            // tests/Yukemuri.Tests/bin/<Configuration>/net10.0 -> src/Yukemuri.Desktop/bin/<Configuration>/net10.0
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string framework = here.Name, configuration = here.Parent!.Name;
            var repo = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
            return Path.Combine(repo, "src", "Yukemuri.Desktop", "bin", configuration, framework, "Yukemuri.dll");
        }
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    /// <summary>The paths of the tools a window test needs. Without one the test is skipped, unless
    /// YUKEMURI_WINDOW_TESTS=required (CI sets it), where it fails.</summary>
    public static string[] ToolsOrSkip(params string[] names)
    {
        var found = names.Select(FindOnPath).ToArray();
        var missing = names.Where((_, i) => found[i] is null).ToArray();
        if (missing.Length == 0) return found!;
        string why = $"{string.Join(" and ", missing)} not installed (apt-get install -y xvfb xauth libgl1-mesa-dri xdotool)";
        Assert.False(Environment.GetEnvironmentVariable("YUKEMURI_WINDOW_TESTS") == "required", why);
        Skip.If(true, why);
        return [];
    }

    /// <summary>Runs a tool to its end; its standard output, or an assertion failure with what it said.</summary>
    public static string Run(string tool, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in environment) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(30_000), $"{tool} {string.Join(' ', args)} did not finish");
        Assert.True(p.ExitCode == 0, $"{tool} {string.Join(' ', args)}: exit {p.ExitCode}\n{stdout}\n{stderr.Result}");
        return stdout;
    }
}
