using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The scene's static renderers merged into a few meshes: one group per texture (an atlas page for
/// the small pictures), lighting switch, room (see <see cref="SceneEnvironment.Rooms"/>) and 4 m
/// cell of space, so a group can be skipped when it is off screen. A group is built when it first
/// comes into view and rebuilt, lazily at its next draw, only when one of its renderers is shown or hidden. A static renderer must not move
/// or change colour afterwards: the merged mesh keeps what it had at the last rebuild. Lit groups
/// carry the lamps' light baked into their vertices (<see cref="StaticLight"/>): the first
/// <see cref="Sync"/> bakes it, later ones bake again what a change reaches and mark those groups.
/// </summary>
public sealed unsafe class StaticGeometry(MeshData[] unitMeshes, SceneTextures textures, SceneEnvironment environment) : IDisposable
{
    public const float CellSize = 4f;

    readonly record struct GroupKey(string? Texture, bool Unlit, int X, int Y, int Z, int Room);

    sealed class Group(GroupKey key)
    {
        public GroupKey Key { get; } = key;
        public List<int> Members { get; } = [];
        public List<Mesh> Meshes { get; } = [];
        public bool Dirty { get; set; } = true;
        public Vector3 Centre { get; set; }
        public float Radius { get; set; }
        public Vector3 Min { get; set; }
        public Vector3 Max { get; set; }

        /// <summary>A box that holds every member whatever is shown (engine space), so a group that
        /// was never built can still be culled, and built only when it first comes into view.</summary>
        public Vector3 LooseMin { get; set; } = new(float.MaxValue);
        public Vector3 LooseMax { get; set; } = new(float.MinValue);
    }

    struct Member
    {
        public MeshRenderer Renderer;
        public Group Group;
        public Vector4 Rect;
        public bool Shown;
    }

    readonly Dictionary<GroupKey, Group> groups = [];
    readonly List<Group> groupList = [];
    Member[] members = new Member[64];
    int memberCount;
    readonly List<(MeshRenderer Renderer, bool Shown)> shown = [];
    readonly StaticLight light = new(unitMeshes, environment);

    public StaticLight Light => light;

    public int GroupCount => groupList.Count;
    public int RendererCount => memberCount;
    public int MeshCount { get; private set; }

    /// <summary>How many group rebuilds have run (start-up counts one per group).</summary>
    public int Rebuilds { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        var p = renderer.Transform.WorldMatrix.Translation;
        var texture = textures.KeyFor(renderer.Texture, renderer.Tiling, out var rect);
        var key = new GroupKey(texture, renderer.Unlit,
            (int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Y / CellSize), (int)MathF.Floor(p.Z / CellSize), environment.RoomOf(p));
        if (!groups.TryGetValue(key, out var group))
        {
            group = new Group(key);
            groups.Add(key, group);
            groupList.Add(group);
        }
        var w = renderer.Transform.WorldMatrix;
        float reach = 0.5f * (new Vector3(w.M11, w.M12, w.M13).Length() + new Vector3(w.M21, w.M22, w.M23).Length() + new Vector3(w.M31, w.M32, w.M33).Length());
        group.LooseMin = Vector3.Min(group.LooseMin, p - new Vector3(reach));
        group.LooseMax = Vector3.Max(group.LooseMax, p + new Vector3(reach));
        if (memberCount == members.Length) Array.Resize(ref members, members.Length * 2);
        group.Members.Add(memberCount);
        group.Dirty = true;
        visibilityKnown = false;
        NoteLayout(group, groupList.IndexOf(group), shown: true);
        nextAhead = Math.Min(nextAhead, groupList.IndexOf(group));
        members[memberCount++] = new Member { Renderer = renderer, Group = group, Rect = rect, Shown = false };
        shown.Add((renderer, false));
    }

    /// <summary>Notes which renderers are shown now, then bakes the light of
    /// <paramref name="lamps"/> (the first time) or bakes again what a change reaches (game time
    /// <paramref name="now"/>; see <see cref="StaticLight.Update"/>); a change, and light baked
    /// again, marks a group for a rebuild and forgets what the camera was found to see.</summary>
    public void Sync(IReadOnlyList<PointLight> lamps, Vector3 ambient, double now)
    {
        for (int i = 0; i < memberCount; i++)
        {
            ref var m = ref members[i];
            bool isShown = m.Renderer.Enabled && m.Renderer.GameObject.ActiveInHierarchy;
            if (isShown == m.Shown) continue;
            m.Shown = isShown;
            shown[i] = (m.Renderer, isShown);
            m.Group.Dirty = true;
            visibilityKnown = false;
            NoteLayout(m.Group, groupList.IndexOf(m.Group), isShown);
        }
        if (!light.Ready)
        {
            light.Bake(shown, lamps, ambient);
            return;
        }
        var again = light.Update(shown, lamps, now);
        for (int k = 0; k < again.Count; k++) members[again[k]].Group.Dirty = true;
        if (again.Count > 0) visibilityKnown = false;
    }

    bool[] visible = [];
    bool visibilityKnown;

    /// <summary>Whether the groups hidden from the camera are known (see <see cref="VisibilityPass"/>);
    /// until they are, every group in view is drawn.</summary>
    public bool VisibilityKnown => visibilityKnown;

    public void ForgetVisibility() => visibilityKnown = false;

    /// <summary>Counts the times a renderer was shown, hidden or added: what a camera was found to
    /// see holds only for the count it was found at, unless no changed group was in its view.</summary>
    public int Layout { get; private set; }

    /// <summary>The groups changed since layout <paramref name="since"/>, oldest first: each one's loose box
    /// (engine space), its number, and whether a member was shown (it can then only cover more) or
    /// hidden (it may uncover what lay behind).</summary>
    public IEnumerable<(Vector3 Min, Vector3 Max, int Group, bool Shown)> ChangedSince(int since)
    {
        for (int k = Math.Max(since, Layout - changedBoxes.Count); k < Layout; k++)
            yield return changedBoxes[k - (Layout - changedBoxes.Count)];
    }

    /// <summary>Whether the boxes changed since <paramref name="since"/> are still all kept (older ones are let go).</summary>
    public bool Remembers(int since) => Layout - since <= changedBoxes.Count;

    const int KeptChanges = 256;
    readonly List<(Vector3 Min, Vector3 Max, int Group, bool Shown)> changedBoxes = [];

    void NoteLayout(Group g, int index, bool shown)
    {
        Layout++;
        if (changedBoxes.Count == KeptChanges) changedBoxes.RemoveAt(0);
        changedBoxes.Add((g.LooseMin, g.LooseMax, index, shown));
    }

    /// <summary>Marks a group as seen in what <see cref="UseVisibility"/> took (a member shown since).</summary>
    public void MarkVisible(int group)
    {
        if (group < visible.Length) visible[group] = true;
    }

    /// <summary>What the last search found, for keeping it per viewpoint.</summary>
    public bool[] Visible => visible;

    /// <summary>Takes back what a search found for this very view before (nothing changed in it since);
    /// false when groups were added since.</summary>
    public bool UseVisibility(bool[] found)
    {
        if (found.Length < groupList.Count) return false;
        if (visible.Length < groupList.Count) visible = new bool[groupList.Count];
        Array.Copy(found, visible, groupList.Count);
        visibilityKnown = true;
        return true;
    }

    /// <summary>Builds the next group that was never built (or changed) while there is time: first
    /// visits then find their meshes ready. False once every group is built.</summary>
    public bool BuildAhead(long untilTimestamp)
    {
        while (nextAhead < groupList.Count)
        {
            if (System.Diagnostics.Stopwatch.GetTimestamp() >= untilTimestamp) return true;
            var g = groupList[nextAhead++];
            if (!g.Dirty) continue;
            Rebuild(g);
            textures.TextureOf(g.Key.Texture);
        }
        return false;
    }

    int nextAhead;

    /// <summary>Draws every group in view with its number, nearest first as <see cref="Draw"/> does, and
    /// keeps which of them left a pixel.</summary>
    public void FindVisible(in ViewFrustum frustum, Vector3 camera, Func<int, Action<VisibilityPass>, bool[]> run)
    {
        var f = frustum;
        var seen = run(groupList.Count, pass =>
        {
            foreach (var (_, index) in InViewNearestFirst(f, camera, onlyVisible: false))
                foreach (var mesh in groupList[index].Meshes) pass.Draw(mesh, index + 1);
        });
        if (visible.Length < groupList.Count) visible = new bool[groupList.Count];
        for (int i = 0; i < groupList.Count; i++) visible[i] = seen[i + 1];
        visibilityKnown = true;
    }

    (float Distance, int Index)[] order = [];

    /// <summary>Draws the groups in view nearest first, so the depth test spares the software
    /// renderer the shading of what lies behind.</summary>
    public void Draw(in ViewFrustum frustum, Vector3 camera, IDrawTarget target)
    {
        foreach (var (_, index) in InViewNearestFirst(frustum, camera, visibilityKnown))
        {
            var g = groupList[index];
            var texture = textures.TextureOf(g.Key.Texture);
            foreach (var mesh in g.Meshes)
                target.Submit(new DrawCall(mesh, texture, Raylib_cs.Color.White, g.Key.Unlit, false, Vector2.One, Matrix4x4.Identity, g.Min, g.Max, g.Key.Room,
                    Baked: !g.Key.Unlit));
        }
    }

    /// <summary>The groups in view (and, with <paramref name="onlyVisible"/>, not found hidden), nearest
    /// first; the ones not built yet are built now (off-screen groups wait: the first frame builds
    /// only what it shows).</summary>
    ReadOnlySpan<(float Distance, int Index)> InViewNearestFirst(in ViewFrustum frustum, Vector3 camera, bool onlyVisible)
    {
        if (order.Length < groupList.Count) order = new (float, int)[groupList.Count * 2];
        int n = 0;
        for (int i = 0; i < groupList.Count; i++)
        {
            if (onlyVisible && !visible[i]) continue;
            var g = groupList[i];
            if (!frustum.MayContain((g.LooseMin + g.LooseMax) / 2, (g.LooseMax - g.LooseMin).Length() / 2)) continue;
            if (g.Dirty) Rebuild(g);
            if (g.Meshes.Count == 0 || !frustum.MayContain(g.Centre, g.Radius)) continue;
            order[n++] = (Vector3.DistanceSquared(camera, (g.LooseMin + g.LooseMax) / 2), i);
        }
        var sorted = order.AsSpan(0, n);
        sorted.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return sorted;
    }

    void Rebuild(Group g)
    {
        g.Dirty = false;
        Rebuilds++;
        Unload(g);
        var merger = new MeshMerger();
        foreach (int i in g.Members)
        {
            var m = members[i];
            if (!m.Shown) continue;
            var r = m.Renderer;
            var world = RightHanded.Matrix(r.Transform.WorldMatrix);
            if (g.Key.Unlit) merger.Add(CustomMeshes.For(r, unitMeshes), world, Colors.ToVector(r.Color), r.Tiling, m.Rect);
            else merger.AddBaked(light.Of(i) ?? Even(r), world, Colors.ToVector(r.Color), r.Tiling, m.Rect);
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var chunk in merger.Finish())
        {
            var (lo, hi) = chunk.Bounds();
            min = Vector3.Min(min, lo);
            max = Vector3.Max(max, hi);
            g.Meshes.Add(GpuMesh.Upload(chunk));
            MeshCount++;
        }
        if (g.Meshes.Count == 0) return;
        // Bounds were taken in raylib space; the frustum works in engine space.
        g.Centre = RightHanded.Point((min + max) / 2);
        g.Radius = (max - min).Length() / 2;
        (g.Min, g.Max) = RightHanded.Box(min, max);
    }

    readonly BakedSurface?[] even = new BakedSurface?[unitMeshes.Length];
    readonly Dictionary<TriangleMesh, BakedSurface> evenModels = [];

    BakedSurface Even(MeshRenderer r)
    {
        if (r.Mesh is { } model)
        {
            if (!evenModels.TryGetValue(model, out var surface)) evenModels[model] = surface = BakedSurface.Even(CustomMeshes.Of(model));
            return surface;
        }
        var shape = r.Shape;
        return even[(int)shape] ??=
            BakedSurface.Even(shape == PrimitiveShape.Quad ? BakedSurface.TwoSided(unitMeshes[(int)shape]) : unitMeshes[(int)shape]);
    }

    void Unload(Group g)
    {
        foreach (var mesh in g.Meshes) Raylib.UnloadMesh(mesh);
        MeshCount -= g.Meshes.Count;
        g.Meshes.Clear();
    }

    public void Dispose()
    {
        foreach (var g in groupList) Unload(g);
    }
}
