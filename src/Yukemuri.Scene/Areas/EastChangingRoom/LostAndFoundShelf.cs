using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastKit;

namespace Yukemuri.Scene;

/// <summary>
/// The lost-and-found shelf against the west wall (x 2.50 … 2.85, z -7.25 … -6.35, y -3.35 … -2.15):
/// 3 × 3 cubbies opening east, columns at z -7.10, -6.80, -6.50 (left to right as the player faces west),
/// rows at y -2.35, -2.75, -3.15, the sign on top, and five neutral lost things in cubbies 2, 4, 5, 6, 8.
/// </summary>
static class LostAndFoundShelf
{
    const float X0 = 2.50f, X1 = 2.85f, Z0 = -7.25f, Z1 = -6.35f, Y0 = -3.35f, Y1 = -2.15f;
    static readonly float[] ColumnZ = [-7.10f, -6.80f, -6.50f];
    static readonly float[] RowY = [-2.35f, -2.75f, -3.15f];

    public static void Build(GameContext ctx, GameObject root)
    {
        var g = Group(ctx, "EastWoodShelf", root);
        const float t = 0.02f;
        // The back stands clear of the wainscot and its rail (x 2.50 … 2.54).
        Box(ctx, "EastWoodShelf_Back", new(X0 + 0.045f, Y0, Z0), new(X0 + 0.045f + t, Y1, Z1), WoodDark, g);
        Box(ctx, "EastWoodShelf_Legs", new(X0, -3.60f, Z0), new(X1, Y0, Z1), WoodDark, g);
        for (int i = 0; i <= 3; i++)
        {
            float y = Y0 + 0.40f * i;
            Box(ctx, $"EastWoodShelf_Board{i}", new(X0, y - t / 2, Z0), new(X1, y + t / 2, Z1), Color.White, g, "Images/Scene/WoodPanel", new Vector2(1f, 1f));
        }
        for (int i = 0; i <= 3; i++)
        {
            float z = Z0 + 0.30f * i;
            Box(ctx, $"EastWoodShelf_Side{i}", new(X0, Y0, z - t / 2), new(X1, Y1, z + t / 2), Wood, g);
        }
        Picture(ctx, "EastWoodShelf_Sign", new(2.70f, -2.03f, -6.80f), 0.84f, 0.22f, -90f, Pictures + "LostFoundSign", g);
        Box(ctx, "EastWoodShelf_SignBoard", new(2.68f, -2.15f, -7.23f), new(2.695f, -1.91f, -6.37f), WoodDark, g);

        var white = Color.Hex("#F4F1EA");
        // Cubby 2: glasses (frames only, the colour has to be worked out).
        Vector3 C(int row, int col) => new(2.70f, RowY[row] - 0.19f, ColumnZ[col]);
        var eye = C(0, 1);
        Part(ctx, "EastWoodShelf_GlassesL", PrimitiveShape.Cylinder, eye + new Vector3(0.03f, 0.035f, -0.035f), new(0.055f, 0.008f, 0.055f), white, g, new Vector3(0, 0, 90f));
        Part(ctx, "EastWoodShelf_GlassesR", PrimitiveShape.Cylinder, eye + new Vector3(0.03f, 0.035f, 0.035f), new(0.055f, 0.008f, 0.055f), white, g, new Vector3(0, 0, 90f));
        Part(ctx, "EastWoodShelf_GlassesTemple", PrimitiveShape.Box, eye + new Vector3(-0.02f, 0.01f, 0), new(0.10f, 0.008f, 0.13f), white, g);
        // Cubby 4: folded trousers; cubby 5: a pair of socks; cubby 6: a wristwatch; cubby 8: a folded T-shirt.
        var pants = C(1, 0);
        Part(ctx, "EastWoodShelf_Pants", PrimitiveShape.Box, pants + new Vector3(0, 0.03f, 0), new(0.22f, 0.06f, 0.20f), Color.Hex("#DCD8CE"), g);
        var socks = C(1, 1);
        Part(ctx, "EastWoodShelf_SockL", PrimitiveShape.Box, socks + new Vector3(0, 0.015f, -0.04f), new(0.16f, 0.03f, 0.06f), white, g, new Vector3(0, 10f, 0));
        Part(ctx, "EastWoodShelf_SockR", PrimitiveShape.Box, socks + new Vector3(0, 0.015f, 0.04f), new(0.16f, 0.03f, 0.06f), white, g, new Vector3(0, -8f, 0));
        var watch = C(1, 2);
        Part(ctx, "EastWoodShelf_WatchFace", PrimitiveShape.Cylinder, watch + new Vector3(0, 0.012f, 0), new(0.05f, 0.012f, 0.05f), Color.Hex("#C9CCD1"), g);
        Part(ctx, "EastWoodShelf_WatchBand", PrimitiveShape.Box, watch + new Vector3(0, 0.004f, 0), new(0.03f, 0.006f, 0.18f), Color.Hex("#E8E3D8"), g);
        var shirt = C(2, 1);
        Part(ctx, "EastWoodShelf_Shirt", PrimitiveShape.Box, shirt + new Vector3(0, 0.025f, 0), new(0.22f, 0.05f, 0.22f), white, g);

        // From EastDoor the whole shelf zooms to WoodShelf; there each filled cubby zooms to its close-up.
        Move(ctx, "EastDoor", "WoodShelf", new(2.675f, -2.75f, -6.80f), new(0.36f, 1.22f, 0.92f), g);
        foreach (var (name, row, col) in new[] { ("Watch", 1, 2), ("Eye", 0, 1), ("Pants", 1, 0), ("Socks", 1, 1), ("T", 2, 1) })
            Move(ctx, "WoodShelf", "WoodShelf_" + name, new(2.80f, RowY[row], ColumnZ[col]), new(0.10f, 0.38f, 0.28f), g);
    }
}
