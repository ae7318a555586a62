using Corvane.Harness;

namespace Corvane.Benchmarks;

/// <summary>The community diagram's frames on their own, as the frame figures count them among the screens.</summary>
sealed class DiagramBenchmark : IBenchmark
{
    public async Task<Figure[]> Measure()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var figures = await FrameBenchmark.MeasureDiagram(player);
        return [.. figures.Select(figure => figure with { Name = $"diagram.{figure.Name}" })];
    }
}
