/*
 * Runs Continue against a prepared GameData record and compares the scene parts, item bar,
 * selection and camera position that follow. The theory takes a case by name, writes its record to
 * disk before the app starts, and then goes through the title's Continue button as a player would.
 * The two facts skip the title and call GameContinue on the reset manager directly, which lets
 * them compare whole snapshots and check that neither the record object nor the file is touched.
 */
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.State;

/// <summary>Continue builds the saved progress on the start state: a few records, what they show and
/// hide afterwards, and what the restore leaves alone.</summary>
public sealed class ContinueRestoreTests
{
    /// <summary>
    /// Record edits the game's record before it is saved; Shown and Hidden are part names for
    /// game.Find. Held is the bar's expected content joined by commas, and its empty default is
    /// checked too, so a case that leaves it out demands an empty bar.
    /// </summary>
    sealed record Case(Action<GameData> Record, string[] Shown, string[] Hidden, string Held = "");

    /// <summary>
    /// Status strings are read by position from 0, so nineteen zeros and a 1 open door 19 of bank 1
    /// and leave door 18 closed. In the bottle crate the digit is one above the picture's number: a
    /// 3 in slot 11 shows Btn11_S2, and a 0 shows no bottle, not S0. The lock box, west sauna and
    /// icon box differ: solved, they still show S0.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["the coin spent and the milk taken: the machine shows neither"] = new(
            d => { d.isClearCoin = true; d.isGetBottle2 = true; },
            [], ["Machine_Before", "Machine_After"]),
        ["a solved dial whose reward was taken shows its answer"] = new(
            d => { d.isClearAnimalBtn = true; d.isGetCoin = true; },
            ["AnimalBtn_Open", "AnimalBtn_Btn0_S4", "AnimalBtn_Btn1_S5", "AnimalBtn_Btn2_S2", "AnimalBtn_Btn3_S3"],
            ["AnimalBtn_Close", "AnimalBtn_Item", "AnimalBtn_Btn0_S0", "AnimalBtn_Btn3_S0"]),
        ["two pours on the stones"] = new(
            d => { d.isClearStone1 = true; d.isClearStone2 = true; },
            ["Stone_Temp3", "Stone_Open", "MapBtn"], ["Stone_Temp1", "Stone_Temp2", "Stone_Close"]),
        ["the lock box, the west sauna buttons and the icon box keep their buttons at 0"] = new(
            d => { d.isClearLockerBtn = true; d.isClearWestSaunaBtn = true; d.isClearIconBox = true; },
            ["LockerBtn_Open", "LockerBtn_Item", "WestSaunaBtn_Open", "IconBox_Open", "IconBox_Key",
             "LockerBtn_Btn0_S0", "WestSaunaBtn_Btn0_S0", "IconBox_Btn1_S0"],
            ["LockerBtn_Close", "WestSaunaBtn_Close", "IconBox_Close", "LockerBtn_Btn0_S1", "IconBox_Btn1_S3"]),
        ["only the last door of bank 1 saved open"] = new(
            d => d.LockerStatus1 = new string('0', 19) + "1",
            ["Locker1_19_Open", "Locker1_18_Close", "Locker1_0_Close"], ["Locker1_19_Close", "Locker1_18_Open", "Locker2_19_Open"]),
        ["one green bottle in the last crate slot"] = new(
            d => d.BottleBoxStatus = new string('0', 11) + "3",
            ["BottleBox_Btn11_S2"], ["BottleBox_Btn11_S0", "BottleBox_Btn11_S1", "BottleBox_Btn0_S0", "BottleBox_Btn2_S1", "BottleBox_Item"]),
        ["the dolls dressed: locker 207 open, the poster counted too"] = new(
            d => { d.isClearWear = true; d.isClearManner = true; d.isGetCode = true; },
            ["Wear_Open", "Wear_Block", "Wear_Btn0_S2", "Wear_Btn1_S2", "Wear_Btn2_S1", "Wear_Btn3_S0", "Manner_Open"],
            ["Wear_Close", "Wear_Code", "Wear_Btn0_S0", "Wear_Btn1_S3", "Wear_Btn2_S2", "Wear_Btn3_S1"]),
        ["the handle turned and the key taken"] = new(
            d => { d.isClearHandle1 = true; d.isClearHandle2 = true; d.isGetKey4 = true; },
            ["Handle_Handle4", "Handle_Water4"], ["Handle_Handle1", "Handle_Water1", "Handle_Key"]),
        ["the locker swab in the bar"] = new(d => { d.isGetMenbou = true; d.getItems = "Menbou1;Menbou2;"; }, [], ["Locker1_8_Item"], "Menbou1,Menbou2"),
        ["both swabs laid"] = new(d => { d.isGetMenbou = d.isClearMenbou1 = d.isClearMenbou2 = d.isClearMenbou = true; },
            ["Menbou_Tap1_Obj", "Menbou_Tap2_Obj", "Menbou_Open", "Menbou_Item"], ["Locker1_8_Item", "Menbou_Close"]),
        ["one swab laid while the box's is held: the laid one is the locker's"] = new(
            d => { d.isGetMenbou = d.isClearMenbou2 = true; d.getItems = "Menbou1;"; }, ["Menbou_Tap2_Obj"], ["Locker1_8_Item", "Menbou_Tap1_Obj"], "Menbou1"),
        ["the box's swab laid: the locker's still lies there"] = new(
            d => { d.isGetMenbou = d.isClearMenbou1 = true; }, ["Locker1_8_Item", "Menbou_Tap1_Obj"], ["Menbou_Tap2_Obj"]),
        ["the bar in saved order, with a changed name"] = new(
            d => d.getItems = "Map3;Hisyaku_Water;Towel3;",
            [], [], "Map3,Hisyaku_Water,Towel3"),
    };

    /// <summary>
    /// Passes names only, because a Case holds a delegate, which xUnit cannot serialise to list the
    /// cases one by one.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Continue_shows_what_the_record_holds(string name)
    {
        var c = Cases[name];
        // The record is saved before the app starts; the title reads it.
        using var game = GameDriver.CreateHeadless(startUp: false);
        // SaveLoadSystem.Instance is found through the running game and throws outside one, so the
        // record has to be edited inside Run.
        game.Context.Run(() =>
        {
            c.Record(SaveLoadSystem.Instance.gameData);
            SaveLoadSystem.Instance.Save();
            // Drops the edited record from memory, so whatever Continue shows must have come back
            // from the file.
            SaveLoadSystem.Instance.gameData = new GameData();
        });
        game.Context.StartUp();
        Assert.True(game.Click("BtnTitle_Continue"));
        game.Wait(1.1f);
        foreach (var part in c.Shown) Assert.True(game.Find(part).ActiveSelf, $"{part} is hidden");
        foreach (var part in c.Hidden) Assert.False(game.Find(part).ActiveSelf, $"{part} is shown");
        // Joining the names checks their order as well as their presence:
        // "Map3;Hisyaku_Water;Towel3;" in the record must give "Map3,Hisyaku_Water,Towel3" here.
        Assert.Equal(c.Held, game.Context.Run(() => string.Join(",", ItemManager.Instance.Held.Names)));
        Assert.Equal("", game.Context.Run(() => ItemManager.Instance.SelectItem));
        Assert.Equal("RoomStart", game.Context.Run(() => CameraManager.Instance.CurrentPositionName));
    }

    [Fact]
    public void Continue_on_a_fresh_record_leaves_the_start_state_and_an_empty_bar()
    {
        using var game = GameDriver.CreateHeadless();
        var loaded = SceneSnapshot.Take(game);
        // No reset runs before GameContinue, so a single part it switched without a set flag would
        // turn up as a difference.
        game.Context.Run(() => NewGameResetTests.Reset(game).GameContinue());
        Assert.Empty(loaded.Differences(SceneSnapshot.Take(game)));
    }

    [Fact]
    public void Continue_puts_the_saved_locker_patterns_into_the_banks_and_writes_nothing()
    {
        using var game = GameDriver.CreateHeadless();
        var reset = NewGameResetTests.Reset(game);
        // Start-up alone must already have left a save file, since ReadAllBytes throws when there
        // is none.
        var file = File.ReadAllBytes(NewGameResetTests.SaveFile(game));
        GameData? record = null;
        game.Context.Run(() =>
        {
            // Edits the live record in place and never saves it, so the file keeps its old bytes
            // while the banks must take the new patterns. LockerStatus2 is left alone, which is
            // why bank 2 is expected at its initial pattern below.
            record = SaveLoadSystem.Instance.gameData;
            record.LockerStatus1 = Locker_Judge.Answer1;
            record.LockerStatus3 = new string('0', 19) + "1";
            reset.GameContinue();
        });
        Assert.Equal(file, File.ReadAllBytes(NewGameResetTests.SaveFile(game)));
        // Same compares references: GameContinue has to work on the record in memory and not swap
        // in one loaded from disk.
        game.Context.Run(() => Assert.Same(record, SaveLoadSystem.Instance.gameData));
        Assert.Equal(Locker_Judge.Answer1, reset.Locker1!.Status);
        Assert.Equal(Locker_Judge.Initial, reset.Locker2!.Status);
        Assert.Equal(new string('0', 19) + "1", reset.Locker3!.Status);
    }
}
