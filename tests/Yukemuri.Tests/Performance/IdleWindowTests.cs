using System.Diagnostics;
using Yukemuri.Desktop;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Window;

namespace Yukemuri.Tests.Performance;

/// <summary>
/// The real window at the title, standing still: once its work done ahead is over it uses next to
/// no CPU (it waits for input instead of drawing the same picture 60 times a second), and a click
/// still reaches the game at once.
/// </summary>
[Collection(Yukemuri.Tests.Window.TimingCollection.Name)]
public class IdleWindowTests
{
    const double MostOfACore = 0.05;

    /// <summary>Share of one core the process used over <paramref name="seconds"/> (every thread).</summary>
    static double CoreShare(int pid, double seconds)
    {
        static long Ticks(int pid)
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // utime and stime: fields 14 and 15 of the line, 12 and 13 after the name.
            return long.Parse(fields[11]) + long.Parse(fields[12]);
        }
        long before = Ticks(pid);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        long after = Ticks(pid);
        // Clock ticks are 1/100 s on Linux.
        return (after - before) / 100.0 / clock.Elapsed.TotalSeconds;
    }

    /// <summary>Where 「はじめから」 lies in a 540x960 window.</summary>
    static System.Numerics.Vector2 StartButtonInWindow()
    {
        using var game = GameDriver.CreateHeadless();
        var screen = game.Context.Services.Screen;
        var box = Letterbox.Fit(540, 960, screen.Width, screen.Height);
        game.Context.Ui.Layout();
        var c = game.Context.Ui.RectOf(game.Find("BtnTitle_Start"))!.Value.Center;
        return new System.Numerics.Vector2(box.OffsetX + c.X * box.Scale, box.OffsetY + c.Y * box.Scale);
    }

    [SkippableFact]
    public void A_still_title_uses_almost_no_cpu_and_a_click_still_reaches_the_game()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "reads /proc");
        var tools = HostProgram.ToolsOrSkip("Xvfb", "xdotool");
        Assert.True(File.Exists(HostProgram.Assembly), $"the game was not built at {HostProgram.Assembly}");
        using var display = VirtualDisplay.Start(tools[0]);
        var data = Directory.CreateTempSubdirectory("yukemuri-idle-").FullName;
        try
        {
            using var game = WindowProcess.Start(display, "--mute", "--data-dir", data, "--window", "540x960", "--print-taps");
            Assert.True(game.Next(l => l == "ready", TimeSpan.FromSeconds(90)) is not null, "the window did not come up\n" + game.Transcript);
            // The bake, the fade-in and the work done ahead take a few seconds (longer on a busy machine).
            double share = double.NaN;
            for (int i = 0; i < 20; i++)
            {
                share = CoreShare(game.Id, 2);
                if (share <= MostOfACore) break;
            }
            Assert.True(share <= MostOfACore, $"the still title used {share:P0} of a core\n{game.Transcript}");

            var window = HostProgram.Run(tools[1], display.Environment, "search", "--sync", "--onlyvisible", "--name", "Yukemuri").Split('\n')[0].Trim();
            var at = StartButtonInWindow();
            HostProgram.Run(tools[1], display.Environment, "mousemove", "--window", window, $"{MathF.Round(at.X)}", $"{MathF.Round(at.Y)}",
                "mousedown", "1", "sleep", "0.05", "mouseup", "1");
            Assert.True(game.Next(l => l.EndsWith(" BtnTitle_Start", StringComparison.Ordinal), TimeSpan.FromSeconds(10)) is not null,
                "the click did not reach the waiting game\n" + game.Transcript);
        }
        finally { Directory.Delete(data, recursive: true); }
    }
}
