using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>A condition under which a team earns one of a quest's bonuses.</summary>
public class TeamEffectTargetType(TeamEffectTargetType.Target targetType = TeamEffectTargetType.Target.NONE)
{
    public enum Target { NONE, Weapon, Element }

    public Target targetType { get; } = targetType;

    public virtual string GetResourceName() => "";

    public virtual string GetTargetName() => "";

    public virtual bool CheckEnable(User_Team team, SupportCard? support) => false;
}
