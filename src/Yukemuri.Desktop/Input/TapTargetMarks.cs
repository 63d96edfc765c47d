using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// What can be tapped in the current view, for the marks shown while the outline key is held: every
/// 3D tap target whose collider is enabled where the camera stands and which a tap would reach now
/// (checked at a few points of its outline on the screen through the real hit-test, so the UI on top,
/// the input blocker and nearer colliders all count). Each is given as its box's outline on the device
/// screen. The lists are kept and refilled, so holding the key allocates nothing.
/// </summary>
public sealed class TapTargetMarks
{
    readonly List<BoxCollider> candidates = [];
    readonly List<BoxCollider> found = [];
    readonly List<UiRect> rects = [];
    int componentsSeen = -1;

    public IReadOnlyList<BoxCollider> Targets => found;

    /// <summary>Device-pixel rectangles, one per target, in the order of <see cref="Targets"/>.</summary>
    public IReadOnlyList<UiRect> Rects => rects;

    public void Clear()
    {
        found.Clear();
        rects.Clear();
    }

    public void Find(GameContext ctx)
    {
        Clear();
        var camera = Camera.Main(ctx);
        if (camera is null) return;
        RefreshCandidates(ctx);
        var screen = ctx.Services.Screen;
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (!c.Enabled || !c.GameObject.ActiveInHierarchy) continue;
            if (Outline(c, camera, screen) is not { } rect) continue;
            if (!Reachable(ctx, c, rect)) continue;
            found.Add(c);
            rects.Add(rect);
        }
    }

    /// <summary>The colliders of objects with a tap handler; looked up again only when the scene grew.</summary>
    void RefreshCandidates(GameContext ctx)
    {
        var all = ctx.Components;
        if (all.Count == componentsSeen) return;
        componentsSeen = all.Count;
        candidates.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is not BoxCollider col) continue;
            var comps = col.GameObject.Components;
            for (int k = 0; k < comps.Count; k++)
                if (comps[k] is IPointerClickHandler) { candidates.Add(col); break; }
        }
    }

    /// <summary>The screen rectangle around the box's eight corners, cut to the screen; null when it
    /// is behind the camera or off the screen.</summary>
    static UiRect? Outline(BoxCollider c, Camera camera, DeviceScreen screen)
    {
        var world = c.Transform.WorldMatrix;
        var half = c.Size * 0.5f;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int k = 0; k < 8; k++)
        {
            var corner = c.Center + new Vector3((k & 1) == 0 ? -half.X : half.X, (k & 2) == 0 ? -half.Y : half.Y, (k & 4) == 0 ? -half.Z : half.Z);
            // A corner behind the camera would project nonsense; such a box is too close to mark well.
            if (camera.WorldToScreenPoint(Vector3.Transform(corner, world), screen) is not { } p) return null;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
        }
        minX = MathF.Max(minX, 0); minY = MathF.Max(minY, 0);
        maxX = MathF.Min(maxX, screen.Width); maxY = MathF.Min(maxY, screen.Height);
        if (maxX - minX < 1 || maxY - minY < 1) return null;
        return new UiRect(minX, minY, maxX - minX, maxY - minY);
    }

    static readonly Vector2[] probes = [new(0.5f, 0.5f), new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    static bool Reachable(GameContext ctx, BoxCollider c, UiRect rect)
    {
        foreach (var p in probes)
        {
            var pixel = new Vector2(rect.X + rect.Width * p.X, rect.Y + rect.Height * p.Y);
            if (ctx.Pointer.Resolve(pixel).Collider == c) return true;
        }
        return false;
    }
}
