using System.Buffers.Binary;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Inventory;

/// <summary>
/// The maps are read in the inspection panel, one at a time: each is shown there whole and as large as
/// the panel allows, so its characters (drawn 36 plan pixels tall) stand at least as tall as the
/// given screen pixels on a phone and on a tablet.
/// </summary>
public class MapReadingTests
{
    const float Letter = 36f;

    [Theory]
    [InlineData("phone", "Map1", 26f)]
    [InlineData("phone", "Map2", 26f)]
    [InlineData("phone", "Map3", 26f)]
    [InlineData("tablet", "Map1", 30f)]
    [InlineData("tablet", "Map3", 22f)]
    public void A_map_in_the_inspection_panel_shows_its_characters_large_enough_to_read(string shape, string map, float minimum)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Context.Run(() => ItemManager.Instance.GetItem(map));
        Assert.True(game.Click("ItemSlot0") && game.Click("ItemSlot0"));
        Assert.True(game.Find("ItemPanel").ActiveInHierarchy);

        var image = game.Find("ItemImage");
        var sprite = image.GetRequired<Image>().Sprite!;
        Assert.Equal(map, sprite.Name);
        var (w, h) = PngSize(sprite.File);
        game.Context.Ui.Layout();
        var box = game.Context.Ui.RectOf(image)!.Value;
        float scale = MathF.Min(box.Width / w, box.Height / h);
        Assert.True(Letter * scale >= minimum, $"{map} on a {shape}: characters {Letter * scale:0.0} px tall in a {box.Width:0}x{box.Height:0} box");
    }

    static (int Width, int Height) PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(file)) stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
