using Yukemuri.AssetForge.Items.Designs;

namespace Yukemuri.AssetForge.Items;

/// <summary>Every item picture the game loads from Images/01_Items/, named as the item (or inspection picture) it shows.</summary>
public static class ItemPictureList
{
    public static IReadOnlyList<ItemPicture> All { get; } =
    [
        new("Coin", Coin.Paint),
        // The bottle from the vending machine goes into the crate as "Bottle2": red ring, like the crate's red-ringed bottle.
        new("Bottle2_1", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Red, BottleFill.Capped)),
        new("Bottle2_2", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Red, BottleFill.Opened)),
        new("Bottle2", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Red, BottleFill.Empty)),
        new("Bottle1", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Blue, BottleFill.Empty)),
        new("Bottle3", (c, f) => MilkBottle.Paint(c, f, MilkBottle.Green, BottleFill.Empty)),
        new("Bottle11", (c, f) => BottleUnderside.Paint(c, f, MilkBottle.Blue, "ひつじ", AnimalFaces.Sheep)),
        new("Bottle22", (c, f) => BottleUnderside.Paint(c, f, MilkBottle.Red, "いぬ", AnimalFaces.Dog)),
        new("Bottle33", (c, f) => BottleUnderside.Paint(c, f, MilkBottle.Green, "パンダ", AnimalFaces.Panda)),
    ];
}
