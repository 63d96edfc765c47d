/*
 * Renders each listed effect and the music loop afresh and writes a table row for each with its
 * measurements and problems. It uses RenderUnchecked and RenderLoop, which leave out the checks
 * that throw, then runs those checks itself to collect their messages.
 */
using System.Globalization;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>Prints the figures of every effect and of the music, and what the checks say, without stopping at the first fault.</summary>
public static class SoundReport
{
    /// <summary>
    /// Returns 0 when no check found a problem and 1 otherwise, however many there were.
    /// </summary>
    public static int Print(TextWriter output)
    {
        int faults = 0;
        output.WriteLine("name              seconds  peak dB  rms dB  loudness  problems");
        foreach (var effect in SoundEffectList.All)
        {
            var finished = SoundEffectGenerator.RenderUnchecked(effect);
            var m = SoundMeasurement.Of(finished);
            var problems = SoundCheck.Problems(finished, FinishSettings.SoundEffect, effect.MaxSeconds);
            faults += problems.Count;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{effect.Name,-17} {m.Duration,7:0.000} {m.PeakDb,8:0.0} {m.RmsDb,7:0.0} {m.Loudness,9:0.0}  {string.Join("; ", problems)}"));
        }
        var loop = MusicGenerator.RenderLoop();
        // Integrated loudness is what Master steers towards its target; LoopCheck does not judge
        // it, so a miss shows only in this row.
        var music = SoundMeasurement.Of(loop, integrated: true);
        var loopProblems = LoopCheck.Problems(loop, MusicGenerator.CeilingDb, MusicGenerator.MinimumSeconds);
        faults += loopProblems.Count;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"BGM/Yukemuri",-17} {music.Duration,7:0.000} {music.PeakDb,8:0.0} {music.RmsDb,7:0.0} {music.Loudness,9:0.0}  " +
            $"(whole-file loudness; joint step {LoopCheck.JointStep(loop):0.00}) {string.Join("; ", loopProblems)}"));
        return faults == 0 ? 0 : 1;
    }
}
