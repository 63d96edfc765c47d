using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// One west locker bank of 5 rows × 4 doors, one status digit per door ("1" open). Every door tap
/// saves the bank's doors; the bank counts as done once its open doors draw its digit (bank 1 "4",
/// bank 2 "1", bank 3 "0"), and stays done when doors move again. Nothing opens: the banks are the
/// lock box's prerequisite.
/// </summary>
public sealed class Locker_Judge : Component
{
    public const string Initial = "00000000000000000000";
    public const string Answer1 = "10011001111100010001", Answer2 = "00100010001000100010", Answer3 = "11111001100110011111";

    public int LockerNo;
    public string Status = Initial;

    public void Judge()
    {
        var d = SaveLoadSystem.Instance.gameData;
        switch (LockerNo)
        {
            case 1:
                d.LockerStatus1 = Status;
                if (Status == Answer1) d.isClearLocker1 = true;
                break;
            case 2:
                d.LockerStatus2 = Status;
                if (Status == Answer2) d.isClearLocker2 = true;
                break;
            case 3:
                d.LockerStatus3 = Status;
                if (Status == Answer3) d.isClearLocker3 = true;
                break;
        }
        SaveLoadSystem.Instance.Save();
    }
}
