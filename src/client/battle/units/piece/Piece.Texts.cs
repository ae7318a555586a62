using Corvane.Battle.Skill;
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Piece
{
    public string GetSkillText(int skillOrder) =>
        GetLearnedSkillList(afterEvolution: true).ElementAtOrDefault(skillOrder) is { Skill.skillId: not 0 } skill
            ? skill.GetSkillDescription(cardSkillLv, skillPlus, character).ToString(isColored: true, isOutputName: true)
            : Texts.Get(BattleTexts.NoSkill);

    /// <summary>The description of each skill that the unit has learned, in order.</summary>
    public string[] GetLearnedSkillTexts() =>
    [
        .. GetLearnedSkillList(afterEvolution: true).Where(skill => skill.Skill.skillId != 0)
            .Select(skill => skill.GetSkillDescription(cardSkillLv, skillPlus, character)
                .ToString(isColored: true, isOutputName: true)),
    ];

    /// <summary>The skills so far, then a greyed preview of the one that the next limit break unlocks.</summary>
    public string[] GetAllSkillText()
    {
        return [.. GetLearnedSkillList(afterEvolution: true).Select((skill, index) => (index - cardLimitBreakLv) switch
        {
            <= 0 => Describe(skill, cardSkillLv, isColored: true),
            1 => Locked(Describe(skill, cardLimitBreakLv, isColored: false)),
            _ => Locked("？？？"),
        })];

        string Describe(IBattleSkill skill, int level, bool isColored) =>
            skill.GetSkillDescription(level, skillPlus).ToString(isColored, isOutputName: true);

        static string Locked(string text) => $"<color=#777>（{Texts.Get(BattleTexts.NotLearned)}）{text}</color>";
    }

    public string GetCSkillName() => GetBattleCSkill()?.Skill.name ?? Card.chargeSkillName;

    public string GetCSkillRuby() => GetBattleCSkill()?.Skill.note ?? Card.chargeSkillNameRuby;

    /// <summary>Its amounts at the level at which it fires, the weapon's.</summary>
    public string GetCSkillText() =>
        LevelScale.AtLevel(ChargeSkill.Skill.GetChargeSkillText(), GetBattleCSkill()?.Level ?? cardWeaponLv);

    /// <summary>What the charge skill adds to its blow, or null where it adds nothing, as a foe's does.</summary>
    public string? GetAddedCSkillText() => ChargeSkill.SkillEffects.Any() ? GetCSkillText() : null;

    IBattleSkill ChargeSkill =>
        GetBattleCSkill() ?? BattleSkillFactory.Instance.GetInnateSkill(Card.chargeSkillAddSkillId, 0);

    /// <summary>A line for each effect script, then one for each status.</summary>
    public string GetStatusText()
    {
        var (level, turns) = (Texts.Get(BattleTexts.Level), Texts.Get(BattleTexts.TurnsLeft));
        var scripts = character.GetEffectList().Select(script => script.GetEffectValueText() + "\n");
        var statuses =
            from buff in character.GetBuffList()
            let status = buff.GetMasterStatus()
            select $"{status.name}/{level}{buff.lv}/{turns}{buff.turn}/{status.note}\n";
        return string.Concat(scripts.Concat(statuses));
    }
}
