using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>Where the device picture sits in the window: scaled to fit whole, centred, bars around it.</summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float Width, float Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int deviceWidth, int deviceHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || deviceWidth <= 0 || deviceHeight <= 0) return default;
        float scale = MathF.Min(windowWidth / (float)deviceWidth, windowHeight / (float)deviceHeight);
        float w = deviceWidth * scale, h = deviceHeight * scale;
        return new Letterbox(scale, (windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }

    /// <summary>A window position (mouse) as a device pixel.</summary>
    public Vector2 ToDevice(Vector2 window) =>
        Scale > 0 ? new Vector2((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale) : Vector2.Zero;

    /// <summary>Inside the picture, not on a bar.</summary>
    public bool Contains(Vector2 window) =>
        Scale > 0 && window.X >= OffsetX && window.X < OffsetX + Width && window.Y >= OffsetY && window.Y < OffsetY + Height;
}
