/*
 * Carries one conditional addition to a card's note, which Master_Card.GetCardNote appends, or
 * replaces with a hint, depending on whether its quest is cleared.
 */
using Corvane.MasterData;

namespace Corvane.Data;

/// <summary>An addition to a card's profile text.</summary>
public sealed class Master_Card_Note_Condition
{
    internal const int QuestCleared = 1;

    [Column("card_id")] public int CardId { get; init; }
    [Column("order")] public int Order { get; init; }
    [Column("condition_type")] public int ConditionType { get; init; }
    /// <summary>
    /// A quest id when ConditionType is QuestCleared.
    /// </summary>
    [Column("condition_value")] public int ConditionValue { get; init; }
    [Column("add_note")] public string AddNote { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
}
