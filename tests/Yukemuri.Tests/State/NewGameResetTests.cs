/*
 * Compares scene snapshots around ResetObject to show that it leads back to the scene as loaded,
 * from an untouched game and from one with its puzzles solved and its ending played. What is
 * checked by value besides, such as the judges' Status strings, is listed by field name in
 * Statuses and reached by reflection, as are the tap lists in ListSizes. A renamed field of
 * StartResetManager therefore breaks these tests at run time, not at compile time. Reset and
 * SaveFile also serve the Continue tests.
 */
using System.Collections;
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.State;

/// <summary>The bathhouse is loaded once; every return to the title writes its start state back. The
/// scene as built must be exactly that state, so a reset of a played game gives the loaded scene.</summary>
public sealed class NewGameResetTests
{
    /// <summary>Every tap list of the reset manager with the number of buttons, cells or doors it holds.</summary>
    static readonly Dictionary<string, int> ListSizes = new()
    {
        ["AnimalBtnArray"] = 4,
        ["LockerArray1"] = 20,
        ["LockerArray2"] = 20,
        ["LockerArray3"] = 20,
        ["LockerBtnArray"] = 3,
        ["MenbouArray"] = 2,
        ["BottleBoxeArray"] = 12,
        ["SenmenkiArray"] = 3,
        ["UmaArray"] = 2,
        ["TsuboArray"] = 3,
        ["WestSaunaBtnArray"] = 4,
        ["FujiArray"] = 3,
        ["LogicArray1"] = 25,
        ["LogicArray2"] = 24,
        ["MannerArray"] = 4,
        ["WearArray"] = 4,
        ["BlockArray"] = 3,
        ["IconBoxArray"] = 3,
        ["MapBtnArray"] = 4,
        ["MonkeyArray"] = 3,
    };

    /// <summary>Every in-memory status the reset writes, with the value its judge starts with.</summary>
    static readonly Dictionary<string, string> Statuses = new()
    {
        ["AnimalBtn"] = "0000",
        ["LockerBtn"] = "000",
        ["Locker1"] = new('0', 20),
        ["Locker2"] = new('0', 20),
        ["Locker3"] = new('0', 20),
        ["Senmenki"] = "000",
        ["Uma"] = "00",
        ["Tsubo"] = "000",
        ["Shawer"] = "0000",
        ["Hinofuro"] = "0000",
        ["WestSaunaBtn"] = "0000",
        ["Otsuri"] = "0000",
        ["Fuji"] = "000",
        ["Whale"] = "00000",
        ["Logic1"] = new('0', 25),
        ["Logic2"] = new('0', 25),
        ["Manner"] = "0000",
        ["Wear"] = "0321",
        ["IconBox"] = "000",
        ["MapBtn"] = "0000",
        ["Monkey"] = "000",
    };

    [Fact]
    public void Every_reference_of_the_reset_manager_is_set_and_each_tap_list_is_in_button_order()
    {
        using var game = GameDriver.CreateHeadless();
        var reset = game.Find("StartResetManager").GetRequired<StartResetManager>();
        // Walks the public fields by reflection, so a new one is covered without a change here. If
        // it holds a list, it also needs an entry in ListSizes or the test fails.
        foreach (var field in typeof(StartResetManager).GetFields())
        {
            var value = field.GetValue(reset);
            Assert.True(value is not null, $"{field.Name} is not set");
            if (value is not IList list) continue;
            Assert.True(ListSizes.TryGetValue(field.Name, out int size), $"{field.Name} has no expected size");
            Assert.Equal(size, list.Count);
            // Starting at -1 admits index 0. The order must rise strictly but may have gaps:
            // LogicArray2 holds 24 taps while the Logic2 status has 25 digits.
            int previous = -1;
            foreach (var tap in list)
            {
                // Idx is looked up on the element's runtime type, because the lists hold different
                // tap classes that are seen here only as IList items.
                int idx = (int)tap!.GetType().GetField("Idx")!.GetValue(tap)!;
                Assert.True(idx > previous, $"{field.Name} is not in button order at {idx}");
                previous = idx;
            }
        }
    }

    [Fact]
    public void The_scene_as_loaded_is_the_start_state_the_reset_writes()
    {
        using var game = GameDriver.CreateHeadless();
        var loaded = SceneSnapshot.Take(game);
        // Nothing was played, so a difference means that the built scene and the reset disagree
        // about the start state.
        game.Context.Run(() => Reset(game).ResetObject());
        Assert.Empty(loaded.Differences(SceneSnapshot.Take(game)));
    }

    /// <summary>A record with every puzzle solved; with or without the rewards picked up.</summary>
    public static TheoryData<bool> Taken => [false, true];

    [Theory]
    [MemberData(nameof(Taken))]
    public void A_reset_after_everything_was_restored_gives_the_loaded_scene_and_a_second_reset_changes_nothing(bool taken)
    {
        using var game = GameDriver.CreateHeadless();
        var loaded = SceneSnapshot.Take(game);
        var reset = Reset(game);
        game.Context.Run(() =>
        {
            SaveLoadSystem.Instance.gameData = Everything(taken);
            // Puts the full record on disk, so that the file comparison at the end can tell
            // whether a reset wrote over it.
            SaveLoadSystem.Instance.Save();
            reset.GameContinue();
            // No start value contains a 9, so a status the reset forgets is noticed. This comes
            // after GameContinue because that call itself writes statuses, such as the locker
            // banks.
            foreach (var name in Statuses.Keys) SetStatus(reset, name, "9");
            PlayedEnding(reset.Clear!);
        });
        // Guards the test itself: had the restore changed nothing, the empty difference after the
        // reset would prove nothing.
        Assert.NotEmpty(loaded.Differences(SceneSnapshot.Take(game)));
        var file = File.ReadAllBytes(SaveFile(game));
        var record = game.Context.Run(() => SaveLoadSystem.Instance.gameData);

        game.Context.Run(reset.ResetObject);
        var once = SceneSnapshot.Take(game);
        Assert.Empty(loaded.Differences(once));
        var ending = reset.Clear!;
        // The ending's colours and scale are also checked by value: first white transparent,
        // second white opaque, picture shrunk to nothing in x and y. PlayedEnding left all three
        // otherwise.
        Assert.Equal(Color.White.WithAlpha(0f), ending.White1!.GetRequired<Image>().Color);
        Assert.Equal(1f, ending.White2!.GetRequired<Image>().Color.A);
        Assert.Equal(new Vector3(0, 0, 1), ending.ClearImage!.Transform.LocalScale);
        foreach (var (name, initial) in Statuses) Assert.True(initial == StatusOf(reset, name), $"{name} is '{StatusOf(reset, name)}'");
        Assert.Equal("", game.Context.Run(() => ItemManager.Instance.SelectItem));

        game.Context.Run(reset.ResetObject);
        // Compares with the first reset's result, so a reset that toggles or adds up instead of
        // setting fixed values is caught.
        Assert.Empty(once.Differences(SceneSnapshot.Take(game)));

        // The record and the file are the game just left, for Continue.
        game.Context.Run(() => Assert.Same(record, SaveLoadSystem.Instance.gameData));
        // Same only shows that the object was kept; comparing getItems shows that the reset did
        // not empty the list inside it.
        Assert.Equal(Everything(taken).getItems, record.getItems);
        Assert.Equal(file, File.ReadAllBytes(SaveFile(game)));
    }

    /// <summary>The clear screen as an ending leaves it: white faded in and hidden, the second white
    /// faded out, the picture bounced in, the two buttons shown.</summary>
    static void PlayedEnding(ClearManager ending)
    {
        // Both the grey and the alpha differ from the start value, white at alpha 0, so a reset
        // that restores only one of them fails.
        ending.White1!.GetRequired<Image>().Color = new Color(0.9f, 0.9f, 0.9f, 3f);
        ending.White1.SetActive(false);
        ending.White2!.GetRequired<Image>().Color = Color.White.WithAlpha(0.02f);
        ending.ClearImage!.Transform.LocalScale = ClearManager.ClearImageScale;
        ending.ClearImage.SetActive(true);
        ending.ToTitle!.SetActive(true);
        ending.ToOtherApp!.SetActive(true);
    }

    internal static StartResetManager Reset(GameDriver game) => game.Find("StartResetManager").GetRequired<StartResetManager>();

    internal static string SaveFile(GameDriver game) => Path.Combine(game.Context.Services.Storage.DataFolder, SaveLoadSystem.SaveFileName);

    /// <summary>Every flag set (the pick-up flags only when <paramref name="taken"/>), every saved status at its answer.</summary>
    static GameData Everything(bool taken)
    {
        var data = new GameData();
        // With taken false, flags whose names begin with isGet stay false and the other flags are
        // true: isClearCoin is set but isGetCoin is not, so the rewards still lie in the scene. A
        // new bool field joins in by its name alone.
        foreach (var field in typeof(GameData).GetFields())
            if (field.FieldType == typeof(bool)) field.SetValue(data, taken || !field.Name.StartsWith("isGet"));
        data.getItems = "Map3;Key4;Bottle2;";
        data.BottleBoxStatus = BottleBox_Judge.Answer;
        data.LockerStatus1 = Locker_Judge.Answer1;
        data.LockerStatus2 = Locker_Judge.Answer2;
        data.LockerStatus3 = Locker_Judge.Answer3;
        data.BlockStatus = Block_Judge.Answer;
        return data;
    }

    /// <summary>
    /// The name must match a public field of StartResetManager exactly; a wrong one ends in a
    /// NullReferenceException here, not in a failed assertion.
    /// </summary>
    static object Judge(StartResetManager reset, string name) => typeof(StartResetManager).GetField(name)!.GetValue(reset)!;

    static string StatusOf(StartResetManager reset, string name)
    {
        var judge = Judge(reset, name);
        return (string)judge.GetType().GetField("Status")!.GetValue(judge)!;
    }

    static void SetStatus(StartResetManager reset, string name, string digit)
    {
        var judge = Judge(reset, name);
        // Repeats the digit to the status's present length, so "0321" becomes "9999" and the judge
        // keeps one digit per position.
        judge.GetType().GetField("Status")!.SetValue(judge, string.Concat(Enumerable.Repeat(digit, StatusOf(reset, name).Length)));
    }
}
