/*
 * Turns the command line into one run of the asset forge: it parses the options, answers a help or
 * report request at once, and otherwise settles the output root and hands the registered assets to
 * a checking or a writing pass, whose result becomes the exit code.
 */
using System.Globalization;
using Yukemuri.AssetForge;
using Yukemuri.AssetForge.Sounds;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var (options, error) = ForgeOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ForgeOptions.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(ForgeOptions.Usage);
    return 0;
}
if (options.Report) return SoundReport.Print(Console.Out);

string? root = options.OutputDirectory;
if (root is null)
{
    // Without an output directory the search starts at the program's own folder, so the working
    // directory has no effect.
    var repo = RepositoryRoot.FindFrom(AppContext.BaseDirectory);
    if (repo is null)
    {
        Console.Error.WriteLine($"no {RepositoryRoot.MarkerFile} above {AppContext.BaseDirectory}; pass --out DIR");
        return 2;
    }
    root = Path.Combine(repo, "assets");
}

var forge = new Forge(AssetRegistry.All, new AssetOutput(root), Console.Out);
try
{
    return options.Check ? forge.Check(options.Only) : forge.Write(options.Only);
}
catch (InvalidOperationException ex)
{
    // A generator refused an asset that fails its checks; the files before it are written, it is not.
    Console.Error.WriteLine($"asset forge failed: {ex.Message}");
    return Forge.GeneratorFailed;
}
