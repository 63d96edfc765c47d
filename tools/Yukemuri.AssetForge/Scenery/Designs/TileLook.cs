using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// A field of square ceramic tiles for <see cref="CeramicTiles"/>: tiles per side, the grout width and
/// colour (px), the corner rounding, how strongly the glazed edges catch the light, how much the glaze
/// mottles, and the colour each tile is fired in.
/// </summary>
public sealed record TileLook(int Count, float Grout, float Radius, SKColor GroutColour, float Bevel, float Mottle, Func<SeededRandom, SKColor> Face);
