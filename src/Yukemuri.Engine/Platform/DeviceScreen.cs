namespace Yukemuri.Engine;

/// <summary>The virtual device screen the game lays itself out for, in pixels (origin top-left).</summary>
public sealed record DeviceScreen(int Width, int Height, bool IsAndroid = false)
{
    /// <summary>The part of the screen free of notches and rounded corners, in pixels, y down.</summary>
    public UiRect SafeArea { get; init; } = new(0, 0, Width, Height);

    public static DeviceScreen Phone => new(1080, 1920);
    public static DeviceScreen Tablet => new(1536, 2048);
    public static DeviceScreen Narrow => new(750, 1334);

    /// <summary>"phone", "tablet", "narrow" or "WxH".</summary>
    public static DeviceScreen Parse(string text)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "phone": return Phone;
            case "tablet": return Tablet;
            case "narrow": return Narrow;
        }
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h) && w is >= 64 and <= 8192 && h is >= 64 and <= 8192)
            return new DeviceScreen(w, h);
        throw new FormatException($"Unknown device '{text}': use phone, tablet, narrow or WIDTHxHEIGHT.");
    }
}
