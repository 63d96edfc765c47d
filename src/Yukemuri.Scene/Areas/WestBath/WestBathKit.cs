using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// Builders the west bath hall and sauna share: boxes and pictures placed by world centre and size,
/// empty parts for things that move, and the camera-move targets of the standing views.
/// </summary>
static class WestBathKit
{
    public const string Pictures = "Images/Scene/WestBath/";

    /// <summary>A box by its centre and full size; <paramref name="repeat"/> is the metres one texture repeat covers.</summary>
    public static GameObject Box(GameContext ctx, string name, GameObject parent, Vector3 centre, Vector3 size, Color color,
        string? texture = null, float repeat = 0f, bool isStatic = true, Vector3 euler = default)
    {
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Box, centre, size, color, parent, euler, texture, isStatic);
        if (repeat > 0f) Tile(go, new Vector2(MathF.Max(size.X, size.Z), size.Y) / repeat);
        return go;
    }

    /// <summary>A box lying flat (floor, ceiling, bench): the texture repeats over its top.</summary>
    public static GameObject Slab(GameContext ctx, string name, GameObject parent, Vector3 centre, Vector3 size, Color color,
        string? texture, float repeat, bool isStatic = true)
    {
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Box, centre, size, color, parent, default, texture, isStatic);
        go.GetRequired<MeshRenderer>().Tiling = new Vector2(size.X, size.Z) / repeat;
        return go;
    }

    static void Tile(GameObject go, Vector2 tiling) =>
        go.GetRequired<MeshRenderer>().Tiling = new Vector2(MathF.Max(1f, MathF.Round(tiling.X)), MathF.Max(1f, MathF.Round(tiling.Y)));

    public static GameObject Cylinder(GameContext ctx, string name, GameObject parent, Vector3 centre, Vector3 size, Color color,
        Vector3 euler = default, bool isStatic = true) =>
        SceneKit.Prim(ctx, name, PrimitiveShape.Cylinder, centre, size, color, parent, euler, null, isStatic);

    public static GameObject Sphere(GameContext ctx, string name, GameObject parent, Vector3 centre, Vector3 size, Color color,
        bool isStatic = true) =>
        SceneKit.Prim(ctx, name, PrimitiveShape.Sphere, centre, size, color, parent, default, null, isStatic);

    /// <summary>A flat picture; yaw 0 faces south, 180 north, -90 east, 90 west.</summary>
    public static GameObject Picture(GameContext ctx, string name, GameObject parent, Vector3 centre, float width, float height,
        float yaw, string texture, Color? color = null, bool unlit = false, bool isStatic = true)
    {
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Quad, centre, new Vector3(width, height, 1f), color ?? Color.White,
            parent, new Vector3(0f, yaw, 0f), texture, isStatic);
        go.GetRequired<MeshRenderer>().Unlit = unlit;
        return go;
    }

    /// <summary>An empty object placed in its parent, for parts that move or switch as a whole.</summary>
    public static GameObject Part(GameContext ctx, string name, GameObject parent, Vector3 position, Vector3 euler = default)
    {
        var go = ctx.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = euler;
        return go;
    }

    /// <summary>An invisible box whose tap at <paramref name="from"/> zooms the camera to <paramref name="to"/>.</summary>
    public static TapCameraMove Move(GameContext ctx, GameObject parent, string from, string to, Vector3 centre, Vector3 size)
    {
        var go = Part(ctx, $"Move_{from}_{to}", parent, centre);
        SceneKit.Collider(go, size);
        var move = go.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = from;
        move.MovePositionName = to;
        return move;
    }

    /// <summary>A small rubber duck facing <paramref name="yaw"/>, its centre at <paramref name="centre"/>.</summary>
    public static GameObject Duck(GameContext ctx, string name, GameObject parent, Vector3 centre, float yaw, Color body)
    {
        var duck = Part(ctx, name, parent, centre, new Vector3(0f, yaw, 0f));
        Sphere(ctx, name + "_Body", duck, new Vector3(0f, -0.015f, -0.005f), new Vector3(0.09f, 0.07f, 0.12f), body);
        Sphere(ctx, name + "_Head", duck, new Vector3(0f, 0.03f, 0.03f), new Vector3(0.06f, 0.06f, 0.06f), body);
        Box(ctx, name + "_Beak", duck, new Vector3(0f, 0.027f, 0.065f), new Vector3(0.025f, 0.01f, 0.025f), new Color(0.95f, 0.45f, 0.1f));
        return duck;
    }
}
