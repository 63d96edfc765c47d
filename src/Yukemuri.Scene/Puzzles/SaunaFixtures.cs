using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The ladle's loop at the east sauna: the water tub that fills it and the stones it is poured on.</summary>
static class SaunaFixtures
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var tub = kit.Tap<Bakets_Tap>("Bakets_Tap", "Bakets");
        tub.Hisyaku = kit.Part("Bakets_Hisyaku");

        var stones = kit.Tap<Stone_Tap>("Stone_Tap", "EastSaunaStone");
        stones.Hisyaku = kit.Part("Stone_Hisyaku");
        stones.Close = kit.Part("Stone_Close");
        stones.Open = kit.Part("Stone_Open");
        stones.MapBtn = kit.Part("MapBtn");
        stones.Temp1 = kit.Part("Stone_Temp1");
        stones.Temp2 = kit.Part("Stone_Temp2");
        stones.Temp3 = kit.Part("Stone_Temp3");
        wiring.Reset.Stone = stones;
    }
}
