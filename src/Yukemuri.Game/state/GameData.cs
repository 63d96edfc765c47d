namespace Yukemuri.Game;

/// <summary>
/// The save record: everything about a game in progress that outlives the app. The order of
/// the fields is the key order of the save file, so new fields go where the file wants them,
/// never by re-sorting. The constructor gives a fresh game; the record has no other behaviour.
/// </summary>
public sealed class GameData
{
    /// <summary>The item bar: each held item name followed by ";", in the order picked up.</summary>
    public string getItems;

    // Items picked up.
    public bool isGetBottle1;
    public bool isGetBottle2;
    public bool isGetBottle3;
    public bool isGetCoin;
    public bool isGetMenbou;
    public bool isGetKey1;
    public bool isGetKey2;
    public bool isGetKey3;
    public bool isGetKey4;
    public bool isGetKeyLocker;
    public bool isGetMap1;
    public bool isGetMap2;
    public bool isGetApple;
    public bool isGetCode;
    public bool isGetBlock1;
    public bool isGetBlock2;
    public bool isGetBlock3;
    public bool isGetTowel;
    public bool isGetHisyaku;
    public bool isGetHandle;

    // Puzzles solved and fixtures used.
    public bool isClearAnimalBtn;
    public bool isClearCoin;
    public bool isClearLocker1;
    public bool isClearLocker2;
    public bool isClearLocker3;
    public bool isClearLockerBtn;
    public bool isClearMenbou1;
    public bool isClearMenbou2;
    public bool isClearMenbou;
    public bool isClearBottleBox;
    public bool isClearKey1;
    public bool isClearSenmenki;
    public bool isClearUma;
    public bool isClearTsubo;
    public bool isClearShawer;
    public bool isClearHinofuro;
    public bool isClearKey2;
    public bool isClearWestSaunaBtn;
    public bool isClearOtsuri;
    public bool isClearApple;
    public bool isClearFuji;
    public bool isClearWhale;
    public bool isClearLogic1;
    public bool isClearLogic2;
    public bool isClearManner;
    public bool isClearWear;
    public bool isClearCode;
    public bool isClearBlock;
    public bool isClearKeyLocker;
    public bool isClearTowel;
    public bool isClearIconBox;
    public bool isClearKey3;
    public bool isClearStone1;
    public bool isClearStone2;
    public bool isClearMap2;
    public bool isClearMapBtn;
    public bool isClearMonkey;
    public bool isClearHandle1;
    public bool isClearHandle2;
    /// <summary>The final door is open: the game is won.</summary>
    public bool isClearAll;

    /// <summary>One digit per slot of the bottle box: 0 empty, 1 to 3 the bottle standing in it.</summary>
    public string BottleBoxStatus;
    /// <summary>One digit per door of locker bank 1: 1 open, 0 closed.</summary>
    public string LockerStatus1;
    public string LockerStatus2;
    public string LockerStatus3;

    public bool isOpenOke1;
    public bool isOpenOke2;

    /// <summary>One digit per block slot: 0 empty, 1 to 3 the block standing in it.</summary>
    public string BlockStatus;

    // Open locker doors hidden for the view into their neighbour.
    public bool isOpen1_18;
    public bool isOpen2_17;
    public bool isOpen3_18;

    /// <summary>Hint unlocks per progress stage (index 0 to 45); each entry four characters of
    /// 0 and 1, the character at k set once hint k + 1 of that stage is unlocked.</summary>
    public string[] HintFlgArray;

    public GameData()
    {
        getItems = "";
        BottleBoxStatus = "000000000000";
        LockerStatus1 = "00000000000000000000";
        LockerStatus2 = "00000000000000000000";
        LockerStatus3 = "00000000000000000000";
        BlockStatus = "000";
        HintFlgArray = new string[46];
        HintFlgArray[0] = "0";
        for (int i = 1; i < HintFlgArray.Length; i++) HintFlgArray[i] = "0000";
    }
}
