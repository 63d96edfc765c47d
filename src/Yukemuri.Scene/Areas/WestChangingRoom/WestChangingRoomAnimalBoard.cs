using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The animal-proverb board on the north wall, facing south: four digit buttons (AnimalBtn),
/// the coin drawer (AnimalBtn_Close / _Open / _Item), the horse panel with two digit buttons
/// (Uma) and its slat cover, which is the washbasin buttons' Senmenki_Close / _Open.
/// </summary>
static class WestChangingRoomAnimalBoard
{
    const float Face = -6.34f;

    public static void Build(SceneKit k, GameObject root)
    {
        var board = k.Group("WestRoom_AnimalBoard", root);
        k.Span("AnimalBtn_Board", board, new(-6.25f, -2.80f, Face), new(-5.35f, -1.90f, -6.30f), Textured, SceneKit.Textures + "WoodDark");
        k.Picture("AnimalBtn_Face", board, new(-5.80f, -2.35f, Face - 0.0008f), new(0.90f, 0.90f), 0f, WestChangingRoom.Pictures + "AnimalBoard");

        float[] tileX = [-6.07f, -5.91f, -5.69f, -5.53f];
        var digits = SceneKit.States(WestChangingRoom.Pictures + "Digit", 10);
        for (int i = 0; i < tileX.Length; i++)
            k.Button($"AnimalBtn_Btn{i}", board, new(tileX[i], -2.36f, Face - 0.01f), new(0f, 180f, 0f), new(0.11f, 0.08f, 0.02f),
                Cream, digits, new(0.07f, 0.07f));

        CoinDrawer(k, board);
        HorsePanel(k, root, digits);
    }

    static void CoinDrawer(SceneKit k, GameObject board)
    {
        var shut = k.Group("AnimalBtn_Close", board);
        k.Box("AnimalBtn_DrawerShut", shut, new(-6.00f, -2.66f, Face - 0.01f), new(0.36f, 0.18f, 0.02f), WoodLight);
        k.Picture("AnimalBtn_DrawerShutFace", shut, new(-6.00f, -2.66f, Face - 0.0205f), new(0.36f, 0.18f), 0f,
            WestChangingRoom.Pictures + "CoinDrawer");

        var open = k.Group("AnimalBtn_Open", board);
        const float front = Face - 0.14f;
        k.Box("AnimalBtn_DrawerFront", open, new(-6.00f, -2.66f, front + 0.01f), new(0.36f, 0.18f, 0.02f), WoodLight);
        k.Picture("AnimalBtn_DrawerOpenFace", open, new(-6.00f, -2.66f, front - 0.0005f), new(0.36f, 0.18f), 0f,
            WestChangingRoom.Pictures + "CoinDrawer");
        k.Span("AnimalBtn_DrawerFloor", open, new(-6.16f, -2.74f, front + 0.02f), new(-5.84f, -2.73f, Face), WoodLight);
        k.Span("AnimalBtn_DrawerSideE", open, new(-5.85f, -2.73f, front + 0.02f), new(-5.84f, -2.60f, Face), WoodLight);
        k.Span("AnimalBtn_DrawerSideW", open, new(-6.16f, -2.73f, front + 0.02f), new(-6.15f, -2.60f, Face), WoodLight);
        // A velvet stand rises above the drawer's front, so that from AnimalBtn (which looks at the board
        // almost level) the open drawer shows what it holds: a coin lying in it would hide behind the front.
        k.Span("AnimalBtn_DrawerCushion", open, new(-6.05f, -2.73f, -6.47f), new(-5.95f, -2.555f, -6.42f), Color.Hex("#8A2432"));
        open.SetActive(false);

        var coin = k.Pickup(k.Group("AnimalBtn_Item", board, new(-6.00f, -2.541f, -6.45f)), "Coin", "AnimalBtn", new(0.06f, 0.05f, 0.05f));
        // Upright on the stand, its face to the room.
        k.Cylinder("AnimalBtn_Coin", coin.GameObject, Vector3.Zero, new(0.0226f, 0.0017f, 0.0226f), Color.Hex("#CDD4DC"), new(90f, 0f, 0f));
        k.Cylinder("AnimalBtn_CoinRim", coin.GameObject, new(0f, 0f, 0.0002f), new(0.0240f, 0.0012f, 0.0240f), Color.Hex("#8E918C"), new(90f, 0f, 0f));
        coin.GameObject.SetActive(false);
    }

    static void HorsePanel(SceneKit k, GameObject root, string[] digits)
    {
        var uma = k.Group("WestRoom_HorsePanel", root);
        k.Picture("Uma_Panel", uma, new(-5.56f, -2.60f, Face - 0.0016f), new(0.38f, 0.36f), 0f, WestChangingRoom.Pictures + "HorsePanel");
        float[] x = [-5.61f, -5.51f];
        for (int i = 0; i < x.Length; i++)
            k.Button($"Uma_Btn{i}", uma, new(x[i], -2.67f, Face - 0.008f), new(0f, 180f, 0f), new(0.08f, 0.06f, 0.016f), Cream, digits,
                new(0.05f, 0.05f));

        // The slat cover is the washbasin buttons' fixture: shut over the panel, or slid 0.38 m down.
        for (int s = 0; s < 2; s++)
        {
            var cover = k.Group(s == 0 ? "Senmenki_Close" : "Senmenki_Open", root, new(0f, s == 0 ? 0f : -0.38f, 0f));
            var slats = k.Box(cover.Name + "_Slats", cover, new(-5.56f, -2.60f, -6.375f), new(0.40f, 0.38f, 0.02f), WoodLight);
            k.Picture(cover.Name + "_Face", cover, new(-5.56f, -2.60f, -6.3855f), new(0.40f, 0.38f), 0f, WestChangingRoom.Pictures + "HorseCover");
            // The shut cover stops every tap on the panel behind it.
            if (s == 0) k.Collider(slats);
            else cover.SetActive(false);
        }
    }
}
