/*
 * Shows a stage's optional materials and turns the row buttons into a selection kept in the shared
 * screen state. A new target stage loads the icons, replaces the rows and wires their buttons.
 * Each accepted click edits the selection and then refreshes everything from it, publishing the
 * total that the forge button depends on. The stage, the point table and the rows are replaced
 * together and must describe the same stage.
 */
using Corvane.ApplicationLayer.Item;
using Corvane.ApplicationLayer.Ring;
using Corvane.View.Ring.Create;

namespace Corvane.Presenter.Ring.Create;

/// <summary>
/// The materials that pay a stage's points: how many of each are chosen, within what is held, until the points
/// reach the need. A choice is never trimmed back to the need: what lies past it is spent too.
/// </summary>
public sealed class CreateRingOptionalItemSelectionPresenter : Component
{
    public const double ButtonContinuousPressIntervalMs = 100;

    /// <summary>
    /// Holds the subscriptions of the rows now shown. They are kept apart from those tied to the
    /// component because rows are replaced with each stage.
    /// </summary>
    readonly List<IDisposable> _itemQuantityButtonSubscriptions = [];
    RingCreationStageQuery _ringCreationStageQuery = null!;
    IItemQuery _itemQuery = null!;
    IItemHoldingQuery _itemHoldingQuery = null!;
    CreateRingScreenState _screenState = null!;
    RingCreationStageDto? _stage;
    Dictionary<int, int> _pointsByItemId = [];
    IReadOnlyList<CreateRingOptionalItemView> _optionalItemViews = [];

    public CreateRingOptionalItemListView view { get; set; } = null!;

    Dictionary<int, int> Selection => _screenState.SelectedOptionalItems;

    [Inject]
    public void Inject(
        RingCreationStageQuery stages, IItemQuery items, IItemHoldingQuery holdings,
        CreateRingScreenState screenState) =>
        (_ringCreationStageQuery, _itemQuery, _itemHoldingQuery, _screenState) = (stages, items, holdings, screenState);

    public async Task ShowStageAsync(int stage, CancellationToken ct)
    {
        // Old rows stay visible while icons load, so their buttons are disconnected first and
        // cannot change the selection for the new stage.
        DisposeButtonSubscriptions();
        try
        {
            var definition = _ringCreationStageQuery.FindByStage(stage);
            var icons = await Task.WhenAll(definition.OptionalItemPoints.Select(item =>
                CreateRingImageLoader.LoadAsync(_itemQuery.GetIconKey(item.ItemId), ct)));
            // Nothing has been written up to this point, so a superseded run leaves the fields and
            // rows to its successor.
            ct.ThrowIfCancellationRequested();
            var candidates = definition.OptionalItemPoints
                .Select((item, index) => new CreateRingOptionalItemCandidateViewData(
                    item.ItemId, icons[index], item.Point, _itemHoldingQuery.GetCount(item.ItemId)))
                .OrderBy(candidate => candidate.PossessedQuantity > 0 ? 0 : 1)
                .ToList();
            _stage = definition;
            _pointsByItemId = definition.OptionalItemPoints.ToDictionary(item => item.ItemId, item => item.Point);
            _optionalItemViews = view.ShowOptionalItemCandidates(candidates);
            foreach (var row in _optionalItemViews)
                Wire(row);

            RefreshSelectionDisplay();
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception failure)
        {
            Log.Warning($"[CreateRingOptionalItemSelectionPresenter] 素材一覧の表示に失敗した。{failure}");
        }

        // Also reached after a logged failure, so that a broken list does not keep the screen
        // waiting. A cancelled run must not report, because the stage it loaded is no longer the
        // target.
        if (!ct.IsCancellationRequested)
            _screenState.CompleteOptionalItems();
    }

    public void ResetSelection()
    {
        // Before the first stage is shown there is nothing to reset.
        if (_stage is null)
            return;

        Selection.Clear();
        RefreshSelectionDisplay();
    }

    /// <summary>
    /// Recalculates every row, not just the changed one, since reaching the need disables adding on
    /// all of them and dropping below it enables adding again.
    /// </summary>
    public void RefreshSelectionDisplay()
    {
        var total = CalculateTotalPoint();
        var need = _stage?.NeedPoint ?? 0;
        view.SetTotalPoint(total, need);
        // Publishing the total is what makes the creation presenter evaluate its forge button
        // again.
        _screenState.SelectedTotalPoint.Value = total;
        foreach (var row in _optionalItemViews)
        {
            var chosen = Selection.GetValueOrDefault(row.ItemId);
            var held = _itemHoldingQuery.GetCount(row.ItemId);
            row.SetSelectedCount(chosen);
            row.SetMasked(held < 1);
            row.SetDecrementInteractable(chosen > 0);
            row.SetMinInteractable(chosen > 0);
            // Adding stops at the held count or once the need is met. With a need of 100, a total
            // of 90 still allows a 20 point item, giving 110, after which no row can add.
            var canAdd = chosen < held && total < need;
            row.SetIncrementInteractable(canAdd);
            row.SetMaxInteractable(canAdd);
        }
    }

    /// <summary>
    /// Without a stage the need counts as 0, so nothing can be added.
    /// </summary>
    public bool CanIncrement(int itemId) =>
        Selection.GetValueOrDefault(itemId) < _itemHoldingQuery.GetCount(itemId)
        && CalculateTotalPoint() < (_stage?.NeedPoint ?? 0);

    /// <summary>
    /// An item missing from the current stage's table counts for 0 points.
    /// </summary>
    public int CalculateTotalPoint() =>
        Selection.Sum(item => item.Value * _pointsByItemId.GetValueOrDefault(item.Key));

    public void OnIncrementClicked(CreateRingOptionalItemView row)
    {
        // Checked here as well as on the button, because the handler is public and the counts may
        // have changed since the last refresh.
        if (!CanIncrement(row.ItemId))
            return;

        Selection[row.ItemId] = Selection.GetValueOrDefault(row.ItemId) + 1;
        Changed(row);
    }

    public void OnDecrementClicked(CreateRingOptionalItemView row)
    {
        // Returns for a count of 0 and otherwise captures the count for use below.
        if (Selection.GetValueOrDefault(row.ItemId) is not (>= 1 and var count))
            return;

        // Removing the entry at 1 keeps zero quantities out of the dictionary that is sent with
        // the request.
        if (count == 1)
            Selection.Remove(row.ItemId);
        else
            Selection[row.ItemId] = count - 1;

        Changed(row);
    }

    public void OnMinClicked(CreateRingOptionalItemView row)
    {
        // Remove reports whether there was an entry, so an unchosen item causes neither a refresh
        // nor a sound.
        if (Selection.Remove(row.ItemId))
            Changed(row);
    }

    /// <summary>The fewest of this material that reach the need, within what is held.</summary>
    public void OnMaxClicked(CreateRingOptionalItemView row)
    {
        var chosen = Selection.GetValueOrDefault(row.ItemId);
        var held = _itemHoldingQuery.GetCount(row.ItemId);
        // Takes the smaller of what the need asks for and what is left. With need 100, total 30
        // and 20 points each, 4 are wanted; holding 5 with 3 chosen leaves 2, so 2 are added.
        var added = Math.Min(StepsToNeed(_stage?.NeedPoint ?? 0, CalculateTotalPoint(),
            _pointsByItemId.GetValueOrDefault(row.ItemId)), held - chosen);
        // Covers a need already met, an item worth no points and a holding at or below the chosen
        // count.
        if (added <= 0)
            return;

        Selection[row.ItemId] = chosen + added;
        Changed(row);
    }

    /// <summary>How many items of so many points close the gap between the total and the need, rounded up.</summary>
    public static int StepsToNeed(int need, int total, int points) =>
        points >= 1 ? (int)MathF.Ceiling((float)Math.Max(0, need - total) / points) : 0;

    protected override void OnStart()
    {
        view.OnResetClicked.Subscribe(_ => ResetSelection()).AddTo(this);
        // Switch cancels the run for the previous stage when a new one arrives, so two loads
        // cannot both fill the list. Stages of 0 or less are ignored.
        _screenState.TargetStage.Where(stage => stage > 0)
            .SubscribeAwait(async (stage, ct) => await ShowStageAsync(stage, ct), AwaitOperation.Switch)
            .AddTo(this);
    }

    protected override void OnDestroy() => DisposeButtonSubscriptions();

    void Wire(CreateRingOptionalItemView row)
    {
        // Interactability is tested on every event, so a held button stops counting as soon as a
        // refresh disables it.
        _itemQuantityButtonSubscriptions.Add(row.OnIncrementPressed(ButtonContinuousPressIntervalMs)
            .Where(_ => row.IsIncrementInteractable).Subscribe(_ => OnIncrementClicked(row)));
        _itemQuantityButtonSubscriptions.Add(row.OnDecrementPressed(ButtonContinuousPressIntervalMs)
            .Where(_ => row.IsDecrementInteractable).Subscribe(_ => OnDecrementClicked(row)));
        _itemQuantityButtonSubscriptions.Add(row.OnMaxClicked.Subscribe(_ => OnMaxClicked(row)));
        _itemQuantityButtonSubscriptions.Add(row.OnMinClicked.Subscribe(_ => OnMinClicked(row)));
    }

    void Changed(CreateRingOptionalItemView row)
    {
        RefreshSelectionDisplay();
        row.PlayQuantityChangedSound();
    }

    void DisposeButtonSubscriptions()
    {
        foreach (var subscription in _itemQuantityButtonSubscriptions)
            subscription.Dispose();

        // Cleared as well as disposed, because the list is filled again for the next stage.
        _itemQuantityButtonSubscriptions.Clear();
    }
}
