namespace Yukemuri.Desktop;

/// <summary>Which addresses the game may hand to the system browser: absolute http or https only.</summary>
public static class UrlPolicy
{
    /// <summary>The address to open, normalised and escaped, or null when it must not be opened.</summary>
    public static string? Openable(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return null;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        if (string.IsNullOrEmpty(uri.Host)) return null;
        return uri.AbsoluteUri;
    }
}
