/*
 * Keeps the player's names, ranks, guild experience and the two stamina counters, all filled by
 * updateFromJson from a server answer. The static getters read the stored player and fall back to
 * a default while there is none, so they can be called before the store exists. Limits such as the
 * team cost are not stored but looked up in Master_Rank by the current rank. The guild rank is
 * derived from guildExp and cached until that is set again.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// The player's own status. The store keeps one for the whole run, and answers overwrite it in place.
/// </summary>
public sealed class User_Player
{
    /// <summary>
    /// Null before the first lookup and also after one that found no row, so the table is asked
    /// again next time.
    /// </summary>
    int? _guildRank;

    public static User_Player Instance => DataManager.Instance.user_Player;

    string? surname;

    public string playerSurname
    {
        get => surname ?? "";
        set => surname = value;
    }

    /// <summary>Null when the server sent none, which is not the same as an empty surname.</summary>
    public string? playerSurnameOrNull => surname;

    public string playerName { get; set; } = "";

    public string playerNickname { get; set; } = "";

    /// <summary>The name by which the story addresses the player.</summary>
    public string theHeroName { get; set; } = "";

    public int playerId { get; set; }

    public int playerRank { get; set; } = 1;

    public int playerRankExp { get; set; }

    public int playerNextRankUpExp { get; set; }

    public int sex { get; set; }

    public int bodyType { get; set; }

    public int voiceType { get; set; }

    /// <summary>
    /// Setting it drops the cached rank, even when the value is unchanged; without that,
    /// getPlayerGuildRank would go on returning the rank of the old experience.
    /// </summary>
    public int guildExp
    {
        get;
        set => (field, _guildRank) = (value, null);
    }

    public bool hasGuild { get; set; }

    /// <summary>
    /// Updated in place and never replaced, so a holder of this object keeps seeing the current
    /// counter.
    /// </summary>
    public Stamina stamina { get; } = new();

    public DungeonStamina dungeonStamina { get; } = new();

    static User_Player? Existing => DataManager.Existing?.user_Player;

    static Master_Rank? RankRow => Existing is { } player ? Master_Rank.Find(player.playerRank) : null;

    public static int getMyBodyType() => Existing?.bodyType ?? 0;

    public static int getMyVoiceType() => Existing?.voiceType ?? 0;

    public static int GetRank() => Existing?.playerRank ?? 1;

    public static int GetRankExp() => Existing?.playerRankExp ?? 0;

    /// <summary>
    /// Comes from the table, not from playerNextRankUpExp. Without a stored player GetRank gives 1,
    /// so this reads the row of rank 1, whereas the limits taken from RankRow become 0.
    /// </summary>
    public static int GetNextRankExp() => Master_Rank.Find(GetRank())?.rankExpMax ?? 0;

    public static int GetMaxTeamCost() => RankRow?.costMax ?? 0;

    public static int GetMaxFriendNum() => RankRow?.friendMax ?? 0;

    public static int GetMaxAP() => Existing?.stamina.GetMaxValue() ?? 0;

    /// <summary>
    /// The read first adds the points that fell due, so two calls may differ without any answer
    /// between them.
    /// </summary>
    public static int GetNowAP() => Existing?.stamina.GetNowValue() ?? 0;

    public static int GetNowDp() => Existing?.dungeonStamina.GetNowValue() ?? 0;

    public int GetAPRestSec() => Existing?.stamina.GetNextRepairSec() ?? 0;

    public Stamina GetStamina() => stamina;

    public DungeonStamina GetDungeonStamina() => dungeonStamina;

    /// <summary>The first rank until the experience reaches a row of the table, as the server counts it.</summary>
    public int getPlayerGuildRank() => (_guildRank ??= Master_Guild_Rank.FindByExp(guildExp)?.rank) ?? 1;

    public User_Player updateFromJson(JsonTree json)
    {
        // A null stays null for playerSurnameOrNull, while playerSurname turns it into an empty
        // text.
        surname = json["playerFirstName"] is { IsNull: true } ? null : json["playerFirstName"].AsString;
        playerName = json["playerName"].AsString;
        playerNickname = json["playerNickname"].AsString;
        theHeroName = json["theHeroName"].AsString;
        playerId = json["playerId"].AsInt;
        playerRank = json["rank"].AsInt;
        playerRankExp = json["rankExp"].AsInt;
        playerNextRankUpExp = json["nextRankUpExp"].AsInt;
        guildExp = json["guildExp"].AsInt;
        sex = json["gender"].AsInt;
        bodyType = json["bodyType"].AsInt;
        voiceType = json["voiceId"].AsInt;
        hasGuild = json["hasGuild"].AsBool;
        dungeonStamina.updateFromJson(json["dungeonStamina"]);
        // The AP arrives either as an object of its own or as flat fields. Both branches set the
        // maximum, the current value and the seconds until the next point.
        if (json.Has("stamina"))
        {
            stamina.updateFromJson(json["stamina"]);
        }
        else
        {
            stamina.SetMaxStamina(json["maxAp"].AsInt);
            stamina.SetInfo(json["ap"].AsInt, json["nearRestApTime"].AsInt);
        }

        return this;
    }
}
