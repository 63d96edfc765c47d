using System.Runtime.InteropServices;

namespace Yukemuri.Desktop;

/// <summary>
/// Whether a window can be opened at all. On Linux raylib draws through X11 (XWayland on a Wayland
/// desktop); without an X server it prints a GLFW error and the process then dies of a segmentation
/// fault. So the program first opens (and closes) a connection to the X server itself and, when that
/// fails, says in one line what it needs and exits.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>The exit code of a start without a display.</summary>
    public const int NoDisplayExitCode = 3;

    const string X11 = "libX11.so.6";

    /// <summary>Null when a window can be opened (or this system needs no check), otherwise the line to print.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        string where = string.IsNullOrEmpty(display) ? "DISPLAY is not set" : $"DISPLAY={display} does not answer";
        if (!NativeLibrary.TryLoad(X11, out var library))
            return Advice($"the X11 library ({X11}) is not installed");
        try
        {
            if (string.IsNullOrEmpty(display)) return Advice(where);
            nint connection = XOpenDisplay(0);
            if (connection == 0) return Advice(where);
            XCloseDisplay(connection);
            return null;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    static string Advice(string why) =>
        $"Yukemuri needs a desktop to open its window, and found no X display ({why}): start it from a desktop session, or on a machine without a screen run it under xvfb-run -a.";

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
