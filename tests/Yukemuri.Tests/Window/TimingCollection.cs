namespace Yukemuri.Tests.Window;

/// <summary>
/// Window tests whose verdict depends on the game keeping its pace (a click within one frame, the
/// CPU of a still screen): they run alone, after the rest, so the suite's own load cannot starve them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TimingCollection
{
    public const string Name = "window timing";
}
