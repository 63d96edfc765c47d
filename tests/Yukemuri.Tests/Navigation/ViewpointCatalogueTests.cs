using Yukemuri.Game;

namespace Yukemuri.Tests.Navigation;

public class ViewpointCatalogueTests
{
    static readonly Dictionary<string, CameraManager.CameraPositionInfo> map = ViewpointCatalogue.Build();

    [Fact]
    public void The_map_holds_116_viewpoints_whose_links_all_lead_somewhere_and_agree_both_ways()
    {
        Assert.Equal(116, map.Count);
        Assert.False(map.ContainsKey("Any"));
        foreach (var (name, info) in map)
        {
            var m = info.MoveNames;
            Assert.NotNull(m);
            foreach (var link in new[] { m.Left, m.Right, m.Back })
                Assert.True(link is null || link == "Any" || map.ContainsKey(link), $"{name} links to unknown '{link}'");
            Assert.NotEqual("Any", m.Left);
            Assert.NotEqual("Any", m.Right);
            if (m.Left is { } l) Assert.True(map[l].MoveNames.Right == name, $"{name} left {l} is not mutual");
            if (m.Right is { } r) Assert.True(map[r].MoveNames.Left == name, $"{name} right {r} is not mutual");
            Assert.True(info.FOV is null || info.FOV.Count == 1);
            Assert.True(info.iPad_FOV is null || info.iPad_FOV.Count == 1);
            Assert.Null(info.hideObjectsName);
        }
        var any = map.Where(e => e.Value.MoveNames.Back == "Any").Select(e => e.Key).Order().ToArray();
        Assert.Equal(new[] { "AnimalBtn", "BottleBox", "DialBox", "HiyokoBlue", "HiyokoRed", "Locker1-16", "Number",
            "Oke", "Outlet", "Senmenki1", "Tsubo", "Tsubo1/3", "Tsubo3/3", "Uchiwa" }.Order(), any);
    }

    [Theory]
    [InlineData("RoomStart", 6, new[] { "RoomStart", "WestSink", "WestLocker3", "Locker2", "WestLocker1", "WestTsubo" })]
    [InlineData("EastShelf", 5, new[] { "EastShelf", "EastSink", "EastDoor", "EastFan", "EastLocker" })]
    public void The_changing_rooms_are_rings_walked_with_the_left_arrow(string start, int length, string[] ring)
    {
        var name = start;
        for (int i = 0; i < length; i++)
        {
            Assert.Equal(ring[i], name);
            name = map[name].MoveNames.Left!;
        }
        Assert.Equal(start, name);
    }

    [Theory]
    [InlineData("Title", 98, 90)]
    [InlineData("RoomStart", null, null)]
    [InlineData("WestFuro3Far", 83, null)]
    [InlineData("WestFuro4Far", 80, null)]
    [InlineData("Machine", 100, 103)]
    [InlineData("WestSeacret", 114, 95)]
    [InlineData("OkeLeft", 37, 35)]
    public void Fields_of_view_are_kept_as_given(string name, int? tall, int? other)
    {
        Assert.Equal(tall, map[name].FOV?[0]);
        Assert.Equal(other, map[name].iPad_FOV?[0]);
    }

    [Fact]
    public void Title_and_End_have_no_arrows_and_only_the_yellow_paper_is_rolled()
    {
        foreach (var name in new[] { "Title", "End" })
            Assert.True(map[name].MoveNames is { Left: null, Right: null, Back: null });
        var rolled = map.Where(e => e.Value.Rotate.Z != 0).Select(e => e.Key).ToList();
        Assert.Equal(["YellowPaper"], rolled);
        Assert.Equal(-16f, map["YellowPaper"].Rotate.Z);
    }
}
