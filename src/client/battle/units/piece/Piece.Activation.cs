using Corvane.Battle.Log;
using Corvane.Battle.SkillEffect;
using Corvane.MasterData;
using static Corvane.Battle.Skill.Filter.SkillEffectFilterBuilder;

namespace Corvane.Battle;

public partial class Piece
{
    /// <summary>
    /// Skills can set each other off without end, as a heal on being hurt and a loss on being healed do.
    /// </summary>
    public const int MaxActivationDepth = 8;

    static int activationDepth;

    /// <summary>Rolls for each skill with an effect at this timing, and applies the effects that pass.</summary>
    public IEnumerator ActivateSkill(int timing, Piece? targetPiece = null, ActivateSkillParameter? asParam = null)
    {
        if (activationDepth >= MaxActivationDepth)
            yield break;

        activationDepth++;
        try
        {
            yield return ActivateAvailableSkills(timing, targetPiece, asParam ?? new ActivateSkillParameter());
        }
        finally
        {
            activationDepth--;
        }
    }

    /// <summary>A charge skill's effects need no roll, cannot be sealed and stay out of the action log.</summary>
    public IEnumerator ActivateSkillForChargeSkill(int timing, Piece targetPiece, ActivateSkillParameter asParam)
    {
        var filter = GetChargeSkillEffectFilter(timing);
        foreach (var skill in character.GetAllChargeSkills())
        {
            var shared = SharedSkillData.For(skill, timing);
            foreach (var effect in skill.GetFilteredSkillEffects(filter, character).ToArray())
                yield return ApplyToTargets(effect, skill.Level, targetPiece, asParam, shared);
        }
    }

    public IEnumerator ActivateSkillForOverkill(int timing, Piece targetPiece, ActivateSkillParameter asParam) =>
        RemoveGuts(
            GetAvailableBattleSkills(timing), GetActiveSkillEffectForOverkillFilter(timing, Battle),
            targetPiece, asParam);

    public IEnumerator ActivateSkillForChargeSkillForOverkill(
        int timing, Piece targetPiece, ActivateSkillParameter asParam) =>
        RemoveGuts(character.GetAllChargeSkills(), GetChargeSkillEffectFilter(timing), targetPiece, asParam);

    /// <summary>A unit is reached once for each of its pieces in the effect's range.</summary>
    public IEnumerable<Piece> GetActivateSkillEffectTargetList(Master_Skill_Effect effect, Piece? targetPiece)
    {
        IEnumerable<Piece> targets = effect.isTargetSelf ? [this] : [];
        if (effect.isTargetEnemy && targetPiece is not null)
            targets = targets.Append(targetPiece);
        if (effect.isTargetMyTeam)
            targets = targets.Concat(OthersAround(this, effect, IsEnemy));
        if (effect.isTargetEnemyTeam)
            targets = targets.Concat(OthersAround(this, effect, !IsEnemy));
        if (effect.isTargetDamageEnemy && targetPiece is not null)
            targets = targets.Concat(OthersAround(targetPiece, effect, !IsEnemy));
        return targets;
    }

    /// <summary>0 to 99. The first tutorial loads the dice where it explains skills.</summary>
    public int GetRandomValueOnSkill()
    {
        var info = Battle.battleInfo;
        var isScripted = info.questInfo.questId == CSDEF.QUESTID_TUTORIAL_1_1
            && (info.nowWave == 3 || (info.nowWave == 4 && IsEnemy));
        return isScripted ? 0 : Chance.Range(0, 100);
    }

    /// <summary>
    /// Applies one effect of this piece's skill to one target. A blocked status does not stop the rest.
    /// </summary>
    public IEnumerator ActivateSkillOnCharacter(
        Piece target, Master_Skill_Effect effect, int skillLv, ActivateSkillParameter asParam, SharedSkillData shared)
    {
        if (effect.addStatusId != 0)
            yield return ApplyStatusPart(target, effect, skillLv, asParam, shared);

        yield return new HPGainAndLossSkillEffect(this, target, effect, skillLv, Board).ActivateSkillOnCharacter();
        yield return new HpMultiplierSkillEffect(this, target, effect, skillLv, Board).ActivateSkillOnCharacter();
        yield return new HPDrainFromDamageSkillEffect(this, target, effect, skillLv, asParam, Board)
            .ActivateSkillOnCharacter();
        yield return new CPGainAndLossSkillEffect(this, target, effect, skillLv, Board).ActivateSkillOnCharacter();

        if (effect.addHate != 0 && target.IsEnemy != IsEnemy)
            target.character.AddHate(effect.addHate, character.GetMemberId());
        target.RequestKnockback(effect);
    }

    static IEnumerable<Piece> OthersAround(Piece centre, IRange range, bool isEnemy) =>
        Board.GetPieceListWithinRange(centre, range, 0).Where(
            piece => piece.character.IsOnField && piece.character != centre.character && piece.IsEnemy == isEnemy);

    IEnumerator ActivateAvailableSkills(int timing, Piece? targetPiece, ActivateSkillParameter asParam)
    {
        var maySpeak = asParam.ShouldPlayVoice;
        foreach (var skill in GetAvailableBattleSkills(timing))
        {
            var shared = SharedSkillData.For(skill, timing);
            var filter = GetActiveSkillEffectFilter(GetRandomValueOnSkill(), timing, Battle, asParam);

            // Fixed beforehand, so that one effect's change of HP or CP cannot switch the next one on or off.
            foreach (var effect in skill.GetFilteredSkillEffects(filter, character).ToArray())
            {
                if (maySpeak && skill.ShouldPlayVoice)
                {
                    PlayCardVoice(GutsRemovalSkillEffect.VOICE_TYPE_SKILL);
                    maySpeak = false;
                }

                yield return ApplyToTargets(effect, skill.Level, targetPiece, asParam, shared);
                Battle.BattleLog().UpdateExecuteSkillLog(BattleSkillLog.Of(character, effect));
            }
        }
    }

    IEnumerator ApplyToTargets(
        Master_Skill_Effect effect, int level, Piece? targetPiece, ActivateSkillParameter asParam,
        SharedSkillData shared)
    {
        foreach (var target in GetActivateSkillEffectTargetList(effect, targetPiece))
            yield return ActivateSkillOnCharacter(target, effect, level, asParam, shared);
    }

    IEnumerator RemoveGuts(
        IEnumerable<IBattleSkill> skills, ISkillEffectFilter filter, Piece target, ActivateSkillParameter asParam) =>
        new GutsRemovalSkillEffect(skills, filter, this, target, asParam, Battle, Board).ActivateSkill();
}
