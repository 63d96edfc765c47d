using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Digit buttons of the east dials: each button "&lt;Dial&gt;_Btn&lt;i&gt;" is turned so that its local +z
/// points out of its panel towards the player (its push runs along -z), carries its collider, and
/// holds ten faces "&lt;Dial&gt;_Btn&lt;i&gt;_S0".."_S9" of which only the digit 0 is shown.
/// </summary>
static class EastDial
{
    public const int Digits = 10;

    public static GameObject[] DigitButtons(SceneKit k, string dial, GameObject parent, float yaw, Vector2 face, float depth,
        params Vector3[] positions)
    {
        var buttons = new GameObject[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var btn = k.Group($"{dial}_Btn{i}", parent, positions[i], new Vector3(0, yaw, 0));
            k.Collider(btn, new Vector3(face.X, face.Y, depth));
            k.Shape($"{dial}_Btn{i}_Body", btn, PrimitiveShape.Box, Vector3.Zero, new Vector3(face.X, face.Y, depth),
                Color.Hex("#F3EEE2"), isStatic: false);
            for (int j = 0; j < Digits; j++)
            {
                // A quad shows its picture on its -z side: turned 180 it faces the player along +z.
                var s = k.Shape($"{dial}_Btn{i}_S{j}", btn, PrimitiveShape.Quad, new Vector3(0, 0, depth * 0.5f + 0.001f),
                    new Vector3(face.X * 0.92f, face.Y * 0.92f, 1f), Color.White, new Vector3(0, 180, 0), EastBath.Pictures + ($"Digit{j}"), isStatic: false);
                s.SetActive(j == 0);
            }
            buttons[i] = btn;
        }
        return buttons;
    }
}
