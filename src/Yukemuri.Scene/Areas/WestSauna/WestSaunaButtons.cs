using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The cedar panel on the sauna's north wall with its two rainbows and four digit buttons
/// "WestSaunaBtn_Btn0" … "3" (state children "_S0" … "_S9", digit k in state k), and the slat cover
/// over it: "WestSaunaBtn_Close" over the duck-order plate, "WestSaunaBtn_Open" slid aside to the left.
/// </summary>
static class WestSaunaButtons
{
    static readonly Color Cedar = new(0.86f, 0.70f, 0.50f);
    // As high as the band between the header and the item bar reaches at WestSaunaBtn on a tablet.
    const float PlateY = -1.897f;

    public static void Build(SceneKit k, GameObject root)
    {
        k.Picture("SaunaButtonPanel", root, new Vector3(-10.60f, -2.20f, -2.605f), new(0.60f, 0.34f), 0f, WestBath.Pictures + "SaunaButtonPanel");
        float[] xs = [-10.83f, -10.68f, -10.52f, -10.37f];
        for (int i = 0; i < 4; i++)
        {
            string name = $"WestSaunaBtn_Btn{i}";
            var btn = k.Group(name, root, new Vector3(xs[i], -2.25f, -2.62f), new Vector3(0f, 180f, 0f));
            k.Collider(btn, new Vector3(0.09f, 0.09f, 0.03f));
            k.Box(name + "_Face", btn, Vector3.Zero, new Vector3(0.09f, 0.09f, 0.02f), new Color(0.93f, 0.86f, 0.72f), isStatic: false);
            for (int s = 0; s < 10; s++)
            {
                var digit = k.Picture($"{name}_S{s}", btn, new Vector3(0f, 0f, 0.0105f), new(0.075f, 0.075f), 180f, WestBath.Pictures + $"Digit{s}",
                    isStatic: false);
                digit.SetActive(s == 0);
            }
        }
        // The duck-order plate sits over the panel, so that at WestSaunaBtn (which does not move for the
        // reveal) the player sees the cover slide left off it; the slid cover still shows at the edge.
        k.Picture("DuckOrder", root, new Vector3(-10.60f, PlateY, -2.603f), new(0.34f, 0.24f), 0f, WestBath.Pictures + "DuckOrder");
        k.Box("WestSaunaBtn_Close", root, new Vector3(-10.60f, PlateY, -2.615f), new Vector3(0.36f, 0.26f, 0.02f),
            Cedar, WestBath.Pictures + "SlatCover");
        var open = k.Box("WestSaunaBtn_Open", root, new Vector3(-10.98f, PlateY, -2.615f), new Vector3(0.36f, 0.26f, 0.02f),
            Cedar, WestBath.Pictures + "SlatCover");
        open.SetActive(false);
    }
}
