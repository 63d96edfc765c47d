using System.Numerics;
using Yukemuri.Tests.State;

namespace Yukemuri.Tests.Walkthrough;

/// <summary>
/// The whole game played from the walkthrough script by taps and clicks only: every progress stage
/// in order, every item in and out of the bar where the level design has it, the escape and a
/// clear screen that takes clicks once the blocker lifts; then back to the title and won once more.
/// </summary>
public sealed class WalkthroughTests
{
    /// <summary>The progress stages in the order the bathhouse is solved (stage 24, the second logic
    /// grid, is solved before the manners poster and so never shows).</summary>
    static readonly int[] Stages = [2, 3, 5, 6, 7, 8, 10, 11, 13, 14, 15, 17, 19, 20, 21, 22, 23, 25, 26, 27, 28, 31, 34, 36, 37, 39, 40];

    /// <summary>The item bar through the game, as the level design's item table has it: where each
    /// item is found and used, and the names that change in the hand.</summary>
    static readonly string[] ItemEvents =
    [
        "Bottle1 in at Menbou",
        "Coin in at AnimalBtn",
        "Coin out at MachineBtn",
        "Bottle2_1 in at MachineGet",
        "Bottle2_1 -> Bottle2_2 at MachineGet",
        "Bottle2_2 -> Bottle2 at MachineGet",
        "Menbou2 in at Locker1-8",
        "Menbou1 in at DialBox",
        "Menbou2 out at Menbou",
        "Menbou1 out at Menbou",
        "Bottle3 in at Locker2",
        "Bottle2 out at BottleBox",
        "Bottle1 out at BottleBox",
        "Bottle3 out at BottleBox",
        "Key1 in at BottleBox",
        "Key1 out at WestDoorKey",
        "Map1 in at Locker1",
        "Key2 in at Locker1",
        "Key2 out at Hinofuro",
        "Apple in at EastDoll",
        "Apple out at EastBath",
        "Block2 in at OkeLeft",
        "Block1 in at OkeRight",
        "Code in at Locker207",
        "Block0 in at Locker207",
        "Code out at Consent",
        "Block0 out at Mark",
        "Block2 out at Mark",
        "Block1 out at Mark",
        "Key_Locker in at Mark",
        "Map2 in at Mark",
        "Map1 out at Mark",
        "Map2 out at Mark",
        "Map3 in at Mark",
        "Key_Locker out at Locker214",
        "Towel1 in at Locker214",
        "Towel1 -> Towel2 at Locker214",
        "Towel2 -> Towel3 at Locker214",
        "Towel3 out at IconBox",
        "Key3 in at IconBox",
        "Key3 out at EastSaunaDoorKey",
        "Hisyaku in at EastSaunaDoor",
        "Hisyaku -> Hisyaku_Water at Bakets",
        "Hisyaku_Water -> Hisyaku at EastSaunaStone",
        "Hisyaku -> Hisyaku_Water at Bakets",
        "Hisyaku_Water out at EastSaunaStone",
        "Map3 out at EastSaunaTemp",
        "Handle in at Locker218",
        "Handle out at Pipe",
        "Key4 in at EastBath",
        "Key4 out at FinalDoor",
    ];

    static WalkthroughRun Run => WalkthroughRun.Played.Value;

    public static TheoryData<int> Games => [1, 2];

    static WalkthroughPlay Game(int n) => n == 1 ? Run.First : Run.Second;

    [Theory]
    [MemberData(nameof(Games))]
    public void The_script_plays_the_whole_game_by_taps_and_clicks_with_every_check_holding(int n)
    {
        var play = Game(n);
        Assert.True(play.Misses == 0, Tail(play.Output));
        Assert.Equal(Stages, play.Stages);
        Assert.Equal(ItemEvents, play.ItemEvents);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_escape_lifts_the_blocker_3_0_plus_11_9_s_after_the_door_onto_a_clear_screen_at_End(int n)
    {
        var play = Game(n);
        // The door's reveal calls the ending after 1.8 + 1.2 s; its blocker lifts 11.9 s later (a frame or two of rounding).
        Assert.InRange(play.BlockerLifted - play.DoorTap, 14.9 - 0.01, 14.9 + 0.07);
        Assert.True(play.Won);
        Assert.Equal("End", play.EndView);
    }

    [Fact]
    public void The_clear_screen_leads_to_the_title_with_the_bathhouse_and_the_ending_as_loaded()
    {
        Assert.True(Run.TitleClicked);
        Assert.Equal("Title", Run.TitleView);
        Assert.Empty(Run.AfterTitle.Select(d => d.ToString()));
        // The white that fades out on the clear screen is opaque again for the next ending.
        Assert.Equal(1f, Run.White2Alpha);
        Assert.Equal(new Vector3(0, 0, 1), Run.ClearImageScale);
    }

    [Fact]
    public void The_script_holds_only_commands_a_player_makes()
    {
        var verbs = File.ReadAllLines(WalkthroughPlay.ScriptPath)
            .Select(l => l.Split('#')[0].Trim()).Where(l => l.Length > 0)
            .Select(l => l.Split(' ')[0]).ToHashSet();
        Assert.Subset(new HashSet<string> { "click", "tap", "select", "inspect", "wait", "wait-free", "expect-view", "expect-stage", "expect-items",
            "expect-selected", "expect-shown", "expect-hidden", "expect-flag", "expect-blocked", "expect-free" }, verbs);
    }

    static string Tail(string output) => string.Join('\n', output.Split('\n').TakeLast(12));
}
