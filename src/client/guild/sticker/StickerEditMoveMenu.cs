namespace Corvane.Guild.Sticker;

/// <summary>
/// Places the chosen stickers one at a time: the slot's icons, the move area for one of them, its layer among the
/// characters, and OK or cancel for all that the menu changed.
/// </summary>
public sealed class StickerEditMoveMenu : Component
{
    GuildManager? parentGuildManager;
    GuildData.Sticker?[]? stickerDataBackup;
    int redraw_total;
    int redraw_finish;
    bool hasRedrawn;

    public Animator? animator { get; set; }

    public List<StickerEditStickerData> stickerList { get; init; } = [];

    /// <summary>What the move area covers, back on when it closes.</summary>
    public SceneObject? UICanvas { get; set; }

    public StickerEditMoveArea? objectMoveArea { get; set; }

    public StickerLayerVar? stickerLayerVar { get; set; }

    /// <summary>Shown while the move controls are open.</summary>
    public List<SceneObject> enableObjects { get; init; } = [];

    public Signal onOpen { get; } = new();

    public Signal onClose { get; } = new();

    public int editStickerIndex { get; private set; }

    public int RedrawTotal => redraw_total;

    public int RedrawFinished => redraw_finish;

    GuildManager Manager => parentGuildManager ??= Owner.GetInParent<GuildManager>()!;

    List<GuildData.Sticker?> Stickers => Manager.viewGuildData.stickerObjects;

    public void OpenStickerEditWindow()
    {
        Owner.SetActive(true);
        animator?.SetBool("enable", true);
        onOpen.Invoke();
        InitObject();
    }

    public void CloseStickerEditWindow()
    {
        animator?.SetBool("enable", false);
        onClose.Invoke();
    }

    public void InitObject()
    {
        Backup();
        RedrawIcons();
    }

    public void OnClickOKButton()
    {
        Manager.SetSticker();
        SortRoom();
        ClearBackupStickerData();
        CloseStickerEditWindow();
    }

    public void OnClickCancelButton()
    {
        Restore();
        Manager.SetSticker();
        SortRoom();
        CloseStickerEditWindow();
    }

    public void ClearBackupStickerData() => stickerDataBackup = null;

    /// <summary>Places the slot whose toggle is on, the first one when none is.</summary>
    public void OnClickMoveMenuOpen(ToggleGroup? slots)
    {
        Owner.SetActive(true);
        if (animator is null)
            return;

        enableObjects.ForEach(shown => shown.SetActive(true));
        animator.Play("OnFirst");
        var toggles = slots?.Owner.GetAllInChildren<Toggle>() ?? [];
        var slot = toggles.FindIndex(toggle => toggle.IsOn);
        editStickerIndex = Math.Max(slot, 0);
        OpenStickerEditMoveArea(editStickerIndex);
    }

    public void OnClickMoveMenuClose()
    {
        if (animator is not null)
            enableObjects.ForEach(shown => shown.SetActive(false));
    }

    public void OnClickBtnMenuOpen() => animator?.Play("OnOpen");

    public void OnClickBtnMenuClose() => animator?.Play("OnClose");

    /// <summary>Draws the sticker on the layer at once; the record takes the layer when the area closes.</summary>
    public void OnChangeToggleLayer(StickerLayer layer)
    {
        if (layer.Get<Toggle>() is not { IsOn: true })
            return;

        if (Manager.stickerManager?.findObjectByIndex(editStickerIndex)?.Get<GuildContentSortValue>() is { } order)
            order.SortValue = layer.layer is StickerLayer.Layer.LAYER_MIDDLE or StickerLayer.Layer.LAYER_BACK
                ? (int)layer.layer
                : 0;
        objectMoveArea?.OnChangeOrder();
    }

    public void OpenStickerEditMoveArea(int slot)
    {
        if (stickerLayerVar is null || objectMoveArea is null
            || Manager.stickerManager?.findObjectByIndex(slot) is not { } placed)
            return;

        if (placed.Get<GuildContentSortValue>() is { } order)
            stickerLayerVar.OnSetLayer(order.SortValue);

        List<StickerEditMoveArea.OpenTarget> targets = [new(placed, isDrag: true)];
        for (var other = 0; other < Define.STICKER_MAX; other++)
        {
            if (other != slot && Manager.stickerManager.findObjectByIndex(other) is { } sticker)
                targets.Add(new(sticker, isDrag: false));
        }

        for (var chara = 0; chara < Define.CHARA_MAX; chara++)
        {
            if (Manager.charaManager.findObjectByIndex(chara) is { } figure)
                targets.Add(new(figure, isDrag: false));
        }

        UICanvas?.SetActive(false);
        objectMoveArea.Open(targets, slot, placedSticker => FinishStickerEditMoveArea(placedSticker, slot));
    }

    /// <summary>
    /// The record takes the place, to two decimals as the server keeps it, and the layer chosen (-1 for none, which
    /// draws as the front). A move area closed with nothing in it only brings the interface back.
    /// </summary>
    public void FinishStickerEditMoveArea(StickerDragObject? placed, int slot)
    {
        UICanvas?.SetActive(true);
        enableObjects.ForEach(shown => shown.SetActive(false));
        if (placed is null || Stickers.ElementAtOrDefault(slot) is not { } record)
            return;

        var place = placed.Owner.Position;
        record.position = new Vector2(TwoDecimals(place.X), TwoDecimals(place.Y));
        if (stickerLayerVar is not null)
            record.orderId = stickerLayerVar.GetSelectedLayer();
        SortRoom();
    }

    public static float TwoDecimals(float value) => (float)(Math.Round(value * 100.0, MidpointRounding.ToEven) / 100);

    protected override void OnFrame()
    {
        if (hasRedrawn)
            return;
        hasRedrawn = true;
        RedrawIcons();
    }

    // Placing puts the sticker back where it was in the draw order; the room shows its new layer once sorted.
    void SortRoom() => Manager.stickerManager?.stickerSetParent?.Get<StickerSortMixedContent>()?.Sort();

    void Backup()
    {
        if (stickerDataBackup is not null)
            return;
        stickerDataBackup = [.. Stickers.Select(sticker => sticker is null ? null : new GuildData.Sticker(sticker))];
    }

    void Restore()
    {
        if (stickerDataBackup is null)
            return;

        // Read once: the room's list fills itself up to three slots whenever it is read.
        var stickers = Stickers;
        stickers.Clear();
        stickers.AddRange(stickerDataBackup.Select(sticker => sticker is null ? null : new GuildData.Sticker(sticker)));
        stickerDataBackup = null;
    }

    void RedrawIcons()
    {
        (redraw_total, redraw_finish) = (0, 0);
        for (var i = 0; i < stickerList.Count && i < Stickers.Count; i++)
        {
            var id = Stickers[i]?.objectId ?? 0;
            if (id == stickerList[i].objectId)
                continue;

            redraw_total++;
            stickerList[i].SetObjectId(id, () => redraw_finish++);
        }
    }
}
