/*
 * Builds the west bath picture list as data: Build makes one entry per picture, with a name, a
 * size and a lambda that hands the canvas and the needed parts of the second argument to its
 * painter. Nothing is painted while the list is built; Family holds the finished list.
 */
using Yukemuri.AssetForge.Pictures;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>Every picture of the west bath hall and the west sauna, with its size in pixels.</summary>
public static class WestBathPictureList
{
    public static PictureFamily Family { get; } = new("west bath pictures", "Images/Scene/WestBath", Build());

    static List<Picture> Build()
    {
        var list = new List<Picture>
        {
            new("MuralWest", MuralWest.Width, MuralWest.Height, (c, s) => MuralWest.Paint(c, s.Font)),
            new("NumberLines", 900, 900, (c, s) => HallNotices.NumberLines(c, s.Font)),
            new("OfuroDay", 500, 700, (c, s) => HallNotices.OfuroDay(c, s.Font)),
            new("HinofuroLamp", 400, 120, (c, s) => HallNotices.HinofuroLamp(c, s.Font)),
            new("SenmenkiPanel", 400, 300, (c, s) => HallNotices.SenmenkiPanel(c, s.Font)),
            new("ShowerBrokenTag", 200, 320, (c, s) => HallNotices.ShowerBrokenTag(c, s.Font)),
            new("WashMirror", 200, 250, (c, s) => HallNotices.WashMirror(c, s.Font)),
            new("SaunaButtonPanel", 600, 340, (c, s) => SaunaPictures.ButtonPanel(c, s.Random)),
            new("SaunaGaugeWest", 360, 360, (c, s) => SaunaPictures.Gauge(c, s.Font)),
            new("DuckOrder", 340, 240, (c, s) => SaunaPictures.DuckOrder(c, s.Font)),
            new("SlatCover", 360, 260, (c, s) => SaunaPictures.SlatCover(c, s.Font)),
            new("LoylySign", 400, 200, (c, s) => SaunaPictures.LoylySign(c, s.Font, s.Random)),
            new("KakeyuSign", 400, 160, (c, s) => SaunaPictures.KakeyuSign(c, s.Font)),
        };
        // Rows of BasinStates may differ in length, since each one is asked for its own. Button 1
        // in state 2 becomes "Basin1_2".
        for (int b = 0; b < ButtonFaces.BasinStates.Length; b++)
            for (int s = 0; s < ButtonFaces.BasinStates[b].Length; s++)
            {
                // The lambda runs after the loops have moved on, so it needs copies; capturing b
                // and s would give every painter their final values.
                int button = b, state = s;
                list.Add(new($"Basin{b}_{s}", 128, 128, (c, _) => ButtonFaces.Basin(c, button, state)));
            }
        for (int d = 0; d < 10; d++)
        {
            // Copied for the same reason: a captured d would read 10 in all ten painters.
            int digit = d;
            list.Add(new($"Digit{d}", 128, 128, (c, s) => ButtonFaces.Digit(c, s.Font, digit)));
        }
        return list;
    }
}
