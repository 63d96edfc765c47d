/*
 * Exercises the headless game driver from outside: taps, recorded sounds, text scripts, parallel
 * games and coroutines. The tests create their own game and dispose of it, and work on game state
 * inside Context.Run where the current context is needed. Probe and TapCounter give the tap and
 * script tests a target whose hits can be counted, so a reported success can be compared with what
 * the object really received.
 */
using System.Collections;
using Yukemuri.Engine;
using Yukemuri.Scene;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Driver;

public class DriverTests
{
    [Fact]
    public void A_tap_by_name_goes_through_the_real_pointer_path_and_says_whether_it_arrived()
    {
        using var game = GameDriver.CreateHeadless();
        var bucket = Probe(game);

        Assert.True(game.Tap("Probe"));
        Assert.Equal(1, bucket.Taps);

        game.Find("Probe").GetRequired<BoxCollider>().Enabled = false;
        Assert.False(game.Tap("Probe"));

        game.Find("Probe").GetRequired<BoxCollider>().Enabled = true;
        game.Find("BP").SetActive(true); // the input blocker over everything swallows the tap
        Assert.False(game.Tap("Probe"));
        Assert.Equal(1, bucket.Taps);
    }

    /// <summary>A small box straight in front of the title camera, nearer than anything of the
    /// bathhouse, that counts the taps it gets; the title screen is put away.</summary>
    static TapCounter Probe(GameDriver game)
    {
        // The title screen has to go first, since the probe is to be reached by a tap through the
        // same view.
        game.Find("TitlePanel").SetActive(false);
        var cam = game.Find("MainCamera").Transform;
        var probe = game.Context.CreateObject("Probe");
        // The camera's world position and direction can be assigned as local values because the
        // probe is created without a parent. It sits 0.5 units ahead and is 0.1 units wide.
        probe.Transform.LocalPosition = cam.Position + cam.Forward * 0.5f;
        probe.Transform.LocalScale = new System.Numerics.Vector3(0.1f, 0.1f, 0.1f);
        probe.AddComponent<BoxCollider>();
        return probe.AddComponent<TapCounter>();
    }

    sealed class TapCounter : Component, IPointerClickHandler
    {
        public int Taps;
        public void OnPointerClick() => Taps++;
    }

    [Fact]
    public void Sounds_are_recorded_with_the_game_time_they_started_and_two_in_one_frame_both_count()
    {
        using var game = GameDriver.CreateHeadless();
        var source = game.Find("MainCamera").AddComponent<AudioSource>();
        var clip = new AudioClip("SE/Test", "/dev/null");
        game.Wait(0.5f);
        // Both calls run inside one Run with no frame between them, so they share a start time
        // near 0.5 s and must still give two records. The clip is SE/Test, but is looked up as
        // Test.
        game.Context.Run(() => { source.PlayOneShot(clip); source.PlayOneShot(clip); });
        Assert.Equal(2, game.SoundsNamed("Test").Count());
        Assert.All(game.Sounds.Where(s => s.OneShot), s => Assert.Equal(0.5, s.Time, 2));
    }

    [Fact]
    public void Script_commands_drive_the_game_and_count_the_misses()
    {
        using var game = GameDriver.CreateHeadless();
        var probe = Probe(game);
        var shots = new List<string>();
        var output = new StringWriter();
        int misses = DriverScript.Run(game, [
            "# tap the probe in front of the camera",
            "wait 0.5",
            "tap Probe",
            "frames 3",
            "shot out/bucket.png",
            "tap NoSuchObject",
            "dance",
            "goto WestSink",
            "give Coin",
        ], shots.Add, output);

        Assert.Equal(2, misses);
        Assert.Equal(["out/bucket.png"], shots);
        Assert.Equal(1, probe.Taps);
        Assert.Contains("ok   line 3: tap Probe", output.ToString());
        Assert.Contains("unknown command 'dance'", output.ToString());
        Assert.Equal("WestSink", game.Context.Run(() => Yukemuri.Game.CameraManager.Instance.CurrentPositionName));
        Assert.Equal("Coin;", game.Context.Run(() => Yukemuri.Game.SaveLoadSystem.Instance.gameData.getItems));
    }

    [Fact]
    public void Games_running_in_parallel_keep_their_own_singletons_and_folders()
    {
        var results = new string[8];
        // Each iteration writes only its own slot of the results, so the array needs no lock.
        Parallel.For(0, results.Length, i =>
        {
            using var game = GameDriver.CreateHeadless();
            game.Context.Run(() => GameContext.Current.SetSingleton(new Marker(i)));
            for (int f = 0; f < 30; f++)
            {
                game.Frame();
                var mine = game.Context.Run(() => GameContext.Current.GetSingleton<Marker>()!.Id);
                if (mine != i) { results[i] = "leaked"; return; }
            }
            results[i] = game.Context.Services.Storage.DataFolder;
        });
        Assert.DoesNotContain("leaked", results);
        Assert.Equal(results.Length, results.Distinct().Count());
        // Every Run has left its context by now, so the test's own thread has no current game.
        Assert.Throws<InvalidOperationException>(() => GameContext.Current);
    }

    [Fact]
    public void Waiting_routines_resume_each_frame_and_after_their_waits()
    {
        using var game = GameDriver.CreateHeadless();
        var log = new List<string>();
        var host = game.Find("MainCamera").AddComponent<AudioSource>();
        bool flag = false;
        IEnumerator Inner() { log.Add("inner"); yield return new WaitForSeconds(0.5f); log.Add("inner done"); }
        IEnumerator Routine()
        {
            log.Add("start");
            yield return null;
            log.Add("next frame");
            yield return Inner();
            yield return new WaitUntil(() => flag);
            log.Add("until");
        }
        host.StartCoroutine(Routine());
        game.Frames(2);
        Assert.Equal(["start", "next frame", "inner"], log);
        // 0.6 s outlasts the inner 0.5 s wait. The routine then stops at WaitUntil, because flag
        // is still false, and logs nothing more.
        game.Wait(0.6f);
        Assert.Equal(["start", "next frame", "inner", "inner done"], log);
        flag = true;
        game.Frame();
        Assert.Equal("until", log[^1]);
        // Finished routines, the nested one included, must be dropped from the scheduler.
        Assert.Equal(0, game.Context.Coroutines.Count);
    }

    sealed record Marker(int Id);
}
