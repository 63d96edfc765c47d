using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The whale wall's east face (x 0.06, facing east): the whale with its three blowholes (Whale_*),
/// the Mount Fuji counter with its three digit buttons (FujiBtn_*) and the bath-of-the-day sign.
/// Pictures face a player looking west, whose left is south.
/// </summary>
static class EastBathWhaleWall
{
    const float Face = 0.06f, West = -90f;

    public static void Build(SceneKit k, GameObject root)
    {
        Whale(k, root);
        Fuji(k, root);
        var sign = Color.Hex("#B88A5A");
        // The bath-of-the-day sign hangs just above the tub's rim, under the Fuji panel, so that EastFuro1Far shows it
        // between the header and the item bar on a phone and on a tablet.
        k.Span("EastBath_KawariyuBoard", root, new(Face, -2.94f, -2.72f), new(Face + 0.02f, -2.70f, -2.08f), sign, SceneKit.Textures + "WoodPanel",
            TextureRepeat.EveryExactly(0.3f));
        k.Picture("EastBath_KawariyuSign", root, new(Face + 0.021f, -2.82f, -2.40f), new(0.60f, 0.20f), West, EastBath.Pictures + "KawariyuSign");
    }

    const float WhaleY = -2.405f;

    static void Whale(SceneKit k, GameObject root)
    {
        // Sized and hung so that the whole frame, the arrows' lower ends included, shows between the header and the item bar
        // at Whale on a tablet too.
        k.Picture("Whale_Panel", root, new(Face + 0.002f, WhaleY, -1.00f), new(1.045f, 0.95f), West, EastBath.Pictures + "Whale");
        k.Span("Whale_Frame", root, new(Face, WhaleY - 0.5035f, -1.551f), new(Face + 0.001f, WhaleY + 0.5035f, -0.449f), Color.Hex("#2D4B6B"));
        // Whale_Tap Idx 1, 2, 3 from left (south) to right; each with its jet of water, hidden until it spouts.
        float[] z = [-1.19f, -1.00f, -0.81f];
        for (int i = 0; i < z.Length; i++)
        {
            int idx = i + 1;
            var hole = k.Group($"Whale_Btn{idx}", root, new(0.08f, WhaleY + 0.2375f, z[i]));
            k.Collider(hole, new(0.04f, 0.08f, 0.10f));
            k.Shape($"Whale_Btn{idx}_Hole", hole, PrimitiveShape.Cylinder, new(-0.016f, 0, 0), new(0.05f, 0.006f, 0.035f),
                Color.Hex("#1B2E45"), new(0, 0, 90), isStatic: false);
            var jet = k.Shape($"Whale_Btn{idx}_Water", hole, PrimitiveShape.Cylinder, new(0.0f, 0.245f, 0), new(0.03f, 0.45f, 0.03f),
                new Color(0.55f, 0.80f, 1.0f, 0.6f), isStatic: false);
            jet.SetActive(false);
        }
        k.Move("EastFuro1", "Whale", root, new(0.09f, WhaleY, -1.00f), new(0.07f, 0.95f, 1.045f));
    }

    static void Fuji(SceneKit k, GameObject root)
    {
        k.Picture("FujiBtn_Panel", root, new(Face + 0.002f, -2.20f, -2.40f), new(0.50f, 0.70f), West, EastBath.Pictures + "FujiPanel");
        // FujiBtn_Tap Idx 0, 1, 2 from left (south) to right, yaw 90 so that the push (0, 0, -0.006) goes into the wall.
        EastBathDial.DigitButtons(k, "FujiBtn", root, 90f, new(0.10f, 0.08f), 0.02f,
            new(0.08f, -2.30f, -2.55f), new(0.08f, -2.30f, -2.40f), new(0.08f, -2.30f, -2.25f));
    }
}
