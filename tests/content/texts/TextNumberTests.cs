/*
 * Checks which text number NextFree offers a feature, given small text files written to a
 * workspace, and that it refuses once the feature's range is used up.
 */
using Corvane.Builder;

namespace Corvane.Content.Tests;

public sealed class TextNumberTests
{
    [Theory]
    [InlineData("shop", 13)]
    [InlineData("quests", 121)]
    [InlineData("title", 200)]
    [InlineData("gacha", 200)]
    public void TheNextFreeNumberFollowsTheFeaturesFileAndSkipsTheOthers(string feature, int next)
    {
        // For shop, 11 is its highest, 12 belongs to quests, and 14 stands only in a comment, so
        // 13 is free. An empty file and a missing one both give 200.
        using var workspace = new Workspace();
        workspace.Write("content/text/shop.tsv", "10\ta\tb\tc\td\n# 14 in a comment\n11\ta\tb\tc\td\n");
        workspace.Write("content/text/quests.tsv", "12\ta\tb\tc\td\n120\ta\tb\tc\td\n");
        workspace.Write("content/text/title.tsv", "");

        Assert.Equal(next, TextNumbers.NextFree(workspace.Settings.Root, feature));
    }

    [Fact]
    public void NoNumberIsHandedOutFromWhereTheTablesTextsBegin()
    {
        using var workspace = new Workspace();
        // The number after 6999 would be 7000, where the tables' texts begin.
        workspace.Write("content/text/story.tsv", "6999\ta\tb\tc\td\n");

        var refusal = Assert.Throws<ContentException>(() => TextNumbers.NextFree(workspace.Settings.Root, "story"));
        Assert.Contains("content/text/story.tsv", refusal.Message);
    }
}
