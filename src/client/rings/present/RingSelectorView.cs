/*
 * Shows a popup list and holds the pick made in it until the presenter confirms it. An opening
 * runs ApplySelection, ApplyScrollPosition, SetVisible, ShowList, WaitForImagesAsync and
 * ShowPrepared in that order, with input locked up to the last step. A tap changes SelectedId and
 * the row marks; the presenter reads SelectedId when OK is clicked.
 */
namespace Corvane.View.Ring;

/// <summary>A row of a ring chooser: the id of a design or a background, and its loaded picture.</summary>
public interface IRingListItemViewData
{
    int Id { get; }

    Picture? Sprite { get; }
}

public sealed record RingDesignListItemViewData(int Id, Picture? Sprite) : IRingListItemViewData;

public sealed record RingBackgroundListItemViewData(int Id, Picture? Sprite) : IRingListItemViewData;

/// <summary>
/// A popup list of pictures to choose one from. A tap only picks a row; OK hands the pick to the presenter, and the
/// scroll position of the last OK comes back at the next opening.
/// </summary>
public abstract class RingSelectorView<TItem> : Component where TItem : IRingListItemViewData
{
    readonly List<RingSelectableListItemView> _instantiatedItems = [];
    /// <summary>
    /// Starts at 1, is replaced on OK and goes back to 1 when the selection is cleared.
    /// </summary>
    float _confirmedScrollPosition = 1;

    public SceneObject root { get; set; } = null!;

    public Group popupCanvasGroup { get; set; } = null!;

    public FadeByCanvasGroupAlpha popupFade { get; set; } = null!;

    public ScrollView scrollRect { get; set; } = null!;

    public SceneObject contentArea { get; set; } = null!;

    public Func<RingSelectableListItemView> itemTemplate { get; set; } = null!;

    public Button okButton { get; set; } = null!;

    public Button cancelButton { get; set; } = null!;

    /// <summary>
    /// The pick in the open list, which may differ from the confirmed choice until OK.
    /// </summary>
    public int? SelectedId { get; private set; }

    public IReadOnlyList<RingSelectableListItemView> Items => _instantiatedItems;

    public Observable<Unit> OnOkClicked => okButton.Clicked.AsObservable();

    public Observable<Unit> OnCancelClicked => cancelButton.Clicked.AsObservable();

    public void SetVisible(bool visible)
    {
        // A fade still running would overwrite the start alpha set next. The group is locked for
        // showing as well as hiding, and ShowPrepared unlocks it.
        popupFade.StopAllRoutines();
        (popupCanvasGroup.Alpha, popupCanvasGroup.Interactable) = (popupFade.beginValue, false);
        root.SetActive(visible);
    }

    public void ApplySelection(int? selectedId)
    {
        SelectedId = selectedId;
        okButton.Interactable = selectedId.HasValue;
        foreach (var item in _instantiatedItems)
            item.SetSelected(selectedId == item.Id);
    }

    public void ShowList(IReadOnlyList<TItem> rows, int? selectedId)
    {
        // Rows of the previous opening are removed first; their click subscriptions are bound to
        // the items by AddTo.
        foreach (var item in _instantiatedItems)
            item.Owner.Destroy();
        _instantiatedItems.Clear();
        SelectedId = selectedId;
        // Without a choice OK stays off until a row is tapped, so OK cannot confirm a null.
        okButton.Interactable = selectedId.HasValue;
        foreach (var row in rows)
        {
            var item = itemTemplate();
            item.Owner.SetParent(contentArea);
            item.Owner.Scale = Vector2.One;
            item.Setup(row.Id, row.Sprite);
            item.SetSelected(selectedId == row.Id);
            // The lambda captures the row of its own pass through the loop, so each item picks its
            // own id.
            item.OnClicked.Subscribe(_ =>
            {
                BGMManager.Instance.PlaySE(SoundEffect.PING2);
                Pick(row.Id);
            }).AddTo(item);
            _instantiatedItems.Add(item);
        }
    }

    public async Task WaitForImagesAsync(CancellationToken ct)
    {
        await RingImageWaits.WaitStrictlyAsync(root, ct);
        // The value is discarded; the read counts only for what the getter does before the
        // position is set.
        _ = contentArea.Rect;
        // Applied a second time, because the rows were rebuilt after the presenter's first call.
        ApplyScrollPosition();
    }

    public void ShowPrepared()
    {
        popupCanvasGroup.Interactable = true;
        popupFade.FadeIn();
    }

    public void ShowError(string message) => RingPopups.ShowError(message, Texts.Get(GameTextNumber.OK));

    public void SaveScrollPosition() => _confirmedScrollPosition = scrollRect.VerticalPosition;

    public void ResetScrollPosition() => _confirmedScrollPosition = 1;

    public void ApplyScrollPosition()
    {
        // Leftover scrolling would carry the list away from the position set below.
        scrollRect.StopMovement();
        scrollRect.VerticalPosition = _confirmedScrollPosition;
    }

    protected override void OnCreate()
    {
        OnOkClicked.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PI)).AddTo(this);
        OnCancelClicked.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.SWIPE)).AddTo(this);
    }

    /// <summary>
    /// Marks the tapped row and unmarks the rest: with rows 1, 2 and 3, a tap on 2 leaves just 2
    /// selected and turns OK on.
    /// </summary>
    void Pick(int id)
    {
        SelectedId = id;
        okButton.Interactable = true;
        foreach (var item in _instantiatedItems)
            item.SetSelected(item.Id == id);
    }
}

public sealed class RingDesignSelectorView : RingSelectorView<RingDesignListItemViewData>;

public sealed class RingBackgroundSelectorView : RingSelectorView<RingBackgroundListItemViewData>;
