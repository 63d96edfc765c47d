using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// The one set of builders every area uses: groups, primitives, boxes, pictures, colliders,
/// camera-move targets, pick-ups, lights and dial buttons. The rules it keeps (docs/architecture.md):
/// a camera-move target is named <c>Move_{from}_{to}</c>; collider sizes and centres are metres,
/// whatever the scale of the object that carries them; a picture's yaw is the direction a viewer
/// looks to see its front.
/// </summary>
public sealed class SceneKit(GameContext ctx)
{
    /// <summary>Picture folder of the textures every area shares ("TileBlue", "WoodDark").</summary>
    public const string Textures = "Images/Scene/";

    public GameContext Context => ctx;

    /// <summary>An empty, unscaled object: a parent for a fixture, a hinge, a state or a tap target.</summary>
    public GameObject Group(string name, GameObject? parent, Vector3 position = default, Vector3 euler = default)
    {
        var go = ctx.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = euler;
        return go;
    }

    /// <summary>A primitive mesh scaled to <paramref name="size"/> (a unit box, cylinder, sphere or quad).</summary>
    public GameObject Shape(string name, GameObject? parent, PrimitiveShape shape, Vector3 centre, Vector3 size, Color color,
        Vector3 euler = default, string? texture = null, bool isStatic = true)
    {
        var go = Group(name, parent, centre, euler);
        go.Transform.LocalScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.Shape = shape;
        r.Color = color;
        r.Texture = texture;
        r.Static = isStatic;
        return go;
    }

    /// <summary>A box by its centre and full size.</summary>
    public GameObject Box(string name, GameObject? parent, Vector3 centre, Vector3 size, Color color,
        string? texture = null, TextureRepeat? repeat = null, bool isStatic = true, Vector3 euler = default)
    {
        var go = Shape(name, parent, PrimitiveShape.Box, centre, size, color, euler, texture, isStatic);
        if (repeat is { } r) go.GetRequired<MeshRenderer>().Tiling = r.For(size);
        return go;
    }

    /// <summary>An axis-aligned box between two corners (the level design gives extents).</summary>
    public GameObject Span(string name, GameObject? parent, Vector3 min, Vector3 max, Color color,
        string? texture = null, TextureRepeat? repeat = null, bool isStatic = true) =>
        Box(name, parent, (min + max) * 0.5f, Vector3.Abs(max - min), color, texture, repeat, isStatic);

    public GameObject Cylinder(string name, GameObject? parent, Vector3 centre, Vector3 size, Color color,
        Vector3 euler = default, bool isStatic = true, string? texture = null) =>
        Shape(name, parent, PrimitiveShape.Cylinder, centre, size, color, euler, texture, isStatic);

    public GameObject Sphere(string name, GameObject? parent, Vector3 centre, Vector3 size, Color color, bool isStatic = true) =>
        Shape(name, parent, PrimitiveShape.Sphere, centre, size, color, default, null, isStatic);

    /// <summary>
    /// A flat picture whose front is seen by a viewer looking along <paramref name="yaw"/>: 0 looking
    /// north (the picture faces south), 90 looking east, 180 looking south, -90 looking west.
    /// A positive <paramref name="pitch"/> tips its top away from that viewer.
    /// </summary>
    public GameObject Picture(string name, GameObject? parent, Vector3 centre, Vector2 size, float yaw, string? texture,
        Color? color = null, bool unlit = false, bool isStatic = true, float pitch = 0f)
    {
        var go = Shape(name, parent, PrimitiveShape.Quad, centre, new Vector3(size.X, size.Y, 1f), color ?? Color.White,
            new Vector3(pitch, yaw, 0f), texture, isStatic);
        go.GetRequired<MeshRenderer>().Unlit = unlit;
        return go;
    }

    /// <summary>
    /// A box collider on <paramref name="go"/>, its size and centre in metres whatever the object's
    /// scale; without a size it fits the object's own box.
    /// </summary>
    public BoxCollider Collider(GameObject go, Vector3? size = null, Vector3 centre = default)
    {
        var c = go.AddComponent<BoxCollider>();
        var scale = ScaleOf(go.Transform);
        c.Size = size is { } s ? s / scale : Vector3.One;
        c.Center = centre / scale;
        return c;
    }

    /// <summary>The scale an object's own axes carry: its scale times every parent's (a number plate or
    /// keyhole may live in its door's unit space).</summary>
    static Vector3 ScaleOf(Transform t)
    {
        var scale = t.LocalScale;
        for (var p = t.Parent; p is not null; p = p.Parent) scale *= p.LocalScale;
        return scale;
    }

    /// <summary>The invisible tap target, named <c>Move_{from}_{to}</c>, that zooms the camera from viewpoint
    /// <paramref name="from"/> to <paramref name="to"/>.</summary>
    public TapCameraMove Move(string from, string to, GameObject? parent, Vector3 centre, Vector3 size, Vector3 euler = default)
    {
        var go = Group(MoveName(from, to), parent, centre, euler);
        Collider(go, size);
        var move = go.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = from;
        move.MovePositionName = to;
        return move;
    }

    /// <summary>The name of the camera-move target from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static string MoveName(string from, string to) => $"Move_{from}_{to}";

    /// <summary>Makes <paramref name="go"/> a pick-up of <paramref name="item"/>, tappable at viewpoint
    /// <paramref name="at"/>; the collider in metres as <see cref="Collider"/> takes it.</summary>
    public TapItemGet Pickup(GameObject go, string item, string at, Vector3 size, Vector3 centre = default)
    {
        Collider(go, size, centre);
        var get = go.AddComponent<TapItemGet>();
        get.item_Name = item;
        get.EnableCameraPositionName = at;
        return get;
    }

    /// <summary>Hides <paramref name="go"/> (a state shown later) and hands it back.</summary>
    public GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    public PointLight Light(string name, GameObject? parent, Vector3 position, Color color, float intensity, float range)
    {
        var go = Group(name, parent, position);
        var l = go.AddComponent<PointLight>();
        l.Color = color;
        l.Intensity = intensity;
        l.Range = range;
        return l;
    }

    /// <summary>
    /// A dial button: an unscaled object whose local +z points out of its panel, its collider, a body
    /// box, and one face picture per state named "&lt;name&gt;_S&lt;k&gt;", of which only state 0 is
    /// shown, <paramref name="faceGap"/> in front of the body. Everything moves with a push.
    /// </summary>
    public GameObject Button(string name, GameObject? parent, Vector3 position, Vector3 euler, Vector3 size, Color body,
        IReadOnlyList<string?> stateTextures, Vector2 faceSize, Color? faceColor = null, float faceGap = 0.0012f)
    {
        var go = Group(name, parent, position, euler);
        Collider(go, size);
        Box(name + "_Body", go, Vector3.Zero, size, body, isStatic: false);
        for (int k = 0; k < stateTextures.Count; k++)
        {
            // Seen from outside the panel, that is by a viewer looking along the button's -z.
            var face = Picture($"{name}_S{k}", go, new Vector3(0f, 0f, size.Z * 0.5f + faceGap), faceSize, 180f,
                stateTextures[k], faceColor, isStatic: false);
            face.SetActive(k == 0);
        }
        return go;
    }

    /// <summary>Picture names "&lt;prefix&gt;0" … for a button's states.</summary>
    public static string[] States(string prefix, int count) =>
        Enumerable.Range(0, count).Select(k => prefix + k).ToArray();

    /// <summary>A UI rectangle (the screens' builders use it through <see cref="UiKit"/>).</summary>
    public static RectTransform Rect(GameContext ctx, string name, GameObject parent, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        var go = ctx.CreateObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.AnchoredPosition = anchoredPosition;
        rt.SizeDelta = sizeDelta;
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        return rt;
    }
}
