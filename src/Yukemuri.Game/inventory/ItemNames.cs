namespace Yukemuri.Game;

/// <summary>Every item of the game with the name a player reads for it (the pictures carry none),
/// plus the pictures of the undersides that only the inspection panel shows.</summary>
public static class ItemNames
{
    public static readonly IReadOnlyDictionary<string, string> Japanese = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Coin"] = "百円玉",
        ["Bottle1"] = "空きびん（青）",
        ["Bottle2_1"] = "牛乳びん",
        ["Bottle2_2"] = "ふたを開けた牛乳",
        ["Bottle2"] = "空きびん（赤）",
        ["Bottle3"] = "空きびん（緑）",
        ["Menbou1"] = "綿棒",
        ["Menbou2"] = "綿棒",
        ["Key1"] = "浴室の鍵",
        ["Key2"] = "西サウナの鍵",
        ["Key3"] = "東サウナの鍵",
        ["Key4"] = "出口の鍵",
        ["Key_Locker"] = "ロッカー２１４の鍵",
        ["Map1"] = "館内図（西）",
        ["Map2"] = "館内図（東）",
        ["Map3"] = "館内図",
        ["Towel1"] = "たたんだタオル",
        ["Towel2"] = "少し広げたタオル",
        ["Towel3"] = "広げたタオル",
        ["Block0"] = "模様の札（ななめ）",
        ["Block1"] = "模様の札（階段）",
        ["Block2"] = "模様の札（三段）",
        ["Code"] = "延長コード",
        ["Hisyaku"] = "ひしゃく",
        ["Hisyaku_Water"] = "水の入ったひしゃく",
        ["Apple"] = "りんご",
        ["Handle"] = "T字のハンドル",
    };

    public static readonly string[] InspectionPictures = ["Bottle11", "Bottle22", "Bottle33"];
}
