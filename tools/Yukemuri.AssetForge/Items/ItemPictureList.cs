using SkiaSharp;
using Yukemuri.AssetForge.Items.Designs;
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

    public static IReadOnlyList<ItemPicture> All { get; } =
    [
        new("Coin", Coin.Paint),
        // The bottle from the vending machine goes into the crate as "Bottle2": red ring, like the crate's red-ringed bottle.
        new("Bottle2_1", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Red, BottleFill.Capped)),
        new("Bottle2_2", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Red, BottleFill.Opened)),
        new("Bottle2", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Red, BottleFill.Empty)),
        new("Bottle1", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Blue, BottleFill.Empty)),
        new("Bottle3", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Green, BottleFill.Empty)),
        // The undersides: sheep, dog and panda, whose cells on the poster are the bottles' crate slots 4, 2 and 11.
        new("Bottle11", (c, f) => BottleUnderside.Paint(c, f, MilkBottle.Blue, "ひつじ", AnimalFaces.Sheep)),
        new("Bottle22", (c, f) => BottleUnderside.Paint(c, f, MilkBottle.Red, "いぬ", AnimalFaces.Dog)),
        new("Bottle33", (c, f) => BottleUnderside.Paint(c, f, MilkBottle.Green, "パンダ", AnimalFaces.Panda)),
        new("Menbou1", (c, _) => CottonSwab.Paint(c, -35f)),
        new("Menbou2", (c, _) => CottonSwab.Paint(c, 35f)),
        new("Key1", (c, f) => TaggedKey.Paint(c, f, new KeyLook(Brass, KeyBow.Round, false, TagBlue, "浴室", Palette.PaperLight, false))),
        new("Key2", (c, f) => TaggedKey.Paint(c, f, new KeyLook(Iron, KeyBow.Square, false, TagRed, "サウナ 西", Palette.PaperLight, false))),
        new("Key3", (c, f) => TaggedKey.Paint(c, f, new KeyLook(BlueIron, KeyBow.Clover, false, TagRed, "サウナ 東", Palette.PaperLight, false))),
        new("Key4", (c, f) => TaggedKey.Paint(c, f, new KeyLook(OldIron, KeyBow.Clover, true, TagWood, "出口", Palette.WoodDeep, true, 1.08f))),
        new("Key_Locker", LockerKey.Paint),
        new("Map1", (c, f) => BathhousePlan.Paint(c, f, MapHalf.West)),
        new("Map2", (c, f) => BathhousePlan.Paint(c, f, MapHalf.East)),
        new("Map3", (c, f) => BathhousePlan.Paint(c, f, MapHalf.Joined)),
        new("Towel1", (c, _) => Towel.Folded(c)),
        new("Towel2", (c, _) => Towel.HalfOpen(c)),
        new("Towel3", (c, _) => Towel.Spread(c)),
        // The blocks carry the hot-spring board's squares for their holes: top (diagonal), right (staircase), bottom (three rows).
        new("Block0", (c, _) => BlockTile.Paint(c, [".....", "...#.", "...#.", "..#..", ".#..."])),
        new("Block1", (c, _) => BlockTile.Paint(c, [".....", ".....", ".....", "###..", "..##."])),
        new("Block2", (c, _) => BlockTile.Paint(c, [".....", ".....", "#####", "#####", "#####"])),
        new("Code", (c, _) => ExtensionCord.Paint(c)),
        new("Hisyaku", (c, _) => Ladle.Paint(c, false)),
        new("Hisyaku_Water", (c, _) => Ladle.Paint(c, true)),
        new("Apple", (c, _) => Apple.Paint(c)),
        new("Handle", (c, _) => DrainHandle.Paint(c)),
    ];
}
