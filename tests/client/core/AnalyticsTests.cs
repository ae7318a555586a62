/*
 * Checks which quest labels earn an attribution token, how a time zone decides whether a player
 * counts as European, and how push topics are subscribed and remembered across two managers.
 */
using Corvane.Utility.Push;
using R3;

namespace Corvane.Tests.Core;

public class AnalyticsTests : GameRig
{
    /// <summary>
    /// The token's number has two digits, so main3 becomes main03. A number too large for an int
    /// gives null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("quest_main3_hard", "main03")]
    [InlineData("quest_main21", null)]
    [InlineData("quest_main99999999999", null)]
    [InlineData("old_quest_main3", null)]
    public void OnlyTheFirstMainQuestsHaveAToken(string label, string? token) =>
        Assert.Equal(token, AttributionFacade.MainQuestToken(label));

    /// <summary>
    /// CET and WAT are both one hour ahead, so the offset alone cannot decide.
    /// </summary>
    [Theory]
    [InlineData(1, "CET", true)]
    [InlineData(1, "WAT", false)]
    [InlineData(3, "MSK", false)]
    public void EuropeIsGuessedFromTheZone(int hours, string name, bool expected) =>
        Assert.Equal(expected, EeaChecker.IsInEea(
            TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(hours), name, name)));

    [Fact]
    public void ANewInstallSubscribesOnceAndNeverLogsItsToken()
    {
        using var requests = LocalSink.Requests.ToLiveList();
        var manager = Place(new MessagingManager());
        var topic = manager.GetSubScribeList()[0];
        LocalSink.PushTokens.OnNext("secret");

        manager.SetSubscribeStatus(topic, false);
        manager.Owner.DestroyNow();
        // The second manager finds the saved false in the config, so no second subscribe request
        // follows.
        Place(new MessagingManager());

        Assert.Equal(["push.subscribe /topics/information", "push.unsubscribe /topics/information"], requests);
        Assert.Contains("push_/topics/information:false", FileModule.read("/Data/Config"));
        Assert.DoesNotContain("secret", Assert.Single(Logged));
    }
}
