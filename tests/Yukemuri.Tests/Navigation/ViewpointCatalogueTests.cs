/*
 * Pins the viewpoint catalogue to the level design: the links between viewpoints, their fields of
 * view and their placements. All tests read one map, built once by ViewpointCatalogue.Build, and
 * none changes it. Some rules are checked over the whole map, such as links that agree both ways,
 * while others compare chosen entries with given numbers. The table of fields of view serves
 * twice, as rows for one test and as the expected list and order of names for another.
 */
using System.Numerics;
using Yukemuri.Game;

namespace Yukemuri.Tests.Navigation;

public class ViewpointCatalogueTests
{
    /// <summary>
    /// Built once for the class and shared by every test case, so a test must only read it; a
    /// change made in one would show up in the others.
    /// </summary>
    static readonly Dictionary<string, CameraManager.CameraPositionInfo> map = ViewpointCatalogue.Build();

    [Fact]
    public void The_map_holds_116_viewpoints_whose_links_all_lead_somewhere_and_agree_both_ways()
    {
        Assert.Equal(116, map.Count);
        // "Any" is a link value and not a place, so it must not be a key; below it is accepted for
        // Back only.
        Assert.False(map.ContainsKey("Any"));
        foreach (var (name, info) in map)
        {
            var m = info.MoveNames;
            Assert.NotNull(m);
            // A null link means there is no arrow in that direction. Any other name must be a key,
            // which also lets the mutual checks below index the map without a missing key.
            foreach (var link in new[] { m.Left, m.Right, m.Back })
                Assert.True(link is null || link == "Any" || map.ContainsKey(link), $"{name} links to unknown '{link}'");
            Assert.NotEqual("Any", m.Left);
            Assert.NotEqual("Any", m.Right);
            // Left and right are inverse steps: RoomStart's left is WestSink, so WestSink's right
            // must be RoomStart. Back is not checked this way, as several close-ups may return to
            // one view.
            if (m.Left is { } l) Assert.True(map[l].MoveNames.Right == name, $"{name} left {l} is not mutual");
            if (m.Right is { } r) Assert.True(map[r].MoveNames.Left == name, $"{name} right {r} is not mutual");
            // A field of view is either absent, which means the camera's default, or a list of
            // exactly one value; the table test below relies on this when it reads only element 0.
            Assert.True(info.FOV is null || info.FOV.Count == 1);
            Assert.True(info.iPad_FOV is null || info.iPad_FOV.Count == 1);
            Assert.Null(info.hideObjectsName);
        }
        // Both sides are sorted, so this compares the set of names and not their order in the map.
        // A new viewpoint whose Back is "Any" must be added to the list.
        var any = map.Where(e => e.Value.MoveNames.Back == "Any").Select(e => e.Key).Order().ToArray();
        Assert.Equal(new[] { "AnimalBtn", "BottleBox", "DialBox", "HiyokoBlue", "HiyokoRed", "Locker1-16", "Number",
            "Oke", "Outlet", "Senmenki1", "Tsubo", "Tsubo1/3", "Tsubo3/3", "Uchiwa" }.Order(), any);
    }

    /// <summary>
    /// Each row gives the start, the number of steps and the names expected before each step. From
    /// RoomStart, five steps left reach WestTsubo and the sixth must return to RoomStart. With the
    /// mutual links checked above, the right arrow walks the same ring backwards.
    /// </summary>
    [Theory]
    [InlineData("RoomStart", 6, new[] { "RoomStart", "WestSink", "WestLocker3", "Locker2", "WestLocker1", "WestTsubo" })]
    [InlineData("EastShelf", 5, new[] { "EastShelf", "EastSink", "EastDoor", "EastFan", "EastLocker" })]
    public void The_changing_rooms_are_rings_walked_with_the_left_arrow(string start, int length, string[] ring)
    {
        var name = start;
        for (int i = 0; i < length; i++)
        {
            Assert.Equal(ring[i], name);
            // A missing left link gives null here and fails the next comparison, before null could
            // be used as a key.
            name = map[name].MoveNames.Left!;
        }
        Assert.Equal(start, name);
    }

    /// <summary>Every viewpoint's fields of view (tall screens, other screens), in the order of the
    /// level design's catalogue; null is the camera's default (60 and 49).</summary>
    public static TheoryData<string, int?, int?> FieldsOfView => new()
    {
        { "Title", 98, 90 },
        { "End", null, null },
        { "RoomStart", null, null },
        { "WestSink", null, null },
        { "WestLocker3", null, null },
        { "Locker2", null, null },
        { "WestLocker1", null, null },
        { "WestTsubo", null, 43 },
        { "WestDoor", null, null },
        { "WestDoorKey", null, null },
        { "Tsubo", null, null },
        { "Tsubo3/3", null, null },
        { "AnimalBtn", null, 43 },
        { "MachineFront", 83, 60 },
        { "Machine", 100, 103 },
        { "MachineBtn", null, null },
        { "MachineGet", null, null },
        { "FinalDoor", null, null },
        { "BottleBox", null, null },
        { "DialBox", null, null },
        { "Locker1", 67, 60 },
        { "Uchiwa", null, null },
        { "HiyokoRed", null, null },
        { "Oke", null, null },
        { "Locker1-8", null, null },
        { "Locker1-16", null, null },
        { "Locker1-19", null, null },
        { "Locker2-Msg1", null, null },
        { "Locker2-Msg2", null, null },
        { "Locker2-16", null, null },
        { "Locker2-18", null, null },
        { "Tsubo1/3", null, null },
        { "HiyokoBlue", null, null },
        { "Locker3", 67, 55 },
        { "Locker3-Msg", null, null },
        { "Locker3-19", null, null },
        { "AnimalPoster", null, null },
        { "Menbou", null, null },
        { "TV", null, null },
        { "WestFuro1", 85, 65 },
        { "WestFuro2", 108, 95 },
        { "WestFuro3", 108, 79 },
        { "WestFuro4", 104, 75 },
        { "WestSaunaDoor", 90, 71 },
        { "WestFuro1Far", null, null },
        { "SenmenkiBtn", null, null },
        { "HiyokoGreen", null, null },
        { "Senmenki2", null, null },
        { "Senmenki1", null, null },
        { "Wash0", null, null },
        { "Wash1", null, null },
        { "Wash2", null, null },
        { "WestFuro2Far", null, null },
        { "WestFuro3Far", 83, null },
        { "HiyokoYellow", null, null },
        { "Number", null, null },
        { "WestFuro4Far", 80, null },
        { "Senmenki3", null, null },
        { "OfuroDay", null, 57 },
        { "Orange", null, null },
        { "Hinofuro", null, null },
        { "WestSauna1", 81, 71 },
        { "WestSauna2", 81, 64 },
        { "DollBlue", null, null },
        { "WestSaunaBtn", null, null },
        { "WestSaunaTemp", null, null },
        { "WestSaunaStone", null, null },
        { "WestSeacret", 114, 95 },
        { "EastShelf", null, null },
        { "EastLocker", null, 55 },
        { "EastFan", null, null },
        { "EastDoor", 80, null },
        { "EastSink", null, 45 },
        { "DollGreen", null, null },
        { "IconBox", null, null },
        { "OkeArea", null, null },
        { "OkeLeft", 37, 35 },
        { "OkeRight", 37, 35 },
        { "OkeHowTo", 42, 39 },
        { "Locker207", null, null },
        { "Locker211", null, 63 },
        { "Locker214", null, null },
        { "Locker218", null, null },
        { "Consent", null, null },
        { "Outlet", null, null },
        { "Mark", null, null },
        { "EastSeacret", null, 62 },
        { "YellowPaper", null, null },
        { "WoodShelf", null, null },
        { "WoodShelf_Watch", null, null },
        { "WoodShelf_Eye", null, null },
        { "WoodShelf_Pants", null, null },
        { "WoodShelf_Socks", null, null },
        { "WoodShelf_T", null, null },
        { "EastDoll", null, null },
        { "EastFuro2", 100, 87 },
        { "EastFuro1", 100, 84 },
        { "EastFuro3", 100, 91 },
        { "EastSaunaDoor", 85, 76 },
        { "Whale", null, null },
        { "EastFuro1Far", null, null },
        { "FujiBtn", null, null },
        { "Pipe", null, null },
        { "EastBath", null, null },
        { "EastFuro2Far", null, null },
        { "DollRed", null, null },
        { "EastFuro3Far", null, null },
        { "DollYellow", null, null },
        { "MannerPoster", null, 65 },
        { "Bakets", null, 63 },
        { "EastSaunaDoorKey", null, null },
        { "EastSauna1", 75, 63 },
        { "EastSauna2", 75, 60 },
        { "EastSaunaTempBtn", null, null },
        { "EastSaunaStone", null, null },
        { "EastSaunaTemp", null, null },
    };

    /// <summary>
    /// FOV holds the value for tall screens and iPad_FOV the one for the others. A null list yields
    /// null, so an entry left at the default must be null in the table too: WestTsubo expects null
    /// and 43, and writing the default 60 in the map would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(FieldsOfView))]
    public void Fields_of_view_are_kept_as_given(string name, int? tall, int? other)
    {
        Assert.Equal(tall, map[name].FOV?[0]);
        Assert.Equal(other, map[name].iPad_FOV?[0]);
    }

    /// <summary>
    /// Guards the table itself: the row-by-row test cannot notice a viewpoint that has no row. The
    /// names are compared in sequence, so a missing, extra, repeated or swapped row fails, and a
    /// viewpoint added to the catalogue needs its row at the same place.
    /// </summary>
    [Fact]
    public void The_fields_of_view_table_lists_every_viewpoint_in_the_map_s_order()
    {
        Assert.Equal(map.Keys, FieldsOfView.Select(row => (string)row[0]));
    }

    /// <summary>
    /// Vector3 equality is exact, with no tolerance, so even a rounding of OkeLeft's -8.6519 to
    /// -8.652 fails. Angles are compared as written, in degrees: WestSink's -20 would not match
    /// 340, though both face the same way.
    /// </summary>
    [Theory]
    [InlineData("Title", -6.812f, -2.429f, -5.934f, 0f, 29f, 0f)]
    [InlineData("End", -6.026f, -3.213f, 0.232f, 20f, 144f, 0f)]
    [InlineData("RoomStart", -6.549f, -2f, -10.394f, 10f, 35f, 0f)]
    [InlineData("WestSink", -4.585f, -2f, -10.542f, 10f, -20f, 0f)]
    [InlineData("Tsubo3/3", -3.149f, -2.555f, -6.564f, 13f, 90f, 0f)]
    [InlineData("Locker1-19", -3.957f, -3.34f, -9.962f, 10f, 172f, 0f)]
    [InlineData("WestFuro1", -4.985f, -2.768f, -6f, 8f, -33f, 0f)]
    [InlineData("WestSeacret", -2.575f, -2.447f, -7.444f, 0f, 121f, 0f)]
    [InlineData("EastShelf", 2.824f, -2f, -7.777f, 12f, 110f, 0f)]
    [InlineData("OkeLeft", 7.317f, -2.587f, -8.6519f, 72f, 90f, 0f)]
    [InlineData("YellowPaper", 3.092f, -3.084f, -7.706f, 82f, 234f, -16f)]
    public void Given_placements_are_kept_exactly(string name, float x, float y, float z, float rx, float ry, float rz)
    {
        Assert.Equal(new Vector3(x, y, z), map[name].Position);
        Assert.Equal(new Vector3(rx, ry, rz), map[name].Rotate);
    }

    /// <summary>
    /// Covers the same eleven viewpoints as the two rings above. All share the height -2, while the
    /// pitch, where a positive angle looks down, is 10 in the western room and 12 in the eastern
    /// one.
    /// </summary>
    [Fact]
    public void Standing_viewpoints_of_the_changing_rooms_stand_at_eye_height_and_look_a_little_down()
    {
        foreach (var (name, pitch) in new[] { ("RoomStart", 10f), ("WestSink", 10f), ("WestLocker3", 10f), ("Locker2", 10f),
            ("WestLocker1", 10f), ("WestTsubo", 10f), ("EastShelf", 12f), ("EastSink", 12f), ("EastDoor", 12f), ("EastFan", 12f), ("EastLocker", 12f) })
        {
            Assert.Equal(-2f, map[name].Position.Y);
            Assert.Equal(pitch, map[name].Rotate.X);
        }
    }

    [Fact]
    public void Title_and_End_have_no_arrows_and_only_the_yellow_paper_is_rolled()
    {
        // The pattern also fails when MoveNames itself is null, so these two need a links object
        // whose three links are empty.
        foreach (var name in new[] { "Title", "End" })
            Assert.True(map[name].MoveNames is { Left: null, Right: null, Back: null });
        // Rotate.Z is the roll; collecting every entry where it is not zero means a tilt given to
        // any other viewpoint by mistake fails here by name.
        var rolled = map.Where(e => e.Value.Rotate.Z != 0).Select(e => e.Key).ToList();
        Assert.Equal(["YellowPaper"], rolled);
        Assert.Equal(-16f, map["YellowPaper"].Rotate.Z);
    }
}
