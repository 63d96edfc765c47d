using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// A rod swept along a path (a spectacle arm, a strap, a hose, a spout): an elliptic section,
/// <paramref name="width"/> across along the path's side direction and <paramref name="thickness"/>
/// along its bend, with flat ends unless the path closes on itself.
/// </summary>
public static class Tube
{
    /// <summary>Sweeps the section along <paramref name="path"/>; <paramref name="side"/> is the
    /// direction the width lies along at the start (kept square to the path as it turns).</summary>
    public static void Sweep(MeshBuilder b, IReadOnlyList<Vector3> path, float width, float thickness, Vector3 side, Color? tint = null,
        int sides = 8, bool closed = false)
    {
        int n = path.Count;
        var tangents = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            var prev = i > 0 ? path[i - 1] : closed ? path[n - 2] : path[i];
            var next = i < n - 1 ? path[i + 1] : closed ? path[1] : path[i];
            tangents[i] = Vector3.Normalize(next - prev);
        }
        var s = Vector3.Normalize(side - Vector3.Dot(side, tangents[0]) * tangents[0]);
        var rings = new int[n];
        var rim = new Vector3[2, sides + 1]; // the end rings' points, for the caps
        for (int i = 0; i < n; i++)
        {
            // Parallel transport: the side direction turns with the path, never twisting about it.
            s = Vector3.Normalize(s - Vector3.Dot(s, tangents[i]) * tangents[i]);
            var u = Vector3.Cross(tangents[i], s);
            rings[i] = b.Count;
            for (int k = 0; k <= sides; k++)
            {
                float a = MathF.Tau * k / sides;
                float c = MathF.Cos(a), sn = MathF.Sin(a);
                var offset = s * (c * width / 2) + u * (sn * thickness / 2);
                // The normal of an ellipse: its offset with each axis divided by that axis' square.
                var normal = s * (c / (width / 2)) + u * (sn / (thickness / 2));
                if (i == 0) rim[0, k] = path[i] + offset;
                if (i == n - 1) rim[1, k] = path[i] + offset;
                b.Vertex(path[i] + offset, normal, new Vector2(k / (float)sides, i / (float)(n - 1)), tint);
            }
        }
        for (int i = 0; i < n - 1; i++)
            for (int k = 0; k < sides; k++)
                b.Quad(rings[i] + k, rings[i] + k + 1, rings[i + 1] + k + 1, rings[i + 1] + k);
        if (closed) return;
        foreach (var (i, end, dir) in new[] { (0, 0, -tangents[0]), (n - 1, 1, tangents[n - 1]) })
        {
            int centre = b.Vertex(path[i], dir, new Vector2(0.5f, 0.5f), tint);
            int first = b.Count;
            for (int k = 0; k <= sides; k++) b.Vertex(rim[end, k], dir, new Vector2(0.5f, 0.5f), tint);
            for (int k = 0; k < sides; k++) b.Triangle(centre, first + k, first + k + 1);
        }
    }
}
