/*
 * Draws one slot from a card id and a skin id. SetCardAndSkinId stores the pair and calls
 * RedrawObject, which OnEnable also runs to draw the row afresh. onFinished is called at once for
 * an unchanged or empty row, and otherwise when the icon load answers or fails.
 */
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>One row of the character edit window: the slot's card, with its move and outfit buttons.</summary>
public sealed class GuildCharacterEditChara : Component
{
    public int cardId { get; private set; }

    public int skinId { get; private set; }

    public Label characterName { get; set; } = null!;

    public Image characterIcon { get; set; } = null!;

    public Button moveButton { get; set; } = null!;

    public Button skinButton { get; set; } = null!;

    public void SetCardAndSkinId(int card, int skin, Action? onFinished)
    {
        // An unchanged pair still has to answer, because the window counts these calls against the
        // rows it started.
        if (card == cardId && skin == skinId)
        {
            onFinished?.Invoke();
            return;
        }

        (cardId, skinId) = (card, skin);
        RedrawObject(onFinished);
    }

    /// <summary>A card that the tables cannot give draws as an empty row, and the row forgets it.</summary>
    public void RedrawObject(Action? onFinished)
    {
        if (cardId != 0 && Master_Card.IsLoaded && Master_Chara.IsLoaded)
        {
            var card = Master_Card.Get(cardId);
            characterName.Text = card.getCharaName(true);
            (moveButton.Interactable, skinButton.Interactable) = (true, card.hasSkin);
            var (shown, name) = (cardId, card.GetIconImageNameFriendly(0, skinId));
            StartRoutine(ResourceManager.Load<Picture>(name, picture =>
            {
                // The load answers later, so a picture for a card that the row no longer holds is
                // dropped.
                if (picture is not null && shown == cardId)
                    characterIcon.Picture = picture;
                onFinished?.Invoke();
            }, onError: _ => onFinished?.Invoke()));
            return;
        }

        // With the id back at 0, setting the same card later counts as a change and draws it.
        cardId = 0;
        characterName.Text = Texts.Get(GuildTexts.NoCharacter);
        characterIcon.Picture = null;
        (moveButton.Interactable, skinButton.Interactable) = (false, false);
        onFinished?.Invoke();
    }

    protected override void OnEnable() => RedrawObject(null);
}
