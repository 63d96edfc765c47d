using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>Small builders the area files share: primitives, lights and UI rectangles.</summary>
public static class SceneKit
{
    public static GameObject Prim(GameContext ctx, string name, PrimitiveShape shape, Vector3 position, Vector3 scale,
        Color color, GameObject? parent = null, Vector3 euler = default, string? texture = null, bool isStatic = true)
    {
        var go = ctx.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = euler;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.Shape = shape;
        r.Color = color;
        r.Texture = texture;
        r.Static = isStatic;
        return go;
    }

    public static BoxCollider Collider(GameObject go, Vector3? size = null)
    {
        var c = go.AddComponent<BoxCollider>();
        c.Size = size ?? Vector3.One;
        return c;
    }

    public static PointLight Light(GameContext ctx, string name, Vector3 position, Color color, float intensity, float range, GameObject? parent = null)
    {
        var go = ctx.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        var l = go.AddComponent<PointLight>();
        l.Color = color;
        l.Intensity = intensity;
        l.Range = range;
        return l;
    }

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
