/*
 * Finds the benchmark classes in its own assembly by reflection, runs those that the arguments
 * pick and prints each one's figures before the next starts. Main sorts the types by name, so that
 * runs and help share one order, then either hands them to PrintHelp or creates and measures them
 * in turn. PrintHelp looks up each type's summary, which Space flattens to one line and Wrap
 * breaks again to a fixed width.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Corvane.Benchmarks;

static partial class Program
{
    const string Usage = """
        Usage: tools/bench [PART ...]

        Runs benchmarks and prints one "name value" line for each of their figures: "_ms" in milliseconds, "_s" in
        seconds, "_mb" in megabytes, "_bytes" in bytes, "_over_" the one over the other, the rest as the benchmark
        says. A figure named with a part before a dot, such as "home.frame_ms", is of that part alone, and the same
        figure without it is the worst of the parts.

        Each PART picks the benchmarks whose name contains it, in any case: "tools/bench password" runs one. With no
        PART, all of them run, one after the other, which takes many minutes.

        The benchmarks:
        """;

    static async Task Main(string[] filters)
    {
        // IsClass keeps out IBenchmark itself, which is assignable to its own type.
        var types = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        // Only a lone flag matches; beside other arguments it is a name filter like them.
        if (filters is ["--help" or "-h"])
        {
            PrintHelp(types);
            return;
        }

        // Evaluated lazily: each instance is created, through its parameterless constructor, when
        // the loop reaches it.
        var benchmarks = types
            .Where(type => filters is []
                || filters.Any(part => type.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!);
        foreach (var benchmark in benchmarks)
        {
            // At most three decimals, with a point in any locale: 1.5 stays 1.5, and 0.0004 prints
            // as 0.
            foreach (var (name, value) in await benchmark.Measure())
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
        }
    }

    // What each measures is its class's summary, from the documentation file that the build puts beside the program.
    static void PrintHelp(IEnumerable<Type> benchmarks)
    {
        var documentation = Path.ChangeExtension(typeof(Program).Assembly.Location, ".xml");
        // Without the file the dictionary is empty, and the names are still listed.
        var summaries = File.Exists(documentation)
            ? XDocument.Load(documentation).Descendants("member").ToDictionary(
                member => (string)member.Attribute("name")!, member => member.Element("summary")?.Value ?? "")
            : [];
        Console.WriteLine(Usage);
        foreach (var type in benchmarks)
        {
            var name = type.Name.Replace("Benchmark", "", StringComparison.Ordinal);
            var summary = Space().Replace(summaries.GetValueOrDefault($"T:{type.FullName}", ""), " ").Trim();
            Console.WriteLine($"  {name}");
            foreach (var line in Wrap(summary, 100))
                Console.WriteLine($"      {line}");
        }
    }

    static IEnumerable<string> Wrap(string text, int width)
    {
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The 1 is the joining space: at width 100, 94 characters take a word of 5 but not of
            // 6. A word longer than the width gets a line of its own, uncut.
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line;
                line = "";
            }

            line = line.Length == 0 ? word : $"{line} {word}";
        }

        if (line.Length > 0)
            yield return line;
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Space();
}
