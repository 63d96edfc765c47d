/*
 * Measures filter gains by sending half-second sines through them and comparing the level after
 * with the level before. Responses names a filter by a string, Make turns that string into a
 * filter, and the test takes both levels with Signals.RmsDb. A new filter therefore needs an arm
 * in Make and rows in Responses that spell its name alike.
 */
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class FilterTests
{
    const int Rate = 44100;

    /// <summary>
    /// The bands follow the filter order: ten times past the corner a second-order filter has lost
    /// about 40 dB (-60 to -35 here), a one-pole about 20 dB (-25 to -17). At the corner itself the
    /// lowpass is down about 3 dB.
    /// </summary>
    public static TheoryData<string, double, double, double> Responses => new()
    {
        // filter, test frequency, lowest and highest expected gain (dB)
        { "lowpass 1k", 100, -0.5, 0.5 },
        { "lowpass 1k", 1000, -3.6, -2.4 },
        { "lowpass 1k", 10000, -60, -35 },
        { "highpass 1k", 100, -60, -35 },
        { "highpass 1k", 10000, -0.5, 0.5 },
        { "bandpass 1k q2", 1000, -0.5, 0.5 },
        { "bandpass 1k q2", 250, -25, -10 },
        { "peak 1k +6", 1000, 5.5, 6.5 },
        { "peak 1k +6", 100, -0.5, 0.5 },
        { "highshelf 4k -6", 15000, -6.5, -5.0 },
        { "highshelf 4k -6", 200, -0.5, 0.5 },
        { "lowshelf 300 +6", 40, 5.0, 6.5 },
        { "lowshelf 300 +6", 8000, -0.5, 0.5 },
        { "onepole lowpass 1k", 100, -0.5, 0.1 },
        { "onepole lowpass 1k", 10000, -25, -17 },
        { "onepole highpass 1k", 100, -25, -17 },
    };

    /// <summary>
    /// Builds a new filter for each row, so no row starts from state that another left behind. A
    /// name without an arm throws, which fails the row.
    /// </summary>
    static IFilter Make(string name) => name switch
    {
        "lowpass 1k" => Biquad.LowPass(Rate, 1000),
        "highpass 1k" => Biquad.HighPass(Rate, 1000),
        "bandpass 1k q2" => Biquad.BandPass(Rate, 1000, 2),
        "peak 1k +6" => Biquad.Peak(Rate, 1000, 1, 6),
        "highshelf 4k -6" => Biquad.HighShelf(Rate, 4000, -6),
        "lowshelf 300 +6" => Biquad.LowShelf(Rate, 300, 6),
        "onepole lowpass 1k" => OnePole.LowPass(Rate, 1000),
        "onepole highpass 1k" => OnePole.HighPass(Rate, 1000),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(Responses))]
    public void Each_filter_passes_and_cuts_where_its_response_says(string filter, double frequency, double minDb, double maxDb)
    {
        var input = Signals.Sine(Rate, frequency, 0.5);
        // Filter changes the buffer it is called on, so it gets a copy and the input stays as the
        // reference.
        var output = input.Copy().Filter(Make(filter));

        // Measured after the first 0.2 s, once the filter has settled.
        double gain = Signals.RmsDb(output, 0.2) - Signals.RmsDb(input, 0.2);

        Assert.InRange(gain, minDb, maxDb);
    }
}
