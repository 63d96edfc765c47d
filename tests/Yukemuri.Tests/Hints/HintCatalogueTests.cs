/*
 * Compares the result of HintCatalogue.Build with stage lists, full texts and answers written out
 * here. Most tests look only at the returned dictionary, which maps a stage number to its hints in
 * order. One goes through a running game and reads the slots of the hint panel, to show that the
 * texts arrive there unaltered.
 */
using Yukemuri.Game;

namespace Yukemuri.Tests.Hints;

/// <summary>The catalogue's shape and the texts the game's design gives word for word.</summary>
public class HintCatalogueTests
{
    [Fact]
    public void Every_stage_has_three_or_four_hints_as_the_design_lists_them()
    {
        var db = HintCatalogue.Build();
        int[] four = [2, 5, 6, 8, 10, 11, 13, 15, 19, 23, 25, 26, 31, 34, 36, 37, 40];
        int[] three = [3, 7, 14, 17, 20, 21, 22, 24, 27, 28, 39];
        // Comparing the sorted keys catches a missing stage as well as one that should not exist,
        // such as 4 or 9.
        Assert.Equal(four.Concat(three).Order(), db.Keys.Order());
        foreach (var s in four) Assert.Equal(4, db[s].Length);
        foreach (var s in three) Assert.Equal(3, db[s].Length);
        Assert.All(db.Values.SelectMany(t => t), t => Assert.False(string.IsNullOrWhiteSpace(t)));
        // The counts agree only if no text occurs twice, within a stage or across stages.
        Assert.Equal(db.Values.Sum(t => t.Length), db.Values.SelectMany(t => t).Distinct().Count());
    }

    /// <summary>
    /// The mixture of full-width and ASCII digits and commas is part of the expected text; tidying
    /// it on one side only makes the comparison fail.
    /// </summary>
    public static TheoryData<int, string[]> Exact => new()
    {
        { 2, [
            "「？」が描かれた4つの絵は、ことわざを表しているみたい",
            "1番左の絵は「豚に真珠」かなぁ。他の絵も動物が入ったことわざのようだ",
            "他の絵は「猫に小判」,「猿も木から落ちる」,「カッパの川流れ」のようだ。ただ、数字が必要だけど どこかに動物と数字がわかるものがないかな",
            "手洗い場の壁に動物の絵と数字が描かれている。これから「ぶた,猫,さる,カッパ」の数字は「4523」だ！"] },
        { 3, [
            "せっかくなら箱から出てきた100円で何か買いたいなぁ",
            "100円で買えそうなものがどこかにないかな。牛乳とか飲みたいなぁ",
            "自動販売機に100円を入れると牛乳が買えるぞ！"] },
        { 17, [
            "サウナの壁にはボタンが４つあって、虹色の半円が２つある。虹色の半円と同じものがサウナのどこかにもあるはず",
            "温度と湿度計にも同じように虹色の半円が描かれている。半円は上向きと下向きの２つがあるようだが...",
            "左２つのボタンは温度計を、右２つのボタンは湿度計を表している。針を見ると温度が80度,湿度が15%だから、ボタンは「8015」だ！"] },
    };

    [Theory]
    [MemberData(nameof(Exact))]
    public void The_given_stages_read_character_for_character_as_written(int stage, string[] texts) =>
        Assert.Equal(texts, HintCatalogue.Build()[stage]);

    [Fact]
    public void The_west_sauna_hints_reach_the_panel_unchanged()
    {
        using var game = new HintGame();
        // With these puzzles solved the panel opens on stage 17, which has three hints and
        // therefore leaves the fourth slot empty.
        game.Solve("AnimalBtn", "Coin", "Locker1", "Locker2", "Locker3", "LockerBtn", "Menbou", "BottleBox", "Senmenki", "Uma", "Tsubo", "Shawer", "Hinofuro");
        // The debug mode uncovers the slots, so no adverts have to be watched.
        game.Play.Do(() => game.Hints.SetDebugMode(true));
        game.Open();
        Assert.Equal(17, game.Hints.ShownStage);
        Assert.Equal(HintCatalogue.Build()[17], new[] { game.Text(1), game.Text(2), game.Text(3) });
        Assert.Equal("", game.Text(4));
    }

    [Fact]
    public void Each_stage_ends_on_its_answer()
    {
        // The last hint of a stage with a number or a word for an answer says it outright.
        var db = HintCatalogue.Build();
        (int Stage, string Answer)[] answers =
        [
            (2, "4523"), (6, "104"), (7, "6＋2＝8"), (11, "16"), (14, "4番目のレバー"), (17, "8015"), (19, "4回"),
            (21, "155"), (23, "左、真ん中、右、左、右"), (25, "撮影は緑"), (26, "くつ下は青"), (31, "王冠、砂時計、飛行機"), (34, "2回"), (36, "4673"),
        ];
        // Only the last hint is searched, so an answer that appears just in an earlier one does
        // not pass.
        Assert.All(answers, a => Assert.Contains(a.Answer, db[a.Stage][^1]));
    }
}
