namespace Corvane.Benchmarks;

/// <summary>A feature's figures. Every class in this project that implements it is found and run.</summary>
interface IBenchmark
{
    Task<Figure[]> Measure();
}

sealed record Figure(string Name, double Value);

static class Figures
{
    /// <summary>
    /// Each part's figures under the part's name, and beside them the worst of each figure over all the parts.
    /// </summary>
    public static Figure[] EachAndWorst(IEnumerable<(string Part, Figure[] Figures)> parts) =>
    [
        .. parts.SelectMany(
            each => each.Figures, (each, figure) => figure with { Name = $"{each.Part}.{figure.Name}" }),
        .. parts.SelectMany(each => each.Figures)
            .GroupBy(figure => figure.Name, (_, all) => all.MaxBy(figure => figure.Value)!),
    ];

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }
}
