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
        var bucket = game.Find("Bucket").GetRequired<ColourOnTap>();
        game.Find("TitlePanel").SetActive(false);
        LookAt(game, game.Find("Bucket").GetRequired<BoxCollider>().WorldCenter);

        Assert.True(game.Tap("Bucket"));
        Assert.Equal(1, bucket.Taps);

        game.Find("Bucket").GetRequired<BoxCollider>().Enabled = false;
        Assert.False(game.Tap("Bucket"));

        game.Find("Bucket").GetRequired<BoxCollider>().Enabled = true;
        game.Find("BP").SetActive(true); // the input blocker over everything swallows the tap
        Assert.False(game.Tap("Bucket"));
        Assert.Equal(1, bucket.Taps);
    }

    /// <summary>Points the game camera straight at a world point from two metres away.</summary>
    static void LookAt(GameDriver game, System.Numerics.Vector3 target)
    {
        var cam = game.Find("MainCamera").Transform;
        cam.LocalPosition = target + new System.Numerics.Vector3(0, 0.8f, -2f);
        cam.LocalEulerAngles = new System.Numerics.Vector3(21.8f, 0, 0);
    }

    [Fact]
    public void Sounds_are_recorded_with_the_game_time_they_started_and_two_in_one_frame_both_count()
    {
        using var game = GameDriver.CreateHeadless();
        var source = game.Find("MainCamera").AddComponent<AudioSource>();
        var clip = new AudioClip("SE/Test", "/dev/null");
        game.Wait(0.5f);
        game.Context.Run(() => { source.PlayOneShot(clip); source.PlayOneShot(clip); });
        Assert.Equal(2, game.SoundsNamed("Test").Count());
        Assert.All(game.Sounds.Where(s => s.OneShot), s => Assert.Equal(0.5, s.Time, 2));
    }

    [Fact]
    public void Script_commands_drive_the_game_and_count_the_misses()
    {
        using var game = GameDriver.CreateHeadless();
        var shots = new List<string>();
        var output = new StringWriter();
        int misses = DriverScript.Run(game, [
            "# walk up to the bucket",
            "wait 0.5",
            "tap Bucket",
            "frames 3",
            "shot out/bucket.png",
            "tap NoSuchObject",
            "dance",
        ], shots.Add, output);

        Assert.Equal(2, misses);
        Assert.Equal(["out/bucket.png"], shots);
        Assert.Equal(1, game.Find("Bucket").GetRequired<ColourOnTap>().Taps);
        Assert.Contains("ok   line 3: tap Bucket", output.ToString());
        Assert.Contains("unknown command 'dance'", output.ToString());
    }

    [Fact]
    public void Games_running_in_parallel_keep_their_own_singletons_and_folders()
    {
        var results = new string[8];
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
        game.Wait(0.6f);
        Assert.Equal(["start", "next frame", "inner", "inner done"], log);
        flag = true;
        game.Frame();
        Assert.Equal("until", log[^1]);
        Assert.Equal(0, game.Context.Coroutines.Count);
    }

    sealed record Marker(int Id);
}
