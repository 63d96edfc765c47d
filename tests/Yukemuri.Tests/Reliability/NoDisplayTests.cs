using System.Diagnostics;
using Yukemuri.Desktop;
using Yukemuri.Tests.Window;

namespace Yukemuri.Tests.Reliability;

/// <summary>Started where no window can open, the program says in one line what it needs and exits
/// with its own code, instead of dying in raylib with a segmentation fault.</summary>
public class NoDisplayTests
{
    [SkippableTheory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":64999", "DISPLAY=:64999 does not answer")]
    public void Without_a_display_the_program_says_so_in_one_line_and_exits(string? display, string why)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the X display is looked for on Linux");
        Assert.True(File.Exists(HostProgram.Assembly), $"the game was not built at {HostProgram.Assembly}");
        var data = Directory.CreateTempSubdirectory("yukemuri-nodisplay-").FullName;
        try
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { HostProgram.Assembly, "--mute", "--data-dir", data }) psi.ArgumentList.Add(a);
            psi.Environment.Remove("WAYLAND_DISPLAY");
            if (display is null) psi.Environment.Remove("DISPLAY");
            else psi.Environment["DISPLAY"] = display;
            using var p = Process.Start(psi)!;
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = p.StandardOutput.ReadToEndAsync();
            Assert.True(p.WaitForExit(30_000), "the program did not exit");
            // The log's own first line (the version) may come before it; nothing else does.
            var lines = stderr.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith("[yukemuri] Yukemuri ", StringComparison.Ordinal)).ToArray();
            Assert.True(p.ExitCode == DisplayCheck.NoDisplayExitCode && lines.Length == 1,
                $"exit {p.ExitCode}\nstdout:\n{stdout.Result}\nstderr:\n{stderr.Result}");
            Assert.Contains(why, lines[0]);
            Assert.Contains("xvfb-run", lines[0]);
            Assert.Equal("", stdout.Result);
            // Nothing was written: the game was never built.
            Assert.Empty(Directory.GetFileSystemEntries(data));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
