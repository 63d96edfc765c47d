using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yukemuri.Game;

/// <summary>
/// The game's settings file (assets/settings.json): advert unit identifiers and the outside
/// addresses of the publisher's pages. Addresses that are not http or https are dropped, so a
/// settings file can never make the game open anything else.
/// </summary>
public sealed class GameSettings
{
    public string PublisherPageUrl { get; init; } = "";
    public AdUnits Ads { get; init; } = new();
    public List<OtherApp> OtherApps { get; init; } = [];

    public sealed class AdUnits
    {
        public string Header { get; init; } = "";
        public string Footer { get; init; } = "";
        public string Square { get; init; } = "";
        public string Rewarded { get; init; } = "";
        public string RewardedFallback { get; init; } = "";
    }

    public sealed class OtherApp
    {
        public string Title { get; init; } = "";
        public string Blurb { get; init; } = "";
        public string Icon { get; init; } = "";
        public string Url { get; init; } = "";
    }

    static readonly JsonSerializerOptions options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Reads the settings file; a missing or broken file gives the defaults.</summary>
    public static GameSettings Load(string path, Action<string>? warn = null)
    {
        GameSettings settings;
        try
        {
            settings = File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), options) ?? new() : new();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            warn?.Invoke($"settings file {path} unreadable ({e.Message}); using defaults");
            settings = new();
        }
        return settings.WithSafeAddresses(warn);
    }

    GameSettings WithSafeAddresses(Action<string>? warn)
    {
        string Safe(string url)
        {
            if (url.Length == 0 || IsWebAddress(url)) return url;
            warn?.Invoke($"ignoring address '{url}' in the settings: only http and https are opened");
            return "";
        }
        return new GameSettings
        {
            PublisherPageUrl = Safe(PublisherPageUrl),
            Ads = Ads,
            OtherApps = [.. OtherApps.Select(a => new OtherApp { Title = a.Title, Blurb = a.Blurb, Icon = a.Icon, Url = Safe(a.Url) })],
        };
    }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
