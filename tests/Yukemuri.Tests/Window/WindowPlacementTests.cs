/*
 * Checks, row by row, where the window opens given its saved geometry and the screens now present.
 * Choose gets 540 × 960 as the default size, and null coordinates in its result leave the position
 * to the desktop.
 */
using Yukemuri.Desktop;
using static Yukemuri.Desktop.WindowPlacement;

namespace Yukemuri.Tests.Window;

public class WindowPlacementTests
{
    static readonly Screen Main = new(0, 0, 1920, 1080);
    /// <summary>
    /// Covers x from -1280 to 0, so a window saved at x -1000 is visible only while this screen is
    /// listed.
    /// </summary>
    static readonly Screen LeftOfMain = new(-1280, 0, 1280, 1024);

    /// <summary>
    /// For the sliver, x 1850 leaves 1920 - 1850 = 70 px on the screen, which is too little to keep
    /// the place. A height of 1500 is cut to 1080, which forces y from 200 to 0.
    /// </summary>
    public static TheoryData<string, WindowGeometry?, Screen[], Placement> Cases => new()
    {
        { "first start: the desktop places it", null, [Main], new(null, null, 540, 960) },
        { "back where it was", new(300, 50, 600, 900, false), [Main], new(300, 50, 600, 900) },
        { "on the second screen, still there", new(-1000, 30, 540, 960, false), [Main, LeftOfMain], new(-1000, 30, 540, 960) },
        // The second screen was unplugged: its place is dropped, its size kept.
        { "its screen is gone", new(-1000, 30, 540, 960, false), [Main], new(null, null, 540, 960) },
        { "only a sliver of the title bar shows", new(1850, 100, 540, 960, false), [Main], new(null, null, 540, 960) },
        { "title bar above the screen", new(300, -500, 540, 960, false), [Main], new(null, null, 540, 960) },
        // Bigger than the screen it is on: shrunk and moved so all of it is on that screen.
        { "taller than the screen", new(100, 200, 800, 1500, false), [Main], new(100, 0, 800, 1080) },
        { "no screen reported", new(100, 100, 600, 900, false), [], new(null, null, 600, 900) },
        { "nonsense size", new(0, 0, 3, 3, false), [Main], new(null, null, 540, 960) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_on_a_screen_that_is_there(string why, WindowGeometry? saved, Screen[] screens, Placement expected)
    {
        Assert.True(expected == Choose(saved, (540, 960), screens), why);
    }
}
