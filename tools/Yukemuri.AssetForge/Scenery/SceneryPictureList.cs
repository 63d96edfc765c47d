using SkiaSharp;
using Yukemuri.AssetForge.Scenery.Designs;

namespace Yukemuri.AssetForge.Scenery;

/// <summary>Every texture of the bathhouse, with its size and whether it repeats.</summary>
public static class SceneryPictureList
{
    const int Tile = 256, SignWidth = 512, SignHeight = 256;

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
        SceneryPicture.Whole("Mural", FujiMural.Width, FujiMural.Height, (c, _, r) => FujiMural.Paint(c, r)),
        SceneryPicture.Whole("MuralHawk", HawkMural.Size, HawkMural.Size, (c, _, r) => HawkMural.Paint(c, r)),
        SceneryPicture.Whole("MuralNasu", NasuMural.Size, NasuMural.Size, (c, _, r) => NasuMural.Paint(c, r)),
        SceneryPicture.Whole("LockerDoor", LockerDoor.Width, LockerDoor.Height, (c, _, r) => LockerDoor.Paint(c, r)),
        .. NumberPlate.Numbers.Select(n => SceneryPicture.Whole($"Num_{n}", NumberPlate.Width, NumberPlate.Height, (c, f, _) => NumberPlate.Paint(c, f, n))),
        SceneryPicture.Whole("NorenRed", Noren.Size, Noren.Size, (c, f, r) => Noren.Bath(c, f, Noren.Vermilion, r)),
        SceneryPicture.Whole("NorenBlue", Noren.Size, Noren.Size, (c, f, r) => Noren.Bath(c, f, Noren.Indigo, r)),
        SceneryPicture.Whole("NorenMen", Noren.Size, Noren.Size, (c, f, r) => Noren.Character(c, f, "男", Noren.Indigo, r)),
        SceneryPicture.Whole("NorenWomen", Noren.Size, Noren.Size, (c, f, r) => Noren.Character(c, f, "女", Noren.Vermilion, r)),
        Sign("SignDatsuijo", SignLook.Plain, "脱衣所"),
        Sign("SignYokushitsu", SignLook.Hall, "浴室"),
        Sign("SignSauna", SignLook.Hot, "サウナ"),
        SceneryPicture.Whole("SignDeguchi", SignWidth, SignHeight, (c, f, _) => ExitSign.Paint(c, f, SignWidth, SignHeight)),
        Sign("SignKakeyu", SignLook.Hall, "湯船に入る前に", "かけ湯をしましょう"),
        Sign("SignKichouhin", SignLook.Plain, "貴重品は", "ロッカーへ"),
        SceneryPicture.Whole("SignNyuyoku", PriceBoard.Width, PriceBoard.Height, (c, f, _) => PriceBoard.Paint(c, f)),
        Sign("SignShizuka", SignLook.Hall, "浴室では", "走らないでください"),
        Sign("SignMizu", SignLook.Cold, "水風呂"),
        Sign("SignAtsui", SignLook.Hot, "あつ湯"),
        Sign("SignNurui", SignLook.Warm, "ぬる湯"),
        Sign("SignOwasuremono", SignLook.Plain, "お忘れ物", "置き場"),
        SceneryPicture.Whole("SignGyunyu", SignWidth, SignHeight, (c, f, _) => SignBoard.Paint(c, f, SignWidth, SignHeight, ["牛乳あります"], SignLook.Plain, MilkBottle.Draw)),
    ];

    static SceneryPicture Sign(string name, SignLook look, params string[] lines) =>
        SceneryPicture.Whole(name, SignWidth, SignHeight, (c, f, _) => SignBoard.Paint(c, f, SignWidth, SignHeight, lines, look));
}
