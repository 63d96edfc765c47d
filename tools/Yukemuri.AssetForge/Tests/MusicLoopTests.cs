/*
 * Checks what lets music repeat without a click: the joint test in LoopCheck, the turn to a zero
 * crossing, and the mixing and reverb that carry sound past the end back to the start. Each test
 * builds a small loop whose right answer can be worked out by hand.
 */
using Yukemuri.AssetForge.Sounds;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class MusicLoopTests
{
    [Fact]
    public void A_whole_number_of_cycles_joins_smoothly_and_a_cut_cycle_is_a_click()
    {
        var seamless = Signals.Sine(32000, 50, 2.0, 0.5);     // 100 whole cycles
        // 50.125 Hz for 2 s is 100.25 cycles, so the end stands near 0.5 while the start is at 0.
        var cut = Signals.Sine(32000, 50.125, 2.0, 0.5);      // stops at a crest and jumps back to zero

        Assert.Empty(LoopCheck.Problems(seamless, -6.0, 1.0));
        Assert.Contains(LoopCheck.Problems(cut, -6.0, 1.0), p => p.Contains("loop joint"));
    }

    [Fact]
    public void Turning_the_loop_to_a_zero_crossing_keeps_every_sample_in_its_circular_order()
    {
        // A bare 40 Hz sine repeats every 800 samples; the noise tells the cycles apart, so
        // IndexOf below can find the true offset.
        var random = new SeededRandom(3);
        var loop = Signals.Sine(32000, 40, 1.0, 0.5);
        for (int i = 0; i < loop.Length; i++) loop.Samples[i] += 0.01 * random.Bipolar();

        var turned = MusicGenerator.StartAtZeroCrossing(loop, 0.01);

        int offset = Array.IndexOf(loop.Samples, turned.Samples[0]);
        // 320 samples are the 0.01 s allowed for the search at 32000 Hz: the new start is the old
        // one or lies at most that far before it.
        Assert.True(offset == 0 || offset >= loop.Length - 320, $"turned by {loop.Length - offset} samples");
        for (int k = 0; k < loop.Length; k++) Assert.Equal(loop.Samples[(offset + k) % loop.Length], turned.Samples[k]);
        Assert.True(Math.Abs(turned.Samples[0]) < 0.02, $"starts at {turned.Samples[0]}");
    }

    [Fact]
    public void Notes_past_the_end_of_the_loop_wrap_onto_its_start()
    {
        // Whole-number lengths count samples, as the ten expected values show, whereas the 2.0
        // used elsewhere means seconds.
        var loop = new AudioBuffer(1000, 10);
        var note = new AudioBuffer(1000, 4);
        Array.Fill(note.Samples, 1.0);

        // The note covers positions 8 to 11; 10 and 11 wrap to 0 and 1.
        loop.MixWrapped(note, 8);

        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 1, 1], loop.Samples);
    }

    [Fact]
    public void The_circular_reverb_carries_the_end_of_the_loop_into_its_start()
    {
        var loop = new AudioBuffer(32000, 2.0);
        loop.Samples[loop.Length - 2000] = 1.0;   // one click near the end

        // With dry at 0 the click itself is left out, so sound at the start can only be reverb
        // that wrapped round the end.
        var wet = RoomReverb.ApplyCircular(loop, 0.8, 0.3, 0.5, dry: 0);

        Assert.True(Signals.RmsDb(wet.Resized(0.2)) > -70, "the start hears the tail of the click at the end");
    }
}
