/*
 * Assembles the washstand from fixed coordinates under one group, stacked so that each piece
 * starts where the one below ends: cabinet top and counter underside at -2.80, counter top and
 * splash foot at -2.75, splash top and shelf underside at -2.10. A change to one height must
 * therefore be carried to its neighbours.
 */
using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>The washstand on the north wall (x 5.40 … 7.20, counter at -2.75): cabinet, counter, two
/// basins with taps, the long mirror, a small shelf with bottles.</summary>
static class EastChangingRoomWashstand
{
    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastWashstand", root);
        k.Span("EastWashstand_Cabinet", g, new(5.40f, -3.60f, -6.66f), new(7.20f, -2.80f, -6.30f), Color.White, "Images/Scene/WoodPanel",
            TextureRepeat.Times(3f, 1f));
        k.Span("EastWashstand_Counter", g, new(5.38f, -2.80f, -6.68f), new(7.22f, -2.75f, -6.30f), Color.Hex("#EDEBE6"));
        k.Span("EastWashstand_Splash", g, new(5.40f, -2.75f, -6.32f), new(7.20f, -2.10f, -6.30f), Color.White, "Images/Scene/TileWhite",
            TextureRepeat.Times(12f, 4f));
        k.Span("EastWashstand_Mirror", g, new(5.50f, -2.05f, -6.31f), new(7.10f, -1.15f, -6.29f), Color.Hex("#B9C6CC"), "Images/Scene/Glass");
        // A solid board, not a ring: the mirror's face at z -6.31 lies 5 mm nearer the room, so
        // only a 4 cm border shows.
        k.Span("EastWashstand_MirrorFrame", g, new(5.46f, -2.09f, -6.305f), new(7.14f, -1.11f, -6.295f), WoodDark);
        k.Span("EastWashstand_Shelf", g, new(5.50f, -2.10f, -6.40f), new(7.10f, -2.08f, -6.30f), Color.Hex("#D8D4CC"));
        // Basin centres sit 0.35 either side of the counter's middle, x 6.30.
        foreach (var (x, j) in new[] { (5.95f, 0), (6.65f, 1) })
        {
            var bowl = new Vector3(0.36f, 0.012f, 0.26f);
            k.Prop($"EastWashstand_Basin{j}", g, Vessels.Bowl(bowl), new(x, -2.745f, -6.50f), bowl, Color.Hex("#FAFAFA"));
            // -Z points from the wall towards the basin, 0.14 in front of the tap.
            k.Prop($"EastWashstand_Tap{j}", g, PropKit.Shared("EastFaucet", () => Fittings.Faucet(-Vector3.UnitZ, 0.18f, 0.10f)), new(x, -2.75f, -6.36f),
                Color.Hex("#C9CED3"));
        }
        // Centre heights are the shelf top, -2.08, plus half the object's height: here -2.08 +
        // 0.08 = -2.00. Resizing one means moving its centre too.
        k.Shape("EastWashstand_Bottle0", g, PrimitiveShape.Cylinder, new(5.70f, -2.00f, -6.35f), new(0.05f, 0.16f, 0.05f), Color.Hex("#7FB3D5"));
        k.Shape("EastWashstand_Bottle1", g, PrimitiveShape.Cylinder, new(5.78f, -2.02f, -6.35f), new(0.05f, 0.12f, 0.05f), Color.Hex("#F2D7A6"));
        k.Shape("EastWashstand_Dryer", g, PrimitiveShape.Box, new(6.95f, -2.03f, -6.36f), new(0.08f, 0.10f, 0.10f), Color.Hex("#F3F3F0"));
    }
}
