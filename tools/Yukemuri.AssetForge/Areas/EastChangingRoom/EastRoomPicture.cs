using SkiaSharp;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>One picture of the east changing room, the passage or the lobby: its name under
/// Images/Scene/EastChangingRoom/, its size in pixels and the routine that paints it.</summary>
public sealed record EastRoomPicture(string Name, int Width, int Height, EastRoomPicture.Painter Paint)
{
    public delegate void Painter(SKCanvas canvas, SKTypeface font, int width, int height);

    public string RelativePath => $"Images/Scene/EastChangingRoom/{Name}.png";
}
