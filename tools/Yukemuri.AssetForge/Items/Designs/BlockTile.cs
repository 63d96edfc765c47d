using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// A block tile for the hot-spring board: cream face in a thin wooden frame, a 5 x 5 grid, and its
/// black squares exactly where the board's hole needs them (rows top to bottom, '#' black).
/// </summary>
public static class BlockTile
{
    static readonly SKColor Cream = new(0xF6, 0xEC, 0xD4);
    static readonly SKColor Black = new(0x22, 0x1A, 0x16);

    public static void Paint(SKCanvas canvas, string[] rows)
    {
        if (rows.Length != 5 || rows.Any(r => r.Length != 5)) throw new InvalidOperationException("a block pattern is 5 rows of 5");
        var face = new SKRect(86f, 80f, 414f, 408f);
        // The tile's thickness, seen below and to the right.
        using (var side = ItemLook.Path(b => b.AddRoundRect(new SKRect(face.Left + 4f, face.Top + 8f, face.Right + 14f, face.Bottom + 24f).Rounded(14f))))
            ItemLook.Flat(canvas, side, Palette.WoodDark);
        using (var frame = ItemLook.Path(b => b.AddRoundRect(face.Rounded(14f))))
            ItemLook.Shape(canvas, frame, Palette.WoodLight, ItemLook.Width, 0.3f);
        var grid = face.Inset(22f);
        using (var paper = Paints.Fill(Cream)) canvas.DrawRect(grid, paper);
        float cell = grid.Width / 5f;
        using (var black = Paints.Fill(Black))
        {
            for (int r = 0; r < 5; r++)
                for (int c = 0; c < 5; c++)
                    if (rows[r][c] == '#') canvas.DrawRect(new SKRect(grid.Left + c * cell, grid.Top + r * cell, grid.Left + (c + 1) * cell, grid.Top + (r + 1) * cell), black);
        }
        using (var line = Paints.Stroke(new SKColor(0x9C, 0x8A, 0x72), 2.5f))
        {
            for (int i = 1; i < 5; i++)
            {
                canvas.DrawLine(grid.Left + i * cell, grid.Top, grid.Left + i * cell, grid.Bottom, line);
                canvas.DrawLine(grid.Left, grid.Top + i * cell, grid.Right, grid.Top + i * cell, line);
            }
        }
        using (var edge = Paints.Stroke(ItemLook.Line, ItemLook.Thin)) canvas.DrawRect(grid, edge);
    }
}
