using Yukemuri.Engine;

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
        WestChangingRoomLockerBanks.Build(k, root);
        WestChangingRoomRackItems.Build(k, root);
        WestChangingRoomToolCupboard.Build(k, root);
        WestChangingRoomBottleCrate.Build(k, root);
        WestChangingRoomNorthWall.Build(k, root);
        WestChangingRoomEastWall.Build(k, root);
        WestChangingRoomVendingMachine.Build(k, root);
        // Walls, floor and ceiling last: merged geometry draws in the order it was made, so the
        // fixtures in front fill the depth buffer first and the big surfaces behind them cost less.
        WestChangingRoomShell.Build(k, root);
    }
}
