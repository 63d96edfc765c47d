namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// A small-room reverb: eight damped feedback combs in parallel, then four all-passes in series.
/// Low damping and a long decay give the bright, hard reflections of a tiled bathhouse.
/// </summary>
public sealed class RoomReverb : IFilter
{
    static readonly int[] CombTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] AllPassTunings = [556, 441, 341, 225];

    readonly double[][] combs;
    readonly double[] combStore;
    readonly int[] combIndex;
    readonly double[][] allPasses;
    readonly int[] allPassIndex;
    readonly double[] preDelay;
    int preDelayIndex;
    readonly double feedback, damp, wet, dry;

    /// <param name="size">0..1, longer decay as it grows (0.85 is a tiled room).</param>
    /// <param name="damping">0..1, how fast the highs die in the tail.</param>
    /// <param name="wet">level of the reverberant sound.</param>
    /// <param name="dry">level of the direct sound.</param>
    public RoomReverb(int sampleRate, double size, double damping, double wet, double dry = 1.0, double preDelaySeconds = 0.012)
    {
        double scale = sampleRate / 44100.0;
        combs = CombTunings.Select(t => new double[Math.Max(1, (int)(t * scale))]).ToArray();
        combStore = new double[combs.Length];
        combIndex = new int[combs.Length];
        allPasses = AllPassTunings.Select(t => new double[Math.Max(1, (int)(t * scale))]).ToArray();
        allPassIndex = new int[allPasses.Length];
        preDelay = new double[Math.Max(1, (int)(preDelaySeconds * sampleRate))];
        feedback = 0.7 + 0.28 * Math.Clamp(size, 0, 1);
        damp = 0.4 * Math.Clamp(damping, 0, 1);
        this.wet = wet;
        this.dry = dry;
    }

    public double Process(double input)
    {
        double delayed = preDelay[preDelayIndex];
        preDelay[preDelayIndex] = input;
        preDelayIndex = preDelayIndex + 1 == preDelay.Length ? 0 : preDelayIndex + 1;

        double x = delayed * 0.015;
        double sum = 0;
        for (int k = 0; k < combs.Length; k++)
        {
            var line = combs[k];
            int i = combIndex[k];
            double y = line[i];
            combStore[k] = y * (1 - damp) + combStore[k] * damp;
            line[i] = x + combStore[k] * feedback;
            combIndex[k] = i + 1 == line.Length ? 0 : i + 1;
            sum += y;
        }
        for (int k = 0; k < allPasses.Length; k++)
        {
            var line = allPasses[k];
            int i = allPassIndex[k];
            double buffered = line[i];
            line[i] = sum + buffered * 0.5;
            sum = buffered - sum;
            allPassIndex[k] = i + 1 == line.Length ? 0 : i + 1;
        }
        // The tank's output is about a third of unity; scaled so that wet = 1 is as loud as the dry sound.
        return dry * input + 3.0 * wet * sum;
    }

    /// <summary>Reverb over a buffer, lengthened by <paramref name="tailSeconds"/> so the tail is not cut.</summary>
    public static AudioBuffer Apply(AudioBuffer source, double size, double damping, double wet, double tailSeconds, double dry = 1.0)
    {
        var output = source.Resized(source.Duration + tailSeconds);
        return output.Filter(new RoomReverb(source.SampleRate, size, damping, wet, dry));
    }

    /// <summary>
    /// Reverb of a loop as if it had always been playing: the loop runs through twice and the second
    /// pass is kept, so its start already carries the tail of its own end.
    /// </summary>
    public static AudioBuffer ApplyCircular(AudioBuffer loop, double size, double damping, double wet, double dry = 1.0)
    {
        var reverb = new RoomReverb(loop.SampleRate, size, damping, wet, dry);
        foreach (double s in loop.Samples) reverb.Process(s);
        var output = new AudioBuffer(loop.SampleRate, loop.Length);
        for (int i = 0; i < loop.Length; i++) output.Samples[i] = reverb.Process(loop.Samples[i]);
        return output;
    }
}
