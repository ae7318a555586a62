/*
 * Settles one voice id for a card and skin on construction, then narrows the card's lines to that
 * id and, in GetVoices, to a voice type.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>The voice lines that a card speaks in one skin.</summary>
public sealed class CardVoiceLister
{
    const string AllTypes = "all";

    public CardVoiceLister(int cardId, int skinId)
    {
        var card = Master_Card.Get(cardId);
        var key = card.isPlayer(true) ? User_Player.getMyVoiceType() : card.voiceFlag;
        // Only a matching condition can set another voice id. Without one the card's voiceFlag is
        // used, even where the key searched for was the player's voice type.
        var voiceId = Master_CardVoiceCondition.Find(cardId)?.SearchCondition(skinId, key, AllTypes)?.voiceId
            ?? card.voiceFlag;
        CardVices = card.cardVoices.Where(line => line.VoiceId == voiceId);
    }

    IEnumerable<Master_Card_Voice> CardVices { get; }

    public IEnumerable<Master_Card_Voice> GetVoices(string voiceType) =>
        CardVices.Where(line => voiceType == AllTypes || line.VoiceType == voiceType);
}
