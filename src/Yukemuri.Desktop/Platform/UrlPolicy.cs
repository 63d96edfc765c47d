namespace Yukemuri.Desktop;

/// <summary>Which addresses the game may hand to the system's opener: absolute http or https with a
/// host, the host not starting with '-' (an opener could read it as an option).</summary>
public static class UrlPolicy
{
    /// <summary>The address to open, normalised and escaped, or null when it must not be opened.</summary>
    public static string? Openable(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return null;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        if (string.IsNullOrEmpty(uri.Host) || uri.Host.StartsWith('-')) return null;
        return uri.AbsoluteUri;
    }

    /// <summary>The program that opens an address on an operating system, or null where the desktop has
    /// none: xdg-open on Linux, open on macOS, and on Windows the shell's default handler (no program,
    /// the address itself is started).</summary>
    public static string? OpenerFor(DesktopSystem system) => system switch
    {
        DesktopSystem.Linux => "xdg-open",
        DesktopSystem.MacOS => "open",
        _ => null,
    };
}

public enum DesktopSystem { Linux, MacOS, Windows, Other }
