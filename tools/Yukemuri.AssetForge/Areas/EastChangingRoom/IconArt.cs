/*
 * Draws small symbols as vector shapes, for the picture buttons and the poster. Draw turns a kind
 * into one path in fractions of the box, fills it if a colour is given, then strokes the outline.
 * Details that can't be part of that closed path, the umbrella's handle and the fish's eye, are
 * added last so that the fill doesn't cover them.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>The seven simple pictures shared by the icon box buttons and the summer-festival poster
/// (star, crown, fish, umbrella, hourglass, aeroplane, heart, bell), drawn in a unit box.</summary>
static class IconArt
{
    /// <summary>
    /// Hourglass is used on the buttons but not on the poster; Heart and Bell are on the poster but
    /// have no button.
    /// </summary>
    public enum Kind { Star, Crown, Fish, Umbrella, Hourglass, Plane, Heart, Bell }

    /// <summary>Draws one picture filling <paramref name="box"/>: a fill (or none) and an outline.</summary>
    public static void Draw(SKCanvas canvas, Kind kind, SKRect box, SKColor? fill, SKColor outline)
    {
        using var pb = new SKPathBuilder();
        // Maps a fraction of the box to canvas pixels. On a 128 px button the box runs from 17.92
        // to 110.08, so x(0.5) is 17.92 + 92.16 * 0.5 = 64.
        float x(float u) => box.Left + box.Width * u;
        float y(float v) => box.Top + box.Height * v;
        // A kind without a case here leaves the path empty, and nothing shows, without an error.
        switch (kind)
        {
            case Kind.Star:
                var pts = new SKPoint[10];
                for (int i = 0; i < 10; i++)
                {
                    // Ten points 36 degrees apart, starting straight up; even ones are tips, odd
                    // ones the inner corners.
                    double a = -Math.PI / 2 + i * Math.PI / 5;
                    float r = i % 2 == 0 ? 0.46f : 0.19f;
                    // The centre sits at 0.53 because a five-pointed star reaches less far down
                    // than up: the top tip is at 0.07 and the lower tips at about 0.90, which
                    // leaves similar margins.
                    pts[i] = new SKPoint(x(0.5f + r * (float)Math.Cos(a)), y(0.53f + r * (float)Math.Sin(a)));
                }
                pb.AddPoly(pts, close: true);
                break;
            case Kind.Crown:
                pb.AddPoly([new(x(0.12f), y(0.78f)), new(x(0.08f), y(0.30f)), new(x(0.32f), y(0.52f)), new(x(0.5f), y(0.18f)),
                    new(x(0.68f), y(0.52f)), new(x(0.92f), y(0.30f)), new(x(0.88f), y(0.78f))], close: true);
                break;
            case Kind.Fish:
                pb.AddOval(new SKRect(x(0.10f), y(0.30f), x(0.72f), y(0.70f)));
                // The tail starts at 0.66, inside the body that ends at 0.72, so the two join
                // without a gap.
                pb.AddPoly([new(x(0.66f), y(0.5f)), new(x(0.92f), y(0.28f)), new(x(0.92f), y(0.72f))], close: true);
                break;
            case Kind.Umbrella:
                pb.MoveTo(x(0.06f), y(0.50f));
                // The arc starts at 180 degrees, the left point where the path already stands, and
                // sweeps over the top to the right; Close then draws the flat lower edge.
                pb.ArcTo(new SKRect(x(0.06f), y(0.12f), x(0.94f), y(0.88f)), 180, 180, false);
                pb.Close();
                break;
            case Kind.Hourglass:
                pb.AddPoly([new(x(0.22f), y(0.12f)), new(x(0.78f), y(0.12f)), new(x(0.54f), y(0.5f)), new(x(0.78f), y(0.88f)),
                    new(x(0.22f), y(0.88f)), new(x(0.46f), y(0.5f))], close: true);
                break;
            case Kind.Plane:
                // Goes clockwise from the nose, down the right side and up the left. The halves
                // mirror about 0.5, so a point moved on one side needs its partner moved too.
                pb.AddPoly([new(x(0.47f), y(0.06f)), new(x(0.53f), y(0.06f)), new(x(0.56f), y(0.38f)), new(x(0.94f), y(0.56f)),
                    new(x(0.94f), y(0.64f)), new(x(0.56f), y(0.56f)), new(x(0.55f), y(0.80f)), new(x(0.68f), y(0.90f)), new(x(0.68f), y(0.95f)),
                    new(x(0.32f), y(0.95f)), new(x(0.32f), y(0.90f)), new(x(0.45f), y(0.80f)), new(x(0.44f), y(0.56f)), new(x(0.06f), y(0.64f)),
                    new(x(0.06f), y(0.56f)), new(x(0.44f), y(0.38f))], close: true);
                break;
            case Kind.Heart:
                pb.MoveTo(x(0.5f), y(0.88f));
                // The left half runs from the bottom tip to the notch at 0.32; the next curve
                // returns with mirrored control points.
                pb.CubicTo(x(0.05f), y(0.55f), x(0.08f), y(0.12f), x(0.5f), y(0.32f));
                pb.CubicTo(x(0.92f), y(0.12f), x(0.95f), y(0.55f), x(0.5f), y(0.88f));
                pb.Close();
                break;
            case Kind.Bell:
                pb.MoveTo(x(0.14f), y(0.78f));
                pb.CubicTo(x(0.26f), y(0.66f), x(0.22f), y(0.16f), x(0.5f), y(0.14f));
                pb.CubicTo(x(0.78f), y(0.16f), x(0.74f), y(0.66f), x(0.86f), y(0.78f));
                pb.Close();
                pb.AddCircle(x(0.5f), y(0.86f), box.Width * 0.07f);
                break;
        }
        using var path = pb.Detach();
        if (fill is { } f)
        {
            using var paint = Paints.Fill(f);
            canvas.DrawPath(path, paint);
        }
        // Stroked after the fill, which would otherwise hide the inner half of the line. The width
        // follows the box: about 4 px on a button, 8 px in a 180 px poster cell.
        using var line = Paints.Stroke(outline, box.Width * 0.045f);
        canvas.DrawPath(path, line);
        if (kind == Kind.Umbrella)
        {
            using var handle = Paints.Stroke(outline, box.Width * 0.045f);
            canvas.DrawLine(x(0.5f), y(0.5f), x(0.5f), y(0.84f), handle);
            // The hook's half circle runs from its right end through the bottom to (0.5, 0.84),
            // where the shaft ends.
            canvas.DrawArc(new SKRect(x(0.5f), y(0.76f), x(0.66f), y(0.92f)), 0, 180, false, handle);
        }
        if (kind == Kind.Fish)
        {
            using var eye = Paints.Fill(outline);
            canvas.DrawCircle(x(0.24f), y(0.46f), box.Width * 0.03f, eye);
        }
    }
}
