using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The three west locker banks, 4 columns × 5 rows each. A bank is built in its own frame:
/// the front plane is local z 0 with +z out of the bank, column 0 on the player's left (+x).
/// Every door "Locker&lt;bank&gt;_&lt;idx&gt;" carries the door collider and the children "_Close"
/// (the leaf in the opening) and "_Open" (the leaf turned 95 degrees about its right edge,
/// with whatever the compartment holds and the zoom into it).
/// </summary>
static class WestChangingRoomLockerBanks
{
    public const float CellW = 0.38f, CellH = 0.30f, Depth = 0.50f, LeafW = 0.36f, LeafH = 0.28f;
    public static readonly float[] RowY = [-2.17f, -2.47f, -2.77f, -3.07f, -3.37f];

    /// <summary>Bank number → (frame origin on the front plane, yaw of the front, viewpoint of the doors).</summary>
    public static readonly (int Bank, Vector3 Origin, float Yaw, string View)[] Banks =
    [
        (1, new(-3.304f, 0f, -10.55f), 0f, "Locker1"),
        (2, new(-6.840f, 0f, -10.55f), 0f, "Locker2"),
        (3, new(-7.900f, 0f, -8.84f), 90f, "Locker3"),
    ];

    public static float ColumnX(int column) => (1.5f - column) * CellW;

    public static void Build(SceneKit k, GameObject root)
    {
        foreach (var (bank, origin, yaw, view) in Banks)
        {
            var frame = k.Group($"LockerBank{bank}", root, origin, new(0f, yaw, 0f));
            Carcass(k, frame, bank);
            for (int idx = 0; idx < 20; idx++) Door(k, frame, bank, idx, view);
        }
    }

    static void Carcass(SceneKit k, GameObject frame, int bank)
    {
        float half = 2f * CellW, top = RowY[0] + CellH / 2f, bottom = RowY[^1] - CellH / 2f;
        var p = $"LockerBank{bank}_";
        k.Span(p + "Plinth", frame, new(-half, -3.60f, -Depth), new(half, bottom, -0.03f), WoodDeep);
        // The rack on top of the bank, where buckets, ducks and boxes stand.
        k.Span(p + "Rack", frame, new(-half - 0.01f, top, -Depth), new(half + 0.01f, top + 0.02f, 0.01f), Textured, SceneKit.Textures + "WoodDark",
            TextureRepeat.Every(0.5f));
        for (int r = 0; r <= 5; r++)
        {
            float y = top - r * CellH;
            k.Span($"{p}Shelf{r}", frame, new(-half, y - 0.01f, -Depth), new(half, y + 0.01f, 0f), Wood);
        }
        for (int c = 0; c <= 4; c++)
        {
            float x = -half + c * CellW;
            k.Span($"{p}Side{c}", frame, new(x - 0.01f, bottom, -Depth), new(x + 0.01f, top, 0f), Wood);
        }
    }

    static void Door(SceneKit k, GameObject frame, int bank, int idx, string view)
    {
        int row = idx / 4, column = idx % 4;
        var name = $"Locker{bank}_{idx}";
        var door = k.Group(name, frame, new(ColumnX(column), RowY[row], 0f));
        k.Collider(door, new Vector3(LeafW, LeafH, 0.03f));

        var shut = k.Group(name + "_Close", door);
        Leaf(k, shut, name + "_Close", bank, idx, Vector3.Zero);

        var open = k.Group(name + "_Open", door);
        // The right edge (as the player faces the bank) is local -x; the leaf swings out towards the player.
        var hinge = k.Group(name + "_Hinge", open, new(-LeafW / 2f, 0f, 0f), new(0f, -95f, 0f));
        Leaf(k, hinge, name + "_OpenLeaf", bank, idx, new(LeafW / 2f, 0f, 0f));
        // The dark back of the compartment exists only while the door is open: shut, nothing shows it.
        k.Box(name + "_Back", open, new(0f, 0f, -Depth + 0.02f), new(CellW, CellH, 0.04f), Inside);
        open.SetActive(false);
        WestChangingRoomLockerInsides.Fill(k, open, bank, idx, view);
    }

    static void Leaf(SceneKit k, GameObject parent, string name, int bank, int idx, Vector3 centre)
    {
        // Mirrored so the lock of the leaf picture sits by the free (left) edge.
        k.Box(name + "_Leaf", parent, centre + new Vector3(0f, 0f, -0.005f), new(LeafW, LeafH, 0.018f), Textured,
            SceneKit.Textures + "LockerDoor", TextureRepeat.Times(-1f, 1f));
        int plate = 101 + idx + 20 * (bank - 1);
        k.Picture(name + "_Plate", parent, centre + new Vector3(0f, 0.085f, 0.0055f), new(0.09f, 0.045f), 180f,
            $"{WestChangingRoom.Pictures}LockerPlate{plate}");
        if (HasNoSmokingMark(bank, idx))
            k.Picture(name + "_NoSmoking", parent, centre + new Vector3(0f, -0.035f, 0.0055f), new(0.10f, 0.10f), 180f,
                WestChangingRoom.Pictures + "NoSmokingMark");
    }

    /// <summary>The leaves that carry the ⊗ mark the third order points at.</summary>
    public static bool HasNoSmokingMark(int bank, int idx) =>
        (bank, idx) is (1, 8) or (3, 0) or (3, 16);
}
