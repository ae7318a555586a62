/*
 * Works out a quest's term once and turns it into a label that is computed anew at each call.
 * Forge narrows the fixed dates by the weekly opening day, if any, and makes no row when neither a
 * start nor an end is known. The label shows the end text, the coming start or the time left.
 */
using Corvane.MasterData;

namespace Corvane.Presenter.QuestSelect.QuestPropertyClass;

/// <summary>When a quest opens, or how long it stays open.</summary>
public sealed class EnableTerm(DateTimeOffset? startTime, DateTimeOffset? endTime, Color? fontColor)
    : QuestProperty, IPropertyFontColor
{
    const int TEXT_ID_TERM_BEFORE = 1268;
    const int TEXT_ID_TERM_END = 1269;

    static readonly TimeSpan LastCall = TimeSpan.FromHours(24);

    protected override int ORDER_VALUE => -50;

    public static EnableTerm? Forge(Master_Quest quest)
    {
        var now = TimeLib.getNowDateTimeJst();
        var isWeekly = quest.questType == CSDEF.QUESTTYPE_YOUBI;
        var opens = isWeekly && quest.dayOfWeek != CSDEF.YOUBI_ANYTIME ? quest.GetNearStartWeekDay(now) : null;
        var closes = opens is { } day ? quest.GetNearEndWeekDay(day) : null;
        // Max and Min skip nulls, so the later start and the earlier end win: a fixed start on the
        // 1st with a weekday opening on the 4th gives the 4th.
        var start = new[] { TimeLib.StringToDateTime(quest.startTime), opens }.Max();
        var end = new[] { TimeLib.StringToDateTime(quest.endTime), closes }.Min();
        // Without an end the comparison is false and no colour is set; 23 hours left gives red,
        // exactly 24 does not.
        Color? color = !isWeekly && end - now < LastCall ? new Color(1, 0, 0, 1) : null;
        return start is null && end is null ? null : new(start, end, color);
    }

    public Color? GetFontColor() => fontColor;

    public override string? GetLabelText()
    {
        var now = TimeLib.getNowDateTime();
        if (now > endTime)
            return Texts.Get(TEXT_ID_TERM_END);

        if (startTime is { } start && now < start)
            return Texts.Format(TEXT_ID_TERM_BEFORE, TimeLib.ShownWithZone(start));

        return endTime is { } end ? TimeLib.GetLeftDateTimeEnd(end - now) : null;
    }
}
