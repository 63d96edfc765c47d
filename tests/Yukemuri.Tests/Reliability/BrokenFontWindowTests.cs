using System.Diagnostics;
using Yukemuri.Tests.Window;

namespace Yukemuri.Tests.Reliability;

/// <summary>The real window with a damaged font file: it draws with the built-in font and says so in
/// one log line, instead of dying in the native font loader.</summary>
public class BrokenFontWindowTests
{
    // One kind here (a window run takes seconds); every kind goes through the same check in FontFileCheckTests.
    [SkippableFact]
    public void The_window_draws_with_the_built_in_font_and_one_log_line()
    {
        const string kind = "cut in half";
        var xvfb = HostProgram.ToolsOrSkip("xvfb-run")[0];
        using var host = HostCopy.WithAsset("fonts/ipaexg.ttf", BrokenFonts.Make(kind));
        var dir = Directory.CreateTempSubdirectory("yukemuri-font-").FullName;
        try
        {
            var shot = Path.Combine(dir, "shot.png");
            var psi = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", host.Assembly, "--mute", "--data-dir", Path.Combine(dir, "data"), "--screenshot", shot, "--at", "1.2" })
                psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = p.StandardOutput.ReadToEndAsync();
            Assert.True(p.WaitForExit(120_000), "the window did not finish within two minutes");
            var said = stdout.Result + stderr.Result;
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{said}");
            Assert.True(File.Exists(shot), said);
            var fontLines = said.Split('\n').Where(l => l.Contains("font", StringComparison.OrdinalIgnoreCase)).ToArray();
            Assert.True(fontLines.Length == 1, $"expected one line about the font:\n{said}");
            Assert.Contains("built-in font", fontLines[0]);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
