namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>Every picture of the west bath hall and the west sauna, with its size in pixels.</summary>
public static class WestBathPictureList
{
    public static IReadOnlyList<WestBathPicture> All { get; } = Build();

    static List<WestBathPicture> Build()
    {
        var list = new List<WestBathPicture>
        {
            new("MuralWest", MuralWest.Width, MuralWest.Height, MuralWest.Paint),
            new("NumberLines", 900, 900, HallNotices.NumberLines),
            new("OfuroDay", 500, 700, HallNotices.OfuroDay),
            new("HinofuroLamp", 400, 120, HallNotices.HinofuroLamp),
            new("SenmenkiPanel", 400, 300, HallNotices.SenmenkiPanel),
            new("ShowerBrokenTag", 200, 320, HallNotices.ShowerBrokenTag),
            new("WashMirror", 200, 250, HallNotices.WashMirror),
            new("SaunaButtonPanel", 600, 340, SaunaPictures.ButtonPanel),
            new("SaunaGaugeWest", 360, 360, SaunaPictures.Gauge),
            new("DuckOrder", 340, 240, SaunaPictures.DuckOrder),
            new("SlatCover", 360, 260, SaunaPictures.SlatCover),
            new("LoylySign", 400, 200, SaunaPictures.LoylySign),
            new("KakeyuSign", 400, 160, SaunaPictures.KakeyuSign),
        };
        for (int b = 0; b < ButtonFaces.BasinStates.Length; b++)
            for (int s = 0; s < ButtonFaces.BasinStates[b].Length; s++)
            {
                int button = b, state = s;
                list.Add(new($"Basin{b}_{s}", 128, 128, (c, _) => ButtonFaces.Basin(c, button, state)));
            }
        for (int d = 0; d < 10; d++)
        {
            int digit = d;
            list.Add(new($"Digit{d}", 128, 128, (c, font) => ButtonFaces.Digit(c, font, digit)));
        }
        return list;
    }
}
