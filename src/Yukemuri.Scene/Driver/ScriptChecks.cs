/*
 * Answers a script's checks by reading live game state and comparing it with the argument. Check
 * picks the case by verb; a check that does not hold comes back as text, while an unknown verb or
 * flag name throws FormatException. Reads through a manager's Instance run inside the driver's
 * Context.Run.
 */
using System.Globalization;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene.Driver;

/// <summary>The <c>expect-…</c> commands of a driver script: each reads the game as it is and says
/// null when the check holds, else what it found instead.</summary>
static class ScriptChecks
{
    public static bool Blocked(GameDriver driver) => driver.Find("BP").ActiveInHierarchy;

    /// <summary>
    /// The stage argument is parsed and formatted again, so "03" matches a progress of 3. Items are
    /// compared in order: "a, b" becomes "a,b", which does not match held items "b,a".
    /// </summary>
    public static string? Check(GameDriver driver, string verb, string arg) => verb switch
    {
        "expect-view" => Compare(arg, driver.Context.Run(() => CameraManager.Instance.CurrentPositionName) ?? "(none)", "camera at"),
        "expect-stage" => Compare(int.Parse(arg, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
            driver.Context.Run(() => driver.Find("StartResetManager").GetRequired<StartResetManager>().CheckProgress()).ToString(CultureInfo.InvariantCulture), "stage"),
        "expect-items" => Compare(Items(arg), driver.Context.Run(() => string.Join(",", ItemManager.Instance.Held.Names)), "items"),
        "expect-selected" => Compare(arg, driver.Context.Run(() => ItemManager.Instance.SelectItem), "selected"),
        "expect-shown" => driver.Find(arg).ActiveInHierarchy ? null : $"'{arg}' is hidden",
        "expect-hidden" => driver.Find(arg).ActiveInHierarchy ? $"'{arg}' is shown" : null,
        "expect-flag" => Flag(driver, arg) ? null : $"{arg} is not set",
        "expect-blocked" => Blocked(driver) ? null : "the input blocker is down",
        "expect-free" => Blocked(driver) ? "the input blocker is up" : null,
        _ => throw new FormatException($"unknown check '{verb}'"),
    };

    /// <summary>
    /// Case counts in the comparison. Expecting stage 2 when the game is at 3 gives "stage '3'".
    /// </summary>
    static string? Compare(string expected, string actual, string what) =>
        expected == actual ? null : $"{what} '{actual}'";

    /// <summary>A list as written in a script: names separated by commas, spaces ignored.</summary>
    static string Items(string arg) =>
        string.Join(",", arg.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    static bool Flag(GameDriver driver, string name)
    {
        // GetField with a name alone finds public fields only and minds case, so a property or a
        // misspelt flag ends in the exception below instead of reading as not set.
        var field = typeof(GameData).GetField(name);
        if (field is null || field.FieldType != typeof(bool)) throw new FormatException($"no flag named '{name}'");
        return driver.Context.Run(() => (bool)field.GetValue(SaveLoadSystem.Instance.gameData)!);
    }
}
