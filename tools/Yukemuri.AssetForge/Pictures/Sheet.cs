using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures;

/// <summary>What a painter is handed with its canvas: the picture's size, the game's Japanese font and
/// a random stream seeded by the picture's name, so the same picture always gets the same grain.</summary>
public sealed record Sheet(int Width, int Height, SKTypeface Font, SeededRandom Random);
