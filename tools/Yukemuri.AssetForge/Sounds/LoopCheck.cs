using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>What the music loop must satisfy: long enough, under its ceiling, and no step at the joint.</summary>
public static class LoopCheck
{
    /// <summary>The step from the last sample to the first, in RMS steps between neighbouring samples.</summary>
    public static double JointStep(AudioBuffer loop)
    {
        var s = loop.Samples;
        double sum = 0;
        for (int i = 1; i < s.Length; i++) sum += (s[i] - s[i - 1]) * (s[i] - s[i - 1]);
        double rmsStep = Math.Sqrt(sum / Math.Max(1, s.Length - 1));
        return rmsStep == 0 ? 0 : Math.Abs(s[0] - s[^1]) / rmsStep;
    }

    public static IReadOnlyList<string> Problems(AudioBuffer loop, double ceilingDb, double minimumSeconds)
    {
        var problems = new List<string>();
        if (loop.Samples.Any(s => !double.IsFinite(s))) return ["contains NaN or infinite samples"];
        if (loop.Duration < minimumSeconds) problems.Add($"lasts {loop.Duration:0.0} s, less than {minimumSeconds} s");
        double peakDb = Envelope.GainToDb(loop.Peak());
        if (peakDb > ceilingDb + 0.01) problems.Add($"peaks at {peakDb:0.00} dBFS, above {ceilingDb} dBFS");
        // A step several times the usual one between neighbours is a click each time the loop comes round.
        double joint = JointStep(loop);
        if (joint > 4.0) problems.Add($"jumps at the loop joint ({joint:0.0} times the usual step)");
        return problems;
    }
}
