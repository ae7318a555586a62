/*
 * Joins an equipment's master row with the player's record of it and answers who may carry it,
 * what it does and how that reads as text. The constructor takes the fixed data from the row and
 * the levels from the record. Skills and effects are built on first use, from LevelLimit and Level
 * respectively, and kept until the base class reports a change through OnLevelsChanged.
 */
using Corvane.Battle;
using Corvane.Battle.Skill;
using Corvane.Equip.Checker;
using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>An equipment card. Its effects grow with its level, and its skills with its level limit.</summary>
public sealed class AncientRelicCard : Equipment
{
    public const int MAX_LEVEL_LIMIT = 100;

    /// <summary>
    /// Null means not built for the current levels; read through BattleSkillList and EffectList,
    /// which fill them.
    /// </summary>
    List<IBattleSkill>? skills;
    List<EquipEffect>? effects;

    public AncientRelicCard(UserEquip record)
    {
        Equip = Master_Equip.Get(record.EquipId);
        (EquipId, Rarity, AppendVoice, Filename) = (Equip.EquipId, Equip.Rarity, Equip.AppendVoice, Equip.Filename);
        ApplyCheckerList = ApplyCheckerFactory.Instance.CreateApplyCheckers(Equip.EquipLimits);
        // The last named row wins: names "A", "B" and "" give B. With no named row Cskill is null,
        // and IsCsPlus is false.
        Cskill = Equip.EquipCskills.LastOrDefault(row => row.Name != "") is { } cskill ? new EquipCskill(cskill) : null;
        Take(record);
    }

    public Master_Equip Equip { get; }

    public override string Name => Equip.Name;

    public override string Illustrator => Equip.Illustrator;

    public override string Note => Equip.Note;

    public IReadOnlyList<ApplyChecker> ApplyCheckerList { get; }

    public IReadOnlyList<IBattleSkill> BattleSkillList => skills ??=
        [.. Equip.CharacterSkillIds.Select(id => BattleSkillFactory.Instance.GetARSkill(id, LevelLimit))];

    public IReadOnlyList<EquipEffect> EffectList =>
        effects ??= [.. Equip.EquipEeffects.Select(row => new EquipEffect(row, Level))];

    public override bool CheckCanEquip(ICharacterAttribute attribute) => ApplyCheckerList.Admit(attribute);

    public override IEnumerable<IBattleSkill> GetSkillList() => BattleSkillList;

    public override IReadOnlyList<EquipEffect> GetEffectList() => EffectList;

    /// <summary>
    /// Effects come first and skills last, with an empty line between them even when one group has
    /// no entries.
    /// </summary>
    public override List<string> GetEquipmentEffectText() =>
    [
        .. EffectList.Select(effect => effect.ToString()),
        "",
        .. BattleSkillList.Select(skill => skill.GetSkillDescription(LevelLimit, 0, null).ToString(true, false, true)),
    ];

    public override List<string> GetEquipmentApplyText(ICharacterAttribute? attribute) =>
        [.. ApplyCheckerList.Select(checker => checker.GetApplyText(attribute, true))];

    public override string GetEquipmentApplyString(ICharacterAttribute? attribute) =>
        ApplyCheckerList.Describe(attribute);

    public override bool IsMaxDuplicate() => LevelLimit >= MAX_LEVEL_LIMIT;

    /// <summary>
    /// Both lists are dropped even if only one number changed. A list handed out earlier keeps its
    /// old values, so callers should ask again after a level change.
    /// </summary>
    protected override void OnLevelsChanged() => (skills, effects) = (null, null);
}
