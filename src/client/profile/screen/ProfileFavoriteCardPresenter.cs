/*
 * Ties one favourite slot of the edited profile to its picture. OnStart looks up the entry for
 * this frame type and slot; a click hides the window and opens the card picker, whose answer goes
 * to OnChosen. That method writes card, skin and level into the entry at once, then lets Draw load
 * the picture, or empties the view for id 0.
 */
using Corvane.Card;
using Corvane.Data.Profile;
using Corvane.MasterData;
using Corvane.Model.Profile;
using Corvane.Team.Card;
using Corvane.View.Profile;

namespace Corvane.Presenter.Profile;

/// <summary>A favourite's slot on the own profile: its button picks the card, or none, for the slot.</summary>
public sealed class ProfileFavoriteCardPresenter : Component
{
    const float FavoriteFigureScale = 0.3f;

    public required ProfileFavoriteCardView view { get; init; }

    public required Button selectTargetButton { get; init; }

    /// <summary>1 for a stand image, 2 for an icon.</summary>
    public required int frameType { get; init; }

    public required int slotId { get; init; }

    public UserProfileFavoriteCard? FavoriteCard { get; private set; }

    public ProfileDataManager ProfileData { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

    /// <summary>
    /// The last match wins if several entries fit. With none, FavoriteCard is null and OnChosen
    /// ignores the pick.
    /// </summary>
    public void GetFavoriteCard() => FavoriteCard = ProfileData.UserProfile.FavoriteCardList
        .LastOrDefault(entry => entry.FrameType == frameType && entry.SlotId == slotId);

    public void OpenSelectWindow()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // Looked up before the picker opens, so that the callback can show the window again, after
        // a cancelled pick as well.
        var window = Owner.GetInParent<Window>()!;
        var argument = new CardSelectManager.Argument(cardId =>
        {
            OnChosen(cardId);
            window.Owner.SetActive(true);
            return true;
        }, _ => CardSelectManager.CardFilterStatus.Enable)
        {
            noticeMsg = Texts.Get(ProfileScreenTexts.ChooseFavorite),
        };
        window.Owner.SetActive(false);
        CardSelectManager.Create().Open(argument);
    }

    protected override void OnStart()
    {
        GetFavoriteCard();
        selectTargetButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OpenSelectWindow()).AddTo(this);
    }

    void OnChosen(int cardId)
    {
        if (FavoriteCard is not { } entry || cardId == CardSelectManager.Cancelled || cardId == entry.CardValue)
            return;

        if (cardId != 0)
        {
            // Skin and level are taken from the user's card as they are at the pick; choosing the
            // same card again returns above and does not renew them.
            var card = UserCard.findById(cardId);
            (entry.CardValue, entry.SkinId, entry.Lv) = (cardId, card.SkinId, card.Lv);
            if (frameType == 2)
                entry.CardType = 1;
        }
        else
        {
            (entry.CardValue, entry.SkinId, entry.Lv) = (0, 0, 0);
        }

        if (cardId == 0)
            view.SetEmpty();
        else
            Draw(entry, Lifetime).Forget();
    }

    async Task Draw(UserProfileFavoriteCard entry, CancellationToken ct)
    {
        if (Master_Card.Find(entry.CardValue) is not { } card)
            return;

        var face = card.rarity < 3 ? 1 : 0;
        var name = frameType == 1
            ? card.GetCharacterImageName(face, entry.SkinId, ProfileData.UserProfile.PlayerBodyType)
            : card.GetIconImageName(face, entry.SkinId, 0);
        var picture = await ResourceManager.LoadAsync<Picture>(name, ct);
        // A load that ends after cancellation must not touch the view.
        ct.ThrowIfCancellationRequested();
        view.SetCard(picture, entry.Lv);
        if (frameType != 1)
            return;

        // The native size comes from the picture, so this follows SetCard. The position is worked
        // out for the unscaled picture and shrinks by the same factor: (100, 50) becomes (30, 15).
        // Without a transform the image stays where it was.
        view.image.SetNativeSize();
        view.image.Owner.Scale = new Vector2(FavoriteFigureScale);
        if (card.GetTransform(entry.SkinId, 0, 0, CharacterImageViewKind.TeamEdit) is { } place)
            view.image.Owner.Position = FavoriteFigureScale
                * ProfilePresenter.GetImagePosition(place.CenterX, place.CenterY, place.SizeX, place.SizeY);
    }
}
