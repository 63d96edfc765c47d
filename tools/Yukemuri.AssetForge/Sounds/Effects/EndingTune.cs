using Yukemuri.AssetForge.Sounds.Instruments;
using Yukemuri.AssetForge.Sounds.Synthesis;
using static Yukemuri.AssetForge.Sounds.Effects.Foley;

namespace Yukemuri.AssetForge.Sounds.Effects;

/// <summary>
/// The escape: an eight-second tune in the bright yo scale on D, koto melody doubled by bells,
/// plucked bass, a soft chord pad and a small drum, ending on a ringing D chord.
/// </summary>
public static class EndingTune
{
    public const double Seconds = 8.0;
    const double Beat = 0.4;

    // (beat, MIDI note, velocity) of the melody.
    static readonly (double Beat, int Note, double Velocity)[] Melody =
    [
        (0, 74, 0.8), (0.5, 76, 0.7), (1, 79, 0.8), (1.5, 81, 0.75), (2, 83, 0.9), (3, 81, 0.7), (3.5, 79, 0.7),
        (4, 81, 0.85), (6, 86, 0.95),
        (8, 83, 0.85), (8.5, 81, 0.7), (9, 79, 0.75), (9.5, 76, 0.7), (10, 79, 0.8), (11, 81, 0.8),
        (12, 83, 0.85), (12.5, 86, 0.85), (13, 88, 0.95), (14.5, 86, 0.8), (15, 83, 0.75), (15.5, 81, 0.75),
        (16, 86, 1.0),
    ];

    static readonly (double Beat, int Note)[] Bass =
    [
        (0, 50), (2, 57), (4, 43), (6, 50), (8, 52), (10, 55), (12, 45), (14, 57), (16, 38), (16, 50),
    ];

    // (first beat, length in beats, chord notes) of the pad.
    static readonly (double Beat, double Length, int[] Notes)[] Chords =
    [
        (0, 4, [62, 69, 74]), (4, 4, [55, 62, 71]), (8, 4, [64, 71, 76]), (12, 4, [57, 64, 69]), (16, 4, [62, 69, 74, 78]),
    ];

    public static AudioBuffer Render(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, Seconds);
        foreach (var (beat, note, velocity) in Melody)
        {
            double t = beat * Beat;
            double ring = beat >= 16 ? 3.0 : 1.6;
            mix.Mix(Koto.Pluck(SampleRate, Tone.Midi(note), ring, velocity, random), t, 0.5);
            mix.Mix(Bell.Strike(SampleRate, Tone.Midi(note + 12), beat >= 16 ? 2.2 : 0.7, 0.7, random), t, 0.16 * velocity);
        }
        foreach (var (beat, note) in Bass)
            mix.Mix(Koto.Pluck(SampleRate, Tone.Midi(note), 2.5, 0.9, random), beat * Beat, 0.42);
        foreach (var (beat, length, notes) in Chords)
        {
            double start = beat * Beat, hold = length * Beat;
            double release = beat >= 16 ? Seconds - start - 0.35 : 0.5;
            foreach (int note in notes)
                mix.Mix(Pad(Tone.Midi(note), hold + release, hold, release), start, 0.06);
        }
        for (int bar = 0; bar <= 4; bar++)
            mix.Mix(Drum(random), bar * 4 * Beat, bar == 4 ? 0.55 : 0.4);
        for (int i = 0; i < 6; i++)
            mix.Mix(Bell.Strike(SampleRate, Tone.Midi(new[] { 98, 102, 105, 110, 107, 114 }[i]), 1.2, 0.5, random), 16 * Beat + 0.12 + 0.09 * i, 0.08);
        mix.Shape(t => 1.0 - Envelope.SmoothRamp((t - (Seconds - 0.6)) / 0.6));
        return Tiled(mix, wet: 0.24, size: 0.7, total: Seconds);
    }

    /// <summary>A soft sustained chord voice: two detuned triangles, low-passed, slow in and out.</summary>
    static AudioBuffer Pad(double frequency, double seconds, double hold, double release)
    {
        Func<double, double> gain = t => Envelope.Adsr(t, 0.25, 0.3, 0.8, release, hold);
        var a = Tone.Render(SampleRate, seconds, frequency * 0.997, gain, Waveform.Triangle);
        var b = Tone.Render(SampleRate, seconds, frequency * 1.003, gain, Waveform.Triangle);
        return a.Mix(b).Filter(OnePole.LowPass(SampleRate, 1800));
    }

    /// <summary>A small hand drum: a falling low tone and a skin slap.</summary>
    static AudioBuffer Drum(SeededRandom random)
    {
        var hit = Tone.Render(SampleRate, 0.5, Tone.Glide(140, 75, 0.12), t => Envelope.Strike(t, 0.002, 0.35));
        var skin = Noise.WhiteBuffer(SampleRate, 0.05, random).Filter(Biquad.BandPass(SampleRate, 900, 1.2)).Shape(t => Envelope.Strike(t, 0.0005, 0.03));
        return hit.Mix(skin, 0, 0.5);
    }
}
