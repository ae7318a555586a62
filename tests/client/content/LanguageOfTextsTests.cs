using System.Text;
using System.Text.RegularExpressions;
using Corvane.Builder;
using Corvane.Engine.UI;
using Corvane.Harness;

namespace Corvane.Tests;

/// <summary>
/// Every row of the built game-text and word tables reads, in each language, as the on-screen language check wants:
/// a row that no walk of the game reaches is held to it as well.
/// </summary>
public sealed partial class LanguageOfTextsTests
{
    static readonly string[] Languages = ["ja", "en", "zh-cn", "zh-tw"];

    // Rows that keep a Latin caption in Japanese, by number.
    static readonly Dictionary<int, string> KeptInJapanese = new()
    {
        [5675] = "the tutorial's help calls the empty material slots by their caption, CLICK SELECT ITEM",
    };

    const string GameTexts = "/localize/gametext";

    static readonly Lazy<ContentPlan> Plan = new(() =>
    {
        var plan = new ContentPlan(Repository.Root);
        plan.Run(ContentBuilder.FindSteps());
        return plan;
    });

    [Theory]
    [InlineData(GameTexts)]
    [InlineData("/localize/word")]
    public void EveryRowReadsInItsOwnLanguage(string table)
    {
        var built = Encoding.UTF8.GetString(Plan.Value.Assets.Single(asset => asset.Name == table).Recipe.Make());
        var faults =
            from row in built.Split('\n').Skip(1).Select((line, index) => (Cells: line.Split('\t'), Index: index))
            where row.Cells.Length == Languages.Length
            from language in Languages.Index()
            let text = AsShown(row.Cells[language.Index])
            where !IsAddress(text) && !IsHidden(text)
                && !(table == GameTexts && language.Item == "ja" && KeptInJapanese.ContainsKey(row.Index))
            let fault = LanguageCheck.Fault(text, language.Item)
            where fault is not null
            select $"{table} row {row.Index}: {fault}";

        var listed = faults.ToList();
        Assert.True(listed.Count == 0, $"Reword these texts in their own language:\n{string.Join('\n', listed)}");
    }

    /// <summary>The texts that no table carries: words in pictures, stories, pages, the refusals.</summary>
    public static TheoryData<string> Sources => ["pictures", "stories", "pages", "refusals"];

    [Theory]
    [MemberData(nameof(Sources))]
    public void EverySourceTextReadsInItsOwnLanguage(string source)
    {
        var texts = source switch
        {
            "pictures" => ContentTexts.Pictures.Value,
            "stories" => ContentTexts.Stories.Value,
            "pages" => ContentTexts.Pages.Value,
            _ => ContentTexts.Refusals.Value,
        };
        var faults =
            from text in texts
            from language in Languages.Index()
            let fault = LanguageCheck.Fault(AsShown(text.Texts[language.Index]), language.Item)
            where fault is not null
            select $"{text}: {fault}";

        var listed = faults.ToList();
        Assert.True(listed.Count == 0, $"Reword these texts in their own language:\n{string.Join('\n', listed)}");
    }

    // Chinese calls a card's level 等级 (等級); the player's rank and the guild's are named for whose rank they are,
    // so that a rank never reads as a level.
    [Fact]
    public void ARankIsNeverCalledALevelInChinese()
    {
        var built = Encoding.UTF8.GetString(Plan.Value.Assets.Single(asset => asset.Name == GameTexts).Recipe.Make());
        var faults =
            from row in built.Split('\n').Skip(1).Select((line, index) => (Cells: line.Split('\t'), Index: index))
            where row.Cells.Length == Languages.Length && row.Cells[0].Contains("ランク")
            from chinese in row.Cells[2..]
            where BareLevel().IsMatch(chinese)
            select $"row {row.Index}: {chinese}";

        var listed = faults.ToList();
        Assert.True(listed.Count == 0, $"Name these ranks 玩家等级 or 公会等级:\n{string.Join('\n', listed)}");
    }

    // As a label shows it: tags, placeholders and mission fields filled in, and the entities of spoken lines read.
    static string AsShown(string cell) => RichText.Strip(Fields().Replace(cell, " ")
        .Replace("\\n", "\n").Replace("&lt;br&gt;", "\n").Replace("&hellip;", "…"));

    // A picture's, a movie's or a page's address, which the game loads rather than shows.
    static bool IsAddress(string text) => text.StartsWith('/');

    // The marks that stand for a card's skill or note that is still to be unlocked.
    static bool IsHidden(string text) => text.All(letter => letter is '？' or '\n');

    [GeneratedRegex("(?<!玩家|公会|公會)等[级級]")]
    private static partial Regex BareLevel();

    [GeneratedRegex(@"\{[^}]*\}|%[A-Z_]+%|:[a-z_]+:")]
    private static partial Regex Fields();
}
