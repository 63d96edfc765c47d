using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The hot-spring board and the milk crate set their solved flag without saving: a game quit
/// right after the solve continues with the items in place but the puzzle unsolved, and taking one
/// item out and putting it back solves it again.</summary>
public class PlacementQuitTests
{
    public static TheoryData<string, string[], string[], string, string> Puzzles => new()
    {
        { "Mark", ["Block0", "Block2", "Block1"], ["Block_Btn0", "Block_Btn1", "Block_Btn2"], "BlockStatus", "isClearBlock" },
        { "BottleBox", ["Bottle2", "Bottle1", "Bottle3"], ["BottleBox_Btn2", "BottleBox_Btn4", "BottleBox_Btn11"], "BottleBoxStatus", "isClearBottleBox" },
    };

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void Quit_right_after_the_solve_continues_unsolved_and_one_item_out_and_back_solves_it(
        string viewpoint, string[] items, string[] places, string statusField, string flag)
    {
        string answer;
        var folder = Path.Combine(Path.GetTempPath(), "yukemuri-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using (var p = new PuzzleGame())
            {
                p.Give(items);
                p.StandAt(viewpoint);
                for (int i = 0; i < items.Length; i++) Assert.True(p.Place(items[i], places[i]));
                Assert.Equal(1, p.Heard("Clear"));
                answer = p.Saved.GetProperty(statusField).GetString()!;
                Assert.False(p.SavedFlag(flag));
                // The app is closed here: what survives is the save file.
                var data = p.Game.Context.Services.Storage.DataFolder;
                File.Copy(Path.Combine(data, "gameSaveData.json"), Path.Combine(folder, "gameSaveData.json"));
            }

            using var game = GameDriver.CreateHeadless(dataFolder: folder);
            Assert.True(game.Click("BtnTitle_Continue"));
            game.Wait(1.1f);
            var record = game.Context.Run(() => SaveLoadSystem.Instance.gameData);
            Assert.False((bool)typeof(GameData).GetField(flag)!.GetValue(record)!);
            Assert.Equal(answer, (string)typeof(GameData).GetField(statusField)!.GetValue(record)!);

            game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition(viewpoint));
            game.Frames(2);
            Assert.True(game.Tap(places[^1]));                    // the last item comes out
            Assert.Equal(items[^1], game.Context.Run(() => string.Join(",", ItemManager.Instance.Held.Names)));
            Assert.True(game.Place(items[^1], places[^1]));        // and goes back in
            Assert.Single(game.SoundsNamed("Clear"));
            Assert.True((bool)typeof(GameData).GetField(flag)!.GetValue(record)!);
            game.Wait(1.7f);
            Assert.Single(game.SoundsNamed("Slide"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
