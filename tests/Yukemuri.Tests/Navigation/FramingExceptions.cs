namespace Yukemuri.Tests.Navigation;

/// <summary>
/// The viewpoints whose subject cannot be framed on a screen shape without moving what is given (a
/// camera's placement or field of view, or a placement that another fixed viewpoint depends on), each
/// with the reason. The framing test checks that each still misses, so that a fixed one leaves the list.
/// </summary>
static class FramingExceptions
{
    /// <summary>A tablet shows the 3D view behind a header and an item bar that leave a band of about 26° of
    /// its 49° field of view, the band's middle 4° above the camera's axis; a subject centred on the given
    /// axis and more than about 22° high, or reaching more than 9° below the axis, runs under one of them.
    /// Fixing these needs a tablet layout with a shorter item bar, or tablet-only camera placements.</summary>
    const string TabletBand = "on a tablet the band between the header and the item bar is 26° high and its middle 4° above the given camera axis; the subject reaches past it";

    const string TabletByPixels = "on a tablet the subject reaches 1 to 20 px into the margin under the header or over the item bar";
    const string Stove = "the bed of stones on the stove (0.46 to 0.56 m square, seen corner-on from under 1 m) is wider than a tall screen shows from the given close-up";
    const string Doorway = "a 2 m doorway seen from 1.5 m: the given field of view shows about 1 m of its height";
    const string Buckets = "the two buckets stand where the given OkeLeft and OkeRight cameras look into them, 0.65 m apart, wider together than this close-up shows";
    const string Lid = "the lid is as wide as its bucket's mouth (0.57 m); the given close-up at 42° shows about 0.45 m of it";
    const string Mandarins = "the ten mandarins float over the whole tub (1.7 by 1.3 m); the close-up looks at its middle";
    const string Piles = "piles of 0.30 m basins side by side are wider than a tall screen shows from the given close-up";
    const string GivenWestSink = "the given standing placement: the mirror and the animal poster at the west end of the wall fall past the left edge (each has its own close-up)";
    const string FallenPoster = "the given camera looks straight down from 0.5 m: the fallen poster (0.41 m long) is longer than the band there";

    public static readonly IReadOnlyDictionary<(string Shape, string View), string> All = new Dictionary<(string, string), string>
    {
        [("phone", "EastSaunaStone")] = Stove,
        [("phone", "EastSeacret")] = Doorway,
        [("phone", "OkeArea")] = Buckets,
        [("phone", "OkeHowTo")] = Lid,
        [("phone", "Orange")] = Mandarins,
        [("phone", "Senmenki1")] = Piles,
        [("phone", "Senmenki3")] = Piles,
        [("phone", "WestSaunaStone")] = Stove,
        [("phone", "WestSink")] = GivenWestSink,
        [("phone", "YellowPaper")] = FallenPoster,
        [("narrow", "EastSaunaStone")] = Stove,
        [("narrow", "EastSeacret")] = Doorway,
        [("narrow", "OkeArea")] = Buckets,
        [("narrow", "OkeHowTo")] = Lid,
        [("narrow", "Orange")] = Mandarins,
        [("narrow", "Senmenki1")] = Piles,
        [("narrow", "Senmenki3")] = Piles,
        [("narrow", "WestSaunaStone")] = Stove,
        [("narrow", "WestSink")] = GivenWestSink,
        [("narrow", "YellowPaper")] = FallenPoster,
        [("tablet", "AnimalBtn")] = TabletBand,
        [("tablet", "Consent")] = TabletBand,
        [("tablet", "DollRed")] = TabletBand,
        [("tablet", "DollYellow")] = TabletBand,
        [("tablet", "EastDoll")] = TabletBand,
        [("tablet", "EastDoor")] = TabletBand,
        [("tablet", "EastFan")] = TabletByPixels,
        [("tablet", "EastFuro3Far")] = TabletBand,
        [("tablet", "EastSauna2")] = TabletBand,
        [("tablet", "EastSaunaStone")] = Stove,
        [("tablet", "EastSeacret")] = Doorway,
        [("tablet", "EastSink")] = TabletBand,
        [("tablet", "Locker1")] = TabletBand,
        [("tablet", "Locker2")] = TabletBand,
        [("tablet", "Locker3")] = TabletBand,
        [("tablet", "Machine")] = TabletBand,
        [("tablet", "MachineFront")] = TabletBand,
        [("tablet", "Number")] = TabletBand,
        [("tablet", "Oke")] = TabletBand,
        [("tablet", "OkeArea")] = Buckets,
        [("tablet", "OkeHowTo")] = Lid,
        [("tablet", "Orange")] = Mandarins,
        [("tablet", "Senmenki1")] = Piles,
        [("tablet", "Senmenki3")] = Piles,
        [("tablet", "Tsubo1/3")] = TabletBand,
        [("tablet", "Uchiwa")] = TabletBand,
        [("tablet", "WestFuro1Far")] = TabletBand,
        [("tablet", "WestFuro3Far")] = TabletBand,
        [("tablet", "WestFuro4")] = TabletBand,
        [("tablet", "WestFuro4Far")] = TabletBand,
        [("tablet", "WestLocker1")] = TabletBand,
        [("tablet", "WestLocker3")] = TabletBand,
        [("tablet", "WestSauna2")] = TabletBand,
        [("tablet", "WestSaunaStone")] = Stove,
        [("tablet", "WestSink")] = GivenWestSink,
        [("tablet", "WestTsubo")] = TabletBand,
        [("tablet", "YellowPaper")] = FallenPoster,
    };
}
