/*
 * Drives a headless game with the desktop's Escape and Enter keys and checks which panel or
 * viewpoint results. Press sends the key and plays one frame, and Shown and Viewpoint then read
 * the outcome. InGame skips the title, for tests that begin in the bathhouse.
 */
using Yukemuri.Desktop;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Key = Yukemuri.Scene.KeyShortcuts.Key;

namespace Yukemuri.Tests.Window;

/// <summary>The keys press buttons through the real pointer path, on a headless game.</summary>
public class KeyboardTests
{
    /// <summary>
    /// Returns whether the key found a button to press. The frame comes before the return so that
    /// callers see the panels as they are after the press.
    /// </summary>
    static bool Press(GameDriver game, Key key)
    {
        bool pressed = DesktopKeys.Press(game.Context, key);
        game.Frame();
        return pressed;
    }

    static bool Shown(GameDriver game, string name) => game.Find(name).ActiveInHierarchy;

    static string? Viewpoint(GameDriver game) => game.Context.Run(() => CameraManager.Instance.CurrentPositionName);

    /// <summary>
    /// The wait covers the second before the game screen shows, when input is still blocked. The
    /// caller owns the game and disposes it.
    /// </summary>
    static GameDriver InGame()
    {
        var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        return game;
    }

    [Fact]
    public void Escape_closes_the_open_menu_first_then_steps_back_then_opens_the_menu()
    {
        using var game = InGame();
        Assert.Equal("RoomStart", Viewpoint(game));
        Assert.False(Shown(game, "BtnFooter_Back"));

        // Nothing open and no back arrow: Escape opens the menu ...
        Assert.True(Press(game, Key.Escape));
        Assert.True(Shown(game, "MenuPanel"));
        // ... and closes it again.
        Assert.True(Press(game, Key.Escape));
        Assert.False(Shown(game, "MenuPanel"));

        // At a close-up the back arrow shows: Escape presses it, not the menu.
        Assert.True(game.Tap("Move_RoomStart_WestDoor"));
        Assert.Equal("WestDoor", Viewpoint(game));
        Assert.True(Shown(game, "BtnFooter_Back"));
        Assert.True(Press(game, Key.Escape));
        Assert.Equal("RoomStart", Viewpoint(game));
        Assert.False(Shown(game, "MenuPanel"));

        // With the menu open over a close-up, Escape closes the menu and stays at the close-up.
        Assert.True(game.Tap("Move_RoomStart_WestDoor"));
        Assert.True(game.Click("BtnHeader_Menu"));
        Assert.True(Press(game, Key.Escape));
        Assert.False(Shown(game, "MenuPanel"));
        Assert.Equal("WestDoor", Viewpoint(game));
    }

    [Fact]
    public void Escape_and_Enter_on_the_overwrite_question_keep_the_saved_game()
    {
        var data = Directory.CreateTempSubdirectory("yukemuri-keys-").FullName;
        try
        {
            // Starting a game once leaves a save in the folder. This game is disposed before the
            // next ones open the same folder.
            using (var first = GameDriver.CreateHeadless(dataFolder: data))
            {
                first.Click("BtnTitle_Start");
                first.Wait(1.1f);
            }
            // Both keys run over the same save, so the second pass also shows that the first key
            // left it in place: without a save the start button would not raise the question.
            foreach (var key in new[] { Key.Escape, Key.Enter })
            {
                using var game = GameDriver.CreateHeadless(dataFolder: data);
                Assert.True(game.Click("BtnTitle_Start"));
                Assert.True(Shown(game, "StartCheckPanel"));
                Assert.True(Press(game, key));
                Assert.False(Shown(game, "StartCheckPanel"));
                Assert.True(Shown(game, "TitlePanel"));
                // Continue can be pressed, which is how the title shows that a saved game is still
                // there.
                Assert.True(game.Find("BtnTitle_Continue").GetComponent<Yukemuri.Engine.Button>()!.Interactable);
            }
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    [Fact]
    public void Keys_do_nothing_on_the_bare_title_and_the_input_blocker_stops_them()
    {
        using var game = GameDriver.CreateHeadless();
        Assert.False(Press(game, Key.Escape));
        Assert.False(Press(game, Key.Enter));
        Assert.True(Shown(game, "TitlePanel"));

        game.Click("BtnTitle_Start");
        // During the second before the game screen shows, the blocker is up.
        game.Wait(1.1f);
        // Raised by hand after the start's own blocker has gone. In this same state without it,
        // Escape would open the menu.
        game.Context.Run(() => BlockPanel.Instance.ShowBlock());
        Press(game, Key.Escape);
        Assert.False(Shown(game, "MenuPanel"));
    }

    [Fact]
    public void Enter_presses_the_menus_way_back()
    {
        using var game = InGame();
        // Enter differs from Escape here: with nothing open it presses nothing, where Escape would
        // open the menu.
        Assert.False(Press(game, Key.Enter));      // no dialog open
        game.Click("BtnHeader_Menu");
        Assert.True(Press(game, Key.Enter));
        Assert.False(Shown(game, "MenuPanel"));
        // The way back leads to the game screen, not to the title, which the menu also offers.
        Assert.True(Shown(game, "GamePanel"));
    }
}
