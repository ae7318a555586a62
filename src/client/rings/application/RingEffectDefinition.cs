namespace Corvane.ApplicationLayer.Ring;

/// <summary>What a ring skill gives its bearer in battle. An absent value gives nothing.</summary>
public sealed record RingEffectDefinition(int? BattleSkillId, int? AtkAmount, int? MaxHpAmount);
