using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// What the west lockers hold: the written orders, the table clock and the last cotton swab.
/// All of it lives under a door's "_Open", so nothing inside can be seen or tapped through a
/// closed leaf. The zoom into a locker close-up is an invisible box over the paper that reaches
/// 0.02 m in front of the door collider, so it wins the pick there while the door is open.
/// </summary>
static class WestChangingRoomLockerInsides
{
    /// <summary>(bank, door) → the paper on its back wall and the close-up that reads it.</summary>
    static readonly Dictionary<(int, int), (string Picture, string CloseUp)> Papers = new()
    {
        [(2, 18)] = ("Order3", "Locker2-18"),
        [(3, 19)] = ("Order4", "Locker3-19"),
        [(1, 19)] = ("Order5", "Locker1-19"),
        [(1, 8)] = ("OrderEnd", "Locker1-8"),
        [(1, 16)] = ("OrderTooFar", "Locker1-16"),
        [(2, 16)] = ("OrderOnlyUnderClock", "Locker2-16"),
    };

    const float BackFace = -WestChangingRoomLockerBanks.Depth + 0.04f;
    static readonly Vector2 PaperSize = new(0.22f, 0.20f);

    public static void Fill(SceneKit k, GameObject open, int bank, int idx, string view)
    {
        var name = $"Locker{bank}_{idx}";
        if (Papers.TryGetValue((bank, idx), out var paper))
        {
            bool withSwab = (bank, idx) == (1, 8);
            var at = new Vector3(0f, withSwab ? 0.03f : 0.01f, BackFace + 0.003f);
            k.Picture(name + "_Paper", open, at, PaperSize, 180f, WestChangingRoom.Pictures + paper.Picture);
            // Only over the paper: a tap on the opening beside it must still close the door (the two papers
            // for a player who opened too much sit behind doors that have to be shut again).
            k.Move(view, paper.CloseUp, open, new(0f, at.Y, (BackFace + 0.035f) / 2f), new(PaperSize.X, PaperSize.Y, 0.035f - BackFace));
            if (withSwab) Swab(k, open);
        }
        if ((bank, idx) == (3, 3)) TableClock(k, open, name);
    }

    static void Swab(SceneKit k, GameObject open)
    {
        // Bank 1 door 8: the swab lies on the compartment floor at (-2.734, -2.905, -10.80).
        var pick = k.Pickup(k.Group("Locker1_8_Item", open, new(0f, -0.12f, -0.25f)), "Menbou2", "Locker1-8", new(0.08f, 0.03f, 0.06f));
        WestChangingRoomRackItems.SwabModel(k, pick.GameObject, "Locker1_8_Swab", Vector3.Zero, 0f);
    }

    static void TableClock(SceneKit k, GameObject open, string name)
    {
        // Bank 3 door 3: a small table clock with the same face as the wall clock, (-8.20, -2.20, -8.27).
        var c = new Vector3(0f, -0.045f, -0.30f);
        k.Box(name + "_Clock", open, c, new(0.17f, 0.17f, 0.06f), Color.Hex("#8E2F24"));
        k.Box(name + "_ClockFoot", open, c + new Vector3(0f, -0.095f, 0f), new(0.12f, 0.02f, 0.07f), WoodDeep);
        k.Picture(name + "_ClockFace", open, c + new Vector3(0f, 0f, 0.031f), new(0.14f, 0.14f), 180f, WestChangingRoom.Pictures + "ClockFace");
    }
}
