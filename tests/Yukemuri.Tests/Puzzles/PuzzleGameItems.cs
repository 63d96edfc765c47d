using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Puzzles;

/// <summary>Laying an item from the bar onto a place, as a player does: a click on its slot, then a tap
/// on the place; also for a game driven without <see cref="PuzzleGame"/> (one continued from a save file).</summary>
static class PuzzleGameItems
{
    /// <summary>Selects <paramref name="item"/> and taps <paramref name="part"/> with it.</summary>
    public static bool Place(this PuzzleGame p, string item, string part) => p.Game.Place(item, part);

    public static bool Place(this GameDriver game, string item, string part)
    {
        int slot = game.Context.Run(() => ItemManager.Instance.Held.IndexOf(item));
        return slot >= 0 && game.Click($"ItemSlot{slot}")
            && game.Context.Run(() => ItemManager.Instance.SelectItem) == item
            && game.Tap(part);
    }
}
