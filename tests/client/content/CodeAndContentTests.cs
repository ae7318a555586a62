/*
 * Checks the compiled game against the built content in both directions: what the code names must
 * exist, and a row of content/text must have some use. The code's side comes from
 * ConstantArguments, which reads constants out of method bodies, and from reflection over constant
 * fields and [Template] attributes; the content's side comes from a ContentPlan that runs the
 * builder's steps. Both are lazy static values, built on first use and shared by the tests, which
 * only read them. Each test is a query for faults that ends in Fail, so an empty result passes and
 * a failure lists the faults together.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Builder;
using Corvane.CvnUtil;
using Corvane.Engine;
using Corvane.Harness;
using Corvane.Utility;

namespace Corvane.Tests;

/// <summary>
/// What the game's code names is in the content, and the content's texts are shown by something. The code's names are
/// the constants that it passes to the methods that show texts, look up words, load pictures and sounds and open
/// windows, and the numbers of its classes named "...Texts".
/// </summary>
public sealed partial class CodeAndContentTests
{
    static readonly string[] Languages = ["_ja", "_en", "_zh_cn", "_zh_tw"];

    /// <summary>
    /// Paired by position with Languages through Zip, so both arrays must keep the same order and
    /// length: folder "en" goes with suffix "_en".
    /// </summary>
    static readonly string[] SpriteFolders = ["ja", "en", "zh_cn", "zh_tw"];

    static readonly Assembly Game = typeof(GameClient).Assembly;

    /// <summary>
    /// The first test to ask runs the builder's steps for the others. Lazy also keeps an exception
    /// thrown here, so a source that stops a step fails each test that reads the plan with the same
    /// error.
    /// </summary>
    static readonly Lazy<ContentPlan> Plan = new(() =>
    {
        var plan = new ContentPlan(Repository.Root);
        plan.Run(ContentBuilder.FindSteps());
        return plan;
    });

    static readonly Lazy<List<ConstantArgument>> Arguments = new(() => ConstantArguments.In(Game));

    /// <summary>The paths of the game's [Template] layouts.</summary>
    static readonly Lazy<HashSet<string>> TemplatePaths = new(() =>
    [
        .. Game.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>())
            .Select(template => template.Path),
    ]);

    [Fact]
    public void EveryGameTextThatTheCodeNamesHasARow()
    {
        var rows = Plan.Value.Defined("text");
        // Pairs each number with the place to report: the calling method for an argument, the
        // field for a constant. A conditional argument yields one use per branch, so both numbers
        // are checked.
        var named = TextArguments().Select(use => ((int)use.Value, $"{use}"))
            .Concat(TextConstants().Select(constant => (constant.Number, constant.Field)));

        Fail("""
            These game texts have no row. Add each, in all four languages, to its feature's file in content/text
            (tools/content next-text FEATURE prints a free number), or correct the number:
            """,
            named.Where(use => !rows.ContainsKey($"{use.Item1}")).Select(use => $"{use.Item2} names {use.Item1}"));
    }

    /// <summary>
    /// Errs towards calling a row shown: an unrelated 40 anywhere in the code also covers text 40.
    /// The fixed names count here, although the row test above leaves them out.
    /// </summary>
    [Fact]
    public void EveryTextInContentIsShownBySomething()
    {
        // Any number in the code may be a text's, shown through a list or a sum: only a row that none could be is
        // surely shown by nothing.
        var shown = ConstantArguments.NumbersIn(Game)
            .Concat(TextConstants(includeFixedNames: true).Select(constant => constant.Number))
            .Select(number => $"{number}")
            .Concat(Plan.Value.Used("text"))
            .Concat(ListedAsUsed().Select(listed => listed.Number))
            .ToHashSet();

        // Rows that the plan defines from files outside content/text are passed over.
        Fail("""
            Nothing shows these rows of content/text. Name each where the code shows it, as a constant of the
            feature's ...Texts class, or refer to it from the content that shows it. A number that the code counts to,
            or that the server or a page shows, goes in a line "# used: 5862-5867, 5870 (why)" of its file. Remove a
            row that nothing shows:
            """,
            from row in Plan.Value.Defined("text")
            where row.Value.File.StartsWith("content/text/", StringComparison.Ordinal) && !shown.Contains(row.Key)
            orderby row.Value.File, row.Value.Line
            select $"{row.Value.File}:{row.Value.Line}: {row.Key}");
    }

    /// <summary>
    /// Compares the trimmed word, so "OK " is sought as "OK", and skips blank ones. Uses are
    /// recognised by the parameter name "word" on LocalizeManager; renaming that parameter would
    /// empty the query and the test would pass without checking anything.
    /// </summary>
    [Fact]
    public void EveryWordThatTheCodeLooksUpIsTranslated() => Fail("""
        The code looks these words up, but no word table holds them: add each to content/words/FEATURE.tsv, as the
        Japanese key and the four languages:
        """,
        from use in Arguments.Value
        where use is { Parameter.Name: "word", Value: string } && use.Callee.DeclaringType == typeof(LocalizeManager)
        let word = ((string)use.Value).Trim()
        where word.Length > 0 && !Plan.Value.Words.Contains(word)
        select $"{use} looks up \"{word}\"");

    [Fact]
    public void EveryPictureAndSoundThatTheCodeNamesIsInTheContent()
    {
        var resources = Plan.Value.Defined("resource");
        var builtIn = Plan.Value.Defined("built-in resource");
        // A plain resource exists under its own name or, failing that, in all four languages:
        // "title" passes with title_ja, title_en, title_zh_cn and title_zh_tw, but not with three
        // of them. A localized built-in needs a picture in each folder, where only the Japanese
        // one has no suffix: ja/NAME, but en/NAME_en. A null kind means the argument names no
        // picture or sound, and passes.
        bool Exists(string name, string? kind) => kind switch
        {
            "resource" => resources.ContainsKey(ContentPlan.ResourceKey(name))
                || Languages.All(language => resources.ContainsKey(ContentPlan.ResourceKey(name + language))),
            "built-in" => builtIn.ContainsKey(name),
            "localized built-in" => SpriteFolders.Zip(Languages).All(each =>
                builtIn.ContainsKey($"Localize/Sprite/{each.First}/{name}{(each.First == "ja" ? "" : each.Second)}")),
            _ => true,
        };

        Fail("""
            The code names these pictures and sounds, but the content does not make them, in every language: add
            their sources under content/art or content/sound, or correct the names:
            """,
            from use in Arguments.Value
            where use.Value is string { Length: > 0 } && !Exists((string)use.Value, ResourceKind(use))
            select $"{use} names {use.Value}");
    }

    [Fact]
    public void EveryWindowThatTheCodeOpensHasATemplateOrIsLedToUntilThen()
    {
        var templates = TemplatePaths.Value;
        // Collects the names from the whole game, so one LeadingTo excuses every OpenWindow of
        // that window, not just the one behind the same button.
        var awaited = Arguments.Value
            .Where(use => use.Callee.Name == nameof(Kit.LeadingTo) && use.Callee.DeclaringType == typeof(Kit))
            .Select(use => use.Value)
            .OfType<string>()
            .ToHashSet();

        Fail("""
            The code opens these windows, but no layout is marked [Template(WindowManager.Folder + NAME)]. Until the
            window is built, lead to it with button.LeadingTo(NAME), which keeps the button disabled:
            """,
            from use in Arguments.Value
            where use is { Callee.Name: nameof(WindowManager.OpenWindow), Value: string }
                && use.Callee.DeclaringType == typeof(WindowManager)
            let name = WindowManager.ParseUri((string)use.Value).Name
            where !templates.Contains(WindowManager.Folder + name) && !awaited.Contains(name)
            select $"{use} opens {name}");
    }

    /// <summary>
    /// The counterpart of the test above: LeadingTo excuses a missing layout there, but is itself a
    /// fault here until the layout exists.
    /// </summary>
    [Fact]
    public void EveryWindowThatAButtonLeadsToIsBuilt()
    {
        var templates = TemplatePaths.Value;

        Fail("""
            These buttons lead to a window that has no layout marked [Template(WindowManager.Folder + NAME)], so
            they stay greyed: build the window, or take the button away:
            """,
            from use in Arguments.Value
            where use is { Callee.Name: nameof(Kit.LeadingTo), Value: string }
                && use.Callee.DeclaringType == typeof(Kit)
            let name = WindowManager.ParseUri((string)use.Value).Name
            where !templates.Contains(WindowManager.Folder + name)
            select $"{use} leads to {name}");
    }

    [Fact]
    public void NoTextIsListedAsUsedThatTheCodeNames()
    {
        // Narrower than the numbers that count as shown: a bare number in the code, or one named
        // only in GameTextNumber, may stay on a "# used:" line, since neither proves that the code
        // shows the text.
        var named = TextArguments().Select(use => $"{use.Value}")
            .Concat(TextConstants().Select(constant => $"{constant.Number}"))
            .ToHashSet();

        Fail("""
            The code names these texts now: take them off the line "# used: ..." of their file.
            """,
            from listed in ListedAsUsed()
            where named.Contains(listed.Number)
            select $"{listed.Place}: {listed.Number}");
    }

    /// <summary>The numbers of the lines "# used: 10-12, 15 (why)" in content/text.</summary>
    static IEnumerable<(string Place, string Number)> ListedAsUsed() =>
        from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", "text"), "*.tsv")
        from line in File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
        let listed = UsedLine().Match(line.Text)
        where listed.Success
        from range in listed.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries)
        where range.Length > 0
        let ends = range.Split('-').Select(int.Parse).ToArray()
        from number in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
        select ($"{Path.GetRelativePath(Repository.Root, file)}:{line.Number}", $"{number}");

    /// <summary>
    /// Recognises a text's number by the name of the parameter that takes it, in methods of the
    /// game's own assembly. "number" alone is too common a name, so it counts only where the
    /// method's name contains "Text" or the type is one of those that show texts. A method with
    /// another parameter name goes unchecked until it is added here.
    /// </summary>
    static IEnumerable<ConstantArgument> TextArguments() => Arguments.Value.Where(use =>
        use.Value is int && use.Callee.DeclaringType?.Assembly == Game && use.Parameter.Name switch
        {
            "stringNumber" or "textId" or "textNumber" or "text" => true,
            "number" => use.Callee.Name.Contains("Text", StringComparison.Ordinal)
                || use.Callee.DeclaringType == typeof(Caption) || use.Callee.DeclaringType == typeof(TextSetter)
                || use.Callee.DeclaringType == typeof(Texts),
            _ => false,
        });

    /// <summary>
    /// The numbers of the classes named "...Texts". The shared list of fixed numbers also names texts of windows still
    /// to come, so only its numbers that the code passes on must have rows.
    /// </summary>
    static IEnumerable<(int Number, string Field)> TextConstants(bool includeFixedNames = false) =>
        from type in Game.GetTypes()
        where type.Name.EndsWith("Texts", StringComparison.Ordinal)
            || includeFixedNames && type == typeof(Data.GameTextNumber)
        from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        where field is { IsLiteral: true } && field.FieldType == typeof(int)
        let source = ConstantArgument.SourceOf(type, field.Name)
        select ((int)field.GetRawConstantValue()!, $"{source}: {type.Name}.{field.Name}");

    /// <summary>How the callee takes a picture's or a sound's name, if the parameter is one.</summary>
    static string? ResourceKind(ConstantArgument use)
    {
        // The particular methods are decided before the list of types, because Kit is in that list
        // too: without this order BuiltInImage would be judged by its parameter's name instead of
        // as a built-in.
        var (type, method, parameter) = (use.Callee.DeclaringType, use.Callee.Name, use.Parameter.Name);
        if (type == typeof(BuiltIn) && method == nameof(BuiltIn.Picture)
            || type == typeof(Kit) && method == nameof(Kit.BuiltInImage))
            return "built-in";
        if (type == typeof(LocalizeManager) && method == nameof(LocalizeManager.SpritePath))
            return "localized built-in";
        if (type != typeof(Kit) && type != typeof(ResourceManager) && type != typeof(ImageAutoLoad)
            && type != typeof(LocalizedImageAutoLoad) && type != typeof(PictureSlot) && type != typeof(BGMManager))
            return null;

        // A property's setter is compiled as a method "set_" plus the property's name with a
        // parameter "value", hence the case for assignments to filename. "name" is accepted only
        // where it means a file, not on the other types.
        return parameter switch
        {
            "resourceName" or "filename" or "filePath" or "intro" or "loop" => "resource",
            "name" when type == typeof(BGMManager) || method == nameof(ImageAutoLoad.SetFileName) => "resource",
            "value" when method == "set_filename" => "resource",
            _ => null,
        };
    }

    /// <summary>
    /// The group stops at the first character that is no digit, comma, blank or hyphen, so the
    /// reason in brackets is left out. "# used: 5862-5867, 5870 (why)" gives "5862-5867, 5870 ",
    /// which ListedAsUsed expands to seven numbers. An unfinished range such as "12-" makes
    /// int.Parse throw.
    /// </summary>
    [GeneratedRegex(@"^#\s*used:\s*([\d,\s-]+)")]
    private static partial Regex UsedLine();

    /// <summary>
    /// Runs the query once and drops repeats, which arise when one method passes the same constant
    /// several times, as the message names only the method.
    /// </summary>
    static void Fail(string what, IEnumerable<string> faults)
    {
        var listed = faults.Distinct().ToList();
        Assert.True(listed.Count == 0, $"{what}\n{string.Join('\n', listed)}");
    }
}
