using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Digit buttons of the east dials: each button "&lt;Dial&gt;_Btn&lt;i&gt;" is turned so that its local +z
/// points out of its panel towards the player (its push runs along -z), carries its collider, and
/// holds ten faces "&lt;Dial&gt;_Btn&lt;i&gt;_S0".."_S9" of which only the digit 0 is shown.
/// </summary>
static class EastBathDial
{
    public const int Digits = 10;

    public static GameObject[] DigitButtons(SceneKit k, string dial, GameObject parent, float yaw, Vector2 face, float depth,
        params Vector3[] positions)
    {
        var digits = SceneKit.States(EastBath.Pictures + "Digit", Digits);
        var buttons = new GameObject[positions.Length];
        for (int i = 0; i < positions.Length; i++)
            buttons[i] = k.Button($"{dial}_Btn{i}", parent, positions[i], new Vector3(0, yaw, 0), new Vector3(face.X, face.Y, depth),
                Color.Hex("#F3EEE2"), digits, face * 0.92f, faceGap: 0.001f);
        return buttons;
    }
}
