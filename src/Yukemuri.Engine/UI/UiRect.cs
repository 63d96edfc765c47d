using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>An axis-aligned rectangle: X, Y is its minimum corner.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>Half-open, so an empty rectangle (a graphic scaled to nothing) contains no point.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < XMax && p.Y >= Y && p.Y < YMax;
}
