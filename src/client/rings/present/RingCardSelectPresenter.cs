/*
 * Gives the giver slot and the receiver slot one behaviour over the shared screen state. A click
 * opens the picker, its callback writes the card id into OwnSelection, and the subscription made
 * in OnStart loads and shows the illustration. The subclasses name their own choice, the opposite
 * one, a notice text and a grey-out rule. Rarity and the other side's character disable a card,
 * while limit break and, for a receiver, a ring already received grey it out.
 */
using Corvane.ApplicationLayer.Card;
using Corvane.ApplicationLayer.Ring;
using Corvane.Card;
using Corvane.Model.Ring;
using Corvane.View.Ring;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Presenter.Ring;

/// <summary>
/// A card slot of the present screen. It opens the card picker without the cards that may never take part and
/// without the other side's character, and shows the chosen card's figure.
/// </summary>
public abstract class RingCardSelectPresenter : Component
{
    RingPresentScreenState _screenState = null!;
    CardCharacterQuery _cardCharacterQuery = null!;
    ICardIllustrationQuery _cardIllustrationQuery = null!;

    public required RingSelectSlotView view { get; init; }

    /// <summary>
    /// Can be replaced at construction, so a different picker can be supplied without a subclass.
    /// </summary>
    public Func<CardSelectManager> cardSelectTemplate { get; init; } = CardSelectManager.Create;

    public Gate Gate { get; private set; } = null!;

    protected RingCardEligibilityQuery RingCardEligibilityQuery { get; private set; } = null!;

    protected abstract ReactiveProperty<int?> OwnSelection { get; }

    protected abstract ReactiveProperty<int?> OtherSelection { get; }

    protected abstract int NoticeTextId { get; }

    protected RingPresentScreenState ScreenState => _screenState;

    protected CardCharacterQuery CardCharacterQuery => _cardCharacterQuery;

    [Inject]
    public void Inject(
        RingPresentScreenState screenState, RingCardEligibilityQuery ringCardEligibilityQuery,
        CardCharacterQuery cardCharacterQuery, ICardIllustrationQuery cardIllustrationQuery, Gate gate) =>
        (_screenState, RingCardEligibilityQuery, _cardCharacterQuery, _cardIllustrationQuery, Gate) =
        (screenState, ringCardEligibilityQuery, cardCharacterQuery, cardIllustrationQuery, gate);

    /// <summary>
    /// The picker lies over the window stack, so the window hides until a card is chosen, and shows before the choice
    /// is taken: a fade started on a hidden window would never run.
    /// </summary>
    public void OpenCardSelectPopup()
    {
        var window = Owner.GetInParent<Window>();
        var argument = new Argument(cardId =>
        {
            window?.Owner.SetActive(true);
            // A negative id means that no card was picked: with card 12 chosen, -1 brings the
            // window back and leaves 12 in place.
            if (cardId >= 0)
                OwnSelection.Value = cardId;
            return true;
        }, EvaluateCardFilterStatus)
        {
            noticeMsg = Texts.Get(NoticeTextId),
            targetGrayOutFilter = EvaluateGrayOutStatus,
        };
        // Created before the window is hidden, so a failure here leaves the window on screen.
        var picker = cardSelectTemplate();
        // Hiding also sets off the disable handler in PresentRingPresenter, which resets the
        // content; the callback's SetActive(true) leads to the fade back in.
        window?.Owner.SetActive(false);
        picker.Open(argument);
    }

    /// <summary>
    /// Rarity is tested first and needs no other choice. Then characters are compared, not card
    /// ids: if the other side holds card 20 of character 3, card 21 of character 3 is disabled too,
    /// and card 30 of character 5 is enabled.
    /// </summary>
    public CardFilterStatus EvaluateCardFilterStatus(int cardId)
    {
        if (!RingCardEligibilityQuery.MeetsRarity(cardId))
            return CardFilterStatus.Disable;
        // With the other side empty there is no character to exclude.
        if (OtherSelection.Value is not { } other)
            return CardFilterStatus.Enable;

        return CardCharacterQuery.GetCharacterId(cardId) == CardCharacterQuery.GetCharacterId(other)
            ? CardFilterStatus.Disable
            : CardFilterStatus.Enable;
    }

    public abstract CardGrayOutStatus EvaluateGrayOutStatus(int cardId);

    protected override void OnStart()
    {
        // The state outlives a single slot, so a leftover choice is cleared first. The
        // subscription below then starts from null and shows the placeholder.
        OwnSelection.Value = null;
        // Switch cancels the load of the previous card when a new one is chosen.
        OwnSelection.SubscribeAwait(ShowSelectionAsync, AwaitOperation.Switch).AddTo(this);
        view.OnSelectClicked.SubscribeWithGate(Gate, _ => OpenCardSelectPopup()).AddTo(this);
    }

    async ValueTask ShowSelectionAsync(int? cardId, CancellationToken ct)
    {
        // Shown first so that the old figure does not stand during a load; for a null choice it
        // simply stays.
        view.ShowPlaceholder();
        if (cardId is not { } id)
            return;

        var picture = await ResourceManager.LoadAsync<Picture>(_cardIllustrationQuery.GetFilename(id), ct);
        // A load may finish although it was cancelled, and its picture must not replace that of a
        // newer choice.
        ct.ThrowIfCancellationRequested();
        view.ShowNativeSizeImage(picture);
    }
}

public sealed class RingGiverCardSelectPresenter : RingCardSelectPresenter
{
    public const int RING_GIVER_SELECTION_NOTICE = 4883;

    protected override ReactiveProperty<int?> OwnSelection => ScreenState.SelectedGiverCardId;

    protected override ReactiveProperty<int?> OtherSelection => ScreenState.SelectedReceiverCardId;

    protected override int NoticeTextId => RING_GIVER_SELECTION_NOTICE;

    public override CardGrayOutStatus EvaluateGrayOutStatus(int cardId) =>
        RingCardEligibilityQuery.MeetsLimitBreak(cardId) ? CardGrayOutStatus.None : CardGrayOutStatus.GrayOut;
}

public sealed class RingReceiverCardSelectPresenter : RingCardSelectPresenter
{
    public const int RING_RECEIVER_SELECTION_NOTICE = 4884;

    protected override ReactiveProperty<int?> OwnSelection => ScreenState.SelectedReceiverCardId;

    protected override ReactiveProperty<int?> OtherSelection => ScreenState.SelectedGiverCardId;

    protected override int NoticeTextId => RING_RECEIVER_SELECTION_NOTICE;

    /// <summary>
    /// One failed condition is enough to grey the card. The received ring is looked up by
    /// character, so it counts for other cards of that character as well; the lookup is skipped
    /// when limit break already fails.
    /// </summary>
    public override CardGrayOutStatus EvaluateGrayOutStatus(int cardId) =>
        !RingCardEligibilityQuery.MeetsLimitBreak(cardId)
        || RingCardEligibilityQuery.HasAlreadyReceivedRing(CardCharacterQuery.GetCharacterId(cardId))
            ? CardGrayOutStatus.GrayOut
            : CardGrayOutStatus.None;
}
