using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>Builders the east changing room, the passage and the lobby share: boxes given by their
/// corners (the level design gives extents), pictures facing a viewer, camera-move targets and pick-ups.</summary>
static class EastKit
{
    /// <summary>Picture folder of this area's own drawings.</summary>
    public const string Pictures = "Images/Scene/EastChangingRoom/";

    public static readonly Color Plaster = Color.Hex("#EFE6D2");
    public static readonly Color Wood = Color.Hex("#7A5230");
    public static readonly Color WoodLight = Color.Hex("#C49A6C");
    public static readonly Color WoodDark = Color.Hex("#5C3D26");
    public static readonly Color Brass = Color.Hex("#C9A44C");
    public static readonly Color LampGlow = Color.Hex("#FFE9C0");
    public static readonly Color LampLight = Color.Hex("#FFD9A0");

    public static GameObject Group(GameContext ctx, string name, GameObject? parent, Vector3 position = default, Vector3 euler = default)
    {
        var go = ctx.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = euler;
        return go;
    }

    /// <summary>An axis-aligned box between two corners (in the parent's space).</summary>
    public static GameObject Box(GameContext ctx, string name, Vector3 min, Vector3 max, Color color, GameObject? parent,
        string? texture = null, Vector2? tiling = null, bool isStatic = true)
    {
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Box, (min + max) * 0.5f, Vector3.Abs(max - min), color, parent,
            texture: texture, isStatic: isStatic);
        if (tiling is { } t) go.GetRequired<MeshRenderer>().Tiling = t;
        return go;
    }

    public static GameObject Part(GameContext ctx, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color,
        GameObject? parent, Vector3 euler = default, string? texture = null, bool isStatic = true) =>
        SceneKit.Prim(ctx, name, shape, position, scale, color, parent, euler, texture, isStatic);

    /// <summary>A flat picture (width × height) whose front is seen by a viewer looking along <paramref name="yaw"/>.</summary>
    public static GameObject Picture(GameContext ctx, string name, Vector3 centre, float width, float height, float yaw,
        string texture, GameObject? parent, bool isStatic = true, bool unlit = false, float pitch = 0f)
    {
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Quad, centre, new Vector3(width, height, 1f), Color.White, parent,
            new Vector3(pitch, yaw, 0f), texture, isStatic);
        go.GetRequired<MeshRenderer>().Unlit = unlit;
        return go;
    }

    public static MeshRenderer Renderer(GameObject go) => go.GetRequired<MeshRenderer>();

    /// <summary>A collider-only object whose tap at <paramref name="at"/> zooms to <paramref name="to"/>.</summary>
    public static GameObject Move(GameContext ctx, string at, string to, Vector3 centre, Vector3 size, GameObject? parent,
        Vector3 euler = default, string? name = null)
    {
        var go = Group(ctx, name ?? $"Move_{to}", parent, centre, euler);
        SceneKit.Collider(go, size);
        var move = go.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = at;
        move.MovePositionName = to;
        return go;
    }

    /// <summary>Makes <paramref name="go"/> a pick-up of <paramref name="item"/>, tappable at <paramref name="at"/>.</summary>
    public static GameObject Pickup(GameObject go, string item, string at, Vector3 colliderSize, Vector3 colliderCentre = default)
    {
        var box = SceneKit.Collider(go, colliderSize);
        box.Center = colliderCentre;
        var get = go.AddComponent<TapItemGet>();
        get.item_Name = item;
        get.EnableCameraPositionName = at;
        return go;
    }

    /// <summary>A plain collider: a future tap target, or a blocking collider that stops the pick ray.</summary>
    public static GameObject Blocking(GameObject go, Vector3 size, Vector3 centre = default)
    {
        var box = SceneKit.Collider(go, size);
        box.Center = centre;
        return go;
    }

    public static T Hidden<T>(T go) where T : class
    {
        (go as GameObject)?.SetActive(false);
        return go;
    }

    /// <summary>A ceiling lamp: the light itself and an unlit shade to show where it hangs.</summary>
    public static void Lamp(GameContext ctx, string name, Vector3 at, float ceiling, GameObject parent, float intensity = 1.1f, float range = 6f)
    {
        var light = SceneKit.Light(ctx, name, at, LampLight, intensity, range, parent);
        _ = light;
        var cord = ceiling - at.Y;
        Part(ctx, name + "_Cord", PrimitiveShape.Cylinder, at + new Vector3(0, cord * 0.5f + 0.1f, 0), new Vector3(0.015f, cord - 0.2f, 0.015f),
            Color.Hex("#2A2420"), parent);
        Part(ctx, name + "_Shade", PrimitiveShape.Cylinder, at + new Vector3(0, 0.08f, 0), new Vector3(0.34f, 0.10f, 0.34f), Color.Hex("#F3E2C2"), parent)
            .GetRequired<MeshRenderer>().Unlit = true;
        Part(ctx, name + "_Bulb", PrimitiveShape.Sphere, at, new Vector3(0.16f, 0.16f, 0.16f), LampGlow, parent)
            .GetRequired<MeshRenderer>().Unlit = true;
    }
}
