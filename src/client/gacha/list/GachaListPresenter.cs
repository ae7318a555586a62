/*
 * Feeds the recycling list with gachas and turns a tap on a cell into a change of the displayed
 * gacha. Once GachaManager has a list, it is copied, the scroller gets its source and the
 * subscriptions are made. From then on a cell that comes into view is bound and decorated, and one
 * that leaves is unbound and blanked. A tap only tells the manager the index; the frame moves when
 * the manager reports the change and the cells are refreshed.
 */
namespace Corvane.Gacha;

/// <summary>Fills the list of gachas, and displays the one that is tapped.</summary>
public sealed class GachaListPresenter : Component, IListSource
{
    /// <summary>
    /// In milliseconds. A picture that comes after 60 shows no loading sign; one that comes after
    /// 250 shows it from 100 until then.
    /// </summary>
    const double DelayTimeToShowLoadingImage = 100;

    /// <summary>
    /// Holds an entry for a cell from its activation to its deactivation; the bag ends the cell's
    /// subscriptions and tells late picture loads that the row is gone.
    /// </summary>
    readonly Dictionary<GachaListCellView, CompositeDisposable> DisposableByCellView = [];
    IReadOnlyList<Gacha> GachaDataList = [];
    GachaManager GachaManager = null!;
    RecyclingList GachaListScroller = null!;
    Func<GachaListCellView> cellTemplate = null!;
    Gate Gate = null!;

    [Inject]
    public void Inject(GachaManager manager, RecyclingList scroller, Func<GachaListCellView> template, Gate gate) =>
        (GachaManager, GachaListScroller, cellTemplate, Gate) = (manager, scroller, template, gate);

    public int GetNumberOfCells(RecyclingList list) => GachaDataList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => GachaListCellView.Height;

    public CellView GetCellView(RecyclingList list, int dataIndex) => list.Obtain(cellTemplate);

    protected override void OnStart() => InitializeScrollerAsync(Lifetime).Forget();

    protected override void OnDestroy() => DisposableByCellView.Values.ToList().ForEach(bag => bag.Dispose());

    async Task InitializeScrollerAsync(CancellationToken token)
    {
        await LoadGachaDataListAsync(token);
        // The source is set after the first load and the visibility subscription is made before
        // Reload, so the first cells shown find their data and are activated.
        GachaListScroller.Source = this;
        var changes = GachaListScroller.CellViewVisibilityChangedAsObservable<GachaListCellView>().NotNull();
        changes.Subscribe(cell =>
        {
            if (cell.IsShown)
                ActivateCell(cell);
            else
                DeactivateCell(cell);
        }).AddTo(this);
        // The signal also comes when no list was received, so the handler waits for one. Switch
        // cancels that wait when a newer change arrives, and the scroll position is handed back to
        // keep the player's place.
        GachaManager.OnGachaDataChanged.SubscribeAwait(async (_, newer) =>
        {
            await LoadGachaDataListAsync(newer);
            GachaListScroller.Reload(GachaListScroller.NormalizedPosition);
        }, AwaitOperation.Switch).AddTo(this);
        GachaManager.OnDisplayedGachaChanged.Subscribe(_ => GachaListScroller.RefreshCells()).AddTo(this);
        GachaListScroller.Reload();
        GachaListScroller.JumpTo(GachaManager.DisplayedGachaIndex, viewPoint: 1, cellPoint: 1);
    }

    async Task LoadGachaDataListAsync(CancellationToken token)
    {
        await Wait.Until(() => GachaManager.GetGachaDataList() is not null, token);
        // A copy, because the manager drops its own list to null during a reload while cells here
        // still have to be drawn.
        GachaDataList = [.. GachaManager.GetGachaDataList()!];
    }

    void ActivateCell(GachaListCellView cell)
    {
        // The bag has to be stored before DecorateCellView runs, since a cell without one gets
        // nothing but the loading sign.
        DisposableByCellView[cell] =
        [
            cell.OnClickAsObservable().SubscribeWithGate(Gate, _ => GachaManager.ShowGachaByIndex(cell.DataIndex)),
            cell.OnRefreshView().Subscribe(_ => DecorateCellView(cell)),
        ];
        DecorateCellView(cell);
    }

    void DeactivateCell(GachaListCellView cell)
    {
        if (DisposableByCellView.Remove(cell, out var bag))
            bag.Dispose();
        cell.Initialize();
    }

    void DecorateCellView(GachaListCellView cell)
    {
        cell.HideLoading().HideFrame();
        // Also reached when a reloaded list is shorter and the cell's index lies past its end; the
        // loading sign then stands in for the row.
        if (!DisposableByCellView.TryGetValue(cell, out var bag)
            || GachaDataList.ElementAtOrDefault(cell.DataIndex) is not { } gacha)
        {
            cell.ShowLoading();
            return;
        }

        cell.Name.Text = LocalizeManager.GetLocalizeWord(gacha.name);
        if (cell.DataIndex == GachaManager.DisplayedGachaIndex)
            cell.ShowFrame();
        // A refresh that only moves the frame ends here and keeps the picture, without clearing or
        // loading it again.
        if (cell.IsSameImageKey(gacha.SmallBannerImageName))
            return;

        cell.SetImage(null, null);
        bag.Add(Observable.Timer(TimeSpan.FromMilliseconds(DelayTimeToShowLoadingImage))
            .Where(_ => !cell.IsImageSet).Subscribe(_ => cell.ShowLoading()));
        ResourceManager.Instance.StartRoutine(ResourceManager.Load<Picture>(gacha.SmallBannerImageName, picture =>
        {
            // A disposed bag means that the cell was hidden meanwhile and may show another row, so
            // the late picture is dropped. A null picture leaves the loading sign on.
            if (picture is not null && !bag.IsDisposed)
                cell.HideLoading().SetImage(picture, gacha.SmallBannerImageName);
        }));
    }
}
