namespace Corvane.Battle;

/// <summary>
/// The statuses that a skill's copy effects collect for its dispersal effects, within one activation.
/// </summary>
public class SharedSkillData
{
    public List<Buff>? BuffCopyList { get; private set; }

    public List<Buff>? DebuffCopyList { get; private set; }

    /// <summary>A skill that copies for dispersal hands out only what it copied, even when that is nothing.</summary>
    public static SharedSkillData For(IBattleSkill skill, int timing) => new SharedSkillData()
        .SetBuffCopyList(skill.SkillEffects.HasCopyBuffForDispersal(timing) ? [] : null)
        .SetDebuffCopyList(skill.SkillEffects.HasCopyDebuffForDispersal(timing) ? [] : null);

    public SharedSkillData SetBuffCopyList(List<Buff>? buffs)
    {
        BuffCopyList = buffs;
        return this;
    }

    public SharedSkillData SetDebuffCopyList(List<Buff>? buffs)
    {
        DebuffCopyList = buffs;
        return this;
    }

    public void Collect(IEnumerable<Buff> copies, bool good) =>
        (good ? BuffCopyList ??= [] : DebuffCopyList ??= []).AddRange(copies);
}
