/*
 * Draws the optional materials: a list view that owns the rows and the point gauge, and a row view
 * for each material. Neither decides anything about the selection; they show the values they are
 * given and expose button presses as streams. The list creates rows from its template for every
 * stage, and the selection presenter wires and updates the rows it gets back.
 */
using System.Globalization;

namespace Corvane.View.Ring.Create;

/// <summary>One material that a stage takes for points.</summary>
public sealed record CreateRingOptionalItemCandidateViewData(
    int ItemId, Picture? Icon, int Point, int PossessedQuantity);

public sealed class CreateRingOptionalItemListView : Component
{
    /// <summary>
    /// The rows this list made and must destroy before showing others.
    /// </summary>
    readonly List<CreateRingOptionalItemView> _instantiatedOptionalItems = [];

    public SceneObject optionalItemContentArea { get; set; } = null!;

    /// <summary>
    /// Called once per candidate, so it must return a new row each time.
    /// </summary>
    public Func<CreateRingOptionalItemView> rowTemplate { get; set; } = null!;

    public Label totalPointText { get; set; } = null!;

    public Label needPointText { get; set; } = null!;

    public Gauge totalPointBarFillImage { get; set; } = null!;

    public Button resetButton { get; set; } = null!;

    public Observable<Unit> OnResetClicked => resetButton.Clicked.AsObservable();

    public IReadOnlyList<CreateRingOptionalItemView> ShowOptionalItemCandidates(
        IReadOnlyList<CreateRingOptionalItemCandidateViewData> candidates)
    {
        // Destroys the earlier rows, so references and subscriptions to them must not be used
        // after this call.
        foreach (var row in _instantiatedOptionalItems)
            row.Owner.Destroy();

        _instantiatedOptionalItems.Clear();
        foreach (var candidate in candidates)
        {
            var row = rowTemplate();
            row.Owner.SetParent(optionalItemContentArea);
            row.Owner.Scale = Vector2.One;
            // Row controls must already be bound by the template, as Setup writes to them
            // directly.
            row.Setup(candidate.ItemId, candidate.Icon, candidate.Point, candidate.PossessedQuantity);
            _instantiatedOptionalItems.Add(row);
        }

        // Returns a copy in candidate order, so clearing the internal list next time does not
        // empty the one the caller holds.
        return [.. _instantiatedOptionalItems];
    }

    public void SetTotalPoint(int total, int need)
    {
        totalPointText.Text = total.ToString("N0", CultureInfo.InvariantCulture);
        needPointText.Text = need.ToString("N0", CultureInfo.InvariantCulture);
        // The gauge stops at full while the text shows the true total: 150 of 200 gives 0.75, and
        // 250 of 200 gives 1 beside the text 250. A need below 1 shows a full gauge and avoids
        // dividing by zero.
        totalPointBarFillImage.Value = need >= 1 ? Math.Clamp((float)total / need, 0, 1) : 1;
    }

    /// <summary>
    /// The reset sound plays here on every click, whether or not anything was chosen.
    /// </summary>
    protected override void OnCreate() =>
        OnResetClicked.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.SWIPE)).AddTo(this);
}

public sealed class CreateRingOptionalItemView : Component
{
    /// <summary>How long a held button waits before it repeats.</summary>
    public const double FirstRepeatDelayMilliseconds = 450;

    public Image iconImage { get; set; } = null!;

    public Label pointText { get; set; } = null!;

    public Label possessedCountText { get; set; } = null!;

    public Label selectedCountText { get; set; } = null!;

    public Button incrementButton { get; set; } = null!;

    public Button decrementButton { get; set; } = null!;

    public Button maxButton { get; set; } = null!;

    public Button minButton { get; set; } = null!;

    /// <summary>Laid over a material that is not held.</summary>
    public SceneObject mask { get; set; } = null!;

    /// <summary>
    /// Ties the row to its entry in the selection. It is 0 until Setup has run.
    /// </summary>
    public int ItemId { get; private set; }

    /// <summary>
    /// Reads the button itself, so there is no second flag that could disagree with what is shown.
    /// </summary>
    public bool IsIncrementInteractable => incrementButton.Interactable;

    public bool IsDecrementInteractable => decrementButton.Interactable;

    public Observable<Unit> OnMaxClicked => maxButton.Clicked.AsObservable();

    public Observable<Unit> OnMinClicked => minButton.Clicked.AsObservable();

    public void Setup(int itemId, Picture? icon, int points, int held)
    {
        ItemId = itemId;
        iconImage.Picture = icon;
        // A picture that could not be loaded arrives as null, and the image is then switched off
        // while the rest of the row remains usable.
        iconImage.Enabled = icon is not null;
        pointText.Text = string.Format(CultureInfo.InvariantCulture, "{0}pt", points);
        possessedCountText.Text = CreateRingView.FormatHeld(held);
    }

    public void SetSelectedCount(int count) => selectedCountText.Text = count.ToString(CultureInfo.InvariantCulture);

    public void SetIncrementInteractable(bool interactable) => incrementButton.Interactable = interactable;

    public void SetDecrementInteractable(bool interactable) => decrementButton.Interactable = interactable;

    public void SetMaxInteractable(bool interactable) => maxButton.Interactable = interactable;

    public void SetMinInteractable(bool interactable) => minButton.Interactable = interactable;

    /// <summary>
    /// One stream carries both the click and the repeats of a held press. With an interval of 100
    /// ms, repeats start after 450 ms and then follow at that interval, so a short press counts
    /// once.
    /// </summary>
    public Observable<Unit> OnIncrementPressed(double intervalMilliseconds) =>
        incrementButton.OnClickOrRepeatAsObservable(intervalMilliseconds, FirstRepeatDelayMilliseconds);

    public Observable<Unit> OnDecrementPressed(double intervalMilliseconds) =>
        decrementButton.OnClickOrRepeatAsObservable(intervalMilliseconds, FirstRepeatDelayMilliseconds);

    /// <summary>
    /// Only toggles the overlay; the buttons are disabled separately through their own setters.
    /// </summary>
    public void SetMasked(bool masked) => mask.SetActive(masked);

    /// <summary>
    /// Kept out of SetSelectedCount, because a refresh sets the count on every row and would play
    /// it many times.
    /// </summary>
    public void PlayQuantityChangedSound() => BGMManager.Instance.PlaySE(SoundEffect.SkillDecide);
}
