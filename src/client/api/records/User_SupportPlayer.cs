/*
 * Describes another player by status, last login and support deck, with friends and friend
 * requests as subclasses. The JSON constructor reads the status from player_info and the deck from
 * support. The leader's values are not stored: they are read on each access from slot 0 of the
 * deck, so a change to the deck shows in them at once. CalcLastLoginString turns a login time into
 * the text for display.
 */
using Corvane.Team.Card;

namespace Corvane;

/// <summary>Another player as the game shows them. The first slot of their support deck holds their leader.</summary>
public class User_SupportPlayer
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;
    const int LongestAbsenceInDays = 30;

    /// <summary>Stands for the choice of no support.</summary>
    public static readonly User_SupportPlayer Empty = new();

    public static readonly DateTimeOffset UNIX_EPOCH = DateTimeOffset.UnixEpoch;

    public User_SupportPlayer()
    {
    }

    /// <summary>
    /// The support deck is shared with the other player, not copied, so an edit of its slots
    /// through one shows in both.
    /// </summary>
    public User_SupportPlayer(User_SupportPlayer other)
    {
        playerId = other.playerId;
        playerName = other.playerName;
        playerRank = other.playerRank;
        playerBodyType = other.playerBodyType;
        playerVoiceId = other.playerVoiceId;
        lastLoginTime = other.lastLoginTime;
        isFriend = other.isFriend;
        isNpc = other.isNpc;
        support = other.support;
    }

    public User_SupportPlayer(JsonTree? node)
    {
        // A null node leaves the defaults of the properties, such as the name "None" and rank 0.
        if (node is null)
            return;

        var info = node["player_info"];
        playerId = info["player_id"].AsInt;
        // Name, body type and voice keep their defaults when the key is missing.
        playerName = info.Has("player_name") ? info["player_name"].AsString : playerName;
        playerRank = info["rank"].AsInt;
        playerBodyType = info.Has("body_type") ? info["body_type"].AsInt : playerBodyType;
        playerVoiceId = info.Has("voice_id") ? info["voice_id"].AsInt : playerVoiceId;
        lastLoginTime = info["last_login"].AsInt;
        isFriend = info["is_friend"].AsBool;
        isNpc = info["is_npc"].AsBool;
        support = SupportDeck.CreateFromJSON(node["support"]);
    }

    public int playerId { get; set; }

    public string playerName { get; set; } = "None";

    public int playerRank { get; set; }

    public int playerBodyType { get; set; } = 1;

    public int playerVoiceId { get; set; } = 1;

    /// <summary>In seconds since 1970; below 1 when it was never recorded.</summary>
    public long lastLoginTime { get; set; }

    public bool isFriend { get; set; }

    /// <summary>A support that the game offers, not a player.</summary>
    public bool isNpc { get; set; }

    public bool isSelf { get; init; }

    public SortedDictionary<int, int> skillEvolutionList { get; } = [];

    public SupportDeck? support { get; set; }

    /// <summary>
    /// Setting it builds the card from the player's own UserCard with that id, and creates a deck
    /// first when there is none. Equipment in the slot that does not suit the new card is dropped
    /// by setSupportCard.
    /// </summary>
    public int leaderCardId
    {
        get => Leader.CardId;
        set => (support ??= new SupportDeck()).setSupportCard(0, new SupportCard(UserCard.findById(value)));
    }

    public int leaderCardLv => Leader.Lv;

    public int leaderCardSkillLv => Leader.SkillLv;

    public int leaderCardWeaponLv => Leader.WeaponLv;

    public int leaderCardLimitBreakLv => Leader.LimitBreakCount;

    public int atkPlus => Leader.AtkPlus;

    public int hpPlus => Leader.HpPlus;

    public int levelPlus => Leader.LevelPlus;

    public int skillPlus => Leader.SkillPlus;

    public int skinId => Leader.SkinId;

    public int faceId => Leader.FaceId;

    /// <summary>
    /// Falls back to the empty card when there is no deck or its first slot is free, so the leader
    /// properties need no null checks.
    /// </summary>
    SupportCard Leader => support?.getSupportCard(0) ?? SupportCard.Empty;

    /// <summary>
    /// Unlike the constructor, which accepts a null node, this gives null for anything that is not
    /// an object.
    /// </summary>
    public static User_SupportPlayer? CreateSupportFromJSON(JsonTree? node) =>
        node is { IsObject: true } ? new(node) : null;

    public static User_SupportPlayer? CreatePlayerFromJSON(JsonTree? node) =>
        node is { IsObject: true } ? new(node) { isSelf = true } : null;

    public static string CalcLastLoginString(long lastLoginTime)
    {
        // A time that was never recorded counts as the longest absence and so reaches the last
        // case below.
        var elapsed =
            lastLoginTime < 1 ? long.MaxValue : (long)(Clock.UtcNow - UNIX_EPOCH).TotalSeconds - lastLoginTime;
        // The first match wins, so the limits must rise, and the divisions round down: 299 seconds
        // are "just now", 300 are 5 minutes, and 7,500 are 2 hours. From 30 days on the count
        // stays at 30.
        var (count, unit) = elapsed switch
        {
            < 5 * Minute => ((long?)null, ApiTexts.JustNow),
            < Hour => (elapsed / Minute, ApiTexts.MinutesAgo),
            < Day => (elapsed / Hour, ApiTexts.HoursAgo),
            < LongestAbsenceInDays * Day => (elapsed / Day, ApiTexts.DaysAgo),
            _ => (LongestAbsenceInDays, ApiTexts.DaysOrMoreAgo),
        };
        var heading = LocalizeManager.GetLocalizeGameText(Texts.LastLogin);
        // The null count of "just now" adds nothing to the text, so the unit stands alone.
        return $"{heading}\n{count}{LocalizeManager.GetLocalizeGameText(unit)}";
    }
}

public sealed class User_FriendPlayer : User_SupportPlayer
{
    /// <summary>
    /// Runs after the base constructor and so overrides the is_friend it read: an entry of this
    /// type is a friend whatever the JSON says.
    /// </summary>
    public User_FriendPlayer(JsonTree? json) : base(json) => isFriend = true;

    public bool isLock { get; set; }
}

public sealed class User_FriendRequest : User_SupportPlayer
{
    public User_FriendRequest(JsonTree? json) : base(json)
    {
    }

    /// <summary>
    /// Copies through the base, so the new request shares the support deck of the old one.
    /// </summary>
    public User_FriendRequest(User_FriendRequest req) : base(req)
    {
    }
}
