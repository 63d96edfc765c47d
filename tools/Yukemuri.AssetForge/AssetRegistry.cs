using Yukemuri.AssetForge.Sounds;

namespace Yukemuri.AssetForge;

/// <summary>Every generator the forge runs, in a fixed order. New asset families are added here.</summary>
public static class AssetRegistry
{
    public static IReadOnlyList<IAssetGenerator> All { get; } =
    [
        new SoundEffectGenerator(),
        new MusicGenerator(),
        new Pictures.UiPictureGenerator(),
        new Scenery.SceneryPictureGenerator(),
        new Items.ItemPictureGenerator(),
        new Areas.WestBath.WestBathPictureGenerator(),
        new Areas.EastChangingRoom.EastRoomPictureGenerator(),
        new Areas.EastBath.EastBathPictureGenerator(),
        new Areas.WestChangingRoom.WestRoomPictureGenerator(),
    ];
}
