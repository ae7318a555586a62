/*
 * Checks TimeLib, which reads server dates as Japan time, tracks the server's clock from Date
 * headers, and words dates and remaining time for the player. The tests rely on the fixed host
 * clock, so every expected text can be worked out by hand.
 */
using System.Globalization;

namespace Corvane.Tests.Core;

// The host's clock stands at Saturday 2026-01-03 23:30 UTC, which is Sunday 08:30 on the server.
public class TimeLibTests : GameRig
{
    /// <summary>
    /// Noon at UTC+9 is 03:00 UTC, which is 04:00 at the offset of one hour passed in. The zero
    /// date, the word null and empty text all give null.
    /// </summary>
    [Theory]
    [InlineData("2020-01-01 12:00:00", "2020-01-01 04:00 +01:00")]
    [InlineData("0000-00-00 00:00:00", null)]
    [InlineData("null", null)]
    [InlineData("", null)]
    public void ServerDatesAreInJapanTime(string date, string? expected) =>
        Assert.Equal(expected, TimeLib.StringToDateTime(date, TimeSpan.FromHours(1))
            ?.ToString("yyyy-MM-dd HH:mm zzz", CultureInfo.InvariantCulture));

    [Theory]
    [InlineData(0, 0, "2027-01-06 15:00 UTC")]
    [InlineData(9, 0, "2027-01-07 00:00 UTC+9")]
    [InlineData(-5, 0, "2027-01-06 10:00 UTC-5")]
    [InlineData(5, 30, "2027-01-06 20:30 UTC+5:30")]
    public void AMomentShownToThePlayerNamesTheirClock(int hours, int minutes, string shown)
    {
        // A negative offset needs its minutes negative too: -5 hours with +30 minutes would be
        // -4:30, not -5:30.
        var offset = new TimeSpan(hours, hours < 0 ? -minutes : minutes, 0);
        var zone = TimeZoneInfo.CreateCustomTimeZone("Device", offset, "Device", "Device");
        var midnightInJapan = new DateTimeOffset(2027, 1, 7, 0, 0, 0, TimeSpan.FromHours(9));
        Assert.Equal(shown, TimeLib.ShownWithZone(midnightInJapan, zone));
    }

    /// <summary>
    /// The calendar day counts, not the time elapsed: one minute across midnight passes a day,
    /// while almost 24 hours within one date does not.
    /// </summary>
    [Theory]
    [InlineData("2026-01-03 23:59:00", "2026-01-04 00:00:00", true)]
    [InlineData("2026-01-03 00:00:00", "2026-01-03 23:59:59", false)]
    public void ADayEndsAtTheServersMidnight(string source, string now, bool passed) =>
        Assert.Equal(passed, TimeLib.isDayPassed(
            TimeLib.StringToDateTime(now)!.Value, TimeLib.StringToDateTime(source)!.Value));

    [Fact]
    public void NowFollowsTheLastReadableDateHeader()
    {
        // 14:30 GMT is nine hours behind the host's clock, and 23:30 on Saturday in Japan. The
        // unreadable header after it must leave that difference as it is.
        TimeLib.ReserveServerTime("Sat, 03 Jan 2026 14:30:00 GMT");
        TimeLib.ReserveServerTime("soon");
        Assert.Equal(TimeSpan.FromHours(-9), TimeLib.ServerTimeSpan);
        Assert.Equal(CSDEF.YOUBI_SATURDAY, TimeLib.GetDayOfWeek());

        TimeLib.ReserveServerTime("Sat, 03 Jan 2026 23:30:00 GMT");
        Assert.Equal(CSDEF.YOUBI_SUNDAY, TimeLib.GetDayOfWeek());
    }

    /// <summary>
    /// From 08:30 on 4 January to 10:30:09 the next day is 1 day, 2 hours, 0 minutes and 9 seconds.
    /// At 08:35 only five minutes are left, so the text turns red. The zero date counts as already
    /// over.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05 10:30:09", "1/2/0 09s", "ends 1d 2h")]
    [InlineData("2026-01-04 08:35:00", "<color=red>0/0/5 00s</color>", "<color=red>ends 5m</color>")]
    [InlineData("0000-00-00 00:00:00", "<color=red>up</color>", "<color=red>over</color>")]
    public void TheLastDayOfATermIsRed(string end, string label, string questLabel)
    {
        LoadGameTexts((715, "ends"), (716, "up"), (726, "d"), (749, "over"), (750, "h"), (751, "m"), (755, "s"),
            (958, "{0}/{1}/{2} "));

        Assert.Equal(label, TimeLib.GetLeftDateTimeString(end, withSeconds: true));
        Assert.Equal(questLabel, TimeLib.GetLeftDateTimeForQuest(end, isColored: true, isOpen: true));
        // This form puts no spaces between the parts and keeps a zero hour that lies between days
        // and minutes.
        Assert.Equal("ends1d0h5m", TimeLib.GetLeftDateTimeEnd(new TimeSpan(1, 0, 5, 0)));
    }
}
