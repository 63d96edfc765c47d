using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>The window the program opens with: the device shape scaled to about 960 pixels high,
/// narrowed if a wide device would make it wider than 1600.</summary>
public static class WindowSizing
{
    public const int TargetHeight = 960;
    public const int MaxWidth = 1600;

    public static (int Width, int Height) InitialSize(DeviceScreen device)
    {
        float scale = MathF.Min(TargetHeight / (float)device.Height, MaxWidth / (float)device.Width);
        return (Math.Max(1, (int)MathF.Round(device.Width * scale)), Math.Max(1, (int)MathF.Round(device.Height * scale)));
    }
}
