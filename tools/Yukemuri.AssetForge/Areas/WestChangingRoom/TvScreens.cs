/*
 * Paints three 600 × 360 pictures for a television onto a canvas the caller supplies. Each public
 * method first covers the whole picture with opaque colour, so it depends on none of the others
 * and on nothing drawn before. Shower is the layered one: it works from the tiles forward to the
 * bath rim, steam, mirrors and arrow, and hands each tap and lever to a helper that adds a glow
 * when lit.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>The TV's three screens: the test card, the 2/3 words and the shower picture (600 × 360).</summary>
public static class TvScreens
{
    /// <summary>
    /// Backgrounds and centred text follow these two, but many positions below are plain pixel
    /// numbers, so a new size means revising those too.
    /// </summary>
    public const int W = 600, H = 360;

    public static void Base(SKCanvas c, SKTypeface font)
    {
        SKColor[] bars = [new(0xC0, 0xC0, 0xC0), new(0xC0, 0xC0, 0x20), new(0x20, 0xC0, 0xC0), new(0x20, 0xC0, 0x20), new(0xC0, 0x20, 0xC0), new(0xC0, 0x20, 0x20), new(0x20, 0x20, 0xC0)];
        // Each bar runs 1 px into the next, which then paints over it, so no seam shows where a
        // seventh of 600 falls between pixels.
        for (int i = 0; i < bars.Length; i++) Shapes.Rect(c, new SKRect(i * W / 7f, 0, (i + 1) * W / 7f + 1, 230), bars[i]);
        Shapes.Rect(c, new SKRect(0, 230, W, H), new SKColor(0x18, 0x1C, 0x28));
        TextArt.Print(c, font, "ゆけむりテレビ", 40, W / 2f, 268, SKColors.White, 1f);
        TextArt.Print(c, font, "ただいま 準備中", 34, W / 2f, 322, new SKColor(0xE8, 0xE0, 0xA0), 0.8f);
    }

    public static void TwoThirds(SKCanvas c, SKTypeface font)
    {
        using (var sky = Paints.Vertical(0, H, [new SKColor(0x1E, 0x3A, 0x7A), new SKColor(0x10, 0x20, 0x48)])) c.DrawRect(0, 0, W, H, sky);
        TextArt.Print(c, font, "2/3", 64, W / 2f, 60, new SKColor(0xFF, 0xE0, 0x70), 2f);
        TextArt.PrintLines(c, font, ["左右が 同じ形の 字だけを、", "上から じゅんに、", "足つぼの 形で。"], 40, W / 2f, 160, 62, SKColors.White, 0.8f);
    }

    /// <summary>
    /// The washing wall of the bath hall: six mirrors, a tap under each and a lever under the
    /// first four; bright are the lever of place 1, the tap of 3, the tap and the lever of 4.
    /// </summary>
    public static void Shower(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, W, H), new SKColor(0xD8, 0xE6, 0xEE));
        using (var grout = Paints.Stroke(new SKColor(0xB8, 0xC8, 0xD2), 1.5f))
        {
            // 30 divides both 600 and 360, so the inclusive limits also draw the closing lines on
            // the right and bottom edges.
            for (float x = 0; x <= W; x += 30) c.DrawLine(x, 0, x, H, grout);
            for (float y = 0; y <= H; y += 30) c.DrawLine(0, y, W, y, grout);
        }
        // The main bath's rim and its steam across the top.
        Shapes.Rect(c, new SKRect(0, 0, W, 40), new SKColor(0x6A, 0xA8, 0xD0));
        Shapes.Rect(c, new SKRect(0, 40, W, 52), new SKColor(0xF0, 0xF0, 0xEA));
        using (var steam = Paints.Soft(SKColors.White.WithOpacity(0.7f), 10f))
            for (int i = 0; i < 5; i++) c.DrawOval(60 + i * 120, 30, 50, 22, steam);
        var bright = new SKColor(0xFF, 0xFF, 0xFF);
        var grey = new SKColor(0x9A, 0xA0, 0xA6);
        var leverOn = new SKColor(0xE8, 0x30, 0x24);
        for (int place = 1; place <= 6; place++)
        {
            // Centres run from 55 to 545, so the 60 px wide mirrors span 25 to 575 with 38 px
            // between neighbours.
            float cx = 55 + (place - 1) * 98;
            Shapes.Rect(c, new SKRect(cx - 30, 80, cx + 30, 170), new SKColor(0xA8, 0xC4, 0xD4));
            Shapes.Frame(c, new SKRect(cx - 30, 80, cx + 30, 170), new SKColor(0x60, 0x70, 0x7A), 3f);
            bool tapLit = place is 3 or 4, leverLit = place is 1 or 4;
            // Places 1 to 4 move the tap 18 px left to make room for the lever; at place 1 they
            // sit at 37 and 73. Places 5 and 6 keep it centred.
            float tapX = place <= 4 ? cx - 18 : cx;
            Tap(c, tapX, 215, tapLit ? bright : grey, tapLit);
            if (place <= 4) Lever(c, cx + 18, 215, leverLit ? leverOn : grey, leverLit);
        }
        using var arrow = Paints.Stroke(new SKColor(0xE8, 0x30, 0x24), 8f);
        // The shaft ends at 520, 5 px inside the head's base at 515, so the two join without a
        // gap.
        c.DrawLine(60, 300, 520, 300, arrow);
        var b = new SKPathBuilder();
        b.MoveTo(550, 300); b.LineTo(515, 280); b.LineTo(515, 320); b.Close();
        using var head = b.Detach();
        Shapes.Fill(c, head, new SKColor(0xE8, 0x30, 0x24));
    }

    static void Tap(SKCanvas c, float x, float y, SKColor colour, bool lit)
    {
        // The glow goes down first, so the tap's 13 px disc covers its middle and leaves a halo.
        if (lit) using (var glow = Paints.Soft(new SKColor(0xFF, 0xF0, 0x90), 8f)) c.DrawCircle(x, y, 22, glow);
        Shapes.Circle(c, x, y, 13, colour);
        Shapes.Circle(c, x, y - 4, 6, lit ? new SKColor(0x3C, 0x7F, 0xD0) : new SKColor(0x80, 0x86, 0x8C));
        using var edge = Paints.Stroke(new SKColor(0x40, 0x48, 0x50), 2f);
        c.DrawCircle(x, y, 13, edge);
    }

    static void Lever(SKCanvas c, float x, float y, SKColor colour, bool lit)
    {
        if (lit) using (var glow = Paints.Soft(new SKColor(0xFF, 0xF0, 0x90), 8f)) c.DrawCircle(x, y, 22, glow);
        Shapes.Rect(c, new SKRect(x - 7, y - 16, x + 7, y + 16), colour);
        using var edge = Paints.Stroke(new SKColor(0x40, 0x48, 0x50), 2f);
        c.DrawRect(x - 7, y - 16, 14, 32, edge);
    }
}
