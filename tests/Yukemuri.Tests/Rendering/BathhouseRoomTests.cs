/*
 * Starts the game headless and checks its light rooms against the built scene: no two share
 * volume, and each lamp found and each camera viewpoint except "Title" lies in one.
 */
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Rendering;

/// <summary>The rooms that keep lamps from shining through walls must cover the bathhouse as it is built.</summary>
public class BathhouseRoomTests
{
    [Fact]
    public void Rooms_do_not_overlap_and_hold_every_lamp_and_every_viewpoint()
    {
        using var driver = GameDriver.CreateHeadless();
        var env = driver.Context.Environment;
        var rooms = env.Rooms;
        Assert.NotEmpty(rooms);
        for (int a = 0; a < rooms.Count; a++)
            for (int b = a + 1; b < rooms.Count; b++)
            {
                // The larger minimum and smaller maximum bound what two boxes share. That has
                // volume only if lo is below hi on all three axes, so rooms that merely touch at a
                // wall, where lo equals hi, pass.
                var lo = System.Numerics.Vector3.Max(rooms[a].Min, rooms[b].Min);
                var hi = System.Numerics.Vector3.Min(rooms[a].Max, rooms[b].Max);
                Assert.False(lo.X < hi.X && lo.Y < hi.Y && lo.Z < hi.Z, $"{rooms[a].Name} and {rooms[b].Name} overlap");
            }
        var outside = driver.Context.FindComponents<PointLight>().Where(l => env.RoomOf(l.Transform.Position) < 0)
            .Select(l => l.GameObject.Name).ToList();
        Assert.Empty(outside);
        var views = driver.Context.Run(() => CameraManager.Instance.CameraPositionInfoes)
            .Where(v => v.Key != "Title" && env.RoomOf(v.Value.Position) < 0).Select(v => v.Key).ToList();
        Assert.Empty(views);
    }
}
