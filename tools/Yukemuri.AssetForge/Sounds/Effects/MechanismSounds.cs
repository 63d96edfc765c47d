using Yukemuri.AssetForge.Sounds.Synthesis;
using static Yukemuri.AssetForge.Sounds.Effects.Foley;

namespace Yukemuri.AssetForge.Sounds.Effects;

/// <summary>Buttons, dials, the valve handle, the vending and change machines, the electric fan.</summary>
public static class MechanismSounds
{
    /// <summary>A locker dial turned one step: a crisp tick and the detent settling.</summary>
    public static AudioBuffer Dial(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.4);
        Mode[] tick = [new(3300, 1.0, 0.03), new(4750, 0.7, 0.025), new(6900, 0.4, 0.015), new(1450, 0.5, 0.02)];
        mix.Mix(Knock(0.1, tick, random, contactDecay: 0.004, hardness: 12000, contactLevel: 0.4), 0, 1.0);
        mix.Mix(Knock(0.1, tick.Select(m => m with { Frequency = m.Frequency * 0.93 }).ToArray(), random, contactDecay: 0.003, hardness: 10000), 0.032, 0.45);
        return Tiled(mix, wet: 0.1, total: 0.4);
    }

    /// <summary>A physical push button: the plastic click going down, a small thunk, and the lighter click of its return.</summary>
    public static AudioBuffer TapButton(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.4);
        Mode[] click = [new(1850, 1.0, 0.025), new(2650, 0.7, 0.02), new(4150, 0.4, 0.015)];
        Mode[] housing = [new(880, 1.0, 0.13), new(1390, 0.6, 0.09), new(2210, 0.3, 0.05)];
        mix.Mix(Knock(0.1, click, random, contactDecay: 0.004, hardness: 9000, contactLevel: 0.35), 0, 0.7);
        mix.Mix(Knock(0.15, housing, random, hardness: 5000), 0.001, 0.5);
        mix.Mix(Knock(0.2, Wood(300, 0.12), random, hardness: 2500), 0.002, 0.6);
        mix.Mix(Knock(0.1, click.Select(m => m with { Frequency = m.Frequency * 1.12 }).ToArray(), random, contactDecay: 0.003), 0.095, 0.35);
        mix.Mix(Knock(0.12, housing, random, hardness: 5000), 0.096, 0.2);
        return Tiled(mix, wet: 0.1, total: 0.4);
    }

    /// <summary>A valve handle turned a notch: a metallic squeak over a few ratchet clicks.</summary>
    public static AudioBuffer RotateHandle(SeededRandom random)
    {
        const double seconds = 0.75;
        var mix = new AudioBuffer(SampleRate, seconds);
        Mode[] squeak = [new(1260, 1.0, 0.03), new(2520, 0.55, 0.02), new(3790, 0.3, 0.015)];
        Func<double, double> turn = t => Envelope.Window(t, 0, 0.06, 0.32, 0.12);
        mix.Mix(Creak(0.55, t => 430 + 120 * Math.Sin(Math.PI * t / 0.5), turn, squeak, random, 0.04), 0.005, 0.35);
        for (int i = 0; i < 4; i++)
        {
            var pawl = Modal.Metal(2900 * random.Range(0.95, 1.05), 0.05, 5, random).ToArray();
            mix.Mix(Knock(0.08, pawl, random, contactDecay: 0.003, hardness: 11000), 0.03 + 0.11 * i, 0.45);
        }
        mix.Mix(Friction(0.55, _ => 700, 1.2, t => 0.15 * turn(t), random), 0.005);
        return Tiled(mix, wet: 0.16, total: seconds);
    }

    /// <summary>The handle fitted onto its spindle: a short metal scrape and a solid metal clack as it seats.</summary>
    public static AudioBuffer PutItem3(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.8);
        mix.Mix(Friction(0.08, _ => 3600, 2.0, t => 0.25 * Envelope.Window(t, 0, 0.02, 0.03, 0.03), random));
        mix.Mix(Knock(0.4, Modal.Metal(1350, 0.28, 7, random).ToArray(), random, hardness: 10000), 0.065, 0.7);
        mix.Mix(Knock(0.2, Wood(260, 0.08), random, hardness: 3000), 0.065, 0.5);
        mix.Mix(Knock(0.15, Modal.Metal(2300, 0.1, 5, random).ToArray(), random, hardness: 11000), 0.16, 0.3);
        return Tiled(mix, wet: 0.18, total: 0.8);
    }

    /// <summary>The vending machine's arm moving: an electric motor spinning up, a gear whine, and a clunk as it stops.</summary>
    public static AudioBuffer MachineMove(SeededRandom random)
    {
        const double seconds = 1.45;
        var mix = new AudioBuffer(SampleRate, seconds);
        Func<double, double> run = t => Envelope.Window(t, 0, 0.06, 1.0, 0.12);
        Func<double, double> speed = t => 0.8 + 0.2 * Envelope.SmoothRamp(t / 0.25) - 0.15 * Envelope.SmoothRamp((t - 1.0) / 0.15);
        mix.Mix(Motor(seconds, t => 105 * speed(t), run, random), 0, 1.0);
        mix.Mix(Tone.Render(SampleRate, seconds, t => 940 * speed(t), t => 0.05 * run(t)), 0);
        mix.Mix(Creak(seconds, t => 32 * speed(t), run, Modal.Metal(1500, 0.03, 4, random).ToArray(), random, 0.1), 0, 0.25);
        mix.Mix(Knock(0.25, Wood(210, 0.1), random), 1.17, 0.6);
        mix.Mix(Knock(0.2, Modal.Metal(900, 0.12, 6, random).ToArray(), random), 1.17, 0.3);
        return Tiled(mix, wet: 0.12, total: seconds);
    }

    /// <summary>The change machine working: a heavier, lower motor with a clattering gear train and two clunks.</summary>
    public static AudioBuffer MoveMachine2(SeededRandom random)
    {
        const double seconds = 2.1;
        var mix = new AudioBuffer(SampleRate, seconds);
        Func<double, double> run = t => Envelope.Window(t, 0, 0.08, 1.6, 0.2);
        Func<double, double> speed = t => 0.85 + 0.15 * Envelope.SmoothRamp(t / 0.3) + 0.05 * Math.Sin(2 * Math.PI * 1.4 * t);
        mix.Mix(Motor(seconds, t => 72 * speed(t), run, random), 0, 1.0);
        mix.Mix(Creak(seconds, t => 19 * speed(t), run, Modal.Metal(880, 0.04, 5, random).ToArray(), random, 0.2), 0, 0.45);
        foreach (double at in new[] { 0.62, 1.32 })
        {
            mix.Mix(Knock(0.3, Wood(190, 0.1), random), at, 0.5);
            mix.Mix(Knock(0.25, Modal.Metal(700, 0.15, 6, random).ToArray(), random), at, 0.35);
        }
        mix.Mix(Knock(0.35, Wood(160, 0.14), random), 1.86, 0.6);
        return Tiled(mix, wet: 0.14, total: seconds);
    }

    /// <summary>An electric fan switched on: the switch clicks, the motor hums up to speed and the blades start to whoosh.</summary>
    public static AudioBuffer Fan2(SeededRandom random)
    {
        const double seconds = 2.6;
        var mix = new AudioBuffer(SampleRate, seconds);
        Mode[] click = [new(2100, 1.0, 0.03), new(3300, 0.6, 0.02)];
        mix.Mix(Knock(0.1, click, random, hardness: 9000), 0, 0.6);
        // Revolutions per second climb from rest towards 16 and the three blades pass three times per revolution.
        Func<double, double> revs = t => 16 * (1 - Math.Exp(-Math.Max(0, t - 0.05) / 0.7));
        Func<double, double> level = t => Envelope.Window(t, 0.03, 0.2, 1.9, 0.45);
        mix.Mix(Tone.Render(SampleRate, seconds, t => 50 + 3.5 * revs(t), t => 0.12 * level(t)), 0);
        mix.Mix(Tone.Render(SampleRate, seconds, t => 2 * (50 + 3.5 * revs(t)), t => 0.05 * level(t)), 0);
        var blades = new AudioBuffer(SampleRate, seconds);
        var noise = new Noise(random);
        var band = Biquad.BandPass(SampleRate, 650, 0.6);
        double phase = 0;
        for (int i = 0; i < blades.Length; i++)
        {
            double t = blades.TimeOf(i);
            phase += 3 * revs(t) / SampleRate;
            double pass = 0.75 + 0.25 * Math.Cos(2 * Math.PI * phase);
            double speed = revs(t) / 16;
            blades.Samples[i] = band.Process(noise.Pink() * 4) * pass * speed * level(t);
        }
        mix.Mix(blades, 0, 0.9);
        return Tiled(mix, wet: 0.12, total: seconds);
    }

    /// <summary>A coin dropped into the vending machine: the slot's clink, a rattle as it rolls down, and its fall into the box.</summary>
    public static AudioBuffer DropCoin2(SeededRandom random)
    {
        const double seconds = 1.0;
        var mix = new AudioBuffer(SampleRate, seconds);
        mix.Mix(Knock(0.35, Modal.Metal(2250, 0.32, 7, random).ToArray(), random, hardness: 12000), 0, 0.85);
        double t = 0.09;
        double gap = 0.055;
        while (t < 0.56)
        {
            mix.Mix(Knock(0.08, Modal.Metal(3100 * random.Range(0.9, 1.1), 0.05, 4, random).ToArray(), random, hardness: 12000), t, 0.25 * (1 - 0.6 * t));
            t += gap * random.Range(0.8, 1.2);
            gap = Math.Max(0.022, gap * 0.88);
        }
        mix.Mix(Friction(0.5, _ => 1300, 3, t2 => 0.08 * Envelope.Window(t2, 0, 0.05, 0.35, 0.1) * (1 + 0.5 * Math.Sin(2 * Math.PI * 28 * t2)), random), 0.09);
        mix.Mix(Knock(0.4, Modal.Metal(1650, 0.3, 7, random).ToArray(), random, hardness: 11000), 0.6, 0.7);
        mix.Mix(Knock(0.3, Wood(300, 0.08), random), 0.6, 0.35);
        mix.Mix(Knock(0.2, Modal.Metal(1800, 0.15, 5, random).ToArray(), random), 0.68, 0.2);
        return Tiled(mix, wet: 0.15, total: seconds);
    }

    /// <summary>A bottle dropping into the machine's tray: a heavy clunk on sheet metal, a bounce and a glassy rattle.</summary>
    public static AudioBuffer DropDrink(SeededRandom random)
    {
        const double seconds = 1.1;
        var mix = new AudioBuffer(SampleRate, seconds);
        var tray = Modal.Metal(430, 0.45, 7, random).ToArray();
        mix.Mix(Tone.Render(SampleRate, 0.3, Tone.Glide(92, 55, 0.2), t => Envelope.Strike(t, 0.003, 0.22)), 0.02, 0.8);
        mix.Mix(Knock(0.4, Wood(150, 0.16), random, hardness: 4000), 0.02, 0.9);
        mix.Mix(Knock(0.6, tray, random, hardness: 6000), 0.02, 0.5);
        mix.Mix(Modal.Strike(SampleRate, 0.4, Modal.Glass(1650, 0.3)), 0.025, 0.12);
        mix.Mix(Knock(0.3, Wood(170, 0.1), random), 0.19, 0.35);
        mix.Mix(Knock(0.3, tray, random), 0.19, 0.2);
        mix.Mix(Modal.Strike(SampleRate, 0.3, Modal.Glass(1720, 0.2)), 0.27, 0.08);
        return Tiled(mix, wet: 0.15, total: seconds);
    }

    /// <summary>A small electric motor: a buzzy fundamental with its harmonics, brush noise, rough at the edges.</summary>
    static AudioBuffer Motor(double seconds, Func<double, double> frequency, Func<double, double> level, SeededRandom random)
    {
        var tone = Tone.Render(SampleRate, seconds, frequency, level, Waveform.Saw);
        tone.Filter(Biquad.LowPass(SampleRate, 1400, 0.9)).Filter(Biquad.Peak(SampleRate, 600, 2, 5));
        tone.Scale(0.35);
        var brush = Hiss(seconds, 2500, 7000, t => 0.04 * level(t), random);
        return tone.Mix(brush);
    }
}
