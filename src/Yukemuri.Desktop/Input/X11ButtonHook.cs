using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Yukemuri.Desktop;

/// <summary>
/// Every press and release of the left mouse button as the X server sends it to raylib's window,
/// in order, with the window position of each. raylib keeps only the button's state at the end of
/// each poll, so a press and a release that arrive together (a quick click, a touchpad tap) leave
/// no trace there. This hooks the conversion of button events on raylib's own X connection
/// (<c>XESetWireToEvent</c>): each event passes through once, whoever reads it from the socket, and
/// raylib still gets it as before.
/// </summary>
/// <remarks>The connection is found as the display of the current GLX context, which raylib's GLFW
/// made on the main thread. Only that connection's windows get button events on it, and raylib has one.
/// Elsewhere (an EGL context, other systems) <see cref="Install"/> says no and the host reads raylib's
/// per-frame button state instead.</remarks>
public static unsafe class X11ButtonHook
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;
    const int Capacity = 256;

    static nint display;
    static nint previousPress, previousRelease;
    static readonly ButtonEdge[] edges = new ButtonEdge[Capacity];
    static int head, count;

    public static bool Installed => display != 0;

    /// <summary>Hooks the button events of the current GLX context's display; call on the main thread
    /// once the window is open. False when there is no such display (not X11, not GLX).</summary>
    public static bool Install()
    {
        if (Installed) return true;
        if (!OperatingSystem.IsLinux()) return false;
        nint dpy;
        try { dpy = CurrentGlxDisplay(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
        if (dpy == 0) return false;
        try
        {
            delegate* unmanaged<nint, nint, nint, int> hook = &OnWireToEvent;
            previousPress = XESetWireToEvent(dpy, ButtonPress, (nint)hook);
            previousRelease = XESetWireToEvent(dpy, ButtonRelease, (nint)hook);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
        display = dpy;
        return true;
    }

    /// <summary>Puts the previous conversions back (before raylib closes its display).</summary>
    public static void Uninstall()
    {
        if (!Installed) return;
        XESetWireToEvent(display, ButtonPress, previousPress);
        XESetWireToEvent(display, ButtonRelease, previousRelease);
        display = 0;
        head = count = 0;
    }

    /// <summary>The oldest edge not yet taken.</summary>
    public static bool TryTake(out ButtonEdge edge)
    {
        if (count == 0) { edge = default; return false; }
        edge = edges[head];
        head = (head + 1) % Capacity;
        count--;
        return true;
    }

    // Runs inside Xlib on the thread reading the connection (raylib's main thread) with the display
    // locked: it calls no Xlib function, allocates nothing and cannot throw.
    [UnmanagedCallersOnly]
    static int OnWireToEvent(nint dpy, nint xEvent, nint wire)
    {
        int type = *(byte*)wire & 0x7F;
        var previous = (delegate* unmanaged<nint, nint, nint, int>)(type == ButtonPress ? previousPress : previousRelease);
        int keep = previous(dpy, xEvent, wire);
        if (keep == 0) return keep;
        ref var ev = ref Unsafe.AsRef<XButtonEvent>((void*)xEvent);
        if (ev.Button != LeftButton) return keep;
        // Unread for this many events (no frame for a long while): the oldest goes.
        if (count == Capacity) { head = (head + 1) % Capacity; count--; }
        edges[(head + count) % Capacity] = new ButtonEdge(ev.Type == ButtonPress, new Vector2(ev.X, ev.Y));
        count++;
        return keep;
    }

    static nint CurrentGlxDisplay()
    {
        // GLFW loads libGLX.so.0 (the vendor-neutral GLX) when present, else libGL.so.1.
        try { return GlxGetCurrentDisplay(); }
        catch (DllNotFoundException) { return GlGetCurrentDisplay(); }
    }

    [DllImport("libGLX.so.0", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint GlxGetCurrentDisplay();

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint GlGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern nint XESetWireToEvent(nint display, int eventNumber, nint proc);

    /// <summary>Xlib's XButtonEvent (LP64).</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct XButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window, Root, Subwindow;
        public nuint Time;
        public int X, Y, XRoot, YRoot;
        public uint State, Button;
        public int SameScreen;
    }
}

/// <summary>A press (<see cref="Down"/>) or release of the left button at a window position.</summary>
public readonly record struct ButtonEdge(bool Down, Vector2 Window);
