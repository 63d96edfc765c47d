namespace Yukemuri.Game;

/// <summary>
/// Puts right, after a read, what a save file could hold that the game would trip over later:
/// a missing or mangled item list, status strings of the wrong length or with digits no cell can
/// take, and a hint table of the wrong size or with entries that are not four flags. A broken
/// value goes back to its fresh value (the item list to the known items it names, once each);
/// everything else in the record is kept.
/// </summary>
internal static class GameDataRepair
{
    // The digits each kind of cell can hold: the bottle box and the block slots hold 0 (empty)
    // or the number of what stands in them; a locker door is 0 (closed) or 1 (open).
    const string SlotDigits = "0123";
    const string DoorDigits = "01";

    /// <summary>Repairs <paramref name="data"/> in place and returns the names of the fields it
    /// replaced (the item list's with what was wrong with it); the list is empty when the record was sound.</summary>
    public static List<string> Repair(GameData data)
    {
        var fresh = new GameData();
        var repaired = new List<string>();

        if (data.getItems is null)
        {
            data.getItems = fresh.getItems;
            repaired.Add(nameof(GameData.getItems));
        }
        else
        {
            var held = SavedItemList.Read(data.getItems, out var fault);
            if (fault is not null)
            {
                data.getItems = SavedItemList.Text(held);
                repaired.Add($"{nameof(GameData.getItems)} ({fault})");
            }
        }
        data.BottleBoxStatus = Status(data.BottleBoxStatus, fresh.BottleBoxStatus, SlotDigits, nameof(GameData.BottleBoxStatus), repaired);
        data.LockerStatus1 = Status(data.LockerStatus1, fresh.LockerStatus1, DoorDigits, nameof(GameData.LockerStatus1), repaired);
        data.LockerStatus2 = Status(data.LockerStatus2, fresh.LockerStatus2, DoorDigits, nameof(GameData.LockerStatus2), repaired);
        data.LockerStatus3 = Status(data.LockerStatus3, fresh.LockerStatus3, DoorDigits, nameof(GameData.LockerStatus3), repaired);
        data.BlockStatus = Status(data.BlockStatus, fresh.BlockStatus, SlotDigits, nameof(GameData.BlockStatus), repaired);

        if (Hints(data.HintFlgArray, fresh.HintFlgArray))
        {
            data.HintFlgArray = fresh.HintFlgArray;
            repaired.Add(nameof(GameData.HintFlgArray));
        }
        return repaired;
    }

    static string Status(string? value, string freshValue, string digits, string name, List<string> repaired)
    {
        if (value is not null && value.Length == freshValue.Length && value.All(digits.Contains)) return value;
        repaired.Add(name);
        return freshValue;
    }

    /// <summary>Copies every sound entry of <paramref name="read"/> into <paramref name="fresh"/>
    /// (which then has the right size, fresh where nothing sound was read) and tells whether
    /// anything had to change. Entry 0 belongs to no stage and is never read: it is always "0".</summary>
    static bool Hints(string?[]? read, string[] fresh)
    {
        if (read is null) return true;
        bool changed = read.Length != fresh.Length || (read.Length > 0 && read[0] != fresh[0]);
        for (int i = 1; i < fresh.Length && i < read.Length; i++)
        {
            if (IsHintEntry(read[i])) fresh[i] = read[i]!;
            else changed = true;
        }
        return changed;
    }

    static bool IsHintEntry(string? entry) => entry is { Length: 4 } && entry.All(c => c is '0' or '1');
}
