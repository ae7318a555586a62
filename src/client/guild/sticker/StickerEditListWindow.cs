namespace Corvane.Guild.Sticker;

/// <summary>Chooses the room's three stickers, one tab a slot, from the sticker items that the player holds.</summary>
public sealed class StickerEditListWindow : Component
{
    const string Enable = "enable";

    GuildManager? parentGuildManager;

    // Rows switched on while the lists are built are the stickers already there, not choices.
    bool isFilling;

    public List<StickerTab> stickerTabList { get; init; } = [];

    public Animator? animator { get; set; }

    public Signal onOpen { get; } = new();

    public Signal onClose { get; } = new();

    public List<GuildData.Sticker>? stickerDataBackup { get; private set; }

    public Toggle? firstSelectTab { get; set; }

    GuildManager Manager => parentGuildManager ??= Owner.GetInParent<GuildManager>()!;

    List<GuildData.Sticker?> Stickers => Manager.viewGuildData.stickerObjects;

    public void OpenWindow(Toggle tab)
    {
        firstSelectTab = tab;
        OpenWindow();
    }

    public void OpenWindow() => Open(backup: true);

    /// <summary>Opens again without a new backup, so that cancel still returns to the first opening.</summary>
    public void ReOpenWindow() => Open(backup: false);

    public void CloseWindow()
    {
        animator?.SetBool(Enable, false);
        onClose.Invoke();
    }

    public void OnClickOKButton()
    {
        ClearBackupStickerData();
        CloseWindow();
        Manager.OpenEditMenu(GuildMenu.MenuType.Sticker);
    }

    public void OnClickCancelButton()
    {
        RestoreStickerData();
        Manager.StickerReload();
        CloseWindow();
        Manager.OpenEditMenu(GuildMenu.MenuType.Sticker);
    }

    public void OnClickLayoutClearButton()
    {
        Stickers.Clear();
        Manager.stickerManager?.SetSticker(new GuildData.Sticker?[Define.STICKER_MAX]);
        foreach (var list in stickerTabList.Select(tab => tab.content).OfType<SelectList>())
        {
            var wasActive = list.Owner.ActiveSelf;
            list.Owner.SetActive(true);
            list.SwitchAllOff();
            list.Owner.SetActive(wasActive);
        }

        Manager.StickerReload();
    }

    /// <summary>A row chosen puts a new sticker at its slot's first place, even the same one again.</summary>
    public void OnSelectChanged(SelectList list)
    {
        if (isFilling)
            return;

        var slot = stickerTabList.Find(tab => tab.content == list)?.stickerTypeId ?? 0;
        var placement = list.Get<SimpleValue>()?.Value ?? 0;
        if (slot < Stickers.Count)
        {
            Stickers[slot] = list.ActiveItems().FirstOrDefault() is { } row
                ? new GuildData.Sticker(row.GetItemId() ?? 0, placement)
                : null;
        }

        Manager.StickerReload();
    }

    public void PreSetOpenTab(ToggleGroup group) => firstSelectTab = group.ActiveToggles.FirstOrDefault();

    public void ClearBackupStickerData() => stickerDataBackup = null;

    /// <summary>An empty slot is kept as a blank sticker, which the room shows as nothing too.</summary>
    public void BackupStickerData() =>
        stickerDataBackup = Stickers.ConvertAll(sticker => new GuildData.Sticker(sticker));

    public void RestoreStickerData()
    {
        if (stickerDataBackup is null)
            return;

        // Read once: the room's list fills itself up to three slots whenever it is read.
        var stickers = Stickers;
        stickers.Clear();
        stickers.AddRange(stickerDataBackup.Select(sticker => new GuildData.Sticker(sticker)));
        stickerDataBackup = null;
    }

    void Open(bool backup)
    {
        if (!this.Opens(animator, onOpen))
            return;

        if (backup)
            BackupStickerData();
        StartRoutine(FillTabs());
    }

    IEnumerator FillTabs()
    {
        while (!DataManager.Instance.IsPlayerItemDataLoaded)
            yield return null;

        var held = User_Item.findByInteriorType(Define.STICKER_TYPE, isHaveOnly: true).Select(item => item.itemId)
            .ToList();
        isFilling = true;
        try
        {
            foreach (var tab in stickerTabList)
            {
                if (tab.content is not { } list)
                    continue;

                var chosen = Stickers.ElementAtOrDefault(tab.stickerTypeId)?.objectId;
                list.Clear();
                foreach (var item in held)
                    list.AddItem(item, item == chosen);
            }
        }
        finally
        {
            isFilling = false;
        }

        if (firstSelectTab is { } first)
        {
            first.IsOn = false;
            first.IsOn = true;
        }

        if (Owner.GetInChildren<NoticeNoItems>(includeInactive: true) is { } notice)
        {
            notice.AllClear();
            notice.SetNoItems(held.Count == 0);
        }
    }

    public sealed class StickerTab
    {
        /// <summary>The sticker slot, 0 to 2, that the tab fills.</summary>
        public int stickerTypeId { get; init; }

        public SelectList? content { get; init; }
    }
}
