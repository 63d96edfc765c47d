using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>What the new-game reset puts back besides the puzzles: the two pick-ups that lie in the
/// open from the start (the milk bottle on the washstand, the apple by the dress-up doll) and the ending.</summary>
static class OpenPickups
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        wiring.Reset.Bottle1 = kit.Part("Bottle1");
        wiring.Reset.AppleObj = kit.Part("AppleObj");
        wiring.Reset.Clear = wiring.Rig.Clear;
    }
}
