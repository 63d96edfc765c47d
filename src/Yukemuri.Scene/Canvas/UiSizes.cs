using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The size of a UI rectangle in canvas units on the current screen, worked out from its
/// anchors and size deltas up to its canvas, without a layout pass.</summary>
public static class UiSizes
{
    public static Vector2 Of(RectTransform rect, DeviceScreen screen)
    {
        var parent = rect.Transform.Parent?.GameObject;
        Vector2 parentSize;
        if (parent?.GetComponent<RectTransform>() is { } up) parentSize = Of(up, screen);
        else if (parent?.GetComponent<Canvas>() is { } canvas) parentSize = canvas.Size(screen);
        else if (rect.GameObject.GetComponent<Canvas>() is { } own) return own.Size(screen);
        else parentSize = Vector2.Zero;
        return rect.Size(parentSize);
    }
}
