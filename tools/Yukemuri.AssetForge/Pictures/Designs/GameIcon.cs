/*
 * Draws the icon in fixed units under one scale, so the same coordinates serve any pixel size.
 * Paint clips to the rounded tile, then layers wall, water, steam, curtain and gloss, and lifts
 * the clip before stroking the two borders. PaintWater and PaintCurtain rely on that scale being
 * set, and the water also needs the clip to round its lower corners.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The game's own icon, drawn in a 256-unit square and scaled to every size asked for: a rounded
/// tile of bath-blue, the vermilion bathhouse curtain marked 「ゆ」 across its upper part, and steam
/// rising from the hot water below. Shapes are broad so that the curtain and its mark still read at
/// 16 pixels.
/// </summary>
public static class GameIcon
{
    public const float Units = 256f;
    static readonly SKRect Tile = new(10f, 10f, 246f, 246f);
    const float Corner = 54f;
    const float RodY = 46f, CurtainLeft = 44f, CurtainRight = 212f, CurtainBottom = 160f;

    public static void Paint(SKCanvas canvas, int size, SKTypeface font)
    {
        canvas.Save();
        // At size 16 the factor is 0.0625, which makes the 168-unit curtain 10.5 pixels wide.
        canvas.Scale(size / Units);
        var shape = Tile.Rounded(Corner);
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, antialias: true);
        using (var wall = Paints.Vertical(Tile.Top, Tile.Bottom, [new SKColor(0x3C, 0x7E, 0xA6), new SKColor(0x24, 0x52, 0x78)]))
            canvas.DrawRect(Tile, wall);
        PaintWater(canvas);
        Steam.Wisp(canvas, new SKPoint(70f, 204f), 70f, 10f, 16f, SKColors.White, 0.5f);
        Steam.Wisp(canvas, new SKPoint(186f, 206f), 72f, -10f, 16f, SKColors.White, 0.5f);
        // Drawn after the steam, so the curtain hides any part of a wisp that rises behind it.
        PaintCurtain(canvas, font);
        using (var gloss = Paints.Vertical(Tile.Top, Tile.MidY, [SKColors.White.WithOpacity(0.14f), SKColors.White.WithOpacity(0f)]))
            canvas.DrawRect(new SKRect(Tile.Left, Tile.Top, Tile.Right, Tile.MidY), gloss);
        // Ends the clip but keeps the scale, which the outer Save still holds for the borders
        // below.
        canvas.Restore();
        // Insetting by half the stroke width keeps the rim wholly inside the tile; taking the same
        // 1.5 off the radius keeps its corners concentric with the tile's.
        using (var rim = Paints.Stroke(SKColors.White.WithOpacity(0.3f), 3f))
            canvas.DrawRoundRect(Tile.Inset(1.5f).Rounded(Corner - 1.5f), rim);
        // This stroke reaches from 0.5 units inside the tile to 1.5 outside, so the clip would
        // have cut most of it away.
        using (var edge = Paints.Stroke(Palette.Shadow.WithOpacity(0.45f), 2f))
            canvas.DrawRoundRect(Tile.Inset(-0.5f).Rounded(Corner + 0.5f), edge);
        canvas.Restore();
    }

    static void PaintWater(SKCanvas canvas)
    {
        var water = new SKRect(Tile.Left, 198f, Tile.Right, Tile.Bottom);
        using (var pool = Paints.Vertical(water.Top, water.Bottom, [new SKColor(0x8F, 0xD8, 0xDA), new SKColor(0x3A, 0x9A, 0xA8)]))
            canvas.DrawRect(water, pool);
        using var surface = Paints.Fill(SKColors.White.WithOpacity(0.7f));
        canvas.DrawRect(new SKRect(water.Left, water.Top, water.Right, water.Top + 4f), surface);
        // The waves start 2 units below the 4-unit surface line, leaving it unbroken.
        WavePattern.Draw(canvas, new SKRect(water.Left, water.Top + 6f, water.Right, water.Bottom), 14f, SKColors.White.WithOpacity(0.3f), 2f);
    }

    static void PaintCurtain(SKCanvas canvas, SKTypeface font)
    {
        const int panels = 3;
        const float slit = 6f;
        // Two slits leave 168 - 12 = 156 units, so each panel is 52 wide and they start at 44, 102
        // and 160, the last ending exactly at CurtainRight.
        float width = (CurtainRight - CurtainLeft - slit * (panels - 1)) / panels;
        // One shadow lies behind the whole curtain, so it also darkens the slits between panels.
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.5f), 5f))
            canvas.DrawRect(new SKRect(CurtainLeft + 3f, RodY + 6f, CurtainRight + 3f, CurtainBottom + 6f), shadow);
        for (int i = 0; i < panels; i++)
        {
            float left = CurtainLeft + i * (width + slit);
            var panel = new SKRect(left, RodY, left + width, CurtainBottom);
            using var cloth = Paints.Vertical(RodY, CurtainBottom, [Palette.VermilionDark, Palette.Vermilion, Palette.Vermilion, Palette.Mix(Palette.Vermilion, Palette.VermilionDark, 0.5f)], [0f, 0.15f, 0.7f, 1f]);
            canvas.DrawRoundRect(new SKRoundRect(panel, 3f), cloth);
            // The gradient spans a single panel, giving each its own dark sides and light middle.
            using var folds = Paints.Horizontal(panel.Left, panel.Right,
                [Palette.Shadow.WithOpacity(0.2f), Palette.Shadow.WithOpacity(0f), SKColors.White.WithOpacity(0.08f), Palette.Shadow.WithOpacity(0f), Palette.Shadow.WithOpacity(0.2f)],
                [0f, 0.22f, 0.5f, 0.78f, 1f]);
            canvas.DrawRoundRect(new SKRoundRect(panel, 3f), folds);
        }
        var mark = new SKPoint((CurtainLeft + CurtainRight) / 2f, 104f);
        // The disc spans x from 90 to 166 and so covers both slits, at 96 to 102 and 154 to 160,
        // giving the character an unbroken ground.
        using (var disc = Paints.Fill(Palette.PaperLight))
            canvas.DrawCircle(mark, 38f, disc);
        using (var ring = Paints.Stroke(Palette.VermilionDark, 3f))
            canvas.DrawCircle(mark, 32f, ring);
        TextArt.Print(canvas, font, "ゆ", 50f, mark, Palette.Vermilion, 3.5f, join: SKStrokeJoin.Miter);

        // Drawn last, the rod reaches 3 units below RodY and hides the top edge of the cloth.
        var rod = new SKRect(CurtainLeft - 16f, RodY - 10f, CurtainRight + 16f, RodY + 3f);
        using (var wood = Paints.Vertical(rod.Top, rod.Bottom, [Palette.WoodLight, Palette.Wood, Palette.WoodDeep]))
            canvas.DrawRoundRect(new SKRoundRect(rod, 6f), wood);
        foreach (float x in new[] { rod.Left, rod.Right - 10f })
        {
            using var cap = Paints.Vertical(rod.Top - 2f, rod.Bottom + 2f, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]);
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(x, rod.Top - 2f, x + 10f, rod.Bottom + 2f), 3f), cap);
        }
    }
}
