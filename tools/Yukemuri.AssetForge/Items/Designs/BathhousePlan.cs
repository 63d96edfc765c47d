using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// The paper plan of the bathhouse, north up, in the plan's own pixels: 44 per metre, u = (x + 11.60)
/// x 44, v = (2.90 − z) x 44, 1024 x 624 for the whole house (the west half is u 0..512, the east half
/// u 512..1024). The picture is the chosen part scaled whole into the square item picture.
/// Grey duck and doll silhouettes without colour, and the characters that the lines between them
/// cross (「おつり4回」 for the ducks, 4 6 7 3 for the dolls) among decoys, at the places the level design gives.
/// </summary>
public static class BathhousePlan
{
    const float PerMetre = 44f, West = -11.60f, North = 2.90f;
    const float HalfWidth = 512f, Height = 624f;

    static readonly SKColor PaperColour = new(0xF8, 0xEE, 0xD8);
    static readonly SKColor Wall = new(0x5A, 0x3E, 0x2B);
    static readonly SKColor Fitting = new(0x9A, 0x6E, 0x48);
    static readonly SKColor Water = new(0xBF, 0xDC, 0xEC);
    static readonly SKColor Icon = new(0x78, 0x74, 0x70);
    static readonly SKColor Letter = new(0x14, 0x10, 0x0E);
    static readonly SKColor Label = new(0x7A, 0x5E, 0x48);

    /// <summary>Where the four rubber ducks sit.</summary>
    public static readonly (float X, float Z)[] Ducks = [(-6.27f, -10.78f), (-8.94f, -3.0f), (-3.494f, -10.78f), (-0.45f, -0.3f)];

    /// <summary>Where the four dolls are.</summary>
    public static readonly (float X, float Z)[] Dolls = [(-10.9f, -2.8f), (7.75f, -10.7f), (4.2f, 0.9f), (8.55f, -1.6f)];

    /// <summary>The crossed characters first, then the decoys.</summary>
    public static readonly PlanMark[] Characters =
    [
        new("お", -7.07f, -8.45f), new("つ", -7.93f, -5.96f), new("り", -6.22f, -6.89f), new("4", -2.64f, -7.85f), new("回", -2.78f, -4.49f),
        new("4", -1.58f, -6.75f), new("6", 5.80f, -4.32f), new("7", 6.38f, -0.35f), new("3", 1.74f, -2.02f),
        new("ゆ", -7.60f, -8.90f), new("ぶ", -5.00f, -4.60f), new("ね", -2.00f, -10.00f), new("か", -10.30f, -5.40f),
        new("た", -5.30f, 1.90f), new("1", -1.30f, 1.60f), new("す", -8.00f, 1.80f), new("み", -3.60f, -0.90f),
        new("5", 2.90f, -6.60f), new("8", 6.20f, -8.90f), new("2", 1.50f, 1.90f), new("9", 7.30f, -5.00f),
        new("0", 10.30f, -4.00f), new("1", 3.60f, -10.40f),
    ];

    public static SKPoint Pixel(float x, float z) => new((x - West) * PerMetre, (North - z) * PerMetre);

    public static void Paint(SKCanvas canvas, SKTypeface font, MapHalf half)
    {
        var problems = PlanCheck.Problems(Ducks, Dolls, Characters);
        if (problems.Count > 0) throw new InvalidOperationException($"the bathhouse plan breaks its riddles: {string.Join("; ", problems)}");
        float left = half == MapHalf.East ? HalfWidth : 0f;
        float width = half == MapHalf.Joined ? HalfWidth * 2f : HalfWidth;
        // Scaled whole into the square with room for the shadow; the paper keeps the plan's proportions.
        float scale = MathF.Min(464f / width, 456f / Height);
        canvas.Save();
        canvas.Translate(252f - width * scale / 2f, 248f - Height * scale / 2f);
        canvas.Scale(scale);
        canvas.Translate(-left, 0f);
        var sheet = new SKRect(left, 0f, left + width, Height);
        using (var paper = ItemLook.Path(b => b.AddRect(sheet)))
        {
            using (var fill = Paints.Vertical(0f, Height, [Palette.PaperLight, PaperColour])) canvas.DrawPath(paper, fill);
            canvas.Save();
            canvas.ClipRect(sheet);
            Plan(canvas, font, half);
            canvas.Restore();
            ItemLook.Outline(canvas, paper, ItemLook.Width / scale * 0.8f);
        }
        canvas.Restore();
    }

    static void Plan(SKCanvas canvas, SKTypeface font, MapHalf half)
    {
        // The baths, pale blue.
        using (var water = Paints.Fill(Water))
        using (var waterEdge = Paints.Stroke(Palette.Mix(Water, Wall, 0.35f), 2f))
        {
            foreach (var (x0, z0, x1, z1) in new[] { (-6.60f, -0.25f, -0.25f, 2.65f), (0.25f, -0.25f, 6.60f, 2.65f), (-2.10f, -3.25f, -0.25f, -1.60f), (0.25f, -3.20f, 2.06f, -1.60f) })
            {
                var r = Box(x0, z0, x1, z1).Rounded(8f);
                canvas.DrawRoundRect(r, water);
                canvas.DrawRoundRect(r, waterEdge);
            }
        }
        // The fittings in brown outline: locker banks, machine, washstands, benches, rack, shelf.
        using (var fitting = Paints.Stroke(Fitting, 2.5f))
        {
            fitting.StrokeCap = SKStrokeCap.Butt;
            foreach (var (x0, z0, x1, z1) in new[]
            {
                (-4.06f, -11.05f, -2.55f, -10.55f), (-7.60f, -11.05f, -6.08f, -10.55f), (-8.40f, -9.60f, -7.90f, -8.08f),
                (-3.10f, -7.89f, -2.40f, -6.99f), (-8.30f, -6.75f, -6.40f, -6.30f), (5.40f, -6.75f, 7.20f, -6.30f),
                (-11.50f, -3.40f, -9.12f, -2.60f), (9.12f, -3.40f, 11.50f, -2.60f), (7.55f, -11.00f, 8.00f, -9.80f),
                (2.50f, -7.25f, 2.85f, -6.35f), (5.54f, -11.05f, 7.40f, -10.55f),
            })
                canvas.DrawRect(Box(x0, z0, x1, z1), fitting);
        }
        // The walls of every room, then the door openings cut back to paper.
        using (var wall = Paints.Stroke(Wall, 3f))
        {
            wall.StrokeCap = SKStrokeCap.Square;
            foreach (var (x0, z0, x1, z1) in new[]
            {
                (-8.40f, -11.05f, -2.40f, -6.30f), (2.50f, -11.05f, 8.00f, -6.30f), (-2.28f, -8.33f, 2.38f, -6.30f), (-2.28f, -11.05f, 2.38f, -8.45f),
                (-9.00f, -6.18f, -0.06f, 2.80f), (0.06f, -6.18f, 9.00f, 2.80f), (-11.50f, -6.00f, -9.12f, -2.60f), (9.12f, -6.00f, 11.50f, -2.60f),
            })
                canvas.DrawRect(Box(x0, z0, x1, z1), wall);
        }
        using (var gap = Paints.Fill(PaperColour))
        {
            foreach (var (x0, z0, x1, z1) in new[]
            {
                (-5.00f, -6.36f, -3.80f, -6.12f), (3.80f, -6.36f, 5.00f, -6.12f), (-9.18f, -5.25f, -8.94f, -4.55f), (8.94f, -5.25f, 9.18f, -4.55f),
                (-2.46f, -7.74f, -2.22f, -7.14f), (2.32f, -8.16f, 2.56f, -7.40f), (-2.46f, -9.85f, -2.22f, -8.95f),
            })
                canvas.DrawRect(Box(x0, z0, x1, z1), gap);
        }

        // Room names, small and brown, away from every line the riddles need.
        var rooms = half switch
        {
            MapHalf.West => new[] { new PlanMark("西 脱衣所", -7.60f, -10.25f), new PlanMark("西 浴室", -6.60f, -0.90f), new PlanMark("西 サウナ", -10.30f, -4.40f) },
            MapHalf.East => [new PlanMark("東 脱衣所", 4.75f, -7.48f), new PlanMark("東 浴室", 1.10f, -4.70f), new PlanMark("東 サウナ", 10.30f, -5.50f)],
            _ => [new PlanMark("西 脱衣所", -7.60f, -10.25f), new PlanMark("西 浴室", -6.60f, -0.90f), new PlanMark("西 サウナ", -10.30f, -4.40f),
                new PlanMark("東 脱衣所", 4.75f, -7.48f), new PlanMark("東 浴室", 1.10f, -4.70f), new PlanMark("東 サウナ", 10.30f, -5.50f)],
        };
        foreach (var room in rooms) TextArt.Print(canvas, font, room.Text, 15f, Pixel(room.X, room.Z), Label, 0.6f, room.Text.Length > 4 ? 0.9f : 1f);

        // The title in the outer bottom corner, outside the building.
        if (half != MapHalf.East) Title(canvas, font, half == MapHalf.West ? "（西）" : "", 70f);
        if (half == MapHalf.East) Title(canvas, font, "（東）", 955f);

        using (var icon = Paints.Fill(Icon))
        {
            foreach (var (x, z) in Ducks) Scaled(canvas, Pixel(x, z), at => Duck(canvas, at, icon));
            foreach (var (x, z) in Dolls) Scaled(canvas, Pixel(x, z), at => Doll(canvas, at, icon));
        }
        // 26 px as the level design draws them; on the joined plan, which is shown at under half size, a
        // little larger so they stay readable in the panel (still well inside the 24 px clearance).
        float letter = half == MapHalf.Joined ? 34f : 26f;
        foreach (var mark in Characters) TextArt.Print(canvas, font, mark.Text, letter, Pixel(mark.X, mark.Z), Letter, letter * 0.085f);
    }

    static void Title(SKCanvas canvas, SKTypeface font, string side, float u)
    {
        TextArt.Print(canvas, font, "ゆけむり", 20f, new SKPoint(u, 470f), Wall, 1.2f);
        TextArt.Print(canvas, font, "館内図" + side, 20f, new SKPoint(u, 500f), Wall, 1.2f, side.Length > 0 ? 0.85f : 1f);
    }

    /// <summary>The silhouettes are drawn half as large again as the level design's 18 px, so they still show on the joined plan.</summary>
    static void Scaled(SKCanvas canvas, SKPoint at, Action<SKPoint> draw)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(1.5f);
        draw(SKPoint.Empty);
        canvas.Restore();
    }

    static SKRect Box(float x0, float z0, float x1, float z1)
    {
        var a = Pixel(x0, z1);
        var b = Pixel(x1, z0);
        return new SKRect(a.X, a.Y, b.X, b.Y);
    }

    /// <summary>A rubber duck seen from the side, 20 px: body, head and beak in one grey.</summary>
    static void Duck(SKCanvas canvas, SKPoint at, SKPaint paint)
    {
        canvas.DrawOval(new SKRect(at.X - 10f, at.Y - 2f, at.X + 8f, at.Y + 8f), paint);
        canvas.DrawCircle(at.X + 3f, at.Y - 5f, 5.5f, paint);
        using var beak = ItemLook.Path(b => b.AddPoly([new(at.X + 7f, at.Y - 7f), new(at.X + 13f, at.Y - 4f), new(at.X + 7f, at.Y - 2f)], close: true));
        canvas.DrawPath(beak, paint);
    }

    /// <summary>A doll figure, 20 px: round head on a bell-shaped body.</summary>
    static void Doll(SKCanvas canvas, SKPoint at, SKPaint paint)
    {
        canvas.DrawCircle(at.X, at.Y - 6f, 5f, paint);
        using var body = ItemLook.Path(b => b.AddPoly([new(at.X - 3f, at.Y - 1f), new(at.X + 3f, at.Y - 1f), new(at.X + 8f, at.Y + 10f), new(at.X - 8f, at.Y + 10f)], close: true));
        canvas.DrawPath(body, paint);
    }
}
