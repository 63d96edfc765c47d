using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Puzzles;

/// <summary>Items in the player's hand for the placement puzzles: handing them over as pick-ups
/// would, and selecting one by a click on its slot in the item bar.</summary>
static class PuzzleGameItems
{
    public static void Give(this PuzzleGame p, params string[] items) =>
        p.Do(() => { foreach (var item in items) ItemManager.Instance.GetItem(item); });

    public static string Selected(this PuzzleGame p) => p.Game.Selected();

    public static string Selected(this GameDriver game) => game.Context.Run(() => ItemManager.Instance.SelectItem);

    /// <summary>Clicks the slot that shows <paramref name="item"/>; true when it is then the selection.</summary>
    public static bool Select(this PuzzleGame p, string item) => p.Game.Select(item);

    public static bool Select(this GameDriver game, string item)
    {
        int slot = game.Context.Run(() => ItemManager.Instance.Held.IndexOf(item));
        return slot >= 0 && game.Click($"ItemSlot{slot}") && game.Selected() == item;
    }

    /// <summary>Selects <paramref name="item"/> and taps <paramref name="part"/> with it.</summary>
    public static bool Place(this PuzzleGame p, string item, string part) => p.Game.Place(item, part);

    public static bool Place(this GameDriver game, string item, string part) => game.Select(item) && game.Tap(part);
}
