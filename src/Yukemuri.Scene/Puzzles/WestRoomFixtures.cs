using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The fixtures of the west changing room that take an item: the vending machine's coin slot.</summary>
static class WestRoomFixtures
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var machine = kit.Tap<Machine_Tap>("Machine_Tap", "MachineBtn");
        machine.Coin = kit.Part("Machine_Coin");
        machine.Arm0 = kit.Part("Machine_Arm0");
        machine.Arm1 = kit.Part("Machine_Arm1");
        machine.Arm2 = kit.Part("Machine_Arm2");
        machine.Arm3 = kit.Part("Machine_Arm3");
        machine.Arm4 = kit.Part("Machine_Arm4");
        machine.Arm5 = kit.Part("Machine_Arm5");
        machine.Arm6 = kit.Part("Machine_Arm6");
        machine.Before = kit.Part("Machine_Before");
        machine.After = kit.Part("Machine_After");
        wiring.Reset.Machine = machine;
    }
}
