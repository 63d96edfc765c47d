/*
 * Turns a PrintIcon value into a filled outline that callers can scale and place. Outline picks an
 * arm of one switch, builds the contours there with fixed coordinates, y pointing down, then
 * passes the result through Simplify so that overlapping pieces do not leave seams when the edge
 * is stroked. It keeps no state, and the returned path belongs to the caller, who must dispose it.
 */
using SkiaSharp;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// Outlines of the towel's printed pictures in a 100 x 100 box (centre 50, 50), bold and simple so
/// each is told apart at a glance: solid silhouettes with a few cut-out details.
/// </summary>
public static class PrintIcons
{
    public static SKPath Outline(PrintIcon icon)
    {
        // The last arm tests no name, so Aeroplane and any value outside the enum get the
        // aeroplane. A new icon needs its own arm above it, or it silently prints a plane.
        var path = icon switch
        {
            PrintIcon.Crown => ItemLook.Path(b => b.AddPoly([new(12, 78), new(8, 30), new(30, 50), new(50, 18), new(70, 50), new(92, 30), new(88, 78)], close: true)),
            PrintIcon.Heart => ItemLook.Path(b =>
            {
                b.MoveTo(50, 88);
                b.CubicTo(20, 66, 6, 48, 10, 30);
                b.CubicTo(14, 12, 42, 10, 50, 30);
                b.CubicTo(58, 10, 86, 12, 90, 30);
                b.CubicTo(94, 48, 80, 66, 50, 88);
                b.Close();
            }),
            PrintIcon.Star => ItemLook.Path(b =>
            {
                var points = new SKPoint[10];
                for (int i = 0; i < 10; i++)
                {
                    // Ten points 36 degrees apart start straight up at -90, even ones on radius 46
                    // and odd ones on 19. Point 0 lands at (50, 8) and point 4, at 54 degrees,
                    // near y 91; the centre sits at y 54 rather than 50 so that this span is
                    // balanced in the box.
                    float a = (-90f + i * 36f) * MathF.PI / 180f;
                    float r = i % 2 == 0 ? 46f : 19f;
                    points[i] = new SKPoint(50f + MathF.Cos(a) * r, 54f + MathF.Sin(a) * r);
                }
                b.AddPoly(points, close: true);
            }),
            PrintIcon.Fish => ItemLook.Path(b =>
            {
                b.MoveTo(8, 50);
                b.CubicTo(24, 24, 56, 22, 72, 44);
                b.LineTo(94, 26);
                b.LineTo(88, 50);
                b.LineTo(94, 74);
                b.LineTo(72, 56);
                b.CubicTo(56, 78, 24, 76, 8, 50);
                b.Close();
            }),
            PrintIcon.Hourglass => ItemLook.Path(b =>
            {
                b.AddRect(new SKRect(18, 6, 82, 16));
                b.AddRect(new SKRect(18, 84, 82, 94));
                // The glass begins and ends exactly on the bars' inner edges, y 16 and 84, so
                // moving a bar alone opens a gap. The waist is 56 - 44 = 12 wide.
                b.MoveTo(26, 16);
                b.LineTo(74, 16);
                b.CubicTo(74, 36, 56, 44, 56, 50);
                b.CubicTo(56, 56, 74, 64, 74, 84);
                b.LineTo(26, 84);
                b.CubicTo(26, 64, 44, 56, 44, 50);
                b.CubicTo(44, 44, 26, 36, 26, 16);
                b.Close();
            }),
            PrintIcon.Moon => ItemLook.Path(b =>
            {
                b.MoveTo(58, 8);
                b.CubicTo(20, 10, 6, 52, 22, 74);
                b.CubicTo(38, 96, 76, 96, 92, 70);
                b.CubicTo(60, 78, 34, 46, 58, 8);
                b.Close();
            }),
            PrintIcon.Bell => ItemLook.Path(b =>
            {
                b.AddCircle(50, 12, 7, SKPathDirection.Clockwise);
                // The body runs anticlockwise while both circles run clockwise, so their windings
                // cancel where they overlap: slivers stay open at y 16 to 19 under the knob and 74
                // to 78 above the hem.
                b.MoveTo(50, 16);
                b.CubicTo(24, 16, 22, 40, 22, 54);
                b.CubicTo(22, 66, 14, 72, 10, 78);
                b.LineTo(90, 78);
                b.CubicTo(86, 72, 78, 66, 78, 54);
                b.CubicTo(78, 40, 76, 16, 50, 16);
                b.Close();
                b.AddCircle(50, 84, 10, SKPathDirection.Clockwise);
            }),
            PrintIcon.Umbrella => ItemLook.Path(b =>
            {
                b.MoveTo(6, 48);
                b.CubicTo(8, 20, 30, 8, 50, 8);
                b.CubicTo(70, 8, 92, 20, 94, 48);
                b.QuadTo(83, 40, 72, 48);
                b.QuadTo(61, 40, 50, 48);
                b.QuadTo(39, 40, 28, 48);
                b.QuadTo(17, 40, 6, 48);
                b.Close();
                // The shaft starts at y 46, two above the scallops' middle cusp at 48, so canopy
                // and shaft overlap and merge.
                b.AddRect(new SKRect(46, 46, 54, 82));
                b.MoveTo(46, 80);
                b.QuadTo(46, 94, 34, 92);
                b.QuadTo(28, 90, 28, 82);
                b.LineTo(35, 82);
                b.QuadTo(36, 86, 40, 85);
                b.QuadTo(46, 84, 46, 78);
                b.Close();
            }),
            _ => ItemLook.Path(b =>
            {
                // An aeroplane seen from above, nose up.
                b.MoveTo(50, 4);
                b.CubicTo(56, 4, 57, 14, 57, 30);
                b.LineTo(94, 52);
                b.LineTo(94, 62);
                b.LineTo(57, 52);
                b.LineTo(56, 78);
                b.LineTo(70, 88);
                b.LineTo(70, 96);
                b.LineTo(50, 90);
                b.LineTo(30, 96);
                b.LineTo(30, 88);
                b.LineTo(44, 78);
                b.LineTo(43, 52);
                b.LineTo(6, 62);
                b.LineTo(6, 52);
                b.LineTo(43, 30);
                b.CubicTo(43, 14, 44, 4, 50, 4);
                b.Close();
            }),
        };
        // Simplify gives null when it fails, which stops the run with the icon's name.
        var joined = path.Simplify() ?? throw new InvalidOperationException($"the {icon} picture could not be joined");
        // The simplified path is a separate object, so the raw one can go.
        path.Dispose();
        return joined;
    }
}
