using Yukemuri.AssetForge.Sounds.Music;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>
/// Renders the background music loop into BGM/Yukemuri.wav: 32 kHz mono 16-bit, mastered quietly,
/// with no fades, so the last sample flows into the first.
/// </summary>
public sealed class MusicGenerator : IAssetGenerator
{
    public const string Path = "BGM/Yukemuri.wav";

    /// <summary>Whole-file loudness: background music sits well under the effects.</summary>
    public const double TargetLoudness = -26.0;

    public const double CeilingDb = -6.0;

    public const double MinimumSeconds = 60.0;

    public string Name => "music";

    public IEnumerable<GeneratedFile> Generate()
    {
        var loop = RenderLoop();
        var problems = LoopCheck.Problems(loop, CeilingDb, MinimumSeconds);
        if (problems.Count > 0) throw new InvalidOperationException($"{Path}: {string.Join("; ", problems)}");
        yield return new GeneratedFile(Path, WavWriter.Encode(loop));
    }

    /// <summary>The finished loop, before it is checked and encoded.</summary>
    public static AudioBuffer RenderLoop() => StartAtZeroCrossing(Master(YukemuriTheme.Render()), 0.01);

    /// <summary>
    /// Turns the loop so that it begins at the quietest sign change within <paramref name="searchSeconds"/>
    /// before its written start: the first play then starts from silence, without a click, and the
    /// downbeat moves by a few milliseconds at most. A turned loop is the same loop.
    /// </summary>
    public static AudioBuffer StartAtZeroCrossing(AudioBuffer loop, double searchSeconds)
    {
        var s = loop.Samples;
        int n = s.Length;
        int best = 0;
        double bestLevel = Math.Abs(s[0]);
        int span = Math.Min(n - 1, (int)(searchSeconds * loop.SampleRate));
        for (int back = 1; back <= span; back++)
        {
            int i = n - back;
            int next = i + 1 == n ? 0 : i + 1;
            bool crosses = s[i] == 0 || Math.Sign(s[i]) != Math.Sign(s[next]);
            if (crosses && Math.Abs(s[i]) < bestLevel)
            {
                best = i;
                bestLevel = Math.Abs(s[i]);
            }
        }
        var turned = new AudioBuffer(loop.SampleRate, n);
        for (int k = 0; k < n; k++) turned.Samples[k] = s[(best + k) % n];
        return turned;
    }

    /// <summary>DC removal run around the loop twice (so its state is continuous at the joint), then the level.</summary>
    public static AudioBuffer Master(AudioBuffer loop)
    {
        var highPass = Biquad.HighPass(loop.SampleRate, 20.0);
        foreach (double s in loop.Samples) highPass.Process(s);
        var output = loop.Copy().Filter(highPass);
        double gain = Envelope.DbToGain(TargetLoudness - Loudness.Integrated(output));
        double peak = output.Peak();
        double ceiling = Envelope.DbToGain(CeilingDb);
        if (peak * gain > ceiling) gain = ceiling / peak;
        return output.Scale(gain);
    }
}
