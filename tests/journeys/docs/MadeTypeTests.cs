/*
 * Holds the compiled code and the table in the guide to each other in both directions: what
 * MadeTypes finds unused must be listed, and what is listed must still be unused. Classes and
 * request builders share that table and are told apart by the factory's name in front, so each
 * test has to leave the other's entries alone. The last test checks the scan itself on small
 * classes nested here.
 */
using System.Text.RegularExpressions;

namespace Corvane.Journeys;

/// <summary>
/// Every class of the game is made somewhere, or the guide to the kept classes names it with the reason it stays.
/// </summary>
public partial class MadeTypeTests
{
    const string Guide = "docs/kept.md";

    [Fact]
    public void EveryClassIsMadeOrKeptByTheGuide()
    {
        var never = MadeTypes.NeverMade(MadeTypes.Game).Select(NameOf).ToHashSet();
        var kept = Kept();

        var unlisted = never.Except(kept).Order().ToList();
        // Request builders are methods and so never among the unmade classes; without the filter
        // each one listed would be reported as made.
        var made = kept.Except(never).Where(name => !IsRequestBuilder(name)).Order().ToList();
        Assert.True(unlisted.Count == 0 && made.Count == 0, $"""
            Nothing makes these classes: make them where they are used, remove them, or name them in {Guide} with
            the reason they stay:
            {string.Join('\n', unlisted)}
            These are named in {Guide} but are made now: take them out of it:
            {string.Join('\n', made)}
            """);
    }

    [Fact]
    public void EveryRequestBuilderIsCalledOrKeptByTheGuide()
    {
        // Overloads fall together under one name, which counts as uncalled as soon as one of them
        // is.
        var never = MadeTypes.NeverCalled(typeof(CorvaneAPIFactory), MadeTypes.Game)
            .Select(method => $"{nameof(CorvaneAPIFactory)}.{method.Name}").ToHashSet();
        var kept = Kept().Where(IsRequestBuilder);

        var unlisted = never.Except(kept).Order().ToList();
        var called = kept.Except(never).Order().ToList();
        Assert.True(unlisted.Count == 0 && called.Count == 0, $"""
            Nothing calls these request builders: call them where the request is sent, remove them, or name them in
            {Guide} with the reason they stay:
            {string.Join('\n', unlisted)}
            These are named in {Guide} but are called now: take them out of it:
            {string.Join('\n', called)}
            """);
    }

    [Fact]
    public void AClassMakingOnlyItselfIsNotMade()
    {
        // This is the one construction of Made that the scan can find; without it Made would join
        // the expected list.
        _ = new Made();
        var never = MadeTypes.NeverMade([typeof(MadeTypeTests).Assembly])
            .Where(type => type.DeclaringType == typeof(MadeTypeTests)).Select(type => type.Name);

        Assert.Equal([nameof(Copied), nameof(Unmade)], never.Order());
    }

    /// <summary>
    /// The dot matters: an entry for the factory class itself is a class name, not a request
    /// builder.
    /// </summary>
    static bool IsRequestBuilder(string name) =>
        name.StartsWith(nameof(CorvaneAPIFactory) + ".", StringComparison.Ordinal);

    /// <summary>The name as the guide gives it: the nested ones after their outer classes, with no namespace.</summary>
    static string NameOf(Type type) =>
        (type.DeclaringType is { } outer ? NameOf(outer) + "." : "") + type.Name.Split('`')[0];

    /// <summary>
    /// Reads the first cell of each table row. A row starts with a bar, so index 0 of the split is
    /// empty and index 1 is that cell. Only names in backticks count, several to a cell if need be,
    /// which passes over heading and rule rows without them.
    /// </summary>
    static HashSet<string> Kept() =>
    [
        .. File.ReadLines(Path.Combine(Repository.Root, Guide))
            .Where(line => line.StartsWith('|'))
            .SelectMany(line => CodeName().Matches(line.Split('|')[1]).Select(match => match.Groups[1].Value)),
    ];

    [GeneratedRegex("`([A-Za-z_][A-Za-z0-9_.]*)`")]
    private static partial Regex CodeName();

    sealed class Made;

    sealed class Unmade;

    /// <summary>
    /// Its constructor is called only from its own instance methods, Next and the copy behind
    /// "with", which do not count as making it.
    /// </summary>
    sealed record Copied(int Value)
    {
        public Copied Next() => new(Value + 1);
    }
}
