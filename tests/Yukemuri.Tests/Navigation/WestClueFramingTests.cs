namespace Yukemuri.Tests.Navigation;

/// <summary>
/// The west side's clues and the steps of its reveals are seen where they are meant to be seen: each
/// subject (parts shown later included, such as the plate behind a sliding cover or the drink in the
/// outlet) lies whole between the header and the item bar, on a tall and on a wide screen.
/// </summary>
public class WestClueFramingTests
{
    public static TheoryData<string, string, string[]> Subjects()
    {
        var data = new TheoryData<string, string, string[]>();
        (string View, string[] Subject)[] subjects =
        [
            // The rewards of the drawer and the lock box, where they are picked up (seen over the front, not hidden in the box).
            ("AnimalBtn", ["AnimalBtn_Item", "AnimalBtn_Open"]),
            ("DialBox", ["LockerBtn_Btn*", "LockerBtn_Item", "LockerBtn_FrontStar", "LockerBtn_Wall*"]),
            // The TV's three screens: the 2/3 riddle and the shower order are read whole there.
            ("TV", ["Tsubo_Close", "Uma_Open", "Tsubo_Open"]),
            // The claw's window and the drink it drops, watched from one place.
            ("Machine", ["Otsuri_Close_Glass", "Otsuri_Close_Flap", "Machine_After"]),
            ("MachineGet", ["Machine_After"]),
            // The mural is counted whole where it is looked at closely: frame and all.
            ("WestFuro2Far", ["MuralWest", "MuralWest_Frame*"]),
            // The panel, and the plate its reveal uncovers with no camera move.
            ("WestSaunaBtn", ["SaunaButtonPanel", "WestSaunaBtn_Btn*", "DuckOrder", "WestSaunaBtn_Close"]),
            // The whale with its spouts and the arrows down to their lower ends.
            ("Whale", ["Whale_Panel", "Whale_Frame"]),
            // Every slot floor of the crate, and every bottle that can stand in it.
            ("BottleBox", ["BottleBox_Floor", "BottleBox_Btn*"]),
        ];
        foreach (var shape in new[] { "phone", "tablet" })
            foreach (var (view, subject) in subjects)
                data.Add(shape, view, subject);
        return data;
    }

    [Theory]
    [MemberData(nameof(Subjects))]
    public void A_west_clue_or_reveal_lies_whole_between_the_header_and_the_item_bar(string shape, string view, string[] subject) =>
        CloseUpFramingTests.AssertFramed(shape, view, subject);
}
