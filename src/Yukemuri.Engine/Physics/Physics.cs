/*
 * Finds what a ray hits first by testing, in list order, each enabled box collider on an active
 * object.
 */
namespace Yukemuri.Engine;

public static class Physics
{
    /// <summary>The nearest enabled collider of a shown object along the ray.</summary>
    public static BoxCollider? Pick(GameContext ctx, Ray ray)
    {
        BoxCollider? best = null;
        float bestT = float.MaxValue;
        var all = ctx.Components;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is not BoxCollider col || !col.Enabled || !col.GameObject.ActiveInHierarchy) continue;
            var t = col.Raycast(ray);
            // Only a strictly nearer hit replaces the best, so of two boxes at 2.0 the earlier one
            // stays.
            if (t is { } hit && hit < bestT) { bestT = hit; best = col; }
        }
        return best;
    }
}
