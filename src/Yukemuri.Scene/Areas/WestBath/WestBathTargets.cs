using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The camera-move targets of the west bath hall's standing views and mid views, each covering the
/// thing it names. The targets into the sauna door panel and the sauna are built with the door.
/// </summary>
static class WestBathTargets
{
    public static void Build(SceneKit k, GameObject root)
    {
        // WestFuro1: the washing wall.
        k.Move("WestFuro1", "WestFuro1Far", root, new Vector3(-8.95f, -3.00f, -2.875f), new Vector3(0.08f, 1.20f, 0.95f));
        k.Move("WestFuro1", "Wash0", root, new Vector3(-8.95f, -2.85f, -0.40f), new Vector3(0.08f, 1.20f, 1.20f));
        k.Move("WestFuro1", "Senmenki1", root, new Vector3(-8.60f, -3.60f, 0.60f), new Vector3(0.40f, 0.30f, 0.70f));
        // WestFuro2: the mural.
        k.Move("WestFuro2", "WestFuro2Far", root, new Vector3(WestBathShell.MuralX, WestBathShell.MuralY, 2.77f),
            new Vector3(WestBathShell.MuralW, WestBathShell.MuralH, 0.04f));
        // WestFuro3: the partition between the baths (below the number panel), the panel, the duck.
        k.Move("WestFuro3", "WestFuro3Far", root, new Vector3(-0.09f, -3.30f, -1.05f), new Vector3(0.04f, 0.90f, 1.10f));
        k.Move("WestFuro3", "Number", root, new Vector3(-0.09f, -2.40f, -1.00f), new Vector3(0.04f, 0.90f, 0.90f));
        k.Move("WestFuro3", "HiyokoYellow", root, new Vector3(-0.45f, -3.24f, -0.30f), new Vector3(0.22f, 0.22f, 0.22f));
        k.Move("WestFuro3Far", "Number", root, new Vector3(-0.09f, -2.40f, -1.00f), new Vector3(0.04f, 0.90f, 0.90f));
        // WestFuro4: the mandarin bath.
        k.Move("WestFuro4", "WestFuro4Far", root, new Vector3(-1.06f, -3.30f, -2.40f), new Vector3(2.00f, 0.20f, 1.60f));
        k.Move("WestFuro4Far", "Senmenki3", root, new Vector3(-2.45f, -3.65f, -3.65f), new Vector3(0.66f, 0.20f, 0.66f));
        k.Move("WestFuro4Far", "OfuroDay", root, new Vector3(-0.09f, -2.19f, -2.40f), new Vector3(0.04f, 0.658f, 0.47f));
        k.Move("WestFuro4Far", "Orange", root, new Vector3(-1.20f, -3.40f, -2.50f), new Vector3(0.90f, 0.08f, 0.80f));
        // WestFuro1Far: washing place 1, the basin buttons, stack B, the green duck.
        k.Move("WestFuro1Far", "SenmenkiBtn", root, new Vector3(-8.975f, -2.56f, -3.70f), new Vector3(0.05f, 0.255f, 0.34f));
        k.Move("WestFuro1Far", "HiyokoGreen", root, new Vector3(-8.94f, -3.05f, -3.00f), new Vector3(0.20f, 0.20f, 0.20f));
        k.Move("WestFuro1Far", "Senmenki2", root, new Vector3(-8.82f, -3.60f, -3.70f), new Vector3(0.36f, 0.30f, 0.36f));
        WestBathDuck.Build(k, "DuckGreen", root, new Vector3(-8.94f, -3.05f, -3.00f), 90f, new Color(0.30f, 0.72f, 0.30f));
    }
}
