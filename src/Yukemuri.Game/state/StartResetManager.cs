using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Puts the bathhouse into the state a new or continued game needs.</summary>
public sealed class StartResetManager : Component
{
    public AnimalBtn_Judge? AnimalBtn;
    public List<AnimalBtn_Tap> AnimalBtnArray = [];
    public Machine_Tap? Machine;
    public LockerBtn_Judge? LockerBtn;
    public List<LockerBtn_Tap> LockerBtnArray = [];
    public Tsubo_Judge? Tsubo;
    public List<Tsubo_Tap> TsuboArray = [];
    public Apple_Tap? Apple;
    public Code_Tap? Code;
    public IconBox_Judge? IconBox;
    public List<IconBox_Tap> IconBoxArray = [];
    public Stone_Tap? Stone;
    public Handle_Tap? Handle;

    /// <summary>Writes the start state of the scene back (on every return to the title).</summary>
    public void ResetObject() { }

    /// <summary>Builds the loaded game on top of the start state.</summary>
    public void GameContinue() { }
}
