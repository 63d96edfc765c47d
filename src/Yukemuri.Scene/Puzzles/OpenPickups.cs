using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The two pick-ups the new-game reset shows again that belong to no puzzle: they lie in the
/// open from the start (the milk bottle on the washstand, the apple by the dress-up doll).</summary>
static class OpenPickups
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        wiring.Reset.Bottle1 = kit.Part("Bottle1");
        wiring.Reset.AppleObj = kit.Part("AppleObj");
    }
}
