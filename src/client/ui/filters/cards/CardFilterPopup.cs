/*
 * Edits a CardFilterData through rows of toggles and a pair of event lists. Inject must supply the
 * data before Open, which makes the missing chips on its first call, loads the settings into the
 * toggles and shows the viewport. Rows is the hub: it pairs each FilterSelector with flags that
 * read and write one setting apiece, and opening, OK, cancel and clear all walk it. Toggle and
 * setting are matched by position alone, so both must be built in the same order.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>Shows the picker's filter as rows of toggles. Only OK writes them back and saves them.</summary>
public sealed class CardFilterPopup : Component
{
    /// <summary>
    /// The extra element's chip is shown only if the external variable under this key equals
    /// ValueElementMg exactly.
    /// </summary>
    const string KeyElementMg = "Filter.Enabled.Elm.MG";
    const string ValueElementMg = "MGEnbld";

    Action? finish;
    /// <summary>
    /// Keeps later openings from building the tag and skill chips again.
    /// </summary>
    bool hasMadeToggles;

    /// <summary>
    /// Gives the order of both the chips and their flags, so an entry added here reaches the two
    /// together; SkillToggle then needs a label for it.
    /// </summary>
    public static IReadOnlyList<DropAmountUpSkillFilterType> DropAmountUpSkillFilterItems { get; } =
        [DropAmountUpSkillFilterType.Coin, DropAmountUpSkillFilterType.Exp, DropAmountUpSkillFilterType.NoSkill];

    public FilterSelector elementSelector { get; set; } = null!;

    public FilterSelector weaponSelector { get; set; } = null!;

    public FilterSelector raritySelector { get; set; } = null!;

    public FilterSelector communityGuildFilterSelector { get; set; } = null!;

    public FilterSelector communitySchoolFilterSelector { get; set; } = null!;

    public FilterSelector communityOtherFilterSelector { get; set; } = null!;

    public FilterSelector dropAmountUpSkillFilterSelector { get; set; } = null!;

    public EventBonusLists eventLists { get; set; } = null!;

    public SceneObject elementGod { get; set; } = null!;

    public SceneObject applyFilterIconEvent { get; set; } = null!;

    public SceneObject viewport { get; set; } = null!;

    public CardFilterData CardFilterData { get; private set; } = null!;

    public bool IsSelectEvent => eventLists.IsSelectEvent.CurrentValue;

    CommunityTagFilterData Tags => CardFilterData.CommunityTagFilterData;

    List<int> GuildTags => TagsOf(CSDEF.COMMUNITY_TYPE_GUILD, CSDEF.COMMUNITY_TYPE_GUILD_SORT_ORDER_ADJUSTMENT);

    List<int> SchoolTags => TagsOf(CSDEF.COMMUNITY_TYPE_SCHOOL, CSDEF.COMMUNITY_TYPE_SCHOOL_SORT_ORDER_ADJUSTMENT);

    List<int> OtherTags => TagsOf(CSDEF.COMMUNITY_TYPE_OTHER, []);

    [Inject]
    public void Inject(CardFilterData cardFilterData) => CardFilterData = cardFilterData;

    /// <param name="onFinished">Called after OK and after cancel.</param>
    public void Open(Action? onFinished)
    {
        finish = onFinished;
        elementGod.SetActive(ExternalVars.Instance.Get(KeyElementMg) == ValueElementMg);
        if (!hasMadeToggles)
            MakeToggles();
        // IsOn is read afresh on each opening, so toggles changed in a cancelled visit are
        // overwritten.
        foreach (var (selector, flags) in Rows())
            selector.SetFilterData([.. flags.Select(flag => flag.IsOn)]);

        viewport.SetActive(true);
        var chosen = CardFilterData.EventFilterData;
        eventLists.Fill(chosen.EventId, new BonusData(chosen.BonusType, chosen.BonusObjectId));
    }

    public void OnClose()
    {
        // Zip joins the nth toggle to the nth flag and stops at the shorter side, so a row whose
        // chips and ids differ in order would write to the wrong settings without an error.
        foreach (var (flag, isOn) in Rows().SelectMany(row => row.Flags.Zip(row.Selector.GetResult())))
            flag.Write(isOn);

        var chosen = CardFilterData.EventFilterData;
        (chosen.EventId, (chosen.BonusType, chosen.BonusObjectId)) = (eventLists.EventId, eventLists.Bonus);
        // Must come after the choice is read: EventId and Bonus look up the selected index, and
        // with the lists emptied they would give 0 and the default bonus.
        eventLists.Clear();
        CardFilterData.SaveToConfig();
        // Runs after the save, so the callback finds the new settings in place.
        finish?.Invoke();
        viewport.SetActive(false);
    }

    /// <summary>
    /// Reads no results and calls no Write, so CardFilterData stays as it was when the popup
    /// opened.
    /// </summary>
    public void OnCancelClose()
    {
        Rows().ForEach(row => row.Selector.Unselect());
        viewport.SetActive(false);
        finish?.Invoke();
    }

    /// <summary>
    /// Changes the controls alone; the settings follow if OK is pressed, and cancel still discards
    /// the clearing.
    /// </summary>
    public void OnClickAllClear()
    {
        Rows().ForEach(row => row.Selector.AllEnableFilter());
        // Switches on the first entry of the event list, which EventBonusLists.Fill reserves for
        // no event.
        eventLists.Main.SetNoEventFilter();
    }

    /// <summary>
    /// Leaves a pending choice, which the bonus list applies when it is next opened or enabled.
    /// </summary>
    public void SetChildToggleByIdx(int index) => eventLists.Child.SetSelectedToggleByIndex(index);

    /// <summary>
    /// Subscribing delivers the current value at once, so the marker is set correctly before any
    /// event is chosen.
    /// </summary>
    protected override void OnStart() => eventLists.IsSelectEvent.Subscribe(applyFilterIconEvent.SetActive).AddTo(this);

    /// <summary>
    /// The sequence is lazy: IsOn is read when a flag is enumerated, while Write keeps the id for
    /// later.
    /// </summary>
    static IEnumerable<Flag> FlagsOf<T>(FlagFilterData<T> part, IEnumerable<T> ids) where T : notnull =>
        ids.Select(id => new Flag(part.IsVisible(id), isOn => part.SetVisibility(id, isOn)));

    /// <summary>
    /// The fallback label serves NoSkill, the one entry of DropAmountUpSkillFilterItems without a
    /// case of its own.
    /// </summary>
    static Toggle SkillToggle(DropAmountUpSkillFilterType type) => FilterRows.Chip($"{type}", type switch
    {
        DropAmountUpSkillFilterType.Coin => FilterTexts.Coin,
        DropAmountUpSkillFilterType.Exp => Texts.Exp,
        _ => FilterTexts.NoDropSkill,
    });

    static Toggle TagToggle(int id) => FilterRows.Chip($"Tag{id}", Master_Community_Tag.Get(id).Name);

    /// <summary>
    /// Tags of the three community types share one data object, so the rows differ only in the ids
    /// passed in.
    /// </summary>
    IEnumerable<Flag> FlagsOf(List<int> tagIds) =>
        tagIds.Select(id => new Flag(Tags.IsVisible(id), isOn => Tags.SetVisibility(id, isOn)));

    /// <summary>
    /// Picks one type's tags and moves those named in last to the end, in its order. IndexOf gives
    /// -1 for the others, which therefore come first, and the stable sort keeps their order: ids 3,
    /// 5, 7, 9 with last = [7, 3] become 5, 9, 7, 3.
    /// </summary>
    List<int> TagsOf(int communityType, IReadOnlyList<int> last) =>
    [
        .. Tags.GetAllCommunityTagIds().Where(id => Master_Community_Tag.Get(id).CommunityType == communityType)
            .OrderBy(last.ToList().IndexOf),
    ];

    /// <summary>Each row, with what its toggles stand for in the filter.</summary>
    List<(FilterSelector Selector, IEnumerable<Flag> Flags)> Rows()
    {
        var data = CardFilterData;
        // This setting is a property of its own, not a tag. Its flag is appended last because
        // MakeToggles puts the NoOther chip last.
        var noOther = new Flag(Tags.IsVisibleWhoNotBelongToAnyOtherCommunity,
            isOn => Tags.IsVisibleWhoNotBelongToAnyOtherCommunity = isOn);
        return
        [
            (elementSelector, FlagsOf(data.ElementFilterData, data.ElementFilterData.GetAllElementIds())),
            (weaponSelector, FlagsOf(data.WeaponFilterData, data.WeaponFilterData.GetAllWeaponIds())),
            (raritySelector, FlagsOf(data.RarityFilterData, data.RarityFilterData.GetAllRarities())),
            (communityGuildFilterSelector, FlagsOf(GuildTags)),
            (communitySchoolFilterSelector, FlagsOf(SchoolTags)),
            (communityOtherFilterSelector, FlagsOf(OtherTags).Append(noOther)),
            (dropAmountUpSkillFilterSelector, FlagsOf(data.DropAmountUpSkillFilterData, DropAmountUpSkillFilterItems)),
        ];
    }

    /// <summary>
    /// Needs the injected data for the tag ids, hence the call from Open and not from the layout.
    /// </summary>
    void MakeToggles()
    {
        hasMadeToggles = true;
        communityGuildFilterSelector.Fill(GuildTags.Select(TagToggle));
        communitySchoolFilterSelector.Fill(SchoolTags.Select(TagToggle));
        communityOtherFilterSelector.Fill(
            [.. OtherTags.Select(TagToggle), FilterRows.Chip("NoOther", FilterTexts.NoOtherCommunity)]);
        dropAmountUpSkillFilterSelector.Fill(DropAmountUpSkillFilterItems.Select(SkillToggle));
    }

    /// <summary>
    /// One setting as it stood when read, with the action that stores a new value.
    /// </summary>
    readonly record struct Flag(bool IsOn, Action<bool> Write);
}
