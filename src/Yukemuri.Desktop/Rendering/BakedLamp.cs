using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>A lamp whose light is baked: position (raylib space), colour times intensity, range
/// (metres), and the room of the scene it hangs in (-1: none).</summary>
public readonly record struct BakedLamp(Vector3 Position, Vector3 Color, float Range, int Room = -1);
