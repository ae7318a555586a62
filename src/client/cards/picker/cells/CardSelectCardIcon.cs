/*
 * Shows one card's icon and passes its taps to whoever registered for them. SetCardId stores the
 * card and draws it at once if the component is running; otherwise OnEnable draws it later. Both
 * go through Refresh, which reloads the pictures only when the card or its skin has changed. Taps
 * end in Report, which drops them while the tutorial bars the card.
 */
using Corvane.Card.CardSelect;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Card;

/// <summary>
/// A card's icon on its own, outside the picker's grid. <see cref="CardIconLayout.Icon"/> builds one.
/// </summary>
public class CardSelectCardIcon : CardIconBase
{
    Action<CardSelectCardIcon>? onClick;
    Action<CardSelectCardIcon>? onLongClick;
    (int CardId, int SkinId)? drawn;

    /// <summary>Negative until it is set; 0 shows the sign for taking a card away.</summary>
    public int cardId { get; private set; } = -1;

    Longclick Press => Get<Longclick>()!;

    public void SetCardId(int id, bool useDefaultIcon)
    {
        (cardId, defaultIcon) = (id, useDefaultIcon);
        // Runs after the new id is stored, so that whatever reads cardId here sees the new card.
        SetStatusViewActive(isStatusViewActive);
        if (IsRunning)
            Refresh();
    }

    public void SetOnClick(Action<CardSelectCardIcon>? action) => onClick = action;

    public void SetOnLongClick(Action<CardSelectCardIcon>? action) => onLongClick = action;

    public void SetEnabledSingleClick(bool enabled) => Press.enabledClick = enabled;

    public void SetEnabledLongClick(bool enabled) => Press.enabledLongPress = enabled;

    public override void SetForbiddenTouch(bool forbidden)
    {
        base.SetForbiddenTouch(forbidden);
        // Stops the single click only; Bar calls ApplyGrayOut afterwards to set the long press as
        // well.
        SetEnabledSingleClick(!forbidden);
    }

    public void ApplyGrayOut() => Press.enabledClick = Press.enabledLongPress = !isForbiddenTouch;

    public void ShowFavoriteIcon(bool shown, bool forced)
    {
        if (CardFavoriteManager.IsEnabled)
            Mark("CardSelect/sprite_icon_favorite", shown, member: false, forced);
    }

    public void SetEnabledImages(bool enabled)
    {
        // Card 0 has a face but no frame, element, weapon or status, so those stay off for it.
        var showsCard = enabled && cardId != 0;
        Plate.Face.Enabled = enabled;
        Plate.Frame.Enabled = Plate.Element.Enabled = Plate.Weapon.Enabled = showsCard;
        statusViewRotation?.SetActive(showsCard && isStatusViewActive);
        ShowMark(showsCard);
        if (enabled && cardId == 0)
            Bar(false);
    }

    public void OnClick() => Report(onClick);

    public void OnLongClick() => Report(onLongClick);

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        if (cardId < 0)
            return;

        var card = cardId == 0 ? new UserCard() : UserCard.findById(cardId);
        // The skin is part of the key, so a new skin on the same card also redraws.
        if (drawn != (cardId, card.SkinId))
        {
            drawn = (cardId, card.SkinId);
            var master = cardId == 0 ? null : Master_Card.Get(cardId);
            // Hides the former pictures until DrawPictures calls back.
            SetEnabledImages(false);
            DrawPictures(master, master?.GetIconImageNameFriendly(card.FaceId, card.SkinId), hasRing: false,
                () => SetEnabledImages(true));
        }

        if (IsBarredByTutorial(cardId))
            Bar(true);
    }

    void Bar(bool barred)
    {
        SetGrayOut(barred);
        SetForbiddenTouch(barred);
        ApplyGrayOut();
    }

    void Report(Action<CardSelectCardIcon>? action)
    {
        // Checked at the moment of the tap, whatever the icon looked like when drawn.
        if (!IsBarredByTutorial(cardId))
            action?.Invoke(this);
    }
}
