/*
 * Pins down story rules that need no running game: splitting a scenario label into chapter and
 * label, choosing the scene after a story, and filling the variables that address the player. The
 * variable tests write into a StoryVariables and read the result back through Fill or by key.
 */
using Corvane.Engine;
using Corvane.Adv;
using Corvane.Engine.Story;

namespace Corvane.Tests;

public sealed class StoryRuleTests
{
    /// <summary>
    /// A character label adds the first two digits of its number, so abc with 0102 gives "abc_01",
    /// and without a number there is no chapter. A label with slashes is split at the last one, and
    /// among these rows that is the case where the label itself is shortened.
    /// </summary>
    [Theory]
    [InlineData("quest_main_0101", "main")]
    [InlineData("quest_evMain_summer_01", "summer")]
    [InlineData("quest_evMain_summer", "summer")]
    [InlineData("quest_special_xmas-02", "xmas")]
    [InlineData("quest_chara_abc_0102", "abc_01")]
    [InlineData("quest_chara_abc", "none")]
    [InlineData("quest_love_abc_01", "abc")]
    [InlineData("quest_free", "none")]
    [InlineData("quest_free_afterBattle", "free")]
    [InlineData("tutorial", "none")]
    [InlineData("a/b/c", "a/b", "c")]
    public void ALabelNamesItsChapter(string label, string chapter, string? shortened = null) =>
        Assert.Equal(new ScenarioAddress(chapter, shortened ?? label), ScenarioAddress.Parse(label));

    /// <summary>
    /// Both flags are set just for a replay that stands before the battle and has an
    /// after-scenario.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "Battle", false)]
    [InlineData(false, true, true, "Home", false)]
    [InlineData(true, false, true, "Adv", true)]
    [InlineData(true, false, false, "Home", false)]
    [InlineData(true, true, true, "Home", false)]
    public void OnlyAReplayWithASecondPartComesBackToTheStory(
        bool isReplay, bool isAfterBattle, bool hasAfterScenario, string scene, bool flags) =>
        Assert.Equal((scene, flags, flags), AdvStarter.NextStep(isReplay, isAfterBattle, hasAfterScenario));

    /// <summary>
    /// The translated form of address depends on language: Japanese leaves it empty, hence the
    /// double space. Pronouns follow sex alone, even in the Japanese row.
    /// </summary>
    [Theory]
    [InlineData(1, "English", "おにいちゃん Mister He is his 你")]
    [InlineData(2, "ChineseTraditional", "おねえちゃん 姐姐 She is hers 妳")]
    [InlineData(3, "English", "Alexさん Alex They are theirs 你")]
    [InlineData(2, "Japanese", "おねえちゃん  She is hers 妳")]
    public void ThePlayerIsAddressedBySexAndLanguage(int sex, string language, string expected)
    {
        var variables = new StoryVariables();

        AdvPlayerVariables.SetAddress(variables, "Alex", sex, language);

        Assert.Equal(expected, variables.Fill(
            "{callnameByChara} {calltranslatenameBychara} {pronounName1u} {beVerb1} {pronounName5} "
            + "{pronounTradChineseName1}"));
    }

    /// <summary>
    /// A null surname shows the nickname, but the full name stays "Rowan" without it. An empty
    /// surname counts as given and stays empty.
    /// </summary>
    [Theory]
    [InlineData("null", "Ash", "Rowan")]
    [InlineData("\"\"", "", "Rowan")]
    [InlineData("\"Hedge\"", "Hedge", "HedgeRowan")]
    public void ASurnameThatWasNeverGivenIsTheNickname(string surname, string shown, string fullName)
    {
        var player = new User_Player().updateFromJson(JsonTree.Parse(
            $$"""{"playerFirstName": {{surname}}, "playerName": "Rowan", "playerNickname": "Ash"}"""));
        var variables = new StoryVariables();

        AdvPlayerVariables.SetPlayer(variables, player);

        Assert.Equal((shown, fullName), (variables["playerSurname"], variables["playerFullname"]));
    }
}
