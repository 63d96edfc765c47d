/*
 * Builds the headless game and measures where parts of the west fixtures stand in the world. One
 * test compares each frame of the sliding machine with the resting machine, part by part; the
 * other follows the water of each washing place down to its basin or stool. Objects are found by
 * name, so renaming one in the scene breaks these tests.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Scene;

/// <summary>The west fixtures' moving and running parts as built: the vending machine slides whole, and
/// water falls where something catches it.</summary>
public class WestFixtureLookTests
{
    /// <summary>
    /// The object's local origin taken through its world matrix, so parents' moves and turns are
    /// included.
    /// </summary>
    static Vector3 At(GameDriver game, string name) => Vector3.Transform(Vector3.Zero, game.Find(name).Transform.WorldMatrix);

    [Fact]
    public void Every_frame_of_the_sliding_machine_carries_its_glass_claw_buttons_lever_and_slot_moved_south_by_its_step()
    {
        using var game = GameDriver.CreateHeadless();
        (string Resting, string Part)[] parts =
        [
            ("Otsuri_Close_Glass", "_Glass"), ("Machine_Rail", "_Rail"), ("Machine_Arm0", "_Arm"), ("Machine_Tap", "_Slot"),
            ("Otsuri_Btn1", "_Btn1"), ("Otsuri_Btn2", "_Btn2"), ("Otsuri_Btn3", "_Btn3"), ("Otsuri_Btn4", "_Btn4"), ("Otsuri_Btn5", "_Btn5"),
        ];
        // The order matters: a frame's place in the list gives its step, and each step is 0.20
        // along -z, so Otsuri_Obj3 must stand at -0.60.
        string[] frames = ["Otsuri_Obj1", "Otsuri_Obj2", "Otsuri_Obj3", "Otsuri_Open"];
        for (int step = 1; step <= frames.Length; step++)
        {
            foreach (var (resting, part) in parts)
            {
                var moved = At(game, frames[step - 1] + part) - At(game, resting);
                Assert.True(Vector3.Distance(moved, new Vector3(0f, 0f, -0.20f * step)) < 0.001f, $"{frames[step - 1]}{part} is off by {moved}");
            }
            // Only the way into the hole is tappable on a moved machine.
            var colliders = game.Context.AllObjects()
                .Where(o => o.GetComponent<BoxCollider>() is not null && Under(o, frames[step - 1])).Select(o => o.Name).ToList();
            // The first three frames must have no collider at all, and the last one just this
            // target.
            Assert.Equal(step == frames.Length ? ["Move_MachineFront_WestSeacret"] : [], colliders);
        }
    }

    [Fact]
    public void A_tap_runs_into_the_basin_under_it_and_a_shower_sprays_down_onto_the_stool()
    {
        using var game = GameDriver.CreateHeadless();
        // Both lists are indexed by place - 1. There are six taps but four levers, so places 5 and
        // 6 skip the shower checks.
        int[] taps = [0, 2, 4, 6, 8, 9], levers = [1, 3, 5, 7];
        for (int place = 1; place <= 6; place++)
        {
            int tap = taps[place - 1];
            var stream = game.Find($"Shawer_Btn{tap}_Water_Core").Transform.WorldMatrix;
            // Half a unit down in the stream's own space is its lower end, which the matrix takes
            // into the world.
            var bottom = Vector3.Transform(new Vector3(0f, -0.5f, 0f), stream);
            var basin = game.Find($"WashPlace{place}_Basin").Transform;
            var rim = basin.LocalScale.X / 2f;
            float top = basin.Position.Y + basin.LocalScale.Y / 2f;
            // Measured in the floor plane only: the water must land at least 2 cm inside the rim.
            Assert.True(Vector2.Distance(new(bottom.X, bottom.Z), new(basin.Position.X, basin.Position.Z)) < rim - 0.02f,
                $"the tap of place {place} runs beside its basin");
            // The stream may end from 1 cm below the basin's top to 2 cm above it, so it neither
            // pierces the basin nor stops in the air.
            Assert.InRange(bottom.Y, top - 0.01f, top + 0.02f);
            if (place > 4) continue;
            var splash = At(game, $"Shawer_Btn{levers[place - 1]}_Water_Splash");
            var stool = game.Find($"WashPlace{place}_Stool").Transform;
            Assert.InRange(splash.X, stool.Position.X - stool.LocalScale.X / 2f, stool.Position.X + stool.LocalScale.X / 2f);
            Assert.InRange(splash.Z, stool.Position.Z - stool.LocalScale.Z / 2f, stool.Position.Z + stool.LocalScale.Z / 2f);
            Assert.InRange(splash.Y, stool.Position.Y + stool.LocalScale.Y / 2f, stool.Position.Y + stool.LocalScale.Y / 2f + 0.02f);
        }
    }

    /// <summary>
    /// The walk starts at the object itself, so a frame's own collider would count too.
    /// </summary>
    static bool Under(GameObject o, string name)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.GameObject.Name == name) return true;
        return false;
    }
}
