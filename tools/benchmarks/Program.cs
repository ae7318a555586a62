using System.Globalization;

namespace Corvane.Benchmarks;

static class Program
{
    static async Task Main(string[] filters)
    {
        var benchmarks = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type => filters is []
                || filters.Any(part => type.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!);
        foreach (var benchmark in benchmarks)
        {
            foreach (var (name, value) in await benchmark.Measure())
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
        }
    }
}
