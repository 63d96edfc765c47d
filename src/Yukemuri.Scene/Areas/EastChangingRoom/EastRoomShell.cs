using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastKit;

namespace Yukemuri.Scene;

/// <summary>Floor, ceiling, walls, the two doorways (bath and staff) and the lamps of the east changing
/// room (x 2.50 … 8.00, z -11.05 … -6.30, floor -3.60, ceiling -0.60).</summary>
static class EastRoomShell
{
    const float Floor = -3.60f, Ceiling = -0.60f, DoorTop = -1.70f, Wainscot = -2.70f;

    public static void Build(GameContext ctx, GameObject root)
    {
        var g = Group(ctx, "EastRoom_Shell", root);
        Box(ctx, "EastRoom_Floor", new(2.50f, Floor - 0.05f, -11.05f), new(8.00f, Floor, -6.30f), Color.White, g,
            "Images/Scene/WoodFloor", new Vector2(6f, 5f));
        Box(ctx, "EastRoom_Ceiling", new(2.50f, Ceiling, -11.05f), new(8.00f, Ceiling + 0.05f, -6.30f), Color.White, g,
            "Images/Scene/WoodPanel", new Vector2(6f, 5f));
        // Coffered ceiling: dark beams across the room.
        for (int i = 0; i < 4; i++)
            Box(ctx, $"EastRoom_Beam{i}", new(2.50f, Ceiling - 0.08f, -10.10f + 1.05f * i), new(8.00f, Ceiling, -9.98f + 1.05f * i), Color.Hex("#7A5230"), g);
        // Wooden rail along the top of the wainscot.
        Box(ctx, "EastRoom_RailS", new(2.50f, Wainscot, -11.05f), new(8.00f, Wainscot + 0.04f, -11.01f), Color.Hex("#7A5230"), g);
        Box(ctx, "EastRoom_RailE", new(7.96f, Wainscot, -11.05f), new(8.00f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"), g);
        Box(ctx, "EastRoom_RailW1", new(2.50f, Wainscot, -11.05f), new(2.54f, Wainscot + 0.04f, -8.23f), Color.Hex("#7A5230"), g);
        Box(ctx, "EastRoom_RailN", new(5.07f, Wainscot, -6.34f), new(8.00f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"), g);
        Box(ctx, "EastRoom_RailN1", new(2.50f, Wainscot, -6.34f), new(3.73f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"), g);
        Box(ctx, "EastRoom_RailW2", new(2.50f, Wainscot, -7.33f), new(2.54f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"), g);
        // Signs: the plaque of this side, 「浴室」 over the bath doorway, 「従業員通路」 over the staff doorway.
        Picture(ctx, "EastRoom_Plaque", new(6.30f, -0.85f, -6.295f), 0.80f, 0.24f, 0f, Pictures + "PlaqueEast", g);
        Picture(ctx, "EastRoom_SignBath", new(4.40f, -1.45f, -6.315f), 0.60f, 0.24f, 0f, Pictures + "SignBath", g);
        Picture(ctx, "EastRoom_StaffSign", new(2.525f, -1.45f, -7.78f), 0.76f, 0.22f, -90f, Pictures + "StaffPassageEnd", g);
        // Cornice strip where ceiling meets wall, a dark line that reads as a real room edge.
        Box(ctx, "EastRoom_CorniceS", new(2.50f, Ceiling - 0.06f, -11.05f), new(8.00f, Ceiling, -10.99f), WoodDark, g);
        Box(ctx, "EastRoom_CorniceE", new(7.94f, Ceiling - 0.06f, -11.05f), new(8.00f, Ceiling, -6.30f), WoodDark, g);
        Box(ctx, "EastRoom_CorniceN", new(2.50f, Ceiling - 0.06f, -6.36f), new(8.00f, Ceiling, -6.30f), WoodDark, g);

        // South and east outer walls, 0.20 thick outside the room.
        PanelledWall(ctx, g, "EastRoom_WallS", new(2.38f, Floor, -11.25f), new(8.20f, Ceiling, -11.05f), new Vector2(6f, 1f));
        PanelledWall(ctx, g, "EastRoom_WallE", new(8.00f, Floor, -11.25f), new(8.20f, Ceiling, -6.18f), new Vector2(5f, 1f));

        // North wall to the bath hall with the open bath doorway x 3.80 … 5.00.
        PanelledWall(ctx, g, "EastRoom_WallN1", new(2.38f, Floor, -6.30f), new(3.80f, Ceiling, -6.22f), new Vector2(1.5f, 1f));
        PanelledWall(ctx, g, "EastRoom_WallN2", new(5.00f, Floor, -6.30f), new(8.20f, Ceiling, -6.22f), new Vector2(3f, 1f));
        Wall(ctx, g, "EastRoom_WallN3", new(3.80f, DoorTop, -6.30f), new(5.00f, Ceiling, -6.22f));

        Frame(ctx, g, "EastRoom_BathDoorFrame", 3.80f, 5.00f, -6.26f, alongX: true);
        // Half-length noren in the doorway: two panels with a slit, the room side of the bath.
        Picture(ctx, "EastRoom_NorenL", new(4.10f, -2.02f, -6.26f), 0.58f, 0.62f, 0f, Pictures + "NorenYuRed", g);
        Picture(ctx, "EastRoom_NorenR", new(4.70f, -2.02f, -6.26f), 0.58f, 0.62f, 0f, Pictures + "NorenYuRed", g);
        Part(ctx, "EastRoom_NorenRod", PrimitiveShape.Cylinder, new(4.40f, -1.72f, -6.26f), new(0.025f, 1.24f, 0.025f), WoodDark, g,
            new Vector3(0, 0, 90f));

        // West wall to the passage and the lobby, with the staff doorway z -8.16 … -7.40.
        Wall(ctx, g, "EastRoom_WallW1", new(2.38f, Floor, -11.05f), new(2.50f, Ceiling, -8.16f));
        Wall(ctx, g, "EastRoom_WallW2", new(2.38f, Floor, -7.40f), new(2.50f, Ceiling, -6.30f));
        Wall(ctx, g, "EastRoom_WallW3", new(2.38f, DoorTop, -8.16f), new(2.50f, Ceiling, -7.40f));
        Box(ctx, "EastRoom_WainscotW1", new(2.50f, Floor, -11.05f), new(2.52f, Wainscot, -8.16f), Color.White, g,
            "Images/Scene/WoodDark", new Vector2(3f, 1f));
        Box(ctx, "EastRoom_WainscotW2", new(2.50f, Floor, -7.40f), new(2.52f, Wainscot, -6.30f), Color.White, g,
            "Images/Scene/WoodDark", new Vector2(1f, 1f));
        Frame(ctx, g, "EastRoom_StaffDoorFrame", -8.16f, -7.40f, 2.50f, alongX: false);
        // The staff doorway: tapped from the passage it enters the room, tapped from the room it looks back.
        Move(ctx, "WestSeacret", "EastShelf", new(2.44f, -2.65f, -7.78f), new(0.14f, 1.90f, 0.76f), g);
        Move(ctx, "EastDoor", "EastSeacret", new(2.44f, -2.65f, -7.78f), new(0.14f, 1.90f, 0.76f), g);
        Move(ctx, "EastDoor", "EastFuro2", new(4.40f, -2.65f, -6.24f), new(1.20f, 1.90f, 0.10f), g);

        Lamp(ctx, "EastRoom_Lamp1", new(3.60f, -0.90f, -8.60f), Ceiling, g);
        Lamp(ctx, "EastRoom_Lamp2", new(5.25f, -0.90f, -8.60f), Ceiling, g);
        Lamp(ctx, "EastRoom_Lamp3", new(6.90f, -0.90f, -8.60f), Ceiling, g);
    }

    static void Wall(GameContext ctx, GameObject g, string name, Vector3 min, Vector3 max) =>
        Box(ctx, name, min, max, Plaster, g);

    /// <summary>A wall whose part below the wainscot line is the dark wood itself (no plaster behind it to draw).</summary>
    static void PanelledWall(GameContext ctx, GameObject g, string name, Vector3 min, Vector3 max, Vector2 tiling)
    {
        Box(ctx, name, new(min.X, Wainscot, min.Z), max, Plaster, g);
        Box(ctx, name + "_Wainscot", min, new(max.X, Wainscot, max.Z), Color.White, g, "Images/Scene/WoodDark", tiling);
    }

    /// <summary>A wooden door frame: two posts and a lintel round an opening from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static void Frame(GameContext ctx, GameObject g, string name, float from, float to, float plane, bool alongX)
    {
        const float w = 0.07f, d = 0.16f;
        Vector3 P(float a, float y, float b) => alongX ? new(a, y, b) : new(b, y, a);
        Box(ctx, name + "_A", P(from - w, Floor, plane - d / 2), P(from, DoorTop + w, plane + d / 2), WoodDark, g);
        Box(ctx, name + "_B", P(to, Floor, plane - d / 2), P(to + w, DoorTop + w, plane + d / 2), WoodDark, g);
        Box(ctx, name + "_Top", P(from - w, DoorTop, plane - d / 2), P(to + w, DoorTop + w, plane + d / 2), WoodDark, g);
    }
}
