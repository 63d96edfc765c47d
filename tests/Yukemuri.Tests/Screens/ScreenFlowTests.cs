/*
 * Drives a headless game through its panels and checks what the player sees, hears and leaves on
 * disk after a tap. A test taps named buttons with Click, lets game time pass with Frame or Wait,
 * and then reads the active panels, the sounds, the recorded adverts and the save file. Starting a
 * game takes effect in two steps: the save is written at the tap, and the panels change about a
 * second later, so the tests wait 1.1 seconds before looking at the game. SaveLoadSystem.Instance
 * and CameraManager.Instance are read inside Context.Run, and new tests should do the same.
 */
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Screens;

public class ScreenFlowTests
{
    static bool Shown(GameDriver game, string name) => game.Find(name).ActiveInHierarchy;
    /// <summary>
    /// Reads the button's own flag and ignores visibility, so it also answers for a button on a
    /// hidden panel.
    /// </summary>
    static bool Interactable(GameDriver game, string name) => game.Find(name).GetRequired<Button>().Interactable;
    static string SaveFile(string folder) => Path.Combine(folder, "gameSaveData.json");

    /// <summary>A data folder holding a save written by an earlier run of the game.</summary>
    static string FolderWithSave(Action<GameData> change)
    {
        // The GUID gives every call a folder of its own, so tests running side by side do not
        // share a save.
        var folder = Path.Combine(Path.GetTempPath(), "yukemuri-screens-" + Guid.NewGuid().ToString("N"));
        // Start-up is skipped, so the change is made before the title and camera have begun. The
        // using disposes this game as the method returns, before the caller opens a second one on
        // the same folder.
        using var earlier = GameDriver.CreateHeadless(dataFolder: folder, startUp: false);
        earlier.Context.Run(() =>
        {
            change(SaveLoadSystem.Instance.gameData);
            SaveLoadSystem.Instance.Save();
        });
        return folder;
    }

    [Fact]
    public void First_launch_disables_continue_and_start_begins_a_game_at_the_first_viewpoint_a_second_later()
    {
        using var game = GameDriver.CreateHeadless();
        game.Frame();
        Assert.True(Shown(game, "TitlePanel"));
        Assert.False(Shown(game, "GamePanel"));
        Assert.False(Shown(game, "NotTitle"));
        Assert.False(Interactable(game, "BtnTitle_Continue"));
        // Click returns false when the tap does not get through to the button, here because
        // Continue is disabled.
        Assert.False(game.Click("BtnTitle_Continue"));
        Assert.Equal("Title", game.Context.Run(() => CameraManager.Instance.CurrentPositionName));

        Assert.True(game.Click("BtnTitle_Start"));
        double started = game.Time;
        Assert.False(Shown(game, "StartCheckPanel"));
        Assert.True(Shown(game, "BP"));
        // The save exists straight after the tap, before any time has passed, while the title is
        // still showing.
        Assert.True(File.Exists(SaveFile(game.Context.Services.Storage.DataFolder)));
        Assert.Single(game.SoundsNamed("GameStart"));

        // Brackets the one-second delay: at 0.9 s the title must still be up, and at 0.9 + 0.2 =
        // 1.1 s it must be gone.
        game.Wait(0.9f);
        Assert.True(Shown(game, "TitlePanel"));
        game.Wait(0.2f);
        Assert.False(Shown(game, "TitlePanel"));
        Assert.True(Shown(game, "GamePanel"));
        Assert.True(Shown(game, "NotTitle"));
        Assert.False(Shown(game, "BP"));
        Assert.Equal("RoomStart", game.Context.Run(() => CameraManager.Instance.CurrentPositionName));
        Assert.True(Interactable(game, "BtnTitle_Continue"));
        // The two waits add up to 1.1 s, so the upper limit leaves 0.05 s for waits that end on a
        // whole frame.
        Assert.InRange(game.Time - started, 1.0, 1.15);
    }

    [Fact]
    public void A_saved_game_asks_before_it_is_overwritten_no_keeps_it_and_yes_starts_afresh()
    {
        var folder = FolderWithSave(d => { d.getItems = "Coin;Key1;"; d.isGetCoin = true; });
        // Taken before the second game opens the folder, to compare with the file once Yes has
        // been tapped.
        byte[] saved = File.ReadAllBytes(SaveFile(folder));
        using var game = GameDriver.CreateHeadless(dataFolder: folder);
        game.Frame();
        Assert.True(Interactable(game, "BtnTitle_Continue"));
        Assert.Equal("Coin;Key1;", game.Context.Run(() => SaveLoadSystem.Instance.gameData.getItems));

        Assert.True(game.Click("BtnTitle_Start"));
        Assert.True(Shown(game, "StartCheckPanel"));
        Assert.False(Shown(game, "TitlePanel"));
        Assert.True(game.Click("BtnStart_No"));
        Assert.True(Shown(game, "TitlePanel"));
        Assert.False(Shown(game, "StartCheckPanel"));
        // Looks for the one field instead of comparing bytes, because the camera's move at
        // start-up writes the file as well.
        Assert.Contains("\"getItems\":\"Coin;Key1;\"", File.ReadAllText(SaveFile(folder)));
        // The Start tap that raised the question and the No tap make the two sounds.
        Assert.Equal(2, game.SoundsNamed("TapUIBtn").Count());

        Assert.True(game.Click("BtnTitle_Start"));
        Assert.True(game.Click("BtnStart_Yes"));
        // Yes empties the save at once; the wait below is for the panels alone.
        Assert.Contains("\"getItems\":\"\"", File.ReadAllText(SaveFile(folder)));
        Assert.NotEqual(saved, File.ReadAllBytes(SaveFile(folder)));
        game.Wait(1.1f);
        Assert.True(Shown(game, "GamePanel"));
        Assert.False(Shown(game, "StartCheckPanel"));
    }

    [Fact]
    public void A_won_game_cannot_be_continued_and_start_does_not_ask()
    {
        var folder = FolderWithSave(d => d.isClearAll = true);
        using var game = GameDriver.CreateHeadless(dataFolder: folder);
        game.Frame();
        Assert.False(Interactable(game, "BtnTitle_Continue"));
        Assert.True(game.Click("BtnTitle_Start"));
        Assert.False(Shown(game, "StartCheckPanel"));
        // Read right after the tap, so the won flag must be cleared by starting and not by the
        // later change of panel.
        Assert.False(game.Context.Run(() => SaveLoadSystem.Instance.gameData.isClearAll));
    }

    [Fact]
    public void The_title_reads_the_save_before_the_cameras_first_move_writes_it()
    {
        var folder = FolderWithSave(d => { d.getItems = "Map1;"; d.isGetMap1 = true; });
        // No frame is run here: creating the game performs the start-up, and both checks look at
        // what that alone has done. If the camera saved before the title had read the file, empty
        // data would replace Map1.
        using var game = GameDriver.CreateHeadless(dataFolder: folder);
        // The camera's move to the title viewpoint saved at start-up; the saved game survived it.
        Assert.Contains("\"getItems\":\"Map1;\"", File.ReadAllText(SaveFile(folder)));
        Assert.Equal("Title", game.Context.Run(() => CameraManager.Instance.CurrentPositionName));
    }

    [Fact]
    public void The_menu_opens_over_the_game_with_one_square_advert_each_time_and_returns_to_the_title()
    {
        using var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        var ads = game.Ads!;
        // Three rounds show that the square advert is created on opening and destroyed on closing.
        // One left behind would make Assert.Single fail in the second round.
        for (int i = 0; i < 3; i++)
        {
            Assert.True(game.Click("BtnHeader_Menu"));
            Assert.True(Shown(game, "MenuPanel"));
            Assert.Single(ads.LiveBanners.Values, b => b.Kind == BannerKind.MediumRectangle);
            Assert.True(game.Click("BtnMenu_Back"));
            Assert.False(Shown(game, "MenuPanel"));
            Assert.DoesNotContain(ads.LiveBanners.Values, b => b.Kind == BannerKind.MediumRectangle);
        }
        // Counts creations in the call log, so three openings must give three new banners; a
        // banner hidden and shown again would not pass.
        Assert.Equal(3, ads.Calls.Count(c => c == "banner+ MediumRectangle Center"));
        Assert.Equal(2, ads.LiveBanners.Count); // the top and bottom banners stay

        game.Click("BtnHeader_Menu");
        // Hint is a second way out of the menu and has to remove the square advert just as Back
        // does.
        Assert.True(game.Click("BtnMenu_Hint"));
        Assert.True(Shown(game, "HintPanel"));
        Assert.DoesNotContain(ads.LiveBanners.Values, b => b.Kind == BannerKind.MediumRectangle);
        Assert.True(game.Click("BtnHint_Back"));
        Assert.False(Shown(game, "HintPanel"));

        game.Click("BtnHeader_Menu");
        Assert.True(game.Click("BtnMenu_Title"));
        Assert.True(Shown(game, "TitlePanel"));
        Assert.False(Shown(game, "GamePanel"));
        Assert.False(Shown(game, "NotTitle"));
        Assert.Equal("Title", game.Context.Run(() => CameraManager.Instance.CurrentPositionName));
        // Starting the game wrote a save, so Continue is now enabled although this run began
        // without one.
        Assert.True(Interactable(game, "BtnTitle_Continue"));

        // Continue goes through a delay like Start's. The saved game never left the first
        // viewpoint, so the camera returns to RoomStart.
        Assert.True(game.Click("BtnTitle_Continue"));
        game.Wait(1.1f);
        Assert.Equal("RoomStart", game.Context.Run(() => CameraManager.Instance.CurrentPositionName));
    }

    [Fact]
    public void The_other_apps_panel_opens_from_the_title_and_leads_back_to_it()
    {
        using var game = GameDriver.CreateHeadless();
        Assert.True(game.Click("BtnTitle_OtherApp"));
        Assert.True(Shown(game, "OtherAppPanel"));
        Assert.False(Shown(game, "TitlePanel"));
        Assert.True(game.Click("BtnOtherApp_Title"));
        Assert.True(Shown(game, "TitlePanel"));
        Assert.False(Shown(game, "OtherAppPanel"));
        Assert.Equal(2, game.SoundsNamed("TapUIBtn").Count());
    }

    [Fact]
    public void While_a_game_starts_the_blocker_keeps_every_button_from_reacting()
    {
        using var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        // No time passes after Start, so the blocker that goes up with the tap is still there and
        // Click returns false.
        Assert.False(game.Click("BtnTitle_OtherApp"));
        Assert.False(Shown(game, "OtherAppPanel"));
    }
}
