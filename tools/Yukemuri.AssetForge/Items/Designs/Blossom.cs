/*
 * Builds one closed path of five separate petals by turning a single petal shape, given in
 * fractions of the radius, in steps of 72 degrees about the centre.
 */
using SkiaSharp;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>A five-petalled cherry blossom, each petal notched at its tip.</summary>
public static class Blossom
{
    public static SKPath Outline(SKPoint centre, float radius, float turnDegrees = -90f)
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < 5; i++)
        {
            float a = (turnDegrees + i * 72f) * MathF.PI / 180f;
            // Along points from the centre to the tip and across lies at right angles, so with
            // radius 50 At(1, 0.16) is 50 out and 8 aside.
            SKPoint At(float along, float across) => new(
                centre.X + MathF.Cos(a) * along * radius - MathF.Sin(a) * across * radius,
                centre.Y + MathF.Sin(a) * along * radius + MathF.Cos(a) * across * radius);
            builder.MoveTo(At(0.12f, 0f));
            builder.CubicTo(At(0.35f, 0.42f), At(0.95f, 0.5f), At(1f, 0.16f));
            builder.LineTo(At(0.86f, 0f));
            builder.LineTo(At(1f, -0.16f));
            builder.CubicTo(At(0.95f, -0.5f), At(0.35f, -0.42f), At(0.12f, 0f));
            builder.Close();
        }
        return builder.Detach();
    }
}
