using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The main bath under the mural, with the red doll swimming in it, and the steam over it.</summary>
static class EastBathTubs
{
    public static void Build(SceneKit k, GameObject root)
    {
        var rim = Color.Hex("#9CC9D9");
        // Main bath x 0.06 … 6.80, z -0.40 … 2.80, rim at y -3.30 (45 cm above the floor), water at -3.40.
        k.Span("EastBath_MainRimSouth", root, new(0.06f, -3.75f, -0.40f), new(6.80f, -3.30f, -0.25f), rim, SceneKit.Textures + "TileWhite",
            TextureRepeat.EveryExactly(0.3f));
        k.Span("EastBath_MainRimEast", root, new(6.65f, -3.75f, -0.25f), new(6.80f, -3.30f, 2.80f), rim, SceneKit.Textures + "TileWhite",
            TextureRepeat.EveryExactly(0.3f));
        k.Span("EastBath_MainWater", root, new(0.06f, -3.75f, -0.25f), new(6.65f, -3.40f, 2.80f), new Color(0.80f, 0.95f, 1.0f),
            SceneKit.Textures + "Water", TextureRepeat.EveryExactly(1.2f));

        k.Move("EastFuro2", "EastFuro2Far", root, new(4.2f, -3.3f, 0.9f), new(5.2f, 0.4f, 2.6f));

        RedDoll(k, root);
        Steam(k, root);
    }

    /// <summary>The red doll swimming face down, arms forward (north), in the main bath: breaking "no swimming".</summary>
    static void RedDoll(SceneKit k, GameObject root)
    {
        var red = Color.Hex("#C8372D");
        var doll = k.Group("DollRed", root, new(4.2f, -3.38f, 0.9f));
        // Lying along z: the rounded rods' axes turned from y onto z.
        k.Rounded("DollRed_Body", doll, new(0, 0, -0.02f), new(0.12f, 0.20f, 0.08f), red, new(90, 0, 0), 0.5f);
        k.Shape("DollRed_Head", doll, PrimitiveShape.Sphere, new(0, 0.03f, 0.13f), new(0.11f, 0.11f, 0.11f), Color.Hex("#E7C9A0"));
        k.Shape("DollRed_Hair", doll, PrimitiveShape.Sphere, new(0, 0.05f, 0.12f), new(0.10f, 0.07f, 0.10f), Color.Hex("#3A2418"));
        k.Rounded("DollRed_ArmLeft", doll, new(-0.05f, 0.01f, 0.24f), new(0.03f, 0.16f, 0.03f), red, new(90, -12, 0));
        k.Rounded("DollRed_ArmRight", doll, new(0.05f, 0.01f, 0.20f), new(0.03f, 0.14f, 0.03f), red, new(60, 10, 0));
        k.Rounded("DollRed_LegLeft", doll, new(-0.03f, 0.00f, -0.17f), new(0.04f, 0.14f, 0.04f), red, new(100, 6, 0));
        k.Rounded("DollRed_LegRight", doll, new(0.03f, 0.01f, -0.17f), new(0.04f, 0.14f, 0.04f), red, new(80, -6, 0));
        k.Shape("DollRed_Splash", doll, PrimitiveShape.Cylinder, new(0, -0.015f, 0.08f), new(0.26f, 0.01f, 0.34f), new Color(1f, 1f, 1f, 0.25f),
            isStatic: false);
        k.Move("EastFuro2Far", "DollRed", root, new(4.2f, -3.38f, 0.9f), new(0.34f, 0.22f, 0.54f));
    }

    static void Steam(SceneKit k, GameObject root)
    {
        var steam = new Color(1f, 1f, 1f, 0.30f);
        k.Picture("EastBath_Steam0", root, new(2.0f, -2.95f, 1.2f), new(2.2f, 0.9f), 0f, SceneKit.Textures + "Steam", color: steam, unlit: true);
        k.Picture("EastBath_Steam1", root, new(5.2f, -3.0f, 0.6f), new(2.0f, 0.8f), 0f, SceneKit.Textures + "Steam", color: steam, unlit: true);
        k.Picture("EastBath_Steam2", root, new(1.1f, -3.05f, -2.3f), new(1.4f, 0.55f), -50f, SceneKit.Textures + "Steam", color: steam, unlit: true);
    }
}
