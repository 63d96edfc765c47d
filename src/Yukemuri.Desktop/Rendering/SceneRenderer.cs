using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;
using Camera = Yukemuri.Engine.Camera;

namespace Yukemuri.Desktop;

/// <summary>
/// Draws the 3D scene from the main camera into the current render target: static renderers merged
/// (<see cref="StaticGeometry"/>), the other opaque ones merged per frame (<see cref="DynamicBatches"/>),
/// transparent ones last, one by one from far to near. Objects outside the view are skipped, and
/// each draw is shaded with only the lights that reach it.
/// </summary>
public sealed unsafe class SceneRenderer : IDrawTarget, IDisposable
{
    readonly GameContext ctx;
    readonly SceneTextures textures;
    readonly LitShaderFamily shaders;
    readonly MeshData[] unitData;
    readonly Mesh[] unitMeshes;
    readonly StaticGeometry statics;
    readonly DynamicBatches batches;
    readonly List<MeshRenderer> dynamic = [];
    readonly List<PointLight> lights = [];
    readonly List<Camera> cameras = [];
    readonly LightSelection frameLights = new();
    readonly ILog log;
    (float Distance, MeshRenderer Renderer)[] transparent = new (float, MeshRenderer)[16];
    readonly int[] chosenLights = new int[LitShader.MaxLights];
    Material material;
    bool cullingOn;
    int scanned, frameStamp, calls, vertices;
    bool fogOn;
    Vector3 ambient, viewPos, fogColor;
    Vector2 fogRange;

    /// <summary>The unit meshes in raylib space, indexed by <see cref="PrimitiveShape"/>; CPU work only.</summary>
    public static MeshData[] BuildUnitMeshes()
    {
        var shapes = Enum.GetValues<PrimitiveShape>();
        var meshes = new MeshData[shapes.Length];
        foreach (var s in shapes) meshes[(int)s] = RightHanded.Mesh(UnitMeshes.Build(s));
        return meshes;
    }

    public SceneRenderer(GameContext ctx, TextureCache cache, TextureAtlas? atlas, MeshData[] unitMeshData, ILog log)
    {
        this.ctx = ctx;
        this.log = log;
        shaders = new LitShaderFamily(log);
        unitData = unitMeshData;
        unitMeshes = new Mesh[unitData.Length];
        for (int i = 0; i < unitData.Length; i++) unitMeshes[i] = GpuMesh.Upload(unitData[i]);
        material = Raylib.LoadMaterialDefault();
        textures = new SceneTextures(ctx.Services.Resources, cache, atlas, material.Maps[0].Texture);
        statics = new StaticGeometry(unitData, textures, ctx.Environment);
        batches = new DynamicBatches(unitData, textures, ctx.Environment, statics.Light);
    }

    public StaticGeometry Statics => statics;

    /// <summary>Draw calls issued by the last frame (merged meshes plus single objects).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Vertices sent by the last frame.</summary>
    public int LastVertices { get; private set; }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation, float FieldOfView, int Width, int Height);

    /// <summary>How what is not baked (what moves or switches, and what is see-through) is lit.</summary>
    public static Lighting DynamicLighting { get; set; } = Lighting.PerVertex;

    readonly VisibilityPass visibility = new();
    Pose lastPose;

    // As if the camera had been moving: the very first frame (the end of start-up) draws without the search.
    bool movedLastFrame = true;

    /// <summary>Before the frame's picture is begun: picks up new renderers and lights, notes what
    /// was shown or hidden, and finds the groups the camera cannot see (see <see cref="VisibilityPass"/>)
    /// for a <paramref name="width"/> x <paramref name="height"/> picture: at once when the camera
    /// jumps to a viewpoint, but not while it keeps moving from frame to frame.</summary>
    public void Prepare(DeviceScreen screen, int width, int height)
    {
        Discover();
        statics.Sync(lights, Colors.Rgb(ctx.Environment.Ambient), ctx.Clock.Time);
        if (!ShowingScene()) return;
        var cam = MainCamera();
        if (cam is null) return;
        var pose = new Pose(cam.Transform.Position, cam.Transform.Rotation, cam.FieldOfView, width, height);
        bool moved = pose != lastPose;
        lastPose = pose;
        if (moved) statics.ForgetVisibility();
        bool gliding = moved && movedLastFrame;
        movedLastFrame = moved;
        // A camera on the move would pay for the search every frame; it waits until the camera stops.
        if (!gliding && !statics.VisibilityKnown) Visibility(pose, cam, screen, width, height);
    }

    /// <summary>What each view was found to see, and at which count of the static renderers' changes.</summary>
    readonly Dictionary<Pose, (int Layout, bool[] Found)> seenFrom = [];

    /// <summary>The viewpoints are fixed: what a view was found to see is kept, and taken again when the
    /// camera comes back, unless a renderer was shown or hidden in that view since (a change out of
    /// view cannot uncover or cover anything in it).</summary>
    void Visibility(Pose pose, Camera cam, DeviceScreen screen, int width, int height)
    {
        if (seenFrom.TryGetValue(pose, out var kept) && StillHolds(kept.Layout, ViewFrustum.From(cam, screen.Width / (float)screen.Height))
            && statics.UseVisibility(kept.Found))
        {
            foreach (int g in shownSince) statics.MarkVisible(g);
            if (shownSince.Count > 0) kept.Found = (bool[])statics.Visible.Clone();
            seenFrom[pose] = (statics.Layout, kept.Found);
            Searches.Kept++;
            return;
        }
        FindVisible(cam, screen, width, height);
        seenFrom[pose] = (statics.Layout, (bool[])statics.Visible.Clone());
        Searches.Made++;
    }

    readonly List<int> shownSince = [];

    /// <summary>Whether what was found at <paramref name="layout"/> still holds for this view (see
    /// <see cref="KeptVisibility"/>); the groups shown in it since are in <see cref="shownSince"/>.</summary>
    bool StillHolds(int layout, in ViewFrustum frustum)
    {
        shownSince.Clear();
        if (layout == statics.Layout) return true;
        return statics.Remembers(layout) && KeptVisibility.Holds(statics.ChangedSince(layout), frustum, shownSince);
    }

    /// <summary>How many visibility searches ran at arrivals, how many arrivals took a kept one instead, and how many ran ahead.</summary>
    public (int Made, int Kept, int Ahead) Searches;

    /// <summary>
    /// Work done ahead while there is time (the title, a still screen, a little of every frame):
    /// every static group merged and uploaded with its texture, every shader program drawn once,
    /// so the first visit to a room builds, uploads and compiles nothing. Only once the first bake
    /// is in (a group built before it would keep the even light). True while some is left.
    /// </summary>
    public bool WarmUp(double milliseconds, bool still = false)
    {
        if (warm || double.IsNaN(shownAt) || !statics.Light.Complete) return !warm;
        long until = System.Diagnostics.Stopwatch.GetTimestamp() + (long)(milliseconds * System.Diagnostics.Stopwatch.Frequency / 1000);
        // One program a call: each first draw may cost a few milliseconds of compiling.
        if (shadersWarmed <= LitShader.MaxLights + 1) { WarmShader(shadersWarmed++); return true; }
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        bool building = statics.BuildAhead(until);
        // A search cannot be cut short: only in a frame that draws nothing.
        if (!building && still && aheadNext < ahead.Count) SearchNextAhead();
        warm = !building && aheadNext >= ahead.Count;
        warmMilliseconds += System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (warm) log.Info($"every static group made ready ahead ({statics.GroupCount} groups, {Searches.Ahead} views searched, {warmMilliseconds:F0} ms over frames, up to game time {ctx.Clock.Time:F1} s)");
        return !warm;
    }

    bool warm;
    int shadersWarmed;
    double warmMilliseconds;

    /// <summary>Whether <see cref="WarmUp"/> has work left.</summary>
    public bool Warming => !warm;

    /// <summary>Draws a unit box with one of the programs a frame may pick (each light count of what is
    /// lit live, then the baked one), into a small texture: software OpenGL compiles a program's real code at
    /// its first draw.</summary>
    void WarmShader(int step)
    {
        var env = ctx.Environment;
        fogOn = env.FogFar > 0 && env.FogFar > env.FogNear;
        var target = Raylib.LoadRenderTexture(8, 8);
        Raylib.BeginTextureMode(target);
        Raylib.BeginMode3D(new Camera3D { Position = new Vector3(0, 0, 3), Target = Vector3.Zero, Up = Vector3.UnitY, FovY = 45, Projection = CameraProjection.Perspective });
        try
        {
            WarmDraw(step <= LitShader.MaxLights ? shaders.Get(step, fogOn, DynamicLighting) : shaders.Get(0, fogOn, Lighting.Baked));
        }
        finally
        {
            Raylib.EndMode3D();
            Raylib.EndTextureMode();
            Raylib.UnloadRenderTexture(target);
        }
    }

    void WarmDraw(LitShader program)
    {
        material.Shader = program.Shader;
        material.Maps[0].Texture = textures.White;
        material.Maps[0].Color = Raylib_cs.Color.White;
        Raylib.DrawMesh(unitMeshes[(int)PrimitiveShape.Box], material, Matrix4x4.Identity);
    }

    /// <summary>Game time by which the scene is shown even if the first bake must be waited for
    /// (so that pictures taken from then on never depend on how fast the machine baked).</summary>
    public const float ShowBySeconds = 0.5f;

    /// <summary>How long the scene takes to fade in once it is shown, seconds of game time.</summary>
    public const float FadeInSeconds = 0.3f;

    double shownAt = double.NaN;

    /// <summary>Whether the 3D scene is drawn yet: not until the first bake is done (the screens are
    /// drawn over the background colour meanwhile), and at <see cref="ShowBySeconds"/> at the latest.</summary>
    bool ShowingScene()
    {
        if (!double.IsNaN(shownAt)) return true;
        var light = statics.Light;
        if (!light.Complete)
        {
            if (ctx.Clock.Time < ShowBySeconds) return false;
            light.Finish();
        }
        shownAt = ctx.Clock.Time;
        log.Info(light.FromCache
            ? $"light of {light.Bakes} static renderers ({light.Vertices} vertices) read from the light cache in {light.FirstBakeMilliseconds:F0} ms"
            : $"light baked into {light.Bakes} static renderers ({light.Vertices} vertices) in {light.FirstBakeMilliseconds:F0} ms on other threads");
        return true;
    }

    // Apart from Prepare so that the closure is made only when the search runs.
    void FindVisible(Camera cam, DeviceScreen screen, int width, int height) =>
        FindVisible(cam.Transform.Position, cam.Transform.Rotation, cam.FieldOfView, cam.Near, cam.Far, screen, width, height);

    void FindVisible(Vector3 position, Quaternion rotation, float fov, float near, float far, DeviceScreen screen, int width, int height)
    {
        var frustum = ViewFrustum.From(position, rotation, fov, screen.Width / (float)screen.Height, near, far);
        var view = ViewOf(position, rotation, fov);
        statics.FindVisible(frustum, position, (count, drawAll) => visibility.Run(view, near, far, width, height, count, drawAll));
    }

    static Camera3D ViewOf(Camera cam) => ViewOf(cam.Transform.Position, cam.Transform.Rotation, cam.FieldOfView);

    static Camera3D ViewOf(Vector3 position, Quaternion rotation, float fov) => new()
    {
        Position = RightHanded.Point(position),
        Target = RightHanded.Point(position + Vector3.Transform(Vector3.UnitZ, rotation)),
        Up = RightHanded.Direction(Vector3.Transform(Vector3.UnitY, rotation)),
        FovY = fov,
        Projection = CameraProjection.Perspective,
    };

    IReadOnlyList<(Vector3 Position, Quaternion Rotation, float FieldOfView)> ahead = [];
    int aheadNext;

    /// <summary>The fixed views the camera can be put at: what each sees is searched ahead, one a still
    /// frame once the groups are built, so the first arrival there finds it known.</summary>
    public void SearchAhead(IReadOnlyList<(Vector3 Position, Quaternion Rotation, float FieldOfView)> views)
    {
        ahead = views;
        aheadNext = 0;
        if (views.Count > 0) warm = false;
    }

    /// <summary>One view searched ahead, at the picture size of the last frame; the current view's
    /// own result is taken back at the next frame (from what is kept).</summary>
    void SearchNextAhead()
    {
        var cam = MainCamera();
        if (cam is null || lastPose.Width == 0) { aheadNext = ahead.Count; return; }
        var (position, rotation, fov) = ahead[aheadNext++];
        var pose = new Pose(position, rotation, fov, lastPose.Width, lastPose.Height);
        if (seenFrom.TryGetValue(pose, out var kept) && kept.Layout == statics.Layout) return;
        FindVisible(position, rotation, fov, cam.Near, cam.Far, ctx.Services.Screen, pose.Width, pose.Height);
        seenFrom[pose] = (statics.Layout, (bool[])statics.Visible.Clone());
        Searches.Ahead++;
        statics.ForgetVisibility();
    }

    bool drawnFinal;

    /// <summary>Whether the last picture drawn is the scene as it stays until something changes: shown and
    /// faded in, with no light still being baked or a moved object still coming to rest.</summary>
    public bool Settled => drawnFinal && !statics.Light.LightToCome;

    public void Draw(DeviceScreen screen)
    {
        var cam = MainCamera();
        LastDrawCalls = 0;
        LastVertices = 0;
        drawnFinal = false;
        if (double.IsNaN(shownAt)) return;
        if (cam is null) { drawnFinal = true; return; }

        var position = cam.Transform.Position;
        float aspect = screen.Width / (float)screen.Height;
        var frustum = ViewFrustum.From(cam, aspect);
        SetFrameUniforms(position);

        Rlgl.SetClipPlanes(cam.Near, cam.Far);
        Raylib.BeginMode3D(ViewOf(cam));
        Rlgl.DisableBackfaceCulling();
        cullingOn = false;
        try
        {
            DrawRenderers(frustum, position);
        }
        finally
        {
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
            Raylib.EndMode3D();
        }
        float fade = 1f - (float)(ctx.Clock.Time - shownAt) / FadeInSeconds;
        drawnFinal = fade <= 0;
        if (fade > 0) Raylib.DrawRectangle(0, 0, 1 << 15, 1 << 15, Colors.ToRaylib(ctx.Environment.Background.WithAlpha(Math.Min(fade, 1f))));
    }

    void DrawRenderers(in ViewFrustum frustum, Vector3 position)
    {
        calls = vertices = 0;
        statics.Draw(frustum, position, this);

        batches.BeginFrame();
        int transparentCount = 0;
        foreach (var r in dynamic)
        {
            if (!r.Enabled || !r.GameObject.ActiveInHierarchy) continue;
            var world = r.Transform.WorldMatrix;
            var (centre, radius) = ViewFrustum.BoundsOfUnit(world);
            if (!frustum.MayContain(centre, radius)) continue;
            if (r.Color.A < 1f)
            {
                if (transparentCount == transparent.Length) Array.Resize(ref transparent, transparent.Length * 2);
                transparent[transparentCount++] = (Vector3.DistanceSquared(centre, position), r);
                continue;
            }
            batches.Add(r, world);
        }
        batches.Draw(this);
        if (transparentCount > 0)
        {
            var span = transparent.AsSpan(0, transparentCount);
            span.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
            Rlgl.DisableDepthMask();
            foreach (var (_, r) in span) DrawOne(r, r.Transform.WorldMatrix);
            Rlgl.EnableDepthMask();
            span.Clear();
        }
        LastDrawCalls = calls;
        LastVertices = vertices;
    }

    void DrawOne(MeshRenderer r, Matrix4x4 world)
    {
        var (min, max) = ViewFrustum.BoxOfUnit(world);
        Submit(new DrawCall(r.Mesh is { } model ? Uploaded(model) : unitMeshes[(int)r.Shape], textures.TextureOf(r.Texture), Colors.ToRaylib(r.Color), r.Unlit,
            world.GetDeterminant() < 0, r.Tiling, RightHanded.ForRaylib(world), min, max, ctx.Environment.RoomOf(world.Translation)));
    }

    readonly Dictionary<TriangleMesh, Mesh> models = [];

    /// <summary>A modelled mesh drawn on its own (a see-through one), uploaded the first time.</summary>
    Mesh Uploaded(TriangleMesh model)
    {
        if (!models.TryGetValue(model, out var mesh)) models[model] = mesh = GpuMesh.Upload(CustomMeshes.Of(model));
        return mesh;
    }

    /// <summary>Draws one mesh with the program for the lights that reach it.</summary>
    public void Submit(in DrawCall call)
    {
        int lit = call.Unlit || call.Baked ? 0 : frameLights.Reaching(call.Min, call.Max, call.Room, chosenLights);
        var program = shaders.Get(lit, fogOn, call.Baked ? Lighting.Baked : DynamicLighting);
        program.BeginFrame(frameStamp, ambient, viewPos, fogColor, fogRange);
        program.SetLights(frameLights, chosenLights.AsSpan(0, lit));
        program.SetDraw(call.Unlit, call.Mirrored, call.Tiling);
        material.Shader = program.Shader;
        material.Maps[0].Texture = call.Texture;
        material.Maps[0].Color = call.Tint;
        // Baked meshes are one-sided (a picture has a back copy): their back faces need not be drawn.
        if (call.Baked != cullingOn)
        {
            cullingOn = call.Baked;
            if (cullingOn) Rlgl.EnableBackfaceCulling(); else Rlgl.DisableBackfaceCulling();
        }
        Raylib.DrawMesh(call.Mesh, material, call.Matrix);
        calls++;
        vertices += call.Mesh.VertexCount;
    }

    /// <summary>Picks up renderers and lights added since the last frame (components are only ever added).</summary>
    void Discover()
    {
        var all = ctx.Components;
        for (; scanned < all.Count; scanned++)
        {
            switch (all[scanned])
            {
                case MeshRenderer r when r.Static && r.Color.A >= 1f: statics.Add(r); break;
                case MeshRenderer r:
                    dynamic.Add(r);
                    statics.Light.AddMover(r);
                    break;
                case PointLight l: lights.Add(l); break;
                case Camera c: cameras.Add(c); break;
            }
        }
    }

    /// <summary>What <see cref="Camera.Main"/> returns (the first shown camera in the order components were
    /// added), from the cameras found so far, without walking every component each frame.</summary>
    Camera? MainCamera()
    {
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Enabled && cameras[i].GameObject.ActiveInHierarchy) return cameras[i];
        return null;
    }

    void SetFrameUniforms(Vector3 cameraPosition)
    {
        frameLights.Pick(lights, cameraPosition, ctx.Environment);
        var env = ctx.Environment;
        frameStamp++;
        fogOn = env.FogFar > 0 && env.FogFar > env.FogNear;
        fogRange = fogOn ? new Vector2(env.FogNear, env.FogFar) : Vector2.Zero;
        ambient = Colors.Rgb(env.Ambient);
        viewPos = RightHanded.Point(cameraPosition);
        fogColor = Colors.Rgb(env.Fog);
    }

    public void Dispose()
    {
        statics.Dispose();
        batches.Dispose();
        visibility.Dispose();
        textures.Dispose();
        foreach (var m in unitMeshes) Raylib.UnloadMesh(m);
        foreach (var m in models.Values) Raylib.UnloadMesh(m);
        shaders.Dispose();
    }
}
