/*
 * Checks the story script's parser and what is worked out from its result: error lines,
 * conditions, actor files and filled texts. Each test parses a small script or fills variables
 * directly, without a stage.
 */
using Corvane.Engine.Story;

namespace Corvane.Engine.Tests;

public sealed class StoryScriptTests
{
    [Theory]
    [InlineData("ann: too early", 1)]
    [InlineData("== a\n\n# note\n@dance", 4)]
    [InlineData("== a\r\n@fade purple", 2)]
    [InlineData("== a\nann forgot her colon", 2)]
    [InlineData("== a\n[two words] ann: hi", 2)]
    [InlineData("== a\n? yes: Yes\n[rich] ? buy: Buy", 3)]
    public void AMistakeIsReportedWithItsLine(string script, int line) =>
        Assert.Equal(line, Assert.Throws<StoryFormatException>(() => StoryChapter.Parse(script)).Line);

    /// <summary>
    /// A variable that was never set counts as false, so its negation holds.
    /// </summary>
    [Theory]
    [InlineData("[met]", true)]
    [InlineData("[!met]", false)]
    [InlineData("[unset]", false)]
    [InlineData("[!unset]", true)]
    [InlineData("[body=2]", true)]
    [InlineData("[!body=2]", false)]
    [InlineData("[body=3]", false)]
    public void AConditionAsksAboutAVariable(string condition, bool holds)
    {
        var variables = new StoryVariables { ["met"] = true, ["body"] = 2 };
        var command = StoryChapter.Parse($"== a\n{condition} @shake").Scenes[0].Commands[0];

        Assert.Equal(holds, variables.Holds(command.Condition));
    }

    [Fact]
    public void ALaterChapterRecastsAnActor()
    {
        var common = StoryChapter.Parse("@face sad d\n@cast ann ann{face} ann_{name}: Ann");
        // The later cast line wins while the face "sad" still comes from the first chapter as "d",
        // giving "annd_hat". Only the first colon ends the speaker's part, so "Tue: rain" stays
        // whole.
        var party = StoryChapter.Parse("@cast ann ann{face}_hat ann_{name}: Ann\n== a\nann sad ~sigh: Tue: rain | 雨");
        var say = Assert.IsType<SayCommand>(party.Scenes[0].Commands[0]);

        Assert.Equal(["Tue: rain", "雨"], say.Texts);
        Assert.Equal(["annd_hat", "ann_sigh"], new StoryBook([common, party]).FilesOf(say));
    }

    /// <summary>
    /// Filling goes over the text once: {name} gives "{pin}", which is not looked up again as 1234.
    /// </summary>
    [Fact]
    public void BracesInAValueAreNotFilledAgain() =>
        Assert.Equal("Hi, {pin}!", new StoryVariables { ["name"] = "{pin}", ["pin"] = 1234 }.Fill("Hi, {name}!"));
}
