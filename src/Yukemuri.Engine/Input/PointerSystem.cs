using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>
/// Turns presses and releases at device pixels into taps at the start of the next frame. A tap
/// is a press and a release on the same target; the UI on top is tried first (its topmost graphic
/// that takes taps), then the nearest enabled 3D collider under the main camera. A press followed
/// by a release is a tap however close together they come (both may arrive in one frame).
/// </summary>
/// <remarks>A hit-test lays out the UI and picks through the colliders: the pointer is resolved once
/// a frame, at the resting mouse (<see cref="Hovered"/>), and a press or release at that same pixel
/// uses that answer rather than asking again, until a delivered tap may have changed what is there.</remarks>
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

    /// <summary>Where a mouse pointer rests on the device screen, when the host has one over it;
    /// the host sets it before every frame.</summary>
    public Vector2? HoverPixel { get; set; }

    /// <summary>What lies under <see cref="HoverPixel"/> this frame (nothing without one): resolved
    /// once at the start of the frame, after the queued presses and releases, for everyone who
    /// asks (the item name label, the host's cursor).</summary>
    public PointerTarget Hovered { get; private set; }

    /// <summary>How many hit-tests have been made so far (each one lays out the UI and picks
    /// through the colliders).</summary>
    public long HitTests { get; private set; }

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

    /// <summary>Delivers the queued presses and releases, then settles <see cref="Hovered"/> for the frame.</summary>
    internal void ProcessQueued()
    {
        var hover = HoverPixel;
        bool resolved = false, changed = false;
        PointerTarget atHover = default;
        while (queued.TryDequeue(out var ev))
        {
            PointerTarget target;
            if (ev.Pixel == hover && !changed)
            {
                // A mouse presses where it rests: one answer serves the press, the release and the hover.
                if (!resolved) { atHover = Resolve(ev.Pixel); resolved = true; }
                target = atHover;
            }
            else target = Resolve(ev.Pixel);
            if (ev.Down) { pressed = target; isPressed = true; continue; }
            if (isPressed && !target.IsNothing && target == pressed) changed |= Deliver(target);
            isPressed = false;
            pressed = default;
        }
        // A delivered tap runs game code, which may have changed what lies under the pointer.
        Hovered = hover is not { } px ? default : resolved && !changed ? atHover : Resolve(px);
    }

    /// <summary>What a tap at this pixel would reach now.</summary>
    public PointerTarget Resolve(Vector2 pixel)
    {
        HitTests++;
        ctx.Ui.Layout();
        var (graphic, button) = ctx.Ui.HitTest(pixel);
        if (graphic is not null) return new PointerTarget(graphic, button, null);
        var cam = Camera.Main(ctx);
        if (cam is null) return default;
        var col = Physics.Pick(ctx, cam.ScreenPointToRay(pixel, ctx.Services.Screen));
        return new PointerTarget(null, null, col);
    }

    /// <summary>True when game code ran (a button's click, a tap handler).</summary>
    bool Deliver(PointerTarget target)
    {
        if (target.Button is { } button)
        {
            bool clicked = button.Click();
            if (clicked) Record(button.GameObject);
            return clicked;
        }
        if (target.Graphic is not null || target.Collider is null) return false; // swallowed by the UI
        var go = target.Collider.GameObject;
        bool handled = false;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is IPointerClickHandler h) { h.OnPointerClick(); handled = true; }
        }
        if (handled) Record(go);
        return handled;
    }

    void Record(GameObject go)
    {
        LastTapped = go;
        LastTapTime = ctx.Clock.Time;
        TapCount++;
    }
}
