using System.Numerics;
using Yukemuri.Desktop;

namespace Yukemuri.Tests.Rendering;

/// <summary>What a view was found to see is taken again after changes only when none of them could
/// have uncovered something in it.</summary>
public class KeptVisibilityTests
{
    // A camera at the origin looking along +z (engine space), 60° high, phone-shaped.
    static readonly ViewFrustum View = ViewFrustum.From(Vector3.Zero, Quaternion.Identity, 60, 1080 / 1920f, 0.05f, 200);

    static (Vector3, Vector3, int, bool) Box(Vector3 centre, int group, bool shown) => (centre - new Vector3(0.5f), centre + new Vector3(0.5f), group, shown);

    static readonly Vector3 InView = new(0, 0, 5), Behind = new(0, 0, -5), Beside = new(20, 0, 1);

    public static TheoryData<string, (Vector3, Vector3, int, bool)[], bool, int[]> Cases => new()
    {
        { "nothing changed", [], true, [] },
        { "a renderer hidden behind the camera", [Box(Behind, 1, false)], true, [] },
        { "a renderer hidden beside the view", [Box(Beside, 2, false)], true, [] },
        { "a renderer shown in view: its group is seen too", [Box(InView, 3, true)], true, [3] },
        { "a renderer hidden in view: what lay behind may show", [Box(InView, 3, false)], false, [] },
        { "shown and then hidden in view", [Box(InView, 3, true), Box(InView, 4, false)], false, [] },
        { "shown in view, hidden out of it", [Box(InView, 3, true), Box(Behind, 1, false), Box(InView, 5, true)], true, [3, 5] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kept_view_holds_unless_something_in_it_was_hidden(string why, (Vector3, Vector3, int, bool)[] changes, bool holds, int[] seenToo)
    {
        var shown = new List<int> { 99 };
        Assert.True(holds == KeptVisibility.Holds(changes, View, shown), why);
        if (holds) Assert.Equal(seenToo, shown);
    }
}
