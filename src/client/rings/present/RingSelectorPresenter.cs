/*
 * Joins a slot and a chooser through the screen state. A click on the slot raises the open flag;
 * the chooser, subscribed to that flag, loads its rows, and OK writes the picked id and lowers the
 * flag. The new id makes the slot load its own picture. The design and background subclasses
 * supply the selection, the flag and the data source. InjectCommon must run before OnStart,
 * because those properties are read from ScreenState.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.Model.Ring;
using Corvane.View.Ring;

namespace Corvane.Presenter.Ring;

/// <summary>
/// Shows a chooser while its flag in the screen state is up: the list is built anew, with every picture, at each
/// opening, and OK writes the pick into the screen state.
/// </summary>
public abstract class RingSelectorPresenter<TView, TItem> : Component
    where TView : RingSelectorView<TItem>
    where TItem : IRingListItemViewData
{
    public const int LoadingDelayMilliseconds = 500;

    DelayedLoadingScopeFactory _loadingScopeFactory = null!;

    public required TView view { get; init; }

    public Gate Gate { get; private set; } = null!;

    protected RingPresentScreenState ScreenState { get; private set; } = null!;

    protected abstract ReactiveProperty<int?> Selection { get; }

    protected abstract ReactiveProperty<bool> IsOpen { get; }

    protected void InjectCommon(
        RingPresentScreenState screenState, Gate gate, DelayedLoadingScopeFactory loadingScopeFactory) =>
        (ScreenState, Gate, _loadingScopeFactory) = (screenState, gate, loadingScopeFactory);

    public async Task ShowListAsync(CancellationToken ct)
    {
        // Kept aside instead of handled in the catch, so that loading is completed before either
        // the error or the list appears.
        Exception? failure = null;
        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
        try
        {
            var entries = FindAll();
            // WhenAll returns results in the order of its input, so pictures[2] belongs to the
            // third entry, whichever load ends first. One failed load fails the whole list.
            var pictures = await Task.WhenAll(entries.Select(entry =>
                ResourceManager.LoadAsync<Picture>(entry.Filename, ct)));
            // Stops a chooser that was closed during the loads from building rows.
            ct.ThrowIfCancellationRequested();
            view.ShowList([.. entries.Select((entry, index) => Row(entry.Id, pictures[index]))], Selection.Value);
            await view.WaitForImagesAsync(ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // A closed chooser is no error: the rethrow skips the message, and the using still
            // disposes the loading scope.
            throw;
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        await loading.CompleteAsync(ct);
        if (failure is not null)
        {
            // Lowering the flag makes the Switch subscription hide the chooser and cancel this
            // very run, so the error is shown without another look at ct.
            IsOpen.Value = false;
            view.ShowError(RingErrorMessage.FromException(failure));
            return;
        }

        ct.ThrowIfCancellationRequested();
        // The list takes input from here on; until then SetVisible keeps it locked.
        view.ShowPrepared();
    }

    protected abstract IReadOnlyList<(int Id, string Filename)> FindAll();

    protected abstract TItem Row(int id, Picture? picture);

    protected override void OnStart()
    {
        // Switch gives the handler a token that is cancelled at the next change of the flag, so
        // closing in the middle of a load ends that load.
        IsOpen.SubscribeAwait(async (open, ct) =>
        {
            if (open)
            {
                // Goes back to the confirmed choice and drops a pick that was cancelled: with 3
                // confirmed and 5 tapped before Cancel, the chooser opens again on 3.
                view.ApplySelection(Selection.Value);
                view.ApplyScrollPosition();
            }

            view.SetVisible(open);
            if (open)
                await ShowListAsync(ct);
        }, AwaitOperation.Switch).AddTo(this);
        // A cleared choice, as after a present, also forgets the scroll position that went with
        // it.
        Selection.Where(id => id is null).Subscribe(_ => view.ResetScrollPosition()).AddTo(this);
        view.OnCancelClicked.SubscribeWithGate(Gate, _ => IsOpen.Value = false).AddTo(this);
        view.OnOkClicked.SubscribeWithGate(Gate, _ =>
        {
            // Saved on OK alone, so Cancel leaves the position of the last OK in force.
            view.SaveScrollPosition();
            // Written before the flag is lowered, so the slot has the new id by the time the
            // chooser closes.
            Selection.Value = view.SelectedId;
            IsOpen.Value = false;
        }).AddTo(this);
    }
}

public sealed class RingDesignSelectorPresenter
    : RingSelectorPresenter<RingDesignSelectorView, RingDesignListItemViewData>
{
    IRingDesignQuery _ringDesignQuery = null!;

    protected override ReactiveProperty<int?> Selection => ScreenState.SelectedRingDesignId;

    protected override ReactiveProperty<bool> IsOpen => ScreenState.IsRingDesignSelectorOpen;

    [Inject]
    public void Inject(
        RingPresentScreenState screenState, IRingDesignQuery ringDesignQuery, Gate gate,
        DelayedLoadingScopeFactory loadingScopeFactory)
    {
        _ringDesignQuery = ringDesignQuery;
        InjectCommon(screenState, gate, loadingScopeFactory);
    }

    /// <summary>
    /// Copied into a list because ShowListAsync goes through it twice, for the pictures and for the
    /// rows, and matches the two by index.
    /// </summary>
    protected override IReadOnlyList<(int Id, string Filename)> FindAll() =>
        [.. _ringDesignQuery.FindAll().Select(design => (design.Id, design.Filename))];

    protected override RingDesignListItemViewData Row(int id, Picture? picture) => new(id, picture);
}

public sealed class RingBackgroundSelectorPresenter
    : RingSelectorPresenter<RingBackgroundSelectorView, RingBackgroundListItemViewData>
{
    IRingBackgroundQuery _ringBackgroundQuery = null!;

    protected override ReactiveProperty<int?> Selection => ScreenState.SelectedRingBackgroundId;

    protected override ReactiveProperty<bool> IsOpen => ScreenState.IsRingBackgroundSelectorOpen;

    [Inject]
    public void Inject(
        RingPresentScreenState screenState, IRingBackgroundQuery ringBackgroundQuery, Gate gate,
        DelayedLoadingScopeFactory loadingScopeFactory)
    {
        _ringBackgroundQuery = ringBackgroundQuery;
        InjectCommon(screenState, gate, loadingScopeFactory);
    }

    protected override IReadOnlyList<(int Id, string Filename)> FindAll() =>
        [.. _ringBackgroundQuery.FindAll().Select(background => (background.Id, background.Filename))];

    protected override RingBackgroundListItemViewData Row(int id, Picture? picture) => new(id, picture);
}

/// <summary>The slot that shows the chosen design or background, and opens its chooser.</summary>
public abstract class RingPictureSlotPresenter : Component
{
    public required RingSelectSlotView slotView { get; init; }

    public Gate Gate { get; private set; } = null!;

    protected RingPresentScreenState ScreenState { get; private set; } = null!;

    protected abstract ReactiveProperty<int?> Selection { get; }

    protected abstract ReactiveProperty<bool> IsOpen { get; }

    protected void InjectCommon(RingPresentScreenState screenState, Gate gate) =>
        (ScreenState, Gate) = (screenState, gate);

    /// <summary>
    /// A null result means there is no picture for the id, and the slot then keeps its placeholder.
    /// </summary>
    protected abstract string? ResolveFilename(int id);

    protected override void OnStart()
    {
        // Cleared before the subscription, so the slot starts on its placeholder even if the
        // shared state held an id.
        Selection.Value = null;
        Selection.SubscribeAwait(async (id, ct) =>
        {
            slotView.ShowPlaceholder();
            // Both a null choice and an id without a filename end here, with the placeholder
            // showing.
            if (id is not { } chosen || ResolveFilename(chosen) is not { } filename)
                return;

            var picture = await ResourceManager.LoadAsync<Picture>(filename, ct);
            // A load that ends after a newer choice must not put its picture over the newer one.
            ct.ThrowIfCancellationRequested();
            slotView.ShowImage(picture);
        }, AwaitOperation.Switch).AddTo(this);
        // Setting the flag is enough to open the chooser. If it is already up nothing happens,
        // since a ReactiveProperty does not publish an equal value.
        slotView.OnSelectClicked.SubscribeWithGate(Gate, _ => IsOpen.Value = true).AddTo(this);
    }
}

public sealed class RingDesignSlotPresenter : RingPictureSlotPresenter
{
    ResolveRingDesignIllustrationUseCase _resolveRingDesignIllustrationUseCase = null!;

    protected override ReactiveProperty<int?> Selection => ScreenState.SelectedRingDesignId;

    protected override ReactiveProperty<bool> IsOpen => ScreenState.IsRingDesignSelectorOpen;

    [Inject]
    public void Inject(
        RingPresentScreenState screenState, ResolveRingDesignIllustrationUseCase resolveRingDesignIllustrationUseCase,
        Gate gate)
    {
        _resolveRingDesignIllustrationUseCase = resolveRingDesignIllustrationUseCase;
        InjectCommon(screenState, gate);
    }

    protected override string? ResolveFilename(int id) => _resolveRingDesignIllustrationUseCase.Execute(id);
}

public sealed class RingBackgroundSlotPresenter : RingPictureSlotPresenter
{
    ResolveRingBackgroundIllustrationUseCase _resolveRingBackgroundIllustrationUseCase = null!;

    protected override ReactiveProperty<int?> Selection => ScreenState.SelectedRingBackgroundId;

    protected override ReactiveProperty<bool> IsOpen => ScreenState.IsRingBackgroundSelectorOpen;

    [Inject]
    public void Inject(
        RingPresentScreenState screenState,
        ResolveRingBackgroundIllustrationUseCase resolveRingBackgroundIllustrationUseCase, Gate gate)
    {
        _resolveRingBackgroundIllustrationUseCase = resolveRingBackgroundIllustrationUseCase;
        InjectCommon(screenState, gate);
    }

    protected override string? ResolveFilename(int id) => _resolveRingBackgroundIllustrationUseCase.Execute(id);
}
