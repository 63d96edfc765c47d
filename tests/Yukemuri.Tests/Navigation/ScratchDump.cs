/*
 * Starts a headless game on a phone screen and writes two text listings of the scene under
 * /tmp/fr. The first has a tab-separated line per object with its path, shape, world position and
 * local scale; the second names, for each viewpoint, the tap targets enabled there and the objects
 * whose tap leads there. It asserts nothing, so it fails only on an exception, for instance when
 * the folder does not exist, since WriteAllText creates no directories.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

public class ScratchDump
{
    [Fact]
    public void Dump()
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Phone);
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        var ctx = game.Context;
        var w = new StringWriter();
        foreach (var o in ctx.AllObjects())
        {
            var t = o.Transform;
            var p = t.Position;
            // Climbs to the root and puts each parent's name in front, so objects with equal names
            // can be told apart by path.
            string path = o.Name; var q = t.Parent; while (q != null) { path = q.GameObject.Name + "/" + path; q = q.Parent; }
            string kind = (o.GetComponent<MeshRenderer>() is { } m ? m.Shape.ToString() : "") + (o.GetComponent<BoxCollider>() != null ? "+col" : "");
            var s = t.LocalScale;
            w.WriteLine($"{path}\t{(o.ActiveSelf ? "" : "HIDDEN ")}{kind}\t({p.X:0.###},{p.Y:0.###},{p.Z:0.###})\tscale({s.X:0.###},{s.Y:0.###},{s.Z:0.###})");
        }
        File.WriteAllText("/tmp/fr/objects.txt", w.ToString());
        var v = new StringWriter();
        // The keys are copied to a list inside Run, so the loop walks the copy and not the
        // manager's own dictionary.
        foreach (var name in game.Context.Run(() => CameraManager.Instance.CameraPositionInfoes.Keys.ToList()))
        {
            v.WriteLine(name);
            foreach (var o in ctx.AllObjects())
                if (o.GetComponent<TapCollider>() is { } tc && tc.EnableCameraPositionName == name)
                    v.WriteLine($"   tap {o.Name} {tc.GetType().Name}");
            foreach (var o in ctx.AllObjects())
                if (o.GetComponent<TapCameraMove>() is { } m && m.MovePositionName == name)
                    v.WriteLine($"   from {o.Name}");
        }
        File.WriteAllText("/tmp/fr/views.txt", v.ToString());
    }
}
