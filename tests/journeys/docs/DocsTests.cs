/*
 * Cuts the fenced blocks out of the Markdown files in docs/ and turns each shell or C# block into
 * a test case of its own, known by the file and line where it starts. A case carries only that
 * place, and the test looks the block up again by it. Shell blocks run in bash at the repository's
 * root, against a server started for the test when they address the guide's local one. C# blocks
 * are not compiled: patterns pick names out of them, which are checked by reflection against the
 * loaded assemblies, and whole examples are compared line by line with the source files. The
 * reflected names and the sources are costly to gather, so they are lazy and shared between cases.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Engine;
using Corvane.Server;

namespace Corvane.Journeys;

/// <summary>
/// The guides show what there is: their commands run as written, their code names types and members that exist, and an
/// example of a whole test, layout or endpoint is a copy of one in the code.
/// </summary>
public partial class DocsTests
{
    /// <summary>
    /// FlattenHierarchy adds the public and protected static members of base classes, so that an
    /// example may reach an inherited static through the derived type.
    /// </summary>
    const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// One type stands for each assembly to search. An example naming a type from an assembly in
    /// neither this list nor the next is reported as naming nothing.
    /// </summary>
    static readonly Assembly[] Ours =
    [
        typeof(Scenes).Assembly, typeof(GameClient).Assembly, typeof(GameServer).Assembly, typeof(Player).Assembly,
        typeof(Builder.ContentBuilder).Assembly,
    ];

    static readonly Assembly[] Theirs =
    [
        typeof(object).Assembly, typeof(Enumerable).Assembly, typeof(System.Numerics.Vector2).Assembly,
        typeof(Assert).Assembly, typeof(FactAttribute).Assembly,
    ];

    /// <summary>
    /// Keyed by the simple name without its arity, so List`1 is found as "List". Types sharing a
    /// name across namespaces fall under one key, and an unknown name gives an empty sequence
    /// instead of throwing.
    /// </summary>
    static readonly Lazy<ILookup<string, Type>> Types = new(() => Ours.Concat(Theirs)
        .SelectMany(assembly => assembly.GetTypes())
        .ToLookup(type => type.Name.Split('`')[0]));

    /// <summary>
    /// Names alone, without their owners: the type of a variable in an example is unknown here, so
    /// a call on it can only be checked against the members of all these types together.
    /// </summary>
    static readonly Lazy<HashSet<string>> MemberNames = new(() =>
    [
        .. Ours.Concat(Theirs).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Everything))
            .Select(member => member.Name),
    ]);

    /// <summary>
    /// Normalised in the same way as the examples, as the comparison is by exact text. Paths with a
    /// "build" folder in them are left out.
    /// </summary>
    static readonly Lazy<string[]> Sources = new(() =>
    [
        .. new[] { "src", "tests", "tools" }
            .SelectMany(folder => Directory.EnumerateFiles(
                Path.Combine(Repository.Root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}build{Path.DirectorySeparatorChar}"))
            .Select(file => Normalised(File.ReadAllText(file))),
    ]);

    public static TheoryData<string> ShellExamples => [.. Blocks("sh").Select(block => block.Place)];

    public static TheoryData<string> CodeExamples => [.. Blocks("csharp").Select(block => block.Place)];

    /// <summary>
    /// Passes when bash ends with zero and nothing printed reports a false result. The place must
    /// belong to one shell block only, or Single throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShellExamples))]
    public async Task EveryCommandRunsAsWritten(string place)
    {
        var commands = Blocks("sh").Single(block => block.Place == place).Text;
        // Only blocks that mention the local address pay for a server; "await using" accepts the
        // null of the others.
        await using var server = commands.Contains(LocalServer) ? await StartServer() : null;
        if (server is not null)
        {
            // The guide's server is one started by hand on a port of its own choosing; this one takes a free port.
            commands = commands.Replace(LocalServer, server.ApiUrl);
        }

        // With -e, -u and pipefail the block stops at its first failing command, unset variable or
        // broken pipeline; otherwise the exit code would tell only of the last command.
        var start = new ProcessStartInfo("bash", ["-euo", "pipefail", "-c", commands])
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["NO_BUILD"] = "1" },
        };
        using var shell = Process.Start(start)!;
        // Both streams are read from before the wait: a shell that fills a pipe nobody empties
        // would block and never exit.
        var output = shell.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var errors = shell.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await shell.WaitForExitAsync(TestContext.Current.CancellationToken);

        // A request that the server answers with a refusal can still end with exit code zero, so
        // the printed text is searched as well.
        var said = $"{await output}\n{await errors}";
        Assert.True(shell.ExitCode == 0 && !said.Contains("\"result\":false", StringComparison.Ordinal), $"""
            The commands at {place} fail as written: mend the guide or what it shows.
            {said}
            """);
    }

    /// <summary>
    /// Gathers the faults of three passes (types made or applied, members reached through a name,
    /// and calls) and reports them together, so that one run shows all that needs mending in a
    /// block.
    /// </summary>
    [Theory]
    [MemberData(nameof(CodeExamples))]
    public void EveryCodeExampleNamesWhatExists(string place)
    {
        var code = WithoutTextsAndComments(Blocks("csharp").Single(block => block.Place == place).Text);
        // Names that the example introduces itself, which the two later passes accept. Each match
        // fills one group and leaves the other empty; the empty string this adds equals no name,
        // as the name patterns need at least one character.
        var declared = Declaration().Matches(code)
            .SelectMany(match => new[] { match.Groups[1].Value, match.Groups[2].Value })
            .ToHashSet();
        var faults = new List<string>();

        foreach (Match named in TypeName().Matches(code))
        {
            var name = named.Groups[1].Value;
            // An attribute is written without its suffix, so [Fact] is found as FactAttribute.
            if (!Types.Value.Contains(name) && !Types.Value.Contains(name + "Attribute"))
                faults.Add($"there is no type {name}");
        }

        foreach (Match access in StaticAccess().Matches(code))
        {
            var (name, member) = (access.Groups[1].Value, access.Groups[2].Value);
            // Several types may share the name, and one having the member is enough. With no such
            // type, a capitalised name that the example does not declare is a fault, while a
            // lower-case one is taken for a variable, whose calls the next pass checks.
            var types = Types.Value[name].ToList();
            if (types.Count > 0 && !types.Any(type => type.GetMember(member, Everything).Length > 0))
                faults.Add($"{name} has no member {member}");
            else if (types.Count == 0 && !declared.Contains(name) && char.IsUpper(name[0]))
                faults.Add($"there is no type {name}");
        }

        foreach (Match call in Call().Matches(code))
        {
            if (!MemberNames.Value.Contains(call.Groups[1].Value) && !declared.Contains(call.Groups[1].Value))
                faults.Add($"nothing has a member {call.Groups[1].Value}");
        }

        Assert.True(faults.Count == 0, $"""
            The code at {place} names what does not exist: point it at real code.
            {string.Join('\n', faults.Distinct())}
            """);
    }

    [Theory]
    [MemberData(nameof(CodeExamples))]
    public void AWholeTestLayoutOrEndpointIsCopiedFromTheCode(string place)
    {
        // Every C# block comes through here, whole example or not, so each needs a line after its
        // leading attributes, or the index below runs past the end.
        var lines = Normalised(Blocks("csharp").Single(block => block.Place == place).Text).Split('\n');
        var attributes = lines.TakeWhile(line => line.StartsWith('[')).ToList();
        // The attributes and the line after them must stand together in the source, which ties the
        // example to one declaration; the remaining lines need only occur somewhere in that same
        // file.
        var head = attributes.Append(lines[attributes.Count]);

        // The example may leave lines out, but every line that it shows is in the same file as its head.
        var isCopied = Sources.Value.Any(source => source.Contains(string.Join('\n', head), StringComparison.Ordinal)
            && lines.All(source.Split('\n').Contains));
        // A block whose first line holds none of the listed attributes is a fragment and passes
        // whether copied or not.
        Assert.True(!WholeExample().IsMatch(lines[0]) || isCopied, $"""
            The example at {place} shows a whole test, layout or endpoint, but the code has none like it: copy its
            lines from the code, so that it shows what runs.
            """);
    }

    /// <summary>
    /// Matched and replaced as plain text, so a guide that spells the address differently gets no
    /// server.
    /// </summary>
    const string LocalServer = "http://127.0.0.1:8080";

    /// <summary>The fenced blocks of a language in docs/, each with the file and line where it starts.</summary>
    static IEnumerable<(string Place, string Text)> Blocks(string language) =>
        from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "docs"), "*.md").Order()
        let text = File.ReadAllText(file)
        from Match block in Fence().Matches(text)
        where block.Groups[1].Value == language
        let line = text[..block.Index].Count(character => character == '\n') + 1
        select ($"docs/{Path.GetFileName(file)}:{line}", block.Groups[2].Value);

    /// <summary>
    /// The data folder is new for each call, so the commands of one block do not see what another
    /// left. The caller disposes of the server.
    /// </summary>
    static async Task<GameServer> StartServer()
    {
        var shared = Repository.ReadSettings();
        return await GameServer.StartAsync(new ServerSettings
        {
            DataFolder = Directory.CreateTempSubdirectory("velthorn-docs-").FullName,
            ContentFolder = Repository.ContentFolder,
            CipherKey = shared.CipherKey,
            CipherIv = shared.CipherIv,
            TokenSalt = shared.TokenSalt,
        });
    }

    /// <summary>The lines trimmed and joined, so that indentation and wrapping do not count.</summary>
    static string Normalised(string code) =>
        string.Join('\n', code.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0));

    /// <summary>The code without its texts, comments and namespace lines, which name nothing to look for.</summary>
    static string WithoutTextsAndComments(string code) =>
        Imports().Replace(Comment().Replace(Text().Replace(code, "\"\""), ""), "");

    /// <summary>
    /// Group 1 is the language and group 2 the text up to the next three backticks. The line must
    /// end right after the language for the block to be found.
    /// </summary>
    [GeneratedRegex(@"```(\w*)\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex Fence();

    /// <summary>
    /// Raw strings come first: the other branch would read their three quotes as an empty string
    /// and the start of another.
    /// </summary>
    [GeneratedRegex(@"""""""[\s\S]*?""""""|\$?@?""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Text();

    /// <summary>
    /// Applied only after the texts are emptied, as the slashes of an address inside a string would
    /// otherwise cut off the rest of its line.
    /// </summary>
    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();

    /// <summary>
    /// Takes whole import and namespace lines, whose dots would pass for member access. A "using
    /// var" statement stays, as more than a name stands before its semicolon.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:namespace\s[\w.]+;|using\s+(?:static\s+)?[\w.]+;)", RegexOptions.Multiline)]
    private static partial Regex Imports();

    [GeneratedRegex(@"\b(?:class|record|struct|enum|var|int|string|bool)\s+(\w+)|\b\w+\s+(\w+)\s*\(")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"(?:\bnew\s+|\bclass\s+\w+\s*:\s*|^\s*\[)([A-Z]\w*)", RegexOptions.Multiline)]
    private static partial Regex TypeName();

    /// <summary>
    /// The look-behind keeps to the start of a chain: a.B.C gives only a and B, since the type of
    /// a.B is not known.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])([A-Za-z_]\w*)\.([A-Za-z_]\w*)")]
    private static partial Regex StaticAccess();

    /// <summary>
    /// The angle bracket is for generic calls. A property before a less-than sign matches too, and
    /// has to be a known name just the same.
    /// </summary>
    [GeneratedRegex(@"\.([A-Za-z_]\w*)\s*[(<]")]
    private static partial Regex Call();

    [GeneratedRegex(@"\[(?:Journey|Fact|Theory|Template|Scene|Get|Post)\b")]
    private static partial Regex WholeExample();
}
