using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The east bath hall (docs/design/level.md, level-puzzles-east.md): shell, baths, the whale wall's
/// east face, the washing places, and the sauna-door corner.</summary>
public static class EastBath
{
    /// <summary>Picture folder of this hall's own drawings (the east sauna keeps its pictures here too).</summary>
    public const string Pictures = "Images/Scene/EastBath/";

    public static void Build(SceneKit k)
    {
        var root = k.Group("EastBathHall", null);
        EastBathShell.Build(k, root);
        EastBathTubs.Build(k, root);
        EastBathAppleTub.Build(k, root);
        EastBathWhaleWall.Build(k, root);
        EastBathWashPlaces.Build(k, root);
        EastBathSaunaCorner.Build(k, root);
    }
}
