using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The six washing places along the west wall (places 1-6 from south to north, z -3.10 … -0.10):
/// mirror, shelf, a push tap with a blue cap, a red shower lever and a shower head on places 1-4,
/// a broken-shower tag on places 5 and 6, a stool and a basin on the floor under the tap. The taps and
/// levers are the shower puzzle's buttons "Shawer_Btn0" … "Shawer_Btn9" (taps 0, 2, 4, 6, 8, 9; levers
/// 1, 3, 5, 7), each with its hidden "_Water": the tap's stream into the basin, the lever's spray from
/// the shower head down onto the stool.
/// </summary>
static class WestBathWashPlaces
{
    public const float WallX = -9.00f;
    static readonly Color Plastic = new(0.95f, 0.95f, 0.93f);
    static readonly Color Chrome = new(0.78f, 0.80f, 0.82f);
    const float BasinX = -8.83f, BasinTop = -3.63f, StoolX = -8.47f, StoolTop = -3.53f;
    // The shower head hangs tilted 20 degrees off the wall; its face is its lower end.
    const float HeadTilt = 24f;
    static readonly Vector3 HeadAt = new(-8.94f, -2.43f, 0f);

    public static float PlaceZ(int place) => -3.10f + 0.60f * (place - 1);

    public static void Build(SceneKit k, GameObject root)
    {
        for (int place = 1; place <= 6; place++)
        {
            float z = PlaceZ(place);
            string p = $"WashPlace{place}";
            k.Picture(p + "_Mirror", root, new Vector3(WallX - 0.005f + 0.01f, -2.80f, z), new(0.40f, 0.50f), -90f, WestBath.Pictures + "WashMirror");
            k.Box(p + "_Shelf", root, new Vector3(-8.94f, -3.12f, z), new Vector3(0.12f, 0.02f, 0.50f), Plastic);
            bool works = place <= 4;
            int tapIdx = works ? (place - 1) * 2 : 8 + (place - 5);
            Tap(k, root, tapIdx, z - 0.10f);
            if (works)
            {
                Lever(k, root, (place - 1) * 2 + 1, z + 0.10f);
                ShowerHead(k, root, p, z + 0.10f);
            }
            else
            {
                // The tag hangs where the lever would be, low enough to read from the washing-place view.
                k.Picture(p + "_BrokenTag", root, new Vector3(-8.99f, -3.26f, z + 0.10f), new(0.10f, 0.16f), -90f,
                    WestBath.Pictures + "ShowerBrokenTag");
            }
            var stool = new Vector3(0.24f, 0.22f, 0.20f);
            k.Prop(p + "_Stool", root, BathStool.Make(stool), new Vector3(StoolX, StoolTop - 0.11f, z + 0.14f), stool, Color.Hex("#D9A828"));
            // The basin stands under the tap, so a running tap is seen filling it.
            var basin = new Vector3(0.30f, 0.12f, 0.30f);
            k.Prop(p + "_Basin", root, Vessels.Basin(basin), new Vector3(BasinX, BasinTop - 0.06f, z - 0.10f), basin, Color.Hex("#F2C12E"));
        }
    }

    /// <summary>A white wall tap, its knob pointing into the hall, the stream falling from a spout under it.</summary>
    static void Tap(SceneKit k, GameObject root, int idx, float z)
    {
        string name = $"Shawer_Btn{idx}";
        var tap = k.Group(name, root, new Vector3(-8.97f, -3.35f, z));
        k.Collider(tap, new Vector3(0.08f, 0.11f, 0.11f));
        k.Prop(name + "_Body", tap, PropKit.Shared("WestWallTap", () => Fittings.WallTap(Plastic)), Vector3.Zero, Color.White, isStatic: false);
        k.Sphere(name + "_Cap", tap, new Vector3(0.032f, 0f, 0f), new Vector3(0.04f, 0.04f, 0.04f), new Color(0.20f, 0.45f, 0.85f), isStatic: false);
        var water = k.Group(name + "_Water", tap);
        WestBathWater.TapStream(k, water, name + "_Water", new Vector3(0.03f, -0.02f, 0f), BasinTop + 0.004f - tap.Transform.LocalPosition.Y,
            BasinX - tap.Transform.LocalPosition.X);
        water.SetActive(false);
    }

    /// <summary>A red push lever; its water is the spray from the shower head above it.</summary>
    static void Lever(SceneKit k, GameObject root, int idx, float z)
    {
        string name = $"Shawer_Btn{idx}";
        var lever = k.Group(name, root, new Vector3(-8.97f, -3.35f, z));
        k.Collider(lever, new Vector3(0.08f, 0.11f, 0.09f));
        k.Box(name + "_Handle", lever, new Vector3(0.01f, 0f, 0f), new Vector3(0.05f, 0.07f, 0.028f), Color.Hex("#C0392B"), isStatic: false);
        var spray = k.Group(name + "_Water", lever);
        float tilt = HeadTilt * MathF.PI / 180f;
        var axis = new Vector3(MathF.Sin(tilt), -MathF.Cos(tilt), 0f);
        var face = HeadAt + axis * 0.05f - lever.Transform.LocalPosition with { Z = 0f };
        WestBathWater.Spray(k, spray, name + "_Water", face, axis, StoolTop + 0.005f - lever.Transform.LocalPosition.Y);
        spray.SetActive(false);
    }

    static void ShowerHead(SceneKit k, GameObject root, string p, float z)
    {
        k.Box(p + "_Hook", root, new Vector3(-8.985f, -2.40f, z), new Vector3(0.03f, 0.03f, 0.02f), Chrome);
        var head = new Vector3(0.07f, 0.10f, 0.07f);
        k.Prop(p + "_ShowerHead", root, Shower.Head(head), HeadAt with { Z = z }, head, Chrome, new Vector3(0f, 0f, HeadTilt));
        var hose = new Vector3(0.014f, 0.86f, 0.014f);
        k.Prop(p + "_Hose", root, Shower.Hose(hose), new Vector3(-8.975f, -2.88f, z + 0.05f), hose, new Color(0.55f, 0.57f, 0.60f));
    }
}
