/*
 * Pins down what the builders of CorvaneAPIFactory put on the wire. Cases pairs a call with the
 * method, path and parameters expected of it, in their order; the one test sends each request to
 * the scripted server and compares what arrived there. Cases, Team and Decks are properties, so
 * they are built anew when read, during the test and with the key "KEY" already stored. A change
 * to a builder, even one that merely reorders its parameters, has to be matched by its line in
 * Cases.
 */
using Corvane.Equip;
using Corvane.Team.Card;
using static Corvane.CorvaneAPIFactory;

namespace Corvane.Tests;

/// <summary>
/// The expected text, not the builder's name, settles the method: PostItemUse sends a GET and
/// GetInformationList a POST. Registration and reconnection carry no auth key. Where a builder
/// takes a dictionary, its entries come before the key, as in "gender=1&amp;@". In the registration
/// the name passed as an argument, "Ash", wins over the player_name of "x" in the dictionary, while
/// the voice_id found there is sent along.
/// </summary>
public sealed class EndpointTests : StoreRig
{
    /// <summary>
    /// Six empty positions of a party, since an empty position is sent as 0 and not left out. The
    /// support deck has twelve places, so its lists need this twice.
    /// </summary>
    const string Zeros = "0,0,0,0,0,0";

    /// <summary>
    /// The card offered with a helper at the start of a battle. Without a helper it is ignored, and
    /// so is the equipment: player, card and equip ids go out as 0. An NPC sends card 8 but no
    /// player id, and a friend sends player 7, card 8 and equip 5. Boost item and formation are
    /// left out when they are 0.
    /// </summary>
    static readonly SupportCard Lent = new() { CardId = 8 };

    /// <summary>
    /// Positions count from 1, so card 11, equip 5 and ring skill 3 land in the first place of
    /// their lists. Position 4 is also the supportPosition, which is why 999999999 goes out there
    /// instead of card 12: "11,0,0,999999999,0,0". With a supportPosition of -1, as in the empty
    /// team, no place is replaced and the cards are six zeros.
    /// </summary>
    static User_Team Team => new(Json("""
        {"partyId": 2, "supportPosition": 4, "partyName": "A", "partyTagId": 7, "members": [
          {"positionId": 1, "cardId": 11, "ringSkillId": 3, "equip": {"equip_id": 5}}, {"positionId": 4, "cardId": 12}]}
        """));

    /// <summary>
    /// The null entry keeps its place and is sent as 0, so card 9 comes second: "0,9,0,0,0,0" and
    /// then six more zeros. Neither card has equipment, which makes twelve zeros of equip_ids. A
    /// User_Support without decks sends nothing but the auth key.
    /// </summary>
    static User_Support Decks => User_Support.CreateFromJSON(Json("""
        {"enable_deck_id": 2, "support_decks": [{"deck_id": 2, "support_cards": [null, {"id": 9}]}]}
        """));

    // The parameters as the server reads them, with "@" for the auth key.
    static (CorvaneAPI? Api, string Sent)[] Cases =>
    [
        (GetGatewayList(), "GET /gateway/list @"),
        (GetConfigTitle(), "GET /config/title @"),
        (GetAccountLogin(), "POST /account/login @"),
        (PostAccountRegister("Ash", 2, 1, new Dictionary<string, string> { ["player_name"] = "x", ["voice_id"] = "3" }),
            "GET /account/register player_name=Ash&voice_id=3&body_type=2&gender=1"),
        (PostAccountTutorialProgress(3), "POST /account/tutorialProgress @&progress=3"),
        (PostAccountEdit(new() { ["gender"] = "1" }), "POST /account/edit gender=1&@"),
        (PostAccountSetPassword("pw"), "POST /account/setPassword @&password=pw"),
        (GetAccountInheritingCode(), "GET /account/getInheritingCode @"),
        (PostAccountReconnection("c", "pw"), "POST /account/reconnection inheriting_code=c&password=pw"),
        (PostAccountSetStatus(1), "POST /account/setStatus @&account_status=1"),
        (PostAccountSetAgree(), "POST /account/setAgree @"),
        (GetConfigData(), "GET /config/get @"),
        (GetConfigSkipConfig(), "GET /config/skipConfig @"),
        (GetUserStatus(), "GET /user/status @"),
        (GetUserStatus(9), "GET /user/status @&player_id=9&v=2"),
        (PostUserUseRepairItem(1, 2), "POST /user/useRepairItem @&item_id=1&num=2"),
        (GetUserCharacterList(), "GET /user/characterList @"),
        (GetUserCardList(), "GET /user/cardList @"),
        (GetUserItemList(), "GET /user/itemList @"),
        (GetPartyList(), "GET /party/list @"),
        (PostSetCard(1, 2, 3), "POST /party/setCard @&card_id=1&party_id=2&position_id=3"),
        (PostSetCard(0, 2, 3), "POST /party/setCard @&party_id=2&position_id=3"),
        (PostSetParty(Team), "POST /party/setParty @&party_id=2&cards=11,0,0,999999999,0,0&equips=5,0,0,0,0,0"
            + "&party_name=A&tag_id=7&ring_skills=3,0,0,0,0,0"),
        (PostSetParty(new() { supportPosition = -1 }),
            $"POST /party/setParty @&party_id=0&cards={Zeros}&equips={Zeros}&party_name=&tag_id=0&ring_skills={Zeros}"),
        (PostSetCardSkin(1, 2, 3), "POST /user/cardSkin @&card_id=1&skin_id=2&face_id=3"),
        (GetSupportList(), "GET /support/list @"),
        (GetSupportCheck(), "GET /support/check @"),
        (PostSupportEdit(Decks),
            $"POST /support/edit @&deck_id=2&card_ids=0,9,0,0,0,0,{Zeros}&equip_ids={Zeros},{Zeros}"),
        (PostSupportEdit(new()), "POST /support/edit @"),
        (GetEquipList(), "GET /equip/list @"),
        (PostEquipCombine(1, "2:3"), "POST /equip/combine @&equip_id=1&use_items=2:3"),
        (PostItemUse(1, 2), "GET /item/use @&item_id=1&value=2"),
        (GetQuestQuestList(), "GET /quest/questList @"),
        (GetQuestSupportList(1), "GET /quest/supportList @&quest_id=1&version=v2"),
        (GetBattleReserveCheck(), "POST /battle/reserveCheck @"),
        (PostBattleStart(1, 2, null, Lent, 0, 0, new UserEquip(5)), "GET /battle/start @&quest_id=1&party_number=2"
            + "&support_type=support&support_player_id=0&support_card_id=0&support_equip_id=0"),
        (PostBattleStart(1, 2, new() { isNpc = true, playerId = 7 }, Lent, 3, 0, null), "GET /battle/start @&quest_id=1"
            + "&party_number=2&support_type=npc&support_card_id=8&support_equip_id=0&boost_item_id=3"),
        (PostBattleStart(1, 2, new() { isFriend = true, playerId = 7 }, Lent, 0, 4, new UserEquip(5)),
            "GET /battle/start @&quest_id=1&party_number=2&support_type=friend&support_player_id=7&support_card_id=8"
            + "&support_equip_id=5&formation_id=4"),
        (PostBattleResurrect(1), "POST /battle/resurrect @&quest_id=1"),
        (PostBattleGiveup(1), "POST /battle/giveup @&quest_id=1"),
        (PostBattleClear(1, new() { ["info"] = "i" }), "POST /battle/clear info=i&@&quest_id=1"),
        (PostBattleSkip(1, "t"), "POST /battle/skip @&quest_id=1&quest_token=t"),
        (PostCharacterStrengthenCard(1, [2, 2, 3]), "POST /character/strengthenCard @&card_id=1&items=2,2,3"),
        (PostCharacterStrengthenSkill(1, []), "POST /character/strengthenSkill @&card_id=1&items="),
        (PostCharacterLimitBreak(1), "POST /character/limitBreak @&card_id=1"),
        (PostCharacterSetLover(1, 2), "POST /character/setLover @&character_id=1&love_character_id=2"),
        (PostSetCharacterCommunity(1, 2, 3, "u"),
            "POST /character/setCommunity @&character_id=1&community_type=2&tag_id=3&use_items=u"),
        (GetCommunityList(), "GET /community/list @"),
        (PostCommunityRelease(1, "u"), "POST /community/release @&tag_id=1&use_items=u"),
        (PostCommunityCombine(1, 2, "u"), "POST /community/combine @&tag_id=1&sequence_id=2&use_items=u"),
        (PostSetCommunityEffect(1, "2,3"), "POST /community/setEffect @&tag_id=1&set_effects=2,3"),
        (GetFriendList(), "GET /friend/list @&version=v2"),
        (GetFriendRequestList(), "GET /friend/requestList @&version=v2"),
        (PostFriendSendRequest(1), "POST /friend/sendRequest @&player_id=1"),
        (PostFriendLeave(1), "POST /friend/leave @&player_id=1"),
        (GetProfile(1), "GET /profile/get @&player_id=1"),
        (PostProfile("{}"), "POST /profile/set @&profile_data={}"),
        (GetProfileItem([1, 2]), "GET /profile/getProfileItems @&profile_items=1,2"),
        (GetWallpaper(), "GET /wallpaper/get @"),
        (PostWallpaper("w"), "POST /wallpaper/set @&wallpaper_data=w"),
        (GetMypageStatus(), "GET /mypage/status @"),
        (GetMypageBanner(), "GET /mypage/banner @"),
        (GetInformationList(), "POST /information/list @"),
        (GetExperienceStateList(), "GET /experienceState/list @"),
        (PostExperienceStateRecord("k"), "POST /experienceState/record @&itemKey=k"),
        (GetGachaList(), "GET /gacha/list @"),
        (PostGachaExec(1, 2), "POST /gacha/exec @&gacha_id=1&price_type_id=2"),
        (GetMessageList(), "GET /message/list @"),
        (GetMessageRead(1), "GET /message/read @&message_id=1"),
        (PostMessageReceive(1), "POST /message/receive @&message_id=1"),
        (PostMessageDelete(1), "POST /message/delete @&message_id=1"),
        (GetMessageBulkReceive([1, 2]), "GET /message/bulkReceive @&message_ids=1,2"),
        (GetMissionList(), "GET /mission/missionList @"),
        (PostMissionReward(1), "POST /mission/reward @&mission_id=1"),
        (PostMissionReward([1, 2]), "POST /mission/reward @&mission_id=1,2"),
        (GetTermMission(), "GET /mission/termMissionList @"),
        (PostTermMissionReceive(3, [11, 12]), "POST /mission/receiveTermMission @&mission_ids=3_11,3_12"),
        (GetExchangeItemList(1), "GET /exchange/exchangeItemList @&exchange_event_id=1"),
        (PostExchangeExecute(1, 2), "POST /exchange/executeExchange @&exchange_item_id=1&num=2"),
        (GetViewShopList(), "GET /view/shop/list @"),
        (GetShopInfo(7), "GET /shop/list/7 @"),
        (PostShopExchange(7, 8, 2), "POST /shop/exchange/7/8 @&num=2"),
        (GetGuildRoom(), "GET /guild/room @"),
        (PostGuildRoom(new()), $"POST /guild/room @&guild_data={new Guild.GuildData()}"),
        (GetGuildRewardList(), "GET /guild/rewardList @"),
        (PostGuildExecuteExchange(1), "POST /guild/executeExchange @&guild_reward_id=1"),
        (PostGuildExecuteExchangeAll(), "POST /guild/executeExchangeAll @"),
        (PostRingBondCreate(1, 2, 3, 4),
            "POST /ring/bond/create @&giver_card_id=1&receiver_card_id=2&ring_design_id=3&ring_background_id=4"),
        (GetRingBondList(), "GET /ring/bond/list @"),
        (PostRingBondReturn(1), "POST /ring/bond/return @&ring_bond_id=1"),
        (GetRingCreationProgress(), "GET /ring/creation/progress @"),
        (PostRingCreationUpdate(1, new Dictionary<int, int> { [501] = 2, [502] = 1 }),
            "POST /ring/creation/update @&items=501:2,502:1&expected_stage=1"),
    ];

    /// <summary>
    /// Assert.All goes through the whole list and reports the failures together, so one wrong
    /// builder does not hide the next. The cases share one server and run in turn, which is what
    /// lets the last recorded request be taken for the one just sent.
    /// </summary>
    [Fact]
    public void EachBuilderSendsItsMethodPathAndParametersInOrder() => Assert.All(Cases, each =>
    {
        // Puts null in the place of the success handler, because the request alone matters here
        // and not what the store would make of the answer. The builder's result may be null, as
        // GetAccountLogin's is without a key.
        Send(each.Api?.setFuncSuccess(null));

        var (method, path, parameters, _) = Server.Requests.Last();
        // The parameters are unescaped so that the cases can show commas, colons and braces as
        // they are. The "@" is replaced throughout the expected text, so no expected value may
        // contain one of its own. A request without parameters counts as an empty string.
        Assert.Equal(
            each.Sent.Replace("@", "auth_key=KEY"), $"{method} {path} {Uri.UnescapeDataString(parameters ?? "")}");
    });
}
