using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// What the closing view looks at (`FinalDoor_ForEnd`, shown only for the ending): the four rubber
/// ducks of the bathhouse floating together on the west main bath just in front of the End camera,
/// and a denser cloud of steam over the water. Hidden at load; the ending shows it and the way
/// back to the title hides it again.
/// </summary>
public static class EndingTableau
{
    public const string Name = "FinalDoor_ForEnd";

    static readonly Color Steam = new(1f, 1f, 1f, 0.22f);

    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var k = new SceneKit(kit.Context);
        var root = k.Group(Name, null);
        // Bobbing on the water (-3.40) just inside the south rim, more or less facing the camera (yaw
        // 324 looks back along its line of sight), each turned a little its own way.
        (string Colour, Vector3 At, float Yaw, Color Body)[] ducks =
        [
            ("Blue", new(-5.78f, -3.36f, -0.14f), 300f, new Color(0.25f, 0.50f, 0.90f)),
            ("Green", new(-5.675f, -3.36f, -0.13f), 345f, new Color(0.30f, 0.72f, 0.30f)),
            ("Red", new(-5.71f, -3.36f, -0.24f), 15f, new Color(0.88f, 0.22f, 0.18f)),
            ("Yellow", new(-5.59f, -3.36f, -0.22f), 325f, new Color(1.0f, 0.85f, 0.15f)),
        ];
        foreach (var (colour, at, yaw, body) in ducks) Duck(k, $"{Name}_Duck{colour}", root, at, yaw, body);

        (Vector3 At, float W, float H)[] puffs =
        [
            (new(-5.62f, -3.05f, -0.55f), 1.2f, 0.55f),
            (new(-5.35f, -2.90f, -0.80f), 1.6f, 0.70f),
            (new(-5.95f, -2.95f, -0.70f), 1.1f, 0.50f),
            (new(-5.10f, -2.75f, -1.10f), 2.0f, 0.80f),
        ];
        for (int i = 0; i < puffs.Length; i++)
        {
            var (at, w, h) = puffs[i];
            k.Picture($"{Name}_Steam{i}", root, at, new Vector2(w, h), 144f, "Images/Scene/Steam", Steam, unlit: true, isStatic: false);
        }
        root.SetActive(false);
        wiring.Rig.Clear.ForEnd = root;
    }

    static void Duck(SceneKit k, string name, GameObject parent, Vector3 centre, float yaw, Color body)
    {
        var duck = k.Group(name, parent, centre, new Vector3(0f, yaw, 0f));
        k.Sphere(name + "_Body", duck, new Vector3(0f, -0.015f, -0.005f), new Vector3(0.09f, 0.07f, 0.12f), body, isStatic: false);
        k.Sphere(name + "_Head", duck, new Vector3(0f, 0.03f, 0.03f), new Vector3(0.06f, 0.06f, 0.06f), body, isStatic: false);
        k.Box(name + "_Beak", duck, new Vector3(0f, 0.027f, 0.065f), new Vector3(0.025f, 0.01f, 0.025f), new Color(0.95f, 0.45f, 0.1f), isStatic: false);
    }
}
