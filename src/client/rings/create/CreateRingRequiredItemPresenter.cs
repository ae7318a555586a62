/*
 * Fills the list of fixed materials each time TargetStage takes a positive value. A run loads the
 * icons, builds the rows, hands them to the view and then reports to CreateRingScreenState, which
 * CreateRingPresenter waits on before it reveals the screen.
 */
using Corvane.ApplicationLayer.Item;
using Corvane.ApplicationLayer.Ring;
using Corvane.View.Ring.Create;

namespace Corvane.Presenter.Ring.Create;

/// <summary>What a stage always takes; from the second stage on, the product of the stage before comes first.</summary>
public sealed class CreateRingRequiredItemPresenter : Component
{
    RingCreationStageQuery _stages = null!;
    IItemQuery _items = null!;
    IItemHoldingQuery _holdings = null!;
    CreateRingScreenState _screenState = null!;

    public CreateRingRequiredItemListView view { get; set; } = null!;

    [Inject]
    public void Inject(
        RingCreationStageQuery stages, IItemQuery items, IItemHoldingQuery holdings,
        CreateRingScreenState screenState) =>
        (_stages, _items, _holdings, _screenState) = (stages, items, holdings, screenState);

    public async Task ShowStageAsync(int stage, CancellationToken ct)
    {
        try
        {
            var definition = _stages.FindByStage(stage);
            // Icons load side by side, and WhenAll returns them in the order of the items, so
            // icons[index] below matches its item.
            var icons = await Task.WhenAll(definition.RequiredItems.Select(item =>
                CreateRingImageLoader.LoadAsync(_items.GetIconKey(item.ItemId), ct)));
            ct.ThrowIfCancellationRequested();
            List<CreateRingRequiredItemViewData> rows = [.. definition.RequiredItems.Select((item, index) =>
                new CreateRingRequiredItemViewData(icons[index], _holdings.GetCount(item.ItemId), item.Quantity))];
            // Stage 1 has no product before it. For stage 2 the picture of stage 1's product goes
            // on top, with fixed counts of 1 held and 1 needed that are not read from the
            // holdings.
            if (stage - 1 >= 1)
            {
                var before = _stages.FindByStage(stage - 1);
                var product = await CreateRingImageLoader.LoadAsync(before.AfterImageKey, ct);
                ct.ThrowIfCancellationRequested();
                rows.Insert(0, new(product, 1, 1));
            }

            view.ShowRequiredItems(rows);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception failure)
        {
            Log.Warning($"[CreateRingRequiredItemPresenter] 必要素材の表示に失敗した。{failure}");
        }

        // Reports completion after a failure too, or the screen would wait without end. A
        // cancelled run stays silent, so that it cannot mark a newer stage's list as ready.
        if (!ct.IsCancellationRequested)
            _screenState.CompleteRequiredItems();
    }

    protected override void OnStart() =>
        _screenState.TargetStage.Where(stage => stage > 0)
            .SubscribeAwait(async (stage, ct) => await ShowStageAsync(stage, ct), AwaitOperation.Switch)
            .AddTo(this);
}
