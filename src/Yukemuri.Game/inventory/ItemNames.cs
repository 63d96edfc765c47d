namespace Yukemuri.Game;

/// <summary>Every item of the game with the name a player reads for it (the pictures carry none),
/// plus the pictures of the undersides that only the inspection panel shows.</summary>
public static class ItemNames
{
    public static readonly IReadOnlyDictionary<string, string> Japanese = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Coin"] = "百円玉",
        ["Bottle1"] = "空き瓶（ひつじ）",
        ["Bottle2_1"] = "牛乳びん",
        ["Bottle2_2"] = "ふたを開けた牛乳",
        ["Bottle2"] = "空き瓶（いぬ）",
        ["Bottle3"] = "空き瓶（パンダ）",
        ["Menbou1"] = "綿棒",
        ["Menbou2"] = "綿棒",
        ["Key1"] = "脱衣所の鍵",
        ["Key2"] = "西サウナの鍵",
        ["Key3"] = "東サウナの鍵",
        ["Key4"] = "出口の鍵",
        ["Key_Locker"] = "ロッカーの鍵",
        ["Map1"] = "地図の左半分",
        ["Map2"] = "地図の右半分",
        ["Map3"] = "銭湯の地図",
        ["Towel1"] = "たたんだ手ぬぐい",
        ["Towel2"] = "広げた手ぬぐい",
        ["Towel3"] = "手ぬぐいの絵",
        ["Block0"] = "積み木（大）",
        ["Block1"] = "積み木（中）",
        ["Block2"] = "積み木（小）",
        ["Code"] = "延長コード",
        ["Hisyaku"] = "ひしゃく",
        ["Hisyaku_Water"] = "水の入ったひしゃく",
        ["Apple"] = "りんご",
        ["Handle"] = "バルブのハンドル",
    };

    public static readonly string[] InspectionPictures = ["Bottle11", "Bottle22", "Bottle33"];
}
