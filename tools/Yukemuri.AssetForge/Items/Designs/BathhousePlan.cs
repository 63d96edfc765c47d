using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// The paper plan of the bathhouse, north up, drawn at the level design's size: 44 pixels per metre,
/// u = (x + 11.60) x 44, v = (2.90 − z) x 44, 1024 x 624 for the whole house (the west half is u 0..512,
/// the east half u 512..1024), with a margin round the paper for its outline and shadow. The
/// inspection panel shows it whole, so its characters are drawn large enough to read there on a phone.
/// Grey duck and doll silhouettes without colour, and the characters that the lines between them
/// cross (「おつり4回」 for the ducks, 4 6 7 3 for the dolls) among decoys, at the places the level design
/// gives: each clear of the others, of every wall, fitting, bath, icon and label (see <see cref="PlanCheck"/>).
/// </summary>
public static class BathhousePlan
{
    const float PerMetre = 44f, West = -11.60f, North = 2.90f;
    public const float HalfWidth = 512f, Height = 624f;

    /// <summary>The paper's place in the picture: room for the outline above and left, for the shadow below and right.</summary>
    public const int MarginBefore = 18, MarginAfter = 34;

    /// <summary>The characters' height in plan pixels: about 27 px on a phone's inspection panel.</summary>
    public const float Letter = 36f;

    /// <summary>Half the size of a duck or doll silhouette as drawn (the level design's 18 px, half as large again).</summary>
    public const float IconHalf = 15f;

    static readonly SKColor PaperColour = new(0xF8, 0xEE, 0xD8);
    static readonly SKColor Wall = new(0x5A, 0x3E, 0x2B);
    static readonly SKColor Fitting = new(0x9A, 0x6E, 0x48);
    static readonly SKColor Water = new(0xBF, 0xDC, 0xEC);
    static readonly SKColor Icon = new(0x78, 0x74, 0x70);
    static readonly SKColor Letters = new(0x14, 0x10, 0x0E);
    static readonly SKColor Label = new(0x7A, 0x5E, 0x48);

    /// <summary>Where the four rubber ducks sit.</summary>
    public static readonly (float X, float Z)[] Ducks = [(-6.27f, -10.78f), (-8.94f, -3.0f), (-3.494f, -10.78f), (-0.45f, -0.3f)];

    /// <summary>Where the four dolls are.</summary>
    public static readonly (float X, float Z)[] Dolls = [(-10.9f, -2.8f), (7.75f, -10.7f), (4.2f, 0.9f), (8.55f, -1.6f)];

    /// <summary>The crossed characters first, then the decoys.</summary>
    public static readonly PlanMark[] Characters =
    [
        new("お", -7.07f, -8.45f), new("つ", -8.03f, -5.65f), new("り", -5.94f, -7.28f), new("4", -2.90f, -8.74f), new("回", -2.78f, -4.49f),
        new("4", -1.39f, -6.83f), new("6", 5.80f, -4.32f), new("7", 7.07f, -0.75f), new("3", 2.62f, -1.97f),
        new("ゆ", -5.00f, -9.72f), new("ぶ", -5.05f, -4.55f), new("ね", -1.77f, -9.95f), new("か", -10.35f, -5.35f),
        new("た", -5.35f, 1.95f), new("1", -1.35f, 1.65f), new("す", -8.05f, 1.85f), new("み", -3.65f, -0.85f),
        new("5", 2.85f, -5.60f), new("8", 6.15f, -8.85f), new("2", 1.45f, 1.95f), new("9", 7.25f, -4.95f),
        new("0", 10.25f, -3.95f), new("1", 3.55f, -10.35f),
    ];

    /// <summary>The room names, small and brown, each with its lettering size, away from every line the riddles need.</summary>
    public static readonly (PlanMark Mark, float Size)[] Rooms =
    [
        (new("西 脱衣所", -7.46f, -10.11f), 14f), (new("西 浴室", -6.65f, -0.85f), 18f), (new("西 サウナ", -10.35f, -4.35f), 18f),
        (new("東 脱衣所", 4.70f, -7.43f), 18f), (new("東 浴室", 1.05f, -4.65f), 18f), (new("東 サウナ", 10.35f, -5.45f), 18f),
    ];

    /// <summary>The baths (x0, z0, x1, z1), pale blue.</summary>
    public static readonly (float X0, float Z0, float X1, float Z1)[] Baths =
        [(-6.60f, -0.25f, -0.25f, 2.65f), (0.25f, -0.25f, 6.60f, 2.65f), (-2.10f, -3.25f, -0.25f, -1.60f), (0.25f, -3.20f, 2.06f, -1.60f)];

    /// <summary>The fittings in brown outline: locker banks, machine, washstands, benches, rack, shelf.</summary>
    public static readonly (float X0, float Z0, float X1, float Z1)[] Fittings =
    [
        (-4.06f, -11.05f, -2.55f, -10.55f), (-7.60f, -11.05f, -6.08f, -10.55f), (-8.40f, -9.60f, -7.90f, -8.08f),
        (-3.10f, -7.89f, -2.40f, -6.99f), (-8.30f, -6.75f, -6.40f, -6.30f), (5.40f, -6.75f, 7.20f, -6.30f),
        (-11.50f, -3.40f, -9.12f, -2.60f), (9.12f, -3.40f, 11.50f, -2.60f), (7.55f, -11.00f, 8.00f, -9.80f),
        (2.50f, -7.25f, 2.85f, -6.35f), (5.54f, -11.05f, 7.40f, -10.55f),
    ];

    /// <summary>The walls of every room; the door openings are cut back to paper afterwards.</summary>
    public static readonly (float X0, float Z0, float X1, float Z1)[] RoomWalls =
    [
        (-8.40f, -11.05f, -2.40f, -6.30f), (2.50f, -11.05f, 8.00f, -6.30f), (-2.28f, -8.33f, 2.38f, -6.30f), (-2.28f, -11.05f, 2.38f, -8.45f),
        (-9.00f, -6.18f, -0.06f, 2.80f), (0.06f, -6.18f, 9.00f, 2.80f), (-11.50f, -6.00f, -9.12f, -2.60f), (9.12f, -6.00f, 11.50f, -2.60f),
    ];

    static readonly (float X0, float Z0, float X1, float Z1)[] Doors =
    [
        (-5.00f, -6.36f, -3.80f, -6.12f), (3.80f, -6.36f, 5.00f, -6.12f), (-9.18f, -5.25f, -8.94f, -4.55f), (8.94f, -5.25f, 9.18f, -4.55f),
        (-2.46f, -7.74f, -2.22f, -7.14f), (2.32f, -8.16f, 2.56f, -7.40f), (-2.46f, -9.85f, -2.22f, -8.95f),
    ];

    /// <summary>Where the title stands (the outer bottom corner, outside the building), by the plan's u.</summary>
    public static readonly float[] TitleU = [70f, 955f];
    public const float TitleV = 485f;

    public static SKPoint Pixel(float x, float z) => new((x - West) * PerMetre, (North - z) * PerMetre);

    /// <summary>The picture's size for a part of the plan.</summary>
    public static (int Width, int Height) PictureSize(MapHalf half) =>
        ((int)(half == MapHalf.Joined ? HalfWidth * 2f : HalfWidth) + MarginBefore + MarginAfter, (int)Height + MarginBefore + MarginAfter);

    public static void Paint(SKCanvas canvas, SKTypeface font, MapHalf half)
    {
        var problems = PlanCheck.Problems(Ducks, Dolls, Characters);
        if (problems.Count > 0) throw new InvalidOperationException($"the bathhouse plan breaks its riddles: {string.Join("; ", problems)}");
        float left = half == MapHalf.East ? HalfWidth : 0f;
        float width = half == MapHalf.Joined ? HalfWidth * 2f : HalfWidth;
        canvas.Save();
        canvas.Translate(MarginBefore - left, MarginBefore);
        var sheet = new SKRect(left, 0f, left + width, Height);
        using (var paper = ItemLook.Path(b => b.AddRect(sheet)))
        {
            using (var fill = Paints.Vertical(0f, Height, [Palette.PaperLight, PaperColour])) canvas.DrawPath(paper, fill);
            canvas.Save();
            canvas.ClipRect(sheet);
            Plan(canvas, font, half);
            canvas.Restore();
            ItemLook.Outline(canvas, paper, ItemLook.Width * 0.8f);
        }
        canvas.Restore();
    }

    static void Plan(SKCanvas canvas, SKTypeface font, MapHalf half)
    {
        using (var water = Paints.Fill(Water))
        using (var waterEdge = Paints.Stroke(Palette.Mix(Water, Wall, 0.35f), 2f))
        {
            foreach (var (x0, z0, x1, z1) in Baths)
            {
                var r = Box(x0, z0, x1, z1).Rounded(8f);
                canvas.DrawRoundRect(r, water);
                canvas.DrawRoundRect(r, waterEdge);
            }
        }
        using (var fitting = Paints.Stroke(Fitting, 2.5f))
        {
            fitting.StrokeCap = SKStrokeCap.Butt;
            foreach (var (x0, z0, x1, z1) in Fittings) canvas.DrawRect(Box(x0, z0, x1, z1), fitting);
        }
        using (var wall = Paints.Stroke(Wall, 3f))
        {
            wall.StrokeCap = SKStrokeCap.Square;
            foreach (var (x0, z0, x1, z1) in RoomWalls) canvas.DrawRect(Box(x0, z0, x1, z1), wall);
        }
        using (var gap = Paints.Fill(PaperColour))
            foreach (var (x0, z0, x1, z1) in Doors) canvas.DrawRect(Box(x0, z0, x1, z1), gap);

        bool west = half != MapHalf.East, east = half != MapHalf.West;
        foreach (var (room, size) in Rooms)
            if (room.X < 0 ? west : east)
                TextArt.Print(canvas, font, room.Text, size, Pixel(room.X, room.Z), Label, 0.6f);

        if (half != MapHalf.East) Title(canvas, font, half == MapHalf.West ? "（西）" : "", TitleU[0]);
        if (half == MapHalf.East) Title(canvas, font, "（東）", TitleU[1]);

        using (var icon = Paints.Fill(Icon))
        {
            foreach (var (x, z) in Ducks) Scaled(canvas, Pixel(x, z), at => Duck(canvas, at, icon));
            foreach (var (x, z) in Dolls) Scaled(canvas, Pixel(x, z), at => Doll(canvas, at, icon));
        }
        foreach (var mark in Characters) TextArt.Print(canvas, font, mark.Text, Letter, Pixel(mark.X, mark.Z), Letters, Letter * 0.085f);
    }

    static void Title(SKCanvas canvas, SKTypeface font, string side, float u)
    {
        TextArt.Print(canvas, font, "ゆけむり", 20f, new SKPoint(u, TitleV - 15f), Wall, 1.2f);
        TextArt.Print(canvas, font, "館内図" + side, 20f, new SKPoint(u, TitleV + 15f), Wall, 1.2f, side.Length > 0 ? 0.85f : 1f);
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

    public static SKRect Box(float x0, float z0, float x1, float z1)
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
