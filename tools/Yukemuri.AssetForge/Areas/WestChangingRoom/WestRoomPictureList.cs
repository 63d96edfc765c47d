using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>Every picture of the west changing room, at the size it is drawn.</summary>
public static class WestRoomPictureList
{
    public static IReadOnlyList<WestRoomPicture> All { get; } = Build();

    static List<WestRoomPicture> Build()
    {
        var list = new List<WestRoomPicture>
        {
            new("AnimalBoard", ProverbBoard.W, ProverbBoard.H, ProverbBoard.Board),
            new("HorsePanel", 380, 360, ProverbBoard.HorsePanel),
            new("HorseCover", 400, 380, ProverbBoard.HorseCover),
            new("CoinDrawer", 360, 180, ProverbBoard.CoinDrawer),
            new("AnimalPoster", AnimalPoster.W, AnimalPoster.H, AnimalPoster.Paint),
            new("TvBase", TvScreens.W, TvScreens.H, TvScreens.Base),
            new("Tv23", TvScreens.W, TvScreens.H, TvScreens.TwoThirds),
            new("TvShower", TvScreens.W, TvScreens.H, TvScreens.Shower),
            new("TsuboChart", 500, 800, ReflexologyPictures.Chart),
            new("TsuboPanel", 220, 445, ReflexologyPictures.Panel),
            new("Card13", 400, 480, ReflexologyPictures.Card13),
            new("LockerNotice", 450, 600, Notices.LockerNotice),
            new("Order3", 440, 400, (c, f) => Notices.Order(c, f, ["③ 禁煙マークの", "右がわを、", "ぜんぶ 開けること。"])),
            new("Order4", 440, 400, (c, f) => Notices.Order(c, f, ["④ 桶の 下も、", "ぜんぶ 開けること。"])),
            new("Order5", 440, 400, (c, f) => Notices.Order(c, f, ["⑤ うちわの 下を、", "禁煙マークまで", "開けること。"])),
            new("OrderEnd", 440, 400, (c, f) => Notices.Order(c, f, ["指示は ここまで。", "ロッカーから", "はなれて、", "ながめてみよう。"])),
            new("OrderTooFar", 440, 400, (c, f) => Notices.Order(c, f, ["開けすぎ！", "うちわの 下は", "禁煙マークまで。"])),
            new("OrderOnlyUnderClock", 440, 400, (c, f) => Notices.Order(c, f, ["ちがうよ。", "時計の 真下の", "列だけ。"])),
            new("BottleNotice", 300, 400, Notices.BottleNotice),
            new("NoSmokingSign", 400, 500, Notices.NoSmokingSign),
            new("NoSmokingMark", 128, 128, (c, _) => DialFaces.NoSmokingMark(c, 64, 64, 62)),
            new("CupboardLabel", 300, 120, Notices.CupboardLabel),
            new("ExitSign", 400, 140, Notices.ExitSign),
            new("StarCard", 240, 300, Notices.StarCard),
            new("TagSauna", 90, 170, (c, f) => Notices.Tag(c, f, new(0xC6, 0x2D, 0x23), "サウナ西")),
            new("PlaqueWest", 450, 200, Notices.PlaqueWest),
            new("TagBath", 90, 170, (c, f) => Notices.Tag(c, f, new(0x2F, 0x6F, 0xD0), "浴室")),
            new("MachineFront", 450, 550, MachinePictures.Front),
            new("MachineBack", 320, 260, MachinePictures.Back),
            new("MachineTopBoard", 440, 100, MachinePictures.TopBoard),
            new("ClockFace", 256, 256, Fittings.ClockFace),
            new("ScaleFace", 256, 256, Fittings.ScaleFace),
            new("DialBoxLid", 300, 200, Fittings.DialBoxLid),
            new("KeyHatch", 300, 200, Fittings.KeyHatch),
            new("BathDoorGlass", 250, 830, Fittings.BathDoorGlass),
            new("ExitDoorGlass", 330, 600, Fittings.ExitDoorGlass),
            new("CrateBackPanel", 440, 160, Fittings.CrateBackPanel),
            new("WallCupboard", 400, 300, Fittings.WallCupboard),
            new("SwabTowel", 500, 200, Fittings.SwabTowel),
            new("MapFolded", 170, 240, Fittings.MapFolded),
        };
        for (int n = 0; n < 10; n++)
        {
            int k = n;
            list.Add(new($"Digit{k}", 128, 128, (c, f) => DialFaces.Digit(c, f, k)));
            list.Add(new($"BrassDigit{k}", 64, 96, (c, f) => DialFaces.BrassDigit(c, f, k)));
        }
        for (int s = 0; s < 6; s++)
        {
            int k = s;
            list.Add(new($"Shape{k}", 128, 128, (c, _) => DialFaces.Shape(c, k)));
        }
        for (int plate = 101; plate <= 160; plate++)
        {
            int k = plate;
            list.Add(new($"LockerPlate{k}", 96, 48, (c, f) => DialFaces.LockerPlate(c, f, k)));
        }
        return list;
    }
}
