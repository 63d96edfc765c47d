/*
 * Tries to load a picture for each known item name and each inspection picture, and checks that
 * the pick-ups placed in the scene use known names; misses are collected first, so a failure lists
 * them together.
 */
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Inventory;

public class ItemPictureTests
{
    [Fact]
    public void Every_item_of_the_game_and_every_underside_has_its_picture_under_its_own_name()
    {
        using var game = GameDriver.CreateHeadless();
        var names = ItemNames.Japanese.Keys.Concat(ItemNames.InspectionPictures).ToList();
        var missing = names.Where(n => game.Context.Services.Resources.LoadSprite(ItemManager.PicturePath + n) is null).ToList();
        Assert.Empty(missing);
        // Adding an item or underside means raising this count.
        Assert.Equal(30, names.Count);
        // Pick-ups placed in the bathhouse name items the game knows.
        var unknown = game.Context.FindComponents<TapItemGet>().Select(t => t.item_Name).Where(n => !ItemNames.Japanese.ContainsKey(n)).ToList();
        Assert.Empty(unknown);
    }
}
