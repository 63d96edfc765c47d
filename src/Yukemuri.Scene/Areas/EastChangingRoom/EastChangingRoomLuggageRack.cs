using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>The wooden luggage rack in the south-east corner (x 7.55 … 8.00, z -11.00 … -9.80, shelves at
/// -3.15 and -2.50, top -1.95) with its baskets, the icon box on the middle shelf and the green doll on top.</summary>
static class EastChangingRoomLuggageRack
{
    const float X0 = 7.55f, X1 = 8.00f, Z0 = -11.00f, Z1 = -9.80f;

    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastRack", root);
        foreach (var (x, z, j) in new[] { (X0, Z0, 0), (X0, Z1, 1), (X1, Z0, 2), (X1, Z1, 3) })
            k.Span($"EastRack_Post{j}", g,
                new(x - (j < 2 ? 0 : 0.04f), -3.60f, z - (j % 2 == 0 ? 0 : 0.04f)), new(x + (j < 2 ? 0.04f : 0), -1.95f, z + (j % 2 == 0 ? 0.04f : 0)), WoodDark);
        foreach (var (y, j) in new[] { (-3.45f, 0), (-3.15f, 1), (-2.55f + Lift, 2), (-1.95f, 3) })
            k.Span($"EastRack_Shelf{j}", g, new(X0, y - 0.025f, Z0), new(X1, y, Z1), Wood, "Images/Scene/WoodPanel", TextureRepeat.Times(1f, 2f));
        // Rattan baskets on the bottom shelves.
        k.Span("EastRack_Basket0", g, new(7.60f, -3.15f, -10.95f), new(7.97f, -2.92f, -10.45f), Color.White, "Images/Scene/Rattan",
            TextureRepeat.Times(2f, 1f));
        k.Span("EastRack_Basket1", g, new(7.60f, -3.15f, -10.35f), new(7.97f, -2.92f, -9.85f), Color.White, "Images/Scene/Rattan",
            TextureRepeat.Times(2f, 1f));
        k.Span("EastRack_Basket2", g, new(7.60f, -3.45f + 0.0f, -10.95f), new(7.97f, -3.22f, -10.45f), Color.White, "Images/Scene/Rattan",
            TextureRepeat.Times(2f, 1f));
        k.Span("EastRack_Basket3", g, new(7.60f, -2.55f + Lift, -10.95f), new(7.97f, -2.35f + Lift, -10.50f), Color.White, "Images/Scene/Rattan",
            TextureRepeat.Times(2f, 1f));

        IconBox(k, g);
        DollGreen(k, g);
    }

    // Half the box's width along z: 0.27 m is as wide as a tall screen shows it whole from IconBox.
    const float HalfWidth = 0.135f;

    // How far the middle shelf (and the icon box on it) stands above its first height, so that the box's foot shows
    // over a tablet's item bar at IconBox.
    const float Lift = 0.05f;

    /// <summary>The black lacquered icon box (0.27 wide along z, 0.20 high, 0.22 deep), front facing west.</summary>
    static void IconBox(SceneKit k, GameObject g)
    {
        var lacquer = Color.Hex("#1C1714");
        var c = new Vector3(7.72f, -2.45f + Lift, -10.10f);
        k.Span("IconBox_Body", g, new(c.X - 0.11f, -2.55f + Lift, c.Z - HalfWidth), new(c.X + 0.11f, -2.37f + Lift, c.Z + HalfWidth), lacquer);
        k.Picture("IconBox_Front", g, new(c.X - 0.111f, -2.46f + Lift, c.Z), new(2 * HalfWidth, 0.162f), 90f, EastChangingRoom.Pictures + "IconBoxFront");
        var close = k.Span("IconBox_Close", g, new(c.X - 0.115f, -2.37f + Lift, c.Z - HalfWidth - 0.005f), new(c.X + 0.115f, -2.35f + Lift, c.Z + HalfWidth + 0.005f), lacquer,
            isStatic: false);
        _ = close;
        var open = k.Hidden(k.Group("IconBox_Open", g, new(c.X + 0.11f, -2.36f + Lift, c.Z), new Vector3(0, 0, -100f)));
        k.Shape("IconBox_Open_Lid", open, PrimitiveShape.Box, new(-0.115f, 0, 0), new(0.23f, 0.02f, 2 * HalfWidth + 0.01f), lacquer, isStatic: false);
        k.Shape("IconBox_Cushion", g, PrimitiveShape.Box, new(c.X, -2.385f + Lift, c.Z), new(0.18f, 0.02f, 2 * HalfWidth - 0.04f), Color.Hex("#B3262B"));
        var key = k.Hidden(k.Group("IconBox_Key", g, new(c.X, -2.37f + Lift, c.Z)));
        k.Shape("IconBox_Key_Bow", key, PrimitiveShape.Cylinder, new(0, 0, -0.05f), new(0.04f, 0.008f, 0.04f), Color.Hex("#3A3A3E"), isStatic: false);
        k.Shape("IconBox_Key_Shank", key, PrimitiveShape.Box, new(0, 0, 0.01f), new(0.012f, 0.008f, 0.09f), Color.Hex("#3A3A3E"), isStatic: false);
        k.Shape("IconBox_Key_Tag", key, PrimitiveShape.Box, new(0.04f, 0, -0.06f), new(0.035f, 0.004f, 0.06f), Color.Hex("#C8322E"), isStatic: false);
        k.Pickup(key, "Key3", "IconBox", new(0.10f, 0.04f, 0.16f), new(0.01f, 0, -0.02f));

        // Three picture buttons on the front, left to right as the player faces east (north to south).
        string[][] states = [["Star", "Crown"], ["Fish", "Umbrella", "Star", "Hourglass"], ["Umbrella", "Fish", "Plane"]];
        float[] z = [-10.02f, -10.10f, -10.18f];
        for (int i = 0; i < 3; i++)
        {
            var btn = k.Shape($"IconBox_Btn{i}", g, PrimitiveShape.Box, new(7.603f, -2.47f + Lift, z[i]),
                new(0.07f, 0.07f, 0.012f), Color.Hex("#F5F2EA"), new Vector3(0, -90f, 0), isStatic: false);
            k.Collider(btn, new Vector3(0.07f, 0.07f, 0.03f));
            for (int s = 0; s < states[i].Length; s++)
                k.Shape($"IconBox_Btn{i}_S{s}", btn, PrimitiveShape.Quad, new(0, 0, 0.55f), new(0.88f, 0.88f, 1f), Color.White, new Vector3(0, 180f, 0),
                    texture: EastChangingRoom.Pictures + "Icon" + states[i][s], isStatic: false).SetActive(s == 0);
        }
        // From EastShelf a tap anywhere on the box (buttons included) zooms in.
        k.Move("EastShelf", "IconBox", g, c + new Vector3(-0.01f, 0, 0), new(0.26f, 0.22f, 0.32f));
    }

    /// <summary>The green doll on top of the rack: a camera raised in one hand, the other over its mouth.</summary>
    static void DollGreen(SceneKit k, GameObject g)
    {
        var green = Color.Hex("#3E9A4E");
        var d = k.Group("DollGreen", g, new(7.75f, -1.95f, -10.70f), new Vector3(0, -90f, 0));
        EastChangingRoomDoll.Body(k, "DollGreen", d, green, 0.32f);
        // Right arm up holding the camera before its face; left hand over the mouth.
        k.Rounded("DollGreen_ArmR", d, new(0.07f, 0.22f, 0.03f), new(0.03f, 0.12f, 0.03f), green, new Vector3(-60f, 0, 0));
        k.Shape("DollGreen_Camera", d, PrimitiveShape.Box, new(0.07f, 0.27f, 0.10f), new(0.07f, 0.045f, 0.03f), Color.Hex("#222222"));
        k.Shape("DollGreen_Lens", d, PrimitiveShape.Cylinder, new(0.07f, 0.27f, 0.12f), new(0.025f, 0.02f, 0.025f), Color.Hex("#555B66"),
            new Vector3(90f, 0, 0));
        // The other arm bends up from the shoulder, and its green hand lies flat over the lower half of the face,
        // under the eyes, where the mouth is: painted like the body, it cannot pass for a nose.
        var elbow = new Vector3(-0.075f, 0.15f, 0.06f);
        EastChangingRoomDoll.Limb(k, "DollGreen_UpperArmL", d, new(-0.055f, 0.175f, 0.0f), elbow, 0.03f, green);
        EastChangingRoomDoll.Limb(k, "DollGreen_ArmL", d, elbow, new(-0.02f, 0.222f, 0.082f), 0.028f, green);
        // The hand: a mitten pressed over the mouth from the arm's side, tilted, its fingers reaching across.
        var hand = k.Group("DollGreen_HandL", d, new(-0.010f, 0.222f, 0.080f), new Vector3(0, 0, 18f));
        k.Shape("DollGreen_HandL_Palm", hand, PrimitiveShape.Sphere, Vector3.Zero, new(0.058f, 0.042f, 0.028f), green);
        for (int f = 0; f < 3; f++)
            k.Shape($"DollGreen_HandL_Finger{f}", hand, PrimitiveShape.Box, new(0.006f, -0.011f + 0.011f * f, 0.014f), new(0.042f, 0.003f, 0.002f),
                Color.Hex("#2C7339"));
        k.Shape("DollGreen_HandL_Thumb", hand, PrimitiveShape.Sphere, new(-0.022f, 0.018f, 0.006f), new(0.018f, 0.03f, 0.018f), green);
        k.Move("EastShelf", "DollGreen", g, new(7.75f, -1.80f, -10.70f), new(0.24f, 0.32f, 0.24f));
    }
}
