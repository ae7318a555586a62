/*
 * Keeps the chosen sort and view types, shows their names on the button and passes them to the
 * card list. The dialog and the settings store work with positions in SortTypeOrder and
 * ViewTypeOrder, and Choose turns these into types and labels. OnCreate restores the stored
 * positions and initializes the list; a click opens the dialog, whose closing calls OnCloseDialog
 * to store and apply the new pair.
 */
namespace Corvane.Card;

/// <summary>
/// Chooses what the list is sorted by and which figure its cells show. The settings store keeps the two positions in
/// the dialog, not the types' values.
/// </summary>
public sealed class CardSortViewButton : Component
{
    /// <summary>
    /// Equals what Array.IndexOf returns for a missing element, so GetLinkIndexBySortIndex can pass
    /// that result on unchanged.
    /// </summary>
    public const int NoData = -1;

    const string SortKey = "cardlist.sort.type";
    const string ViewKey = "cardlist.view.type";

    /// <summary>
    /// The order of the dialog's entries and the meaning of the stored positions. Moving or
    /// inserting an entry changes what an already stored position selects; adding at the end does
    /// not.
    /// </summary>
    static readonly SortType[] SortTypeOrder =
    [
        SortType.ID, SortType.RARITY, SortType.ELEMENT, SortType.WEAPON, SortType.LV, SortType.SKILLLV,
        SortType.HP, SortType.ATK, SortType.LIMITBREAK, SortType.WEAPONLV,
        SortType.LVSEED, SortType.SKILLSEED, SortType.HPSEED, SortType.ATKSEED,
    ];

    /// <summary>
    /// Bound to stored positions in the same way as SortTypeOrder. ID, RARITY, ELEMENT and WEAPON
    /// have no counterpart here.
    /// </summary>
    static readonly ViewType[] ViewTypeOrder =
    [
        ViewType.LV, ViewType.SKILLLV, ViewType.HP, ViewType.ATK, ViewType.LIMITBREAK, ViewType.WEAPONLV,
        ViewType.LVSEED, ViewType.SKILLSEED, ViewType.HPSEED, ViewType.ATKSEED, ViewType.UNSET,
    ];

    // The three enumerations are tied by their members' names: a sort type, the view that goes with it, and their text.
    public enum SortType
    {
        NONE = -1, ID, LV, RARITY, ELEMENT, WEAPON, WEAPONLV, SKILLLV, LIMITBREAK, ATKSEED, HPSEED, ATK, HP, LVSEED,
        SKILLSEED, MAX,
    }

    public enum ViewType
    {
        /// <summary>
        /// CardIconLayout builds one figure for each value from 0 up to MAX and uses the value as
        /// its index, so the real members must stay consecutive and MAX last.
        /// </summary>
        NONE = -1, LV, HP, ATK, WEAPONLV, SKILLLV, LIMITBREAK, LVSEED, SKILLSEED, HPSEED, ATKSEED, UNSET, MAX,
    }

    /// <summary>
    /// The values are text numbers for LocalizeManager. A member is found by its name, so renaming
    /// one here alone empties its caption.
    /// </summary>
    public enum TextID
    {
        WEAPON = 2,
        RARITY = 12,
        ID = 23,
        LIMITBREAK = 32,
        HP = 439,
        ATK = 440,
        ELEMENT = 574,
        WEAPONLV = 724,
        LV = 867,
        SKILLLV = 868,
        LVSEED = 871,
        SKILLSEED = 872,
        HPSEED = 2440,
        ATKSEED = 2441,
        UNSET = 2444,
    }

    public CardSelectCardList cardSelect { get; set; } = null!;

    public SortViewDialog dialog { get; set; } = null!;

    public Label sortLabel { get; set; } = null!;

    public Label viewLabel { get; set; } = null!;

    public SortType sortType { get; private set; }

    public ViewType viewType { get; private set; }

    public static string GetSortString(SortType type) => TextOf(type);

    public static string GetViewString(ViewType type) => TextOf(type);

    public static List<string> GetSortStringList() => [.. SortTypeOrder.Select(GetSortString)];

    public static List<string> GetViewStringList() => [.. ViewTypeOrder.Select(GetViewString)];

    /// <summary>The view that shows a sort type's key, if there is one.</summary>
    public static ViewType GetLinkValue(SortType type) =>
        Enum.TryParse<ViewType>($"{type}", out var view) && ViewTypeOrder.Contains(view) ? view : ViewType.NONE;

    /// <summary>
    /// Position 7 is ATK, whose view stands at position 3. Position 1 is RARITY, which has no view:
    /// the link is NONE, which is not in the array, and the result is -1.
    /// </summary>
    public static int GetLinkIndexBySortIndex(int sortIndex) =>
        Array.IndexOf(ViewTypeOrder, GetLinkValue(SortTypeOrder.ElementAtOrDefault(sortIndex)));

    public void OnClickSortViewButton() => dialog.Open(new SortViewDialog.Argument(
        OnCloseDialog, GetLinkIndexBySortIndex, GetSortStringList(), GetViewStringList(),
        Array.IndexOf(SortTypeOrder, sortType), Array.IndexOf(ViewTypeOrder, viewType)));

    public void OnCloseDialog(int sortIndex, int viewIndex)
    {
        ConfigModule.set(SortKey, sortIndex);
        ConfigModule.set(ViewKey, viewIndex);
        // Sets sortType and viewType, which the next line hands to the list as types, not as
        // positions.
        Choose(sortIndex, viewIndex);
        cardSelect.SetSortViewByIndex(sortType, viewType);
    }

    protected override void OnCreate()
    {
        // Without stored settings both positions are 0, which gives ID and LV.
        Choose(ConfigModule.getNum(SortKey, 0), ConfigModule.getNum(ViewKey, 0));
        cardSelect.InitializeSortView(sortType, viewType);
    }

    /// <summary>
    /// Looks the text up by member name. NONE and MAX have no TextID and give an empty string.
    /// </summary>
    static string TextOf(Enum type) =>
        Enum.IsDefined(typeof(TextID), $"{type}")
            ? LocalizeManager.GetLocalizeGameText((int)Enum.Parse<TextID>($"{type}"))
            : "";

    /// <summary>
    /// A position outside the arrays gives the enumeration's zero value, ID or LV, so an outdated
    /// setting does not throw.
    /// </summary>
    void Choose(int sortIndex, int viewIndex)
    {
        (sortType, viewType) =
            (SortTypeOrder.ElementAtOrDefault(sortIndex), ViewTypeOrder.ElementAtOrDefault(viewIndex));
        (sortLabel.Text, viewLabel.Text) = (GetSortString(sortType), GetViewString(viewType));
    }
}
