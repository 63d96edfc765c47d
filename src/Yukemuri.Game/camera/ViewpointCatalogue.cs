using System.Numerics;
using static Yukemuri.Game.CameraManager;

namespace Yukemuri.Game;

/// <summary>
/// The game's map: every viewpoint with its camera placement, arrow links and fields of view
/// (tall screens / other screens), in the order they are added. "Any" as Back returns to the
/// remembered viewpoint. Placements are metres in the bathhouse scene (see docs/design/level.md).
/// </summary>
public static class ViewpointCatalogue
{
    public static Dictionary<string, CameraPositionInfo> Build()
    {
        var map = new Dictionary<string, CameraPositionInfo>(StringComparer.Ordinal);

        void Add(string name, string? left, string? right, string? back, int? fov, int? ipadFov, Vector3 position, Vector3 rotate) =>
            map.Add(name, new CameraPositionInfo
            {
                Position = position,
                Rotate = rotate,
                MoveNames = new MoveNames { Left = left, Right = right, Back = back },
                FOV = fov is { } f ? [f] : null,
                iPad_FOV = ipadFov is { } p ? [p] : null,
            });

        Add("Title", null, null, null, 98, 90, new(-6.812f, -2.429f, -5.934f), new(0f, 29f, 0f));
        Add("End", null, null, null, null, null, new(-6.026f, -3.213f, 0.232f), new(20f, 144f, 0f));
        Add("RoomStart", "WestSink", "WestTsubo", null, null, null, new(-6.549f, -2f, -10.394f), new(10f, 35f, 0f));
        Add("WestSink", "WestLocker3", "RoomStart", null, null, null, new(-4.585f, -2f, -10.542f), new(10f, -20f, 0f));
        Add("WestLocker3", "Locker2", "WestSink", null, null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker2", "WestLocker1", "WestLocker3", null, null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestLocker1", "WestTsubo", "Locker2", null, null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestTsubo", "RoomStart", "WestLocker1", null, null, 43, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestDoor", null, null, "RoomStart", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestDoorKey", null, null, "RoomStart", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Tsubo", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Tsubo3/3", null, null, "Any", null, null, new(-3.149f, -2.555f, -6.564f), new(13f, 90f, 0f));
        Add("AnimalBtn", null, null, "Any", null, 43, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("MachineFront", null, null, "WestTsubo", 83, 60, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Machine", null, null, "MachineFront", 100, 103, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("MachineBtn", null, null, "Machine", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("MachineGet", null, null, "Machine", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("FinalDoor", null, null, "MachineFront", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("BottleBox", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("DialBox", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker1", null, null, "WestLocker1", 67, 60, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Uchiwa", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("HiyokoRed", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Oke", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker1-8", null, null, "Locker1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker1-16", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker1-19", null, null, "Locker1", null, null, new(-3.957f, -3.34f, -9.962f), new(10f, 172f, 0f));
        Add("Locker2-Msg1", null, null, "Locker2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker2-Msg2", null, null, "Locker2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker2-16", null, null, "Locker2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker2-18", null, null, "Locker2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Tsubo1/3", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("HiyokoBlue", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker3", null, null, "WestLocker3", 67, 55, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker3-Msg", null, null, "Locker3", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker3-19", null, null, "Locker3", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("AnimalPoster", null, null, "WestSink", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Menbou", null, null, "WestSink", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("TV", null, null, "WestSink", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestFuro1", "WestSaunaDoor", "WestFuro2", "RoomStart", 85, 65, new(-4.985f, -2.768f, -6f), new(8f, -33f, 0f));
        Add("WestFuro2", "WestFuro1", "WestFuro3", "RoomStart", 108, 95, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestFuro3", "WestFuro2", "WestFuro4", "RoomStart", 108, 79, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestFuro4", "WestFuro3", null, "RoomStart", 104, 75, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestSaunaDoor", null, "WestFuro1", "RoomStart", 90, 71, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestFuro1Far", null, null, "WestFuro1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("SenmenkiBtn", null, null, "WestFuro1Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("HiyokoGreen", null, null, "WestFuro1Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Senmenki2", null, null, "WestFuro1Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Senmenki1", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Wash0", "Wash1", null, "WestFuro1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Wash1", "Wash2", "Wash0", "WestFuro1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Wash2", null, "Wash1", "WestFuro1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestFuro2Far", null, null, "WestFuro2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestFuro3Far", null, null, "WestFuro3", 83, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("HiyokoYellow", null, null, "WestFuro3", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Number", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestFuro4Far", null, null, "WestFuro4", 80, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Senmenki3", null, null, "WestFuro4Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("OfuroDay", null, null, "WestFuro4Far", null, 57, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Orange", null, null, "WestFuro4Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Hinofuro", null, null, "WestSaunaDoor", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestSauna1", "WestSauna2", null, "WestSaunaDoor", 81, 71, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestSauna2", null, "WestSauna1", "WestSaunaDoor", 81, 64, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("DollBlue", null, null, "WestSauna1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestSaunaBtn", null, null, "WestSauna1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestSaunaTemp", null, null, "WestSauna2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestSaunaStone", null, null, "WestSauna2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WestSeacret", null, null, "MachineFront", 114, 95, new(-2.575f, -2.447f, -7.444f), new(0f, 121f, 0f));
        Add("EastShelf", "EastSink", "EastLocker", "WestSeacret", null, null, new(2.824f, -2f, -7.777f), new(12f, 110f, 0f));
        Add("EastLocker", "EastShelf", "EastFan", null, null, 55, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastFan", "EastLocker", "EastDoor", null, null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastDoor", "EastFan", "EastSink", null, 80, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSink", "EastDoor", "EastShelf", null, null, 45, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("DollGreen", null, null, "EastShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("IconBox", null, null, "EastShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("OkeArea", null, null, "EastShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("OkeLeft", null, null, "OkeArea", 37, 35, new(7.317f, -2.587f, -8.6519f), new(72f, 90f, 0f));
        Add("OkeRight", null, null, "OkeArea", 37, 35, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("OkeHowTo", null, null, "OkeArea", 42, 39, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker207", null, null, "EastLocker", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker211", null, null, "EastLocker", null, 63, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker214", null, null, "EastLocker", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Locker218", null, null, "EastLocker", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Consent", null, null, "EastFan", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Outlet", null, null, "Any", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Mark", null, null, "EastFan", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSeacret", null, null, "EastDoor", null, 62, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("YellowPaper", null, null, "EastDoor", null, null, new(3.092f, -3.084f, -7.706f), new(82f, 234f, -16f));
        Add("WoodShelf", null, null, "EastDoor", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WoodShelf_Watch", null, null, "WoodShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WoodShelf_Eye", null, null, "WoodShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WoodShelf_Pants", null, null, "WoodShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WoodShelf_Socks", null, null, "WoodShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("WoodShelf_T", null, null, "WoodShelf", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastDoll", null, null, "EastSink", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastFuro2", "EastFuro1", "EastFuro3", "EastDoor", 100, 87, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastFuro1", null, "EastFuro2", "EastDoor", 100, 84, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastFuro3", "EastFuro2", "EastSaunaDoor", "EastDoor", 100, 91, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSaunaDoor", "EastFuro3", null, "EastDoor", 85, 76, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Whale", null, null, "EastFuro1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastFuro1Far", null, null, "EastFuro1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("FujiBtn", null, null, "EastFuro1Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Pipe", null, null, "EastFuro1Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastBath", null, null, "EastFuro1Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastFuro2Far", null, null, "EastFuro2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("DollRed", null, null, "EastFuro2Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastFuro3Far", null, null, "EastFuro3", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("DollYellow", null, null, "EastFuro3Far", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("MannerPoster", null, null, "EastSaunaDoor", null, 65, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("Bakets", null, null, "EastSaunaDoor", null, 63, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSaunaDoorKey", null, null, "EastSaunaDoor", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSauna1", null, "EastSauna2", "EastSaunaDoor", 75, 63, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSauna2", "EastSauna1", null, "EastSaunaDoor", 75, 60, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSaunaTempBtn", null, null, "EastSauna1", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSaunaStone", null, null, "EastSauna2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        Add("EastSaunaTemp", null, null, "EastSauna2", null, null, new(0f, 0f, 0f), new(0f, 0f, 0f));
        return map;
    }
}
