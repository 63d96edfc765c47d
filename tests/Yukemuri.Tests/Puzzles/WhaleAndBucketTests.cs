using Yukemuri.Game;
using static Yukemuri.Tests.Puzzles.FixtureSteps;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The whale's blowholes and the two buckets they share with the Mount Fuji buttons: the
/// blocker held from the solving spout to the end of the bucket reveal, and the buckets opening
/// 1 then 2 whichever puzzle comes first.</summary>
public class WhaleAndBucketTests
{
    [Fact]
    public void A_spout_that_is_not_the_answer_blocks_input_for_0_7_s_while_its_water_runs()
    {
        using var p = new PuzzleGame();
        Assert.True(p.Press("Whale", 2));
        double pressed = p.Game.Time;
        Assert.True(p.Blocked && p.Shown("Whale_Btn2_Water"));
        At(0, Assert.Single(p.HeardAt("WaterFlush", pressed)));
        Assert.Equal("00002", p.Component<Whale_Judge>("Whale_Judge").Status);
        At(0.7, p.When(() => !p.Shown("Whale_Btn2_Water"), pressed));
        Assert.False(p.Blocked);
    }

    [Fact]
    public void The_solving_spout_keeps_the_blocker_through_the_bucket_reveal_and_the_camera_comes_back()
    {
        using var p = new PuzzleGame();
        Assert.True(p.PressAll("Whale", 1, 2, 3, 1));
        Assert.True(p.Press("Whale", 3));
        double accepted = p.Game.Time;
        At(0, Assert.Single(p.HeardAt("Clear", accepted)));
        At(0, p.HeardAt("WaterFlush", accepted).Last());
        Assert.True(p.SavedFlag("isClearWhale"));
        Assert.True(p.Blocked);

        At(0.7, p.When(() => !p.Shown("Whale_Btn3_Water"), accepted));
        Assert.True(p.Blocked);                                   // left to the buckets
        At(1.5, p.When(() => p.Camera == "OkeArea", accepted));
        Assert.True(p.Blocked);
        At(3.0, p.When(() => p.Shown("OkeManager_Open1"), accepted));
        At(3.0, Assert.Single(p.HeardAt("PutItem2", accepted)));
        Assert.False(p.Shown("OkeManager_Close1"));
        Assert.True(p.Shown("OkeManager_Close2") && !p.Shown("OkeManager_Open2"));
        Assert.True(p.SavedFlag("isOpenOke1"));
        Assert.False(p.SavedFlag("isOpenOke2"));
        Assert.True(p.Blocked);
        At(4.5, p.When(() => p.Camera == "Whale", accepted));
        Assert.False(p.Blocked);
    }

    /// <summary>What the Mount Fuji buttons' reveal does once their answer is in: the blocker is
    /// already shown and their flag saved when they hand over to the buckets.</summary>
    static void FujiHandsOver(PuzzleGame p) => p.Do(() =>
    {
        BlockPanel.Instance.ShowBlock();
        SaveLoadSystem.Instance.gameData.isClearFuji = true;
        p.Game.Find("OkeManager").GetRequired<OkeManager>().Judge("FujiBtn");
    });

    static void SolveWhale(PuzzleGame p) => Assert.True(p.PressAll("Whale", 1, 2, 3, 1, 3));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_of_the_whale_and_Mount_Fuji_opens_bucket_1_and_the_second_bucket_2(bool whaleFirst)
    {
        using var p = new PuzzleGame();
        (string Viewpoint, Action Solve)[] order =
        [
            ("Whale", () => SolveWhale(p)),
            ("FujiBtn", () => { p.StandAt("FujiBtn"); FujiHandsOver(p); }),
        ];
        if (!whaleFirst) Array.Reverse(order);

        for (int bucket = 1; bucket <= 2; bucket++)
        {
            var (viewpoint, solve) = order[bucket - 1];
            solve();
            p.Game.Wait(5f);
            Assert.Equal(viewpoint, p.Camera);
            Assert.False(p.Blocked);
            Assert.True(p.Shown($"OkeManager_Open{bucket}"));
            Assert.False(p.Shown($"OkeManager_Close{bucket}"));
            Assert.True(p.SavedFlag($"isOpenOke{bucket}"));
            Assert.Equal(bucket == 1, p.Shown("OkeManager_Close2"));
            Assert.Equal(bucket == 2, p.SavedFlag("isOpenOke2"));
        }
        Assert.Equal(2, p.Heard("PutItem2"));

        p.StandAt("OkeArea");                                     // both buckets lead into their grids
        Assert.True(p.Game.Tap("Move_OkeArea_OkeLeft"));
        Assert.Equal("OkeLeft", p.Camera);
    }
}
