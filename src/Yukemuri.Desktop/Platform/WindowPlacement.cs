namespace Yukemuri.Desktop;

/// <summary>
/// Where the window opens: its last place, when that is still on a screen the desktop has now;
/// otherwise the desktop's own choice (a saved place on a screen that is gone is dropped). Either way
/// the size is kept within the screen it lands on.
/// </summary>
public static class WindowPlacement
{
    /// <summary>How much of the window's top edge (where its title bar is) must lie on a screen to count as visible.</summary>
    public const int VisibleWidth = 120, VisibleHeight = 40;

    public readonly record struct Screen(int X, int Y, int Width, int Height);

    /// <summary>The window's position (null: let the desktop place it) and size.</summary>
    public readonly record struct Placement(int? X, int? Y, int Width, int Height);

    public static Placement Choose(WindowGeometry? saved, (int Width, int Height) fallbackSize, IReadOnlyList<Screen> screens)
    {
        if (saved is { IsPlausible: true } w)
        {
            for (int i = 0; i < screens.Count; i++)
                if (TopEdgeOn(w, screens[i]))
                {
                    var (fw, fh) = Fit(w.Width, w.Height, screens[i]);
                    // A window shrunk to fit is moved back onto the screen as a whole.
                    int x = Math.Clamp(w.X, screens[i].X, screens[i].X + screens[i].Width - fw);
                    int y = Math.Clamp(w.Y, screens[i].Y, screens[i].Y + screens[i].Height - fh);
                    return new Placement(x, y, fw, fh);
                }
            fallbackSize = (w.Width, w.Height);
        }
        if (screens.Count == 0) return new Placement(null, null, fallbackSize.Width, fallbackSize.Height);
        var (width, height) = Fit(fallbackSize.Width, fallbackSize.Height, screens[0]);
        return new Placement(null, null, width, height);
    }

    static bool TopEdgeOn(WindowGeometry w, Screen s)
    {
        int left = Math.Max(w.X, s.X), right = Math.Min(w.X + w.Width, s.X + s.Width);
        int top = Math.Max(w.Y, s.Y), bottom = Math.Min(w.Y + VisibleHeight, s.Y + s.Height);
        return right - left >= VisibleWidth && bottom - top >= VisibleHeight;
    }

    static (int, int) Fit(int width, int height, Screen s) =>
        (Math.Clamp(width, WindowGeometry.MinSize, Math.Max(WindowGeometry.MinSize, s.Width)),
         Math.Clamp(height, WindowGeometry.MinSize, Math.Max(WindowGeometry.MinSize, s.Height)));
}
