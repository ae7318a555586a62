/*
 * Lets the player change the community tag of one profile row. The row's presenter stores the
 * row's index in ProfileDataManager and then activates the popup, which reads that index back to
 * find the value being edited. The popup builds its toggles once, in OnStart, spread over three
 * scroll areas but joined in one group, and keeps them for later openings. A chosen toggle only
 * changes SelectedCommunityTagId; the profile data is updated on confirm, while cancel just hides
 * the popup.
 */
using Corvane.MasterData;
using Corvane.Model.Profile;

namespace Corvane.Presenter.Profile;

/// <summary>Opens the choice of a community row's tag, for that row.</summary>
public sealed class EditProfileItemValuePresenter : Component
{
    public required Button editProfileItemValueButton { get; init; }

    public required SceneObject selectCommunityPopup { get; init; }

    /// <summary>From 1.</summary>
    public required int slotId { get; init; }

    public ProfileDataManager ProfileData { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

    public void OnClickEditProfileItemValueButton()
    {
        // The index has to be set before the popup is activated, because a popup that already has
        // its toggles reads EditedValue through it on being enabled. A slotId of 1 gives index 0,
        // the first entry of ItemList.
        ProfileData.SetEditingProfileItemSlotIndex(slotId - 1);
        selectCommunityPopup.SetActive(true);
    }

    protected override void OnStart() => editProfileItemValueButton.Clicked.AsObservable()
        .SubscribeWithGate(Gate, _ => OnClickEditProfileItemValueButton()).AddTo(this);
}

/// <summary>Every community tag, as guild, school and other lists, one of which the edited row shows.</summary>
public sealed class SelectCommunityPopup : Component
{
    /// <summary>
    /// Keyed by tag id. It is empty until OnStart fills it, which is how OnEnable knows that there
    /// is nothing to mark yet.
    /// </summary>
    readonly Dictionary<int, Toggle> _communityToggles = [];

    public required SceneObject communityGuildScroll { get; init; }

    public required SceneObject communitySchoolScroll { get; init; }

    public required SceneObject communityOtherScroll { get; init; }

    public required Func<string, Toggle> profileSelectCommunityToggleTemplate { get; init; }

    public required Button confirmButton { get; init; }

    public required Button cancelButton { get; init; }

    public required SceneObject selectCommunityPopup { get; init; }

    public ToggleGroup communityGroup { get; } = new();

    public int SelectedCommunityTagId { get; private set; }

    public ProfileDataManager ProfileData { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

    public static List<int> GetSortedGuildCommunityTagIds() => Ids(tag =>
        tag.CommunityType == CSDEF.COMMUNITY_TYPE_GUILD
        && !CSDEF.BLACKLIST_FILTER_ITEM_COMMUNITY_TAGS.Contains(tag.Id)
        && !CSDEF.COMMUNITY_TYPE_GUILD_SORT_ORDER_ADJUSTMENT.Contains(tag.Id));

    public static List<int> GetSortedSchoolCommunityTagIds() => Ids(tag =>
        tag.CommunityType == CSDEF.COMMUNITY_TYPE_SCHOOL
        && !CSDEF.COMMUNITY_TYPE_SCHOOL_SORT_ORDER_ADJUSTMENT.Contains(tag.Id));

    public static List<int> GetSortedOtherCommunityTagIds() =>
        Ids(tag => tag.CommunityType == CSDEF.COMMUNITY_TYPE_OTHER);

    public void AddToggle(int communityTagId, SceneObject area)
    {
        var toggle = profileSelectCommunityToggleTemplate(Master_Community_Tag.Get(communityTagId).Name);
        toggle.Owner.Name = $"Tag{communityTagId}";
        toggle.Owner.SetParent(area);
        toggle.Group = communityGroup;
        // Changes to off are ignored, so a toggle that is switched off cannot overwrite the id set
        // by the newly chosen one.
        toggle.Changed.Add(on =>
        {
            if (on)
                SelectedCommunityTagId = communityTagId;
        });
        _communityToggles[communityTagId] = toggle;
    }

    /// <summary>
    /// Returns the selection to the stored value, which drops a choice left behind by cancelling.
    /// </summary>
    public void IsOnToggle()
    {
        SelectedCommunityTagId = EditedValue;
        // Setting without notice keeps the handlers from AddToggle out of this. Clearing them all
        // first means that a value without a toggle leaves none marked.
        foreach (var toggle in _communityToggles.Values)
            toggle.SetWithoutNotify(false);
        if (_communityToggles.TryGetValue(SelectedCommunityTagId, out var chosen))
            chosen.SetWithoutNotify(true);
    }

    public void OnclickConfirmButton()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        ProfileData.UpdateProfileItemValue(SelectedCommunityTagId);
        selectCommunityPopup.SetActive(false);
    }

    public void OnClickCancelButton() => selectCommunityPopup.SetActive(false);

    protected override void OnStart()
    {
        SelectedCommunityTagId = EditedValue;
        GetSortedGuildCommunityTagIds().ForEach(id => AddToggle(id, communityGuildScroll));
        GetSortedSchoolCommunityTagIds().ForEach(id => AddToggle(id, communitySchoolScroll));
        GetSortedOtherCommunityTagIds().ForEach(id => AddToggle(id, communityOtherScroll));
        // OnEnable skips the marking while there are no toggles, so the first marking is done
        // here, after they are built.
        IsOnToggle();
        confirmButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnclickConfirmButton()).AddTo(this);
        cancelButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnClickCancelButton()).AddTo(this);
    }

    protected override void OnEnable()
    {
        if (_communityToggles.Count > 0)
            IsOnToggle();
    }

    /// <summary>
    /// An index outside ItemList, or a null entry, gives 0: with three items, index 3 yields 0.
    /// </summary>
    int EditedValue => ProfileData.UserProfile.ItemList.ElementAtOrDefault(ProfileData.EditingProfileItemSlotIndex)
        ?.ItemValue ?? 0;

    /// <summary>
    /// A null table counts as empty. Ids come out ascending, and toggles are added in that order:
    /// 30, 4, 12 becomes 4, 12, 30.
    /// </summary>
    static List<int> Ids(Func<Master_Community_Tag, bool> admits) =>
        [.. (Master_Community_Tag.FindAllValues() ?? []).Where(admits).Select(tag => tag.Id).Order()];
}
