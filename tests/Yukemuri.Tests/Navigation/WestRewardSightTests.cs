using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

/// <summary>
/// What a reveal uncovers is seen from where it is picked up or read, not only inside the picture:
/// the line of sight from the camera to it crosses none of the parts that hold it (the drawer's front,
/// the lock box's walls, the crate's walls, the slid cover), on a tall and on a wide screen.
/// </summary>
public class WestRewardSightTests
{
    public static TheoryData<string, string, string, string[], string[], string[]> Cases()
    {
        var data = new TheoryData<string, string, string, string[], string[], string[]>();
        (string View, string Target, string[] Show, string[] Hide, string[] Blockers)[] cases =
        [
            ("AnimalBtn", "AnimalBtn_Coin", ["AnimalBtn_Open", "AnimalBtn_Item"], ["AnimalBtn_Close"], ["AnimalBtn_Drawer"]),
            ("DialBox", "LockerBtn_Swab_Stick", ["LockerBtn_Open", "LockerBtn_Item"], ["LockerBtn_Close"], ["LockerBtn_Wall", "LockerBtn_LockPlate", "LockerBtn_Btn"]),
            ("Machine", "Machine_AfterBottle_Body", ["Machine_After"], [], ["Otsuri_Close_"]),
            ("WestSaunaBtn", "DuckOrder", ["WestSaunaBtn_Open"], ["WestSaunaBtn_Close"], ["WestSaunaBtn_Open"]),
        ];
        foreach (var shape in new[] { "phone", "tablet" })
            foreach (var (view, target, show, hide, blockers) in cases)
                data.Add(shape, view, target, show, hide, blockers);
        // Every bottle the crate can hold, over the crate's walls and dividers.
        var bottles = Enumerable.Range(0, 12).Select(i => $"BottleBox_Btn{i}_S0").ToArray();
        foreach (var shape in new[] { "phone", "tablet" })
            foreach (var b in bottles)
                data.Add(shape, "BottleBox", b + "_Neck", [b], [], ["BottleBox_Wall", "BottleBox_Divider"]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_revealed_thing_is_not_hidden_behind_what_holds_it(string shape, string view, string target, string[] show, string[] hide, string[] blockers)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Context.Run(() =>
        {
            foreach (var n in show) game.Find(n).SetActive(true);
            foreach (var n in hide) game.Find(n).SetActive(false);
            CameraManager.Instance.ChangeCameraPosition(view);
        });
        game.Frame();
        var eye = Camera.Main(game.Context)!.Transform.Position;
        var goal = Vector3.Transform(Vector3.Zero, game.Find(target).Transform.WorldMatrix);

        var hits = game.Context.AllObjects()
            .Where(o => o.ActiveInHierarchy && blockers.Any(b => o.Name.StartsWith(b, StringComparison.Ordinal)) && !IsOrUnder(o, target))
            .Where(o => o.GetComponent<MeshRenderer>() is { Shape: not PrimitiveShape.Quad } && Crosses(o.Transform.WorldMatrix, eye, goal))
            .Select(o => o.Name).ToList();
        Assert.True(hits.Count == 0, $"{target} at {view} on a {shape} is hidden by {string.Join(", ", hits)}");
    }

    static bool IsOrUnder(GameObject o, string name)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.GameObject.Name == name) return true;
        return false;
    }

    /// <summary>Whether the segment from <paramref name="a"/> to <paramref name="b"/> passes through the unit box a mesh is scaled from.</summary>
    static bool Crosses(Matrix4x4 world, Vector3 a, Vector3 b)
    {
        if (!Matrix4x4.Invert(world, out var inv)) return false;
        var o = Vector3.Transform(a, inv);
        var d = Vector3.Transform(b, inv) - o;
        float lo = 0f, hi = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -0.5f || oa > 0.5f) return false;
                continue;
            }
            float t1 = (-0.5f - oa) / da, t2 = (0.5f - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            lo = MathF.Max(lo, t1);
            hi = MathF.Min(hi, t2);
            if (lo > hi) return false;
        }
        return true;
    }
}
