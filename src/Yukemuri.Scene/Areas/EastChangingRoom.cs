using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The east changing room (docs/design/level-puzzles-east.md, entries 1, 2, 4, 5, 8-12):
/// shell and lamps, lockers 201-220, luggage rack with the icon box and the green doll, the buckets
/// with the logic grids, the dress-up corner, the lost-and-found shelf, the fan corner, the washstand.</summary>
public static class EastChangingRoom
{
    public static void Build(GameContext ctx)
    {
        var root = ctx.CreateObject("EastChangingRoom");
        // Fixtures before the shell: the renderer draws merged groups in the order they first appear, so
        // near things go down first and the software rasteriser skips the wall pixels they cover.
        EastLockers.Build(ctx, root);
        LuggageRack.Build(ctx, root);
        Buckets.Build(ctx, root);
        DressUpCorner.Build(ctx, root);
        LostAndFoundShelf.Build(ctx, root);
        FanCorner.Build(ctx, root);
        Washstand.Build(ctx, root);
        EastRoomShell.Build(ctx, root);
    }
}
