/*
 * Loads and draws a player's page and handles the buttons that open it, close it and copy the
 * player's id. ProfilePresenter reads the id from the window's argument, has ProfileDataManager
 * fetch the profile and then draws it; later changes reach it through OnProfileChanged and redraw
 * the page. BackButtonPresenter shares that manager, which is how it knows of unsaved changes. The
 * button presenters subscribe through an injected Gate, so Inject must have run before OnStart.
 */
using System.Globalization;
using Corvane.Data.Profile;
using Corvane.MasterData;
using Corvane.Model.Profile;
using Corvane.View.Profile;

namespace Corvane.Presenter.Profile;

/// <summary>
/// The window "Profile/{id}": one player's page, loaded from the server and drawn again whenever its format or a row
/// changes. The player's own page offers the editing controls; anyone else's is only shown.
/// </summary>
public sealed class ProfilePresenter : Component
{
    const string PREFIX_PROFILE_BG = "profile_background/profile_background_";
    /// <summary>
    /// Applies to a stand's scale and to its position alike; changing only one of them would move
    /// the figure off its framing.
    /// </summary>
    const float FavoriteFigureScale = 0.3f;

    /// <summary>
    /// Belongs to the latest refresh; a new one cancels it, so that two never finish over each
    /// other.
    /// </summary>
    CancellationTokenSource? _refreshViewsCts;

    public required ProfileView profileView { get; init; }

    public required List<ProfileItemView> profileItemViewList { get; init; }

    public required List<ProfileFavoriteCardView> profileFavoriteCardType1ViewList { get; init; }

    public required List<ProfileFavoriteCardView> profileFavoriteCardType2ViewList { get; init; }

    public bool IsMyPlayerId { get; private set; }

    public ProfileDataManager ProfileData { get; private set; } = null!;

    Window window => Owner.GetInParent<Window>()!;

    /// <summary>
    /// Read anew at each use, so after an await it gives the manager's current profile and not a
    /// copy kept from the start of the refresh.
    /// </summary>
    UserProfile Shown => ProfileData.UserProfile;

    [Inject]
    public void Inject(ProfileDataManager profileData) => ProfileData = profileData;

    /// <summary>Where a favourite's figure stands in its slot.</summary>
    public static Vector2 GetImagePosition(float centerX, float centerY, float sizeX, float sizeY)
    {
        // A size of exactly 1 by 1 is drawn at half; otherwise sizeX is the scale for both axes,
        // and sizeY plays no part beyond this test.
        var scale = sizeX == 1 && sizeY == 1 ? 0.5f : sizeX;
        var y0 = centerY + 48;
        // Low figures are set 12 lower still. With centre (10, 20) and size 1 by 1, y0 is 68, y
        // becomes 56 and the result is (5, 28); with centerY 40, y0 is 88 and stays, giving (5,
        // 44).
        var y = y0 < 80 ? y0 - 12 : y0;
        return new Vector2(scale * centerX, scale * y);
    }

    /// <summary>
    /// Draws the texts at once and the pictures as they load. The linked token ends the work either
    /// when the caller's token is cancelled or when a newer refresh begins.
    /// </summary>
    public async Task RefreshViewsAsync(CancellationToken parentCt)
    {
        _refreshViewsCts?.Cancel();
        _refreshViewsCts?.Dispose();
        _refreshViewsCts = CancellationTokenSource.CreateLinkedTokenSource(parentCt);
        // Kept in a local, because a later call replaces the field; the checks below must watch
        // the token of this call.
        var ct = _refreshViewsCts.Token;

        // The edit buttons go to the side opposite the panel. Any value other than RIGHT counts as
        // left.
        if (Shown.ProfilePosType == (int)ProfileDataManager.ProfilePanelPosition.RIGHT)
        {
            profileView.SetProfilePanelPositionRight();
            profileView.SetEditButtonAreaPositionLeft();
        }
        else
        {
            profileView.SetProfilePanelPositionLeft();
            profileView.SetEditButtonAreaPositionRight();
        }

        if (Shown.FavoriteCardFrameType == (int)ProfileDataManager.FavoriteCardFrameType.TYPE2)
            profileView.SetFavoriteCardFrameType2();
        else
            profileView.SetFavoriteCardFrameType1();
        profileView.SetUsername(Shown.PlayerName);
        profileView.SetRank(Shown.Rank.ToString(CultureInfo.InvariantCulture));
        // Grouped for reading only, as in 1,234,567; the copy button writes the id without
        // separators.
        profileView.SetPlayerId(Shown.PlayerId.ToString("N0", CultureInfo.InvariantCulture));
        // Zip stops at the shorter list: with three items the fourth row is left as it was.
        foreach (var (item, row) in Shown.ItemList.Zip(profileItemViewList))
        {
            row.SetLabel(ProfileDataManager.GetProfileItemTypeText(item.ItemType));
            row.SetValue(ProfileDataManager.GetProfileItemValue(item.ItemType, item.ItemValue));
            row.SetActiveEditButton(IsMyPlayerId && item.ItemType is 1 or 2);
        }

        var background = await ResourceManager.LoadAsync<Picture>(PREFIX_PROFILE_BG + Shown.BackgroundFilename, ct);
        // The load may still complete after a cancel, so the token is checked again before
        // drawing; otherwise an older refresh could put its background over a newer one.
        ct.ThrowIfCancellationRequested();
        profileView.SetBackground(background);

        // Both images are hidden first, since SetCharacterImage touches only the one that it
        // picks; after a change of rarity the old figure would stay beside the new one.
        profileView.HideCharacterImage();
        profileView.SetCharacterPlace(Shown.CardPosX, Shown.CardPosY, Shown.CardScale);
        var card = Master_Card.Find(Shown.CardId);
        var figure = card is null ? null : await ResourceManager.LoadAsync<Picture>(
            card.GetCharacterImageName(Shown.CardFaceId, Shown.CardSkinId, Shown.PlayerBodyType), ct);
        ct.ThrowIfCancellationRequested();
        // An unknown card gives a null picture, and its comparison with 3 is false, so the
        // low-rarity image is picked and stays hidden.
        profileView.SetCharacterImage(figure, isHighRarity: card?.rarity > 3);

        // Slots count from 1 and lists from 0, hence the subtraction. Favourites of both frame
        // types are loaded side by side, though only one area is visible.
        await Task.WhenAll(Shown.FavoriteCardList.Select(entry => entry.FrameType == 1
            ? SetFavoriteCardType1Async(entry, entry.SlotId - 1, ct)
            : SetFavoriteCardType2Async(entry, entry.SlotId - 1, ct)));
    }

    protected override void OnStart()
    {
        InitAsync(Lifetime).Forget();
        ProfileData.OnProfileChanged.Subscribe(_ => RefreshViewsAsync(Lifetime).Forget()).AddTo(this);
    }

    /// <summary>
    /// Disposing the linked source also releases its registration on the parent token.
    /// </summary>
    protected override void OnDestroy() => _refreshViewsCts?.Dispose();

    async Task InitAsync(CancellationToken ct)
    {
        string? refusal;
        // The bracket is closed before the refusal is shown or the page drawn, and also if the
        // request throws.
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_7))
        {
            var playerId = window.GetIntByArugment(0, 0);
            // Must be set before the first refresh, which uses it to decide on the edit buttons
            // and the select areas.
            IsMyPlayerId = playerId == User_Player.Instance.playerId;
            profileView.SetActiveUis(IsMyPlayerId);
            refusal = await ProfileData.GetUserProfileByPlayerIdAsync(playerId, ct);
        }

        // A page that the server will not show is said so, once, and left.
        if (refusal is not null)
        {
            // The window is not drawn in this case; the popup's only button closes it, and the
            // back key does the same.
            PopupWindowManager.CreateWindow().AddMessage(refusal)
                .AddButton(Texts.Close, window.Close, isBackButton: true).Show();
            return;
        }

        RefreshViewsAsync(ct).Forget();
    }

    async Task SetFavoriteCardType1Async(UserProfileFavoriteCard entry, int index, CancellationToken ct)
    {
        // A slot without a view is skipped: slot 0 gives index -1 and slot 4 gives index 3, both
        // outside the three stands.
        if (profileFavoriteCardType1ViewList.ElementAtOrDefault(index) is not { } slot)
            return;

        // Set before the check for an empty slot, so the player can also choose a card for a slot
        // that has none.
        slot.selectButton.SetActive(IsMyPlayerId);
        if (entry.CardValue == 0 || Master_Card.Find(entry.CardValue) is not { } card)
        {
            slot.SetEmpty();
            return;
        }

        var face = card.rarity < 3 ? 1 : 0;
        var picture = await ResourceManager.LoadAsync<Picture>(
            card.GetCharacterImageName(face, entry.SkinId, Shown.PlayerBodyType), ct);
        ct.ThrowIfCancellationRequested();
        slot.SetCard(picture, entry.Lv);
        // Takes its size from the picture, so it has to follow SetCard.
        slot.image.SetNativeSize();
        var place = card.GetTransform(entry.SkinId, 0, 0, CharacterImageViewKind.TeamEdit);
        slot.image.Owner.Scale = new Vector2(FavoriteFigureScale);
        // The position is scaled along with the figure: a result of (5, 28) becomes (1.5, 8.4).
        // Without a transform for the card, the image stays where it was.
        if (place is not null)
            slot.image.Owner.Position = FavoriteFigureScale
                * GetImagePosition(place.CenterX, place.CenterY, place.SizeX, place.SizeY);
    }

    /// <summary>
    /// Works like the first type but loads the card's icon, which the layout stretches to the slot,
    /// so no scale or position is set.
    /// </summary>
    async Task SetFavoriteCardType2Async(UserProfileFavoriteCard entry, int index, CancellationToken ct)
    {
        if (profileFavoriteCardType2ViewList.ElementAtOrDefault(index) is not { } slot)
            return;

        slot.selectButton.SetActive(IsMyPlayerId);
        if (entry.CardValue == 0 || Master_Card.Find(entry.CardValue) is not { } card)
        {
            slot.SetEmpty();
            return;
        }

        var picture = await ResourceManager.LoadAsync<Picture>(
            card.GetIconImageName(card.rarity < 3 ? 1 : 0, entry.SkinId, 0), ct);
        ct.ThrowIfCancellationRequested();
        slot.SetCard(picture, entry.Lv);
    }
}

/// <summary>The close button: an edited page is saved first; a save that fails offers to try again or leave.</summary>
public sealed class BackButtonPresenter : Component
{
    public required Button closeButton { get; init; }

    public ProfileDataManager ProfileData { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    Window window => Owner.GetInParent<Window>()!;

    [Inject]
    public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

    /// <summary>
    /// Saves only if there are changes, so an untouched page closes at once. A null from the save
    /// means success; a text is the reason for failure, and the window then stays open.
    /// </summary>
    public async Task Close()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        string? failure = null;
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_7))
        {
            if (ProfileData.ExistsDirtyUserProfile())
                failure = await ProfileData.SaveDirtyProfileAsync(Lifetime);
        }

        if (failure is null)
        {
            window.Close();
            return;
        }

        // Leaving closes the window without saving. Trying again runs this whole method once more,
        // directly and not through the gate.
        PopupWindowManager.CreateWindow().AddMessage(failure)
            .AddButton(ProfileScreenTexts.Leave, window.Close, isBackButton: true)
            .AddButton(ProfileScreenTexts.Retry, () => Close().Forget(), PopupWindowManager.ButtonType.Green)
            .Show();
    }

    protected override void OnStart() =>
        closeButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => Close().Forget()).AddTo(this);
}

/// <summary>Opens the player's own page, on top of the screen it stands on.</summary>
public sealed class ProfileButtonPresenter : Component
{
    public required Button profileButton { get; init; }

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(Gate gate) => Gate = gate;

    /// <summary>
    /// The part after the slash is the argument that ProfilePresenter.InitAsync reads back as the
    /// player id. The id is read at the tap, not at the start.
    /// </summary>
    public void OpenProfile() =>
        WindowManager.Instance.OpenWindow($"{WindowName.Profile}/{User_Player.Instance.playerId}");

    protected override void OnStart() =>
        profileButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OpenProfile()).AddTo(this);
}

/// <summary>Puts the player's own id on the clipboard, and says so.</summary>
public sealed class PlayerIdCopyButtonPresenter : Component
{
    public required Button playerIdCopyButton { get; init; }

    public required SceneObject playerIdCopyResultPopup { get; init; }

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(Gate gate) => Gate = gate;

    public void OnClickCopy()
    {
        // Takes the signed-in player's id and not that of the page, which agree because
        // SetActiveUis hides this button on other players' pages. It is written as plain digits.
        App.Clipboard = User_Player.Instance.playerId.ToString(CultureInfo.InvariantCulture);
        playerIdCopyResultPopup.SetActive(true);
    }

    protected override void OnStart() =>
        playerIdCopyButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnClickCopy()).AddTo(this);
}
