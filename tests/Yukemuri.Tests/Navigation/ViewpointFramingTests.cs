using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

/// <summary>
/// Every viewpoint frames its subject: standing there, in the state in which a player comes to look at
/// it, every corner of the subject's meshes and colliders (parts a reveal shows later included) lies in
/// the band between the header's bottom and the item bar's top and inside the screen's sides, with a
/// margin of 2 % of the screen's height, on a phone, a narrow phone and a tablet.
/// </summary>
public class ViewpointFramingTests
{
    static readonly string[] Shapes = ["phone", "narrow", "tablet"];

    public static TheoryData<string, string> Framed()
    {
        var data = new TheoryData<string, string>();
        foreach (var shape in Shapes)
            foreach (var s in ViewpointSubjects.All)
                if (!FramingExceptions.All.ContainsKey((shape, s.Viewpoint)))
                    data.Add(shape, s.Viewpoint);
        return data;
    }

    [Theory]
    [MemberData(nameof(Framed))]
    public void A_viewpoint_shows_all_of_its_subject_between_the_header_and_the_item_bar(string shape, string view)
    {
        var outside = SubjectFraming.Outside(shape, ViewpointSubjects.For(view)!);
        Assert.True(outside.Count == 0, $"{view} on a {shape}: " + string.Join(", ", outside.Take(8)));
    }

    public static TheoryData<string, string> Excepted()
    {
        var data = new TheoryData<string, string>();
        foreach (var (shape, view) in FramingExceptions.All.Keys) data.Add(shape, view);
        return data;
    }

    /// <summary>A listed exception still misses: once it frames, it belongs with the others.</summary>
    [Theory]
    [MemberData(nameof(Excepted))]
    public void A_listed_exception_still_misses_its_band(string shape, string view)
    {
        var outside = SubjectFraming.Outside(shape, ViewpointSubjects.For(view)!);
        Assert.True(outside.Count > 0 && outside[0].StartsWith("band", StringComparison.Ordinal),
            $"{view} on a {shape} frames its subject now ({string.Join(", ", outside)}): take it off the list");
    }

    [Fact]
    public void Every_viewpoint_has_one_subject_naming_objects_of_the_scene()
    {
        using var game = GameDriver.CreateHeadless();
        var views = game.Context.Run(() => CameraManager.Instance.CameraPositionInfoes.Keys.ToList());
        Assert.Equal(views, ViewpointSubjects.All.Select(s => s.Viewpoint));
        var names = game.Context.AllObjects().Select(o => o.Name).ToList();
        var unmatched = ViewpointSubjects.All
            .SelectMany(s => s.Objects.Where(p => !names.Any(n => ViewpointSubject.Matches(p, n))).Select(p => $"{s.Viewpoint}: {p}"))
            .ToList();
        Assert.True(unmatched.Count == 0, "names no object: " + string.Join(", ", unmatched));
        var states = ViewpointSubjects.All.Select(s => s.State).OfType<string>().Distinct().Where(s => !File.Exists(SubjectFraming.StatePath(s)));
        Assert.Empty(states);
    }

    [Theory]
    [InlineData("Move_*_Locker1", "Move_WestLocker1_Locker1", true)]
    [InlineData("Move_*_Locker1", "Move_Locker1_Locker1-19", false)]
    [InlineData("Move_Locker2_*", "Move_Locker2_Locker2-Msg1", true)]
    [InlineData("Move_WestFuro1_*", "Move_WestFuro1Far_SenmenkiBtn", false)]
    [InlineData("Logic1_Tap*", "Logic1_Tap24", true)]
    [InlineData("A*B*C", "AxBxC", true)]
    [InlineData("A*B*C", "AC", false)]
    [InlineData("AB*BA", "ABA", false)]
    [InlineData("BlueDoll", "BlueDoll_Head", false)]
    public void A_pattern_matches_names_as_written(string pattern, string name, bool matches) =>
        Assert.Equal(matches, ViewpointSubject.Matches(pattern, name));
}
