using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Scene;

/// <summary>The east locker bank looks as it works: only the four lockers that open carry a lock, the
/// sixteen others show their number plates only, and locker 214 has one keyhole, on its free edge,
/// which is where its key goes.</summary>
public class EastLockerBankTests
{
    const string Lock = "Images/Scene/EastChangingRoom/EastLockerLock";

    /// <summary>The locker number whose door a point of the bank's front lies on (rows from the top, columns from the east).</summary>
    static int LockerAt(float x, float y)
    {
        float[] rows = [-2.17f, -2.55f, -2.93f, -3.31f];
        int column = (int)MathF.Round((7.22f - x) / 0.36f);
        int row = Array.IndexOf(rows, rows.MinBy(r => MathF.Abs(r - y)));
        return 201 + row * 5 + column;
    }

    [Fact]
    public void Only_the_lockers_that_open_show_a_lock_and_locker_214_shows_one_keyhole_on_its_free_edge()
    {
        using var game = GameDriver.CreateHeadless();
        var bank = game.Find("EastLockers").Transform;
        var shown = game.Context.FindComponents<MeshRenderer>()
            .Where(r => r.GameObject.ActiveInHierarchy && IsUnder(r.Transform, bank))
            .ToList();

        Assert.DoesNotContain(shown, r => r.Texture?.EndsWith("/LockerDoor", StringComparison.Ordinal) == true);
        var locks = shown.Where(r => r.Texture == Lock).ToList();
        Assert.Equal([207, 211, 214, 218], locks.Select(r => LockerAt(r.Transform.Position.X, r.Transform.Position.Y)).Order());

        var keyhole = Assert.Single(locks, r => LockerAt(r.Transform.Position.X, r.Transform.Position.Y) == 214);
        Assert.NotNull(keyhole.GameObject.GetComponent<Locker214_Tap>());
        // The free edge is the east one (the door hinges on the west): the design's keyhole at (6.26, -2.93).
        Assert.InRange(keyhole.Transform.Position.X, 6.25f, 6.27f);
        Assert.InRange(keyhole.Transform.Position.Y, -2.94f, -2.92f);
    }

    static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
