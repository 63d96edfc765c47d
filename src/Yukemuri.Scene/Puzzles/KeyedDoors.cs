using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The five locks opened with a key from the item bar: the bath door, the two sauna doors,
/// locker 214 and the exit door, whose opening starts the ending.</summary>
static class KeyedDoors
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        wiring.Reset.WestDoor = Door<WestDoor_Tap>(kit, "WestDoor", "WestDoorKey");
        wiring.Reset.WestSaunaDoor = Door<WestSaunaDoor_Tap>(kit, "WestSaunaDoor", "Hinofuro");

        var eastSauna = Door<EastSaunaDoor_Tap>(kit, "EastSaunaDoor", "EastSaunaDoorKey");
        eastSauna.Hisyaku = kit.Part("EastSaunaDoor_Hisyaku");
        wiring.Reset.EastSaunaDoor = eastSauna;

        var locker = Door<Locker214_Tap>(kit, "Locker214", "Locker214");
        locker.Towel = kit.Part("Locker214_Towel");
        wiring.Reset.Locker214 = locker;

        var final = Door<FinalDoor_Tap>(kit, "FinalDoor", "FinalDoor");
        final.Escape = wiring.Rig.Clear;
        wiring.Reset.Final = final;
    }

    /// <summary>The lock <c>{door}_Tap</c>, tappable from its close-up, with <c>{door}_Close</c>, <c>_Open</c> and <c>_Key</c>.</summary>
    static T Door<T>(PuzzleKit kit, string door, string viewpoint) where T : KeyedDoorTap, new()
    {
        var tap = kit.Tap<T>(door + "_Tap", viewpoint);
        tap.Close = kit.Part(door + "_Close");
        tap.Open = kit.Part(door + "_Open");
        tap.Key = kit.Part(door + "_Key");
        return tap;
    }
}
