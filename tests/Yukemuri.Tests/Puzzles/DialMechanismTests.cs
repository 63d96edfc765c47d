/*
 * Plays three dial puzzles through real taps and checks what the player sees, hears and has saved.
 * Each test builds its own PuzzleGame, stands at a viewpoint and taps buttons named by index; the
 * judge component's Status then holds one digit per button, the state that button shows. A status
 * equal to the answer starts the clear sequence, so the tests wait on the game clock before
 * checking the opened box. The boards differ afterwards: the animal board stops listening, while
 * the lock box can be solved again.
 */
using System.Numerics;
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The shared dial mechanism and clear sequence, played on the animal board, the icon box
/// and the lock box by taps on their buttons.</summary>
public class DialMechanismTests
{
    /// <summary>
    /// The position in the list is the button's index, so 4, 5, 2 taps Btn0 four times, Btn1 five
    /// times and Btn2 twice. Buttons past the end of the list are left alone.
    /// </summary>
    static void SetAnimals(PuzzleGame p, params int[] taps)
    {
        for (int i = 0; i < taps.Length; i++) Assert.True(p.TapTimes($"AnimalBtn_Btn{i}", taps[i]));
    }

    [Fact]
    public void The_animal_board_opens_on_its_answer_reveals_the_coin_and_is_then_deaf()
    {
        using var p = new PuzzleGame();
        p.StandAt("AnimalBtn");
        SetAnimals(p, 4, 5, 2);
        // Two taps on the last button give "4522", one short of the answer, so the next check
        // shows that a near miss does not clear the board.
        Assert.True(p.TapTimes("AnimalBtn_Btn3", 2));
        Assert.False(p.Data.isClearAnimalBtn);
        Assert.True(p.Game.Tap("AnimalBtn_Btn3"));          // "4523"
        double accepted = p.Game.Time;

        Assert.True(p.Blocked);
        Assert.Equal(1, p.Heard("Clear"));
        Assert.True(p.SavedFlag("isClearAnimalBtn"));
        Assert.False(p.Game.Tap("AnimalBtn_Btn0"));          // the blocker takes every tap

        // The two waits straddle the opening at about 1.6 s: at 1.5 s the closed board must still
        // be there, at 1.65 s it must be gone.
        p.Game.Wait(1.5f);
        Assert.True(p.Shown("AnimalBtn_Close"));
        p.Game.Wait(0.15f);
        var slide = Assert.Single(p.Game.SoundsNamed("Slide"));
        Assert.InRange(slide.Time - accepted, 1.59, 1.63);
        Assert.False(p.Shown("AnimalBtn_Close"));
        Assert.True(p.Shown("AnimalBtn_Open") && p.Shown("AnimalBtn_Item"));
        Assert.False(p.Blocked);

        // With the blocker lifted the tap does reach the button, so only the unchanged sound count
        // and status prove that a solved board ignores it.
        int taps = p.Heard("TapButton");
        Assert.True(p.Game.Tap("AnimalBtn_Btn0"));
        Assert.Equal(taps, p.Heard("TapButton"));
        Assert.Equal("4523", p.Component<AnimalBtn_Judge>("AnimalBtn_Judge").Status);

        Assert.True(p.Game.Tap("AnimalBtn_Item"));
        Assert.Equal("Coin", p.HeldItems);
        Assert.True(p.SavedFlag("isGetCoin"));
    }

    [Fact]
    public void A_button_cycles_through_its_states_and_wraps_to_the_first()
    {
        using var p = new PuzzleGame();
        p.StandAt("AnimalBtn");
        var judge = p.Component<AnimalBtn_Judge>("AnimalBtn_Judge");
        var button = p.Component<AnimalBtn_Tap>("AnimalBtn_Btn1");
        // The loop includes the tap numbered Length, where the remainder returns to 0. With six
        // states, for example, tap 5 gives "0500" and tap 6 gives "0000".
        for (int tap = 1; tap <= button.Btns.Length; tap++)
        {
            Assert.True(p.TapTimes("AnimalBtn_Btn1", 1));
            int state = tap % button.Btns.Length;
            Assert.Equal($"0{state}00", judge.Status);
            // Comparing the whole list of active indices fails both when the wrong state shows and
            // when an earlier one was left on.
            Assert.Equal([state], Enumerable.Range(0, button.Btns.Length).Where(k => button.Btns[k].ActiveSelf));
        }
    }

    [Fact]
    public void A_tap_pushes_the_button_along_its_own_axis_and_quick_taps_come_back_where_they_began()
    {
        using var p = new PuzzleGame();
        p.StandAt("AnimalBtn");
        var button = p.Game.Find("AnimalBtn_Btn2").Transform;
        var rest = button.Position;
        // The push is 0.006 along the button's local negative Z. Turning it by the button's
        // rotation gives the world offset, so the check holds however the button is mounted.
        var inward = Vector3.Transform(new Vector3(0, 0, -0.006f), button.Rotation);

        Assert.True(p.Game.Tap("AnimalBtn_Btn2"));
        Assert.True(Vector3.Distance(rest + inward, button.Position) < 1e-5f);
        Assert.True(p.Game.Tap("AnimalBtn_Btn2"));            // a second push before the first came back
        p.Game.Wait(0.2f);
        // A button that took its already pushed position as its rest would end up 0.006 off, far
        // beyond this tolerance.
        Assert.True(Vector3.Distance(rest, button.Position) < 1e-5f);
    }

    [Fact]
    public void The_icon_box_ignores_its_answer_until_the_towel_is_turned_and_then_takes_the_towel()
    {
        using var p = new PuzzleGame();
        p.StandAt("IconBox");
        int[] answer = [1, 3, 2];
        for (int i = 0; i < 3; i++) Assert.True(p.TapTimes($"IconBox_Btn{i}", answer[i]));
        Assert.Equal("132", p.Component<IconBox_Judge>("IconBox_Judge").Status);
        Assert.False(p.Data.isClearIconBox);

        // The status already reads "132" when the towel and its flag arrive. The box must still
        // stay shut until another tap brings the answer round again.
        p.Do(() =>
        {
            ItemManager.Instance.GetItem("Towel3");
            SaveLoadSystem.Instance.gameData.isClearTowel = true;
        });
        // Btn0 stands at state 1, so one tap less than a full turn leaves it at 0 and the status
        // at "032". The last tap then restores "132" with the towel flag set.
        int states = p.Component<IconBox_Tap>("IconBox_Btn0").Btns.Length;
        Assert.True(p.TapTimes("IconBox_Btn0", states - 1));   // away from the answer
        Assert.False(p.Data.isClearIconBox);
        Assert.True(p.TapTimes("IconBox_Btn0", 1));            // and back
        Assert.True(p.SavedFlag("isClearIconBox"));
        Assert.Equal("", p.HeldItems);
        p.Game.Wait(1.7f);
        Assert.Equal(1, p.Heard("OpenCover"));
        Assert.True(p.Shown("IconBox_Open") && p.Shown("IconBox_Key") && !p.Shown("IconBox_Close"));
    }

    [Fact]
    public void Back_at_the_icon_box_turns_an_unsolved_dial_back_to_zero()
    {
        using var p = new PuzzleGame();
        p.StandAt("IconBox");
        Assert.True(p.TapTimes("IconBox_Btn1", 2));
        Assert.True(p.Game.Click("BtnFooter_Back"));
        var judge = p.Component<IconBox_Judge>("IconBox_Judge");
        Assert.Equal("000", judge.Status);
        // The status string and the visible state objects are checked separately, since resetting
        // one without the other would leave the dial showing a digit the judge does not hold.
        Assert.True(p.Game.Find("IconBox_Btn1_S0").ActiveSelf);
        Assert.False(p.Game.Find("IconBox_Btn1_S2").ActiveSelf);
    }

    [Fact]
    public void The_lock_box_replays_its_opening_but_hands_out_the_swab_only_once()
    {
        using var p = new PuzzleGame();
        p.Do(() =>
        {
            var d = SaveLoadSystem.Instance.gameData;
            d.isClearLocker1 = d.isClearLocker2 = d.isClearLocker3 = true;
        });
        p.StandAt("DialBox");
        // The middle button needs no taps, because it already starts at 0.
        int[] answer = [1, 0, 4];
        for (int i = 0; i < 3; i++) Assert.True(p.TapTimes($"LockerBtn_Btn{i}", answer[i]));
        Assert.True(p.SavedFlag("isClearLockerBtn"));
        p.Game.Wait(1.7f);
        Assert.True(p.Game.Tap("LockerBtn_Item"));
        Assert.Equal("Menbou1", p.HeldItems);

        // A full turn changes the status and brings it back to "104", which is accepted a second
        // time: hence two "Clear" and two "OpenCover" sounds, while the swab already taken stays
        // hidden.
        int states = p.Component<LockerBtn_Tap>("LockerBtn_Btn0").Btns.Length;
        Assert.True(p.TapTimes("LockerBtn_Btn0", states));    // all the way round, back to "104"
        Assert.Equal(2, p.Heard("Clear"));
        p.Game.Wait(1.7f);
        Assert.Equal(2, p.Heard("OpenCover"));
        Assert.False(p.Shown("LockerBtn_Item"));
        Assert.False(p.Blocked);
    }
}
