using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The west sauna (x -11.50 … -9.12, z -6.00 … -2.60, docs/design/level.md): cedar walls, two-tier
/// benches along the north wall with the blue doll asleep on the upper one, the stove of stones in the
/// south-west corner with the loyly sign, the thermo-hygrometer on the west wall, and the four digit
/// buttons under the rainbows with the slat cover beside them.
/// </summary>
public static class WestSauna
{
    const float Floor = -3.75f, Ceiling = -1.35f;
    const string Cedar = "Images/Scene/SaunaWood";
    // The walls are upright red-cedar boards, coloured in the texture itself (a tint would turn them orange).
    const string WallBoards = "Images/Scene/Cedar";
    static readonly Color Wood = Color.Hex("#C99A6E");

    public static void Build(SceneKit k)
    {
        var root = k.Group("WestSaunaRoom", null);
        Shell(k, root);
        Benches(k, root);
        Stove(k, root);
        Gauge(k, root);
        WestSaunaButtons.Build(k, root);
        Targets(k, root);
    }

    static void Shell(SceneKit k, GameObject root)
    {
        float h = Ceiling - Floor, mid = (Ceiling + Floor) / 2f;
        k.Box("WS_Floor", root, new Vector3(-10.31f, Floor - 0.05f, -4.30f), new Vector3(2.38f, 0.10f, 3.40f), new Color(0.75f, 0.60f, 0.45f), Cedar,
            TextureRepeat.OverTop(0.60f));
        k.Box("WS_Ceiling", root, new Vector3(-10.31f, Ceiling + 0.05f, -4.30f), new Vector3(2.38f, 0.10f, 3.40f), Wood, Cedar,
            TextureRepeat.OverTop(0.60f));
        k.Box("WS_WallNorth", root, new Vector3(-10.31f, mid, -2.50f), new Vector3(2.38f, h, 0.20f), Color.White, WallBoards, TextureRepeat.AlongWall(0.60f));
        k.Box("WS_WallSouth", root, new Vector3(-10.31f, mid, -6.10f), new Vector3(2.38f, h, 0.20f), Color.White, WallBoards, TextureRepeat.AlongWall(0.60f));
        k.Box("WS_WallWest", root, new Vector3(-11.60f, mid, -4.30f), new Vector3(0.20f, h, 3.80f), Color.White, WallBoards, TextureRepeat.AlongWall(0.60f));
        // The wall to the hall, round the door (z -5.25 … -4.55, up to y -1.85), and its tiles on the hall side.
        var tile = new Color(0.93f, 0.93f, 0.91f);
        (string Name, float Z, float Depth, float Bottom)[] parts =
        [("North", -3.575f, 1.95f, Floor), ("South", -5.625f, 0.75f, Floor), ("OverDoor", -4.90f, 0.70f, -1.85f)];
        foreach (var (name, z, depth, bottom) in parts)
        {
            float y = (Ceiling + bottom) / 2f, height = Ceiling - bottom;
            k.Box("WS_WallEast" + name, root, new Vector3(-9.065f, y, z), new Vector3(0.11f, height, depth), Color.White, WallBoards,
                TextureRepeat.AlongWall(0.60f));
            k.Box("WB_WallSauna" + name, root, new Vector3(-9.005f, y, z), new Vector3(0.01f, height, depth), tile, "Images/Scene/TileWhite",
                TextureRepeat.AlongWall(0.40f));
        }
        var lamp = k.Box("WS_Lamp", root, new Vector3(-10.30f, -1.45f, -4.00f), new Vector3(0.26f, 0.10f, 0.26f), new Color(1.0f, 0.78f, 0.50f));
        lamp.GetRequired<MeshRenderer>().Unlit = true;
        k.Light("WS_LampLight", root, new Vector3(-10.30f, -1.60f, -4.00f), Color.Hex("#FFB070"), 0.8f, 3.5f);
    }

    /// <summary>Upper bench: z -2.60 … -3.05, seat y -2.85; lower bench in front: z -3.05 … -3.55, seat y -3.30.</summary>
    static void Benches(SceneKit k, GameObject root)
    {
        const float x = -10.40f, w = 2.20f;
        k.Box("WS_BenchUpper", root, new Vector3(x, -2.875f, -2.825f), new Vector3(w, 0.05f, 0.45f), Wood, Cedar, TextureRepeat.OverTop(0.60f));
        k.Box("WS_BenchUpperFront", root, new Vector3(x, -3.10f, -3.04f), new Vector3(w, 0.40f, 0.02f), Wood, Cedar, TextureRepeat.AlongWall(0.60f));
        k.Box("WS_BenchLower", root, new Vector3(x, -3.325f, -3.30f), new Vector3(w, 0.05f, 0.50f), Wood, Cedar, TextureRepeat.OverTop(0.60f));
        k.Box("WS_BenchLowerFront", root, new Vector3(x, -3.55f, -3.54f), new Vector3(w, 0.40f, 0.02f), Wood, Cedar, TextureRepeat.AlongWall(0.60f));

        // The blue doll asleep on its back on the upper bench, head to the west, a folded towel laid across its
        // eyes and hanging down both sides of its face, its nose and mouth bare below it (it breaks the sauna manner).
        var doll = k.Group("BlueDoll", root, new Vector3(-10.90f, -2.78f, -2.80f));
        var blue = new Color(0.25f, 0.45f, 0.90f);
        var skin = new Color(0.94f, 0.84f, 0.68f);
        var towel = new Color(0.97f, 0.97f, 0.95f);
        k.Rounded("BlueDoll_Body", doll, new Vector3(0.06f, -0.01f, 0f), new Vector3(0.12f, 0.26f, 0.10f), blue, new Vector3(0f, 0f, 90f), 0.6f);
        foreach (var (side, s) in new[] { ("L", -1f), ("R", 1f) })
            k.Rounded($"BlueDoll_Arm{side}", doll, new Vector3(0.05f, -0.02f, s * 0.065f), new Vector3(0.03f, 0.20f, 0.03f), blue, new Vector3(0f, 0f, 90f));
        k.Sphere("BlueDoll_Head", doll, new Vector3(-0.13f, -0.005f, 0f), new Vector3(0.13f, 0.13f, 0.13f), skin);
        k.Sphere("BlueDoll_Hair", doll, new Vector3(-0.15f, -0.012f, 0f), new Vector3(0.12f, 0.12f, 0.135f), blue);
        k.Box("BlueDoll_Towel", doll, new Vector3(-0.145f, 0.058f, 0f), new Vector3(0.058f, 0.010f, 0.15f), towel);
        k.Box("BlueDoll_TowelStripe", doll, new Vector3(-0.16f, 0.0585f, 0f), new Vector3(0.012f, 0.0105f, 0.152f), new Color(0.24f, 0.44f, 0.78f));
        foreach (var (side, s) in new[] { ("L", -1f), ("R", 1f) })
            k.Box($"BlueDoll_TowelEnd{side}", doll, new Vector3(-0.145f, 0.03f, s * 0.072f), new Vector3(0.058f, 0.05f, 0.008f), towel);
        k.Sphere("BlueDoll_Nose", doll, new Vector3(-0.095f, 0.058f, 0f), new Vector3(0.022f, 0.018f, 0.022f), skin);
        k.Box("BlueDoll_Mouth", doll, new Vector3(-0.082f, 0.040f, 0f), new Vector3(0.008f, 0.004f, 0.028f), new Color(0.62f, 0.25f, 0.22f));
    }

    /// <summary>The stove in the south-west corner: a steel body, grey stones in a cage, the loyly sign above.</summary>
    static void Stove(SceneKit k, GameObject root)
    {
        var steel = Color.Hex("#5A5A5A");
        k.Box("WS_Stove", root, new Vector3(-11.20f, -3.45f, -5.70f), new Vector3(0.50f, 0.60f, 0.50f), steel, "Images/Scene/Steel",
            TextureRepeat.AlongWall(0.5f));
        // A heap of rounded stones in the cage, their greys their own.
        k.Prop("WS_StoveStones", root, SaunaStone.Heap(new Vector3(0.46f, 0.20f, 0.46f), 11), new Vector3(-11.20f, -3.05f, -5.70f), new Vector3(0.46f, 0.20f, 0.46f),
            Color.White);
        foreach (var (dx, dz) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            k.Cylinder($"WS_StoveCage{dx + 1}{dz + 1}", root, new Vector3(-11.20f + dx * 0.235f, -3.04f, -5.70f + dz * 0.235f),
                new Vector3(0.015f, 0.24f, 0.015f), steel);
        k.Box("WS_StoveRail", root, new Vector3(-10.90f, -3.30f, -5.70f), new Vector3(0.04f, 0.04f, 0.60f), Wood, Cedar,
            TextureRepeat.Metres(0.60f));
        k.Picture("LoylySign", root, new Vector3(-11.495f, -2.76f, -5.72f), new(0.40f, 0.20f), -90f, WestBath.Pictures + "LoylySign");
    }

    // A hand above the close-up's eye line and small enough for a tablet's band between the header and the item bar.
    const float GaugeY = -2.255f;

    /// <summary>The round thermo-hygrometer on a wooden plaque: temperature 80 above, humidity 15 below.</summary>
    static void Gauge(SceneKit k, GameObject root)
    {
        k.Box("WS_GaugePlaque", root, new Vector3(-11.49f, GaugeY, -4.60f), new Vector3(0.02f, 0.30f, 0.30f), new Color(0.55f, 0.38f, 0.22f));
        k.Picture("SaunaGaugeWest", root, new Vector3(-11.478f, GaugeY, -4.60f), new(0.27f, 0.27f), -90f, WestBath.Pictures + "SaunaGaugeWest");
    }

    static void Targets(SceneKit k, GameObject root)
    {
        k.Move("WestSauna1", "DollBlue", root, new Vector3(-10.90f, -2.78f, -2.80f), new Vector3(0.45f, 0.20f, 0.25f));
        k.Move("WestSauna1", "WestSaunaBtn", root, new Vector3(-10.60f, -2.20f, -2.63f), new Vector3(0.60f, 0.34f, 0.06f));
        // Centred a little below the gauge, so that its centre shows under the header at WestSauna2 on a tablet.
        k.Move("WestSauna2", "WestSaunaTemp", root, new Vector3(-11.46f, GaugeY - 0.025f, -4.60f), new Vector3(0.05f, 0.35f, 0.30f));
        k.Move("WestSauna2", "WestSaunaStone", root, new Vector3(-11.20f, -3.35f, -5.70f), new Vector3(0.50f, 0.80f, 0.50f));
    }
}
