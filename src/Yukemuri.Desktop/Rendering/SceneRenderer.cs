using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;
using Camera = Yukemuri.Engine.Camera;

namespace Yukemuri.Desktop;

/// <summary>
/// Draws the 3D scene from the main camera into the current render target: static renderers merged
/// (<see cref="StaticGeometry"/>), the others one by one with their own matrices, transparent ones
/// last from far to near. Objects outside the view are skipped.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    readonly GameContext ctx;
    readonly TextureCache textures;
    readonly LitShaderFamily shaders;
    LitShader shader = null!; // the program for this frame's lights, picked in SetFrameUniforms
    readonly MeshData[] unitData;
    readonly Mesh[] unitMeshes;
    readonly Texture2D white;
    readonly StaticGeometry statics;
    readonly Dictionary<string, Texture2D?> texturesByPath = new(StringComparer.Ordinal);
    readonly List<MeshRenderer> dynamic = [];
    readonly List<PointLight> lights = [];
    readonly List<Camera> cameras = [];
    readonly LightSelection frameLights = new();
    (float Distance, MeshRenderer Renderer)[] transparent = new (float, MeshRenderer)[16];
    Material material;
    int scanned;

    /// <summary>The unit meshes in raylib space, indexed by <see cref="PrimitiveShape"/>; CPU work only.</summary>
    public static MeshData[] BuildUnitMeshes()
    {
        var shapes = Enum.GetValues<PrimitiveShape>();
        var meshes = new MeshData[shapes.Length];
        foreach (var s in shapes) meshes[(int)s] = RightHanded.Mesh(UnitMeshes.Build(s));
        return meshes;
    }

    public SceneRenderer(GameContext ctx, TextureCache textures, MeshData[] unitMeshData, ILog log)
    {
        this.ctx = ctx;
        this.textures = textures;
        shaders = new LitShaderFamily(log);
        unitData = unitMeshData;
        unitMeshes = new Mesh[unitData.Length];
        for (int i = 0; i < unitData.Length; i++) unitMeshes[i] = GpuMesh.Upload(unitData[i]);
        material = Raylib.LoadMaterialDefault();
        white = material.Maps[0].Texture;
        statics = new StaticGeometry(unitData, TextureFor);
    }

    public StaticGeometry Statics => statics;

    /// <summary>Draw calls issued by the last frame (merged meshes plus single objects).</summary>
    public int LastDrawCalls { get; private set; }

    public void Draw(DeviceScreen screen)
    {
        Discover();
        statics.Sync();
        var cam = MainCamera();
        LastDrawCalls = 0;
        if (cam is null) return;

        var t = cam.Transform;
        var position = t.Position;
        var view = new Camera3D
        {
            Position = RightHanded.Point(position),
            Target = RightHanded.Point(position + t.Forward),
            Up = RightHanded.Direction(t.Up),
            FovY = cam.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        float aspect = screen.Width / (float)screen.Height;
        var frustum = ViewFrustum.From(cam, aspect);
        SetFrameUniforms(position);

        Rlgl.SetClipPlanes(cam.Near, cam.Far);
        Raylib.BeginMode3D(view);
        Rlgl.DisableBackfaceCulling();
        try
        {
            LastDrawCalls = DrawRenderers(frustum, position);
        }
        finally
        {
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
            Raylib.EndMode3D();
        }
    }

    int DrawRenderers(in ViewFrustum frustum, Vector3 position)
    {
        int calls = statics.Draw(frustum, position, ref material, shader, white);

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
            DrawOne(r, world);
            calls++;
        }
        if (transparentCount > 0)
        {
            var span = transparent.AsSpan(0, transparentCount);
            span.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
            Rlgl.DisableDepthMask();
            foreach (var (_, r) in span) { DrawOne(r, r.Transform.WorldMatrix); calls++; }
            Rlgl.EnableDepthMask();
            span.Clear();
        }
        return calls;
    }

    void DrawOne(MeshRenderer r, Matrix4x4 world)
    {
        material.Maps[0].Texture = TextureFor(r.Texture) ?? white;
        material.Maps[0].Color = Colors.ToRaylib(r.Color);
        shader.SetDraw(r.Unlit, world.GetDeterminant() < 0, r.Tiling);
        Raylib.DrawMesh(unitMeshes[(int)r.Shape], material, RightHanded.ForRaylib(world));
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
                case MeshRenderer r: dynamic.Add(r); break;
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
        frameLights.Pick(lights, cameraPosition);
        var env = ctx.Environment;
        var fog = env.FogFar > 0 && env.FogFar > env.FogNear ? new Vector2(env.FogNear, env.FogFar) : Vector2.Zero;
        shader = shaders.Get(frameLights.Count, fog != Vector2.Zero);
        material.Shader = shader.Shader;
        shader.SetFrame(Colors.Rgb(env.Ambient), RightHanded.Point(cameraPosition), frameLights.Positions,
            frameLights.Colors, frameLights.Ranges, Colors.Rgb(env.Fog), fog);
    }

    Texture2D? TextureFor(string? path)
    {
        if (path is null) return null;
        if (texturesByPath.TryGetValue(path, out var hit)) return hit;
        var file = ctx.Services.Resources.LoadSprite(path)?.File;
        var texture = file is null ? null : textures.Get(file);
        texturesByPath[path] = texture;
        return texture;
    }

    public void Dispose()
    {
        statics.Dispose();
        foreach (var m in unitMeshes) Raylib.UnloadMesh(m);
        shaders.Dispose();
    }
}
