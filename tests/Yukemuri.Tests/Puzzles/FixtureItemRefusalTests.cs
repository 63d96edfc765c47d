namespace Yukemuri.Tests.Puzzles;

/// <summary>The fixtures that take one item ignore a tap with nothing or anything else selected:
/// no sound, no blocker, no frame, the bar and the selection as they were, nothing saved.</summary>
public class FixtureItemRefusalTests
{
    public static TheoryData<string, string, string, string, string, string> Fixtures => new()
    {
        // fixture, the view it is zoomed into from, its close-up, its item, another item, what accepting would show
        { "Machine_Tap", "Machine", "MachineBtn", "Coin", "Bottle1", "Machine_Coin" },
        { "Apple_Tap", "EastFuro1Far", "EastBath", "Apple", "Code", "Apple_Basket" },
        { "Code_Tap", "EastFan", "Consent", "Code", "Apple", "Code_Code" },
        { "Bakets_Tap", "EastSaunaDoor", "Bakets", "Hisyaku", "Hisyaku_Water", "Bakets_Hisyaku" },
        { "Stone_Tap", "EastSauna2", "EastSaunaStone", "Hisyaku_Water", "Hisyaku", "Stone_Hisyaku" },
        { "Handle_Tap", "EastFuro1Far", "Pipe", "Handle", "Key4", "Handle_Handle1" },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_tap_without_the_fixture_s_item_selected_does_nothing(string fixture, string from, string closeUp, string item, string other, string shownOnAccept)
    {
        using var p = new PuzzleGame();
        p.Give(item, other);
        p.ZoomInto(from, closeUp);
        string saved = p.SaveFileText();

        foreach (var selection in new[] { "", other })
        {
            if (selection != "") p.Select(selection);
            double tap = p.Game.Time;
            Assert.True(p.Game.Tap(fixture));
            p.Game.Wait(2.5f);                               // past the stones' decision at 2.0 s
            Assert.Empty(p.HeardSince(tap + 1e-6));
            Assert.False(p.Blocked);
            Assert.False(p.Shown(shownOnAccept));
            Assert.Equal($"{item},{other}", p.HeldItems);
            Assert.Equal(selection, p.Selected());
            Assert.Equal(closeUp, p.Camera);
            Assert.Equal(saved, p.SaveFileText());
        }
    }
}
