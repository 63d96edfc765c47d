using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>Floor, ceiling, walls, the two doorways (bath and staff) and the lamps of the east changing
/// room (x 2.50 … 8.00, z -11.05 … -6.30, floor -3.60, ceiling -0.60).</summary>
static class EastChangingRoomShell
{
    const float Floor = -3.60f, Ceiling = -0.60f, DoorTop = -1.70f, Wainscot = -2.70f;

    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastRoom_Shell", root);
        k.Span("EastRoom_Floor", g, new(2.50f, Floor - 0.05f, -11.05f), new(8.00f, Floor, -6.30f), Color.White,
            "Images/Scene/WoodFloor", TextureRepeat.Times(6f, 5f));
        k.Span("EastRoom_Ceiling", g, new(2.50f, Ceiling, -11.05f), new(8.00f, Ceiling + 0.05f, -6.30f), Color.White,
            "Images/Scene/WoodPanel", TextureRepeat.Times(6f, 5f));
        // Coffered ceiling: dark beams across the room.
        for (int i = 0; i < 4; i++)
            k.Span($"EastRoom_Beam{i}", g, new(2.50f, Ceiling - 0.08f, -10.10f + 1.05f * i), new(8.00f, Ceiling, -9.98f + 1.05f * i),
                Color.Hex("#7A5230"));
        // Wooden rail along the top of the wainscot.
        k.Span("EastRoom_RailS", g, new(2.50f, Wainscot, -11.05f), new(8.00f, Wainscot + 0.04f, -11.01f), Color.Hex("#7A5230"));
        k.Span("EastRoom_RailE", g, new(7.96f, Wainscot, -11.05f), new(8.00f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"));
        k.Span("EastRoom_RailW1", g, new(2.50f, Wainscot, -11.05f), new(2.54f, Wainscot + 0.04f, -8.23f), Color.Hex("#7A5230"));
        k.Span("EastRoom_RailN", g, new(5.07f, Wainscot, -6.34f), new(8.00f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"));
        k.Span("EastRoom_RailN1", g, new(2.50f, Wainscot, -6.34f), new(3.73f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"));
        k.Span("EastRoom_RailW2", g, new(2.50f, Wainscot, -7.33f), new(2.54f, Wainscot + 0.04f, -6.30f), Color.Hex("#7A5230"));
        // Signs: the plaque of this side, 「浴室」 over the bath doorway, 「従業員通路」 over the staff doorway.
        k.Picture("EastRoom_Plaque", g, new(6.30f, -0.85f, -6.295f), new(0.80f, 0.24f), 0f, EastChangingRoom.Pictures + "PlaqueEast");
        k.Picture("EastRoom_SignBath", g, new(4.40f, -1.45f, -6.315f), new(0.60f, 0.24f), 0f, EastChangingRoom.Pictures + "SignBath");
        k.Picture("EastRoom_StaffSign", g, new(2.525f, -1.45f, -7.78f), new(0.76f, 0.22f), -90f, EastChangingRoom.Pictures + "StaffPassageEnd");
        // Cornice strip where ceiling meets wall, a dark line that reads as a real room edge.
        k.Span("EastRoom_CorniceS", g, new(2.50f, Ceiling - 0.06f, -11.05f), new(8.00f, Ceiling, -10.99f), WoodDark);
        k.Span("EastRoom_CorniceE", g, new(7.94f, Ceiling - 0.06f, -11.05f), new(8.00f, Ceiling, -6.30f), WoodDark);
        k.Span("EastRoom_CorniceN", g, new(2.50f, Ceiling - 0.06f, -6.36f), new(8.00f, Ceiling, -6.30f), WoodDark);

        // South and east outer walls, 0.20 thick outside the room.
        PanelledWall(k, g, "EastRoom_WallS", new(2.38f, Floor, -11.25f), new(8.20f, Ceiling, -11.05f), TextureRepeat.Times(6f, 1f));
        PanelledWall(k, g, "EastRoom_WallE", new(8.00f, Floor, -11.25f), new(8.20f, Ceiling, -6.18f), TextureRepeat.Times(5f, 1f));

        // North wall to the bath hall with the open bath doorway x 3.80 … 5.00.
        PanelledWall(k, g, "EastRoom_WallN1", new(2.38f, Floor, -6.30f), new(3.80f, Ceiling, -6.22f), TextureRepeat.Times(1.5f, 1f));
        PanelledWall(k, g, "EastRoom_WallN2", new(5.00f, Floor, -6.30f), new(8.20f, Ceiling, -6.22f), TextureRepeat.Times(3f, 1f));
        Wall(k, g, "EastRoom_WallN3", new(3.80f, DoorTop, -6.30f), new(5.00f, Ceiling, -6.22f));

        Frame(k, g, "EastRoom_BathDoorFrame", 3.80f, 5.00f, -6.26f, alongX: true);
        // Half-length noren in the doorway: two panels with a slit, the room side of the bath.
        k.Picture("EastRoom_NorenL", g, new(4.10f, -2.02f, -6.26f), new(0.58f, 0.62f), 0f, EastChangingRoom.Pictures + "NorenYuRed");
        k.Picture("EastRoom_NorenR", g, new(4.70f, -2.02f, -6.26f), new(0.58f, 0.62f), 0f, EastChangingRoom.Pictures + "NorenYuRed");
        k.Shape("EastRoom_NorenRod", g, PrimitiveShape.Cylinder, new(4.40f, -1.72f, -6.26f), new(0.025f, 1.24f, 0.025f), WoodDark,
            new Vector3(0, 0, 90f));

        // West wall to the passage and the lobby, with the staff doorway z -8.16 … -7.40.
        Wall(k, g, "EastRoom_WallW1", new(2.38f, Floor, -11.05f), new(2.50f, Ceiling, -8.16f));
        Wall(k, g, "EastRoom_WallW2", new(2.38f, Floor, -7.40f), new(2.50f, Ceiling, -6.30f));
        Wall(k, g, "EastRoom_WallW3", new(2.38f, DoorTop, -8.16f), new(2.50f, Ceiling, -7.40f));
        k.Span("EastRoom_WainscotW1", g, new(2.50f, Floor, -11.05f), new(2.52f, Wainscot, -8.16f), Color.White,
            "Images/Scene/WoodDark", TextureRepeat.Times(3f, 1f));
        k.Span("EastRoom_WainscotW2", g, new(2.50f, Floor, -7.40f), new(2.52f, Wainscot, -6.30f), Color.White,
            "Images/Scene/WoodDark", TextureRepeat.Times(1f, 1f));
        Frame(k, g, "EastRoom_StaffDoorFrame", -8.16f, -7.40f, 2.50f, alongX: false);
        // The staff doorway: tapped from the passage it enters the room, tapped from the room it looks back.
        k.Move("WestSeacret", "EastShelf", g, new(2.44f, -2.65f, -7.78f), new(0.14f, 1.90f, 0.76f));
        k.Move("EastDoor", "EastSeacret", g, new(2.44f, -2.65f, -7.78f), new(0.14f, 1.90f, 0.76f));
        k.Move("EastDoor", "EastFuro2", g, new(4.40f, -2.65f, -6.24f), new(1.20f, 1.90f, 0.10f));

        Lamp(k, "EastRoom_Lamp1", new(3.60f, -0.90f, -8.60f), Ceiling, g);
        Lamp(k, "EastRoom_Lamp2", new(5.25f, -0.90f, -8.60f), Ceiling, g);
        Lamp(k, "EastRoom_Lamp3", new(6.90f, -0.90f, -8.60f), Ceiling, g);
    }

    static void Wall(SceneKit k, GameObject g, string name, Vector3 min, Vector3 max) =>
        k.Span(name, g, min, max, Plaster);

    /// <summary>A wall whose part below the wainscot line is the dark wood itself (no plaster behind it to draw).</summary>
    static void PanelledWall(SceneKit k, GameObject g, string name, Vector3 min, Vector3 max, TextureRepeat wainscot)
    {
        k.Span(name, g, new(min.X, Wainscot, min.Z), max, Plaster);
        k.Span(name + "_Wainscot", g, min, new(max.X, Wainscot, max.Z), Color.White, "Images/Scene/WoodDark", wainscot);
    }

    /// <summary>A wooden door frame: two posts and a lintel round an opening from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static void Frame(SceneKit k, GameObject g, string name, float from, float to, float plane, bool alongX)
    {
        const float w = 0.07f, d = 0.16f;
        Vector3 P(float a, float y, float b) => alongX ? new(a, y, b) : new(b, y, a);
        k.Span(name + "_A", g, P(from - w, Floor, plane - d / 2), P(from, DoorTop + w, plane + d / 2), WoodDark);
        k.Span(name + "_B", g, P(to, Floor, plane - d / 2), P(to + w, DoorTop + w, plane + d / 2), WoodDark);
        k.Span(name + "_Top", g, P(from - w, DoorTop, plane - d / 2), P(to + w, DoorTop + w, plane + d / 2), WoodDark);
    }

    /// <summary>A ceiling lamp: the light itself and an unlit shade to show where it hangs.</summary>
    static void Lamp(SceneKit k, string name, Vector3 at, float ceiling, GameObject parent, float intensity = 1.1f, float range = 6f)
    {
        k.Light(name, parent, at, LampLight, intensity, range);
        var cord = ceiling - at.Y;
        k.Cylinder(name + "_Cord", parent, at + new Vector3(0, cord * 0.5f + 0.1f, 0), new Vector3(0.015f, cord - 0.2f, 0.015f),
            Color.Hex("#2A2420"));
        k.Cylinder(name + "_Shade", parent, at + new Vector3(0, 0.08f, 0), new Vector3(0.34f, 0.10f, 0.34f), Color.Hex("#F3E2C2"))
            .GetRequired<MeshRenderer>().Unlit = true;
        k.Sphere(name + "_Bulb", parent, at, new Vector3(0.16f, 0.16f, 0.16f), LampGlow)
            .GetRequired<MeshRenderer>().Unlit = true;
    }
}
