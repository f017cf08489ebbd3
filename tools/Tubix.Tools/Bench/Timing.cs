/*
 * Times work by the wall clock and reduces repeated samples to a median, which a few slow runs
 * hardly move.
 */
using System.Diagnostics;

namespace Tubix.Tools.Bench;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        // For an even count, this is the upper of the middle two: index 90 of 180. An empty
        // sequence throws.
        return sorted[sorted.Count / 2];
    }
}
