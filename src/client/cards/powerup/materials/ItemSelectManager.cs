/*
 * Keeps the list of chosen item ids and hands it to the caller when the screen closes. Open sets
 * the type and the choice before it activates the owner, because OnEnable picks the sort order,
 * filter and scroll key by type and starts Load. After that a tap goes through OnClickCell, which
 * changes the list, trims it and has ShowChoice redraw what depends on it, while sorting and
 * filtering go through Arrange and leave the choice alone. An id stands in the list once for each
 * piece, so duplicates are normal.
 */
using Corvane.Item.ItemSelect;
using Corvane.Team.Card;
using Corvane.Tutorial;

namespace Corvane.Item;

/// <summary>
/// The screen on which the player chooses a power-up's materials, piece by piece. Like the card picker it lies over
/// the window stack and destroys itself when it closes.
/// </summary>
public sealed partial class ItemSelectManager : Component
{
    const string Ascending = "ASC";
    const string Descending = "DESC";
    const float OpeningSeconds = 0.3f;

    List<int> selectedItemIds = [];
    ItemType itemType = ItemType.LvUp;
    /// <summary>
    /// Null until Open, and still null afterwards if the caller passed none; Close does nothing in
    /// that case.
    /// </summary>
    Action<int[]>? onClose;
    MaterialFilter filter = null!;
    bool isAscendingSort = true;

    /// <summary>
    /// The trimming and the graying out look the card up by this id, so it has to be set before
    /// Load reaches ShowChoice.
    /// </summary>
    public int cardId { get; set; } = -1;

    public SelectItemList itemList { get; set; } = null!;

    public Image bgImage { get; set; } = null!;

    public Image sortOrderButtonImage { get; set; } = null!;

    public Label selectedCountText { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    public Button decideButton { get; set; } = null!;

    public ToggleBlinkButton toggleBlinkButton { get; set; } = null!;

    /// <summary>
    /// The filter is created in OnEnable, so this cannot be read before the screen has been shown.
    /// </summary>
    public bool IsExistFilter => filter.HidesAnything;

    bool IsForSkills => itemType == ItemType.SkillUp;

    /// <summary>
    /// Skill training remembers its sort order apart from the other types.
    /// </summary>
    string SortKey => IsForSkills ? "itemselect.sort.order.skillup" : "itemselect.sort.order.levelup";

    UserCard Card => UserCard.findById(cardId);

    /// <param name="onClosed">Gets the final choice.</param>
    /// <param name="selectedItemIdList">The choice so far; 0 is an empty slot.</param>
    public void Open(ItemType type, Action<int[]>? onClosed, IEnumerable<int>? selectedItemIdList)
    {
        (itemType, onClose) = (type, onClosed);
        // A copy without the zeros, so taps do not touch the caller's collection; the choice goes
        // back only through onClose. Null gives an empty choice.
        selectedItemIds = [.. selectedItemIdList?.Where(id => id != 0) ?? []];
        Owner.SetActive(true);
        ResourceManager.LoadImage(
            bgImage, "sprite_bg_system" + type switch { ItemType.LvUp => "_cp", ItemType.SkillUp => "_cp2", _ => "" });
    }

    public void Close()
    {
        if (onClose is null)
            return;

        onClose([.. selectedItemIds]);
        Owner.Destroy();
    }

    public void OnClickChangeSort()
    {
        isAscendingSort = !isAscendingSort;
        ConfigModule.set(SortKey, isAscendingSort ? Ascending : Descending);
        Arrange();
    }

    public void OpenFilterWindow()
    {
        var window = Owner.GetOrAdd<FilterWindowInstanceMaker>()
            .GetFilterWindowManager(FilterWindowLayout.Build, FilterWindowInstanceMaker.MakeForced.Off);
        // The current flags are handed over before the window opens, so that it can start from
        // them. Without a window these calls are skipped.
        foreach (var (type, flags) in filter.Rows)
            window?.PrepareSetFlag(type, flags);
        var form = IsForSkills ? FilterWindowManager.WindowType.SkillUp : FilterWindowManager.WindowType.PowerUp;
        window?.Open(form, chosen =>
        {
            // Null means that there is no new choice, so the filter and the list stay as they are.
            if (chosen is null)
                return;

            filter.Save(chosen);
            Arrange();
        });
    }

    protected override void OnCreate()
    {
        // Reads the switch before taps and the count on screen make use of SelectedItemCount.
        KeyInit();
        itemList.OnClick.Subscribe(OnClickCell).AddTo(this);
    }

    protected override void OnEnable()
    {
        isAscendingSort = ConfigModule.get(SortKey, Ascending) == Ascending;
        filter = new MaterialFilter(IsForSkills);
        itemList.types = IsForSkills ? DataManager.Scroll.Type.ItemSkill : DataManager.Scroll.Type.ItemLvUp;
        StartRoutine(Load());
    }

    /// <summary>
    /// OnClickChangeSort only sets the value, so one save here covers the toggles of a whole visit.
    /// </summary>
    protected override void OnDisable() => ConfigModule.save();

    IEnumerator Load()
    {
        using var overlay = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_3, cutIn: true);
        yield return Wait.Seconds(OpeningSeconds);
        DataManager.Instance.CallGetPlayerItemData();
        yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);

        // The list needs its items before Arrange can filter and sort them, and the remembered
        // scroll position comes last, once the arrangement is final.
        itemList.ShowItems(GetShowItems(itemType, true), selectedItemIds);
        Arrange();
        ShowChoice();
        itemList.SetScrollPosition(DataManager.Instance.ScrollValue.Get(itemList.types));
        TutorialHomeSceneManager.CreateWindow(this, TutorialHomeSceneManager.WindowType.ItemSelect);
    }

    void Arrange()
    {
        sortOrderButtonImage.Picture = BuiltIn.Picture(
            LocalizeManager.Instance.SpritePath(isAscendingSort ? "sprite_btn_order1" : "sprite_btn_order2"));
        toggleBlinkButton.IsOn = IsExistFilter;
        itemList.SetFilter(filter);
        itemList.SetSort((a, b) => SelectItemUtil.ItemSelectorSortFunc(a, b, isAscendingSort));
    }

    void OnClickCell(ItemCellData cell)
    {
        // At the limit only giving back works: with 5 of 5 chosen, a tap on a chosen piece leaves
        // 4, and a tap on another adds nothing. Remove takes out the first equal id, which is
        // enough because the list tells pieces of one item apart only by their number.
        if (cell.IsSelected || selectedItemIds.Count < SelectedItemCount)
        {
            BGMManager.Instance.PlaySE(SoundEffect.PING);
            if (cell.IsSelected)
                selectedItemIds.Remove(cell.ItemId);
            else
                selectedItemIds.Add(cell.ItemId);
            cell.SetSelected(!cell.IsSelected);
        }

        AdjustItemIds(Materials.ClassOf(cell.ItemId));
        ShowChoice();
    }

    /// <summary>Once the tapped class has reached its limit, gives back the pieces that it does not need.</summary>
    void AdjustItemIds(MaterialClass tapped)
    {
        // The types listed each have a class of their own; Seed is left out because ClassOf gives
        // LevelItem for it as well. For a class that is not among them, such as SkillSeed,
        // Array.Find gives None.
        ItemType[] trimmed =
            [ItemType.LvUp, ItemType.SkillUp, ItemType.SeedHp, ItemType.SeedAtk, ItemType.FlowerHp, ItemType.FlowerAtk];
        var type = Array.Find(trimmed, each => ClassOf(each) == tapped);
        if (!SelectItemUtil.CheckOverValue(cardId, type, selectedItemIds, out _))
            return;

        // Trimming can give back pieces other than the tapped one, so the cells' marks are set
        // again from the new list.
        selectedItemIds = SelectItemUtil.AdjustSelectedItems(cardId, type, selectedItemIds, limitBreak: false);
        itemList.ItemCellDataManager.SetSelectedItemIds(selectedItemIds);
    }

    void ShowChoice()
    {
        // Which materials are grayed out depends on the whole choice, so it is worked out again
        // after each tap. With 0 pieces the back button shows, and from 1 on the decide button
        // takes its place.
        itemList.SetGrayOutAllByReason(material => MaterialGrayOut.ReasonFor(material, Card, selectedItemIds));
        selectedCountText.Text = $"{selectedItemIds.Count}/{SelectedItemCount}";
        backButton.Owner.SetActive(selectedItemIds.Count == 0);
        decideButton.Owner.SetActive(selectedItemIds.Count > 0);
    }
}
