namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>An echo: a delay line fed back through a low-pass, so each repeat is softer and duller.</summary>
public sealed class FeedbackDelay : IFilter
{
    readonly double[] line;
    readonly OnePole tone;
    readonly double feedback, mix;
    int index;

    public FeedbackDelay(int sampleRate, double seconds, double feedback, double mix, double toneCutoff = 4000)
    {
        line = new double[Math.Max(1, (int)Math.Round(seconds * sampleRate))];
        tone = OnePole.LowPass(sampleRate, toneCutoff);
        this.feedback = feedback;
        this.mix = mix;
    }

    public double Process(double input)
    {
        double delayed = line[index];
        line[index] = input + feedback * tone.Process(delayed);
        index = index + 1 == line.Length ? 0 : index + 1;
        return input + mix * delayed;
    }
}
