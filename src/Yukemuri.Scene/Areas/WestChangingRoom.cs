using Yukemuri.Engine;
using Yukemuri.Scene.WestRoom;

namespace Yukemuri.Scene;

/// <summary>
/// The west changing room, where the game starts (docs/design/level.md and level-puzzles-west.md):
/// three locker banks and the tall cupboard, the washstand, the animal-proverb board, poster and TV,
/// the reflexology corner, the vending machine over the passage hole, the exit door and the bath door.
/// Everything is placed in world metres under one root at the origin.
/// </summary>
public static class WestChangingRoom
{
    /// <summary>Picture folder of this room's own drawings.</summary>
    public const string Pictures = "Images/Scene/WestChangingRoom/";

    public static void Build(SceneKit k)
    {
        var root = k.Group("WestChangingRoom", null);
        WestLockerBanks.Build(k, root);
        WestRackItems.Build(k, root);
        WestToolCupboard.Build(k, root);
        WestBottleCrate.Build(k, root);
        WestNorthWall.Build(k, root);
        WestEastWall.Build(k, root);
        WestVendingMachine.Build(k, root);
        // Walls, floor and ceiling last: merged geometry draws in the order it was made, so the
        // fixtures in front fill the depth buffer first and the big surfaces behind them cost less.
        WestRoomShell.Build(k, root);
    }
}
