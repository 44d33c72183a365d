/*
 * Percentiles go by nearest rank, so a result is a measured sample, never an average.
 */
namespace Lexorin.Tools.Bench;

/// <summary>Sums up repeated measurements of one thing.</summary>
internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Four samples at 50 percent give index 1; no samples give -1, which throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
