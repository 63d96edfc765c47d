using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// A flat shape given by its outline (a garment laid flat, a fan blade) pushed out to a thickness:
/// the outline lies in the z-y plane (z to the right, y up, seen from +x), the shape reaches from
/// x = -depth/2 to +depth/2, and its front edge is rounded off by <paramref name="bevel"/> so the
/// cloth reads as soft. The outline is a simple polygon, counter-clockwise as seen from the front.
/// </summary>
public static class Extrusion
{
    public static void Extrude(MeshBuilder b, IReadOnlyList<Vector2> outline, float depth, float bevel, Color? tint = null)
    {
        int n = outline.Count;
        var inset = Inset(outline, bevel);
        float back = -depth / 2, front = depth / 2;
        Vector3 At(Vector2 p, float x) => new(x, p.Y, p.X);
        // Back cap, facing -x.
        Cap(b, outline, back, -Vector3.UnitX, tint);
        // Side wall from the back to where the bevel begins, then the bevel up to the inset front.
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var edge = outline[j] - outline[i];
            var side = Vector3.Normalize(new Vector3(0, -edge.X, edge.Y)); // to the right of a counter-clockwise walk: outward
            var slope = Vector3.Normalize(side + Vector3.UnitX);
            int a = b.Vertex(At(outline[i], back), side, outline[i], tint);
            int c = b.Vertex(At(outline[j], back), side, outline[j], tint);
            int d = b.Vertex(At(outline[j], front - bevel), side, outline[j], tint);
            int e = b.Vertex(At(outline[i], front - bevel), side, outline[i], tint);
            b.Quad(a, c, d, e);
            int f = b.Vertex(At(outline[i], front - bevel), slope, outline[i], tint);
            int g = b.Vertex(At(outline[j], front - bevel), slope, outline[j], tint);
            int h = b.Vertex(At(inset[j], front), slope, inset[j], tint);
            int k = b.Vertex(At(inset[i], front), slope, inset[i], tint);
            b.Quad(f, g, h, k);
        }
        Cap(b, inset, front, Vector3.UnitX, tint);
    }

    static void Cap(MeshBuilder b, IReadOnlyList<Vector2> polygon, float x, Vector3 normal, Color? tint)
    {
        int first = b.Count;
        foreach (var p in polygon) b.Vertex(new Vector3(x, p.Y, p.X), normal, p, tint);
        foreach (var (i, j, k) in Triangulate(polygon)) b.Triangle(first + i, first + j, first + k);
    }

    /// <summary>The outline moved inwards by <paramref name="by"/> along each corner's bisector.</summary>
    static Vector2[] Inset(IReadOnlyList<Vector2> o, float by)
    {
        int n = o.Count;
        var result = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var a = Vector2.Normalize(o[i] - o[(i + n - 1) % n]);
            var c = Vector2.Normalize(o[(i + 1) % n] - o[i]);
            // Inward is to the left of a counter-clockwise walk.
            var na = new Vector2(-a.Y, a.X);
            var nc = new Vector2(-c.Y, c.X);
            var bisector = na + nc;
            float len = bisector.Length();
            if (len < 1e-4f) { result[i] = o[i] + na * by; continue; }
            bisector /= len;
            float along = by / Math.Max(Vector2.Dot(bisector, na), 0.35f);
            result[i] = o[i] + bisector * along;
        }
        return result;
    }

    /// <summary>Ear clipping of a simple counter-clockwise polygon.</summary>
    public static List<(int, int, int)> Triangulate(IReadOnlyList<Vector2> p)
    {
        var left = Enumerable.Range(0, p.Count).ToList();
        var tris = new List<(int, int, int)>();
        int guard = 0;
        while (left.Count > 3 && guard++ < 10_000)
        {
            bool clipped = false;
            for (int i = 0; i < left.Count; i++)
            {
                int a = left[(i + left.Count - 1) % left.Count], c = left[i], d = left[(i + 1) % left.Count];
                if (Cross(p[c] - p[a], p[d] - p[c]) <= 0) continue; // a reflex corner is no ear
                bool empty = true;
                foreach (int q in left)
                    if (q != a && q != c && q != d && Inside(p[q], p[a], p[c], p[d])) { empty = false; break; }
                if (!empty) continue;
                tris.Add((a, c, d));
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        if (left.Count == 3) tris.Add((left[0], left[1], left[2]));
        return tris;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, q - a) >= 0 && Cross(c - b, q - b) >= 0 && Cross(a - c, q - c) >= 0;
}
