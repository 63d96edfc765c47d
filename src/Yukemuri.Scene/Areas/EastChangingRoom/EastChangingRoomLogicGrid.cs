using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// A logic grid on the bottom of a bucket: the printed board (a disc filling the bucket), 5 × 5 cells
/// (pitch 0.056; row 0 the far, east row, column 0 the north column; Idx = row × 5 + column), each a
/// future tap target with its hidden black square, a clue digit beside each row (north, the viewer's left)
/// and above each column (east, the far side), and the small lid over the recess with the block tile
/// beyond the column clues. Grid 2 has no cell at 15: that square is printed black on its board.
/// Everything is packed close enough to show whole, between the header and the item bar, from the given
/// OkeLeft placement on a phone and on a tablet (the narrow phone picture is 0.37 m across there).
/// </summary>
static class EastChangingRoomLogicGrid
{
    const float Pitch = 0.056f, Cell = 0.051f;

    /// <summary>How far the clue digits stand from the grid's centre, and the block's recess.</summary>
    const float ClueOffset = 0.155f, ClueSize = 0.022f, RecessOffset = 0.195f, LidSize = 0.050f, BlockSize = 0.040f;

    static readonly int[][] RowClues = [[0, 0, 5, 5, 5], [0, 0, 0, 3, 2]];
    static readonly int[][] ColumnClues = [[3, 3, 3, 3, 3], [1, 1, 2, 1, 0]];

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
                var cell = k.Group($"Logic{grid}_Tap{idx}", g, o + new Vector3(Pitch * (2 - row), 0.001f, Pitch * (2 - col)));
                k.Collider(cell, new Vector3(Cell, 0.02f, Cell));
                k.Hidden(k.Shape($"Logic{grid}_Tap{idx}_Black", cell, PrimitiveShape.Box, new(0, 0.001f, 0),
                    new(Cell - 0.002f, 0.002f, Cell - 0.002f), Color.Hex("#151515"), isStatic: false));
            }
        // The clue digits lie flat with their tops to the east, upright as the viewer looks down from the west.
        for (int i = 0; i < 5; i++)
        {
            Clue(k, $"Logic{grid}_RowClue{i}", g, o + new Vector3(Pitch * (2 - i), 0.002f, ClueOffset), RowClues[grid - 1][i]);
            Clue(k, $"Logic{grid}_ColumnClue{i}", g, o + new Vector3(ClueOffset, 0.002f, Pitch * (2 - i)), ColumnClues[grid - 1][i]);
        }
        // The block's recess, its lid shut, the lid flipped open, the block tile. It lies on the far (east) side,
        // beyond the column clues: from the given OkeLeft/OkeRight placement the near side falls under the item bar.
        var recess = o + new Vector3(RecessOffset, 0, 0);
        k.Shape($"Logic{grid}_Close", g, PrimitiveShape.Box, recess + new Vector3(0, 0.004f, 0), new(LidSize, 0.008f, LidSize), WoodLight,
            isStatic: false);
        var open = k.Hidden(k.Group($"Logic{grid}_Open", g, recess + new Vector3(LidSize / 2, 0.004f, 0)));
        k.Shape($"Logic{grid}_Open_Lid", open, PrimitiveShape.Box, new(0, LidSize / 2, 0), new(0.008f, LidSize, LidSize), WoodLight, isStatic: false);
        var block = k.Hidden(k.Shape($"Logic{grid}_Block", g, PrimitiveShape.Box, recess + new Vector3(0, 0.006f, 0), new(BlockSize, 0.012f, BlockSize),
            Color.White, new Vector3(0, 90f, 0), EastChangingRoom.Pictures + (grid == 1 ? "Block2" : "Block1"), isStatic: false));
        // The collider reaches a little below the block rather than above it: its top stays inside the band at OkeLeft/OkeRight on a tablet.
        k.Pickup(block, grid == 1 ? "Block2" : "Block1", grid == 1 ? "OkeLeft" : "OkeRight", new(LidSize, 0.024f, LidSize), new(0, -0.004f, 0));
    }

    static void Clue(SceneKit k, string name, GameObject g, Vector3 at, int digit) =>
        k.Picture(name, g, at, new(ClueSize, ClueSize), 90f, EastChangingRoom.Pictures + $"LogicClue{digit}", SeeThrough, isStatic: false,
            pitch: 90f);
}
