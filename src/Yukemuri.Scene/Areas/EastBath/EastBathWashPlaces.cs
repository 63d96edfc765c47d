using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The six washing places along the east wall (1 to 6 from south to north, 0.60 m apart, centres
/// z -3.10 … -0.10): mirror, shower, two taps, a ledge, a stool each; the yellow doll sits on the
/// stool of place 3 with its hands over its ears and keeps place 4 with its towel and basin (the
/// two stools moved together, centred on the close-up's subject at z -1.60).
/// </summary>
static class EastBathWashPlaces
{
    const float Wall = 9.00f, East = 90f;

    public static void Build(SceneKit k, GameObject root)
    {
        var ledge = Color.Hex("#EDEBE4");
        k.Span("EastBath_WashLedge", root, new(8.78f, -3.50f, -3.40f), new(Wall, -3.42f, 0.20f), ledge, SceneKit.Textures + "TileWhite",
            TextureRepeat.EveryExactly(0.3f));
        k.Span("EastBath_WashPipe", root, new(8.975f, -3.28f, -3.40f), new(8.995f, -3.26f, 0.20f), Color.Hex("#C0C4C8"), SceneKit.Textures + "Steel",
            TextureRepeat.EveryExactly(1f));
        var stool = Color.Hex("#E8E2D0"); // cream rather than the basins' yellow, so the yellow doll stands out on its stool
        var basin = Color.Hex("#F2C12E");
        for (int n = 1; n <= 6; n++)
        {
            float z = -3.10f + 0.60f * (n - 1);
            k.Prop($"EastBath_Mirror{n}", root, MirrorPanel.Make(new(0.012f, 0.46f, 0.40f), -Vector3.UnitX), new(8.993f, -2.78f, z), new(0.012f, 0.46f, 0.40f), Color.White);
            k.Shape($"EastBath_MirrorFrame{n}", root, PrimitiveShape.Box, new(8.996f, -2.78f, z), new(0.008f, 0.50f, 0.44f), Color.Hex("#8C9298"));
            k.Shape($"EastBath_ShowerBar{n}", root, PrimitiveShape.Box, new(8.985f, -2.75f, z + 0.25f), new(0.015f, 1.0f, 0.015f),
                Color.Hex("#B8BDC2"));
            k.Prop($"EastBath_ShowerHead{n}", root, Shower.Head(new(0.07f, 0.05f, 0.07f)), new(8.95f, -2.20f, z + 0.25f), new(0.07f, 0.05f, 0.07f),
                Color.Hex("#D0D4D8"), new(0, 0, 30));
            // Hot and cold handles either side of a spout over the basin, on the wall at x 8.985.
            k.Prop($"EastBath_TapHot{n}", root, PropKit.Shared("EastTapHot", () => Fittings.Handle(Color.Hex("#C0392B"), -Vector3.UnitX)),
                new(8.985f, -3.35f, z - 0.10f), Color.White);
            k.Prop($"EastBath_TapCold{n}", root, PropKit.Shared("EastTapCold", () => Fittings.Handle(Color.Hex("#2F6FD0"), -Vector3.UnitX)),
                new(8.985f, -3.35f, z + 0.10f), Color.White);
            k.Prop($"EastBath_Spout{n}", root, PropKit.Shared("EastSpout", () => Fittings.Spout(-Vector3.UnitX)), new(8.985f, -3.27f, z),
                Color.Hex("#D0D4D8"));
            // Places 3 and 4 are the yellow doll's: its stool and the one it keeps, close together under the close-up.
            float stoolZ = n == 3 ? -1.75f : n == 4 ? -1.43f : z;
            k.Prop($"EastBath_Stool{n}", root, BathStool.Make(new(0.28f, 0.25f, 0.28f), 2.5f), new(8.55f, -3.625f, stoolZ), new(0.28f, 0.25f, 0.28f), stool);
            if (n != 3 && n != 4)
                k.Prop($"EastBath_Basin{n}", root, Vessels.Basin(new(0.20f, 0.09f, 0.20f)), new(8.88f, -3.375f, z), new(0.20f, 0.09f, 0.20f), basin);
        }
        k.Picture("EastBath_KakeyuSign", root, new(8.994f, -1.95f, -1.60f), new(0.80f, 0.40f), East, SceneKit.Textures + "SignKakeyu");

        YellowDoll(k, root, basin);
        k.Move("EastFuro3", "EastFuro3Far", root, new(8.95f, -2.90f, -1.60f), new(0.12f, 0.80f, 1.20f));
        k.Move("EastFuro3Far", "DollYellow", root, new(8.55f, -3.30f, -1.60f), new(0.45f, 0.60f, 1.00f));
    }

    /// <summary>Faces west, towards the player; stool top at y -3.50.</summary>
    static void YellowDoll(SceneKit k, GameObject root, Color basin)
    {
        var yellow = Color.Hex("#E8B923");
        var doll = k.Group("DollYellow", root, new(8.55f, -3.50f, -1.75f));
        k.Rounded("DollYellow_Body", doll, new(0, 0.10f, 0), new(0.13f, 0.18f, 0.13f), yellow, roundness: 0.5f);
        k.Shape("DollYellow_Head", doll, PrimitiveShape.Sphere, new(0, 0.255f, 0), new(0.13f, 0.13f, 0.13f), Color.Hex("#E7C9A0"));
        k.Shape("DollYellow_Hair", doll, PrimitiveShape.Sphere, new(0.01f, 0.28f, 0), new(0.12f, 0.09f, 0.125f), Color.Hex("#3A2418"));
        foreach (var (side, s) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            k.Rounded($"DollYellow_Arm{side}", doll, new(0, 0.20f, s * 0.075f), new(0.03f, 0.13f, 0.03f), yellow, new(s * -20, 0, 0));
            k.Shape($"DollYellow_Hand{side}", doll, PrimitiveShape.Sphere, new(0, 0.255f, s * 0.068f), new(0.04f, 0.05f, 0.03f),
                Color.Hex("#E7C9A0"));
            // Legs along x: the rounded rod's axis turned from y onto x.
            k.Rounded($"DollYellow_Leg{side}", doll, new(-0.06f, 0.025f, s * 0.035f), new(0.045f, 0.13f, 0.045f), yellow, new(0, 0, 90));
            // The face, to the west: eyes squeezed shut against the noise, pink cheeks.
            k.Shape($"DollYellow_Eye{side}", doll, PrimitiveShape.Box, new(-0.062f, 0.265f, s * 0.022f), new(0.004f, 0.004f, 0.018f),
                Color.Hex("#2A1E16"), new(s * 12, 0, 0));
            k.Shape($"DollYellow_Cheek{side}", doll, PrimitiveShape.Sphere, new(-0.056f, 0.243f, s * 0.034f), new(0.008f, 0.014f, 0.018f),
                Color.Hex("#E89A8C"));
        }
        k.Shape("DollYellow_Mouth", doll, PrimitiveShape.Sphere, new(-0.0625f, 0.232f, 0), new(0.006f, 0.012f, 0.016f), Color.Hex("#7A2E26"));
        k.Shape("DollYellow_Towel", root, PrimitiveShape.Box, new(8.55f, -3.485f, -1.43f), new(0.26f, 0.03f, 0.22f), Color.Hex("#F7F7F2"),
            new(0, 12, 0));
        k.Prop("DollYellow_Basin", root, Vessels.Basin(new(0.22f, 0.09f, 0.22f)), new(8.56f, -3.425f, -1.43f), new(0.22f, 0.09f, 0.22f), basin);
    }
}
