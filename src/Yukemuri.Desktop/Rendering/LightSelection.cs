using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The point lights a frame is drawn with: every shown light with a range, or, when there are more
/// than the shader takes, those reaching furthest past the camera (smallest distance minus range).
/// Positions are given in raylib space, colours multiplied by intensity.
/// </summary>
public sealed class LightSelection(int capacity = LitShader.MaxLights)
{
    readonly Vector3[] positions = new Vector3[capacity];
    readonly Vector3[] colors = new Vector3[capacity];
    readonly float[] ranges = new float[capacity];
    readonly float[] scores = new float[capacity];

    public int Count { get; private set; }
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, Count);
    public ReadOnlySpan<Vector3> Colors => colors.AsSpan(0, Count);
    public ReadOnlySpan<float> Ranges => ranges.AsSpan(0, Count);

    public void Pick(IReadOnlyList<PointLight> lights, Vector3 camera)
    {
        int count = 0;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.Enabled || !l.GameObject.ActiveInHierarchy || l.Range <= 0) continue;
            var p = l.Transform.Position;
            float score = Vector3.Distance(p, camera) - l.Range;
            int slot;
            if (count < positions.Length) slot = count++;
            else
            {
                slot = Worst(count);
                if (score >= scores[slot]) continue;
            }
            scores[slot] = score;
            positions[slot] = RightHanded.Point(p);
            colors[slot] = Desktop.Colors.Rgb(l.Color) * l.Intensity;
            ranges[slot] = l.Range;
        }
        Count = count;
    }

    int Worst(int count)
    {
        int worst = 0;
        for (int i = 1; i < count; i++)
            if (scores[i] > scores[worst]) worst = i;
        return worst;
    }
}
