using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Puzzles;

namespace Yukemuri.Tests.Hints;

/// <summary>A game on the game screen with the hint panel's helpers: solving puzzles by their flags,
/// opening and closing the panel through the menu, and reading what each slot shows.</summary>
sealed class HintGame : IDisposable
{
    public readonly PuzzleGame Play = new();

    public GameDriver Game => Play.Game;
    public RecordingAds Ads => Game.Ads!;
    public HintManager Hints => Play.Component<HintManager>("HintManager");

    /// <summary>Sets solved flags (names without "isClear") in the record and saves.</summary>
    public void Solve(params string[] puzzles) => Play.Do(() =>
    {
        foreach (var p in puzzles) SetFlag(SaveLoadSystem.Instance.gameData, "isClear" + p);
        SaveLoadSystem.Instance.Save();
    });

    public static void SetFlag(GameData data, string field) =>
        (typeof(GameData).GetField(field) ?? throw new ArgumentException($"no field {field}")).SetValue(data, true);

    public void Open()
    {
        Assert.True(Game.Click("BtnHeader_Menu"));
        Assert.True(Game.Click("BtnMenu_Hint"));
    }

    /// <summary>Taps the unlock button of a slot and lets the advert's answers arrive; true when the tap reached it.</summary>
    public bool Watch(int slot)
    {
        bool reached = Game.Click($"BtnAds{slot}");
        Game.Frames(2);
        return reached;
    }

    public void Close() => Assert.True(Game.Click("BtnHint_Back"));

    public bool Shown(string name) => Play.Shown(name);

    public string Text(int slot) => Game.Find($"TxtObject{slot}").GetRequired<Text>().Content;

    /// <summary>What each slot shows: "text", "covered" or "hidden", slots 1 to 4.</summary>
    public string[] Slots =>
    [
        Shown("TxtObject1") ? "text" : "hidden",
        Slot(2, "HintSlot2"),
        Slot(3, "Hint3"),
        Slot(4, "Hint4"),
    ];

    string Slot(int n, string whole) =>
        !Shown(whole) ? "hidden" : Shown($"TxtObject{n}") && !Shown($"Ads{n}") ? "text" : Shown($"Ads{n}") && !Shown($"TxtObject{n}") ? "covered" : "mixed";

    public string SavedFlags(int stage) => Play.Saved.GetProperty("HintFlgArray")[stage].GetString()!;

    public void Dispose() => Play.Dispose();
}
