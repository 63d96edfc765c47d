/*
 * Follows the item list through the bar's slots, the ItemManager's own list and the getItems
 * string of the record, which must agree after a new game, a Continue or a pick-up. Played games
 * are driven by clicks and taps, with the bottle on the washstand as the item picked up. Saved
 * games start from a temporary folder that WithSave fills before the app starts, because a broken
 * list is repaired and its file copied during start-up, before Continue is clicked.
 */
using System.Text;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.State;

/// <summary>The item bar between games: a new game after playing starts empty, Continue shows the
/// saved list, and a saved list the game would not have written loads as its known items once each.</summary>
public sealed class ItemBarAcrossGamesTests
{
    /// <summary>
    /// Reads what the player sees: the sprite names of the active slots in slot order. An active
    /// slot without an image or sprite gives "?", so it fails the comparison instead of vanishing
    /// from it.
    /// </summary>
    static string Slots(GameDriver game) => game.Context.Run(() =>
    {
        var items = ItemManager.Instance;
        return string.Join(",", items.getItemsArray.Where(s => s.ActiveSelf).Select(s => s.GetComponent<Image>()?.Sprite?.Name ?? "?"));
    });

    static string Held(GameDriver game) => game.Context.Run(() => string.Join(",", ItemManager.Instance.Held.Names));

    /// <summary>
    /// Hands out the live record, so its fields can be read outside Run; only finding the Instance
    /// needs the game's context.
    /// </summary>
    static GameData Data(GameDriver game) => game.Context.Run(() => SaveLoadSystem.Instance.gameData);

    /// <summary>From the game screen at RoomStart to the washstand's close-up, and the milk bottle there.</summary>
    static void TakeTheBottleOnTheWashstand(GameDriver game)
    {
        // The taps depend on each other: the bottle is tapped from the close-up, which is reached
        // by turning left from RoomStart. Callers must therefore be at RoomStart with the bottle
        // not yet taken.
        Assert.True(game.Click("BtnFooter_Left"));
        Assert.True(game.Tap("Move_WestSink_Menbou"));
        Assert.True(game.Tap("Bottle1"));
    }

    [Fact]
    public void A_new_game_after_playing_starts_with_an_empty_bar_and_a_pick_up_shows_once()
    {
        using var game = GameDriver.CreateHeadless();
        Assert.True(game.Click("BtnTitle_Start"));
        game.Wait(1.1f);
        TakeTheBottleOnTheWashstand(game);
        Assert.True(game.Tap("Bottle1") == false); // taken: the bottle is gone from the counter
        // Selects the bottle, so that the empty SelectItem after the restart shows the selection
        // was cleared and not merely never made.
        Assert.True(game.Click("ItemSlot0"));
        Assert.Equal("Bottle1", game.Context.Run(() => ItemManager.Instance.SelectItem));

        Assert.True(game.Click("BtnHeader_Menu"));
        Assert.True(game.Click("BtnMenu_Title"));
        Assert.True(game.Click("BtnTitle_Start"));
        Assert.True(game.Click("BtnStart_Yes"));
        game.Wait(1.1f);
        Assert.Equal("", Slots(game));
        Assert.Equal("", Held(game));
        Assert.Equal("", Data(game).getItems);
        Assert.Equal("", game.Context.Run(() => ItemManager.Instance.SelectItem));

        TakeTheBottleOnTheWashstand(game);
        // An item left over from the first game would show here as a second name.
        Assert.Equal("Bottle1", Slots(game));
        Assert.Equal("Bottle1;", Data(game).getItems);
    }

    [Fact]
    public void Continue_from_the_title_and_from_a_file_shows_the_saved_items_in_their_order()
    {
        using (var game = GameDriver.CreateHeadless())
        {
            Assert.True(game.Click("BtnTitle_Start"));
            game.Wait(1.1f);
            TakeTheBottleOnTheWashstand(game);
            Assert.True(game.Click("BtnHeader_Menu"));
            Assert.True(game.Click("BtnMenu_Title"));
            // Going back to the title empties the bar although the save still holds the bottle, so
            // the slot seen after Continue was filled by the restore.
            Assert.Equal("", Slots(game));
            Assert.True(game.Click("BtnTitle_Continue"));
            game.Wait(1.1f);
            Assert.Equal("Bottle1", Slots(game));
            Assert.False(game.Find("Bottle1").ActiveSelf);
        }

        using var saved = WithSave("Coin;Key1;Map1;");
        Assert.True(saved.Game.Click("BtnTitle_Continue"));
        saved.Game.Wait(1.1f);
        Assert.Equal("Coin,Key1,Map1", Slots(saved.Game));
        Assert.Equal("RoomStart", saved.Game.Context.Run(() => CameraManager.Instance.CurrentPositionName));
        // A list in the game's own form, each name followed by a semicolon, must not count as
        // broken and leaves no copy.
        Assert.Empty(Directory.GetFiles(saved.Folder, "*.repaired-*"));
    }

    /// <summary>
    /// Pairs the saved string with the names expected in the bar. A missing last semicolon and
    /// empty entries are tolerated, a repeated name keeps its first place ("Coin;Key1;Coin;" gives
    /// Coin,Key1), and an unknown name is dropped. Names are case-sensitive, so "coin;Key1;" leaves
    /// only Key1.
    /// </summary>
    public static TheoryData<string, string> BrokenLists => new()
    {
        { "Coin", "Coin" },
        { "Coin;Coin;", "Coin" },
        { "Coin;Key1;Coin;", "Coin,Key1" },
        { "Coin;Bottle9;Key1;", "Coin,Key1" },
        { ";Coin;;Key1", "Coin,Key1" },
        { "coin;Key1;", "Key1" },
    };

    [Theory]
    [MemberData(nameof(BrokenLists))]
    public void A_list_the_game_would_not_write_loads_its_known_items_once_each_with_one_log_line_and_a_copy_of_the_file(string list, string loaded)
    {
        using var saved = WithSave(list);
        var game = saved.Game;
        // Nothing has been clicked yet, so the log line and the copy must both stem from start-up.
        var repairs = game.Log!.Lines.Where(l => l.Contains("getItems")).ToList();
        Assert.Single(repairs);
        var copy = Assert.Single(Directory.GetFiles(saved.Folder, "gameSaveData.repaired-*.json"));
        Assert.Contains(copy, repairs[0]);
        Assert.Equal(saved.Written, File.ReadAllBytes(copy));

        Assert.True(game.Click("BtnTitle_Continue"));
        game.Wait(1.1f);
        Assert.Equal(loaded, Slots(game));
        TakeTheBottleOnTheWashstand(game);
        // The next pick-up goes after the known items instead of gluing onto a name.
        Assert.Equal(loaded.Replace(',', ';') + ";Bottle1;", Data(game).getItems);
        Assert.Equal(saved.Written, File.ReadAllBytes(copy));
    }

    [Fact]
    public void A_second_repaired_file_is_kept_beside_the_first()
    {
        using var first = WithSave("Coin");
        // Ends only the game and keeps the folder for the second one. The using declarations
        // unwind in reverse order, so the second game closes before the first SavedGame deletes
        // the folder, and the first game is then disposed a second time.
        first.Game.Dispose();
        File.WriteAllBytes(Path.Combine(first.Folder, SaveLoadSystem.SaveFileName), SaveBytes("Key1;Key1;"));
        using var second = GameDriver.CreateHeadless(dataFolder: first.Folder);
        // GetFiles promises no order, so the names are sorted before copies[1] is taken as the
        // second repair.
        var copies = Directory.GetFiles(first.Folder, "gameSaveData.repaired-*.json").Order().ToList();
        Assert.Equal(["gameSaveData.repaired-1.json", "gameSaveData.repaired-2.json"], copies.Select(Path.GetFileName));
        Assert.Contains("Key1;Key1;", Encoding.UTF8.GetString(File.ReadAllBytes(copies[1])));
    }

    /// <summary>A game started on a data folder whose save holds <paramref name="list"/> as its item list.</summary>
    static SavedGame WithSave(string list)
    {
        // The Guid gives each call its own folder, so tests running side by side do not meet in
        // one save.
        var folder = Path.Combine(Path.GetTempPath(), "yukemuri-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var bytes = SaveBytes(list);
        File.WriteAllBytes(Path.Combine(folder, SaveLoadSystem.SaveFileName), bytes);
        return new SavedGame(folder, bytes, GameDriver.CreateHeadless(dataFolder: folder));
    }

    static byte[] SaveBytes(string list)
    {
        var data = new GameData { getItems = list, isGetCoin = true, isGetKey1 = true };
        return SaveRecords.WithBom(SaveRecords.EditedJson(data, _ => { }));
    }

    sealed record SavedGame(string Folder, byte[] Written, GameDriver Game) : IDisposable
    {
        public void Dispose()
        {
            // The game goes first so that it no longer uses the folder. A delete that still fails
            // with an IOException is ignored: it leaves a temporary folder behind but does not
            // fail the test.
            Game.Dispose();
            try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        }
    }
}
