using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Sounds;

namespace Yukemuri.AssetForge;

/// <summary>Every generator the forge runs, in a fixed order. A new family of pictures is one more list here.</summary>
public static class AssetRegistry
{
    public static IReadOnlyList<PictureFamily> PictureFamilies { get; } =
    [
        UiPictureList.Family,
        Scenery.SceneryPictureList.Family,
        Items.ItemPictureList.Family,
        Areas.WestBath.WestBathPictureList.Family,
        Areas.EastChangingRoom.EastRoomPictureList.Family,
        Areas.EastBath.EastBathPictureList.Family,
        Areas.WestChangingRoom.WestRoomPictureList.Family,
    ];

    public static IReadOnlyList<IAssetGenerator> All { get; } =
    [
        new SoundEffectGenerator(),
        new MusicGenerator(),
        .. PictureFamilies.Select(family => new PictureGenerator(family)),
        new Icons.GameIconGenerator(),
    ];
}
