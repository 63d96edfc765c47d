/*
 * Builds the table in which CameraManager looks up viewpoints. Left and Right join neighbouring
 * views into rings or rows, and Back mostly climbs from a close-up to the wider view around it.
 * Links are plain names resolved when an arrow is tapped, so an entry may refer to one added
 * later. A null link hides its arrow, and a null field of view takes CameraManager's default. Some
 * names are also compared as literals in CameraManager, so renaming one means changing both
 * places.
 */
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
        // Ordinal comparison is case-sensitive, so a link must match its key exactly.
        var map = new Dictionary<string, CameraPositionInfo>(StringComparer.Ordinal);

        // Wraps a given field of view in a one-element list, because UpdateFOV reads index 0, and
        // leaves the list null when none is given. A name used twice makes map.Add throw
        // ArgumentException, which stops the build.
        void Add(string name, string? left, string? right, string? back, int? fov, int? ipadFov, Vector3 position, Vector3 rotate) =>
            map.Add(name, new CameraPositionInfo
            {
                Position = position,
                Rotate = rotate,
                MoveNames = new MoveNames { Left = left, Right = right, Back = back },
                FOV = fov is { } f ? [f] : null,
                iPad_FOV = ipadFov is { } p ? [p] : null,
            });

        // The first viewpoint shown, by CameraManager.Start. Its three links are null, so no arrow
        // shows and leaving takes a direct call to ChangeCameraPosition.
        Add("Title", null, null, null, 98, 90, new(-6.812f, -2.429f, -5.934f), new(0f, 29f, 0f));
        Add("End", null, null, null, null, null, new(-6.026f, -3.213f, 0.232f), new(20f, 144f, 0f));
        // Opens the west ring of six. Right runs RoomStart, WestTsubo, WestLocker1, Locker2,
        // WestLocker3, WestSink and round to RoomStart; Left runs the same stops backwards. A stop
        // put into the ring needs four links to agree: its own Left and Right, the Right of the
        // stop before it and the Left of the stop after it. Back is null on all six, so the back
        // arrow is hidden there.
        Add("RoomStart", "WestSink", "WestTsubo", null, null, null, new(-6.549f, -2f, -10.394f), new(10f, 35f, 0f));
        Add("WestSink", "WestLocker3", "RoomStart", null, null, null, new(-4.585f, -2f, -10.542f), new(10f, -20f, 0f));
        Add("WestLocker3", "Locker2", "WestSink", null, null, null, new(-4.4f, -2f, -8.75f), new(10f, -90f, 0f));
        Add("Locker2", "WestLocker1", "WestLocker3", null, null, null, new(-6.6f, -2f, -6.45f), new(10f, 180f, 0f));
        Add("WestLocker1", "WestTsubo", "Locker2", null, null, null, new(-4f, -2f, -6.75f), new(10f, 167f, 0f));
        Add("WestTsubo", "RoomStart", "WestLocker1", null, null, 43, new(-5.3f, -2f, -7.1f), new(10f, 88f, 0f));
        Add("WestDoor", null, null, "RoomStart", null, null, new(-4.7f, -2.3f, -7.17f), new(0f, 0f, 0f));
        Add("WestDoorKey", null, null, "RoomStart", null, null, new(-4.37f, -2.562f, -6.787f), new(20f, 0f, 0f));
        // Back leads to the name held in PrevPositionName. Entered from WestTsubo, this entry
        // stores WestTsubo on arrival; the back arrow then passes "Any" and lands there again.
        Add("Tsubo", null, null, "Any", null, null, new(-4.0f, -2.037f, -6.7f), new(1f, 90f, 0f));
        // OnTapBack compares this name, slash included, to decide whether to reset the dial.
        // DialBox and IconBox are matched in the same way.
        Add("Tsubo3/3", null, null, "Any", null, null, new(-3.149f, -2.555f, -6.564f), new(13f, 90f, 0f));
        Add("AnimalBtn", null, null, "Any", null, 43, new(-5.8f, -2.313f, -8.459f), new(4.3f, 0f, 0f));
        // Top of a nested path: Back from MachineBtn or MachineGet goes to Machine, then here,
        // then to WestTsubo in the ring.
        Add("MachineFront", null, null, "WestTsubo", 83, 60, new(-6.2f, -2f, -8.4f), new(10f, 90f, 0f));
        Add("Machine", null, null, "MachineFront", 100, 103, new(-4f, -2.65f, -7.44f), new(3f, 90f, 0f));
        Add("MachineBtn", null, null, "Machine", null, null, new(-3.892f, -2.489f, -7.29f), new(12f, 90f, 0f));
        Add("MachineGet", null, null, "Machine", null, null, new(-3.591f, -2.70f, -7.45f), new(35f, 90f, 0f));
        Add("FinalDoor", null, null, "MachineFront", null, null, new(-3.896f, -2.445f, -9.4f), new(4f, 90f, 0f));
        Add("BottleBox", null, null, "Any", null, null, new(-7.106f, -0.865f, -8.46f), new(42f, -90f, 0f));
        Add("DialBox", null, null, "Any", null, null, new(-3.114f, -1.60f, -10.17f), new(30f, 180f, 0f));
        // Locker1 and Locker3 are close-ups below WestLocker1 and WestLocker3, while Locker2 is
        // itself a stop in the ring.
        Add("Locker1", null, null, "WestLocker1", 67, 60, new(-4.142f, -2.043f, -6.448f), new(8.5f, 168f, 0f));
        Add("Uchiwa", null, null, "Any", null, null, new(-2.734f, -1.544f, -10.34f), new(40f, 180f, 0f));
        Add("HiyokoRed", null, null, "Any", null, null, new(-3.494f, -1.831f, -10.297f), new(15f, 180f, 0f));
        Add("Oke", null, null, "Any", null, null, new(-3.874f, -1.56f, -10.194f), new(30f, 180f, 0f));
        Add("Locker1-8", null, null, "Locker1", null, null, new(-2.734f, -2.75f, -9.9f), new(5f, 180f, 0f));
        Add("Locker1-16", null, null, "Any", null, null, new(-2.734f, -3.33f, -9.95f), new(8f, 180f, 0f));
        // HideDoorIfHere and BackLocker match this name. The door's number is one lower:
        // Locker1-19 goes with Locker1_18_Open and isOpen1_18, Locker2-18 with Locker2_17_Open,
        // and Locker3-19 with Locker3_18_Open.
        Add("Locker1-19", null, null, "Locker1", null, null, new(-3.957f, -3.34f, -9.962f), new(10f, 172f, 0f));
        Add("Locker2-Msg1", null, null, "Locker2", null, null, new(-6.46f, -1.733f, -10.171f), new(-15f, 180f, 0f));
        Add("Locker2-Msg2", null, null, "Locker2", null, null, new(-5.805f, -2.45f, -9.94f), new(0f, 180f, 0f));
        Add("Locker2-16", null, null, "Locker2", null, null, new(-6.27f, -3.33f, -9.95f), new(8f, 180f, 0f));
        Add("Locker2-18", null, null, "Locker2", null, null, new(-7.113f, -3.34f, -9.962f), new(10f, 172f, 0f));
        Add("Tsubo1/3", null, null, "Any", null, null, new(-6.65f, -1.852f, -10.152f), new(5f, 180f, 0f));
        Add("HiyokoBlue", null, null, "Any", null, null, new(-6.27f, -1.831f, -10.297f), new(15f, 180f, 0f));
        Add("Locker3", null, null, "WestLocker3", 67, 55, new(-5.1f, -2.1f, -8.7f), new(14.5f, -90f, 0f));
        Add("Locker3-Msg", null, null, "Locker3", null, null, new(-7.39f, -2.3f, -7.85f), new(5f, -90f, 0f));
        Add("Locker3-19", null, null, "Locker3", null, null, new(-7.312f, -3.34f, -8.187f), new(10f, -98f, 0f));
        Add("AnimalPoster", null, null, "WestSink", null, null, new(-7.4f, -1.834f, -8.06f), new(-10f, 0f, 0f));
        Add("Menbou", null, null, "WestSink", null, null, new(-7.36f, -1.979f, -7.163f), new(50f, 0f, 0f));
        Add("TV", null, null, "WestSink", null, null, new(-5.8f, -1.44f, -7.338f), new(-2f, 0f, 0f));
        // A row with two ends, not a ring. Right runs WestSaunaDoor, WestFuro1, WestFuro2,
        // WestFuro3, WestFuro4, with the second angle rising from -82 through -33, 0 and 42 to 60.
        // The end entries have a null link on their outer side, which hides that arrow. Back
        // leaves the row for RoomStart from each of the five.
        Add("WestFuro1", "WestSaunaDoor", "WestFuro2", "RoomStart", 85, 65, new(-4.985f, -2.768f, -6f), new(8f, -33f, 0f));
        Add("WestFuro2", "WestFuro1", "WestFuro3", "RoomStart", 108, 95, new(-4.4f, -2.768f, -5.75f), new(-5f, 0f, 0f));
        Add("WestFuro3", "WestFuro2", "WestFuro4", "RoomStart", 108, 79, new(-4.1f, -2.768f, -5.75f), new(0f, 42f, 0f));
        Add("WestFuro4", "WestFuro3", null, "RoomStart", 104, 75, new(-3.9f, -2.768f, -5.7f), new(3f, 60f, 0f));
        Add("WestSaunaDoor", null, "WestFuro1", "RoomStart", 90, 71, new(-5.4f, -2.768f, -5.55f), new(5f, -82f, 0f));
        Add("WestFuro1Far", null, null, "WestFuro1", null, null, new(-6.3f, -2.768f, -3.35f), new(11.5f, -90f, 0f));
        Add("SenmenkiBtn", null, null, "WestFuro1Far", null, null, new(-8.392f, -2.548f, -3.7f), new(5f, -90f, 0f));
        Add("HiyokoGreen", null, null, "WestFuro1Far", null, null, new(-8.517f, -2.896f, -3f), new(20f, -90f, 0f));
        Add("Senmenki2", null, null, "WestFuro1Far", null, null, new(-7.921f, -3.15f, -3.7f), new(30f, -90f, 0f));
        Add("Senmenki1", null, null, "Any", null, null, new(-7.821f, -3.15f, 0.6f), new(30f, -90f, 0f));
        // Left counts up through Wash0, Wash1 and Wash2, and each step lowers z by 1.2 (-0.4,
        // -1.6, -2.8). Back goes to WestFuro1 from all three.
        Add("Wash0", "Wash1", null, "WestFuro1", null, null, new(-7.1f, -2.95f, -0.4f), new(15f, -90f, 0f));
        Add("Wash1", "Wash2", "Wash0", "WestFuro1", null, null, new(-7.1f, -2.95f, -1.6f), new(15f, -90f, 0f));
        Add("Wash2", null, "Wash1", "WestFuro1", null, null, new(-7.1f, -2.95f, -2.8f), new(15f, -90f, 0f));
        Add("WestFuro2Far", null, null, "WestFuro2", null, null, new(-4.53f, -2.768f, -4.8f), new(-9.5f, 0f, 0f));
        // Only the tall-screen value is given, so other screens use the default 49.
        Add("WestFuro3Far", null, null, "WestFuro3", 83, null, new(-2.6f, -2.768f, -3.6f), new(3f, 58f, 0f));
        Add("HiyokoYellow", null, null, "WestFuro3", null, null, new(-0.9f, -2.94f, -0.56f), new(30f, 60f, 0f));
        Add("Number", null, null, "Any", null, null, new(-1.57f, -2.4f, -1f), new(4f, 90f, 0f));
        Add("WestFuro4Far", null, null, "WestFuro4", 80, null, new(-4.8f, -2.768f, -5.5f), new(9f, 53f, 0f));
        Add("Senmenki3", null, null, "WestFuro4Far", null, null, new(-3.203f, -2.904f, -4.403f), new(35f, 45f, 0f));
        // Here tall screens get the default 60 and other screens 57.
        Add("OfuroDay", null, null, "WestFuro4Far", null, 57, new(-1.32f, -2.2f, -2.4f), new(4f, 90f, 0f));
        Add("Orange", null, null, "WestFuro4Far", null, null, new(-1.72f, -2.757f, -2.662f), new(40f, 70f, 0f));
        Add("Hinofuro", null, null, "WestSaunaDoor", null, null, new(-8.12f, -2.45f, -4.9f), new(0f, -90f, 0f));
        // Two views linked to each other, this one by Left and WestSauna2 by Right. Back from
        // either leads to WestSaunaDoor, not to the other view.
        Add("WestSauna1", "WestSauna2", null, "WestSaunaDoor", 81, 71, new(-9.5f, -2.768f, -5.3f), new(8f, -25f, 0f));
        Add("WestSauna2", null, "WestSauna1", "WestSaunaDoor", 81, 64, new(-9.5f, -2.768f, -4.3f), new(10f, -110f, 0f));
        Add("DollBlue", null, null, "WestSauna1", null, null, new(-10.9f, -2.321f, -3.455f), new(35f, 0f, 0f));
        Add("WestSaunaBtn", null, null, "WestSauna1", null, null, new(-10.6f, -2.18f, -3.96f), new(0f, 0f, 0f));
        Add("WestSaunaTemp", null, null, "WestSauna2", null, null, new(-10.79f, -2.3f, -4.6f), new(0f, -90f, 0f));
        Add("WestSaunaStone", null, null, "WestSauna2", null, null, new(-10.562f, -2.434f, -5.331f), new(35f, -120f, 0f));
        // Joins the two sides: Back from EastShelf comes here, then goes to MachineFront and
        // WestTsubo. No Left, Right or named Back leads from a west viewpoint to an east one, so
        // the way in needs a direct call to ChangeCameraPosition.
        Add("WestSeacret", null, null, "MachineFront", 114, 95, new(-2.575f, -2.447f, -7.444f), new(0f, 121f, 0f));
        // Opens the east ring of five. Right runs EastShelf, EastLocker, EastFan, EastDoor,
        // EastSink and round to EastShelf, with Left as the reverse. Unlike the other four, this
        // stop has a Back.
        Add("EastShelf", "EastSink", "EastLocker", "WestSeacret", null, null, new(2.824f, -2f, -7.777f), new(12f, 110f, 0f));
        Add("EastLocker", "EastShelf", "EastFan", null, null, 55, new(6.5f, -2f, -7.1f), new(12f, 180f, 0f));
        Add("EastFan", "EastLocker", "EastDoor", null, null, null, new(6.84f, -2f, -8.03f), new(12f, -115f, 0f));
        Add("EastDoor", "EastFan", "EastSink", null, 80, null, new(6f, -2f, -10.45f), new(12f, -37f, 0f));
        Add("EastSink", "EastDoor", "EastShelf", null, null, 45, new(4.9f, -2f, -8.6f), new(12f, 50f, 0f));
        Add("DollGreen", null, null, "EastShelf", null, null, new(6.95f, -1.8f, -10.7f), new(0f, 90f, 0f));
        Add("IconBox", null, null, "EastShelf", null, null, new(7.129f, -2.346f, -10.1f), new(10f, 90f, 0f));
        Add("OkeArea", null, null, "EastShelf", null, null, new(5.9f, -2.3f, -8.977f), new(42f, 90f, 0f));
        Add("OkeLeft", null, null, "OkeArea", 37, 35, new(7.317f, -2.587f, -8.6519f), new(72f, 90f, 0f));
        Add("OkeRight", null, null, "OkeArea", 37, 35, new(7.317f, -2.587f, -9.302f), new(72f, 90f, 0f));
        Add("OkeHowTo", null, null, "OkeArea", 42, 39, new(6.62f, -2.976f, -8.652f), new(55f, 90f, 0f));
        Add("Locker207", null, null, "EastLocker", null, null, new(6.86f, -2.432f, -9.708f), new(8f, 180f, 0f));
        Add("Locker211", null, null, "EastLocker", null, 63, new(7.22f, -2.812f, -9.708f), new(8f, 180f, 0f));
        Add("Locker214", null, null, "EastLocker", null, null, new(6.14f, -2.812f, -9.708f), new(8f, 180f, 0f));
        Add("Locker218", null, null, "EastLocker", null, null, new(6.5f, -3.192f, -9.708f), new(8f, 180f, 0f));
        Add("Consent", null, null, "EastFan", null, null, new(3.716f, -3.058f, -10.173f), new(25f, -114f, 0f));
        Add("Outlet", null, null, "Any", null, null, new(2.988f, -3.221f, -10.9f), new(15f, -90f, 0f));
        Add("Mark", null, null, "EastFan", null, null, new(3.8f, -2.35f, -9.2f), new(4f, -90f, 0f));
        Add("EastSeacret", null, null, "EastDoor", null, 62, new(3.94f, -2.65f, -7.78f), new(0f, -90f, 0f));
        // The only entry whose third angle is not zero, so the only view that is rolled.
        Add("YellowPaper", null, null, "EastDoor", null, null, new(3.092f, -3.084f, -7.706f), new(82f, 234f, -16f));
        Add("WoodShelf", null, null, "EastDoor", null, null, new(6.05f, -2.868f, -6.8f), new(0f, -90f, 0f));
        // The five shelf close-ups share x and angles and form a cross around WoodShelf_Socks at y
        // -2.764, z -6.8. Watch and Pants lie 0.3 to either side in z, Eye 0.4 above and T 0.4
        // below.
        Add("WoodShelf_Watch", null, null, "WoodShelf", null, null, new(3.242f, -2.764f, -6.5f), new(20f, -90f, 0f));
        Add("WoodShelf_Eye", null, null, "WoodShelf", null, null, new(3.242f, -2.364f, -6.8f), new(20f, -90f, 0f));
        Add("WoodShelf_Pants", null, null, "WoodShelf", null, null, new(3.242f, -2.764f, -7.1f), new(20f, -90f, 0f));
        Add("WoodShelf_Socks", null, null, "WoodShelf", null, null, new(3.242f, -2.764f, -6.8f), new(20f, -90f, 0f));
        Add("WoodShelf_T", null, null, "WoodShelf", null, null, new(3.242f, -3.164f, -6.8f), new(20f, -90f, 0f));
        Add("EastDoll", null, null, "EastSink", null, null, new(5.5f, -2.9f, -6.85f), new(8f, 90f, 0f));
        // The east row, which Right follows from EastFuro1 through EastFuro2 and EastFuro3 to
        // EastSaunaDoor. The sauna door is at the right end here but at the left end of the west
        // row, so links copied from one side to the other must be swapped. Back leads to EastDoor.
        Add("EastFuro2", "EastFuro1", "EastFuro3", "EastDoor", 100, 87, new(4.4f, -2.768f, -5.75f), new(-5f, 0f, 0f));
        Add("EastFuro1", null, "EastFuro2", "EastDoor", 100, 84, new(4.1f, -2.768f, -5.75f), new(5f, -48f, 0f));
        Add("EastFuro3", "EastFuro2", "EastSaunaDoor", "EastDoor", 100, 91, new(4.7f, -2.768f, -5.75f), new(5f, 48f, 0f));
        Add("EastSaunaDoor", "EastFuro3", null, "EastDoor", 85, 76, new(5.3f, -2.768f, -5.55f), new(5f, 82f, 0f));
        Add("Whale", null, null, "EastFuro1", null, null, new(2.21f, -2.4f, -1f), new(4f, -90f, 0f));
        Add("EastFuro1Far", null, null, "EastFuro1", null, null, new(3.87f, -2.768f, -5.24f), new(4.5f, -50f, 0f));
        Add("FujiBtn", null, null, "EastFuro1Far", null, null, new(1.57f, -2.306f, -2.4f), new(0f, -90f, 0f));
        Add("Pipe", null, null, "EastFuro1Far", null, null, new(1f, -3.196f, -3.784f), new(25f, 0f, 0f));
        Add("EastBath", null, null, "EastFuro1Far", null, null, new(1.15f, -2.45f, -3.62f), new(52f, 0f, 0f));
        Add("EastFuro2Far", null, null, "EastFuro2", null, null, new(4.2f, -2.768f, -2.9f), new(9f, 0f, 0f));
        Add("DollRed", null, null, "EastFuro2Far", null, null, new(4.2f, -2.866f, 0.287f), new(40f, 0f, 0f));
        Add("EastFuro3Far", null, null, "EastFuro3", null, null, new(6.6f, -2.768f, -2.8f), new(12f, 60f, 0f));
        Add("DollYellow", null, null, "EastFuro3Far", null, null, new(7.681f, -3.067f, -1.6f), new(15f, 90f, 0f));
        Add("MannerPoster", null, null, "EastSaunaDoor", null, 65, new(7.29f, -2.677f, -3.95f), new(0f, 90f, 0f));
        Add("Bakets", null, null, "EastSaunaDoor", null, 63, new(7.861f, -2.721f, -5.75f), new(40f, 90f, 0f));
        Add("EastSaunaDoorKey", null, null, "EastSaunaDoor", null, null, new(8.498f, -2.663f, -4.62f), new(10f, 90f, 0f));
        // Mirrors WestSauna1: x and the second angle change sign (-9.5 and -25 become 9.5 and 25),
        // and the neighbour is reached by Right instead of Left.
        Add("EastSauna1", null, "EastSauna2", "EastSaunaDoor", 75, 63, new(9.5f, -2.768f, -5.3f), new(8f, 25f, 0f));
        Add("EastSauna2", "EastSauna1", null, "EastSaunaDoor", 75, 60, new(9.5f, -2.768f, -4.3f), new(4f, 110f, 0f));
        Add("EastSaunaTempBtn", null, null, "EastSauna1", null, null, new(10.6f, -2.2f, -3.41f), new(0f, 0f, 0f));
        Add("EastSaunaStone", null, null, "EastSauna2", null, null, new(10.562f, -2.434f, -5.331f), new(35f, 120f, 0f));
        Add("EastSaunaTemp", null, null, "EastSauna2", null, null, new(9.733f, -2.435f, -4.6f), new(7f, 90f, 0f));
        // Links are not checked against the keys here. A name with no entry still shows its arrow,
        // since UpdateButtonActive tests only for null; tapping it logs a warning and the camera
        // stays.
        return map;
    }
}
