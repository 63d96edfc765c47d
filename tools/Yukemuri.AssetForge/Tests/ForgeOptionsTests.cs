/*
 * Pins how ForgeOptions.Parse reads a command line. It returns a pair: options with a null error
 * for well-formed arguments, or null options with a message for malformed ones. Accepted rows give
 * the expected options, and the inline rows give the exact message.
 */
namespace Yukemuri.AssetForge.Tests;

public sealed class ForgeOptionsTests
{
    /// <summary>
    /// The positional values are the --out folder, the --check flag, the --only prefix and the help
    /// flag; null means that the option was not given.
    /// </summary>
    public static TheoryData<string[], ForgeOptions> Accepted => new()
    {
        { [], new ForgeOptions(null, false, null, false) },
        { ["--check"], new ForgeOptions(null, true, null, false) },
        { ["--out", "out dir", "--check"], new ForgeOptions("out dir", true, null, false) },
        { ["--check", "--out", "x", "--only", "SE/"], new ForgeOptions("x", true, "SE/", false) },
        { ["--report"], new ForgeOptions(null, false, null, false, Report: true) },
        { ["-h"], new ForgeOptions(null, false, null, true) },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Well_formed_command_lines_are_read(string[] args, ForgeOptions expected)
    {
        var (options, error) = ForgeOptions.Parse(args);

        Assert.Null(error);
        // Expected and parsed options are separate objects, so this needs ForgeOptions to compare
        // by value.
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The second row keeps a switch from being swallowed as a value: "--out --check" is an error,
    /// not a folder named --check.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--out" }, "--out needs a value")]
    [InlineData(new[] { "--out", "--check" }, "--out needs a value")]
    [InlineData(new[] { "--only" }, "--only needs a value")]
    [InlineData(new[] { "--chek" }, "unknown argument '--chek'")]
    [InlineData(new[] { "assets" }, "unknown argument 'assets'")]
    public void Malformed_command_lines_are_refused_with_the_reason(string[] args, string reason)
    {
        var (options, error) = ForgeOptions.Parse(args);

        Assert.Null(options);
        Assert.Equal(reason, error);
    }
}
