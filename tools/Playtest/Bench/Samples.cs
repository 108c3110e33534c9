/*
 * Collects timings and answers nearest-rank percentiles, sorting them anew at each request.
 */
namespace Pizza.Playtest;

/// <summary>Times in milliseconds, summed up to a hundredth.</summary>
public sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    public double Worst => Percentile(100);

    public void Add(double milliseconds) => values.Add(milliseconds);

    /// <summary>
    /// Four values put the median at index (200 - 1) / 100 = 1, the second smallest.
    /// </summary>
    double Percentile(int percent) => Count == 0 ? 0 : Math.Round(values.Order().ElementAt((Count * percent - 1) / 100), 2);
}
