/*
 * Holds the table of pictures for the west changing room and offers it to the forge as one
 * PictureFamily. Build fills a list with a name, a pixel size and a painter for each picture: the
 * single pictures first, then the numbered series, which loops add. The painters are lambdas that
 * call other drawing classes, so Build itself paints nothing. AssetRegistry puts Family among its
 * picture families and wraps it in a PictureGenerator, whose files Forge then writes or compares.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>Every picture of the west changing room, at the size it is drawn.</summary>
public static class WestRoomPictureList
{
    /// <summary>Every picture here starts white, so each is opaque and the scene can draw it in its merged
    /// static geometry without sorting.</summary>
    public static PictureFamily Family { get; } = new("west changing room pictures", "Images/Scene/WestChangingRoom", Build()) { Background = SKColors.White };

    /// <summary>
    /// Runs once, when Family is initialised. Names must stay distinct even when case is ignored,
    /// because Forge.Files throws when two generated paths match that way.
    /// </summary>
    static List<Picture> Build()
    {
        // Where a drawing class has its own W and H, the entry takes its size from there, so
        // canvas and design change together. The other sizes are set here and have to suit what
        // the painter draws. Painters take the font from their second argument; NoSmokingMark and
        // DialBoxStar need none and name it _.
        var list = new List<Picture>
        {
            new("AnimalBoard", ProverbBoard.W, ProverbBoard.H, (c, s) => ProverbBoard.Board(c, s.Font)),
            new("HorsePanel", 380, 360, (c, s) => ProverbBoard.HorsePanel(c, s.Font)),
            new("HorseCover", 400, 380, (c, s) => ProverbBoard.HorseCover(c, s.Font)),
            new("CoinDrawer", 360, 180, (c, s) => ProverbBoard.CoinDrawer(c, s.Font)),
            new("AnimalPoster", AnimalPoster.W, AnimalPoster.H, (c, s) => AnimalPoster.Paint(c, s.Font)),
            new("TvBase", TvScreens.W, TvScreens.H, (c, s) => TvScreens.Base(c, s.Font)),
            new("Tv23", TvScreens.W, TvScreens.H, (c, s) => TvScreens.TwoThirds(c, s.Font)),
            new("TvShower", TvScreens.W, TvScreens.H, (c, s) => TvScreens.Shower(c, s.Font)),
            new("TsuboChart", 500, 800, (c, s) => ReflexologyPictures.Chart(c, s.Font)),
            new("TsuboPanel", 220, 445, (c, s) => ReflexologyPictures.Panel(c, s.Font)),
            new("Card13", 400, 480, (c, s) => ReflexologyPictures.Card13(c, s.Font)),
            new("LockerNotice", 450, 600, (c, s) => Notices.LockerNotice(c, s.Font)),
            new("Order3", 440, 400, (c, s) => Notices.Order(c, s.Font, ["③ 禁煙マークの", "右がわを、", "ぜんぶ 開けること。"])),
            new("Order4", 440, 400, (c, s) => Notices.Order(c, s.Font, ["④ 桶の 下も、", "ぜんぶ 開けること。"])),
            new("Order5", 440, 400, (c, s) => Notices.Order(c, s.Font, ["⑤ うちわの 下を、", "禁煙マークまで", "開けること。"])),
            new("OrderEnd", 440, 400, (c, s) => Notices.Order(c, s.Font, ["指示は ここまで。", "ロッカーから", "はなれて、", "ながめてみよう。"])),
            new("OrderTooFar", 440, 400, (c, s) => Notices.Order(c, s.Font, ["開けすぎ！", "うちわの 下は", "禁煙マークまで。"])),
            new("OrderOnlyUnderClock", 440, 400, (c, s) => Notices.Order(c, s.Font, ["ちがうよ。", "時計の 真下の", "列だけ。"])),
            new("BottleNotice", 300, 400, (c, s) => Notices.BottleNotice(c, s.Font)),
            new("NoSmokingSign", 400, 500, (c, s) => Notices.NoSmokingSign(c, s.Font)),
            new("NoSmokingMark", 128, 128, (c, _) => DialFaces.NoSmokingMark(c, 64, 64, 62)),
            new("CupboardLabel", 300, 120, (c, s) => Notices.CupboardLabel(c, s.Font)),
            new("ExitSign", 400, 140, (c, s) => Notices.ExitSign(c, s.Font)),
            new("StarCard", 400, 500, (c, s) => Notices.StarCard(c, s.Font)),
            new("TagSauna", 90, 170, (c, s) => Notices.Tag(c, s.Font, new(0xC6, 0x2D, 0x23), "サウナ西")),
            new("PlaqueWest", 450, 200, (c, s) => Notices.PlaqueWest(c, s.Font)),
            new("TagBath", 90, 170, (c, s) => Notices.Tag(c, s.Font, new(0x2F, 0x6F, 0xD0), "浴室")),
            new("TagExit", 180, 105, (c, s) => Notices.WoodTag(c, s.Font, "出口")),
            new("MachineFront", 450, 550, (c, s) => MachinePictures.Front(c, s.Font)),
            new("MachineBack", 320, 260, (c, s) => MachinePictures.Back(c, s.Font)),
            new("MachineTopBoard", 440, 100, (c, s) => MachinePictures.TopBoard(c, s.Font)),
            new("ClockFace", 256, 256, (c, s) => Fittings.ClockFace(c, s.Font)),
            new("ScaleFace", 256, 256, (c, s) => Fittings.ScaleFace(c, s.Font)),
            new("DialBoxLid", 300, 200, (c, s) => Fittings.DialBoxLid(c, s.Font)),
            new("DialBoxStar", 160, 120, (c, _) => Fittings.DialBoxStar(c)),
            new("KeyHatch", 300, 200, (c, s) => Fittings.KeyHatch(c, s.Font)),
            new("BathDoorGlass", 250, 830, (c, s) => Fittings.BathDoorGlass(c, s.Font)),
            new("ExitDoorGlass", 330, 600, (c, s) => Fittings.ExitDoorGlass(c, s.Font)),
            new("CrateBackPanel", 440, 160, (c, s) => Fittings.CrateBackPanel(c, s.Font)),
            new("WallCupboard", 400, 300, (c, s) => Fittings.WallCupboard(c, s.Font)),
            new("SwabTowel", 500, 200, (c, s) => Fittings.SwabTowel(c, s.Font)),
            new("MapFolded", 170, 240, (c, s) => Fittings.MapFolded(c, s.Font)),
        };
        // Each digit gives two pictures, so this adds twenty entries in the order Digit0,
        // BrassDigit0, Digit1 and so on.
        for (int n = 0; n < 10; n++)
        {
            // A for loop has one variable shared by all its turns, so a painter that captured n
            // and ran after the loop would see 10. k is new on each turn, so Digit3 keeps 3.
            int k = n;
            list.Add(new($"Digit{k}", 128, 128, (c, s) => DialFaces.Digit(c, s.Font, k)));
            list.Add(new($"BrassDigit{k}", 64, 89, (c, s) => DialFaces.BrassDigit(c, s.Font, k)));
        }
        // Numbered from 0, so the six pictures are Shape0 to Shape5.
        for (int s = 0; s < 6; s++)
        {
            // Copied for the same reason as the digits: a captured s would read 6 in all six
            // painters.
            int k = s;
            list.Add(new($"Shape{k}", 128, 128, (c, _) => DialFaces.Shape(c, k)));
        }
        // Both ends count, so 101 to 160 gives sixty plates.
        for (int plate = 101; plate <= 160; plate++)
        {
            // The copy goes into both the file name and the painter, so LockerPlate101 is painted
            // with 101.
            int k = plate;
            list.Add(new($"LockerPlate{k}", 96, 48, (c, s) => DialFaces.LockerPlate(c, s.Font, k)));
        }
        return list;
    }
}
