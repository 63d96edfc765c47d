using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

/// <summary>
/// Stands at a viewpoint in its subject's state and lists the corners of the subject that fall outside
/// the band a player sees it in: below the header and above the item bar (the whole height where the
/// ending has put them away), inside the screen's sides, 2 % of the height in from each edge.
/// </summary>
static class SubjectFraming
{
    public const float Margin = 0.02f;

    /// <summary>The driver script of a later state (tools/contact-states, copied next to the tests).</summary>
    public static string StatePath(string state) => Path.Combine(AppContext.BaseDirectory, "contact-states", state + ".txt");

    public static List<string> Outside(string shape, ViewpointSubject subject)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        if (subject.State is { } state)
        {
            var log = new StringWriter();
            int misses = DriverScript.Run(game, File.ReadAllLines(StatePath(state)), _ => { }, log);
            if (misses > 0) return [$"state '{state}' not reached: {log}"];
        }
        // A move made while an item is inspected only closes the panel: move again until the camera stands there.
        for (int i = 0; i < 2 && game.Context.Run(() => CameraManager.Instance.CurrentPositionName) != subject.Viewpoint; i++)
            game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition(subject.Viewpoint));
        if (game.Context.Run(() => CameraManager.Instance.CurrentPositionName) != subject.Viewpoint)
            return [$"the camera did not reach {subject.Viewpoint}"];
        game.Frame();
        game.Context.Ui.Layout();
        var screen = game.Context.Services.Screen;
        float margin = Margin * screen.Height;
        var header = game.Find("GameHeader");
        var bar = game.Find("ItemBar");
        float top = (header.ActiveInHierarchy ? game.Context.Ui.RectOf(header)!.Value.YMax : 0f) + margin;
        float bottom = (bar.ActiveInHierarchy ? game.Context.Ui.RectOf(bar)!.Value.Y : screen.Height) - margin;
        var cam = Camera.Main(game.Context)!;

        var outside = new List<string>();
        int corners = 0;
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var (name, corner) in Corners(game.Context, subject))
        {
            corners++;
            var p = cam.WorldToScreenPoint(corner, screen);
            if (p is { } s) (minX, maxX, minY, maxY) = (MathF.Min(minX, s.X), MathF.Max(maxX, s.X), MathF.Min(minY, s.Y), MathF.Max(maxY, s.Y));
            if (p is not { } q || q.X < margin || q.X > screen.Width - margin || q.Y < top || q.Y > bottom)
                outside.Add($"{name} at {(p is { } r ? $"({r.X:0},{r.Y:0})" : "behind")}");
        }
        if (corners == 0) return ["no corners"];
        var result = outside.Distinct().ToList();
        if (result.Count > 0) result.Insert(0, $"band x {margin:0}-{screen.Width - margin:0}, y {top:0}-{bottom:0}; subject x {minX:0}-{maxX:0}, y {minY:0}-{maxY:0}");
        return result;
    }

    /// <summary>World corners of the meshes and colliders under each object the subject names. A named
    /// object counts even while hidden (a part its reveal shows later); below it, hidden parts do not.</summary>
    static IEnumerable<(string, Vector3)> Corners(GameContext ctx, ViewpointSubject subject)
    {
        foreach (var root in ctx.AllObjects().Where(o => subject.Names(o.Name)))
        {
            var stack = new Stack<Transform>([root.Transform]);
            while (stack.Count > 0)
            {
                var t = stack.Pop();
                if (t != root.Transform && !t.GameObject.ActiveSelf) continue;
                foreach (var child in t.Children) stack.Push(child);
                if (t.GameObject.GetComponent<BoxCollider>() is { } box)
                    foreach (var c in UnitCorners(0.5f))
                        yield return (t.GameObject.Name, Vector3.Transform(box.Center + box.Size * c, t.WorldMatrix));
                if (t.GameObject.GetComponent<MeshRenderer>() is { } mesh)
                    foreach (var c in UnitCorners(mesh.Shape == PrimitiveShape.Quad ? 0f : 0.5f))
                        yield return (t.GameObject.Name, Vector3.Transform(c, t.WorldMatrix));
            }
        }
    }

    static IEnumerable<Vector3> UnitCorners(float depth)
    {
        for (int i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -depth : depth);
    }
}
