using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The lost-and-found shelf against the west wall (x 2.50 … 2.85, z -7.25 … -6.35, y -3.35 … -2.15):
/// 3 × 3 cubbies opening east, columns at z -7.10, -6.80, -6.50 (left to right as the player faces west),
/// rows at y -2.35, -2.75, -3.15, the sign on top, and five neutral lost things in cubbies 2, 4, 5, 6, 8.
/// </summary>
static class EastChangingRoomLostAndFoundShelf
{
    const float X0 = 2.50f, X1 = 2.85f, Z0 = -7.25f, Z1 = -6.35f, Y0 = -3.35f, Y1 = -2.15f;
    static readonly float[] ColumnZ = [-7.10f, -6.80f, -6.50f];
    static readonly float[] RowY = [-2.35f, -2.75f, -3.15f];

    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastWoodShelf", root);
        const float t = 0.02f;
        // The back stands clear of the wainscot and its rail (x 2.50 … 2.54).
        k.Span("EastWoodShelf_Back", g, new(X0 + 0.045f, Y0, Z0), new(X0 + 0.045f + t, Y1, Z1), WoodDark);
        k.Span("EastWoodShelf_Legs", g, new(X0, -3.60f, Z0), new(X1, Y0, Z1), WoodDark);
        for (int i = 0; i <= 3; i++)
        {
            float y = Y0 + 0.40f * i;
            k.Span($"EastWoodShelf_Board{i}", g, new(X0, y - t / 2, Z0), new(X1, y + t / 2, Z1), Color.White, "Images/Scene/WoodPanel",
                TextureRepeat.Times(1f, 1f));
        }
        for (int i = 0; i <= 3; i++)
        {
            float z = Z0 + 0.30f * i;
            k.Span($"EastWoodShelf_Side{i}", g, new(X0, Y0, z - t / 2), new(X1, Y1, z + t / 2), Wood);
        }
        k.Picture("EastWoodShelf_Sign", g, new(2.70f, -2.03f, -6.80f), new(0.84f, 0.22f), -90f, EastChangingRoom.Pictures + "LostFoundSign");
        k.Span("EastWoodShelf_SignBoard", g, new(2.68f, -2.15f, -7.23f), new(2.695f, -1.91f, -6.37f), WoodDark);

        var white = Color.Hex("#F4F1EA");
        // Cubby 2: glasses (frames only, the colour has to be worked out).
        Vector3 C(int row, int col) => new(2.70f, RowY[row] - 0.19f, ColumnZ[col]);
        var eye = C(0, 1);
        k.Shape("EastWoodShelf_GlassesL", g, PrimitiveShape.Cylinder, eye + new Vector3(0.03f, 0.035f, -0.035f), new(0.055f, 0.008f, 0.055f), white,
            new Vector3(0, 0, 90f));
        k.Shape("EastWoodShelf_GlassesR", g, PrimitiveShape.Cylinder, eye + new Vector3(0.03f, 0.035f, 0.035f), new(0.055f, 0.008f, 0.055f), white,
            new Vector3(0, 0, 90f));
        k.Shape("EastWoodShelf_GlassesTemple", g, PrimitiveShape.Box, eye + new Vector3(-0.02f, 0.01f, 0), new(0.10f, 0.008f, 0.13f), white);
        // Cubby 4: folded trousers; cubby 5: a pair of socks; cubby 6: a wristwatch; cubby 8: a folded T-shirt.
        var pants = C(1, 0);
        k.Shape("EastWoodShelf_Pants", g, PrimitiveShape.Box, pants + new Vector3(0, 0.03f, 0), new(0.22f, 0.06f, 0.20f), Color.Hex("#DCD8CE"));
        var socks = C(1, 1);
        k.Shape("EastWoodShelf_SockL", g, PrimitiveShape.Box, socks + new Vector3(0, 0.015f, -0.04f), new(0.16f, 0.03f, 0.06f), white,
            new Vector3(0, 10f, 0));
        k.Shape("EastWoodShelf_SockR", g, PrimitiveShape.Box, socks + new Vector3(0, 0.015f, 0.04f), new(0.16f, 0.03f, 0.06f), white,
            new Vector3(0, -8f, 0));
        var watch = C(1, 2);
        k.Shape("EastWoodShelf_WatchFace", g, PrimitiveShape.Cylinder, watch + new Vector3(0, 0.012f, 0), new(0.05f, 0.012f, 0.05f),
            Color.Hex("#C9CCD1"));
        k.Shape("EastWoodShelf_WatchBand", g, PrimitiveShape.Box, watch + new Vector3(0, 0.004f, 0), new(0.03f, 0.006f, 0.18f), Color.Hex("#E8E3D8"));
        var shirt = C(2, 1);
        k.Shape("EastWoodShelf_Shirt", g, PrimitiveShape.Box, shirt + new Vector3(0, 0.025f, 0), new(0.22f, 0.05f, 0.22f), white);

        // From EastDoor the whole shelf zooms to WoodShelf; there each filled cubby zooms to its close-up.
        k.Move("EastDoor", "WoodShelf", g, new(2.675f, -2.75f, -6.80f), new(0.36f, 1.22f, 0.92f));
        foreach (var (name, row, col) in new[] { ("Watch", 1, 2), ("Eye", 0, 1), ("Pants", 1, 0), ("Socks", 1, 1), ("T", 2, 1) })
            k.Move("WoodShelf", "WoodShelf_" + name, g, new(2.80f, RowY[row], ColumnZ[col]), new(0.10f, 0.38f, 0.28f));
    }
}
