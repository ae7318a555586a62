/*
 * Builds the requests that strengthen cards, break their limits, and set lovers and communities
 * for characters. Nothing here writes to DataManager, so callers must take the new state from the
 * answer or fetch it again. Only the two strengthen requests attach a handler, LogRefusal, which
 * reports a refusal in the log.
 */
namespace Corvane;

public static partial class CorvaneAPIFactory
{
    /// <summary>
    /// ToText joins the ids with commas, so items 3, 5 and 5 are sent as "3,5,5"; duplicates are
    /// kept.
    /// </summary>
    public static CorvaneAPI PostCharacterStrengthenCard(int cardId, IEnumerable<int> useItems) =>
        Post("/character/strengthenCard", ("card_id", cardId), ("items", useItems)).setFuncSuccess(LogRefusal);

    public static CorvaneAPI PostCharacterStrengthenSkill(int cardId, IEnumerable<int> useItems) =>
        Post("/character/strengthenSkill", ("card_id", cardId), ("items", useItems)).setFuncSuccess(LogRefusal);

    public static CorvaneAPI PostCharacterLimitBreak(int cardId) => Post("/character/limitBreak", ("card_id", cardId));

    public static CorvaneAPI PostCharacterSetLover(int characterId, int loveCharacterId) =>
        Post("/character/setLover", ("character_id", characterId), ("love_character_id", loveCharacterId));

    /// <summary>
    /// useItems is sent exactly as given, so the caller must already have put it in the server's
    /// format, as with the community requests below.
    /// </summary>
    public static CorvaneAPI PostSetCharacterCommunity(
        int characterId, int communityType, int tagId, string useItems) =>
        Post("/character/setCommunity",
            ("character_id", characterId), ("community_type", communityType),
            ("tag_id", tagId), ("use_items", useItems));

    public static CorvaneAPI GetCommunityList() => Get("/community/list");

    public static CorvaneAPI PostCommunityRelease(int tagId, string useItems) =>
        Post("/community/release", ("tag_id", tagId), ("use_items", useItems));

    public static CorvaneAPI PostCommunityCombine(int tagId, int sequenceId, string useItems) =>
        Post("/community/combine", ("tag_id", tagId), ("sequence_id", sequenceId), ("use_items", useItems));

    public static CorvaneAPI PostSetCommunityEffect(int tagId, string sequenceIds) =>
        Post("/community/setEffect", ("tag_id", tagId), ("set_effects", sequenceIds));

    /// <summary>
    /// Returns true even for a refusal, so a strengthen request is not repeated because of its
    /// answer. Callers must check the answer themselves to learn whether it worked.
    /// </summary>
    static bool LogRefusal(JsonTree? json)
    {
        if (!json.IsAccepted())
            Log.Error("ERROR " + json.ErrorMessage());

        return true;
    }
}
