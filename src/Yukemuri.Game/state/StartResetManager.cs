using System.Numerics;
using Yukemuri.Engine;

using static Yukemuri.Game.SceneStates;

namespace Yukemuri.Game;

/// <summary>
/// Puts the bathhouse into the state a new or continued game needs. The scene is loaded once and
/// never reloaded, so every return to the title writes the start state back object by object
/// (<see cref="ResetObject"/>), and Continue builds the saved progress on top of it
/// (<see cref="GameContinue"/>). Neither plays a sound, runs a step or touches the save file.
/// </summary>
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
    public GameObject? Bottle1;
    public GameObject? AppleObj;
    /// <summary>The pick-up that gives "Menbou2", inside bank 1 door 8. The record has no flag of its
    /// own for it; Continue works out from the swabs whether it was taken.</summary>
    public GameObject? Menbou2;

    /// <summary>Makes a fresh record current and saves it (no control of the title is bound to it;
    /// the title starts a new game through <see cref="SaveLoadSystem.GameStart"/> itself).</summary>
    public void GameStart() => SaveLoadSystem.Instance.GameStart();

    /// <summary>
    /// Writes the start state of the scene back, in the order of the bathhouse's reset table: every
    /// puzzle closed with its in-memory status at its first value, the pick-ups shown again, the
    /// item bar empty with nothing selected. The record and the save file are not touched, so
    /// Continue afterwards resumes the game just left. Running it twice gives the same as once.
    /// </summary>
    public void ResetObject()
    {
        if (AnimalBtn is { } animal)
        {
            animal.Status = AnimalBtn_Judge.Initial;
            Show(animal.Close); Hide(animal.Open); Hide(animal.Item);
        }
        ToStateZero(AnimalBtnArray);

        Show(Machine?.Before); Hide(Machine?.After);

        ResetBank(Locker1, LockerArray1);
        ResetBank(Locker2, LockerArray2);
        ResetBank(Locker3, LockerArray3);

        if (LockerBtn is { } lockBox)
        {
            lockBox.Status = LockerBtn_Judge.Initial;
            Show(lockBox.Close); Hide(lockBox.Open); Hide(lockBox.Item);
        }
        ToStateZero(LockerBtnArray);

        Show(Menbou?.Close); Hide(Menbou?.Open); Hide(Menbou?.Item);
        foreach (var place in MenbouArray) Hide(place.Obj);

        Show(BottleBox?.Close); Hide(BottleBox?.Open);
        Empty(BottleBoxeArray);
        Hide(BottleBox?.Item);

        Show(WestDoor?.Close); Hide(WestDoor?.Open);

        if (Senmenki is { } basins)
        {
            basins.Status = Senmenki_Judge.Initial;
            Show(basins.Close); Hide(basins.Open);
        }
        ToStateZero(SenmenkiArray);

        if (Uma is { } horse)
        {
            horse.Status = Uma_Judge.Initial;
            Hide(horse.Open);
        }
        ToStateZero(UmaArray);

        if (Tsubo is { } tsubo)
        {
            tsubo.Status = Tsubo_Judge.Initial;
            Show(tsubo.Close); Hide(tsubo.Open);
        }
        ToStateZero(TsuboArray);

        if (Shawer is { } shower)
        {
            shower.Status = Shawer_Judge.Initial;
            Show(shower.Close); Hide(shower.Open); Hide(shower.Item); Hide(shower.Item2);
        }

        if (Hinofuro is { } fireBath)
        {
            fireBath.Status = Hinofuro_Judge.Initial;
            Show(fireBath.Close); Hide(fireBath.Open);
        }

        Show(WestSaunaDoor?.Close); Hide(WestSaunaDoor?.Open);

        if (WestSaunaBtn is { } sauna)
        {
            sauna.Status = WestSaunaBtn_Judge.Initial;
            Show(sauna.Close); Hide(sauna.Open);
        }
        ToStateZero(WestSaunaBtnArray);

        if (Otsuri is { } change)
        {
            change.Status = Otsuri_Judge.Initial;
            Show(change.Close); Hide(change.Open);
        }

        Show(Apple?.Close); Hide(Apple?.Open); Hide(Apple?.Apple);

        if (Fuji is { } fuji) fuji.Status = FujiBtn_Judge.Initial;
        ToStateZero(FujiArray);

        if (Whale is { } whale) whale.Status = Whale_Judge.Initial;

        Show(Oke?.Close1); Show(Oke?.Close2); Hide(Oke?.Open1); Hide(Oke?.Open2);

        ResetGrid(Logic1, LogicArray1);
        ResetGrid(Logic2, LogicArray2);

        if (Manner is { } manners)
        {
            manners.Status = Manner_Judge.Initial;
            Hide(manners.Open);
        }
        ToStateZero(MannerArray);

        if (Wear is { } doll)
        {
            doll.Status = Wear_Judge.Initial;
            Show(doll.Close); Hide(doll.Open); Hide(doll.Code); Hide(doll.Block);
        }
        HideAllStates(WearArray);
        ShowDigits(WearArray, Wear_Judge.Initial);

        Show(Code?.Close); Hide(Code?.Open); Hide(Code?.Code);

        if (Block is { } board)
        {
            Show(board.Close); Hide(board.Open); Hide(board.Key); Hide(board.Map); Hide(board.Collider);
        }
        Empty(BlockArray);

        Show(Locker214?.Close); Hide(Locker214?.Open); Hide(Locker214?.Towel);

        if (IconBox is { } icons)
        {
            icons.Status = IconBox_Judge.Initial;
            Show(icons.Close); Hide(icons.Open); Hide(icons.Key);
        }
        ToStateZero(IconBoxArray);

        Show(EastSaunaDoor?.Close); Hide(EastSaunaDoor?.Open); Hide(EastSaunaDoor?.Hisyaku);

        if (Stone is { } stones)
        {
            Show(stones.Close); Hide(stones.Open); Hide(stones.MapBtn);
            Show(stones.Temp1); Hide(stones.Temp2); Hide(stones.Temp3);
        }

        if (MapBtn is { } map)
        {
            map.Status = MapBtn_Judge.Initial;
            Show(map.Close); Hide(map.Open);
        }
        ToStateZero(MapBtnArray);

        if (Monkey is { } monkeys)
        {
            monkeys.Status = Monkey_Judge.Initial;
            Show(monkeys.Close); Hide(monkeys.Open); Hide(monkeys.Handle);
        }
        ToStateZero(MonkeyArray);

        if (Handle is { } handle)
        {
            Hide(handle.Handle1); Hide(handle.Handle4); Show(handle.Water1); Hide(handle.Water4); Show(handle.Key);
        }

        Show(Final?.Close); Hide(Final?.Open);

        // The ending from its first frame: the white still transparent, the clear picture not yet bounced in.
        if (Clear is { } ending)
        {
            Show(ending.White1);
            if (ending.White1?.GetComponent<Image>() is { } white) white.Color = Color.White.WithAlpha(0f);
            if (ending.ClearImage is { } picture) picture.Transform.LocalScale = new Vector3(0, 0, 1);
            // The rest of the clear screen as loaded too, or a second ending in the same run would show
            // the two buttons from its first frame and skip the second white's fade.
            Hide(ending.ToOtherApp);
            Hide(ending.ToTitle);
            SetAlpha(ending.White2, 1f);
        }

        Show(Bottle1);
        Show(AppleObj);
        Show(Menbou2);

        ItemManager.Instance.ClearBar();
    }

    static void ResetBank(Locker_Judge? bank, List<Locker_Tap> doors)
    {
        if (bank is not null) bank.Status = Locker_Judge.Initial;
        foreach (var door in doors)
        {
            Show(door.Close);
            Hide(door.Open);
        }
    }

    static void ResetGrid(Logic_Judge? grid, List<Logic_Tap> cells)
    {
        if (grid is not null)
        {
            grid.Status = Logic_Judge.Initial;
            Show(grid.Close); Hide(grid.Open); Hide(grid.Block);
        }
        foreach (var cell in cells) Hide(cell.Black);
    }

    /// <summary>
    /// Builds the game of the current record on the start state, in the order of the restore table:
    /// each solved puzzle in its end state, each revealed pick-up shown unless it was picked up, the
    /// locker doors, crate and block slots as saved, and the item bar refilled from the saved list
    /// (read defensively: the known item names once each). Writes nothing to the record.
    /// </summary>
    public void GameContinue()
    {
        var d = gameData = SaveLoadSystem.Instance.gameData;

        if (d.isClearAnimalBtn)
        {
            Hide(AnimalBtn?.Close); Show(AnimalBtn?.Open); Show(AnimalBtn?.Item);
            HideElement(AnimalBtnArray, 0);
            ShowDigits(AnimalBtnArray, AnimalBtn_Judge.Answer);
        }
        if (d.isGetCoin) Hide(AnimalBtn?.Item);
        if (d.isClearCoin) { Hide(Machine?.Before); Show(Machine?.After); }
        if (d.isGetBottle2) Hide(Machine?.After);

        Doors(Locker1, LockerArray1, d.LockerStatus1);
        Doors(Locker2, LockerArray2, d.LockerStatus2);
        Doors(Locker3, LockerArray3, d.LockerStatus3);

        // The lock box, like the west sauna buttons and the icon box, keeps its buttons at state 0.
        if (d.isClearLockerBtn) { Hide(LockerBtn?.Close); Show(LockerBtn?.Open); Show(LockerBtn?.Item); }
        if (d.isGetMenbou) Hide(LockerBtn?.Item);

        if (d.isClearMenbou1 && MenbouArray.Count > 0) Show(MenbouArray[0].Obj);
        if (d.isClearMenbou2 && MenbouArray.Count > 1) Show(MenbouArray[1].Obj);
        if (d.isClearMenbou) { Hide(Menbou?.Close); Show(Menbou?.Open); Show(Menbou?.Item); }
        if (d.isGetBottle3) Hide(Menbou?.Item);

        Placed(BottleBoxeArray, d.BottleBoxStatus);
        if (d.isClearBottleBox) { Hide(BottleBox?.Close); Show(BottleBox?.Open); Show(BottleBox?.Item); }
        if (d.isGetKey1) Hide(BottleBox?.Item);

        if (d.isClearKey1) { Hide(WestDoor?.Close); Show(WestDoor?.Open); }
        if (d.isClearSenmenki)
        {
            Hide(Senmenki?.Close); Show(Senmenki?.Open);
            HideElement(SenmenkiArray, 0);
            ShowDigits(SenmenkiArray, Senmenki_Judge.Answer);
        }
        if (d.isClearUma)
        {
            Show(Uma?.Open);
            HideElement(UmaArray, 0);
            ShowDigits(UmaArray, Uma_Judge.Answer);
        }
        if (d.isClearTsubo)
        {
            Hide(Tsubo?.Close); Show(Tsubo?.Open);
            HideElement(TsuboArray, 0);
            ShowDigits(TsuboArray, Tsubo_Judge.Answer);
        }
        if (d.isClearShawer) { Hide(Shawer?.Close); Show(Shawer?.Open); Show(Shawer?.Item); Show(Shawer?.Item2); }
        if (d.isGetMap1) Hide(Shawer?.Item);
        if (d.isGetKey2) Hide(Shawer?.Item2);
        if (d.isClearHinofuro) { Hide(Hinofuro?.Close); Show(Hinofuro?.Open); }
        if (d.isClearKey2) { Hide(WestSaunaDoor?.Close); Show(WestSaunaDoor?.Open); }
        if (d.isClearWestSaunaBtn) { Hide(WestSaunaBtn?.Close); Show(WestSaunaBtn?.Open); }
        if (d.isClearOtsuri) { Hide(Otsuri?.Close); Show(Otsuri?.Open); }
        if (d.isClearApple) { Hide(Apple?.Close); Show(Apple?.Open); Show(Apple?.Apple); }
        if (d.isClearFuji)
        {
            HideElement(FujiArray, 0);
            ShowDigits(FujiArray, FujiBtn_Judge.Answer);
        }
        if (d.isOpenOke1) { Hide(Oke?.Close1); Show(Oke?.Open1); }
        if (d.isOpenOke2) { Hide(Oke?.Close2); Show(Oke?.Open2); }
        if (d.isClearLogic1) { Hide(Logic1?.Close); Show(Logic1?.Open); Show(Logic1?.Block); }
        if (d.isGetBlock1) Hide(Logic1?.Block);
        if (d.isClearLogic2) { Hide(Logic2?.Close); Show(Logic2?.Open); Show(Logic2?.Block); }
        if (d.isGetBlock2) Hide(Logic2?.Block);
        if (d.isClearManner)
        {
            Show(Manner?.Open);
            HideElement(MannerArray, 0);
            ShowDigits(MannerArray, Manner_Judge.Answer);
        }
        if (d.isClearWear)
        {
            Hide(Wear?.Close); Show(Wear?.Open); Show(Wear?.Code); Show(Wear?.Block);
            HideDigits(WearArray, Wear_Judge.Initial);
            ShowDigits(WearArray, Wear_Judge.Answer);
        }
        if (d.isGetCode) Hide(Wear?.Code);
        if (d.isGetBlock3) Hide(Wear?.Block);
        if (d.isClearCode) { Hide(Code?.Close); Show(Code?.Open); Show(Code?.Code); }

        Placed(BlockArray, d.BlockStatus);
        if (d.isClearBlock)
        {
            Hide(Block?.Close); Show(Block?.Open); Show(Block?.Key); Show(Block?.Map); Show(Block?.Collider);
        }
        if (d.isGetKeyLocker) Hide(Block?.Key);
        if (d.isGetMap2) Hide(Block?.Map);
        if (d.isClearKeyLocker) { Hide(Locker214?.Close); Show(Locker214?.Open); Show(Locker214?.Towel); }
        if (d.isGetTowel) Hide(Locker214?.Towel);
        if (d.isClearIconBox) { Hide(IconBox?.Close); Show(IconBox?.Open); Show(IconBox?.Key); }
        if (d.isGetKey3) Hide(IconBox?.Key);
        if (d.isClearKey3) { Hide(EastSaunaDoor?.Close); Show(EastSaunaDoor?.Open); Show(EastSaunaDoor?.Hisyaku); }
        if (d.isGetHisyaku) Hide(EastSaunaDoor?.Hisyaku);
        if (d.isClearStone1) { Hide(Stone?.Temp1); Show(Stone?.Temp2); }
        if (d.isClearStone2)
        {
            Hide(Stone?.Temp2); Show(Stone?.Temp3);
            Hide(Stone?.Close); Show(Stone?.Open); Show(Stone?.MapBtn);
        }
        if (d.isClearMapBtn)
        {
            Hide(MapBtn?.Close); Show(MapBtn?.Open);
            HideAllStates(MapBtnArray);
            ShowDigits(MapBtnArray, MapBtn_Judge.Answer);
        }
        if (d.isClearMonkey)
        {
            Hide(Monkey?.Close); Show(Monkey?.Open); Show(Monkey?.Handle);
            HideAllStates(MonkeyArray);
            ShowDigits(MonkeyArray, Monkey_Judge.Answer);
        }
        if (d.isGetHandle) Hide(Monkey?.Handle);
        if (d.isClearHandle1) Show(Handle?.Handle1);
        if (d.isClearHandle2) { Hide(Handle?.Handle1); Show(Handle?.Handle4); Hide(Handle?.Water1); Show(Handle?.Water4); }
        if (d.isGetKey4) Hide(Handle?.Key);
        if (d.isGetBottle1) Hide(Bottle1);
        if (d.isGetApple) Hide(AppleObj);

        var held = SavedItemList.Read(d.getItems);
        if (LockerSwabTaken(d, held)) Hide(Menbou2);

        var items = ItemManager.Instance;
        foreach (var name in held) items.loadItem(name);
    }

    /// <summary>Whether the swab of bank 1 door 8 ("Menbou2") was picked up: it is in the bar, or it lies
    /// in a swab place. The places hold as many swabs as their two flags say, and the lock box's swab
    /// ("Menbou1") is one of them once it was taken and is no longer held (swabs go nowhere else).</summary>
    static bool LockerSwabTaken(GameData d, List<string> held)
    {
        if (held.Contains("Menbou2")) return true;
        int laid = (d.isClearMenbou1 ? 1 : 0) + (d.isClearMenbou2 ? 1 : 0);
        bool boxSwabLaid = d.isGetMenbou && !held.Contains("Menbou1");
        return laid > (boxSwabLaid ? 1 : 0);
    }

    static void SetAlpha(GameObject? go, float alpha)
    {
        if (go?.GetComponent<Image>() is { } image) image.Color = image.Color with { A = alpha };
    }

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
