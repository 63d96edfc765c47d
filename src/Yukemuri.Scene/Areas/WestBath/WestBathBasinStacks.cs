using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The three stacks of yellow washbasins (each hiding one blue basin) and the washbasin buttons
/// "Senmenki_Btn0" … "Senmenki_Btn2" on the panel 「上から 見ると？」 between the sauna door and place 1.
/// Every button shows its footprint of dots; state children "_S0" … are shown one at a time.
/// </summary>
static class WestBathBasinStacks
{
    static readonly Color Yellow = Color.Hex("#F2C12E");
    static readonly Color Blue = new(0.20f, 0.42f, 0.85f);
    const float Floor = -3.75f;

    public static void Build(SceneKit k, GameObject root)
    {
        var a = k.Group("SenmenkiStackA", root, Vector3.Zero);
        Pile(k, a, "SenmenkiStackA_Left", -8.60f, 0.45f, [Yellow, Blue]);
        Pile(k, a, "SenmenkiStackA_Right", -8.60f, 0.75f, [Yellow, Yellow, Yellow]);
        var b = k.Group("SenmenkiStackB", root, Vector3.Zero);
        Pile(k, b, "SenmenkiStackB_Pile", -8.82f, -3.70f, [Yellow, Blue, Yellow]);
        var c = k.Group("SenmenkiStackC", root, Vector3.Zero);
        Pile(k, c, "SenmenkiStackC_FrontLeft", -2.60f, -3.80f, [Yellow, Yellow]);
        Pile(k, c, "SenmenkiStackC_FrontRight", -2.30f, -3.80f, [Yellow, Blue, Yellow]);
        Pile(k, c, "SenmenkiStackC_Back", -2.45f, -3.50f, [Yellow, Yellow]);
        Panel(k, root);
    }

    /// <summary>Basins listed top to bottom, each nested 0.035 above the one below; lower ones a little
    /// narrower so their sides never share a surface with the basin over them.</summary>
    static void Pile(SceneKit k, GameObject parent, string name, float x, float z, Color[] topToBottom)
    {
        int n = topToBottom.Length;
        for (int j = 0; j < n; j++) // j counts from the bottom
        {
            var color = topToBottom[n - 1 - j];
            float d = 0.30f - 0.006f * (n - 1 - j);
            var size = new Vector3(d, 0.12f, d);
            k.Prop($"{name}_{j}", parent, Vessels.Basin(size), new Vector3(x, Floor + 0.06f + 0.035f * j, z), size, color);
        }
    }

    // The panel sits a little above the close-up's axis and is no wider than a tall screen shows there (0.36 m),
    // so that it lies whole between the header and the item bar on phones and tablets alike.
    const float PanelY = -2.56f;

    static void Panel(SceneKit k, GameObject root)
    {
        k.Picture("SenmenkiPanel", root, new Vector3(-8.994f, PanelY, -3.70f), new(0.34f, 0.255f), -90f, WestBath.Pictures + "SenmenkiPanel");
        int[] states = [4, 2, 6];
        float[] zs = [-3.81f, -3.70f, -3.59f];
        for (int i = 0; i < 3; i++)
        {
            string name = $"Senmenki_Btn{i}";
            var btn = k.Group(name, root, new Vector3(-8.99f, PanelY - 0.017f, zs[i]), new Vector3(0f, 90f, 0f));
            k.Collider(btn, new Vector3(0.085f, 0.085f, 0.03f));
            k.Cylinder(name + "_Face", btn, Vector3.Zero, new Vector3(0.085f, 0.02f, 0.085f), new Color(0.92f, 0.92f, 0.90f),
                new Vector3(90f, 0f, 0f), isStatic: false);
            for (int s = 0; s < states[i]; s++)
            {
                var face = k.Picture($"{name}_S{s}", btn, new Vector3(0f, 0f, 0.0105f), new(0.06f, 0.06f), 180f, WestBath.Pictures + $"Basin{i}_{s}",
                    isStatic: false);
                face.SetActive(s == 0);
            }
        }
    }
}
