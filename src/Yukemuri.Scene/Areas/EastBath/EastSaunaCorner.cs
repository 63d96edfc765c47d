using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastParts;

namespace Yukemuri.Scene;

/// <summary>
/// The hall's east wall south of the washing places: the sauna door with its lock and the ladle
/// (EastSaunaDoor_*), the manners poster with its four colour buttons (Manner_*), and the water tub
/// by the door (Bakets_*). Pictures face a player looking east, whose left is north.
/// </summary>
static class EastSaunaCorner
{
    const float East = 90f;

    public static void Build(GameContext ctx, GameObject root)
    {
        Door(ctx, root);
        MannerPoster(ctx, root);
        WaterTub(ctx, root);
    }

    static void Door(GameContext ctx, GameObject root)
    {
        var leafColour = Hex("#C89B68");
        var close = Group(ctx, "EastSaunaDoor_Close", root);
        Leaf(ctx, "EastSaunaDoor_Close", close, new(9.06f, -2.80f, -4.90f), Vector3.Zero, leafColour);
        var lockPart = Part(ctx, "EastSaunaDoor_Tap", close, PrimitiveShape.Box, new(8.99f, -2.75f, -4.62f), new(0.04f, 0.10f, 0.06f),
            Hex("#C9A24A"), isStatic: false);
        SceneKit.Collider(lockPart);
        Part(ctx, "EastSaunaDoor_Keyhole", close, PrimitiveShape.Box, new(8.969f, -2.76f, -4.62f), new(0.002f, 0.03f, 0.012f), Hex("#2A1E12"), isStatic: false);

        // Opened 100 degrees into the hall about its south edge; the doorway leads on into the sauna.
        var open = Group(ctx, "EastSaunaDoor_Open", root).Hidden();
        var hinge = Group(ctx, "EastSaunaDoor_Open_Hinge", open, new(9.06f, -2.80f, -5.25f), new(0, -100, 0));
        Leaf(ctx, "EastSaunaDoor_Open", hinge, new(0, 0, 0.35f), Vector3.Zero, leafColour);
        // Only the upper doorway (y -2.95 … -1.85), so that it does not lie in front of the ladle below.
        MoveTarget(ctx, open, "EastSaunaDoor", "EastSauna1", new(9.06f, -2.40f, -4.90f), new(0.12f, 1.10f, 0.70f));

        var key = Group(ctx, "EastSaunaDoor_Key", root, new(8.96f, -2.76f, -4.62f)).Hidden();
        Part(ctx, "EastSaunaDoor_Key_Bow", key, PrimitiveShape.Cylinder, new(-0.03f, 0, 0), new(0.035f, 0.006f, 0.035f), Hex("#3C3A38"),
            new(0, 0, 90), isStatic: false);
        Part(ctx, "EastSaunaDoor_Key_Tag", key, PrimitiveShape.Box, new(-0.035f, -0.06f, 0), new(0.005f, 0.07f, 0.04f), Hex("#C8372D"), isStatic: false);

        // The ladle leans just inside the doorway, its top below y -3.05 (under the doorway target).
        var ladle = Ladle(ctx, "EastSaunaDoor_Hisyaku", root, new(9.40f, -3.40f, -4.75f), new(0, 0, 50)).Hidden();
        Pickup(ladle, "Hisyaku", "EastSaunaDoor", new(0.26f, 0.22f, 0.22f), new(-0.08f, 0.08f, 0));

        Picture(ctx, "EastBath_SaunaSign", root, new(8.975f, -1.62f, -4.90f), new(0.50f, 0.25f), East, Mat("SignSauna"));
        MoveTarget(ctx, root, "EastSaunaDoor", "EastSaunaDoorKey", new(8.99f, -2.75f, -4.62f), new(0.10f, 0.20f, 0.14f));
    }

    static void Leaf(GameContext ctx, string prefix, GameObject parent, Vector3 centre, Vector3 euler, Color colour)
    {
        Part(ctx, $"{prefix}_Leaf", parent, PrimitiveShape.Box, centre, new(0.04f, 1.90f, 0.70f), colour, euler, Mat("WoodPanel"), isStatic: false);
        Part(ctx, $"{prefix}_Window", parent, PrimitiveShape.Box, centre + new Vector3(0, 0.45f, 0), new(0.045f, 0.42f, 0.30f),
            Hex("#3B2A1C"), euler, isStatic: false);
        Part(ctx, $"{prefix}_Grip", parent, PrimitiveShape.Box, centre + new Vector3(-0.035f, 0.05f, 0.22f), new(0.03f, 0.32f, 0.03f),
            Hex("#7A5233"), euler, isStatic: false);
    }

    /// <summary>A wooden ladle: a bowl of 0.10 on a 0.45 handle, the group at the bowl.</summary>
    public static GameObject Ladle(GameContext ctx, string name, GameObject parent, Vector3 position, Vector3 euler)
    {
        var wood = Hex("#C7A070");
        var go = Group(ctx, name, parent, position, euler);
        Part(ctx, $"{name}_Bowl", go, PrimitiveShape.Cylinder, Vector3.Zero, new(0.10f, 0.07f, 0.10f), wood, isStatic: false);
        Part(ctx, $"{name}_Handle", go, PrimitiveShape.Cylinder, new(0, 0.24f, 0.0f), new(0.018f, 0.45f, 0.018f), wood, isStatic: false);
        return go;
    }

    static void MannerPoster(GameContext ctx, GameObject root)
    {
        Slab(ctx, "Manner_Board", root, new(8.99f, -2.87f, -4.37f), new(9.00f, -2.03f, -3.53f), Hex("#7A5233"));
        Picture(ctx, "Manner_Poster", root, new(8.988f, -2.45f, -3.95f), new(0.80f, 0.80f), East, Pic("MannerPoster"));
        // Manner_Tap Idx 0-3: round buttons pushed along +x into the poster, so the buttons keep rotation 0.
        Color[] colours = [Hex("#2F6FD0"), Hex("#F2C230"), Hex("#D8402F"), Hex("#3FA34D")];
        Vector3[] at = [new(8.98f, -2.28f, -4.03f), new(8.98f, -2.53f, -3.78f), new(8.98f, -2.53f, -4.03f), new(8.98f, -2.78f, -4.03f)];
        for (int i = 0; i < at.Length; i++)
        {
            var btn = Group(ctx, $"Manner_Btn{i}", root, at[i]);
            SceneKit.Collider(btn, new(0.02f, 0.05f, 0.05f));
            for (int k = 0; k < colours.Length; k++)
                Part(ctx, $"Manner_Btn{i}_S{k}", btn, PrimitiveShape.Cylinder, Vector3.Zero, new(0.05f, 0.014f, 0.05f), colours[k],
                    new(0, 0, 90), isStatic: false).SetActive(k == 0);
        }
        var plate = Group(ctx, "Manner_Open", root).Hidden();
        Slab(ctx, "Manner_Open_Plate", plate, new(8.975f, -3.04f, -4.22f), new(8.995f, -2.88f, -3.68f), Hex("#7A5233"), isStatic: false);
        Picture(ctx, "Manner_Open_Text", plate, new(8.973f, -2.96f, -3.95f), new(0.52f, 0.14f), East, Pic("MannerPlate"), isStatic: false);
        MoveTarget(ctx, root, "EastSaunaDoor", "MannerPoster", new(8.99f, -2.45f, -3.95f), new(0.06f, 0.82f, 0.82f));
    }

    static void WaterTub(GameContext ctx, GameObject root)
    {
        // The staves end just above the water (-3.28), whose surface shows as a disc inside the top hoop.
        var wood = Hex("#C49A66");
        Part(ctx, "Bakets_Tub", root, PrimitiveShape.Cylinder, new(8.55f, -3.515f, -5.75f), new(0.50f, 0.47f, 0.50f), wood, texture: Mat("WoodPanel"));
        Part(ctx, "Bakets_HoopTop", root, PrimitiveShape.Cylinder, new(8.55f, -3.33f, -5.75f), new(0.51f, 0.03f, 0.51f), Hex("#B87333"));
        Part(ctx, "Bakets_HoopLow", root, PrimitiveShape.Cylinder, new(8.55f, -3.66f, -5.75f), new(0.51f, 0.03f, 0.51f), Hex("#B87333"));
        Part(ctx, "Bakets_Water", root, PrimitiveShape.Cylinder, new(8.55f, -3.279f, -5.75f), new(0.44f, 0.004f, 0.44f),
            new Color(0.75f, 0.92f, 1.0f), texture: Mat("Water"));
        Picture(ctx, "Bakets_Sign", root, new(8.292f, -3.43f, -5.75f), new(0.14f, 0.14f), East, Pic("WaterSign"));
        Blocker(ctx, "Bakets_Tap", root, new(8.55f, -3.28f, -5.75f), new(0.40f, 0.02f, 0.40f));
        Ladle(ctx, "Bakets_Hisyaku", root, new(8.62f, -3.26f, -5.72f), new(0, 0, -35)).Hidden();
        MoveTarget(ctx, root, "EastSaunaDoor", "Bakets", new(8.55f, -3.50f, -5.75f), new(0.54f, 0.54f, 0.54f));
    }
}
