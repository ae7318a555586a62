/*
 * Connects the return screen's view to the bond queries and use cases. OnStart subscribes to the
 * view's events and starts InitializeAsync, which fetches the bonds and then reveals the content.
 * Picking a card writes the selected card id, and that change runs ApplySelectionAsync, which
 * finds the bond, loads its pictures and only then stores it as the bond to return. A confirmed
 * return runs for that stored bond, and acknowledging the result sets the card id back to null,
 * which brings the panel that asks for a card back.
 */
using Corvane.ApplicationLayer.Card;
using Corvane.ApplicationLayer.GameText;
using Corvane.ApplicationLayer.Item;
using Corvane.ApplicationLayer.Ring;
using Corvane.Card;
using Corvane.View.Ring;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Presenter.Ring;

/// <summary>
/// Runs the return screen: a card of a character who holds a ring picks that bond, and a confirmed return hands the
/// ring back for the Forget-Me-Nots it costs.
/// </summary>
public sealed class RingReturnPresenter : Component
{
    public const int LoadingDelayMilliseconds = 500;
    public const int ReturnTokenCountTextId = 194;
    public const int ReturnConfirmTextId = 4891;
    public const int ReturnCompletedTextId = 4892;
    public const int CardSelectNoticeTextId = 4906;
    public const int CancelButtonTextId = 451;

    /// <summary>
    /// Null means no card is picked. Writing it is the way to change the selection, because the
    /// subscription made in OnStart passes each new value to ApplySelectionAsync.
    /// </summary>
    readonly ReactiveProperty<int?> _selectedReceiverCardId = new(null);
    DelayedLoadingScopeFactory _loadingScopeFactory = null!;
    /// <summary>
    /// Null while nothing is picked, while a pick is still loading and after a successful return.
    /// The execute button and OnReturnConfirmedAsync both depend on it, so set it only once the
    /// player can see which bond it is.
    /// </summary>
    RingBondDto? _selectedRingBond;
    RingBondQuery _ringBondQuery = null!;
    CardCharacterQuery _cardCharacterQuery = null!;
    FetchRingBondListUseCase _fetchRingBondListUseCase = null!;
    ReturnRingUseCase _returnRingUseCase = null!;
    CheckRingReturnEligibilityUseCase _checkRingReturnEligibilityUseCase = null!;
    RingReturnCostQuery _ringReturnCostQuery = null!;
    ICardIconQuery _cardIconQuery = null!;
    ResolveRingDesignIllustrationUseCase _resolveRingDesignIllustrationUseCase = null!;
    IGameTextQuery _gameTextQuery = null!;
    IItemHoldingChangeNotifier _itemHoldingChangeNotifier = null!;
    ICardListScrollPositionStore _cardListScrollPositionStore = null!;
    Window _window = null!;

    public required RingReturnView view { get; init; }

    public Func<CardSelectManager> cardSelectTemplate { get; init; } = CardSelectManager.Create;

    public Gate Gate { get; private set; } = null!;

    /// <summary>The bond of the picked card, once its pictures are shown; only it can be returned.</summary>
    public RingBondDto? SelectedRingBond => _selectedRingBond;

    public ReactiveProperty<int?> SelectedReceiverCardId => _selectedReceiverCardId;

    [Inject]
    public void Inject(
        RingBondQuery ringBondQuery, CardCharacterQuery cardCharacterQuery,
        FetchRingBondListUseCase fetchRingBondListUseCase, ReturnRingUseCase returnRingUseCase,
        CheckRingReturnEligibilityUseCase checkRingReturnEligibilityUseCase, RingReturnCostQuery ringReturnCostQuery,
        ICardIconQuery cardIconQuery, ResolveRingDesignIllustrationUseCase resolveRingDesignIllustrationUseCase,
        IGameTextQuery gameTextQuery, IItemHoldingChangeNotifier itemHoldingChangeNotifier,
        ICardListScrollPositionStore cardListScrollPositionStore, Window window, Gate gate,
        DelayedLoadingScopeFactory loadingScopeFactory)
    {
        (_ringBondQuery, _cardCharacterQuery, _fetchRingBondListUseCase, _returnRingUseCase) =
            (ringBondQuery, cardCharacterQuery, fetchRingBondListUseCase, returnRingUseCase);
        (_checkRingReturnEligibilityUseCase, _ringReturnCostQuery, _cardIconQuery) =
            (checkRingReturnEligibilityUseCase, ringReturnCostQuery, cardIconQuery);
        (_resolveRingDesignIllustrationUseCase, _gameTextQuery, _itemHoldingChangeNotifier) =
            (resolveRingDesignIllustrationUseCase, gameTextQuery, itemHoldingChangeNotifier);
        (_cardListScrollPositionStore, _window, Gate, _loadingScopeFactory) =
            (cardListScrollPositionStore, window, gate, loadingScopeFactory);
    }

    /// <summary>
    /// The order matters: the bonds must be fetched before UpdateCardSelectInteractable asks
    /// whether one is active, and images and layout must settle before ShowPrepared fades the
    /// content in. Cancellation ends it silently.
    /// </summary>
    public async Task InitializeAsync(CancellationToken ct)
    {
        view.PreparePresentation();
        UpdateReturnTokenCountDisplay();
        try
        {
            using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
            await _fetchRingBondListUseCase.ExecuteAsync(ct);
            await view.WaitForImagesAsync(ct);
            // The image wait may end without throwing although the screen is closing, so the token
            // is checked again before the view is touched.
            ct.ThrowIfCancellationRequested();
            await view.PrepareLayoutAsync(ct);
            await loading.CompleteAsync(ct);
            UpdateCardSelectInteractable();
            view.ShowPrepared();
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception exception)
        {
            // The content stays hidden after a failure, so the screen group must take input again
            // or the player could not leave.
            view.AllowBackAfterInitializationFailure();
            view.ShowError(RingErrorMessage.FromException(exception));
        }
    }

    /// <summary>
    /// A null id, or a card whose character has no bond, ends in the unselected panel; the second
    /// case also logs a warning. Otherwise the bond is armed after its pictures are set, and the
    /// area fades in last.
    /// </summary>
    public async Task ApplySelectionAsync(int? receiverCardId, CancellationToken ct)
    {
        var bond = receiverCardId is { } picked ? FindRingBondByCardId(picked) : null;

        // The earlier bond is disarmed first, so that a display that fails never leaves it ready to return.
        _selectedRingBond = null;
        // With the field now null this turns the execute button off before the first await, so it
        // cannot be pressed for the earlier bond while the new one loads.
        EvaluateExecuteReturnInteractable();
        if (bond is null)
        {
            if (receiverCardId is { } unresolved)
                Log.Warning($"[RingReturnPresenter] 有効な指輪関係を解決できない。receiverCardId:{unresolved}");
            view.ShowUnselectedState();
            return;
        }

        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
        view.PrepareSelectedState();
        await ApplyRingBondIllustrationsAsync(bond, receiverCardId!.Value, ct);
        // A newer pick cancels this token. Checking it after each wait keeps an outdated pick from
        // arming its bond over the newer one.
        ct.ThrowIfCancellationRequested();
        await view.WaitForImagesAsync(ct);
        ct.ThrowIfCancellationRequested();
        _selectedRingBond = bond;
        EvaluateExecuteReturnInteractable();
        await loading.CompleteAsync(ct);
        ct.ThrowIfCancellationRequested();
        view.FadeInReturnCharacterArea();
    }

    /// <summary>
    /// Loads the three pictures at the same time and sets them together. The receiver's icon comes
    /// from the card actually picked, while the giver's comes from the bond. Results keep the order
    /// of the tasks, so 0 is the giver, 1 the receiver and 2 the ring.
    /// </summary>
    public async Task ApplyRingBondIllustrationsAsync(RingBondDto bond, int receiverCardId, CancellationToken ct)
    {
        var pictures = await Task.WhenAll(
            LoadSpriteOrNullAsync(_cardIconQuery.GetIconKey(bond.GiverCardId), ct),
            LoadSpriteOrNullAsync(_cardIconQuery.GetIconKey(receiverCardId), ct),
            LoadSpriteOrNullAsync(_resolveRingDesignIllustrationUseCase.Execute(bond.RingDesignId), ct));
        ct.ThrowIfCancellationRequested();
        view.SetGiverCharacter(pictures[0]);
        view.SetReceiverCharacter(pictures[1]);
        view.SetRingDesign(pictures[2]);
    }

    /// <summary>
    /// A missing name or a failed load gives null, which the view shows as a hidden image, so one
    /// broken picture does not stop the bond from being selected.
    /// </summary>
    public static async Task<Picture?> LoadSpriteOrNullAsync(string? filename, CancellationToken ct)
    {
        if (string.IsNullOrEmpty(filename))
            return null;

        try
        {
            return await ResourceManager.LoadAsync<Picture>(filename, ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // Cancellation has to go on to the caller; turned into null, it would look like a
            // missing picture and the outdated selection would continue.
            throw;
        }
        catch (Exception exception)
        {
            Log.Error($"[RingReturnPresenter] 画像の読み込みに失敗した。filename:{filename} {exception}");
            return null;
        }
    }

    public void UpdateCardSelectInteractable() => view.SetCardSelectInteractable(_ringBondQuery.HasActiveRingBond());

    public void UpdateReturnTokenCountDisplay() => view.SetReturnTokenCount(
        _ringReturnCostQuery.GetReturnTokenCount(), _gameTextQuery.Get(ReturnTokenCountTextId));

    /// <summary>
    /// The button needs both an armed bond and a positive eligibility check; without a bond the
    /// check is not run. Call this after each change to the armed bond or to the token holdings,
    /// since nothing recalculates it by itself.
    /// </summary>
    public void EvaluateExecuteReturnInteractable() => view.SetExecuteReturnInteractable(
        _selectedRingBond is { } bond && _checkRingReturnEligibilityUseCase.Execute(bond.Id));

    public void OnReturnTokenCountChanged()
    {
        UpdateReturnTokenCountDisplay();
        EvaluateExecuteReturnInteractable();
    }

    /// <summary>
    /// The picker lies over the window stack, so the window hides until a card is chosen, and shows before the choice
    /// is taken: a fade started on a hidden window would never run.
    /// </summary>
    public void OpenCardSelectPopup()
    {
        var picker = cardSelectTemplate();
        var saved = _cardListScrollPositionStore.GetPosition();
        // Puts the stored scroll position back to what it was before the picker opened once the
        // picker's lifetime ends, so scrolling here does not carry over to other users of the
        // store.
        picker.Lifetime.Register(() => _cardListScrollPositionStore.SetPosition(saved));
        var argument = new Argument(cardId =>
        {
            _window.Owner.SetActive(true);
            // A negative id leaves the current selection as it was, while 0 and above replace it.
            // For example, -1 after picking card 12 keeps card 12 and its armed bond.
            if (cardId >= 0)
                _selectedReceiverCardId.Value = cardId;
            return true;
        }, EvaluateCardFilterStatus)
        {
            noticeMsg = _gameTextQuery.Get(CardSelectNoticeTextId),
        };
        _window.Owner.SetActive(false);
        picker.Open(argument);
    }

    /// <summary>
    /// The lookup goes from card to character to bond, so two cards of the same character lead to
    /// the same bond.
    /// </summary>
    public RingBondDto? FindRingBondByCardId(int cardId) =>
        _ringBondQuery.FindByReceiverCharacterId(_cardCharacterQuery.GetCharacterId(cardId));

    /// <summary>
    /// Uses the same lookup as ApplySelectionAsync, so a card enabled in the picker is one whose
    /// bond the selection can find.
    /// </summary>
    public CardFilterStatus EvaluateCardFilterStatus(int cardId) =>
        FindRingBondByCardId(cardId) is null ? CardFilterStatus.Disable : CardFilterStatus.Enable;

    /// <summary>The completion, followed by what of the refund went elsewhere than into the holdings.</summary>
    string CompletedText(IReadOnlyList<ToldGain> told) => ToldGain.Lines(told) is { Length: > 0 } lines
        ? $"{_gameTextQuery.Get(ReturnCompletedTextId)}\n\n{lines.TrimEnd('\n')}"
        : _gameTextQuery.Get(ReturnCompletedTextId);

    /// <summary>
    /// Returns the armed bond, and does nothing if there is none. A failure shows an error and
    /// leaves the bond armed when the use case itself threw, so the player can try again.
    /// </summary>
    public async Task OnReturnConfirmedAsync(CancellationToken ct)
    {
        if (_selectedRingBond is not { } bond)
            return;

        try
        {
            IReadOnlyList<ToldGain> told;
            using (var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct))
            {
                told = await _returnRingUseCase.ExecuteAsync(bond.Id, ct);
                ct.ThrowIfCancellationRequested();
                // Disarmed as soon as the return has succeeded and before the popup appears, so
                // the same bond cannot be sent a second time.
                _selectedRingBond = null;
                EvaluateExecuteReturnInteractable();
                // The loading scope is completed and disposed before the popup opens, so the two
                // do not overlap.
                await loading.CompleteAsync(ct);
            }

            view.ShowReturnCompletedPopup(CompletedText(told));
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception exception)
        {
            view.ShowError(RingErrorMessage.FromException(exception));
        }
    }

    public void OnBackClicked() => _window.Close();

    protected override void OnStart()
    {
        view.SetPopupButtonLabels(_gameTextQuery.Get(GameTextNumber.OK), _gameTextQuery.Get(CancelButtonTextId));
        view.SetCardSelectInteractable(false);
        view.SetExecuteReturnInteractable(false);
        view.SetMeteorPieceReturnCount(_ringReturnCostQuery.GetMeteorPieceReturnCount());
        view.SetRingCrownReturnCount(_ringReturnCostQuery.GetRingCrownReturnCount());
        // Switch cancels a selection still loading when a new card id arrives. A ReactiveProperty
        // also emits its current value on subscribing, so the initial null puts the view in its
        // unselected state straight away.
        _selectedReceiverCardId.SubscribeAwait(
            async (cardId, ct) => await ApplySelectionAsync(cardId, ct), AwaitOperation.Switch).AddTo(this);
        view.OnBackClicked.SubscribeWithGate(Gate, _ => OnBackClicked()).AddTo(this);
        view.OnCardSelectRequested.SubscribeWithGate(Gate, _ => OpenCardSelectPopup()).AddTo(this);
        view.OnExecuteReturnClicked.SubscribeWithGate(Gate,
            _ => view.ShowReturnConfirmPopup(_gameTextQuery.Get(ReturnConfirmTextId))).AddTo(this);
        view.OnReturnConfirmed.SubscribeAwaitWithGate(Gate, (_, ct) => OnReturnConfirmedAsync(ct)).AddTo(this);
        view.OnReturnCompletedAcknowledged.SubscribeWithGate(Gate, _ =>
        {
            // Setting null runs ApplySelectionAsync, which restores the unselected panel. The card
            // buttons are then recalculated because the returned bond may have been the last
            // active one.
            _selectedReceiverCardId.Value = null;
            UpdateCardSelectInteractable();
        }).AddTo(this);
        // Only changes to the return token item pass the filter; other item changes do not touch
        // the count or the button.
        _itemHoldingChangeNotifier.OnChanged.Where(_ringReturnCostQuery.IsReturnTokenItem)
            .Subscribe(_ => OnReturnTokenCountChanged()).AddTo(this);
        // Started last, so the subscriptions and the disabled buttons are in place before the
        // first await.
        InitializeAsync(Lifetime).Forget();
    }

    protected override void OnDestroy() => _selectedReceiverCardId.Dispose();
}
