using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The whole bathhouse, area by area (docs/design/level.md), and the light it shares.</summary>
public static class Bathhouse
{
    public static void Build(GameContext ctx)
    {
        ctx.Environment.Ambient = new Color(0.40f, 0.37f, 0.33f);
        ctx.Environment.Background = new Color(0.10f, 0.09f, 0.08f);
        WestChangingRoom.Build(ctx);
        WestBath.Build(ctx);
        WestSauna.Build(ctx);
        Passage.Build(ctx);
        EastChangingRoom.Build(ctx);
        EastBath.Build(ctx);
        EastSauna.Build(ctx);
    }
}
