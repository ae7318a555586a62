/*
 * Runs the music list popup, from filling its recycled rows to previewing and confirming a track.
 * Inject must come before OnStart, which subscribes to everything and then loads the list. The
 * selected id in the property drives the display: a tap writes it, and its subscription updates
 * the confirm button and refreshes the rows. Confirming and closing both end in ClosePopup, which
 * starts the main music again and destroys the popup.
 */
using Corvane.Model;
using Corvane.View;

namespace Corvane.Presenter;

/// <summary>The music list: a tap previews a track, a second stops it, and confirming hands it back.</summary>
public sealed class BgmListPopupPresenter : Component, IListSource
{
    const int PoolCapacity = 10;

    static readonly Color _normal1 = new(0, 0, 0, 0.25f);
    static readonly Color _normal2 = new(0.5f, 0.5f, 0.5f, 0.25f);
    static readonly Color Selected = Color.FromRgb(0x1e41c6).WithAlpha(SelectedAlpha);

    /// <summary>
    /// Being a constant, it can be used by Selected above; a static readonly field declared here
    /// would still be 0 at that point.
    /// </summary>
    const float SelectedAlpha = 0.55f;

    /// <summary>
    /// Emptied bags waiting for the next row that appears. The capacity is only the starting size,
    /// not a limit.
    /// </summary>
    readonly Stack<CompositeDisposable> pool = new(PoolCapacity);
    readonly Dictionary<BgmListCellView, CompositeDisposable> bags = [];
    RecyclingList scroller = null!;
    Func<BgmListCellView> cellTemplate = null!;
    BgmRepository repository = null!;
    HomeSceneBgmPlayer bgmPlayer = null!;
    BgmListPopupProperty property = null!;
    Gate gate = null!;

    public SceneObject bgmListPop { get; set; } = null!;

    public Label settingBgmTitle { get; set; } = null!;

    public Button confirmButton { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    [Inject]
    public void Inject(RecyclingList list, Func<BgmListCellView> template, BgmRepository bgms,
        HomeSceneBgmPlayer player, BgmListPopupProperty popup, Gate screenGate) =>
        (scroller, cellTemplate, repository, bgmPlayer, property, gate) =
        (list, template, bgms, player, popup, screenGate);

    /// <summary>
    /// Rows alternate by their place in the list, from 0: the first, third, ... are grey, the others dark; the
    /// chosen one is blue.
    /// </summary>
    public static Color BackgroundOf(int position, bool isSelected) =>
        isSelected ? Selected : position % 2 == 1 ? _normal1 : _normal2;

    public int GetNumberOfCells(RecyclingList list) => repository.GetBgmList().Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => BgmListCellView.Height;

    public CellView GetCellView(RecyclingList list, int dataIndex) => list.Obtain(cellTemplate);

    public void SetCurrentBgmTitle()
    {
        // An id missing from the list has index -1, so the title reads "0 Home Theme": position 0
        // and the repository's fallback track.
        var position = repository.GetBgmListIndex(property.CurrentBgmId) + 1;
        settingBgmTitle.Text = $"{position} {repository.GetBgm(property.CurrentBgmId).SongTitle}";
    }

    public void SetConfirmButtonInteractable(int selectedId) => confirmButton.Interactable = selectedId != 0;

    public void OnClickBgmButton(int position)
    {
        var track = repository.GetBgmByIndex(position);
        // With track 1020 selected, a tap on its row sets the selection to 0 and stops the sound;
        // a tap on another row selects and plays that one instead.
        if (property.SelectedBgmId.CurrentValue == track.Id)
        {
            property.SetSelectedBgm(0);
            BGMManager.Instance.Stop();
        }
        else
        {
            property.SetSelectedBgm(track.Id);
            BGMManager.Instance.Play(track.FileIntro, track.FileBody);
        }
    }

    public void OnClickConfirm()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // Listeners are told before the popup closes, so the main music starts after they have
        // handled the choice.
        property.ConfirmBgm();
        ClosePopup();
    }

    public void ClosePopup()
    {
        bgmPlayer.PlayMainBgm();
        bgmListPop.Destroy();
    }

    public void DecorateCellView(BgmListCellView cell)
    {
        var track = repository.GetBgmByIndex(cell.DataIndex);
        var isSelected = property.SelectedBgmId.CurrentValue == track.Id;
        cell.SetBgmButtonData(track.SongTitle, cell.DataIndex + 1, BackgroundOf(cell.DataIndex, isSelected),
            isSelected);
    }

    protected override void OnStart()
    {
        bgmListPop.OnEnableImmediately().Subscribe(_ =>
        {
            BGMManager.Instance.Stop();
            SetCurrentBgmTitle();
        }).AddTo(this);
        confirmButton.Clicked.SubscribeWithGate(gate, _ => OnClickConfirm()).AddTo(this);
        closeButton.Clicked.SubscribeWithGate(gate, _ => ClosePopup()).AddTo(this);
        // Subscribing delivers the current value at once, which gives the confirm button its first
        // state.
        property.SelectedBgmId.Subscribe(id =>
        {
            SetConfirmButtonInteractable(id);
            scroller.RefreshCells();
        }).AddTo(this);

        scroller.Source = this;
        // Subscribed before Reload, so that the rows which Reload brings into view are activated
        // too.
        scroller.CellViewVisibilityChangedAsObservable<BgmListCellView>().NotNull().Subscribe(cell =>
        {
            if (cell.IsShown)
                ActivateCell(cell);
            else
                DeactivateCell(cell);
        }).AddTo(this);
        scroller.Reload();
        // The index is -1 when the current track is not in the list, and then no jump is made.
        if (repository.GetBgmListIndex(property.CurrentBgmId) is >= 0 and var index)
            scroller.JumpTo(index, viewPoint: 1, cellPoint: 1);
    }

    protected override void OnDestroy()
    {
        foreach (var bag in bags.Values.Concat(pool))
            bag.Dispose();
    }

    void ActivateCell(BgmListCellView cell)
    {
        var bag = pool.TryPop(out var reused) ? reused : new CompositeDisposable();
        bags[cell] = bag;
        // DataIndex is read at the tap, not stored here, so the handler follows the cell's present
        // row.
        bag.Add(cell.OnClickAsObservable().Subscribe(_ => OnClickBgmButton(cell.DataIndex)));
        bag.Add(cell.OnRefreshView().Subscribe(_ => DecorateCellView(cell)));
        // The subscription above covers only later refreshes, so the first content is set
        // directly.
        DecorateCellView(cell);
    }

    void DeactivateCell(BgmListCellView cell)
    {
        // A cell that has no bag was not active, so there is nothing to release.
        if (!bags.Remove(cell, out var bag))
            return;

        // Clear ends the row's subscriptions but keeps the bag usable; a disposed
        // CompositeDisposable would dispose at once whatever is added to it later.
        bag.Clear();
        pool.Push(bag);
    }
}
