using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>The puzzle pictures: the hot-spring-mark board with its three holes, the three block tiles,
/// the two logic boards (round, to fill a bucket's bottom; their clue digits are laid on them in the scene)
/// and the rules under the lid.</summary>
static class PuzzleBoards
{
    static readonly SKColor Cream = new(0xF6, 0xEE, 0xD8);
    static readonly SKColor Black = new(0x1A, 0x16, 0x14);
    static readonly SKColor Grid = new(0xC9, 0xBE, 0xA4);

    /// <summary>The board as printed, 15 × 15, rows top to bottom; digits mark the holes by slot.</summary>
    static readonly string[] Board =
    [
        ".....00000.....",
        "....#00000..#..",
        "....#00000..#..",
        "...#.00000.#...",
        "..#..00000#....",
        ".#...#...#22222",
        ".#...#...#22222",
        ".#...#...#22222",
        "..###.###.22222",
        "....##..##22222",
        ".....11111.....",
        "##...11111...##",
        ".####11111####.",
        "..###11111###..",
        "....#11111#....",
    ];

    static readonly string[][] Blocks =
    [
        [".....", "...#.", "...#.", "..#..", ".#..."],
        [".....", ".....", ".....", "###..", "..##."],
        [".....", ".....", "#####", "#####", "#####"],
    ];

    public static void HotSpringBoard(SKCanvas c, SKTypeface f, int w, int h)
    {
        c.Clear(Cream);
        float s = w / 15f;
        using var black = Paints.Fill(Black);
        using var hole = Paints.Fill(new SKColor(0x8A, 0x76, 0x5E));
        using var line = Paints.Stroke(Grid, 1.5f);
        for (int r = 0; r < 15; r++)
            for (int col = 0; col < 15; col++)
            {
                char ch = Board[r][col];
                var rect = new SKRect(col * s, r * s, (col + 1) * s, (r + 1) * s);
                if (ch == '#') c.DrawRect(rect, black);
                else if (char.IsDigit(ch)) c.DrawRect(rect, hole);
                c.DrawRect(rect, line);
            }
        using var rim = Paints.Stroke(Palette.WoodDark, 6);
        c.DrawRect(3, 3, w - 6, h - 6, rim);
    }

    public static void Block(SKCanvas c, int w, int h, int k)
    {
        c.Clear(Cream);
        float border = w * 0.06f, s = (w - 2 * border) / 5f;
        using var black = Paints.Fill(Black);
        using var line = Paints.Stroke(Grid, 1.5f);
        for (int r = 0; r < 5; r++)
            for (int col = 0; col < 5; col++)
            {
                var rect = new SKRect(border + col * s, border + r * s, border + (col + 1) * s, border + (r + 1) * s);
                if (Blocks[k][r][col] == '#') c.DrawRect(rect, black);
                c.DrawRect(rect, line);
            }
        using var frame = Paints.Stroke(Palette.WoodLight, border);
        frame.StrokeCap = SKStrokeCap.Butt;
        c.DrawRect(border / 2, border / 2, w - border, h - border, frame);
    }

    /// <summary>
    /// A round logic board (the picture spans the 0.50 m disc, row 0 at the top, column 0 at the left): 5 × 5
    /// white cells 0.051 m at pitch 0.056 m round the centre, a pale box 0.155 m left of each row and above each
    /// column where the scene lays that row's or column's clue digit, and the dark recess of the block tile
    /// 0.195 m above the centre. These places are the scene's (EastChangingRoomLogicGrid); the board only prints them.
    /// </summary>
    public static void LogicBoard(SKCanvas c, int w, int h, int? printed)
    {
        c.Clear(new SKColor(0xEE, 0xE9, 0xDF));
        using var board = Paints.Fill(new SKColor(0xFB, 0xFA, 0xF6));
        c.DrawCircle(w / 2f, h / 2f, w * 0.49f, board);
        float px = w / 0.50f;
        float pitch = 0.056f * px, cell = 0.051f * px, mid = w / 2f;
        using var white = Paints.Fill(SKColors.White);
        using var edge = Paints.Stroke(new SKColor(0x55, 0x55, 0x55), 2.5f);
        using var black = Paints.Fill(Black);
        using var clueBox = Paints.Fill(new SKColor(0xEF, 0xE6, 0xD0));
        float clue = mid - 0.155f * px, box = 0.025f * px;
        for (int i = 0; i < 5; i++)
        {
            float at = mid + pitch * (i - 2);
            c.DrawRoundRect(new SKRect(clue - box / 2, at - box / 2, clue + box / 2, at + box / 2), 4, 4, clueBox);
            c.DrawRoundRect(new SKRect(at - box / 2, clue - box / 2, at + box / 2, clue + box / 2), 4, 4, clueBox);
        }
        for (int r = 0; r < 5; r++)
            for (int col = 0; col < 5; col++)
            {
                float x = mid + pitch * (col - 2), y = mid + pitch * (r - 2);
                var rect = new SKRect(x - cell / 2, y - cell / 2, x + cell / 2, y + cell / 2);
                c.DrawRect(rect, r * 5 + col == printed ? black : white);
                c.DrawRect(rect, edge);
            }
        float recess = mid - 0.195f * px, half = 0.028f * px;
        using var hole = Paints.Fill(new SKColor(0x4A, 0x34, 0x24));
        c.DrawRect(new SKRect(mid - half, recess - half, mid + half, recess + half), hole);
    }

    /// <summary>The rules printed under lid 1, with a worked 3 × 3 example.</summary>
    public static void LidRules(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "LidRules", new SKColor(0xD9, 0xB8, 0x8C), 0);
        using var paper = Paints.Fill(new SKColor(0xFB, 0xF5, 0xE6));
        c.DrawRect(w * 0.16f, h * 0.10f, w * 0.68f, h * 0.80f, paper);
        var ink = new SKColor(0x2A, 0x20, 0x18);
        TextArt.Print(c, f, "マスの ぬりかた", w * 0.065f, w / 2f, h * 0.17f, Palette.VermilionDark, 1.5f);
        string[] lines = ["数字は その列の 黒マスの 数。", "0 の列は 黒マス なし。", "黒マスは つづけて ぬる。", "さいしょから 黒い マスも", "数に 入る。"];
        for (int i = 0; i < lines.Length; i++)
            TextArt.PrintFitted(c, f, lines[i], w * 0.042f, w / 2f, h * (0.26f + 0.07f * i), w * 0.62f, ink, 0.5f, SKStrokeJoin.Miter);
        // Example: rows 0 2 1, columns 1 2 0 → cells (1,0) (1,1) (2,1).
        float s = w * 0.07f, ox = w * 0.44f, oy = h * 0.66f;
        bool[,] black = { { false, false, false }, { true, true, false }, { false, true, false } };
        int[] rowClue = [0, 2, 1], colClue = [1, 2, 0];
        using var fill = Paints.Fill(Black);
        using var line = Paints.Stroke(new SKColor(0x55, 0x55, 0x55), 2f);
        for (int r = 0; r < 3; r++)
        {
            TextArt.Print(c, f, rowClue[r].ToString(), s * 0.6f, ox - s * 0.7f, oy + s * (r + 0.5f), ink, 1f);
            TextArt.Print(c, f, colClue[r].ToString(), s * 0.6f, ox + s * (r + 0.5f), oy - s * 0.6f, ink, 1f);
            for (int col = 0; col < 3; col++)
            {
                var rect = new SKRect(ox + s * col, oy + s * r, ox + s * (col + 1), oy + s * (r + 1));
                if (black[r, col]) c.DrawRect(rect, fill);
                c.DrawRect(rect, line);
            }
        }
        TextArt.Print(c, f, "れい", w * 0.04f, ox - s * 2.6f, oy + s * 1.5f, ink, 0.5f);
    }
}
