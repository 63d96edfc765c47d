using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The pick-ups the new-game reset shows again that belong to no puzzle: they lie where they
/// are from the start (the milk bottle on the washstand, the apple by the dress-up doll, the cotton
/// swab inside bank 1 door 8).</summary>
static class OpenPickups
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        wiring.Reset.Bottle1 = kit.Part("Bottle1");
        wiring.Reset.AppleObj = kit.Part("AppleObj");
        wiring.Reset.Menbou2 = kit.Part("Locker1_8_Item");
    }
}
