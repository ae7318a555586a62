/*
 * Checks the language of refusals from both ends. Two tests send requests over HTTP with an
 * Accept-Language header and compare the wording of the answer. The third reads the server's
 * source text with regular expressions, collects the English of each refusal it recognises, and
 * compares that set with the keys of Catalog.Refusals in both directions. RefusalsInCode drives
 * the scan, and Arguments cuts a call into its arguments so that only the message is read.
 */
using System.Text.RegularExpressions;

namespace Corvane.Server.Tests;

public partial class WordingTests : ServerTest
{
    /// <summary>
    /// The cases cover the fallbacks: fr-FR has no wording, so zh at 0.8 wins over ja at 0.5; q=0
    /// rules ja out altogether; an unknown or empty header ends in English.
    /// </summary>
    [Theory]
    [InlineData("ja", "アカウントが見つかりませんでした。")]
    [InlineData("zh-CN", "找不到该账号。")]
    [InlineData("zh-TW", "找不到該帳號。")]
    [InlineData("zh-Hant-HK", "找不到該帳號。")]
    [InlineData("fr-FR, zh;q=0.8, ja;q=0.5", "找不到该账号。")]
    [InlineData("ja;q=0, en;q=0.2", "This account was not found.")]
    [InlineData("de", "This account was not found.")]
    [InlineData("", "This account was not found.")]
    public async Task ARefusalIsWordedInTheFirstLanguageThatTheRequestAccepts(string accepted, string worded)
    {
        Http.DefaultRequestHeaders.Add("Accept-Language", accepted);

        var answer = await OverHttp("/user/status", new() { ["auth_key"] = "nobody" });

        Assert.False(answer.Bool("result"));
        Assert.Equal(worded, $"{answer["errorMessage"]}");
    }

    [Theory]
    [InlineData("ja", "パラメーター「player_id」がないか、正しくありません。", "そのミッションはありません。")]
    [InlineData("en", "The parameter \"player_id\" is missing or not valid.", "There is no such mission.")]
    public async Task ValuesFillTheirGapsAndEachPartOfAnAnswerIsWorded(string accepted, string gap, string mission)
    {
        var key = Account(Accounts.Veteran).Key;
        Http.DefaultRequestHeaders.Add("Accept-Language", accepted);

        // The value "x" is no number, so the refusal names the parameter, and that name fills the
        // gap in the translated row.
        var refused = await OverHttp("/friend/sendRequest", new() { ["auth_key"] = key, ["player_id"] = "x" });
        var missions = await OverHttp("/mission/reward", new() { ["auth_key"] = key, ["mission_id"] = "999999" });

        Assert.Equal(gap, $"{refused["errorMessage"]}");
        // Here the refusal sits inside an entry of the results and not at the top of the answer,
        // so nested messages must be worded too.
        Assert.Equal(mission, $"{missions["MissionRewardResults"]![0]!["errorMessage"]}");
    }

    [Fact]
    public void EveryRefusalInTheServersCodeHasARowAndEveryRowARefusal()
    {
        var written = RefusalsInCode();
        var lacking = written.Where(refusal => !Catalog.Refusals.ContainsKey(refusal.Key)).ToList();
        var unused = Catalog.Refusals.Keys.Where(key => !written.ContainsKey(key)).ToList();

        // In this interpolated string a bare brace would open a hole, so the inner literal is what
        // prints {0} in the message.
        Assert.True(lacking.Count == 0, $"""
            Give each of these refusals a row in content/server/refusals.tsv, in all four languages, with {"{0}"}
            where the code fills in its first value:
              {string.Join("\n  ", lacking.Select(refusal => $"{refusal.Value}: {refusal.Key}"))}
            """);
        Assert.True(unused.Count == 0, $"""
            No refusal in src/server says these rows of content/server/refusals.tsv:
              {string.Join("\n  ", unused)}
            """);
    }

    /// <summary>
    /// The English of every refusal that src/server makes, as the table keys it, with the file that says it: the
    /// texts in the message of each <c>new Refusal(...)</c> and <c>Refusal.Unless(...)</c>, and of each method that
    /// makes one. The name of a constant of the same file stands for its text.
    /// </summary>
    static Dictionary<string, string> RefusalsInCode()
    {
        var files = Directory
            .EnumerateFiles(Path.Combine(Repository, "src", "server"), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Repository, file), File.ReadAllText);
        var found = new Dictionary<string, string>();
        foreach (var (file, code) in files)
        {
            // Constants are gathered per file, so a name resolves only within the file that
            // declares it. A name declared twice in one file would make ToDictionary throw.
            var constants = Constant().Matches(code)
                .ToDictionary(match => match.Groups["name"].Value, match => Unescape(match.Groups["text"].Value));
            // The number is the position of the message among the arguments: Unless takes its
            // condition first, the constructors start with the message.
            foreach (var (call, message) in new[] { (Unless(), 1), (Construction(), 0), (Maker(), 0) })
            {
                foreach (Match at in call.Matches(code))
                {
                    // All three patterns end with the opening bracket, so the last character of
                    // the match is where Arguments must start.
                    var arguments = Arguments(code, at.Index + at.Length - 1);
                    if (arguments.Count <= message)
                    {
                        continue;
                    }

                    var argument = arguments[message];
                    // Each literal counts as a text of its own, so a conditional that chooses
                    // between two messages yields two keys.
                    foreach (Match literal in Literal().Matches(argument))
                    {
                        var text = Unescape(literal.Groups["text"].Value);
                        var gaps = 0;
                        // Holes are numbered from left to right, starting at 0 for each literal:
                        // $"{a} of {b}" becomes "{0} of {1}", the form of the table's keys. A text
                        // met again keeps the first file.
                        found.TryAdd(
                            literal.Groups["interpolated"].Success ? Hole().Replace(text, _ => $"{{{gaps++}}}") : text,
                            file);
                    }

                    // Literals are cut out first, so that a capitalised word inside a message is
                    // not taken for the name of a constant.
                    foreach (Match name in Name().Matches(Literal().Replace(argument, "")))
                    {
                        if (constants.TryGetValue(name.Value, out var text))
                        {
                            found.TryAdd(text, file);
                        }
                    }
                }
            }
        }

        return found;
    }

    /// <summary>The top-level arguments of the call whose opening bracket is at <paramref name="open"/>.</summary>
    static List<string> Arguments(string code, int open)
    {
        List<string> arguments = [];
        var (depth, start) = (0, open + 1);
        for (var at = open; at < code.Length; at++)
        {
            // A literal is skipped whole, so brackets and commas inside a text do not count. Match
            // searches onward from this position, hence the check that it begins exactly here.
            if (code[at] is '"' or '$' && Literal().Match(code, at) is { Success: true } literal && literal.Index == at)
            {
                at += literal.Length - 1;
                continue;
            }

            switch (code[at])
            {
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}':
                    // The opening bracket raised the depth to 1, so 0 means that the call itself
                    // closes. For "(a, g(b, c))" the result is "a" and " g(b, c)", since the inner
                    // comma lies at depth 2.
                    if (--depth == 0)
                    {
                        arguments.Add(code[start..at]);
                        return arguments;
                    }

                    break;
                case ',' when depth == 1:
                    arguments.Add(code[start..at]);
                    start = at + 1;
                    break;
            }
        }

        // Reached only when the bracket never closes; the argument still open is then left out.
        return arguments;
    }

    /// <summary>
    /// Only escaped quotes and backslashes are undone; other escapes stay as they are written.
    /// </summary>
    static string Unescape(string text) => text.Replace("\\\"", "\"").Replace("\\\\", "\\");

    [GeneratedRegex(@"\bRefusal\.Unless\(")]
    private static partial Regex Unless();

    [GeneratedRegex(@"\bnew Refusal\(")]
    private static partial Regex Construction();

    /// <summary>
    /// Finds methods that return a Refusal through a target-typed new, which Construction cannot
    /// see. The parameter list must hold no closing bracket of its own.
    /// </summary>
    [GeneratedRegex(@"\bRefusal\??\s+\w+\([^)]*\)\s*=>\s*new\(")]
    private static partial Regex Maker();

    [GeneratedRegex("""(?<interpolated>\$)?"(?<text>(?:[^"\\]|\\.)*)"(?!")""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"\b[A-Z]\w*\b")]
    private static partial Regex Name();

    /// <summary>
    /// Matches a constant only when its value is one plain literal that ends the statement.
    /// </summary>
    [GeneratedRegex("""const string (?<name>\w+) = "(?<text>(?:[^"\\]|\\.)*)";""")]
    private static partial Regex Constant();
}
