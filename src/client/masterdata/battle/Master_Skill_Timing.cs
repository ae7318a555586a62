namespace Corvane.MasterData;

/// <summary>The names of the skill timings. The game does not load this table.</summary>
public sealed class Master_Skill_Timing : MasterTable<Master_Skill_Timing>
{
    [Column("id")] public int timingId { get; init; }
    [Column("text")] public string? timingText { get; init; }

    protected override int Key => timingId;
}
