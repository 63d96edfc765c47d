using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastParts;

namespace Yukemuri.Scene;

/// <summary>
/// The east sauna (x 9.12 … 11.50, z -6.00 … -2.60, floor -3.75, ceiling -1.35): cedar walls, two-tier
/// benches along the north wall, the fixed rainbow plates, the stove of stones (Stone_*), the gauge
/// with its needle faces, the cedar panel and the map-button dial behind it (MapBtn_*).
/// </summary>
public static class EastSauna
{
    const float Floor = -3.75f, Ceiling = -1.35f;

    public static void Build(GameContext ctx)
    {
        var root = ctx.CreateObject("EastSaunaRoom");
        Shell(ctx, root);
        Benches(ctx, root);
        EastSaunaStove.Build(ctx, root);
    }

    static void Shell(GameContext ctx, GameObject root)
    {
        var cedar = Hex("#BFA58A");
        string boards = Mat("SaunaWood");
        Slab(ctx, "EastSauna_Floor", root, new(9.12f, Floor - 0.1f, -6.00f), new(11.50f, Floor, -2.60f), Hex("#8A6A4A"), Mat("WoodFloor"), 1f);
        Slab(ctx, "EastSauna_Ceiling", root, new(9.12f, Ceiling, -6.00f), new(11.50f, Ceiling + 0.1f, -2.60f), cedar, boards, 0.8f);
        Slab(ctx, "EastSauna_NorthWall", root, new(9.12f, Floor, -2.60f), new(11.70f, Ceiling + 0.1f, -2.40f), cedar, boards, 0.8f);
        Slab(ctx, "EastSauna_SouthWall", root, new(9.12f, Floor, -6.20f), new(11.70f, Ceiling + 0.1f, -6.00f), cedar, boards, 0.8f);
        Slab(ctx, "EastSauna_EastWall", root, new(11.50f, Floor, -6.00f), new(11.70f, Ceiling + 0.1f, -2.60f), cedar, boards, 0.8f);
        // Cedar lining on the hall wall's sauna side, round the door opening (z -5.25 … -4.55, up to -1.85).
        Slab(ctx, "EastSauna_WestLiningSouth", root, new(9.12f, Floor, -6.00f), new(9.14f, Ceiling, -5.25f), cedar, boards, 0.8f);
        Slab(ctx, "EastSauna_WestLiningNorth", root, new(9.12f, Floor, -4.55f), new(9.14f, Ceiling, -2.60f), cedar, boards, 0.8f);
        Slab(ctx, "EastSauna_WestLiningHead", root, new(9.12f, -1.85f, -5.25f), new(9.14f, Ceiling, -4.55f), cedar, boards, 0.8f);

        var lamp = Part(ctx, "EastSauna_Lamp", root, PrimitiveShape.Box, new(10.30f, -1.40f, -4.30f), new(0.30f, 0.08f, 0.14f), new Color(1f, 0.84f, 0.6f));
        lamp.GetRequired<MeshRenderer>().Unlit = true;
        SceneKit.Light(ctx, "EastSauna_Light", new(10.30f, -1.60f, -4.30f), Hex("#FFB070"), 0.8f, 3.5f, root);
        SceneKit.Light(ctx, "EastSauna_StoveGlow", new(10.95f, -3.10f, -5.50f), new Color(1.0f, 0.50f, 0.25f), 0.30f, 1.4f, root);
    }

    static void Benches(GameContext ctx, GameObject root)
    {
        var bench = Hex("#CFA57A");
        string boards = Mat("SaunaWood");
        Slab(ctx, "EastSauna_BenchLow", root, new(9.14f, Floor, -3.60f), new(11.50f, -3.35f, -2.60f), bench, boards, 0.5f);
        Slab(ctx, "EastSauna_BenchHigh", root, new(9.14f, -3.35f, -3.10f), new(11.50f, -2.95f, -2.60f), bench, boards, 0.5f);
        // The four fixed plates over the upper bench: a ∩ rainbow over plates 0-1, a ∪ under plates 2-3; they read 9 0 3 0.
        Slab(ctx, "EastSauna_PlatesBoard", root, new(10.27f, -2.37f, -2.612f), new(10.93f, -2.03f, -2.60f), Hex("#7A5233"));
        Picture(ctx, "EastSauna_Plates", root, new(10.60f, -2.20f, -2.614f), new(0.62f, 0.31f), 0f, Pic("EastSaunaPlates"));
        MoveTarget(ctx, root, "EastSauna1", "EastSaunaTempBtn", new(10.60f, -2.20f, -2.625f), new(0.66f, 0.36f, 0.05f));
    }
}
