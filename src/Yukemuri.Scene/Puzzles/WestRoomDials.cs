using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The digit dials of the west changing room: the animal board with its horse panel, the
/// lock box at the luggage rack and the reflexology buttons under the TV.</summary>
static class WestRoomDials
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var animal = kit.Judge<AnimalBtn_Judge>("AnimalBtn_Judge");
        animal.Close = kit.Part("AnimalBtn_Close");
        animal.Open = kit.Part("AnimalBtn_Open");
        animal.Item = kit.Part("AnimalBtn_Item");
        wiring.Reset.AnimalBtn = animal;
        wiring.Reset.AnimalBtnArray = kit.DialButtons<AnimalBtn_Tap, AnimalBtn_Judge>("AnimalBtn", 4, animal, "AnimalBtn");

        // The horse panel's buttons sit on the animal board; what they reveal is the TV's "2/3" layer.
        var horse = kit.Judge<Uma_Judge>("Uma_Judge");
        horse.Open = kit.Part("Uma_Open");
        wiring.Reset.Uma = horse;
        wiring.Reset.UmaArray = kit.DialButtons<Uma_Tap, Uma_Judge>("Uma", 2, horse, "AnimalBtn");

        var lockBox = kit.Judge<LockerBtn_Judge>("LockerBtn_Judge");
        lockBox.Close = kit.Part("LockerBtn_Close");
        lockBox.Open = kit.Part("LockerBtn_Open");
        lockBox.Item = kit.Part("LockerBtn_Item");
        var lockDials = kit.DialButtons<LockerBtn_Tap, LockerBtn_Judge>("LockerBtn", 3, lockBox, "DialBox");
        wiring.Reset.LockerBtn = wiring.Camera.LockerBtn = lockBox;
        wiring.Reset.LockerBtnArray = wiring.Camera.LockerBtnArray = lockDials;

        var tsubo = kit.Judge<Tsubo_Judge>("Tsubo_Judge");
        tsubo.Close = kit.Part("Tsubo_Close");
        tsubo.Open = kit.Part("Tsubo_Open");
        var tsuboButtons = kit.DialButtons<Tsubo_Tap, Tsubo_Judge>("Tsubo", 3, tsubo, "Tsubo3/3");
        wiring.Reset.Tsubo = wiring.Camera.Tsubo = tsubo;
        wiring.Reset.TsuboArray = wiring.Camera.TsuboArray = tsuboButtons;
    }
}
