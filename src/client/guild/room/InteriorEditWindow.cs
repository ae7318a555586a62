/*
 * Edits the room's interiors directly in Manager.viewGuildData, so that choices show in the room
 * before they are confirmed. Opening first copies the placed interiors, then starts a routine that
 * fills the tabs once the player's items have loaded. OnSelectChanged writes a tab's choice into
 * the shared list and reloads the interiors. OK drops the copy and keeps the edits, while Cancel
 * puts the copy back and reloads.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>Chooses the room's wall, floor and ceiling, one tab each, from the items the player holds.</summary>
public sealed class InteriorEditWindow : Component
{
    const string Enable = "enable";

    GuildManager? parentGuildManager;

    public List<InteriorTab> interiorTabList { get; init; } = [];

    public Animator? animator { get; set; }

    public ScrollView? scrollRect { get; set; }

    public ToggleGroup? toggleGroup { get; set; }

    public Signal onOpen { get; } = new();

    public Signal onClose { get; } = new();

    /// <summary>
    /// Non-null while there is something for Cancel to go back to; both OK and Cancel leave it
    /// null.
    /// </summary>
    public List<GuildData.Interior>? interiorDataBackup { get; private set; }

    public Toggle? firstSelectTab { get; set; }

    /// <summary>
    /// Looked up at first use and then kept, so the window must already sit below a GuildManager by
    /// that time.
    /// </summary>
    GuildManager Manager => parentGuildManager ??= Owner.GetInParent<GuildManager>()!;

    public void OpenWindow(Toggle tab)
    {
        firstSelectTab = tab;
        OpenWindow();
    }

    public void OpenWindow()
    {
        Manager.SetWindow(this, redraw: false);
        if (this.Opens(animator, onOpen))
            InitObject();
    }

    /// <summary>
    /// Neither keeps nor undoes the edits: the OK and Cancel handlers settle the backup before they
    /// call this.
    /// </summary>
    public void CloseWindow()
    {
        animator?.SetBool(Enable, false);
        onClose.Invoke();
    }

    public void InitObject()
    {
        // The copy comes before the lists are filled, so that it holds the room as it was before
        // any row could change it.
        BackupInteriorData();
        StartRoutine(FillTabs());
    }

    /// <summary>
    /// Makes new Interior objects rather than keeping references, and leaves out entries with item
    /// 0, which therefore do not come back on Cancel.
    /// </summary>
    public void BackupInteriorData() => interiorDataBackup =
        Manager.viewGuildData.instObjects.Where(interior => interior.objectId != 0)
            .Select(interior => new GuildData.Interior(interior)).ToList();

    public void RestoreInteriorData()
    {
        if (interiorDataBackup is null)
            return;

        Manager.viewGuildData.instObjects.Clear();
        Manager.viewGuildData.instObjects.AddRange(interiorDataBackup);
        interiorDataBackup = null;
    }

    public void ClearBackupCharacterData() => interiorDataBackup = null;

    public void OnClickOKButton()
    {
        ClearBackupCharacterData();
        CloseWindow();
        Manager.OpenEditMenu(GuildMenu.MenuType.Interior);
    }

    public void OnClickCancelButton()
    {
        RestoreInteriorData();
        Manager.InteriorReload();
        CloseWindow();
        Manager.OpenEditMenu(GuildMenu.MenuType.Interior);
    }

    public void OnClickLayoutClearButton()
    {
        Manager.viewGuildData.instObjects.Clear();
        foreach (var list in interiorTabList.Select(tab => tab.content).OfType<SelectList>())
        {
            var wasActive = list.Owner.ActiveSelf;
            list.Owner.SetActive(true);
            // ToList fixes the rows beforehand, since switching one off can change the set being
            // walked.
            foreach (var row in list.ActiveItems().ToList())
                row.IsOn = false;
            list.Owner.SetActive(wasActive);
        }

        Manager.InteriorReload();
    }

    /// <summary>A type has at most one interior: the row switched on in its tab, or none.</summary>
    public void OnSelectChanged(SelectList list)
    {
        // A list that belongs to no tab counts as type 0.
        var type = interiorTabList.Find(tab => tab.content == list)?.interiorTypeId ?? 0;
        var interiors = Manager.viewGuildData.instObjects;
        // Interiors of other types stay: choosing a new floor removes the old floor but not the
        // wall or ceiling.
        interiors.RemoveAll(interior => Master_Item.Get(interior.objectId).interiorType == type);
        foreach (var row in list.ActiveItems())
            interiors.Add(new GuildData.Interior(row.GetItemId() ?? 0));
        Manager.InteriorReload();
    }

    public void OnChangeTab(SelectList? list)
    {
        // A list whose object is not active is ignored, so a tab being left cannot overwrite the
        // notice of the tab being shown.
        if (Owner.GetInChildren<NoticeNoItems>() is not { } notice || list is not { Owner.IsActive: true })
            return;

        notice.AllClear();
        notice.SetNoItems(list.GetItemCount() == 0);
    }

    IEnumerator FillTabs()
    {
        while (!DataManager.Instance.IsPlayerItemDataLoaded)
            yield return null;

        // Collected before the lists are touched, so that changes made to instObjects during
        // filling cannot alter which rows start switched on.
        var placed = Manager.viewGuildData.instObjects.Select(interior => interior.objectId).ToHashSet();
        foreach (var tab in interiorTabList)
        {
            if (tab.content is not { } list)
                continue;

            list.Clear();
            foreach (var item in User_Item.findByInteriorType(tab.interiorTypeId, isHaveOnly: true))
                list.AddItem(item.itemId, placed.Contains(item.itemId));
        }

        if (firstSelectTab is { } first)
        {
            // Switching off first makes the second line a real change even when the tab was
            // already on, so its change handlers run now that the lists are filled.
            first.IsOn = false;
            first.IsOn = true;
        }
    }

    public sealed class InteriorTab
    {
        public int interiorTypeId { get; init; }

        public SelectList? content { get; init; }
    }
}
