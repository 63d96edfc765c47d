/*
 * Maps an item name to the action that marks it collected in the game data; ItemManager.GetItem
 * calls Set before it saves, so the flag and the item list reach the same save.
 */
namespace Yukemuri.Game;

/// <summary>The collected flag that picking an item up sets, for the items that have one.</summary>
public static class ItemFlags
{
    /// <summary>
    /// Keys match whole names, case included. The block numbers run opposite ways: "Block2" sets
    /// isGetBlock1 and "Block0" sets isGetBlock3.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<GameData>> Setters = new Dictionary<string, Action<GameData>>(StringComparer.Ordinal)
    {
        ["Coin"] = d => d.isGetCoin = true,
        ["Bottle2_1"] = d => d.isGetBottle2 = true,
        ["Bottle1"] = d => d.isGetBottle1 = true,
        ["Bottle3"] = d => d.isGetBottle3 = true,
        ["Menbou1"] = d => d.isGetMenbou = true,
        ["Key1"] = d => d.isGetKey1 = true,
        ["Map1"] = d => d.isGetMap1 = true,
        ["Key2"] = d => d.isGetKey2 = true,
        ["Block2"] = d => d.isGetBlock1 = true,
        ["Block1"] = d => d.isGetBlock2 = true,
        ["Block0"] = d => d.isGetBlock3 = true,
        ["Code"] = d => d.isGetCode = true,
        ["Key_Locker"] = d => d.isGetKeyLocker = true,
        ["Map2"] = d => d.isGetMap2 = true,
        ["Towel1"] = d => d.isGetTowel = true,
        ["Key3"] = d => d.isGetKey3 = true,
        ["Hisyaku"] = d => d.isGetHisyaku = true,
        ["Apple"] = d => d.isGetApple = true,
        ["Handle"] = d => d.isGetHandle = true,
        ["Key4"] = d => d.isGetKey4 = true,
    };

    public static void Set(GameData data, string itemName)
    {
        // A name without an entry, such as "Towel2", which ChangeItem makes from "Towel1", leaves
        // the data unchanged.
        if (Setters.TryGetValue(itemName, out var set)) set(data);
    }
}
