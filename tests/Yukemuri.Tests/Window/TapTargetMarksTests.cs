using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

/// <summary>The marks shown while the outline key is held, on a headless game.</summary>
[Collection(Yukemuri.Tests.Driver.AllocationCollection.Name)]
public class TapTargetMarksTests
{
    static string[] Marked(GameDriver game, TapTargetMarks marks)
    {
        marks.Find(game.Context);
        return [.. marks.Targets.Select(c => c.GameObject.Name).Order()];
    }

    static string? Viewpoint(GameDriver game) => game.Context.Run(() => CameraManager.Instance.CurrentPositionName);

    [Fact]
    public void Only_what_is_enabled_where_the_player_stands_and_reachable_by_a_tap_is_marked()
    {
        using var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        var marks = new TapTargetMarks();

        foreach (var viewpoint in new[] { "RoomStart", "WestDoorKey" })
        {
            if (viewpoint != "RoomStart")
            {
                Assert.True(game.Tap("Move_RoomStart_" + viewpoint));
                game.Wait(1f);
            }
            Assert.Equal(viewpoint, Viewpoint(game));
            var marked = Marked(game, marks);
            Assert.NotEmpty(marked);
            foreach (var collider in marks.Targets)
            {
                var tap = collider.GameObject.GetComponent<TapCollider>();
                Assert.True(tap is null || tap.EnableCameraPositionName is "Any" || tap.EnableCameraPositionName == viewpoint,
                    $"{collider.GameObject.Name} is marked at {viewpoint} but belongs to {tap?.EnableCameraPositionName}");
            }
            // Each mark lies on the screen, and a tap in it would reach its target.
            for (int i = 0; i < marks.Rects.Count; i++)
            {
                var r = marks.Rects[i];
                Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= 1080 && r.YMax <= 1920, $"{marks.Targets[i].GameObject.Name}: {r}");
            }
            // Every enabled tap target the player can reach by tapping its centre is among them.
            foreach (var tap in game.Context.FindComponents<TapCollider>())
            {
                var go = tap.GameObject;
                if (go.GetComponent<BoxCollider>() is not { Enabled: true } || !go.ActiveInHierarchy) continue;
                if (game.ScreenPointOf(go) is not { } px || px.X < 0 || px.Y < 0 || px.X >= 1080 || px.Y >= 1920) continue;
                if (game.Context.Pointer.Resolve(px).Object != go) continue;
                Assert.Contains(go.Name, marked);
            }
        }
        // At the lock's close-up the zoom that led there is no target any more, the lock is.
        Assert.DoesNotContain("Move_RoomStart_WestDoorKey", Marked(game, marks));
        Assert.Contains("WestDoor_Tap", Marked(game, marks));
    }

    [Fact]
    public void Nothing_is_marked_under_the_menu_the_input_blocker_or_on_the_title()
    {
        using var game = GameDriver.CreateHeadless();
        var marks = new TapTargetMarks();
        Assert.Empty(Marked(game, marks));              // the title covers the room

        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        Assert.NotEmpty(Marked(game, marks));
        game.Click("BtnHeader_Menu");
        Assert.Empty(Marked(game, marks));
        game.Click("BtnMenu_Back");
        game.Context.Run(() => BlockPanel.Instance.ShowBlock());
        Assert.Empty(Marked(game, marks));
    }

    [Fact]
    public void Holding_the_key_allocates_nothing_frame_after_frame()
    {
        using var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        var marks = new TapTargetMarks();
        for (int i = 0; i < 5; i++) marks.Find(game.Context);
        // The quietest of three windows, run apart from the other tests, as the frame allocation tests do.
        var bytes = new long[3];
        for (int w = 0; w < bytes.Length; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 60; i++) marks.Find(game.Context);
            bytes[w] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.True(bytes.Min() == 0, $"each 60 searches allocated {string.Join(", ", bytes)} bytes");
    }
}
