/*
 * Sets up three puzzles in one pattern: the kit supplies a judge, named parts are assigned to it,
 * its buttons are created against that same judge, and judge and buttons are stored on
 * wiring.Reset.
 */
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The dials of the east changing room: the dress-up doll (locker 207), the monkey buttons
/// inside locker 211 (locker 218) and the icon box on the luggage rack.</summary>
static class EastRoomDials
{
    /// <summary>
    /// Only members of wiring.Reset and wiring.Camera are filled in here, so both objects must
    /// exist before the call.
    /// </summary>
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var doll = kit.Judge<Wear_Judge>("Wear_Judge");
        doll.Close = kit.Part("Wear_Close");
        doll.Open = kit.Part("Wear_Open");
        doll.Code = kit.Part("Wear_Code");
        doll.Block = kit.Part("Wear_Block");
        wiring.Reset.Wear = doll;
        wiring.Reset.WearArray = kit.DialButtons<Wear_Tap, Wear_Judge>("Wear", 4, doll, "EastDoll");

        var monkeys = kit.Judge<Monkey_Judge>("Monkey_Judge");
        monkeys.Close = kit.Part("Monkey_Close");
        monkeys.Open = kit.Part("Monkey_Open");
        monkeys.Handle = kit.Part("Monkey_Handle");
        wiring.Reset.Monkey = monkeys;
        wiring.Reset.MonkeyArray = kit.DialButtons<Monkey_Tap, Monkey_Judge>("Monkey", 3, monkeys, "Locker211");

        var box = kit.Judge<IconBox_Judge>("IconBox_Judge");
        box.Close = kit.Part("IconBox_Close");
        box.Open = kit.Part("IconBox_Open");
        box.Key = kit.Part("IconBox_Key");
        // Held in a local because, unlike the doll's and monkeys' buttons, this one array goes to
        // both Reset and Camera, as does the judge.
        var buttons = kit.DialButtons<IconBox_Tap, IconBox_Judge>("IconBox", 3, box, "IconBox");
        wiring.Reset.IconBox = wiring.Camera.IconBox = box;
        wiring.Reset.IconBoxArray = wiring.Camera.IconBoxArray = buttons;
    }
}
