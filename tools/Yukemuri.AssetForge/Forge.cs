using System.Diagnostics;
using System.Globalization;

namespace Yukemuri.AssetForge;

/// <summary>Runs the generators and either writes their files or compares them with the files on disk.</summary>
public sealed class Forge(IReadOnlyList<IAssetGenerator> generators, AssetOutput output, TextWriter log)
{
    /// <summary>Exit code when a generator refuses an asset that fails its own checks.</summary>
    public const int GeneratorFailed = 3;

    /// <summary>Writes every changed file; returns the process exit code.</summary>
    public int Write(string? only = null)
    {
        var clock = Stopwatch.StartNew();
        int total = 0, written = 0;
        foreach (var file in Files(only))
        {
            total++;
            if (!output.Write(file)) continue;
            written++;
            log.WriteLine($"wrote {file.RelativePath}");
        }
        log.WriteLine($"{total} files generated, {written} written, into {output.Root} ({Seconds(clock)} s)");
        return 0;
    }

    /// <summary>Writes nothing; returns 1 and lists each file that differs or is missing, 0 when all match.</summary>
    public int Check(string? only = null)
    {
        var clock = Stopwatch.StartNew();
        int total = 0, differing = 0;
        foreach (var file in Files(only))
        {
            total++;
            if (output.Matches(file)) continue;
            differing++;
            log.WriteLine(File.Exists(output.PathOf(file)) ? $"differs: {file.RelativePath}" : $"missing: {file.RelativePath}");
        }
        log.WriteLine(differing == 0
            ? $"all {total} generated files match {output.Root} ({Seconds(clock)} s)"
            : $"{differing} of {total} generated files differ from {output.Root}; run the forge without --check to regenerate them");
        return differing == 0 ? 0 : 1;
    }

    IEnumerable<GeneratedFile> Files(string? only)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var generator in generators)
        {
            foreach (var file in generator.Generate())
            {
                // Two files whose names differ only in case would overwrite each other on some file systems.
                if (!seen.Add(file.RelativePath))
                    throw new InvalidOperationException($"{generator.Name}: '{file.RelativePath}' is generated twice");
                if (only is null || file.RelativePath.StartsWith(only, StringComparison.Ordinal)) yield return file;
            }
        }
    }

    static string Seconds(Stopwatch clock) => clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture);
}
