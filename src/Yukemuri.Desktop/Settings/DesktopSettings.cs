using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>Everything the settings file holds: the player's options and the window's last place.</summary>
public sealed record DesktopSettings(PlayerOptions Options, WindowGeometry? Window)
{
    public static readonly DesktopSettings Defaults = new(PlayerOptions.Defaults, null);
}
