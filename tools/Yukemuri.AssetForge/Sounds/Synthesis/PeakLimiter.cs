namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// A look-ahead limiter that never lets a sample pass the ceiling: the gain needed at each sample is
/// spread by a sliding minimum and smoothed by a moving average of the same span, so it starts
/// falling before a peak arrives and no sample is left above the ceiling.
/// </summary>
public static class PeakLimiter
{
    public static AudioBuffer Apply(AudioBuffer buffer, double ceiling, double lookaheadSeconds = 0.002, double releaseSeconds = 0.015)
    {
        int n = buffer.Length;
        if (n == 0) return buffer;
        int span = Math.Max(1, (int)(lookaheadSeconds * buffer.SampleRate));
        var need = new double[n];
        for (int i = 0; i < n; i++)
        {
            double a = Math.Abs(buffer.Samples[i]);
            need[i] = a > ceiling ? ceiling / a : 1.0;
        }
        var spread = SlidingMin(need, span);
        // The mean over [i - span, i + span] of values that are each at most need[i] is at most need[i].
        var smooth = new double[n];
        var prefix = new double[n + 1];
        for (int i = 0; i < n; i++) prefix[i + 1] = prefix[i] + spread[i];
        for (int i = 0; i < n; i++)
        {
            int lo = Math.Max(0, i - span), hi = Math.Min(n - 1, i + span);
            // Outside the buffer the gain counts as 1; that only raises the mean where no sample needs limiting.
            double sum = prefix[hi + 1] - prefix[lo] + (span - (i - lo)) + (span - (hi - i));
            smooth[i] = Math.Min(sum / (2 * span + 1), spread[i]);
        }
        double release = 1.0 - Math.Exp(-1.0 / (releaseSeconds * buffer.SampleRate));
        double gain = smooth[0];
        for (int i = 0; i < n; i++)
        {
            gain = Math.Min(smooth[i], gain + release * (1.0 - gain));
            buffer.Samples[i] *= gain;
        }
        return buffer;
    }

    static double[] SlidingMin(double[] values, int span)
    {
        int n = values.Length;
        var result = new double[n];
        // A monotonic deque gives the minimum over [i - span, i + span] in linear time.
        var deque = new int[n];
        int head = 0, tail = 0, next = 0;
        for (int i = 0; i < n; i++)
        {
            int hi = Math.Min(n - 1, i + span);
            while (next <= hi)
            {
                while (tail > head && values[deque[tail - 1]] >= values[next]) tail--;
                deque[tail++] = next++;
            }
            while (deque[head] < i - span) head++;
            result[i] = values[deque[head]];
        }
        return result;
    }
}
