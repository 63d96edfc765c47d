using System.Numerics;
using Xunit.Abstractions;
using Yukemuri.Desktop;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

/// <summary>
/// Real X clicks (xdotool, through the X server's test extension) on the real window, in a child
/// process on a virtual display: a press and a release that reach the window together, within one
/// frame, are a tap like a slow one. The game says what it received with --print-taps.
/// </summary>
[Collection(TimingCollection.Name)]
public class QuickClickTests(ITestOutputHelper output)
{
    const int WindowW = 540, WindowH = 960;
    const int ClicksPerHold = 10;

    /// <summary>Window pixels of the buttons, found by playing the same steps headless.</summary>
    static (Vector2 Start, Vector2 Menu, Vector2 Back) ButtonsInWindow()
    {
        using var game = GameDriver.CreateHeadless();
        var box = Letterbox.Fit(WindowW, WindowH, game.Context.Services.Screen.Width, game.Context.Services.Screen.Height);
        Vector2 At(string name)
        {
            game.Context.Ui.Layout();
            var c = game.Context.Ui.RectOf(game.Find(name))!.Value.Center;
            return new Vector2(box.OffsetX + c.X * box.Scale, box.OffsetY + c.Y * box.Scale);
        }
        var start = At("BtnTitle_Start");
        Assert.True(game.Click("BtnTitle_Start"));
        game.Wait(1.1f);
        var menu = At("BtnHeader_Menu");
        Assert.True(game.Click("BtnHeader_Menu"));
        return (start, menu, At("BtnMenu_Back"));
    }

    [SkippableFact]
    public void A_click_of_any_length_on_a_button_in_the_window_is_a_tap()
    {
        var tools = HostProgram.ToolsOrSkip("Xvfb", "xdotool");
        string xvfb = tools[0], xdotool = tools[1];
        Assert.True(File.Exists(HostProgram.Assembly), $"the game was not built at {HostProgram.Assembly}");
        var (start, menu, back) = ButtonsInWindow();

        var data = Directory.CreateTempSubdirectory("yukemuri-clicks-").FullName;
        try
        {
            using var display = VirtualDisplay.Start(xvfb);
            using var game = WindowProcess.Start(display, "--mute", "--data-dir", data, "--window", $"{WindowW}x{WindowH}", "--print-taps");
            Assert.True(game.Next(l => l == "ready", TimeSpan.FromSeconds(90)) is not null, "the window did not come up\n" + game.Transcript);
            var window = HostProgram.Run(xdotool, display.Environment, "search", "--sync", "--onlyvisible", "--name", "Yukemuri").Split('\n')[0].Trim();

            string? Click(Vector2 at, int holdMs, double waitSeconds = 3)
            {
                var args = new List<string> { "mousemove", "--window", window, $"{MathF.Round(at.X)}", $"{MathF.Round(at.Y)}" };
                if (holdMs == 0) args.AddRange(["click", "1"]);
                else args.AddRange(["mousedown", "1", "sleep", (holdMs / 1000.0).ToString("0.000", System.Globalization.CultureInfo.InvariantCulture), "mouseup", "1"]);
                HostProgram.Run(xdotool, display.Environment, [.. args]);
                return game.Next(l => l.StartsWith("tap ", StringComparison.Ordinal), TimeSpan.FromSeconds(waitSeconds));
            }

            // The title's start button, clicked as fast as X can: the game starts. On a loaded machine
            // the first frames after "ready" may still be busy starting, so a click that brings no tap
            // at all is sent again; any other tap is a fault.
            var titleDeadline = DateTime.UtcNow.AddSeconds(60);
            string? first;
            while ((first = Click(start, 0)) is null && DateTime.UtcNow < titleDeadline) { }
            Assert.True(first?.EndsWith(" BtnTitle_Start", StringComparison.Ordinal) == true, $"the start button did not take a 0 ms click: {first}\n{game.Transcript}");
            // The game screen comes a second of game time later (longer on a slow machine): until
            // then the start's blocker swallows clicks. A slow click on the menu tells it is there.
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (Click(menu, 100, waitSeconds: 0.5)?.EndsWith(" BtnHeader_Menu", StringComparison.Ordinal) != true)
                Assert.True(DateTime.UtcNow < deadline, "the game screen did not come after the start\n" + game.Transcript);

            // Then the menu's way back and the menu button, in turn, with holds from none to a few frames.
            bool menuOpen = true;
            var results = new List<string>();
            int missed = 0;
            foreach (int hold in new[] { 0, 2, 8, 30 })
            {
                int reached = 0;
                for (int i = 0; i < ClicksPerHold; i++)
                {
                    var (at, expected) = menuOpen ? (back, "BtnMenu_Back") : (menu, "BtnHeader_Menu");
                    var tap = Click(at, hold);
                    if (tap?.EndsWith(" " + expected, StringComparison.Ordinal) != true) continue;
                    reached++;
                    menuOpen = !menuOpen;
                }
                results.Add($"hold {hold} ms: {reached} of {ClicksPerHold}");
                missed += ClicksPerHold - reached;
            }
            output.WriteLine(string.Join("\n", results));
            Assert.True(missed == 0, string.Join("; ", results) + "\n" + game.Transcript);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
