/*
 * Drives one headless game through a fixed walk (title, first room, hover on an arrow, hover on a
 * 3D target, open menu) and prints frame times for each stop, then times saves alone and saves
 * added to a frame. The order matters: each stop starts from the state the clicks before it left,
 * and Settle lets a click's effects run out before the next measurement.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Yukemuri.Bench;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

// The game's own work per frame (no drawing: the headless driver, as the tests play), what it
// allocates, and saving, with the distributions the targets are stated in.
//   dotnet run --project bench/Yukemuri.Bench -c Release -- [frames N] [saves N]
int frames = 3000, saves = 1000;
// Arguments are read in name and value pairs: an unknown name is skipped with its value, and a
// last word without a partner is ignored. Both counts must be at least 1, since Percentile's clamp
// throws on an empty array.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    else if (args[i] == "saves") saves = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
}
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Console.WriteLine($"{Environment.ProcessorCount} cores, .NET {Environment.Version}, {frames} frames a state, {saves} saves");

using var game = GameDriver.CreateHeadless();
var ctx = game.Context;
using var entered = ctx.Enter();

Console.WriteLine("game's frame without drawing (ms):");
FrameTiming.Measure("title", game, frames);
game.Click("BtnTitle_Start");
FrameTiming.Settle(game);
FrameTiming.Measure("first room", game, frames);
ctx.Ui.Layout();
ctx.Pointer.HoverPixel = ctx.Ui.RectOf(game.Find("BtnFooter_Left"))!.Value.Center;
FrameTiming.Measure("mouse on an arrow", game, frames);
ctx.Pointer.HoverPixel = new Vector2(540, 1500);
game.Click("BtnFooter_Left");
FrameTiming.Settle(game);
ctx.Pointer.HoverPixel = game.ScreenPointOf(game.Find("Move_WestSink_Menbou"));
FrameTiming.Measure("mouse on a 3D target", game, frames);
ctx.Pointer.HoverPixel = null;
game.Click("BtnHeader_Menu");
FrameTiming.Settle(game);
FrameTiming.Measure("menu open", game, frames);
game.Click("BtnHeader_Menu");
FrameTiming.Settle(game);

Console.WriteLine("saving (ms):");
var saver = SaveLoadSystem.Instance;
Console.WriteLine($"  to {saver.SaveDataPath}");
var alone = new double[saves];
for (int i = 0; i < saves; i++)
{
    long t = Stopwatch.GetTimestamp();
    saver.Save();
    alone[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
}
Samples.Print("Save", alone);
var plain = new double[saves];
var withSave = new double[saves];
// Plain and saving frames alternate, so both series run through the same stretch of game time.
for (int i = 0; i < saves; i++)
{
    long t = Stopwatch.GetTimestamp();
    game.Frame();
    plain[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
    t = Stopwatch.GetTimestamp();
    game.Frame();
    saver.Save();
    withSave[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
}
Samples.Print("frame", plain);
Samples.Print("frame + Save", withSave);
// This subtracts percentiles of two separately sorted series, not paired frames: with 1000 saves,
// p99 compares the 990th smallest of each.
Console.WriteLine($"  the hitch a save adds to its frame: p50 {Samples.Percentile(withSave, 50) - Samples.Percentile(plain, 50):F2} ms, p99 {Samples.Percentile(withSave, 99) - Samples.Percentile(plain, 99):F2} ms (a frame at 60 a second has 16.7 ms)");
