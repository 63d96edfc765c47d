/*
 * Turns the command-line arguments into one immutable record, or into an error message for the
 * first argument it cannot use. Parse walks the arguments once from left to right and touches no
 * files; acting on the options is left to the caller.
 */
namespace Yukemuri.AssetForge;

/// <summary>The command line: <c>[--out DIR] [--check] [--only PREFIX] [--report]</c>.</summary>
public sealed record ForgeOptions(string? OutputDirectory, bool Check, string? Only, bool ShowHelp, bool Report = false)
{
    public const string Usage =
        "usage: Yukemuri.AssetForge [--out DIR] [--check] [--only PREFIX] [--report]\n" +
        "  --out DIR      write into DIR instead of the repository's assets/ folder\n" +
        "  --check        write nothing; exit 1 if any generated file differs from the one on disk\n" +
        "  --only PREFIX  handle only files whose path starts with PREFIX (e.g. SE/Clear)\n" +
        "  --report       print each sound effect's duration, peak, RMS and loudness, and any fault; write nothing";

    /// <summary>Parses the arguments; a malformed command line gives an error message instead.</summary>
    public static (ForgeOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        string? output = null;
        string? only = null;
        bool check = false;
        bool help = false;
        bool report = false;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--check":
                    check = true;
                    break;
                case "--report":
                    report = true;
                    break;
                case "--help" or "-h":
                    help = true;
                    break;
                // A following word that starts with two dashes counts as the next option, so
                // "--out --check" gives "--out needs a value" instead of naming a folder --check.
                case "--out" or "--only":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                        return (null, $"{args[i]} needs a value");
                    // The ++i steps over the value, so the loop does not read it as an option.
                    // When an option is repeated, the last value wins.
                    if (args[i] == "--out") output = args[++i];
                    else only = args[++i];
                    break;
                default:
                    return (null, $"unknown argument '{args[i]}'");
            }
        }
        // Three of these are bools passed by position, so a swapped pair would still compile.
        return (new ForgeOptions(output, check, only, help, report), null);
    }
}
