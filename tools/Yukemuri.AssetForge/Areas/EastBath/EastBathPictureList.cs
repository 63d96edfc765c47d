namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>Every picture of the east bath hall and the east sauna, with the size the scene shows it at.</summary>
public static class EastBathPictureList
{
    public static IReadOnlyList<EastBathPicture> All { get; } = Build();

    static List<EastBathPicture> Build()
    {
        var list = new List<EastBathPicture>
        {
            new("MuralEast", MuralEastArt.Width, MuralEastArt.Height, MuralEastArt.Paint),
            new("Whale", WhaleArt.Width, WhaleArt.Height, WhaleArt.Paint),
            new("FujiPanel", FujiPanelArt.Width, FujiPanelArt.Height, FujiPanelArt.Paint),
            new("PanelCoverTiles", 260, 360, SmallSigns.CoverTiles),
            new("KawariyuSign", 600, 200, SmallSigns.Kawariyu),
            new("DrainPlate", 160, 80, SmallSigns.Drain),
            new("WaterSign", 140, 140, SmallSigns.Water),
            new("MannerPoster", MannerPosterArt.Size, MannerPosterArt.Size, MannerPosterArt.Paint),
            new("MannerPlate", 520, 140, SmallSigns.MannerPlate),
            new("SaunaGaugeEast", SaunaGaugeArt.Size, SaunaGaugeArt.Size, SaunaGaugeArt.Face),
            new("Needles70_10", SaunaGaugeArt.Size, SaunaGaugeArt.Size, (c, _) => SaunaGaugeArt.Needles(c, 70, 10)),
            new("Needles80_20", SaunaGaugeArt.Size, SaunaGaugeArt.Size, (c, _) => SaunaGaugeArt.Needles(c, 80, 20)),
            new("Needles90_30", SaunaGaugeArt.Size, SaunaGaugeArt.Size, (c, _) => SaunaGaugeArt.Needles(c, 90, 30)),
            new("EastSaunaPlates", SaunaBoardsArt.PlatesWidth, SaunaBoardsArt.PlatesHeight, SaunaBoardsArt.Plates),
            new("MapBtnBoard", SaunaBoardsArt.MapWidth, SaunaBoardsArt.MapHeight, SaunaBoardsArt.MapBoard),
        };
        for (int d = 0; d < 10; d++)
        {
            int digit = d;
            list.Add(new($"Digit{digit}", 128, 128, (c, f) => SmallSigns.Digit(c, f, digit)));
        }
        return list;
    }
}
