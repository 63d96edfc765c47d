using Yukemuri.AssetForge.Sounds.Synthesis;
using static Yukemuri.AssetForge.Sounds.Effects.Foley;

namespace Yukemuri.AssetForge.Sounds.Effects;

/// <summary>Wooden fittings: locker doors, the sauna door, sliding doors, panels, lids, a board, blocks.</summary>
public static class WoodSounds
{
    /// <summary>A wooden locker door: the latch lets go, a short creak of the hinge, the door knocks against its stop.</summary>
    public static AudioBuffer OpenShelf(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 1.0);
        Mode[] latch = [new(2450, 1.0, 0.05), new(3900, 0.6, 0.04), new(5300, 0.35, 0.03)];
        mix.Mix(Knock(0.1, latch, random, hardness: 9000), 0, 0.35);
        mix.Mix(Knock(0.2, Wood(430, 0.07), random), 0.005, 0.35);
        mix.Mix(Creak(0.34, t => 170 - 180 * t, t => Envelope.Window(t, 0, 0.05, 0.17, 0.12), Wood(560, 0.05), random), 0.04, 0.25);
        mix.Mix(Knock(0.35, Wood(250, 0.13), random, hardness: 4000), 0.38, 0.8);
        return Tiled(mix, wet: 0.18, total: 1.0);
    }

    /// <summary>The hinged sauna door: a latch clunk, a long wooden creak as it swings, and the air it pushes.</summary>
    public static AudioBuffer OpenDoor(SeededRandom random)
    {
        const double seconds = 1.8;
        var mix = new AudioBuffer(SampleRate, seconds);
        Mode[] latch = [new(1800, 1.0, 0.08), new(2750, 0.6, 0.06), new(4100, 0.3, 0.04)];
        mix.Mix(Knock(0.4, Wood(175, 0.18), random, hardness: 3500), 0, 0.7);
        mix.Mix(Knock(0.15, latch, random, hardness: 9000), 0.01, 0.3);
        Func<double, double> rate = t => 55 + 110 * Envelope.SmoothRamp(t / 0.45) - 50 * Envelope.SmoothRamp((t - 0.5) / 0.4);
        Func<double, double> swing = t => Envelope.Window(t, 0, 0.15, 0.55, 0.25);
        mix.Mix(Creak(1.0, rate, swing, Wood(390, 0.045), random, 0.1), 0.14, 0.5);
        Mode[] hinge = [new(920, 1.0, 0.02), new(1840, 0.5, 0.015), new(2780, 0.25, 0.01)];
        mix.Mix(Creak(1.0, rate, swing, hinge, random, 0.05), 0.14, 0.12);
        mix.Mix(Friction(1.0, _ => 320, 0.6, t => 0.12 * Envelope.Window(t, 0, 0.3, 0.3, 0.4), random, pink: true), 0.2);
        return Tiled(mix, wet: 0.22, total: seconds);
    }

    /// <summary>A wooden sliding door on its rollers: a rumble over the track with rattles, and a knock as it stops.</summary>
    public static AudioBuffer OpenSlideDoor(SeededRandom random) =>
        Tiled(SlidingDoor(1.05, 1.0, random), wet: 0.2, total: 1.8);

    /// <summary>The final exit: a bigger door, a longer, deeper slide, a heavy stop, outside air and a wind bell.</summary>
    public static AudioBuffer OpenSlideDoor2(SeededRandom random)
    {
        const double seconds = 3.0;
        var mix = SlidingDoor(1.75, 0.72, random).Resized(seconds);
        mix.Mix(Tone.Render(SampleRate, 0.5, Tone.Glide(72, 48, 0.4), t => Envelope.Strike(t, 0.008, 0.4)), 1.77, 0.55);
        mix.Mix(Friction(seconds, t => 600 + 500 * Envelope.SmoothRamp(t / 2), 0.5,
            t => 0.14 * Envelope.Window(t, 0.3, 1.4, 0.6, 0.7), random, pink: true));
        Mode[] windBell = [new(2210, 1.0, 1.1), new(5350, 0.4, 0.6), new(8460, 0.15, 0.3)];
        mix.Mix(Modal.Strike(SampleRate, 1.2, windBell), 1.95, 0.22);
        mix.Mix(Modal.Strike(SampleRate, 1.0, windBell.Select(m => m with { Frequency = m.Frequency * 1.012 })), 2.3, 0.15);
        return Tiled(mix, wet: 0.3, size: 0.75, total: seconds);
    }

    /// <summary>
    /// The slide itself: <paramref name="travel"/> seconds of rolling; <paramref name="pitch"/> below 1 is
    /// a bigger, heavier door.
    /// </summary>
    static AudioBuffer SlidingDoor(double travel, double pitch, SeededRandom random)
    {
        double seconds = travel + 0.5;
        var mix = new AudioBuffer(SampleRate, seconds);
        Func<double, double> motion = t => Envelope.Window(t, 0, 0.12, travel - 0.27, 0.15);
        var wobble = Wobble(seconds, 14, 0.5, random);
        mix.Mix(Knock(0.2, Wood(300 * pitch, 0.06), random), 0, 0.35);
        mix.Mix(Rumble(seconds, 260 * pitch, t => motion(t) * wobble(t), random), 0, 0.9);
        mix.Mix(Creak(seconds, t => 38 * pitch, t => motion(t) * (0.6 + 0.4 * wobble(t + 0.2)), Wood(170 * pitch, 0.05), random, 0.45), 0, 0.12);
        mix.Mix(Friction(seconds, _ => 950 * pitch, 0.8, t => 0.12 * motion(t) * wobble(t + 0.5), random, pink: true));
        // The paper-and-lattice panel rattles in its frame.
        for (double t = 0.08; t < travel - 0.1; t += random.Range(0.06, 0.16))
            mix.Mix(Knock(0.08, Wood(1150 * pitch * random.Range(0.9, 1.1), 0.03), random), t, 0.08 * motion(t));
        mix.Mix(Knock(0.45, Wood(145 * pitch, 0.2), random, hardness: 3500), travel, 1.0);
        mix.Mix(Knock(0.2, Wood(300 * pitch, 0.08), random), travel + 0.07, 0.25);
        return mix;
    }

    /// <summary>A panel slid aside: a dry wooden scrape and a soft knock as it reaches the end.</summary>
    public static AudioBuffer Slide(SeededRandom random)
    {
        const double seconds = 1.1;
        var mix = new AudioBuffer(SampleRate, seconds);
        var wobble = Wobble(seconds, 20, 0.5, random);
        Func<double, double> motion = t => Envelope.Window(t, 0, 0.05, 0.42, 0.12);
        mix.Mix(Friction(seconds, Tone.Glide(1700, 1100, 0.6), 1.1, t => 0.5 * motion(t) * wobble(t), random));
        mix.Mix(Friction(seconds, _ => 420, 0.9, t => 0.35 * motion(t), random, pink: true));
        mix.Mix(Knock(0.3, Wood(320, 0.09), random), 0.6, 0.6);
        return Tiled(mix, wet: 0.18, total: seconds);
    }

    /// <summary>A lid or cover: the catch unclips, a short swing on the hinge, and it rests open with a knock.</summary>
    public static AudioBuffer OpenCover(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.9);
        Mode[] catchModes = [new(2050, 1.0, 0.03), new(3150, 0.6, 0.025), new(4700, 0.3, 0.02)];
        mix.Mix(Knock(0.08, catchModes, random, hardness: 9000), 0, 0.45);
        mix.Mix(Creak(0.26, t => 230 - 180 * t, t => Envelope.Window(t, 0, 0.05, 0.12, 0.09), Wood(700, 0.03), random), 0.05, 0.2);
        mix.Mix(Knock(0.3, Wood(410, 0.08), random), 0.34, 0.75);
        return Tiled(mix, wet: 0.17, total: 0.9);
    }

    /// <summary>The cover of a light fixture: a plastic snap, a glassy ring of the shade, a light slide.</summary>
    public static AudioBuffer OpenLightCover(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 1.0);
        Mode[] snap = [new(2600, 1.0, 0.02), new(4100, 0.7, 0.015), new(6200, 0.4, 0.01)];
        mix.Mix(Knock(0.06, snap, random, hardness: 11000), 0, 0.6);
        mix.Mix(Modal.Strike(SampleRate, 0.5, Modal.Glass(1950, 0.3)), 0.004, 0.12);
        mix.Mix(Friction(0.35, _ => 2600, 1.4, t => 0.4 * Envelope.Window(t, 0, 0.04, 0.14, 0.12), random), 0.06);
        mix.Mix(Knock(0.2, Wood(600, 0.05), random, hardness: 7000), 0.36, 0.45);
        return Tiled(mix, wet: 0.2, total: 1.0);
    }

    /// <summary>A book or board flipping open: a flutter of paper and the soft slap of the cover landing.</summary>
    public static AudioBuffer OpenBook2(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 1.0);
        var flutter = Wobble(0.5, 40, 0.2, random);
        mix.Mix(Friction(0.5, Tone.Glide(2800, 1300, 0.35), 0.7, t => 0.45 * Envelope.Window(t, 0, 0.12, 0.12, 0.12) * flutter(t), random));
        var slap = Noise.PinkBuffer(SampleRate, 0.15, random).Filter(Biquad.LowPass(SampleRate, 1800)).Shape(t => Envelope.Strike(t, 0.001, 0.06));
        mix.Mix(slap, 0.37, 1.6);
        mix.Mix(Knock(0.25, Wood(240, 0.07), random, hardness: 2500), 0.37, 0.4);
        return Tiled(mix, wet: 0.18, total: 1.0);
    }

    /// <summary>A wooden block pushed into its slot: a short slide-in, then a firm "tok".</summary>
    public static AudioBuffer PutItem2(SeededRandom random)
    {
        var mix = new AudioBuffer(SampleRate, 0.7);
        mix.Mix(Friction(0.1, _ => 1800, 1.0, t => 0.3 * Envelope.Window(t, 0, 0.03, 0.03, 0.03), random));
        mix.Mix(Knock(0.3, Wood(640, 0.1), random, hardness: 7000), 0.08, 0.8);
        mix.Mix(Knock(0.3, Wood(210, 0.1), random, hardness: 3000), 0.08, 0.45);
        return Tiled(mix, wet: 0.15, total: 0.7);
    }
}
