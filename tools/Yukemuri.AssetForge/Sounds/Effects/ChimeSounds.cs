using Yukemuri.AssetForge.Sounds.Instruments;
using Yukemuri.AssetForge.Sounds.Synthesis;
using static Yukemuri.AssetForge.Sounds.Effects.Foley;

namespace Yukemuri.AssetForge.Sounds.Effects;

/// <summary>The musical cues: a solved puzzle, a picked-up item, the start of a game, a screen button.</summary>
public static class ChimeSounds
{
    /// <summary>A puzzle solved: a quick rising arpeggio of bells in the yo scale with a sparkle on top.</summary>
    public static AudioBuffer Clear(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 2.3);
        double[] notes = [81, 86, 88, 93];
        double[] times = [0.0, 0.075, 0.15, 0.24];
        for (int i = 0; i < notes.Length; i++)
        {
            double decay = i == notes.Length - 1 ? 1.7 : 1.2;
            mix.Mix(Bell.Strike(SampleRate, Tone.Midi(notes[i]), decay, 1.0, random), times[i], 0.6 + 0.12 * i);
            mix.Mix(Marimba.Strike(SampleRate, Tone.Midi(notes[i] - 12), 0.35, random), times[i], 0.35);
        }
        double[] sparkle = [98, 100, 105, 103, 110];
        for (int i = 0; i < sparkle.Length; i++)
            mix.Mix(Bell.Strike(SampleRate, Tone.Midi(sparkle[i]), 0.5, 0.6, random), 0.3 + 0.055 * i + random.Range(0, 0.02), 0.12);
        return Tiled(mix, wet: 0.28, total: 2.3);
    }

    /// <summary>An item picked up: two bright notes a fifth apart over a wooden knock, and a high glint.</summary>
    public static AudioBuffer ItemGet(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 1.2);
        mix.Mix(Marimba.Strike(SampleRate, Tone.Midi(76), 0.3, random), 0, 0.5);
        mix.Mix(Bell.Strike(SampleRate, Tone.Midi(88), 0.6, 0.9, random), 0, 0.6);
        mix.Mix(Marimba.Strike(SampleRate, Tone.Midi(83), 0.3, random), 0.085, 0.5);
        mix.Mix(Bell.Strike(SampleRate, Tone.Midi(95), 0.8, 0.9, random), 0.085, 0.75);
        mix.Mix(Bell.Strike(SampleRate, Tone.Midi(100), 0.45, 0.5, random), 0.17, 0.18);
        return Tiled(mix, wet: 0.22, total: 1.2);
    }

    /// <summary>A game starts: a rising koto glissando in the yo scale that lands on a bell chord, with a soft rush of air.</summary>
    public static AudioBuffer GameStart(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 2.4);
        double[] run = [62, 64, 67, 69, 71, 74, 76, 79, 81, 83];
        for (int i = 0; i < run.Length; i++)
            mix.Mix(Koto.Pluck(SampleRate, Tone.Midi(run[i]), 1.2, 0.5 + 0.04 * i, random), 0.035 * i, 0.55);
        double land = 0.035 * run.Length + 0.03;
        mix.Mix(Koto.Pluck(SampleRate, Tone.Midi(50), 2.0, 1.0, random), land, 0.6);
        mix.Mix(Koto.Pluck(SampleRate, Tone.Midi(62), 2.0, 1.0, random), land, 0.45);
        mix.Mix(Bell.Strike(SampleRate, Tone.Midi(86), 1.6, 1.0, random), land, 0.55);
        mix.Mix(Bell.Strike(SampleRate, Tone.Midi(93), 1.6, 0.8, random), land + 0.02, 0.4);
        mix.Mix(Bell.Strike(SampleRate, Tone.Midi(98), 1.0, 0.6, random), land + 0.06, 0.2);
        var air = Friction(0.6, Tone.Glide(500, 3500, 0.4), 0.8, t => 0.18 * Envelope.Window(t, 0, 0.3, 0.05, 0.25), random, pink: true);
        mix.Mix(air, 0.0);
        return Tiled(mix, wet: 0.25, total: 2.4);
    }

    /// <summary>A screen button: a soft, short wooden tap, quiet in character.</summary>
    public static AudioBuffer TapUIBtn(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.3);
        mix.Mix(Marimba.Strike(SampleRate, Tone.Midi(84), 0.09, random), 0, 1.0);
        mix.Mix(Marimba.Strike(SampleRate, Tone.Midi(96), 0.04, random), 0, 0.2);
        mix.Filter(OnePole.LowPass(SampleRate, 5000));
        return Tiled(mix, wet: 0.08, total: 0.3);
    }
}
