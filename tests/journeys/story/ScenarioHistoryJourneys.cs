/*
 * Covers the list of past stories that is opened from the options. The journeys check its title in
 * four languages, a replay from start to finish, and the scroll position after a replay. They
 * reach the list through OpenTray and OptionButton, and a replay is over once QuestMemory shows
 * again.
 */
namespace Corvane.Journeys;

public class ScenarioHistoryJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("zh-cn")]
    [InlineData("zh-tw")]
    public async Task TheStoryListIsTitledAsTheOptionThatOpensIt(string language)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = language });
        await player.Tap("OpenTray", "OptionButton");
        // Taken from the option itself, so the title is compared with the same language's wording
        // and no expected text is written out here.
        var entry = await player.Read("Stories");

        await player.Tap("Stories");
        await player.WaitFor("QuestMemory");

        Assert.Equal(entry, await player.Read("QuestMemory/TitleBar/Title"));
    }

    [Journey]
    public async Task AStoryReplaysWithItsAfterBattlePartAndTheListComesBackWhereItWas()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Kept to show, with the absence of battle requests, that a replay costs no AP.
        var ap = player.Stored.Ap.Value;
        await player.Tap("OpenTray", "OptionButton", "Stories", "Main Story", "Hedgerow Lane");
        await player.Tap("First Light");
        await player.WaitFor("Adv");
        // The first Skip ends only the part before the battle. The line waited for next belongs to
        // the part after it, which needs a Skip of its own.
        await player.Tap("Skip");
        await player.WaitFor("*flutters off over the rooftops*");
        await player.Tap("Skip");
        await player.WaitFor("QuestMemory");
        await player.Wait(1);

        Assert.True(await player.CanTap("First Light"));
        Assert.Empty(player.RequestsTo("/battle/start"));
        Assert.Equal(ap, player.Stored.Ap.Value);

        // Each press of back climbs one level: from the stories to the chapters, to the
        // categories, then out to the options.
        await player.Back();
        await player.WaitFor("Hedgerow Lane");
        Assert.False(await player.Sees("First Light"));
        await player.Back();
        await player.WaitFor("Lantern Festival");
        await player.Back();
        await player.WaitUntilGone("QuestMemory");
        Assert.True(await player.Sees("OptionManager"));
        Assert.False(await player.Inside(() => DataManager.Instance.IsEnableTempScenarioCategory));
    }

    [Journey]
    public async Task TheListComesBackScrolledWhereTheStoryWasChosen()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // These quests are added before the login so that the list has more stories to show.
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            foreach (var quest in new[] { 40001, 40002, 40101, 41001, 41002 })
                state.Quests[quest] = 1;
        });
        await player.LogIn();
        await player.Tap("OpenTray", "OptionButton", "Stories", "Lantern Town");
        await player.WaitFor("The Guildmaster's Point");
        await player.Wheel("Story#2", 10);
        await player.Wait(1);
        var scrolled = await Offset(player);
        // Without a real scroll, the comparison at the end would hold trivially at 0.
        Assert.True(scrolled > 0);

        await player.Tap("The Guildmaster's Point");
        await SkipBackToTheList(player);

        await player.Wait(1);
        Assert.True(await player.CanTap("The Guildmaster's Point"));
        Assert.Equal(scrolled, await Offset(player));
    }

    /// <summary>Skips a replayed story, whatever parts it has, until the list that it came from is back.</summary>
    internal static async Task SkipBackToTheList(Player player)
    {
        await player.WaitFor("Adv");
        // Parts differ in number and Skip is not tappable at every moment, so the loop looks again
        // each second instead of counting taps.
        while (!await player.Sees("QuestMemory"))
        {
            if (await player.CanTap("Skip"))
                await player.Tap("Skip");
            await player.Wait(1);
        }
    }

    /// <summary>
    /// Reads the vertical offset inside the game. The list must be open, since the component is
    /// looked up in the scene and taken to be there.
    /// </summary>
    static Task<float> Offset(Player player) => player.Inside(() =>
        Corvane.Engine.Scenes.FindComponent<Corvane.Presenter.Option.ScenarioHistory.QuestMemoryScrollTmpSave>()!
            .questMemoryScroll.Offset.Y);
}
