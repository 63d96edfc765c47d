using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The hinged wooden sauna door in the hall's west wall (z -5.25 … -4.55), hinged on its south edge.
/// "WestSaunaDoor_Close" is the leaf shut, carrying the fire-bath lamp 「火の風呂」 (its front cover
/// "Hinofuro_Close", swung up as "Hinofuro_Open"), the five yellow buttons "Hinofuro_Btn0" … "4",
/// the keyhole "WestSaunaDoor_Tap" and the key "WestSaunaDoor_Key"; "WestSaunaDoor_Open" is the leaf
/// swung 100 degrees into the hall with the doorway's camera-move target into the sauna.
/// </summary>
static class WestBathSaunaDoor
{
    static readonly Vector3 Hinge = new(-9.05f, 0f, -5.25f);
    // The leaf is of the sauna's red cedar, its colour in the texture (a brown tint turned it orange).
    static readonly Color Wood = Color.White;
    static readonly Color Yellow = new(1.0f, 0.82f, 0.10f);
    const float Width = 0.70f;

    public static void Build(SceneKit k, GameObject root)
    {
        // Door frame on the hall side.
        var frame = new Color(0.45f, 0.32f, 0.20f);
        k.Box("WestSaunaDoor_JambSouth", root, new Vector3(-8.99f, -2.80f, -5.28f), new Vector3(0.03f, 1.90f, 0.06f), frame);
        k.Box("WestSaunaDoor_JambNorth", root, new Vector3(-8.99f, -2.80f, -4.52f), new Vector3(0.03f, 1.90f, 0.06f), frame);
        k.Box("WestSaunaDoor_Head", root, new Vector3(-8.99f, -1.82f, -4.90f), new Vector3(0.03f, 0.06f, 0.82f), frame);

        var close = k.Group("WestSaunaDoor_Close", root, Hinge);
        Leaf(k, close, "WestSaunaDoor_Close");
        var lampCover = k.Group("Hinofuro_Close", close, new Vector3(0.051f, -2.19f, 0.35f));
        k.Picture("Hinofuro_Close_Glass", lampCover, new Vector3(0f, -0.06f, 0f), new(0.40f, 0.12f), -90f, WestBath.Pictures + "HinofuroLamp",
            unlit: true);
        var lampOpen = k.Group("Hinofuro_Open", close, new Vector3(0.051f, -2.19f, 0.35f), new Vector3(0f, 0f, 110f));
        k.Picture("Hinofuro_Open_Glass", lampOpen, new Vector3(0f, -0.06f, 0f), new(0.40f, 0.12f), -90f, WestBath.Pictures + "HinofuroLamp",
            unlit: true);
        lampOpen.SetActive(false);
        for (int i = 0; i < 5; i++)
        {
            var btn = k.Shape($"Hinofuro_Btn{i}", close, PrimitiveShape.Cylinder,
                new Vector3(0.04f, -2.55f, 0.17f + 0.09f * i), new Vector3(0.06f, 0.02f, 0.06f), Yellow, new Vector3(0f, 0f, 90f), isStatic: false);
            k.Collider(btn, new Vector3(0.06f, 0.03f, 0.06f));
        }
        var keyhole = k.Group("WestSaunaDoor_Tap", close, new Vector3(0.04f, -2.25f, 0.35f));
        k.Collider(keyhole, new Vector3(0.02f, 0.08f, 0.06f));
        k.Box("WestSaunaDoor_KeyPlate", keyhole, Vector3.Zero, new Vector3(0.004f, 0.06f, 0.04f), new Color(0.80f, 0.65f, 0.30f));
        k.Box("WestSaunaDoor_KeySlot", keyhole, new Vector3(0.003f, 0f, 0f), new Vector3(0.002f, 0.02f, 0.006f), new Color(0.05f, 0.05f, 0.05f));
        var key = k.Group("WestSaunaDoor_Key", close, new Vector3(0.05f, -2.25f, 0.35f));
        k.Box("WestSaunaDoor_Key_Shank", key, new Vector3(0.01f, 0f, 0f), new Vector3(0.02f, 0.006f, 0.006f), new Color(0.45f, 0.45f, 0.48f));
        k.Box("WestSaunaDoor_Key_Bow", key, new Vector3(0.025f, 0f, 0f), new Vector3(0.01f, 0.03f, 0.03f), new Color(0.45f, 0.45f, 0.48f));
        k.Box("WestSaunaDoor_Key_Tag", key, new Vector3(0.03f, -0.04f, 0f), new Vector3(0.004f, 0.05f, 0.03f), new Color(0.85f, 0.15f, 0.12f));
        key.SetActive(false);

        var open = k.Group("WestSaunaDoor_Open", root, Vector3.Zero);
        var swung = k.Group("WestSaunaDoor_Open_Pivot", open, Hinge, new Vector3(0f, 100f, 0f));
        Leaf(k, swung, "WestSaunaDoor_Open");
        k.Picture("WestSaunaDoor_Open_Lamp", swung, new Vector3(0.051f, -2.25f, 0.35f), new(0.40f, 0.12f), -90f, WestBath.Pictures + "HinofuroLamp",
            unlit: true);
        for (int i = 0; i < 5; i++)
            k.Shape($"WestSaunaDoor_Open_Btn{i}", swung, PrimitiveShape.Cylinder,
                new Vector3(0.04f, -2.55f, 0.17f + 0.09f * i), new Vector3(0.06f, 0.02f, 0.06f), Yellow, new Vector3(0f, 0f, 90f));
        k.Move("WestSaunaDoor", "WestSauna1", open, new Vector3(-9.06f, -2.80f, -4.90f), new Vector3(0.06f, 1.90f, 0.70f));
        open.SetActive(false);

        k.Move("WestSaunaDoor", "Hinofuro", root, new Vector3(-8.99f, -2.42f, -4.90f), new Vector3(0.04f, 0.40f, 0.50f));
    }

    /// <summary>The wooden leaf with its window, lamp housing and handle, in the hinge's frame (z runs north from the hinge).</summary>
    static void Leaf(SceneKit k, GameObject pivot, string prefix)
    {
        k.Box(prefix + "_Leaf", pivot, new Vector3(0f, -2.80f, Width / 2f), new Vector3(0.06f, 1.90f, Width), Wood,
            "Images/Scene/Cedar", TextureRepeat.Metres(0.6f));
        // The window shows the dim sauna behind it: dark amber glass in a wooden frame, not a pale pane.
        k.Picture(prefix + "_Window", pivot, new Vector3(0.031f, -2.02f, Width / 2f), new(0.36f, 0.20f), -90f, null,
            new Color(0.22f, 0.14f, 0.08f));
        var frame = new Color(0.5f, 0.35f, 0.2f);
        k.Box(prefix + "_WindowTop", pivot, new Vector3(0.036f, -1.91f, Width / 2f), new Vector3(0.012f, 0.025f, 0.40f), frame);
        k.Box(prefix + "_WindowBottom", pivot, new Vector3(0.036f, -2.13f, Width / 2f), new Vector3(0.012f, 0.025f, 0.40f), frame);
        k.Box(prefix + "_WindowSouth", pivot, new Vector3(0.036f, -2.02f, Width / 2f - 0.19f), new Vector3(0.012f, 0.245f, 0.025f), frame);
        k.Box(prefix + "_WindowNorth", pivot, new Vector3(0.036f, -2.02f, Width / 2f + 0.19f), new Vector3(0.012f, 0.245f, 0.025f), frame);
        k.Box(prefix + "_LampBack", pivot, new Vector3(0.033f, -2.25f, Width / 2f), new Vector3(0.006f, 0.12f, 0.40f),
            new Color(1.0f, 0.96f, 0.88f));
        k.Box(prefix + "_LampTop", pivot, new Vector3(0.041f, -2.185f, Width / 2f), new Vector3(0.022f, 0.01f, 0.42f), new Color(0.5f, 0.35f, 0.2f));
        k.Box(prefix + "_LampBottom", pivot, new Vector3(0.041f, -2.315f, Width / 2f), new Vector3(0.022f, 0.01f, 0.42f),
            new Color(0.5f, 0.35f, 0.2f));
        k.Box(prefix + "_Handle", pivot, new Vector3(0.05f, -2.85f, Width - 0.08f), new Vector3(0.03f, 0.30f, 0.03f), new Color(0.5f, 0.35f, 0.2f));
    }
}
