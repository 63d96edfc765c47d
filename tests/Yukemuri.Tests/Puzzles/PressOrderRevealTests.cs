/*
 * Press and PressAll bring the camera to a fixture and tap it; the tests then measure what follows
 * in seconds from the solving moment. When runs the game until its condition holds and returns the
 * seconds since the given start, HeardAt gives a sound's times from such a start, and At compares
 * a measured time with the expected one. The clock only runs forward, so the When calls must
 * follow the order of the events, and a sound is looked up once its moment has passed.
 */
using Yukemuri.Game;
using static Yukemuri.Tests.Puzzles.FixtureSteps;

namespace Yukemuri.Tests.Puzzles;

/// <summary>What the fire-bath buttons, the change lever and the showers reveal, step by step at the
/// times of their timelines, and the prerequisites the change lever and the showers wait for.</summary>
public class PressOrderRevealTests
{
    [Fact]
    public void The_fire_bath_buttons_swing_the_lamp_cover_up_1_6_s_after_the_fourth_press()
    {
        using var p = new PuzzleGame();
        Assert.True(p.PressAll("Hinofuro", 4, 3, 1));
        // The last press goes through Press because PressAll also waits after its final press,
        // which would put the clock past the moment of solving.
        Assert.True(p.Press("Hinofuro", 2));
        double accepted = p.Game.Time;
        Assert.True(p.Blocked);
        At(0, Assert.Single(p.HeardAt("Clear", accepted)));
        Assert.True(p.SavedFlag("isClearHinofuro"));

        double opened = p.When(() => p.Shown("Hinofuro_Open"), accepted);
        At(1.6, opened);
        At(1.6, Assert.Single(p.HeardAt("OpenLightCover", accepted)));
        Assert.False(p.Shown("Hinofuro_Close"));
        Assert.False(p.Blocked);
        Assert.Equal("Hinofuro", p.Camera);
    }

    [Fact]
    public void The_change_lever_waits_for_the_west_sauna_buttons_and_then_the_next_press_solves()
    {
        using var p = new PuzzleGame();
        Assert.True(p.PressAll("Otsuri", 1, 1, 1, 1));
        // The presses are recorded while the prerequisite is missing; only the solving is held
        // back.
        Assert.Equal("1111", p.Component<Otsuri_Judge>("Otsuri_Judge").Status);
        Assert.False(p.Data.isClearOtsuri);
        Assert.Equal(0, p.Heard("Clear"));

        p.Set(d => d.isClearWestSaunaBtn = true);
        // The recorded digits still count: another 1 leaves the last four at 1111, so one press is
        // enough.
        Assert.True(p.Press("Otsuri", 1));
        Assert.True(p.SavedFlag("isClearOtsuri"));
        Assert.Equal(1, p.Heard("Clear"));
    }

    [Fact]
    public void The_machine_slides_off_the_hole_one_frame_at_a_time_watched_from_the_side()
    {
        using var p = new PuzzleGame();
        p.SolvePrerequisites();
        Assert.True(p.PressAll("Otsuri", 1, 1, 1));
        Assert.True(p.Press("Otsuri", 1));
        double accepted = p.Game.Time;

        string[] frames = ["Otsuri_Close", "Otsuri_Obj1", "Otsuri_Obj2", "Otsuri_Obj3", "Otsuri_Open"];
        // Zero means not seen yet. Index 0, the closed machine, is shown from the start and gets
        // no time.
        var shownFrom = new double[frames.Length];
        double machine = double.NaN, front = double.NaN;
        int shown = 0;
        // Runs half a second past the last expected event, the camera's arrival at 8.0 s.
        while (p.Game.Time - accepted < 8.5)
        {
            var now = Enumerable.Range(0, frames.Length).Where(i => p.Shown(frames[i])).ToArray();
            shown = Assert.Single(now);                          // exactly one frame of the machine at any moment
            if (shown > 0 && shownFrom[shown] == 0) shownFrom[shown] = p.Game.Time - accepted;
            if (double.IsNaN(machine) && p.Camera == "Machine") machine = p.Game.Time - accepted;
            if (double.IsNaN(front) && p.Camera == "MachineFront") front = p.Game.Time - accepted;
            // NaN means the front view has not been reached, so input must stay blocked up to that
            // frame and be free from it on.
            Assert.Equal(double.IsNaN(front), p.Blocked);
            p.Game.Frame();
        }
        Assert.Equal(4, shown);
        At(1.5, machine);
        At(2.3, Assert.Single(p.HeardAt("MoveMachine2", accepted)));
        // The four changes are 1.1 s apart: 2.9, 4.0, 5.1 and 6.2.
        At(2.9, shownFrom[1]);
        At(4.0, shownFrom[2]);
        At(5.1, shownFrom[3]);
        At(6.2, shownFrom[4]);
        At(8.0, front);

        Assert.True(p.Game.Tap("Move_MachineFront_WestSeacret"));  // the hole behind it leads on
        Assert.Equal("WestSeacret", p.Camera);
    }

    [Theory]
    [InlineData(0, "WaterIn")]
    [InlineData(1, "Shawer")]
    [InlineData(2, "WaterIn")]
    [InlineData(3, "Shawer")]
    [InlineData(4, "WaterIn")]
    [InlineData(5, "Shawer")]
    [InlineData(6, "WaterIn")]
    [InlineData(7, "Shawer")]
    [InlineData(8, "WaterIn")]
    [InlineData(9, "WaterIn")]
    public void A_shower_or_tap_runs_its_water_for_1_7_s_with_input_blocked_and_counts_once_the_TV_shows_the_order(int idx, string sound)
    {
        using var p = new PuzzleGame();
        string water = $"Shawer_Btn{idx}_Water";
        Assert.True(p.Press("Shawer", idx));
        double pressed = p.Game.Time;
        Assert.True(p.Blocked && p.Shown(water));
        At(0, Assert.Single(p.HeardAt(sound, pressed)));
        // A sum of one proves that the other water sound did not play as well.
        Assert.Equal(1, p.Heard("Shawer") + p.Heard("WaterIn"));
        At(1.7, p.When(() => !p.Shown(water), pressed));
        Assert.False(p.Blocked);
        Assert.Equal("0000", p.Component<Shawer_Judge>("Shawer_Judge").Status);   // not before the reflexology dial

        p.Set(d => d.isClearTsubo = true);
        // No wait is needed before this press, since When stopped at the frame where the water
        // ended and input was free. The digit enters from the right: tap 4 gives 0004.
        Assert.True(p.Press("Shawer", idx));
        Assert.Equal($"000{idx}", p.Component<Shawer_Judge>("Shawer_Judge").Status);
    }

    [Fact]
    public void The_showers_open_the_wall_cupboard_only_when_the_fourth_water_stops()
    {
        using var p = new PuzzleGame();
        // Set before the first press, as earlier presses would run water without entering a digit.
        p.Set(d => d.isClearTsubo = true);
        Assert.True(p.PressAll("Shawer", 1, 4, 6));
        Assert.True(p.Press("Shawer", 7));
        double pressed = p.Game.Time;
        // The order is complete at the press itself, yet the solve comes only when the water stops
        // 1.7 s later.
        Assert.Equal("1467", p.Component<Shawer_Judge>("Shawer_Judge").Status);
        Assert.Equal(0, p.Heard("Clear"));
        Assert.False(p.Data.isClearShawer);

        // When returns seconds since the press; adding the press time gives the solve as a game
        // time, from which the reveal is measured. The camera's return at 4.5 s is thus 6.2 s
        // after the press.
        double accepted = pressed + p.When(() => p.Heard("Clear") == 1, pressed);
        At(1.7, accepted - pressed);
        Assert.False(p.Shown("Shawer_Btn7_Water"));
        Assert.True(p.Blocked);
        Assert.True(p.SavedFlag("isClearShawer"));

        At(1.5, p.When(() => p.Camera == "Locker1", accepted));
        double opened = p.When(() => p.Shown("Shawer_Open"), accepted);
        At(3.0, opened);
        At(3.0, Assert.Single(p.HeardAt("OpenShelf", accepted)));
        Assert.False(p.Shown("Shawer_Close"));
        Assert.True(p.Shown("Shawer_Item") && p.Shown("Shawer_Item2"));
        Assert.True(p.Blocked);
        // The reveal ends at WestFuro4, not at Wash1 where the last tap was pressed, and input
        // stays blocked until then.
        At(4.5, p.When(() => p.Camera == "WestFuro4", accepted));
        Assert.False(p.Blocked);

        // The camera has left the cupboard, so it must go back before the items can be tapped.
        p.StandAt("Locker1");
        Assert.True(p.Game.Tap("Shawer_Item"));
        Assert.True(p.Game.Tap("Shawer_Item2"));
        Assert.Equal("Map1,Key2", p.HeldItems);
    }
}
