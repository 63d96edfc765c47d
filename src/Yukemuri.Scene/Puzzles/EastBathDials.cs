using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The dials of the east bath hall and sauna: the Mount Fuji counters (which open the next
/// bucket), the manners poster, and the map buttons behind the sauna's panel (which open locker 211).</summary>
static class EastBathDials
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var fuji = kit.Judge<FujiBtn_Judge>("FujiBtn_Judge");
        fuji.Oke = wiring.Oke;
        wiring.Reset.Fuji = fuji;
        wiring.Reset.FujiArray = kit.DialButtons<FujiBtn_Tap, FujiBtn_Judge>("FujiBtn", 3, fuji, "FujiBtn");

        var manners = kit.Judge<Manner_Judge>("Manner_Judge");
        manners.Open = kit.Part("Manner_Open");
        wiring.Reset.Manner = manners;
        wiring.Reset.MannerArray = kit.DialButtons<Manner_Tap, Manner_Judge>("Manner", 4, manners, "MannerPoster");

        var map = kit.Judge<MapBtn_Judge>("MapBtn_Judge");
        map.Close = kit.Part("MapBtn_Close");
        map.Open = kit.Part("MapBtn_Open");
        wiring.Reset.MapBtn = map;
        wiring.Reset.MapBtnArray = kit.DialButtons<MapBtn_Tap, MapBtn_Judge>("MapBtn", 4, map, "EastSaunaTemp");
    }
}
