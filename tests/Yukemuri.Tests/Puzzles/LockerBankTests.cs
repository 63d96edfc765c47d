using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The three west locker banks played by door taps from their viewpoints: the digits they
/// draw, the doors saved on every tap, the banks as the lock box's prerequisite, the doors frozen
/// once the box is open, and the open leaves the camera moves out of a locker close-up.</summary>
public class LockerBankTests
{
    static readonly string[] Patterns = [Locker_Judge.Answer1, Locker_Judge.Answer2, Locker_Judge.Answer3];

    static IEnumerable<int> OpenDoors(int bank) =>
        Enumerable.Range(0, 20).Where(i => Patterns[bank - 1][i] == '1');

    static string Saved(PuzzleGame p, int bank) => p.Saved.GetProperty($"LockerStatus{bank}").GetString()!;

    static bool Done(PuzzleGame p, int bank) => bank switch
    {
        1 => p.Data.isClearLocker1,
        2 => p.Data.isClearLocker2,
        _ => p.Data.isClearLocker3,
    };

    static void OpenPattern(PuzzleGame p, int bank)
    {
        p.StandAt($"Locker{bank}");
        foreach (var door in OpenDoors(bank)) Assert.True(p.Game.Tap($"Locker{bank}_{door}"), $"door {door} of bank {bank}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_bank_is_done_on_the_last_door_of_its_digit_and_every_tap_saves_its_doors(int bank)
    {
        using var p = new PuzzleGame();
        p.StandAt($"Locker{bank}");
        var judge = p.Component<Locker_Judge>($"Locker{bank}_Judge");
        var doors = OpenDoors(bank).ToList();
        var expected = Locker_Judge.Initial.ToCharArray();
        foreach (var door in doors)
        {
            Assert.False(Done(p, bank));
            Assert.True(p.Game.Tap($"Locker{bank}_{door}"));
            expected[door] = '1';
            Assert.Equal(new string(expected), judge.Status);
            Assert.Equal(judge.Status, Saved(p, bank));           // saved although nothing matched yet
            Assert.True(p.Shown($"Locker{bank}_{door}_Open"));
            Assert.False(p.Shown($"Locker{bank}_{door}_Close"));
        }
        Assert.Equal(Patterns[bank - 1], judge.Status);
        Assert.True(p.SavedFlag($"isClearLocker{bank}"));
        Assert.Equal(doors.Count, p.Heard("OpenShelf"));
        Assert.Equal(0, p.Heard("Clear"));                        // a bank reveals nothing
        Assert.False(p.Blocked);

        // Closing a door again: the same sound, the door saved shut, the bank still done.
        int first = doors[0];
        Assert.True(p.Game.Tap($"Locker{bank}_{first}"));
        Assert.Equal(doors.Count + 1, p.Heard("OpenShelf"));
        Assert.True(p.Shown($"Locker{bank}_{first}_Close"));
        Assert.False(p.Shown($"Locker{bank}_{first}_Open"));
        Assert.Equal('0', Saved(p, bank)[first]);
        Assert.True(p.SavedFlag($"isClearLocker{bank}"));

        // The other banks' doors are untouched.
        foreach (var other in new[] { 1, 2, 3 }.Where(b => b != bank))
            Assert.Equal(Locker_Judge.Initial, Saved(p, other));
    }

    [Fact]
    public void The_three_digits_open_the_lock_box_and_from_then_on_no_door_moves()
    {
        using var p = new PuzzleGame();
        for (int bank = 1; bank <= 3; bank++) OpenPattern(p, bank);
        Assert.True(p.Data.isClearLocker1 && p.Data.isClearLocker2 && p.Data.isClearLocker3);

        p.StandAt("DialBox");
        int[] answer = [1, 0, 4];
        for (int i = 0; i < 3; i++) Assert.True(p.TapTimes($"LockerBtn_Btn{i}", answer[i]));
        Assert.True(p.SavedFlag("isClearLockerBtn"));
        p.Game.Wait(1.7f);

        p.StandAt("Locker2");
        int sounds = p.Game.Sounds.Count;
        var before = p.Component<Locker_Judge>("Locker2_Judge").Status;
        Assert.True(p.Game.Tap("Locker2_2"));                     // open in the pattern
        Assert.True(p.Game.Tap("Locker2_0"));                     // shut in the pattern
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.Equal(before, p.Component<Locker_Judge>("Locker2_Judge").Status);
        Assert.True(p.Shown("Locker2_2_Open") && p.Shown("Locker2_0_Close"));
    }

    /// <summary>The leaf left of each paper's locker that the camera hides at that close-up.</summary>
    [Theory]
    [InlineData(1, 18, 19, "Locker1-19", "isOpen1_18", true)]
    [InlineData(2, 17, 18, "Locker2-18", "isOpen2_17", true)]
    [InlineData(3, 18, 19, "Locker3-19", "isOpen3_18", true)]
    [InlineData(1, 18, 19, "Locker1-19", "isOpen1_18", false)]
    [InlineData(2, 17, 18, "Locker2-18", "isOpen2_17", false)]
    public void The_leaf_in_front_of_a_locker_close_up_is_moved_away_and_put_back_on_Back(
        int bank, int neighbour, int paper, string closeUp, string flag, bool neighbourOpen)
    {
        using var p = new PuzzleGame();
        var view = $"Locker{bank}";
        var leaf = $"Locker{bank}_{neighbour}_Open";
        p.StandAt(view);
        if (neighbourOpen) Assert.True(p.Game.Tap($"Locker{bank}_{neighbour}"));
        Assert.True(p.Game.Tap($"Locker{bank}_{paper}"));
        Assert.True(p.Game.Tap($"Move_{view}_{closeUp}"));
        Assert.Equal(closeUp, p.Camera);
        Assert.False(p.Shown(leaf));
        Assert.Equal(neighbourOpen, p.SavedFlag(flag));

        Assert.True(p.Game.Click("BtnFooter_Back"));
        Assert.Equal(view, p.Camera);
        Assert.Equal(neighbourOpen, p.Shown(leaf));
        Assert.False(p.SavedFlag(flag));

        // The door keeps working as a door: one more tap turns it over.
        p.Game.Frames(2);
        Assert.True(p.Game.Tap($"Locker{bank}_{neighbour}"));
        Assert.Equal(!neighbourOpen, p.Shown(leaf));
        Assert.Equal(neighbourOpen, p.Shown($"Locker{bank}_{neighbour}_Close"));
        Assert.Equal(neighbourOpen ? '0' : '1', p.Component<Locker_Judge>($"Locker{bank}_Judge").Status[neighbour]);
    }

    /// <summary>A paper locker opened by mistake must close again: the two that catch a player who opened
    /// too much are shut in the final patterns. A tap on the paper reads it, a tap on the opening beside
    /// the paper closes the door.</summary>
    [Theory]
    [InlineData(1, 16, "Locker1-16")]
    [InlineData(2, 16, "Locker2-16")]
    [InlineData(1, 19, "Locker1-19")]
    [InlineData(2, 18, "Locker2-18")]
    [InlineData(3, 19, "Locker3-19")]
    [InlineData(1, 8, "Locker1-8")]
    public void An_open_paper_locker_closes_on_a_tap_beside_its_paper(int bank, int door, string closeUp)
    {
        using var p = new PuzzleGame();
        var view = $"Locker{bank}";
        var name = $"Locker{bank}_{door}";
        p.StandAt(view);
        Assert.True(p.Game.Tap(name));
        Assert.True(p.Game.Tap($"Move_{view}_{closeUp}"));        // the paper: its close-up
        Assert.Equal(closeUp, p.Camera);
        Assert.True(p.Game.Click("BtnFooter_Back"));
        p.Game.Frames(2);

        // Beside the paper, towards the door's free edge (the player's left), on the front of the opening.
        var beside = Vector3.Transform(new Vector3(0.15f, 0f, 0.015f), p.Game.Find(name).Transform.WorldMatrix);
        var px = p.Game.Context.Run(() => Camera.Main(p.Game.Context)!.WorldToScreenPoint(beside, p.Game.Context.Services.Screen))!.Value;
        Assert.True(p.Game.TapAt(px, p.Game.Find(name)), $"a tap beside the paper reaches {p.Game.Context.Pointer.LastTapped?.Name}");
        Assert.True(p.Shown(name + "_Close"));
        Assert.Equal('0', p.Component<Locker_Judge>($"Locker{bank}_Judge").Status[door]);
    }
}
