using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>A point of a turned shape's outline: <paramref name="R"/> from the axis and
/// <paramref name="Y"/> up, metres. A sharp point is a crease (the edge of a rim, a foot); between
/// the others the surface is smooth. <paramref name="Tint"/> colours the ring through it.</summary>
public readonly record struct ProfilePoint(float R, float Y, bool Sharp = false, Color? Tint = null);
