using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The mouse as the game's pointer, in window coordinates (no raylib here, so it can be checked
/// without a window): the left button pressed on the device picture is a press at that device
/// pixel, its release a release wherever it happens (so a press is never left hanging), and the
/// resting mouse is the pointer's hover pixel.
/// </summary>
public sealed class MousePointer(PointerSystem pointer)
{
    bool pressedInside;

    public void Edge(ButtonEdge edge, Letterbox box)
    {
        if (edge.Down)
        {
            if (!box.Contains(edge.Window)) return;
            pointer.Press(box.ToDevice(edge.Window));
            pressedInside = true;
        }
        else if (pressedInside)
        {
            pointer.Release(box.ToDevice(edge.Window));
            pressedInside = false;
        }
    }

    /// <summary>Where the mouse rests; null when it is off the window.</summary>
    public void Rest(Vector2? window, Letterbox box) =>
        pointer.HoverPixel = window is { } w && box.Contains(w) ? box.ToDevice(w) : null;
}
