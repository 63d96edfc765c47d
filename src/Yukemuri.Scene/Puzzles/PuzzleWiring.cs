using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// Puts every puzzle onto the built bathhouse: one wiring file per group of puzzles attaches the
/// judges and taps to the named parts and hands them to the managers that reset, restore, hint
/// and move the camera for them.
/// </summary>
public sealed class PuzzleWiring(GameRig.Built rig)
{
    public StartResetManager Reset => rig.Reset;
    public CameraManager Camera => rig.Camera;
    public GameRig.Built Rig => rig;

    public static void Wire(GameContext ctx, GameRig.Built rig)
    {
        var kit = new PuzzleKit(ctx, ctx.CreateObject("Puzzles"));
        var wiring = new PuzzleWiring(rig);
        WestRoomDials.Wire(kit, wiring);
        EastRoomDials.Wire(kit, wiring);
        WestBathDials.Wire(kit, wiring);
        EastBathDials.Wire(kit, wiring);
        WestRoomFixtures.Wire(kit, wiring);
        EastFixtures.Wire(kit, wiring);
        SaunaFixtures.Wire(kit, wiring);
    }
}
