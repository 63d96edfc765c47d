/*
 * Builds the two tubs of the west bath hall from boxes, flat water sheets, steam pictures and a
 * duck, all placed under the caller's root. Build runs one step per tub, then the steam and the
 * duck, and both tubs share the same three heights and one water helper. Positions are plain
 * numbers, so a tub that moves needs its water, steam and the matching camera targets in
 * WestBathTargets moved by hand.
 */
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The plain main bath along the mural wall, the mandarin bath of the day against the whale wall,
/// the steam over them and the yellow duck on the main bath's rim.
/// </summary>
static class WestBathTubs
{
    /// <summary>
    /// Heights in metres, shared by both tubs: the water lies 0.10 below the rim line, and the
    /// walls run 0.45 from Floor up to Rim.
    /// </summary>
    const float Rim = -3.30f, WaterLevel = -3.40f, Floor = -3.75f;
    static readonly Color Cap = new(0.80f, 0.80f, 0.78f);
    const string Mosaic = "Images/Scene/TileMosaic";

    public static void Build(SceneKit k, GameObject root)
    {
        MainBath(k, root);
        MandarinBath(k, root);
        Steam(k, root);
        // Stands at the same point as the HiyokoYellow target in WestBathTargets; move both
        // together or the tap area leaves the duck.
        WestBathDuck.Build(k, "DuckYellow", root, new Vector3(-0.45f, -3.24f, -0.30f), 200f, new Color(1.0f, 0.85f, 0.15f));
    }

    /// <summary>x -6.50 … -0.065, z -0.50 … 2.80: the south rim 0.23 wide (the ending's ducks float just inside it),
    /// 0.30 on the west, 0.235 against the whale wall.</summary>
    static void MainBath(SceneKit k, GameObject root)
    {
        float rimMid = (Rim + Floor) / 2f, rimH = Rim - Floor;
        // The south rim takes both corners (z -0.50 to -0.27), and the side rims start at its
        // inner face, so the boxes meet without overlapping. There is no north rim, as the mural
        // wall closes that side.
        k.Box("MainBath_RimSouth", root, new Vector3(-3.2825f, rimMid, -0.385f), new Vector3(6.435f, rimH, 0.23f), Color.Hex("#9CC9D9"),
            "Images/Scene/TileBlue", TextureRepeat.AlongWall(0.60f));
        k.Box("MainBath_RimWest", root, new Vector3(-6.35f, rimMid, 1.265f), new Vector3(0.30f, rimH, 3.07f), Color.Hex("#9CC9D9"),
            "Images/Scene/TileBlue", TextureRepeat.AlongWall(0.60f));
        k.Box("MainBath_RimEast", root, new Vector3(-0.1825f, rimMid, 1.265f), new Vector3(0.235f, rimH, 3.07f), Color.Hex("#9CC9D9"),
            "Images/Scene/TileBlue", TextureRepeat.AlongWall(0.60f));
        // Each cap is centred on Rim, so its top is at -3.28, and it is 0.02 wider than its wall,
        // a lip of 1 cm on either side.
        k.Box("MainBath_CapSouth", root, new Vector3(-3.2825f, Rim, -0.385f), new Vector3(6.455f, 0.04f, 0.25f), Cap);
        k.Box("MainBath_CapWest", root, new Vector3(-6.35f, Rim, 1.265f), new Vector3(0.32f, 0.04f, 3.07f), Cap);
        k.Box("MainBath_CapEast", root, new Vector3(-0.1825f, Rim, 1.265f), new Vector3(0.255f, 0.04f, 3.07f), Cap);
        // Raised so that its underside clears Floor by 5 mm; two surfaces at one height would
        // flicker.
        k.Box("MainBath_Bottom", root, new Vector3(-3.25f, Floor + 0.01f, 1.265f), new Vector3(5.90f, 0.01f, 3.07f), Color.White, Mosaic,
            TextureRepeat.OverTop(0.30f));
        Water(k, "MainBath_Water", root, new Vector3(-3.25f, WaterLevel, 1.265f), new Vector2(5.90f, 3.07f), Color.Hex("#7FC4D6").WithAlpha(0.70f));
    }

    /// <summary>x -2.06 … -0.065, z -3.20 … -1.60, rim 0.15 wide; mandarins float on the water.</summary>
    static void MandarinBath(SceneKit k, GameObject root)
    {
        float rimMid = (Rim + Floor) / 2f, rimH = Rim - Floor;
        // This tub has no wall to close its north side, so it gets four rims; south and north take
        // the corners and the other two fit the 1.30 between them.
        k.Box("MandarinBath_RimSouth", root, new Vector3(-1.0625f, rimMid, -3.125f), new Vector3(1.995f, rimH, 0.15f), Color.Hex("#9CC9D9"),
            "Images/Scene/TileBlue", TextureRepeat.AlongWall(0.60f));
        k.Box("MandarinBath_RimNorth", root, new Vector3(-1.0625f, rimMid, -1.675f), new Vector3(1.995f, rimH, 0.15f), Color.Hex("#9CC9D9"),
            "Images/Scene/TileBlue", TextureRepeat.AlongWall(0.60f));
        k.Box("MandarinBath_RimWest", root, new Vector3(-1.985f, rimMid, -2.40f), new Vector3(0.15f, rimH, 1.30f), Color.Hex("#9CC9D9"),
            "Images/Scene/TileBlue", TextureRepeat.AlongWall(0.60f));
        k.Box("MandarinBath_RimEast", root, new Vector3(-0.14f, rimMid, -2.40f), new Vector3(0.15f, rimH, 1.30f), Color.Hex("#9CC9D9"),
            "Images/Scene/TileBlue", TextureRepeat.AlongWall(0.60f));
        k.Box("MandarinBath_CapSouth", root, new Vector3(-1.0625f, Rim, -3.125f), new Vector3(2.015f, 0.04f, 0.17f), Cap);
        k.Box("MandarinBath_CapNorth", root, new Vector3(-1.0625f, Rim, -1.675f), new Vector3(2.015f, 0.04f, 0.17f), Cap);
        k.Box("MandarinBath_CapWest", root, new Vector3(-1.985f, Rim, -2.40f), new Vector3(0.17f, 0.04f, 1.30f), Cap);
        k.Box("MandarinBath_CapEast", root, new Vector3(-0.14f, Rim, -2.40f), new Vector3(0.17f, 0.04f, 1.30f), Cap);
        k.Box("MandarinBath_Bottom", root, new Vector3(-1.0625f, Floor + 0.01f, -2.40f), new Vector3(1.70f, 0.01f, 1.30f), Color.White, Mosaic,
            TextureRepeat.OverTop(0.30f));
        // At 1.70 wide the sheet reaches 2.5 mm into the west and east rims, which hides its
        // edges.
        Water(k, "MandarinBath_Water", root, new Vector3(-1.0625f, WaterLevel, -2.40f), new Vector2(1.70f, 1.30f), Color.Hex("#E8B25A").WithAlpha(0.70f));

        var orange = new Color(1.0f, 0.52f, 0.08f);
        (float X, float Z)[] fruit =
        [
            (-1.45f, -2.75f), (-1.30f, -2.55f), (-1.12f, -2.78f), (-1.00f, -2.45f), (-0.86f, -2.62f),
            (-1.22f, -2.28f), (-0.70f, -2.30f), (-1.55f, -2.20f), (-0.55f, -2.80f), (-0.95f, -2.05f),
        ];
        for (int i = 0; i < fruit.Length; i++)
        {
            var (x, z) = fruit[i];
            // The centre sits 1 cm above the water, so each fruit is partly sunk. The Orange
            // target in WestBathTargets is set separately around this group.
            k.Sphere($"Mandarin{i}", root, new Vector3(x, WaterLevel + 0.01f, z), new Vector3(0.075f, 0.065f, 0.075f), orange);
        }
    }

    static void Water(SceneKit k, string name, GameObject root, Vector3 centre, Vector2 size, Color color)
    {
        // The quad stands upright until the 90 degree turn about x lays it flat, so size.Y becomes
        // its extent along z.
        var go = k.Shape(name, root, PrimitiveShape.Quad, centre, new Vector3(size.X, size.Y, 1f), color,
            new Vector3(90f, 0f, 0f), "Images/Scene/Water", isStatic: false);
        // One texture repeat per 1.2 m keeps the ripples the same scale in both tubs: 5.90 m gives
        // about 4.9 repeats, 1.70 m about 1.4.
        go.GetRequired<MeshRenderer>().Tiling = size / 1.2f;
    }

    /// <summary>Soft sheets of steam: two face the hall's south side, two face the ending view over the south-west rim.</summary>
    static void Steam(SceneKit k, GameObject root)
    {
        var steam = new Color(1f, 1f, 1f, 0.30f);
        (string Name, Vector3 Centre, float W, float H, float Yaw)[] sheets =
        [
            ("Steam_Main0", new(-4.6f, -2.85f, 1.2f), 2.4f, 1.0f, 0f),
            ("Steam_Main1", new(-2.0f, -2.95f, 0.5f), 1.8f, 0.8f, 10f),
            ("Steam_End0", new(-5.80f, -3.22f, -0.05f), 0.9f, 0.35f, 144f),
            ("Steam_End1", new(-5.55f, -3.10f, -0.35f), 1.4f, 0.50f, 144f),
            ("Steam_Mandarin", new(-1.1f, -3.05f, -2.40f), 1.4f, 0.6f, 30f),
        ];
        // A sheet's lower edge is Centre.Y - H / 2, kept 5 mm to 5 cm above WaterLevel:
        // Steam_Main0 gives -2.85 - 0.50 = -3.35. Yaw 0 faces south and 90 west, so 144 turns the
        // ending sheets north-west.
        foreach (var (name, centre, w, h, yaw) in sheets)
            k.Picture(name, root, centre, new(w, h), yaw, "Images/Scene/Steam", steam, unlit: true, isStatic: false);
    }
}
