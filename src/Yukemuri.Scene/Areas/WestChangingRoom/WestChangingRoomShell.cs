using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// Floor, ceiling and the room's own side of its four walls (with the bath door, the passage
/// hole and the exit door left open), ceiling lamps, benches, the scale, the wall clock and signs.
/// </summary>
static class WestChangingRoomShell
{
    const float Floor = -3.60f, Ceiling = -0.60f, Wainscot = -2.70f;
    const float West = -8.40f, East = -2.40f, South = -11.05f, North = -6.30f;

    public static void Build(SceneKit k, GameObject root)
    {
        k.Span("WestRoom_Floor", root, new(West, Floor - 0.05f, South), new(East, Floor, North), Textured, SceneKit.Textures + "WoodFloor",
            TextureRepeat.Every(0.6f));
        k.Span("WestRoom_Mat", root, new(-6.9f, Floor, -9.6f), new(-3.6f, Floor + 0.004f, -7.7f), Textured, SceneKit.Textures + "Rattan",
            TextureRepeat.Every(0.5f));
        k.Span("WestRoom_Ceiling", root, new(-8.60f, Ceiling, -11.25f), new(-2.28f, Ceiling + 0.05f, North), Textured,
            SceneKit.Textures + "WoodPanel", TextureRepeat.Every(0.8f));

        // West and south walls are outer walls, 0.20 thick; the north and east walls are shared,
        // so only the room's half of them is built here.
        Wall(k, root, "WestRoom_WallW", new(-8.60f, Floor, South), new(West, Ceiling, North));
        Wall(k, root, "WestRoom_WallS", new(-8.60f, Floor, -11.25f), new(-2.28f, Ceiling, South));
        // North wall with the bath door opening (x -5.00 … -3.80, up to y -1.70).
        Wall(k, root, "WestRoom_WallN0", new(-8.60f, Floor, North), new(-5.00f, Ceiling, -6.24f));
        Wall(k, root, "WestRoom_WallN1", new(-5.00f, -1.70f, North), new(-3.80f, Ceiling, -6.24f));
        Wall(k, root, "WestRoom_WallN2", new(-3.80f, Floor, North), new(East, Ceiling, -6.24f));
        // East wall with the exit door (z -9.85 … -8.95) and the passage hole (z -7.74 … -7.14).
        Wall(k, root, "WestRoom_WallE0", new(East, Floor, South), new(-2.34f, Ceiling, -9.85f));
        Wall(k, root, "WestRoom_WallE1", new(East, -1.70f, -9.85f), new(-2.34f, Ceiling, -8.95f));
        Wall(k, root, "WestRoom_WallE2", new(East, Floor, -8.95f), new(-2.34f, Ceiling, -7.74f));
        Wall(k, root, "WestRoom_WallE3", new(East, -1.70f, -7.74f), new(-2.34f, Ceiling, -7.14f));
        Wall(k, root, "WestRoom_WallE4", new(East, Floor, -7.14f), new(-2.34f, Ceiling, North));
        // A dark staff-passage reveal inside the hole, so its edges read as wall thickness.
        k.Span("WestRoom_HoleLintel", root, new(East - 0.005f, -1.72f, -7.76f), new(-2.28f, -1.70f, -7.12f), WoodDeep);

        Lamps(k, root);
        Benches(k, root);
        Scale(k, root);
        Signs(k, root);
    }

    static void Wall(SceneKit k, GameObject root, string name, Vector3 min, Vector3 max)
    {
        if (min.Y < Wainscot)
            k.Span(name + "_Wood", root, min, max with { Y = MathF.Min(max.Y, Wainscot) }, Wainscoting, SceneKit.Textures + "WoodPanel",
                TextureRepeat.Every(0.5f));
        if (max.Y > Wainscot)
            k.Span(name + "_Plaster", root, min with { Y = MathF.Max(min.Y, Wainscot) }, max, Plaster);
        if (min.Y < Wainscot && max.Y > Wainscot)
        {
            // A dark rail where the panelling ends.
            var a = min with { Y = Wainscot - 0.02f };
            var b = max with { Y = Wainscot + 0.02f };
            k.Span(name + "_Rail", root, Grow(a, b, 0.012f, true), Grow(a, b, 0.012f, false), WoodDeep);
        }
    }

    /// <summary>Pushes the thin horizontal sides of a wall span out by <paramref name="by"/> so a rail stands proud.</summary>
    static Vector3 Grow(Vector3 a, Vector3 b, float by, bool min)
    {
        var size = b - a;
        bool thinX = size.X < size.Z;
        var s = min ? -by : by;
        var p = min ? a : b;
        return thinX ? p with { X = p.X + s } : p with { Z = p.Z + s };
    }

    static void Lamps(SceneKit k, GameObject root)
    {
        (float x, float z)[] spots = [(-7.2f, -7.4f), (-4.6f, -7.4f), (-7.2f, -9.9f), (-4.6f, -9.9f), (-3.0f, -8.6f)];
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, z) = spots[i];
            k.Cylinder($"WestRoom_LampRim{i}", root, new(x, Ceiling - 0.015f, z), new(0.50f, 0.03f, 0.50f), WoodDeep);
            var lamp = k.Cylinder($"WestRoom_Lamp{i}", root, new(x, Ceiling - 0.05f, z), new(0.42f, 0.05f, 0.42f), Lamp);
            lamp.GetRequired<MeshRenderer>().Unlit = true;
            k.Light($"WestRoom_Light{i}", root, new(x, Ceiling - 0.25f, z), LightWarm, 0.75f, 5.2f);
        }
    }

    static void Benches(SceneKit k, GameObject root)
    {
        (float x0, float x1)[] benches = [(-6.50f, -5.50f), (-5.25f, -4.25f)];
        for (int i = 0; i < benches.Length; i++)
        {
            var (x0, x1) = benches[i];
            k.Span($"WestRoom_Bench{i}_Top", root, new(x0, -3.22f, -9.15f), new(x1, -3.18f, -8.55f), Textured, SceneKit.Textures + "WoodDark",
                TextureRepeat.Every(0.5f));
            foreach (var (lx, n) in new[] { (x0 + 0.08f, 0), (x1 - 0.12f, 1) })
                k.Span($"WestRoom_Bench{i}_Leg{n}", root, new(lx, Floor, -9.10f), new(lx + 0.04f, -3.22f, -8.60f), WoodDeep);
        }
    }

    static void Scale(SceneKit k, GameObject root)
    {
        var s = k.Group("WestRoom_Scale", root);
        k.Span("WestRoom_Scale_Base", s, new(-8.25f, Floor, -10.95f), new(-7.80f, -3.52f, -10.45f), Color.Hex("#E9E3D6"));
        k.Span("WestRoom_Scale_Plate", s, new(-8.20f, -3.52f, -10.80f), new(-7.85f, -3.51f, -10.48f), Color.Hex("#3D4A45"));
        k.Span("WestRoom_Scale_Post", s, new(-8.06f, -3.52f, -10.95f), new(-7.99f, -2.50f, -10.88f), Color.Hex("#E9E3D6"));
        k.Cylinder("WestRoom_Scale_Dial", s, new(-8.025f, -2.32f, -10.91f), new(0.34f, 0.06f, 0.34f), Color.Hex("#E9E3D6"), new(90f, 0f, 0f));
        k.Picture("WestRoom_Scale_Face", s, new(-8.025f, -2.32f, -10.876f), new(0.28f, 0.28f), 180f, WestChangingRoom.Pictures + "ScaleFace");
    }

    static void Signs(SceneKit k, GameObject root)
    {
        // The wall clock over bank 2's column 2 (clock 1 of the locker orders).
        k.Cylinder("WestRoom_Clock", root, new(-7.03f, -1.50f, -11.035f), new(0.28f, 0.03f, 0.28f), WoodDeep, new(90f, 0f, 0f));
        k.Picture("WestRoom_ClockFace", root, new(-7.03f, -1.50f, -11.018f), new(0.26f, 0.26f), 180f, WestChangingRoom.Pictures + "ClockFace");
        // The locker notice with orders ① and ②, and the no-smoking sign right of bank 3.
        // Hung high enough that its foot shows over the item bar at Locker2-Msg1 on a tablet.
        k.Span("WestRoom_LockerNoticeBack", root, new(-6.62f, -1.635f, South), new(-6.30f, -1.215f, South + 0.006f), Color.Hex("#F7F4EC"));
        k.Picture("WestRoom_LockerNotice", root, new(-6.46f, -1.425f, South + 0.0065f), new(0.30f, 0.40f), 180f,
            WestChangingRoom.Pictures + "LockerNotice");
        // 0.47 square, its middle on the close-up's eye line less a little: whole between the header and the item bar at Locker3-Msg on a tablet.
        k.Span("WestRoom_NoSmokingBack", root, new(West, -2.557f, -8.085f), new(West + 0.006f, -2.087f, -7.615f), Color.Hex("#F7F4EC"));
        k.Picture("WestRoom_NoSmokingSign", root, new(West + 0.0065f, -2.322f, -7.85f), new(0.36f, 0.45f), -90f,
            WestChangingRoom.Pictures + "NoSmokingSign");
        k.Span("WestRoom_PlaqueBoard", root, new(-6.05f, -1.68f, South), new(-5.56f, -1.44f, South + 0.02f), WoodDeep);
        k.Picture("WestRoom_Plaque", root, new(-5.805f, -1.56f, South + 0.0206f), new(0.45f, 0.20f), 180f, WestChangingRoom.Pictures + "PlaqueWest");
        k.Picture("WestRoom_SignDatsuijo", root, new(-4.6f, -1.05f, -11.045f), new(0.80f, 0.40f), 180f, SceneKit.Textures + "SignDatsuijo");
        k.Picture("WestRoom_SignKichouhin", root, new(-7.9f, -1.35f, -6.305f), new(0.50f, 0.25f), 0f, SceneKit.Textures + "SignKichouhin");
        k.Picture("WestRoom_SignGyunyu", root, new(-2.405f, -1.10f, -7.44f), new(0.60f, 0.30f), 90f, SceneKit.Textures + "SignGyunyu");
    }
}
