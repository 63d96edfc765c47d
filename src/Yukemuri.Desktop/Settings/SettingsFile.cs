/*
 * Loads the settings into a DesktopSettings and saves them back as indented JSON. Load reads and
 * parses the text, then Read takes each value through a helper for its kind, and a helper that
 * rejects a value hands it to Refused, which logs it and returns the default. Save writes the
 * bytes that Serialize builds. The two directions share only the key names and the value
 * spellings, so a key changed in Read must change in Serialize too.
 */
using System.Text;
using System.Text.Json;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>
/// <c>settings.json</c> in the per-user config folder. Read value by value: a value that is missing
/// takes its default quietly, one that is wrong (of the wrong kind, out of range, unknown) takes its
/// default with one log line, and the others are kept. Written whole, through a temporary file
/// renamed over the old one, so a crash mid-write leaves the previous settings.
/// </summary>
public sealed class SettingsFile(string path, ILog log)
{
    public const string FileName = "settings.json";

    /// <summary>
    /// This property hides System.IO.Path inside the class, which is why the static path calls are
    /// written with their full namespace.
    /// </summary>
    public string Path { get; } = path;

    public static SettingsFile InConfigFolder(ILog log) => new(System.IO.Path.Combine(UserFolders.Config(), FileName), log);

    public DesktopSettings Load()
    {
        string text;
        try
        {
            // A file that does not exist yet is no error, so it gives the defaults without a log
            // line.
            if (!File.Exists(Path)) return DesktopSettings.Defaults;
            text = File.ReadAllText(Path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"settings: {Path} could not be read ({e.Message}); the defaults are used");
            return DesktopSettings.Defaults;
        }
        try
        {
            // Comments and trailing commas are accepted on reading, but Save writes neither, nor
            // any key that Serialize does not know.
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warn($"settings: {Path} holds no settings object; the defaults are used");
                return DesktopSettings.Defaults;
            }
            // Read must finish before the document is disposed, because its elements point into
            // the document's memory.
            return Read(doc.RootElement);
        }
        catch (JsonException e)
        {
            log.Warn($"settings: {Path} is not JSON ({e.Message}); the defaults are used");
            return DesktopSettings.Defaults;
        }
    }

    DesktopSettings Read(JsonElement root)
    {
        var d = PlayerOptions.Defaults;
        // The window mode is a word in the file but a bool in the options, so the default is
        // turned into its word first and the accepted word is compared afterwards.
        var options = new PlayerOptions
        {
            MusicVolume = Volume(root, "musicVolume", d.MusicVolume),
            EffectsVolume = Volume(root, "effectsVolume", d.EffectsVolume),
            Mute = Flag(root, "mute", d.Mute),
            Fullscreen = OneOf(root, "windowMode", ["windowed", "fullscreen"], d.Fullscreen ? "fullscreen" : "windowed") == "fullscreen",
            DeviceShape = OneOf(root, "deviceShape", PlayerOptions.Shapes, d.DeviceShape),
            OutlineButton = OneOf(root, "outlineButton", PlayerOptions.OutlineButtons, d.OutlineButton),
        };
        return new DesktopSettings(options, Window(root));
    }

    int Volume(JsonElement root, string key, int fallback)
    {
        if (!root.TryGetProperty(key, out var v)) return fallback;
        // The kind is tested first because TryGetInt32 throws on anything but a number. 100
        // passes; 101, 50.5 and "50" in quotes are refused.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int n) && n is >= 0 and <= 100) return n;
        return Refused(key, v, "a whole number from 0 to 100", fallback);
    }

    bool Flag(JsonElement root, string key, bool fallback)
    {
        if (!root.TryGetProperty(key, out var v)) return fallback;
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
        return Refused(key, v, "true or false", fallback);
    }

    string OneOf(JsonElement root, string key, string[] allowed, string fallback)
    {
        if (!root.TryGetProperty(key, out var v)) return fallback;
        // The match is exact, so "Fullscreen" with a capital is refused.
        if (v.ValueKind == JsonValueKind.String && Array.IndexOf(allowed, v.GetString()) >= 0) return v.GetString()!;
        return Refused(key, v, "one of " + string.Join(", ", allowed), fallback);
    }

    WindowGeometry? Window(JsonElement root)
    {
        // An explicit null counts as absent and is not logged.
        if (!root.TryGetProperty("window", out var w) || w.ValueKind == JsonValueKind.Null) return null;
        // The four numbers stand or fall together: one missing or wrong refuses the whole window.
        if (w.ValueKind == JsonValueKind.Object
            && Int(w, "x") is { } x && Int(w, "y") is { } y && Int(w, "width") is { } width && Int(w, "height") is { } height)
        {
            // Anything but a literal true, even a missing or wrong value, reads as false without a
            // log line.
            bool maximized = w.TryGetProperty("maximized", out var m) && m.ValueKind == JsonValueKind.True;
            var geometry = new WindowGeometry(x, y, width, height, maximized);
            if (geometry.IsPlausible) return geometry;
        }
        return Refused<WindowGeometry?>("window", w, $"x, y, width and height in pixels (sizes {WindowGeometry.MinSize} to {WindowGeometry.MaxSize})", null);
    }

    static int? Int(JsonElement o, string key) =>
        o.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int n) ? n : null;

    T Refused<T>(string key, JsonElement value, string wanted, T fallback)
    {
        string shown = value.GetRawText();
        // Keeps a long value, such as a whole nested object, from flooding the log.
        if (shown.Length > 60) shown = shown[..60] + "…";
        log.Warn($"settings: {key} {shown} is not {wanted}; the default {Shown(fallback)} is used");
        return fallback;
    }

    /// <summary>
    /// Spells bools as JSON does, where ToString would give "True".
    /// </summary>
    static string Shown<T>(T value) => value switch
    {
        null => "(none)",
        bool b => b ? "true" : "false",
        string s => s,
        _ => value.ToString() ?? "",
    };

    public void Save(DesktopSettings settings)
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(Path);
            // The folder part is empty for a bare file name, and CreateDirectory throws on an
            // empty path.
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // The temporary file sits in the same folder, so the move is a rename within one
            // volume.
            var temp = Path + ".tmp";
            File.WriteAllBytes(temp, Serialize(settings));
            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed save is only logged; the caller gets no sign of it and carries on.
            log.Warn($"settings: {Path} could not be written ({e.Message})");
        }
    }

    public static byte[] Serialize(DesktopSettings settings)
    {
        var o = settings.Options;
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("musicVolume", o.MusicVolume);
            json.WriteNumber("effectsVolume", o.EffectsVolume);
            json.WriteBoolean("mute", o.Mute);
            json.WriteString("windowMode", o.Fullscreen ? "fullscreen" : "windowed");
            json.WriteString("deviceShape", o.DeviceShape);
            json.WriteString("outlineButton", o.OutlineButton);
            // With no window the key is left out, which Window reads back as null.
            if (settings.Window is { } w)
            {
                json.WriteStartObject("window");
                json.WriteNumber("x", w.X);
                json.WriteNumber("y", w.Y);
                json.WriteNumber("width", w.Width);
                json.WriteNumber("height", w.Height);
                json.WriteBoolean("maximized", w.Maximized);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        // The writer has to be disposed by now, since that flushes its last bytes into the buffer
        // ahead of the newline.
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
