using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Performance;

/// <summary>
/// A still screen draws nothing and waits for input; anything that changes on the screen is drawn.
/// The game is played headless through the driver, and each frame's facts go to the host's
/// <see cref="StillScreen"/> as play hands them over (the renderer taken as settled, the window as it was).
/// </summary>
public class StillScreenTests
{
    /// <summary>One host frame: the game's frame, then the host's choice for it.</summary>
    static (FrameWork Work, bool Wait) HostFrame(GameDriver game, StillScreen still)
    {
        game.Frame();
        var ctx = game.Context;
        return still.Next(new FrameFacts(ctx.Changes, ctx.Busy, SceneSettled: true, (540, 960), Marks: false, Music: false, Paused: false),
            GameDriver.FrameSeconds);
    }

    /// <summary>Frames until nothing is due with time any more (at most 30 s), then two still ones.</summary>
    static void Settle(GameDriver game, StillScreen still)
    {
        for (int i = 0; i < 30 * 60 && game.Context.Busy; i++) HostFrame(game, still);
        HostFrame(game, still);
        Assert.False(game.Context.Busy, "something stayed due with time for 30 s");
        Assert.Equal((FrameWork.Present, true), HostFrame(game, still));
    }

    public static TheoryData<string, bool> Actions => new()
    {
        // What the player does at the first room, and whether the screen must be drawn again.
        { "nothing", false },
        { "the mouse rests on a button", false },
        { "the mouse moves over the floor", false },
        { "a tap on the floor", false },
        { "the arrow to the next view", true },
        { "the menu opened", true },
        { "an object taken", true },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void What_the_player_does_is_drawn_when_it_changes_the_screen_and_a_still_screen_waits(string action, bool redraws)
    {
        using var game = GameDriver.CreateHeadless();
        var still = new StillScreen();
        Assert.True(game.Click("BtnTitle_Start"));
        Settle(game, still);
        if (action == "an object taken")
        {
            // The counter's close-up, where the milk bottle stands.
            Assert.True(game.Click("BtnFooter_Left"));
            Assert.True(game.Tap("Move_WestSink_Menbou"));
            Settle(game, still);
        }
        var ctx = game.Context;
        switch (action)
        {
            case "nothing": break;
            case "the mouse rests on a button":
                ctx.Ui.Layout();
                ctx.Pointer.HoverPixel = ctx.Ui.RectOf(game.Find("BtnFooter_Left"))!.Value.Center;
                break;
            case "the mouse moves over the floor":
                for (int x = 300; x < 800; x += 50)
                {
                    ctx.Pointer.HoverPixel = new Vector2(x, 1500);
                    HostFrame(game, still);
                }
                break;
            case "a tap on the floor": game.TapAt(new Vector2(540, 1500)); break;
            case "the arrow to the next view": Assert.True(game.Click("BtnFooter_Left")); break;
            case "the menu opened": Assert.True(game.Click("BtnHeader_Menu")); break;
            case "an object taken": Assert.True(game.Tap("Bottle1")); break;
        }
        var (work, _) = still.Next(new FrameFacts(ctx.Changes, ctx.Busy, true, (540, 960), false, false, false), GameDriver.FrameSeconds);
        var next = HostFrame(game, still);
        Assert.Equal(redraws, work == FrameWork.Draw || next.Work == FrameWork.Draw);
        // Whatever it started comes to rest, and the screen waits again.
        Settle(game, still);
    }

    [Fact]
    public void A_scheduled_step_keeps_the_frames_running_and_is_drawn_when_it_changes_the_screen()
    {
        using var game = GameDriver.CreateHeadless();
        var still = new StillScreen();
        Settle(game, still);
        // 「はじめから」 shows the game screen a second later: the frames in between must run, not wait.
        Assert.True(game.Click("BtnTitle_Start"));
        var panel = game.Find("GamePanel");
        bool waitedBefore = false, drawnWhenShown = false;
        for (int i = 0; i < 120 && !panel.ActiveInHierarchy; i++)
        {
            var (work, wait) = HostFrame(game, still);
            waitedBefore |= wait && !panel.ActiveInHierarchy;
            drawnWhenShown = work == FrameWork.Draw;
        }
        Assert.True(panel.ActiveInHierarchy);
        Assert.False(waitedBefore, "the host would have waited for input with a step still to come");
        Assert.True(drawnWhenShown, "the frame that showed the game screen was not drawn");
    }

    static FrameFacts Facts(long changes = 1, bool busy = false, bool settled = true, int width = 540, bool marks = false,
        bool music = false, bool paused = false) => new(changes, busy, settled, (width, 960), marks, music, paused);

    public static TheoryData<string, FrameFacts, FrameWork, bool> HostCases => new()
    {
        // After a first drawn frame of Facts(): what the next frame does, and whether it waits for input.
        { "nothing changed", Facts(), FrameWork.Present, true },
        { "a change in the game", Facts(changes: 2), FrameWork.Draw, false },
        { "the scene still settling", Facts(settled: false), FrameWork.Draw, false },
        { "the window resized", Facts(width: 600), FrameWork.Draw, false },
        { "the tap outlines up", Facts(marks: true), FrameWork.Draw, false },
        { "something due with time", Facts(busy: true), FrameWork.Rest, false },
        { "music playing", Facts(music: true), FrameWork.Rest, false },
        { "minimised", Facts(paused: true), FrameWork.Draw, true },
        { "minimised with music", Facts(paused: true, music: true), FrameWork.Draw, false },
    };

    [Theory]
    [MemberData(nameof(HostCases))]
    public void The_host_draws_only_for_a_change_and_waits_only_when_nothing_is_due(string why, FrameFacts next, FrameWork work, bool wait)
    {
        var still = new StillScreen();
        Assert.Equal(FrameWork.Draw, still.Next(Facts(), 1 / 60.0).Work);
        Assert.True((work, wait) == still.Next(next, 1 / 60.0), why);
    }

    [Fact]
    public void Frames_that_run_without_drawing_show_the_picture_again_now_and_then_and_outlines_leave_with_one_more_drawing()
    {
        var still = new StillScreen();
        still.Next(Facts(), 1 / 60.0);
        int presents = 0;
        // Two seconds of frames with a step to come: the picture shown again every half second or so.
        for (int i = 0; i < 120; i++)
            if (still.Next(Facts(busy: true), 1 / 60.0).Work == FrameWork.Present) presents++;
        Assert.InRange(presents, 2 / StillScreen.PresentEvery - 1, 2 / StillScreen.PresentEvery);

        Assert.Equal(FrameWork.Draw, still.Next(Facts(marks: true), 1 / 60.0).Work);
        Assert.Equal(FrameWork.Draw, still.Next(Facts(), 1 / 60.0).Work);
        Assert.Equal((FrameWork.Present, true), still.Next(Facts(), 1 / 60.0));
    }
}
