using SkiaSharp;
using Yukemuri.AssetForge.Areas.EastBath;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Designs;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>The small printed parts of the east room's fixtures: the logic grids' clue digits, the
/// lost-and-found cubby numbers, the wristwatch's dial, the locker key's wrist band and the lockers' lock plate.</summary>
static class EastRoomSmallParts
{
    static readonly SKColor Ink = new(0x1A, 0x16, 0x14);

    /// <summary>A clue number for a logic board: a black digit on a transparent square, to lie beside its row or column.</summary>
    public static void ClueDigit(SKCanvas c, SKTypeface f, int w, int h, int digit) =>
        TextArt.Print(c, f, digit.ToString(System.Globalization.CultureInfo.InvariantCulture), h * 0.86f, w / 2f, h / 2f, Ink, h * 0.05f);

    /// <summary>A cubby's number in the manners poster's badge, so cubby n reads as poster cell n.</summary>
    public static void CubbyNumber(SKCanvas c, SKTypeface f, int w, int h, int number) =>
        MannerPosterArt.NumberBadge(c, f, w / 2f, h / 2f, w * 0.46f, number);

    /// <summary>The wristwatch's face: a steel case round a white dial with twelve marks and its two hands.</summary>
    public static void WatchFace(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f, r = w * 0.47f;
        using (var steel = Paints.Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.3f), r * 1.4f, [new SKColor(0xF2, 0xF4, 0xF6), new SKColor(0x8E, 0x94, 0x9A)]))
            c.DrawCircle(cx, cy, r, steel);
        Shapes.Circle(c, cx, cy, r * 0.80f, new SKColor(0xFB, 0xFA, 0xF6));
        Shapes.Ring(c, cx, cy, r * 0.80f, new SKColor(0x55, 0x5A, 0x60), r * 0.03f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f, len = i % 3 == 0 ? 0.16f : 0.08f;
            float sx = MathF.Sin(a), sy = -MathF.Cos(a);
            Shapes.Line(c, cx + sx * r * 0.72f, cy + sy * r * 0.72f, cx + sx * r * (0.72f - len), cy + sy * r * (0.72f - len), Ink, r * (i % 3 == 0 ? 0.07f : 0.035f));
        }
        // Ten past ten, the hands apart.
        Shapes.Line(c, cx, cy, cx - r * 0.30f, cy - r * 0.22f, Ink, r * 0.07f);
        Shapes.Line(c, cx, cy, cx + r * 0.40f, cy - r * 0.40f, Ink, r * 0.045f);
        Shapes.Circle(c, cx, cy, r * 0.06f, Ink);
    }

    /// <summary>The locker key's yellow wrist band, a coil with its number tag printed 「214」.</summary>
    public static void KeyBand(SKCanvas c, SKTypeface f, int w, int h, string number)
    {
        var yellow = new SKColor(0xF2, 0xC1, 0x2E);
        var edge = new SKColor(0x9A, 0x74, 0x10);
        float cx = w / 2f, cy = h * 0.36f, r = w * 0.30f;
        Shapes.Ring(c, cx, cy, r, edge, w * 0.13f);
        Shapes.Ring(c, cx, cy, r, yellow, w * 0.10f);
        var tag = new SKRect(w * 0.16f, h * 0.56f, w * 0.84f, h * 0.96f);
        using (var fill = Paints.Fill(yellow)) c.DrawRoundRect(tag, w * 0.06f, w * 0.06f, fill);
        using (var rim = Paints.Stroke(edge, w * 0.025f)) c.DrawRoundRect(tag, w * 0.06f, w * 0.06f, rim);
        TextArt.PrintFitted(c, f, number, h * 0.30f, w / 2f, tag.MidY, tag.Width * 0.86f, Ink, h * 0.012f, SKStrokeJoin.Miter);
    }

    /// <summary>A locker's brass lock plate on its own, for the doors that do lock (drawn at twice the door's scale).</summary>
    public static void LockPlate(SKCanvas c, int w, int h)
    {
        c.Scale(w / 40f, h / 88f);
        LockerDoor.Escutcheon(c, new SKPoint(19f, 42f));
    }
}
