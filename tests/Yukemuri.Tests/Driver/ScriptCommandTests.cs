/*
 * Runs one fixed command list through DriverScript under two sets of options. The first test
 * forbids commands that set state and lets the script run past its misses; the second ends it at
 * the first miss. Both learn which lines ran or failed through the AfterCommand callback.
 */
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Driver;

/// <summary>The script commands that play with the item bar, wait for the blocker and check the game,
/// and a play-only script refusing the commands that set state.</summary>
public class ScriptCommandTests
{
    /// <summary>
    /// The tests name lines by their position here, counted from 1, so inserting a command shifts
    /// the expected numbers. Later commands also rely on earlier ones: Bottle1 can only be selected
    /// once it has been tapped and picked up.
    /// </summary>
    static readonly string[] Script =
    [
        "click BtnTitle_Start",
        "expect-blocked",
        "wait-free 2",
        "expect-view RoomStart",
        "expect-stage 2",
        "expect-items",
        "click BtnFooter_Left",
        "tap Move_WestSink_Menbou",
        "tap Bottle1",
        "expect-items Bottle1",
        "expect-hidden Bottle1",
        "expect-flag isGetBottle1",
        "select Bottle1",
        "expect-selected Bottle1",
        "select Bottle1",             // 15: selected already (a click would inspect it)
        "inspect Bottle1",
        "expect-shown ItemPanel",
        "click BtnBottle1",
        "click BtnFooter_Back",
        "expect-hidden ItemPanel",
        "expect-view Title",          // 21: the camera is at Menbou
        "expect-flag isClearAll",     // 22
        "select Coin",                // 23: not held
        "goto WestSink",              // 24: sets state
        "expect-free",
    ];

    [Fact]
    public void A_play_only_script_selects_inspects_waits_and_checks_and_refuses_to_set_state()
    {
        using var game = GameDriver.CreateHeadless();
        var output = new StringWriter();
        var failed = new List<int>();
        int misses = DriverScript.Run(game, Script, _ => { }, output, new ScriptOptions
        {
            PlayOnly = true,
            AfterCommand = step => { if (!step.Succeeded) failed.Add(step.Line); },
        });

        Assert.Equal([15, 21, 22, 23, 24], failed);
        Assert.Equal(failed.Count, misses);
        var text = output.ToString();
        Assert.Contains("line 21: expect-view Title -- camera at 'Menbou'", text);
        Assert.Contains("'Bottle1' is selected already", text);
        Assert.Contains("'goto' sets state", text);
        Assert.Equal("Menbou", game.Context.Run(() => Yukemuri.Game.CameraManager.Instance.CurrentPositionName));
    }

    [Fact]
    public void A_script_told_to_stop_ends_at_its_first_miss()
    {
        using var game = GameDriver.CreateHeadless();
        var ran = new List<int>();
        int misses = DriverScript.Run(game, Script, _ => { }, TextWriter.Null, new ScriptOptions
        {
            StopAtFirstMiss = true,
            AfterCommand = step => ran.Add(step.Line),
        });
        Assert.Equal(1, misses);
        // The missed step is itself reported to the callback before the run ends, so 15 is the
        // last entry.
        Assert.Equal(15, ran[^1]);
    }
}
