/*
 * Each test takes a member name, starts a fresh PuzzleGame and lets the case's Prepare uncover the
 * buttons and stand at the dial. Solve then turns the dial to its answer and returns the time of
 * the "Clear" sound, which serves as zero for the reveal times. The expected sounds, camera moves
 * and objects come from the DialCase tables, so a dial added there is picked up by these tests.
 * The last two tests do without Solve and look at the turning and the push of single buttons.
 */
using System.Numerics;
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>Every cycling dial solved by tapping its buttons from its viewpoint: the clear sequence
/// at the last tap, then the reveal's sounds, camera moves, shown and hidden objects at their times,
/// the input blocker to the end of the reveal, the rewards, and the solved guard afterwards.</summary>
public class CyclingDialTests
{
    /// <summary>
    /// Only the member names travel as test data, and each test looks its case up again. The
    /// filters leave out FujiBtn, whose own reveal is empty, and LockerBtn, whose HasGuard is
    /// false.
    /// </summary>
    public static TheoryData<string> All => DialCase.Members();
    public static TheoryData<string> WithRevealOfTheirOwn => DialCase.Members(c => c.Reveal.Length > 0);
    public static TheoryData<string> Guarded => DialCase.Members(c => c.HasGuard);
    public static TheoryData<string> Rewarding => DialCase.Members(c => c.Rewards.Length > 0);

    /// <summary>Taps every button round to its answer digit, the last tap last; returns the time the answer was accepted.</summary>
    static double Solve(PuzzleGame p, DialCase dial)
    {
        var judge = p.Component<DialJudge>($"{dial.Member}_Judge");
        var taps = new List<string>();
        for (int i = 0; i < dial.Buttons; i++)
        {
            int states = p.Component<DialTap>(dial.Button(i)).Btns.Length;
            // A tap only moves forward, so the distance wraps at the number of states: from 3 to 2
            // with four states it is (2 - 3 + 4) % 4 = 3 taps. A digit that is already right adds
            // none.
            int turns = (dial.Answer[i] - judge.Status[i] + states) % states;
            taps.AddRange(Enumerable.Repeat(dial.Button(i), turns));
        }
        // The flag must stay unset after every tap but the last, so no status passed on the way
        // may count as the answer.
        for (int t = 0; t < taps.Count - 1; t++)
        {
            Assert.True(p.TapTimes(taps[t], 1), $"{taps[t]} did not take the tap");
            Assert.False(p.Data.GetFlag(dial.Flag));
        }
        // The start status has to differ from the answer, or the list is empty and this index
        // throws.
        Assert.True(p.Game.Tap(taps[^1]));
        Assert.Equal(dial.Answer, judge.Status);
        // Single fails if "Clear" was heard twice, so Solve can run only once per game and only
        // before any other puzzle has played that sound.
        return p.Game.SoundsNamed("Clear").Single().Time;
    }

    [Theory]
    [MemberData(nameof(WithRevealOfTheirOwn))]
    public void Solving_runs_the_clear_sequence_and_the_reveal_on_its_timeline(string member)
    {
        var dial = DialCase.Named(member);
        using var p = new PuzzleGame();
        dial.Prepare(p);
        // Sounds up to here belong to the preparation and are skipped when the heard list is built
        // below.
        int before = p.Game.Sounds.Count;
        double accepted = Solve(p, dial);

        Assert.True(p.Blocked);
        Assert.True(p.SavedFlag(dial.Flag));
        Assert.False(p.Game.Tap(dial.Button(0)));           // the blocker takes every tap

        string camera = dial.Viewpoint;
        // Names an earlier step has already switched. They no longer have their starting state, so
        // the check before a later step leaves them out.
        var changed = new HashSet<string>();
        foreach (var step in dial.Reveal)
        {
            // Each step is looked at 0.05 s before and after its time: a step at 3.0 s must not
            // have happened at 2.95 s and must be complete at 3.05 s.
            p.WaitUntil(accepted + step.At - 0.05);
            Assert.True(p.Blocked, $"free before the step at {step.At}");
            Assert.Equal(camera, p.Camera);
            foreach (var name in step.ShowList.Where(n => !changed.Contains(n))) Assert.False(p.Shown(name), $"{name} shown before {step.At} s");
            foreach (var name in step.HideList.Where(n => !changed.Contains(n))) Assert.True(p.Shown(name), $"{name} hidden before {step.At} s");

            p.WaitUntil(accepted + step.At + 0.05);
            camera = step.Camera ?? camera;
            Assert.Equal(camera, p.Camera);
            foreach (var name in step.ShowList) Assert.True(p.Shown(name), $"{name} not shown at {step.At} s");
            foreach (var name in step.HideList) Assert.False(p.Shown(name), $"{name} not hidden at {step.At} s");
            changed.UnionWith(step.ShowList.Concat(step.HideList));
        }
        // The input has to be free within 0.05 s of the last step, since no further wait comes
        // before this check.
        Assert.False(p.Blocked);
        Assert.Equal(dial.EndCamera, p.Camera);

        // Exactly the tap, "Clear", then the reveal's own sounds at their times.
        var heard = p.Game.Sounds.Skip(before).Where(s => s.OneShot && s.Time >= accepted).ToList();
        // A step without a sound adds nothing here: MapBtn expects only "Clear" at 0 and
        // "OpenShelf" at 3.0, though its reveal has three steps.
        var expected = dial.Reveal.Where(s => s.Sound is not null).Select(s => (s.Sound!, s.At)).Prepend(("Clear", 0.0)).ToList();
        // The names are compared first because Zip stops at the shorter list and would hide a
        // missing or extra sound. The dial's own tap sound is filtered out, as the accepting tap
        // may fall at the same time as "Clear".
        Assert.Equal(expected.Select(e => e.Item1), heard.Where(s => s.Name != dial.TapSound).Select(s => s.Name));
        foreach (var ((name, at), sound) in expected.Zip(heard.Where(s => s.Name != dial.TapSound)))
            Assert.InRange(sound.Time - accepted, at - 0.001, at + 0.03);

        if (dial.BackTo is { } back)
        {
            Assert.True(p.Game.Click("BtnFooter_Back"));
            Assert.Equal(back, p.Camera);
        }
    }

    [Theory]
    [MemberData(nameof(Rewarding))]
    public void The_revealed_rewards_give_their_items(string member)
    {
        var dial = DialCase.Named(member);
        using var p = new PuzzleGame();
        dial.Prepare(p);
        double accepted = Solve(p, dial);
        // Indexing the last step is possible because every case with rewards also has a reveal.
        // The extra 0.1 s lets the blocker go before the pick-ups are tapped.
        p.WaitUntil(accepted + dial.Reveal[^1].At + 0.1);
        foreach (var reward in dial.Rewards)
        {
            // A reward can lie away from the dial: Wear is solved at EastDoll, but its two items
            // are tapped at Locker207.
            p.StandAt(reward.Viewpoint);
            Assert.True(p.Game.Tap(reward.Part), $"{reward.Part} could not be tapped at {reward.Viewpoint}");
            Assert.False(p.Shown(reward.Part));
            Assert.Contains(reward.Item, p.HeldItems.Split(','));
            Assert.True(p.SavedFlag(reward.Flag));
        }
    }

    [Theory]
    [MemberData(nameof(Guarded))]
    public void Once_solved_its_buttons_take_taps_silently_and_stay_put(string member)
    {
        var dial = DialCase.Named(member);
        using var p = new PuzzleGame();
        dial.Prepare(p);
        double accepted = Solve(p, dial);
        // FujiBtn has no steps of its own, so 1.5 s stands in for the last step's time.
        p.WaitUntil(accepted + (dial.Reveal.Length > 0 ? dial.Reveal[^1].At : 1.5) + 0.1);
        // The buckets' reveal frees the input once it is filled in; the dial's own guard is what is tested here.
        p.Do(() => BlockPanel.Instance.HideBlock());
        p.StandAt(dial.Viewpoint);

        var judge = p.Component<DialJudge>($"{dial.Member}_Judge");
        var button = p.Game.Find(dial.Button(0)).Transform;
        var rest = button.Position;
        int sounds = p.Game.Sounds.Count;
        var shown = p.Component<DialTap>(dial.Button(0)).Btns.Select(b => b.ActiveSelf).ToArray();

        Assert.True(p.Game.Tap(dial.Button(0)));
        // A push moves the button at once, so the position is compared directly after the tap and
        // again after the wait. Wear has no push, and there only the sound count, the status and
        // the shown state can reveal a turn.
        Assert.Equal(rest, button.Position);
        p.Game.Wait(0.2f);
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.Equal(dial.Answer, judge.Status);
        Assert.Equal(shown, p.Component<DialTap>(dial.Button(0)).Btns.Select(b => b.ActiveSelf));
        Assert.Equal(rest, button.Position);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Each_button_cycles_with_its_sound_shows_one_state_and_wraps(string member)
    {
        var dial = DialCase.Named(member);
        using var p = new PuzzleGame();
        dial.Prepare(p);
        var judge = p.Component<DialJudge>($"{dial.Member}_Judge");
        string start = judge.Status;
        for (int i = 0; i < dial.Buttons; i++)
        {
            var button = p.Component<DialTap>(dial.Button(i));
            int states = button.Btns.Length, first = start[i] - '0';
            // Without a state for the answer's digit the dial could not be solved, and without one
            // for the start digit the count below would not wrap back to it.
            Assert.True(states > dial.Answer[i] - '0' && states > first, $"{dial.Button(i)} has only {states} states");
            for (int tap = 1; tap <= states; tap++)
            {
                int sounds = p.Heard(dial.TapSound);
                Assert.True(p.TapTimes(dial.Button(i), 1));
                Assert.Equal(sounds + 1, p.Heard(dial.TapSound));
                // With four states and a start at 3 the taps give 0, 1, 2, 3. The full round
                // leaves this button as it was, so the next one is tested with all the others at
                // their start.
                int state = (first + tap) % states;
                Assert.Equal(state, judge.Status[i] - '0');
                Assert.Equal([state], Enumerable.Range(0, states).Where(k => button.Btns[k].ActiveSelf));
            }
        }
        Assert.Equal(start, judge.Status);                  // all the way round
        Assert.False(p.Data.GetFlag(dial.Flag));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_tap_pushes_along_the_buttons_own_axes_and_comes_back_after_a_tenth_of_a_second(string member)
    {
        var dial = DialCase.Named(member);
        using var p = new PuzzleGame();
        dial.Prepare(p);
        var button = p.Game.Find(dial.Button(dial.Buttons - 1)).Transform;
        var rest = button.Position;
        // The push is given in the button's own axes, so the rotation turns it into a world offset
        // before it is added to the resting place.
        var pushed = rest + Vector3.Transform(dial.Push, button.Rotation);

        Assert.True(p.Game.Tap(button.GameObject.Name));
        Assert.True(Vector3.Distance(pushed, button.Position) < 1e-5f, $"at {button.Position}, expected {pushed}");
        // LockerBtn and Wear have a zero push and therefore no direction to compare.
        if (dial.Push != Vector3.Zero)
        {
            // Into its panel, away from the player.
            var eye = p.Game.Find("MainCamera").Transform.Position;
            Assert.True(Vector3.Distance(eye, pushed) > Vector3.Distance(eye, rest), "pushed out of the panel");
        }
        // The two waits bracket the tenth of a second: still pushed at 0.07 s, back at 0.12 s.
        p.Game.Wait(0.07f);
        Assert.True(Vector3.Distance(pushed, button.Position) < 1e-5f);
        p.Game.Wait(0.05f);
        Assert.True(Vector3.Distance(rest, button.Position) < 1e-5f);
    }
}
