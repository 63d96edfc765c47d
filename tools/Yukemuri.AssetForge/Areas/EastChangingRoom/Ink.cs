using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>Plain printed text and simple shapes for the signs and boards.</summary>
static class Ink
{
    /// <summary>Text centred on a point, thickened a little (the font has one weight).</summary>
    public static void Text(SKCanvas canvas, SKTypeface font, string text, float size, float x, float y, SKColor colour, float bold = 0f)
    {
        using var path = TextArt.Centred(font, text, size, new SKPoint(x, y));
        TextArt.Fill(canvas, path, colour, bold);
    }

    /// <summary>Text shrunk sideways, if needed, to fit a width.</summary>
    public static void Fit(SKCanvas canvas, SKTypeface font, string text, float size, float x, float y, float width, SKColor colour, float bold = 0f)
    {
        var ink = TextArt.Ink(font, text, size);
        float scale = ink.Width > width ? width / ink.Width : 1f;
        using var path = TextArt.Centred(font, text, size, new SKPoint(x, y), scale);
        using var paint = Paints.Fill(colour);
        if (bold > 0f) { paint.Style = SKPaintStyle.StrokeAndFill; paint.StrokeWidth = bold; }
        canvas.DrawPath(path, paint);
    }

    /// <summary>A board of wood: base colour, straight grain, a darker rim.</summary>
    public static void WoodBoard(SKCanvas canvas, int w, int h, string seed, SKColor baseColour, float rim)
    {
        canvas.Clear(baseColour);
        WoodGrain.Horizontal(canvas, new SKRect(0, 0, w, h), SeededRandom.ForPicture(seed), Palette.WoodDeep, Palette.GoldLight, 1f);
        if (rim > 0f)
        {
            using var edge = Paints.Stroke(Palette.WoodDeep.WithOpacity(0.8f), rim);
            edge.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawRect(rim / 2, rim / 2, w - rim, h - rim, edge);
        }
    }

    /// <summary>Paper with a faint fibre speckle.</summary>
    public static void Paper(SKCanvas canvas, int w, int h, string seed, SKColor colour)
    {
        canvas.Clear(colour);
        var random = SeededRandom.ForPicture(seed);
        using var speck = Paints.Fill(Palette.WoodDark.WithOpacity(0.05f));
        for (int i = 0; i < w * h / 900; i++)
            canvas.DrawCircle(random.NextFloat(0, w), random.NextFloat(0, h), random.NextFloat(0.6f, 1.8f), speck);
    }

    /// <summary>The hot-spring mark: a bowl and three wavy steam lines, in a box of the given size.</summary>
    public static void HotSpringMark(SKCanvas canvas, SKRect box, SKColor colour)
    {
        float w = box.Width, h = box.Height;
        using var stroke = Paints.Stroke(colour, w * 0.07f);
        var bowl = new SKRect(box.Left + w * 0.12f, box.Top + h * 0.45f, box.Right - w * 0.12f, box.Bottom - h * 0.05f);
        using (var pb = new SKPathBuilder())
        {
            pb.AddArc(bowl, 10, 160);
            using var p = pb.Detach();
            canvas.DrawPath(p, stroke);
        }
        for (int i = 0; i < 3; i++)
        {
            float x = box.Left + w * (0.3f + 0.2f * i);
            using var pb = new SKPathBuilder();
            pb.MoveTo(x, box.Top + h * 0.62f);
            pb.CubicTo(x - w * 0.08f, box.Top + h * 0.48f, x + w * 0.08f, box.Top + h * 0.28f, x, box.Top + h * 0.08f);
            using var p = pb.Detach();
            canvas.DrawPath(p, stroke);
        }
    }
}
