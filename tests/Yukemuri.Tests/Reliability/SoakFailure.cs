namespace Yukemuri.Tests.Reliability;

/// <summary>A soak run stopped: what broke, at which step of which seed, and the steps that led there.</summary>
sealed class SoakFailure(int seed, int step, IEnumerable<string> recent, string what)
    : Exception($"seed {seed}, step {step}: {what}\nthe steps before it:\n  {string.Join("\n  ", recent)}");
