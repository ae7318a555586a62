/*
 * Lets the player pick the picture behind the profile and see it at once. The button shows the
 * popup, which on its first start builds one toggle for each background and on later openings only
 * sets the marks again. A choice loads its picture into the ProfileView and leaves the profile
 * data alone; confirm writes the filename there, and cancel loads the former picture again. The
 * lists of filenames and toggles run in parallel, so one index must mean the same background in
 * both.
 */
using Corvane.MasterData;
using Corvane.Model.Profile;
using Corvane.View.Profile;

namespace Corvane.Presenter.Profile;

/// <summary>Opens the choice of backgrounds, and moves the panel out of the way of the picture.</summary>
public sealed class ChangeBackgroundButtonPresenter : Component
{
    public required Button changeBackgroundButton { get; init; }

    public required SceneObject changeBackgroundPop { get; init; }

    public required ProfileView profileView { get; init; }

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(Gate gate) => Gate = gate;

    public void ShowChangeBackgroundPopup()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        changeBackgroundPop.SetActive(true);
        profileView.MoveProfilePanelAndButton();
    }

    protected override void OnStart() => changeBackgroundButton.Clicked.AsObservable()
        .SubscribeWithGate(Gate, _ => ShowChangeBackgroundPopup()).AddTo(this);
}

/// <summary>
/// The backgrounds that the player may stand on: the default and each one held. A choice shows at once behind the
/// profile; confirm keeps it in the profile, cancel shows the one from before.
/// </summary>
public sealed class ChangeBackgroundPopupPresenter : Component
{
    public const string PROFILE_DDEFAULT_BG = "default";
    public const int ITEM_PROFILE_BACKGROUND = 16;

    const string PREFIX_PROFILE_BG = "profile_background/profile_background_";

    readonly List<Toggle> _backgroundToggles = [];
    readonly List<string> _backgroundList = [];
    /// <summary>
    /// Belongs to the latest picture asked for; SetBackgroundAsync cancels it and puts a new one in
    /// its place.
    /// </summary>
    CancellationTokenSource? preview;

    public required SceneObject communityGuildScroll { get; init; }

    public required Func<ProfileBackgroundView> backgroundToggleTemplate { get; init; }

    public required ProfileView profileView { get; init; }

    public required Button confirmButton { get; init; }

    public required Button cancelButton { get; init; }

    public required SceneObject changeBackgroundPopup { get; init; }

    public required ScrollView scrollRect { get; init; }

    public ToggleGroup backgroundGroup { get; } = new();

    /// <summary>
    /// Taken from the profile each time the popup is shown; cancel goes back to it.
    /// </summary>
    public string OriginalBackground { get; private set; } = "";

    /// <summary>
    /// Follows the toggles, and reaches the profile only through confirm.
    /// </summary>
    public string SelectedBackground { get; private set; } = "";

    public ProfileDataManager ProfileData { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    public IReadOnlyList<string> Backgrounds => _backgroundList;

    [Inject]
    public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

    public void CreateBackgroundList()
    {
        // The default is added first in any case, so a filled list means that the toggles were
        // built. Backgrounds gained later are not added during this component's life.
        if (_backgroundList.Count > 0)
            return;

        _backgroundList.Add(PROFILE_DDEFAULT_BG);
        foreach (var id in DataManager.Instance.getUser_Item_Keys())
        {
            // An id without a master entry fails the pattern, and an item whose count has dropped
            // to 0 is left out.
            if (Master_Item.Find(id) is { type: ITEM_PROFILE_BACKGROUND } item
                && DataManager.Instance.getUser_Item(id).haveN > 0)
                _backgroundList.Add(item.filename);
        }

        // Each call runs up to its first wait before the next one starts, so the toggles all exist
        // when the loop ends, while the pictures load side by side.
        foreach (var filename in _backgroundList)
            AddToggleAsync(filename, communityGuildScroll, Lifetime).Forget();
    }

    // The toggle listens from the moment it is made, so that a choice made before its picture arrives counts.
    public async Task AddToggleAsync(string filename, SceneObject parent, CancellationToken ct)
    {
        var view = backgroundToggleTemplate();
        view.Owner.SetParent(parent);
        var toggle = view.Get<Toggle>()!;
        toggle.Group = backgroundGroup;
        // Added before the wait below, so the order matches the filenames whichever picture
        // arrives first.
        _backgroundToggles.Add(toggle);
        // Only switching on counts; the toggle that goes off in exchange must not start a load of
        // its own.
        toggle.Changed.AsObservable().Where(on => on).Subscribe(_ =>
        {
            SelectedBackground = filename;
            SetBackgroundAsync(filename, Lifetime).Forget();
        }).AddTo(this);

        view.SetImage(await GetBackgroundImageAsync(filename, ct));
    }

    public static async Task<Picture?> GetBackgroundImageAsync(string filename, CancellationToken ct)
    {
        // The name "default" loads "profile_background/profile_background_default".
        var picture = await ResourceManager.LoadAsync<Picture>(PREFIX_PROFILE_BG + filename, ct);
        ct.ThrowIfCancellationRequested();
        return picture;
    }

    /// <summary>Shows a background behind the profile; a newer choice cancels one still loading.</summary>
    public async Task SetBackgroundAsync(string filename, CancellationToken ct)
    {
        preview?.Cancel();
        preview = CancellationTokenSource.CreateLinkedTokenSource(ct);
        // Kept in a local because a newer call replaces the field during the wait. Reading the
        // field afterwards would test the newer token and let the older picture through.
        var token = preview.Token;
        var picture = await GetBackgroundImageAsync(filename, token);
        token.ThrowIfCancellationRequested();
        profileView.SetBackground(picture);
    }

    public void InitializeToggles()
    {
        SelectedBackground = OriginalBackground = ProfileData.UserProfile.BackgroundFilename;
        // The marks are set without notice, since a notice would count as a choice and load the
        // picture again.
        _backgroundToggles.ForEach(toggle => toggle.SetWithoutNotify(false));
        // A background that is not in the list gives -1, and then no toggle is marked.
        if (_backgroundList.IndexOf(SelectedBackground) is >= 0 and var index)
            _backgroundToggles[index].SetWithoutNotify(true);
    }

    public void ScrollToSelectedToggle()
    {
        if (_backgroundToggles.Find(toggle => toggle.IsOn) is not { } chosen)
            return;

        var (content, viewport) = (scrollRect.Content, scrollRect.Owner.Rect.Size.X);
        var width = content.Rect.Size.X;
        // Content that fits has nothing to scroll, and the division below would be by zero or
        // close to it.
        if (width <= viewport + 0.5f)
        {
            scrollRect.HorizontalPosition = 0;
            return;
        }

        var x = chosen.Owner.Position.X;
        // Adding the pivot's share turns x into the distance from the left edge, and half a
        // viewport less puts the toggle in the middle. With width 1000, viewport 400 and pivot
        // 0.5, x = 0 gives (0 + 500 - 200) / 600 = 0.5, while x = -400 gives about -0.17, which is
        // clamped to 0.
        var position = (x + width * content.Pivot.X - viewport * 0.5f) / (width - viewport);
        scrollRect.HorizontalPosition = Math.Clamp(position, 0, 1);
    }

    public void OnclickConfirmButton()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // Changes only the working copy; the server learns of it when SaveDirtyProfileAsync runs.
        ProfileData.UpdateBackground(SelectedBackground);
        changeBackgroundPopup.SetActive(false);
        profileView.ResetProfilePanelAndButton();
    }

    public async Task OnClickCancelButtonAsync(CancellationToken ct)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // Waited for, so the popup closes only once the former picture is back. The profile needs
        // no undoing, as the toggles did not write to it.
        await SetBackgroundAsync(OriginalBackground, ct);
        changeBackgroundPopup.SetActive(false);
        profileView.ResetProfilePanelAndButton();
    }

    protected override void OnStart()
    {
        SelectedBackground = ProfileData.UserProfile.BackgroundFilename;
        CreateBackgroundList();
        confirmButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnclickConfirmButton()).AddTo(this);
        cancelButton.Clicked.AsObservable()
            .SubscribeAwaitWithGate(Gate, (_, cancellation) => OnClickCancelButtonAsync(cancellation)).AddTo(this);
        Shown();
    }

    protected override void OnEnable()
    {
        // An empty list means that OnStart has not built the toggles yet; it calls Shown itself
        // when it has.
        if (_backgroundList.Count > 0)
            Shown();
    }

    void Shown()
    {
        // The marks come first, because the scrolling looks for the toggle that is on.
        InitializeToggles();
        ScrollToSelectedToggle();
    }
}

/// <summary>The picture of one background in the choice.</summary>
public sealed class ProfileBackgroundView : Component
{
    public required Image backgroundImage { get; init; }

    public void SetImage(Picture? picture) => backgroundImage.Picture = picture;
}
