using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds.Instruments;

/// <summary>A wooden bar under a soft mallet: round, short, friendly; used for small interface sounds.</summary>
public static class Marimba
{
    public static AudioBuffer Strike(int sampleRate, double frequency, double decay, SeededRandom random)
    {
        var tone = Modal.Strike(sampleRate, decay + 0.02, Modal.WoodBar(frequency, decay), 0.0015);
        var knock = Noise.WhiteBuffer(sampleRate, 0.01, random)
            .Filter(Biquad.LowPass(sampleRate, 2500))
            .Shape(t => Envelope.Strike(t, 0.0004, 0.006));
        return tone.Mix(knock, 0, 0.12);
    }
}
