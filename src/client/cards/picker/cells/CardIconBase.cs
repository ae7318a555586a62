/*
 * Holds the widgets of a card icon and switches the marks over it. A subclass calls DrawPictures
 * when its card changes; the marks can change at any time without a new drawing. Mark stores the
 * state of the corner mark and ShowMark applies it, so that a change can take effect at once or
 * wait for a later call.
 */
using Corvane.MasterData;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Card.CardSelect;

/// <summary>
/// What the picker's cell and the stand-alone card icon have in common: the pictures, and the marks over them.
/// </summary>
public abstract class CardIconBase : Component
{
    public CardPlate Plate { get; set; } = null!;

    public Image imgCardWaku => Plate.Frame;

    public SceneObject imgCostOver { get; set; } = null!;

    public SceneObject imgNew { get; set; } = null!;

    /// <summary>The member mark, or whichever takes its place.</summary>
    public Image imgExtText { get; set; } = null!;

    public SceneObject imgMemberFrame { get; set; } = null!;

    public Graphic imgGrayOut { get; set; } = null!;

    public SceneObject imgNoSkill { get; set; } = null!;

    public SceneObject? statusViewRotation { get; set; }

    public ViewStatus? viewStatus { get; set; }

    /// <summary>Draws the default face and skin, not the card's own.</summary>
    public bool defaultIcon { get; set; }

    public bool isExtText { get; set; }

    public bool isMember { get; set; }

    /// <summary>
    /// False from the start of DrawPictures until the face picture reports back. The weapon and
    /// frame pictures are not waited for.
    /// </summary>
    protected bool isDraw { get; set; }

    protected bool isStatusViewActive { get; private set; }

    /// <summary>
    /// Only recorded here. A subclass has to respect it, as CardIconCell does when it filters taps.
    /// </summary>
    protected bool isForbiddenTouch { get; private set; }

    /// <summary>
    /// Made on first use, because the layout assigns Plate after the icon has been constructed.
    /// </summary>
    PictureSlot Face => field ??= new(Plate.Face);

    PictureSlot Frame => field ??= new(Plate.Frame);

    PictureSlot Weapon => field ??= new(Plate.Weapon);

    public bool IsLoadFinish() => isDraw;

    public void ShowNew(bool shown) => imgNew.SetActive(shown);

    public void SetCostOver(bool over) => imgCostOver.SetActive(over);

    public void SetNoSkill(bool shown) => imgNoSkill.SetActive(shown);

    /// <summary>
    /// Switches the veil without touching its strength, which stays as the other overload last set
    /// it.
    /// </summary>
    public void SetGrayOut(bool gray) => imgGrayOut.Owner.SetActive(gray);

    public void SetGrayOut(CardGrayOutStatus status)
    {
        SetGrayOut(status != CardGrayOutStatus.None);
        // A gray card that still takes touches gets the fainter veil, 0.3125 against 0.5.
        imgGrayOut.Alpha = status == CardGrayOutStatus.GrayOutWithTouch ? 0.3125f : 0.5f;
    }

    public virtual void SetForbiddenTouch(bool forbidden) => isForbiddenTouch = forbidden;

    /// <summary>
    /// Without a statusViewRotation the conditional call skips its argument too, so
    /// isStatusViewActive keeps its value.
    /// </summary>
    public void SetStatusViewActive(bool active) => statusViewRotation?.SetActive(isStatusViewActive = active);

    public void OnClickViewStatusChange(CardSortViewButton.ViewType viewType) =>
        viewStatus?.ChangeValue((int)viewType, false);

    /// <param name="forced">At once, and not only when the icon is next drawn.</param>
    public void ShowMemberIcon(bool shown, bool forced) =>
        Mark("CardSelect/sprite_icon_member", shown, member: true, forced);

    /// <summary>The power-up lesson lets the player choose only their first companion.</summary>
    protected static bool IsBarredByTutorial(int cardId) =>
        DataManager.Instance.tutorialProgress == CardPowerUpManager.TutorialStep
        && cardId != CSDEF.FIRSTFAMILIAR_CARD1_ID;

    protected void Mark(string picture, bool shown, bool member, bool forced)
    {
        (isExtText, isMember) = (shown, member);
        // The picture is replaced only for a mark that is to be shown; hiding leaves the old one
        // in place.
        if (shown)
            imgExtText.Picture = BuiltIn.Picture(picture);
        // Without forced only the two fields change, and the objects follow at the next ShowMark.
        if (forced)
            ShowMark(true);
    }

    protected void ShowMark(bool visible)
    {
        imgExtText.Owner.SetActive(visible && isExtText);
        // The frame belongs to the member mark alone, so another picture in the same place appears
        // without it.
        imgMemberFrame.SetActive(visible && isExtText && isMember);
    }

    /// <summary>Without a card it draws the sign for taking one away.</summary>
    protected void DrawPictures(Master_Card? card, string? face, bool hasRing, Action onDrawn)
    {
        // Reset before the pictures are requested, so IsLoadFinish does not answer for the
        // previous card.
        isDraw = false;
        Plate.Element.Picture = card is null
            ? null
            : BuiltIn.Picture($"Icons/Element/icon_element_{Master_Element.Get(card.elementId).filename}");
        Weapon.Show(card is null ? null : Master_Weapon.Get(card.weaponId).GetIconPath());
        // A received ring takes precedence over rarity; otherwise rarity 4 gives
        // "icon_waku_rarity4". Without a card the name is built but not used.
        var frame = hasRing ? CVNAssetBundleName.ICON_WAKU_RING : $"icon_waku_rarity{card?.rarity}";
        Frame.Show(card is null ? null : frame);
        // The face is chosen in this order: the removal sign without a card, the default face if
        // defaultIcon is set, else the name passed in.
        Face.Show(card is null ? "icon_remove" : defaultIcon ? card.GetIconImageName(0, 0, 0) : face, () =>
        {
            // Set before onDrawn, so that the callback already finds IsLoadFinish true.
            isDraw = true;
            onDrawn();
        });
    }
}
