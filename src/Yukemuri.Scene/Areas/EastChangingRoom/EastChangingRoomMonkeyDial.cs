using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>The monkey dial on the back wall of locker 211 (a child of the locker's open form): three
/// coloured frames, each with a picture button whose states are zodiac animals; all start at state 0. Two
/// animals are in all three lists, the monkey and the ox, so the common one alone does not give the answer:
/// the dolls' poses (eyes, mouth, ears covered) do.</summary>
static class EastChangingRoomMonkeyDial
{
    static readonly string[][] States =
    [
        ["Dog", "Rabbit", "Ox", "Rooster", "Sheep", "Monkey"],
        ["Ox", "Boar", "Rat", "Monkey"],
        ["Horse", "Snake", "Tiger", "Ox", "Monkey"],
    ];

    static readonly float[] ButtonX = [7.32f, 7.22f, 7.12f];

    public static void Build(SceneKit k, GameObject open)
    {
        var board = k.Group("Monkey_Board", open);
        // The board stands on a wooden block against the back wall, so its face is at z -10.94.
        k.Span("Monkey_Board_Block", board, new(7.06f, -3.05f, -11.03f), new(7.38f, -2.81f, -10.945f), WoodDark, isStatic: false);
        k.Picture("Monkey_Board_Face", board, new(7.22f, -2.93f, -10.943f), new(0.32f, 0.24f), 180f, EastChangingRoom.Pictures + "MonkeyBoard",
            isStatic: false);
        for (int i = 0; i < 3; i++)
        {
            // A square picture button standing 5 mm proud of the board; yaw 0 so its push runs along -z.
            var btn = k.Shape($"Monkey_Btn{i}", board, PrimitiveShape.Box, new(ButtonX[i], -2.98f, -10.936f),
                new(0.07f, 0.07f, 0.012f), Color.Hex("#F4EEDD"), isStatic: false);
            k.Collider(btn, new Vector3(0.07f, 0.07f, 0.03f));
            for (int s = 0; s < States[i].Length; s++)
            {
                var face = k.Shape($"Monkey_Btn{i}_S{s}", btn, PrimitiveShape.Quad, new(0, 0, 0.55f), new(0.9f, 0.9f, 1f), Color.White,
                    new Vector3(0, 180f, 0), EastChangingRoom.Pictures + "Zodiac" + States[i][s], isStatic: false);
                face.SetActive(s == 0);
            }
        }
    }
}
