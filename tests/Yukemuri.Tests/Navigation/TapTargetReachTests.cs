using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

/// <summary>Every tap target of the bathhouse can be seen and tapped from its viewpoint: its
/// collider's centre lies in the 3D view between the header and the item bar, and a tap there
/// reaches it, on a tall and on a wide screen.</summary>
public class TapTargetReachTests
{
    public static TheoryData<string> Shapes => new() { "phone", "tablet" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_tap_target_is_in_view_and_reachable_from_its_viewpoint(string shape)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        var problems = new List<string>();
        var targets = game.Context.FindComponents<TapCollider>()
            .Where(t => t.EnableCameraPositionName is { } v && v != CameraManager.AnyName && t.GameObject.ActiveInHierarchy)
            .ToList();
        foreach (var target in targets)
        {
            var view = target.EnableCameraPositionName!;
            game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition(view));
            game.Frame();
            game.Context.Ui.Layout();
            float top = game.Context.Ui.RectOf(game.Find("GameHeader"))!.Value.YMax;
            float bottom = game.Context.Ui.RectOf(game.Find("ItemBar"))!.Value.Y;
            var name = target.GameObject.Name;
            var px = game.ScreenPointOf(target.GameObject);
            if (px is not { } p) { problems.Add($"{name} is behind the camera at {view}"); continue; }
            if (p.X < 0 || p.X > game.Context.Services.Screen.Width || p.Y < top || p.Y > bottom)
            {
                problems.Add($"{name} at {view} lands at ({p.X:0},{p.Y:0}), outside the 3D view");
                continue;
            }
            // Resolve is the tap's own path (UI on top, nearest enabled collider) without delivering
            // it, so the walk does not open doors or pick things up on its way.
            var hit = game.Context.Pointer.Resolve(p);
            // A shut cover that another puzzle removes may stop the tap; with the cover gone it must reach.
            if (hit.Collider?.GameObject != target.GameObject && CoverOf(hit.Collider?.GameObject) is { } cover)
            {
                cover.SetActive(false);
                hit = game.Context.Pointer.Resolve(p);
                cover.SetActive(true);
            }
            if (hit.Collider?.GameObject != target.GameObject)
                problems.Add($"{name} at {view}: a tap at its centre reaches {hit.Object?.Name ?? "nothing"}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The shut form ("…_Close") of a fixture that a plain blocking collider belongs to, if any.</summary>
    static GameObject? CoverOf(GameObject? blocker)
    {
        if (blocker is null || blocker.GetComponent<TapCollider>() is not null) return null;
        for (var t = blocker.Transform; t is not null; t = t.Parent)
            if (t.GameObject.Name.EndsWith("_Close", StringComparison.Ordinal)) return t.GameObject;
        return null;
    }
}
