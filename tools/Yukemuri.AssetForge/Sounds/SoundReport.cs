using System.Globalization;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>Prints the figures of every effect and what the checks say, without stopping at the first fault.</summary>
public static class SoundReport
{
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
        return faults == 0 ? 0 : 1;
    }
}
