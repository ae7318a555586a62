/*
 * Groups missions under a name and a term, and turns the raw repeat and sequence numbers into
 * yes-or-no answers. The dates are kept as text and parsed on each read.
 */
namespace Corvane.MasterData;

public sealed class Master_MissionGroup : MasterTable<Master_MissionGroup>
{
    [Column("id")] public int missionGroupId { get; init; }
    [Column("name")] public string missionGroupName { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("filename")] public string filename { get; init; } = "";
    [Column("repeat_type")] int RepeatType { get; init; }
    [Column("start_time")] string StartText { get; init; } = Term.NoDate;
    [Column("end_time")] string EndText { get; init; } = Term.NoDate;
    [Column("sequential_flag")] int SequentialFlag { get; init; }
    [Column("trigger_mission_group_id")] public int triggerMissionGroupId { get; init; }

    public bool isRepeat => RepeatType > 0;

    public bool isSequential => SequentialFlag > 0;

    public DateTimeOffset? startTime => TimeLib.StringToDateTime(StartText);

    public DateTimeOffset? endTime => TimeLib.StringToDateTime(EndText);

    protected override int Key => missionGroupId;

    /// <summary>
    /// The time is taken once, at the call, so each row is judged at the same moment even if the
    /// lazy result is enumerated later.
    /// </summary>
    public static IEnumerable<Master_MissionGroup> FindAllInTerm()
    {
        var now = Term.Now;
        return All.Where(row => new Term(row.startTime, row.endTime).Includes(now));
    }
}
