using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>A lamp whose light is baked: position (raylib space), colour times intensity, range (metres).</summary>
public readonly record struct BakedLamp(Vector3 Position, Vector3 Color, float Range);
