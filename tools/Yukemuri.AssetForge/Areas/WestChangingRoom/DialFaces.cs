using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>Faces of the dial buttons and the small plates: digits, brass wheel digits, the six shapes, locker numbers, the ⊗ mark.</summary>
public static class DialFaces
{
    /// <summary>A black numeral on a cream key top (the animal board and the horse panel).</summary>
    public static void Digit(SKCanvas c, SKTypeface font, int n)
    {
        using (var face = Paints.Vertical(0, 128, [new SKColor(0xFB, 0xF5, 0xE4), new SKColor(0xE6, 0xDA, 0xBE)]))
            c.DrawRect(0, 0, 128, 128, face);
        Shapes.Frame(c, new SKRect(4, 4, 124, 124), new SKColor(0xB8, 0xA4, 0x7C), 4f);
        TextArt.Print(c, font, n.ToString(), 96, 64, 66, WestRoomLook.Black, 3f);
    }

    /// <summary>A digit engraved on a brass wheel, seen through the lock's window.</summary>
    public static void BrassDigit(SKCanvas c, SKTypeface font, int n)
    {
        using (var brass = Paints.Vertical(0, 89, [Palette.GoldDark, Palette.GoldLight, Palette.Gold, Palette.GoldDark], [0f, 0.3f, 0.7f, 1f]))
            c.DrawRect(0, 0, 64, 89, brass);
        TextArt.Print(c, font, n.ToString(), 56, 33, 46, new SKColor(0x4A, 0x32, 0x10).WithOpacity(0.55f), 1f);
        TextArt.Print(c, font, n.ToString(), 56, 32, 44, new SKColor(0x3A, 0x26, 0x0C), 1f);
    }

    /// <summary>A white shape on the green button of the 3/3 panel.</summary>
    public static void Shape(SKCanvas c, int kind)
    {
        Shapes.Rect(c, new SKRect(0, 0, 128, 128), new SKColor(0x2A, 0x63, 0x45));
        Shapes.Frame(c, new SKRect(5, 5, 123, 123), new SKColor(0x1A, 0x40, 0x2C), 6f);
        using var path = DialShapes.Path(kind, 64, 64, 78);
        Shapes.Fill(c, path, SKColors.White);
    }

    /// <summary>A brass number plate of a west locker (101-160).</summary>
    public static void LockerPlate(SKCanvas c, SKTypeface font, int number)
    {
        using (var brass = Paints.Vertical(0, 48, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]))
            c.DrawRect(0, 0, 96, 48, brass);
        Shapes.Frame(c, new SKRect(2, 2, 94, 46), Palette.GoldDark, 3f);
        TextArt.Print(c, font, number.ToString(), 34, 48, 25, new SKColor(0x2A, 0x1C, 0x0A), 1.2f);
    }

    /// <summary>The no-smoking mark: a cigarette under a red ring with a bar.</summary>
    public static void NoSmokingMark(SKCanvas c, float cx, float cy, float r)
    {
        Shapes.Circle(c, cx, cy, r, SKColors.White);
        Shapes.Rect(c, new SKRect(cx - r * 0.62f, cy - r * 0.12f, cx + r * 0.30f, cy + r * 0.12f), new SKColor(0xF2, 0xF0, 0xEA));
        Shapes.Rect(c, new SKRect(cx + r * 0.30f, cy - r * 0.12f, cx + r * 0.52f, cy + r * 0.12f), new SKColor(0xD9, 0x8A, 0x3A));
        Shapes.Frame(c, new SKRect(cx - r * 0.62f, cy - r * 0.12f, cx + r * 0.52f, cy + r * 0.12f), WestRoomLook.Black, r * 0.04f);
        using var smoke = Paints.Stroke(new SKColor(0x88, 0x88, 0x88), r * 0.06f);
        c.DrawLine(cx + r * 0.45f, cy - r * 0.2f, cx + r * 0.35f, cy - r * 0.5f, smoke);
        using var ring = Paints.Stroke(WestRoomLook.Red, r * 0.16f);
        c.DrawCircle(cx, cy, r * 0.88f, ring);
        c.DrawLine(cx - r * 0.62f, cy - r * 0.62f, cx + r * 0.62f, cy + r * 0.62f, ring);
    }
}
