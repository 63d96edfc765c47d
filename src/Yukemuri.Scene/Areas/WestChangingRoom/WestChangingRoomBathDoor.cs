using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The glass door to the bath hall: a fixed left leaf with the bottle notice, the right leaf
/// shut (WestDoor_Close) or slid behind the left (WestDoor_Open, with the zoom into the hall),
/// the key in the lock (WestDoor_Key) and the lock's collider (WestDoor_Tap).
/// </summary>
static class WestChangingRoomBathDoor
{
    const float FrontZ = -6.265f, BackZ = -6.245f, LeafT = 0.015f;
    const float NoticeY = -2.237f;

    public static void Build(SceneKit k, GameObject root)
    {
        var door = k.Group("WestRoom_BathDoor", root);
        var wood = SceneKit.Textures + "WoodDark";
        // Half a metre of the wood per repeat, so a post's few centimetres are not the whole texture squeezed.
        var posts = TextureRepeat.Metres(0.5f);
        k.Span("WestDoor_PostW", door, new(-5.06f, -3.60f, -6.32f), new(-5.00f, -1.64f, -6.24f), Textured, wood, posts);
        k.Span("WestDoor_PostE", door, new(-3.80f, -3.60f, -6.32f), new(-3.74f, -1.64f, -6.24f), Textured, wood, posts);
        k.Span("WestDoor_Lintel", door, new(-5.06f, -1.70f, -6.32f), new(-3.74f, -1.64f, -6.24f), Textured, wood, posts);
        k.Span("WestDoor_Sill", door, new(-5.00f, -3.60f, -6.30f), new(-3.80f, -3.585f, -6.18f), Steel);
        k.Picture("WestDoor_Sign", door, new(-4.40f, -1.42f, -6.3005f), new(0.64f, 0.32f), 0f, SceneKit.Textures + "SignYokushitsu");

        Leaf(k, door, "WestDoor_LeftLeaf", -4.70f, FrontZ, isStatic: true);
        // Above the close-up's eye line, so that its foot shows over the item bar at WestDoor on a tablet.
        k.Picture("WestDoor_Notice", door, new(-4.70f, NoticeY, FrontZ - LeafT / 2f - 0.002f), new(0.30f, 0.40f), 0f,
            WestChangingRoom.Pictures + "BottleNotice");

        var shut = k.Group("WestDoor_Close", door);
        Leaf(k, shut, "WestDoor_RightLeaf", -4.10f, BackZ, isStatic: true);
        k.Box("WestDoor_Lock", shut, new(-4.37f, -2.75f, BackZ - 0.015f), new(0.03f, 0.07f, 0.02f), Brass);
        k.Cylinder("WestDoor_Cylinder", shut, new(-4.37f, -2.75f, BackZ - 0.026f), new(0.018f, 0.004f, 0.018f), Color.Hex("#E2C46A"),
            new(90f, 0f, 0f));

        var open = k.Group("WestDoor_Open", door);
        Leaf(k, open, "WestDoor_SlidLeaf", -4.70f, BackZ, isStatic: true);
        k.Move("RoomStart", "WestFuro1", open, new(-4.10f, -2.65f, -6.24f), new(0.60f, 1.90f, 0.06f));
        open.SetActive(false);

        var key = k.Group("WestDoor_Key", door);
        k.Box("WestDoor_KeyBow", key, new(-4.37f, -2.75f, BackZ - 0.05f), new(0.025f, 0.03f, 0.004f), Brass);
        k.Box("WestDoor_KeyShank", key, new(-4.37f, -2.75f, BackZ - 0.035f), new(0.006f, 0.006f, 0.03f), Brass);
        key.SetActive(false);

        // The lock's collider goes with the shut leaf, so it never lies in the opened doorway.
        var tap = k.Group("WestDoor_Tap", shut, new(-4.37f, -2.75f, -6.27f));
        k.Collider(tap, new Vector3(0.08f, 0.12f, 0.04f));

        var z = k.Group("WestRoom_DoorZooms", root);
        k.Move("RoomStart", "WestDoor", z, new(-4.70f, NoticeY, -6.29f), new(0.32f, 0.42f, 0.04f));
        k.Move("RoomStart", "WestDoorKey", z, new(-4.37f, -2.75f, -6.28f), new(0.12f, 0.16f, 0.06f));
    }

    /// <summary>A leaf 0.60 × 1.90: a wooden frame round frosted glass with a white ゆ.</summary>
    static void Leaf(SceneKit k, GameObject parent, string name, float x, float z, bool isStatic)
    {
        k.Box(name, parent, new(x, -2.65f, z), new(0.60f, 1.90f, LeafT), WoodDeep, isStatic: isStatic);
        foreach (var (side, n) in new[] { (-1f, "S"), (1f, "N") })
            k.Picture(name + "_Glass" + n, parent, new(x, -2.60f, z + side * (LeafT / 2f + 0.0006f)), new(0.50f, 1.66f), side < 0 ? 0f : 180f,
                WestChangingRoom.Pictures + "BathDoorGlass", isStatic: isStatic);
    }
}
