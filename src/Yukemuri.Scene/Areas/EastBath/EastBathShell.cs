using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The east bath hall's floor, walls, ceiling, mural and lamps (x 0.06 … 9.00, z -6.18 … 2.80,
/// floor -3.75, ceiling 0.90). Walls shared with a neighbour are built only on the hall's side: the
/// whale wall's east half (x 0 … 0.06) and the changing-room wall's north half (z -6.24 … -6.18).
/// </summary>
static class EastBathShell
{
    const float Floor = -3.75f, Ceiling = 0.90f;
    const float Tile = 0.60f; // one picture of the tile textures: 4 tiles of 15 cm, on narrow walls too

    public static void Build(SceneKit k, GameObject root)
    {
        var wall = Color.Hex("#F2F4F2");
        var floor = Color.Hex("#B4C8D4");
        string tiles = SceneKit.Textures + "TileWhite", floorTiles = SceneKit.Textures + "TileFloorGrey";

        // Floor, open over the sunken bath of the day (x 0.06 … 2.06, z -3.20 … -1.60).
        k.Span("EastBath_Floor", root, new(2.06f, Floor - 0.1f, -6.18f), new(9.00f, Floor, 2.80f), floor, floorTiles,
            TextureRepeat.EveryExactly(1.0f));
        k.Span("EastBath_FloorSouth", root, new(0.06f, Floor - 0.1f, -6.18f), new(2.06f, Floor, -3.20f), floor, floorTiles,
            TextureRepeat.EveryExactly(1.0f));
        k.Span("EastBath_FloorNorth", root, new(0.06f, Floor - 0.1f, -1.60f), new(2.06f, Floor, 2.80f), floor, floorTiles,
            TextureRepeat.EveryExactly(1.0f));

        k.Span("EastBath_WhaleWall", root, new(0.00f, Floor, -6.18f), new(0.06f, Ceiling, 2.80f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_NorthWall", root, new(0.06f, Floor, 2.80f), new(9.20f, Ceiling, 3.00f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_Ceiling", root, new(0.00f, Ceiling, -6.24f), new(9.20f, Ceiling + 0.1f, 3.00f), Color.Hex("#E8EDEE"),
            SceneKit.Textures + "Concrete", TextureRepeat.EveryExactly(2f));

        // South wall with the bath doorway (x 3.80 … 5.00, up to y -1.70) and its 15 cm step.
        k.Span("EastBath_SouthWallWest", root, new(0.06f, Floor, -6.24f), new(3.80f, Ceiling, -6.18f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_SouthWallEast", root, new(5.00f, Floor, -6.24f), new(9.00f, Ceiling, -6.18f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_DoorLintel", root, new(3.80f, -1.70f, -6.24f), new(5.00f, Ceiling, -6.18f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_DoorStep", root, new(3.80f, Floor, -6.24f), new(5.00f, -3.60f, -6.18f), Color.Hex("#A9A59C"), floorTiles,
            TextureRepeat.Metres(1.0f));
        var frame = Color.Hex("#6B4A30");
        k.Span("EastBath_DoorJambWest", root, new(3.76f, Floor, -6.20f), new(3.80f, -1.70f, -6.14f), frame);
        k.Span("EastBath_DoorJambEast", root, new(5.00f, Floor, -6.20f), new(5.04f, -1.70f, -6.14f), frame);
        k.Span("EastBath_DoorHead", root, new(3.76f, -1.70f, -6.20f), new(5.04f, -1.64f, -6.14f), frame);

        // East wall: outer wall north and south of the sauna, the 12 cm sauna wall with its door opening.
        k.Span("EastBath_EastWallNorth", root, new(9.00f, Floor, -2.60f), new(9.20f, Ceiling, 2.80f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_EastWallSouth", root, new(9.00f, Floor, -6.24f), new(9.20f, Ceiling, -6.00f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_SaunaWallHigh", root, new(9.00f, -1.85f, -6.00f), new(9.12f, Ceiling, -2.60f), wall, tiles,
            TextureRepeat.Metres(Tile));
        k.Span("EastBath_SaunaWallSouth", root, new(9.00f, Floor, -6.00f), new(9.12f, -1.85f, -5.25f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_SaunaWallNorth", root, new(9.00f, Floor, -4.55f), new(9.12f, -1.85f, -2.60f), wall, tiles, TextureRepeat.Metres(Tile));
        k.Span("EastBath_SaunaJambSouth", root, new(8.98f, Floor, -5.29f), new(9.12f, -1.85f, -5.25f), frame);
        k.Span("EastBath_SaunaJambNorth", root, new(8.98f, Floor, -4.55f), new(9.12f, -1.85f, -4.51f), frame);
        k.Span("EastBath_SaunaDoorHead", root, new(8.98f, -1.85f, -5.29f), new(9.12f, -1.79f, -4.51f), frame);

        // A band of blue mosaic round the hall at y -2.95, as in most bath halls.
        var band = Color.Hex("#3F7FA6");
        const float B0 = -3.00f, B1 = -2.90f;
        // The mosaic band repeats every 10 cm, its height, as in the west hall (square mosaic, not squeezed).
        k.Span("EastBath_BandWhale", root, new(0.06f, B0, -6.18f), new(0.065f, B1, 2.80f), band, SceneKit.Textures + "TileMosaic",
            TextureRepeat.AlongWall(0.10f));
        k.Span("EastBath_BandNorth", root, new(0.06f, B0, 2.795f), new(9.00f, B1, 2.80f), band, SceneKit.Textures + "TileMosaic",
            TextureRepeat.AlongWall(0.10f));
        k.Span("EastBath_BandEastNorth", root, new(8.995f, B0, -2.60f), new(9.00f, B1, 2.80f), band, SceneKit.Textures + "TileMosaic",
            TextureRepeat.AlongWall(0.10f));
        k.Span("EastBath_BandEastSouth", root, new(8.995f, B0, -6.18f), new(9.00f, B1, -5.29f), band, SceneKit.Textures + "TileMosaic",
            TextureRepeat.AlongWall(0.10f));
        k.Span("EastBath_BandSauna", root, new(8.995f, B0, -4.51f), new(9.00f, B1, -2.60f), band, SceneKit.Textures + "TileMosaic",
            TextureRepeat.AlongWall(0.10f));
        k.Span("EastBath_BandSouthWest", root, new(0.06f, B0, -6.18f), new(3.76f, B1, -6.175f), band, SceneKit.Textures + "TileMosaic",
            TextureRepeat.AlongWall(0.10f));
        k.Span("EastBath_BandSouthEast", root, new(5.04f, B0, -6.18f), new(9.00f, B1, -6.175f), band, SceneKit.Textures + "TileMosaic",
            TextureRepeat.AlongWall(0.10f));
        k.Span("EastBath_MuralFrame", root, new(0.16f, -2.54f, 2.775f), new(8.90f, -2.50f, 2.80f), Color.Hex("#6E4B2E"));

        // The mural over the main bath: a morning sea, lit by itself like painted tiles under strong light.
        k.Picture("EastBath_Mural", root, new(4.53f, -0.90f, 2.795f), new(8.74f, 3.20f), 0f, EastBath.Pictures + "MuralEast", color: new Color(0.93f, 0.92f, 0.90f),
            unlit: true);

        Lamps(k, root);
    }

    static void Lamps(SceneKit k, GameObject root)
    {
        var warm = Color.Hex("#FFF1D6");
        Vector3[] spots = [new(2.2f, 0.40f, -3.8f), new(6.8f, 0.40f, -3.8f), new(2.2f, 0.40f, 1.0f), new(6.8f, 0.40f, 1.0f)];
        for (int i = 0; i < spots.Length; i++)
        {
            var p = spots[i];
            k.Shape($"EastBath_LampCord{i}", root, PrimitiveShape.Cylinder, new(p.X, (p.Y + Ceiling) * 0.5f, p.Z), new(0.015f, Ceiling - p.Y, 0.015f),
                Color.Hex("#333333"));
            var lamp = k.Shape($"EastBath_Lamp{i}", root, PrimitiveShape.Sphere, p, new(0.30f, 0.30f, 0.30f), new Color(1f, 0.95f, 0.82f));
            lamp.GetRequired<MeshRenderer>().Unlit = true;
            k.Light($"EastBath_Light{i}", root, p + new Vector3(0, -0.2f, 0), warm, 1.0f, 8f);
        }
        // A low fill over the washing places, where the lamps' light arrives at a glancing angle.
        k.Light("EastBath_LightWash", root, new(7.6f, -1.6f, -1.6f), warm, 0.45f, 4.5f);
    }
}
