using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Scenery.Designs;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>Every picture of the east bath hall and the east sauna, with the size the scene shows it at.</summary>
public static class EastBathPictureList
{
    public static PictureFamily Family { get; } = new("east bath pictures", "Images/Scene/EastBath", Build());

    static List<Picture> Build()
    {
        var list = new List<Picture>
        {
            new("MuralEast", MuralEastArt.Width, MuralEastArt.Height, (c, s) => MuralEastArt.Paint(c, s.Font)),
            new("Whale", WhaleArt.Width, WhaleArt.Height, (c, s) => WhaleArt.Paint(c, s.Font)),
            new("FujiPanel", FujiPanelArt.Width, FujiPanelArt.Height, (c, s) => FujiPanelArt.Paint(c, s.Font)),
            new("PanelCoverTiles", 260, 360, (c, s) => SmallSigns.CoverTiles(c, s.Font)),
            new("KawariyuSign", 600, 200, (c, s) => SmallSigns.Kawariyu(c, s.Font)),
            new("DrainPlate", 160, 80, (c, s) => SmallSigns.Drain(c, s.Font)),
            // The apple bath's water: pale amber, the hall's water pattern in the colours the apples give it.
            new("AppleWater", 256, 256, (c, s) => WaterSurface.Paint(c, 256, s.Random,
                new(0.86f, 0.74f, 0.54f), new(0.94f, 0.86f, 0.68f), new(1.00f, 0.97f, 0.90f))),
            new("WaterSign", 140, 140, (c, s) => SmallSigns.Water(c, s.Font)),
            new("MannerPoster", MannerPosterArt.Size, MannerPosterArt.Size, (c, s) => MannerPosterArt.Paint(c, s.Font)),
            new("MannerPlate", 520, 140, (c, s) => SmallSigns.MannerPlate(c, s.Font)),
            new("SaunaGaugeEast", SaunaGaugeArt.Size, SaunaGaugeArt.Size, (c, s) => SaunaGaugeArt.Face(c, s.Font)),
            new("Needles70_10", SaunaGaugeArt.Size, SaunaGaugeArt.Size, (c, _) => SaunaGaugeArt.Needles(c, 70, 10)),
            new("Needles80_20", SaunaGaugeArt.Size, SaunaGaugeArt.Size, (c, _) => SaunaGaugeArt.Needles(c, 80, 20)),
            new("Needles90_30", SaunaGaugeArt.Size, SaunaGaugeArt.Size, (c, _) => SaunaGaugeArt.Needles(c, 90, 30)),
            new("EastSaunaPlates", SaunaBoardsArt.PlatesWidth, SaunaBoardsArt.PlatesHeight, (c, s) => SaunaBoardsArt.Plates(c, s.Font)),
            new("MapBtnBoard", SaunaBoardsArt.MapWidth, SaunaBoardsArt.MapHeight, (c, s) => SaunaBoardsArt.MapBoard(c, s.Font)),
        };
        for (int d = 0; d < 10; d++)
        {
            int digit = d;
            // The faces of the Fuji and map buttons are about 1.28 times as wide as tall.
            list.Add(new($"Digit{digit}", 128, 100, (c, s) => SmallSigns.Digit(c, s.Font, digit)));
        }
        return list;
    }
}
