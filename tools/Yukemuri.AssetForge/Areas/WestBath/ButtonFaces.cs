using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>Faces of the west side's buttons: the washbasin footprints and the sauna digits.</summary>
static class ButtonFaces
{
    static readonly SKColor Yellow = new(0xF8, 0xCC, 0x2A);
    static readonly SKColor Blue = new(0x2F, 0x68, 0xD6);

    /// <summary>Dot colours per button and state ('Y' yellow, 'B' blue), in the order of <see cref="Dots"/>.</summary>
    public static readonly string[][] BasinStates =
    [
        ["BB", "BY", "YB", "YY"],
        ["B", "Y"],
        ["BYY", "YBY", "YYB", "BBY", "BYB", "YYY"],
    ];

    /// <summary>Dot places of each button's footprint: two side by side; one; front left, front right, back.</summary>
    static readonly (float X, float Y, float R)[][] Dots =
    [
        [(40, 64, 21), (88, 64, 21)],
        [(64, 64, 27)],
        [(40, 84, 20), (88, 84, 20), (64, 40, 20)],
    ];

    public static void Basin(SKCanvas c, int button, int state)
    {
        Shapes.Rect(c, new SKRect(0, 0, 128, 128), new SKColor(0xEB, 0xEB, 0xE6));
        string colours = BasinStates[button][state];
        for (int i = 0; i < colours.Length; i++)
        {
            var (x, y, r) = Dots[button][i];
            Shapes.Circle(c, x, y, r, colours[i] == 'Y' ? Yellow : Blue);
            Shapes.Ring(c, x, y, r, new SKColor(0x40, 0x40, 0x40), 3f);
        }
    }

    public static void Digit(SKCanvas c, SKTypeface font, int digit)
    {
        Shapes.Rect(c, new SKRect(0, 0, 128, 128), new SKColor(0xED, 0xDB, 0xB8));
        TextArt.Print(c, font, digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 100, 64, 64, new SKColor(0x18, 0x14, 0x10));
    }
}
