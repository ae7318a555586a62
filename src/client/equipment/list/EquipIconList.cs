/*
 * Keeps the icons of the owned equipment by id, and works out their order, visibility, selection
 * and whether each piece may be carried. SetParentManager has to come before Add, which uses the
 * mode and team taken from the window. EffectiveFilter writes each icon's bonus and filter flags
 * and then shows or hides it, while the sort methods move icons among the children of content.
 * Taps arrive through IEquipIconList and go on to the handlers given to SetClickFunc and
 * SetLongClickFunc.
 */
using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>
/// One icon for each piece the player owns. It orders them by their place among its children and filters them by
/// showing or hiding them; the window decides when.
/// </summary>
public sealed class EquipIconList : Component, IEquipIconList
{
    /// <summary>
    /// Keyed by equipment id in the order added; sorting moves the scene objects and leaves this
    /// order alone.
    /// </summary>
    readonly OrderedDictionary<int, SceneObject> cloneList = [];
    EquipListManager? parentEquipListManager;
    Action<int>? onClick;
    Action<int>? onLongClick;
    bool isSupportSelect;
    bool isEquipMode = true;
    int filteringCount;

    public Func<SceneObject> equipIconTemplate { get; set; } = null!;

    /// <summary>Where the icons lie; their order among its children is the order shown.</summary>
    public SceneObject content { get; set; } = null!;

    public EquipFilterData EquipFilterData { get; private set; } = null!;

    /// <summary>
    /// Null outside support selection, which tells the icons to look at the team instead.
    /// </summary>
    public SupportDeck? SupportDeck =>
        isSupportSelect ? DataManager.Instance.user_MultiSupport?.EnableSupportDeck : null;

    public int targetIndex => parentEquipListManager?.targetIndex ?? -1;

    public IEnumerable<int> Ids => cloneList.Keys;

    [Inject]
    public void Inject(EquipFilterData equipFilterData) => EquipFilterData = equipFilterData;

    public EquipIconList SetParentManager(EquipListManager window)
    {
        // The two modes are copied here, so a change of them in the window needs another call;
        // targetIndex and GetTargetCardId ask the window each time. A target card of 0 means that
        // no card is being equipped.
        parentEquipListManager = window;
        (isSupportSelect, isEquipMode) = (window.isSupportSelect, window.targetCardId != 0);
        return this;
    }

    public EquipListManager? GetParentManager() => parentEquipListManager;

    public User_Team? GetSelectedTeam() => parentEquipListManager?.GetCurrentTeam();

    public int GetTargetCardId() => parentEquipListManager?.targetCardId ?? 0;

    public void SetClickFunc(Action<int> handler) => onClick = handler;

    public void SetLongClickFunc(Action<int> handler) => onLongClick = handler;

    public void OnClickIcon(int equipId) => onClick?.Invoke(equipId);

    public void OnLongClickIcon(int equipId) => onLongClick?.Invoke(equipId);

    public void Add(UserEquip? record)
    {
        if (record is null)
            return;

        var model = EquipmentFactory.Instance.CreateEquipment(record);
        var icon = equipIconTemplate();
        icon.Get<EquipData>()!.SetEquipment(model);
        icon.Get<EquipSelectable>()?.SetParentList(this);
        // With no card to equip, the overlay gets no list and so marks nothing and takes no frame
        // steps.
        if (isEquipMode && icon.Get<UserEquipOverlay>() is { } overlay)
        {
            overlay.SetParentList(this);
            (overlay.isCostOver, overlay.isEquipable) = (IsCostOver(model), IsEquipable(model));
        }

        icon.Named($"Equip{model.EquipId}").SetParent(content);
        cloneList[model.EquipId] = icon;
    }

    public Equipment? GetEquipmentData(int equipId) =>
        cloneList.GetValueOrDefault(equipId)?.Get<EquipData>()?.GetEquipment();

    public void SortIconList(EquipSort.SortType type, bool isDesc) => Place(EquipListOrder.Sort(
        Entries(), isEquipMode || isSupportSelect ? CarriedForOrder() : [], type, isDesc));

    /// <summary>
    /// A piece that no row is about sorts with a bonus of 0.
    /// </summary>
    public void SortEventBonus(EquipSort.SortType type, EquipEventBonus bonuses, bool isDesc) => Place(
        EquipListOrder.Sort(Entries(), isEquipMode || isSupportSelect ? CarriedForOrder() : [], type, isDesc,
            id => bonuses.ValueOf(id) ?? 0));

    /// <summary>
    /// Carried pieces stay visible and are counted whatever the filters say; their filter flags are
    /// left as they were. An icon without equipment or a picture component is skipped and not
    /// counted.
    /// </summary>
    public void EffectiveFilter(EquipEventBonus bonuses)
    {
        filteringCount = 0;
        var carried = GetEquipedIds();
        foreach (var (id, icon) in cloneList)
        {
            if (icon.Get<EquipData>() is not { } data || data.GetEquipment() is not { } equipment
                || icon.Get<EquipIcon>() is not { } view)
            {
                continue;
            }

            data.SetBonusValue(bonuses.ValueOf(id) ?? 0);
            data.SetBonusType(EquipFilterData.EventFilterData.BonusType);
            if (!carried.Contains(id))
                Judge(view, equipment, bonuses);

            icon.SetActive(carried.Contains(id) || view.IsEnabledFilter);
            filteringCount += icon.ActiveSelf ? 1 : 0;
        }
    }

    public int GetFilteringCount() => filteringCount;

    public bool IsActiveIcon(int equipId) =>
        cloneList.GetValueOrDefault(equipId)?.Get<EquipIcon>() is { IsEnabledFilter: true };

    /// <summary>
    /// An id of 0 stands for no piece, and an id without an icon is passed over, so the first
    /// selection and a cleared one need no special call.
    /// </summary>
    public void Selected(int previousId, int newId)
    {
        if (previousId != 0)
            cloneList.GetValueOrDefault(previousId)?.Get<EquipSelectable>()?.Deselect();
        if (newId != 0)
            cloneList.GetValueOrDefault(newId)?.Get<EquipSelectable>()?.Select();
    }

    /// <summary>
    /// Null equipment or an unknown character counts as allowed. CheckCanEquip is stricter, as it
    /// answers false for an id that has no icon.
    /// </summary>
    public bool IsEquipable(Equipment? equipment) =>
        equipment is null || parentEquipListManager?.GetSelectedCharacterAttribute() is not { } character
        || equipment.CheckCanEquip(character);

    public bool CheckCanEquip(int equipId) => GetEquipmentData(equipId) is { } equipment && IsEquipable(equipment);

    /// <summary>Whether carrying it in the edited slot would take the team past the server's limit.</summary>
    public bool IsCostOver(Equipment? equipment)
    {
        if (!isEquipMode || isSupportSelect || equipment is null || GetSelectedTeam() is not { } team)
            return false;

        // Leaves out the edited slot, whose piece would be replaced, and the piece itself, which
        // may be carried in another slot. With costs 5, 8 and 4 carried, the 8 in the edited slot
        // and a new piece of 7, used is 9 and the total 16: over a limit of 15, but not over 16.
        var used = team.Equips.Where(slot => slot.Key != targetIndex
                && slot.Value is { EquipId: not 0 } carried && carried.EquipId != equipment.EquipId)
            .Sum(slot => Master_Equip.Find(slot.Value!.EquipId)?.Cost ?? 0);
        return DataManager.Instance.GetArCostLimit() < used + (Master_Equip.Find(equipment.EquipId)?.Cost ?? 0);
    }

    /// <summary>
    /// Call it when the team, slot or card has changed, since the overlays only show these flags
    /// and do not work them out. It also links overlays that Add left without a list.
    /// </summary>
    public void RefrectCostOver()
    {
        foreach (var icon in cloneList.Values)
        {
            if (icon.Get<UserEquipOverlay>() is { } overlay && icon.Get<EquipData>()?.GetEquipment() is { } model)
            {
                overlay.SetParentList(this);
                (overlay.isCostOver, overlay.isEquipable) = (IsCostOver(model), IsEquipable(model));
            }
        }
    }

    /// <summary>The card that carries the piece in the edited team or deck; 0 for nobody.</summary>
    public int GetUsingCardId(int equipId)
    {
        if (isSupportSelect)
        {
            var deck = SupportDeck;
            return deck?.supportEquips.Where(equip => equip?.EquipId == equipId)
                .Select(_ => deck.getSupportCard(deck.getEquipedPosition(equipId))?.CardId ?? 0)
                .FirstOrDefault(id => id > 0) ?? 0;
        }

        var team = GetSelectedTeam();
        // The fallback key is -1 because slot 0 is a real slot: the default pair would have key 0
        // and pass for a carrier.
        var slot = team?.Equips.FirstOrDefault(entry => entry.Value?.EquipId == equipId, new(-1, null)).Key ?? -1;
        return slot < 0 ? 0 : team!.GetCardId(slot);
    }

    public List<int> GetEquipedIds()
    {
        IEnumerable<UserEquip?>? carried =
            isSupportSelect ? SupportDeck?.supportEquips : GetSelectedTeam()?.Equips.Values;
        // A null slot and one with id 0 both count as empty; without a team or deck the list is
        // empty, not null.
        return [.. carried?.OfType<UserEquip>().Select(equip => equip.EquipId).Where(id => id != 0) ?? []];
    }

    List<int> CarriedForOrder() => GetEquipedIds();

    List<EquipListOrder.Entry> Entries() =>
    [
        .. cloneList.Select(icon => icon.Value.Get<EquipData>()?.GetEquipment()).OfType<Equipment>()
            .Select(equipment => new EquipListOrder.Entry(equipment.EquipId, equipment.Rarity, equipment.Level,
                equipment.LevelLimit, EquipFavoriteManager.Instance.IsFavorite(equipment.EquipId))),
    ];

    void Place(List<int> order)
    {
        // Each icon goes behind the ones already moved, so after the loop the children stand as in
        // the list: 3, 1, 2 gives 3, 1, 2. An id without an icon is ignored.
        foreach (var id in order)
            cloneList.GetValueOrDefault(id)?.BringToFront();
    }

    void Judge(EquipIcon view, Equipment equipment, EquipEventBonus bonuses)
    {
        var filter = EquipFilterData;
        var status = filter.EquipStatusFilterData;
        var skills = Master_Equip.Get(equipment.EquipId).CharacterSkillIds;
        // A status filter that is off lets everything through. With Upgradable on, level 39 of 40
        // passes and 40 of 40 does not.
        view._isUpgradeFilter = !status.IsVisible(EquipStatusFilterType.Upgradable)
            || equipment.LevelLimit - equipment.Level > 0;
        view._isEquipFilter = !status.IsVisible(EquipStatusFilterType.Equipable) || IsEquipable(equipment);
        // A rarity above the number of rarities that the filter knows is not looked up, and its
        // flag keeps its value.
        if (equipment.Rarity <= filter.RarityFilterData.GetAllRarities().Count)
            view._isRarityFilter = filter.RarityFilterData.IsVisible(equipment.Rarity);
        view._isDropAmountUpFilter = filter.DropAmountUpSkillFilterData.IsVisibleBySkillIds(skills);
        view._isDropProbUpFilter = filter.DropProbUpSkillFilterData.IsVisibleBySkillIds(skills);
        // Tests for null rather than 0, so a piece whose row has the value 0 still belongs to the
        // event.
        view._isEventFilter = bonuses.IsEmpty || bonuses.ValueOf(equipment.EquipId) is not null;
    }
}
