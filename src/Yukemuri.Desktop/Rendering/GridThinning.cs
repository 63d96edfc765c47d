using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// Takes out of a lit cut (<see cref="GridCut"/>) the lines whose vertices hold about the light
/// that the lines on either side give them blended: where a lamp's light runs evenly across a
/// wall a few lines are enough, round a contact shadow all stay. Under software OpenGL every
/// triangle costs, and the baked light is traced on the whole grid first, so this costs no rays.
/// </summary>
public static class GridThinning
{
    /// <summary>How far, in light units (1 leaves a colour as it is), a vertex's light may be from
    /// the blend of its neighbours for its line to go: about 1 % of a lit wall, under a step of a
    /// byte once the colour is applied.</summary>
    public const float Tolerance = 0.02f;

    /// <summary>The thinned cut, and for each of its mesh's vertices the index of the same vertex in
    /// <paramref name="cut"/>'s mesh. <paramref name="lights"/> are the light at each vertex of
    /// that mesh (a quad's two sides); a vertex in <paramref name="buried"/> may get any light,
    /// and an open one is never left to be blended from one.</summary>
    public static (GridCut Cut, int[] Map) Thin(GridCut cut, IReadOnlyList<Vector3[]> lights, bool[] buried)
    {
        int faces = cut.Faces;
        var keptS = new int[faces][];
        var keptT = new int[faces][];
        bool round = cut.Shape == PrimitiveShape.Cylinder;
        for (int f = 0; f < faces; f++)
        {
            int face = f;
            int rows = cut.Rows(f), across = cut.S[f].Length;
            keptS[f] = Keep(cut.S[f], rows, (i, r) => cut.Vertex(face, i, r), lights, buried);
            keptT[f] = round ? [0] : Keep(cut.T[f], across, (j, r) => cut.Vertex(face, r, j), lights, buried);
            if (!round) (keptS[f], keptT[f]) = Mend(cut, f, keptS[f], keptT[f], lights, buried);
        }
        var s = new float[faces][];
        var t = new float[faces][];
        for (int f = 0; f < faces; f++)
        {
            s[f] = [.. keptS[f].Select(i => cut.S[f][i])];
            t[f] = round ? cut.T[f] : [.. keptT[f].Select(j => cut.T[f][j])];
        }
        var thin = new GridCut(cut.Shape, s, t);
        var map = new List<int>();
        if (round)
        {
            int rows = cut.Rows(0);
            // Slice by slice, top ring first, as the mesh lays them out; then the caps.
            for (int r = 0; r < rows; r++)
                for (int k = keptS[0].Length - 1; k >= 0; k--) map.Add(cut.Vertex(0, keptS[0][k], r));
            int side = rows * cut.S[0].Length;
            for (int c = 0; c < GridCut.CapVertices; c++) map.Add(side + c);
        }
        else
            for (int f = 0; f < faces; f++)
                foreach (int j in keptT[f])
                    foreach (int i in keptS[f]) map.Add(cut.Vertex(f, i, j));
        return (thin, [.. map]);
    }

    /// <summary>
    /// Each axis was thinned as if the other kept all its lines; together a cell may have lost a
    /// vertex its two triangles cannot give (a shadow running across the cell's diagonal). Such
    /// a vertex's lines are put back, the worst first, until every vertex left out is within the
    /// tolerance of the triangle it now lies in.
    /// </summary>
    static (int[] S, int[] T) Mend(GridCut cut, int f, int[] keptS, int[] keptT, IReadOnlyList<Vector3[]> lights, bool[] buried)
    {
        var s = new SortedSet<int>(keptS);
        var t = new SortedSet<int>(keptT);
        float[] xs = cut.S[f], ys = cut.T[f];
        while (true)
        {
            var ss = s.ToArray();
            var ts = t.ToArray();
            float worst = Tolerance;
            int wi = -1, wj = -1;
            for (int cj = 0; cj < ts.Length - 1; cj++)
                for (int ci = 0; ci < ss.Length - 1; ci++)
                {
                    int i0 = ss[ci], i1 = ss[ci + 1], j0 = ts[cj], j1 = ts[cj + 1];
                    if (i1 - i0 < 2 && j1 - j0 < 2) continue;
                    int c00 = cut.Vertex(f, i0, j0), c10 = cut.Vertex(f, i1, j0), c01 = cut.Vertex(f, i0, j1), c11 = cut.Vertex(f, i1, j1);
                    if (buried[c00] || buried[c10] || buried[c01] || buried[c11]) continue;
                    for (int j = j0; j <= j1; j++)
                        for (int i = i0; i <= i1; i++)
                        {
                            int v = cut.Vertex(f, i, j);
                            if (buried[v] || (i == i0 || i == i1) && (j == j0 || j == j1)) continue;
                            float u = (xs[i] - xs[i0]) / (xs[i1] - xs[i0]), w = (ys[j] - ys[j0]) / (ys[j1] - ys[j0]);
                            foreach (var light in lights)
                            {
                                // The cell's two triangles meet on its diagonal from (i0, j0) to (i1, j1).
                                var at = u >= w
                                    ? light[c00] + (light[c10] - light[c00]) * u + (light[c11] - light[c10]) * w
                                    : light[c00] + (light[c11] - light[c01]) * u + (light[c01] - light[c00]) * w;
                                var d = Vector3.Abs(light[v] - at);
                                float e = MathF.Max(d.X, MathF.Max(d.Y, d.Z));
                                if (e > worst) (worst, wi, wj) = (e, i, j);
                            }
                        }
                }
            if (wi < 0) return ([.. s], [.. t]);
            s.Add(wi);
            t.Add(wj);
        }
    }

    /// <summary>The lines of one axis to keep (their indices, ends included), judged over every
    /// row across them.</summary>
    static int[] Keep(float[] lines, int rows, Func<int, int, int> vertex, IReadOnlyList<Vector3[]> lights, bool[] buried)
    {
        var kept = Enumerable.Range(0, lines.Length).ToList();
        if (kept.Count <= 2) return [.. kept];
        var error = new float[lines.Length];
        float ErrorAt(int p)
        {
            int a = kept[p - 1], i = kept[p], b = kept[p + 1];
            float w = (lines[i] - lines[a]) / MathF.Max(lines[b] - lines[a], 1e-9f), worst = 0;
            for (int r = 0; r < rows; r++)
            {
                int va = vertex(a, r), vi = vertex(i, r), vb = vertex(b, r);
                if (buried[vi]) continue;
                // Blended from a buried vertex, an open one's light could not be told: it stays.
                if (buried[va] || buried[vb]) return float.PositiveInfinity;
                foreach (var light in lights)
                {
                    var d = Vector3.Abs(light[vi] - Vector3.Lerp(light[va], light[vb], w));
                    worst = MathF.Max(worst, MathF.Max(d.X, MathF.Max(d.Y, d.Z)));
                }
            }
            return worst;
        }
        for (int p = 1; p < kept.Count - 1; p++) error[p] = ErrorAt(p);
        while (kept.Count > 2)
        {
            int best = -1;
            for (int p = 1; p < kept.Count - 1; p++)
                if (best < 0 || error[p] < error[best]) best = p;
            if (error[best] > Tolerance) break;
            kept.RemoveAt(best);
            Array.Copy(error, best + 1, error, best, kept.Count - best);
            if (best - 1 >= 1) error[best - 1] = ErrorAt(best - 1);
            if (best < kept.Count - 1) error[best] = ErrorAt(best);
        }
        return [.. kept];
    }
}
