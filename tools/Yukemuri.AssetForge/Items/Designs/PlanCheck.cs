using SkiaSharp;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// The riddles of the bathhouse plan, checked on the coordinates it is drawn from: straight lines
/// blue → green → red → yellow → blue through the ducks must cross お つ り 4 回 in that order, through
/// the dolls 4 6 7 3, and no other character may lie near any of those lines. A mistyped coordinate
/// would silently break a clue, so it stops the forge instead.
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
        return problems;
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
