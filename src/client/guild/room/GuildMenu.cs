/*
 * Fills the edit menu's select lists from the manager's viewGuildData and the item tables, and
 * switches its blocks. Enabling starts FillLists, which waits for a loaded room and then fills the
 * lists for the background, the interiors and the stickers. The background list offers the items
 * the user has, while the others show what is placed in the room. The redraw methods can be called
 * again after a change and do nothing without a manager.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>The room's slide-out edit menu: its blocks for the background, the interiors and the stickers.</summary>
public sealed class GuildMenu : Component, IRedrawUI
{
    const string Enable = "enable";

    /// <summary>
    /// The order matters: BackGround to Sticker, less one, are the positions in toggleMenuBlock.
    /// </summary>
    public enum MenuType { NoOpen, BackGround, Interior, Sticker, Max }

    GuildManager? guildManagerFound;

    public GuildManager? guildManager { get; set; }

    public SelectList? backgroundList { get; set; }

    public SelectList? floorInteriorList { get; set; }

    public SelectList? wallInteriorList { get; set; }

    public SelectList? ceilingInteriorList { get; set; }

    public List<SelectList> stickerList { get; init; } = [];

    public Toggle menuToggle { get; set; } = null!;

    public List<Toggle> toggleMenuBlock { get; init; } = [];

    public Animator? anim { get; set; }

    /// <summary>
    /// An assigned manager wins; otherwise the parents are searched and the result is kept. While
    /// nothing is found, each read searches again, which lets FillLists poll it.
    /// </summary>
    GuildManager? Manager => guildManager ??= guildManagerFound ??= Owner.GetInParent<GuildManager>();

    public void OpenMenu(bool open) => menuToggle.IsOn = open;

    public void OpenMenuBlock(MenuType type)
    {
        // BackGround (1) gives index 0 and Sticker (3) gives 2. NoOpen and Max fall outside the
        // range and switch every block off, as does a type with no toggle in the list.
        var index = (int)type - 1;
        if (type is >= MenuType.BackGround and <= MenuType.Sticker && index < toggleMenuBlock.Count)
            toggleMenuBlock[index].IsOn = true;
        else
            toggleMenuBlock.ForEach(toggle => toggle.IsOn = false);
    }

    public void SetAnimatorEnable(bool enable) => anim?.SetBool(Enable, enable);

    public void RedrawUI(Action? onBegin, Action? onFinished) => InitBackgroundItemList();

    public void InitBackgroundItemList()
    {
        if (Manager is not { } manager)
            return;

        // Until the item table is loaded the list is empty. Items without a row in it give null,
        // which OfType drops.
        var ids = Master_Item.IsLoaded
            ? User_Item.findByInteriorType(Master_Item.INTERIOR_TYPE_BACKGROUND, isHaveOnly: true)
                .Select(item => Master_Item.Find(item.itemId)?.itemId).OfType<int>().ToList()
            : [];
        InitSelectListData(backgroundList, ids, manager.viewGuildData.backgroundId);
    }

    public void RedrawEnableInteriorList()
    {
        RedrawEnableCeilingInterior();
        RedrawEnableWallInterior();
        RedrawEnableFloorInterior();
        ReDrawEnabledStickerList();
    }

    public void RedrawEnableCeilingInterior() => RedrawPlaced(ceilingInteriorList, Master_Item.INTERIOR_TYPE_CEILING);

    public void RedrawEnableWallInterior() => RedrawPlaced(wallInteriorList, Master_Item.INTERIOR_TYPE_WALL);

    public void RedrawEnableFloorInterior() => RedrawPlaced(floorInteriorList, Master_Item.INTERIOR_TYPE_FLOOR);

    /// <summary>Each slot's list shows the one sticker in it, if it is one.</summary>
    public void ReDrawEnabledStickerList()
    {
        if (Manager is not { } manager)
            return;

        var stickers = manager.viewGuildData.stickerObjects;
        for (var slot = 0; slot < stickerList.Count; slot++)
        {
            // Slots go by position: with three lists and one sticker 501, they show 501, 0 and 0.
            // An object of another type also shows as 0.
            var itemId = stickers.ElementAtOrDefault(slot)?.objectId ?? 0;
            if (Master_Item.Get(itemId).interiorType != Sticker.Define.STICKER_TYPE)
                itemId = 0;
            stickerList[slot].Clear();
            stickerList[slot].AddItem(itemId, false);
        }
    }

    public void InitSelectListData(SelectList? list, IReadOnlyList<int> ids, int selectedId)
    {
        if (list is null)
            return;

        list.Clear();
        list.AddItem(ids, selectedId);
        // The background list has its own notice for being empty; the other lists check
        // themselves.
        if (list == backgroundList)
        {
            if (Owner.GetInChildren<NoticeNoItems>(includeInactive: true) is { } notice)
            {
                notice.AllClear();
                notice.SetNoItems(ids.Count == 0);
            }
        }
        else
            list.CheckEmpty();
    }

    protected override void OnEnable() => StartRoutine(FillLists());

    protected override void OnDisable() => menuToggle.IsOn = false;

    void RedrawPlaced(SelectList? list, int interiorType)
    {
        if (Manager is not { } manager)
            return;

        // The type comes from the item table, and the ids keep the order of instObjects.
        var ids = manager.viewGuildData.instObjects.Select(interior => interior.objectId)
            .Where(id => Master_Item.Get(id).interiorType == interiorType).ToList();
        InitSelectListData(list, ids, -1);
    }

    IEnumerator FillLists()
    {
        // Before the load viewGuildData is only the default room, so filling the lists earlier
        // would show the wrong items.
        while (Manager is not { myGuildData: not null })
            yield return null;

        InitBackgroundItemList();
        RedrawEnableInteriorList();
    }
}
