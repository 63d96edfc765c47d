using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The mouse as the game's pointer: the left button pressed on the device picture is a press at that
/// device pixel, its release a release (wherever it happens, so a press is never left hanging); the
/// cursor becomes a hand over anything a tap would reach.
/// </summary>
public sealed class MouseInput(GameContext ctx)
{
    bool pressedInside;
    MouseCursor cursor = MouseCursor.Default;

    public void Poll(Letterbox box)
    {
        var mouse = Raylib.GetMousePosition();
        bool inside = box.Contains(mouse);
        var device = box.ToDevice(mouse);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && inside)
        {
            ctx.Pointer.Press(device);
            pressedInside = true;
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) && pressedInside)
        {
            ctx.Pointer.Release(device);
            pressedInside = false;
        }
        var wanted = inside && ctx.Pointer.Resolve(device).IsTappable ? MouseCursor.PointingHand : MouseCursor.Default;
        if (wanted != cursor)
        {
            cursor = wanted;
            Raylib.SetMouseCursor(wanted);
        }
    }
}
