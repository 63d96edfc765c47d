/*
 * Takes a game from its title screen to each camera position, then either saves or times what is
 * drawn there. ContactSheet and MeasureViewpoints both get the view names from
 * StartGameAndListViews, which starts the game first, and call MoveTo before they touch a view.
 * ContactSheet saves one PNG per view into the device's folder, then rebuilds overview.png from
 * what lies on disk, so folders left by earlier runs are included. MeasureViewpoints writes no
 * files and prints its figures.
 */
using System.Diagnostics;
using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Image = Raylib_cs.Image;
using Color = Raylib_cs.Color;

namespace Yukemuri.Desktop;

/// <summary>
/// Walks a started game through every viewpoint of the map in the real window: a contact sheet
/// (one picture per viewpoint and an overview of all device shapes rendered into the folder so far),
/// or frame-time percentiles per viewpoint.
/// </summary>
public sealed unsafe class ViewpointTour(GameContext ctx, Action<float> step, Func<RenderTexture2D> target, ILog log, Func<(int Calls, int Vertices)>? drawn = null)
{
    const int ThumbWidth = 180;

    IReadOnlyList<string> StartGameAndListViews()
    {
        var driver = GameDriver.Attach(ctx, new RecordingAudio(() => ctx.Clock.Time), () => { });
        // Instance resolves through the current game, so the call goes through ctx.Run;
        // GameContext.Current throws when no game is entered.
        ctx.Run(() => SaveLoadSystem.Instance.GameStart());
        driver.Click("BtnTitle_Start");
        for (int i = 0; i < 80; i++) step(GameDriver.FrameSeconds);
        return [.. CameraManager.Instance.CameraPositionInfoes.Keys];
    }

    void MoveTo(string view)
    {
        ctx.Run(() => CameraManager.Instance.ChangeCameraPosition(view));
        // Callers read the picture or start timing only after these two frames have run with the
        // new position.
        step(GameDriver.FrameSeconds);
        step(GameDriver.FrameSeconds);
    }

    /// <summary>
    /// A slash would point into a subfolder, so "A/B" becomes "A_B.png". Writing and finding the
    /// pictures both go through here and must agree.
    /// </summary>
    public static string FileName(string view) => view.Replace('/', '_') + ".png";

    public int ContactSheet(string dir, string deviceName)
    {
        var views = StartGameAndListViews();
        var folder = Path.Combine(dir, deviceName);
        Directory.CreateDirectory(folder);
        int failed = 0;
        foreach (var view in views)
        {
            MoveTo(view);
            // A failed write is counted and the tour goes on; a single one makes the result 1.
            if (!DeviceCapture.WriteTexture(target(), Path.Combine(folder, FileName(view)), log)) failed++;
        }
        Console.Out.WriteLine($"contact sheet: {views.Count} viewpoints in {folder}");
        WriteOverview(dir, views);
        return failed == 0 ? 0 : 1;
    }

    /// <summary>A grid: one row of thumbnails per device folder, wrapped, each labelled with its viewpoint.</summary>
    static void WriteOverview(string dir, IReadOnlyList<string> views)
    {
        var devices = Directory.GetDirectories(dir).Select(Path.GetFileName).Where(d => d is not null).Order().ToList();
        const int columns = 12, label = 22;
        int cellW = ThumbWidth + 6;
        var heights = devices.Select(d => ThumbHeight(Path.Combine(dir, d!), views)).ToList();
        // Rounds up: 25 views give (25 + 11) / 12 = 3 rows, 24 give 2.
        int rowsPerDevice = (views.Count + columns - 1) / columns;
        // Has to match the steps of y below: 40 for the device's name, then its rows. With 25
        // views and thumbnails 320 high, one device takes 3 * (320 + 22 + 6) + 40 = 1084.
        int totalH = devices.Select((_, i) => rowsPerDevice * (heights[i] + label + 6) + 40).Sum();
        var sheet = Raylib.GenImageColor(columns * cellW + 6, Math.Max(totalH, 1), new Color(30, 26, 22, 255));
        int y = 0;
        for (int d = 0; d < devices.Count; d++)
        {
            Raylib.ImageDrawText(ref sheet, devices[d]!, 8, y + 8, 24, Color.RayWhite);
            y += 40;
            for (int i = 0; i < views.Count; i++)
            {
                var file = Path.Combine(dir, devices[d]!, FileName(views[i]));
                int cx = 6 + (i % columns) * cellW, cy = y + (i / columns) * (heights[d] + label + 6);
                // A view without a picture keeps its empty cell and label, so the grid has the
                // same layout for each device.
                if (File.Exists(file))
                {
                    var thumb = Raylib.LoadImage(file);
                    Raylib.ImageResize(&thumb, ThumbWidth, heights[d]);
                    Raylib.ImageDraw(&sheet, thumb, new Rectangle(0, 0, thumb.Width, thumb.Height), new Rectangle(cx, cy, thumb.Width, thumb.Height), Color.White);
                    Raylib.UnloadImage(thumb);
                }
                Raylib.ImageDrawText(ref sheet, views[i], cx, cy + heights[d] + 2, 16, Color.RayWhite);
            }
            y += rowsPerDevice * (heights[d] + label + 6);
        }
        Raylib.ExportImage(sheet, Path.Combine(dir, "overview.png"));
        Raylib.UnloadImage(sheet);
    }

    /// <summary>
    /// Scales the first picture found, in view order, to the thumbnail width: 1080 x 1920 gives
    /// 1920 * 180 / 1080 = 320. With no picture, or one of width 0, the cell is square.
    /// </summary>
    static int ThumbHeight(string folder, IReadOnlyList<string> views)
    {
        foreach (var v in views)
        {
            var file = Path.Combine(folder, FileName(v));
            if (!File.Exists(file)) continue;
            var img = Raylib.LoadImage(file);
            int h = img.Width > 0 ? img.Height * ThumbWidth / img.Width : ThumbWidth;
            Raylib.UnloadImage(img);
            return h;
        }
        return ThumbWidth;
    }

    /// <summary>Unthrottled frames at every viewpoint; prints p50, p95 and the worst frame of each.</summary>
    public int MeasureViewpoints(int frames)
    {
        var views = StartGameAndListViews();
        // Reused for each view, as the timing loop overwrites every entry. The frame count must be
        // at least 1, since Max throws on an empty array.
        var samples = new double[frames];
        double worstP95 = 0;
        string worstView = "";
        foreach (var view in views)
        {
            MoveTo(view);
            // Five frames go untimed, so the work right after a move stays out of the samples.
            for (int i = 0; i < 5; i++) step(GameDriver.FrameSeconds);
            long last = Stopwatch.GetTimestamp();
            for (int i = 0; i < frames; i++)
            {
                step(GameDriver.FrameSeconds);
                long now = Stopwatch.GetTimestamp();
                samples[i] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
                last = now;
            }
            double p50 = FrameStatistics.Percentile(samples, 50), p95 = FrameStatistics.Percentile(samples, 95), max = samples.Max();
            var (calls, vertices) = drawn?.Invoke() ?? (0, 0);
            Console.Out.WriteLine($"{view,-20} p50 {p50,6:F2} ms  p95 {p95,6:F2} ms  max {max,6:F2} ms  calls {calls,4}  vertices {vertices,7}");
            if (p95 > worstP95) (worstP95, worstView) = (p95, view);
        }
        Console.Out.WriteLine($"worst p95: {worstP95:F2} ms at {worstView} ({1000 / worstP95:F0} fps)");
        return 0;
    }
}
