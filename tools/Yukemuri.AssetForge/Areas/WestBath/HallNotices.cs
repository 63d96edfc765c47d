using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>The west hall's notices: the numbered lines on the whale wall, the bath-day notice, the fire-bath lamp.</summary>
static class HallNotices
{
    static readonly SKColor Navy = new(0x1F, 0x2E, 0x4A);
    static readonly SKColor Cream = new(0xF7, 0xF1, 0xE1);

    /// <summary>「しおふきの じゅんばん」: a solid line carrying ① and ④, a dashed one carrying ②, a dotted one carrying ③ and ⑤.</summary>
    public static void NumberLines(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 900, 900), Cream);
        Shapes.FrameInside(c, new SKRect(0, 0, 900, 900), new SKColor(0x2E, 0x6B, 0xA8), 18f);
        TextArt.Print(c, font, "しおふきの じゅんばん", 66, 450, 95, Navy);
        using (var solid = Paints.Stroke(Navy, 14f))
            c.DrawLine(170, 800, 730, 230, solid);
        using (var dashed = Paints.Stroke(Navy, 14f))
        {
            dashed.StrokeCap = SKStrokeCap.Butt;
            dashed.PathEffect = SKPathEffect.CreateDash([44f, 30f], 0f);
            c.DrawLine(450, 820, 450, 210, dashed);
        }
        using (var dotted = Paints.Stroke(Navy, 16f))
        {
            dotted.PathEffect = SKPathEffect.CreateDash([0.1f, 34f], 0f);
            c.DrawLine(730, 800, 170, 230, dotted);
        }
        // Numbers sit on their lines away from the crossing in the middle.
        Number(c, font, "①", 250, 719);
        Number(c, font, "④", 650, 311);
        Number(c, font, "②", 450, 330);
        Number(c, font, "③", 650, 719);
        Number(c, font, "⑤", 250, 311);
    }

    static void Number(SKCanvas c, SKTypeface font, string n, float x, float y)
    {
        Shapes.Circle(c, x, y, 46, Cream);
        TextArt.Print(c, font, n, 80, x, y, new SKColor(0xC0, 0x30, 0x28));
    }

    /// <summary>The bath-day notice: 「毎月 26日は」, five yellow circles お ふ ろ の ひ spaced like the door's buttons
    /// (1 px per mm), and the table of which baths of the day always go together.</summary>
    public static void OfuroDay(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 500, 700), Cream);
        Shapes.FrameInside(c, new SKRect(0, 0, 500, 700), new SKColor(0x8A, 0x5A, 0x30), 14f);
        TextArt.Print(c, font, "毎月 26日は", 46, 250, 68, Navy);
        string[] kana = ["お", "ふ", "ろ", "の", "ひ"];
        for (int i = 0; i < 5; i++)
        {
            float x = 250 + (i - 2) * 90;
            Shapes.Circle(c, x, 150, 30, new SKColor(0xF8, 0xD0, 0x20));
            Shapes.Ring(c, x, 150, 30, new SKColor(0xB8, 0x8A, 0x10), 3f);
            TextArt.Print(c, font, kana[i], 36, x, 150, Navy);
        }
        Shapes.Line(c, 40, 215, 460, 215, new SKColor(0x8A, 0x5A, 0x30), 3f);
        TextArt.Print(c, font, "かわり湯 ごあんない", 40, 250, 262, new SKColor(0xB0, 0x30, 0x20));
        TextArt.Print(c, font, "西の湯 と 東の湯 は", 28, 250, 318, Navy);
        TextArt.Print(c, font, "いつも この 組み合わせ です", 28, 250, 356, Navy);
        var rule = new SKColor(0x60, 0x50, 0x40);
        Shapes.FrameInside(c, new SKRect(60, 390, 440, 650), rule, 3f);
        Shapes.Line(c, 250, 390, 250, 650, rule, 3f);
        Shapes.Line(c, 60, 442, 440, 442, rule, 3f);
        TextArt.Print(c, font, "西の湯", 32, 155, 416, Navy);
        TextArt.Print(c, font, "東の湯", 32, 345, 416, Navy);
        (string West, string East)[] rows = [("ゆず湯", "しょうぶ湯"), ("みかん湯", "りんご湯"), ("よもぎ湯", "ばら湯")];
        for (int r = 0; r < rows.Length; r++)
        {
            float y = 482 + r * 68;
            TextArt.Print(c, font, rows[r].West, 30, 155, y, Navy);
            TextArt.Print(c, font, rows[r].East, 30, 345, y, Navy);
        }
    }

    /// <summary>The lit lamp sign on the sauna door: milky glass with red 「火の風呂」.</summary>
    public static void HinofuroLamp(SKCanvas c, SKTypeface font)
    {
        using (var glow = Paints.Radial(new SKPoint(200, 60), 230, [new SKColor(0xFF, 0xFB, 0xF0), new SKColor(0xF2, 0xE6, 0xD2)]))
            c.DrawRect(0, 0, 400, 120, glow);
        Shapes.FrameInside(c, new SKRect(0, 0, 400, 120), new SKColor(0x6A, 0x48, 0x2C), 8f);
        TextArt.Print(c, font, "火の風呂", 78, 200, 62, new SKColor(0xD0, 0x1E, 0x16));
    }

    /// <summary>The washbasin-button panel: 「上から 見ると？」 and a small eye looking down.</summary>
    public static void SenmenkiPanel(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 400, 300), new SKColor(0xFA, 0xFA, 0xF6));
        Shapes.FrameInside(c, new SKRect(0, 0, 400, 300), new SKColor(0x2E, 0x6B, 0xA8), 12f);
        TextArt.Print(c, font, "上から 見ると？", 40, 175, 48, Navy);
        // The eye, lid above, pupil low, a short arrow pointing down under it.
        using var lid = new SKPathBuilder();
        lid.MoveTo(318, 40);
        lid.QuadTo(345, 18, 372, 40);
        lid.QuadTo(345, 58, 318, 40);
        using (var stroke = Paints.Stroke(Navy, 4f)) Shapes.Draw(c, lid, stroke);
        Shapes.Circle(c, 345, 45, 8, Navy);
        Shapes.Line(c, 345, 62, 345, 84, Navy, 4f);
        Shapes.Line(c, 337, 76, 345, 86, Navy, 4f);
        Shapes.Line(c, 353, 76, 345, 86, Navy, 4f);
    }

    /// <summary>The tag on washing places 5 and 6: 「シャワー故障中」.</summary>
    public static void ShowerBrokenTag(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 200, 320), new SKColor(0xFF, 0xFD, 0xF4));
        Shapes.FrameInside(c, new SKRect(0, 0, 200, 320), new SKColor(0xD0, 0x28, 0x20), 12f);
        Shapes.Ring(c, 100, 36, 12, new SKColor(0x90, 0x90, 0x90), 4f);
        TextArt.Print(c, font, "シャワー", 44, 100, 130, new SKColor(0x20, 0x20, 0x20));
        TextArt.Print(c, font, "故障中", 52, 100, 220, new SKColor(0xD0, 0x28, 0x20));
    }

    /// <summary>A washing-place mirror: cool grey-blue glass with soft diagonal sheen and a thin chrome rim.</summary>
    public static void WashMirror(SKCanvas c, SKTypeface _)
    {
        using (var glass = Paints.Vertical(0, 250, [new SKColor(0xB8, 0xC8, 0xD0), new SKColor(0x8C, 0xA0, 0xAC), new SKColor(0xA8, 0xB8, 0xC0)]))
            c.DrawRect(0, 0, 200, 250, glass);
        Shapes.Line(c, 30, 120, 120, 20, new SKColor(0xFF, 0xFF, 0xFF, 0x60), 18f);
        Shapes.Line(c, 70, 150, 160, 50, new SKColor(0xFF, 0xFF, 0xFF, 0x38), 10f);
        Shapes.FrameInside(c, new SKRect(0, 0, 200, 250), new SKColor(0xC8, 0xCC, 0xD0), 8f);
    }
}
