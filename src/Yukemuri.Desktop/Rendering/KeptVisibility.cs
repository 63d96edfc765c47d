using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>
/// Whether what a view was found to see (<see cref="VisibilityPass"/>) still holds after static
/// renderers were shown or hidden: a change out of the view cannot cover or uncover anything in it;
/// a renderer shown in it can only cover more, so what was found plus the group it joined is all
/// that can be seen (drawing a group that turned out hidden costs a little, never a fault); one
/// hidden in it may uncover what lay behind, and the view must be searched again.
/// </summary>
public static class KeptVisibility
{
    /// <summary>False when a change hid something in <paramref name="frustum"/>; otherwise true, with the
    /// groups that members were shown in within the view added to <paramref name="shownInView"/>.</summary>
    public static bool Holds(IEnumerable<(Vector3 Min, Vector3 Max, int Group, bool Shown)> changes, in ViewFrustum frustum, List<int> shownInView)
    {
        shownInView.Clear();
        foreach (var (min, max, group, shown) in changes)
        {
            if (!frustum.MayContain((min + max) / 2, (max - min).Length() / 2)) continue;
            if (!shown) return false;
            shownInView.Add(group);
        }
        return true;
    }
}
