using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The hall's east wall south of the washing places: the sauna door with its lock and the ladle
/// (EastSaunaDoor_*), the manners poster with its four colour buttons (Manner_*), and the water tub
/// by the door (Bakets_*). Pictures face a player looking east, whose left is north.
/// </summary>
static class EastBathSaunaCorner
{
    const float East = 90f;

    public static void Build(SceneKit k, GameObject root)
    {
        Door(k, root);
        MannerPoster(k, root);
        WaterTub(k, root);
    }

    static void Door(SceneKit k, GameObject root)
    {
        // Red cedar as in the sauna, its colour in the texture (a brown tint turned it orange).
        var leafColour = Color.White;
        var close = k.Group("EastSaunaDoor_Close", root);
        Leaf(k, "EastSaunaDoor_Close", close, new(9.06f, -2.80f, -4.90f), Vector3.Zero, leafColour);
        var lockPart = k.Shape("EastSaunaDoor_Tap", close, PrimitiveShape.Box, new(8.99f, -2.75f, -4.62f), new(0.04f, 0.10f, 0.06f),
            Color.Hex("#C9A24A"), isStatic: false);
        k.Collider(lockPart);
        k.Shape("EastSaunaDoor_Keyhole", close, PrimitiveShape.Box, new(8.969f, -2.76f, -4.62f), new(0.002f, 0.03f, 0.012f), Color.Hex("#2A1E12"),
            isStatic: false);

        // Opened 100 degrees into the hall about its south edge; the doorway leads on into the sauna.
        var open = k.Hidden(k.Group("EastSaunaDoor_Open", root));
        var hinge = k.Group("EastSaunaDoor_Open_Hinge", open, new(9.06f, -2.80f, -5.25f), new(0, -100, 0));
        Leaf(k, "EastSaunaDoor_Open", hinge, new(0, 0, 0.35f), Vector3.Zero, leafColour);
        // Only the upper doorway (y -2.95 … -1.85), so that it does not lie in front of the ladle below.
        k.Move("EastSaunaDoor", "EastSauna1", open, new(9.06f, -2.40f, -4.90f), new(0.12f, 1.10f, 0.70f));

        var key = k.Hidden(k.Group("EastSaunaDoor_Key", root, new(8.96f, -2.76f, -4.62f)));
        k.Shape("EastSaunaDoor_Key_Bow", key, PrimitiveShape.Cylinder, new(-0.03f, 0, 0), new(0.035f, 0.006f, 0.035f), Color.Hex("#3C3A38"),
            new(0, 0, 90), isStatic: false);
        k.Shape("EastSaunaDoor_Key_Tag", key, PrimitiveShape.Box, new(-0.035f, -0.06f, 0), new(0.005f, 0.07f, 0.04f), Color.Hex("#C8372D"),
            isStatic: false);

        // The ladle leans just inside the doorway, its top below y -3.05 (under the doorway target).
        var ladle = k.Hidden(Ladle(k, "EastSaunaDoor_Hisyaku", root, new(9.40f, -3.40f, -4.75f), new(0, 0, 50)));
        k.Pickup(ladle, "Hisyaku", "EastSaunaDoor", new(0.26f, 0.22f, 0.22f), new(-0.08f, 0.08f, 0));

        k.Picture("EastBath_SaunaSign", root, new(8.975f, -1.62f, -4.90f), new(0.50f, 0.25f), East, SceneKit.Textures + "SignSauna");
        k.Move("EastSaunaDoor", "EastSaunaDoorKey", root, new(8.99f, -2.75f, -4.62f), new(0.10f, 0.20f, 0.14f));
    }

    static void Leaf(SceneKit k, string prefix, GameObject parent, Vector3 centre, Vector3 euler, Color colour)
    {
        k.Shape($"{prefix}_Leaf", parent, PrimitiveShape.Box, centre, new(0.04f, 1.90f, 0.70f), colour, euler, SceneKit.Textures + "Cedar",
            isStatic: false).GetRequired<MeshRenderer>().Tiling = TextureRepeat.Metres(0.6f).For(new(0.04f, 1.90f, 0.70f));
        k.Shape($"{prefix}_Window", parent, PrimitiveShape.Box, centre + new Vector3(0, 0.45f, 0), new(0.045f, 0.42f, 0.30f),
            Color.Hex("#3B2A1C"), euler, isStatic: false);
        k.Shape($"{prefix}_Grip", parent, PrimitiveShape.Box, centre + new Vector3(-0.035f, 0.05f, 0.22f), new(0.03f, 0.32f, 0.03f),
            Color.Hex("#7A5233"), euler, isStatic: false);
    }

    /// <summary>A wooden ladle: a bowl of 0.10 on a 0.45 handle, the group at the bowl.</summary>
    public static GameObject Ladle(SceneKit k, string name, GameObject parent, Vector3 position, Vector3 euler)
    {
        var wood = Color.Hex("#C7A070");
        var go = k.Group(name, parent, position, euler);
        k.Shape($"{name}_Bowl", go, PrimitiveShape.Cylinder, Vector3.Zero, new(0.10f, 0.07f, 0.10f), wood, isStatic: false);
        k.Shape($"{name}_Handle", go, PrimitiveShape.Cylinder, new(0, 0.24f, 0.0f), new(0.018f, 0.45f, 0.018f), wood, isStatic: false);
        return go;
    }

    static void MannerPoster(SceneKit k, GameObject root)
    {
        k.Span("Manner_Board", root, new(8.99f, -2.87f, -4.37f), new(9.00f, -2.03f, -3.53f), Color.Hex("#7A5233"));
        k.Picture("Manner_Poster", root, new(8.988f, -2.45f, -3.95f), new(0.80f, 0.80f), East, EastBath.Pictures + "MannerPoster");
        // Manner_Tap Idx 0-3: round buttons pushed along +x into the poster, so the buttons keep rotation 0.
        Color[] colours = [Color.Hex("#2F6FD0"), Color.Hex("#F2C230"), Color.Hex("#D8402F"), Color.Hex("#3FA34D")];
        Vector3[] at = [new(8.98f, -2.28f, -4.03f), new(8.98f, -2.53f, -3.78f), new(8.98f, -2.53f, -4.03f), new(8.98f, -2.78f, -4.03f)];
        for (int i = 0; i < at.Length; i++)
        {
            var btn = k.Group($"Manner_Btn{i}", root, at[i]);
            k.Collider(btn, new(0.02f, 0.05f, 0.05f));
            for (int j = 0; j < colours.Length; j++)
                k.Shape($"Manner_Btn{i}_S{j}", btn, PrimitiveShape.Cylinder, Vector3.Zero, new(0.05f, 0.014f, 0.05f), colours[j],
                    new(0, 0, 90), isStatic: false).SetActive(j == 0);
        }
        var plate = k.Hidden(k.Group("Manner_Open", root));
        k.Span("Manner_Open_Plate", plate, new(8.975f, -3.04f, -4.22f), new(8.995f, -2.88f, -3.68f), Color.Hex("#7A5233"), isStatic: false);
        k.Picture("Manner_Open_Text", plate, new(8.973f, -2.96f, -3.95f), new(0.52f, 0.14f), East, EastBath.Pictures + "MannerPlate",
            isStatic: false);
        k.Move("EastSaunaDoor", "MannerPoster", root, new(8.99f, -2.45f, -3.95f), new(0.06f, 0.82f, 0.82f));
    }

    static void WaterTub(SceneKit k, GameObject root)
    {
        // The staves end just above the water (-3.28), whose surface shows as a disc inside the top hoop.
        var wood = Color.Hex("#C49A66");
        k.Shape("Bakets_Tub", root, PrimitiveShape.Cylinder, new(8.55f, -3.515f, -5.75f), new(0.50f, 0.47f, 0.50f), wood,
            texture: SceneKit.Textures + "WoodPanel");
        k.Shape("Bakets_HoopTop", root, PrimitiveShape.Cylinder, new(8.55f, -3.33f, -5.75f), new(0.51f, 0.03f, 0.51f), Color.Hex("#B87333"));
        k.Shape("Bakets_HoopLow", root, PrimitiveShape.Cylinder, new(8.55f, -3.66f, -5.75f), new(0.51f, 0.03f, 0.51f), Color.Hex("#B87333"));
        k.Shape("Bakets_Water", root, PrimitiveShape.Cylinder, new(8.55f, -3.279f, -5.75f), new(0.44f, 0.004f, 0.44f),
            new Color(0.75f, 0.92f, 1.0f), texture: SceneKit.Textures + "Water");
        // The sign hangs on the wall just above the tub, where the Bakets close-up sees it over the water.
        k.Picture("Bakets_Sign", root, new(8.993f, -3.24f, -5.75f), new(0.16f, 0.16f), East, EastBath.Pictures + "WaterSign");
        k.Collider(k.Group("Bakets_Tap", root, new(8.55f, -3.28f, -5.75f)), new(0.40f, 0.02f, 0.40f));
        k.Hidden(Ladle(k, "Bakets_Hisyaku", root, new(8.62f, -3.26f, -5.72f), new(0, 0, -35)));
        k.Move("EastSaunaDoor", "Bakets", root, new(8.55f, -3.50f, -5.75f), new(0.54f, 0.54f, 0.54f));
    }
}
