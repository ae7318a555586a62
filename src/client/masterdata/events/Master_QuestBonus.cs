/*
 * Stores one bonus per row: a condition, given by conditionType and conditionId, and what meeting
 * it grants, given by bonusType, bonusObjectId and bonusValue. The IsMatch methods test a card, a
 * support card or a piece of equipment against the condition; both card tests share IsMetBy and
 * differ in where else they find a community tag. The GetLocalizeText methods turn the same codes
 * into text. The tests look at neither term nor pattern, so callers must first select the rows
 * that count now.
 */
using Corvane.Team.Card;

namespace Corvane.MasterData;

/// <summary>What an event grants to the cards or equipment that meet a condition.</summary>
public sealed partial class Master_QuestBonus : MasterTable<Master_QuestBonus>
{
    public const int CONDITION_TYPE_SKILL = 1;
    public const int CONDITION_TYPE_GUILD = 2;
    public const int CONDITION_TYPE_WEAPON = 3;
    public const int CONDITION_TYPE_ELEMENT = 4;
    public const int CONDITION_TYPE_CHARA = 5;
    public const int CONDITION_TYPE_CARD = 6;
    public const int CONDITION_TYPE_EQUIP = 7;
    public const int CONDITION_TYPE_SCHOOL = 8;
    public const int CONDITION_TYPE_CARD_RARITY = 9;
    public const int CONDITION_TYPE_EQUIP_RARITY = 10;
    public const int CONDITION_TYPE_COMMUNITY = 11;

    public const int BONUS_TYPE_DROP_ITEM_NUM_RATE = 1;
    public const int BONUS_TYPE_ATK_RATE = 2;
    public const int BONUS_TYPE_DROP_PROB_UP = 3;
    public const int BONUS_TYPE_CARD_EXP_UP = 4;
    public const int BONUS_TYPE_HP_RATE = 5;
    public const int BONUS_TYPE_ADD_STATUS = 6;
    public const int BONUS_TYPE_DROP_ITEM_NUM_ADDED = 7;

    [Column("id")] public int bonusId { get; init; }
    [Column("event_id")] public int eventId { get; init; }
    [Column("condition_type")] public int conditionType { get; init; }
    /// <summary>
    /// What this number refers to depends on conditionType: a skill for 1, a card for 6, a rarity
    /// for 9 or 10.
    /// </summary>
    [Column("condition_id")] public int conditionId { get; init; }
    [Column("bonus_type")] public int bonusType { get; init; }
    /// <summary>
    /// Comes from the column bonus_id, whereas the property bonusId is the row's own key, from the
    /// column id.
    /// </summary>
    [Column("bonus_id")] public int bonusObjectId { get; init; }
    [Column("bonus_value")] public int bonusValue { get; init; }

    /// <summary>0 is the event's standing bonus; any other pattern counts while a quest's entry names it.</summary>
    [Column("pattern_id")]
    public int patternId { get; init; }

    protected override int Key => bonusId;

    /// <summary>
    /// Gives null for a code without an arm, CONDITION_TYPE_COMMUNITY among them, because Label
    /// passes null on instead of looking up a text.
    /// </summary>
    public static string? GetLocalizeTextForConditionType(int conditionType) => Label(conditionType switch
    {
        CONDITION_TYPE_SKILL => Texts.Skill,
        CONDITION_TYPE_GUILD => MasterTexts.Guild,
        CONDITION_TYPE_WEAPON => MasterTexts.Weapon,
        CONDITION_TYPE_ELEMENT => Texts.Element,
        CONDITION_TYPE_CHARA => MasterTexts.Character,
        CONDITION_TYPE_CARD => MasterTexts.Card,
        CONDITION_TYPE_EQUIP => MasterTexts.Equipment,
        CONDITION_TYPE_SCHOOL => MasterTexts.School,
        CONDITION_TYPE_CARD_RARITY => MasterTexts.CardRarity,
        CONDITION_TYPE_EQUIP_RARITY => MasterTexts.EquipmentRarity,
        _ => null,
    });

    public static string? GetLocalizeTextForBonusType(int bonusType) => Label(bonusType switch
    {
        BONUS_TYPE_DROP_ITEM_NUM_RATE => MasterTexts.DropAmountBonus,
        BONUS_TYPE_ATK_RATE => Texts.AttackBonus,
        BONUS_TYPE_DROP_PROB_UP => MasterTexts.DropChanceBonus,
        BONUS_TYPE_CARD_EXP_UP => MasterTexts.CardExpBonus,
        BONUS_TYPE_HP_RATE => Texts.HpBonus,
        BONUS_TYPE_DROP_ITEM_NUM_ADDED => MasterTexts.ExtraDropBonus,
        _ => null,
    });

    /// <summary>
    /// A rarity is shown as its number: type 9 with id 4 gives "4". Other ids are looked up in the
    /// table that the type selects, so one id gives different names under different types.
    /// </summary>
    public static string? GetLocalizeTextForConditionId(int conditionType, int conditionId) => conditionType switch
    {
        CONDITION_TYPE_SKILL => Master_Skill.Get(conditionId).name,
        CONDITION_TYPE_GUILD => Master_Guild.Get(conditionId).name,
        CONDITION_TYPE_WEAPON => Master_Weapon.Get(conditionId).name,
        CONDITION_TYPE_ELEMENT => Master_Element.Get(conditionId).name,
        CONDITION_TYPE_CHARA => Master_Chara.Get(conditionId).name,
        CONDITION_TYPE_CARD => Master_Card.Get(conditionId).name,
        CONDITION_TYPE_EQUIP => Master_Equip.Get(conditionId).Name,
        CONDITION_TYPE_SCHOOL => Master_School.Get(conditionId).name,
        CONDITION_TYPE_CARD_RARITY or CONDITION_TYPE_EQUIP_RARITY => $"{conditionId}",
        _ => null,
    };

    public bool IsConditionTypeForEquip() => conditionType is CONDITION_TYPE_EQUIP or CONDITION_TYPE_EQUIP_RARITY;

    /// <summary>
    /// As the plain opposite of the equipment test, this also counts an unknown type as one for
    /// cards.
    /// </summary>
    public bool IsConditionTypeForCard() => !IsConditionTypeForEquip();

    /// <summary>
    /// True for guild and school but not for CONDITION_TYPE_COMMUNITY, whose tag ids the card tests
    /// compare instead.
    /// </summary>
    public bool IsConditionTypeTheCommunityTag() => conditionType is CONDITION_TYPE_GUILD or CONDITION_TYPE_SCHOOL;

    public bool IsCommunityBonusEnable(int communityId) =>
        IsConditionTypeTheCommunityTag() && communityId == conditionId;

    /// <summary>
    /// The user's card is looked up only when the master card fails and the type is community. A
    /// card without a community yields a null tag, which equals no id.
    /// </summary>
    public bool IsMatchBonusOfCard(Master_Card mCard) => IsMetBy(mCard)
        || (conditionType == CONDITION_TYPE_COMMUNITY
            && UserCard.findById(mCard.cardId).Community?.TagId == conditionId);

    /// <summary>
    /// Takes the tag from the caller and not from UserCard; with null, only the master card's own
    /// data can meet the condition.
    /// </summary>
    public bool IsMatchBonusOfSupportCard(Master_Card mCard, SupportCommunity? supportCommunity) =>
        IsMetBy(mCard) || (conditionType == CONDITION_TYPE_COMMUNITY && supportCommunity?.TagId == conditionId);

    /// <summary>
    /// Type 10 with id 4 matches equipment of Rarity 4, while type 9 with id 4, a card's rarity,
    /// matches none.
    /// </summary>
    public bool IsMatchBonusOfEquip(Master_Equip mEquip) => conditionType switch
    {
        CONDITION_TYPE_EQUIP => mEquip.EquipId == conditionId,
        CONDITION_TYPE_EQUIP_RARITY => mEquip.Rarity == conditionId,
        _ => false,
    };

    static string? Label(int? text) => text is { } number ? LocalizeManager.GetLocalizeGameText(number) : null;

    /// <summary>
    /// A card may have several skills, and one equal to conditionId is enough. Equipment types fall
    /// to the last arm, so no card meets them.
    /// </summary>
    bool IsMetBy(Master_Card card) => conditionType switch
    {
        CONDITION_TYPE_SKILL => card.skillId.Contains(conditionId),
        CONDITION_TYPE_GUILD => HasSlot(card, CSDEF.COMMUNITY_TYPE_GUILD),
        CONDITION_TYPE_WEAPON => card.weaponId == conditionId,
        CONDITION_TYPE_ELEMENT => card.elementId == conditionId,
        CONDITION_TYPE_CHARA => card.charaId == conditionId,
        CONDITION_TYPE_CARD => card.cardId == conditionId,
        CONDITION_TYPE_SCHOOL => HasSlot(card, CSDEF.COMMUNITY_TYPE_SCHOOL),
        CONDITION_TYPE_CARD_RARITY => card.rarity == conditionId,
        CONDITION_TYPE_COMMUNITY => card.HasTargetTagId(conditionId),
        _ => false,
    };

    // Unlike a community tag, a guild or school counts before the slot is released.
    bool HasSlot(Master_Card card, int communityType) =>
        card.GetCommunityList(communityType).Exists(slot => slot.CommunityId == conditionId);
}
