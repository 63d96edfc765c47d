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
