using Corvane.Battle;

namespace Corvane.Community;

/// <summary>A community tag's table row joined with a player's support effects of it.</summary>
public abstract class CommunityBase
{
    /// <summary>The tag id.</summary>
    public int Id { get; protected init; }

    public int CommunityId { get; protected init; }

    public int CommunityType { get; protected init; }

    public string Name { get; protected init; } = "";

    public string Note { get; protected init; } = "";

    public bool IsDisplay { get; protected init; }

    public abstract void UpdateUserCommunity(UserCommunity community);

    /// <summary>The descriptions of the effects that are switched on.</summary>
    public abstract List<string> GetCommunityEffectBattleStatusText();

    public abstract List<CommunityEffect> GetEnabledCommunityEffectList();

    /// <summary>All effects, by sequence id.</summary>
    public abstract List<CommunityEffect> GetEffectList();

    public abstract List<IBattleSkill> GetEnabledSkillList();

    /// <summary>The effects that are switched on and carry an effect script.</summary>
    public abstract List<CommunityEffect> GetEnabledEffectList();

    /// <summary>Hands the effect scripts to the unit that owns this very community object.</summary>
    public abstract void SetEffects(IEnumerable<Character> characters);
}
