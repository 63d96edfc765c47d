using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The west bath hall (docs/design/level.md): tiled walls and the Mount Fuji mural, the main bath and
/// the mandarin bath of the day, the washing places, the basin stacks and their buttons, the whale
/// wall's west face, and the sauna door with the fire-bath panel. Built in world coordinates under one root.
/// </summary>
public static class WestBath
{
    public static void Build(GameContext ctx)
    {
        var root = ctx.CreateObject("WestBathHall");
        WestHallShell.Build(ctx, root);
        WestBaths.Build(ctx, root);
        WashingPlaces.Build(ctx, root);
        BasinStacks.Build(ctx, root);
        WhaleWallWest.Build(ctx, root);
        WestSaunaDoor.Build(ctx, root);
        WestHallTargets.Build(ctx, root);
    }
}
