/*
 * Runs one dialog in three forms, for choosing cards and for level or skill materials, each
 * showing its own set of rows. Callers prepare flags and event data first, since Open copies them
 * into the toggles. OK or cancel then hides the window and calls the callback given to Open. The
 * window type set by Open also decides which rows and flags are returned.
 */
using FilterResult = System.Collections.Generic.List<
    (Corvane.FilterWindowManager.FilterType Type, System.Collections.Generic.List<bool> Flags)>;

namespace Corvane;

/// <summary>
/// The filter dialog of the material lists. It stores nothing: the caller prepares each row's flags, opens it, and
/// gets the flags back, or null when the player cancels.
/// </summary>
public sealed class FilterWindowManager : Component
{
    const string KeyElementMG = "Filter.Enabled.Elm.GOD";
    const string ValueElementMG = "GODEnbld";

    /// <summary>
    /// Kept between openings and not updated by OK, so a row that is not prepared again shows the
    /// flags it was last given.
    /// </summary>
    readonly Dictionary<FilterType, List<bool>> filter_buffer = [];
    Action<FilterResult?, List<int>?>? finishFunc;
    WindowType windowType;

    public enum WindowType { CardSelect, PowerUp, SkillUp }

    /// <summary>
    /// Event and Max have no selector in the window, so PrepareSetFlag turns them down.
    /// </summary>
    public enum FilterType { Event = -1, Element, Weapon, Seed, SeedSkill, Rare, Max }

    public Dictionary<FilterType, FilterSelector> filterSelector { get; } = [];

    public Label titleText { get; set; } = null!;

    public EventFilterDialogManager eventFilterWindow { get; set; } = null!;

    public SceneObject btnEventFilter { get; set; } = null!;

    public SceneObject extraElement { get; set; } = null!;

    public FilterButtonSpacerPair pairWeaponAllWpn { get; set; } = null!;

    public FilterButtonSpacerPair pairRare5 { get; set; } = null!;

    bool IsForMaterials => windowType != WindowType.CardSelect;

    (int Title, FilterType[] Rows) Form => windowType switch
    {
        WindowType.PowerUp => (FilterTexts.LevelMaterialFilter, [FilterType.Element, FilterType.Seed, FilterType.Rare]),
        WindowType.SkillUp =>
            (FilterTexts.SkillMaterialFilter, [FilterType.Weapon, FilterType.SeedSkill, FilterType.Rare]),
        _ => (FilterTexts.CardFilter, [FilterType.Element, FilterType.Weapon, FilterType.Rare]),
    };

    /// <summary>False for a type that is no row.</summary>
    public bool PrepareSetFlag(FilterType type, IEnumerable<bool>? flags)
    {
        if (!filterSelector.ContainsKey(type))
            return false;

        // Copied, so the caller may change its list afterwards. Null becomes an empty list, which
        // switches the whole row on.
        filter_buffer[type] = [.. flags ?? []];
        return true;
    }

    /// <summary>
    /// Counting visits every row, so the valid ones are prepared even when another makes the result
    /// false. An empty list gives true.
    /// </summary>
    public bool PrepareSetFlag(FilterResult? rows) =>
        rows is not null && rows.Count(row => PrepareSetFlag(row.Type, row.Flags)) == rows.Count;

    public void PrepareSetEvent(IEnumerable<int> eventData) => eventFilterWindow.PrepareSetEvent(eventData);

    public void Open(WindowType type, Action<FilterResult?> onFinished) => Open(type, (rows, _) => onFinished(rows));

    public void Open(WindowType type, Action<FilterResult?, List<int>?> onFinished)
    {
        (windowType, finishFunc) = (type, onFinished);
        // The extra element is offered only while this external variable has the expected value; a
        // hidden toggle is reported as on, so it excludes nothing.
        extraElement.SetActive(ExternalVars.Instance.Get(KeyElementMG) == ValueElementMG);
        pairRare5.SetEnabledButton(!IsForMaterials);
        pairWeaponAllWpn.SetEnabledButton(IsForMaterials);
        btnEventFilter.SetActive(!IsForMaterials);
        LocalizeManager.SetText(titleText, Form.Title);
        foreach (var (row, selector) in filterSelector)
        {
            selector.SetActiveSelector(Form.Rows.Contains(row));
            // Only the material forms show both rows of a linked pair. When choosing cards each
            // row stands alone, and one that is all off is switched back on.
            selector.SetLinkFlag(IsForMaterials);
            selector.SetFilterData(filter_buffer.GetValueOrDefault(row, []));
        }

        // Shown after the rows have their flags and links, which FilterSelector.OnEnable examines
        // to correct a row that is all off.
        Owner.SetActive(true);
    }

    public void OnClickEventButton() => eventFilterWindow.Open();

    public void OnClose()
    {
        // Hidden before the callback, so a callback that opens the window again does not have it
        // closed afterwards.
        Owner.SetActive(false);
        // Rows come in the order of the form: level materials give Element, Seed and Rare, the
        // last with four flags instead of five.
        FilterResult rows = [.. Form.Rows.Select(row => (row, ResultOf(row)))];
        // Materials have no event filter and report an empty list, because null is kept for a
        // cancel.
        finishFunc?.Invoke(rows, IsForMaterials ? [] : eventFilterWindow.GetResult());
    }

    public void OnCancelClose()
    {
        Owner.SetActive(false);
        finishFunc?.Invoke(null, null);
    }

    // The materials have no highest rarity, so its flag is left out.
    List<bool> ResultOf(FilterType row) =>
        row == FilterType.Rare && IsForMaterials
            ? filterSelector[row].GetResult()[..^1]
            : filterSelector[row].GetResult();
}
