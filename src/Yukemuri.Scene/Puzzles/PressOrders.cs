using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The press-order puzzles: the fire-bath buttons on the west sauna door, the vending
/// machine's change lever, the showers and taps of the washing places and the whale's blowholes.</summary>
static class PressOrders
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var hinofuro = kit.Judge<Hinofuro_Judge>("Hinofuro_Judge");
        hinofuro.Close = kit.Part("Hinofuro_Close");
        hinofuro.Open = kit.Part("Hinofuro_Open");
        for (int i = 0; i <= 4; i++) Press<Hinofuro_Tap, Hinofuro_Judge>(kit, $"Hinofuro_Btn{i}", "Hinofuro", i, hinofuro);
        wiring.Reset.Hinofuro = hinofuro;

        var otsuri = kit.Judge<Otsuri_Judge>("Otsuri_Judge");
        otsuri.Close = kit.Part("Otsuri_Close");
        otsuri.Obj1 = kit.Part("Otsuri_Obj1");
        otsuri.Obj2 = kit.Part("Otsuri_Obj2");
        otsuri.Obj3 = kit.Part("Otsuri_Obj3");
        otsuri.Open = kit.Part("Otsuri_Open");
        // The change lever is digit 1, the four drink buttons 2 to 5.
        for (int i = 1; i <= 5; i++) Press<Otsuri_Tap, Otsuri_Judge>(kit, $"Otsuri_Btn{i}", "MachineBtn", i, otsuri);
        wiring.Reset.Otsuri = otsuri;

        var shawer = kit.Judge<Shawer_Judge>("Shawer_Judge");
        shawer.Close = kit.Part("Shawer_Close");
        shawer.Open = kit.Part("Shawer_Open");
        shawer.Item = kit.Part("Shawer_Item");
        shawer.Item2 = kit.Part("Shawer_Item2");
        for (int i = 0; i <= 9; i++)
        {
            var name = $"Shawer_Btn{i}";
            Press<Shawer_Tap, Shawer_Judge>(kit, name, WashViewpoint(i), i, shawer).Water = kit.Part(name + "_Water");
        }
        wiring.Reset.Shawer = shawer;

        var whale = kit.Judge<Whale_Judge>("Whale_Judge");
        whale.Oke = wiring.Oke;
        for (int i = 1; i <= 3; i++)
        {
            var name = $"Whale_Btn{i}";
            Press<Whale_Tap, Whale_Judge>(kit, name, "Whale", i, whale).Water = kit.Part(name + "_Water");
        }
        wiring.Reset.Whale = whale;
    }

    static TTap Press<TTap, TJudge>(PuzzleKit kit, string part, string viewpoint, int idx, TJudge judge)
        where TTap : PressOrderTap<TJudge>, new() where TJudge : PressOrderJudge
    {
        var tap = kit.Tap<TTap>(part, viewpoint);
        tap.Idx = idx;
        tap.JudgeClass = judge;
        return tap;
    }

    /// <summary>Washing places 1-2 are used from Wash2, 3-4 from Wash1, 5-6 from Wash0. Places 1-4 have
    /// a tap (even digit) and a lever (odd digit) each; places 5 and 6 only a tap, digits 8 and 9.</summary>
    static string WashViewpoint(int idx)
    {
        int place = idx < 8 ? idx / 2 + 1 : idx - 3;
        return place switch { <= 2 => "Wash2", <= 4 => "Wash1", _ => "Wash0" };
    }
}
