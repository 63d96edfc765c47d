using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The east side's fixtures that take an item: the extension cord at the fan, the apple in the
/// bath of the day and the drain handle of the same bath.</summary>
static class EastFixtures
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var code = kit.Tap<Code_Tap>("Code_Tap", "Consent");
        code.Code = kit.Part("Code_Code");
        code.Close = kit.Part("Code_Close");
        code.Obj1 = kit.Part("Code_Obj1");
        code.Obj2 = kit.Part("Code_Obj2");
        code.Open = kit.Part("Code_Open");
        wiring.Reset.Code = code;

        var apple = kit.Tap<Apple_Tap>("Apple_Tap", "EastBath");
        apple.Basket = kit.Part("Apple_Basket");
        apple.Apple = kit.Part("Apple_Apple");
        apple.Close = kit.Part("Apple_Close");
        apple.Open = kit.Part("Apple_Open");
        wiring.Reset.Apple = apple;

        var handle = kit.Tap<Handle_Tap>("Handle_Tap", "Pipe");
        handle.Handle1 = kit.Part("Handle_Handle1");
        handle.Handle2 = kit.Part("Handle_Handle2");
        handle.Handle3 = kit.Part("Handle_Handle3");
        handle.Handle4 = kit.Part("Handle_Handle4");
        handle.Water1 = kit.Part("Handle_Water1");
        handle.Water2 = kit.Part("Handle_Water2");
        handle.Water3 = kit.Part("Handle_Water3");
        handle.Water4 = kit.Part("Handle_Water4");
        handle.Key = kit.Part("Handle_Key");
        wiring.Reset.Handle = handle;
    }
}
