namespace Yukemuri.Bench;

/// <summary>Percentiles of timed samples, in milliseconds, printed on one line.</summary>
static class Samples
{
    /// <summary>The nearest-rank percentile (p from 0 to 100).</summary>
    public static double Percentile(double[] samples, double p)
    {
        var sorted = (double[])samples.Clone();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public static void Print(string what, double[] samples, string extra = "") =>
        Console.WriteLine($"  {what,-22} p50 {Percentile(samples, 50),7:F3}  p99 {Percentile(samples, 99),7:F3}  max {samples.Max(),7:F3}{extra}");
}
