using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>See docs/design/level.md for what stands here.</summary>
public static class EastSauna
{
    public static void Build(GameContext ctx)
    {
    }
}
