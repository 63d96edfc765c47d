using SkiaSharp;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// The riddles of the bathhouse plan, checked on the coordinates it is drawn from: straight lines
/// blue → green → red → yellow → blue through the ducks must cross お つ り 4 回 in that order, through
/// the dolls 4 6 7 3, and no other character may lie near any of those lines. Every character must
/// also read alone: its glyph clear of the other characters (a ゆ against an お reads as one word), of
/// the walls, fittings and baths, of the icons, the room names and the title; the room names clear of
/// the lines and the walls. A mistyped coordinate would silently break a clue, so it stops the forge instead.
/// </summary>
public static class PlanCheck
{
    /// <summary>How far (plan pixels) a crossed character's centre may lie from its line.</summary>
    const float OnLine = 4f;

    /// <summary>The level design's clearance: 0.55 m, 24 plan pixels.</summary>
    const float Clear = 24f;

    /// <summary>Crossed characters, by line: for line i of each loop, the characters it crosses in order.</summary>
    static readonly string[][] DuckCrossings = [["お", "つ"], ["り"], ["4"], ["回"]];
    static readonly string[][] DollCrossings = [["4"], ["6"], ["7"], ["3"]];

    public static IReadOnlyList<string> Problems(IReadOnlyList<(float X, float Z)> ducks, IReadOnlyList<(float X, float Z)> dolls, IReadOnlyList<PlanMark> characters)
    {
        var problems = new List<string>();
        var lines = Loop(ducks).Concat(Loop(dolls)).ToList();
        var crossings = DuckCrossings.Concat(DollCrossings).ToList();
        var used = new HashSet<int>();
        for (int line = 0; line < lines.Count; line++)
        {
            var (a, b) = lines[line];
            float lastT = -1f;
            foreach (var text in crossings[line])
            {
                int index = -1;
                for (int i = 0; i < characters.Count; i++)
                {
                    if (used.Contains(i) || characters[i].Text != text) continue;
                    if (Distance(Point(characters[i]), a, b, out _) <= OnLine) { index = i; break; }
                }
                if (index < 0)
                {
                    problems.Add($"line {line} does not cross 「{text}」");
                    continue;
                }
                Distance(Point(characters[index]), a, b, out float t);
                if (t < lastT) problems.Add($"line {line} crosses 「{text}」 out of order");
                lastT = t;
                used.Add(index);
            }
        }
        for (int i = 0; i < characters.Count; i++)
        {
            if (used.Contains(i)) continue;
            foreach (var (a, b) in lines)
            {
                float d = Distance(Point(characters[i]), a, b, out _);
                if (d < Clear) problems.Add($"「{characters[i].Text}」 at ({characters[i].X}, {characters[i].Z}) lies {d:0} px from a riddle line");
            }
        }
        problems.AddRange(LayoutProblems(characters, lines));
        return problems;
    }

    /// <summary>Plan pixels of paper to keep between a glyph or name and a line it must not touch, between two
    /// characters (a third of a glyph, so that neighbours never read as one word), and round icons and names.</summary>
    const float LineGap = 3f, GlyphGap = 12f, MarkGap = 6f;

    static IEnumerable<string> LayoutProblems(IReadOnlyList<PlanMark> characters, List<(SKPoint A, SKPoint B)> lines)
    {
        var edges = BathhousePlan.RoomWalls.Concat(BathhousePlan.Fittings).Concat(BathhousePlan.Baths)
            .SelectMany(r => Edges(BathhousePlan.Box(r.X0, r.Z0, r.X1, r.Z1))).ToList();
        var icons = BathhousePlan.Ducks.Concat(BathhousePlan.Dolls)
            .Select(d => Around(BathhousePlan.Pixel(d.X, d.Z), BathhousePlan.IconHalf, BathhousePlan.IconHalf)).ToList();
        var titles = BathhousePlan.TitleU.Select(u => Around(new SKPoint(u, BathhousePlan.TitleV), 48f, 30f)).ToList();
        var labels = BathhousePlan.Rooms.Select(r => (r.Mark.Text, Box: Around(Point(r.Mark), r.Mark.Text.Length * r.Size / 2f, r.Size / 2f))).ToList();
        var glyphs = characters.Select(c => Around(Point(c), BathhousePlan.Letter / 2f, BathhousePlan.Letter / 2f)).ToList();
        for (int i = 0; i < glyphs.Count; i++)
        {
            string name = $"「{characters[i].Text}」 at ({characters[i].X}, {characters[i].Z})";
            if (edges.Any(e => Distance(glyphs[i], e.A, e.B) < LineGap)) yield return name + " touches a wall, fitting or bath";
            if (icons.Concat(titles).Any(b => Gap(glyphs[i], b) < MarkGap)) yield return name + " touches an icon or the title";
            if (labels.Any(l => Gap(glyphs[i], l.Box) < MarkGap)) yield return name + " touches a room name";
            for (int j = i + 1; j < glyphs.Count; j++)
                if (Gap(glyphs[i], glyphs[j]) < GlyphGap) yield return $"{name} and 「{characters[j].Text}」 at ({characters[j].X}, {characters[j].Z}) stand too close";
        }
        foreach (var (text, box) in labels)
        {
            if (edges.Concat(lines).Any(e => Distance(box, e.A, e.B) < LineGap)) yield return $"the room name {text} touches a line";
            if (icons.Any(b => Gap(box, b) < MarkGap)) yield return $"the room name {text} touches an icon";
        }
    }

    static SKRect Around(SKPoint c, float halfW, float halfH) => new(c.X - halfW, c.Y - halfH, c.X + halfW, c.Y + halfH);

    static IEnumerable<(SKPoint A, SKPoint B)> Edges(SKRect r) =>
    [
        (new(r.Left, r.Top), new(r.Right, r.Top)), (new(r.Right, r.Top), new(r.Right, r.Bottom)),
        (new(r.Right, r.Bottom), new(r.Left, r.Bottom)), (new(r.Left, r.Bottom), new(r.Left, r.Top)),
    ];

    /// <summary>Paper between two boxes (0 when they overlap).</summary>
    static float Gap(SKRect a, SKRect b)
    {
        float dx = MathF.Max(0f, MathF.Max(a.Left - b.Right, b.Left - a.Right));
        float dy = MathF.Max(0f, MathF.Max(a.Top - b.Bottom, b.Top - a.Bottom));
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>Distance from a box to a segment: 0 when the segment enters the box, else the nearest of the
    /// segment's ends to the box and the box's corners to the segment.</summary>
    static float Distance(SKRect box, SKPoint a, SKPoint b)
    {
        if (box.Contains(a) || box.Contains(b) || Edges(box).Any(e => Crosses(a, b, e.A, e.B))) return 0f;
        float best = MathF.Min(PointToBox(a, box), PointToBox(b, box));
        foreach (var corner in new SKPoint[] { new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom) })
            best = MathF.Min(best, Distance(corner, a, b, out _));
        return best;
    }

    static float PointToBox(SKPoint p, SKRect r)
    {
        float dx = MathF.Max(0f, MathF.Max(r.Left - p.X, p.X - r.Right));
        float dy = MathF.Max(0f, MathF.Max(r.Top - p.Y, p.Y - r.Bottom));
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    static bool Crosses(SKPoint p1, SKPoint p2, SKPoint q1, SKPoint q2)
    {
        static float Side(SKPoint a, SKPoint b, SKPoint c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        float d1 = Side(q1, q2, p1), d2 = Side(q1, q2, p2), d3 = Side(p1, p2, q1), d4 = Side(p1, p2, q2);
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    static IEnumerable<(SKPoint A, SKPoint B)> Loop(IReadOnlyList<(float X, float Z)> stops)
    {
        for (int i = 0; i < stops.Count; i++)
            yield return (BathhousePlan.Pixel(stops[i].X, stops[i].Z), BathhousePlan.Pixel(stops[(i + 1) % stops.Count].X, stops[(i + 1) % stops.Count].Z));
    }

    static SKPoint Point(PlanMark mark) => BathhousePlan.Pixel(mark.X, mark.Z);

    /// <summary>Distance from a point to a segment, and how far along the segment its foot lies (0..1).</summary>
    static float Distance(SKPoint p, SKPoint a, SKPoint b, out float t)
    {
        float dx = b.X - a.X, dy = b.Y - a.Y;
        t = Math.Clamp(((p.X - a.X) * dx + (p.Y - a.Y) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float fx = a.X + t * dx - p.X, fy = a.Y + t * dy - p.Y;
        return MathF.Sqrt(fx * fx + fy * fy);
    }
}
