/*
 * Flattens the active canvases into a list of pixel rectangles, then answers taps from that list.
 * Layout rebuilds it: each canvas gives a scale and a rectangle in canvas units, and Visit walks
 * down its objects, appending enabled graphics on the way. HitTest and RectOf read what the last
 * Layout left, so a change to the tree reaches them only after the next one. The walk works with y
 * up; the stored rectangles are flipped to y down.
 */
using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>Lays out every canvas onto the device screen in drawing order (parents before
/// children, earlier siblings first, canvases by sort order) and hit-tests taps topmost first.</summary>
public sealed class UiSystem(GameContext ctx)
{
    readonly List<UiDrawItem> items = [];
    readonly List<Canvas> canvases = [];
    static readonly Comparison<Canvas> bySortOrder = static (a, b) => a.SortOrder.CompareTo(b.SortOrder);

    /// <summary>The graphics of the last layout, in drawing order.</summary>
    public IReadOnlyList<UiDrawItem> Items => items;

    public void Layout()
    {
        var screen = ctx.Services.Screen;
        items.Clear();
        canvases.Clear();
        var all = ctx.Components;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is Canvas c && c.Enabled && c.GameObject.ActiveInHierarchy) canvases.Add(c);
        canvases.Sort(bySortOrder);
        foreach (var canvas in canvases)
        {
            float s = canvas.ScaleFactor(screen);
            var size = canvas.Size(screen);
            var local = new UiRect(0, 0, size.X, size.Y);
            Visit(canvas.GameObject, local, Vector2.Zero, new Vector2(s, s), screen.Height);
        }
    }

    /// <summary>
    /// Here local is the object's rectangle in its own units, and origin is the device pixel, y up,
    /// where that rectangle's zero point lies. For a RectTransform the zero point is the pivot, so
    /// scaling leaves the pivot in place.
    /// </summary>
    void Visit(GameObject go, UiRect local, Vector2 origin, Vector2 scale, float screenHeight)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.Enabled) continue;
            float x0 = origin.X + local.X * scale.X, x1 = origin.X + local.XMax * scale.X;
            float y0 = origin.Y + local.Y * scale.Y, y1 = origin.Y + local.YMax * scale.Y;
            // A negative scale swaps the edges. Putting them in order keeps width and height from
            // going negative, which would make UiRect.Contains reject every point.
            if (x1 < x0) (x0, x1) = (x1, x0);
            if (y1 < y0) (y0, y1) = (y1, y0);
            items.Add(new UiDrawItem(g, new UiRect(x0, screenHeight - y1, x1 - x0, y1 - y0), MathF.Abs(scale.Y)));
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveSelf) continue;
            var rt = child.GetComponent<RectTransform>();
            if (rt is null)
            {
                // Without a RectTransform the child takes over its parent's rectangle, and its own
                // local scale is not applied.
                Visit(child, local, origin, scale, screenHeight);
                continue;
            }
            var pivot = rt.PivotIn(local);
            var childScale = child.Transform.LocalScale;
            Visit(child, rt.LocalRect(local), origin + pivot * scale, scale * new Vector2(childScale.X, childScale.Y), screenHeight);
        }
    }

    /// <summary>The topmost graphic that takes taps at a device pixel, and the button it belongs to.</summary>
    public (Graphic? Graphic, Button? Button) HitTest(Vector2 pixel)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.Graphic.RaycastTarget || !item.Rect.Contains(pixel)) continue;
            for (var t = item.Graphic.Transform; t is not null; t = t.Parent)
            {
                // A disabled button is passed over and the climb goes on; one that is merely not
                // interactable still ends it.
                var b = t.GameObject.GetComponent<Button>();
                if (b is not null && b.Enabled) return (item.Graphic, b);
            }
            return (item.Graphic, null);
        }
        return (null, null);
    }

    /// <summary>The pixel rectangle of an object's graphic in the last layout.</summary>
    public UiRect? RectOf(GameObject go)
    {
        foreach (var item in items)
            if (item.Graphic.GameObject == go) return item.Rect;
        return null;
    }
}
