/*
 * Checks which lights LightSelection keeps for a camera position and which of those reach a given
 * box. Each test has Scene build a headless game with two rooms and some lamps, then calls Pick
 * before Reaching, since Reaching answers from what Pick kept. The test owns the returned driver
 * and disposes it.
 */
using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Rendering;

public class LightSelectionTests
{
    static (GameDriver Driver, List<PointLight> Lights) Scene(params (string Name, Vector3 At, float Range)[] lights)
    {
        var driver = GameDriver.CreateHeadless(startUp: false);
        var ctx = driver.Context;
        // The environment's own rooms are replaced by two that meet at x = 0, so A is room 0 and B
        // is room 1 in the numbers passed to Reaching.
        ctx.Environment.Rooms.Clear();
        ctx.Environment.Rooms.Add(new LightRoom("A", new Vector3(-10, -5, -10), new Vector3(0, 5, 10)));
        ctx.Environment.Rooms.Add(new LightRoom("B", new Vector3(0, -5, -10), new Vector3(10, 5, 10)));
        var made = new List<PointLight>();
        foreach (var (name, at, range) in lights)
        {
            var go = ctx.CreateObject(name);
            go.Transform.LocalPosition = at;
            var l = go.AddComponent<PointLight>();
            l.Range = range;
            made.Add(l);
        }
        return (driver, made);
    }

    [Theory]
    [InlineData(-2f, -1f, 0, true)]    // a box in the light's own room, in range
    [InlineData(1f, 2f, 1, false)]     // just through the wall, in range: the wall keeps it out
    [InlineData(1f, 2f, -1, true)]     // a box outside every room is lit by all
    [InlineData(-9f, -8f, 0, false)]   // its own room, but out of range
    public void A_light_reaches_boxes_in_its_own_room_and_range(float x0, float x1, int room, bool reached)
    {
        // The lamp covers x from -5 to 3. The box at 1 to 2 is therefore in range and only its
        // room number shuts it out, while the one at -9 to -8 is too far off.
        var (driver, lights) = Scene(("Lamp", new Vector3(-1, 0, 0), 4f));
        using var _ = driver;
        var sel = new LightSelection();
        sel.Pick(lights, Vector3.Zero, driver.Context.Environment);
        Span<int> chosen = stackalloc int[8];
        int n = sel.Reaching(new Vector3(x0, -1, -1), new Vector3(x1, 1, 1), room, chosen);
        Assert.Equal(reached ? 1 : 0, n);
    }

    [Fact]
    public void With_more_lights_than_room_the_ones_reaching_furthest_past_the_camera_are_kept_best_first()
    {
        var (driver, lights) = Scene(("Far", new Vector3(-9, 0, 0), 2f), ("Near", new Vector3(-1, 0, 0), 2f),
            ("Wide", new Vector3(-5, 0, 0), 8f), ("Mid", new Vector3(-3, 0, 0), 2f));
        using var _ = driver;
        lights[3].GameObject.SetActive(false);
        var sel = new LightSelection(capacity: 2);
        sel.Pick(lights, Vector3.Zero, driver.Context.Environment);
        Assert.Equal(2, sel.Count);
        // Scores (distance - range): Wide -3, Near -1, Far 7; Mid is hidden.
        Assert.Equal(new[] { 8f, 2f }, new[] { sel.Range(0), sel.Range(1) });
        Span<int> chosen = stackalloc int[1];
        // Both kept lights reach this box, but the span has one slot, so the count stops at 1 and
        // the best is written. The 0 is a place in the selection, not in the list passed in, where
        // Wide is 2.
        Assert.Equal(1, sel.Reaching(new Vector3(-2, -1, -1), new Vector3(-1, 1, 1), 0, chosen));
        Assert.Equal(0, chosen[0]);
    }
}
