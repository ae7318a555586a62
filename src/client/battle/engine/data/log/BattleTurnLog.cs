using Corvane.MasterData;

namespace Corvane.Battle.Log;

/// <summary>One half-turn of the action log. The server knows these keys as they are spelt.</summary>
public record BattleTurnLog(int turnNum, bool isEnemyTurn)
{
    public List<BattleCardStatusLog> beforeMoveStauts { get; set; } = [];
    public List<BattleCardStatusLog> afterMoveStatus { get; set; } = [];
    public List<BattleSkillLog> skillLog { get; set; } = [];
    public int movedCharacterId { get; set; }
}

public record BattlePhaseLog(int phaseNo, List<BattleTurnLog> turnLog);

public record BattleSkillLog(int serialCardId, int skillId, int skillSerialId)
{
    public static BattleSkillLog Of(ICharacter user, Master_Skill_Effect effect) =>
        new(user.GetMemberId(), effect.skillId, effect.effectSerialId);
}
