using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The red milk crate on bank 3's rack (BottleBox): twelve slots "BottleBox_Btn&lt;idx&gt;", each
/// with its three possible bottles "_S0".."_S2" (all hidden: every slot is empty at load), and
/// the key hatch in the wall above it (BottleBox_Close / _Open / _Item, the key "Key1").
/// </summary>
static class WestChangingRoomBottleCrate
{
    // Pushed back against the wall and with a low near lip, so that from BottleBox the near row and its
    // bottles stand clear of the lip and of the item bar on a tablet too.
    const float X0 = -8.385f, X1 = -8.045f, Z0 = -8.685f, Z1 = -8.235f, Y0 = -2.02f, Y1 = -1.75f;
    static readonly float[] RowX = [-8.330f, -8.215f, -8.100f];
    static readonly float[] ColumnZ = [-8.625f, -8.515f, -8.405f, -8.295f];

    public static void Build(SceneKit k, GameObject root)
    {
        var crate = k.Group("WestRoom_Crate", root);
        const float t = 0.012f;
        k.Span("BottleBox_Floor", crate, new(X0, Y0, Z0), new(X1, Y0 + t, Z1), CrateRed);
        k.Span("BottleBox_WallE", crate, new(X1 - t, Y0, Z0), new(X1, Y0 + 0.10f, Z1), CrateRed);
        k.Span("BottleBox_WallS", crate, new(X0, Y0, Z0), new(X1, Y1, Z0 + t), CrateRed);
        k.Span("BottleBox_WallN", crate, new(X0, Y0, Z1 - t), new(X1, Y1, Z1), CrateRed);
        // The raised back panel (west, far from the player) carries the dairy's name.
        k.Span("BottleBox_BackPanel", crate, new(X0, Y0, Z0), new(X0 + t, Y1 + 0.08f, Z1), CrateRed);
        k.Picture("BottleBox_BackPanelFace", crate, new(X0 + t + 0.0006f, Y1 - 0.01f, (Z0 + Z1) / 2f), new(0.44f, 0.16f), -90f,
            WestChangingRoom.Pictures + "CrateBackPanel");
        foreach (var (x, n) in new[] { (-8.2725f, 0), (-8.1575f, 1) })
            k.Span($"BottleBox_DividerX{n}", crate, new(x - 0.004f, Y0, Z0), new(x + 0.004f, Y0 + 0.10f, Z1), CrateRed);
        foreach (var (z, n) in new[] { (-8.57f, 0), (-8.46f, 1), (-8.35f, 2) })
            k.Span($"BottleBox_DividerZ{n}", crate, new(X0, Y0, z - 0.004f), new(X1, Y0 + 0.10f, z + 0.004f), CrateRed);

        Color[] rings = [WestChangingRoomBottles.RingBlue, WestChangingRoomBottles.RingRed, WestChangingRoomBottles.RingGreen];
        for (int r = 0; r < RowX.Length; r++)
            for (int c = 0; c < ColumnZ.Length; c++)
            {
                int idx = r * 4 + c;
                var slot = k.Group($"BottleBox_Btn{idx}", crate, new(RowX[r], Y1, ColumnZ[c]));
                k.Collider(slot, new Vector3(0.09f, 0.05f, 0.09f));
                for (int s = 0; s < rings.Length; s++)
                {
                    var bottle = WestChangingRoomBottles.Standing(k, slot, $"BottleBox_Btn{idx}_S{s}", new(0f, Y0 + t - Y1, 0f), rings[s], full: false);
                    bottle.SetActive(false);
                }
            }

        Hatch(k, root);
    }

    static void Hatch(SceneKit k, GameObject root)
    {
        const float wall = -8.40f;
        // Hung a little low, just clear of the crate's back panel, so that its top shows under the header at BottleBox on a tablet.
        const float Drop = 0.015f;
        k.Span("BottleBox_Niche", root, new(wall, -1.645f - Drop, -8.605f), new(wall + 0.002f, -1.455f - Drop, -8.315f), Inside);
        k.Span("BottleBox_Hook", root, new(wall, -1.49f - Drop, -8.47f), new(wall + 0.04f, -1.47f - Drop, -8.45f), Steel);
        for (int s = 0; s < 2; s++)
        {
            var hatch = k.Group(s == 0 ? "BottleBox_Close" : "BottleBox_Open", root, new(0f, s == 0 ? 0f : 0.22f, 0f));
            k.Span(hatch.Name + "_Panel", hatch, new(wall + 0.003f, -1.65f - Drop, -8.61f), new(wall + 0.018f, -1.45f - Drop, -8.31f), WoodLight);
            k.Picture(hatch.Name + "_Face", hatch, new(wall + 0.0186f, -1.55f - Drop, -8.46f), new(0.30f, 0.20f), -90f,
                WestChangingRoom.Pictures + "KeyHatch");
            if (s == 1) hatch.SetActive(false);
        }
        var key = k.Pickup(k.Group("BottleBox_Item", root, new(-8.38f, -1.55f - Drop, -8.46f)), "Key1", "BottleBox", new(0.06f, 0.14f, 0.10f));
        var model = k.Group("BottleBox_KeyModel", key.GameObject, new(0.005f, 0.07f, 0f), new(0f, 90f, 0f));
        WestChangingRoomRackItems.KeyModel(k, model, "BottleBox_Key", Vector3.Zero, Brass, Color.Hex("#2F6FD0"), WestChangingRoom.Pictures + "TagBath");
        key.GameObject.SetActive(false);
    }
}
