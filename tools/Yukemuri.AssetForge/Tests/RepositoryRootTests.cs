/*
 * Checks the upward search of RepositoryRoot.FindFrom, first in a temporary tree and then from the
 * folder the tests run in.
 */
namespace Yukemuri.AssetForge.Tests;

public sealed class RepositoryRootTests
{
    [Fact]
    public void The_nearest_folder_above_holding_the_solution_file_is_found()
    {
        using var folder = new TempFolder();
        var deep = Directory.CreateDirectory(Path.Combine(folder.Path, "tools", "bin", "Debug")).FullName;
        // The marker lies three levels above the starting folder and is empty: its presence alone
        // counts.
        File.WriteAllText(Path.Combine(folder.Path, RepositoryRoot.MarkerFile), "");

        Assert.Equal(folder.Path, RepositoryRoot.FindFrom(deep));
    }

    [Fact]
    public void The_program_itself_runs_inside_this_repository()
    {
        // This holds only while the test binaries lie somewhere below the repository root.
        var root = RepositoryRoot.FindFrom(AppContext.BaseDirectory);

        Assert.NotNull(root);
        Assert.True(File.Exists(Path.Combine(root, RepositoryRoot.MarkerFile)));
    }
}
