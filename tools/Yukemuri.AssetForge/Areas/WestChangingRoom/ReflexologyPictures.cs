using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>The foot-reflexology chart, the 3/3 panel and the 1/3 card.</summary>
public static class ReflexologyPictures
{
    /// <summary>The chart's six zones: kanji, shape (0 ○ … 5 ♡), colour and where on the sole (500 × 800 picture).</summary>
    static readonly (string Kanji, int Shape, SKColor Colour, float X, float Y)[] Zones =
    [
        ("目", 4, new(0x3C, 0x8A, 0xD0), 260, 230),
        ("首", 2, new(0x8A, 0x5C, 0xC0), 330, 300),
        ("肩", 0, new(0xE0, 0x8A, 0x30), 168, 300),
        ("胃", 1, new(0x3A, 0xA0, 0x5A), 262, 445),
        ("腰", 5, new(0xD8, 0x4A, 0x6A), 300, 640),
        ("膝", 3, new(0x2A, 0x9C, 0xA0), 200, 640),
    ];

    public static void Chart(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 500, 800), new SKColor(0xF7, 0xF1, 0xE0));
        Shapes.Frame(c, new SKRect(8, 8, 492, 792), new SKColor(0x2F, 0x7A, 0x52), 10f);
        TextArt.Print(c, font, "足つぼ マップ", 50, 250, 62, new SKColor(0x2F, 0x5A, 0x40), 1.5f);
        // A right sole seen from below: the big toe on the right.
        var skin = new SKColor(0xF2, 0xD2, 0xB4);
        using (var sole = Paints.Fill(skin)) c.DrawOval(250, 480, 125, 260, sole);
        (float X, float Y, float R)[] toes = [(352, 176, 40), (290, 146, 27), (238, 142, 24), (192, 152, 21), (152, 172, 18)];
        foreach (var (x, y, r) in toes) Shapes.Circle(c, x, y, r, skin);
        using (var edge = Paints.Stroke(new SKColor(0xB8, 0x8C, 0x6A), 3f)) c.DrawOval(250, 480, 125, 260, edge);
        foreach (var (kanji, shape, colour, x, y) in Zones)
        {
            Shapes.Circle(c, x, y, 48, colour);
            using var path = DialShapes.Path(shape, x - 16, y, 42);
            Shapes.Fill(c, path, SKColors.White);
            TextArt.Print(c, font, kanji, 30, x + 24, y, SKColors.White, 1f);
        }
    }

    public static void Panel(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 220, 445), new SKColor(0x2F, 0x7A, 0x52));
        Shapes.Frame(c, new SKRect(6, 6, 214, 439), new SKColor(0x1C, 0x4E, 0x34), 8f);
        TextArt.Print(c, font, "3/3", 30, 110, 22, SKColors.White, 1.2f);
    }

    /// <summary>The 1/3 card: its number and six kanji in a column, 肩 目 腰 首 膝 胃 from the top, in bar lettering.</summary>
    public static void Card13(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Paper(c, 400, 480);
        // The number in the top left corner, so the column can start high: the rack's lip hides the card's lowest
        // sixth, and the letters keep clear of it while staying square and as large as the rest allows.
        TextArt.Print(c, font, "1/3", 34, 62, 34, WestRoomLook.Black, 1.5f);
        const string column = "肩目腰首膝胃";
        for (int i = 0; i < column.Length; i++)
        {
            float cy = 56 + i * 62;
            BlockKanji.Draw(c, column[i], new SKRect(200 - 28, cy - 28, 200 + 28, cy + 28), WestRoomLook.Black);
        }
    }
}
