using System.Collections;
using Raylib_cs;
using IAudioBackend = Yukemuri.Engine.IAudioBackend;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>
/// One picture per viewpoint of a started game into DIR/&lt;device&gt;/, then an overview of every
/// device folder in DIR so far: one row of labelled thumbnails per device shape, wrapped. With a
/// state, driver commands (the same as a script's) run on the started game first, so the sheet shows
/// the bathhouse as they leave it: a puzzle solved, its reveal played out.
/// </summary>
public sealed unsafe class ContactSheetMode : SteppedMode
{
    const int ThumbWidth = 180;
    readonly string dir;
    readonly string[] state;
    RecordingAudio? recording;
    int failed = -1;

    ContactSheetMode(string dir, string[] state) => (this.dir, this.state) = (dir, state);

    /// <summary>The mode for <paramref name="dir"/>, with the commands of <paramref name="stateFile"/> if
    /// one is given; null (after saying why) when that file cannot be read.</summary>
    public static ContactSheetMode? Load(string dir, string? stateFile, TextWriter error)
    {
        if (stateFile is null) return new ContactSheetMode(dir, []);
        try { return new ContactSheetMode(dir, File.ReadAllLines(stateFile)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"cannot read state '{stateFile}': {e.Message}");
            return null;
        }
    }

    public override IAudioBackend Audio(RaylibAudio device, Func<double> gameTime) =>
        recording = new RecordingAudio(gameTime, device);

    protected override IEnumerator Frames(HostSession session)
    {
        yield return null;
        var tour = new ViewpointTour(session);
        yield return tour.StartGame();
        failed = state.Length == 0 ? 0 : EnterState(session);
        var device = session.Options.Device;
        var folder = Path.Combine(dir, $"{device.Width}x{device.Height}");
        Directory.CreateDirectory(folder);
        foreach (var view in tour.Views)
        {
            yield return tour.MoveTo(view);
            if (!session.WritePicture(Path.Combine(folder, ViewpointTour.FileName(view)))) failed++;
        }
        Console.Out.WriteLine($"contact sheet: {tour.Views.Count} viewpoints in {folder}");
        WriteOverview(dir, tour.Views);
    }

    public override int Finish(HostSession session, bool completed) => completed && failed == 0 ? 0 : 1;

    /// <summary>Runs the state's commands through the driver; the number of steps that missed their
    /// object. Only every 30th frame is drawn: the pictures come after, and a state of a few minutes'
    /// play would otherwise spend them drawing.</summary>
    int EnterState(HostSession session)
    {
        int frames = 0;
        var driver = GameDriver.Attach(session.Game, recording!, () =>
        {
            session.UpdateAudio();
            if (++frames % 30 == 0) session.Draw();
        });
        int misses = DriverScript.Run(driver, state, _ => { }, Console.Out);
        Console.Out.WriteLine(misses == 0 ? "contact sheet: state reached" : $"contact sheet: {misses} step(s) of the state missed");
        return misses;
    }

    static void WriteOverview(string dir, IReadOnlyList<string> views)
    {
        var devices = Directory.GetDirectories(dir).Select(Path.GetFileName).Where(d => d is not null).Order().ToList();
        const int columns = 12, label = 22;
        int cellW = ThumbWidth + 6;
        var heights = devices.Select(d => ThumbHeight(Path.Combine(dir, d!), views)).ToList();
        int rowsPerDevice = (views.Count + columns - 1) / columns;
        int totalH = devices.Select((_, i) => rowsPerDevice * (heights[i] + label + 6) + 40).Sum();
        var sheet = Raylib.GenImageColor(columns * cellW + 6, Math.Max(totalH, 1), new Color(30, 26, 22, 255));
        int y = 0;
        for (int d = 0; d < devices.Count; d++)
        {
            Raylib.ImageDrawText(ref sheet, devices[d]!, 8, y + 8, 24, Color.RayWhite);
            y += 40;
            for (int i = 0; i < views.Count; i++)
            {
                var file = Path.Combine(dir, devices[d]!, ViewpointTour.FileName(views[i]));
                int cx = 6 + (i % columns) * cellW, cy = y + (i / columns) * (heights[d] + label + 6);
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

    static int ThumbHeight(string folder, IReadOnlyList<string> views)
    {
        foreach (var v in views)
        {
            var file = Path.Combine(folder, ViewpointTour.FileName(v));
            if (!File.Exists(file)) continue;
            var img = Raylib.LoadImage(file);
            int h = img.Width > 0 ? img.Height * ThumbWidth / img.Width : ThumbWidth;
            Raylib.UnloadImage(img);
            return h;
        }
        return ThumbWidth;
    }
}
