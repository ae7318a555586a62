using System.Text.RegularExpressions;
using Corvane.Harness;

namespace Corvane.Tests;

public sealed partial class ChineseWritingTests
{
    /// <summary>
    /// Chinese texts and words punctuate in full width: "？", "！", "：". A half-width one between digits (a time) or
    /// inside a tag, a placeholder or a ":name:" field is left alone.
    /// </summary>
    [Fact]
    public void ChineseTextsPunctuateInFullWidth()
    {
        var faults =
            from folder in new[] { "text", "words" }
            from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", folder), "*.tsv")
            from line in File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
            where !line.Text.StartsWith('#')
            let columns = line.Text.Split('\t')
            from chinese in folder == "text" ? columns.Skip(3) : columns.Skip(2)
            where Han().IsMatch(chinese) && HalfWidth().IsMatch(Fields().Replace(chinese, ""))
            select $"{Path.GetRelativePath(Repository.Root, file)}:{line.Number}: {chinese}";

        var listed = faults.ToList();
        Assert.True(listed.Count == 0,
            $"Use full-width punctuation in these Chinese texts:\n{string.Join('\n', listed)}");
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}|:[a-z_]+:|https?://\S+|/pages/\S+")]
    private static partial Regex Fields();

    [GeneratedRegex(@"[?!]|(?<!\d):|:(?!\d)")]
    private static partial Regex HalfWidth();
}
