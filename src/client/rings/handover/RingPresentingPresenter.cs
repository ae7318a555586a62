/*
 * Drives the handover window from the bond named in the window's argument. OnStart looks the bond
 * up, stores it, subscribes to taps and starts InitializeAsync, which fills both views with
 * pictures before any sound or movement. The callback handed to the animation leads to
 * EnableResultTapAfterDelayAsync, and the tap this allows leads to OnScreenTappedAsync, which
 * whitens the screen and closes the window. PrepareIllustrationsAsync and BuildCompletionMessage
 * read _ringBond, so neither may run before OnStart has set it.
 */
using Corvane.ApplicationLayer.Card;
using Corvane.ApplicationLayer.Ring;
using Corvane.View.Ring;

namespace Corvane.Presenter.Ring;

/// <summary>
/// The window "RingPresenting/{bondId}": plays the handover of a bond that was just made, shows the result, and
/// closes on a tap once the result has stood for a while.
/// </summary>
public sealed class RingPresentingPresenter : Component
{
    public const int LoadingDelayMilliseconds = 500;
    /// <summary>
    /// Inclusive: a card of rarity 4 gets the high figure, a card of rarity 3 the low one.
    /// </summary>
    public const int HighRarityThreshold = 4;
    public const int CompletionTextId = 4886;
    public const string PresentSound = "se_ring_present_se";
    public const string PresentJingle = "se_ring_present_jingle";

    DelayedLoadingScopeFactory _loadingScopeFactory = null!;
    RingBondDto _ringBond = null!;
    ICardIllustrationQuery _cardIllustrationQuery = null!;
    CardRarityQuery _cardRarityQuery = null!;
    ICharacterNameQuery _characterNameQuery = null!;
    RingBondQuery _ringBondQuery = null!;
    ResolveRingDesignIllustrationUseCase _resolveRingDesignIllustrationUseCase = null!;
    ResolveRingBackgroundIllustrationUseCase _resolveRingBackgroundIllustrationUseCase = null!;
    Window _window = null!;

    public required RingPresentingView view { get; init; }

    public required RingPresentingAnimationView animationView { get; init; }

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(
        ICardIllustrationQuery cardIllustrationQuery, CardRarityQuery cardRarityQuery,
        ICharacterNameQuery characterNameQuery, RingBondQuery ringBondQuery,
        ResolveRingDesignIllustrationUseCase resolveRingDesignIllustrationUseCase,
        ResolveRingBackgroundIllustrationUseCase resolveRingBackgroundIllustrationUseCase, Window window, Gate gate,
        DelayedLoadingScopeFactory loadingScopeFactory)
    {
        (_cardIllustrationQuery, _cardRarityQuery, _characterNameQuery, _ringBondQuery) =
            (cardIllustrationQuery, cardRarityQuery, characterNameQuery, ringBondQuery);
        (_resolveRingDesignIllustrationUseCase, _resolveRingBackgroundIllustrationUseCase) =
            (resolveRingDesignIllustrationUseCase, resolveRingBackgroundIllustrationUseCase);
        (_window, Gate, _loadingScopeFactory) = (window, gate, loadingScopeFactory);
    }

    /// <summary>
    /// Cancellation through ct ends this quietly and leaves the window alone. Other exceptions,
    /// including an OperationCanceledException raised while ct is not cancelled, are logged and
    /// close the window, since there would be nothing complete to show.
    /// </summary>
    public async Task InitializeAsync(CancellationToken ct)
    {
        try
        {
            // Runs before the first await, because OnStart has already subscribed to the tap and
            // the result must not be left while it is still loading.
            view.SetTapInteractable(false);
            view.HideTouchScreenImage();
            using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
            await PrepareIllustrationsAsync(ct);
            // Awaited ahead of the sounds and the animation, so the handover starts only after the
            // loading scope has completed. The using declaration also disposes the scope when
            // loading fails or is cancelled.
            await loading.CompleteAsync(ct);
            ct.ThrowIfCancellationRequested();
            BGMManager.Instance.PlaySEOverlap(PresentSound);
            BGMManager.Instance.PlaySEOverlap(PresentJingle);
            // The tap delay counts from the moment the animation invokes this callback, not from
            // the start of the handover. InitializeAsync does not wait for that delay.
            animationView.PlayHandoverAnimation(() => EnableResultTapAfterDelayAsync(ct).Forget());
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception exception)
        {
            Log.Warning($"[RingPresentingPresenter] 指輪の受け渡しを表示できない。{exception}");
            _window.Close();
        }
    }

    /// <summary>
    /// Loads the four pictures together, then gives the same ones to the result and to the
    /// animation, so both show the same characters, ring and scene.
    /// </summary>
    public async Task PrepareIllustrationsAsync(CancellationToken ct)
    {
        var bond = _ringBond;
        var designName = _resolveRingDesignIllustrationUseCase.Execute(bond.RingDesignId);
        var backgroundName = _resolveRingBackgroundIllustrationUseCase.Execute(bond.RingBackgroundId);
        // The order matters, because LoadAll unpacks by position: giver, receiver, design,
        // background. A design or background without a file name still fills its place with a
        // finished null task, which keeps the later positions right.
        var loads = new[]
        {
            ResourceManager.LoadAsync<Picture>(
                _cardIllustrationQuery.GetFilename(bond.GiverCardId, bond.GiverCardSkinId), ct),
            ResourceManager.LoadAsync<Picture>(
                _cardIllustrationQuery.GetFilename(bond.ReceiverCardId, bond.ReceiverCardSkinId), ct),
            designName is null ? Task.FromResult<Picture?>(null) : ResourceManager.LoadAsync<Picture>(designName, ct),
            backgroundName is null
                ? Task.FromResult<Picture?>(null)
                : ResourceManager.LoadAsync<Picture>(backgroundName, ct),
        };
        var (giver, receiver, design, background) = await LoadAll(loads);
        // Checked again after the loads so that a cancelled window does not have its views
        // changed.
        ct.ThrowIfCancellationRequested();
        var giverIsHigh = _cardRarityQuery.GetRarity(bond.GiverCardId) >= HighRarityThreshold;
        var receiverIsHigh = _cardRarityQuery.GetRarity(bond.ReceiverCardId) >= HighRarityThreshold;

        view.SetGiverCharacter(giver, giverIsHigh);
        view.SetReceiverCharacter(receiver, receiverIsHigh);
        // A null design or background leaves the image as it was. A null character picture is
        // still passed on, because that call also decides which of the two figures is visible.
        if (design is not null)
            view.SetRingDesign(design);
        if (background is not null)
            view.SetBackground(background);
        view.SetCompletionText(BuildCompletionMessage());

        animationView.SetGiverCharacter(giver, giverIsHigh);
        animationView.SetReceiverCharacter(receiver, receiverIsHigh);
        if (design is not null)
            animationView.SetRingDesign(design);
        if (background is not null)
            animationView.SetBackground(background);
        // Comes last, since the pictures must be assigned before there is anything to wait for.
        await view.WaitForImagesAsync(ct);
    }

    /// <summary>
    /// The giver's name is the first format argument and the receiver's the second, so the text's
    /// placeholders must follow that order.
    /// </summary>
    public string BuildCompletionMessage() => Texts.Format(CompletionTextId,
        _characterNameQuery.GetNameByCardId(_ringBond.GiverCardId),
        _characterNameQuery.GetNameByCardId(_ringBond.ReceiverCardId));

    /// <summary>
    /// With the view's defaults the tap opens 5 seconds after the call, and the prompt then takes
    /// 0.3 seconds to fade in.
    /// </summary>
    public async Task EnableResultTapAfterDelayAsync(CancellationToken ct)
    {
        await Wait.Seconds(view.TapEnableDelaySeconds, ct);
        view.SetTapInteractable(true);
        view.FadeInTouchScreenImage();
    }

    public async Task OnScreenTappedAsync(CancellationToken ct)
    {
        // Set by the whiteout's callback and polled below. The window may close only once the
        // callback has come and the hold time has passed, or the screen would vanish before it is
        // white.
        var opaque = false;
        animationView.PlayExitWhiteout(() => opaque = true);
        BGMManager.Instance.FadeOutSE(animationView.WhiteoutInDuration);
        await Wait.Until(() => opaque, ct);
        await Wait.Seconds(animationView.WhiteoutHoldDuration, ct);
        _window.Close();
    }

    protected override void OnStart()
    {
        // An unknown bond has nothing to show: the window goes, and nothing else of it runs.
        if (_ringBondQuery.FindById(_window.GetIntByArugment(0, 0)) is not { } bond)
        {
            Log.Warning($"[RingPresentingPresenter] 指輪関係が見つからない。ringBondId:{_window.arugment}");
            _window.Close();
            return;
        }

        _ringBond = bond;
        view.OnScreenTapped.SubscribeAwaitWithGate(Gate, (_, cancellation) => OnScreenTappedAsync(cancellation))
            .AddTo(this);
        // Not awaited, as OnStart is synchronous. InitializeAsync deals with loading failures
        // itself.
        InitializeAsync(Lifetime).Forget();
    }

    /// <summary>
    /// Task.WhenAll returns results in the order of the tasks, not of their completion, so a fixed
    /// index names a fixed picture. The array must hold at least four tasks, and one failed load
    /// fails the whole call.
    /// </summary>
    static async Task<(Picture?, Picture?, Picture?, Picture?)> LoadAll(Task<Picture?>[] loads)
    {
        var pictures = await Task.WhenAll(loads);
        return (pictures[0], pictures[1], pictures[2], pictures[3]);
    }
}
