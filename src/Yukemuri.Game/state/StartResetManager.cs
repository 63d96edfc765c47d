using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Puts the bathhouse into the state a new or continued game needs.</summary>
public sealed class StartResetManager : Component
{
    GameData? gameData;
    public AnimalBtn_Judge? AnimalBtn;
    public List<AnimalBtn_Tap> AnimalBtnArray = [];
    public Machine_Tap? Machine;
    public Locker_Judge? Locker1, Locker2, Locker3;
    public List<Locker_Tap> LockerArray1 = [], LockerArray2 = [], LockerArray3 = [];
    public LockerBtn_Judge? LockerBtn;
    public List<LockerBtn_Tap> LockerBtnArray = [];
    public Menbou_Judge? Menbou;
    public List<Menbou_Tap> MenbouArray = [];
    public BottleBox_Judge? BottleBox;
    public List<BottleBox_Tap> BottleBoxeArray = [];
    public WestDoor_Tap? WestDoor;
    public Senmenki_Judge? Senmenki;
    public List<Senmenki_Tap> SenmenkiArray = [];
    public Uma_Judge? Uma;
    public List<Uma_Tap> UmaArray = [];
    public Tsubo_Judge? Tsubo;
    public List<Tsubo_Tap> TsuboArray = [];
    public Shawer_Judge? Shawer;
    public Hinofuro_Judge? Hinofuro;
    public WestSaunaDoor_Tap? WestSaunaDoor;
    public WestSaunaBtn_Judge? WestSaunaBtn;
    public List<WestSaunaBtn_Tap> WestSaunaBtnArray = [];
    public Otsuri_Judge? Otsuri;
    public Apple_Tap? Apple;
    public FujiBtn_Judge? Fuji;
    public List<FujiBtn_Tap> FujiArray = [];
    public Whale_Judge? Whale;
    public OkeManager? Oke;
    public Logic_Judge? Logic1;
    public List<Logic_Tap> LogicArray1 = [];
    public Logic_Judge? Logic2;
    public List<Logic_Tap> LogicArray2 = [];
    public Manner_Judge? Manner;
    public List<Manner_Tap> MannerArray = [];
    public Wear_Judge? Wear;
    public List<Wear_Tap> WearArray = [];
    public Code_Tap? Code;
    public Block_Judge? Block;
    public List<Block_Tap> BlockArray = [];
    public Locker214_Tap? Locker214;
    public IconBox_Judge? IconBox;
    public List<IconBox_Tap> IconBoxArray = [];
    public EastSaunaDoor_Tap? EastSaunaDoor;
    public Stone_Tap? Stone;
    public MapBtn_Judge? MapBtn;
    public List<MapBtn_Tap> MapBtnArray = [];
    public Monkey_Judge? Monkey;
    public List<Monkey_Tap> MonkeyArray = [];
    public Handle_Tap? Handle;
    public FinalDoor_Tap? Final;
    public ClearManager? Clear;

    /// <summary>Writes the start state of the scene back (on every return to the title).</summary>
    public void ResetObject() { }

    /// <summary>Builds the loaded game on top of the start state.</summary>
    public void GameContinue() { }

    /// <summary>
    /// The player's progress stage: the first puzzle, in the order the bathhouse is meant to be
    /// solved, whose solved flag is not set; 40 when all are. A fixed order, not a count: a
    /// puzzle solved early does not move the stage past an earlier unsolved one.
    /// </summary>
    public int CheckProgress()
    {
        var d = gameData = SaveLoadSystem.Instance.gameData;
        if (!d.isClearAnimalBtn) return 2;
        if (!d.isClearCoin) return 3;
        if (!d.isClearLocker1 || !d.isClearLocker2 || !d.isClearLocker3) return 5;
        if (!d.isClearLockerBtn) return 6;
        if (!d.isClearMenbou) return 7;
        if (!d.isClearBottleBox) return 8;
        if (!d.isClearSenmenki) return 10;
        if (!d.isClearUma) return 11;
        if (!d.isClearTsubo) return 13;
        if (!d.isClearShawer) return 14;
        if (!d.isClearHinofuro) return 15;
        if (!d.isClearWestSaunaBtn) return 17;
        if (!d.isClearOtsuri) return 19;
        if (!d.isClearApple) return 20;
        if (!d.isClearFuji) return 21;
        if (!d.isClearLogic1) return 22;
        if (!d.isClearWhale) return 23;
        if (!d.isClearManner) return 25;
        if (!d.isClearWear) return 26;
        if (!d.isClearCode) return 27;
        // The second grid's block is first needed on the hot-spring board: its hints come here,
        // where every earlier stage still holds and a player stuck on the grid is not told about
        // placing a block he does not have.
        if (!d.isClearLogic2) return 24;
        if (!d.isClearBlock) return 28;
        if (!d.isClearIconBox) return 31;
        if (!d.isClearStone2) return 34;
        if (!d.isClearMapBtn) return 36;
        if (!d.isClearMonkey) return 37;
        if (!d.isClearHandle2) return 39;
        return 40;
    }
}
