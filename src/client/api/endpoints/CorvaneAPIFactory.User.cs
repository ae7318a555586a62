/*
 * Builds the requests for the player's status, characters, cards, items, teams, equipment and
 * support setup. The list requests replace or update the matching data in DataManager, and
 * StoreTeams supplies the teams that TeamEditor reads. The edit requests leave DataManager alone,
 * so callers must update it or fetch the list again. In the handlers, false means that the answer
 * is unusable and is asked again.
 */
namespace Corvane;

public static partial class CorvaneAPIFactory
{
    /// <summary>Stands in a team's card list where the support player's card goes.</summary>
    const int SupportSlotMarker = 999_999_999;

    public static CorvaneAPI GetUserStatus() => Get("/user/status").ResendOnError().setFuncSuccess(StorePlayer);

    /// <summary>
    /// Unlike the overload without an id, this stores nothing, so looking at another player cannot
    /// overwrite the user's own status.
    /// </summary>
    public static CorvaneAPI GetUserStatus(int playerId) => Get("/user/status", ("player_id", playerId), ("v", 2));

    public static CorvaneAPI PostUserUseRepairItem(int itemId, int useNum) =>
        Post("/user/useRepairItem", ("item_id", itemId), ("num", useNum));

    public static CorvaneAPI GetUserCharacterList() => Get("/user/characterList")
        .OnList("characters", static characters => DataManager.Instance.ReplaceCharacters(characters));

    public static CorvaneAPI GetUserCardList() => Get("/user/cardList")
        .ResendOnError()
        .OnList("cards", static cards => DataManager.Instance.StoreCards(cards));

    public static CorvaneAPI GetUserItemList() => Get("/user/itemList")
        .ResendOnError()
        .OnList("items", static items => DataManager.Instance.ReplaceAllUserItems(items));

    public static CorvaneAPI GetPartyList() => Get("/party/list").ResendOnError().setFuncSuccess(StoreTeams);

    /// <summary>Card id 0 empties the slot.</summary>
    public static CorvaneAPI PostSetCard(int cardId, int partyId, int partyPosition) => Post("/party/setCard",
        ("card_id", cardId == 0 ? null : cardId), ("party_id", partyId), ("position_id", partyPosition));

    public static CorvaneAPI PostSetParty(User_Team team)
    {
        // Positions count from 1 and i from 0, hence i + 1. With ids 11, 12, 13 and support
        // position 2 the text is "11,999999999,13".
        var cards =
            ToText(team.GetCardIdList().Select((id, i) => i + 1 == team.supportPosition ? SupportSlotMarker : id));
        // A slot without equipment sends 0 instead of being dropped, which would shift the later
        // entries to other slots.
        var equips = ToText(team.Equips.Values.Select(equip => equip?.EquipId ?? 0));
        Log.Info($"SEND CARDS {cards} SEND AR {equips} SEND COMMUNITY {team.PartyTagId}");
        // The handler accepts any answer, even a refusal, so the caller must check whether the
        // team was saved.
        return Post("/party/setParty",
                ("party_id", team.teamSerialId), ("cards", cards), ("equips", equips), ("party_name", team.TeamName),
                ("tag_id", team.PartyTagId), ("ring_skills", team.GetRingSkillIdList()))
            .setFuncSuccess(static _ => true);
    }

    public static CorvaneAPI PostSetCardSkin(int cardId, int skinId, int faceId)
    {
        Log.Info($"SEND CARDS {cardId}");
        return Post("/user/cardSkin", ("card_id", cardId), ("skin_id", skinId), ("face_id", faceId));
    }

    public static CorvaneAPI GetSupportList() => Get("/support/list");

    public static CorvaneAPI GetSupportCheck() => Get("/support/check");

    /// <summary>
    /// The support data names its own parameters. They are added after auth_key, so a pair with
    /// that name would replace it.
    /// </summary>
    public static CorvaneAPI PostSupportEdit(User_Support uSupport) =>
        Post("/support/edit", [.. uSupport.serializeForHTTPPost().Select(pair => (pair.Key, (object?)pair.Value))]);

    public static CorvaneAPI GetEquipList() => Get("/equip/list");

    public static CorvaneAPI PostEquipCombine(int equipId, string parameter) =>
        Post("/equip/combine", ("equip_id", equipId), ("use_items", parameter));

    public static CorvaneAPI PostItemUse(int itemId, int value) =>
        Get("/item/use", ("item_id", itemId), ("value", value));

    /// <summary>
    /// A refusal ends the tries and leaves user_Player and the analytics id unchanged. The id is
    /// set from the updated player, so the update has to run first.
    /// </summary>
    static bool StorePlayer(JsonTree? json)
    {
        if (json.IsRefused())
            return json is not null;

        Analytics.SetPlayerId(DataManager.Instance.user_Player.updateFromJson(json).playerId);
        return true;
    }

    static bool StoreTeams(JsonTree? json)
    {
        if (!json.Carries("parties"))
            return false;

        var store = DataManager.Instance;
        // Sorted by serial id, so the order does not depend on the server's answer. The whole list
        // is replaced, and User_Team objects taken earlier are no longer the stored ones.
        store.user_Team = [.. json["parties"].Children.Select(t => new User_Team(t)).OrderBy(t => t.teamSerialId)];
        // Party ids start at 1: a selectedPartyId of 0 becomes 1, while 3 stays 3. The teams are
        // stored first, so the selection is made against the new list.
        store.setCurrentPartyId(Math.Max(1, json["selectedPartyId"].AsInt));
        return true;
    }
}
