using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The lobby behind the exit door (x -2.28 … 2.38, z -11.05 … -8.45, ceiling -0.60): wooden shoe lockers
/// along its east wall, the thank-you board, the big 「ゆ」 noren at the street door in the south wall, and
/// strong warm white light (an emissive ceiling panel and the glowing street doorway), so that the open
/// exit door glows in the FinalDoor view and the ending can narrow towards it.
/// </summary>
static class Lobby
{
    const float X0 = -2.28f, X1 = 2.38f, Z0 = -11.05f, Z1 = -8.45f, Floor = -3.60f, Ceiling = -0.60f;

    public static void Build(SceneKit k)
    {
        var g = k.Group("Lobby", null);
        k.Span("Lobby_Floor", g, new(X0, Floor - 0.05f, Z0), new(X1, Floor, Z1), Color.White, "Images/Scene/TileFloorGrey",
            TextureRepeat.Times(10f, 6f));
        k.Span("Lobby_Ceiling", g, new(X0, Ceiling, Z0), new(X1, Ceiling + 0.05f, Z1), Color.Hex("#EFE6D6"));
        k.Span("Lobby_CeilingPanel", g, new(-1.2f, Ceiling - 0.02f, -10.40f), new(1.3f, Ceiling, -9.10f), Color.Hex("#FFF6E4")).GetRequired<MeshRenderer>().Unlit = true;
        // West wall lining (the exit door opening z -9.85 … -8.95 up to -1.70 left open), south wall with the street door.
        var plaster = Color.Hex("#EFE4CF");
        k.Span("Lobby_WallW1", g, new(X0 + 0.005f, Floor, Z0), new(X0 + 0.015f, Ceiling, -9.85f), plaster);
        k.Span("Lobby_WallW2", g, new(X0 + 0.005f, Floor, -8.95f), new(X0 + 0.015f, Ceiling, Z1), plaster);
        k.Span("Lobby_WallW3", g, new(X0 + 0.005f, -1.70f, -9.85f), new(X0 + 0.015f, Ceiling, -8.95f), plaster);
        k.Span("Lobby_WallS1", g, new(X0, Floor, Z0 - 0.20f), new(-0.80f, Ceiling, Z0), plaster);
        k.Span("Lobby_WallS2", g, new(0.90f, Floor, Z0 - 0.20f), new(X1 + 0.12f, Ceiling, Z0), plaster);
        k.Span("Lobby_WallS3", g, new(-0.80f, -1.40f, Z0 - 0.20f), new(0.90f, Ceiling, Z0), plaster);
        k.Span("Lobby_Wainscot", g, new(X0, Floor, Z1 - 0.02f), new(X1, -2.70f, Z1), Color.White, "Images/Scene/WoodPanel",
            TextureRepeat.Times(5f, 1f));
        // The street doorway: a bright unlit plane (daylight) behind the big noren.
        k.Span("Lobby_Street", g, new(-0.80f, Floor, Z0 - 0.21f), new(0.90f, -1.40f, Z0 - 0.19f), Color.Hex("#FFF8EC")).GetRequired<MeshRenderer>().Unlit = true;
        k.Picture("Lobby_Noren", g, new(0.05f, -1.95f, Z0 + 0.03f), new(1.60f, 1.00f), 180f, EastChangingRoom.Pictures + "NorenYu");
        k.Shape("Lobby_NorenRod", g, PrimitiveShape.Cylinder, new(0.05f, -1.44f, Z0 + 0.03f), new(0.03f, 1.8f, 0.03f), WoodDark,
            new Vector3(0, 0, 90f));
        k.Span("Lobby_Step", g, new(-0.80f, Floor, Z0), new(0.90f, Floor + 0.04f, Z0 + 0.30f), Color.Hex("#8C8478"));

        // Shoe lockers along the east wall: a wooden cabinet of small doors with wooden tags.
        k.Span("Lobby_ShoeLockers", g, new(2.02f, Floor, -10.85f), new(2.38f, -1.75f, -8.70f), Color.Hex("#B98552"), "Images/Scene/LockerDoor",
            TextureRepeat.Times(5f, 6f));
        k.Span("Lobby_ShoeLockersTop", g, new(2.00f, -1.75f, -10.87f), new(2.38f, -1.72f, -8.68f), WoodDark);
        // Framed thank-you board over the shoe lockers, facing the exit door (read through it at FinalDoor).
        k.Span("Lobby_BoardFrame", g, new(X1 - 0.03f, -1.65f, -10.70f), new(X1, -0.85f, -8.85f), WoodDark);
        k.Picture("Lobby_ThanksBoard", g, new(X1 - 0.032f, -1.25f, -9.775f), new(1.75f, 0.70f), 90f, EastChangingRoom.Pictures + "ThanksBoard");
        // A bench for putting shoes on.
        k.Span("Lobby_Bench", g, new(-1.6f, -3.15f, -10.70f), new(-0.95f, -3.10f, -10.30f), Wood);
        k.Span("Lobby_BenchLegs", g, new(-1.55f, Floor, -10.65f), new(-1.00f, -3.15f, -10.35f), WoodDark);

        k.Light("Lobby_Light1", g, new(0.0f, -1.1f, -9.75f), new Color(1.0f, 0.93f, 0.80f), 1.2f, 5.5f);
        k.Light("Lobby_Light2", g, new(0.1f, -2.2f, -10.7f), new Color(1.0f, 0.95f, 0.85f), 0.8f, 3.5f);
    }
}
