using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The west bath hall (docs/design/level.md): tiled walls and the Mount Fuji mural, the main bath and
/// the mandarin bath of the day, the washing places, the basin stacks and their buttons, the whale
/// wall's west face, and the sauna door with the fire-bath panel. Built in world coordinates under one root.
/// </summary>
public static class WestBath
{
    /// <summary>Picture folder of this hall's own drawings (the west sauna keeps its pictures here too).</summary>
    public const string Pictures = "Images/Scene/WestBath/";

    public static void Build(SceneKit k)
    {
        var root = k.Group("WestBathHall", null);
        WestBathShell.Build(k, root);
        WestBathTubs.Build(k, root);
        WestBathWashPlaces.Build(k, root);
        WestBathBasinStacks.Build(k, root);
        WestBathWhaleWall.Build(k, root);
        WestBathSaunaDoor.Build(k, root);
        WestBathTargets.Build(k, root);
    }
}
