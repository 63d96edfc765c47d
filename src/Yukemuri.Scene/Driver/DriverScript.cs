using System.Globalization;
using System.Numerics;
using Yukemuri.Game;

namespace Yukemuri.Scene.Driver;

/// <summary>
/// Runs driver commands from a text file, one a line ('#' starts a comment).
/// <para>Playing: <c>wait SECONDS</c>, <c>frames N</c>, <c>click OBJECT</c> (a UI button), <c>tap OBJECT [TIMES]</c>
/// (a 3D object, once or that many times in a row), <c>tapat X Y</c>, <c>select ITEM</c> (clicks the slot that shows the item, which selects
/// it), <c>inspect ITEM</c> (clicks the selected item's slot again, which opens the inspection panel) and
/// <c>wait-free [SECONDS]</c> (runs frames until the input blocker is down, at most 30 s or the time given,
/// and one frame more).</para>
/// <para>Checks: <c>expect-view VIEWPOINT</c>, <c>expect-stage N</c> (the progress stage), <c>expect-items
/// A,B,…</c> (the held items in bar order; nothing after it for an empty bar), <c>expect-selected ITEM</c>,
/// <c>expect-shown OBJECT</c>, <c>expect-hidden OBJECT</c>, <c>expect-flag FIELD</c> (a flag of the save
/// record is set), <c>expect-blocked</c> and <c>expect-free</c> (the input blocker is up or down).</para>
/// <para>Other: <c>shot FILE.png</c>, <c>echo TEXT</c>, and for trying out later parts of the game
/// <c>give ITEM</c> (puts an item into the bar as a pick-up would) and <c>goto VIEWPOINT</c> (moves the
/// camera there), which a script that plays the game may not use (<see cref="ScriptOptions.PlayOnly"/>).</para>
/// A click or tap that does not reach its object, and a check that does not hold, is reported and
/// the script goes on (unless told to stop); the result counts them.
/// </summary>
public static class DriverScript
{
    /// <summary>The commands that set state instead of playing.</summary>
    public static readonly IReadOnlySet<string> StateCommands = new HashSet<string>(StringComparer.Ordinal) { "give", "goto" };

    public static int Run(GameDriver driver, IEnumerable<string> lines, Action<string> shot, TextWriter output, ScriptOptions? options = null)
    {
        options ??= new ScriptOptions();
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
            bool ok;
            try
            {
                if (options.PlayOnly && StateCommands.Contains(verb))
                    throw new FormatException($"'{verb}' sets state; a script that plays the game may not use it");
                var failure = Execute(driver, verb, arg, shot, output, options.AfterTap);
                ok = failure is null;
                if (IsStep(verb) || !ok) output.WriteLine($"{(ok ? "ok  " : "MISS")} line {lineNo}: {line}{(failure is { Length: > 0 } ? " -- " + failure : "")}");
            }
            catch (Exception e) when (e is FormatException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
            {
                output.WriteLine($"script line {lineNo}: {e.Message}");
                ok = false;
            }
            if (!ok) misses++;
            options.AfterCommand?.Invoke(new ScriptStep(lineNo, verb, arg, ok));
            if (!ok && options.StopAtFirstMiss) break;
        }
        return misses;
    }

    /// <summary>The commands a person would see as a step of play (reported line by line).</summary>
    static bool IsStep(string verb) => verb is "click" or "tap" or "select" or "inspect";

    /// <summary>Runs one command; null when it reached its object or its check held, else why not
    /// ("" when the step itself says nothing more).</summary>
    static string? Execute(GameDriver driver, string verb, string arg, Action<string> shot, TextWriter output, Action? afterTap)
    {
        string? Reached(bool reached)
        {
            if (reached) afterTap?.Invoke();
            return reached ? null : "";
        }
        switch (verb)
        {
            case "wait": driver.Wait(Seconds(arg)); return null;
            case "frames": driver.Frames(int.Parse(arg, CultureInfo.InvariantCulture)); return null;
            case "click": return Reached(driver.Click(arg));
            case "tap":
                var (name, times) = Repeated(arg);
                for (int i = 1; i <= times; i++)
                    if (Reached(driver.Tap(name)) is not null) return times > 1 ? $"tap {i} of {times}" : "";
                return null;
            case "tapat":
                var xy = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                driver.TapAt(new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture)));
                return null;
            case "select": return Stepped(Select(driver, arg), afterTap);
            case "inspect": return Stepped(Inspect(driver, arg), afterTap);
            case "wait-free": return WaitFree(driver, arg.Length > 0 ? Seconds(arg) : 30f);
            case "shot": shot(arg); return null;
            case "echo": output.WriteLine(arg); return null;
            case "give": driver.Context.Run(() => ItemManager.Instance.GetItem(arg)); driver.Frame(); return null;
            case "goto": driver.Context.Run(() => CameraManager.Instance.ChangeCameraPosition(arg)); driver.Frame(); return null;
            default:
                if (verb.StartsWith("expect-", StringComparison.Ordinal)) return ScriptChecks.Check(driver, verb, arg);
                throw new FormatException($"unknown command '{verb}'");
        }
    }

    static string? Stepped(string? failure, Action? afterTap)
    {
        if (failure is null) afterTap?.Invoke();
        return failure;
    }

    /// <summary>"NAME" or "NAME TIMES" (object names hold no spaces).</summary>
    static (string Name, int Times) Repeated(string arg)
    {
        var parts = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 1) return (parts[0], 1);
        if (parts.Length == 2 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1) return (parts[0], n);
        throw new FormatException($"'{arg}' is not an object name with an optional count");
    }

    static float Seconds(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static int SlotOf(GameDriver driver, string item) => driver.Context.Run(() => ItemManager.Instance.Held.IndexOf(item));

    static string Selected(GameDriver driver) => driver.Context.Run(() => ItemManager.Instance.SelectItem);

    static string? Select(GameDriver driver, string item)
    {
        int slot = SlotOf(driver, item);
        if (slot < 0) return $"'{item}' is not in the bar";
        // A second click on the selected item would open the inspection panel instead.
        if (Selected(driver) == item) return $"'{item}' is selected already";
        if (!driver.Click($"ItemSlot{slot}")) return "";
        return Selected(driver) == item ? null : $"'{Selected(driver)}' is selected";
    }

    static string? Inspect(GameDriver driver, string item)
    {
        int slot = SlotOf(driver, item);
        if (slot < 0) return $"'{item}' is not in the bar";
        if (Selected(driver) != item) return $"'{item}' is not selected";
        if (!driver.Click($"ItemSlot{slot}")) return "";
        return driver.Find("ItemPanel").ActiveInHierarchy ? null : "the inspection panel did not open";
    }

    static string? WaitFree(GameDriver driver, float seconds)
    {
        double end = driver.Time + seconds;
        while (ScriptChecks.Blocked(driver))
        {
            if (driver.Time >= end) return $"still blocked after {seconds.ToString(CultureInfo.InvariantCulture)} s";
            driver.Frame();
        }
        // One frame more: what the last reveal step showed enables its tap targets in its first frame.
        driver.Frame();
        return null;
    }
}
