using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The bath of the day against the whale wall (x 0.06 … 2.06, z -3.20 … -1.60, rim -3.30, floor
/// sunk to -3.95): the apple fixture (Apple_*), the drain spindle and its handle (Handle_*) with the
/// four water levels, and the exit key on the bottom.
/// </summary>
static class EastBathAppleTub
{
    const float X0 = 0.06f, X1 = 2.06f, Z0 = -3.20f, Z1 = -1.60f, Rim = -3.30f, Bottom = -3.95f, Wall = 0.08f;

    public static void Build(SceneKit k, GameObject root)
    {
        var lining = Color.Hex("#9CC9D9");
        string mosaic = SceneKit.Textures + "TileWhite";
        k.Span("EastBath_TubSouth", root, new(X0, Bottom, Z0), new(X1, Rim, Z0 + Wall), lining, mosaic, TextureRepeat.EveryExactly(0.5f));
        k.Span("EastBath_TubNorth", root, new(X0, Bottom, Z1 - Wall), new(X1, Rim, Z1), lining, mosaic, TextureRepeat.EveryExactly(0.5f));
        k.Span("EastBath_TubEast", root, new(X1 - Wall, Bottom, Z0 + Wall), new(X1, Rim, Z1 - Wall), lining, mosaic,
            TextureRepeat.EveryExactly(0.5f));
        k.Span("EastBath_TubWest", root, new(X0, Bottom, Z0 + Wall), new(X0 + Wall, Rim, Z1 - Wall), lining, mosaic,
            TextureRepeat.EveryExactly(0.5f));
        k.Span("EastBath_TubBottom", root, new(X0 + Wall, Bottom - 0.1f, Z0 + Wall), new(X1 - Wall, Bottom, Z1 - Wall), lining, mosaic,
            TextureRepeat.EveryExactly(0.5f));
        var capColour = Color.Hex("#BFE0EA");
        k.Span("EastBath_TubCapSouth", root, new(X0, Rim, Z0 - 0.02f), new(X1 + 0.02f, Rim + 0.03f, Z0 + Wall), capColour);
        k.Span("EastBath_TubCapEast", root, new(X1 - Wall, Rim, Z0 + Wall), new(X1 + 0.02f, Rim + 0.03f, Z1 + 0.02f), capColour);
        k.Span("EastBath_TubCapNorth", root, new(X0, Rim, Z1 - Wall), new(X1 - Wall, Rim + 0.03f, Z1 + 0.02f), capColour);

        var full = Water(k, root);
        Apple(k, root, full);
        Handle(k, root);

        // From the standing view and from the close-up the whole tub is the target.
        var tub = new Vector3((X0 + X1) / 2, -3.30f, (Z0 + Z1) / 2);
        var tubSize = new Vector3(X1 - X0, 1.30f, Z1 - Z0);
        k.Move("EastFuro1", "EastFuro1Far", root, tub, tubSize);
        k.Move("EastFuro1Far", "EastBath", root, tub, tubSize);
    }

    /// <summary>Handle_Water1 … 4: full (pale amber), two lower levels, drained; the full form is handed back.
    /// The first three block taps on what lies under them; the key lies in the drained form, so it is seen and
    /// taken only once the water is gone. The apple's net bag floats on the water, tied to the south rim: the
    /// full form holds the bag the apple fixture shows (Apple_Apple), the lower forms hold it sunk with their
    /// water, and the drained form has it lying on the bottom. (The drain comes long after the apple, so the
    /// lower forms never show a bag that was not put in.)</summary>
    static GameObject Water(SceneKit k, GameObject root)
    {
        float[] levels = [-3.40f, -3.55f, -3.72f];
        GameObject? full = null;
        for (int i = 0; i < levels.Length; i++)
        {
            var frame = k.Group($"Handle_Water{i + 1}", root);
            var w = k.Span($"Handle_Water{i + 1}_Surface", frame, new(X0 + Wall, Bottom, Z0 + Wall), new(X1 - Wall, levels[i], Z1 - Wall),
                Color.White, EastBath.Pictures + "AppleWater", TextureRepeat.EveryExactly(0.9f), isStatic: false);
            k.Collider(w);
            if (i == 0) { full = frame; continue; }
            AppleBag(k, $"Handle_Water{i + 1}_Bag", frame, new(BagX, levels[i] + 0.02f, BagZ));
            frame.SetActive(false);
        }
        var drained = k.Hidden(k.Group("Handle_Water4", root));
        k.Span("Handle_Water4_Wet", drained, new(X0 + Wall, Bottom, Z0 + Wall), new(X1 - Wall, Bottom + 0.003f, Z1 - Wall),
            Color.Hex("#9FB9C2"), SceneKit.Textures + "TileMosaic", TextureRepeat.EveryExactly(0.5f), isStatic: false);
        k.Shape("Handle_Water4_Puddle", drained, PrimitiveShape.Cylinder, new(0.95f, Bottom + 0.004f, -2.45f), new(1.1f, 0.004f, 0.8f),
            new Color(0.95f, 0.82f, 0.58f, 0.7f), isStatic: false);
        AppleBag(k, "Handle_Water4_Bag", drained, new(BagX, Bottom + 0.045f, BagZ));

        // "Key4": the old iron key with its wooden exit tag on the tub's floor.
        var key = k.Group("Handle_Key", drained, new(1.20f, -3.93f, -2.30f));
        k.Shape("Handle_Key_Bow", key, PrimitiveShape.Cylinder, new(-0.04f, 0, 0), new(0.04f, 0.008f, 0.04f), Color.Hex("#3C3A38"), isStatic: false);
        k.Shape("Handle_Key_Shank", key, PrimitiveShape.Box, new(0.02f, 0, 0), new(0.08f, 0.008f, 0.012f), Color.Hex("#3C3A38"), isStatic: false);
        k.Shape("Handle_Key_Tag", key, PrimitiveShape.Box, new(-0.04f, 0.001f, -0.07f), new(0.05f, 0.008f, 0.09f), Color.Hex("#B98A55"),
            new(0, 15, 0), isStatic: false);
        k.Pickup(key, "Key4", "EastBath", new(0.16f, 0.06f, 0.16f), new(-0.01f, 0, -0.03f));
        return full!;
    }

    /// <summary>Where the net bag floats: 0.50 m in from the south rim it is tied to (on a cord long enough to
    /// reach the bottom), in front of the EastBath camera and far enough from the south wall to show over it
    /// from EastFuro1Far.</summary>
    const float BagX = 1.35f, BagZ = -2.62f;

    /// <summary>The net bag with the apple (the group at the apple's centre) and its cord to the south rim.</summary>
    static GameObject AppleBag(SceneKit k, string name, GameObject parent, Vector3 at)
    {
        var net = Color.Hex("#F4F4EE");
        var bag = k.Group(name, parent, at);
        k.Shape($"{name}_Fruit", bag, PrimitiveShape.Sphere, Vector3.Zero, new(0.085f, 0.08f, 0.085f), Color.Hex("#C3262B"), isStatic: false);
        k.Shape($"{name}_Net", bag, PrimitiveShape.Sphere, Vector3.Zero, new(0.10f, 0.10f, 0.10f), net.WithAlpha(0.45f), isStatic: false);
        k.Shape($"{name}_Knot", bag, PrimitiveShape.Sphere, new(0, 0.05f, -0.02f), new(0.02f, 0.02f, 0.02f), net, isStatic: false);
        // The cord from the knot to the rim's inner edge, straight, in the bag's north-south plane.
        var knot = at + new Vector3(0, 0.05f, -0.02f);
        var rim = new Vector3(at.X, Rim + 0.01f, Z0 + Wall - 0.005f);
        var run = rim - knot;
        float tilt = MathF.Atan2(run.Z, run.Y) * 180f / MathF.PI;
        k.Shape($"{name}_Cord", bag, PrimitiveShape.Cylinder, (knot + rim) / 2 - at, new(0.006f, run.Length(), 0.006f), net, new(tilt, 0, 0),
            isStatic: false);
        return bag;
    }

    /// <summary>The apple fixture: the water surface target, the net bag held over the water and floating in it
    /// (a part of the full water's form, <paramref name="full"/>, so that it goes with the water when the bath
    /// drains), and the tiled cover of the Fuji panel (shut, and slid 0.55 m south with the way to the panel).</summary>
    static void Apple(SceneKit k, GameObject root, GameObject full)
    {
        var net = Color.Hex("#F4F4EE");
        var held = k.Hidden(k.Group("Apple_Basket", root, new(BagX, -3.24f, BagZ)));
        k.Shape("Apple_Basket_Fruit", held, PrimitiveShape.Sphere, Vector3.Zero, new(0.085f, 0.08f, 0.085f), Color.Hex("#C3262B"), isStatic: false);
        k.Shape("Apple_Basket_Net", held, PrimitiveShape.Sphere, Vector3.Zero, new(0.10f, 0.10f, 0.10f), net.WithAlpha(0.45f), isStatic: false);
        k.Shape("Apple_Basket_Cord", held, PrimitiveShape.Cylinder, new(0, 0.07f, 0), new(0.006f, 0.04f, 0.006f), net, isStatic: false);
        k.Hidden(AppleBag(k, "Apple_Apple", full, new(BagX, -3.38f, BagZ)));

        // The cover sits in front of the Fuji buttons (which stand out to x 0.09) and blocks taps on them.
        var close = k.Group("Apple_Close", root);
        var cover = k.Span("Apple_Close_Cover", close, new(0.09f, -2.56f, -2.66f), new(0.12f, -1.84f, -2.14f), Color.White,
            EastBath.Pictures + "PanelCoverTiles", isStatic: false);
        k.Collider(cover);
        // The water target belongs to the cover: once the cover has slid away it no longer lies over the
        // tub, where it would keep taking the taps meant for the key on the bottom. Its top (-3.34) lies
        // above the water's own blocking collider, so it wins the pick.
        k.Collider(k.Group("Apple_Tap", close, new(1.06f, -3.36f, -2.40f)), new(2.0f, 0.04f, 1.6f));
        var open = k.Hidden(k.Group("Apple_Open", root));
        k.Span("Apple_Open_Cover", open, new(0.09f, -2.56f, -3.21f), new(0.12f, -1.84f, -2.69f), Color.White, EastBath.Pictures + "PanelCoverTiles",
            isStatic: false);
        k.Move("EastFuro1Far", "FujiBtn", open, new(0.09f, -2.20f, -2.40f), new(0.07f, 0.70f, 0.50f));
    }

    /// <summary>The square drain spindle on the tub's south side, its plate, the tap target round it and
    /// the fitted T-handle in its four turns (hidden until the handle is fitted).</summary>
    static void Handle(SceneKit k, GameObject root)
    {
        var steel = Color.Hex("#B8BDC2");
        k.Picture("EastBath_DrainPlate", root, new(1.00f, -3.355f, -3.202f), new(0.12f, 0.06f), 0f, EastBath.Pictures + "DrainPlate");
        k.Shape("EastBath_DrainSpindle", root, PrimitiveShape.Box, new(1.00f, -3.45f, -3.23f), new(0.025f, 0.025f, 0.06f), steel,
            texture: SceneKit.Textures + "Steel");
        k.Shape("EastBath_DrainBoss", root, PrimitiveShape.Cylinder, new(1.00f, -3.45f, -3.205f), new(0.06f, 0.012f, 0.06f), steel,
            new(90, 0, 0), SceneKit.Textures + "Steel");
        k.Collider(k.Group("Handle_Tap", root, new(1.00f, -3.45f, -3.24f)), new(0.12f, 0.12f, 0.12f));
        k.Move("EastFuro1Far", "Pipe", root, new(1.00f, -3.45f, -3.24f), new(0.26f, 0.20f, 0.14f));

        // The T-handle's bar has a red grip on one end and a black one on the other (as its item picture), so
        // each turn shows where the red end has gone: right, up to the right, up to the left, left.
        float[] turns = [0f, 60f, 120f, 180f];
        for (int i = 0; i < turns.Length; i++)
        {
            var h = k.Hidden(k.Group($"Handle_Handle{i + 1}", root, new(1.00f, -3.45f, -3.27f), new(0, 0, turns[i])));
            k.Shape($"Handle_Handle{i + 1}_Socket", h, PrimitiveShape.Cylinder, new(0, 0, 0), new(0.04f, 0.05f, 0.04f), steel,
                new(90, 0, 0), SceneKit.Textures + "Steel", isStatic: false);
            k.Shape($"Handle_Handle{i + 1}_Bar", h, PrimitiveShape.Box, new(0, 0, -0.03f), new(0.18f, 0.02f, 0.02f), Color.Hex("#D4D8DC"),
                texture: SceneKit.Textures + "Steel", isStatic: false);
            k.Shape($"Handle_Handle{i + 1}_Grip", h, PrimitiveShape.Box, new(0.07f, 0, -0.03f), new(0.06f, 0.03f, 0.03f), Color.Hex("#C0392B"),
                isStatic: false);
            k.Shape($"Handle_Handle{i + 1}_GripBlack", h, PrimitiveShape.Box, new(-0.07f, 0, -0.03f), new(0.06f, 0.03f, 0.03f), Color.Hex("#3A3A40"),
                isStatic: false);
        }
    }
}
