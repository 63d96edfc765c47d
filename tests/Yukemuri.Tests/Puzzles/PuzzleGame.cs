using System.Text.Json;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Puzzles;

/// <summary>A new game on the game screen, with the helpers puzzle tests share: standing at a
/// viewpoint, tapping a part several times, reading the record, the save file and what is shown.</summary>
sealed class PuzzleGame : IDisposable
{
    public readonly GameDriver Game = GameDriver.CreateHeadless();

    public PuzzleGame()
    {
        Game.Click("BtnTitle_Start");
        Game.Wait(1.1f);
    }

    public GameData Data => Game.Context.Run(() => SaveLoadSystem.Instance.gameData);

    /// <summary>The record as the save file holds it now.</summary>
    public JsonElement Saved => Game.Context.Run(() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(Game.Context.Services.Storage.DataFolder, "gameSaveData.json"))).RootElement.Clone());

    public bool SavedFlag(string field) => Saved.GetProperty(field).GetBoolean();

    public string Camera => Game.Context.Run(() => CameraManager.Instance.CurrentPositionName ?? "");

    /// <summary>Stands at a viewpoint (the camera jump a close-up tap or an arrow makes) and lets a frame enable its targets.</summary>
    public void StandAt(string viewpoint)
    {
        Game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition(viewpoint));
        Game.Frames(2);
    }

    /// <summary>Taps a part <paramref name="times"/> times, a quarter second apart; false when a tap did not reach it.</summary>
    public bool TapTimes(string part, int times)
    {
        for (int i = 0; i < times; i++)
        {
            if (!Game.Tap(part)) return false;
            Game.Wait(0.25f);
        }
        return true;
    }

    public T Component<T>(string objectName) where T : Component => Game.Find(objectName).GetRequired<T>();

    public bool Shown(string name) => Game.Find(name).ActiveInHierarchy;

    public bool Blocked => Shown("BP");

    public int Heard(string sound) => Game.SoundsNamed(sound).Count();

    public string HeldItems => Game.Context.Run(() => string.Join(",", ItemManager.Instance.Held.Names));

    public void Do(Action action) => Game.Context.Run(action);

    /// <summary>Puts items into the bar as their pick-ups would (they come from other puzzles).</summary>
    public void Give(params string[] items) => Do(() => { foreach (var item in items) ItemManager.Instance.GetItem(item); });

    public string Selected() => Game.Context.Run(() => ItemManager.Instance.SelectItem);

    /// <summary>Clicks the slot that shows <paramref name="item"/>, as a player selects it; asserts that it took.</summary>
    public bool Select(string item)
    {
        int slot = Game.Context.Run(() => ItemManager.Instance.Held.IndexOf(item));
        Assert.True(slot >= 0, $"'{item}' is not in the bar");
        Assert.True(Game.Click($"ItemSlot{slot}"));
        Assert.Equal(item, Selected());
        return true;
    }

    public void Dispose() => Game.Dispose();
}
