/*
 * Builds the judge and taps of three item-laying puzzles and hands each pair to the reset manager.
 * Wire runs one helper per puzzle, which creates the judge first, fills in the parts it holds,
 * then gives each tap its index and a reference to that one judge. The scene parts must already
 * exist under these exact names, because PuzzleKit looks each one up during the call and a missing
 * one stops the build.
 */
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The puzzles solved by laying items from the bar: the cotton swabs on the washstand towel,
/// the milk crate on bank 3's rack and the hot-spring-mark board behind the east poster.</summary>
static class Placements
{
    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var reset = wiring.Reset;
        (reset.Menbou, reset.MenbouArray) = Swabs(kit);
        (reset.BottleBox, reset.BottleBoxeArray) = Crate(kit);
        (reset.Block, reset.BlockArray) = HotSpringBoard(kit);
    }

    static (Menbou_Judge, List<Menbou_Tap>) Swabs(PuzzleKit kit)
    {
        var judge = kit.Judge<Menbou_Judge>("Menbou_Judge");
        judge.Close = kit.Part("Menbou_Close");
        judge.Open = kit.Part("Menbou_Open");
        judge.Item = kit.Part("Menbou_Item");
        var places = new List<Menbou_Tap>(2);
        // Counts from 1, unlike the crate and the board, so Menbou_Tap1 gets Idx 1 but sits at
        // list position 0.
        for (int idx = 1; idx <= 2; idx++)
        {
            var place = kit.Tap<Menbou_Tap>($"Menbou_Tap{idx}", "Menbou");
            place.Idx = idx;
            place.Obj = kit.Part($"Menbou_Tap{idx}_Obj");
            place.JudgeClass = judge;
            places.Add(place);
        }
        return (judge, places);
    }

    static (BottleBox_Judge, List<BottleBox_Tap>) Crate(PuzzleKit kit)
    {
        var judge = kit.Judge<BottleBox_Judge>("BottleBox_Judge");
        judge.Close = kit.Part("BottleBox_Close");
        judge.Open = kit.Part("BottleBox_Open");
        judge.Item = kit.Part("BottleBox_Item");
        var slots = new List<BottleBox_Tap>(12);
        for (int idx = 0; idx < 12; idx++)
        {
            var name = $"BottleBox_Btn{idx}";
            var slot = kit.Tap<BottleBox_Tap>(name, "BottleBox");
            slot.Idx = idx;
            // Collects BottleBox_Btn0_S0, _S1 and so on up to the first missing name, so a gap in
            // the numbering drops the later states, and a slot without _S0 throws.
            slot.Btns = kit.States(name);
            slot.JudgeClass = judge;
            slots.Add(slot);
        }
        return (judge, slots);
    }

    static (Block_Judge, List<Block_Tap>) HotSpringBoard(PuzzleKit kit)
    {
        var judge = kit.Judge<Block_Judge>("Block_Judge");
        judge.Close = kit.Part("Block_Close");
        judge.Open = kit.Part("Block_Open");
        judge.Collider = kit.Part("Block_Collider");
        judge.Key = kit.Part("Block_Key");
        judge.Map = kit.Part("Block_Map");
        var holes = new List<Block_Tap>(3);
        for (int idx = 0; idx < 3; idx++)
        {
            var name = $"Block_Btn{idx}";
            var hole = kit.Tap<Block_Tap>(name, "Mark");
            hole.Idx = idx;
            // Position in the array equals the number after _Block, so Btns[2] of hole 1 is
            // Block_Btn1_Block2. All three are required here, where States would accept fewer.
            hole.Btns = [kit.Part(name + "_Block0"), kit.Part(name + "_Block1"), kit.Part(name + "_Block2")];
            hole.JudgeClass = judge;
            holes.Add(hole);
        }
        return (judge, holes);
    }
}
