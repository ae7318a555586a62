/*
 * Covers the two kinds of missions: term missions kept by MissionManager, and table missions kept
 * by User_Mission. Replies are scripted on Server before a load, and the tests step the game until
 * the load ends. Later progress is fed straight into CorvaneAPI.COMMON_SUCCESS_CALL, the path by
 * which a reply updates the badge and raises toasts. Reward lines and labels are checked without
 * any loading of missions.
 */
using Corvane.Engine;
using Corvane.MasterData;
using Corvane.Mission;
using Corvane.Model;
using Corvane.UserData;

namespace Corvane.Tests;

public sealed class MissionTests : StoreRig
{
    /// <summary>
    /// Category 0 is there to be dropped. Category 9 has an orderId and comes before 8, which has
    /// none. The user's mission in category 7 has status 1 but no matching category, so it must not
    /// reach the badge.
    /// </summary>
    const string TermList = """
        {"missionCategories": [
           {"missionCategoryId": 8, "missions": [
             {"missionCategoryId": 8, "missionId": 1, "missionLabelId": 1, "conditionValue": 5},
             {"missionCategoryId": 8, "missionId": 2, "missionLabelId": 2, "conditionValue": 1}]},
           {"missionCategoryId": 0}, {"missionCategoryId": 9, "orderId": 1}],
         "userMissions": [{"missionCategoryId": 8, "missionId": 1, "status": 0},
                          {"missionCategoryId": 7, "missionId": 1, "status": 1}]}
        """;

    /// <summary>
    /// Null when no toast is in the scenes, which the tests use as "nothing shown".
    /// </summary>
    static string? ShownToast => Scenes.FindComponent<NotifyObject>()?.notifyMessageLabel.Text;

    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    /// <summary>
    /// Unlike the mission table's labels, the value gets no thousands separator, and a well-formed
    /// but unknown placeholder becomes a question mark. An item without a name shows its id, here
    /// 4. A name with a digit, such as :gift2:, isn't taken as a placeholder and stays.
    /// </summary>
    [Theory]
    [InlineData(":value: times", "12345 times")]
    [InlineData(":gift:, :gift_item:, :gift_item_filename:", "4, 4, ticket")]
    [InlineData(":gone: :gift_shelf: :gift_item_colour: :word_item:", "? ? ? ?")]
    [InlineData(":gift2:", ":gift2:")]
    public void LabelsFillTheirPlaceholdersFromTheCondition(string template, string label)
    {
        Master_Item.Load("""[{"id": 4, "filename": "ticket"}]""");
        var mission = new TermMission { conditionValue = 12345, condition = """{"gift": 4, "word": "x"}""" };

        Assert.Equal(label, mission.FillLabel(template));
    }

    [Fact]
    public void TheBadgeCountsClearedMissionsOfKnownCategories()
    {
        var missions = LoadMissions();
        Assert.Equal([9, 8], missions.FindAllCategories().Select(category => category.missionCategoryId));
        Assert.Equal(0, missions.MissionNotificationsCount.CurrentValue);

        Progress(1);
        Assert.Equal(1, missions.MissionNotificationsCount.CurrentValue);

        // Status 1 is cleared and counts; status 2 takes the mission off the badge again.
        CorvaneAPI.COMMON_SUCCESS_CALL(
            Json("""{"userMissions": [{"missionCategoryId": 8, "missionId": 1, "status": 2}]}"""));
        Assert.Equal(0, missions.MissionNotificationsCount.CurrentValue);
    }

    [Fact]
    public void ToastsComeInTurnButNeverForTheTutorialOrAnUnknownMission()
    {
        LoadGameTexts((1, "first"), (2, "second"));
        Master_Item.Load("""[{"id": 3}]""");
        LoadMissions();
        Store.tutorialProgress = CSDEF.TUTORIAL_FINISHED - 1;
        // This toast is discarded, not postponed: otherwise "second" would come before "first"
        // below.
        Progress(2);
        StepSeconds(0.5);
        Assert.Null(ShownToast);

        Store.tutorialProgress = CSDEF.TUTORIAL_FINISHED;
        // Mission 99 is in no category and takes up no time in the queue, so "first" is on screen
        // at 1.7 seconds and "second" at 2.7.
        Progress(99, 1, 2);
        StepSeconds(1.7);
        Assert.Equal("first", ShownToast);
        StepSeconds(1);
        Assert.Equal("second", ShownToast);
        StepSeconds(2);
        Assert.Null(ShownToast);
    }

    /// <summary>
    /// Mission 1 appears in both groups and the later value, 7, wins. Mission 2 has no progress and
    /// 4 isn't in the table, so neither is kept. The first Receive succeeds and marks the mission
    /// as paid, so the order of the calls in the list matters.
    /// </summary>
    [Fact]
    public void OnlyBegunMissionsOfTheTableAreKeptAndEachPaysOnce()
    {
        Master_Mission.Load("""[{"id": 1}, {"id": 2}, {"id": 3}]""");
        Server.Answer("/mission/missionList", ScriptedServer.Reply.Empty, """
            {"result": true, "items": {
              "a": [{"mission_id": 1, "value": 1},
                    {"mission_id": 2, "value": 0, "complete_time": "0000-00-00 00:00:00"}],
              "b": [{"mission_id": 1, "value": 7, "reward_time": "null"}, {"mission_id": 4, "value": 1}]}}
            """);

        User_Mission.LoadFromAPI(force: true);
        StepUntil(() => User_Mission.IsDataLoaded);

        Assert.Equal(7, Assert.Single(Store.user_Mission).Value.progress);
        Assert.Equal([true, false, false], [User_Mission.Receive(1), User_Mission.Receive(1), User_Mission.Receive(2)]);
    }

    /// <summary>
    /// IsLoadOver tells that waiting can stop, IsDataLoaded that the data arrived; a refusal sets
    /// only the first. An empty list instead of an object is still a valid answer.
    /// </summary>
    [Fact]
    public void ARefusedListEndsTheWaitAndTheNextLoadAsksAgain()
    {
        Server.Answer("/mission/missionList", ScriptedServer.Reply.Empty, """{"result": false}""");
        User_Mission.LoadFromAPI(force: true);
        StepUntil(() => User_Mission.IsLoadOver);
        Assert.False(User_Mission.IsDataLoaded);

        Server.Answer("/mission/missionList", ScriptedServer.Reply.Empty, """{"result": true, "items": []}""");
        User_Mission.LoadFromAPI(force: true);
        StepUntil(() => User_Mission.IsDataLoaded);
        Assert.True(User_Mission.IsLoadOver);
    }

    /// <summary>
    /// Each tuple is type, id and amount. The three entries of item 4 add up to 500 and share one
    /// line. Type 9 is unknown and equipment 7 isn't in the table, so both vanish. The gloves come
    /// first in the input but last in the text.
    /// </summary>
    [Fact]
    public void RewardLinesSumEachRewardAndPutCardsBeforeItemsBeforeEquipment()
    {
        Master_Item.Load("""[{"id": 4, "name": "Ticket"}, {"id": 5, "name": "Oil"}]""");
        Master_Equip.Load("""[{"equip_id": 2, "name": "Gloves"}]""");

        var lines = MissionList.RewardLines(
            [(3, 2, 1), (2, 4, 100), (2, 5, 1), (2, 4, 100), (9, 4, 1), (2, 4, 300), (3, 7, 1)]);

        Assert.Equal("Ticket x 500\nOil x 1\nGloves x 1\n", lines);
    }

    /// <summary>
    /// Builds one reply with an action per mission, setting each to status 1 in category 8.
    /// </summary>
    static void Progress(params int[] missionIds) => CorvaneAPI.COMMON_SUCCESS_CALL(new()
    {
        ["actions"] = JsonTree.Array(missionIds, id => Json($$$"""
            {"action": "progressMission", "data": {"missionCategoryId": 8, "missionId": {{{id}}}, "status": 1}}
            """)),
    });

    MissionManager LoadMissions()
    {
        // The answer must be scripted before MissionManager is waited on, or the wait would have
        // no list to finish with.
        Server.Answer("/mission/termMissionList", "{}", TermList);
        var missions = MissionManager.Instance;
        Finish(Wait.Until(() => missions.IsLoaded, CancellationToken.None).AsTask());
        return missions;
    }
}
