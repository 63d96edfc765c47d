using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene.WestRoom;

/// <summary>
/// Builders the west changing room's parts share: spans in world metres, pictures on quads,
/// camera-move targets, pick-ups and dial buttons with one child per state.
/// </summary>
internal sealed class WestRoomKit(GameContext ctx)
{
    public const string Scene = "Images/Scene/";
    public const string Own = "Images/Scene/WestChangingRoom/";

    public GameContext Ctx => ctx;

    /// <summary>An empty, unscaled object: a parent for a fixture, a hinge or a state.</summary>
    public GameObject Group(string name, GameObject? parent, Vector3 position = default, Vector3 euler = default)
    {
        var go = ctx.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = euler;
        return go;
    }

    public GameObject Box(string name, GameObject? parent, Vector3 centre, Vector3 size, Color color,
        string? texture = null, Vector2? tiling = null, bool isStatic = true, Vector3 euler = default)
    {
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Box, centre, size, color, parent, euler, texture, isStatic);
        if (tiling is { } t) go.GetRequired<MeshRenderer>().Tiling = t;
        return go;
    }

    /// <summary>A box between two corners (parent space), with its texture repeated every <paramref name="repeat"/> metres.</summary>
    public GameObject Span(string name, GameObject? parent, Vector3 min, Vector3 max, Color color,
        string? texture = null, float repeat = 0f, bool isStatic = true)
    {
        var size = Vector3.Abs(max - min);
        Vector2? tiling = null;
        if (repeat > 0f)
        {
            // The widest face decides the repeat: walls, floors and counters each have one big face.
            var dims = new[] { size.X, size.Y, size.Z }.OrderDescending().ToArray();
            tiling = new Vector2(MathF.Max(1f, MathF.Round(dims[0] / repeat)), MathF.Max(1f, MathF.Round(dims[1] / repeat)));
        }
        return Box(name, parent, (min + max) * 0.5f, size, color, texture, tiling, isStatic);
    }

    /// <summary>A picture facing the direction <paramref name="faceYaw"/> (0 faces north, 90 east, 180 south, -90 west).</summary>
    public GameObject Picture(string name, GameObject? parent, Vector3 centre, Vector2 size, float faceYaw, string? texture,
        Color? color = null, bool isStatic = true, bool unlit = false, float pitch = 0f)
    {
        // A quad shows its front towards -z; turning it by yaw + 180 points the front at faceYaw.
        var go = SceneKit.Prim(ctx, name, PrimitiveShape.Quad, centre, new Vector3(size.X, size.Y, 1f), color ?? Color.White,
            parent, new Vector3(pitch, faceYaw + 180f, 0f), texture, isStatic);
        go.GetRequired<MeshRenderer>().Unlit = unlit;
        return go;
    }

    public GameObject Cylinder(string name, GameObject? parent, Vector3 centre, Vector3 size, Color color,
        Vector3 euler = default, bool isStatic = true, string? texture = null) =>
        SceneKit.Prim(ctx, name, PrimitiveShape.Cylinder, centre, size, color, parent, euler, texture, isStatic);

    public GameObject Sphere(string name, GameObject? parent, Vector3 centre, Vector3 size, Color color, bool isStatic = true) =>
        SceneKit.Prim(ctx, name, PrimitiveShape.Sphere, centre, size, color, parent, default, null, isStatic);

    /// <summary>The tap at viewpoint <paramref name="from"/> that zooms to <paramref name="to"/>: an invisible box.</summary>
    public TapCameraMove Move(string from, string to, GameObject? parent, Vector3 centre, Vector3 size, float yaw = 0f)
    {
        var go = Group($"Move_{from}_{to}", parent, centre, new Vector3(0f, yaw, 0f));
        SceneKit.Collider(go, size);
        var tap = go.AddComponent<TapCameraMove>();
        tap.EnableCameraPositionName = from;
        tap.MovePositionName = to;
        return tap;
    }

    /// <summary>A pick-up: <paramref name="name"/> is the scene object, <paramref name="item"/> the item it gives.</summary>
    public TapItemGet Pickup(string name, string item, string at, GameObject? parent, Vector3 centre, Vector3 colliderSize)
    {
        var go = Group(name, parent, centre);
        SceneKit.Collider(go, colliderSize);
        var tap = go.AddComponent<TapItemGet>();
        tap.EnableCameraPositionName = at;
        tap.item_Name = item;
        return tap;
    }

    /// <summary>
    /// A dial button: an unscaled object whose local +z points out of its panel (yaw as the
    /// button orientation rule says), a body box, and one face picture per state named
    /// "&lt;name&gt;_S&lt;k&gt;", of which only state 0 is shown. Everything moves with a push.
    /// </summary>
    public GameObject Button(string name, GameObject? parent, Vector3 position, Vector3 euler, Vector3 size, Color body,
        IReadOnlyList<string?> stateTextures, Vector2 faceSize, Color? faceColor = null)
    {
        var go = Group(name, parent, position, euler);
        SceneKit.Collider(go, size);
        Box(name + "_Body", go, Vector3.Zero, size, body, isStatic: false);
        for (int k = 0; k < stateTextures.Count; k++)
        {
            // In the button's own frame "north" (local +z) is out of the panel.
            var face = Picture($"{name}_S{k}", go, new Vector3(0f, 0f, size.Z * 0.5f + 0.0012f), faceSize, 0f,
                stateTextures[k], faceColor, isStatic: false);
            face.SetActive(k == 0);
        }
        return go;
    }

    public static string[] States(string prefix, int count) =>
        Enumerable.Range(0, count).Select(k => prefix + k).ToArray();
}
