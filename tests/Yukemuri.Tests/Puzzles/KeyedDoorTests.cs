/*
 * Tests the five key locks by selecting an item, tapping the lock and following the game clock.
 * AtLock prepares the viewpoint, the Doors table holds what differs between the locks, and one
 * timeline test runs over its rows. Times count from the accepted tap: When runs frames until a
 * condition holds and At allows a small margin around the due time. Since When moves the clock
 * forward, checks must stay in the order in which the events happen. The last tests cover the west
 * sauna door's prerequisite and the exit door's hand-over to the ending.
 */
using Yukemuri.Game;
using static Yukemuri.Tests.Puzzles.FixtureSteps;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The five locks opened with a key selected in the item bar: nothing at all with the wrong
/// or no item, and with the right key the key used up, the flag saved before the door visibly
/// opens, the opening at its time and from its viewpoint, and what lies behind it.</summary>
public class KeyedDoorTests
{
    /// <summary>Sets the prerequisite the west sauna door waits for (the fire-bath buttons, tested below).</summary>
    static PuzzleGame AtLock(string viewpoint)
    {
        // The flag is set whichever lock is tested, and has to be there before the west sauna door
        // is tapped. The caller disposes the returned game.
        var p = new PuzzleGame();
        p.Set(d => d.isClearHinofuro = true);
        p.StandAt(viewpoint);
        return p;
    }

    /// <summary>
    /// An empty last value means that nothing is selected. The other rows select an item that is
    /// not this lock's key.
    /// </summary>
    [Theory]
    [InlineData("WestDoor", "WestDoorKey", "Key1", "")]
    [InlineData("WestDoor", "WestDoorKey", "Key1", "Key2")]
    [InlineData("WestSaunaDoor", "Hinofuro", "Key2", "")]
    [InlineData("WestSaunaDoor", "Hinofuro", "Key2", "Key1")]
    [InlineData("EastSaunaDoor", "EastSaunaDoorKey", "Key3", "Coin")]
    [InlineData("Locker214", "Locker214", "Key_Locker", "")]
    [InlineData("Locker214", "Locker214", "Key_Locker", "Key3")]
    [InlineData("FinalDoor", "FinalDoor", "Key4", "")]
    [InlineData("FinalDoor", "FinalDoor", "Key4", "Key_Locker")]
    public void The_wrong_item_or_none_does_nothing_and_saves_nothing(string door, string viewpoint, string key, string selected)
    {
        using var p = AtLock(viewpoint);
        // The right key is in the bar in every row, so merely carrying it must not open the door.
        // Towel1 fills the second place when nothing is to be selected.
        p.Give(key, selected == "" ? "Towel1" : selected);
        if (selected != "") Assert.True(p.Select(selected));
        string bar = p.HeldItems;
        int sounds = p.Game.Sounds.Count;
        // Deleting the file after the setup turns any later save into a visible event: if the
        // refused tap saved, the file would be back.
        File.Delete(p.SaveFile());

        Assert.True(p.Game.Tap(door + "_Tap"));
        // This outlasts the latest opening time in the Doors table, 3.0 s, so a delayed reaction
        // would show as well.
        p.Game.Wait(3.5f);
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.False(File.Exists(p.SaveFile()));
        Assert.Equal(selected, p.Selected());
        Assert.Equal(bar, p.HeldItems);
        Assert.False(p.Blocked);
        Assert.True(p.Shown(door + "_Close"));
        Assert.False(p.Shown(door + "_Open") || p.Shown(door + "_Key"));
        Assert.Equal(viewpoint, p.Camera);
    }

    /// <summary>
    /// Empty strings switch checks off: without a watching viewpoint the camera must end where the
    /// player stands, and without a pick-up nothing is looked for behind the door. Locker214, for
    /// instance, opens at 1.5 s with no change of view and reveals the towel.
    /// </summary>
    public static TheoryData<string, string, string, string, string, double, string, string> Doors => new()
    {
        // door, tapped from, key, flag, watched from ("" = where the player stands), opens at, sound, revealed pick-up
        { "WestDoor", "WestDoorKey", "Key1", "isClearKey1", "RoomStart", 3.0, "OpenSlideDoor", "" },
        { "WestSaunaDoor", "Hinofuro", "Key2", "isClearKey2", "WestSaunaDoor", 3.0, "OpenDoor", "" },
        { "EastSaunaDoor", "EastSaunaDoorKey", "Key3", "isClearKey3", "EastSaunaDoor", 3.0, "OpenDoor", "EastSaunaDoor_Hisyaku" },
        { "Locker214", "Locker214", "Key_Locker", "isClearKeyLocker", "", 1.5, "OpenShelf", "Locker214_Towel" },
        { "FinalDoor", "FinalDoor", "Key4", "isClearAll", "", 1.8, "OpenSlideDoor2", "" },
    };

    [Theory]
    [MemberData(nameof(Doors))]
    public void The_right_key_is_used_up_at_once_and_the_door_opens_on_its_timeline(
        string door, string viewpoint, string key, string flag, string watchedFrom, double opensAt, string sound, string revealed)
    {
        using var p = AtLock(viewpoint);
        // The coin is a bystander: it must survive in the bar and in the save, which shows that
        // only the key is used up.
        p.Give("Coin", key);
        Assert.True(p.Select(key));

        Assert.True(p.Game.Tap(door + "_Tap"));
        double accepted = p.Game.Time;
        Assert.Equal("Coin", p.HeldItems);
        Assert.Equal("", p.Selected());
        At(0, Assert.Single(p.HeardAt("Clear", accepted)));
        Assert.True(p.Shown(door + "_Key"));
        Assert.True(p.Blocked);
        // Saved before anything opens: a game quit now continues with the door open and the key gone.
        Assert.True(p.SavedFlag(flag));
        Assert.Equal("Coin;", p.Saved.GetProperty("getItems").GetString());

        // The change of view is due at 1.5 s, before the 3.0 s opening of the doors that have one.
        // Waiting for the opening first would run past it and measure the wrong time.
        if (watchedFrom != "") At(1.5, p.When(() => p.Camera == watchedFrom, accepted));
        // Checked before the opening is awaited, so that the pick-up is seen to appear with the
        // open door and not earlier.
        if (revealed != "") Assert.False(p.Shown(revealed));
        Assert.True(p.Shown(door + "_Close"));
        At(opensAt, p.When(() => p.Shown(door + "_Open"), accepted));
        At(opensAt, Assert.Single(p.HeardAt(sound, accepted)));
        Assert.False(p.Shown(door + "_Close") || p.Shown(door + "_Key"));
        Assert.False(p.Shown(door + "_Tap"));                    // the lock went with the shut door
        if (revealed != "") Assert.True(p.Shown(revealed));
        Assert.Equal(watchedFrom == "" ? viewpoint : watchedFrom, p.Camera);
        Assert.Equal(door == "FinalDoor", p.Blocked);             // the exit door leaves the blocker to the ending
        Assert.Equal(1, p.Heard("Clear"));
    }

    [Theory]
    [InlineData("WestDoor", "WestDoorKey", "Key1", "RoomStart", "Move_RoomStart_WestFuro1", "WestFuro1")]
    [InlineData("WestSaunaDoor", "Hinofuro", "Key2", "WestSaunaDoor", "Move_WestSaunaDoor_WestSauna1", "WestSauna1")]
    [InlineData("EastSaunaDoor", "EastSaunaDoorKey", "Key3", "EastSaunaDoor", "Move_EastSaunaDoor_EastSauna1", "EastSauna1")]
    public void An_opened_door_leads_on_from_where_it_was_watched(string door, string viewpoint, string key, string watchedFrom, string doorway, string beyond)
    {
        using var p = AtLock(viewpoint);
        p.Give(key);
        Assert.True(p.Select(key));
        Assert.True(p.Game.Tap(door + "_Tap"));
        // Just past the 3.0 s opening, when the camera has moved to the watching viewpoint and the
        // doorway can be tapped.
        p.Game.Wait(3.1f);
        Assert.Equal(watchedFrom, p.Camera);
        Assert.True(p.Game.Tap(doorway));
        Assert.Equal(beyond, p.Camera);
    }

    /// <summary>
    /// The key is the only item given and is used up, so the bar must end with just the picked-up
    /// item. The 3.1 s wait covers both the 1.5 s locker and the 3.0 s door.
    /// </summary>
    [Theory]
    [InlineData("EastSaunaDoor", "EastSaunaDoorKey", "Key3", "EastSaunaDoor_Hisyaku", "EastSaunaDoor", "Hisyaku")]
    [InlineData("Locker214", "Locker214", "Key_Locker", "Locker214_Towel", "Locker214", "Towel1")]
    public void What_lies_behind_can_be_picked_up_where_the_opening_ends(string door, string viewpoint, string key, string pickup, string endsAt, string item)
    {
        using var p = AtLock(viewpoint);
        p.Give(key);
        Assert.True(p.Select(key));
        Assert.True(p.Game.Tap(door + "_Tap"));
        p.Game.Wait(3.1f);
        Assert.Equal(endsAt, p.Camera);
        Assert.True(p.Game.Tap(pickup));
        Assert.Equal(item, p.HeldItems);
    }

    [Fact]
    public void The_west_sauna_door_waits_for_the_fire_bath_buttons_with_the_key_still_selected()
    {
        // Built directly because AtLock would already set the fire-bath flag this test has to
        // start without.
        using var p = new PuzzleGame();
        p.StandAt("Hinofuro");
        p.Give("Key2");
        Assert.True(p.Select("Key2"));
        Assert.True(p.Game.Tap("WestSaunaDoor_Tap"));
        p.Game.Wait(3.5f);
        Assert.Equal(("Key2", "Key2"), (p.HeldItems, p.Selected()));
        Assert.False(p.Data.isClearKey2);
        Assert.Equal(0, p.Heard("Clear"));

        // Solving the buttons does not open the door by itself. The key is still selected
        // afterwards, so a second tap on the lock is enough, with no new selection.
        Assert.True(p.PressAll("Hinofuro", 4, 3, 1, 2));
        p.Game.Wait(1.5f);
        Assert.Equal("Key2", p.Selected());
        Assert.True(p.Game.Tap("WestSaunaDoor_Tap"));
        Assert.True(p.SavedFlag("isClearKey2"));
        Assert.Equal("", p.HeldItems);
        p.Game.Wait(3.1f);
        Assert.True(p.Shown("WestSaunaDoor_Open"));
    }

    [Fact]
    public void The_exit_door_never_lifts_the_blocker_itself()
    {
        using var p = AtLock("FinalDoor");
        p.Give("Key4");
        Assert.True(p.Select("Key4"));
        Assert.True(p.Game.Tap("FinalDoor_Tap"));
        p.Game.Wait(10f);                                         // the ending lifts it once the clear screen is in
        Assert.True(p.Blocked);
        Assert.Equal(1, p.Heard("OpenSlideDoor2"));
        Assert.True(p.Shown("FinalDoor_Open"));
    }

    [Fact]
    public void The_exit_door_starts_the_ending_exactly_once_3_s_after_the_tap()
    {
        using var p = AtLock("FinalDoor");
        p.Give("Key4");
        Assert.True(p.Select("Key4"));
        Assert.True(p.Game.Tap("FinalDoor_Tap"));
        double accepted = p.Game.Time;
        // The escape's first step shows the clear screen (under the white fade); it plays "Ending" 6 s later.
        At(3.0, p.When(() => p.Shown("ClearPanel"), accepted));
        // The clear screen came at about 3 s, so this runs to about 11 s, past the sound due at 9
        // s. The single match then fails if the ending never played or if a second one followed
        // within those two seconds.
        p.Game.Wait(8f);
        At(9.0, Assert.Single(p.HeardAt("Ending", accepted)));
    }
}
