using SkiaSharp;
using Yukemuri.AssetForge.Items.Designs;
using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items;

/// <summary>Every item picture the game loads from Images/01_Items/, named as the item (or inspection picture) it shows.</summary>
public static class ItemPictureList
{
    static readonly SKColor Brass = new(0xD8, 0xA8, 0x3C);
    static readonly SKColor Iron = new(0x6E, 0x72, 0x7A);
    static readonly SKColor BlueIron = new(0x5E, 0x6E, 0x84);
    static readonly SKColor OldIron = new(0x58, 0x50, 0x4A);
    static readonly SKColor TagBlue = new(0x2F, 0x6C, 0xC4);
    static readonly SKColor TagRed = new(0xC8, 0x34, 0x2C);
    static readonly SKColor TagWood = new(0xC8, 0x9A, 0x62);

    /// <summary>Items are drawn at 512 x 512, centred, for the item bar and the inspection panel.</summary>
    public const int Size = 512;

    public static PictureFamily Family { get; } = new("item pictures", "Images/01_Items", All());

    static Picture[] All() =>
    [
        Item("Coin", (c, s) => Coin.Paint(c, s.Font)),
        // The bottle from the vending machine goes into the crate as "Bottle2": red ring, like the crate's red-ringed bottle.
        Item("Bottle2_1", (c, s) => MilkBottle.Paint(c, s.Font, MilkBottle.Red, BottleFill.Capped)),
        Item("Bottle2_2", (c, s) => MilkBottle.Paint(c, s.Font, MilkBottle.Red, BottleFill.Opened)),
        Item("Bottle2", (c, s) => MilkBottle.Paint(c, s.Font, MilkBottle.Red, BottleFill.Empty)),
        Item("Bottle1", (c, s) => MilkBottle.Paint(c, s.Font, MilkBottle.Blue, BottleFill.Empty)),
        Item("Bottle3", (c, s) => MilkBottle.Paint(c, s.Font, MilkBottle.Green, BottleFill.Empty)),
        // The undersides: sheep, dog and panda, whose cells on the poster are the bottles' crate slots 4, 2 and 11.
        Item("Bottle11", (c, s) => BottleUnderside.Paint(c, s.Font, MilkBottle.Blue, "ひつじ", AnimalFaces.Sheep)),
        Item("Bottle22", (c, s) => BottleUnderside.Paint(c, s.Font, MilkBottle.Red, "いぬ", AnimalFaces.Dog)),
        Item("Bottle33", (c, s) => BottleUnderside.Paint(c, s.Font, MilkBottle.Green, "パンダ", AnimalFaces.Panda)),
        Item("Menbou1", (c, _) => CottonSwab.Paint(c, -35f)),
        Item("Menbou2", (c, _) => CottonSwab.Paint(c, 35f)),
        Item("Key1", (c, s) => TaggedKey.Paint(c, s.Font, new KeyLook(Brass, KeyBow.Round, false, TagBlue, "浴室", Palette.PaperLight, false))),
        Item("Key2", (c, s) => TaggedKey.Paint(c, s.Font, new KeyLook(Iron, KeyBow.Square, false, TagRed, "サウナ 西", Palette.PaperLight, false))),
        Item("Key3", (c, s) => TaggedKey.Paint(c, s.Font, new KeyLook(BlueIron, KeyBow.Clover, false, TagRed, "サウナ 東", Palette.PaperLight, false))),
        Item("Key4", (c, s) => TaggedKey.Paint(c, s.Font, new KeyLook(OldIron, KeyBow.Clover, true, TagWood, "出口", Palette.WoodDeep, true, 1.08f))),
        Item("Key_Locker", (c, s) => LockerKey.Paint(c, s.Font)),
        Map("Map1", MapHalf.West),
        Map("Map2", MapHalf.East),
        Map("Map3", MapHalf.Joined),
        Item("Towel1", (c, _) => Towel.Folded(c)),
        Item("Towel2", (c, _) => Towel.HalfOpen(c)),
        Item("Towel3", (c, _) => Towel.Spread(c)),
        // The blocks carry the hot-spring board's squares for their holes: top (diagonal), right (staircase), bottom (three rows).
        Item("Block0", (c, _) => BlockTile.Paint(c, [".....", "...#.", "...#.", "..#..", ".#..."])),
        Item("Block1", (c, _) => BlockTile.Paint(c, [".....", ".....", ".....", "###..", "..##."])),
        Item("Block2", (c, _) => BlockTile.Paint(c, [".....", ".....", "#####", "#####", "#####"])),
        Item("Code", (c, _) => ExtensionCord.Paint(c)),
        Item("Hisyaku", (c, _) => Ladle.Paint(c, false)),
        Item("Hisyaku_Water", (c, _) => Ladle.Paint(c, true)),
        Item("Apple", (c, _) => Apple.Paint(c)),
        Item("Handle", (c, _) => DrainHandle.Paint(c)),
    ];

    /// <summary>A map at the plan's own size (not the square of the other items), so it is shown as large as the panel allows.</summary>
    static Picture Map(string name, MapHalf half)
    {
        var (w, h) = BathhousePlan.PictureSize(half);
        return new(name, w, h, ItemShadow.Under((c, s) => BathhousePlan.Paint(c, s.Font, half))) { Check = ItemPictureCheck.Problems };
    }

    /// <summary>An item: the object under the one shadow, and it must sit well in a slot (see <see cref="ItemPictureCheck"/>).</summary>
    static Picture Item(string name, Picture.Painter paintObject) =>
        new(name, Size, Size, ItemShadow.Under(paintObject)) { Check = ItemPictureCheck.Problems };
}
