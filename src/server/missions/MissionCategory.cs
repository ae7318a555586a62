/*
 * Defines term missions as content: a category sets the term that its missions share.
 */
namespace Corvane.Server;

/// <summary>An entry of <c>missions.yaml</c>, where the keys are explained.</summary>
sealed record MissionCategory(int Id, int Name, Mission[] Missions)
{
    public string From { get; init; } = JapanTime.NoStart;

    public string To { get; init; } = JapanTime.NoEnd;

    public int Order { get; init; } = 100;

    public string? Icon { get; init; }

    public int[] Points { get; init; } = [];

    public int Shop { get; init; }
}

/// <summary>
/// A Target of 0 accepts the deed with any target; Times is the count that clears the mission.
/// </summary>
sealed record Mission(int Id, int Label, Deed Deed, Reward Reward, int Target = 0, int Times = 1);

enum Deed
{
    ClearQuest,
    Draw,
    LevelUp,
    SkillUp,
    LimitBreak,
}
