/*
 * Edits the profile's format: the panel's layout, the favourites' layout and the item type of each
 * slot. ChangeFormatPopupPresenter fills its toggles and working values once, in OnStart, and the
 * toggles' callbacks then change only those values. A slot toggle sets CurrentSlot and a type
 * toggle writes into that slot's entry, so the two sets work as a pair. Confirm hands the values
 * to ProfileDataManager.UpdateProfileFormat, while cancel just hides the popup. Layouts and types
 * count from 1, toggles and slots from 0.
 */
using Corvane.Model.Profile;

namespace Corvane.Presenter.Profile;

/// <summary>Opens the choice of the profile's format.</summary>
public sealed class ChangeFormatButtonPresenter : Component
{
    public required Button changeFormatButton { get; init; }

    public required SceneObject changeFormatPopup { get; init; }

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(Gate gate) => Gate = gate;

    public void ShowChangeFormatPopup() => changeFormatPopup.SetActive(true);

    protected override void OnStart() => changeFormatButton.Clicked.AsObservable()
        .SubscribeWithGate(Gate, _ => ShowChangeFormatPopup()).AddTo(this);
}

/// <summary>
/// The profile's format: the panel's side, which favourites show, and what each row counts. The choices are read
/// from the profile when the popup is first shown, and reach it only on confirm.
/// </summary>
public sealed class ChangeFormatPopupPresenter : Component
{
    /// <summary>
    /// The item type of each slot, by slot index. It is a working copy, so choosing a type does not
    /// touch the profile's ItemList.
    /// </summary>
    readonly List<int> _selectedProfileItems = [];

    public required Toggle[] editProfileLayoutToggles { get; init; }

    public required Toggle[] editFavoriteCardLayoutToggles { get; init; }

    public required Toggle[] selectItemSlotToggles { get; init; }

    /// <summary>
    /// Shares its index with selectItemSlotToggles, so each of those toggles needs a text here.
    /// </summary>
    public required Label[] selectItemSlotTexts { get; init; }

    public required Toggle[] selectItemTypeToggles { get; init; }

    public required Label selectedSlotName { get; init; }

    public required Button confirmButton { get; init; }

    public required Button cancelButton { get; init; }

    public required SceneObject formatEditPopup { get; init; }

    /// <summary>
    /// Stays 0 while the profile's value matches no toggle and none has been chosen.
    /// </summary>
    public int SelectedProfileLayout { get; private set; }

    public int SelectedFavoriteCardLayout { get; private set; }

    public int CurrentSlot { get; private set; }

    public IReadOnlyList<int> SelectedProfileItems => _selectedProfileItems;

    public ProfileDataManager ProfileData { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

    /// <summary>
    /// CurrentSlot is set first because RefreshRightToggles reads it. The label counts from 1, so
    /// slot 0 is shown as 1.
    /// </summary>
    public void OnSlotSelected(int slot)
    {
        CurrentSlot = slot;
        selectedSlotName.Text = Texts.Format(ProfileScreenTexts.Slot, slot + 1);
        RefreshRightToggles();
    }

    public void RefreshRightToggles()
    {
        // Type 3 marks toggle 2. A slot without an entry reads as type 0, which gives -1 and marks
        // none. The toggles are set without notice, or showing a slot would count as choosing a
        // type for it.
        var type = _selectedProfileItems.ElementAtOrDefault(CurrentSlot);
        foreach (var (index, toggle) in selectItemTypeToggles.Index())
            toggle.SetWithoutNotify(index == type - 1);
    }

    public void OnItemTypeSelected(int itemType)
    {
        _selectedProfileItems[CurrentSlot] = itemType + 1;
        selectItemSlotTexts[CurrentSlot].Text = ProfileDataManager.GetProfileItemTypeText(itemType + 1);
    }

    public async Task OnclickConfirmButtonAsync(CancellationToken ct)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        try
        {
            // The cover is disposed at the end of the try block, before the popup closes. A failed
            // or cancelled update closes the popup too, and its exception goes on to the caller.
            using var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_7);
            await ProfileData.UpdateProfileFormat(SelectedProfileLayout, SelectedFavoriteCardLayout,
                [.. _selectedProfileItems], ct);
        }
        finally
        {
            formatEditPopup.SetActive(false);
        }
    }

    public void OnclickCancelButton()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        formatEditPopup.SetActive(false);
    }

    protected override void OnStart()
    {
        var profile = ProfileData.UserProfile;
        Choice(editProfileLayoutToggles, profile.ProfilePosType, value => SelectedProfileLayout = value);
        Choice(editFavoriteCardLayoutToggles, profile.FavoriteCardFrameType,
            value => SelectedFavoriteCardLayout = value);

        // Has to be filled before OnSlotSelected below, which looks up the first slot's type.
        _selectedProfileItems.AddRange(profile.ItemList.Select(item => item.ItemType));
        foreach (var (slot, toggle) in selectItemSlotToggles.Index())
        {
            selectItemSlotTexts[slot].Text =
                ProfileDataManager.GetProfileItemTypeText(_selectedProfileItems.ElementAtOrDefault(slot));
            toggle.Changed.Add(on =>
            {
                if (on)
                    OnSlotSelected(slot);
            });
        }

        foreach (var (type, toggle) in selectItemTypeToggles.Index())
        {
            toggle.Changed.Add(on =>
            {
                if (on)
                    OnItemTypeSelected(type);
            });
        }

        // Marking the toggle raises no event, so OnSlotSelected is called directly to set the
        // slot's name and the type toggles.
        selectItemSlotToggles[0].SetWithoutNotify(true);
        OnSlotSelected(0);
        confirmButton.Clicked.AsObservable()
            .SubscribeAwaitWithGate(Gate, (_, cancellation) => OnclickConfirmButtonAsync(cancellation)).AddTo(this);
        cancelButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnclickCancelButton()).AddTo(this);
    }

    // Toggle k stands for the value k + 1.
    static void Choice(Toggle[] toggles, int current, Action<int> choose)
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Changed.Add(on =>
            {
                if (on)
                    choose(index + 1);
            });
            // The mark bypasses the handler added above, so the value is stored directly: a
            // current value of 2 marks toggle 1 and stores 2. Without that call, confirming an
            // untouched layout would send 0.
            if (index + 1 == current)
            {
                toggle.SetWithoutNotify(true);
                choose(index + 1);
            }
        }
    }
}
