/*
 * Compares where the party stands with each formation skill of the quest and gives the skill's
 * effects to the leader or to the units in the pattern. OpenFormationBuff drives it:
 * FindAllFormationBuffCharacter matches positions relative to the leader, and a complete match
 * goes on to EmitFormationBuff, which sets the scripts first and plays the visuals afterwards.
 */
using Corvane.Data.Battle;
using static Corvane.Data.Battle.FormationBuff;

namespace Corvane.Battle;

/// <summary>Rewards the party for standing in the pattern of a formation. The reward lasts for the wave.</summary>
public class FormationBuff
{
    Character? _leaderCharacter;

    /// <summary>
    /// Looked up once and then kept; while the lookup finds nothing, the next access tries again.
    /// </summary>
    Character? Leader => _leaderCharacter ??= CharacterManager.Instance.FindLeaderCharacter(isMustAlive: false);

    /// <summary>
    /// With the leader at (2, 3), a unit at (3, 3) fills the offset (1, 0).
    /// </summary>
    public static bool CharacterGridCheck(ICharacter leaderCharacter, ICharacter checkTarget, Vector2Int position) =>
        checkTarget.NowPos - leaderCharacter.NowPos == position;

    public IEnumerator OpenFormationBuff()
    {
        foreach (var skill in BattleManager.Instance.battleInfo.questInfo.formationSkills)
        {
            if (FindAllFormationBuffCharacter(skill) is { } units)
                yield return EmitFormationBuff(skill, units);
        }
    }

    /// <summary>The units that stand in the skill's pattern, or null while it is not complete.</summary>
    public List<Character>? FindAllFormationBuffCharacter(FormationSkill skill)
    {
        if (Leader is not { IsAlive: true, IsOnField: true } leader)
            return null;

        var units = (
            from unit in CharacterManager.Instance.GetTeamCharacterList().Fighting()
            from offset in skill.posList
            where CharacterGridCheck(leader, unit, offset)
            select unit).ToList();
        // Complete means one match per offset: four offsets need four matches. The leader fills
        // only an offset of (0, 0).
        return units.Count == skill.posList.Length ? units : null;
    }

    public IEnumerator EmitFormationBuff(FormationSkill skill, List<Character> formationCharacterList)
    {
        var boosted = new List<Character>();
        foreach (var buff in skill.effectList)
        {
            var receivers = buff.IsTarget(TargetType.LEADER) && Leader is { } leader ? [leader]
                : buff.IsTarget(TargetType.MEMBER) ? formationCharacterList
                : [];
            foreach (var unit in receivers)
            {
                // A unit that already holds this script is skipped, so a repeated call does not
                // stack it.
                if (buff.effectBase is not { } script || unit.GetEffectList().Contains(script))
                    continue;

                unit.SetEffect(script);
                boosted.Add(unit);
            }
        }

        foreach (var unit in boosted)
            yield return BattleManager.Instance.PlayBattleEffect("eff_boost_effect", unit.NowPos);
        if (boosted.Count > 0)
            BGMManager.Instance.PlaySE("se_magic");
    }
}
