/*
 * Picks a voice line for a card, works out its file name, and plays or loads it. Playing and
 * loading both go through GetCardVoiceFilename, which draws a random type from GetCardVoiceList
 * when none is given. FindVoiceCard guards each step, so an unknown card leads to null and
 * silence, not an exception.
 */
using Corvane.MasterData;

namespace Corvane;

public sealed partial class DataManager
{
    /// <summary>The voice types of a card; null for a card that the table lacks.</summary>
    public List<string>? GetCardVoiceList(int cardId, bool includeLover)
    {
        if (FindVoiceCard(cardId) is not { } card)
            return null;

        List<string> types = ["attack", "turn", "chargeskill", "damagedlarge", "damagedsmall", "skill", "killed"];
        // A player card keeps the seven types above; other cards have ten, or eleven with the
        // lover's line.
        if (!card.isPlayer(false))
            types.AddRange("battlestart", "battlewin", "gacha");

        if (includeLover && getUser_Chara(card.charaId).loverCharaId != 0)
            types.Add("lovequest");

        return types;
    }

    /// <summary>
    /// The list has at least seven entries, so Next always has a valid index to give.
    /// </summary>
    public string? GetCardVoiceTypeInRandom(int cardId, bool includeLover) =>
        GetCardVoiceList(cardId, includeLover) is { } types ? types[Chance.Cosmetic.Next(types.Count)] : null;

    /// <summary>Without a voice type, one is picked at random.</summary>
    public string? GetCardVoiceFilename(int cardId, string? voiceType, int voiceId, int skinType) =>
        (voiceType ?? GetCardVoiceTypeInRandom(cardId, true)) is { } type
            ? FindVoiceCard(cardId)?.GetCharacterVoiceFilename(type, voiceId, skinType, true)
            : null;

    /// <summary>
    /// The voice id comes from the player's own voice setting.
    /// </summary>
    public void PlayCardVoice(int cardId, string? voiceType, int skinType = 0) =>
        PlayCardVoice(cardId, voiceType, user_Player.voiceType, skinType);

    public void PlayCardVoice(int cardId, string? voiceType, int voiceId, int skinType)
    {
        if (GetCardVoiceFilename(cardId, voiceType, voiceId, skinType) is { Length: > 0 } filename)
            BGMManager.Instance.PlayVoice(filename, FindVoiceCard(cardId)?.charaId ?? 0);
    }

    public void PlayCardVoiceInRandom(int cardId, int skinType = 0) => PlayCardVoice(cardId, null, skinType);

    /// <summary>
    /// When there is nothing to load, onLoad still gets null, so a caller waiting for it is not
    /// left hanging.
    /// </summary>
    public IEnumerator LoadCardVoice(int cardId, string? voiceType, int voiceId, int skinType, Action<Sound?> onLoad)
    {
        if (FindVoiceCard(cardId) is { voiceFlag: >= 0 }
            && GetCardVoiceFilename(cardId, voiceType, voiceId, skinType) is { Length: > 0 } filename)
            yield return ResourceManager.Load(filename, onLoad);
        else
            onLoad(null);
    }

    /// <summary>
    /// A row marked empty is treated like a missing one.
    /// </summary>
    static Master_Card? FindVoiceCard(int cardId) => Master_Card.Find(cardId) is { isEmpty: false } card ? card : null;
}
