/*
 * Gathers the cards that are not empty and have a non-zero id when the component is created, then
 * shows the next one at each click.
 */
using Corvane.MasterData;

namespace Corvane.DebugTool;

/// <summary>Pages through the standing picture of every card.</summary>
public sealed class AtlasCharacterImageChecker : Component
{
    List<Master_Card> cardList = [];
    int selectedCardIndex;

    public CardStandImage? atlas { get; set; }

    public void OnClick()
    {
        if (cardList.Count == 0)
            return;

        // The index moves before the picture is set and wraps at the end: with three cards, clicks
        // show 1, 2, 0, 1.
        selectedCardIndex = (selectedCardIndex + 1) % cardList.Count;
        atlas?.SetCardId(cardList[selectedCardIndex].cardId, isEnemy: false);
    }

    protected override void OnCreate()
    {
        atlas ??= Get<CardStandImage>();
        cardList = [.. Master_Card.All.Where(card => card is { isEmpty: false, cardId: not 0 })];
    }
}
