/*
 * Steps a headless game through MinimisePause and checks that game time stands still while the
 * window is minimised, then goes on from the same point. The second test feeds the pause alone and
 * reads only its change flag.
 */
using Yukemuri.Desktop;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

public class MinimisePauseTests
{
    /// <summary>One host frame: the game's frame with the time the pause lets through.</summary>
    static void HostFrame(GameDriver game, MinimisePause pause, bool minimised)
    {
        // GameSeconds must run first, as it takes in the flag that Paused then reflects; a paused
        // frame gets no Tick at all.
        float seconds = pause.GameSeconds(minimised, GameDriver.FrameSeconds, out _);
        if (!pause.Paused) game.Context.Tick(seconds);
    }

    [Fact]
    public void While_minimised_no_game_time_passes_and_a_scheduled_step_goes_on_where_it_was()
    {
        using var game = GameDriver.CreateHeadless();
        var pause = new MinimisePause();
        game.Click("BtnTitle_Start");            // the game screen shows 1 s later
        for (int i = 0; i < 30; i++) HostFrame(game, pause, minimised: false);
        double before = game.Time;

        for (int i = 0; i < 600; i++) HostFrame(game, pause, minimised: true);
        Assert.Equal(before, game.Time);
        Assert.False(game.Find("GamePanel").ActiveInHierarchy);
        Assert.True(game.Find("BP").ActiveInHierarchy);

        // Restored: what was left of the second runs, then the step.
        for (int i = 0; i < 25; i++) HostFrame(game, pause, minimised: false);
        // 30 + 25 = 55 counted frames leave the panel hidden and 65 show it, so the 600 minimised
        // ones added nothing.
        Assert.False(game.Find("GamePanel").ActiveInHierarchy);
        for (int i = 0; i < 10; i++) HostFrame(game, pause, minimised: false);
        Assert.True(game.Find("GamePanel").ActiveInHierarchy);
        Assert.False(game.Find("BP").ActiveInHierarchy);
    }

    [Fact]
    public void The_pause_says_when_it_begins_and_ends()
    {
        var pause = new MinimisePause();
        // Select is lazy: the calls reach the one pause in array order while Assert.Equal walks
        // the sequence.
        var changes = new[] { false, true, true, false, false }.Select(m => { pause.GameSeconds(m, 0.016f, out bool c); return c; });
        Assert.Equal([false, true, false, true, false], changes);
    }
}
