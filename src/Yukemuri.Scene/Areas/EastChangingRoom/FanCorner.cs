using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastKit;

namespace Yukemuri.Scene;

/// <summary>
/// The west wall's south part: the poster (flat, lifted and fallen forms), the hot-spring-mark board
/// behind it with its three slots and the niche below, the stand fan with its short cord and plug,
/// the extension cord (hidden until it is plugged in) and the wall socket.
/// </summary>
static class FanCorner
{
    const float Wall = 2.50f;

    public static void Build(GameContext ctx, GameObject root)
    {
        var g = Group(ctx, "EastFanCorner", root);
        Board(ctx, g);
        Poster(ctx, g);
        Fan(ctx, g);
        Socket(ctx, g);
    }

    /// <summary>The hot-spring-mark board (0.30 square, centre (2.505, -2.30, -9.20)), its slots and niche.</summary>
    static void Board(GameContext ctx, GameObject g)
    {
        Box(ctx, "Block_BoardFrame", new(Wall, -2.46f, -9.36f), new(Wall + 0.008f, -2.14f, -9.04f), WoodDark, g);
        Picture(ctx, "Block_Board", new(Wall + 0.010f, -2.30f, -9.20f), 0.30f, 0.30f, -90f, Pictures + "HotSpringBoard", g);
        (Vector3 At, string Name)[] slots = [(new(2.51f, -2.20f, -9.20f), "top"), (new(2.51f, -2.40f, -9.20f), "bottom"), (new(2.51f, -2.30f, -9.10f), "right")];
        for (int i = 0; i < 3; i++)
        {
            // Each slot: a future tap target, holding one hidden tile per block (Block0, Block1, Block2).
            var slot = Group(ctx, $"Block_Btn{i}", g, slots[i].At, new Vector3(0, -90f, 0));
            SceneKit.Collider(slot, new Vector3(0.10f, 0.10f, 0.03f));
            for (int k = 0; k < 3; k++)
                Hidden(Part(ctx, $"Block_Btn{i}_Block{k}", PrimitiveShape.Box, new(0, 0, -0.002f), new(0.098f, 0.098f, 0.01f), Color.White, slot,
                    texture: Pictures + $"Block{k}", isStatic: false));
        }

        // The niche under the board: its back board (a blocking collider, shown with the opening), the key and the map, the sliding panel.
        var back = Hidden(Box(ctx, "Block_Collider", new(Wall, -2.62f, -9.36f), new(Wall + 0.005f, -2.50f, -9.04f), WoodDark, g, isStatic: false));
        Blocking(back, new(1f, 1f, 1f));
        Box(ctx, "Block_NicheSill", new(Wall, -2.63f, -9.37f), new(Wall + 0.06f, -2.62f, -9.03f), Wood, g);
        Box(ctx, "Block_Close", new(Wall + 0.04f, -2.62f, -9.35f), new(Wall + 0.05f, -2.50f, -9.05f), Color.White, g, Pictures + "NichePanel", isStatic: false);
        var open = Hidden(Group(ctx, "Block_Open", g, new(0, 0, -0.32f)));
        Box(ctx, "Block_Open_Panel", new(Wall + 0.04f, -2.62f, -9.35f), new(Wall + 0.05f, -2.50f, -9.05f), Wood, open, isStatic: false);
        var key = Hidden(Group(ctx, "Block_Key", g, new(2.53f, -2.56f, -9.26f)));
        Part(ctx, "Block_Key_Band", PrimitiveShape.Cylinder, new(0, -0.035f, 0), new(0.02f, 0.05f, 0.05f), Color.Hex("#F2C12E"), key, new Vector3(0, 0, 90f), isStatic: false);
        Part(ctx, "Block_Key_Blade", PrimitiveShape.Box, new(0, 0.01f, 0), new(0.006f, 0.04f, 0.012f), Color.Hex("#C8CCD0"), key, isStatic: false);
        Pickup(key, "Key_Locker", "Mark", new(0.06f, 0.10f, 0.08f), new(0, -0.01f, 0));
        var map = Hidden(Part(ctx, "Block_Map", PrimitiveShape.Box, new(2.53f, -2.60f, -9.14f), new(0.05f, 0.035f, 0.09f), Color.Hex("#EFE6CF"), g, isStatic: false));
        Pickup(map, "Map2", "Mark", new(1.4f, 2.0f, 1.2f), new(0, 0.35f, 0));
    }

    /// <summary>The poster: Close flat on the wall over the board, Obj1 lifted about its top edge, Open on
    /// the floor in front of the staff doorway with the two zoom targets the fall reveals.</summary>
    static void Poster(GameContext ctx, GameObject g)
    {
        Picture(ctx, "Code_Close", new(Wall + 0.014f, -2.33f, -9.20f), 0.30f, 0.42f, -90f, Pictures + "PosterFront", g, isStatic: false);
        var lifted = Hidden(Group(ctx, "Code_Obj1", g, new(Wall + 0.014f, -2.12f, -9.20f), new Vector3(40f, -90f, 0)));
        Picture(ctx, "Code_Obj1_Paper", new(0, -0.21f, 0), 0.30f, 0.42f, 0f, Pictures + "PosterFront", lifted, isStatic: false);
        Picture(ctx, "Code_Obj1_Back", new(0, -0.21f, 0.002f), 0.30f, 0.42f, 180f, Pictures + "PosterBack", lifted, isStatic: false);
        var open = Hidden(Group(ctx, "Code_Open", g));
        Picture(ctx, "Code_Open_Paper", new(3.034f, -3.597f, -7.748f), 0.30f, 0.42f, -110f, Pictures + "PosterFront", open, isStatic: false, pitch: 90f);
        Move(ctx, "EastFan", "Mark", new(2.505f, -2.30f, -9.20f), new(0.06f, 0.32f, 0.32f), open);
        Move(ctx, "EastDoor", "YellowPaper", new(3.034f, -3.597f, -7.748f), new(0.34f, 0.02f, 0.46f), open, new Vector3(0, -110f, 0));
    }

    /// <summary>The stand fan at (3.10, -3.60, -9.85), 0.95 tall, facing north, its cord ending in a plug
    /// 0.55 m short of the socket; the spinning-blade disc and the plugged-in extension cord are hidden.</summary>
    static void Fan(GameContext ctx, GameObject g)
    {
        var cream = Color.Hex("#EDE6D6");
        var blue = Color.Hex("#6FA7C8");
        Part(ctx, "EastFan_Base", PrimitiveShape.Cylinder, new(3.10f, -3.585f, -9.85f), new(0.30f, 0.03f, 0.30f), cream, g);
        Part(ctx, "EastFan_Pole", PrimitiveShape.Cylinder, new(3.10f, -3.22f, -9.85f), new(0.035f, 0.72f, 0.035f), Color.Hex("#D0D3D6"), g);
        Part(ctx, "EastFan_Motor", PrimitiveShape.Cylinder, new(3.10f, -2.78f, -9.92f), new(0.12f, 0.16f, 0.12f), cream, g, new Vector3(90f, 0, 0));
        Part(ctx, "EastFan_Guard", PrimitiveShape.Cylinder, new(3.10f, -2.78f, -9.80f), new(0.38f, 0.06f, 0.38f), new Color(0.85f, 0.88f, 0.9f, 0.35f), g,
            new Vector3(90f, 0, 0), isStatic: false);
        Part(ctx, "EastFan_GuardRing", PrimitiveShape.Cylinder, new(3.10f, -2.78f, -9.77f), new(0.39f, 0.004f, 0.39f), Color.Hex("#C9CED3"), g, new Vector3(90f, 0, 0));
        for (int k = 0; k < 3; k++)
            Part(ctx, $"EastFan_Blade{k}", PrimitiveShape.Box, new(3.10f, -2.78f, -9.80f), new(0.07f, 0.30f, 0.004f), blue, g, new Vector3(0, 0, 120f * k));
        Part(ctx, "EastFan_Hub", PrimitiveShape.Cylinder, new(3.10f, -2.78f, -9.78f), new(0.05f, 0.03f, 0.05f), cream, g, new Vector3(90f, 0, 0));
        Hidden(Part(ctx, "Code_Obj2", PrimitiveShape.Cylinder, new(3.10f, -2.78f, -9.795f), new(0.31f, 0.01f, 0.31f), Color.White.WithAlpha(0.6f), g,
            new Vector3(90f, 0, 0), Pictures + "FanBlur", isStatic: false));

        // The fan's own cord along the floor, from the base to the plug short of the socket.
        var cord = Color.Hex("#3A3A3A");
        Box(ctx, "EastFan_Cord1", new(3.00f, -3.60f, -10.33f), new(3.01f, -3.59f, -9.85f), cord, g);
        Box(ctx, "EastFan_Cord2", new(2.95f, -3.60f, -10.335f), new(3.01f, -3.59f, -10.325f), cord, g);
        var plug = Part(ctx, "Code_Tap", PrimitiveShape.Box, new(2.92f, -3.58f, -10.33f), new(0.05f, 0.03f, 0.035f), Color.Hex("#F0F0EC"), g, isStatic: false);
        Blocking(plug, new(0.10f / 0.05f, 0.10f / 0.03f, 0.10f / 0.035f));
        // The plugged-in extension cord: plug to socket along the floor and up the wall.
        var code = Hidden(Group(ctx, "Code_Code", g));
        var white = Color.Hex("#F4F4F0");
        Box(ctx, "Code_Code_Floor", new(2.54f, -3.60f, -10.905f), new(2.90f, -3.59f, -10.895f), white, code, isStatic: false);
        Box(ctx, "Code_Code_Wall", new(2.532f, -3.60f, -10.905f), new(2.542f, -3.38f, -10.895f), white, code, isStatic: false);
        Box(ctx, "Code_Code_Link", new(2.89f, -3.60f, -10.90f), new(2.90f, -3.59f, -10.33f), white, code, isStatic: false);
        Part(ctx, "Code_Code_Socket", PrimitiveShape.Box, new(2.87f, -3.58f, -10.33f), new(0.06f, 0.04f, 0.08f), white, code, isStatic: false);

        // Zoom targets from EastFan: round the plug (larger than the plug's own collider, which lies inside).
        Move(ctx, "EastFan", "Consent", new(2.92f, -3.58f, -10.33f), new(0.30f, 0.16f, 0.30f), g);
    }

    /// <summary>The double wall socket (0.10 × 0.08) low on the west wall, and its zoom targets.</summary>
    static void Socket(GameContext ctx, GameObject g)
    {
        Box(ctx, "EastSocket_Plate", new(Wall + 0.02f, -3.39f, -10.95f), new(Wall + 0.032f, -3.31f, -10.85f), Color.Hex("#F6F4EE"), g);
        Box(ctx, "EastSocket_HoleA", new(Wall + 0.032f, -3.335f, -10.885f), new(Wall + 0.033f, -3.325f, -10.875f), Color.Hex("#333333"), g);
        Box(ctx, "EastSocket_HoleB", new(Wall + 0.032f, -3.375f, -10.885f), new(Wall + 0.033f, -3.365f, -10.875f), Color.Hex("#333333"), g);
        Box(ctx, "EastSocket_HoleC", new(Wall + 0.032f, -3.335f, -10.925f), new(Wall + 0.033f, -3.325f, -10.915f), Color.Hex("#333333"), g);
        Box(ctx, "EastSocket_HoleD", new(Wall + 0.032f, -3.375f, -10.925f), new(Wall + 0.033f, -3.365f, -10.915f), Color.Hex("#333333"), g);
        Move(ctx, "EastFan", "Outlet", new(2.535f, -3.35f, -10.90f), new(0.05f, 0.14f, 0.16f), g, name: "Move_Outlet_FromEastFan");
        Move(ctx, "Consent", "Outlet", new(2.535f, -3.35f, -10.90f), new(0.05f, 0.14f, 0.16f), g, name: "Move_Outlet_FromConsent");
    }
}
