using System.Numerics;

namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// How a kind of wood looks to <see cref="WoodFibre"/>: the colours of the soft early wood and the
/// darker late wood of each growth ring, the ring spacing and sharpness (px), how far the rings wander
/// (px), and how strong the fine pores and the slow colour drift along a board are.
/// </summary>
public sealed record WoodLook(Vector3 Early, Vector3 Late, float RingSpacing, float Sharpness, float Wander, float Pores, float Drift);
