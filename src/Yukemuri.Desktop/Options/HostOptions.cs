using System.Globalization;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>What the command line asks of the window program. Parsing touches no window, so it can be
/// checked on its own.</summary>
public sealed record HostOptions
{
    public DeviceScreen Device { get; init; } = DeviceScreen.Phone;

    /// <summary>Whether --device chose the device (it then wins over the options screen's shape, for this run).</summary>
    public bool DeviceGiven { get; init; }
    public string? DataDir { get; init; }
    public bool Mute { get; init; }

    /// <summary>Initial window size; null picks one from the device shape.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>PNG of the device picture, written once game time reaches <see cref="ShotAt"/>.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>PNG of the whole window (letterbox included), written at the same moment.</summary>
    public string? WindowScreenshotFile { get; init; }

    public float ShotAt { get; init; } = 1f;
    public string? ScriptFile { get; init; }

    /// <summary>With a script: game seconds per real second (null runs it as fast as the window draws).</summary>
    public float? Speed { get; init; }

    /// <summary>Renders every viewpoint into this folder (and an overview picture), then exits.</summary>
    public string? ContactSheetDir { get; init; }

    /// <summary>Driver commands that bring the game into the state the contact sheet shows (a puzzle
    /// solved, a door open) before its pictures are taken.</summary>
    public string? ContactSheetState { get; init; }

    /// <summary>Measures the frame time at every viewpoint, this many frames each, then exits.</summary>
    public int? MeasureViewpointFrames { get; init; }

    /// <summary>Quit right after the first frame reaches the window (start-up timing).</summary>
    public bool ExitAfterFirstFrame { get; init; }

    /// <summary>Draw this many frames as fast as possible, print frame-time figures, quit.</summary>
    public int? MeasureFrames { get; init; }

    /// <summary>In play, print "ready" once the window is up and a line for every tap the game receives
    /// (for tools that drive the window with X events).</summary>
    public bool PrintTaps { get; init; }

    public bool Help { get; init; }

    /// <summary>Print the version and exit.</summary>
    public bool Version { get; init; }

    /// <summary>Also log the notes that mean nothing to a desktop player (the advert stand-in's banners).</summary>
    public bool Verbose { get; init; }

    public bool TakesScreenshot => ScreenshotFile is not null || WindowScreenshotFile is not null;

    public const string Usage = """
        Usage: Yukemuri [options]
          --device NAME|WxH         device screen: phone (1080x1920, default), tablet (1536x2048),
                                    narrow (750x1334) or WIDTHxHEIGHT in pixels
          --window WxH              initial window size (default: the device scaled to about 960 px high)
          --data-dir DIR            folder for the save file (default: the per-user data folder)
          --mute                    no audio device; the game runs silent
          --screenshot FILE         run at fixed 1/60 s steps to --at seconds, write the device picture
                                    as PNG, exit
          --window-screenshot FILE  the same for the whole window, letterbox included
          --at SECONDS              game time of the screenshot (default 1)
          --script FILE             run driver commands from FILE in the window; exit 0 when every click
                                    and tap reached its object and every check held, else 1
          --speed X                 with --script: play at X times real time (1 to watch, 4 to skim;
                                    0.1 to 50), holding the picture a moment after each tap;
                                    without it the script runs as fast as the window draws
          --exit-after-first-frame  quit once the first frame is drawn (start-up timing)
          --measure-frames N        draw N frames unthrottled, print mean and 95th percentile frame time
          --contact-sheet DIR       render every viewpoint of a started game into DIR/<device>/, and
                                    DIR/overview.png from every device folder there; exit
          --state FILE              with --contact-sheet: first run the driver commands in FILE (taps,
                                    give, solve, ...), so the pictures show that state
          --measure-viewpoints N    draw N frames at every viewpoint, print frame-time percentiles each
          --print-taps              in play: print "ready" when the window is up, then "tap COUNT OBJECT"
                                    for every tap the game receives
          --verbose                 also log the advert and review stand-ins' notes
          --version                 print the version and exit
          --help                    this text
        """;

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        bool atGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count) throw new OptionException($"{arg} needs a value.");
                return args[++i];
            }
            switch (arg)
            {
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--device": o = o with { Device = ParseDevice(Value()), DeviceGiven = true }; break;
                case "--window": o = o with { Window = ParseSize(arg, Value()) }; break;
                case "--data-dir": o = o with { DataDir = NonEmpty(arg, Value()) }; break;
                case "--mute": o = o with { Mute = true }; break;
                case "--screenshot": o = o with { ScreenshotFile = NonEmpty(arg, Value()) }; break;
                case "--window-screenshot": o = o with { WindowScreenshotFile = NonEmpty(arg, Value()) }; break;
                case "--at": o = o with { ShotAt = ParseSeconds(Value()) }; atGiven = true; break;
                case "--script": o = o with { ScriptFile = NonEmpty(arg, Value()) }; break;
                case "--speed": o = o with { Speed = ParseSpeed(Value()) }; break;
                case "--exit-after-first-frame": o = o with { ExitAfterFirstFrame = true }; break;
                case "--measure-frames": o = o with { MeasureFrames = ParseCount(arg, Value()) }; break;
                case "--contact-sheet": o = o with { ContactSheetDir = NonEmpty(arg, Value()) }; break;
                case "--state": o = o with { ContactSheetState = NonEmpty(arg, Value()) }; break;
                case "--measure-viewpoints": o = o with { MeasureViewpointFrames = ParseCount(arg, Value()) }; break;
                case "--print-taps": o = o with { PrintTaps = true }; break;
                case "--verbose": o = o with { Verbose = true }; break;
                case "--version": o = o with { Version = true }; break;
                default: throw new OptionException($"Unknown option '{arg}'.");
            }
        }
        if (o.ContactSheetState is not null && o.ContactSheetDir is null) throw new OptionException("--state goes with --contact-sheet.");
        if (atGiven && !o.TakesScreenshot) throw new OptionException("--at goes with --screenshot or --window-screenshot.");
        if (o.Speed is not null && o.ScriptFile is null) throw new OptionException("--speed goes with --script.");
        int modes = (o.TakesScreenshot ? 1 : 0) + (o.ScriptFile is null ? 0 : 1) + (o.ExitAfterFirstFrame ? 1 : 0) + (o.MeasureFrames is null ? 0 : 1)
            + (o.ContactSheetDir is null ? 0 : 1) + (o.MeasureViewpointFrames is null ? 0 : 1);
        if (modes > 1) throw new OptionException("Choose one of --screenshot, --script, --exit-after-first-frame, --measure-frames, --contact-sheet and --measure-viewpoints.");
        if (modes > 0 && o.PrintTaps) throw new OptionException("--print-taps goes with play, not with another mode.");
        return o;
    }

    static DeviceScreen ParseDevice(string text)
    {
        try { return DeviceScreen.Parse(text); }
        catch (FormatException e) { throw new OptionException(e.Message); }
    }

    static (int, int) ParseSize(string option, string text)
    {
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 64 and <= 8192 && h is >= 64 and <= 8192)
            return (w, h);
        throw new OptionException($"{option} wants WIDTHxHEIGHT between 64 and 8192 pixels, not '{text}'.");
    }

    static float ParseSeconds(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && float.IsFinite(s) && s is >= 0 and <= 3600)
            return s;
        throw new OptionException($"--at wants seconds between 0 and 3600, not '{text}'.");
    }

    static float ParseSpeed(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float x) && float.IsFinite(x) && x is >= 0.1f and <= 50f)
            return x;
        throw new OptionException($"--speed wants a factor from 0.1 to 50, not '{text}'.");
    }

    static int ParseCount(string option, string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= 1_000_000) return n;
        throw new OptionException($"{option} wants a whole number from 1 to 1000000, not '{text}'.");
    }

    static string NonEmpty(string option, string value) =>
        value.Length > 0 ? value : throw new OptionException($"{option} needs a non-empty value.");
}
