/*
 * Tests the Player harness itself: its commands must wait, read, drag and stage the network as
 * asked, and a fault inside the game must fail the command with a message that names it. The
 * journeys launch with Boot off, and those that need a screen build a small one through
 * player.Inside. AssertFails checks the message of a failed command, and AskGateway times one
 * request by the game's clock. The language check is called directly, without a player.
 */
using Corvane.Engine;
using Corvane.Engine.Net;
using Corvane.Engine.UI;

namespace Corvane.Journeys;

/// <summary>Every journey trusts the player to notice what is wrong.</summary>
public class PlayerTests
{
    static readonly LaunchOptions Empty = new() { Boot = false };

    [Journey]
    public async Task ATapWaitsForItsTargetAndNamesWhatSwallowsIt()
    {
        await using var player = await Player.Launch(options: Empty);
        await player.Inside(() =>
        {
            var caption = new Label { Text = "Ring the bell" }.On("Caption").Stretch();
            var bell = new Button().On("Bell", caption).Sized(240, 60);
            var veil = new Shape { BlocksPointer = true, Alpha = 0.5f }.On("Veil").Stretch();
            bell.Clicked.Add(() => (caption.Text, veil.Enabled) = ("Rung 1,200 times", true));
            Scenes.Active.Add(new SceneObject("Screen", bell, veil).Stretch());
            // The veil covers the bell at first and lifts after 5 seconds, so the first tap
            // succeeds only by waiting. The click raises the veil again and nothing lifts it a
            // second time, so the second tap must fail.
            Wait.Seconds(5).GetAwaiter().OnCompleted(() => veil.Enabled = false);
        });

        await player.Tap("Ring the bell");
        var failure = await Assert.ThrowsAsync<JourneyException>(() => player.Tap("Bell"));

        // The number is read out of "Rung 1,200 times", comma included, which also proves that the
        // first tap reached the bell.
        Assert.Equal(1200, await player.ReadNumber("Screen/Bell"));
        Assert.Contains("swallowed by Screen/Veil", failure.Message);
        Assert.Contains("Rung 1,200 times", failure.Message);
    }

    [Journey]
    public async Task ThePlayerWorksListsFieldsSlidersAndPopups()
    {
        await using var player = await Player.Launch(options: Empty);
        await player.Inside(() =>
        {
            var outcome = Kit.Body().Named("Outcome");
            var name = Kit.TextField("Name");
            var rows = Enumerable.Range(1, 30)
                .Select(row => Kit.Button("Row", $"Row {row}", () => Say($"{name.Text} picked {row}")).Owner);
            var slider = Kit.Slider("Slider", value => outcome.Text = $"{value * 100:0}");
            var list = Kit.Scroll(Kit.Column(rows)).Tall(300);
            // The heading carries the same text as a row, so the tap on "Row 25" has to find the
            // button and bring it into view in a list only 300 tall.
            Scenes.Active.Add(Kit.Column(Kit.Heading("Row 25"), name, slider, outcome, list).Wide(400));
        });

        await player.Fill("Name", "灯 Wren");
        await player.Drag("Slider", "1100,300");
        await player.Tap("Row 25");

        // The drag ends at the slider's right end, where the value 1 is written as 100.
        Assert.Equal(100, await player.ReadNumber("Outcome"));
        Assert.Equal("灯 Wren picked 25", await player.Read("*picked*"));
        Assert.False(await player.CanTap("Row#25"));

        // The popup's only button is marked as its back button, so Back closes the popup.
        await player.Back();
        await player.WaitUntilGone("Fine");
        await player.Monkey(100);
    }

    [Journey]
    public async Task FaultsOfTheGameFailTheCommandUnlessAllowed()
    {
        await using var player = await Player.Launch(options: Empty);
        var captured = 3;

        await AssertFails("Actual:   3", player.Inside(() => Assert.Equal(2, captured)));
        // Nobody awaits the forgotten task, yet its exception must still fail the command.
        await AssertFails("Snapped", player.Inside(() => Task.FromException(new IOException("Snapped")).Forget()));
        await AssertFails("404", player.Inside(() => Transfer.Get($"{ClientSettings.Current.CdnUrl}/x").Completion));
        // A MinScale of 1 keeps the text from shrinking to fit the box of 30.
        await AssertFails("cut off", player.Inside(() =>
            Show(new Label { Text = "Far too long for its box", MinScale = 1 }.On("Tight").Sized(30))));
        // The tight label stays in the scene. With its fault allowed the wait passes, and the next
        // check must fail on the odd character instead.
        player.Allow("cut off");
        await player.Wait(1);
        await AssertFails("lacks a character", player.Inside(() =>
            Show(new Label { Text = "\u0378" }.On("Odd").Sized(99))));
    }

    [Journey]
    public async Task TheNetworkIsStagedOnTheVirtualClockWhichTheServerShares()
    {
        await using var player = await Player.Launch(options: Empty);
        // The two stagings are used up in order: the first request gets the 503, the second loses
        // its answer and reads as status 0. The latency of 2 seconds applies to both.
        await player.Fake("/gateway/list", status: 503);
        await player.DropAnswer("/gateway/list");
        await player.SetLatency(2);

        Assert.Equal((503, 2), await player.Inside(AskGateway));
        Assert.Equal((0, 2), await player.Inside(AskGateway));

        player.Relaunch();
        player.MoveServerClock(TimeSpan.FromHours(1));
        var serverLead = await player.Inside(async () =>
        {
            // Ten minutes pass in the game before the request. A server that did not share the
            // virtual clock would lead by about 50 minutes, not 60.
            await Wait.Seconds(600);
            var transfer = Transfer.Get($"{ClientSettings.Current.ApiUrl}/gateway/list");
            await transfer.Completion;
            return (DateTimeOffset.Parse(transfer.Headers["Date"], null) - Clock.UtcNow).TotalMinutes;
        });

        Assert.Equal(60, serverLead, tolerance: 0.1);
        // Both staged requests count, and so does the one after the relaunch.
        Assert.Equal(3, player.RequestsTo("/gateway/list").Count);
    }

    /// <summary>
    /// A null name means that the text is fit for its language. The full-width colon, for example,
    /// is a fault in English but not in Japanese.
    /// </summary>
    [Theory]
    [InlineData("en", "HP 1,020 / ATK 300", null)]
    [InlineData("en", "日本語", null)]
    [InlineData("en", "タップしてはじめる", "タップしてはじめる")]
    [InlineData("en", "EXP gained：", "：")]
    [InlineData("en", "AP：23／46", "：")]
    [InlineData("ja", "スキルLv：19", null)]
    [InlineData("ja", "NEXT 19", "NEXT")]
    [InlineData("zh-tw", "CURRENT STATUS", "CURRENT")]
    [InlineData("zh-cn", "? ? ?", "missing")]
    [InlineData("en", "？？？", "missing")]
    public void TheLanguageCheckNamesWhatDoesNotBelong(string language, string text, string? named)
    {
        var fault = LanguageCheck.Fault(text, language);
        if (named is null)
            Assert.Null(fault);
        else
            Assert.Contains(named, fault);
    }

    static void Say(string text) =>
        PopupWindowManager.CreateWindow().AddMessage(text).AddButton("Fine", null, isBackButton: true).Show();

    static void Show(Label label) => Scenes.Active.Add(label.Owner);

    /// <summary>
    /// ThrowsAsync accepts exactly a JourneyException, so a game exception that came through
    /// unwrapped would fail here.
    /// </summary>
    static async Task AssertFails(string because, Task command) =>
        Assert.Contains(because, (await Assert.ThrowsAsync<JourneyException>(() => command)).Message);

    static async Task<(int Status, double Seconds)> AskGateway()
    {
        var start = Time.RealNow;
        var transfer = Transfer.Get($"{ClientSettings.Current.ApiUrl}/gateway/list");
        await transfer.Completion;
        // Rounding to whole seconds hides the fraction that frames add to the latency.
        return (transfer.StatusCode, Math.Round(Time.RealNow - start));
    }
}
