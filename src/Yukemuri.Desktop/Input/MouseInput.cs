using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// Reads the mouse for <see cref="MousePointer"/>: every press and release as X delivered it when
/// <see cref="X11ButtonHook"/> is in place (so a click shorter than a frame is still a press and a
/// release), else raylib's per-frame button state. After the game's frame the cursor becomes a hand
/// over anything a tap would reach, from the pointer's one hit-test of the frame.
/// </summary>
public sealed class MouseInput(GameContext ctx)
{
    readonly MousePointer mouse = new(ctx.Pointer);
    MouseCursor cursor = MouseCursor.Default;

    /// <summary>Before the game's frame.</summary>
    public void Poll(Letterbox box)
    {
        var position = Raylib.GetMousePosition();
        if (X11ButtonHook.Installed)
        {
            while (X11ButtonHook.TryTake(out var edge)) mouse.Edge(edge, box);
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) mouse.Edge(new ButtonEdge(true, position), box);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) mouse.Edge(new ButtonEdge(false, position), box);
        }
        mouse.Rest(Raylib.IsCursorOnScreen() ? position : null, box);
    }

    /// <summary>After the game's frame.</summary>
    public void UpdateCursor()
    {
        var wanted = ctx.Pointer.Hovered.IsTappable ? MouseCursor.PointingHand : MouseCursor.Default;
        if (wanted == cursor) return;
        cursor = wanted;
        Raylib.SetMouseCursor(wanted);
    }
}
