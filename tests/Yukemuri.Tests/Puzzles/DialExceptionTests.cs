/*
 * These tests reuse the DialCase tables and the real buttons, but check what solving a dial does
 * to other parts of the game. SetTo taps a dial to a given status, and the tests then read the
 * saved flags, the held items, the sounds and the camera. Flags and items that other puzzles would
 * supply are put in directly through PuzzleGame.Do, before the dial is judged.
 */
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>What sets some dials apart from the rest: prerequisites that make a matching status count
/// only once they are met, the clothes dial solving the manners poster too, the map used up in either
/// form, and the Mount Fuji counters handing their reveal to the buckets.</summary>
public class DialExceptionTests
{
    /// <summary>
    /// Unlike Solve in the cycling dial tests, this expects no acceptance, so it can also set an
    /// answer that must not count yet. A button that is already right gets zero taps, and TapTimes
    /// has to return true for that as well.
    /// </summary>
    static void SetTo(PuzzleGame p, DialCase dial, string status)
    {
        var judge = p.Component<DialJudge>($"{dial.Member}_Judge");
        for (int i = 0; i < dial.Buttons; i++)
        {
            int states = p.Component<DialTap>(dial.Button(i)).Btns.Length;
            Assert.True(p.TapTimes(dial.Button(i), (status[i] - judge.Status[i] + states) % states));
        }
        Assert.Equal(status, judge.Status);
    }

    public static TheoryData<string, string[]> Prerequisites => new()
    {
        { "Tsubo", ["isClearUma"] },
        { "LockerBtn", ["isClearLocker1", "isClearLocker2", "isClearLocker3"] },
        { "IconBox", ["isClearTowel"] },
    };

    [Theory]
    [MemberData(nameof(Prerequisites))]
    public void A_matching_status_counts_only_once_every_prerequisite_is_met_and_a_button_is_turned_back_to_it(string member, string[] flags)
    {
        // The case's own prerequisites are dropped, or Prepare would set the very flags this test
        // holds back.
        var dial = DialCase.Named(member) with { Prerequisites = null };
        using var p = new PuzzleGame();
        dial.Prepare(p);
        // LockerBtn goes through this three times, with none, one and two of its three flags set.
        // Tsubo and IconBox go through it once, with no flag set.
        for (int missing = flags.Length; missing > 0; missing--)
        {
            // All but the last `missing` flags set: still nothing.
            p.Do(() =>
            {
                foreach (var f in flags.Take(flags.Length - missing)) typeof(GameData).GetField(f)!.SetValue(SaveLoadSystem.Instance.gameData, true);
            });
            int states = p.Component<DialTap>(dial.Button(0)).Btns.Length;
            // The first pass dials the answer. Later passes turn button 0 a full round, which ends
            // on the answer again and so has it judged with one more flag set.
            if (missing == flags.Length) SetTo(p, dial, dial.Answer);
            else Assert.True(p.TapTimes(dial.Button(0), states));
            Assert.Equal(0, p.Heard("Clear"));
            Assert.False(p.Blocked);
            Assert.False(p.Data.GetFlag(dial.Flag));
        }

        p.Do(() => { foreach (var f in flags) typeof(GameData).GetField(f)!.SetValue(SaveLoadSystem.Instance.gameData, true); });
        p.Game.Wait(2f);
        Assert.Equal(0, p.Heard("Clear"));                  // met later, but nothing judged since
        int last = dial.Buttons - 1, round = p.Component<DialTap>(dial.Button(last)).Btns.Length;
        // One tap short of a full round leaves the last digit just before the answer, so the
        // single tap that follows is the one that must be accepted.
        Assert.True(p.TapTimes(dial.Button(last), round - 1));
        Assert.False(p.Data.GetFlag(dial.Flag));
        Assert.True(p.Game.Tap(dial.Button(last)));         // back to the answer
        Assert.Equal(1, p.Heard("Clear"));
        Assert.True(p.SavedFlag(dial.Flag));
    }

    [Fact]
    public void Dressing_the_doll_counts_the_manners_poster_as_solved_without_sliding_its_plate_out()
    {
        using var p = new PuzzleGame();
        var wear = DialCase.Named("Wear");
        wear.Prepare(p);
        // The starting status already differs from the answer in every digit, so all four buttons
        // have to be turned.
        Assert.Equal("0321", p.Component<Wear_Judge>("Wear_Judge").Status);
        SetTo(p, wear, "2210");
        Assert.True(p.SavedFlag("isClearWear"));
        Assert.True(p.SavedFlag("isClearManner"));
        // The clothes dial's reveal ends at 4.5 s, and until then its blocker would take the tap
        // on the poster.
        p.Game.Wait(4.6f);

        p.StandAt("MannerPoster");
        int sounds = p.Game.Sounds.Count;
        // The tap is taken but changes nothing: the poster counts as solved while its dial still
        // reads 0000 and its plate stays hidden.
        Assert.True(p.Game.Tap("Manner_Btn0"));
        p.Game.Wait(0.2f);
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.Equal("0000", p.Component<Manner_Judge>("Manner_Judge").Status);
        Assert.True(p.Shown("Manner_Btn0_S0"));
        Assert.False(p.Shown("Manner_Open"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_buttons_use_up_the_map_whether_its_halves_were_joined_or_not(bool joined)
    {
        using var p = new PuzzleGame();
        p.Do(() =>
        {
            var items = ItemManager.Instance;
            // An item unrelated to the map, there to show that only the map pieces are taken away.
            items.GetItem("Hisyaku");
            if (joined)
            {
                items.GetItem("Map3");
                // Held as Map3, the map counts as joined, so its flag is set along with it. With
                // the two halves the flag stays unset here, and solving the dial has to set it.
                SaveLoadSystem.Instance.gameData.isClearMap2 = true;
            }
            else
            {
                items.GetItem("Map2");
                items.GetItem("Map1");
            }
        });
        var map = DialCase.Named("MapBtn");
        map.Prepare(p);
        SetTo(p, map, "4673");
        Assert.Equal("Hisyaku", p.HeldItems);
        Assert.Equal("Hisyaku;", p.Saved.GetProperty("getItems").GetString());
        Assert.True(p.SavedFlag("isClearMap2"));
        Assert.True(p.SavedFlag("isClearMapBtn"));
    }

    [Fact]
    public void The_mount_fuji_counters_hand_their_reveal_to_the_one_bucket_manager()
    {
        using var p = new PuzzleGame();
        var fuji = DialCase.Named("FujiBtn");
        fuji.Prepare(p);
        var judge = p.Component<FujiBtn_Judge>("FujiBtn_Judge");
        // Single also proves that the scene holds exactly one OkeManager, so the judge cannot be
        // tied to a second one.
        Assert.Same(p.Game.Context.FindComponents<OkeManager>().Single(), judge.Oke);

        SetTo(p, fuji, "155");
        double accepted = p.Game.SoundsNamed("Clear").Single().Time;
        Assert.True(p.Blocked);
        Assert.True(p.SavedFlag("isClearFuji"));
        // The counters themselves hide nothing and keep the input blocked; the buckets' reveal takes over.
        p.WaitUntil(accepted + 1.45);
        // The reveal is checked around each of its times: the camera leaves at 1.5 s, the bucket
        // appears with its sound at 3.0 s, and at 4.5 s the camera returns and the input is freed.
        Assert.Equal("FujiBtn", p.Camera);
        Assert.True(p.Shown("FujiBtn_Btn0_S1") && p.Shown("FujiBtn_Panel"));
        p.WaitUntil(accepted + 1.55);
        Assert.Equal("OkeArea", p.Camera);
        p.WaitUntil(accepted + 3.05);
        Assert.InRange(p.Game.SoundsNamed("PutItem2").Single().Time - accepted, 2.98, 3.04);
        Assert.True(p.Shown("OkeManager_Open1"));
        Assert.True(p.Blocked);
        p.WaitUntil(accepted + 4.55);
        Assert.Equal("FujiBtn", p.Camera);
        Assert.False(p.Blocked);
    }
}
