using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The east changing room (docs/design/level-puzzles-east.md, entries 1, 2, 4, 5, 8-12):
/// shell and lamps, lockers 201-220, luggage rack with the icon box and the green doll, the buckets
/// with the logic grids, the dress-up corner, the lost-and-found shelf, the fan corner, the washstand.</summary>
public static class EastChangingRoom
{
    /// <summary>Picture folder of this room's own drawings (the passage and the lobby keep theirs here too).</summary>
    public const string Pictures = "Images/Scene/EastChangingRoom/";

    public static void Build(SceneKit k)
    {
        var root = k.Group("EastChangingRoom", null);
        // Fixtures before the shell: the renderer draws merged groups in the order they first appear, so
        // near things go down first and the software rasteriser skips the wall pixels they cover.
        EastChangingRoomLockers.Build(k, root);
        EastChangingRoomLuggageRack.Build(k, root);
        EastChangingRoomBuckets.Build(k, root);
        EastChangingRoomDressUpCorner.Build(k, root);
        EastChangingRoomLostAndFoundShelf.Build(k, root);
        EastChangingRoomFanCorner.Build(k, root);
        EastChangingRoomWashstand.Build(k, root);
        EastChangingRoomShell.Build(k, root);
    }
}
