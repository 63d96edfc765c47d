using System.Globalization;
using System.Numerics;

namespace Yukemuri.Scene.Driver;

/// <summary>
/// Runs driver commands from a text file, one a line ('#' starts a comment):
/// <c>wait SECONDS</c>, <c>frames N</c>, <c>click OBJECT</c>, <c>tap OBJECT</c>, <c>tapat X Y</c>,
/// <c>shot FILE.png</c>, <c>echo TEXT</c>, and for trying out later parts of the game <c>give ITEM</c>
/// (puts an item into the bar as a pick-up would), <c>goto VIEWPOINT</c> (moves the camera there),
/// <c>solve FLAG</c> (sets a solved flag of the save record, such as isClearAnimalBtn, and saves) and
/// <c>escape</c> (plays the ending as the opened exit door starts it). A click or tap that does not reach its object is reported
/// and the script goes on; the result counts such misses.
/// </summary>
public static class DriverScript
{
    public static int Run(GameDriver driver, IEnumerable<string> lines, Action<string> shot, TextWriter output)
    {
        int misses = 0, lineNo = 0;
        foreach (var raw in lines)
        {
            lineNo++;
            var line = raw.Trim();
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash].Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            string verb = parts[0].ToLowerInvariant(), arg = parts.Length > 1 ? parts[1] : "";
            try
            {
                switch (verb)
                {
                    case "wait": driver.Wait(float.Parse(arg, CultureInfo.InvariantCulture)); break;
                    case "frames": driver.Frames(int.Parse(arg, CultureInfo.InvariantCulture)); break;
                    case "click": misses += Report(output, lineNo, line, driver.Click(arg)); break;
                    case "tap": misses += Report(output, lineNo, line, driver.Tap(arg)); break;
                    case "tapat":
                        var xy = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                        driver.TapAt(new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture)));
                        break;
                    case "shot": shot(arg); break;
                    case "echo": output.WriteLine(arg); break;
                    case "give": driver.Context.Run(() => Yukemuri.Game.ItemManager.Instance.GetItem(arg)); driver.Frame(); break;
                    case "solve": driver.Context.Run(() => Solve(arg)); driver.Frame(); break;
                    case "escape":
                        driver.Context.Run(() =>
                        {
                            Yukemuri.Game.BlockPanel.Instance.ShowBlock();
                            driver.Context.FindComponents<Yukemuri.Game.ClearManager>().First().Escape();
                        });
                        driver.Frame();
                        break;
                    case "goto": driver.Context.Run(() => Yukemuri.Game.CameraManager.Instance.ChangeCameraPosition(arg)); driver.Frame(); break;
                    default: throw new FormatException($"unknown command '{verb}'");
                }
            }
            catch (Exception e) when (e is FormatException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
            {
                output.WriteLine($"script line {lineNo}: {e.Message}");
                misses++;
            }
        }
        return misses;
    }

    static void Solve(string flag)
    {
        var field = typeof(Yukemuri.Game.GameData).GetField(flag);
        if (field is null || field.FieldType != typeof(bool) || !flag.StartsWith("isClear", StringComparison.Ordinal))
            throw new FormatException($"no solved flag named '{flag}'");
        field.SetValue(Yukemuri.Game.SaveLoadSystem.Instance.gameData, true);
        Yukemuri.Game.SaveLoadSystem.Instance.Save();
    }

    static int Report(TextWriter output, int lineNo, string line, bool reached)
    {
        output.WriteLine($"{(reached ? "ok  " : "MISS")} line {lineNo}: {line}");
        return reached ? 0 : 1;
    }
}
