/*
 * Checks how desktop settings survive a round trip through a JSON file, and what a load gives when
 * that file is missing, damaged or partly wrong. Tests work on one path under a temporary folder;
 * xUnit builds a new instance for each case, so folder and log start empty, and Dispose removes
 * the folder afterwards. Loaded settings are compared by value, and log lines are counted because
 * they alone tell a quiet fallback from a reported one.
 */
using System.Text;
using Yukemuri.Desktop;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

public sealed class SettingsFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("yukemuri-settings-").FullName;
    readonly CollectingLog log = new();

    /// <summary>
    /// The config subfolder is not there at first, so Save has to create it for the round trip to
    /// pass; Write creates it by hand.
    /// </summary>
    string PathOf => Path.Combine(folder, "config", SettingsFile.FileName);

    /// <summary>
    /// A new instance on each access, so a load after a save cannot be answered from state held by
    /// the object that saved. The name hides System.IO.File here, hence the full names elsewhere.
    /// </summary>
    SettingsFile File => new(PathOf, log);

    void Write(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf)!);
        System.IO.File.WriteAllText(PathOf, json, Encoding.UTF8);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_is_saved_comes_back_and_no_file_means_the_defaults_quietly()
    {
        Assert.Equal(DesktopSettings.Defaults, File.Load());
        Assert.Empty(log.Lines);

        var settings = new DesktopSettings(
            new PlayerOptions { MusicVolume = 30, EffectsVolume = 70, Mute = true, Fullscreen = true, DeviceShape = "tablet", OutlineButton = "middle" },
            new WindowGeometry(-1800, 40, 720, 960, Maximized: true));
        File.Save(settings);
        Assert.Equal(settings, File.Load());
        Assert.Empty(log.Lines);
        Assert.False(System.IO.File.Exists(PathOf + ".tmp"));
    }

    [Theory]
    [InlineData("musicVolume", "250")]
    [InlineData("musicVolume", "-1")]
    [InlineData("effectsVolume", "\"loud\"")]
    [InlineData("effectsVolume", "50.5")]
    [InlineData("mute", "1")]
    [InlineData("windowMode", "\"maximised\"")]
    [InlineData("deviceShape", "\"watch\"")]
    [InlineData("deviceShape", "null")]
    [InlineData("outlineButton", "\"left\"")]
    [InlineData("window", "{\"x\": 0, \"y\": 0, \"width\": 5, \"height\": 5}")]
    [InlineData("window", "{\"x\": 0, \"y\": 0}")]
    [InlineData("window", "[1, 2, 3, 4]")]
    public void A_bad_value_takes_its_default_with_one_log_line_and_the_others_stay(string key, string bad)
    {
        var good = new DesktopSettings(
            new PlayerOptions { MusicVolume = 40, EffectsVolume = 60, Mute = true, Fullscreen = true, DeviceShape = "narrow", OutlineButton = "none" },
            new WindowGeometry(10, 20, 540, 960, false));
        // The good file with one value replaced by a bad one.
        var json = Encoding.UTF8.GetString(SettingsFile.Serialize(good));
        var doc = System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject();
        // The bad text is parsed as JSON, so "1" becomes a number and "null" gives a null that is
        // stored under the key: the key stays present.
        doc[key] = System.Text.Json.Nodes.JsonNode.Parse(bad);
        Write(doc.ToJsonString());

        var loaded = File.Load();

        var d = PlayerOptions.Defaults;
        var expected = key switch
        {
            "musicVolume" => good.Options with { MusicVolume = d.MusicVolume },
            "effectsVolume" => good.Options with { EffectsVolume = d.EffectsVolume },
            "mute" => good.Options with { Mute = d.Mute },
            "windowMode" => good.Options with { Fullscreen = d.Fullscreen },
            "deviceShape" => good.Options with { DeviceShape = d.DeviceShape },
            "outlineButton" => good.Options with { OutlineButton = d.OutlineButton },
            _ => good.Options,
        };
        Assert.Equal(expected, loaded.Options);
        // A bad window falls back to no window at all, not to a default geometry.
        Assert.Equal(key == "window" ? null : good.Window, loaded.Window);
        var line = Assert.Single(log.Lines);
        Assert.Contains(key, line);
    }

    /// <summary>
    /// An empty file counts as damaged and is reported, unlike a missing one; "[1, 2]" is valid
    /// JSON but no object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("{\"musicVolume\": 30,")]
    [InlineData("")]
    public void A_file_that_is_no_settings_object_gives_the_defaults_with_one_log_line(string text)
    {
        Write(text);
        Assert.Equal(DesktopSettings.Defaults, File.Load());
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Unknown_keys_and_comments_are_ignored()
    {
        // The trailing comma must be tolerated too, and absent keys take their defaults without a
        // log line.
        Write("""
            // written by hand
            { "musicVolume": 20, "future": { "anything": true }, }
            """);
        Assert.Equal(PlayerOptions.Defaults with { MusicVolume = 20 }, File.Load().Options);
        Assert.Empty(log.Lines);
    }
}
