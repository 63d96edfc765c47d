using System.Diagnostics;
using Raylib_cs;

// A bare raylib window the size of the game's default one: draws frames until closed, or exactly
// one with --exit-after-first-frame, so start-up can be timed against the game's program.
long start = Stopwatch.GetTimestamp();
bool once = args.Contains("--exit-after-first-frame");
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare window");
Raylib.SetExitKey(KeyboardKey.Null);
if (!once) Raylib.SetTargetFPS(60);
do
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGray);
    Raylib.DrawText("bare window", 20, 20, 20, Color.RayWhite);
    Raylib.EndDrawing();
    if (once)
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Out.WriteLine($"first frame drawn {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms after Main, {sinceStart.TotalMilliseconds:F0} ms after process start");
        Console.Out.Flush();
    }
}
while (!once && !Raylib.WindowShouldClose());
Raylib.CloseWindow();
