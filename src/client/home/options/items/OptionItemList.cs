/*
 * Rebuilds the list of held items each time it is enabled. OnEnable raises a cover, requests the
 * item data and starts Build, which waits for the data, makes one icon for each listed id and
 * drops the cover after the icons have loaded. Both counters restart at zero with each showing,
 * and Build compares them to learn when loading is done. OnDisable destroys the icons and drops a
 * cover that is still up.
 */
using Corvane.MasterData;

namespace Corvane.Options;

/// <summary>The items that the player holds, in the order of kind, rarity, weapon, element and id.</summary>
public sealed class OptionItemList : Component
{
    const int CoverFrames = 15;

    readonly List<OptionItemIcon> clones = [];
    IDisposable? cover;
    int itemCount;
    int itemLoadCount;

    public Func<OptionItemIcon> iconTemplate { get; set; } = null!;

    public SceneObject listParent { get; set; } = null!;

    public OptionItemManager optionItemManager { get; set; } = null!;

    public NoticeNoItems noticeNoItems { get; set; } = null!;

    public static bool ShouldShowItem(Master_Item item) => item.type != CSDEF.ITEM_GACHA_PITY_POINT;

    /// <summary>The ids to list, in their order, of the held counts by id.</summary>
    public static List<int> Listed(IEnumerable<(int Id, int Count)> held) => held
        .Where(entry => entry.Count > 0)
        .Select(entry => Master_Item.Find(entry.Id))
        .OfType<Master_Item>()
        .Where(item => !item.isEmpty && ShouldShowItem(item))
        .OrderBy(item => item.type).ThenBy(item => item.rarity).ThenBy(item => item.weaponId)
        .ThenBy(item => item.element).ThenBy(item => item.itemId)
        .Select(item => item.itemId)
        .ToList();

    public void OnClickItemIcon(OptionItemIcon icon) => optionItemManager.OnClickItemList(icon.itemId);

    protected override void OnEnable()
    {
        itemCount = itemLoadCount = 0;
        cover?.Dispose();
        cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_OPTION_ITEM_LIST, cutIn: true);
        Clear();
        DataManager.Instance.CallGetPlayerItemData();
        StartRoutine(Build());
    }

    protected override void OnDisable()
    {
        Clear();
        cover?.Dispose();
        cover = null;
    }

    IEnumerator Build()
    {
        yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);
        var held = DataManager.Instance.user_Item.Values.Select(item => (item.itemId, item.haveN));
        foreach (var id in Listed(held))
        {
            var icon = iconTemplate();
            icon.Owner.SetParent(listParent);
            itemCount++;
            // Set before the id, so that a finish reported during SetItemId is still counted; a
            // missed one would keep itemLoadCount below itemCount and the cover up.
            icon.SetOnFinish(_ => itemLoadCount++);
            icon.SetItemId(id);
            icon.SetOnClick(OnClickItemIcon);
            clones.Add(icon);
        }

        noticeNoItems.AllClear();
        noticeNoItems.SetNoItems(clones.Count == 0);
        // With nothing to list, 0 >= 0 holds at once and the cover stays only for the 15 frames
        // below.
        yield return Wait.Until(() => itemLoadCount >= itemCount);
        yield return Wait.Frames(CoverFrames);
        cover?.Dispose();
        cover = null;
    }

    void Clear()
    {
        clones.ForEach(icon => icon.Owner.Destroy());
        clones.Clear();
    }
}
