namespace Corvane;

/// <summary>The quest about to be played, with the team and the support chosen for it.</summary>
public sealed class User_QuestSelect
{
    public int questId { get; set; }

    public int teamId { get; set; }

    /// <summary>The support's player id; 0 for none.</summary>
    public int supportId { get; set; }

    public void Init() => (questId, teamId, supportId) = (0, 0, 0);
}
