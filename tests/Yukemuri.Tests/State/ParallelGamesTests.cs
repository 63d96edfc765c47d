using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.State;

/// <summary>Each game has its own save system, record and data folder, also when two games run
/// at the same time in one process.</summary>
public sealed class ParallelGamesTests
{
    [Fact]
    public async Task Two_games_at_once_share_neither_the_save_system_nor_the_file()
    {
        using var first = GameDriver.CreateHeadless(startUp: false);
        using var second = GameDriver.CreateHeadless(startUp: false);
        using var bothReady = new Barrier(2);

        // Each game saves its own progress over and over while the other does the same.
        // (The item list holds one of each item, so the progress is counted in the hint table.)
        SaveLoadSystem Play(GameDriver game, string item, string hints) => game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            Assert.True(bothReady.SignalAndWait(TimeSpan.FromSeconds(10)));
            for (int i = 0; i < 50; i++)
            {
                Assert.Same(saves, SaveLoadSystem.Instance);
                saves.gameData.getItems = item + ";";
                saves.gameData.HintFlgArray[i % 45 + 1] = hints;
                saves.Save();
            }
            return saves;
        });
        var played = await Task.WhenAll(
            Task.Factory.StartNew(() => Play(first, "Key1", "0100"), TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(() => Play(second, "Coin", "0110"), TaskCreationOptions.LongRunning));

        var (a, b) = (played[0], played[1]);
        Assert.NotSame(a, b);
        Assert.NotEqual(a.SaveDataPath, b.SaveDataPath);
        Assert.StartsWith(first.Context.Services.Storage.DataFolder, a.SaveDataPath);
        Assert.StartsWith(second.Context.Services.Storage.DataFolder, b.SaveDataPath);
        foreach (var (game, item, hints) in new[] { (first, "Key1;", "0100"), (second, "Coin;", "0110") })
        {
            game.Context.Run(() =>
            {
                var saves = SaveLoadSystem.Instance;
                saves.gameData = new GameData();
                Assert.True(saves.CheckFileExist());
                Assert.Equal(item, saves.gameData.getItems);
                Assert.All(saves.gameData.HintFlgArray.Skip(1), h => Assert.Equal(hints, h));
            });
        }
    }

    [Fact]
    public void Outside_a_game_there_is_no_save_system()
    {
        Assert.Null(GameContext.CurrentOrNull);
        Assert.Throws<InvalidOperationException>(() => SaveLoadSystem.Instance);
    }
}
