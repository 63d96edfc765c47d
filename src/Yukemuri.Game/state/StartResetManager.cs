using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Puts the bathhouse into the state a new or continued game needs.</summary>
public sealed class StartResetManager : Component
{
    public AnimalBtn_Judge? AnimalBtn;
    public List<AnimalBtn_Tap> AnimalBtnArray = [];
    public Locker_Judge? Locker1, Locker2, Locker3;
    public List<Locker_Tap> LockerArray1 = [], LockerArray2 = [], LockerArray3 = [];
    public LockerBtn_Judge? LockerBtn;
    public List<LockerBtn_Tap> LockerBtnArray = [];
    public Menbou_Judge? Menbou;
    public List<Menbou_Tap> MenbouArray = [];
    public BottleBox_Judge? BottleBox;
    public List<BottleBox_Tap> BottleBoxeArray = [];
    public Tsubo_Judge? Tsubo;
    public List<Tsubo_Tap> TsuboArray = [];
    public Logic_Judge? Logic1;
    public List<Logic_Tap> LogicArray1 = [];
    public Logic_Judge? Logic2;
    public List<Logic_Tap> LogicArray2 = [];
    public Block_Judge? Block;
    public List<Block_Tap> BlockArray = [];
    public IconBox_Judge? IconBox;
    public List<IconBox_Tap> IconBoxArray = [];

    /// <summary>Writes the start state of the scene back (on every return to the title).</summary>
    public void ResetObject() { }

    /// <summary>Builds the loaded game on top of the start state.</summary>
    public void GameContinue() { }
}
