/*
 * Stores one support filter in the player's options and decides whether it still fits the event
 * and quest at hand. Load reads the stored values and, when they do not fit, saves and returns an
 * empty filter for the event. Save writes the values under the same keys and then commits them
 * once.
 */
using Corvane.MasterData;

namespace Corvane.Quest.SupportSelect;

/// <summary>Keeps the support filter among the player's options.</summary>
public static class BonusFilterSettings
{
    const string EventKey = "bonusfilter.eventid";
    const string CardTypeKey = "bonusfilter.card.bonustype";
    const string CardIdKey = "bonusfilter.card.bonusid";
    const string EquipTypeKey = "bonusfilter.equip.bonustype";
    const string EquipIdKey = "bonusfilter.equip.bonusid";
    const string QuestKey = "bonusfilter.questid";
    const string QuestBonusKey = "bonusfilter.isquestbonus";

    /// <summary>The stored filter if it was chosen among the bonuses that this quest has, and otherwise none.</summary>
    public static BonusFilterValues Load(int eventId, int questId)
    {
        var stored = new BonusFilterValues
        {
            eventId = ConfigModule.getNum(EventKey, 0),
            cardBonusType = ConfigModule.getNum(CardTypeKey, CSDEF.BONUS_TYPE_NONE),
            cardBonusId = ConfigModule.getNum(CardIdKey, 0),
            equipBonusType = ConfigModule.getNum(EquipTypeKey, CSDEF.BONUS_TYPE_NONE),
            equipBonusId = ConfigModule.getNum(EquipIdKey, 0),
            questId = ConfigModule.getNum(QuestKey, 0),
            isQuestBonus = ConfigModule.getNum(QuestBonusKey, 0) != 0,
        };
        // Where HasEventQuest is true, the filter must have been chosen for that very quest: with
        // quest 71 stored, opening 70 resets it. Otherwise a choice made on another quest is kept,
        // as long as it was not made among that quest's own bonuses.
        var suitsQuest =
            Master_Event.HasEventQuest(eventId, questId) ? stored.questId == questId : !stored.isQuestBonus;
        if (stored.eventId == eventId && suitsQuest)
            return stored;

        var fresh = new BonusFilterValues { eventId = eventId };
        Save(fresh);
        return fresh;
    }

    public static void Save(BonusFilterValues values)
    {
        // Without an event nothing is written, so a reset for event 0 leaves the stored filter as
        // it was.
        if (values.eventId == 0)
            return;

        ConfigModule.set(EventKey, values.eventId);
        ConfigModule.set(CardTypeKey, values.cardBonusType);
        ConfigModule.set(CardIdKey, values.cardBonusId);
        ConfigModule.set(EquipTypeKey, values.equipBonusType);
        ConfigModule.set(EquipIdKey, values.equipBonusId);
        ConfigModule.set(QuestKey, values.questId);
        ConfigModule.set(QuestBonusKey, values.isQuestBonus ? 1 : 0);
        ConfigModule.save();
    }
}
