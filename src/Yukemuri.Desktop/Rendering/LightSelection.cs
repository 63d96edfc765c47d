using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The point lights of a frame, and for each draw the few of them that reach it. A light adds
/// nothing beyond its range, so a draw is shaded only with the lights whose range meets its
/// bounding sphere: under software OpenGL every light costs its share of every pixel. When more
/// than a draw can take reach it, those reaching furthest past the camera win (smallest distance
/// minus range). A light in a room of the scene's environment lights only what is in that room.
/// Positions are kept in engine space for the tests and in raylib space for the shader; colours
/// are multiplied by intensity.
/// </summary>
public sealed class LightSelection(int capacity = 64)
{
    readonly Vector3[] engine = new Vector3[capacity];
    readonly Vector3[] positions = new Vector3[capacity];
    readonly Vector3[] colors = new Vector3[capacity];
    readonly float[] ranges = new float[capacity];
    readonly float[] scores = new float[capacity];
    readonly int[] rooms = new int[capacity];

    /// <summary>The shown lights of this frame, best first.</summary>
    public int Count { get; private set; }

    public Vector3 Position(int i) => positions[i];
    public Vector3 Color(int i) => colors[i];
    public float Range(int i) => ranges[i];

    public void Pick(IReadOnlyList<PointLight> lights, Vector3 camera, SceneEnvironment? environment = null)
    {
        int count = 0;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.Enabled || !l.GameObject.ActiveInHierarchy || l.Range <= 0) continue;
            var p = l.Transform.Position;
            float score = Vector3.Distance(p, camera) - l.Range;
            if (count == capacity && score >= scores[count - 1]) continue;
            // Insertion into the sorted list; with a full list the worst one falls off the end.
            int at = count < capacity ? count++ : count - 1;
            while (at > 0 && scores[at - 1] > score)
            {
                Move(at - 1, at);
                at--;
            }
            scores[at] = score;
            engine[at] = p;
            positions[at] = RightHanded.Point(p);
            colors[at] = Desktop.Colors.Rgb(l.Color) * l.Intensity;
            ranges[at] = l.Range;
            rooms[at] = environment?.RoomOf(p) ?? -1;
        }
        Count = count;
    }

    void Move(int from, int to)
    {
        scores[to] = scores[from];
        engine[to] = engine[from];
        positions[to] = positions[from];
        colors[to] = colors[from];
        ranges[to] = ranges[from];
        rooms[to] = rooms[from];
    }

    /// <summary>Writes into <paramref name="chosen"/> the indices of the lights whose range meets the
    /// box (engine space) in <paramref name="room"/>, best first, at most its length; returns how many.</summary>
    public int Reaching(Vector3 min, Vector3 max, int room, Span<int> chosen)
    {
        int n = 0;
        for (int i = 0; i < Count && n < chosen.Length; i++)
        {
            if (room >= 0 && rooms[i] >= 0 && rooms[i] != room) continue;
            var p = engine[i];
            float q = ranges[i] * ranges[i] - Vector3.DistanceSquared(p, Vector3.Clamp(p, min, max));
            if (q > 0) chosen[n++] = i;
        }
        return n;
    }
}
