/*
 * Lets the player pick the card, skin, face and placement of the profile's character, and previews
 * each choice on the profile before it is kept. The button presenter activates the popup object;
 * ChangeCharacterPopupPresenter reacts to its popup's activation by copying the edited profile's
 * ids into its Selected properties. Picks, skin changes and face changes alter only those
 * properties and what ProfileView and MoveAreaView show, while the placement lives in ProfileView
 * until it is read at confirm. Confirm writes ids and placement through ProfileDataManager; cancel
 * redraws from the unchanged profile.
 */
using Corvane.Card;
using Corvane.Data.Profile;
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Model.Profile;
using Corvane.View.Profile;

namespace Corvane.Presenter.Profile;

/// <summary>Opens the choice of the profile's character, and moves the panel out of the way of the picture.</summary>
public sealed class ChangeCharacterButtonPresenter : Component
{
    public required Button changeCharacterButton { get; init; }

    public required SceneObject changeCharacterPop { get; init; }

    public required ProfileView profileView { get; init; }

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(Gate gate) => Gate = gate;

    /// <summary>
    /// Opens the character popup, despite the name. The panel moved here is put back by
    /// ResetProfilePanelAndButton, which confirm and cancel both call, so a new way of closing the
    /// popup has to call it too.
    /// </summary>
    public void ShowChangeFormatPopup()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        changeCharacterPop.SetActive(true);
        profileView.MoveProfilePanelAndButton();
    }

    protected override void OnStart() => changeCharacterButton.Clicked.AsObservable()
        .SubscribeWithGate(Gate, _ => ShowChangeFormatPopup()).AddTo(this);
}

/// <summary>The chosen card's icon and name, on the button that picks another.</summary>
public sealed class ChangeCharacterButtonView : Component
{
    public required Image icon { get; init; }

    public required Label characterName { get; init; }

    public void SetIcon(Picture? picture) => icon.Picture = picture;

    public void SetName(string name) => characterName.Text = name;
}

/// <summary>
/// Chooses the profile's character: a card, one of its skins and one of its faces, and where it stands. Every choice
/// shows at once behind the popup; confirm puts them into the edited profile, cancel shows the profile's again.
/// </summary>
public sealed class ChangeCharacterPopupPresenter : Component
{
    /// <summary>
    /// The lowest rarity drawn in the high image; 3 and below use the low one. Each image has its
    /// own position and scale, so drawing, placing and reading back must agree on this limit.
    /// </summary>
    const int HighRarity = 4;
    const int ChooseCardNotice = 4523;
    /// <summary>
    /// Taps at 0, 100 and 160 ms change the face twice: ThrottleFirst drops the one at 100.
    /// </summary>
    static readonly TimeSpan TapInterval = TimeSpan.FromMilliseconds(150);

    /// <summary>
    /// Belongs to the latest opening of the popup and is replaced at the next, so an icon still
    /// loading for an earlier opening is not put on the button.
    /// </summary>
    CancellationTokenSource? _initCts;

    /// <summary>Makes a new card picker for every pick.</summary>
    public Func<CardSelectManager> cardSelectPopupTemplate { get; init; } = CardSelectManager.Create;

    public required Button changeCharacterButton { get; init; }

    public required Button moveButton { get; init; }

    public required Button changeSkinButton { get; init; }

    public required Button changeFaceButton { get; init; }

    public required Button confirmButton { get; init; }

    public required Button cancelButton { get; init; }

    /// <summary>The move area's images, where a tap changes the face.</summary>
    public required Image moveAreaLowCharacter { get; init; }

    public required Image moveAreaHighCharacter { get; init; }

    public required ProfileView profileView { get; init; }

    public required MoveAreaView moveAreaView { get; init; }

    public required ChangeCharacterButtonView changeCharacterButtonView { get; init; }

    public required SceneObject changeCharacterPopup { get; init; }

    public required SceneObject moveArea { get; init; }

    /// <summary>
    /// The edited profile itself, taken at the opening. Nothing is written into it before confirm, so at cancel it
    /// still holds what it held then.
    /// </summary>
    public UserProfile ProfileBackup { get; private set; } = null!;

    /// <summary>
    /// The three Selected ids are the pending choice, which reaches the profile only at confirm.
    /// </summary>
    public int SelectedCardId { get; private set; }

    public int SelectedSkinId { get; private set; }

    public int SelectedFaceId { get; private set; }

    /// <summary>
    /// The faces of the selected card and skin, with the next one to show at the head. It has to be
    /// rebuilt by GetFaceData whenever the card or the skin changes.
    /// </summary>
    public LoopQueue<int>? CardFaceIdQueue { get; private set; }

    public ProfileDataManager ProfileData { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

    /// <summary>
    /// Reads the selection afresh at each activation, so nothing of a cancelled choice remains. All
    /// but the icon and name is set before the first await, so the buttons already act on the right
    /// card while the icon loads.
    /// </summary>
    public async Task InitAsync(CancellationToken ct)
    {
        ProfileBackup = ProfileData.UserProfile;
        (SelectedCardId, SelectedSkinId, SelectedFaceId) =
            (ProfileBackup.CardId, ProfileBackup.CardSkinId, ProfileBackup.CardFaceId);
        // A card missing from the master data gives null here, and the comparison turns that into
        // a disabled button.
        changeSkinButton.Interactable = Master_Card.Find(SelectedCardId)?.hasSkin == true;
        GetFaceData(SelectedCardId, SelectedSkinId);

        // The next face change shows the face after the current one.
        var current = SelectedFaceId;
        // Turns the queue past the current face: with faces 0, 2 and 5 and face 2 showing, the
        // next change gives 5. Fewer than two faces leave nothing to turn.
        if (CardFaceIdQueue is { Count: > 1 } faces)
            faces.TryDequeueUntil(face => face == current);
        await SetCharacterIconAndNameAsync(SelectedCardId, SelectedSkinId, ct);
    }

    /// <summary>The faces of the card's skin that can be shown, in the order of their ids.</summary>
    public void GetFaceData(int cardId, int skinId)
    {
        // An unknown card gets an empty queue, which FirstFace and ChangeCharacterFaceAsync both
        // handle.
        CardFaceIdQueue = new(Master_Card.Find(cardId) is null
            ? []
            : new CardFaceLister(cardId, skinId).GetDisplayableFaceIds().Order());
        // With one face or none, a change would only show the same picture again.
        changeFaceButton.Interactable = CardFaceIdQueue.Count > 1;
    }

    /// <summary>
    /// Icon and name change together once the load is done, so the new name does not stand beside
    /// the old icon. An unknown card or a cancelled load leaves both as they are.
    /// </summary>
    public async Task SetCharacterIconAndNameAsync(int cardId, int skinId, CancellationToken ct)
    {
        if (Master_Card.Find(cardId) is not { } card)
            return;

        var picture = await GetCharacterIconImage(card, skinId, ct);
        if (ct.IsCancellationRequested)
            return;

        changeCharacterButtonView.SetIcon(picture);
        changeCharacterButtonView.SetName(card.getCharaName(true));
    }

    /// <summary>
    /// Rarities below 3 pass 1 as the first argument, the others 0. This limit is not HighRarity: a
    /// card of rarity 3 passes 0 here, yet is drawn in the low image.
    /// </summary>
    public static Task<Picture?> GetCharacterIconImage(Master_Card card, int skinId, CancellationToken ct) =>
        ResourceManager.LoadAsync<Picture>(card.GetIconImageName(card.rarity < 3 ? 1 : 0, skinId, 0), ct);

    public void OpenSelectWindow()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // The filter disables id 0 and enables the other ids; the favourite slots enable 0 as
        // well, to empty a slot.
        var argument = new CardSelectManager.Argument(OnSelected, cardId => cardId != 0
            ? CardSelectManager.CardFilterStatus.Enable
            : CardSelectManager.CardFilterStatus.Disable)
        {
            noticeMsg = Texts.Get(ChooseCardNotice),
        };
        cardSelectPopupTemplate().Open(argument);
    }

    /// <summary>
    /// MoveAreaPresenter copies picture and placement from the profile when its area is activated,
    /// so nothing is handed over here.
    /// </summary>
    public void OpenMoveArea() => moveArea.SetActive(true);

    /// <summary>The next skin, from the last back to the normal look; the placement stays.</summary>
    public async Task ChangeCharacterSkinAsync(CancellationToken ct)
    {
        var skins = Master_Card.Find(SelectedCardId)?.bodySkinN ?? 0;
        // There are skins + 1 looks, with 0 as the normal one: two skins give 0, 1, 2, 0. With no
        // skins or an unknown card, the remainder by 1 keeps the id at 0.
        SelectedSkinId = (SelectedSkinId + 1) % (skins + 1);
        GetFaceData(SelectedCardId, SelectedSkinId);
        // Takes the head of the queue that GetFaceData has just filled, so the next face change
        // gives the second face. Called before GetFaceData, it would pick a face of the old skin.
        SelectedFaceId = FirstFace();
        await SetCharacterImage(SelectedCardId, SelectedSkinId, SelectedFaceId, ct);
        // The icon is not awaited and loads under Lifetime, so the click's handler can end once
        // the large picture is drawn.
        if (!ct.IsCancellationRequested)
            SetCharacterIconAndNameAsync(SelectedCardId, SelectedSkinId, Lifetime).Forget();
    }

    public async Task ChangeCharacterFaceAsync(CancellationToken ct)
    {
        // With an empty queue the face stays and is drawn again.
        if (CardFaceIdQueue is { Count: > 0 } faces)
            SelectedFaceId = faces.Dequeue();
        await SetCharacterImage(SelectedCardId, SelectedSkinId, SelectedFaceId, ct);
    }

    /// <summary>Draws the character on the profile and in the move area; a failed load leaves no picture.</summary>
    public async Task SetCharacterImage(int cardId, int skinId, int faceId, CancellationToken ct)
    {
        if (Master_Card.Find(cardId) is not { } card)
            return;

        var picture = await GetCharacterImageAsync(card, skinId, faceId, ct);
        if (ct.IsCancellationRequested)
            return;

        // Sets only the image that fits the rarity. A caller that may switch between low and high
        // has to hide both first, or the old character would stay beside the new one.
        if (card.rarity >= HighRarity)
        {
            moveAreaView.SetHighCharacterImage(picture);
            profileView.SetHighCharacterImage(picture);
        }
        else
        {
            moveAreaView.SetLowCharacterImage(picture);
            profileView.SetLowCharacterImage(picture);
        }
    }

    public Task<Picture?> GetCharacterImageAsync(Master_Card card, int skinId, int faceId, CancellationToken ct) =>
        ResourceManager.LoadAsync<Picture>(
            card.GetCharacterImageName(faceId, skinId, ProfileData.UserProfile.PlayerBodyType), ct);

    /// <summary>
    /// Reads the placement from the profile's image, where the move area's back button puts it; a
    /// move not taken over that way does not count.
    /// </summary>
    public void OnclickConfirmButton()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        ProfileData.UpdateCharacter(SelectedCardId, SelectedSkinId, SelectedFaceId);
        var placed = IsHigh(SelectedCardId)
            ? profileView.GetHighCharacterPosition()
            : profileView.GetLowCharacterPosition();
        // One number is kept for the scale, taken from X; cancel puts it back on both axes.
        ProfileData.UpdateCharacterPositionAndScale(placed.Position.X, placed.Position.Y, placed.Scale.X);
        changeCharacterPopup.SetActive(false);
        profileView.ResetProfilePanelAndButton();
    }

    /// <summary>
    /// Hides both images first, because the chosen and the stored card may use different ones. If
    /// the token is cancelled by the end of the redraw, the placement is skipped but the popup
    /// still closes.
    /// </summary>
    public async Task OnClickCancelButtonAsync(CancellationToken ct)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        moveAreaView.HideCharacterImage();
        profileView.HideCharacterImage();
        var backup = ProfileBackup;
        await SetCharacterImage(backup.CardId, backup.CardSkinId, backup.CardFaceId, ct);
        if (!ct.IsCancellationRequested)
        {
            if (IsHigh(backup.CardId))
            {
                profileView.SetHighCharacterPosition(backup.CardPosX, backup.CardPosY);
                profileView.SetHighCharacterScale(backup.CardScale, backup.CardScale);
            }
            else
            {
                profileView.SetLowCharacterPosition(backup.CardPosX, backup.CardPosY);
                profileView.SetLowCharacterScale(backup.CardScale, backup.CardScale);
            }
        }

        changeCharacterPopup.SetActive(false);
        profileView.ResetProfilePanelAndButton();
    }

    protected override void OnStart()
    {
        changeCharacterPopup.OnEnableImmediately().Subscribe(_ =>
        {
            // Cancel comes before Dispose, since it throws on a disposed source.
            _initCts?.Cancel();
            _initCts?.Dispose();
            _initCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
            InitAsync(_initCts.Token).Forget();
        }).AddTo(this);

        changeCharacterButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OpenSelectWindow()).AddTo(this);
        moveButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OpenMoveArea()).AddTo(this);
        confirmButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnclickConfirmButton()).AddTo(this);
        changeSkinButton.Clicked.AsObservable()
            .SubscribeAwaitWithGate(Gate, (_, ct) => ChangeCharacterSkinAsync(ct)).AddTo(this);
        changeFaceButton.Clicked.AsObservable()
            .SubscribeAwaitWithGate(Gate, (_, ct) => ChangeCharacterFaceAsync(ct)).AddTo(this);
        cancelButton.Clicked.AsObservable()
            .SubscribeAwaitWithGate(Gate, (_, ct) => OnClickCancelButtonAsync(ct)).AddTo(this);

        // Both images feed one stream, as a card shows in only one of them. CharacterTap leaves
        // out the end of a drag, so moving the character does not change its face.
        var taps = moveAreaLowCharacter.Owner.GetOrAdd<CharacterTap>().Tapped.AsObservable()
            .Merge(moveAreaHighCharacter.Owner.GetOrAdd<CharacterTap>().Tapped.AsObservable());
        taps.ThrottleFirst(TapInterval)
            .SubscribeAwaitWithGate(Gate, (_, ct) => ChangeCharacterFaceAsync(ct)).AddTo(this);
    }

    protected override void OnDestroy() => _initCts?.Dispose();

    static bool IsHigh(int cardId) => Master_Card.Find(cardId)?.rarity >= HighRarity;

    // The picker leaves no empty entry, so the character is never set to no card.
    bool OnSelected(int cardId)
    {
        // Cancelling, or picking the same card again, keeps the skin, face and placement chosen so
        // far.
        if (cardId == CardSelectManager.Cancelled || cardId == SelectedCardId)
            return true;

        (SelectedCardId, SelectedSkinId) = (cardId, 0);
        GetFaceData(cardId, 0);
        SelectedFaceId = FirstFace();
        moveAreaView.HideCharacterImage();
        profileView.HideCharacterImage();
        SetCharacterImage(cardId, 0, SelectedFaceId, Lifetime).Forget();

        // A new card starts at the default place and at scale 1, unlike a new skin. Only the
        // profile is placed, because the move area copies from it when it opens.
        if (IsHigh(cardId))
        {
            profileView.SetHighCharacterPosition(
                CSDEF.DEFAULT_PROFILE_HIGH_CHARACTER_POS_X, CSDEF.DEFAULT_PROFILE_HIGH_CHARACTER_POS_Y);
            profileView.SetHighCharacterScale(1, 1);
        }
        else
        {
            profileView.SetLowCharacterPosition(
                CSDEF.DEFAULT_PROFILE_LOW_CHARACTER_POS_X, CSDEF.DEFAULT_PROFILE_LOW_CHARACTER_POS_Y);
            profileView.SetLowCharacterScale(1, 1);
        }

        changeSkinButton.Interactable = Master_Card.Find(cardId)?.hasSkin == true;
        SetCharacterIconAndNameAsync(cardId, 0, Lifetime).Forget();
        return true;
    }

    // A skin without a face that can be shown falls back on the normal face, which is never locked.
    int FirstFace() => CardFaceIdQueue is { Count: > 0 } faces ? faces.Dequeue() : 0;
}
