/*
 * Builds the washstand in one pass from fixed coordinates, parenting the parts to a single group
 * and keeping no state. Heights are repeated as literals rather than derived from each other, so
 * moving the counter or the shelf means shifting what rests on it by the same amount.
 */
using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastKit;

namespace Yukemuri.Scene;

/// <summary>The washstand on the north wall (x 5.40 … 7.20, counter at -2.75): cabinet, counter, two
/// basins with taps, the long mirror, a small shelf with bottles.</summary>
static class Washstand
{
    public static void Build(GameContext ctx, GameObject root)
    {
        var g = Group(ctx, "EastWashstand", root);
        Box(ctx, "EastWashstand_Cabinet", new(5.40f, -3.60f, -6.66f), new(7.20f, -2.80f, -6.30f), Color.White, g, "Images/Scene/WoodPanel", new Vector2(3f, 1f));
        // Overhangs the cabinet by 0.02 at both ends and at the front; its top, -2.75, is the
        // height the splash and taps start from.
        Box(ctx, "EastWashstand_Counter", new(5.38f, -2.80f, -6.68f), new(7.22f, -2.75f, -6.30f), Color.Hex("#EDEBE6"), g);
        Box(ctx, "EastWashstand_Splash", new(5.40f, -2.75f, -6.32f), new(7.20f, -2.10f, -6.30f), Color.White, g, "Images/Scene/TileWhite", new Vector2(12f, 4f));
        Box(ctx, "EastWashstand_Mirror", new(5.50f, -2.05f, -6.31f), new(7.10f, -1.15f, -6.29f), Color.Hex("#B9C6CC"), g, "Images/Scene/Glass");
        // The frame's front lies 0.005 behind the mirror's, so only its 0.04 border shows and the
        // two faces don't coincide.
        Box(ctx, "EastWashstand_MirrorFrame", new(5.46f, -2.09f, -6.305f), new(7.14f, -1.11f, -6.295f), WoodDark, g);
        Box(ctx, "EastWashstand_Shelf", new(5.50f, -2.10f, -6.40f), new(7.10f, -2.08f, -6.30f), Color.Hex("#D8D4CC"), g);
        // The basins sit 0.35 either side of the cabinet's middle, x 6.30.
        foreach (var (x, k) in new[] { (5.95f, 0), (6.65f, 1) })
        {
            Part(ctx, $"EastWashstand_Basin{k}", PrimitiveShape.Cylinder, new(x, -2.745f, -6.50f), new(0.36f, 0.012f, 0.26f), Color.Hex("#FAFAFA"), g);
            // Spans y -2.740 to -2.736, just clearing the basin's top at -2.739 so that it stays
            // visible.
            Part(ctx, $"EastWashstand_Drain{k}", PrimitiveShape.Cylinder, new(x, -2.738f, -6.50f), new(0.04f, 0.004f, 0.04f), Color.Hex("#9AA0A6"), g);
            Part(ctx, $"EastWashstand_Tap{k}", PrimitiveShape.Cylinder, new(x, -2.66f, -6.36f), new(0.03f, 0.18f, 0.03f), Color.Hex("#C9CED3"), g);
            Part(ctx, $"EastWashstand_Spout{k}", PrimitiveShape.Box, new(x, -2.58f, -6.41f), new(0.025f, 0.025f, 0.10f), Color.Hex("#C9CED3"), g);
        }
        // Centre is shelf top plus half the height: -2.08 + 0.16 / 2 = -2.00.
        Part(ctx, "EastWashstand_Bottle0", PrimitiveShape.Cylinder, new(5.70f, -2.00f, -6.35f), new(0.05f, 0.16f, 0.05f), Color.Hex("#7FB3D5"), g);
        Part(ctx, "EastWashstand_Bottle1", PrimitiveShape.Cylinder, new(5.78f, -2.02f, -6.35f), new(0.05f, 0.12f, 0.05f), Color.Hex("#F2D7A6"), g);
        Part(ctx, "EastWashstand_Dryer", PrimitiveShape.Box, new(6.95f, -2.03f, -6.36f), new(0.08f, 0.10f, 0.10f), Color.Hex("#F3F3F0"), g);
    }
}
