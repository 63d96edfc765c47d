using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// Lockers 201-220 on the south wall: 4 rows × 5 on a plinth, front z -10.55, plate n at column
/// (n − 201) mod 5 (x = 7.22 − 0.36 × column) and row (n − 201) div 5. Sixteen are shut for good and carry
/// only their number plates; 207, 211, 214 and 218 open later, so each has a lock plate on its free (east,
/// left) edge, its shut door, its open leaf (hinged on the west edge, swung 95 degrees towards the player)
/// and its contents. Locker 214's lock plate is its keyhole, the tap target.
/// </summary>
static class EastChangingRoomLockers
{
    const float Front = -10.55f, Back = -11.05f, CellW = 0.36f, CellH = 0.38f, Top = -1.98f, Bottom = -3.50f;
    static readonly float[] RowY = [-2.17f, -2.55f, -2.93f, -3.31f];

    static float ColumnX(int c) => 7.22f - CellW * c;

    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastLockers", root);
        // Carcass: back, top, plinth, the end sides, and the shelves and partitions between the cells.
        k.Span("EastLockers_Back", g, new(5.60f, Bottom, Back + 0.02f), new(7.40f, Top, Back + 0.04f), Color.Hex("#4A3323"));
        k.Span("EastLockers_Top", g, new(5.58f, Top, Back), new(7.42f, Top + 0.03f, Front + 0.01f), Wood);
        k.Span("EastLockers_Plinth", g, new(5.58f, -3.60f, Back), new(7.42f, Bottom, Front - 0.01f), WoodDark);
        for (int i = 0; i <= 5; i++)
        {
            float x = 7.40f - CellW * i;
            k.Span($"EastLockers_Side{i}", g, new(x - 0.01f, Bottom, Back), new(x + 0.01f, Top, Front), Wood);
        }
        for (int r = 1; r < 4; r++)
        {
            float y = RowY[r] + CellH / 2;
            k.Span($"EastLockers_Shelf{r}", g, new(5.60f, y - 0.01f, Back), new(7.40f, y + 0.01f, Front), Wood);
        }
        k.Span("EastLockers_Floor", g, new(5.60f, Bottom, Back), new(7.40f, Bottom + 0.01f, Front), Color.Hex("#4A3323"));

        for (int n = 201; n <= 220; n++)
        {
            int i = n - 201, c = i % 5, r = i / 5;
            var centre = new Vector3(ColumnX(c), RowY[r], Front);
            switch (n)
            {
                case 207: Locker207(k, g, centre); break;
                case 211: Locker211(k, g, centre); break;
                case 214: Locker214(k, g, centre); break;
                case 218: Locker218(k, g, centre); break;
                default: Door(k, $"Locker{n}", g, centre, n, isStatic: true); break;
            }
        }
    }

    /// <summary>A shut door with its brass number plate (the leaf picture has no keyhole of its own).</summary>
    static GameObject Door(SceneKit k, string name, GameObject parent, Vector3 centre, int number, bool isStatic)
    {
        var door = k.Shape(name, parent, PrimitiveShape.Box, centre + new Vector3(0, 0, 0.012f),
            new Vector3(CellW - 0.012f, CellH - 0.012f, 0.02f), Color.White, texture: Leaf, isStatic: isStatic);
        Plate(k, name + "_Plate", door, number, isStatic);
        return door;
    }

    const string Leaf = EastChangingRoom.Pictures + "EastLockerLeaf";

    /// <summary>How far the lock plate sits in from a door's free edge, and its size (the plate's picture with its shadow).</summary>
    const float LockInset = 0.06f;
    static readonly Vector2 LockSize = new(0.034f, 0.075f);

    /// <summary>The brass lock plate on a door that locks, a child of the door in its unit space (scale undone),
    /// half-way down its free (east) edge, which is the viewer's left as the player faces south.</summary>
    static GameObject Lock(SceneKit k, string name, GameObject door)
    {
        var s = door.Transform.LocalScale;
        var go = k.Shape(name, door, PrimitiveShape.Quad, new Vector3((CellW / 2 - LockInset) / s.X, 0, 0.75f),
            new Vector3(LockSize.X / s.X, LockSize.Y / s.Y, 1f), SeeThrough, euler: new Vector3(0, 180f, 0), texture: EastChangingRoom.Pictures + "EastLockerLock",
            isStatic: false);
        return go;
    }

    /// <summary>The number plate, a child of its door (in the door's unit space: scale undone).</summary>
    static void Plate(SceneKit k, string name, GameObject door, int number, bool isStatic)
    {
        var s = door.Transform.LocalScale;
        k.Shape(name, door, PrimitiveShape.Quad, new Vector3(0, 0.10f / s.Y, 0.75f),
            new Vector3(0.11f / s.X, 0.065f / s.Y, 1f), Color.White, euler: new Vector3(0, 180f, 0), texture: $"Images/Scene/Num_{number}", isStatic: isStatic);
    }

    /// <summary>The leaf swung open: a hinge object on the west edge turned -95 degrees, the leaf beside it.</summary>
    static GameObject OpenLeaf(SceneKit k, string name, GameObject parent, Vector3 centre, int number)
    {
        var hinge = k.Group(name + "_Hinge", parent, new Vector3(centre.X - CellW / 2, centre.Y, Front + 0.012f), new Vector3(0, -95f, 0));
        var leaf = k.Shape(name + "_Leaf", hinge, PrimitiveShape.Box, new Vector3(CellW / 2, 0, 0),
            new Vector3(CellW - 0.012f, CellH - 0.012f, 0.02f), Color.White, texture: Leaf, isStatic: false);
        Plate(k, name + "_Plate", leaf, number, isStatic: false);
        Lock(k, name + "_Lock", leaf);
        return hinge;
    }

    /// <summary>A locker that opens: its zoom target from EastLocker, its shut door and its open form.</summary>
    static (GameObject Close, GameObject Open) Openable(SceneKit k, GameObject g, Vector3 centre, int number, string fixture)
    {
        // The door less a strip at its foot: a target in the lowest row shows whole over the item bar at EastLocker on a tablet.
        k.Move("EastLocker", $"Locker{number}", g, centre + new Vector3(0, 0.035f, 0.02f), new Vector3(CellW, CellH - 0.07f, 0.07f));
        var close = Door(k, fixture + "_Close", g, centre, number, isStatic: false);
        if (number != 214) Lock(k, fixture + "_Close_Lock", close);
        var open = k.Hidden(k.Group(fixture + "_Open", g));
        OpenLeaf(k, fixture + "_Open", open, centre, number);
        return (close, open);
    }

    /// <summary>Opened by the dolls' clothes: the extension cord and block 0 inside.</summary>
    static void Locker207(SceneKit k, GameObject g, Vector3 centre)
    {
        Openable(k, g, centre, 207, "Wear");
        var code = k.Hidden(k.Group("Wear_Code", g, new(6.92f, -2.65f, -10.80f)));
        for (int j = 0; j < 3; j++)
            k.Shape($"Wear_Code_Coil{j}", code, PrimitiveShape.Cylinder, new(0, 0.018f * j - 0.10f + 0.02f, 0),
                new(0.13f - 0.015f * j, 0.016f, 0.13f - 0.015f * j), Color.Hex("#F2F0EA"), isStatic: false);
        k.Shape("Wear_Code_Plug", code, PrimitiveShape.Box, new(-0.05f, -0.07f, 0.05f), new(0.03f, 0.03f, 0.04f), Color.Hex("#FAFAF5"),
            isStatic: false);
        // The collider ends where the coil does, so that it shows over the item bar at Locker207 on a tablet.
        k.Pickup(code, "Code", "Locker207", new(0.14f, 0.08f, 0.14f), new(0, -0.06f, 0));
        var block = k.Hidden(k.Shape("Wear_Block", g, PrimitiveShape.Box, new(6.78f, -2.72f, -10.80f),
            new(0.08f, 0.02f, 0.08f), Color.White, texture: EastChangingRoom.Pictures + "Block0", isStatic: false));
        k.Pickup(block, "Block0", "Locker207", new(0.08f, 0.07f, 0.08f));
    }

    /// <summary>Opened by the map buttons in the sauna: the monkey dial inside, on the open form.</summary>
    static void Locker211(SceneKit k, GameObject g, Vector3 centre)
    {
        var (_, open) = Openable(k, g, centre, 211, "MapBtn");
        EastChangingRoomMonkeyDial.Build(k, open);
    }

    /// <summary>Opened by the locker key in its keyhole: the towel inside.</summary>
    static void Locker214(SceneKit k, GameObject g, Vector3 centre)
    {
        var (close, _) = Openable(k, g, centre, 214, "Locker214");
        // Its lock plate is the keyhole the key goes into: a child of the shut door, so it swings away with it,
        // at (6.26, -2.93) on the door's free edge, with the design's collider 0.05 × 0.06 × 0.03 round (6.26, -2.93, -10.53).
        var keyhole = Lock(k, "Locker214_Tap", close);
        k.Collider(keyhole, new(0.05f, 0.06f, 0.03f), new(0, 0, 0.007f));
        var key = k.Hidden(k.Group("Locker214_Key", g, new(6.26f, -2.93f, -10.52f)));
        k.Shape("Locker214_Key_Bow", key, PrimitiveShape.Cylinder, new(0, 0.005f, 0.005f), new(0.025f, 0.006f, 0.025f), Color.Hex("#C8CCD0"),
            new Vector3(90f, 0, 0), isStatic: false);
        KeyBand(k, "Locker214_Key_Band", key, new(0, -0.05f, 0.012f), 180f);
        var towel = k.Hidden(k.Group("Locker214_Towel", g, new(6.14f, -3.075f, -10.80f)));
        k.Shape("Locker214_Towel_Cloth", towel, PrimitiveShape.Box, Vector3.Zero, new(0.24f, 0.07f, 0.18f), Color.Hex("#F7F6F0"), isStatic: false);
        k.Shape("Locker214_Towel_Stripe", towel, PrimitiveShape.Box, new(0, 0, 0.06f), new(0.245f, 0.072f, 0.03f), Color.Hex("#3D6FB6"),
            isStatic: false);
        k.Pickup(towel, "Towel1", "Locker214", new(0.24f, 0.08f, 0.18f));
    }

    /// <summary>Opened by the monkey dial: the chrome T-handle inside.</summary>
    static void Locker218(SceneKit k, GameObject g, Vector3 centre)
    {
        Openable(k, g, centre, 218, "Monkey");
        var handle = k.Hidden(k.Group("Monkey_Handle", g, new(6.50f, -3.475f, -10.80f)));
        var chrome = Color.Hex("#D5D9DE");
        k.Shape("Monkey_Handle_Bar", handle, PrimitiveShape.Cylinder, Vector3.Zero, new(0.02f, 0.22f, 0.02f), chrome, new Vector3(0, 0, 90f),
            isStatic: false);
        k.Shape("Monkey_Handle_Stem", handle, PrimitiveShape.Cylinder, new(0, 0, 0.06f), new(0.02f, 0.12f, 0.02f), chrome, new Vector3(90f, 0, 0),
            isStatic: false);
        k.Shape("Monkey_Handle_Socket", handle, PrimitiveShape.Box, new(0, 0, 0.12f), new(0.035f, 0.035f, 0.03f), Color.Hex("#8E949A"),
            isStatic: false);
        // The grips: red on one end of the bar, black on the other, as the handle shows once fitted on the drain.
        k.Shape("Monkey_Handle_Grip", handle, PrimitiveShape.Box, new(0.07f, 0, 0), new(0.06f, 0.03f, 0.03f), Color.Hex("#C0392B"), isStatic: false);
        k.Shape("Monkey_Handle_GripBlack", handle, PrimitiveShape.Box, new(-0.07f, 0, 0), new(0.06f, 0.03f, 0.03f), Color.Hex("#3A3A40"), isStatic: false);
        // The collider stands on the locker floor with the bar, so that it shows over the item bar at Locker218 on a tablet.
        k.Pickup(handle, "Handle", "Locker218", new(0.24f, 0.05f, 0.16f), new(0, 0.01f, 0.05f));
    }

    /// <summary>The locker key's yellow wrist band with its number tag 「214」, a picture standing in the
    /// key's plane; <paramref name="yaw"/> is the direction its viewer looks (180 for the locker, -90 for the niche).</summary>
    public static GameObject KeyBand(SceneKit k, string name, GameObject key, Vector3 at, float yaw) =>
        k.Picture(name, key, at, new(0.06f, 0.06f), yaw, EastChangingRoom.Pictures + "KeyBand214", SeeThrough, isStatic: false);
}
