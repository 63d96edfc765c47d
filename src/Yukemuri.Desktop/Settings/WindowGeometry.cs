namespace Yukemuri.Desktop;

/// <summary>Where the window stood and how big it was, the last time it was a plain window.</summary>
public readonly record struct WindowGeometry(int X, int Y, int Width, int Height, bool Maximized)
{
    public const int MinSize = 120, MaxSize = 16384, MaxOffset = 100_000;

    public bool IsPlausible =>
        Width is >= MinSize and <= MaxSize && Height is >= MinSize and <= MaxSize
        && Math.Abs(X) <= MaxOffset && Math.Abs(Y) <= MaxOffset;
}
