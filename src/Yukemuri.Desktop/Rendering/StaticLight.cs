using System.Diagnostics;
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The light of the scene's lamps baked into the static renderers' vertices (see
/// <see cref="LightBaker"/>, <see cref="BakeGrid"/>). At the first frame every lit static renderer
/// is baked against the solids and lamps shown then, on the thread pool, while the game goes on
/// (the scene is shown once it is done, see <see cref="SceneRenderer"/>); one asked for before
/// the thread pool came to it is baked there and then (or waited for). Afterwards a static renderer shown or hidden (a
/// door opened, a lid lifted) has itself and its neighbours baked again against what is shown now,
/// and so has everything in reach of a lamp that is moved, switched or changed. Unlit renderers
/// are neither baked nor solid. Results do not depend on which thread baked what.
/// </summary>
public sealed class StaticLight(MeshData[] unitMeshes)
{
    /// <summary>How far around a renderer shown or hidden its neighbours are baked again, metres.</summary>
    public const float Neighbourhood = 1.0f;

    const int Pending = 0, Busy = 1, Done = 2;

    readonly record struct LampState(bool Shown, Vector3 Position, Vector3 Color, float Range);

    /// <summary>What a bake reads: copied on the game's thread, so the bake never touches the scene.</summary>
    readonly record struct Job(PrimitiveShape Shape, Matrix4x4 World, bool Lit);

    BakedSurface?[] surfaces = [];
    Vector3[] boundsMin = [], boundsMax = [];
    bool[] solid = [];
    int[] state = [];
    Job[] jobs = [];
    int known, vertices, bakes;
    readonly List<PointLight> lights = [];
    LampState[] lampStates = [];
    Vector3 ambient;
    LightBaker? baker;
    Task? rest;

    /// <summary>Whether the first bake has begun.</summary>
    public bool Ready => baker is not null;

    /// <summary>Whether the first bake is done, every renderer baked.</summary>
    public bool Complete => rest is { IsCompleted: true };

    /// <summary>How many renderer bakes have run (the first bake counts one per lit renderer).</summary>
    public int Bakes => Volatile.Read(ref bakes);

    /// <summary>Vertices of the baked meshes.</summary>
    public int Vertices => Volatile.Read(ref vertices);

    /// <summary>Milliseconds the last bake after a change took.</summary>
    public double LastMilliseconds { get; private set; }

    /// <summary>Milliseconds from the first bake's start to its end.</summary>
    public double FirstBakeMilliseconds { get; private set; }

    /// <summary>The baked mesh and light of member <paramref name="index"/> (baked now if the thread
    /// pool has not come to it yet), or null for an unlit one.</summary>
    public BakedSurface? Of(int index)
    {
        if (index >= known) return null;
        Claim(index);
        return surfaces[index];
    }

    /// <summary>Begins the first bake, on the thread pool: every lit member against the members
    /// shown now and the lamps shown now (see <see cref="Complete"/>, <see cref="Finish"/>).</summary>
    public void Bake(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members, IReadOnlyList<PointLight> sceneLights, Vector3 ambientLight)
    {
        long start = Stopwatch.GetTimestamp();
        ambient = ambientLight;
        lights.Clear();
        lights.AddRange(sceneLights);
        lampStates = new LampState[lights.Count];
        for (int i = 0; i < lights.Count; i++) lampStates[i] = StateOf(lights[i]);
        Grow(members);
        // A hidden renderer is baked when it is first shown (see Update), with its neighbours as they are then.
        var all = new List<int>(known);
        for (int i = 0; i < known; i++)
            if (members[i].Shown) all.Add(i);
        Prepare(members, all);
        var order = BiggestFirst(all);
        rest = Task.Run(() =>
        {
            BakeAll(order);
            FirstBakeMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
    }

    /// <summary>Waits for the thread pool's part of the first bake.</summary>
    public void Finish() => rest?.GetAwaiter().GetResult();

    /// <summary>After the first bake: bakes again what changed since the last call (renderers
    /// shown or hidden or added, lamps moved, switched or added) and returns the members baked
    /// again, whose merged meshes must be rebuilt; empty when nothing changed.</summary>
    public IReadOnlyList<int> Update(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members, IReadOnlyList<PointLight> sceneLights)
    {
        if (baker is null) return [];
        List<Vector3>? spotMin = null, spotMax = null;
        void Spot(Vector3 min, Vector3 max)
        {
            (spotMin ??= []).Add(min);
            (spotMax ??= []).Add(max);
        }
        int before = known;
        Grow(members);
        for (int i = 0; i < known; i++)
        {
            bool nowSolid = IsSolid(members[i]);
            if (i < before && nowSolid == solid[i]) continue;
            solid[i] = nowSolid;
            Spot(boundsMin[i] - new Vector3(Neighbourhood), boundsMax[i] + new Vector3(Neighbourhood));
        }
        for (int i = lights.Count; i < sceneLights.Count; i++) lights.Add(sceneLights[i]);
        if (lampStates.Length < lights.Count) Array.Resize(ref lampStates, lights.Count);
        for (int i = 0; i < lights.Count; i++)
        {
            var now = StateOf(lights[i]);
            if (now == lampStates[i]) continue;
            foreach (var s in (ReadOnlySpan<LampState>)[lampStates[i], now])
                if (s.Shown) Spot(s.Position - new Vector3(s.Range), s.Position + new Vector3(s.Range));
            lampStates[i] = now;
        }
        if (spotMin is null) return [];
        long start = Stopwatch.GetTimestamp();
        // The first bake's own solids and lamps must not be swapped from under it.
        Finish();
        var again = new List<int>();
        for (int i = 0; i < known; i++)
            for (int k = 0; k < spotMin.Count; k++)
                if (Meets(boundsMin[i], boundsMax[i], spotMin[k], spotMax![k])) { again.Add(i); break; }
        Prepare(members, again);
        BakeAll(BiggestFirst(again));
        LastMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return again;
    }

    void Grow(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members)
    {
        if (members.Count <= known) return;
        Array.Resize(ref surfaces, members.Count);
        Array.Resize(ref boundsMin, members.Count);
        Array.Resize(ref boundsMax, members.Count);
        Array.Resize(ref solid, members.Count);
        Array.Resize(ref state, members.Count);
        Array.Resize(ref jobs, members.Count);
        for (int i = known; i < members.Count; i++)
        {
            (boundsMin[i], boundsMax[i]) = RayScene.BoundsOf(WorldOf(members[i].Renderer));
            solid[i] = IsSolid(members[i]);
            state[i] = Done;
        }
        known = members.Count;
    }

    static bool IsSolid((MeshRenderer Renderer, bool Shown) m) => m.Shown && !m.Renderer.Unlit;

    static Matrix4x4 WorldOf(MeshRenderer r) => RightHanded.Matrix(r.Transform.WorldMatrix);

    static LampState StateOf(PointLight l)
    {
        bool shown = l.Enabled && l.GameObject.ActiveInHierarchy && l.Range > 0;
        return new LampState(shown, RightHanded.Point(l.Transform.Position), Colors.Rgb(l.Color) * l.Intensity, l.Range);
    }

    /// <summary>A new baker for the solids and lamps as they are now, and <paramref name="which"/>
    /// marked to be baked with it.</summary>
    void Prepare(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members, List<int> which)
    {
        var solids = new List<RayScene.Solid>();
        for (int i = 0; i < known; i++)
            if (solid[i]) solids.Add(new RayScene.Solid(members[i].Renderer.Shape, WorldOf(members[i].Renderer), i));
        var lamps = new List<BakedLamp>();
        foreach (var s in lampStates)
            if (s.Shown) lamps.Add(new BakedLamp(s.Position, s.Color, s.Range));
        baker = new LightBaker(new RayScene(solids), lamps, ambient);
        foreach (int i in which)
        {
            var r = members[i].Renderer;
            jobs[i] = new Job(r.Shape, WorldOf(r), !r.Unlit);
            state[i] = Pending;
        }
    }

    List<int> BiggestFirst(List<int> which)
    {
        var area = new float[which.Count];
        var sorted = which.ToArray();
        for (int k = 0; k < sorted.Length; k++)
        {
            var e = boundsMax[sorted[k]] - boundsMin[sorted[k]];
            area[k] = -(e.X * e.Y + e.Y * e.Z + e.X * e.Z);
        }
        Array.Sort(area, sorted);
        return [.. sorted];
    }

    void BakeAll(List<int> which) => Parallel.For(0, which.Count, k => Claim(which[k]));

    /// <summary>Bakes member <paramref name="i"/> unless it is baked or being baked; in that case
    /// waits until it is.</summary>
    void Claim(int i)
    {
        if (Volatile.Read(ref state[i]) == Done) return;
        if (Interlocked.CompareExchange(ref state[i], Busy, Pending) == Pending)
        {
            var job = jobs[i];
            var made = job.Lit ? Surface(baker!, job.Shape, job.World, i) : null;
            if (surfaces[i] is { } old) Interlocked.Add(ref vertices, -old.Mesh.VertexCount);
            surfaces[i] = made;
            if (made is not null)
            {
                Interlocked.Add(ref vertices, made.Mesh.VertexCount);
                Interlocked.Increment(ref bakes);
            }
            Volatile.Write(ref state[i], Done);
            return;
        }
        var wait = new SpinWait();
        while (Volatile.Read(ref state[i]) != Done) wait.SpinOnce();
    }

    BakedSurface Surface(LightBaker b, PrimitiveShape shape, Matrix4x4 world, int owner)
    {
        var mesh = BakeGrid.For(shape, world, owner, b, unitMeshes[(int)shape]);
        int n = mesh.VertexCount;
        var front = new Vector3[n];
        var back = shape == PrimitiveShape.Quad ? new Vector3[n] : front;
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int v = 0; v < n; v++)
        {
            var p = Vector3.Transform(mesh.Position(v), world);
            var normal = Vector3.TransformNormal(mesh.Normal(v), normalMatrix);
            if (normal.LengthSquared() < 1e-12f) continue;
            normal = Vector3.Normalize(normal);
            front[v] = b.At(p, normal, owner);
            if (!ReferenceEquals(back, front)) back[v] = b.At(p, -normal, owner);
        }
        return new BakedSurface(mesh, front, back);
    }

    static bool Meets(Vector3 aMin, Vector3 aMax, Vector3 bMin, Vector3 bMax) =>
        aMin.X <= bMax.X && aMax.X >= bMin.X && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z;
}
