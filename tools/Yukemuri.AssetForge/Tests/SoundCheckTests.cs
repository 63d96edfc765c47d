/*
 * Tests SoundCheck.Problems from both sides: a finished tone must give an empty list, and the same
 * tone with one defect must give a message containing a set phrase. Faults pairs each fault label
 * with its phrase, and Spoil turns the label into a damaged buffer. Labels must be spelt alike in
 * both, because one that Spoil does not know leaves the tone undamaged and its case fails.
 */
using Yukemuri.AssetForge.Sounds;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class SoundCheckTests
{
    static readonly FinishSettings Settings = FinishSettings.SoundEffect;

    /// <summary>A sound that passes: a faded tone at the target level.</summary>
    static AudioBuffer Good(double seconds = 1.0) => SoundFinisher.Finish(Signals.Sine(44100, 500, seconds, 0.2), Settings);

    public static TheoryData<string, string> Faults => new()
    {
        { "too long", "lasts" },
        { "clipped", "peaks at" },
        { "starts mid-wave", "start and end at zero" },
        { "ends mid-wave", "start and end at zero" },
        { "too loud", "louder" },
        { "too quiet", "quieter" },
        { "NaN", "NaN" },
    };

    static AudioBuffer Spoil(string fault)
    {
        // This fault is made here and has no case below: 3.2 s overruns the 3.0 s limit passed to
        // Problems.
        var sound = Good(fault == "too long" ? 3.2 : 1.0);
        switch (fault)
        {
            case "clipped": sound.Samples[sound.Length / 2] = 0.99; break;
            case "starts mid-wave": sound.Samples[0] = 0.1; break;
            case "ends mid-wave": sound.Samples[^1] = -0.1; break;
            // Scale and Map have to change the buffer in place, since their results are dropped
            // and sound itself is returned.
            case "too loud": sound.Scale(Envelope.DbToGain(2)).Map(s => Math.Clamp(s, -0.8, 0.8)); break;
            case "too quiet": sound.Scale(Envelope.DbToGain(-6)); break;
            case "NaN": sound.Samples[10] = double.NaN; break;
        }
        return sound;
    }

    [Fact]
    public void A_well_made_sound_passes() => Assert.Empty(SoundCheck.Problems(Good(), Settings, 3.0));

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_named(string fault, string expected)
    {
        var problems = SoundCheck.Problems(Spoil(fault), Settings, 3.0);

        Assert.Contains(problems, p => p.Contains(expected));
    }
}
