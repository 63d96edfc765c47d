using System.Collections.Concurrent;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.State;

namespace Yukemuri.Tests.Walkthrough;

/// <summary>
/// Quitting at any moment and continuing gives back the game as it was: for every save the
/// walkthrough wrote (taken once the game was quiet again), a fresh game started on that file and
/// continued shows every scene object and the item bar as the played game did, but for the
/// exceptions below. Going from the continued game to the title and continuing again gives the
/// same game once more, and the title in between shows the bathhouse as loaded.
/// </summary>
public sealed class ContinueEquivalenceTests
{
    sealed record Exception(string What, string Why, Func<SceneDifference, WalkthroughPlay.QuietSave, bool> Applies);

    /// <summary>Where a continued game may differ from the game when its save was written, and why.</summary>
    static readonly Exception[] Exceptions =
    [
        new("the arrow buttons", "they belong to the viewpoint, and a continued game always enters at RoomStart",
            (d, _) => d.Name is "BtnFooter_Left" or "BtnFooter_Right" or "BtnFooter_Back"),
        new("the selection", "a continued game starts with nothing selected",
            (d, _) => d.Key == SceneDifference.SelectedKey),
        new("the open door hidden for a locker close-up", "the camera hides it only while it stands in front of the locker beside it",
            (d, s) => (d.Name, s.Viewpoint) is ("Locker1_18_Open", "Locker1-19") or ("Locker2_17_Open", "Locker2-18") or ("Locker3_18_Open", "Locker3-19")),
        new("the buttons of the lock box, the west sauna panel and the icon box", "their restore opens the puzzle but leaves its buttons at state 0",
            (d, s) => (StateOf(d.Name, "LockerBtn") && s.Record.isClearLockerBtn)
                || (StateOf(d.Name, "WestSaunaBtn") && s.Record.isClearWestSaunaBtn)
                || (StateOf(d.Name, "IconBox") && s.Record.isClearIconBox)),
        new("the sauna gauge after the second pour", "the live reveal ends with Temp3 hidden, the restore shows it with the open panel",
            (d, s) => d.Name == "Stone_Temp3" && s.Record.isClearStone2),
        new("the painted cells of a solved logic grid", "a grid's cells are not saved: a continued game shows the solved grid's lid open over white cells",
            (d, s) => d.Name.EndsWith("_Black", StringComparison.Ordinal)
                && ((d.Name.StartsWith("Logic1_Tap", StringComparison.Ordinal) && s.Record.isClearLogic1)
                    || (d.Name.StartsWith("Logic2_Tap", StringComparison.Ordinal) && s.Record.isClearLogic2))),
        new("the bottle crate and the hot-spring board just solved", "they save their solved flag with the next save, so a game quit before it continues unsolved with the items in place",
            (d, s) => (d.Name is "BottleBox_Close" or "BottleBox_Open" or "BottleBox_Item" && !s.Record.isClearBottleBox)
                || (d.Name is "Block_Close" or "Block_Open" or "Block_Key" or "Block_Map" or "Block_Collider" && !s.Record.isClearBlock)),
        new("the inspection panel's buttons", "the closed panel keeps the button of the item it last showed; it shows the right one whenever it opens",
            (d, _) => d.Key.StartsWith("Canvas/ItemPanel/", StringComparison.Ordinal)),
        new("the manners poster's plate after the dolls' clothes", "the clothes set the poster's flag without showing its plate; a restore shows it",
            (d, s) => d.Name == "Manner_Open" && s.Record.isClearWear),
    ];

    static bool StateOf(string name, string dial) => name.StartsWith(dial + "_Btn", StringComparison.Ordinal) && name.Contains("_S", StringComparison.Ordinal);

    [Fact]
    public void Every_quiet_save_of_the_walkthrough_continues_into_the_game_as_it_was()
    {
        var run = WalkthroughRun.Played.Value;
        var saves = run.First.Saves;
        // A guard against a watcher that kept nothing: the walkthrough saves at several hundred quiet moments.
        Assert.True(saves.Count > 300, $"only {saves.Count} saves were kept");
        // One continued game per distinct file; every moment that left that file is compared with it.
        var byFile = saves.GroupBy(s => Convert.ToBase64String(s.File)).Select(g => g.ToList()).ToList();
        var failures = new ConcurrentBag<string>();
        var used = new ConcurrentDictionary<string, bool>();
        Parallel.ForEach(byFile, group =>
        {
            var (continued, title, again) = ContinueFrom(group[0].File);
            foreach (var d in run.Loaded.Differences(title)) failures.Add($"title after continuing the save of line {group[0].Line}: {d}");
            foreach (var d in continued.Differences(again)) failures.Add($"second continue of the save of line {group[0].Line}: {d}");
            foreach (var save in group)
            {
                foreach (var d in save.Scene.Differences(continued))
                {
                    var excused = Exceptions.FirstOrDefault(e => e.Applies(d, save));
                    if (excused is null) failures.Add($"line {save.Line} at {save.Viewpoint}: {d} (played / continued)");
                    else used[excused.What] = true;
                }
            }
        });
        var listed = failures.OrderBy(Line).Take(30).ToList();
        Assert.True(failures.IsEmpty, $"{failures.Count} differences, the first:\n" + string.Join('\n', listed));
        // Each exception but the poster's (the walkthrough solves the poster before the clothes) is needed.
        Assert.Equal(Exceptions.Select(e => e.What).Where(w => !w.StartsWith("the manners", StringComparison.Ordinal)).Order(), used.Keys.Order());
    }

    /// <summary>Where the game is left for the title in the middle of play: just before these stages begin.</summary>
    public static TheoryData<string> LeftBefore => ["## Stage 8", "## Stage 15", "## Stage 26", "## Stage 36"];

    [Theory]
    [MemberData(nameof(LeftBefore))]
    public void The_menu_s_title_in_the_middle_of_a_game_shows_the_loaded_bathhouse_and_Continue_resumes_the_game(string header)
    {
        var run = WalkthroughRun.Played.Value;
        int stop = Array.FindIndex(WalkthroughPlay.Script, l => l.StartsWith(header + ":", StringComparison.Ordinal));
        Assert.True(stop > 0, header);
        using var game = GameDriver.CreateHeadless();
        var play = WalkthroughPlay.Run(game, keepSaves: false, lineCount: stop);
        Assert.True(play.Misses == 0, play.Output);
        Assert.True(WalkthroughPlay.Quiet(game));
        var file = File.ReadAllBytes(NewGameResetTests.SaveFile(game));
        var left = new WalkthroughPlay.QuietSave(stop, file, WalkthroughPlay.Read(file), SceneSnapshot.Take(game),
            game.Context.Run(() => CameraManager.Instance.CurrentPositionName ?? ""));

        Assert.True(game.Click("BtnHeader_Menu"));
        Assert.True(game.Click("BtnMenu_Title"));
        Assert.Empty(run.Loaded.Differences(SceneSnapshot.Take(game)).Select(d => d.ToString()));
        Assert.Equal(file, File.ReadAllBytes(NewGameResetTests.SaveFile(game)));
        Assert.True(game.Click("BtnTitle_Continue"));
        game.Wait(1.1f);
        var unexcused = left.Scene.Differences(SceneSnapshot.Take(game)).Where(d => !Exceptions.Any(e => e.Applies(d, left)));
        Assert.Empty(unexcused.Select(d => d.ToString()));
    }

    static int Line(string failure)
    {
        var digits = new string(failure.SkipWhile(c => !char.IsDigit(c)).TakeWhile(char.IsDigit).ToArray());
        return int.TryParse(digits, out int n) ? n : 0;
    }

    /// <summary>A game started on a copy of <paramref name="file"/>: the scene after Continue, after the
    /// menu's way back to the title, and after continuing once more.</summary>
    static (SceneSnapshot Continued, SceneSnapshot Title, SceneSnapshot Again) ContinueFrom(byte[] file)
    {
        var folder = Path.Combine(Path.GetTempPath(), "yukemuri-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllBytes(Path.Combine(folder, SaveLoadSystem.SaveFileName), file);
            using var game = GameDriver.CreateHeadless(dataFolder: folder);
            Assert.True(game.Click("BtnTitle_Continue"));
            game.Wait(1.1f);
            var continued = SceneSnapshot.Take(game);
            Assert.True(game.Click("BtnHeader_Menu"));
            Assert.True(game.Click("BtnMenu_Title"));
            var title = SceneSnapshot.Take(game);
            Assert.True(game.Click("BtnTitle_Continue"));
            game.Wait(1.1f);
            return (continued, title, SceneSnapshot.Take(game));
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
