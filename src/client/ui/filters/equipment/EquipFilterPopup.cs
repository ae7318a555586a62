/*
 * Copies an EquipFilterData into switches, toggle rows and event lists on Open, and back on
 * OnClose. Inject must come first, and the first Open also makes the skill chips. Toggles and
 * settings are joined by index, so the order that builds a row must also be used to load and read
 * it. The basic marker takes a detour: subscriptions from OnStart recompute IsSelectBasic and
 * OnFrame copies it to the icon, while the event marker follows its property directly.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// The filter of the equipment lists, as switches and rows of toggles. Only OK writes them into the list's settings
/// and saves them; cancel leaves the settings as they were.
/// </summary>
public sealed class EquipFilterPopup : Component
{
    /// <summary>
    /// Doubles as the sign that the chips exist: Open calls MakeToggles only while this list is
    /// empty.
    /// </summary>
    readonly List<Toggle> _skillDropAmountUpToggles = [];
    readonly List<Toggle> _skillDropProbUpToggles = [];
    Action? _finishFuncForCard;
    /// <summary>
    /// Item ids behind the middle chips of the chance row, in chip order. Set once in MakeToggles;
    /// reordering it later would shift the settings against their chips.
    /// </summary>
    List<int> otherItems = [];

    public Toggle canUpgradeToggle { get; set; } = null!;

    public Toggle canEquipToggle { get; set; } = null!;

    public SceneObject canEquipRow { get; set; } = null!;

    public FilterSelector rarityFilter { get; set; } = null!;

    public FilterSelector dropAmountUpSkillFilterSelector { get; set; } = null!;

    public FilterSelector dropProbUpSkillFilterSelector { get; set; } = null!;

    public EventBonusLists eventLists { get; set; } = null!;

    public SceneObject applyFilterIconBasic { get; set; } = null!;

    public SceneObject applyFilterIconEvent { get; set; } = null!;

    public SceneObject viewport { get; set; } = null!;

    /// <summary>
    /// A cached result: CheckIsSelectBasic computes it and OnFrame shows it.
    /// </summary>
    public bool IsSelectBasic { get; set; }

    public bool IsSelectEvent => eventLists.IsSelectEvent.CurrentValue;

    public EquipFilterData EquipFilterData { get; set; } = null!;

    /// <summary>
    /// Sets the order for making, loading and reading the row's chips alike.
    /// </summary>
    public static IReadOnlyList<DropAmountUpSkillFilterType> DropAmountUpSkillFilterItems { get; } =
    [
        DropAmountUpSkillFilterType.Coin, DropAmountUpSkillFilterType.Exp, DropAmountUpSkillFilterType.RankExp,
        DropAmountUpSkillFilterType.FriendPoint, DropAmountUpSkillFilterType.NoSkill,
    ];

    DropProbUpSkillFilterData DropProb => EquipFilterData.DropProbUpSkillFilterData;

    [Inject]
    public void Inject(EquipFilterData equipFilterData) => EquipFilterData = equipFilterData;

    /// <param name="offerEquipable">Only a list that chooses for a card offers the equipable switch.</param>
    /// <param name="onFinished">Called after OK and after cancel.</param>
    public void Open(bool offerEquipable, Action? onFinished)
    {
        _finishFuncForCard = onFinished;
        if (_skillDropAmountUpToggles.Count == 0)
            MakeToggles();

        var status = EquipFilterData.EquipStatusFilterData;
        canUpgradeToggle.IsOn = status.IsVisible(EquipStatusFilterType.Upgradable);
        canEquipToggle.IsOn = status.IsVisible(EquipStatusFilterType.Equipable);
        // The switch is loaded even when its row is hidden; OnClose and CheckIsSelectBasic test
        // the row before they use it.
        canEquipRow.SetActive(offerEquipable);
        rarityFilter.SetLinkFlag(true);
        rarityFilter.SetFilterData([.. EquipFilterData.RarityFilterData.GetAllRarities()
            .Select(EquipFilterData.RarityFilterData.IsVisible)]);
        // Called outright because showing or hiding canEquipRow affects the result, yet none of
        // the subscriptions in OnStart watches it.
        CheckIsSelectBasic();
        dropAmountUpSkillFilterSelector.SetFilterData([.. DropAmountUpSkillFilterItems
            .Select(EquipFilterData.DropAmountUpSkillFilterData.IsVisible)]);
        // The chance row has two fixed chips in front, one for each item, and a fixed chip at the
        // end, so n items make n + 3 values. MakeToggles and OnClose rely on the same order.
        dropProbUpSkillFilterSelector.SetFilterData(
            [DropProb.IsSeedSkillVisible, DropProb.IsFlowerSkillVisible, .. otherItems.Select(DropProb.IsVisible),
                DropProb.IsNoSkillVisible]);

        viewport.SetActive(true);
        // Fill rebuilds the lists from the saved choice, replacing whatever a cancelled visit left
        // in them.
        var chosen = EquipFilterData.EventFilterData;
        eventLists.Fill(chosen.EventId, new BonusData(chosen.BonusType, chosen.BonusObjectId));
    }

    public void OnClose()
    {
        var data = EquipFilterData;
        data.EquipStatusFilterData.SetVisibility(EquipStatusFilterType.Upgradable, canUpgradeToggle.IsOn);
        // Without the switch on offer, the stored equipable setting is left alone rather than
        // overwritten by a control the user could not see.
        if (canEquipRow.ActiveSelf)
            data.EquipStatusFilterData.SetVisibility(EquipStatusFilterType.Equipable, canEquipToggle.IsOn);

        foreach (var (rarity, isOn) in data.RarityFilterData.GetAllRarities().Zip(rarityFilter.GetResult()))
            data.RarityFilterData.SetVisibility(rarity, isOn);
        foreach (var (type, isOn) in DropAmountUpSkillFilterItems.Zip(dropAmountUpSkillFilterSelector.GetResult()))
            data.DropAmountUpSkillFilterData.SetVisibility(type, isOn);

        // Needs the two leading chips and the closing one. With items 40 and 41 there are five
        // results: 0 and 1 are seed and flower, 2 and 3 are the items, and 4 is no skill.
        var prob = dropProbUpSkillFilterSelector.GetResult();
        (DropProb.IsSeedSkillVisible, DropProb.IsFlowerSkillVisible, DropProb.IsNoSkillVisible) =
            (prob[0], prob[1], prob[^1]);
        // Skip(2) still leaves the closing value at the end, but Zip stops when otherItems runs
        // out, so it is not taken for an item.
        foreach (var (item, isOn) in otherItems.Zip(prob.Skip(2)))
            DropProb.SetVisibility(item, isOn);

        var chosen = data.EventFilterData;
        (chosen.EventId, (chosen.BonusType, chosen.BonusObjectId)) = (eventLists.EventId, eventLists.Bonus);
        // Emptying the lists loses the selection, so the event and bonus have to be stored first.
        eventLists.Clear();
        data.SaveToConfig();
        // The callback comes after saving, and here before the viewport is hidden; on cancel it
        // comes after the hiding.
        _finishFuncForCard?.Invoke();
        viewport.SetActive(false);
    }

    /// <summary>
    /// Stores nothing. The switches are left as they are, since the next Open loads them again from
    /// the settings.
    /// </summary>
    public void OnCancelClose()
    {
        rarityFilter.Unselect();
        dropAmountUpSkillFilterSelector.Unselect();
        dropProbUpSkillFilterSelector.Unselect();
        viewport.SetActive(false);
        _finishFuncForCard?.Invoke();
    }

    /// <summary>
    /// Resets the controls without touching the settings, which wait for OK.
    /// </summary>
    public void OnFilterAllClear()
    {
        // Switches and rows are cleared in opposite ways: a switch filters while it is on, a row
        // while one of its toggles is off.
        canUpgradeToggle.IsOn = false;
        if (canEquipRow.ActiveSelf)
            canEquipToggle.IsOn = false;
        rarityFilter.AllEnableFilter();
        dropAmountUpSkillFilterSelector.AllEnableFilter();
        dropProbUpSkillFilterSelector.AllEnableFilter();
        eventLists.Main.SetNoEventFilter();
        CheckIsSelectBasic();
    }

    /// <summary>The skill rows do not count: they have a marker of their own.</summary>
    public void CheckIsSelectBasic() => IsSelectBasic = canUpgradeToggle.IsOn
        || (canEquipRow.ActiveSelf && canEquipToggle.IsOn) || rarityFilter.HasExcludedItem.CurrentValue;

    protected override void OnStart()
    {
        // These three sources, with the visibility of canEquipRow, are what CheckIsSelectBasic
        // depends on; a new input to it needs a subscription here too.
        rarityFilter.HasExcludedItem.Subscribe(_ => CheckIsSelectBasic()).AddTo(this);
        canUpgradeToggle.Changed.Subscribe(_ => CheckIsSelectBasic()).AddTo(this);
        canEquipToggle.Changed.Subscribe(_ => CheckIsSelectBasic()).AddTo(this);
        eventLists.IsSelectEvent.Subscribe(applyFilterIconEvent.SetActive).AddTo(this);
    }

    protected override void OnFrame() => applyFilterIconBasic.SetActive(IsSelectBasic);

    /// <summary>
    /// Runs once, on the first Open, because the item chips depend on the injected data.
    /// </summary>
    void MakeToggles()
    {
        _skillDropAmountUpToggles.AddRange(DropAmountUpSkillFilterItems.Select(type => FilterRows.Chip($"{type}",
            type switch
            {
                DropAmountUpSkillFilterType.Coin => FilterTexts.Coin,
                DropAmountUpSkillFilterType.Exp => Texts.Exp,
                DropAmountUpSkillFilterType.RankExp => EquipFilterTexts.RankExp,
                DropAmountUpSkillFilterType.FriendPoint => EquipFilterTexts.FriendPoints,
                _ => FilterTexts.NoDropSkill,
            })));
        dropAmountUpSkillFilterSelector.Fill(_skillDropAmountUpToggles);

        // Sorted by item type, then by id, so items of a kind stand together and the order is
        // fully determined.
        otherItems = [.. DropProb.GetAllItemIds().OrderBy(id => Master_Item.Get(id).type).ThenBy(id => id)];
        // Must keep the sequence that Open and OnClose expect: seeds, flowers, the items, no
        // skill.
        _skillDropProbUpToggles.AddRange(
        [
            FilterRows.Chip("Seeds", EquipFilterTexts.Seeds),
            FilterRows.Chip("Flowers", EquipFilterTexts.Flowers),
            .. otherItems.Select(id => FilterRows.Chip($"Item{id}", Master_Item.Get(id).name)),
            FilterRows.Chip("NoChanceSkill", EquipFilterTexts.NoDropChanceSkill),
        ]);
        dropProbUpSkillFilterSelector.Fill(_skillDropProbUpToggles);
    }
}
