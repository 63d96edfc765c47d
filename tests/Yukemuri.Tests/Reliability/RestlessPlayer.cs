using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// Plays like a restless player: each step taps one of the things the current screen offers (a UI
/// button that is shown and usable, or a 3D object whose tap collider is on at this viewpoint), chosen
/// at random, through the real pointer path, then waits a random while, often not at all. Seeded, so a
/// run is repeated exactly by its seed.
/// </summary>
sealed class RestlessPlayer(Random random)
{
    readonly List<(GameObject Target, Vector2 Pixel, bool IsButton)> targets = [];

    /// <summary>One step; what it did, for the report of a failure.</summary>
    public string Step(GameDriver game)
    {
        Collect(game);
        if (targets.Count == 0)
        {
            game.Frame();
            return "nothing to tap: one frame";
        }
        var (target, pixel, isButton) = Choose();
        bool reached = game.TapAt(pixel, target);
        int frames = Pause();
        game.Frames(frames);
        return $"{(isButton ? "click" : "tap")} {target.Name} at ({pixel.X:0}, {pixel.Y:0}){(reached ? "" : " (did not reach it)")}, then {frames} frames";
    }

    /// <summary>Things in the room are tapped three times as often as screen buttons: a player pokes at
    /// the bathhouse more than at the menu (which leads back to the title and a new game).</summary>
    (GameObject, Vector2, bool) Choose()
    {
        int weight = 0;
        foreach (var t in targets) weight += t.IsButton ? 1 : 3;
        int pick = random.Next(weight);
        foreach (var t in targets)
        {
            pick -= t.IsButton ? 1 : 3;
            if (pick < 0) return t;
        }
        return targets[^1];
    }

    /// <summary>Mostly no wait (taps during reveals and animations), sometimes a moment, now and then long
    /// enough for every reveal and the ending to run out.</summary>
    int Pause()
    {
        int roll = random.Next(100);
        return roll < 55 ? 0 : roll < 85 ? random.Next(1, 20) : roll < 97 ? random.Next(20, 120) : random.Next(120, 900);
    }

    void Collect(GameDriver game)
    {
        targets.Clear();
        var ctx = game.Context;
        var screen = ctx.Services.Screen;
        ctx.Ui.Layout();
        var all = ctx.Components;
        var camera = Camera.Main(ctx);
        for (int i = 0; i < all.Count; i++)
        {
            switch (all[i])
            {
                case Button { Enabled: true, Interactable: true } button when button.GameObject.ActiveInHierarchy:
                    if (ctx.Ui.RectOf(button.GameObject) is { } rect && OnScreen(rect.Center, screen))
                        targets.Add((button.GameObject, rect.Center, true));
                    break;
                case TapCollider tap when camera is not null && tap.GameObject.ActiveInHierarchy:
                    var box = tap.GameObject.GetComponent<BoxCollider>();
                    if (box is { Enabled: true } && camera.WorldToScreenPoint(box.WorldCenter, screen) is { } px && OnScreen(px, screen))
                        targets.Add((tap.GameObject, px, false));
                    break;
            }
        }
    }

    static bool OnScreen(Vector2 p, DeviceScreen screen) => p.X >= 0 && p.Y >= 0 && p.X < screen.Width && p.Y < screen.Height;
}
