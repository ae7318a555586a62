/*
 * Goes through the attacker's skills and, for each effect that passes the filter and removes good
 * statuses from an enemy, tries to strip the target's guts. Each attempt runs in a fixed order:
 * voice, removal or resistance, then the log entry. The voice flag belongs to the object, so the
 * voice plays at most once per instance, however many skills act.
 */
using Corvane.Battle.Log;
using Corvane.MasterData;

namespace Corvane.Battle.SkillEffect;

/// <summary>On an overkill, lets the attacker's effects that remove good statuses strip guts, without a roll.</summary>
public class GutsRemovalSkillEffect(
    IEnumerable<IBattleSkill> skills, ISkillEffectFilter filter, IPiece selfPiece, IPiece targetPiece,
    ActivateSkillParameter asParam, IBattleManager battleManager, IPieceManager pieceManager)
{
    public const string VOICE_TYPE_SKILL = "skill";

    bool _IsVoicePlayed;

    public IEnumerator ActivateSkill()
    {
        foreach (var skill in skills)
        {
            // Copied so that the filter is done with the whole skill before the first removal
            // changes the target's statuses.
            foreach (var effect in skill.GetFilteredSkillEffects(filter, selfPiece.character).ToArray())
            {
                // Guts is tested anew for each effect: once it is gone, later effects neither play
                // a voice nor reach the log.
                if (!effect.isTargetEnemy || !IsBuffRemovalSkillEffect(effect) || !targetPiece.character.GetIsGuts())
                    continue;

                PlaySkillVoice(skill);
                yield return RemoveGuts(effect, skill.Level);
                battleManager.BattleLog().UpdateExecuteSkillLog(BattleSkillLog.Of(selfPiece.character, effect));
            }
        }
    }

    static bool IsBuffRemovalSkillEffect(Master_Skill_Effect effect) =>
        effect.addStatusId is CSDEF.STATUS_REMOVEONEGOOD or CSDEF.STATUS_REMOVEALLGOOD;

    void PlaySkillVoice(IBattleSkill skill)
    {
        if (_IsVoicePlayed || !asParam.ShouldPlayVoice || !skill.ShouldPlayVoice)
            return;

        selfPiece.PlayCardVoice(VOICE_TYPE_SKILL);
        _IsVoicePlayed = true;
    }

    IEnumerator RemoveGuts(Master_Skill_Effect effect, int skillLv)
    {
        var target = targetPiece.character;
        // A resisted attempt ends only this routine. ActivateSkill still logs it, and since guts
        // remains, the next matching effect tries again.
        if (targetPiece.IsRemoveGoodInvalid())
        {
            battleManager.PlayPopupEffectLabel(target, Texts.Get(BattleManager.TEXTID_RESISTED_BUFF_REMOVE));
            yield break;
        }

        target.RemoveStatus(CSDEF.SKILL_GUTS_ID);
        yield return pieceManager.PlaySkillCutin(effect, skillLv, selfPiece, targetPiece, placeOf: selfPiece);
    }
}
