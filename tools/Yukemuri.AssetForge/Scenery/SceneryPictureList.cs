/*
 * Builds the table of scene textures, pairing each name and pixel size with a lambda that calls
 * the matching painter. The table is assembled when the family is first created, but nothing is
 * drawn then: each lambda waits for a canvas and for the second argument, from which it takes the
 * random stream, the font or both. Entries made through the tiling helper also carry a seam check
 * that returns one message on failure and an empty list otherwise. Entries constructed directly,
 * and the signs, set no such check.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Scenery.Designs;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery;

/// <summary>Every texture of the bathhouse, with its size and whether it repeats.</summary>
public static class SceneryPictureList
{
    /// <summary>
    /// Each size is used twice per entry, once for the picture's dimensions and once as the
    /// painter's argument, so the two must stay equal; the shared constants keep them so.
    /// </summary>
    const int Tile = 256, SignWidth = 512, SignHeight = 256;

    /// <summary>
    /// The initialiser runs once and the same family is returned afterwards. All() runs during
    /// static initialisation, so it can rely on the constants above, but a static field declared
    /// below this property would still hold its default value.
    /// </summary>
    public static PictureFamily Family { get; } = new("scene pictures", "Images/Scene", All()) { FasterPng = true };

    /// <summary>
    /// Steam has the tile size yet is constructed directly, so its edges are not compared. For the
    /// tiled entries the limit is the largest inner step times 1.25 plus 1.5: with an inner step of
    /// 4, a wrap-around step of 6 passes and 7 is refused. The number plates are spread in from
    /// NumberPlate.Numbers, each lambda capturing its own n, so a number added there adds a picture
    /// here.
    /// </summary>
    static Picture[] All() =>
    [
        Tiled("TileWhite", Tile, (c, s) => CeramicTiles.Paint(c, Tile, TileGlazes.White, s.Random)),
        Tiled("TileBlue", Tile, (c, s) => CeramicTiles.Paint(c, Tile, TileGlazes.Blue, s.Random)),
        Tiled("TileMosaic", Tile, (c, s) => CeramicTiles.Paint(c, Tile, TileGlazes.Mosaic, s.Random)),
        Tiled("TileFloorGrey", Tile, (c, s) => FloorTiles.Paint(c, Tile, s.Random)),
        Tiled("WoodFloor", Tile, (c, s) => WoodBoards.Floor(c, Tile, 8, s.Random)),
        Tiled("WoodPanel", Tile, (c, s) => WoodBoards.Panel(c, Tile, 4, WoodLooks.Cypress, s.Random)),
        Tiled("WoodDark", Tile, (c, s) => WoodBoards.Lacquered(c, Tile, s.Random)),
        Tiled("Rattan", Tile, (c, s) => RushMat.Paint(c, Tile, s.Random)),
        Tiled("Concrete", Tile, (c, s) => PlainSurfaces.Plaster(c, Tile, s.Random)),
        Tiled("Steel", Tile, (c, s) => PlainSurfaces.BrushedSteel(c, Tile, s.Random)),
        Tiled("SaunaWood", Tile, (c, s) => WoodBoards.Slats(c, Tile, 8, 2.5f, WoodLooks.Sauna, s.Random)),
        Tiled("Cedar", Tile, (c, s) => WoodBoards.Panel(c, Tile, 6, WoodLooks.Cedar, s.Random, variety: 0.09f)),
        Tiled("SaunaStones", Tile, (c, s) => SaunaStones.Paint(c, Tile, s.Random)),
        Tiled("Glass", 128, (c, s) => PlainSurfaces.FrostedGlass(c, 128, s.Random)),
        new("Steam", Tile, Tile, (c, s) => SteamWisp.Paint(c, Tile, s.Random)),
        Tiled("Water", Tile, (c, s) => WaterSurface.Paint(c, Tile, s.Random)),
        new("Mural", FujiMural.Width, FujiMural.Height, (c, s) => FujiMural.Paint(c, s.Random)),
        new("MuralHawk", HawkMural.Size, HawkMural.Size, (c, s) => HawkMural.Paint(c, s.Random)),
        new("MuralNasu", NasuMural.Size, NasuMural.Size, (c, s) => NasuMural.Paint(c, s.Random)),
        new("LockerDoor", LockerDoor.Width, LockerDoor.Height, (c, s) => LockerDoor.Paint(c, s.Random)),
        .. NumberPlate.Numbers.Select(n => new Picture($"Num_{n}", NumberPlate.Width, NumberPlate.Height, (c, s) => NumberPlate.Paint(c, s.Font, n))),
        new("NorenRed", Noren.Size, Noren.Size, (c, s) => Noren.Bath(c, s.Font, Noren.Vermilion, s.Random)),
        new("NorenBlue", Noren.Size, Noren.Size, (c, s) => Noren.Bath(c, s.Font, Noren.Indigo, s.Random)),
        new("NorenMen", Noren.Size, Noren.Size, (c, s) => Noren.Character(c, s.Font, "男", Noren.Indigo, s.Random)),
        new("NorenWomen", Noren.Size, Noren.Size, (c, s) => Noren.Character(c, s.Font, "女", Noren.Vermilion, s.Random)),
        Sign("SignDatsuijo", SignLook.Plain, "脱衣所"),
        Sign("SignYokushitsu", SignLook.Hall, "浴室"),
        Sign("SignSauna", SignLook.Hot, "サウナ"),
        new("SignDeguchi", SignWidth, SignHeight, (c, s) => ExitSign.Paint(c, s.Font, SignWidth, SignHeight)),
        Sign("SignKakeyu", SignLook.Hall, "湯船に入る前に", "かけ湯をしましょう"),
        Sign("SignKichouhin", SignLook.Plain, "貴重品は", "ロッカーへ"),
        new("SignNyuyoku", PriceBoard.Width, PriceBoard.Height, (c, s) => PriceBoard.Paint(c, s.Font)),
        Sign("SignShizuka", SignLook.Hall, "浴室では", "走らないでください"),
        Sign("SignMizu", SignLook.Cold, "水風呂"),
        Sign("SignAtsui", SignLook.Hot, "あつ湯"),
        Sign("SignNurui", SignLook.Warm, "ぬる湯"),
        Sign("SignOwasuremono", SignLook.Plain, "お忘れ物", "置き場"),
        new("SignGyunyu", SignWidth, SignHeight, (c, s) => SignBoard.Paint(c, s.Font, SignWidth, SignHeight, ["牛乳あります"], SignLook.Plain, MilkBottle.Draw)),
    ];

    /// <summary>
    /// Each string argument becomes one element of the array handed to the board painter.
    /// SignGyunyu bypasses this helper because it passes an extra drawing routine, which this
    /// signature cannot carry.
    /// </summary>
    static Picture Sign(string name, SignLook look, params string[] lines) =>
        new(name, SignWidth, SignHeight, (c, s) => SignBoard.Paint(c, s.Font, SignWidth, SignHeight, lines, look));

    /// <summary>A square texture the renderer repeats across a face: its left edge must run on from its right
    /// edge and its top from its bottom, or the repeats show a seam.</summary>
    static Picture Tiled(string name, int size, Picture.Painter paint) =>
        new(name, size, size, paint) { Check = pixels => TileSeamCheck.Problem(pixels) is { } seam ? [seam] : [] };
}
