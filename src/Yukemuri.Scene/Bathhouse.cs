using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The whole bathhouse, area by area (docs/design/level.md), and the light it shares.</summary>
public static class Bathhouse
{
    public static void Build(GameContext ctx)
    {
        ctx.Environment.Ambient = new Color(0.40f, 0.37f, 0.33f);
        ctx.Environment.Background = new Color(0.10f, 0.09f, 0.08f);
        Rooms(ctx.Environment);
        var k = new SceneKit(ctx);
        WestChangingRoom.Build(k);
        WestBath.Build(k);
        WestSauna.Build(k);
        Passage.Build(k);
        Lobby.Build(k);
        EastChangingRoom.Build(k);
        EastBath.Build(k);
        EastSauna.Build(k);
    }

    /// <summary>The rooms of the map, each reaching to the middle of the walls it shares (each side
    /// builds its own half of those) and a little past its outer walls.</summary>
    static void Rooms(SceneEnvironment env)
    {
        const float Low = -4.2f, High = 1.5f;
        void Room(string name, float x0, float x1, float z0, float z1) =>
            env.Rooms.Add(new LightRoom(name, new Vector3(x0, Low, z0), new Vector3(x1, High, z1)));
        Room("WestChangingRoom", -8.65f, -2.34f, -11.30f, -6.24f);
        Room("EastChangingRoom", 2.44f, 8.25f, -11.30f, -6.24f);
        Room("StaffPassage", -2.34f, 2.44f, -8.39f, -6.24f);
        Room("Lobby", -2.34f, 2.44f, -11.30f, -8.39f);
        Room("WestBathHall", -9.06f, 0f, -6.24f, 3.05f);
        Room("EastBathHall", 0f, 9.06f, -6.24f, 3.05f);
        Room("WestSauna", -11.75f, -9.06f, -6.25f, -2.35f);
        Room("EastSauna", 9.06f, 11.75f, -6.25f, -2.35f);
    }
}
