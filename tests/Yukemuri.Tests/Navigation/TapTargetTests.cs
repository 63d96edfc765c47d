/*
 * Checks when a tap target answers: at its own viewpoint, at any viewpoint, and under the blocking
 * panel. Each test calls Target, which builds a game with a counting collider in front of the
 * camera, then moves the camera or blocks input and taps by object name. A target follows a change
 * of viewpoint only once a frame has run, so the order of moves, frames and taps matters.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

public class TapTargetTests
{
    /// <summary>
    /// Counts the taps that are delivered, so a test can compare the total with the taps that
    /// reported success.
    /// </summary>
    sealed class Recorder : TapCollider
    {
        public int Taps;
        protected override void OnTap() => Taps++;
    }

    /// <summary>A tap target one metre in front of the RoomStart camera, enabled at <paramref name="view"/>.</summary>
    static (GameDriver, Recorder) Target(string view)
    {
        var game = GameDriver.CreateHeadless();
        game.Find("TitlePanel").SetActive(false);
        game.Find("GamePanel").SetActive(true);
        var go = game.Context.CreateObject("Target");
        var cam = game.Find("MainCamera").Transform;
        // The camera must stand at RoomStart before the next line reads its position and forward
        // direction, or the target would be placed in front of some other view.
        game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition("RoomStart"));
        go.Transform.LocalPosition = cam.Position + cam.Forward * 1.2f;
        go.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        go.AddComponent<BoxCollider>();
        var rec = go.AddComponent<Recorder>();
        rec.EnableCameraPositionName = view;
        // Runs one frame so the new target takes up the current viewpoint before the first tap.
        game.Frame();
        return (game, rec);
    }

    [Fact]
    public void A_target_reacts_only_at_its_viewpoint_from_the_frame_after_the_camera_arrives()
    {
        var (game, rec) = Target("RoomStart");
        using var _ = game;
        Assert.True(game.Tap("Target"));

        var cam = game.Find("MainCamera").Transform;
        var (pos, rot) = (cam.LocalPosition, cam.LocalEulerAngles);
        game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition("WestSink"));
        cam.LocalPosition = pos; cam.LocalEulerAngles = rot; // same view of the object, other viewpoint name
        game.Frame();
        Assert.False(game.Tap("Target"));

        game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition("RoomStart"));
        // This refused tap also lets the frame pass, which is why the same call succeeds on the
        // next line without a Frame between them.
        Assert.False(game.Tap("Target")); // the collider follows in the frame after the move
        Assert.True(game.Tap("Target"));
        Assert.Equal(2, rec.Taps);
    }

    [Fact]
    public void An_any_target_reacts_everywhere_but_never_through_the_blocker()
    {
        var (game, rec) = Target("Any");
        using var _ = game;
        Assert.True(game.Tap("Target"));
        game.Context.Run(() => { BlockPanel.Instance.ShowBlock(); BlockPanel.Instance.ShowBlock(); });
        Assert.False(game.Tap("Target"));
        // The panel stops interface buttons as well as colliders in the scene.
        Assert.False(game.Click("BtnHeader_Menu"));
        game.Context.Run(() => BlockPanel.Instance.HideBlock()); // one hide lifts it, however many shows
        Assert.True(game.Tap("Target"));
        Assert.Equal(2, rec.Taps);
    }

    [Fact]
    public void A_camera_move_target_moves_the_camera_even_to_where_it_already_stands()
    {
        var (game, _) = Target("RoomStart");
        using var __ = game;
        var move = game.Find("Target").AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = "RoomStart";
        move.MovePositionName = "RoomStart";
        game.Frame();
        var save = Path.Combine(game.Context.Services.Storage.DataFolder, "gameSaveData.json");
        // With the save gone, finding it after the tap proves that the move ran, which the
        // camera's unchanged position could not show.
        File.Delete(save);
        Assert.True(game.Tap("Target"));
        Assert.True(File.Exists(save)); // the move ran (and saved) again
    }
}
