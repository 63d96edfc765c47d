using Yukemuri.AssetForge.Sounds.Synthesis;
using static Yukemuri.AssetForge.Sounds.Effects.Foley;

namespace Yukemuri.AssetForge.Sounds.Effects;

/// <summary>Things handled: a bottle set down, a bottle cap, cloth, a doll.</summary>
public static class HandlingSounds
{
    /// <summary>A glass bottle put into the wooden bottle box: a glassy clink over a wooden knock.</summary>
    public static AudioBuffer Putitem(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.9);
        mix.Mix(Knock(0.3, Wood(340, 0.08), random, hardness: 5000), 0, 0.8);
        mix.Mix(Modal.Strike(SampleRate, 0.5, Modal.Glass(1880, 0.38)), 0.001, 0.35);
        mix.Mix(Modal.Strike(SampleRate, 0.3, Modal.Glass(2120, 0.22)), 0.045, 0.15);
        return Tiled(mix, wet: 0.18, total: 0.9);
    }

    /// <summary>The paper cap pried off a milk bottle: a flick, then the hollow pop of the bottle's neck.</summary>
    public static AudioBuffer OpenCap(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.6);
        mix.Mix(Hiss(0.03, 3000, 10000, t => Envelope.Strike(t, 0.001, 0.02), random), 0, 0.3);
        mix.Mix(Tone.Render(SampleRate, 0.12, Tone.Glide(980, 560, 0.025), t => Envelope.Strike(t, 0.0015, 0.07)), 0.02, 1.0);
        mix.Mix(Friction(0.12, _ => 640, 8, t => Envelope.Strike(t, 0.001, 0.08), random), 0.02, 1.5);
        mix.Mix(Click(0.01, 0.003, 7000, random), 0.02, 0.2);
        return Tiled(mix, wet: 0.15, total: 0.6);
    }

    /// <summary>Cloth handled: a few rustling swishes of fabric.</summary>
    public static AudioBuffer Wear(SeededRandom random)
    {
        const double seconds = 1.0;
        var mix = new AudioBuffer(SampleRate, seconds);
        var grain = Wobble(seconds, 45, 0.15, random);
        Func<double, double> swishes = t =>
            Envelope.Window(t, 0.0, 0.07, 0.08, 0.12) + 0.8 * Envelope.Window(t, 0.24, 0.06, 0.06, 0.14) + 0.6 * Envelope.Window(t, 0.47, 0.08, 0.1, 0.2);
        mix.Mix(Friction(seconds, t => 2300 + 900 * Math.Sin(2 * Math.PI * 2.3 * t), 0.8, t => 0.6 * swishes(t) * grain(t), random));
        mix.Mix(Friction(seconds, _ => 600, 0.7, t => 0.3 * swishes(t), random, pink: true));
        return Tiled(mix, wet: 0.12, total: seconds);
    }

    /// <summary>A small doll dropping down: a brief fall through the air, a hollow thud and a little bounce.</summary>
    public static AudioBuffer DownDoll(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 1.0);
        mix.Mix(Friction(0.25, Tone.Glide(1400, 500, 0.22), 1.0, t => 0.12 * Envelope.Window(t, 0, 0.15, 0.03, 0.04), random));
        mix.Mix(Knock(0.3, Wood(390, 0.07), random, hardness: 4500), 0.22, 0.8);
        mix.Mix(Tone.Render(SampleRate, 0.2, Tone.Glide(150, 95, 0.1), t => Envelope.Strike(t, 0.003, 0.12)), 0.22, 0.5);
        mix.Mix(Knock(0.25, Wood(430, 0.06), random, hardness: 4500), 0.37, 0.35);
        mix.Mix(Knock(0.2, Wood(470, 0.05), random, hardness: 4500), 0.45, 0.12);
        return Tiled(mix, wet: 0.18, total: 1.0);
    }
}
