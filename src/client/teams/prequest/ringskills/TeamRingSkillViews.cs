/*
 * Holds the data records and the small components from which the popup's rows are made. The
 * presenter creates the records, and the popup view binds them to rows. A member row is bound in
 * two steps: Bind sets texts and button state and empties the ring slots, and SetImages adds the
 * pictures once they have loaded. Taps leave a row as the id or place given by its latest Bind.
 */
using Corvane.ApplicationLayer.Card;
using Corvane.ApplicationLayer.Team;
using Corvane.Team;
using Corvane.View.Card;

namespace Corvane.View.Team;

/// <summary>A candidate of the selection: ring skill 0 takes the ring skill off.</summary>
public sealed record TeamRingSkillCandidateViewData(int Id, string Name, string Description, bool CanSelect);

/// <summary>
/// CanChange decides whether the change button reacts, and Frame is already chosen, so the row
/// needs no ring or team rules.
/// </summary>
public sealed record TeamRingSkillMemberViewData(
    TeamMemberDto Member, string SkillName, bool CanChange, CardDisplayFrame Frame);

public sealed class TeamRingSkillButtonView : Component
{
    public Button button { get; set; } = null!;

    public Observable<Unit> OnClick => button.Clicked.AsObservable();

    /// <summary>
    /// Switches the button's own object, not the one this component sits on.
    /// </summary>
    public void SetVisible(bool visible) => button.Owner.SetActive(visible);
}

public sealed class TeamPositionHeaderView : Component
{
    public ImageAutoLoad elementLabel { get; set; } = null!;

    public Label positionLabel { get; set; } = null!;

    /// <summary>The names of the places in a team.</summary>
    public static string LabelOf(int positionId) => positionId switch
    {
        < 1 => "",
        1 => Texts.Get(TeamTexts.Leader),
        2 => Texts.Get(TeamTexts.Second),
        3 => Texts.Get(TeamTexts.Third),
        _ => Texts.Format(TeamTexts.Nth, positionId),
    };

    /// <summary>
    /// Without a key, as in an empty place, the icon of the free element is used. Place 0 gives an
    /// empty label, so a blank row has no title.
    /// </summary>
    public void Bind(int positionId, string? elementImageKey)
    {
        positionLabel.Text = LabelOf(positionId);
        elementLabel.SetFileName(elementImageKey
            ?? CVNAssetBundleName.PREFIX_UI_ELEMENT_ELEMENT_S + CVNAssetBundleName.POSTFIX_ELEMENT_ICON_FREE);
    }

    public async Task EnsureImagesLoadedAsync(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        // A disabled or hidden label is skipped, so the caller does not wait for a picture that is
        // not shown.
        if (elementLabel is not { Enabled: true, Owner.IsActive: true })
            return;

        elementLabel.Get<Image>()?.OverridePicture = null;
        await elementLabel.EnsureLoadedAsync(cancellation);
    }
}

public sealed class TeamRingSkillCandidateView : Component
{
    readonly Subject<int> _onSelected = new();
    /// <summary>
    /// Reported when the row is chosen. Bind must set it first, as the default 0 is the id that
    /// takes the skill off.
    /// </summary>
    int _id;

    public Toggle toggle { get; set; } = null!;

    public Label skillName { get; set; } = null!;

    public Label description { get; set; } = null!;

    public Observable<int> OnSelected => _onSelected;

    public void Bind(TeamRingSkillCandidateViewData data, ToggleGroup group, int selectedId)
    {
        _id = data.Id;
        skillName.Text = data.Name;
        description.Text = data.Description;
        toggle.Group = group;
        toggle.Interactable = data.CanSelect;
        // Marks the current skill without raising Changed, so opening the list does not count as a
        // choice.
        toggle.SetWithoutNotify(selectedId == data.Id);
    }

    /// <summary>
    /// Only switching on is reported. When the choice moves from one row to another, the row going
    /// off stays silent and one id is sent.
    /// </summary>
    protected override void OnCreate() =>
        toggle.Changed.AsObservable().Where(isOn => isOn).Subscribe(_ => _onSelected.OnNext(_id)).AddTo(this);

    protected override void OnDestroy() => _onSelected.Dispose();
}

public sealed class TeamRingSkillMemberView : Component
{
    public CardDisplayView cardDisplay { get; set; } = null!;

    public TeamPositionHeaderView positionHeader { get; set; } = null!;

    public ImageAutoLoad[] decorationImages { get; set; } = [];

    public SceneObject giverEmpty { get; set; } = null!;

    public SceneObject ringEmpty { get; set; } = null!;

    public Image giverIcon { get; set; } = null!;

    public Image ringDesign { get; set; } = null!;

    public Label skillName { get; set; } = null!;

    public Button changeButton { get; set; } = null!;

    /// <summary>The place that the row shows; 0 for an empty place or a blank row.</summary>
    public int PositionId { get; private set; }

    /// <summary>
    /// The place is read at the click, not at the subscription, so a row bound again reports its
    /// new place.
    /// </summary>
    public Observable<int> OnChangeRequested => changeButton.Clicked.AsObservable().Select(_ => PositionId);

    /// <summary>
    /// A null picture disables the image and deactivates its object, which leaves the slot to the
    /// empty mark.
    /// </summary>
    public static void SetImage(Image image, Picture? picture)
    {
        (image.OverridePicture, image.Picture, image.Fit) = (null, picture, ImageFit.Contain);
        image.Enabled = picture is not null;
        image.Owner.SetActive(picture is not null);
    }

    /// <summary>
    /// Null data makes an empty place or a blank row. Bind(null, 3) titles the row as the third
    /// place, but PositionId stays 0 and the button is disabled, so no picture meant for place 3
    /// lands here.
    /// </summary>
    public void Bind(TeamRingSkillMemberViewData? data, int emptyPositionId)
    {
        PositionId = data?.Member.PositionId ?? 0;
        positionHeader.Bind(data?.Member.PositionId ?? emptyPositionId, data?.Member.ElementLabelKey);
        cardDisplay.Bind(
            data is null ? null : new CardDisplayViewData(data.Member.Rarity, data.Member.Cost, data.Frame));
        skillName.Text = data?.SkillName ?? "";
        changeButton.Interactable = data is { CanChange: true };
        // Clears the ring pictures of the member shown before; the new ones arrive later through
        // SetImages.
        SetRingImages(null, null);
    }

    public void SetImages(
        Picture? card, Picture? giver, Picture? design, Picture? element, Picture? weapon,
        CardStandImageLayoutDto? layout)
    {
        cardDisplay.SetImages(card, element, weapon, layout);
        SetRingImages(giver, design);
    }

    /// <summary>
    /// Each empty mark is the opposite of its picture, and the two slots are independent: a giver
    /// without a design shows the giver icon and the star mark.
    /// </summary>
    public void SetRingImages(Picture? giver, Picture? design)
    {
        SetImage(giverIcon, giver);
        SetImage(ringDesign, design);
        giverEmpty.SetActive(giver is null);
        ringEmpty.SetActive(design is null);
    }

    /// <summary>
    /// Loads one after another: card, header, then the decorations that are enabled and active.
    /// Cancellation is checked before each decoration.
    /// </summary>
    public async Task EnsureImagesLoadedAsync(CancellationToken cancellation)
    {
        await cardDisplay.EnsureImagesLoadedAsync(cancellation);
        await positionHeader.EnsureImagesLoadedAsync(cancellation);
        foreach (var image in decorationImages.Where(image => image is { Enabled: true, Owner.IsActive: true }))
        {
            cancellation.ThrowIfCancellationRequested();
            image.Get<Image>()?.OverridePicture = null;
            await image.EnsureLoadedAsync(cancellation);
        }
    }

    /// <summary>
    /// Only the sound is attached here; the tap itself goes out through OnChangeRequested.
    /// </summary>
    protected override void OnCreate() =>
        changeButton.Clicked.AsObservable().Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PI)).AddTo(this);
}
