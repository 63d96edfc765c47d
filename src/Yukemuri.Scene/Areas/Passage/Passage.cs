using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The low staff passage behind the vending machine (x -2.28 … 2.38, z -8.33 … -6.30, ceiling -1.50):
/// boiler pipes along its south wall, towel shelves, a mop bucket and one bare bulb; its far end opens
/// into the east changing room. Behind its south wall lies the lobby (see <see cref="Lobby"/>).
/// </summary>
public static class Passage
{
    const float X0 = -2.28f, X1 = 2.38f, Z0 = -8.33f, Z1 = -6.30f, Floor = -3.60f, Ceiling = -1.50f;

    public static void Build(SceneKit k)
    {
        var g = k.Group("Passage", null);
        var concrete = Color.Hex("#8E8A83");
        k.Span("Passage_Floor", g, new(X0, Floor - 0.05f, Z0), new(X1, Floor, Z1), Color.White, "Images/Scene/Concrete", TextureRepeat.Times(5f, 2f));
        k.Span("Passage_Ceiling", g, new(X0, Ceiling, Z0), new(X1, Ceiling + 0.05f, Z1), Color.Hex("#8E877C"));
        // North wall face (the bath halls lie behind it) and the passage side of the west room's east wall,
        // a lining 1 cm proud of it with the hole behind the machine (z -7.74 … -7.14, up to -1.70) left open.
        k.Span("Passage_WallN", g, new(X0, Floor, Z1 - 0.02f), new(X1, Ceiling, Z1 + 0.08f), concrete, "Images/Scene/Concrete",
            TextureRepeat.Times(5f, 2f));
        k.Span("Passage_WallW1", g, new(X0 + 0.005f, Floor, Z0), new(X0 + 0.015f, Ceiling, -7.74f), concrete);
        k.Span("Passage_WallW2", g, new(X0 + 0.005f, Floor, -7.14f), new(X0 + 0.015f, Ceiling, Z1), concrete);
        k.Span("Passage_WallW3", g, new(X0 + 0.005f, -1.70f, -7.74f), new(X0 + 0.015f, Ceiling, -7.14f), concrete);
        // The wall to the lobby (z -8.45 … -8.33), full height of the lobby.
        k.Span("Passage_WallS", g, new(X0, Floor, -8.45f), new(X1, -0.60f, Z0), concrete, "Images/Scene/Concrete", TextureRepeat.Times(5f, 2f));

        // Boiler pipes along the south wall, with brackets.
        var copper = Color.Hex("#B5713E");
        var steel = Color.Hex("#8C9296");
        k.Shape("Passage_PipeHot", g, PrimitiveShape.Cylinder, new(0.05f, -1.78f, -8.22f), new(0.09f, X1 - X0, 0.09f), copper,
            new Vector3(0, 0, 90f));
        k.Shape("Passage_PipeCold", g, PrimitiveShape.Cylinder, new(0.05f, -1.95f, -8.24f), new(0.07f, X1 - X0, 0.07f), steel,
            new Vector3(0, 0, 90f));
        k.Shape("Passage_PipeLow", g, PrimitiveShape.Cylinder, new(0.05f, -3.45f, -8.23f), new(0.11f, X1 - X0, 0.11f), Color.Hex("#6E6660"),
            new Vector3(0, 0, 90f));
        for (int i = 0; i < 4; i++)
            k.Span($"Passage_Bracket{i}", g, new(-1.6f + 1.1f * i, -2.00f, -8.33f), new(-1.56f + 1.1f * i, -1.72f, -8.17f), Color.Hex("#444444"));
        k.Shape("Passage_Valve", g, PrimitiveShape.Cylinder, new(-0.60f, -1.78f, -8.14f), new(0.12f, 0.02f, 0.12f), Color.Hex("#B3322C"),
            new Vector3(90f, 0, 0));

        // Towel shelves on the north wall: three boards on two uprights, towels stacked.
        for (int i = 0; i < 3; i++)
            k.Span($"Passage_Shelf{i}", g, new(-0.90f, -3.20f + 0.45f * i, -6.70f), new(0.50f, -3.18f + 0.45f * i, -6.30f), Color.Hex("#A98B64"));
        k.Span("Passage_ShelfPostA", g, new(-0.92f, Floor, -6.70f), new(-0.88f, -2.28f, -6.66f), WoodDark);
        k.Span("Passage_ShelfPostB", g, new(0.48f, Floor, -6.70f), new(0.52f, -2.28f, -6.66f), WoodDark);
        var towel = Color.Hex("#F4F2EC");
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                k.Span($"Passage_Towels{i}_{j}", g, new(-0.85f + 0.45f * j, -3.18f + 0.45f * i, -6.66f),
                    new(-0.50f + 0.45f * j, -2.98f + 0.45f * i - 0.05f * j, -6.34f), i == 1 && j == 2 ? Color.Hex("#9FC3DE") : towel);

        // A mop bucket with its mop leaning on the north wall near the east end.
        var bucket = new Vector3(0.34f, 0.36f, 0.34f);
        k.Prop("Passage_MopBucket", g, Vessels.Bucket(bucket, [0.92f], new Color(0.8f, 0.8f, 0.8f)), new(1.55f, -3.42f, -6.62f), bucket, Color.Hex("#3F6FB0"));
        k.Shape("Passage_MopWater", g, PrimitiveShape.Cylinder, new(1.55f, -3.25f, -6.62f), new(0.30f, 0.01f, 0.30f), Color.Hex("#6E7F86"));
        k.Shape("Passage_MopStick", g, PrimitiveShape.Cylinder, new(1.85f, -2.75f, -6.45f), new(0.03f, 1.60f, 0.03f), Color.Hex("#C7A574"),
            new Vector3(-8f, 0, -10f));
        k.Shape("Passage_MopHead", g, PrimitiveShape.Cylinder, new(1.73f, -3.55f, -6.56f), new(0.22f, 0.10f, 0.22f), Color.Hex("#D8D2C4"));

        // Signs: 「従業員通路」 over the hole at the west end, 「熱湯注意」 on the hot pipe.
        k.Picture("Passage_StaffSign", g, new(X0 + 0.02f, -1.62f, -7.44f), new(0.50f, 0.12f), 90f, EastChangingRoom.Pictures + "StaffDoorSign");
        k.Picture("Passage_Caution", g, new(0.90f, -2.10f, -8.325f), new(0.26f, 0.10f), 180f, EastChangingRoom.Pictures + "HotWaterCaution");

        // One bare bulb in the middle.
        k.Light("Passage_Light", g, new(0.0f, -1.70f, -7.30f), Color.Hex("#FFE2A8"), 0.9f, 4f);
        k.Shape("Passage_Bulb", g, PrimitiveShape.Sphere, new(0.0f, -1.70f, -7.30f), new(0.08f, 0.10f, 0.08f), LampGlow).GetRequired<MeshRenderer>().Unlit = true;
        k.Shape("Passage_BulbCord", g, PrimitiveShape.Cylinder, new(0.0f, -1.60f, -7.30f), new(0.012f, 0.18f, 0.012f), Color.Hex("#222222"));

    }
}
