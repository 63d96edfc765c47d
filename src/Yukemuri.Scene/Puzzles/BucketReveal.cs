using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The two lidded buckets of the east changing room: one bucket manager, shared by the
/// whale and the Mount Fuji buttons, which open the buckets in turn.</summary>
static class BucketReveal
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var oke = kit.Judge<OkeManager>("OkeManager");
        oke.Close1 = kit.Part("OkeManager_Close1");
        oke.Open1 = kit.Part("OkeManager_Open1");
        oke.Close2 = kit.Part("OkeManager_Close2");
        oke.Open2 = kit.Part("OkeManager_Open2");
        wiring.Reset.Oke = wiring.Oke = oke;
    }
}
