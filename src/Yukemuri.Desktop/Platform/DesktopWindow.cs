using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>The window's place, size, mode and icon, through raylib (main thread, window open).</summary>
public static class DesktopWindow
{
    public const string IconFile = "icon/yukemuri-256.png";

    /// <summary>Puts the window where it last was, if that is still on a screen, at a size that fits.</summary>
    public static void Place(WindowGeometry? saved, (int Width, int Height) fallbackSize)
    {
        var screens = new List<WindowPlacement.Screen>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            screens.Add(new((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        var place = WindowPlacement.Choose(saved, fallbackSize, screens);
        if ((place.Width, place.Height) != (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
            Raylib.SetWindowSize(place.Width, place.Height);
        if (place is { X: { } x, Y: { } y }) Raylib.SetWindowPosition(x, y);
        if (saved is { Maximized: true }) Raylib.MaximizeWindow();
    }

    /// <summary>The window's place and size while it is a plain window (not full screen, not
    /// minimised; maximised is noted, the size then is the one it had before).</summary>
    public static WindowGeometry? Plain(WindowGeometry? previous)
    {
        if (IsFullscreen || Raylib.IsWindowMinimized()) return previous;
        if (Raylib.IsWindowMaximized()) return previous is { } p ? p with { Maximized = true } : null;
        var at = Raylib.GetWindowPosition();
        return new WindowGeometry((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    public static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    /// <summary>Full screen as a borderless window over the whole screen: no video mode change, so
    /// switching is quick and other windows stay where they are.</summary>
    public static void SetFullscreen(bool on)
    {
        if (on != IsFullscreen) Raylib.ToggleBorderlessWindowed();
    }

    public static void SetIcon(string path, Engine.ILog log)
    {
        if (!File.Exists(path))
        {
            log.Warn($"window: no icon at {path}");
            return;
        }
        var image = Raylib.LoadImage(path);
        if (image.Width == 0) return;
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
