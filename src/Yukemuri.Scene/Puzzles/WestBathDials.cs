using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The dials of the west bath hall and sauna: the washbasin buttons (whose cover is the horse
/// panel's, on the animal board in the changing room) and the sauna's four digit buttons.</summary>
static class WestBathDials
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var basins = kit.Judge<Senmenki_Judge>("Senmenki_Judge");
        basins.Close = kit.Part("Senmenki_Close");
        basins.Open = kit.Part("Senmenki_Open");
        wiring.Reset.Senmenki = basins;
        wiring.Reset.SenmenkiArray = kit.DialButtons<Senmenki_Tap, Senmenki_Judge>("Senmenki", 3, basins, "SenmenkiBtn");

        var sauna = kit.Judge<WestSaunaBtn_Judge>("WestSaunaBtn_Judge");
        sauna.Close = kit.Part("WestSaunaBtn_Close");
        sauna.Open = kit.Part("WestSaunaBtn_Open");
        wiring.Reset.WestSaunaBtn = sauna;
        wiring.Reset.WestSaunaBtnArray = kit.DialButtons<WestSaunaBtn_Tap, WestSaunaBtn_Judge>("WestSaunaBtn", 4, sauna, "WestSaunaBtn");
    }
}
