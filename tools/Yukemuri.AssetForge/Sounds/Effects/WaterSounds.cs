/*
 * Each effect is built the same way: short layers of tones, filtered noise, bubbles and clicks are
 * mixed into a buffer at set start times and levels, then `Tiled` adds the room's echo, cuts the
 * result to the buffer's own length and fades the last 0.3 s. Level curves are functions of time
 * in seconds, often shared by several layers so that they swell and die together. The layers draw
 * from the one `SeededRandom` in turn, so adding, removing or reordering a random layer changes
 * what later ones sound like for the same seed.
 */
using Yukemuri.AssetForge.Sounds.Synthesis;
using static Yukemuri.AssetForge.Sounds.Effects.Foley;

namespace Yukemuri.AssetForge.Sounds.Effects;

/// <summary>Water in the bathhouse: drops, streams, a poured bucket, filling, the shower, steam, drinking.</summary>
public static class WaterSounds
{
    /// <summary>One drop falling into still water, echoing off the tiles.</summary>
    public static AudioBuffer WaterDrop(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 1.3);
        mix.Mix(Click(0.004, 0.002, 9000, random).Filter(Biquad.HighPass(SampleRate, 2500)), 0, 0.25);
        // The main plink climbs from 1150 Hz to 1150 * (1 + 1.1) = 2415 Hz over its 75 ms decay;
        // the two later bubbles are higher, shorter and quieter.
        mix.Mix(Bubble(1150, 1.1, 0.075), 0.002, 1.0);
        mix.Mix(Bubble(1750, 0.6, 0.035), 0.028, 0.25);
        mix.Mix(Bubble(2400, 0.4, 0.02), 0.06, 0.1);
        return Tiled(mix, wet: 0.38, size: 0.7, total: 1.3);
    }

    /// <summary>Water running into the bath: a steady stream with bubbling and a low gurgle, swelling in and fading.</summary>
    public static AudioBuffer WaterFlow(SeededRandom random)
    {
        const double seconds = 3.0;
        Func<double, double> level = t => Envelope.Window(t, 0, 0.3, 2.0, 0.65);
        var wobble = Wobble(seconds, 6, 0.6, random);
        var mix = new AudioBuffer(SampleRate, seconds);
        mix.Mix(Friction(seconds, t => 1100 + 300 * Math.Sin(2 * Math.PI * 0.7 * t), 0.5, t => 0.25 * level(t) * wobble(t), random, pink: true));
        mix.Mix(Hiss(seconds, 3000, 9000, t => 0.05 * level(t), random));
        mix.Mix(Bubbles(seconds, t => 160 * level(t), 250, 1600, random, 0.22));
        // The rumble reads the same wobble curve slower and shifted, so it does not waver in step
        // with the stream. At t = 3 it reads 3 * 0.7 + 0.3 = 2.4, still inside the curve.
        mix.Mix(Rumble(seconds, 260, t => 0.35 * level(t) * wobble(t * 0.7 + 0.3), random));
        return Tiled(mix, wet: 0.2, total: seconds);
    }

    /// <summary>A bucket of water poured out: a heavy splash, a shower of droplets and the last drips.</summary>
    public static AudioBuffer WaterFlush(SeededRandom random)
    {
        const double seconds = 2.0;
        var mix = new AudioBuffer(SampleRate, seconds);
        var splash = new AudioBuffer(SampleRate, 1.4);
        var noise = new Noise(random);
        var low = new Biquad(SampleRate);
        for (int i = 0; i < splash.Length; i++)
        {
            double t = splash.TimeOf(i);
            // The splash dulls as it spreads: the cutoff falls from 9900 Hz at t = 0 to about 4200
            // Hz at 0.35 s and levels out towards 900 Hz. It is updated every 16 samples to save
            // work, and sample 0 passes the test, so the filter is set before its first use.
            if ((i & 15) == 0) low.SetLowPass(9000 * Math.Exp(-t / 0.35) + 900, 0.9);
            splash.Samples[i] = low.Process(noise.White()) * Envelope.Adsr(t, 0.02, 0.25, 0.45, 0.8, 0.3);
        }
        mix.Mix(splash, 0, 0.45);
        mix.Mix(Tone.Render(SampleRate, 0.4, Tone.Glide(95, 45, 0.3), t => Envelope.Strike(t, 0.01, 0.3)), 0.01, 0.5);
        var slosh = Friction(1.4, t => 420 + 180 * Math.Sin(2 * Math.PI * 3 * t), 1.5, t => 0.6 * Envelope.Adsr(t, 0.04, 0.3, 0.4, 0.7, 0.35), random, pink: true);
        mix.Mix(slosh, 0);
        // Droplets start at 428 a second and thin out quickly; the added 8 leaves about 12 a
        // second at the end, where the decay alone would give about 4.
        mix.Mix(Bubbles(1.6, t => 420 * Math.Exp(-t / 0.35) + 8, 500, 4200, random, 0.3), 0.01);
        // The jitter of up to 0.08 s is less than the 0.17 s spacing, so the drips stay in order.
        // The last starts by 1.66 s, just before the closing fade at 1.7 s.
        for (int i = 0; i < 5; i++) mix.Mix(Bubble(random.Range(900, 1800), 0.8, 0.05, 0.15), 0.9 + 0.17 * i + random.Range(0, 0.08));
        return Tiled(mix, wet: 0.3, total: seconds);
    }

    /// <summary>Water filling a vessel: bubbling whose pitch climbs as the air space above the water shrinks.</summary>
    public static AudioBuffer WaterIn(SeededRandom random)
    {
        const double seconds = 2.0;
        Func<double, double> level = t => Envelope.Window(t, 0, 0.12, 1.35, 0.5);
        // Both the resonant noise and the bubbles follow this curve, so they climb together: the
        // noise band goes from 520 to 936 Hz and the bubble range from 350-1300 to 630-2340 Hz.
        Func<double, double> rise = t => 1.0 + 0.8 * (t / seconds);
        var mix = new AudioBuffer(SampleRate, seconds);
        mix.Mix(Friction(seconds, t => 520 * rise(t), 4.0, t => 0.4 * level(t), random, pink: true));
        mix.Mix(Friction(seconds, t => 1900, 0.6, t => 0.12 * level(t), random));
        mix.Mix(Bubbles(seconds, t => 90 * level(t), 350, 1300, random, 0.3, rise));
        return Tiled(mix, wet: 0.2, total: seconds);
    }

    /// <summary>The shower: a fine hissing spray with a patter of drops on the tiles.</summary>
    public static AudioBuffer Shawer(SeededRandom random)
    {
        const double seconds = 2.0;
        Func<double, double> level = t => Envelope.Window(t, 0, 0.08, 1.4, 0.45);
        var wobble = Wobble(seconds, 12, 0.75, random);
        var mix = new AudioBuffer(SampleRate, seconds);
        mix.Mix(Hiss(seconds, 2200, 12000, t => 0.3 * level(t) * wobble(t), random));
        mix.Mix(Friction(seconds, _ => 1200, 0.7, t => 0.2 * level(t), random, pink: true));
        // From 2000 Hz up, `Bubbles` holds the decay at its 6 ms floor before random variation, so
        // most drops are brief ticks; at up to 700 a second they need the low level.
        mix.Mix(Bubbles(seconds, t => 700 * level(t), 1800, 6000, random, 0.08));
        return Tiled(mix, wet: 0.22, total: seconds);
    }

    /// <summary>Water on hot sauna stones: a crackling sizzle, then a hiss of steam that swells and dies.</summary>
    public static AudioBuffer SaunaStone(SeededRandom random)
    {
        const double seconds = 2.9;
        var mix = new AudioBuffer(SampleRate, seconds);
        var crackle = new AudioBuffer(SampleRate, 1.6);
        double t0 = 0.0;
        while (true)
        {
            double rate = 900 * Math.Exp(-t0 / 0.35) + 40;
            // Exponential gaps make the crackles irregular, at 940 a second first and never below
            // 40, so the average gap stays under 25 ms. Subtracting from 1 keeps a draw of 0 away
            // from the logarithm.
            t0 += -Math.Log(1.0 - random.NextDouble()) / rate;
            // Stopping at 1.5 s leaves room for the last 4 ms click inside the 1.6 s buffer.
            if (t0 >= 1.5) break;
            double amp = random.Range(0.2, 1.0) * Math.Exp(-t0 / 0.5);
            crackle.Mix(Click(0.004, random.Range(0.0008, 0.003), 12000, random), t0, amp);
        }
        crackle.Filter(Biquad.HighPass(SampleRate, 1800));
        mix.Mix(crackle, 0, 0.5);
        var wobble = Wobble(seconds, 9, 0.55, random);
        Func<double, double> steam = t => Envelope.Adsr(t, 0.04, 0.35, 0.55, 2.3, 0.4);
        mix.Mix(Hiss(seconds, 3000, 13000, t => 0.35 * steam(t) * wobble(t), random));
        mix.Mix(Friction(seconds, t => 900 + 400 * steam(t), 0.8, t => 0.22 * steam(t), random, pink: true));
        mix.Mix(Bubbles(0.5, t => 300, 700, 2500, random, 0.12), 0);
        return Tiled(mix, wet: 0.16, total: seconds);
    }

    /// <summary>Drinking from the bottle: three gulps, each a low throat resonance and a rising bloop.</summary>
    public static AudioBuffer Drink(SeededRandom random)
    {
        const double seconds = 1.6;
        var mix = new AudioBuffer(SampleRate, seconds);
        double[] at = [0.01, 0.44, 0.87];
        for (int i = 0; i < at.Length; i++)
        {
            // Each gulp is about 5% lower than the one before, with up to 8% random variation
            // either way; one factor scales both glides and the throat noise, so they stay in tune
            // with each other.
            double pitch = random.Range(0.92, 1.08) * (1.0 - 0.05 * i);
            var gulp = new AudioBuffer(SampleRate, 0.3);
            gulp.Mix(Tone.Render(SampleRate, 0.22, Tone.Glide(170 * pitch, 420 * pitch, 0.08), t => Envelope.Strike(t, 0.006, 0.14)), 0, 0.9);
            gulp.Mix(Tone.Render(SampleRate, 0.18, Tone.Glide(340 * pitch, 760 * pitch, 0.06), t => Envelope.Strike(t, 0.004, 0.08)), 0.01, 0.3);
            gulp.Mix(Friction(0.25, _ => 300 * pitch, 5, t => Envelope.Strike(t, 0.01, 0.12), random, pink: true), 0, 0.9);
            gulp.Mix(Click(0.01, 0.004, 3000, random), 0.0, 0.12);
            // Starts are 0.43 s apart and a gulp lasts 0.3 s, so they do not overlap; the levels
            // fall 1.0, 0.88, 0.76.
            mix.Mix(gulp, at[i], 1.0 - 0.12 * i);
        }
        mix.Filter(OnePole.LowPass(SampleRate, 3500));
        return Tiled(mix, wet: 0.12, total: seconds);
    }
}
