using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// What must hold after every step of play, whatever the player did: the item bar (no name twice, the
/// slots show the held items, every held item's pick-up flag is set; in play, the saved list names them),
/// every dial button showing exactly one state (while unsolved, the one its judge's status names), the
/// save file on disk holding exactly the record in memory (but for the two solved flags the game saves
/// later by design), and the input blocker never left up with nothing pending that could lift it.
/// </summary>
sealed class PlayInvariants
{
    /// <summary>Items made from another in the hand or the bar, and the item whose pick-up flag they carry on.</summary>
    static readonly Dictionary<string, string[]> MadeFrom = new(StringComparer.Ordinal)
    {
        ["Bottle2_2"] = ["Bottle2_1"],
        ["Bottle2"] = ["Bottle2_1"],
        ["Towel2"] = ["Towel1"],
        ["Towel3"] = ["Towel1"],
        ["Hisyaku_Water"] = ["Hisyaku"],
        ["Map3"] = ["Map1", "Map2"],
    };

    readonly GameDriver game;
    readonly bool playedRecord;
    readonly List<(DialTap Tap, DialJudge? Judge, Func<bool> Solved)> dials;

    /// <param name="playedRecord">False for a game continued from a record no play made (a fuzzed save):
    /// what it claims about held items and pick-up flags need not agree, so a taken item's pick-up can
    /// still be there and the flags are not held to the bar.</param>
    public PlayInvariants(GameDriver game, bool playedRecord = true)
    {
        this.game = game;
        this.playedRecord = playedRecord;
        dials = [.. game.Context.FindComponents<DialTap>().Select(t => (t, t.GetType().GetField("JudgeClass")?.GetValue(t) as DialJudge, SolvedGuard(t)))];
    }

    /// <summary>Null when every invariant holds, otherwise each one broken, one a line.</summary>
    public string? Broken()
    {
        var broken = new List<string>();
        game.Context.Run(() =>
        {
            ItemBar(broken);
            Dials(broken);
            SaveFile(broken);
            Blocker(broken);
        });
        return broken.Count == 0 ? null : string.Join("\n", broken);
    }

    void ItemBar(List<string> broken)
    {
        var items = ItemManager.Instance;
        var held = items.Held.Names;
        var data = SaveLoadSystem.Instance.gameData;
        foreach (var twice in held.GroupBy(n => n).Where(g => playedRecord && g.Count() > 1))
            broken.Add($"item bar: '{twice.Key}' is held {twice.Count()} times ({string.Join(" ", held)})");
        var slots = items.getItemsArray;
        for (int i = 0; i < slots.Count; i++)
        {
            bool filled = i < held.Count;
            var shown = slots[i].ActiveSelf;
            var picture = slots[i].GetComponent<Image>()?.Sprite?.Name;
            if (filled && (!shown || picture != held[i]))
                broken.Add($"item bar: slot {i} should show '{held[i]}' but {(shown ? $"shows '{picture}'" : "is hidden")}");
            if (!filled && shown) broken.Add($"item bar: slot {i} is shown with '{picture}' beyond the {held.Count} held items");
        }
        // Off the game screen (the title and its panels, the ending) the bar can be empty while the
        // record keeps the saved game for Continue.
        var saved = items.Held.SaveText();
        if (InPlay() && data.getItems != saved) broken.Add($"item bar: the saved list is \"{Short(data.getItems)}\" but the bar holds \"{Short(saved)}\"");
        foreach (var name in playedRecord ? held : [])
            foreach (var origin in MadeFrom.GetValueOrDefault(name, [name]))
                if (FlagOf(origin) is { } flag && !(bool)flag.GetValue(data)!)
                    broken.Add($"item bar: '{name}' is held but {flag.Name} is not set");
    }

    /// <summary>A value cut for a failure message (a fuzzed save can hold megabytes).</summary>
    public static string Short(string? text) => text is null ? "null" : text.Length <= 120 ? text : $"{text[..120]}... ({text.Length} characters)";

    static bool InPlay() => GameContext.Current.FindComponents<UIManager>().First().GamePanel is { ActiveSelf: true };

    /// <summary>The flag that picking the item up sets, found by setting it on a fresh record.</summary>
    static System.Reflection.FieldInfo? FlagOf(string item)
    {
        if (!ItemFlags.Setters.TryGetValue(item, out var set)) return null;
        var d = new GameData();
        set(d);
        return typeof(GameData).GetFields().First(f => f.FieldType == typeof(bool) && (bool)f.GetValue(d)!);
    }

    void Dials(List<string> broken)
    {
        foreach (var (tap, judge, solved) in dials)
        {
            if (tap.Btns.Length == 0) continue;
            var shown = Enumerable.Range(0, tap.Btns.Length).Where(k => tap.Btns[k].ActiveSelf).ToArray();
            if (shown.Length != 1)
            {
                broken.Add($"dial {tap.GameObject.Name}: {shown.Length} states shown ({string.Join(", ", shown)})");
                continue;
            }
            // A solved dial shows its answer while its judge keeps the status it had (it takes no more input).
            if (judge is not null && !solved() && tap.Idx >= 0 && tap.Idx < judge.Status.Length && judge.Status[tap.Idx] - '0' != shown[0])
                broken.Add($"dial {tap.GameObject.Name}: shows state {shown[0]} but {judge.GetType().Name}'s status \"{judge.Status}\" holds {judge.Status[tap.Idx]}");
        }
    }

    /// <summary>The dial button's own solved guard.</summary>
    static Func<bool> SolvedGuard(DialTap tap)
    {
        var guard = tap.GetType().GetProperty("Solved", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic);
        return guard is null ? () => false : () => (bool)guard.GetValue(tap)!;
    }

    static void SaveFile(List<string> broken)
    {
        var save = SaveLoadSystem.Instance;
        if (!File.Exists(save.SaveDataPath))
        {
            broken.Add("save file: there is none");
            return;
        }
        var file = File.ReadAllBytes(save.SaveDataPath);
        if (SaveFileText.Mismatch(file, WithSolvedFlagsAwaitingSave(save.gameData, file)) is { } mismatch)
            broken.Add("save file: " + mismatch);
    }

    /// <summary>
    /// The hot-spring board and the milk crate set their solved flag after their tap has saved, and
    /// leave it to the game's next save (a game quit before then continues with the pieces in place and
    /// the puzzle unsolved, which putting one piece back solves again). The record as the file may hold
    /// it: those two flags, where the file lacks them, as the file has them.
    /// </summary>
    static GameData WithSolvedFlagsAwaitingSave(GameData memory, byte[] file)
    {
        if (!memory.isClearBlock && !memory.isClearBottleBox) return memory;
        GameData? onDisk;
        try { onDisk = SaveFileText.Read(file); }
        catch (System.Text.Json.JsonException) { return memory; }
        if (onDisk is null) return memory;
        var expected = SaveFileText.Read(SaveFileText.Of(memory))!;
        if (memory.isClearBlock && !onDisk.isClearBlock && memory.BlockStatus == Block_Judge.Answer) expected.isClearBlock = false;
        if (memory.isClearBottleBox && !onDisk.isClearBottleBox && memory.BottleBoxStatus == BottleBox_Judge.Answer) expected.isClearBottleBox = false;
        return expected;
    }

    void Blocker(List<string> broken)
    {
        var ctx = game.Context;
        if (BlockPanel.Instance.BP is not { ActiveSelf: true }) return;
        if (ctx.Scheduler.PendingCount == 0 && ctx.Tweens.ActiveCount == 0 && ctx.Coroutines.Count == 0)
            broken.Add("input blocker: shown with no scheduled step, tween or routine left to lift it");
    }
}
