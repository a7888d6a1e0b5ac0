namespace Zel.Benchmarks;

static class Report
{
    /// <summary>The figure goes to standard output, and what it was made from to standard error.</summary>
    public static void Figure(string name, double value, string madeFrom)
    {
        Console.WriteLine($"{name} {value:0.###}");
        Console.Error.WriteLine($"  {madeFrom}");
    }

    public static double Median(IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length / 2];
    }
}
