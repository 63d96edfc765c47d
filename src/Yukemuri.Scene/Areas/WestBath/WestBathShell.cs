using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The west bath hall's floor, ceiling, tiled walls, the Mount Fuji mural and the hanging lamps.
/// The hall owns the west half of the whale wall and a tile lining on its side of the changing-room
/// wall; both stand a few millimetres proud of the shared walls so no faces meet in one plane.
/// </summary>
static class WestBathShell
{
    static readonly Color White = new(0.93f, 0.93f, 0.91f);
    const float Floor = -3.75f, Ceiling = 0.90f;
    public const float MuralX = -4.53f, MuralY = -0.95f, MuralW = 4.40f, MuralH = 2.87f;

    public static void Build(SceneKit k, GameObject root)
    {
        k.Box("WB_Floor", root, new Vector3(-4.53f, Floor - 0.05f, -1.69f), new Vector3(8.94f, 0.10f, 8.98f),
            Color.Hex("#A9C0CC"), "Images/Scene/TileFloorGrey", TextureRepeat.OverTop(0.40f));
        k.Box("WB_Ceiling", root, new Vector3(-4.53f, Ceiling + 0.05f, -1.69f), new Vector3(8.94f, 0.10f, 8.98f),
            Color.Hex("#E8EDEE"), "Images/Scene/Concrete", TextureRepeat.OverTop(2.0f));

        float h = Ceiling - Floor, mid = (Ceiling + Floor) / 2f;
        // North wall behind the main bath and the mural.
        k.Box("WB_WallNorth", root, new Vector3(-4.53f, mid, 2.90f), new Vector3(8.94f, h, 0.20f), White, "Images/Scene/TileWhite",
            TextureRepeat.AlongWall(0.60f));
        // West wall north of the sauna, the sauna's south corner, and the strip above the sauna roof.
        k.Box("WB_WallWestNorth", root, new Vector3(-9.10f, mid, 0.10f), new Vector3(0.20f, h, 5.40f), White, "Images/Scene/TileWhite",
            TextureRepeat.AlongWall(0.60f));
        k.Box("WB_WallWestSouth", root, new Vector3(-9.10f, mid, -6.09f), new Vector3(0.20f, h, 0.18f), White, "Images/Scene/TileWhite",
            TextureRepeat.Metres(0.60f));
        k.Box("WB_WallWestHigh", root, new Vector3(-9.10f, (Ceiling - 1.35f) / 2f, -4.30f), new Vector3(0.20f, Ceiling + 1.35f, 3.40f),
            White, "Images/Scene/TileWhite", TextureRepeat.AlongWall(0.60f));
        // West half of the whale wall.
        k.Box("WB_WhaleWallWest", root, new Vector3(-0.0325f, mid, -1.69f), new Vector3(0.065f, h, 8.98f), White, "Images/Scene/TileWhite",
            TextureRepeat.AlongWall(0.60f));
        // Tile lining on the hall side of the changing-room wall, round the bath door (x -5.00 … -3.80, up to y -1.70).
        const float lz = -6.2125f, ld = 0.075f;
        k.Box("WB_WallSouthWest", root, new Vector3(-7.00f, mid, lz), new Vector3(4.00f, h, ld), White, "Images/Scene/TileWhite",
            TextureRepeat.AlongWall(0.60f));
        k.Box("WB_WallSouthEast", root, new Vector3(-1.9325f, mid, lz), new Vector3(3.735f, h, ld), White, "Images/Scene/TileWhite",
            TextureRepeat.AlongWall(0.60f));
        k.Box("WB_WallSouthOverDoor", root, new Vector3(-4.40f, (Ceiling - 1.70f) / 2f, lz), new Vector3(1.20f, Ceiling + 1.70f, ld),
            White, "Images/Scene/TileWhite", TextureRepeat.AlongWall(0.60f));
        k.Box("WB_DoorStep", root, new Vector3(-4.40f, -3.675f, lz), new Vector3(1.20f, 0.15f, ld), new Color(0.55f, 0.55f, 0.53f));
        // A band of blue mosaic round the hall at y -2.95 (not across the washing places' mirrors).
        var blue = Color.Hex("#3F7FA6");
        const string mosaic = "Images/Scene/TileMosaic";
        k.Box("WB_BandSouthWest", root, new Vector3(-7.00f, -2.95f, -6.171f), new Vector3(4.00f, 0.10f, 0.01f), blue, mosaic,
            TextureRepeat.AlongWall(0.10f));
        k.Box("WB_BandSouthEast", root, new Vector3(-1.9325f, -2.95f, -6.171f), new Vector3(3.735f, 0.10f, 0.01f), blue, mosaic,
            TextureRepeat.AlongWall(0.10f));
        k.Box("WB_BandNorth", root, new Vector3(-4.53f, -2.95f, 2.797f), new Vector3(8.94f, 0.10f, 0.01f), blue, mosaic,
            TextureRepeat.AlongWall(0.10f));
        k.Box("WB_BandWhaleWall", root, new Vector3(-0.068f, -2.95f, -1.69f), new Vector3(0.01f, 0.10f, 8.98f), blue, mosaic,
            TextureRepeat.AlongWall(0.10f));

        // The mural: one Mount Fuji, three hawks, one aubergine (the Fuji counter's clue), framed whole, so
        // that where it is counted (WestFuro2Far) the player sees all of it and nothing lies beyond its frame.
        k.Picture("MuralWest", root, new Vector3(MuralX, MuralY, 2.795f), new(MuralW, MuralH), 0f, WestBath.Pictures + "MuralWest");
        var frame = new Color(0.35f, 0.24f, 0.16f);
        const float bar = 0.06f;
        foreach (var (name, centre, size) in new (string, Vector3, Vector3)[]
        {
            ("Top", new(MuralX, MuralY + (MuralH + bar) / 2f, 2.785f), new(MuralW + 2f * bar, bar, 0.03f)),
            ("Bottom", new(MuralX, MuralY - (MuralH + bar) / 2f, 2.785f), new(MuralW + 2f * bar, bar, 0.03f)),
            ("Left", new(MuralX - (MuralW + bar) / 2f, MuralY, 2.785f), new(bar, MuralH, 0.03f)),
            ("Right", new(MuralX + (MuralW + bar) / 2f, MuralY, 2.785f), new(bar, MuralH, 0.03f)),
        })
            k.Box("MuralWest_Frame" + name, root, centre, size, frame, "Images/Scene/WoodDark", TextureRepeat.Metres(0.5f));

        // A sign over the sauna door, at its picture's 2 : 1 so the lettering is not stretched.
        k.Picture("WB_SignSauna", root, new Vector3(-8.995f, -1.62f, -4.90f), new(0.44f, 0.22f), -90f, "Images/Scene/SignSauna");

        Lamps(k, root);
    }

    static void Lamps(SceneKit k, GameObject root)
    {
        var warm = Color.Hex("#FFF1D6");
        (string Name, float X, float Z)[] lamps =
        [
            ("WB_LampSouthWest", -6.8f, -4.3f), ("WB_LampSouthEast", -2.4f, -4.3f),
            ("WB_LampNorthWest", -6.8f, 0.6f), ("WB_LampNorthEast", -2.4f, 0.6f),
        ];
        foreach (var (name, x, z) in lamps)
        {
            k.Cylinder(name + "_Cord", root, new Vector3(x, 0.75f, z), new Vector3(0.012f, 0.30f, 0.012f), new Color(0.15f, 0.15f, 0.15f));
            var globe = k.Sphere(name, root, new Vector3(x, 0.50f, z), new Vector3(0.36f, 0.36f, 0.36f), new Color(1.0f, 0.93f, 0.78f));
            globe.GetRequired<MeshRenderer>().Unlit = true;
            k.Light(name + "_Light", root, new Vector3(x, 0.40f, z), warm, 1.0f, 8.0f);
        }
    }
}
