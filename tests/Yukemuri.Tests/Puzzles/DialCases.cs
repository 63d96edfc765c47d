using System.Numerics;
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>One step of a reveal: its time after the answer was accepted, the sound it plays, where it
/// moves the camera, and what it shows and hides.</summary>
sealed record RevealStep(double At, string? Sound = null, string? Camera = null, string[]? Shows = null, string[]? Hides = null)
{
    public string[] ShowList => Shows ?? [];
    public string[] HideList => Hides ?? [];
}

/// <summary>A reward pick-up revealed by a dial, tapped from its own viewpoint.</summary>
sealed record Reward(string Part, string Viewpoint, string Item, string Flag);

/// <summary>
/// Every cycling dial as the bathhouse has it: where it is used from, its answer and flag, how to get
/// at its buttons when another puzzle covers them (opened here by hand), its push, and its reveal.
/// </summary>
sealed record DialCase(string Member, string Viewpoint, string Answer, string Flag, Vector3 Push, RevealStep[] Reveal, string EndCamera)
{
    public int Buttons => Answer.Length;
    public string TapSound { get; init; } = "TapButton";
    public bool HasGuard { get; init; } = true;

    /// <summary>Prerequisites and covers that belong to other puzzles.</summary>
    public Action<GameData>? Prerequisites { get; init; }
    public string[] OpenCovers { get; init; } = [];
    public string[] CloseCovers { get; init; } = [];

    /// <summary>Where Back leads from the viewpoint the reveal ends at, when that is fixed by the reveal.</summary>
    public string? BackTo { get; init; }
    public Reward[] Rewards { get; init; } = [];

    public string Button(int i) => $"{Member}_Btn{i}";

    /// <summary>Makes the buttons reachable and the prerequisites met, then stands at the dial.</summary>
    public void Prepare(PuzzleGame p)
    {
        p.Do(() =>
        {
            foreach (var name in CloseCovers) p.Game.Find(name).SetActive(false);
            foreach (var name in OpenCovers) p.Game.Find(name).SetActive(true);
            Prerequisites?.Invoke(SaveLoadSystem.Instance.gameData);
        });
        p.StandAt(Viewpoint);
    }

    static readonly Vector3 In6 = new(0, 0, -0.006f), In5 = new(0, 0, -0.005f);

    public static readonly DialCase[] All =
    [
        new("AnimalBtn", "AnimalBtn", "4523", "isClearAnimalBtn", In6,
            [new(1.6, "Slide", Shows: ["AnimalBtn_Open", "AnimalBtn_Item"], Hides: ["AnimalBtn_Close"])], "AnimalBtn")
        { Rewards = [new("AnimalBtn_Item", "AnimalBtn", "Coin", "isGetCoin")] },
        new("FujiBtn", "FujiBtn", "155", "isClearFuji", In6, [], "FujiBtn")
        { OpenCovers = ["Apple_Open"], CloseCovers = ["Apple_Close"] },
        new("IconBox", "IconBox", "132", "isClearIconBox", In6,
            [new(1.6, "OpenCover", Shows: ["IconBox_Open", "IconBox_Key"], Hides: ["IconBox_Close"])], "IconBox")
        { Prerequisites = d => d.isClearTowel = true, Rewards = [new("IconBox_Key", "IconBox", "Key3", "isGetKey3")] },
        new("LockerBtn", "DialBox", "104", "isClearLockerBtn", Vector3.Zero,
            [new(1.6, "OpenCover", Shows: ["LockerBtn_Open", "LockerBtn_Item"], Hides: ["LockerBtn_Close"])], "DialBox")
        {
            TapSound = "Dial", HasGuard = false,
            Prerequisites = d => d.isClearLocker1 = d.isClearLocker2 = d.isClearLocker3 = true,
            Rewards = [new("LockerBtn_Item", "DialBox", "Menbou1", "isGetMenbou")],
        },
        new("Manner", "MannerPoster", "1203", "isClearManner", new(0.006f, 0, 0),
            [new(1.5, "Slide", Shows: ["Manner_Open"])], "MannerPoster"),
        new("MapBtn", "EastSaunaTemp", "4673", "isClearMapBtn", In5,
        [
            new(1.5, Camera: "EastLocker"),
            new(3.0, "OpenShelf", Shows: ["MapBtn_Open"], Hides: ["MapBtn_Close"]),
            new(4.5, Camera: "EastSaunaTemp"),
        ], "EastSaunaTemp")
        { OpenCovers = ["MapBtn", "Stone_Open"], CloseCovers = ["Stone_Close"], BackTo = "EastSauna2" },
        new("Monkey", "Locker211", "534", "isClearMonkey", In5,
        [
            new(1.5, Camera: "EastLocker"),
            new(3.0, "OpenShelf", Shows: ["Monkey_Open", "Monkey_Handle"], Hides: ["Monkey_Close"]),
        ], "EastLocker")
        { OpenCovers = ["MapBtn_Open"], CloseCovers = ["MapBtn_Close"], Rewards = [new("Monkey_Handle", "Locker218", "Handle", "isGetHandle")] },
        new("Senmenki", "SenmenkiBtn", "315", "isClearSenmenki", In6,
        [
            new(1.5, Camera: "AnimalBtn"),
            new(3.0, "Slide", Shows: ["Senmenki_Open"], Hides: ["Senmenki_Close"]),
            new(4.5, Camera: "SenmenkiBtn"),
        ], "SenmenkiBtn")
        { BackTo = "WestFuro1Far" },
        new("Tsubo", "Tsubo3/3", "421", "isClearTsubo", In6,
        [
            new(1.5, Camera: "TV"),
            new(3.0, Shows: ["Tsubo_Open"], Hides: ["Tsubo_Close"]),
            new(4.5, Camera: "Tsubo3/3"),
        ], "Tsubo3/3")
        { Prerequisites = d => d.isClearUma = true, BackTo = "RoomStart" },
        new("Uma", "AnimalBtn", "16", "isClearUma", In6,
        [
            new(1.5, Camera: "TV"),
            new(3.0, Shows: ["Uma_Open"]),
            new(4.5, Camera: "AnimalBtn"),
        ], "AnimalBtn")
        { OpenCovers = ["Senmenki_Open"], CloseCovers = ["Senmenki_Close"], BackTo = "WestSink" },
        new("Wear", "EastDoll", "2210", "isClearWear", Vector3.Zero,
        [
            new(1.5, Camera: "EastLocker"),
            new(3.0, "OpenShelf", Shows: ["Wear_Open", "Wear_Code", "Wear_Block"], Hides: ["Wear_Close"]),
            new(4.5, Camera: "EastDoll"),
        ], "EastDoll")
        {
            TapSound = "Wear", BackTo = "EastSink",
            Rewards = [new("Wear_Code", "Locker207", "Code", "isGetCode"), new("Wear_Block", "Locker207", "Block0", "isGetBlock3")],
        },
        new("WestSaunaBtn", "WestSaunaBtn", "8015", "isClearWestSaunaBtn", new(0, 0, -0.004f),
            [new(1.6, "Slide", Shows: ["WestSaunaBtn_Open"], Hides: ["WestSaunaBtn_Close"])], "WestSaunaBtn")
        { BackTo = "WestSauna1" },
    ];

    public static DialCase Named(string member) => All.Single(c => c.Member == member);

    public static TheoryData<string> Members(Func<DialCase, bool>? where = null)
    {
        var data = new TheoryData<string>();
        foreach (var c in All.Where(where ?? (_ => true))) data.Add(c.Member);
        return data;
    }
}
