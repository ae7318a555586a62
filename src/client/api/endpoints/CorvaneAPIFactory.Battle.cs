/*
 * Builds the requests for choosing a quest and a supporter and for starting, continuing and ending
 * a battle. GetQuestQuestList and GetQuestSupportList fill DataManager with the choices;
 * PostBattleStart then clears user_Quest, and StoreBattle fills it again only when the answer
 * holds a playable battle. Callers therefore judge the start by user_Quest, not by the request
 * having finished. A handler's true ends the tries, and its false asks again.
 */
using Corvane.Data.Battle;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane;

public static partial class CorvaneAPIFactory
{
    public enum SupportType { NORMAL, FRIEND, NPC }

    const string QuestDataError = "クエストデータの通信にてエラーが発生しました。";

    public static CorvaneAPI GetQuestQuestList() => Get("/quest/questList").ResendOnError().setFuncSuccess(StoreQuests);

    public static CorvaneAPI GetQuestSupportList(int questId) =>
        Get("/quest/supportList", ("quest_id", questId), ("version", "v2"))
            .ResendOnError()
            .setFuncSuccess(StoreSupports);

    public static CorvaneAPI GetBattleReserveCheck() => Post("/battle/reserveCheck").FinishOnError();

    /// <summary>
    /// Turns the chosen supporter into plain ids for the other overload. Without a supporter the
    /// type is NORMAL and the support ids are 0, even if a card or equip was passed.
    /// </summary>
    public static CorvaneAPI PostBattleStart(int questId, int partyId, User_SupportPlayer? supportPlayer,
        AbstractCard? supportCard, int boostItemId, int formationId, UserEquip? supportEquip)
    {
        if (supportPlayer is null)
            return PostBattleStart(questId, partyId, SupportType.NORMAL, 0, 0, boostItemId, formationId, 0);

        // NPC is tested first, so a supporter with both flags set counts as an NPC.
        var type =
            supportPlayer.isNpc ? SupportType.NPC : supportPlayer.isFriend ? SupportType.FRIEND : SupportType.NORMAL;
        return PostBattleStart(questId, partyId, type, supportPlayer.playerId, supportCard?.CardId ?? 0,
            boostItemId, formationId, supportEquip?.EquipId ?? 0);
    }

    /// <summary>The battle has started when the store holds battle data once the request is done.</summary>
    public static CorvaneAPI PostBattleStart(int questId, int partyId, SupportType supportType, int supportId,
        int supportCardId, int boostItemId, int formationId, int supportEquipId)
    {
        // Cleared when the request is built, not when it is sent, so that a failed start cannot be
        // taken for the previous battle. Don't build this request while a battle still needs
        // user_Quest.
        DataManager.Instance.user_Quest = null;
        var type = supportType switch { SupportType.FRIEND => "friend", SupportType.NPC => "npc", _ => "support" };
        // Null values are left out by Build: an NPC sends no support_player_id, and boostItemId 0
        // sends no boost_item_id. Support card and equip ids are sent even when they are 0.
        return Get("/battle/start",
                ("quest_id", questId),
                ("party_number", partyId),
                ("support_type", type),
                ("support_player_id", supportType == SupportType.NPC ? null : supportId),
                ("support_card_id", supportCardId),
                ("support_equip_id", supportEquipId),
                ("boost_item_id", boostItemId > 0 ? boostItemId : null),
                ("formation_id", formationId > 0 ? formationId : null))
            .setFuncSuccess(json => StoreBattle(json, questId));
    }

    /// <param name="info">The battle's totals at the defeat, which tell the server that a request sent again after a
    /// lost answer is for the continue that it has already granted.</param>
    /// <param name="continues">The continues granted before in the battle, which tell apart two defeats with the same
    /// totals.</param>
    public static CorvaneAPI PostBattleResurrect(int questId, string? info = null, int? continues = null) =>
        Post("/battle/resurrect", ("quest_id", questId), ("info", info), ("continue_count", continues));

    /// <summary>
    /// As in PostBattleClear, extra receives auth_key and quest_id itself, replacing equal keys, so
    /// a map reused by the caller keeps them.
    /// </summary>
    public static CorvaneAPI PostBattleGiveup(int questId, Dictionary<string, string>? extra = null) =>
        Build(METHOD_POST, "/battle/giveup", extra, AuthKey, ("quest_id", questId));

    public static CorvaneAPI PostBattleClear(int questId, Dictionary<string, string>? extra = null) =>
        Build(METHOD_POST, "/battle/clear", extra, AuthKey, ("quest_id", questId));

    public static CorvaneAPI PostBattleSkip(int questId, string questToken) =>
        Post("/battle/skip", ("quest_id", questId), ("quest_token", questToken));

    /// <summary>
    /// An answer without quests is asked again, and the quest info already stored stays in place
    /// until a usable one arrives.
    /// </summary>
    static bool StoreQuests(JsonTree? json)
    {
        if (!json.Carries("quests"))
            return false;

        DataManager.Instance.setMaster_QuestInfo(json);
        return true;
    }

    static bool StoreSupports(JsonTree? json)
    {
        if (json is null)
            return false;

        // Clearing comes after the null check and before the refusal check: a lost answer keeps
        // the old supporters, while a refusal leaves none to choose from.
        DataManager.Instance.user_SupportPlayer.Clear();
        if (json.IsRefused())
        {
            ApiPopups.ShowMessage(json.ErrorMessage());
            return true;
        }

        foreach (var value in json.Children)
            DataManager.Instance.addUserSupportPlayer(value);

        return true;
    }

    /// <summary>
    /// Returns true in every branch, so a refused or incomplete answer shows a popup instead of
    /// being asked again. In those cases user_Quest stays null, which tells the caller that no
    /// battle began.
    /// </summary>
    static bool StoreBattle(JsonTree? json, int questId)
    {
        if (!json.IsAccepted())
        {
            Log.Error("ERROR " + json.ErrorMessage());
            ApiPopups.ShowMessage(json.ErrorMessage() is { Length: > 0 } message
                ? message
                : LocalizeManager.GetLocalizeWord(QuestDataError));
        }
        else if (!json.Has("phases"))
        {
            Log.Error(QuestDataError);
            ApiPopups.ShowMessage(LocalizeManager.GetLocalizeWord(QuestDataError));
        }
        else
        {
            // questId comes from the request, not from the answer.
            DataManager.Instance.user_Quest = new BattleData(json) { questId = questId };
            DataManager.Instance.QuestMemoryPlayQuest = Master_Quest.Find(questId);
        }

        return true;
    }
}
