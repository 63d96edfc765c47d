using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// Builders the east bath hall and the east sauna share: boxes from world corners, groups,
/// invisible camera-move targets and pick-ups. Positions are local to the parent; the area roots
/// stand at the origin, so the level design's world coordinates can be used as they are.
/// </summary>
static class EastParts
{
    /// <summary>A scene texture shared by every area ("TileBlue").</summary>
    public static string Mat(string name) => "Images/Scene/" + name;

    /// <summary>A picture drawn for this area ("Whale").</summary>
    public static string Pic(string name) => "Images/Scene/EastBath/" + name;

    public static Color Hex(string hex) => Color.Hex(hex);

    public static GameObject Group(GameContext ctx, string name, GameObject? parent, Vector3 position = default, Vector3 euler = default)
    {
        var go = ctx.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = euler;
        return go;
    }

    /// <summary>A box between two corners (in the parent's space), its texture repeated every
    /// <paramref name="tileSize"/> metres along the face's longer extents when one is given.</summary>
    public static GameObject Slab(GameContext ctx, string name, GameObject? parent, Vector3 min, Vector3 max, Color color,
        string? texture = null, float tileSize = 0f, bool isStatic = true)
    {
        var size = Vector3.Abs(max - min);
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Box, (min + max) * 0.5f, size, color, parent, default, texture, isStatic);
        if (texture is not null && tileSize > 0f)
        {
            // A box repeats one tiling on every face: tile by its two largest extents.
            Span<float> e = [size.X, size.Y, size.Z];
            e.Sort();
            go.GetRequired<MeshRenderer>().Tiling = new Vector2(MathF.Max(1f, e[2] / tileSize), MathF.Max(1f, e[1] / tileSize));
        }
        return go;
    }

    public static GameObject Part(GameContext ctx, string name, GameObject? parent, PrimitiveShape shape, Vector3 position, Vector3 scale,
        Color color, Vector3 euler = default, string? texture = null, bool isStatic = true) =>
        SceneKit.Prim(ctx, name, shape, position, scale, color, parent, euler, texture, isStatic);

    /// <summary>A picture on a quad that faces a viewer looking along <paramref name="viewYaw"/>.</summary>
    public static GameObject Picture(GameContext ctx, string name, GameObject? parent, Vector3 centre, Vector2 size, float viewYaw,
        string texture, bool unlit = false, bool isStatic = true, Color? tint = null)
    {
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Quad, centre, new Vector3(size.X, size.Y, 1f), tint ?? Color.White, parent,
            new Vector3(0, viewYaw, 0), texture, isStatic);
        go.GetRequired<MeshRenderer>().Unlit = unlit;
        return go;
    }

    /// <summary>An invisible box whose tap zooms the camera from <paramref name="enableAt"/> to <paramref name="moveTo"/>.</summary>
    public static TapCameraMove MoveTarget(GameContext ctx, GameObject? parent, string enableAt, string moveTo, Vector3 centre, Vector3 size)
    {
        var go = Group(ctx, $"{enableAt}_To_{moveTo}", parent, centre);
        SceneKit.Collider(go, size);
        var move = go.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = enableAt;
        move.MovePositionName = moveTo;
        return move;
    }

    /// <summary>Makes <paramref name="go"/> a pick-up of <paramref name="item"/> at <paramref name="enableAt"/>;
    /// the collider is given in world-sized metres and may be offset from the object.</summary>
    public static TapItemGet Pickup(GameObject go, string item, string enableAt, Vector3 colliderSize, Vector3 colliderCentre = default)
    {
        var box = go.AddComponent<BoxCollider>();
        var s = go.Transform.LocalScale;
        box.Size = colliderSize / s;
        box.Center = colliderCentre / s;
        var get = go.AddComponent<TapItemGet>();
        get.item_Name = item;
        get.EnableCameraPositionName = enableAt;
        return get;
    }

    /// <summary>A plain box collider on an empty object: a future tap target, or a blocking collider.</summary>
    public static GameObject Blocker(GameContext ctx, string name, GameObject? parent, Vector3 centre, Vector3 size)
    {
        var go = Group(ctx, name, parent, centre);
        SceneKit.Collider(go, size);
        return go;
    }

    public static GameObject Hidden(this GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
