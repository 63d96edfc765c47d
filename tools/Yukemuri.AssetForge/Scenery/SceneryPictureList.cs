using SkiaSharp;
using Yukemuri.AssetForge.Scenery.Designs;

namespace Yukemuri.AssetForge.Scenery;

/// <summary>Every texture of the bathhouse, with its size and whether it repeats.</summary>
public static class SceneryPictureList
{
    const int Tile = 256;

    public static IReadOnlyList<SceneryPicture> All { get; } =
    [
        SceneryPicture.Tiled("TileWhite", Tile, (c, _, r) => CeramicTiles.Paint(c, Tile, TileGlazes.White, r)),
        SceneryPicture.Tiled("TileBlue", Tile, (c, _, r) => CeramicTiles.Paint(c, Tile, TileGlazes.Blue, r)),
        SceneryPicture.Tiled("TileMosaic", Tile, (c, _, r) => CeramicTiles.Paint(c, Tile, TileGlazes.Mosaic, r)),
        SceneryPicture.Tiled("TileFloorGrey", Tile, (c, _, r) => FloorTiles.Paint(c, Tile, r)),
        SceneryPicture.Tiled("WoodFloor", Tile, (c, _, r) => WoodBoards.Floor(c, Tile, 8, r)),
        SceneryPicture.Tiled("WoodPanel", Tile, (c, _, r) => WoodBoards.Panel(c, Tile, 4, WoodLooks.Cypress, r)),
        SceneryPicture.Tiled("WoodDark", Tile, (c, _, r) => WoodBoards.Lacquered(c, Tile, r)),
        SceneryPicture.Tiled("Rattan", Tile, (c, _, r) => RushMat.Paint(c, Tile, r)),
        SceneryPicture.Tiled("Concrete", Tile, (c, _, r) => PlainSurfaces.Plaster(c, Tile, r)),
        SceneryPicture.Tiled("Steel", Tile, (c, _, r) => PlainSurfaces.BrushedSteel(c, Tile, r)),
        SceneryPicture.Tiled("SaunaWood", Tile, (c, _, r) => WoodBoards.Slats(c, Tile, 8, 3f, WoodLooks.Sauna, r)),
        SceneryPicture.Tiled("SaunaStones", Tile, (c, _, r) => SaunaStones.Paint(c, Tile, r)),
        SceneryPicture.Tiled("Glass", 128, (c, _, r) => PlainSurfaces.FrostedGlass(c, 128, r)),
        SceneryPicture.Whole("Steam", Tile, Tile, (c, _, r) => SteamWisp.Paint(c, Tile, r)),
        SceneryPicture.Tiled("Water", Tile, (c, _, r) => WaterSurface.Paint(c, Tile, r)),
    ];
}
