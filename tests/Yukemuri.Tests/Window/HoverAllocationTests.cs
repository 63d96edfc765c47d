/*
 * Measures the managed memory allocated by frames while the mouse rests on a tap target or a
 * filled item slot. It finds a point on the picture, rests the pointer there, lets the game run
 * in, then counts the thread's allocated bytes over three windows of 600 frames.
 */
using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Driver;

namespace Yukemuri.Tests.Window;

/// <summary>In play the mouse rests somewhere every frame: its hit-test, the item label and the
/// cursor's question (<c>IsTappable</c>) run each time, and must not allocate.</summary>
[Collection(AllocationCollection.Name)]
public class HoverAllocationTests
{
    [Theory]
    [InlineData("tap target")]   // a 3D object that takes taps
    [InlineData("item slot")]    // a filled slot, with its name label shown
    public void Frames_with_the_mouse_resting_on_the_picture_allocate_nothing(string where)
    {
        using var game = GameDriver.CreateHeadless();
        // Keeps the game's context entered for the whole test, so the measured loop need not go
        // through Run with a delegate.
        using var entered = game.Context.Enter();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        var mouse = new MousePointer(game.Context.Pointer);
        var box = Letterbox.Fit(1080, 1920, 1080, 1920);
        Vector2 at;
        if (where == "item slot")
        {
            game.Context.Run(() => Yukemuri.Game.ItemManager.Instance.GetItem("Coin"));
            game.Context.Ui.Layout();
            at = game.Context.Ui.RectOf(game.Find("ItemSlot0"))!.Value.Center;
        }
        else
        {
            // Takes the first active collider whose own screen point resolves back to it, so
            // nothing in front of it catches the mouse.
            var target = game.Context.FindComponents<Yukemuri.Game.TapCollider>().First(t => t.GameObject.ActiveInHierarchy && game.ScreenPointOf(t.GameObject) is { } p && game.Context.Pointer.Resolve(p).Collider?.GameObject == t.GameObject);
            at = game.ScreenPointOf(target.GameObject)!.Value;
        }
        mouse.Rest(at, box);
        // Lets first-use costs, such as showing the label, fall outside the measured windows.
        game.Frames(60);
        Assert.True(game.Context.Pointer.Hovered.IsTappable, $"nothing tappable under the mouse at the {where}");
        long[] bytes = new long[3];
        for (int w = 0; w < bytes.Length; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 600; i++)
            {
                game.Frame();
                _ = game.Context.Pointer.Hovered.IsTappable;
            }
            bytes[w] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The smallest window decides: 0, 480, 0 passes as a stray one-off, while an allocation
        // made in each frame would show in all three.
        Assert.True(bytes.Min() == 0, $"each 600 frames with the mouse on a {where} allocated {string.Join(", ", bytes)} bytes");
    }
}
