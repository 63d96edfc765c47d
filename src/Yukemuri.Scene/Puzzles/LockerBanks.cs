using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The three west locker banks: a judge per bank and a tap on each of its 20 doors
/// (<c>Locker&lt;bank&gt;_&lt;idx&gt;</c>, numbered row by row from the top left), and the three open
/// leaves the camera moves out of the way of a locker close-up.</summary>
static class LockerBanks
{
    public const int Doors = 20;

    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var reset = wiring.Reset;
        (reset.Locker1, reset.LockerArray1) = Bank(kit, 1, "Locker1");
        (reset.Locker2, reset.LockerArray2) = Bank(kit, 2, "Locker2");
        (reset.Locker3, reset.LockerArray3) = Bank(kit, 3, "Locker3");

        var camera = wiring.Camera;
        camera.Locker1_18_Open = kit.Part("Locker1_18_Open");
        camera.Locker2_17_Open = kit.Part("Locker2_17_Open");
        camera.Locker3_18_Open = kit.Part("Locker3_18_Open");
    }

    static (Locker_Judge, List<Locker_Tap>) Bank(PuzzleKit kit, int bank, string viewpoint)
    {
        var judge = kit.Judge<Locker_Judge>($"Locker{bank}_Judge");
        judge.LockerNo = bank;
        var doors = new List<Locker_Tap>(Doors);
        for (int idx = 0; idx < Doors; idx++)
        {
            var name = $"Locker{bank}_{idx}";
            var door = kit.Tap<Locker_Tap>(name, viewpoint);
            door.Idx = idx;
            door.Close = kit.Part(name + "_Close");
            door.Open = kit.Part(name + "_Open");
            door.JudgeClass = judge;
            doors.Add(door);
        }
        return (judge, doors);
    }
}
