using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Rendering;

/// <summary>Lines whose light their neighbours give blended are taken out; lines a shadow needs stay.</summary>
public class GridThinningTests
{
    static readonly float[] Lines = [.. Enumerable.Range(0, 11).Select(i => i / 10f)];
    static readonly GridCut Quad = new(PrimitiveShape.Quad, [Lines], [Lines]);

    /// <summary>The light of every vertex of the 11 x 11 quad grid, from its place (s, t).</summary>
    static Vector3[] Lit(Func<float, float, float> light)
    {
        var values = new Vector3[121];
        for (int j = 0; j < 11; j++)
            for (int i = 0; i < 11; i++) values[Quad.Vertex(0, i, j)] = new Vector3(light(Lines[i], Lines[j]));
        return values;
    }

    static (float[] S, float[] T) Thinned(Vector3[] light, bool[]? buried = null)
    {
        var (cut, map) = GridThinning.Thin(Quad, [light], buried ?? new bool[121]);
        Assert.Equal(cut.S[0].Length * cut.T[0].Length, map.Length);
        return (cut.S[0], cut.T[0]);
    }

    [Fact]
    public void Light_that_runs_evenly_keeps_only_the_faces_edges()
    {
        var (s, t) = Thinned(Lit((x, y) => 0.4f + 0.5f * x + 0.3f * y));
        Assert.Equal([0f, 1f], s);
        Assert.Equal([0f, 1f], t);
    }

    [Fact]
    public void A_dark_spot_keeps_the_lines_through_it_and_beside_it()
    {
        var (s, t) = Thinned(Lit((x, y) => MathF.Abs(x - 0.5f) < 0.01f && MathF.Abs(y - 0.3f) < 0.01f ? 0.2f : 1f));
        Assert.Equal([0f, 0.4f, 0.5f, 0.6f, 1f], s);
        Assert.Equal([0f, 0.2f, 0.3f, 0.4f, 1f], t);
    }

    [Fact]
    public void A_shadow_across_a_cells_diagonal_gets_its_lines_back()
    {
        // Dark above the line y = x + 0.35, light below: each axis alone thins well, but the cells'
        // diagonals run the other way, so left to themselves they would blur it.
        var (s, t) = Thinned(Lit((x, y) => y > x + 0.35f ? 0.3f : 1f));
        Assert.True(s.Length > 4 && t.Length > 4, $"{s.Length} x {t.Length} lines");
    }

    [Fact]
    public void A_line_next_to_a_buried_one_is_never_left_to_be_blended_from_it()
    {
        var buried = new bool[121];
        for (int j = 0; j < 11; j++) buried[Quad.Vertex(0, 10, j)] = true;
        var (s, _) = Thinned(Lit((x, _) => x >= 1f ? 0f : 0.5f), buried);
        Assert.Contains(0.9f, s);
    }
}
