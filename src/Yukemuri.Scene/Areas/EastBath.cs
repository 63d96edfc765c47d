using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The east bath hall (docs/design/level.md, level-puzzles-east.md): shell, baths, the whale wall's
/// east face, the washing places, and the sauna-door corner.</summary>
public static class EastBath
{
    public static void Build(GameContext ctx)
    {
        var root = ctx.CreateObject("EastBathHall");
        EastBathShell.Build(ctx, root);
        EastBathTubs.Build(ctx, root);
        EastAppleTub.Build(ctx, root);
        EastWhaleWall.Build(ctx, root);
        EastWashPlaces.Build(ctx, root);
        EastSaunaCorner.Build(ctx, root);
    }
}
