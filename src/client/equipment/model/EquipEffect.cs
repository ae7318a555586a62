/*
 * Turns one effect row into a battle effect at a given level, applies it to the characters it is
 * meant for, and writes its description. ApplyEffect checks the target flags and then the row's
 * limits before it hands Effect over.
 */
using System.Globalization;
using Corvane.Battle;
using Corvane.Equip.Checker;
using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>One constant effect of an equipment: on its carrier, on the rest of the team, or on both.</summary>
public sealed class EquipEffect(Master_Equip_Effect row, int level)
{
    public int lv { get; private set; } = level;

    public Master_Equip_Effect OriginEffect { get; } = row;

    public EffectBase? Effect { get; } = EffectFactory.CreateFromValue(JsonTree.Parse(row.Effect), level);

    public IReadOnlyList<ApplyChecker> ApplyCheckerList { get; } =
        ApplyCheckerFactory.Instance.CreateApplyCheckers(row.EffectLimits);

    /// <summary>
    /// Target is a set of bits, so a row may reach the carrier and the team at once.
    /// </summary>
    public bool IsTargetSelf => (OriginEffect.Target & Master_Equip_Effect.TARGET_SELF) != 0;

    public bool IsTargetTeam => (OriginEffect.Target & Master_Equip_Effect.TARGET_TEAM) != 0;

    public void SetLevel(int value) => lv = value;

    /// <summary>
    /// Only isEquipCharacter decides here; the attribute is left to the checkers in ApplyEffect.
    /// </summary>
    public bool IsTargetCharacter(ICharacterAttribute attribute, bool isEquipCharacter) =>
        isEquipCharacter ? IsTargetSelf : IsTargetTeam;

    public void ApplyEffect(ICharacterAttribute attribute, bool isEquipCharacter)
    {
        // All of the limits must hold, and a row without limits passes, since All is true for an
        // empty list.
        if (Effect is not null
            && IsTargetCharacter(attribute, isEquipCharacter)
            && ApplyCheckerList.All(checker => checker.IsApply(attribute)))
            attribute.SetEffect(Effect);
    }

    /// <summary>Fills a note's placeholder with the effect's value at its level.</summary>
    public string PaddingEffectValue(string note)
    {
        // SetLevel changes only lv, so the level is handed to Effect before its value is read.
        // Without an Effect the placeholder becomes 0.
        Effect?.lv = lv;
        return string.Format(CultureInfo.InvariantCulture, note, Effect?.GetEffectValue(true) ?? 0);
    }

    public override string ToString() => Texts.Indent + PaddingEffectValue(OriginEffect.Note);
}
