using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Driver;

public class FrameAllocationTests
{
    [Fact]
    public void An_idle_frame_allocates_nothing_once_warm()
    {
        using var game = GameDriver.CreateHeadless();
        using var entered = game.Context.Enter(); // as the window does, once for the whole run
        game.Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(bytes == 0, $"600 idle frames allocated {bytes} bytes");
    }
}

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
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(bytes == 0, $"600 frames at the first viewpoint allocated {bytes} bytes");
    }
}
