using System.Globalization;

namespace Corvane.Builder;

/// <summary>Hands out game-text numbers, so that features growing side by side keep out of each other's way.</summary>
static class TextNumbers
{
    /// <summary>Tables' texts are numbered from here up, as the builder meets them.</summary>
    public const int FirstAutomatic = 7000;

    const int Block = 100;

    /// <summary>
    /// The number after the highest of the feature's file that no file has taken. A feature without texts yet starts a
    /// block of its own above every number taken.
    /// </summary>
    public static int NextFree(string root, string feature)
    {
        var plan = new ContentPlan(root);
        var numbers = plan.Files("text", "*.tsv").GroupBy(file => file.Stem)
            .ToDictionary(files => files.Key, files => files.SelectMany(Numbers).ToList());
        var taken = numbers.Values.SelectMany(each => each).ToHashSet();
        var next = numbers.GetValueOrDefault(feature) is { Count: > 0 } own
            ? own.Max() + 1
            : (taken.DefaultIfEmpty(0).Max() / Block + 1) * Block;
        while (taken.Contains(next))
        {
            next++;
        }

        return next < FirstAutomatic
            ? next
            : throw new ContentException(
                new Place($"content/text/{feature}.tsv"), $"no number below {FirstAutomatic} is free after it");
    }

    static IEnumerable<int> Numbers(SourceFile file) =>
        file.ReadLines()
            .Select(line => line.Text.Split('\t')[0])
            .Select(cell => int.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                ? number
                : -1)
            .Where(number => number >= 0);
}
