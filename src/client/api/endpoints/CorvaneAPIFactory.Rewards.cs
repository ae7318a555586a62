/*
 * Builds the requests for messages, missions, event exchanges and shops. None of them stores its
 * answer, so received items reach DataManager only through another path, such as GetUserItemList.
 * The message list, read and bulk receive requests are marked with ResendOnError; the single
 * receive and the exchanges are not.
 */
namespace Corvane;

public static partial class CorvaneAPIFactory
{
    public static CorvaneAPI GetMessageList() => Get("/message/list").ResendOnError();

    public static CorvaneAPI GetMessageRead(int messageId) =>
        Get("/message/read", ("message_id", messageId)).ResendOnError();

    public static CorvaneAPI PostMessageReceive(int messageId) => Post("/message/receive", ("message_id", messageId));

    public static CorvaneAPI PostMessageDelete(int messageId) => Post("/message/delete", ("message_id", messageId));

    public static CorvaneAPI GetMessageBulkReceive(IEnumerable<int> messageIds) =>
        Get("/message/bulkReceive", ("message_ids", messageIds)).ResendOnError();

    public static CorvaneAPI GetMissionList() => Get("/mission/missionList");

    /// <summary>
    /// The collection expression selects the list overload, so one id and several share the same
    /// format: 5 is sent as "5", and 5 with 6 as "5,6".
    /// </summary>
    public static CorvaneAPI PostMissionReward(int missionId) => PostMissionReward([missionId]);

    public static CorvaneAPI PostMissionReward(IEnumerable<int> missionIds) =>
        Post("/mission/reward", ("mission_id", missionIds));

    public static CorvaneAPI GetTermMission() => Get("/mission/termMissionList");

    /// <summary>
    /// The category is put before each id: category 3 with missions 10 and 11 is sent as
    /// "3_10,3_11".
    /// </summary>
    public static CorvaneAPI PostTermMissionReceive(int missionCategoryId, IEnumerable<int> missionIds) =>
        Post("/mission/receiveTermMission", ("mission_ids", missionIds.Select(id => $"{missionCategoryId}_{id}")));

    public static CorvaneAPI GetExchangeItemList(int eventId) =>
        Get("/exchange/exchangeItemList", ("exchange_event_id", eventId));

    public static CorvaneAPI PostExchangeExecute(int exchangeId, int num) =>
        Post("/exchange/executeExchange", ("exchange_item_id", exchangeId), ("num", num));

    public static CorvaneAPI GetViewShopList() => Get("/view/shop/list");

    /// <summary>
    /// The shop id is part of the path here, and so is the product id in PostShopExchange.
    /// </summary>
    public static CorvaneAPI GetShopInfo(int shopId) => Get($"/shop/list/{shopId}");

    public static CorvaneAPI PostShopExchange(int shopId, int productId, int num) =>
        Post($"/shop/exchange/{shopId}/{productId}", ("num", num));
}
