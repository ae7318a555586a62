namespace Corvane.MasterData.Quest;

/// <summary>The weekdays, in Japan, on which the quest can be played.</summary>
public sealed class WeeklyQuest(JsonTree json) : NeedResource, ICheckPlayable
{
    public DayOfWeek[] enableDays { get; } =
        [.. from bit in json["enableDays"].ToInts() join day in Master_Quest.Week on bit equals day.Bit select day.Day];

    public bool IsPlayable() => enableDays.Contains(TimeLib.getNowDateTimeJst(true).DayOfWeek);
}
