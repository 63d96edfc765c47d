/*
 * Builds the props standing on the locker racks and the cupboard above bank 1, then lays the zoom
 * boxes that lead from the bank viewpoints to them. Build runs one helper per prop, and Zooms
 * repeats the props' positions as literals, so a prop that moves needs its zoom moved too.
 * Containers that open are built in both states, with the open half and the contents inactive at
 * load. SwabModel and KeyModel also serve the other builders of the room, so a change to their
 * shape shows in the swab equation, locker 1-8 and the key hatch as well.
 */
using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// Things on and over the locker racks: the buckets, the hand fan on its towel, two ducks, the
/// star-marked lock box (LockerBtn), the 1/3 card, the wall cupboard over bank 1 (Shawer), and
/// the zooms of the bank viewpoints. World coordinates under the room root.
/// </summary>
static class WestChangingRoomRackItems
{
    /// <summary>
    /// Equals the top of the locker carcass, RowY[0] + CellH / 2 = -2.17 + 0.15 = -2.02. It is a
    /// literal here, so it must follow if the locker rows move.
    /// </summary>
    const float RackTop = -2.02f;

    /// <summary>
    /// Props stand over the locker columns, at bank origin plus ColumnX: on bank 1 (x -3.304)
    /// columns 0 to 3 fall at -2.734, -3.114, -3.494 and -3.874, which hold the fan, lock box, red
    /// duck and bucket B. Bank 3 is turned 90 degrees, so its columns run along z, and bucket A
    /// stands over column 0 at -8.84 - 0.57 = -9.41.
    /// </summary>
    public static void Build(SceneKit k, GameObject root)
    {
        Bucket(k, root, "WestRoom_BucketA", new(-8.15f, RackTop, -9.41f));
        Bucket(k, root, "WestRoom_BucketB", new(-3.874f, RackTop, -10.80f));
        FanOnTowel(k, root);
        Duck(k, root, "WestRoom_DuckBlue", new(-6.27f, -1.96f, -10.78f), Color.Hex("#3C7FD0"), 0f);
        Duck(k, root, "WestRoom_DuckRed", new(-3.494f, -1.96f, -10.78f), Color.Hex("#D8402F"), 0f);
        LockBox(k, root);
        Card13(k, root);
        WallCupboard(k, root);
        Zooms(k, root);
    }

    static void Bucket(SceneKit k, GameObject root, string name, Vector3 bottom)
    {
        // The caller gives the bottom, but the prop is placed by its middle, hence half of the
        // 0.22 height.
        var c = bottom + new Vector3(0f, 0.11f, 0f);
        // Hoops 0.07 above and below the middle, copper-brown over the wood.
        var size = new Vector3(0.266f, 0.22f, 0.266f);
        k.Prop(name, root, Vessels.Bucket(size, [0.18f, 0.82f], Color.Hex("#9A5B34")), c, size, Textured, texture: SceneKit.Textures + "WoodPanel");
    }

    static void FanOnTowel(SceneKit k, GameObject root)
    {
        var at = new Vector3(-2.734f, RackTop, -10.80f);
        k.Box("WestRoom_Towel", root, at + new Vector3(0f, 0.03f, 0f), new(0.30f, 0.06f, 0.22f), TowelWhite);
        k.Box("WestRoom_TowelFold", root, at + new Vector3(0f, 0.03f, 0.105f), new(0.30f, 0.05f, 0.02f), Color.Hex("#E4DFD3"));
        // The fan stands in the folded towel, leaning back 15 degrees with its face to the room: lying flat at
        // eye height it showed from Locker1 only as a white sliver, and order 5 points at it.
        var face = at + new Vector3(0f, 0.175f, -0.02f);
        // The normal is the direction the face looks, about (0, 0.26, 0.97), and down is square to
        // it within the fan's plane. The rotations below must agree with them: 75 degrees about x
        // turns a cylinder's upright axis onto the normal, and -15 lays the handle along down.
        // Changing the lean means changing all of these together.
        var normal = new Vector3(0f, MathF.Sin(15f * MathF.PI / 180f), MathF.Cos(15f * MathF.PI / 180f));
        var down = new Vector3(0f, -normal.Z, normal.Y);
        k.Cylinder("WestRoom_Uchiwa", root, face, new(0.22f, 0.004f, 0.22f), Color.Hex("#FBF8EE"), new(75f, 0f, 0f));
        // Half the disc's thickness plus half the sun's, 0.002 + 0.001, puts the sun exactly on
        // the disc's front.
        k.Cylinder("WestRoom_UchiwaSun", root, face + normal * 0.003f, new(0.10f, 0.002f, 0.10f), Color.Hex("#D42A1E"), new(75f, 0f, 0f));
        // The handle is 0.07 long and centred 0.145 down, so it starts at the disc's rim (0.11)
        // and ends at 0.18, close to the rack and inside the towel.
        k.Cylinder("WestRoom_UchiwaHandle", root, face + down * 0.145f, new(0.018f, 0.07f, 0.018f), Color.Hex("#C9A86A"), new(-15f, 0f, 0f));
    }

    public static void Duck(SceneKit k, GameObject parent, string name, Vector3 centre, Color color, float yaw, bool isStatic = true)
    {
        // The origin is not the foot: the body reaches 0.02 + 0.04 = 0.06 below it, so a duck on
        // the rack needs its centre at -2.02 + 0.06 = -1.96. At yaw 0 the beak points to +z, out
        // from banks 1 and 2.
        var d = k.Group(name, parent, centre, new(0f, yaw, 0f));
        k.Sphere(name + "_Body", d, new(0f, -0.02f, 0f), new(0.11f, 0.08f, 0.10f), color, isStatic);
        k.Sphere(name + "_Head", d, new(0f, 0.035f, 0.025f), new(0.065f, 0.065f, 0.065f), color, isStatic);
        k.Prop(name + "_Beak", d, Beak.Make(new(0.03f, 0.012f, 0.025f)), new(0f, 0.03f, 0.062f), new(0.03f, 0.012f, 0.025f), Color.Hex("#F29A1F"), isStatic: isStatic);
        k.Sphere(name + "_EyeL", d, new(0.022f, 0.045f, 0.05f), new(0.01f, 0.01f, 0.01f), Dark, isStatic);
        k.Sphere(name + "_EyeR", d, new(-0.022f, 0.045f, 0.05f), new(0.01f, 0.01f, 0.01f), Dark, isStatic);
    }

    /// <summary>A cotton swab lying along local x: a thin white stick with a tip at each end.</summary>
    public static void SwabModel(SceneKit k, GameObject parent, string name, Vector3 centre, float yaw, float length = 0.07f)
    {
        // Yaw 0 leaves the swab along x and 90 lays it along z, which is how the swab equation
        // draws its two kinds of stroke. The tips are centred on the stick's ends, so the whole
        // swab is 0.011 longer than length: 0.042 gives 0.053.
        var s = k.Group(name, parent, centre, new(0f, yaw, 0f));
        k.Cylinder(name + "_Stick", s, Vector3.Zero, new(0.004f, length, 0.004f), Porcelain, new(0f, 0f, 90f));
        // Short fat cylinders for the cotton tips: at this size they read as round, at an eighth of a sphere's triangles.
        k.Cylinder(name + "_TipA", s, new(length / 2f, 0f, 0f), new(0.008f, 0.011f, 0.008f), TowelWhite, new(0f, 0f, 90f));
        k.Cylinder(name + "_TipB", s, new(-length / 2f, 0f, 0f), new(0.008f, 0.011f, 0.008f), TowelWhite, new(0f, 0f, 90f));
    }

    static void LockBox(SceneKit k, GameObject root)
    {
        var box = k.Group("WestRoom_LockBox", root);
        // The front is z1, towards the room. The star, lid picture, hinge and item use the literal
        // middle of these ranges, x -3.114 and z -10.80, so they don't follow if the box is moved
        // here.
        float x0 = -3.264f, x1 = -2.964f, z0 = -10.90f, z1 = -10.70f, y0 = RackTop, yTop = -1.84f;
        var wood = SceneKit.Textures + "WoodDark";
        k.Span("LockerBtn_Bottom", box, new(x0, y0, z0), new(x1, y0 + 0.015f, z1), Textured, wood);
        k.Span("LockerBtn_WallN", box, new(x0, y0, z1 - 0.015f), new(x1, yTop, z1), Textured, wood);
        k.Span("LockerBtn_WallS", box, new(x0, y0, z0), new(x1, yTop, z0 + 0.015f), Textured, wood);
        k.Span("LockerBtn_WallE", box, new(x1 - 0.015f, y0, z0), new(x1, yTop, z1), Textured, wood);
        k.Span("LockerBtn_WallW", box, new(x0, y0, z0), new(x0 + 0.015f, yTop, z1), Textured, wood);
        k.Span("LockerBtn_Cushion", box, new(x0 + 0.015f, -1.89f, z0 + 0.015f), new(x1 - 0.015f, -1.875f, z1 - 0.015f), Color.Hex("#7A1F2A"));
        k.Span("LockerBtn_LockPlate", box, new(-3.21f, -1.99f, z1), new(-3.018f, -1.91f, z1 + 0.004f), Brass);
        // The lid's ★ again on the front, over the dials: no standing view sees the lid's top.
        k.Picture("LockerBtn_FrontStar", box, new(-3.114f, -1.875f, z1 + 0.0012f), new(0.08f, 0.06f), 180f, WestChangingRoom.Pictures + "DialBoxStar");

        // The lid exists twice, shut here and raised under LockerBtn_Open. Only one of the two
        // groups should be active at a time, or both lids show.
        var shut = k.Group("LockerBtn_Close", box);
        k.Span("LockerBtn_Lid", shut, new(x0 - 0.005f, yTop, z0 - 0.005f), new(x1 + 0.005f, -1.82f, z1 + 0.005f), WoodDeep);
        k.Picture("LockerBtn_LidTop", shut, new(-3.114f, -1.8195f, -10.80f), new(0.30f, 0.20f), 180f, WestChangingRoom.Pictures + "DialBoxLid",
            pitch: 90f);

        var open = k.Group("LockerBtn_Open", box);
        // The pivot runs along the lid's back edge, and the lid is built forward from it by half
        // its 0.21 depth. Turning -100 degrees about x lifts the front edge up and 10 degrees past
        // vertical, towards the wall.
        var hinge = k.Group("LockerBtn_Hinge", open, new(-3.114f, -1.83f, z0 - 0.005f), new(-100f, 0f, 0f));
        k.Box("LockerBtn_OpenLid", hinge, new(0f, 0.01f, 0.105f), new(0.31f, 0.02f, 0.21f), WoodDeep);
        k.Picture("LockerBtn_OpenLidTop", hinge, new(0f, 0.0205f, 0.105f), new(0.30f, 0.20f), 180f, WestChangingRoom.Pictures + "DialBoxLid",
            pitch: 90f);
        open.SetActive(false);

        // The swab hangs under the box and not under LockerBtn_Open, so showing the open lid does
        // not reveal it; it has to be activated separately.
        var item = k.Pickup(k.Group("LockerBtn_Item", box, new(-3.114f, -1.86f, -10.80f)), "Menbou1", "DialBox", new(0.08f, 0.03f, 0.03f));
        SwabModel(k, item.GameObject, "LockerBtn_Swab", new(0f, -0.007f, 0f), 0f);
        item.GameObject.SetActive(false);

        // Runs from high x to low x because the player facing the bank has +x on the left:
        // LockerBtn_Btn0 is the left dial. Each dial has ten digit pictures.
        float[] dialX = [-3.054f, -3.114f, -3.174f];
        for (int i = 0; i < dialX.Length; i++)
            k.Button($"LockerBtn_Btn{i}", box, new(dialX[i], -1.95f, z1 + 0.02f), Vector3.Zero, new(0.045f, 0.065f, 0.03f),
                Brass, SceneKit.States(WestChangingRoom.Pictures + "BrassDigit", 10), new(0.036f, 0.05f));
    }

    static void Card13(SceneKit k, GameObject root)
    {
        k.Box("WestRoom_Card13_Foot", root, new(-6.65f, RackTop + 0.01f, -10.72f), new(0.16f, 0.02f, 0.06f), WoodDeep);
        k.Box("WestRoom_Card13_Back", root, new(-6.65f, -1.90f, -10.703f), new(0.205f, 0.245f, 0.004f), Color.Hex("#7B5A3A"),
            euler: new(-10f, 0f, 0f));
        // The pitch is +10 where the backing board has -10, yet both lean back alike: the picture
        // is also turned 180 degrees to face +z, which reverses the lean. Keep the two signs
        // opposite.
        k.Picture("WestRoom_Card13", root, new(-6.65f, -1.90f, -10.70f), new(0.20f, 0.24f), 180f, WestChangingRoom.Pictures + "Card13", pitch: 10f);
    }

    static void WallCupboard(SceneKit k, GameObject root)
    {
        var cup = k.Group("WestRoom_WallCupboard", root);
        float x0 = -3.70f, x1 = -2.90f, y0 = -1.62f, y1 = -1.02f, z0 = -11.05f, z1 = -10.75f;
        k.Span("Shawer_Back", cup, new(x0, y0, z0), new(x1, y1, z0 + 0.01f), Inside);
        k.Span("Shawer_Top", cup, new(x0, y1 - 0.02f, z0), new(x1, y1, z1), Wood);
        k.Span("Shawer_Bottom", cup, new(x0, y0, z0), new(x1, y0 + 0.02f, z1), Wood);
        k.Span("Shawer_SideE", cup, new(x1 - 0.02f, y0, z0), new(x1, y1, z1), Wood);
        k.Span("Shawer_SideW", cup, new(x0, y0, z0), new(x0 + 0.02f, y1, z1), Wood);
        k.Span("Shawer_Hook", cup, new(-3.11f, -1.20f, z0 + 0.01f), new(-3.09f, -1.18f, z0 + 0.05f), Steel);

        var shut = k.Group("Shawer_Close", cup);
        k.Span("Shawer_Door", shut, new(x0, y0, z1), new(x1, y1, z1 + 0.02f), Wood);
        k.Picture("Shawer_DoorFace", shut, new(-3.30f, -1.32f, z1 + 0.021f), new(0.80f, 0.60f), 180f, WestChangingRoom.Pictures + "WallCupboard");

        var open = k.Group("Shawer_Open", cup);
        // Hinged along the top edge, with the door built downwards from the pivot. At -100 degrees
        // the flap swings out into the room and stops 10 degrees above level, clear of the
        // opening.
        var hinge = k.Group("Shawer_Hinge", open, new(-3.30f, y1, z1 + 0.01f), new(-100f, 0f, 0f));
        k.Box("Shawer_OpenDoor", hinge, new(0f, -0.30f, 0f), new(0.80f, 0.60f, 0.02f), Wood);
        k.Picture("Shawer_OpenDoorFace", hinge, new(0f, -0.30f, 0.011f), new(0.80f, 0.60f), 180f, WestChangingRoom.Pictures + "WallCupboard");
        open.SetActive(false);

        // The pickup is centred near the front of the cupboard, and its paper is set 0.14 further
        // back, close to the rear wall. The map and the key are separate pickups with their own
        // active state, so one can go while the other stays.
        var map = k.Pickup(k.Group("Shawer_Item", cup, new(-3.50f, -1.35f, -10.85f)), "Map1", "Locker1", new(0.20f, 0.20f, 0.10f));
        k.Box("Shawer_MapPaper", map.GameObject, new(0f, -0.10f, -0.14f), new(0.18f, 0.25f, 0.01f), Color.Hex("#EDE2C4"), euler: new(-12f, 0f, 0f));
        k.Picture("Shawer_MapFold", map.GameObject, new(0f, -0.10f, -0.1335f), new(0.17f, 0.24f), 180f, WestChangingRoom.Pictures + "MapFolded",
            pitch: 12f);
        map.GameObject.SetActive(false);

        var key = k.Pickup(k.Group("Shawer_Item2", cup, new(-3.10f, -1.30f, -10.85f)), "Key2", "Locker1", new(0.20f, 0.20f, 0.10f));
        // The offset brings the key to (-3.10, -1.22, -11.00), just under the front end of
        // Shawer_Hook; move the two together.
        KeyModel(k, key.GameObject, "Shawer_Key", new(0f, 0.08f, -0.15f), Color.Hex("#5C5C5C"), Color.Hex("#C62D23"), WestChangingRoom.Pictures + "TagSauna");
        key.GameObject.SetActive(false);
    }

    /// <summary>A key hanging from a hook at <paramref name="hook"/>: ring, shank, bit and a tag below.</summary>
    public static void KeyModel(SceneKit k, GameObject parent, string name, Vector3 hook, Color metal, Color tag, string tagPicture)
    {
        // The origin is the hanging point and everything lies below it, down to -0.135 at the
        // tag's foot. The tag's face looks along local +z, so a caller whose wall faces another
        // way turns the parent, as the key hatch does with a yaw of 90.
        var g = k.Group(name, parent, hook);
        k.Cylinder(name + "_Ring", g, new(0f, -0.02f, 0f), new(0.035f, 0.006f, 0.035f), metal, new(90f, 0f, 0f));
        k.Box(name + "_Shank", g, new(0f, -0.07f, 0f), new(0.008f, 0.07f, 0.006f), metal);
        k.Box(name + "_Bit", g, new(0.012f, -0.10f, 0f), new(0.018f, 0.012f, 0.006f), metal);
        k.Box(name + "_Tag", g, new(-0.04f, -0.09f, 0.002f), new(0.05f, 0.09f, 0.004f), tag);
        k.Picture(name + "_TagFace", g, new(-0.04f, -0.09f, 0.0045f), new(0.045f, 0.085f), 180f, tagPicture);
    }

    static void Zooms(SceneKit k, GameObject root)
    {
        var z = k.Group("WestRoom_RackZooms", root);
        // Covers the whole door grid, 4 × 0.38 by 5 × 0.30, and floats 0.02 in front of the doors.
        // It belongs to WestLocker1 only, so it does not cover the single doors once the view is
        // Locker1.
        k.Move("WestLocker1", "Locker1", z, new(-3.304f, -2.77f, -10.50f), new(1.52f, 1.50f, 0.06f));
        // The lock box's zooms reach over its dials, which stand proud of the box front.
        k.Move("WestLocker1", "DialBox", z, new(-3.114f, -1.92f, -10.775f), new(0.32f, 0.22f, 0.27f));
        // Same box as from WestLocker1, and BottleBox is likewise entered from two views; change
        // both entries of a pair together.
        k.Move("Locker1", "DialBox", z, new(-3.114f, -1.92f, -10.775f), new(0.32f, 0.22f, 0.27f));
        k.Move("Locker1", "Uchiwa", z, new(-2.734f, -1.87f, -10.80f), new(0.30f, 0.30f, 0.24f));
        k.Move("Locker1", "HiyokoRed", z, new(-3.494f, -1.96f, -10.78f), new(0.20f, 0.14f, 0.20f));
        k.Move("Locker1", "Oke", z, new(-3.874f, -1.91f, -10.80f), new(0.28f, 0.24f, 0.28f));
        k.Move("Locker2", "HiyokoBlue", z, new(-6.27f, -1.96f, -10.78f), new(0.20f, 0.14f, 0.20f));
        k.Move("Locker2", "Tsubo1/3", z, new(-6.65f, -1.90f, -10.70f), new(0.22f, 0.26f, 0.06f));
        k.Move("Locker2", "Locker2-Msg1", z, new(-6.46f, -1.425f, -11.03f), new(0.32f, 0.42f, 0.04f));
        k.Move("WestLocker3", "Locker3", z, new(-7.85f, -2.77f, -8.84f), new(0.06f, 1.50f, 1.52f));
        // About 0.01 larger than the crate in height and along z, so the crate's edges fall inside
        // the zoom.
        k.Move("WestLocker3", "BottleBox", z, new(-8.15f, -1.885f, -8.46f), new(0.36f, 0.29f, 0.47f));
        k.Move("Locker3", "BottleBox", z, new(-8.15f, -1.885f, -8.46f), new(0.36f, 0.29f, 0.47f));
        k.Move("Locker3", "Locker3-Msg", z, new(-8.38f, -2.322f, -7.85f), new(0.04f, 0.45f, 0.36f));
    }
}
