using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The east sauna's stove in the south-east corner (x 10.90 … 11.50, z -6.00 … -5.40, stones' top
/// y -2.95) and, on the east wall, the gauge (Stone_Temp1-3 needle faces), the cedar panel under it
/// (Stone_Close / Stone_Open) and the map-button dial behind the panel (MapBtn, hidden at load).
/// Pictures face a player looking east, whose left is north.
/// </summary>
static class EastSaunaStove
{
    const float East = 90f;

    public static void Build(SceneKit k, GameObject root)
    {
        Stove(k, root);
        Gauge(k, root);
        Panel(k, root);
    }

    static void Stove(SceneKit k, GameObject root)
    {
        var iron = Color.Hex("#5A5A5A");
        k.Span("EastSauna_StoveBody", root, new(10.90f, -3.75f, -6.00f), new(11.50f, -3.08f, -5.40f), iron, SceneKit.Textures + "Steel",
            TextureRepeat.EveryExactly(0.6f));
        k.Span("EastSauna_StoveRail", root, new(10.86f, -3.35f, -6.00f), new(10.90f, -3.30f, -5.36f), Color.Hex("#8A5A36"));
        k.Span("EastSauna_StoveRailN", root, new(10.86f, -3.35f, -5.40f), new(11.50f, -3.30f, -5.36f), Color.Hex("#8A5A36"));
        k.Span("EastSauna_Stones", root, new(10.92f, -3.08f, -5.98f), new(11.48f, -3.00f, -5.42f), Color.Hex("#8A8A86"),
            SceneKit.Textures + "SaunaStones", TextureRepeat.EveryExactly(0.56f));
        Vector3[] stones = [new(11.05f, -2.99f, -5.55f), new(11.30f, -2.985f, -5.60f), new(11.15f, -2.98f, -5.80f), new(11.38f, -2.99f, -5.85f),
            new(11.02f, -2.995f, -5.86f), new(11.22f, -2.975f, -5.66f)];
        for (int i = 0; i < stones.Length; i++)
        {
            float s = 0.10f + 0.015f * (i % 3);
            k.Prop($"EastSauna_Stone{i}", root, SaunaStone.Make(new(s * 1.2f, s * 0.6f, s), i), stones[i], new(s * 1.2f, s * 0.6f, s),
                Color.Hex(i % 2 == 0 ? "#6F6F6B" : "#8A8A86"));
        }
        k.Collider(k.Group("Stone_Tap", root, new(11.20f, -2.95f, -5.70f)), new(0.50f, 0.20f, 0.50f));
        var ladle = EastBathSaunaCorner.Ladle(k, "Stone_Hisyaku", root, new(11.05f, -2.78f, -5.55f), new(-35, 0, 30));
        ladle.SetActive(false);
        k.Move("EastSauna2", "EastSaunaStone", root, new(11.20f, -3.35f, -5.70f), new(0.64f, 1.10f, 0.64f));
    }

    static void Gauge(SceneKit k, GameObject root)
    {
        // The gauge 0.32 across and the panel a hand under it: together they show whole between the header and the
        // item bar at EastSaunaTemp on a tablet.
        k.Span("EastSauna_GaugeHousing", root, new(11.46f, -2.47f, -4.76f), new(11.50f, -2.15f, -4.44f), Color.Hex("#6B4A30"));
        k.Picture("EastSauna_GaugeFace", root, new(11.458f, -2.31f, -4.60f), new(0.30f, 0.30f), East, EastBath.Pictures + "SaunaGaugeEast");
        string[] needles = ["Needles70_10", "Needles80_20", "Needles90_30"];
        for (int i = 0; i < needles.Length; i++)
            k.Picture($"Stone_Temp{i + 1}", root, new(11.455f - 0.001f * i, -2.31f, -4.60f), new(0.30f, 0.30f), East, EastBath.Pictures + (needles[i]),
                isStatic: false).SetActive(i == 0);
        k.Move("EastSauna2", "EastSaunaTemp", root, new(11.47f, -2.31f, -4.60f), new(0.06f, 0.32f, 0.32f));
    }

    const float PanelLift = 0.012f;

    static void Panel(SceneKit k, GameObject root)
    {
        var cedar = Color.Hex("#C8935E");
        k.Span("Stone_Close", root, new(11.44f, -2.95f + PanelLift, -4.85f), new(11.47f, -2.61f + PanelLift, -4.35f), cedar, SceneKit.Textures + "SaunaWood",
            TextureRepeat.EveryExactly(0.34f), isStatic: false);
        var open = k.Hidden(k.Group("Stone_Open", root));
        k.Span("Stone_Open_Panel", open, new(11.44f, -2.95f + PanelLift, -4.33f), new(11.47f, -2.61f + PanelLift, -3.83f), cedar, SceneKit.Textures + "SaunaWood",
            TextureRepeat.EveryExactly(0.34f), isStatic: false);

        // The map-button dial: a board with the doll strip and four digit buttons, yaw -90 so the push runs into the wall.
        var dial = k.Hidden(k.Group("MapBtn", root));
        k.Span("MapBtn_Recess", dial, new(11.49f, -2.95f + PanelLift, -4.85f), new(11.50f, -2.61f + PanelLift, -4.35f), Color.Hex("#4A3424"), isStatic: false);
        k.Picture("MapBtn_Board", dial, new(11.488f, -2.78f + PanelLift, -4.60f), new(0.46f, 0.28f), East, EastBath.Pictures + "MapBtnBoard", isStatic: false);
        EastBathDial.DigitButtons(k, "MapBtn", dial, -90f, new(0.09f, 0.07f), 0.02f,
            new(11.47f, -2.80f + PanelLift, -4.42f), new(11.47f, -2.80f + PanelLift, -4.54f), new(11.47f, -2.80f + PanelLift, -4.66f), new(11.47f, -2.80f + PanelLift, -4.78f));
    }
}
