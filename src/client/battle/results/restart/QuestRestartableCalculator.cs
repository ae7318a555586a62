/*
 * Decides from a quest and its player record whether it may be offered again, with each condition
 * as a property of its own. Either argument may be null, and Result is then false. Nothing is
 * cached, so each read looks at the quest afresh.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Battle;

/// <summary>Only a cleared quest that is a battle and nothing else, and that has a price, is offered again.</summary>
public sealed class QuestRestartableCalculator(Master_Quest? quest, Master_QuestInfo? questInfo)
{
    public bool Result => IsCleared && HasBattle && !HasScenario && IsRepeatableQuestType && IsResourceConsumed;

    public bool IsCleared => questInfo is { isCleared: true };

    public bool HasBattle => quest is { hasBattle: true };

    /// <summary>
    /// One scenario, before or after the battle, is enough to rule the quest out.
    /// </summary>
    public bool HasScenario => quest is { hasBeforeScenario: true } or { hasAfterScenario: true };

    public bool IsRepeatableQuestType => quest?.questType
        is CSDEF.QUESTTYPE_FREE or CSDEF.QUESTTYPE_YOUBI
        or CSDEF.QUESTTYPE_EVENT_FREE or CSDEF.QUESTTYPE_DUNGEON_EXPLORE;

    /// <summary>
    /// One kind of cost above zero suffices, so a free quest is not repeatable.
    /// </summary>
    public bool IsResourceConsumed => IsStaminaConsumed || IsDpConsumed || IsItemConsumed;

    public bool IsStaminaConsumed => Uses<UseStamina>().Any(use => use.GetUseStaminaValue() > 0);

    public bool IsDpConsumed => Uses<UseDungeonStamina>().Any(use => use.GetUseValue() > 0);

    public bool IsItemConsumed => Uses<UseItem>().Any(use => use.GetUseValue() > 0);

    /// <summary>
    /// A missing quest gives an empty list, which makes all three cost tests false.
    /// </summary>
    IEnumerable<T> Uses<T>() => quest?.GetNeedResourcesByType<T>() ?? [];
}
