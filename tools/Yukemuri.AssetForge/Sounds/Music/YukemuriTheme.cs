using Yukemuri.AssetForge.Sounds.Instruments;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds.Music;

/// <summary>
/// The background music: sixteen slow bars (64 s at 60 beats a minute) in the miyako-bushi scale on A
/// (A, Bb, D, E, F). A koto melody over plucked low strings, a soft breathing pad, a glass bell in the
/// third phrase and distant drops of water. Every note is mixed with wrap-around and the reverb runs
/// in a circle, so the end flows into the start.
/// </summary>
public static class YukemuriTheme
{
    public const int SampleRate = 32000;
    public const int Bars = 16;
    public const double BarSeconds = 4.0;
    public const double Seconds = Bars * BarSeconds;
    const double Slot = BarSeconds / Phrase.SlotsPerBar;

    static readonly string[] Melody =
    [
        ". . . . . . . .",
        ". . . . E5 . F5 .",
        "E5 . D5 . Bb4 . A4 .",
        "A4 . . . . . . .",
        "A4 . Bb4 . D5 . E5 .",
        "F5 . E5 D5 E5 . . .",
        "D5 . Bb4 . A4 . Bb4 D5",
        "E5 . . . . . . .",
        "A5 . . F5 E5 . . .",
        "F5 . E5 . D5 . Bb4 .",
        "D5 . E5 . A4 . . .",
        "Bb4 . A4 . E4 . . .",
        "A4 . Bb4 . D5 . E5 F5",
        "E5 . D5 . E5 . . .",
        "Bb4 . A4 . . . E4 .",
        "A4 . . . . . . .",
    ];

    // The harmony of each bar, named by its root; each names its low-string notes and pad notes.
    static readonly string[] Harmony = ["A", "A", "D", "A", "A", "F", "D", "E", "F", "D", "A", "E", "A", "F", "D", "A"];

    static (int[] Low, int[] Pad) Chord(string root) => root switch
    {
        "A" => ([45, 52, 57], [57, 64, 69]),
        "D" => ([50, 57, 62], [57, 62, 69]),
        "F" => ([41, 53, 57], [57, 65, 69]),
        "E" => ([40, 45, 52], [52, 57, 64]),
        _ => throw new ArgumentOutOfRangeException(nameof(root), root, "no such chord"),
    };

    public static AudioBuffer Render()
    {
        var random = SeededRandom.ForSound("BGM/Yukemuri");
        var mix = new AudioBuffer(SampleRate, Seconds);
        for (int bar = 0; bar < Bars; bar++)
        {
            double barStart = bar * BarSeconds;
            double section = SectionLevel(bar);
            foreach (var (slot, note) in Phrase.Parse(Melody[bar]))
            {
                double velocity = (slot % 2 == 0 ? 0.8 : 0.65) * random.Range(0.9, 1.05);
                var pluck = Koto.Pluck(SampleRate, Tone.Midi(note), 3.5, velocity, random);
                // A touch of late, unsteady timing: played by hand, not by a sequencer.
                Add(mix, pluck, barStart + slot * Slot + random.Range(0, 0.015), 0.32 * section);
                if (bar is >= 8 and < 12)
                    Add(mix, Bell.Strike(SampleRate, Tone.Midi(note + 12), 1.6, 0.5, random), barStart + slot * Slot, 0.05 * velocity);
            }
            var (low, pad) = Chord(Harmony[bar]);
            double[] lowSlots = [0, 1.5, 3];
            for (int i = 0; i < low.Length; i++)
                Add(mix, Koto.Pluck(SampleRate, Tone.Midi(low[i]), 4.0, 0.6 - 0.1 * i, random), barStart + lowSlots[i] * Slot, 0.26 * section);
            foreach (int note in pad)
                Add(mix, Pad(Tone.Midi(note), random), barStart - 0.6, 0.022 * section);
        }
        AddDrops(mix, random);
        return RoomReverb.ApplyCircular(mix, size: 0.8, damping: 0.3, wet: 0.33);
    }

    /// <summary>A quiet opening phrase, fuller in the middle, and a calm last bar that leads back to the first.</summary>
    static double SectionLevel(int bar) => bar switch
    {
        < 4 => 0.8,
        < 8 => 0.95,
        < 12 => 1.0,
        _ => 0.9,
    };

    static void Add(AudioBuffer mix, AudioBuffer note, double atSeconds, double gain) =>
        mix.MixWrapped(note, (int)Math.Round(atSeconds * SampleRate), gain);

    /// <summary>A soft pad note held for a bar and a half: detuned triangles, slow to swell and fade, low-passed.</summary>
    static AudioBuffer Pad(double frequency, SeededRandom random)
    {
        const double seconds = 7.0;
        Func<double, double> gain = t => Envelope.Adsr(t, 1.8, 1.0, 0.8, 2.8, 4.2);
        double drift = random.Range(0.15, 0.3);
        var a = Tone.Render(SampleRate, seconds, t => frequency * (0.998 + 0.0015 * Math.Sin(2 * Math.PI * drift * t)), gain, Waveform.Triangle);
        var b = Tone.Render(SampleRate, seconds, frequency * 1.003, gain, Waveform.Triangle);
        return a.Mix(b).Filter(OnePole.LowPass(SampleRate, 1400)).Filter(OnePole.LowPass(SampleRate, 2400));
    }

    /// <summary>Drops of water somewhere in the bathhouse, every few seconds, never in step with the music.</summary>
    static void AddDrops(AudioBuffer mix, SeededRandom random)
    {
        double t = random.Range(1.0, 3.0);
        while (t < Seconds - 0.5)
        {
            double f = random.Range(850, 1500);
            var drop = Tone.Render(SampleRate, 0.12, tt => f * (1.0 + 1.1 * tt / 0.07), tt => Envelope.Strike(tt, 0.0008, 0.07));
            drop.Filter(OnePole.LowPass(SampleRate, 3000));
            Add(mix, drop, t, random.Range(0.03, 0.06));
            t += random.Range(3.5, 8.0);
        }
    }
}
