using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.SceneKit;

namespace Yukemuri.Scene;

/// <summary>A small tiled room with a wooden tub and a tappable bucket, shown until the bathhouse is built.</summary>
public static class PlaceholderRoom
{
    public static void Build(GameContext ctx)
    {
        ctx.Environment.Ambient = new Color(0.42f, 0.38f, 0.33f);
        ctx.Environment.Background = new Color(0.12f, 0.1f, 0.09f);

        // Stands where the title and the first viewpoints look, until the bathhouse is built.
        var room = ctx.CreateObject("PlaceholderRoom");
        // The parts below are placed relative to this root, so moving it shifts the room whole.
        room.Transform.LocalPosition = new Vector3(-5.2f, 0, -7.6f);
        // The top face lies at -3.65 + 0.05 = -3.60, where the walls (-1.6 - 2) and tub (-3.3 -
        // 0.3) also start.
        Prim(ctx, "Floor", PrimitiveShape.Box, new Vector3(0, -3.65f, 0), new Vector3(8, 0.1f, 8), Color.Hex("#C9C2B4"), room);
        Prim(ctx, "BackWall", PrimitiveShape.Box, new Vector3(0, -1.6f, 3), new Vector3(8, 4, 0.1f), Color.Hex("#7FA8C9"), room);
        Prim(ctx, "LeftWall", PrimitiveShape.Box, new Vector3(-3, -1.6f, 0), new Vector3(0.1f, 4, 8), Color.Hex("#E8E1D3"), room);
        Prim(ctx, "RightWall", PrimitiveShape.Box, new Vector3(3, -1.6f, 0), new Vector3(0.1f, 4, 8), Color.Hex("#E8E1D3"), room);
        Prim(ctx, "Tub", PrimitiveShape.Cylinder, new Vector3(-0.9f, -3.3f, 1.2f), new Vector3(1.6f, 0.6f, 1.6f), Color.Hex("#B07A45"), room);
        Prim(ctx, "Stool", PrimitiveShape.Box, new Vector3(1.2f, -3.4f, 0.6f), new Vector3(0.5f, 0.4f, 0.4f), Color.Hex("#D9D2C0"), room);
        Prim(ctx, "Lamp", PrimitiveShape.Sphere, new Vector3(0, 0.1f, 1.5f), new Vector3(0.35f, 0.35f, 0.35f), Color.Hex("#FFE7B0"), room).GetRequired<MeshRenderer>().Unlit = true;
        // Not static, unlike the other parts, because its colour changes at run time.
        var bucket = Prim(ctx, "Bucket", PrimitiveShape.Cylinder, new Vector3(1.2f, -3.0f, 0.6f), new Vector3(0.45f, 0.3f, 0.45f), Color.Hex("#E3B86B"), room, isStatic: false);
        Collider(bucket);
        bucket.AddComponent<ColourOnTap>();
        Light(ctx, "WarmLight", new Vector3(0, 0, 0.5f), Color.Hex("#FFD9A0"), 1.2f, 9f, room);

    }
}

/// <summary>Shows that a tap reached the object: its colour toggles.</summary>
public sealed class ColourOnTap : Component, IPointerClickHandler
{
    public int Taps { get; private set; }

    public void OnPointerClick()
    {
        Taps++;
        var r = GameObject.GetRequired<MeshRenderer>();
        // Odd counts give blue, even ones the colour Build gave the bucket; keep the two equal, or
        // the second tap won't restore it.
        r.Color = Taps % 2 == 1 ? Color.Hex("#6BB3E3") : Color.Hex("#E3B86B");
    }
}
