/*
 * Groups the five filters of the equipment lists under their own settings keys and loads, saves
 * and tests them together. A new object loads itself, and edits reach the settings only through
 * SaveToConfig. Building one also builds the DropProbUpSkillFilterData, which reads the
 * skill-effect table, so that table must be loaded first.
 */
namespace Corvane;

/// <summary>What the player has narrowed the equipment lists to. A new one starts from what was last saved.</summary>
public sealed class EquipFilterData
{
    /// <summary>
    /// The filters are made by their initializers before this runs, so they can all be loaded here.
    /// </summary>
    public EquipFilterData() => LoadFromConfig();

    public EquipStatusFilterData EquipStatusFilterData { get; } = new(CVNConfigKeyName.EQUIP_LIST_FILTER_STATUS);

    public RarityFilterData RarityFilterData { get; } = new(CVNConfigKeyName.EQUIP_LIST_FILTER_RARITY);

    public DropAmountUpSkillFilterData DropAmountUpSkillFilterData { get; } =
        new(CVNConfigKeyName.EQUIP_LIST_FILTER_SKILL_DROP_AMOUNT_UP);

    public DropProbUpSkillFilterData DropProbUpSkillFilterData { get; } =
        new(CVNConfigKeyName.EQUIP_LIST_FILTER_SKILL_DROP_PROB_UP);

    public EventFilterData EventFilterData { get; } = new(CVNConfigKeyName.EQUIP_LIST_FILTER_BONUS);

    /// <param name="ignoreFilterEquipable">True for a list that chooses for no card.</param>
    public bool IsAllVisible(bool ignoreFilterEquipable) =>
        EventFilterData.EventId == 0 && EquipStatusFilterData.IsAllVisible(ignoreFilterEquipable)
        && RarityFilterData.IsAllVisible() && DropAmountUpSkillFilterData.IsAllVisible()
        && DropProbUpSkillFilterData.IsAllVisible();

    /// <summary>
    /// Overwrites unsaved changes in the filters, so it also serves to go back to the saved state.
    /// </summary>
    public void LoadFromConfig()
    {
        EquipStatusFilterData.LoadFromConfig();
        RarityFilterData.LoadFromConfig();
        DropAmountUpSkillFilterData.LoadFromConfig();
        DropProbUpSkillFilterData.LoadFromConfig();
        EventFilterData.LoadFromConfig();
    }

    public void SaveToConfig()
    {
        EquipStatusFilterData.SaveToConfig();
        RarityFilterData.SaveToConfig();
        DropAmountUpSkillFilterData.SaveToConfig();
        DropProbUpSkillFilterData.SaveToConfig();
        EventFilterData.SaveToConfig();
        // Comes last, once the filters have set their keys.
        ConfigModule.save();
    }
}
