/*
 * Pairs viewpoint names with the names of the scene objects that make up what is looked at there,
 * and answers lookups by viewpoint name. The table is built once, when the class is first
 * initialised: Of and Later create the entries, while Taps and Numbered supply object names so
 * that they need not be written out. The only difference between Of and Later is that Later also
 * records the state the subject is looked at in. After that nothing here changes the table, and
 * For reads it from the top for each lookup.
 */
namespace Yukemuri.Scene;

/// <summary>
/// The subject of every viewpoint of the bathhouse, in the order of the viewpoint list
/// (docs/design/level-viewpoints.md gives each in words). A standing view's subject is what is
/// tapped there (the camera-move targets cover the whole object they lead to); a close-up's is the
/// thing it was made for, with the parts its reveal shows later.
/// </summary>
public static class ViewpointSubjects
{
    /// <summary>The states of tools/contact-states that later subjects are looked at in.</summary>
    public const string WestSolved = "west-all", EastOpen = "east-open", EastDrained = "east-drained", Ending = "end";

    /// <summary>
    /// A trailing "*" is stored as written; nothing here expands it or checks that an object of
    /// that name exists, so a renamed scene object leaves its entry stale without an error in this
    /// class. Taps gives a single pattern string, so it can stand among other names, as in the
    /// EastFan entry. Numbered gives a whole array that becomes the object list itself:
    /// Numbered("Mandarin", 10) yields Mandarin0 to Mandarin9, and a further name beside it would
    /// not compile. One object may serve several views, as MuralWest does for Title and
    /// WestFuro2Far.
    /// </summary>
    public static readonly IReadOnlyList<ViewpointSubject> All =
    [
        Of("Title", "MuralWest", "MainBath_Water"),
        Later("End", Ending, "FinalDoor_ForEnd_Duck*"),
        Of("RoomStart", Taps("RoomStart")),
        Of("WestSink", "WestRoom_Mirror", "WestRoom_AnimalPoster", "WestRoom_TVBody", "WestRoom_AnimalBoard"),
        Of("WestLocker3", "LockerBank3", "WestRoom_NoSmokingSign", "WestRoom_BucketA", "WestRoom_Crate"),
        Of("Locker2", "LockerBank2", "WestRoom_LockerNotice", "WestRoom_Clock", "Menbou_Close_StarCard", "WestRoom_Card13"),
        Of("WestLocker1", "LockerBank1", "WestRoom_LockBox"),
        Of("WestTsubo", "Tsubo_ChartBoard", "Tsubo_Panel"),
        Of("WestDoor", "WestDoor_Notice"),
        Of("WestDoorKey", "WestDoor_Lock", "WestDoor_Cylinder", "WestDoor_Key"),
        Of("Tsubo", "Tsubo_Chart", "Tsubo_ChartBoard"),
        Of("Tsubo3/3", "Tsubo_Panel", "Tsubo_Btn*"),
        Of("AnimalBtn", "WestRoom_AnimalBoard", "WestRoom_HorsePanel", "Senmenki_Close", "AnimalBtn_Item", "AnimalBtn_Open"),
        Of("MachineFront", "Otsuri_Close_Front", "Otsuri_Close_Glass", "FinalDoor_Close_Leaf", "FinalDoor_Sign"),
        Of("Machine", "Otsuri_Close_Glass", "Otsuri_Close_Flap", "Machine_After", Taps("Machine")),
        Of("MachineBtn", "Otsuri_Btn*", "Machine_Tap"),
        Of("MachineGet", "Machine_After"),
        Of("FinalDoor", "FinalDoor_Tap"),
        Of("BottleBox", "BottleBox_Close", "BottleBox_Item", "BottleBox_BackPanel", "BottleBox_Floor", "BottleBox_Btn*"),
        Of("DialBox", "LockerBtn_Btn*", "LockerBtn_Item", "LockerBtn_FrontStar", "LockerBtn_Wall*"),
        Of("Locker1", "LockerBank1", "WestRoom_WallCupboard"),
        Of("Uchiwa", "WestRoom_Uchiwa", "WestRoom_UchiwaHandle", "WestRoom_Towel"),
        Of("HiyokoRed", "WestRoom_DuckRed"),
        Of("Oke", "WestRoom_BucketB"),
        Of("Locker1-8", "Locker1_8_Paper", "Locker1_8_Item"),
        Of("Locker1-16", "Locker1_16_Paper"),
        Of("Locker1-19", "Locker1_19_Paper"),
        Of("Locker2-Msg1", "WestRoom_LockerNotice", "WestRoom_LockerNoticeBack"),
        Of("Locker2-Msg2", "Menbou_Close_StarCard"),
        Of("Locker2-16", "Locker2_16_Paper"),
        Of("Locker2-18", "Locker2_18_Paper"),
        Of("Tsubo1/3", "WestRoom_Card13", "WestRoom_Card13_Back"),
        Of("HiyokoBlue", "WestRoom_DuckBlue"),
        Of("Locker3", "LockerBank3", "WestRoom_NoSmokingSign"),
        Of("Locker3-Msg", "WestRoom_NoSmokingSign", "WestRoom_NoSmokingBack"),
        Of("Locker3-19", "Locker3_19_Paper"),
        Of("AnimalPoster", "WestRoom_AnimalPoster", "WestRoom_PosterFrame"),
        Of("Menbou", "Menbou_Five*", "Menbou_Minus*", "Menbou_Two*", "Menbou_Equals*", "Menbou_Eight*", "Bottle1"),
        Of("TV", "Tsubo_Close", "Uma_Open", "Tsubo_Open"),
        Of("WestFuro1", Taps("WestFuro1")),
        Of("WestFuro2", Taps("WestFuro2")),
        Of("WestFuro3", Taps("WestFuro3")),
        Of("WestFuro4", "OfuroDay", "SenmenkiStackC", "MandarinBath_Water"),
        Of("WestSaunaDoor", Taps("WestSaunaDoor")),
        Of("WestFuro1Far", Taps("WestFuro1Far")),
        Of("SenmenkiBtn", "SenmenkiPanel", "Senmenki_Btn*"),
        Of("HiyokoGreen", "DuckGreen"),
        Of("Senmenki2", "SenmenkiStackB"),
        Of("Senmenki1", "SenmenkiStackA"),
        Of("Wash0", "Shawer_Btn8", "Shawer_Btn9"),
        Of("Wash1", "Shawer_Btn4", "Shawer_Btn5", "Shawer_Btn6", "Shawer_Btn7"),
        Of("Wash2", "Shawer_Btn0", "Shawer_Btn1", "Shawer_Btn2", "Shawer_Btn3"),
        Of("WestFuro2Far", "MuralWest", "MuralWest_Frame*"),
        Of("WestFuro3Far", "NumberLines", Taps("WestFuro3Far")),
        Of("HiyokoYellow", "DuckYellow"),
        Of("Number", "NumberLines"),
        Of("WestFuro4Far", Taps("WestFuro4Far")),
        Of("Senmenki3", "SenmenkiStackC"),
        Of("OfuroDay", "OfuroDay", "OfuroDay_Frame"),
        Of("Orange", Numbered("Mandarin", 10)),
        Of("Hinofuro", "Hinofuro_Close", "Hinofuro_Btn*", "WestSaunaDoor_Tap"),
        Of("WestSauna1", Taps("WestSauna1")),
        Of("WestSauna2", "SaunaGaugeWest", "LoylySign"),
        Of("DollBlue", "BlueDoll"),
        Of("WestSaunaBtn", "SaunaButtonPanel", "WestSaunaBtn_Btn*", "DuckOrder", "WestSaunaBtn_Close"),
        Of("WestSaunaTemp", "SaunaGaugeWest", "WS_GaugePlaque"),
        Of("WestSaunaStone", "WS_StoveStones", "LoylySign"),
        Later("WestSeacret", WestSolved, Taps("WestSeacret")),
        Of("EastShelf", Taps("EastShelf")),
        Of("EastLocker", Taps("EastLocker")),
        Of("EastFan", Taps("EastFan"), "EastFan_*", "Code_Tap", "EastSocket_Plate", "Block_BoardFrame", "Code_Close"),
        Of("EastDoor", "EastWoodShelf_Sign", "EastWoodShelf_Number*", "EastRoom_StaffSign", "EastRoom_SignBath"),
        Of("EastSink", "EastDressUp_Sign", "EastDressUp_Doll*", "Move_EastSink_EastDoll"),
        Of("DollGreen", "DollGreen_Head", "DollGreen_HandL", "DollGreen_Camera"),
        Of("IconBox", "IconBox_Body", "IconBox_Btn*", "IconBox_Key"),
        Of("OkeArea", "EastBucket1", "EastBucket2", "OkeManager_Close*"),
        Later("OkeLeft", EastOpen, "Logic1_Tap*", "Logic1_RowClue*", "Logic1_ColumnClue*", "Logic1_Close", "Logic1_Block"),
        Later("OkeRight", EastOpen, "Logic2_Tap*", "Logic2_RowClue*", "Logic2_ColumnClue*", "Logic2_Close", "Logic2_Block"),
        Later("OkeHowTo", EastOpen, "OkeManager_Open1_Disc"),
        Of("Locker207", "Wear_Code", "Wear_Block"),
        Of("Locker211", "Monkey_Btn*"),
        Of("Locker214", "Locker214_Tap", "Locker214_Towel"),
        Of("Locker218", "Monkey_Handle"),
        Of("Consent", "Code_Tap"),
        Of("Outlet", "EastSocket_Plate"),
        Of("Mark", "Block_Board", "Block_Btn*", "Block_Key", "Block_Map"),
        Of("EastSeacret", "EastRoom_StaffSign", "EastRoom_StaffDoorFrame_*"),
        Later("YellowPaper", EastOpen, "Code_Open_Paper"),
        Of("WoodShelf", "EastWoodShelf_Number*", "EastWoodShelf_Sign"),
        Of("WoodShelf_Watch", "EastWoodShelf_Watch_*", "EastWoodShelf_Number6"),
        Of("WoodShelf_Eye", "EastWoodShelf_Glasses_*", "EastWoodShelf_Number2"),
        Of("WoodShelf_Pants", "EastWoodShelf_Pants_*", "EastWoodShelf_Number4"),
        Of("WoodShelf_Socks", "EastWoodShelf_Socks_*", "EastWoodShelf_Number5"),
        Of("WoodShelf_T", "EastWoodShelf_Shirt_*", "EastWoodShelf_Number8"),
        Of("EastDoll", "EastDressUp_Sign", "Wear_Btn*", "AppleObj"),
        Of("EastFuro2", Taps("EastFuro2")),
        Of("EastFuro1", Taps("EastFuro1")),
        Of("EastFuro3", Taps("EastFuro3")),
        Of("EastSaunaDoor", Taps("EastSaunaDoor")),
        Of("Whale", "Whale_Panel", "Whale_Frame"),
        Of("EastFuro1Far", "EastBath_KawariyuBoard", "Apple_Close_Cover", "Apple_Apple", "Handle_Tap", "EastBath_KawariyuSign"),
        Of("FujiBtn", "FujiBtn_Panel", "FujiBtn_Btn*"),
        Of("Pipe", "Handle_Tap"),
        Later("EastBath", EastDrained, "Apple_Basket", "Apple_Apple", "Handle_Water4_Bag", "Handle_Key"),
        Of("EastFuro2Far", Taps("EastFuro2Far")),
        Of("DollRed", "DollRed"),
        Of("EastFuro3Far", "DollYellow", Taps("EastFuro3Far")),
        Of("DollYellow", "DollYellow"),
        Of("MannerPoster", "Manner_Board", "Manner_Poster", "Manner_Btn*", "Manner_Open"),
        Of("Bakets", "Bakets_Tap", "Bakets_Sign"),
        Of("EastSaunaDoorKey", "EastSaunaDoor_Tap"),
        Of("EastSauna1", Taps("EastSauna1")),
        Of("EastSauna2", "EastSauna_GaugeHousing", "Stone_Close"),
        Of("EastSaunaTempBtn", "EastSauna_PlatesBoard", "EastSauna_Plates"),
        Of("EastSaunaStone", "EastSauna_Stones", "Stone_Tap"),
        Of("EastSaunaTemp", "EastSauna_GaugeHousing", "EastSauna_GaugeFace", "Stone_Close", "MapBtn"),
    ];

    /// <summary>The subject of <paramref name="viewpoint"/>, or null when the table has none.</summary>
    public static ViewpointSubject? For(string viewpoint)
    {
        // The scan compares whole names, case included, and stops at the first match.
        // For("Locker1") therefore passes over WestLocker1 and returns the Locker1 entry, without
        // being confused by Locker1-8 or Locker1-16 further down. If a viewpoint name were entered
        // twice, the later entry could not be reached through this method, so extend the existing
        // entry instead of adding another one.
        foreach (var s in All)
            if (s.Viewpoint == viewpoint) return s;
        // An unknown name, a name in the wrong case such as "westsink", or null itself matches no
        // entry and ends here. Nothing is thrown, so the caller has to handle the null result.
        return null;
    }

    /// <summary>
    /// Leaves out the state argument, so the entry gets whatever default ViewpointSubject declares
    /// for it. The names after the view are gathered into an array by params: Of("Pipe",
    /// "Handle_Tap") stores a list of one. A call with only a view would also compile and store an
    /// empty list, so a forgotten subject is not caught by the compiler.
    /// </summary>
    static ViewpointSubject Of(string view, params string[] objects) => new(view, objects);

    /// <summary>
    /// The state stands second, ahead of the object names, and since these are plain strings the
    /// compiler cannot tell them apart. Later("OkeHowTo", "OkeManager_Open1_Disc") would compile,
    /// but take the object's name for the state and store no objects. Pass one of the state
    /// constants declared above, as the entries do: EastBath, for example, uses EastDrained because
    /// its subject is looked at in that state.
    /// </summary>
    static ViewpointSubject Later(string view, string state, params string[] objects) => new(view, objects, state);

    /// <summary>"prefix0" … "prefix(count-1)".</summary>
    static string[] Numbered(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => prefix + i)];

    /// <summary>Every camera-move target tapped at <paramref name="view"/>.</summary>
    static string Taps(string view) => SceneKit.MoveName(view, "*");
}
