using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The west wall's south part: the poster (flat, lifted and fallen forms), the hot-spring-mark board
/// behind it with its three slots and the niche below, the stand fan with its short cord and plug,
/// the extension cord (hidden until it is plugged in) and the wall socket.
/// </summary>
static class EastChangingRoomFanCorner
{
    const float Wall = 2.50f;

    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastFanCorner", root);
        Board(k, g);
        Poster(k, g);
        Fan(k, g);
        Socket(k, g);
    }

    /// <summary>The hot-spring-mark board (0.30 square, centre (2.505, -2.30, -9.20)), its slots and niche.</summary>
    static void Board(SceneKit k, GameObject g)
    {
        k.Span("Block_BoardFrame", g, new(Wall, -2.46f, -9.36f), new(Wall + 0.008f, -2.14f, -9.04f), WoodDark);
        k.Picture("Block_Board", g, new(Wall + 0.010f, -2.30f, -9.20f), new(0.30f, 0.30f), -90f, EastChangingRoom.Pictures + "HotSpringBoard");
        (Vector3 At, string Name)[] slots = [(new(2.51f, -2.20f, -9.20f), "top"), (new(2.51f, -2.40f, -9.20f), "bottom"), (new(2.51f, -2.30f, -9.10f), "right")];
        for (int i = 0; i < 3; i++)
        {
            // Each slot: a future tap target, holding one hidden tile per block (Block0, Block1, Block2).
            var slot = k.Group($"Block_Btn{i}", g, slots[i].At, new Vector3(0, -90f, 0));
            k.Collider(slot, new Vector3(0.10f, 0.10f, 0.03f));
            for (int j = 0; j < 3; j++)
                k.Hidden(k.Shape($"Block_Btn{i}_Block{j}", slot, PrimitiveShape.Box, new(0, 0, -0.002f), new(0.098f, 0.098f, 0.01f), Color.White,
                    texture: EastChangingRoom.Pictures + $"Block{j}", isStatic: false));
        }

        // The niche under the board: its back board (a blocking collider, shown with the opening), the key and the map, the sliding panel.
        var back = k.Hidden(k.Span("Block_Collider", g, new(Wall, -2.62f, -9.36f), new(Wall + 0.005f, -2.50f, -9.04f), WoodDark, isStatic: false));
        k.Collider(back);
        k.Span("Block_NicheSill", g, new(Wall, -2.63f, -9.37f), new(Wall + 0.06f, -2.62f, -9.03f), Wood);
        k.Span("Block_Close", g, new(Wall + 0.04f, -2.62f, -9.35f), new(Wall + 0.05f, -2.50f, -9.05f), Color.White,
            EastChangingRoom.Pictures + "NichePanel", isStatic: false);
        var open = k.Hidden(k.Group("Block_Open", g, new(0, 0, -0.32f)));
        k.Span("Block_Open_Panel", open, new(Wall + 0.04f, -2.62f, -9.35f), new(Wall + 0.05f, -2.50f, -9.05f), Wood, isStatic: false);
        var key = k.Hidden(k.Group("Block_Key", g, new(2.53f, -2.56f, -9.26f)));
        EastChangingRoomLockers.KeyBand(k, "Block_Key_Band", key, new(0.012f, -0.028f, 0), -90f);
        k.Shape("Block_Key_Blade", key, PrimitiveShape.Box, new(0, 0.01f, 0), new(0.006f, 0.04f, 0.012f), Color.Hex("#C8CCD0"), isStatic: false);
        k.Pickup(key, "Key_Locker", "Mark", new(0.06f, 0.10f, 0.08f), new(0, -0.01f, 0));
        var map = k.Hidden(
            k.Shape("Block_Map", g, PrimitiveShape.Box, new(2.53f, -2.60f, -9.14f), new(0.05f, 0.035f, 0.09f), Color.Hex("#EFE6CF"), isStatic: false));
        k.Pickup(map, "Map2", "Mark", new(0.07f, 0.07f, 0.108f), new(0, 0.01225f, 0));
    }

    /// <summary>The poster: Close flat on the wall over the board, Obj1 lifted about its top edge, Open on
    /// the floor in front of the staff doorway with the two zoom targets the fall reveals.</summary>
    static void Poster(SceneKit k, GameObject g)
    {
        k.Picture("Code_Close", g, new(Wall + 0.014f, -2.323f, -9.20f), new(0.29f, 0.406f), -90f, EastChangingRoom.Pictures + "PosterFront",
            isStatic: false);
        var lifted = k.Hidden(k.Group("Code_Obj1", g, new(Wall + 0.014f, -2.12f, -9.20f), new Vector3(40f, -90f, 0)));
        k.Picture("Code_Obj1_Paper", lifted, new(0, -0.203f, 0), new(0.29f, 0.406f), 0f, EastChangingRoom.Pictures + "PosterFront", isStatic: false);
        k.Picture("Code_Obj1_Back", lifted, new(0, -0.203f, 0.002f), new(0.29f, 0.406f), 180f, EastChangingRoom.Pictures + "PosterBack",
            isStatic: false);
        var open = k.Hidden(k.Group("Code_Open", g));
        k.Picture("Code_Open_Paper", open, new(3.034f, -3.597f, -7.748f), new(0.29f, 0.406f), -110f, EastChangingRoom.Pictures + "PosterFront",
            isStatic: false, pitch: 90f);
        k.Move("EastFan", "Mark", open, new(2.505f, -2.30f, -9.20f), new(0.06f, 0.32f, 0.32f));
        k.Move("EastDoor", "YellowPaper", open, new(3.034f, -3.597f, -7.748f), new(0.34f, 0.02f, 0.46f), new Vector3(0, -110f, 0));
    }

    /// <summary>The stand fan at (3.10, -3.60, -9.85), 0.95 tall, facing north, its cord ending in a plug
    /// 0.55 m short of the socket; the spinning-blade disc and the plugged-in extension cord are hidden.</summary>
    static void Fan(SceneKit k, GameObject g)
    {
        var cream = Color.Hex("#EDE6D6");
        var blue = Color.Hex("#6FA7C8");
        k.Shape("EastFan_Base", g, PrimitiveShape.Cylinder, new(3.10f, -3.585f, -9.85f), new(0.30f, 0.03f, 0.30f), cream);
        k.Shape("EastFan_Pole", g, PrimitiveShape.Cylinder, new(3.10f, -3.22f, -9.85f), new(0.035f, 0.72f, 0.035f), Color.Hex("#D0D3D6"));
        k.Rounded("EastFan_Motor", g, new(3.10f, -2.78f, -9.92f), new(0.12f, 0.16f, 0.12f), cream, new Vector3(90f, 0, 0), 0.7f);
        // The guard: a wire rim and eight spokes in front of the blades and a faint see-through face, so the
        // blades and, once the fan runs, their blur show through it.
        var wire = Color.Hex("#C9CED3");
        var hub = new Vector3(3.10f, -2.78f, -9.80f);
        const float RimRadius = 0.19f;
        k.Prop("EastFan_Rim", g, PropKit.Shared("EastFanRim", () => FanParts.Rim(RimRadius, 0.010f)), hub + new Vector3(0, 0, 0.02f), wire);
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45f, r = a * MathF.PI / 180f;
            k.Shape($"EastFan_Spoke{i}", g, PrimitiveShape.Box, hub + new Vector3(-MathF.Sin(r) * 0.105f, MathF.Cos(r) * 0.105f, 0.028f),
                new(0.003f, 0.17f, 0.003f), wire, new Vector3(0, 0, a));
        }
        k.Shape("EastFan_Guard", g, PrimitiveShape.Cylinder, hub + new Vector3(0, 0, 0.026f), new(0.38f, 0.002f, 0.38f), new Color(0.85f, 0.88f, 0.9f, 0.12f),
            new Vector3(90f, 0, 0), isStatic: false);
        // Three blades out from the hub, 120 degrees apart.
        for (int j = 0; j < 3; j++)
        {
            float a = 120f * j + 20f, r = a * MathF.PI / 180f;
            k.Prop($"EastFan_Blade{j}", g, FanParts.Blade(new(0.085f, 0.15f, 0.004f)), hub + new Vector3(-MathF.Sin(r) * 0.09f, MathF.Cos(r) * 0.09f, 0),
                new(0.085f, 0.15f, 0.004f), blue, new Vector3(0, 0, a));
        }
        k.Shape("EastFan_Hub", g, PrimitiveShape.Cylinder, hub + new Vector3(0, 0, 0.02f), new(0.05f, 0.03f, 0.05f), cream, new Vector3(90f, 0, 0));
        k.Hidden(k.Shape("Code_Obj2", g, PrimitiveShape.Cylinder, hub + new Vector3(0, 0, 0.008f), new(0.36f, 0.002f, 0.36f), Color.White.WithAlpha(0.9f),
            new Vector3(90f, 0, 0), EastChangingRoom.Pictures + "FanBlur", isStatic: false));

        // The fan's own cord along the floor, from the base to the plug short of the socket.
        var cord = Color.Hex("#3A3A3A");
        k.Span("EastFan_Cord1", g, new(3.00f, -3.60f, -10.33f), new(3.01f, -3.59f, -9.85f), cord);
        k.Span("EastFan_Cord2", g, new(2.95f, -3.60f, -10.335f), new(3.01f, -3.59f, -10.325f), cord);
        var plug = k.Shape("Code_Tap", g, PrimitiveShape.Box, new(2.92f, -3.58f, -10.33f), new(0.05f, 0.03f, 0.035f), Color.Hex("#F0F0EC"),
            isStatic: false);
        // Round the plug and standing on the floor, so that at Consent it shows over the item bar on a tablet.
        k.Collider(plug, new(0.07f, 0.06f, 0.07f), new(0, 0.015f, 0));
        // The plugged-in extension cord: plug to socket along the floor and up the wall.
        var code = k.Hidden(k.Group("Code_Code", g));
        var white = Color.Hex("#F4F4F0");
        k.Span("Code_Code_Floor", code, new(2.54f, -3.60f, -10.905f), new(2.90f, -3.59f, -10.895f), white, isStatic: false);
        k.Span("Code_Code_Wall", code, new(2.532f, -3.60f, -10.905f), new(2.542f, -3.38f, -10.895f), white, isStatic: false);
        k.Span("Code_Code_Link", code, new(2.89f, -3.60f, -10.90f), new(2.90f, -3.59f, -10.33f), white, isStatic: false);
        k.Shape("Code_Code_Socket", code, PrimitiveShape.Box, new(2.87f, -3.58f, -10.33f), new(0.06f, 0.04f, 0.08f), white, isStatic: false);

        // Zoom targets from EastFan: round the plug (larger than the plug's own collider, which lies inside).
        k.Move("EastFan", "Consent", g, new(2.92f, -3.58f, -10.33f), new(0.30f, 0.16f, 0.30f));
    }

    /// <summary>The double wall socket (0.10 × 0.08) low on the west wall, and its zoom targets.</summary>
    static void Socket(SceneKit k, GameObject g)
    {
        k.Span("EastSocket_Plate", g, new(Wall + 0.02f, -3.39f, -10.95f), new(Wall + 0.032f, -3.31f, -10.85f), Color.Hex("#F6F4EE"));
        k.Span("EastSocket_HoleA", g, new(Wall + 0.032f, -3.335f, -10.885f), new(Wall + 0.033f, -3.325f, -10.875f), Color.Hex("#333333"));
        k.Span("EastSocket_HoleB", g, new(Wall + 0.032f, -3.375f, -10.885f), new(Wall + 0.033f, -3.365f, -10.875f), Color.Hex("#333333"));
        k.Span("EastSocket_HoleC", g, new(Wall + 0.032f, -3.335f, -10.925f), new(Wall + 0.033f, -3.325f, -10.915f), Color.Hex("#333333"));
        k.Span("EastSocket_HoleD", g, new(Wall + 0.032f, -3.375f, -10.925f), new(Wall + 0.033f, -3.365f, -10.915f), Color.Hex("#333333"));
        k.Move("EastFan", "Outlet", g, new(2.535f, -3.35f, -10.90f), new(0.05f, 0.14f, 0.16f));
        k.Move("Consent", "Outlet", g, new(2.535f, -3.35f, -10.90f), new(0.05f, 0.14f, 0.16f));
    }
}
