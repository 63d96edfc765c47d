/*
 * Runs Forge.Check and Forge.Write against real files in a temporary folder. ForgeOf wires a forge
 * from a FixedGenerator, an AssetOutput rooted in that folder and a log kept in memory, and PathOf
 * tells where a file should land. Both modes return 0 on success, and Check returns 1 when a file
 * is missing or differs.
 */
namespace Yukemuri.AssetForge.Tests;

public sealed class ForgeTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so neither the folder nor the log
    /// carries anything over, and Dispose runs after each case.
    /// </summary>
    readonly TempFolder folder = new();
    readonly StringWriter log = new();
    /// <summary>
    /// The rows of the differing-file test are variations of these four bytes, so change them
    /// together.
    /// </summary>
    static readonly GeneratedFile Chime = new("SE/Chime.wav", [1, 2, 3, 4]);
    static readonly GeneratedFile Loop = new("BGM/Loop.wav", [9, 8, 7]);

    public void Dispose() => folder.Dispose();

    Forge ForgeOf(params GeneratedFile[] files) => new([new FixedGenerator(files)], new AssetOutput(folder.Path), log);

    string PathOf(GeneratedFile file) => Path.Combine(folder.Path, file.RelativePath);

    [Fact]
    public void Check_reports_every_missing_file_and_fails_then_passes_once_written()
    {
        var forge = ForgeOf(Chime, Loop);

        Assert.Equal(1, forge.Check());
        Assert.Contains("missing: SE/Chime.wav", log.ToString());
        Assert.Contains("missing: BGM/Loop.wav", log.ToString());
        // Check only reports; a file it misses must still be missing afterwards.
        Assert.False(File.Exists(PathOf(Chime)));

        Assert.Equal(0, forge.Write());
        Assert.Equal(Chime.Bytes, File.ReadAllBytes(PathOf(Chime)));
        Assert.Equal(0, forge.Check());
    }

    /// <summary>
    /// One row changes the last byte, one drops it and one adds a zero, so comparing only lengths
    /// or only the common prefix would not pass.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 5 })]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 1, 2, 3, 4, 0 })]
    public void Check_fails_on_a_file_that_differs_by_one_byte_or_in_length(byte[] onDisk)
    {
        var forge = ForgeOf(Chime);
        forge.Write();
        File.WriteAllBytes(PathOf(Chime), onDisk);

        Assert.Equal(1, forge.Check());
        Assert.Contains("differs: SE/Chime.wav", log.ToString());
        Assert.Equal(onDisk, File.ReadAllBytes(PathOf(Chime)));
    }

    [Fact]
    public void Write_leaves_matching_files_untouched_and_leaves_no_temporary_files()
    {
        var forge = ForgeOf(Chime, Loop);
        forge.Write();
        // A time far in the past exposes a rewrite, which would move it to the present.
        var stamp = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(PathOf(Chime), stamp);

        forge.Write();

        Assert.Equal(stamp, File.GetLastWriteTimeUtc(PathOf(Chime)));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The rows leave by a leading "..", by ".." after a valid folder, and by a rooted path, for
    /// which Path.Combine drops the base folder on Unix and Windows alike.
    /// </summary>
    [Theory]
    [InlineData("../outside.wav")]
    [InlineData("SE/../../outside.wav")]
    [InlineData("/etc/outside.wav")]
    public void A_path_that_leaves_the_assets_folder_is_refused_and_nothing_is_written(string path)
    {
        var forge = ForgeOf(new GeneratedFile(path, [1]));

        Assert.Throws<InvalidOperationException>(() => forge.Write());
        // GetFullPath resolves the ".." segments, so this looks where the file would have landed.
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(folder.Path, path))));
    }

    [Fact]
    public void Two_files_whose_names_differ_only_in_case_are_refused()
    {
        // On a file system that ignores case these two names are one file, and the second would
        // overwrite the first.
        var forge = ForgeOf(new GeneratedFile("SE/PutItem.wav", [1]), new GeneratedFile("SE/Putitem.wav", [2]));

        var error = Assert.Throws<InvalidOperationException>(() => forge.Write());
        Assert.Contains("Putitem", error.Message);
    }

    [Fact]
    public void Only_limits_both_modes_to_paths_with_the_prefix()
    {
        var forge = ForgeOf(Chime, Loop);

        forge.Write(only: "BGM/");

        Assert.True(File.Exists(PathOf(Loop)));
        Assert.False(File.Exists(PathOf(Chime)));
        Assert.Equal(0, forge.Check(only: "BGM/"));
        // Without the prefix Chime counts again, and it was never written.
        Assert.Equal(1, forge.Check());
    }
}
