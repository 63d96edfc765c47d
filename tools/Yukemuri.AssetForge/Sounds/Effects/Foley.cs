using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds.Effects;

/// <summary>
/// Building blocks of the physical sounds: knocks through object modes, friction and creaks,
/// bubbles and droplets, rumble and hiss, and the bathhouse's tiled reverb.
/// </summary>
public static class Foley
{
    public const int SampleRate = 44100;

    /// <summary>A hard, short noise click with a fast decay: the contact that excites an object.</summary>
    public static AudioBuffer Click(double seconds, double decay60, double cutoff, SeededRandom random)
    {
        var noise = Noise.WhiteBuffer(SampleRate, seconds, random);
        noise.Filter(Biquad.LowPass(SampleRate, cutoff, 0.8));
        return noise.Shape(t => Envelope.Strike(t, 0.0004, decay60));
    }

    /// <summary>
    /// An object struck once: a click through a bank of the object's modes, plus a little of the
    /// click itself for the contact.
    /// </summary>
    public static AudioBuffer Knock(double seconds, IReadOnlyList<Mode> modes, SeededRandom random,
        double contactDecay = 0.012, double hardness = 6000, double contactLevel = 0.25)
    {
        var click = Click(Math.Min(seconds, 0.06), contactDecay, hardness, random).Resized(seconds);
        var ring = click.Copy().Filter(new ResonatorBank(SampleRate, modes));
        ring.Scale(1.0 / Math.Max(1e-9, ring.Peak()));
        click.Scale(1.0 / Math.Max(1e-9, click.Peak()));
        return ring.Mix(click, 0, contactLevel);
    }

    /// <summary>Wood modes of a panel or door of a given size (a lower <paramref name="pitch"/> is a bigger panel).</summary>
    public static Mode[] Wood(double pitch, double decay) =>
    [
        new(pitch, 1.0, decay),
        new(pitch * 1.58, 0.75, decay * 0.8),
        new(pitch * 2.37, 0.55, decay * 0.6),
        new(pitch * 3.41, 0.35, decay * 0.45),
        new(pitch * 4.93, 0.22, decay * 0.3),
        new(pitch * 7.1, 0.12, decay * 0.2),
    ];

    /// <summary>
    /// Noise through a band-pass whose centre and level follow curves of time: scraping, sliding,
    /// rustling, whooshes.
    /// </summary>
    public static AudioBuffer Friction(double seconds, Func<double, double> centre, double q,
        Func<double, double> level, SeededRandom random, bool pink = false)
    {
        var buffer = new AudioBuffer(SampleRate, seconds);
        var noise = new Noise(random);
        var band = new Biquad(SampleRate);
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = buffer.TimeOf(i);
            if ((i & 15) == 0) band.SetBandPass(centre(t), q);
            double x = pink ? noise.Pink() * 4 : noise.White();
            buffer.Samples[i] = level(t) * band.Process(x);
        }
        return buffer;
    }

    /// <summary>
    /// Stick-slip friction, the creak of wood or a squeak of metal: a train of slips at
    /// <paramref name="rate"/> per second (jittered), each ringing the given modes.
    /// </summary>
    public static AudioBuffer Creak(double seconds, Func<double, double> rate, Func<double, double> level,
        IReadOnlyList<Mode> modes, SeededRandom random, double jitter = 0.15)
    {
        var pulses = new AudioBuffer(SampleRate, seconds);
        double next = 0;
        while (next < seconds)
        {
            int i = pulses.IndexOf(next);
            if (i >= pulses.Length) break;
            double amplitude = level(next) * random.Range(0.6, 1.0);
            // Each slip is a tiny smooth pulse, not a one-sample spike, so the tone is not harsh.
            for (int k = 0; k < 6 && i + k < pulses.Length; k++) pulses.Samples[i + k] += amplitude * Math.Sin(Math.PI * (k + 0.5) / 6);
            double r = Math.Max(1.0, rate(next));
            next += (1.0 / r) * (1.0 + jitter * random.Bipolar());
        }
        return pulses.Filter(new ResonatorBank(SampleRate, modes));
    }

    /// <summary>One bubble or droplet: a sine whose pitch rises as it rings down.</summary>
    public static AudioBuffer Bubble(double frequency, double rise, double decay60, double amplitude = 1.0)
    {
        double seconds = decay60 + 0.005;
        return Tone.Render(SampleRate, seconds,
            t => frequency * (1.0 + rise * t / decay60),
            t => amplitude * Envelope.Strike(t, 0.0008, decay60));
    }

    /// <summary>Random bubbles at a rate per second (a curve of time) within a frequency range.</summary>
    public static AudioBuffer Bubbles(double seconds, Func<double, double> perSecond, double minFrequency,
        double maxFrequency, SeededRandom random, double level = 1.0, Func<double, double>? frequencyScale = null)
    {
        var buffer = new AudioBuffer(SampleRate, seconds);
        double t = 0;
        while (true)
        {
            double rate = Math.Max(0.5, perSecond(t));
            t += -Math.Log(1.0 - random.NextDouble()) / rate;
            if (t >= seconds) break;
            if (perSecond(t) <= 0.5) continue;
            double scale = frequencyScale?.Invoke(t) ?? 1.0;
            double f = scale * minFrequency * Math.Pow(maxFrequency / minFrequency, random.NextDouble());
            double decay = Math.Clamp(12.0 / f, 0.006, 0.06) * random.Range(0.7, 1.4);
            buffer.Mix(Bubble(f, random.Range(0.2, 1.2), decay, level * random.Range(0.2, 1.0)), t);
        }
        return buffer;
    }

    /// <summary>Low rumble: brown noise through a low-pass, shaped by a level curve.</summary>
    public static AudioBuffer Rumble(double seconds, double cutoff, Func<double, double> level, SeededRandom random)
    {
        var buffer = Noise.BrownBuffer(SampleRate, seconds, random);
        buffer.Filter(Biquad.LowPass(SampleRate, cutoff, 0.9)).Filter(Biquad.HighPass(SampleRate, 30));
        buffer.Scale(1.0 / Math.Max(1e-9, buffer.Peak()));
        return buffer.Shape(level);
    }

    /// <summary>Bright hiss: white noise above a cutoff, shaped by a level curve.</summary>
    public static AudioBuffer Hiss(double seconds, double lowCut, double highCut, Func<double, double> level, SeededRandom random)
    {
        var buffer = Noise.WhiteBuffer(SampleRate, seconds, random);
        buffer.Filter(Biquad.HighPass(SampleRate, lowCut, 0.7)).Filter(Biquad.LowPass(SampleRate, highCut, 0.7));
        return buffer.Shape(level);
    }

    /// <summary>
    /// The tiled bathhouse: bright, hard reflections (about 1.2 s to fall 60 dB at the default size).
    /// The sound is cut to <paramref name="total"/> seconds and its last part fades smoothly, so the
    /// tail dies away instead of stopping.
    /// </summary>
    public static AudioBuffer Tiled(AudioBuffer dry, double wet = 0.22, double size = 0.55, double damping = 0.25, double? total = null)
    {
        double length = total ?? Math.Min(3.0, dry.Duration + 0.6);
        var output = dry.Resized(length);
        output.Filter(new RoomReverb(SampleRate, size, damping, wet));
        double fade = Math.Min(0.3, 0.25 * length);
        return output.Shape(t => 1.0 - Envelope.SmoothRamp((t - (length - fade)) / fade));
    }

    /// <summary>A random gain that wanders smoothly between <paramref name="min"/> and 1 (irregular motion by hand).</summary>
    public static Func<double, double> Wobble(double seconds, double ratePerSecond, double min, SeededRandom random)
    {
        int points = Math.Max(2, (int)(seconds * ratePerSecond) + 2);
        var values = new double[points];
        for (int i = 0; i < points; i++) values[i] = random.Range(min, 1.0);
        return t =>
        {
            double x = Math.Clamp(t * ratePerSecond, 0, points - 1.001);
            int i = (int)x;
            double f = Envelope.SmoothRamp(x - i);
            return values[i] + (values[i + 1] - values[i]) * f;
        };
    }
}
