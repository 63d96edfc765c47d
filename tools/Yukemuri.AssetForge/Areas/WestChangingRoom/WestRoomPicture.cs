using SkiaSharp;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>One picture of the west changing room: its name under Images/Scene/WestChangingRoom/, its size and its painter.</summary>
public sealed record WestRoomPicture(string Name, int Width, int Height, WestRoomPicture.Painter Paint)
{
    /// <summary>Paints the whole picture; <paramref name="font"/> is the game's Japanese font.</summary>
    public delegate void Painter(SKCanvas canvas, SKTypeface font);

    public string RelativePath => $"Images/Scene/WestChangingRoom/{Name}.png";
}
