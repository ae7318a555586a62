/*
 * Turns a skill's effects into the text that players read. ToString writes the optional name, then
 * each timing in ascending order through AppendTiming, then the bonuses of running events that
 * name this skill. SkillDescriptionSource formats one effect and returns null for a hidden one,
 * which ToString drops before labels are gathered. Event data is looked up at each call, so the
 * same object can give another text once an event starts or ends.
 */
using System.Text;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>A skill's effects grouped by timing, ready to be written as rich text.</summary>
public class SkillDescription(
    IBattleSkill skill, SortedDictionary<int, List<SkillDescription.SkillDescriptionSource>> descriptions)
{
    /// <summary>An effect marked with one of these always holds, so its chance is not shown.</summary>
    public static readonly string[] EXCLUSION_LIST =
        ["[特攻]", "[特防]", "[状態特攻]", "[状態特防]", "[アイテム入手時]", "移動時", "勝利時"];

    static readonly string NewLine = Environment.NewLine;

    public int SkillId { get; set; } = skill.Skill.skillId;

    /// <summary>
    /// Falls back to SkillId on reading, not on construction, so a skill that has not evolved
    /// follows a later change of SkillId.
    /// </summary>
    public int BaseSkillId
    {
        get => field != 0 ? field : SkillId;
        set;
    } = skill.BaseSkillId;

    public string SkillName { get; set; } = skill.Skill.name;

    public SortedDictionary<int, List<SkillDescriptionSource>> DescriptionList { get; set; } = descriptions;

    public string ToString(bool isColored, bool isOutputName, bool isEquipSkill = false)
    {
        var text = new StringBuilder(isOutputName ? Texts.Caption(SkillName) + NewLine : "");
        foreach (var sources in DescriptionList.Values)
            AppendTiming(text, [.. sources.Select(source => source.ToString(isColored)).OfType<string>()]);
        // TrimEnd removes the line break after the last effect; each bonus line brings its own in
        // front, so no blank line appears between them.
        return text.ToString().TrimEnd() + string.Concat(EventBonusLines());
    }

    /// <summary>Writes each leading "[label]" once, and the effects indented beneath.</summary>
    static void AppendTiming(StringBuilder text, string[] effects)
    {
        // Without a bracket IndexOf gives -1 and the length is 0, so the label is empty and the
        // effect is kept whole. For "[A] x" the length is 3: the label is "[A]" and the rest, once
        // trimmed, "x".
        static int LabelLength(string effect) => effect.IndexOf(']') + 1;

        // The distinct labels of a timing come first, together, and then its effects.
        foreach (var label in effects.Select(effect => effect[..LabelLength(effect)]).Where(l => l != "").Distinct())
            text.Append($"{Texts.Indent}{label}{NewLine}");
        foreach (var effect in effects)
            text.Append($"{Texts.Indent}{Texts.Indent}{effect[LabelLength(effect)..].TrimStart()}{NewLine}");
    }

    /// <summary>
    /// Matches on the base id, so an evolved skill keeps the bonuses of the skill it came from. A
    /// bonus whose event is not running is left out.
    /// </summary>
    IEnumerable<string> EventBonusLines() =>
        from bonus in Master_QuestBonus.All
        where bonus.conditionType == Master_QuestBonus.CONDITION_TYPE_SKILL && bonus.conditionId == BaseSkillId
        let running = Master_Event.FindInTermEventList().FirstOrDefault(row => row.eventId == bonus.eventId)
        where running is not null
        select $"{NewLine}{Texts.Indent}[{running.name}]{NewLine}{Texts.Indent}{Texts.Indent}{BonusText(bonus)}";

    /// <summary>
    /// The bonus type also decides what bonusObjectId refers to: a skill row for an added status,
    /// an item row for the drop bonuses. The item is looked up only in the branches that call
    /// WithItem.
    /// </summary>
    static string BonusText(Master_QuestBonus bonus)
    {
        var value = bonus.bonusValue;
        return bonus.bonusType switch
        {
            Master_QuestBonus.BONUS_TYPE_DROP_ITEM_NUM_RATE => $"{WithItem(BattleTexts.DropCount)}+{value}%",
            Master_QuestBonus.BONUS_TYPE_ATK_RATE => $"{Texts.Get(Texts.AttackBonus)}+{value}%",
            Master_QuestBonus.BONUS_TYPE_DROP_PROB_UP => WithItem(BattleTexts.DropChanceUp),
            Master_QuestBonus.BONUS_TYPE_CARD_EXP_UP => $"{Texts.Get(BattleTexts.ExpBonus)}+{value}%",
            Master_QuestBonus.BONUS_TYPE_HP_RATE => $"{Texts.Get(Texts.HpBonus)}+{value}%",
            Master_QuestBonus.BONUS_TYPE_ADD_STATUS =>
                Texts.Format(BattleTexts.BestowStatus, Master_Skill.Get(bonus.bonusObjectId).name),
            Master_QuestBonus.BONUS_TYPE_DROP_ITEM_NUM_ADDED =>
                WithItem(BattleTexts.DropCount) + Texts.Format(BattleTexts.ExtraDrops, value),
            _ => "？？？",
        };

        string WithItem(int text) => Texts.Format(text, Master_Item.Get(bonus.bonusObjectId).name);
    }

    /// <summary>One effect and its chance in percent. A text that starts with "#" is hidden from the player.</summary>
    public record SkillDescriptionSource(string? text, int prob, string? textColor, string? probColor)
    {
        public string? GetText(bool isColored) =>
            string.IsNullOrEmpty(text) || text.StartsWith('#') ? null : Colored(text, isColored ? textColor : null);

        /// <summary>
        /// The marks are searched for anywhere in the text, not just at its start. The percent sign
        /// stays outside the colour tag.
        /// </summary>
        public string? GetProb(bool isColored) => text is not null && EXCLUSION_LIST.Any(text.Contains)
            ? null
            : Colored($"{prob}", isColored ? probColor : null) + "%";

        /// <summary>
        /// An effect "x" with a chance of 30 gives "x/30%", and just "x" when its chance is not
        /// shown. A hidden text gives null even though a chance exists.
        /// </summary>
        public string? ToString(bool isColored) => (GetText(isColored), GetProb(isColored)) switch
        {
            ({ } effect, { } chance) => $"{effect}/{chance}",
            var (effect, _) => effect,
        };

        static string Colored(string text, string? color) => color is null ? text : $"<color={color}>{text}</color>";
    }
}
