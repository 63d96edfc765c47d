using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The east wall's north corner: the foot-reflexology chart and the 3/3 panel with its three
/// shape buttons (Tsubo), the exit door (FinalDoor), and the WestTsubo and MachineFront zooms.
/// The vending machine has its own builder.
/// </summary>
static class WestChangingRoomEastWall
{
    const float Wall = -2.40f;

    public static void Build(SceneKit k, GameObject root)
    {
        var tsubo = k.Group("WestRoom_TsuboCorner", root);
        // 0.49 × 0.75: the whole board shows between the header and the item bar at Tsubo on a tablet.
        k.Span("Tsubo_ChartBoard", tsubo, new(Wall - 0.008f, -2.33f, -6.943f), new(Wall, -1.58f, -6.457f), WoodDeep);
        k.Picture("Tsubo_Chart", tsubo, new(Wall - 0.0085f, -1.955f, -6.70f), new(0.444f, 0.71f), 90f, WestChangingRoom.Pictures + "TsuboChart");
        // Sized so that from the given Tsubo3/3 placement the whole panel sits between the header
        // and the item bar on a tablet too (its narrower field of view leaves less height).
        k.Span("Tsubo_Panel", tsubo, new(Wall - 0.03f, -2.853f, -6.6515f), new(Wall, -2.503f, -6.4785f), Color.Hex("#2F7A52"));
        k.Picture("Tsubo_PanelFace", tsubo, new(Wall - 0.0305f, -2.678f, -6.565f), new(0.173f, 0.35f), 90f, WestChangingRoom.Pictures + "TsuboPanel");
        float[] y = [-2.572f, -2.678f, -2.784f];
        var shapes = SceneKit.States(WestChangingRoom.Pictures + "Shape", 6);
        for (int i = 0; i < y.Length; i++)
            k.Button($"Tsubo_Btn{i}", tsubo, new(-2.44f, y[i], -6.565f), new(0f, -90f, 0f), new(0.08f, 0.08f, 0.02f),
                Color.Hex("#24553A"), shapes, new(0.069f, 0.069f));

        ExitDoor(k, root);

        var z = k.Group("WestRoom_EastZooms", root);
        k.Move("WestTsubo", "Tsubo", z, new(-2.42f, -1.955f, -6.70f), new(0.04f, 0.75f, 0.49f));
        k.Move("WestTsubo", "Tsubo3/3", z, new(-2.44f, -2.678f, -6.565f), new(0.08f, 0.35f, 0.175f));
        // Stays after the machine slides: MachineFront is the way to the exit door and the passage.
        k.Move("WestTsubo", "MachineFront", z, new(-2.765f, -2.675f, -7.44f), new(0.73f, 1.85f, 0.90f));
        k.Move("MachineFront", "FinalDoor", z, new(-2.385f, -2.65f, -9.40f), new(0.11f, 1.90f, 0.90f));
    }

    static void ExitDoor(SceneKit k, GameObject root)
    {
        var door = k.Group("WestRoom_ExitDoor", root);
        var wood = SceneKit.Textures + "WoodDark";
        k.Span("FinalDoor_PostS", door, new(-2.42f, -3.60f, -9.91f), new(Wall, -1.64f, -9.85f), Textured, wood, TextureRepeat.Metres(0.5f));
        k.Span("FinalDoor_PostN", door, new(-2.42f, -3.60f, -8.95f), new(Wall, -1.64f, -8.89f), Textured, wood, TextureRepeat.Metres(0.5f));
        k.Span("FinalDoor_Lintel", door, new(-2.42f, -1.70f, -9.91f), new(Wall, -1.64f, -8.89f), Textured, wood, TextureRepeat.Metres(0.5f));
        k.Span("FinalDoor_Sill", door, new(Wall, -3.60f, -9.85f), new(-2.28f, -3.585f, -8.95f), Steel);
        k.Box("FinalDoor_SignBox", door, new(-2.43f, -1.52f, -9.40f), new(0.06f, 0.16f, 0.44f), Color.Hex("#E8ECE6"));
        k.Picture("FinalDoor_Sign", door, new(-2.4605f, -1.52f, -9.40f), new(0.40f, 0.14f), 90f, WestChangingRoom.Pictures + "ExitSign", unlit: true);
        k.Light("FinalDoor_SignGlow", door, new(-2.70f, -1.55f, -9.40f), Color.Hex("#9CF2B0"), 0.25f, 1.2f);

        for (int s = 0; s < 2; s++)
        {
            var leaf = k.Group(s == 0 ? "FinalDoor_Close" : "FinalDoor_Open", door, new(0f, 0f, s == 0 ? 0f : -0.92f));
            k.Box(leaf.Name + "_Leaf", leaf, new(-2.37f, -2.65f, -9.40f), new(0.03f, 1.90f, 0.90f), WoodDeep);
            k.Picture(leaf.Name + "_Glass", leaf, new(-2.3855f, -2.45f, -9.40f), new(0.66f, 1.20f), 90f, WestChangingRoom.Pictures + "ExitDoorGlass");
            k.Box(leaf.Name + "_Lock", leaf, new(-2.395f, -2.70f, -9.08f), new(0.03f, 0.09f, 0.035f), Brass);
            k.Box(leaf.Name + "_Pull", leaf, new(-2.39f, -2.60f, -9.02f), new(0.02f, 0.20f, 0.02f), Color.Hex("#3A2A1C"));
            // The lock's collider goes with the shut door, so it never lies in the open doorway.
            if (s == 0) k.Collider(k.Group("FinalDoor_Tap", leaf, new(-2.41f, -2.70f, -9.08f)), new Vector3(0.04f, 0.10f, 0.06f));
            if (s == 1) leaf.SetActive(false);
        }
        ExitKey(k, k.Hidden(k.Group("FinalDoor_Key", door, new(-2.41f, -2.70f, -9.08f))));
    }

    /// <summary>"Key4" as its picture draws it, standing out of the lock towards the room: an old iron key
    /// with a clover bow facing the FinalDoor view and its wooden tag 「出口」 hanging from the bow.</summary>
    static void ExitKey(SceneKit k, GameObject key)
    {
        var iron = Color.Hex("#5A5D63");
        var ironLight = Color.Hex("#767A82");
        // Discs lie in the door's plane: a cylinder's axis turned onto x.
        var facing = new Vector3(0f, 0f, 90f);
        k.Cylinder("FinalDoor_KeyShank", key, new(-0.03f, 0f, 0f), new(0.009f, 0.06f, 0.009f), iron, facing);
        k.Cylinder("FinalDoor_KeyCollar", key, new(-0.052f, 0f, 0f), new(0.017f, 0.006f, 0.017f), iron, facing);
        var bow = new Vector3(-0.066f, 0f, 0f);
        (float Y, float Z)[] lobes = [(0.016f, 0f), (-0.008f, 0.014f), (-0.008f, -0.014f)];
        for (int i = 0; i < lobes.Length; i++)
            k.Cylinder($"FinalDoor_KeyLobe{i}", key, bow + new Vector3(0f, lobes[i].Y, lobes[i].Z), new(0.030f, 0.006f, 0.030f), ironLight, facing);
        k.Cylinder("FinalDoor_KeyBowCentre", key, bow, new(0.030f, 0.0065f, 0.030f), iron, facing);
        k.Cylinder("FinalDoor_KeyHole", key, bow + new Vector3(-0.0035f, 0f, 0f), new(0.011f, 0.001f, 0.011f), Color.Hex("#20180F"), facing);
        // The tag on a short cord from the lowest lobes, its face to the room.
        k.Box("FinalDoor_KeyCord", key, bow + new Vector3(-0.002f, -0.038f, 0f), new(0.002f, 0.03f, 0.002f), Color.Hex("#C9B48A"));
        k.Box("FinalDoor_KeyTag", key, bow + new Vector3(-0.001f, -0.075f, 0f), new(0.006f, 0.045f, 0.075f), Color.Hex("#9A6B3C"));
        k.Picture("FinalDoor_KeyTagFace", key, bow + new Vector3(-0.0045f, -0.075f, 0f), new(0.072f, 0.042f), 90f,
            WestChangingRoom.Pictures + "TagExit");

    }
}
