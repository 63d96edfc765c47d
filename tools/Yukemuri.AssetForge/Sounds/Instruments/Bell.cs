using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds.Instruments;

/// <summary>A small struck bell or chime bar with a soft mallet tick; two slightly detuned strikes make it shimmer.</summary>
public static class Bell
{
    public static AudioBuffer Strike(int sampleRate, double frequency, double decay, double brightness, SeededRandom random)
    {
        double seconds = decay + 0.05;
        var tone = Modal.Strike(sampleRate, seconds, Modal.Chime(frequency, decay, brightness), 0.001);
        var shimmer = Modal.Strike(sampleRate, seconds, Modal.Chime(frequency * 1.0025, decay * 0.8, brightness * 0.8), 0.001);
        tone.Mix(shimmer, 0, 0.45);
        var tick = Noise.WhiteBuffer(sampleRate, 0.012, random)
            .Filter(Biquad.HighPass(sampleRate, 3000))
            .Shape(t => Envelope.Strike(t, 0.0003, 0.008));
        return tone.Mix(tick, 0, 0.15);
    }
}
