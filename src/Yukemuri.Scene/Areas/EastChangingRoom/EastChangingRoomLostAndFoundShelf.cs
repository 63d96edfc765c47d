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

        // Every cubby carries its number in the manners poster's badge, on a little stand at its front left corner.
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Number(k, g, row * 3 + col + 1, Floor(row, col));
        // The lost things, doll-sized, white or neutral so that their owners' colours have to be worked out; each
        // stands up facing the player, low enough for its close-up on a tablet.
        Glasses(k, g, Floor(0, 1));
        Trousers(k, g, Floor(1, 0));
        Socks(k, g, Floor(1, 1));
        Watch(k, g, Floor(1, 2));
        Shirt(k, g, Floor(2, 1));

        // From EastDoor the whole shelf zooms to WoodShelf; there each filled cubby zooms to its close-up.
        k.Move("EastDoor", "WoodShelf", g, new(2.675f, -2.75f, -6.80f), new(0.36f, 1.22f, 0.92f));
        foreach (var (name, row, col) in new[] { ("Watch", 1, 2), ("Eye", 0, 1), ("Pants", 1, 0), ("Socks", 1, 1), ("T", 2, 1) })
            k.Move("WoodShelf", "WoodShelf_" + name, g, new(2.80f, RowY[row], ColumnZ[col]), new(0.10f, 0.38f, 0.28f));
    }

    /// <summary>The middle of a cubby's floor (its top face).</summary>
    static Vector3 Floor(int row, int col) => new(2.70f, RowY[row] - 0.19f, ColumnZ[col]);

    static readonly Color Cloth = Color.Hex("#F2EFE7"), Seam = Color.Hex("#C9C3B6"), Steel = Color.Hex("#8C9298"), Frame = Color.Hex("#5E646A");

    static void Number(SceneKit k, GameObject g, int n, Vector3 floor)
    {
        var card = k.Group($"EastWoodShelf_Number{n}", g, floor + new Vector3(0.10f, 0, -0.10f));
        k.Shape($"EastWoodShelf_Number{n}_Foot", card, PrimitiveShape.Box, new(0, 0.004f, 0), new(0.025f, 0.008f, 0.035f), WoodDark);
        k.Picture($"EastWoodShelf_Number{n}_Badge", card, new(0, 0.036f, 0), new(0.055f, 0.055f), -90f,
            EastChangingRoom.Pictures + $"CubbyNumber{n}", SeeThrough, isStatic: false);
    }

    /// <summary>A pair of glasses standing open: two framed lenses with a bridge, the arms reaching back to the floor.</summary>
    static void Glasses(SceneKit k, GameObject g, Vector3 floor) =>
        k.Prop("EastWoodShelf_Glasses_Frame", g, Eyeglasses.Make(Frame, Color.Hex("#E4EDF1")), floor + new Vector3(0.03f, Eyeglasses.Drop, 0), Color.White);

    /// <summary>Trousers leaning on the back of the cubby: the waistband with its fly seam and the two legs.</summary>
    static void Trousers(SceneKit k, GameObject g, Vector3 floor) =>
        k.Prop("EastWoodShelf_Pants_Folded", g, FoldedClothes.Trousers(Cloth, Seam), floor + new Vector3(-0.072f, 0, 0.015f), Color.White);

    /// <summary>A pair of socks propped up side by side, toes pointing apart, with grey heels, toes and ribbed tops.</summary>
    static void Socks(SceneKit k, GameObject g, Vector3 floor) =>
        k.Prop("EastWoodShelf_Socks_Pair", g, FoldedClothes.Socks(Cloth, Seam, 0.07f), floor + new Vector3(-0.03f, 0, 0), Color.White);

    /// <summary>A wristwatch standing on its strap: the steel case with its dial, the crown, the strap looping round behind.</summary>
    static void Watch(SceneKit k, GameObject g, Vector3 floor)
    {
        var c = floor + new Vector3(0.0f, Wristwatch.Reach, 0);
        k.Prop("EastWoodShelf_Watch_Body", g, Wristwatch.Make(Steel, Color.Hex("#CFC8BA")), c, Color.White);
        k.Picture("EastWoodShelf_Watch_Face", g, c + new Vector3(0.0065f, 0, 0), new(0.044f, 0.044f), -90f, EastChangingRoom.Pictures + "WatchFace",
            SeeThrough, isStatic: false);
    }

    /// <summary>A T-shirt propped up: the body, two short sleeves, a round neck.</summary>
    static void Shirt(SceneKit k, GameObject g, Vector3 floor) =>
        k.Prop("EastWoodShelf_Shirt_Folded", g, FoldedClothes.Shirt(Cloth, Seam), floor + new Vector3(-0.05f, 0, 0), Color.White);
}
