namespace Corvane;

/// <summary>
/// A row of toggles that are all on until the first tap narrows it to one. Linked rows form a ring, in which a row
/// may be all off as long as another is not.
/// </summary>
public sealed class FilterSelector : Component
{
    readonly ReactiveProperty<bool> hasExcludedItem = new();
    Toggle[] toggleFilter = [];
    FilterSelector? linkedSelector;
    bool isLinked;

    public Toggle? toggleAll { get; set; }

    public ReadOnlyReactiveProperty<bool> HasExcludedItem => hasExcludedItem;

    IEnumerable<Toggle> Shown => toggleFilter.Where(toggle => toggle.Owner.ActiveSelf);

    /// <summary>A hidden toggle excludes nothing.</summary>
    public List<bool> GetResult() => [.. toggleFilter.Select(toggle => toggle.IsOn || !toggle.Owner.ActiveSelf)];

    public bool IsAllOn() => Shown.All(toggle => toggle.IsOn);

    public void SetToggleFilter(IEnumerable<Toggle> toggles) => toggleFilter = [.. toggles];

    public void SetLinkFlag(bool flag) => isLinked = flag && linkedSelector is not null;

    public void ReWriteLinkedSelector(FilterSelector? selector) => linkedSelector = selector;

    public void SetActiveSelector(bool active) => Owner.SetActive(active);

    public bool IsActiveSelector() => Owner.ActiveSelf;

    public void Unselect() => hasExcludedItem.Value = false;

    /// <summary>Toggles beyond the flags are switched on.</summary>
    public void SetFilterData(IReadOnlyList<bool>? flags)
    {
        if (flags is null)
            return;

        foreach (var (index, toggle) in toggleFilter.Index())
        {
            toggle.IsOn = index >= flags.Count || flags[index];
            hasExcludedItem.Value |= !toggle.IsOn;
        }
    }

    public void AllEnableFilter() => Switch(_ => true, excludes: false);

    /// <summary>The toggle has already changed its own state.</summary>
    public void OnClickToggle(Toggle toggle)
    {
        if (toggle == toggleAll)
            AllEnableFilter();
        else if (hasExcludedItem.Value || toggleFilter.Length < 2)
            AdjustToggles(toggle);
        else
            Switch(other => other == toggle, excludes: true);
    }

    protected override void OnEnable() => AdjustToggles(null);

    bool IsAllOff() => !Shown.Any(toggle => toggle.IsOn);

    void Switch(Func<Toggle, bool> isOn, bool excludes)
    {
        hasExcludedItem.Value = excludes;
        toggleAll?.IsOn = true;
        foreach (var toggle in toggleFilter)
            toggle.IsOn = isOn(toggle);
    }

    void AdjustToggles(Toggle? tapped)
    {
        if (!IsAllOff())
        {
            if (IsAllOn())
                AllEnableFilter();
        }
        else if (!isLinked)
        {
            AllEnableFilter();
            tapped?.Get<OnClickEvent>()?.multiSelector?.ForceCancelDrag();
        }
        else if (OthersOfRing() is var others && others.TrueForAll(row => row.IsAllOff()))
        {
            others.ForEach(row => row.AllEnableFilter());
        }
    }

    /// <summary>None unless the links lead back to this row.</summary>
    List<FilterSelector> OthersOfRing()
    {
        List<FilterSelector> others = [];
        for (var row = linkedSelector; row != this; row = row.linkedSelector)
        {
            if (row is null || others.Contains(row))
                return [];
            others.Add(row);
        }

        return others;
    }
}
