using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The dress-up corner in the north-east: a low stage (top -3.40), a wooden doll 0.70 tall facing west,
/// its four garments (each a future tap target whose four colour states are children, the shown ones
/// matching the starting status "0321"), the sign on the east wall, and the apple on a stool in front.
/// </summary>
static class EastChangingRoomDressUpCorner
{
    static readonly Color Red = Color.Hex("#D23A32"), Blue = Color.Hex("#2F62C0"), Yellow = Color.Hex("#F0C531"), Green = Color.Hex("#3C9A4A");
    static readonly Color[][] Garments =
    [
        [Red, Blue, Yellow, Green],
        [Yellow, Red, Green, Blue],
        [Green, Red, Yellow, Blue],
        [Blue, Yellow, Red, Green],
    ];
    static readonly int[] Start = [0, 3, 2, 1];

    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastDressUp", root);
        k.Span("EastDressUp_Stage", g, new(7.24f, -3.60f, -7.28f), new(8.00f, -3.40f, -6.52f), Color.White, "Images/Scene/WoodPanel",
            TextureRepeat.Times(2f, 1f));
        k.Span("EastDressUp_StageEdge", g, new(7.23f, -3.42f, -7.29f), new(8.00f, -3.40f, -6.51f), WoodDark);
        // Hung low enough that its top shows under the header at EastDoll on a phone.
        k.Picture("EastDressUp_Sign", g, new(7.985f, -2.48f, -6.90f), new(0.54f, 0.36f), 90f, EastChangingRoom.Pictures + "DressUpSign");

        // The doll: wooden body, round head, arms; the garments are dressed over it.
        var wood = Color.Hex("#D9B48A");
        k.Rounded("EastDressUp_DollTorso", g, new(7.62f, -2.99f, -6.90f), new(0.12f, 0.30f, 0.17f), wood, roundness: 0.5f);
        k.Rounded("EastDressUp_DollLegL", g, new(7.62f, -3.27f, -6.94f), new(0.06f, 0.26f, 0.06f), wood);
        k.Rounded("EastDressUp_DollLegR", g, new(7.62f, -3.27f, -6.86f), new(0.06f, 0.26f, 0.06f), wood);
        k.Shape("EastDressUp_DollHead", g, PrimitiveShape.Sphere, new(7.62f, -2.76f, -6.90f), new(0.16f, 0.16f, 0.16f), wood);
        k.Rounded("EastDressUp_DollArmL", g, new(7.62f, -3.00f, -7.005f), new(0.04f, 0.24f, 0.04f), wood,
            new Vector3(15f, 0, 0));
        k.Rounded("EastDressUp_DollArmR", g, new(7.62f, -3.00f, -6.795f), new(0.04f, 0.24f, 0.04f), wood,
            new Vector3(-15f, 0, 0));

        Garment(k, g, 0, new(7.47f, -2.78f, -6.90f), new(0.12f, 0.06f, 0.16f), (ctx2, p, c, s) =>
        {
            // Glasses: two round lenses and a bridge, seen from the west.
            k.Shape($"Wear_Btn0_S{s}_L", p, PrimitiveShape.Cylinder, new(0.068f, 0, -0.035f), new(0.055f, 0.01f, 0.055f), c, new Vector3(0, 0, 90f),
                isStatic: false);
            k.Shape($"Wear_Btn0_S{s}_R", p, PrimitiveShape.Cylinder, new(0.068f, 0, 0.035f), new(0.055f, 0.01f, 0.055f), c, new Vector3(0, 0, 90f),
                isStatic: false);
            k.Shape($"Wear_Btn0_S{s}_Bridge", p, PrimitiveShape.Box, new(0.068f, 0, 0), new(0.008f, 0.008f, 0.03f), c, isStatic: false);
        });
        Garment(k, g, 1, new(7.47f, -2.98f, -6.90f), new(0.18f, 0.17f, 0.24f), (ctx2, p, c, s) =>
        {
            k.Shape($"Wear_Btn1_S{s}_Body", p, PrimitiveShape.Box, new(0.15f, 0, 0), new(0.14f, 0.17f, 0.20f), c, isStatic: false);
            k.Shape($"Wear_Btn1_S{s}_Sleeves", p, PrimitiveShape.Box, new(0.15f, 0.05f, 0), new(0.12f, 0.06f, 0.28f), c, isStatic: false);
        });
        Garment(k, g, 2, new(7.47f, -3.18f, -6.90f), new(0.18f, 0.20f, 0.20f), (ctx2, p, c, s) =>
        {
            k.Shape($"Wear_Btn2_S{s}_Waist", p, PrimitiveShape.Box, new(0.15f, 0.06f, 0), new(0.10f, 0.06f, 0.18f), c, isStatic: false);
            k.Shape($"Wear_Btn2_S{s}_LegL", p, PrimitiveShape.Box, new(0.15f, -0.04f, -0.045f), new(0.09f, 0.16f, 0.08f), c, isStatic: false);
            k.Shape($"Wear_Btn2_S{s}_LegR", p, PrimitiveShape.Box, new(0.15f, -0.04f, 0.045f), new(0.09f, 0.16f, 0.08f), c, isStatic: false);
        });
        Garment(k, g, 3, new(7.47f, -3.37f, -6.90f), new(0.18f, 0.06f, 0.20f), (ctx2, p, c, s) =>
        {
            k.Shape($"Wear_Btn3_S{s}_L", p, PrimitiveShape.Box, new(0.14f, 0, -0.04f), new(0.12f, 0.05f, 0.075f), c, isStatic: false);
            k.Shape($"Wear_Btn3_S{s}_R", p, PrimitiveShape.Box, new(0.14f, 0, 0.04f), new(0.12f, 0.05f, 0.075f), c, isStatic: false);
        });

        // From EastSink a tap anywhere on the doll (garments included) zooms in.
        k.Move("EastSink", "EastDoll", g, new(7.60f, -3.05f, -6.90f), new(0.36f, 0.72f, 0.34f));

        // The apple on a stool in front of the stage, with its card.
        k.Shape("EastDressUp_StoolTop", g, PrimitiveShape.Cylinder, new(7.10f, -3.115f, -6.65f), new(0.24f, 0.03f, 0.24f), Wood);
        k.Shape("EastDressUp_StoolLeg", g, PrimitiveShape.Cylinder, new(7.10f, -3.36f, -6.65f), new(0.05f, 0.47f, 0.05f), WoodDark);
        k.Shape("EastDressUp_StoolFoot", g, PrimitiveShape.Cylinder, new(7.10f, -3.59f, -6.65f), new(0.20f, 0.02f, 0.20f), WoodDark);
        k.Picture("EastDressUp_FreeCard", g, new(7.07f, -3.07f, -6.56f), new(0.09f, 0.06f), 90f, EastChangingRoom.Pictures + "FreeCard", pitch: -20f);
        var apple = k.Shape("AppleObj", g, PrimitiveShape.Sphere, new(7.10f, -3.06f, -6.67f), new(0.085f, 0.08f, 0.085f), Color.Hex("#C62828"),
            isStatic: false);
        k.Shape("AppleObj_Stalk", apple, PrimitiveShape.Cylinder, new(0, 0.55f, 0), new(0.1f, 0.3f, 0.1f), Color.Hex("#5B3A1E"), isStatic: false);
        k.Shape("AppleObj_Leaf", apple, PrimitiveShape.Sphere, new(0.15f, 0.62f, 0), new(0.3f, 0.08f, 0.18f), Color.Hex("#4A8A2E"), isStatic: false);
        k.Pickup(apple, "Apple", "EastDoll", new(0.102f, 0.096f, 0.102f));
    }

    delegate void GarmentShape(SceneKit k, GameObject parent, Color color, int state);

    /// <summary>A garment: the tap object with its collider, and one child per colour state.</summary>
    static void Garment(SceneKit k, GameObject g, int idx, Vector3 at, Vector3 collider, GarmentShape shape)
    {
        var btn = k.Group($"Wear_Btn{idx}", g, at);
        var box = k.Collider(btn, collider);
        box.Center = new Vector3(collider.X * 0.5f - 0.01f, 0, 0);
        for (int s = 0; s < 4; s++)
        {
            var state = k.Group($"Wear_Btn{idx}_S{s}", btn);
            shape(k, state, Garments[idx][s], s);
            state.SetActive(s == Start[idx]);
        }
    }
}
