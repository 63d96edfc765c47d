/*
 * Tests how the camera moves between viewpoints: the footer arrows and Back, the remembered
 * previous position, and what a move does to saved data, locker doors, dials and field of view.
 * Nav starts a headless game, swaps the title panel for the game panel by hand and moves the
 * camera directly, so its tests skip the start click. Puzzle parts that Back must reset are built
 * by the fixtures and assigned to the camera manager's fields before the moves. KeyShortcutTests
 * goes through the real start instead and clicks the buttons that the keys stand for.
 */
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

public class CameraNavigationTests
{
    /// <summary>A started game with the camera moved straight to a viewpoint (menus out of the way).</summary>
    sealed class Nav : IDisposable
    {
        public readonly GameDriver Game;
        /// <summary>
        /// Only the panels are swapped; the camera is still at Title until a test moves it. The
        /// screen is chosen here because the field of view depends on its shape.
        /// </summary>
        public Nav(DeviceScreen? screen = null)
        {
            Game = GameDriver.CreateHeadless(screen);
            Game.Find("TitlePanel").SetActive(false);
            Game.Find("GamePanel").SetActive(true);
        }

        public CameraManager Camera => Game.Context.Run(() => CameraManager.Instance);
        public string? Current => Camera.CurrentPositionName;
        public string? Prev => Camera.PrevPositionName;
        public void Move(string? name) => Game.Context.Run(() => Camera.ChangeCameraPosition(name));
        public GameData Data => Game.Context.Run(() => SaveLoadSystem.Instance.gameData);
        public bool Shown(string name) => Game.Find(name).ActiveInHierarchy;
        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_game_starts_at_the_title_without_arrows_and_the_arrows_follow_the_map()
    {
        using var nav = new Nav();
        Assert.Equal("Title", nav.Current);
        Assert.False(nav.Shown("BtnFooter_Left") || nav.Shown("BtnFooter_Right") || nav.Shown("BtnFooter_Back"));

        nav.Move("RoomStart");
        Assert.True(nav.Shown("BtnFooter_Left") && nav.Shown("BtnFooter_Right"));
        Assert.False(nav.Shown("BtnFooter_Back"));
        Assert.True(nav.Game.Click("BtnFooter_Left"));
        Assert.Equal("WestSink", nav.Current);
        Assert.True(nav.Game.Click("BtnFooter_Right"));
        Assert.Equal("RoomStart", nav.Current);
        Assert.Equal(2, nav.Game.SoundsNamed("TapUIBtn").Count());

        nav.Move("WestFuro1");
        Assert.True(nav.Game.Click("BtnFooter_Back"));
        Assert.Equal("RoomStart", nav.Current);
        // The transform is checked too, as a right name alone would not show that the camera has
        // moved.
        var cam = nav.Game.Find("MainCamera").Transform;
        Assert.Equal(new System.Numerics.Vector3(-6.549f, -2, -10.394f), cam.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(10, 35, 0), cam.LocalEulerAngles);
    }

    [Fact]
    public void Back_from_an_any_close_up_returns_to_where_the_player_came_from_one_slot_deep()
    {
        // Entering DialBox or Tsubo stores the viewpoint left behind in a single slot, so the
        // second close-up overwrites Locker1 with DialBox. Going Back into DialBox does not store
        // Tsubo, which is why the last Back leads from DialBox to itself.
        using var nav = new Nav();
        nav.Move("WestLocker1");
        nav.Move("DialBox");
        Assert.Equal("WestLocker1", nav.Prev);
        nav.Move("Locker1");          // Back is a name: the memory stays
        Assert.Equal("WestLocker1", nav.Prev);
        nav.Move("DialBox");
        Assert.Equal("Locker1", nav.Prev);
        nav.Move("Tsubo");            // straight into a second Any close-up
        Assert.Equal("DialBox", nav.Prev);
        nav.Game.Click("BtnFooter_Back");
        Assert.Equal("DialBox", nav.Current);
        nav.Game.Click("BtnFooter_Back"); // the memory still says DialBox: it stays
        Assert.Equal("DialBox", nav.Current);
        Assert.Equal("DialBox", nav.Prev);
    }

    [Theory]
    [InlineData(null, "RoomStart")]
    [InlineData("NoSuchView", "RoomStart")]
    public void A_missing_or_unknown_target_leaves_the_camera_where_it_stands(string? target, string expected)
    {
        using var nav = new Nav();
        // Moved off Title first, so that staying put can be told from a return to Title.
        nav.Move("RoomStart");
        nav.Move(target);
        Assert.Equal(expected, nav.Current);
    }

    [Fact]
    public void With_the_inspection_panel_open_a_move_only_closes_it_but_back_still_resets_and_shows_the_door()
    {
        using var nav = new Nav();
        var (judge, taps) = DialFixture(nav, "DialBox");
        nav.Move("WestLocker1");
        nav.Move("DialBox");
        // Set by hand to a half-turned dial, status and visible state both, so that a reset is
        // visible in each.
        judge.Status = "210";
        SetState(taps[0], 2);
        nav.Game.Find("ItemPanel").SetActive(true);
        // An unchanged write time shows that the blocked move did not save.
        var savedBefore = File.GetLastWriteTimeUtc(SavePath(nav));

        Assert.True(nav.Game.Click("BtnFooter_Back"));
        Assert.Equal("DialBox", nav.Current);      // the camera did not move
        Assert.False(nav.Shown("ItemPanel"));
        Assert.Equal("000", judge.Status);          // but the unsolved dial was reset
        Assert.True(taps[0].Btns[0].ActiveSelf && !taps[0].Btns[2].ActiveSelf);
        Assert.Equal(savedBefore, File.GetLastWriteTimeUtc(SavePath(nav)));

        // With the panel gone the same click now moves, to the position remembered on entering
        // DialBox.
        Assert.True(nav.Game.Click("BtnFooter_Back"));
        Assert.Equal("WestLocker1", nav.Current);
    }

    [Fact]
    public void The_open_locker_doors_step_aside_at_their_close_ups_and_come_back_on_back()
    {
        using var nav = new Nav();
        // The camera manager takes the door as open when this object is active. The close-up hides
        // it and sets isOpen2_17, so that Back knows to show it again and then clears the flag.
        var door = nav.Game.Context.CreateObject("Locker2_17_Open");
        nav.Camera.Locker2_17_Open = door;

        nav.Move("Locker2-18");
        Assert.False(door.ActiveSelf);
        Assert.True(nav.Data.isOpen2_17);
        Assert.Contains("\"isOpen2_17\":true", File.ReadAllText(SavePath(nav)));

        nav.Game.Click("BtnFooter_Back");
        Assert.True(door.ActiveSelf);
        Assert.Equal("Locker2", nav.Current);
        Assert.False(nav.Data.isOpen2_17);

        door.SetActive(false);       // a closed door stays closed and is not remembered
        nav.Move("Locker2-18");
        Assert.False(nav.Data.isOpen2_17);
        nav.Game.Click("BtnFooter_Back");
        Assert.False(door.ActiveSelf);
    }

    [Theory]
    [InlineData("Title")]
    [InlineData("End")]
    [InlineData("RoomStart")]
    [InlineData("Locker1-19")]
    public void Every_completed_move_writes_the_save_file(string target)
    {
        using var nav = new Nav();
        // The file may exist from the start of the game, so it is removed to make its presence
        // prove a new write. File.Delete accepts a missing file.
        File.Delete(SavePath(nav));
        nav.Move(target);
        Assert.True(File.Exists(SavePath(nav)));
    }

    /// <summary>
    /// Height over width decides: 1920/1080 is about 1.78 and counts as tall, 2048/1536 is about
    /// 1.33 and does not. Tall screens get the wider angle at Title and RoomStart, but Machine has
    /// it the other way round, 100 against 103.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "Title", 98)]
    [InlineData(1536, 2048, "Title", 90)]
    [InlineData(1000, 1600, "Title", 90)]   // a ratio of exactly 1.6 is not tall
    [InlineData(1080, 1920, "RoomStart", 60)]
    [InlineData(1536, 2048, "RoomStart", 49)]
    [InlineData(1536, 2048, "WestFuro3Far", 49)]
    [InlineData(1080, 1920, "Machine", 100)]
    [InlineData(1536, 2048, "Machine", 103)]
    public void The_field_of_view_follows_the_screen_shape(int w, int h, string target, float fov)
    {
        using var nav = new Nav(new DeviceScreen(w, h));
        nav.Move(target);
        Assert.Equal(fov, nav.Game.Find("MainCamera").GetRequired<Camera>().FieldOfView);
    }

    [Theory]
    [InlineData(false, false, false, "000")]
    [InlineData(true, false, false, "120")]
    [InlineData(false, true, false, "120")]   // the horse dial solved: the pressure points stay as set
    [InlineData(false, false, true, "000")]   // another puzzle's flag changes nothing
    public void Back_at_the_pressure_points_resets_them_unless_they_or_the_horse_dial_are_done(bool tsubo, bool uma, bool other, string status)
    {
        using var nav = new Nav();
        var judge = TsuboFixture(nav);
        nav.Data.isClearTsubo = tsubo;
        nav.Data.isClearUma = uma;
        nav.Data.isClearIconBox = other;
        nav.Move("RoomStart");
        nav.Move("Tsubo3/3");
        // Set after arriving, so the reset seen below comes from Back and not from the move in.
        judge.Status = "120";
        nav.Game.Click("BtnFooter_Back");
        Assert.Equal(status, judge.Status);
        Assert.Equal("RoomStart", nav.Current);
    }

    static string SavePath(Nav nav) => Path.Combine(nav.Game.Context.Services.Storage.DataFolder, "gameSaveData.json");

    /// <summary>
    /// Builds three dials of four states each, all at state 0, with one shared judge. Dials and
    /// judge are assigned to the camera manager, which resets them on Back; the view name ties the
    /// dials to the position they belong to.
    /// </summary>
    static (LockerBtn_Judge, LockerBtn_Tap[]) DialFixture(Nav nav, string view)
    {
        var ctx = nav.Game.Context;
        var judge = ctx.CreateObject("LockerBtnJudge").AddComponent<LockerBtn_Judge>();
        var taps = Enumerable.Range(0, 3).Select(i =>
        {
            var go = ctx.CreateObject($"LockerBtn{i}");
            var tap = go.AddComponent<LockerBtn_Tap>();
            tap.Idx = i;
            tap.JudgeClass = judge;
            tap.EnableCameraPositionName = view;
            tap.Btns = [.. Enumerable.Range(0, 4).Select(k => ctx.CreateObject($"LockerBtn{i}State{k}", go))];
            SetState(tap, 0);
            return tap;
        }).ToArray();
        nav.Camera.LockerBtn = judge;
        nav.Camera.LockerBtnArray = [.. taps];
        return (judge, taps);
    }

    static Tsubo_Judge TsuboFixture(Nav nav)
    {
        var judge = nav.Game.Context.CreateObject("TsuboJudge").AddComponent<Tsubo_Judge>();
        nav.Camera.Tsubo = judge;
        return judge;
    }

    /// <summary>
    /// Exactly one state object is active for k within the array; any other k hides them all.
    /// </summary>
    static void SetState(DialTap tap, int k)
    {
        for (int i = 0; i < tap.Btns.Length; i++) tap.Btns[i].SetActive(i == k);
    }
}

public class KeyShortcutTests
{
    /// <summary>
    /// No key is sent: ButtonFor names the button for the key and ClickObject presses it.
    /// </summary>
    [Theory]
    [InlineData(Yukemuri.Scene.KeyShortcuts.Key.Left, "WestSink")]
    [InlineData(Yukemuri.Scene.KeyShortcuts.Key.Right, "WestTsubo")]
    public void Arrow_keys_press_the_arrow_buttons_only_when_a_click_there_would(Yukemuri.Scene.KeyShortcuts.Key key, string target)
    {
        using var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        string? Current() => game.Context.Run(() => CameraManager.Instance.CurrentPositionName);
        var button = game.Find(Yukemuri.Scene.KeyShortcuts.ButtonFor(key));

        // With the blocker up the click must be lost. The same click after HideBlock moves the
        // camera, so the button itself was not the cause.
        game.Context.Run(() => BlockPanel.Instance.ShowBlock());
        game.Context.Pointer.ClickObject(button);
        game.Frame();
        Assert.Equal("RoomStart", Current());       // the blocker takes it

        game.Context.Run(() => BlockPanel.Instance.HideBlock());
        game.Context.Pointer.ClickObject(button);
        game.Frame();
        Assert.Equal(target, Current());

        var back = game.Find(Yukemuri.Scene.KeyShortcuts.ButtonFor(Yukemuri.Scene.KeyShortcuts.Key.Escape));
        Assert.False(back.ActiveInHierarchy);         // no Back at a standing viewpoint: Escape does nothing
        Assert.False(game.Context.Pointer.ClickObject(back));
    }
}
