using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The scene's static renderers merged into a few meshes: one group per texture, lighting switch and
/// 4 m cell of space, so a group can be skipped when it is off screen. A group is built when it first
/// comes into view and rebuilt, lazily at its next draw, only when one of its renderers is shown or hidden. A static renderer must not move
/// or change colour afterwards: the merged mesh keeps what it had at the last rebuild.
/// </summary>
public sealed unsafe class StaticGeometry(MeshData[] unitMeshes, Func<string?, Texture2D?> textureFor) : IDisposable
{
    public const float CellSize = 4f;

    readonly record struct GroupKey(string? Texture, bool Unlit, int X, int Y, int Z);

    sealed class Group(GroupKey key)
    {
        public GroupKey Key { get; } = key;
        public List<int> Members { get; } = [];
        public List<Mesh> Meshes { get; } = [];
        public bool Dirty { get; set; } = true;
        public Vector3 Centre { get; set; }
        public float Radius { get; set; }

        /// <summary>A box that holds every member whatever is shown (engine space), so a group that
        /// was never built can still be culled, and built only when it first comes into view.</summary>
        public Vector3 LooseMin { get; set; } = new(float.MaxValue);
        public Vector3 LooseMax { get; set; } = new(float.MinValue);
    }

    struct Member
    {
        public MeshRenderer Renderer;
        public Group Group;
        public bool Shown;
    }

    readonly Dictionary<GroupKey, Group> groups = [];
    readonly List<Group> groupList = [];
    Member[] members = new Member[64];
    int memberCount;

    public int GroupCount => groupList.Count;
    public int RendererCount => memberCount;
    public int MeshCount { get; private set; }

    /// <summary>How many group rebuilds have run (start-up counts one per group).</summary>
    public int Rebuilds { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        var p = renderer.Transform.WorldMatrix.Translation;
        var key = new GroupKey(renderer.Texture, renderer.Unlit,
            (int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Y / CellSize), (int)MathF.Floor(p.Z / CellSize));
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
        members[memberCount++] = new Member { Renderer = renderer, Group = group, Shown = false };
    }

    /// <summary>Notes which renderers are shown now; a change marks its group for a rebuild.</summary>
    public void Sync()
    {
        for (int i = 0; i < memberCount; i++)
        {
            ref var m = ref members[i];
            bool shown = m.Renderer.Enabled && m.Renderer.GameObject.ActiveInHierarchy;
            if (shown == m.Shown) continue;
            m.Shown = shown;
            m.Group.Dirty = true;
        }
    }

    (float Distance, int Index)[] order = [];

    /// <summary>Draws the groups in view nearest first, so the depth test spares the software
    /// renderer the shading of what lies behind.</summary>
    public int Draw(in ViewFrustum frustum, Vector3 camera, ref Material material, LitShader shader, Texture2D white)
    {
        int calls = 0;
        if (order.Length < groupList.Count) order = new (float, int)[groupList.Count * 2];
        for (int i = 0; i < groupList.Count; i++)
        {
            var g = groupList[i];
            order[i] = (Vector3.DistanceSquared(camera, (g.LooseMin + g.LooseMax) / 2), i);
        }
        var sorted = order.AsSpan(0, groupList.Count);
        sorted.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, index) in sorted)
        {
            var g = groupList[index];
            // Off-screen groups wait: the first frame builds only what it shows.
            if (!frustum.MayContain((g.LooseMin + g.LooseMax) / 2, (g.LooseMax - g.LooseMin).Length() / 2)) continue;
            if (g.Dirty) Rebuild(g);
            if (g.Meshes.Count == 0 || !frustum.MayContain(g.Centre, g.Radius)) continue;
            material.Maps[0].Texture = textureFor(g.Key.Texture) ?? white;
            material.Maps[0].Color = Raylib_cs.Color.White;
            shader.SetDraw(g.Key.Unlit, false, Vector2.One);
            foreach (var mesh in g.Meshes)
            {
                Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
                calls++;
            }
        }
        return calls;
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
            merger.Add(unitMeshes[(int)r.Shape], RightHanded.Matrix(r.Transform.WorldMatrix), Colors.ToVector(r.Color), r.Tiling);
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
