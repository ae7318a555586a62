/*
 * Groups six filters for the card lists, each bound to its own settings key, and loads, saves and
 * tests them as a unit. Construction loads at once, so a new object already holds the stored
 * choices. Later changes live only in the filters until SaveToConfig writes them, and another
 * LoadFromConfig replaces them with what is stored.
 */
namespace Corvane;

/// <summary>What the player has narrowed the card lists to. A new one starts from what was last saved.</summary>
public sealed class CardFilterData
{
    /// <summary>
    /// Property initializers run before this body, so the filters already exist with their keys
    /// when they are loaded.
    /// </summary>
    public CardFilterData() => LoadFromConfig();

    public ElementFilterData ElementFilterData { get; } = new(CVNConfigKeyName.CARD_LIST_FILTER_ELEMENT);

    public WeaponFilterData WeaponFilterData { get; } = new(CVNConfigKeyName.CARD_LIST_FILTER_WEAPON);

    public RarityFilterData RarityFilterData { get; } = new(CVNConfigKeyName.CARD_LIST_FILTER_RARITY);

    public CommunityTagFilterData CommunityTagFilterData { get; } =
        new(CVNConfigKeyName.CARD_LIST_FILTER_COMMUNITY_TAG);

    public DropAmountUpSkillFilterData DropAmountUpSkillFilterData { get; } =
        new(CVNConfigKeyName.CARD_LIST_FILTER_SKILL_DROP_AMOUNT_UP);

    public EventFilterData EventFilterData { get; } = new(CVNConfigKeyName.CARD_LIST_FILTER_BONUS);

    /// <summary>
    /// An event id of 0 means no event filter, so the bonus fields need no test of their own.
    /// </summary>
    public bool IsAllVisible() =>
        EventFilterData.EventId == 0 && ElementFilterData.IsAllVisible() && WeaponFilterData.IsAllVisible()
        && RarityFilterData.IsAllVisible() && CommunityTagFilterData.IsAllVisible()
        && DropAmountUpSkillFilterData.IsAllVisible();

    public void LoadFromConfig()
    {
        ElementFilterData.LoadFromConfig();
        WeaponFilterData.LoadFromConfig();
        RarityFilterData.LoadFromConfig();
        CommunityTagFilterData.LoadFromConfig();
        DropAmountUpSkillFilterData.LoadFromConfig();
        EventFilterData.LoadFromConfig();
    }

    public void SaveToConfig()
    {
        ElementFilterData.SaveToConfig();
        WeaponFilterData.SaveToConfig();
        RarityFilterData.SaveToConfig();
        CommunityTagFilterData.SaveToConfig();
        DropAmountUpSkillFilterData.SaveToConfig();
        EventFilterData.SaveToConfig();
        // The filters only set their own keys, so this call has to follow the last of them.
        ConfigModule.save();
    }
}
