namespace Yukemuri.Engine;

/// <summary>One graphic as it lands on the device screen: pixel rectangle (origin top-left, y down)
/// and device pixels per canvas unit at that graphic (for font sizes and outline widths).</summary>
public readonly record struct UiDrawItem(Graphic Graphic, UiRect Rect, float PixelsPerUnit);
