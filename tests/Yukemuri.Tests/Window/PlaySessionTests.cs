/*
 * Starts the built game twice on one virtual display with the same home folder, and checks that
 * what the first run changed is there in the second. Click positions are worked out beforehand on
 * a headless game, then sent to the window by xdotool. Each click is confirmed by the tap line
 * that the game prints. Between the two runs the settings file is read directly, which tells a
 * failure to save from a failure to restore.
 */
using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

/// <summary>
/// The real window driven with X input as a player would: the options changed, the window moved,
/// the title's quit button; then a second start finds the options and the window as they were left.
/// </summary>
public class PlaySessionTests
{
    /// <summary>
    /// Neither start passes a window size, so these must equal the size the game opens with; the
    /// click positions and the geometry checks both rest on them.
    /// </summary>
    const int WindowW = 540, WindowH = 960;

    static Dictionary<string, Vector2> TitleButtonsInWindow()
    {
        using var game = GameDriver.CreateHeadless();
        var box = Letterbox.Fit(WindowW, WindowH, game.Context.Services.Screen.Width, game.Context.Services.Screen.Height);
        var found = new Dictionary<string, Vector2>();
        void Note(string name)
        {
            game.Context.Ui.Layout();
            var c = game.Context.Ui.RectOf(game.Find(name))!.Value.Center;
            // Screen to window pixels: scale, then add the letterbox bar. A 1080x1920 screen in
            // this window has scale 0.5 and no bars, so (540, 400) lands at (270, 200).
            found[name] = new Vector2(box.OffsetX + c.X * box.Scale, box.OffsetY + c.Y * box.Scale);
        }
        Note("BtnTitle_Options");
        Note("BtnTitle_Quit");
        // The options' own buttons can be measured only once their panel is open, and the title's
        // are noted before it covers them.
        Assert.True(game.Click("BtnTitle_Options"));
        Note("BtnOptions_MusicDown");
        Note("BtnOptions_Back");
        return found;
    }

    [SkippableFact]
    public void Options_and_the_window_are_kept_from_one_start_to_the_next_and_the_quit_button_ends_the_program()
    {
        var tools = HostProgram.ToolsOrSkip("Xvfb", "xdotool");
        string xvfb = tools[0], xdotool = tools[1];
        Assert.True(File.Exists(HostProgram.Assembly), $"the game was not built at {HostProgram.Assembly}");
        var at = TitleButtonsInWindow();
        var home = Directory.CreateTempSubdirectory("yukemuri-session-").FullName;
        var data = Path.Combine(home, "data");
        var settings = Path.Combine(home, "config", "Yukemuri", SettingsFile.FileName);
        try
        {
            using var display = VirtualDisplay.Start(xvfb);
            string Xdo(params string[] args) => HostProgram.Run(xdotool, display.Environment, args);

            using (var first = WindowProcess.StartIn(display, home, "--mute", "--data-dir", data, "--print-taps"))
            {
                Assert.True(first.Next(l => l == "ready", TimeSpan.FromSeconds(90)) is not null, "the window did not come up\n" + first.Transcript);
                var window = Xdo("search", "--sync", "--onlyvisible", "--name", "Yukemuri").Split('\n')[0].Trim();
                // Moved away from where it opened, so that the second start can show 200,30 only
                // by restoring it. Clicks are given relative to the window and are not affected.
                Xdo("windowmove", "--sync", window, "200", "30");
                void Click(string button)
                {
                    var p = at[button];
                    Xdo("mousemove", "--window", window, $"{MathF.Round(p.X)}", $"{MathF.Round(p.Y)}", "mousedown", "1", "sleep", "0.05", "mouseup", "1");
                    // Waiting for the tap line keeps the next click from being sent before this
                    // one is handled. The leading space makes the whole name match, not just its
                    // ending.
                    Assert.True(first.Next(l => l.EndsWith(" " + button, StringComparison.Ordinal), TimeSpan.FromSeconds(10)) is not null,
                        $"{button} did not take the click\n{first.Transcript}");
                }
                Click("BtnTitle_Options");
                Click("BtnOptions_MusicDown");
                Click("BtnOptions_Back");
                Click("BtnTitle_Quit");
                // The process must have ended by itself with code 0 before the settings are read
                // and the second one starts.
                Assert.Equal(0, first.WaitForExit(TimeSpan.FromSeconds(20)));
            }

            var saved = new SettingsFile(settings, new CollectingLog()).Load();
            Assert.Equal(90, saved.Options.MusicVolume);
            Assert.Equal(new WindowGeometry(200, 30, WindowW, WindowH, false), saved.Window);

            using var second = WindowProcess.StartIn(display, home, "--mute", "--data-dir", data, "--print-taps");
            Assert.True(second.Next(l => l == "ready", TimeSpan.FromSeconds(90)) is not null, "the window did not come up again\n" + second.Transcript);
            var again = Xdo("search", "--sync", "--onlyvisible", "--name", "Yukemuri").Split('\n')[0].Trim();
            var geometry = Xdo("getwindowgeometry", again);
            Assert.Contains("Position: 200,30", geometry);
            Assert.Contains($"Geometry: {WindowW}x{WindowH}", geometry);
        }
        finally
        {
            // The second process and the display are disposed as the try block ends, before this
            // delete, so the game no longer runs in the folder.
            Directory.Delete(home, recursive: true);
        }
    }
}
