using System.Text.Json;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.State;

namespace Yukemuri.Tests.Walkthrough;

/// <summary>
/// One play of the walkthrough script in a game, watched after every command: the progress stages
/// it passed, every item that entered, left or changed in the bar (with the viewpoint), the moment
/// of the exit door's tap and of the blocker lifting after it, and, up to the won game, after every
/// step that saved, once the game is quiet again, the save file with a snapshot of the scene.
/// </summary>
sealed class WalkthroughPlay
{
    public static string ScriptPath => Path.Combine(AppContext.BaseDirectory, "Walkthrough", "walkthrough.txt");

    public int Misses;
    public string Output = "";
    public readonly List<int> Stages = [];
    public readonly List<string> ItemEvents = [];
    public double DoorTap = double.NaN, BlockerLifted = double.NaN;
    public string EndView = "";
    public bool Won;
    public readonly List<QuietSave> Saves = [];

    /// <summary>A save file as it was once the game was quiet again, and the game at that moment.</summary>
    public sealed record QuietSave(int Line, byte[] File, GameData Record, SceneSnapshot Scene, string Viewpoint);

    public static string[] Script => File.ReadAllLines(ScriptPath);

    /// <summary>Plays the script (or its first <paramref name="lineCount"/> lines) in <paramref name="game"/>.</summary>
    public static WalkthroughPlay Run(GameDriver game, bool keepSaves, int? lineCount = null)
    {
        var play = new WalkthroughPlay();
        var output = new StringWriter();
        var lines = Script.Take(lineCount ?? int.MaxValue);
        var saveFile = Path.Combine(game.Context.Services.Storage.DataFolder, SaveLoadSystem.SaveFileName);
        List<string> held = [];
        byte[] lastSave = [];
        GameData? lastRecord = null;
        var lastWrite = DateTime.MinValue;
        bool unsettled = false;
        play.Misses = DriverScript.Run(game, lines, _ => { }, output, new ScriptOptions
        {
            PlayOnly = true,
            StopAtFirstMiss = true,
            AfterCommand = step =>
            {
                var (stage, now, view, record) = game.Context.Run(() => (
                    game.Find("StartResetManager").GetRequired<StartResetManager>().CheckProgress(),
                    ItemManager.Instance.Held.Names.ToList(),
                    CameraManager.Instance.CurrentPositionName ?? "",
                    SaveLoadSystem.Instance.gameData));
                if (play.Stages.Count == 0 || play.Stages[^1] != stage) play.Stages.Add(stage);
                play.ItemEvents.AddRange(ItemChanges(held, now, view));
                held = now;
                if (step.Verb == "tap" && step.Argument == "FinalDoor_Tap") play.DoorTap = game.Time;
                if (step.Verb == "wait-free" && !double.IsNaN(play.DoorTap) && double.IsNaN(play.BlockerLifted)) play.BlockerLifted = game.Time;

                if (!keepSaves || record.isClearAll) return;
                // Every save renames a new file over the old one: a new write time, even for the same bytes.
                var written = File.GetLastWriteTimeUtc(saveFile);
                if (written != lastWrite) { unsettled = true; lastWrite = written; }
                if (unsettled && Quiet(game))
                {
                    var bytes = File.ReadAllBytes(saveFile);
                    if (!bytes.AsSpan().SequenceEqual(lastSave)) { lastSave = bytes; lastRecord = Read(bytes); }
                    play.Saves.Add(new QuietSave(step.Line, lastSave, lastRecord!, SceneSnapshot.Take(game), view));
                    unsettled = false;
                }
            },
        });
        play.Output = output.ToString();
        (play.EndView, play.Won) = game.Context.Run(() => (CameraManager.Instance.CurrentPositionName ?? "", SaveLoadSystem.Instance.gameData.isClearAll));
        return play;
    }

    /// <summary>The record a save file holds (a copy: the game's own record changes on).</summary>
    public static GameData Read(byte[] file) =>
        JsonSerializer.Deserialize<GameData>(file.AsSpan(3), new JsonSerializerOptions { IncludeFields = true })!;

    /// <summary>No reveal running and input free: the blocker down, nothing scheduled, no item inspected.</summary>
    public static bool Quiet(GameDriver game) =>
        !game.Find("BP").ActiveInHierarchy && !game.Find("ItemPanel").ActiveInHierarchy && game.Context.Scheduler.PendingCount == 0;

    /// <summary>"Name in at View", "Name out at View", or "Before -> After at View" for a name changed in its place.</summary>
    static IEnumerable<string> ItemChanges(List<string> before, List<string> after, string view)
    {
        if (before.Count == after.Count)
        {
            var changed = Enumerable.Range(0, before.Count).Where(i => before[i] != after[i]).ToList();
            if (changed.Count == 1)
            {
                yield return $"{before[changed[0]]} -> {after[changed[0]]} at {view}";
                yield break;
            }
        }
        foreach (var name in before.Except(after)) yield return $"{name} out at {view}";
        foreach (var name in after.Except(before)) yield return $"{name} in at {view}";
    }
}
