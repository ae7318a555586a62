/*
 * Checks story data and the story player from inside the running game. One test plays every
 * quest's story in a separate engine laid over the scene, looking for cut-off text and missing
 * glyphs; the others check a doubled skip and the assets of named effects.
 */
using Corvane.Adv;
using Corvane.Engine;
using Corvane.Engine.Story;
using Corvane.Engine.UI;
using Corvane.MasterData;
using Corvane.Utility;

namespace Corvane.Journeys;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    [InlineData("zh-cn")]
    [InlineData("zh-tw")]
    public async Task EveryQuestsStoryIsFoundInItsChapterAndFitsTheTextBox(string language)
    {
        await using var player = await Player.LogIn("tutorial0", new() { Language = language });
        await player.WaitFor("NextMark");
        // A quest without a label has no story to play. One with an after-battle scenario yields
        // two labels, its own and the same with the AfterBattle suffix.
        var labels = await player.Inside(() => Master_Quest.All
            .Where(quest => quest.label != "")
            .SelectMany(quest => quest.hasAfterScenario
                ? new[] { quest.label, quest.label + ScenarioAddress.AfterBattle }
                : [quest.label])
            .ToArray());

        // Keeps the test from passing with nothing played.
        Assert.NotEmpty(labels);
        foreach (var label in labels)
            await player.Inside(() => PlayOverTheScene(label));
    }

    [Fact]
    public async Task SkippingTwiceInAReplayLeadsOnOnlyOnce()
    {
        await using var player = await Player.LogIn("tutorial0");
        await player.WaitFor("NextMark");

        await player.Inside(() =>
        {
            // Puts the running story into replay mode before the two skips, which follow in one
            // action without waiting for a frame between them.
            DataManager.Instance.scenarioMemoryFlag = true;
            var starter = Scenes.FindComponent<AdvStarter>()!;
            starter.OnClickSkipButton();
            starter.OnClickSkipButton();
        });

        await player.WaitFor("*flutters off over the rooftops*");
    }

    [Fact]
    public async Task EveryEffectThatACommandNamesExists()
    {
        await using var player = await Player.AtTitle(Accounts.New);

        // Collects the names that have no asset, so that a failure lists them.
        Assert.Empty(await player.Inside(() => AdvEventHandler.Effects.Values
            .Where(name => ResourceManager.GetAssetHash(AdvEventHandler.EffectPath(name)) is null)
            .ToArray()));
    }

    static async Task PlayOverTheScene(string label)
    {
        // The server's address comes from the engine already in the scene, so a story must be
        // running before this is called.
        var engine = new StoryEngine { ServerUrl = Scenes.FindComponent<StoryEngine>()!.ServerUrl };
        var story = Scenes.Active.Add(StoryLayout.Build(engine, engine.End));
        // The chapter and the player's variables are set before loading, and the label is opened
        // only once loading is done.
        engine.ChapterNames.Add(ScenarioAddress.Parse(label).Chapter);
        AdvPlayerVariables.Set(engine.Variables, DataManager.Instance, engine.Language);
        await engine.StartRoutine(engine.Load(() => Log.Error($"{label} names no chapter.")));

        // Checks the text, advances and then lets a frame pass, until the story ends.
        for (engine.Open(label); !engine.HasEnded; await Wait.NextFrame())
        {
            Assert.DoesNotContain(story.GetAllInChildren<Label>(), text => text.IsCutOff || text.HasMissingGlyphs);
            engine.Screen.Advance();
            // Matches only when choices are on offer, and takes the last one; the other branches
            // are not played.
            if (engine.Screen.Choices.Children is [.., var choice])
                Events.Click(choice);
        }

        // Clears this story away so that those of later labels do not pile up in the scene.
        story.Destroy();
    }
}
