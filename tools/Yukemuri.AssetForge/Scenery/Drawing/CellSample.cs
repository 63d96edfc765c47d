namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>What <see cref="TileableCells"/> finds at one point: distances in cell units, the nearest cell's hash, and the offset from its centre point.</summary>
public readonly record struct CellSample(float Nearest, float Second, float Id, float OffsetX, float OffsetY)
{
    /// <summary>Small along the borders between cells.</summary>
    public float Border => Second - Nearest;
}
