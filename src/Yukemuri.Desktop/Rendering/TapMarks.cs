using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>Draws the marks of what can be tapped: a soft warm fill with a bright rim over a dark one,
/// so they read on pale tiles and on dark wood alike. In device pixels (the UI's matrix).</summary>
public static class TapMarks
{
    static readonly Raylib_cs.Color Fill = new(255, 214, 90, 46);
    static readonly Raylib_cs.Color Rim = new(255, 214, 90, 235);
    static readonly Raylib_cs.Color Shadow = new(40, 24, 10, 170);

    public static void Draw(IReadOnlyList<UiRect> marks, DeviceScreen screen)
    {
        if (marks.Count == 0) return;
        float line = MathF.Max(3f, screen.Width / 216f);
        for (int i = 0; i < marks.Count; i++)
        {
            var m = marks[i];
            var rect = new Rectangle(m.X, m.Y, m.Width, m.Height);
            float roundness = MathF.Min(0.3f, 24f / MathF.Max(1f, MathF.Min(m.Width, m.Height)));
            Raylib.DrawRectangleRounded(rect, roundness, 8, Fill);
            var outer = new Rectangle(m.X - line, m.Y - line, m.Width + 2 * line, m.Height + 2 * line);
            Raylib.DrawRectangleRoundedLinesEx(outer, roundness, 8, line, Shadow);
            Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 8, line, Rim);
        }
    }
}
