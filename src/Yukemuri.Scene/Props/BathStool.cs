using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The moulded bath stool, sized in metres (width x, height y, depth z): a seat with a softly
/// rounded edge and a slightly dished top over a short skirt, on four flat legs splaying out to
/// the corners, the gaps between them open. <paramref name="power"/> shapes the seat: 2 round,
/// 4 a rounded rectangle.
/// </summary>
public static class BathStool
{
    public static TriangleMesh Make(Vector3 size, float power = 4f) => PropKit.Shared($"Stool{power}", size, s =>
    {
        float r = s.X / 2, depth = s.Z / s.X, h = s.Y;
        const float band = 0.045f, seat = 0.03f;
        var b = new MeshBuilder();
        Lathe.Turn(b,
        [
            new(0, h - seat),
            new(r - 0.012f, h - seat, Sharp: true),
            new(r - 0.01f, h - band, Sharp: true),
            new(r - 0.002f, h - band, Sharp: true),
            new(r, h - 0.02f),
            new(r - 0.004f, h - 0.005f),
            new(r - 0.014f, h),
            new(r * 0.6f, h - 0.004f),
            new(0, h - 0.006f),
        ], 20, new Vector2(1, depth), power);
        // The legs: broad and thin, from under the seat out to the corners.
        float k = power > 3 ? 0.86f : 0.72f; // a round seat's corners lie further in
        foreach (var (sx, sz) in new[] { (1f, 1f), (-1f, 1f), (-1f, -1f), (1f, -1f) })
        {
            var top = new Vector3(sx * r * 0.6f * k, h - seat, sz * r * depth * 0.6f * k);
            var foot = new Vector3(sx * (r * k - 0.014f), 0, sz * (r * depth * k - 0.014f));
            var mid = Vector3.Lerp(top, foot, 0.5f) + new Vector3(sx * 0.006f, 0, sz * 0.006f);
            var across = Vector3.Normalize(new Vector3(-sz * depth, 0, sx));
            Tube.Sweep(b, [top + new Vector3(0, 0.004f, 0), mid, foot], 0.05f, 0.016f, across, null, 6);
            b.Solid(PrimitiveShape.Box, Vector3.Min(foot, mid) - new Vector3(0.012f, 0, 0.012f), Vector3.Max(foot, mid) + new Vector3(0.012f, 0, 0.012f));
        }
        b.Solid(PrimitiveShape.Box, new(-r * 0.97f, h - band, -r * depth * 0.97f), new(r * 0.97f, h, r * depth * 0.97f));
        return b.Build("Stool");
    });
}
