using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// A logic grid on the bottom of a bucket: the printed board (a disc filling the bucket, its picture
/// carrying the clue numbers), 5 × 5 cells (pitch 0.065; row 0 the far, east row, column 0 the north
/// column; Idx = row × 5 + column), each a future tap target with its hidden black square, and the small
/// lid on the near side over the recess with the block tile. Grid 2 has no cell at 15: that square is
/// printed black on its board.
/// </summary>
static class EastChangingRoomLogicGrid
{
    const float Pitch = 0.065f;

    public static void Build(SceneKit k, GameObject bucket, int grid, Vector3 centre)
    {
        var g = k.Group($"Logic{grid}", bucket);
        // The board in world terms under a bucket placed without rotation: local = world - bucket origin.
        var o = centre - bucket.Transform.LocalPosition;
        k.Shape($"Logic{grid}_Board", g, PrimitiveShape.Cylinder, o + new Vector3(0, -0.005f, 0), new(0.50f, 0.01f, 0.50f), Color.White,
            new Vector3(0, 90f, 0), EastChangingRoom.Pictures + $"LogicBoard{grid}");
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 5; col++)
            {
                int idx = row * 5 + col;
                if (grid == 2 && idx == 15) continue;
                var cell = k.Group($"Logic{grid}_Tap{idx}", g, o + new Vector3(0.13f - Pitch * row, 0.001f, 0.13f - Pitch * col));
                k.Collider(cell, new Vector3(0.06f, 0.02f, 0.06f));
                k.Hidden(k.Shape($"Logic{grid}_Tap{idx}_Black", cell, PrimitiveShape.Box, new(0, 0.001f, 0),
                    new(0.058f, 0.002f, 0.058f), Color.Hex("#151515"), isStatic: false));
            }
        // The block's recess, its lid shut, the lid flipped open, the block tile. It lies on the far (east) side,
        // beyond the column clues: from the given OkeLeft/OkeRight placement the near side falls under the item bar.
        var recess = o + new Vector3(0.225f, 0, 0);
        k.Shape($"Logic{grid}_Close", g, PrimitiveShape.Box, recess + new Vector3(0, 0.004f, 0), new(0.06f, 0.008f, 0.06f), WoodLight,
            isStatic: false);
        var open = k.Hidden(k.Group($"Logic{grid}_Open", g, recess + new Vector3(0.03f, 0.004f, 0)));
        k.Shape($"Logic{grid}_Open_Lid", open, PrimitiveShape.Box, new(0, 0.03f, 0), new(0.008f, 0.06f, 0.06f), WoodLight, isStatic: false);
        var block = k.Hidden(k.Shape($"Logic{grid}_Block", g, PrimitiveShape.Box, recess + new Vector3(0, 0.006f, 0), new(0.05f, 0.012f, 0.05f), Color.White,
            new Vector3(0, 90f, 0), EastChangingRoom.Pictures + (grid == 1 ? "Block2" : "Block1"), isStatic: false));
        k.Pickup(block, grid == 1 ? "Block2" : "Block1", grid == 1 ? "OkeLeft" : "OkeRight", new(0.06f, 0.024f, 0.06f));
    }
}
