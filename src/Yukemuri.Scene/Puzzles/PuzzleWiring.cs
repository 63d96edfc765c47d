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

    OkeManager? oke;

    /// <summary>The bucket manager the whale and the Mount Fuji buttons share; the buckets are wired
    /// before anything that hands over to them.</summary>
    public OkeManager Oke
    {
        get => oke ?? throw new InvalidOperationException("The buckets are wired before the puzzles that open them.");
        set => oke = value;
    }

    public static void Wire(GameContext ctx, GameRig.Built rig)
    {
        var kit = new PuzzleKit(ctx, ctx.CreateObject("Puzzles"));
        var wiring = new PuzzleWiring(rig);
        BucketReveal.Wire(kit, wiring);
        PressOrders.Wire(kit, wiring);
        KeyedDoors.Wire(kit, wiring);
        WestRoomDials.Wire(kit, wiring);
        EastRoomDials.Wire(kit, wiring);
        WestBathDials.Wire(kit, wiring);
        EastBathDials.Wire(kit, wiring);
        WestRoomFixtures.Wire(kit, wiring);
        EastFixtures.Wire(kit, wiring);
        SaunaFixtures.Wire(kit, wiring);
        LockerBanks.Wire(kit, wiring);
        LogicGrids.Wire(kit, wiring);
        Placements.Wire(kit, wiring);
        OpenPickups.Wire(kit, wiring);
        EndingTableau.Wire(kit, wiring);
    }
}
