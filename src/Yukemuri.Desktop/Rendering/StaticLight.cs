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
/// and so has everything in reach of a lamp that is moved, switched or changed. What moves
/// (<see cref="AddMover"/>: a bucket, a door, the vending machine) is solid too, where it stood at
/// the last bake: once it has come to rest somewhere else (or been shown or hidden) for
/// <see cref="RestFrames"/> frames, what lies around its old and its new place is baked again.
/// Unlit renderers are neither baked nor solid. Results do not depend on which thread baked what.
/// </summary>
public sealed class StaticLight(MeshData[] unitMeshes, SceneEnvironment? environment = null)
{
    /// <summary>How far around a renderer shown or hidden its neighbours are baked again, metres.</summary>
    public const float Neighbourhood = 1.0f;

    const int Pending = 0, Busy = 1, Done = 2;

    /// <summary>Frames a moved object must stand still before its new place is baked (a button's
    /// push and its undo come and go sooner).</summary>
    public const int RestFrames = 24;

    /// <summary>Moving objects smaller than this across (metres) cast nothing worth baking.</summary>
    public const float SmallestMover = 0.08f;

    /// <summary>Owners of the movers' solids start here, clear of the members' numbers.</summary>
    const int MoverOwners = 1 << 24;

    /// <summary>Where a mover stood for a bake: shown (and solid) or not, and its world matrix.</summary>
    readonly record struct Pose(bool Solid, Matrix4x4 World);

    sealed class Mover(MeshRenderer renderer, int owner)
    {
        public readonly MeshRenderer Renderer = renderer;
        /// <summary>Shared by the movers of one parent (a lid and its handle): one prop's parts do not shade each other.</summary>
        public readonly int Owner = owner;
        public Pose Baked, Seen;
        public int Still;
        public Vector3 ShadeAt = new(float.NaN);
        public int ShadeVersion = -1;
        public float Shade = 1;
    }

    readonly List<Mover> movers = [];
    readonly Dictionary<MeshRenderer, Mover> moverOf = [];
    readonly Dictionary<GameObject, int> propOwner = [];

    readonly record struct LampState(bool Shown, Vector3 Position, Vector3 Color, float Range, int Room);

    /// <summary>What a bake reads: copied on the game's thread, so the bake never touches the scene.
    /// With <c>Spots</c>, only the vertices inside them are lit again, on the grid cut before (a
    /// floor beside a door that opened); without, the renderer is cut and lit anew. A modelled
    /// mesh (<c>Custom</c>) is lit at its own vertices, uncut.</summary>
    readonly record struct Job(PrimitiveShape Shape, MeshData? Custom, Matrix4x4 World, bool Lit, (Vector3 Min, Vector3 Max)[]? Spots = null);

    BakedSurface?[] surfaces = [];
    Vector3[] boundsMin = [], boundsMax = [];
    // Static renderers never move: their world matrices are taken once.
    Matrix4x4[] worlds = [];
    bool[] solid = [];
    int[] state = [];
    Job[] jobs = [];
    int known, vertices, bakes;
    readonly List<PointLight> lights = [];
    LampState[] lampStates = [];
    Vector3 ambient;
    LightBaker? baker;
    Task? rest;
    bool started;

    /// <summary>Where the first bake is kept between starts (none: baked at every start).</summary>
    public BakeCache? Cache { get; set; }

    /// <summary>Whether the first bake was read from <see cref="Cache"/> instead of traced.</summary>
    public bool FromCache { get; private set; }

    /// <summary>Counts the bakes after changes; what was worked out from the solids of an older one is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The baker of the solids and lamps as they are now (for the shade of what moves), or null before the first bake.</summary>
    public LightBaker? Baker => Volatile.Read(ref baker);

    /// <summary>A renderer that may move or switch: solid where it stands at each bake.</summary>
    public void AddMover(MeshRenderer renderer)
    {
        var parent = renderer.Transform.Parent?.GameObject ?? renderer.GameObject;
        if (!propOwner.TryGetValue(parent, out int owner)) propOwner[parent] = owner = MoverOwners + movers.Count;
        var m = new Mover(renderer, owner);
        m.Baked = m.Seen = PoseOf(renderer);
        movers.Add(m);
        moverOf[renderer] = m;
    }

    /// <summary>
    /// The share of the light a moving renderer placed by <paramref name="world"/> (engine space)
    /// gets where its centre stands, 0 to 1: what its lamps and the ambient light bring there with
    /// the shadows and the occlusion of the solids around, over what they would bring in the open.
    /// Its own light is shaded live, per vertex; this keeps it as dark as the baked shelf or
    /// locker it stands in. 1 for what is too small to cast anything (a button on its panel).
    /// Worked out again only when it moves or the solids are baked again.
    /// </summary>
    public float ShadeOf(MeshRenderer renderer, in Matrix4x4 world)
    {
        if (Baker is not { } b || !moverOf.TryGetValue(renderer, out var m)) return 1;
        var at = RightHanded.Point(world.Translation);
        if (at == m.ShadeAt && m.ShadeVersion == Version) return m.Shade;
        m.ShadeAt = at;
        m.ShadeVersion = Version;
        var (min, max) = RayScene.BoundsOf(RightHanded.Matrix(world), renderer.Shape);
        float radius = (max - min).Length() / 2;
        if (radius * 2 < SmallestMover) return m.Shade = 1;
        int room = environment?.RoomOf(world.Translation) ?? -1;
        return m.Shade = b.ShareAt((min + max) / 2, radius, m.Owner, room);
    }

    static Pose PoseOf(MeshRenderer r)
    {
        var world = WorldOf(r);
        var (min, max) = RayScene.BoundsOf(world, r.Shape);
        bool solid = r.Enabled && r.GameObject.ActiveInHierarchy && !r.Unlit && r.Color.A >= 1f && (max - min).Length() >= SmallestMover;
        return new Pose(solid, solid ? world : default);
    }

    /// <summary>Whether the first bake has begun.</summary>
    public bool Ready => started;

    bool settling;

    /// <summary>Whether light is still to come in: the first bake or one after a change under way or
    /// queued, or a mover that moved still to come to rest (its light is baked once it has).</summary>
    public bool LightToCome => !Complete || rebake is not null || queuedSpots.Count > 0 || settling;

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
        // Everything the bake reads is copied here; the solids' tree is built on the thread pool.
        var (solids, lamps) = Snapshot(members);
        var entries = new BakeKey.Entry[all.Count];
        for (int k = 0; k < all.Count; k++)
        {
            int i = all[k];
            var r = members[i].Renderer;
            var custom = Custom(r);
            jobs[i] = new Job(r.Shape, custom, worlds[i], !r.Unlit);
            state[i] = Pending;
            entries[k] = new BakeKey.Entry(i, (int)r.Shape, custom, worlds[i], !r.Unlit);
        }
        var order = BiggestFirst(all);
        var cache = Cache;
        int count = known;
        var light = ambient;
        started = true;
        rest = Task.Run(() =>
        {
            var b = new LightBaker(new RayScene(solids), lamps, light);
            var key = cache is null ? null : BakeKey.Of(unitMeshes, solids, lamps, light, count, entries);
            if (key is not null && cache!.Load(key, count, unitMeshes) is { } stored) Take(stored, order, b);
            else
            {
                Volatile.Write(ref baker, b);
                BakeAll(order);
                if (key is not null) cache!.Save(key, surfaces.AsSpan(0, count).ToArray(), unitMeshes);
            }
            FirstBakeMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
    }

    /// <summary>The first bake's surfaces as read from the cache, put in place of baking them.</summary>
    void Take(BakedSurface?[] stored, List<int> order, LightBaker b)
    {
        foreach (int i in order)
        {
            surfaces[i] = stored[i];
            if (stored[i] is { } made)
            {
                Interlocked.Add(ref vertices, made.Mesh.VertexCount);
                Interlocked.Increment(ref bakes);
            }
            Volatile.Write(ref state[i], Done);
        }
        FromCache = true;
        Volatile.Write(ref baker, b);
    }

    /// <summary>Waits for the thread pool's part of the first bake.</summary>
    public void Finish() => rest?.GetAwaiter().GetResult();

    /// <summary>Game seconds a bake after a change may take on the thread pool before the game's
    /// thread waits for it (so a picture taken that long after a change never depends on the
    /// machine's speed).</summary>
    public const float MaxLagSeconds = 0.25f;

    /// <summary>A bake after a change, under way on the thread pool.</summary>
    sealed record Rebake(Task<(LightBaker Baker, BakedSurface?[] Made)> Work, int[] Which, double Started);

    Rebake? rebake;
    List<(Vector3 Min, Vector3 Max)> queuedSpots = [];
    List<int> queuedChanged = [];

    /// <summary>
    /// After the first bake, once a frame at game time <paramref name="now"/>: notes what changed
    /// since the last call (renderers shown or hidden or added, lamps moved, switched or added,
    /// movers come to rest elsewhere) and bakes it again on the thread pool; returns the members
    /// whose light a finished bake has just replaced, whose merged meshes must be rebuilt (empty
    /// most frames). A renderer that itself changed is cut and lit anew; its neighbours only have
    /// the vertices near the change lit again, so a wall or a floor beside an opened door costs a
    /// few of its vertices. Until a bake is in, the old light is drawn.
    /// </summary>
    public IReadOnlyList<int> Update(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members, IReadOnlyList<PointLight> sceneLights, double now)
    {
        if (!started) return [];
        Notice(members, sceneLights);
        IReadOnlyList<int> done = [];
        if (rebake is { } r && (r.Work.IsCompleted || now - r.Started >= MaxLagSeconds)) done = Commit(r);
        if (rebake is null && queuedSpots.Count > 0) Start(members, now);
        return done;
    }

    /// <summary>Waits for a bake after a change and puts its light in; the members it replaced.</summary>
    public IReadOnlyList<int> Settle() => rebake is { } r ? Commit(r) : [];

    void Notice(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members, IReadOnlyList<PointLight> sceneLights)
    {
        int before = known;
        Grow(members);
        for (int i = 0; i < known; i++)
        {
            bool nowSolid = IsSolid(members[i]);
            if (i < before && nowSolid == solid[i]) continue;
            solid[i] = nowSolid;
            queuedChanged.Add(i);
            Spot(boundsMin[i], boundsMax[i]);
        }
        settling = false;
        foreach (var m in movers)
        {
            var pose = PoseOf(m.Renderer);
            if (pose != m.Seen) { m.Seen = pose; m.Still = 0; settling |= pose != m.Baked; continue; }
            if (pose == m.Baked) continue;
            if (++m.Still < RestFrames) { settling = true; continue; }
            foreach (var p in (ReadOnlySpan<Pose>)[m.Baked, pose])
                if (p.Solid)
                {
                    var (lo, hi) = RayScene.BoundsOf(p.World, m.Renderer.Shape);
                    Spot(lo, hi);
                }
            m.Baked = pose;
        }
        for (int i = lights.Count; i < sceneLights.Count; i++) lights.Add(sceneLights[i]);
        if (lampStates.Length < lights.Count) Array.Resize(ref lampStates, lights.Count);
        for (int i = 0; i < lights.Count; i++)
        {
            var state = StateOf(lights[i]);
            if (state == lampStates[i]) continue;
            foreach (var l in (ReadOnlySpan<LampState>)[lampStates[i], state])
                if (l.Shown) queuedSpots.Add((l.Position - new Vector3(l.Range), l.Position + new Vector3(l.Range)));
            lampStates[i] = state;
        }
    }

    void Spot(Vector3 min, Vector3 max) => queuedSpots.Add((min - new Vector3(Neighbourhood), max + new Vector3(Neighbourhood)));

    /// <summary>Begins the bake of what the queued changes reach: everything it reads is copied here.</summary>
    void Start(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members, double now)
    {
        // The first bake's own solids and lamps must not be swapped from under it.
        Finish();
        var spots = queuedSpots.ToArray();
        var changed = new HashSet<int>(queuedChanged);
        queuedSpots = [];
        queuedChanged = [];
        var which = new List<int>();
        for (int i = 0; i < known; i++)
            foreach (var (min, max) in spots)
                if (Meets(boundsMin[i], boundsMax[i], min, max)) { which.Add(i); break; }
        var ordered = BiggestFirst(which).ToArray();
        var (solids, lamps) = Snapshot(members);
        var work = new Job[ordered.Length];
        var old = new BakedSurface?[ordered.Length];
        for (int k = 0; k < ordered.Length; k++)
        {
            int i = ordered[k];
            var r = members[i].Renderer;
            old[k] = surfaces[i];
            // A surface cut round what was buried in it is cut anew: what lay under a neighbour may show now.
            work[k] = new Job(r.Shape, Custom(r), worlds[i], !r.Unlit, old[k] is { Trimmed: false } && !changed.Contains(i) ? spots : null);
        }
        var light = ambient;
        var task = Task.Run(() =>
        {
            var b = new LightBaker(new RayScene(solids), lamps, light);
            var made = new BakedSurface?[work.Length];
            Parallel.For(0, work.Length, k => made[k] = Make(b, work[k], ordered[k], old[k]));
            return (b, made);
        });
        rebake = new Rebake(task, ordered, now);
    }

    IReadOnlyList<int> Commit(Rebake r)
    {
        long start = Stopwatch.GetTimestamp();
        var (b, made) = r.Work.GetAwaiter().GetResult();
        rebake = null;
        baker = b;
        for (int k = 0; k < r.Which.Length; k++)
        {
            int i = r.Which[k];
            if (surfaces[i] is { } was) vertices -= was.Mesh.VertexCount;
            surfaces[i] = made[k];
            if (made[k] is { } now) { vertices += now.Mesh.VertexCount; bakes++; }
        }
        Version++;
        LastMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return r.Which;
    }

    void Grow(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members)
    {
        if (members.Count <= known) return;
        Array.Resize(ref surfaces, members.Count);
        Array.Resize(ref boundsMin, members.Count);
        Array.Resize(ref boundsMax, members.Count);
        Array.Resize(ref worlds, members.Count);
        Array.Resize(ref solid, members.Count);
        Array.Resize(ref state, members.Count);
        Array.Resize(ref jobs, members.Count);
        for (int i = known; i < members.Count; i++)
        {
            worlds[i] = WorldOf(members[i].Renderer);
            (boundsMin[i], boundsMax[i]) = RayScene.BoundsOf(worlds[i], members[i].Renderer.Shape);
            solid[i] = IsSolid(members[i]);
            state[i] = Done;
        }
        known = members.Count;
    }

    static bool IsSolid((MeshRenderer Renderer, bool Shown) m) => m.Shown && !m.Renderer.Unlit;

    static Matrix4x4 WorldOf(MeshRenderer r) => RightHanded.Matrix(r.Transform.WorldMatrix);

    LampState StateOf(PointLight l)
    {
        bool shown = l.Enabled && l.GameObject.ActiveInHierarchy && l.Range > 0;
        var p = l.Transform.Position;
        return new LampState(shown, RightHanded.Point(p), Colors.Rgb(l.Color) * l.Intensity, l.Range, environment?.RoomOf(p) ?? -1);
    }

    /// <summary>The solids and lamps as they are now.</summary>
    (List<RayScene.Solid> Solids, List<BakedLamp> Lamps) Snapshot(IReadOnlyList<(MeshRenderer Renderer, bool Shown)> members)
    {
        var solids = new List<RayScene.Solid>();
        for (int i = 0; i < known; i++)
            if (solid[i]) AddSolids(solids, members[i].Renderer, worlds[i], i);
        for (int i = 0; i < movers.Count; i++)
            if (movers[i].Baked.Solid) AddSolids(solids, movers[i].Renderer, movers[i].Baked.World, movers[i].Owner);
        var lamps = new List<BakedLamp>();
        foreach (var s in lampStates)
            if (s.Shown) lamps.Add(new BakedLamp(s.Position, s.Color, s.Range, s.Room));
        return (solids, lamps);
    }

    /// <summary>The solids a renderer placed by <paramref name="world"/> (raylib space) stands for:
    /// its primitive, or the solid parts of its modelled mesh.</summary>
    static void AddSolids(List<RayScene.Solid> solids, MeshRenderer r, Matrix4x4 world, int owner)
    {
        if (r.Mesh is not { } model)
        {
            solids.Add(new RayScene.Solid(r.Shape, world, owner));
            return;
        }
        foreach (var part in model.Solids) solids.Add(new RayScene.Solid(part.Shape, RightHanded.Matrix(part.Placement) * world, owner));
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
        // Until the thread pool has the solids ready (or the cache read), there is nothing to bake with.
        if (Volatile.Read(ref baker) is null)
        {
            Finish();
            return;
        }
        if (Interlocked.CompareExchange(ref state[i], Busy, Pending) == Pending)
        {
            var made = Make(Volatile.Read(ref baker)!, jobs[i], i, surfaces[i]);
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

    BakedSurface? Make(LightBaker b, Job job, int owner, BakedSurface? old) =>
        !job.Lit ? null
        : job.Spots is { } spots && old is not null ? Relit(b, old, job.World, owner, spots)
        : Surface(b, job.Shape, job.Custom, job.World, owner);

    /// <summary>The modelled mesh of a renderer, made here on the game's thread, or null for a primitive.</summary>
    static MeshData? Custom(MeshRenderer r) => r.Mesh is { } m ? CustomMeshes.Of(m) : null;

    BakedSurface Surface(LightBaker b, PrimitiveShape shape, MeshData? custom, Matrix4x4 world, int owner)
    {
        // A modelled mesh has vertices enough of its own: it is lit on them, not cut into a grid.
        var cut = custom is null ? BakeGrid.Cut(shape, world, owner, b) : null;
        MeshData mesh;
        Vector3[] light;
        if (cut is null)
        {
            mesh = custom ?? unitMeshes[(int)shape];
            light = new Vector3[mesh.VertexCount];
            Light(b, mesh, world, owner, light, null);
        }
        else
        {
            // Lit on the whole grid, then the lines the light runs evenly across are taken out.
            var full = cut.Mesh();
            var front = new Vector3[full.VertexCount];
            Light(b, full, world, owner, front, null);
            var sides = new List<Vector3[]> { front };
            if (shape == PrimitiveShape.Quad)
            {
                var back = new Vector3[full.VertexCount];
                Light(b, Flipped(full), world, owner, back, null);
                sides.Add(back);
            }
            // Lit exactly black only when buried in a solid (anything open gets some ambient light);
            // a buried vertex next to open ones takes their light before the thinning, so a face
            // thinned to its corners, buried in the walls round it, is not left black.
            var fullBuried = new bool[full.VertexCount];
            for (int v = 0; v < fullBuried.Length; v++) fullBuried[v] = sides.TrueForAll(l => l[v] == Vector3.Zero);
            var dark = (bool[])fullBuried.Clone();
            var none = new bool[full.Indices.Length / 3];
            foreach (var side in sides)
            {
                var stillDark = (bool[])fullBuried.Clone();
                for (int pass = 0; pass < 6; pass++) Unbury(full, side, stillDark, none, mark: true);
                for (int v = 0; v < dark.Length; v++) dark[v] &= stillDark[v];
            }
            var (thin, map) = GridThinning.Thin(cut, sides, dark);
            mesh = thin.Mesh();
            var kept = map.Select(v => fullBuried[v]).ToArray();
            if (shape == PrimitiveShape.Quad)
            {
                mesh = BakedSurface.TwoSided(mesh);
                light = [.. map.Select(v => sides[0][v]), .. map.Select(v => sides[1][v])];
                kept = [.. kept, .. kept];
            }
            else light = [.. map.Select(v => front[v])];
            var gone = BuriedTriangles(b.Scene, mesh, world, owner, kept);
            return BakedSurface.Trim(mesh, light, gone);
        }
        var buried = new bool[light.Length];
        for (int v = 0; v < light.Length; v++) buried[v] = light[v] == Vector3.Zero;
        var trim = BuriedTriangles(b.Scene, mesh, world, owner, buried);
        Unbury(mesh, light, buried, trim);
        return BakedSurface.Trim(mesh, light, trim);
    }

    /// <summary>The same vertices with their normals turned round (a quad's back, to be lit).</summary>
    static MeshData Flipped(MeshData mesh)
    {
        var normals = new float[mesh.Normals.Length];
        for (int i = 0; i < normals.Length; i++) normals[i] = -mesh.Normals[i];
        return new MeshData(mesh.Positions, normals, mesh.TexCoords, mesh.Indices);
    }

    /// <summary>Which triangles lie wholly in other solids: their three corners buried, and their
    /// middle and the middles of their sides too (a big cell whose corners lie under three
    /// neighbours may still show between them).</summary>
    static bool[] BuriedTriangles(RayScene scene, MeshData mesh, Matrix4x4 world, int owner, bool[] buried)
    {
        var idx = mesh.Indices;
        var gone = new bool[idx.Length / 3];
        for (int t = 0; t < idx.Length; t += 3)
        {
            int a = idx[t], b = idx[t + 1], c = idx[t + 2];
            if (!(buried[a] && buried[b] && buried[c])) continue;
            var pa = Vector3.Transform(mesh.Position(a), world);
            var pb = Vector3.Transform(mesh.Position(b), world);
            var pc = Vector3.Transform(mesh.Position(c), world);
            var n = Vector3.Normalize(Vector3.TransformNormal(mesh.Normal(a), Matrix4x4.Transpose(Inverse(world)))) * LightBaker.Lift;
            gone[t / 3] = scene.Inside((pa + pb + pc) / 3 + n, owner) && scene.Inside((pa + pb) / 2 + n, owner)
                && scene.Inside((pb + pc) / 2 + n, owner) && scene.Inside((pc + pa) / 2 + n, owner);
        }
        return gone;
    }

    static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var i) ? i : Matrix4x4.Identity;

    /// <summary>Gives a buried vertex of a triangle that stays (it reaches out from under a
    /// neighbour) the mean light of the open corners it shares triangles with, so the dark under
    /// the neighbour does not bleed out across the triangle.</summary>
    /// <remarks>With <paramref name="mark"/>, a vertex given light is no longer counted buried (so
    /// passes one after another spread it further in).</remarks>
    static void Unbury(MeshData mesh, Vector3[] light, bool[] buried, bool[] gone, bool mark = false)
    {
        var sum = new Vector3[light.Length];
        var count = new int[light.Length];
        var idx = mesh.Indices;
        for (int t = 0; t < idx.Length; t += 3)
        {
            if (gone[t / 3]) continue;
            for (int k = 0; k < 3; k++)
            {
                int v = idx[t + k];
                if (!buried[v]) continue;
                for (int j = 0; j < 3; j++)
                {
                    int u = idx[t + j];
                    if (buried[u]) continue;
                    sum[v] += light[u];
                    count[v]++;
                }
            }
        }
        for (int v = 0; v < light.Length; v++)
        {
            if (count[v] == 0) continue;
            light[v] = sum[v] / count[v];
            if (mark) buried[v] = false;
        }
    }

    /// <summary>A copy of <paramref name="old"/> with the vertices inside <paramref name="spots"/> lit again.</summary>
    static BakedSurface Relit(LightBaker b, BakedSurface old, Matrix4x4 world, int owner, (Vector3 Min, Vector3 Max)[] spots)
    {
        var light = (Vector3[])old.Light.Clone();
        Light(b, old.Mesh, world, owner, light, spots);
        return new BakedSurface(old.Mesh, light);
    }

    /// <summary>Lights the vertices of <paramref name="mesh"/> (all, or those inside <paramref name="spots"/>).</summary>
    static void Light(LightBaker b, MeshData mesh, Matrix4x4 world, int owner, Vector3[] light, (Vector3 Min, Vector3 Max)[]? spots)
    {
        int n = mesh.VertexCount;
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        void Vertex(int v)
        {
            var p = Vector3.Transform(mesh.Position(v), world);
            if (spots is not null && !InAny(p, spots)) return;
            var normal = Vector3.TransformNormal(mesh.Normal(v), normalMatrix);
            if (normal.LengthSquared() < 1e-12f) return;
            light[v] = b.At(p, Vector3.Normalize(normal), owner);
        }
        // A floor or a wall alone is a lot of vertices: shared out, so baking it again after a
        // change does not hold the frame for long.
        if (n >= 1024) Parallel.For(0, n, Vertex);
        else for (int v = 0; v < n; v++) Vertex(v);
    }

    static bool InAny(Vector3 p, (Vector3 Min, Vector3 Max)[] spots)
    {
        foreach (var (min, max) in spots)
            if (p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z) return true;
        return false;
    }

    static bool Meets(Vector3 aMin, Vector3 aMax, Vector3 bMin, Vector3 bMax) =>
        aMin.X <= bMax.X && aMax.X >= bMin.X && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z;
}
