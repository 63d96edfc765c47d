using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Driver;

/// <summary>These tests run alone, after the others. Twice, in the first test run after a fresh
/// build, a window read more than zero; it could not be made to happen again (the runtime's own
/// warm-up, as far as can be told). A frame that really allocates does so in every window, so
/// the quietest of three windows is what is asserted.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "allocation counts";

    public static long[] Windows(GameDriver game, int frames)
    {
        var bytes = new long[3];
        for (int w = 0; w < bytes.Length; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(frames);
            bytes[w] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes;
    }
}

[Collection(AllocationCollection.Name)]
public class FrameAllocationTests
{
    [Fact]
    public void An_idle_frame_allocates_nothing_once_warm()
    {
        using var game = GameDriver.CreateHeadless();
        using var entered = game.Context.Enter(); // as the window does, once for the whole run
        game.Frames(120);
        var bytes = AllocationCollection.Windows(game, 600);
        Assert.True(bytes.Min() == 0, $"each 600 idle frames allocated {string.Join(", ", bytes)} bytes");
    }
}

[Collection(AllocationCollection.Name)]
public class TapTargetEnablingAllocationTests
{
    [Fact]
    public void Enabling_every_tap_target_each_frame_allocates_nothing()
    {
        using var game = GameDriver.CreateHeadless();
        using var entered = game.Context.Enter();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        // The bathhouse has its tap targets; every shown one runs its enabling check each frame.
        Assert.NotEmpty(game.Context.FindComponents<Yukemuri.Game.TapCollider>());
        game.Frames(60);
        var bytes = AllocationCollection.Windows(game, 600);
        Assert.True(bytes.Min() == 0, $"each 600 frames at the first viewpoint allocated {string.Join(", ", bytes)} bytes");
    }
}
