namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>Every picture of the east changing room, the passage and the lobby, with its size.</summary>
public static class EastRoomPictureList
{
    public static IReadOnlyList<EastRoomPicture> All { get; } = Build();

    static List<EastRoomPicture> Build()
    {
        var list = new List<EastRoomPicture>
        {
            new("PosterFront", 600, 840, EastRoomSigns.PosterFront),
            new("HotSpringBoard", 600, 600, PuzzleBoards.HotSpringBoard),
            new("NichePanel", 500, 200, EastRoomSigns.NichePanel),
            new("LogicBoard1", 512, 512, PuzzleBoards.LogicBoard([0, 0, 5, 5, 5], [3, 3, 3, 3, 3], null)),
            new("LogicBoard2", 512, 512, PuzzleBoards.LogicBoard([0, 0, 0, 3, 2], [1, 1, 2, 1, 0], 15)),
            new("LidRules", 768, 768, PuzzleBoards.LidRules),
            new("LidTop", 256, 256, EastRoomSigns.LidTop),
            new("DressUpSign", 600, 400, EastRoomSigns.DressUpSign),
            new("LostFoundSign", 840, 220, EastRoomSigns.LostFoundSign),
            new("FreeCard", 300, 200, EastRoomSigns.FreeCard),
            new("IconBoxFront", 500, 300, EastRoomSigns.IconBoxFront),
            new("MonkeyBoard", 640, 480, MonkeyArt.Board),
            new("ThanksBoard", 900, 350, EastRoomSigns.ThanksBoard),
            new("NorenYu", 800, 500, EastRoomSigns.NorenYu),
            new("FanBlur", 256, 256, EastRoomSigns.FanBlur),
            new("NorenYuRed", 600, 500, EastRoomSigns.NorenYuRed),
            new("PlaqueEast", 400, 120, EastRoomSigns.Plaque("東の湯", gold: true)),
            new("SignBath", 300, 120, EastRoomSigns.Plaque("浴室", gold: false)),
            new("StaffDoorSign", 500, 120, EastRoomSigns.Plaque("従業員通路", gold: false)),
            new("StaffPassageEnd", 760, 220, EastRoomSigns.StaffPassageEnd),
            new("HotWaterCaution", 256, 96, EastRoomSigns.HotWaterCaution),
            new("PosterBack", 300, 420, EastRoomSigns.PosterBack),
        };
        for (int k = 0; k < 3; k++) list.Add(new($"Block{k}", 160, 160, PuzzleBoards.Block(k)));
        foreach (var kind in new[] { IconArt.Kind.Star, IconArt.Kind.Crown, IconArt.Kind.Fish, IconArt.Kind.Umbrella, IconArt.Kind.Hourglass, IconArt.Kind.Plane })
            list.Add(new($"Icon{kind}", 128, 128, EastRoomSigns.Icon(kind)));
        foreach (var animal in MonkeyArt.Animals) list.Add(new($"Zodiac{animal.Name}", 128, 128, MonkeyArt.Face(animal)));
        return list;
    }
}
