/*
 * Describes the pictures of this area as data: an entry pairs a file name and a pixel size with a
 * lambda that paints it on a canvas, taking font, size or random source from its second argument.
 * Build runs once, when the static Family is initialised, and its list goes into the family with
 * the title and output folder. The drawing itself lies in the sign, puzzle board, small part,
 * monkey and locker classes. Pictures written out by hand come first, then the numbered and
 * per-kind sets made in loops.
 */
using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Scenery.Designs;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>Every picture of the east changing room, the passage and the lobby, with its size.</summary>
public static class EastRoomPictureList
{
    /// <summary>With the edge bleed, so that the see-through pictures (the fan blur, the clue digits, the lock plate)
    /// have no black fringe where they are filtered.</summary>
    public static PictureFamily Family { get; } = new("east changing room pictures", "Images/Scene/EastChangingRoom", Build());

    /// <summary>
    /// Gives 61 pictures: 26 written out and 35 from the loops (6 clue digits, 9 cubby numbers, 3
    /// blocks, 6 icons, 11 animals).
    /// </summary>
    static List<Picture> Build()
    {
        // Painters mostly place things by fractions of width and height, but some letter sizes and
        // strokes are fixed pixels, such as 80 and 58 on DressUpSign, so a new size here also
        // shifts the proportions. LockPlate scales by width / 40 and height / 88: 80 by 176 gives
        // 2 both ways, and another ratio would stretch the plate.
        var list = new List<Picture>
        {
            new("PosterFront", 600, 840, (c, s) => EastRoomSigns.PosterFront(c, s.Font, s.Width, s.Height)),
            new("HotSpringBoard", 600, 600, (c, s) => PuzzleBoards.HotSpringBoard(c, s.Font, s.Width, s.Height)),
            new("NichePanel", 500, 200, (c, s) => EastRoomSigns.NichePanel(c, s.Font, s.Width, s.Height)),
            new("LogicBoard1", 512, 512, (c, s) => PuzzleBoards.LogicBoard(c, s.Width, s.Height, null)),
            new("LogicBoard2", 512, 512, (c, s) => PuzzleBoards.LogicBoard(c, s.Width, s.Height, 15)),
            new("LidRules", 768, 768, (c, s) => PuzzleBoards.LidRules(c, s.Font, s.Width, s.Height)),
            new("LidTop", 256, 256, (c, s) => EastRoomSigns.LidTop(c, s.Font, s.Width, s.Height)),
            new("DressUpSign", 600, 400, (c, s) => EastRoomSigns.DressUpSign(c, s.Font, s.Width, s.Height)),
            new("LostFoundSign", 840, 220, (c, s) => EastRoomSigns.LostFoundSign(c, s.Font, s.Width, s.Height)),
            new("FreeCard", 300, 200, (c, s) => EastRoomSigns.FreeCard(c, s.Font, s.Width, s.Height)),
            new("IconBoxFront", 500, 300, (c, s) => EastRoomSigns.IconBoxFront(c, s.Font, s.Width, s.Height)),
            new("MonkeyBoard", 640, 480, (c, s) => MonkeyArt.Board(c, s.Font, s.Width, s.Height)),
            new("ThanksBoard", 900, 350, (c, s) => EastRoomSigns.ThanksBoard(c, s.Font, s.Width, s.Height)),
            new("NorenYu", 800, 500, (c, s) => EastRoomSigns.NorenYu(c, s.Font, s.Width, s.Height, NorenDye.Indigo)),
            new("FanBlur", 256, 256, (c, s) => EastRoomSigns.FanBlur(c, s.Font, s.Width, s.Height)),
            new("NorenYuRed", 580, 620, (c, s) => EastRoomSigns.NorenYu(c, s.Font, s.Width, s.Height, NorenDye.Red)),
            // Dark on light wood, as the west side's plaque: gold on dark wood was hard to read under the ceiling.
            new("PlaqueEast", 400, 120, (c, s) => EastRoomSigns.Plaque(c, s.Font, s.Width, s.Height, "東の湯")),
            new("SignBath", 300, 120, (c, s) => EastRoomSigns.Plaque(c, s.Font, s.Width, s.Height, "浴室")),
            new("StaffDoorSign", 500, 120, (c, s) => EastRoomSigns.StaffDoor(c, s.Font, s.Width, s.Height)),
            new("StaffPassageEnd", 760, 220, (c, s) => EastRoomSigns.StaffPassageEnd(c, s.Font, s.Width, s.Height)),
            new("HotWaterCaution", 256, 96, (c, s) => EastRoomSigns.HotWaterCaution(c, s.Font, s.Width, s.Height)),
            new("PosterBack", 300, 420, (c, s) => EastRoomSigns.PosterBack(c, s.Font, s.Width, s.Height)),
            new("EastLockerLeaf", LockerDoor.Width, LockerDoor.Height, (c, s) => LockerDoor.Paint(c, s.Random, keyhole: false)),
            new("EastLockerLock", 80, 176, (c, s) => EastRoomSmallParts.LockPlate(c, s.Width, s.Height)),
            new("KeyBand214", 256, 256, (c, s) => EastRoomSmallParts.KeyBand(c, s.Font, s.Width, s.Height, "214")),
            new("WatchFace", 128, 128, (c, s) => EastRoomSmallParts.WatchFace(c, s.Width, s.Height)),
        };
        for (int d = 0; d <= 5; d++)
        {
            // A for loop has one variable shared by its rounds, so a lambda run after the loop
            // would see d at 6. The copy gives each lambda its own digit.
            int digit = d;
            list.Add(new($"LogicClue{digit}", 64, 64, (c, s) => EastRoomSmallParts.ClueDigit(c, s.Font, s.Width, s.Height, digit)));
        }
        for (int n = 1; n <= 9; n++)
        {
            // Copied as above; a lambda run after the loop would otherwise paint 10.
            int number = n;
            list.Add(new($"CubbyNumber{number}", 96, 96, (c, s) => EastRoomSmallParts.CubbyNumber(c, s.Font, s.Width, s.Height, number)));
        }
        // Blocks count from 0, unlike the cubbies, and the index goes to the painter unchanged.
        for (int k = 0; k < 3; k++)
        {
            int block = k;
            list.Add(new($"Block{block}", 160, 160, (c, s) => PuzzleBoards.Block(c, s.Width, s.Height, block)));
        }
        // The enum member's name becomes part of the picture's name, so renaming a kind renames
        // its picture. A foreach variable is new in each round, so no copy is needed.
        foreach (var kind in new[] { IconArt.Kind.Star, IconArt.Kind.Crown, IconArt.Kind.Fish, IconArt.Kind.Umbrella, IconArt.Kind.Hourglass, IconArt.Kind.Plane })
            list.Add(new($"Icon{kind}", 128, 128, (c, s) => EastRoomSigns.Icon(c, s.Width, s.Height, kind)));
        // A new entry in MonkeyArt.Animals adds its button here without an edit; its Name must be
        // unique and fit for a file name.
        foreach (var animal in MonkeyArt.Animals) list.Add(new($"Zodiac{animal.Name}", 128, 128, (c, s) => MonkeyArt.Face(c, s.Font, s.Width, s.Height, animal)));
        return list;
    }
}
