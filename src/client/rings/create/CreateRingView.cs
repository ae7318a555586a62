/*
 * Shows the ring-making screen: its reveal, the progress pictures and the list of required
 * materials. A stage goes through CreateRingView in the order PreparePresentation,
 * WaitForImagesAsync, PrepareLayoutAsync, ShowPrepared. Meanwhile CreateRingProgressView and
 * CreateRingRequiredItemListView receive their data, and the list makes one
 * CreateRingRequiredItemView per row.
 */
using System.Globalization;

namespace Corvane.View.Ring.Create;

/// <summary>The forge's screen: hidden and closed to taps while a stage is prepared, then faded in.</summary>
public sealed class CreateRingView : Component
{
    public Button createButton { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    public Group screenCanvasGroup { get; set; } = null!;

    public FadeByCanvasGroupAlpha[] stageFades { get; set; } = [];

    public Observable<Unit> OnCreateButtonClicked => createButton.Clicked.AsObservable();

    public Observable<Unit> OnBackClicked => backButton.Clicked.AsObservable();

    /// <summary>A held count as the lists show it: past 9999 only that it is more.</summary>
    public static string FormatHeld(int held) =>
        held >= 10000 ? "9999+" : held.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The outer group stays opaque and catches the pointer, while only the groups to be faded go
    /// to alpha 0. Also run from OnCreate, so the screen starts out hidden.
    /// </summary>
    public void PreparePresentation()
    {
        screenCanvasGroup.Alpha = 1;
        screenCanvasGroup.Interactable = false;
        screenCanvasGroup.BlocksPointer = true;
        foreach (var fade in stageFades)
        {
            // A fade still running from the stage before is stopped first, as it could raise the
            // alpha again after the reset below.
            fade.Stop();
            var group = fade.TargetCanvasGroup ??= fade.Owner.GetOrAdd<Group>();
            group.Alpha = 0;
            group.Interactable = false;
        }

        // ShowPrepared does not turn this button back on; that takes a separate call to
        // SetCreateButtonInteractable.
        SetCreateButtonInteractable(false);
    }

    public void ShowPrepared()
    {
        // Taps are accepted from the start of the fade, not from its end.
        screenCanvasGroup.Interactable = true;
        foreach (var fade in stageFades)
        {
            (fade.TargetCanvasGroup ??= fade.Owner.GetOrAdd<Group>()).Interactable = true;
            fade.FadeIn();
        }
    }

    public async Task WaitForImagesAsync(CancellationToken ct)
    {
        // Takes only images active and enabled at this moment, so rows have to be in place before
        // the call.
        var images = Owner.GetAllInChildren<ImageAutoLoad>()
            .Where(image => image.Owner.IsActive && image.Enabled).ToList();
        await Task.WhenAll(images.Select(image => WaitForAsync(image, ct)));
    }

    public async Task PrepareLayoutAsync(CancellationToken ct)
    {
        // Scroll positions are set after the frame ends, once rows added during it are there. This
        // wait takes no token, hence the check that follows.
        await Wait.EndOfFrame;
        ct.ThrowIfCancellationRequested();
        foreach (var scroll in Owner.GetAllInChildren<ScrollView>().Where(scroll => scroll.Owner.IsActive))
            scroll.VerticalPosition = 1;
    }

    public void ShowError(string message) =>
        PopupWindowManager.CreateWindow()
            .AddMessage(message)
            .AddButton(GameTextNumber.OK, null, PopupWindowManager.ButtonType.Green)
            .Show(popupNoTouch: true);

    public void SetCreateButtonInteractable(bool interactable) => createButton.Interactable = interactable;

    protected override void OnCreate()
    {
        PreparePresentation();
        OnCreateButtonClicked.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PI)).AddTo(this);
    }

    /// <summary>
    /// Lets only cancellation through. Any other load failure is logged and costs just that one
    /// picture, so a single bad image does not fail the WhenAll for the rest.
    /// </summary>
    static async Task WaitForAsync(ImageAutoLoad image, CancellationToken ct)
    {
        var graphic = image.Get<Image>();
        try
        {
            await image.EnsureLoadedAsync(ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            throw;
        }
        catch (Exception failure)
        {
            Log.Warning("画像を読み込めなかったため、その画像を省略する: " + failure.Message);
            graphic?.Picture = null;
        }

        // An image without a picture is switched off instead of being drawn empty; one whose
        // picture has arrived is switched on.
        if (!ct.IsCancellationRequested && graphic is not null)
            graphic.Enabled = graphic.Picture is not null;
    }
}

public sealed class CreateRingProgressView : Component
{
    public Image afterImage { get; set; } = null!;

    public SceneObject[] phases { get; set; } = [];

    public void SetProgressStage(int targetStage)
    {
        // Stages count from 1 and the array from 0, so stage 2 activates phases[1] and turns the
        // others off. A stage with no matching entry turns them all off.
        for (var index = 0; index < phases.Length; index++)
            phases[index].SetActive(index + 1 == targetStage);
    }

    public void SetAfterImage(Picture? picture)
    {
        afterImage.Picture = picture;
        afterImage.Enabled = picture is not null;
    }
}

/// <summary>One row of what a stage always takes.</summary>
public sealed record CreateRingRequiredItemViewData(Picture? Icon, int PossessedQuantity, int RequiredQuantity);

public sealed class CreateRingRequiredItemListView : Component
{
    readonly List<CreateRingRequiredItemView> _instantiatedRequiredItems = [];

    public SceneObject requiredItemContentArea { get; set; } = null!;

    public Func<CreateRingRequiredItemView> rowTemplate { get; set; } = null!;

    public void ShowRequiredItems(IReadOnlyList<CreateRingRequiredItemViewData> rows)
    {
        // The list owns its rows: the old ones are destroyed before new ones are made, so repeated
        // calls do not pile them up.
        foreach (var row in _instantiatedRequiredItems)
            row.Owner.Destroy();

        _instantiatedRequiredItems.Clear();
        foreach (var data in rows)
        {
            var row = rowTemplate();
            row.Owner.SetParent(requiredItemContentArea);
            // Set after parenting, so that the row ends at scale 1 whatever the parent did to it.
            row.Owner.Scale = Vector2.One;
            row.Setup(data.Icon, data.PossessedQuantity, data.RequiredQuantity);
            _instantiatedRequiredItems.Add(row);
        }
    }
}

public sealed class CreateRingRequiredItemView : Component
{
    /// <summary>238/75/75: short of what the stage takes.</summary>
    public static readonly Color ShortColor = new(0.93333334f, 0.29411766f, 0.29411766f, 1);

    public Image iconImage { get; set; } = null!;

    public Label possessedCountText { get; set; } = null!;

    public Label requiredCountText { get; set; } = null!;

    public void Setup(Picture? icon, int possessed, int required)
    {
        iconImage.Picture = icon;
        iconImage.Enabled = icon is not null;
        // The text may be shortened, but the colour compares the real counts: 299 of 300 is red,
        // 300 of 300 white. 1234 reads "1,234", and 12000 reads "9999+".
        possessedCountText.Text = CreateRingView.FormatHeld(possessed);
        possessedCountText.Color = possessed < required ? ShortColor : Color.White;
        requiredCountText.Text = required.ToString("N0", CultureInfo.InvariantCulture);
    }
}
