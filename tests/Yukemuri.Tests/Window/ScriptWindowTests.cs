/*
 * Writes a driver script to a temporary folder, runs the built game on it under xvfb-run at speed
 * 2, and reads the verdict and the timings from its standard output. The wall time is checked only
 * against a lower bound, made from the game time and the holds after taps.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Yukemuri.Tests.Window;

/// <summary>The window runs a driver script at the speed asked for, so a person can watch it, and
/// says whether every step reached its object and every check held.</summary>
public class ScriptWindowTests
{
    static readonly string[] Script =
    [
        "click BtnTitle_Start",
        "wait-free",
        "expect-view RoomStart",
        "click BtnFooter_Left",
        "tap Move_WestSink_AnimalBtn",
        "expect-view AnimalBtn",
        "tap AnimalBtn_Btn0 4",
        "wait 1",
    ];

    /// <summary>
    /// Two clicks, one single tap and one tap repeated 4 times: 2 + 1 + 4 = 7. It must follow any
    /// change to the script, since the time bound is built on it.
    /// </summary>
    const int Taps = 7;

    [SkippableFact]
    public void A_script_at_twice_real_time_takes_half_its_game_time_and_a_short_hold_per_tap()
    {
        var xvfb = HostProgram.ToolsOrSkip("xvfb-run")[0];
        var dir = Directory.CreateTempSubdirectory("yukemuri-script-").FullName;
        try
        {
            var script = Path.Combine(dir, "script.txt");
            File.WriteAllLines(script, Script);
            var psi = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", HostProgram.Assembly, "--mute",
                "--data-dir", Path.Combine(dir, "data"), "--window", "270x480", "--script", script, "--speed", "2" })
                psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            // Both pipes are drained while the game runs; a full one that nobody reads would block
            // it and end in the timeout.
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = p.StandardOutput.ReadToEndAsync();
            Assert.True(p.WaitForExit(120_000), "the window did not finish within two minutes");
            var said = stdout.Result;
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{said}\n{stderr.Result}");
            Assert.Contains("every step reached its object and every check held", said);
            var m = Regex.Match(said, @"script: ([0-9.]+) s of game time in ([0-9.]+) s");
            Assert.True(m.Success, said);
            double game = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            // The summary uses a decimal point, so parsing must not depend on the machine's
            // culture.
            double wall = double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            // A busy machine can only make it slower.
            Assert.True(wall >= game / 2 + Taps * 0.35 / 2 - 0.1, $"{game} s of game time in {wall} s");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
