using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>Back at the lock box, the 3/3 panel and the icon box turns their dial back to zero while
/// it is unsolved (the 3/3 panel also once the horse dial is solved); every other dial keeps what the
/// player set.</summary>
public class DialBackResetTests
{
    public static TheoryData<string, string[], bool> Cases => new()
    {
        { "LockerBtn", [], true },
        { "LockerBtn", ["isClearLockerBtn"], false },
        { "Tsubo", [], true },
        { "Tsubo", ["isClearUma"], false },
        { "Tsubo", ["isClearTsubo"], false },
        { "IconBox", [], true },
        { "IconBox", ["isClearIconBox"], false },
        { "AnimalBtn", [], false },
        { "Senmenki", [], false },
        { "Uma", [], false },
        { "MapBtn", [], false },
        { "Wear", [], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Back_resets_only_the_three_dials_and_only_while_they_count_as_unsolved(string member, string[] flags, bool resets)
    {
        var dial = DialCase.Named(member) with { Prerequisites = null };
        using var p = new PuzzleGame();
        dial.Prepare(p);
        var judge = p.Component<DialJudge>($"{dial.Member}_Judge");
        string start = judge.Status;
        Assert.True(p.TapTimes(dial.Button(1), 1));
        string set = judge.Status;
        Assert.NotEqual(start, set);
        // Solved by other means than these taps, so that the status stays as the player left it.
        p.Do(() => { foreach (var f in flags) typeof(GameData).GetField(f)!.SetValue(SaveLoadSystem.Instance.gameData, true); });

        Assert.True(p.Game.Click("BtnFooter_Back"));
        Assert.NotEqual(dial.Viewpoint, p.Camera);
        if (resets)
        {
            Assert.Equal(new string('0', dial.Buttons), judge.Status);
            for (int i = 0; i < dial.Buttons; i++)
                Assert.Equal([0], p.Component<DialTap>(dial.Button(i)).Btns.Select((b, k) => (b, k)).Where(x => x.b.ActiveSelf).Select(x => x.k));
        }
        else
        {
            Assert.Equal(set, judge.Status);
            Assert.True(p.Shown($"{dial.Button(1)}_S{set[1]}"));
        }
    }
}
