using System.Text.Json;

namespace Yukemuri.Game;

/// <summary>
/// The game's settings file (assets/settings.json): the five advert unit identifiers, the store
/// addresses of the publisher's other games and the publisher's store page. Read field by field:
/// a missing file, a field of the wrong type or a null gives that field's default and one log
/// line for the whole file, never a failed start. Addresses that are not http or https are
/// dropped, so a settings file can never make the game open anything else.
/// </summary>
public sealed class GameSettings
{
    public string PublisherPageUrl { get; init; } = "";
    public AdUnits Ads { get; init; } = new();
    public IReadOnlyList<OtherApp> OtherApps { get; init; } = [];

    public sealed class AdUnits
    {
        public string Header { get; init; } = "";
        public string Footer { get; init; } = "";
        public string Square { get; init; } = "";
        public string Rewarded { get; init; } = "";
        public string RewardedFallback { get; init; } = "";
    }

    /// <summary>One of the publisher's other games: its key ("Quorvale"), what the panel shows,
    /// and its two store pages.</summary>
    public sealed class OtherApp
    {
        public string Key { get; init; } = "";
        public string Title { get; init; } = "";
        public string Blurb { get; init; } = "";
        public string Icon { get; init; } = "";
        public string IOS { get; init; } = "";
        public string Android { get; init; } = "";
    }

    static readonly JsonDocumentOptions documentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads the settings file; whatever cannot be used is reported in one line through
    /// <paramref name="warn"/> and replaced by its default.</summary>
    public static GameSettings Load(string path, Action<string>? warn = null)
    {
        string text;
        try
        {
            if (!File.Exists(path))
            {
                warn?.Invoke($"settings file {path} not found; using defaults");
                return new GameSettings();
            }
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn?.Invoke($"settings file {path} unreadable ({e.Message}); using defaults");
            return new GameSettings();
        }
        return Parse(text, path, warn);
    }

    /// <summary>Reads settings from JSON text (<paramref name="source"/> names it in the log line).</summary>
    public static GameSettings Parse(string json, string source = "settings", Action<string>? warn = null)
    {
        var problems = new List<string>();
        GameSettings settings;
        try
        {
            using var doc = JsonDocument.Parse(json, documentOptions);
            settings = Read(doc.RootElement, problems);
        }
        catch (JsonException e)
        {
            problems.Add($"not JSON ({e.Message})");
            settings = new GameSettings();
        }
        if (problems.Count > 0) warn?.Invoke($"settings file {source}: {string.Join("; ", problems)}; defaults used there");
        return settings;
    }

    static GameSettings Read(JsonElement root, List<string> problems)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problems.Add("the top level is not an object");
            return new GameSettings();
        }
        var ads = Object(root, "ads", problems);
        return new GameSettings
        {
            PublisherPageUrl = Address(root, "publisherPageUrl", problems),
            Ads = new AdUnits
            {
                Header = String(ads, "header", problems, "ads."),
                Footer = String(ads, "footer", problems, "ads."),
                Square = String(ads, "square", problems, "ads."),
                Rewarded = String(ads, "rewarded", problems, "ads."),
                RewardedFallback = String(ads, "rewardedFallback", problems, "ads."),
            },
            OtherApps = Apps(root, problems),
        };
    }

    static List<OtherApp> Apps(JsonElement root, List<string> problems)
    {
        var apps = new List<OtherApp>();
        if (!TryGet(root, "otherApps", out var list)) return apps;
        if (list.ValueKind != JsonValueKind.Array)
        {
            problems.Add("otherApps is not a list");
            return apps;
        }
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            string where = $"otherApps[{i++}].";
            if (item.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{where[..^1]} is not an object");
                continue;
            }
            apps.Add(new OtherApp
            {
                Key = String(item, "key", problems, where),
                Title = String(item, "title", problems, where),
                Blurb = String(item, "blurb", problems, where),
                Icon = String(item, "icon", problems, where),
                IOS = Address(item, "ios", problems, where),
                Android = Address(item, "android", problems, where),
            });
        }
        return apps;
    }

    /// <summary>A property by name, letters in any case; false when it is absent.</summary>
    static bool TryGet(JsonElement obj, string name, out JsonElement value)
    {
        if (obj.ValueKind == JsonValueKind.Object)
            foreach (var p in obj.EnumerateObject())
                if (string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase))
                {
                    value = p.Value;
                    return true;
                }
        value = default;
        return false;
    }

    static JsonElement Object(JsonElement obj, string name, List<string> problems)
    {
        if (!TryGet(obj, name, out var value)) return default;
        if (value.ValueKind == JsonValueKind.Object) return value;
        problems.Add($"{name} is not an object");
        return default;
    }

    static string String(JsonElement obj, string name, List<string> problems, string where = "")
    {
        if (!TryGet(obj, name, out var value)) return "";
        if (value.ValueKind == JsonValueKind.String) return value.GetString() ?? "";
        problems.Add($"{where}{name} is {Describe(value)}, not a string");
        return "";
    }

    static string Address(JsonElement obj, string name, List<string> problems, string where = "")
    {
        var url = String(obj, name, problems, where);
        if (url.Length == 0 || IsWebAddress(url)) return url;
        problems.Add($"{where}{name} '{url}' is not an http or https address");
        return "";
    }

    static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => value.ValueKind.ToString(),
    };

    /// <summary>An absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
