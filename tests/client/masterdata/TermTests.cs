/*
 * Checks terms, weekdays and event bonuses against a clock set to chosen moments. The constructor
 * first makes the device's zone and culture differ from Japan's. A test then sets the time with
 * SetJapanTime, loads rows and asks whether they are open. Table times carry no zone and are
 * expected to be read as Japan's, except for the navigator's timetable, which follows the device.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane.Tests.Tables;

/// <summary>The game's calendar is Japan's, whatever the device's zone and culture.</summary>
public class TermTests : GameRig
{
    /// <summary>
    /// Spliced into JSON objects as two columns: a term of two whole days, 3 and 4 March.
    /// </summary>
    const string Times = """ "start_time":"2031-03-03 00:00:00", "end_time":"2031-03-05 00:00:00" """;

    public TermTests()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        // At UTC-8 the device is 17 hours behind Japan: midnight of 3 March there is 07:00 on 2
        // March here. Code that used local time would therefore fail the boundary rows.
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), "", ""));
    }

    /// <summary>
    /// At the exact end, 03-05 00:00:00, quests and maps are closed while events and missions are
    /// still open; one second later they are closed too.
    /// </summary>
    [Theory]
    [InlineData("03-02 23:59:59", false, false)]
    [InlineData("03-03 00:00:00", true, true)]
    [InlineData("03-04 23:59:59", true, true)]
    [InlineData("03-05 00:00:00", false, true)]
    [InlineData("03-05 00:00:01", false, false)]
    public void QuestsAndMapsCloseAtTheirEndButEventsAndMissionsAfterIt(string time, bool quest, bool mission)
    {
        SetJapanTime(time);
        foreach (var load in new[] { Master_Quest.Load, Master_Map.Load, Master_Event.Load, Master_MissionGroup.Load })
            load($$"""[{"id":1,{{Times}}}, {"id":2}]""");

        Assert.Equal((quest, quest), (Master_Quest.Get(1).InTerm(), Master_Map.Get(1).TermCheck()));
        Assert.True(Master_Quest.Get(2).InTerm());
        Assert.Equal(mission ? [1, 2] : [2], Master_MissionGroup.FindAllInTerm().Select(row => row.missionGroupId));
        // Row 2 has no times: as a quest or mission group it is open without limit, but as an
        // event it is not listed.
        Assert.Equal(mission ? [1] : [], Master_Event.FindInTermEventList().Select(row => row.eventId));
    }

    [Theory]
    [InlineData("03-01 23:59:59", false)]
    [InlineData("03-02 00:00:00", true)]
    [InlineData("03-03 23:59:59", true)]
    [InlineData("03-04 00:00:00", false)]
    public void ASundayAndMondayQuestTurnsAtMidnightInJapan(string time, bool playable)
    {
        SetJapanTime(time);
        // The values 1 and 64 are single-day bits. The 3 and 0 are not, and they open neither the
        // Saturday before nor the Tuesday after.
        Master_Quest.Load("""[{"id":1,"needResources":[{"className":"WeeklyQuest","enableDays":[1,64,3,0]}]}]""");

        Assert.Equal(playable, Master_Quest.Get(1).IsPlayable());
    }

    /// <summary>
    /// The search starts with the given day and returns its midnight, even though 02:00 is already
    /// past it. A Monday quest is thus closed from the 5th and opens on the 10th. With all seven
    /// bits there is no closed day, and with none neither date exists.
    /// </summary>
    [Theory]
    [InlineData(Master_Quest.WEEK_BIT_MONDAY, 10, 5)]
    [InlineData(Master_Quest.WEEK_BIT_WEDNESDAY | Master_Quest.WEEK_BIT_THURSDAY, 5, 7)]
    [InlineData(127, 5, null)]
    [InlineData(0, null, null)]
    public void FromAWednesdayTheNextOpenAndClosedDaysAreFound(int bits, int? open, int? closed)
    {
        var quest = new Master_Quest { dayOfWeek = bits };

        Assert.Equal(Midnight(open), quest.GetNearStartWeekDay(Japan("03-05 02:00:00")));
        Assert.Equal(Midnight(closed), quest.GetNearEndWeekDay(Japan("03-05 02:00:00")));

        static DateTimeOffset? Midnight(int? day) => day is null ? null : Japan($"03-{day:00} 00:00:00");
    }

    /// <summary>
    /// Quest 10 has pattern 2 for two days, and bonus 2 replaces standing bonus 1 only then. Quest
    /// 11's pattern has no times and applies throughout. Quest 12 has no pattern, so it keeps bonus
    /// 1 and nothing is upcoming. Bonus 4 shares the pattern but belongs to event 8.
    /// </summary>
    [Theory]
    [InlineData("03-02 12:00:00", 10, new[] { 1 }, true, true)]
    [InlineData("03-03 00:00:00", 10, new[] { 2 }, false, false)]
    [InlineData("03-04 12:00:00", 10, new[] { 2 }, false, true)]
    [InlineData("03-06 12:00:00", 10, new[] { 1 }, false, false)]
    [InlineData("03-06 12:00:00", 11, new[] { 3 }, false, true)]
    [InlineData("03-04 12:00:00", 12, new[] { 1 }, false, false)]
    public void APatternReplacesTheStandingBonusDuringItsTerm(
        string time, int quest, int[] bonuses, bool upcoming, bool notOver)
    {
        SetJapanTime(time);
        Master_Event.Load($$"""
            [{"id":7,"start_time":"2031-03-01 00:00:00","end_time":"2031-04-01 00:00:00","eventQuest":[
              {"quest_id":10,"event_id":7,"pattern_id":2,{{Times}}}, {"quest_id":11,"event_id":7,"pattern_id":3},
              {"quest_id":12,"event_id":7}]}]
            """);
        Master_QuestBonus.Load("""
            [{"id":1,"event_id":7}, {"id":2,"event_id":7,"pattern_id":2}, {"id":3,"event_id":7,"pattern_id":3},
             {"id":4,"event_id":8,"pattern_id":2}]
            """);

        Assert.Equal(bonuses, Master_QuestBonus.GetBonusListExtractedByPurpose(7, quest).Select(row => row.bonusId));
        Assert.Equal(upcoming, Master_QuestBonus.ExistsNextBonus(quest, 7));
        Assert.Equal(notOver, Master_QuestBonus.ExistsBonusAfterCurrentTime(quest, 7));
    }

    /// <summary>
    /// 05:00 in Japan is 12:00 on the device, inside the noon row. 16:00 is 23:00 there, where the
    /// plain file name is expected.
    /// </summary>
    [Theory]
    [InlineData("03-03 05:00:00", "bg_home_noon")]
    [InlineData("03-03 16:00:00", "bg_home")]
    public void TheNavigatorsBackgroundFollowsTheDevicesOwnTime(string time, string background)
    {
        SetJapanTime(time);
        Master_Navigation.Load("""
            [{"scene_id":1,"bg_filename":"bg_home","timetables":[
              {"start_time":"22:00:00","end_time":"2:00:00","bg_identifier":"_night"},
              {"start_time":"12:00:00","end_time":"17:59:59","bg_identifier":"_noon"}]}]
            """);

        Assert.Equal(background, Master_Navigation.Get(1).GetBgFilename());
    }

    static DateTimeOffset Japan(string time) =>
        DateTimeOffset.Parse($"2031-{time} +09:00", CultureInfo.InvariantCulture);

    void SetJapanTime(string time) => Host.Clock.SetUtcNow(Japan(time).ToUniversalTime());
}
