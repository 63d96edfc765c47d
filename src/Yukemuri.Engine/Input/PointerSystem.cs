using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>
/// Turns presses and releases at device pixels into taps at the start of the next frame. A tap
/// is a press and a release on the same target; the UI on top is tried first (its topmost graphic
/// that takes taps), then the nearest enabled 3D collider under the main camera.
/// </summary>
public sealed class PointerSystem(GameContext ctx)
{
    readonly Queue<(bool Down, Vector2 Pixel)> queued = new();
    PointerTarget pressed;
    bool isPressed;

    /// <summary>The object of the last tap that was delivered, and when (game time).</summary>
    public GameObject? LastTapped { get; private set; }
    public double LastTapTime { get; private set; } = double.NegativeInfinity;

    /// <summary>How many taps have been delivered so far.</summary>
    public long TapCount { get; private set; }

    /// <summary>Where a mouse pointer rests on the device screen, when the host has one over it.</summary>
    public Vector2? HoverPixel { get; set; }

    public void Press(Vector2 pixel) => queued.Enqueue((true, pixel));
    public void Release(Vector2 pixel) => queued.Enqueue((false, pixel));

    /// <summary>A press and a release at the centre of the object's graphic, as a mouse would make
    /// them (for keyboard shortcuts): hidden objects, the blocker and panels on top apply as usual.
    /// False when the object is not drawn at all.</summary>
    public bool ClickObject(GameObject go)
    {
        ctx.Ui.Layout();
        if (ctx.Ui.RectOf(go) is not { } rect) return false;
        Press(rect.Center);
        Release(rect.Center);
        return true;
    }

    internal void ProcessQueued()
    {
        while (queued.TryDequeue(out var ev))
        {
            var target = Resolve(ev.Pixel);
            if (ev.Down) { pressed = target; isPressed = true; continue; }
            if (isPressed && !target.IsNothing && target == pressed) Deliver(target);
            isPressed = false;
            pressed = default;
        }
    }

    /// <summary>What a tap at this pixel would reach now.</summary>
    public PointerTarget Resolve(Vector2 pixel)
    {
        ctx.Ui.Layout();
        var (graphic, button) = ctx.Ui.HitTest(pixel);
        if (graphic is not null) return new PointerTarget(graphic, button, null);
        var cam = Camera.Main(ctx);
        if (cam is null) return default;
        var col = Physics.Pick(ctx, cam.ScreenPointToRay(pixel, ctx.Services.Screen));
        return new PointerTarget(null, null, col);
    }

    void Deliver(PointerTarget target)
    {
        if (target.Button is { } button)
        {
            if (button.Click()) Record(button.GameObject);
            return;
        }
        if (target.Graphic is not null || target.Collider is null) return; // swallowed by the UI
        var go = target.Collider.GameObject;
        bool handled = false;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is IPointerClickHandler h) { h.OnPointerClick(); handled = true; }
        }
        if (handled) Record(go);
    }

    void Record(GameObject go)
    {
        LastTapped = go;
        LastTapTime = ctx.Clock.Time;
        TapCount++;
    }
}
