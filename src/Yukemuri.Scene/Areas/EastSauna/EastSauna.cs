using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The east sauna (x 9.12 … 11.50, z -6.00 … -2.60, floor -3.75, ceiling -1.35): cedar walls, two-tier
/// benches along the north wall, the fixed rainbow plates, the stove of stones (Stone_*), the gauge
/// with its needle faces, the cedar panel and the map-button dial behind it (MapBtn_*).
/// </summary>
public static class EastSauna
{
    const float Floor = -3.75f, Ceiling = -1.35f;

    public static void Build(SceneKit k)
    {
        var root = k.Group("EastSaunaRoom", null);
        Shell(k, root);
        Benches(k, root);
        EastSaunaStove.Build(k, root);
    }

    static void Shell(SceneKit k, GameObject root)
    {
        // Upright red-cedar boards, coloured in the texture itself (a tint would turn them orange).
        var cedar = Color.White;
        string boards = SceneKit.Textures + "Cedar";
        k.Span("EastSauna_Floor", root, new(9.12f, Floor - 0.1f, -6.00f), new(11.50f, Floor, -2.60f), Color.Hex("#8A6A4A"),
            SceneKit.Textures + "WoodFloor", TextureRepeat.EveryExactly(1f));
        k.Span("EastSauna_Ceiling", root, new(9.12f, Ceiling, -6.00f), new(11.50f, Ceiling + 0.1f, -2.60f), cedar, boards,
            TextureRepeat.OverTop(0.6f));
        k.Span("EastSauna_NorthWall", root, new(9.12f, Floor, -2.60f), new(11.70f, Ceiling + 0.1f, -2.40f), cedar, boards,
            TextureRepeat.AlongWall(0.6f));
        k.Span("EastSauna_SouthWall", root, new(9.12f, Floor, -6.20f), new(11.70f, Ceiling + 0.1f, -6.00f), cedar, boards,
            TextureRepeat.AlongWall(0.6f));
        k.Span("EastSauna_EastWall", root, new(11.50f, Floor, -6.00f), new(11.70f, Ceiling + 0.1f, -2.60f), cedar, boards,
            TextureRepeat.AlongWall(0.6f));
        // Cedar lining on the hall wall's sauna side, round the door opening (z -5.25 … -4.55, up to -1.85).
        k.Span("EastSauna_WestLiningSouth", root, new(9.12f, Floor, -6.00f), new(9.14f, Ceiling, -5.25f), cedar, boards,
            TextureRepeat.AlongWall(0.6f));
        k.Span("EastSauna_WestLiningNorth", root, new(9.12f, Floor, -4.55f), new(9.14f, Ceiling, -2.60f), cedar, boards,
            TextureRepeat.AlongWall(0.6f));
        k.Span("EastSauna_WestLiningHead", root, new(9.12f, -1.85f, -5.25f), new(9.14f, Ceiling, -4.55f), cedar, boards,
            TextureRepeat.AlongWall(0.6f));

        var lamp = k.Shape("EastSauna_Lamp", root, PrimitiveShape.Box, new(10.30f, -1.40f, -4.30f), new(0.30f, 0.08f, 0.14f),
            new Color(1f, 0.84f, 0.6f));
        lamp.GetRequired<MeshRenderer>().Unlit = true;
        k.Light("EastSauna_Light", root, new(10.30f, -1.60f, -4.30f), Color.Hex("#FFB070"), 0.8f, 3.5f);
        k.Light("EastSauna_StoveGlow", root, new(10.95f, -3.10f, -5.50f), new Color(1.0f, 0.50f, 0.25f), 0.30f, 1.4f);
    }

    static void Benches(SceneKit k, GameObject root)
    {
        var bench = Color.Hex("#CFA57A");
        string boards = SceneKit.Textures + "SaunaWood";
        k.Span("EastSauna_BenchLow", root, new(9.14f, Floor, -3.60f), new(11.50f, -3.35f, -2.60f), bench, boards, TextureRepeat.EveryExactly(0.5f));
        k.Span("EastSauna_BenchHigh", root, new(9.14f, -3.35f, -3.10f), new(11.50f, -2.95f, -2.60f), bench, boards, TextureRepeat.EveryExactly(0.5f));
        // The four fixed plates over the upper bench: a ∩ rainbow over plates 0-1, a ∪ under plates 2-3; they read 9 0 3 0.
        // The picture is 0.42 wide on a 0.46 board, so that the whole board shows at EastSaunaTempBtn on a phone (0.52 m across there).
        k.Span("EastSauna_PlatesBoard", root, new(10.37f, -2.325f, -2.612f), new(10.83f, -2.075f, -2.60f), Color.Hex("#7A5233"));
        k.Picture("EastSauna_Plates", root, new(10.60f, -2.20f, -2.614f), new(0.42f, 0.21f), 0f, EastBath.Pictures + "EastSaunaPlates");
        k.Move("EastSauna1", "EastSaunaTempBtn", root, new(10.60f, -2.20f, -2.625f), new(0.50f, 0.29f, 0.05f));
    }
}
