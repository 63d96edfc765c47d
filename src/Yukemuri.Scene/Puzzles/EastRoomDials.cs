using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The picture dials of the east changing room: the icon box on the luggage rack.</summary>
static class EastRoomDials
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var box = kit.Judge<IconBox_Judge>("IconBox_Judge");
        box.Close = kit.Part("IconBox_Close");
        box.Open = kit.Part("IconBox_Open");
        box.Key = kit.Part("IconBox_Key");
        var buttons = kit.DialButtons<IconBox_Tap, IconBox_Judge>("IconBox", 3, box, "IconBox");
        wiring.Reset.IconBox = wiring.Camera.IconBox = box;
        wiring.Reset.IconBoxArray = wiring.Camera.IconBoxArray = buttons;
    }
}
