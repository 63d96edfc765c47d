using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>Builds the whole game scene into a new context. The only place that creates scene content.</summary>
public static class GameBuilder
{
    public static GameContext Build(GameServices services)
    {
        var ctx = new GameContext(services);
        using (ctx.Enter())
        {
            PlaceholderRoom.Build(ctx);
        }
        return ctx;
    }
}
