using Corvane.MasterData;

namespace Corvane;

public sealed partial class DataManager
{
    /// <summary>Ordered by serial id, so team number n is entry n - 1. Null until the teams were loaded.</summary>
    public User_Team[]? user_Team { get; set; }

    /// <summary>The number of the current team, from 1.</summary>
    public int currentPartyId { get; private set; } = 1;

    /// <summary>The supports on offer for the current quest, by player id.</summary>
    public Dictionary<int, User_SupportPlayer> user_SupportPlayer { get; } = [];

    /// <summary>Null until the friend list was loaded.</summary>
    public Dictionary<int, User_FriendPlayer>? user_FriendPlayer { get; set; }

    /// <summary>Null until the received requests were loaded.</summary>
    public Dictionary<int, User_FriendRequest>? user_FriendRequest { get; set; }

    User_Team[] LoadedTeams => user_Team ?? throw new InvalidOperationException("The teams are not loaded yet.");

    /// <summary>The index counts from 0 and wraps around at both ends.</summary>
    public User_Team getUser_Team(int index)
    {
        var count = LoadedTeams.Length;
        return LoadedTeams[(index % count + count) % count];
    }

    public int getCurrentTeamIdx() => currentPartyId - 1;

    public int getCurrentPartyId() => currentPartyId;

    public void setCurrentPartyId(int id) => currentPartyId = id;

    public User_Team getCurrentUser_Team() => LoadedTeams[getCurrentTeamIdx()].Reload();

    public void setTeam_Data(JsonTree party) => LoadedTeams[party["partyId"].AsInt - 1] = new User_Team(party);

    /// <summary>
    /// Only waits a frame: teams are saved whole, through <see cref="CorvaneAPIFactory.PostSetParty"/>.
    /// </summary>
    public IEnumerator setCardToTeam(int cardId, int teamNo, int teamPosition)
    {
        yield return null;
    }

    public User_SupportPlayer? getUser_SupportPlayer(int playerId) => user_SupportPlayer.GetValueOrDefault(playerId);

    public bool addUserSupportPlayer(JsonTree? node)
    {
        try
        {
            return addUserSupportPlayer(User_SupportPlayer.CreateSupportFromJSON(node));
        }
        catch (ArgumentException e)
        {
            Log.Error("Support add error. " + e.Message);
            return false;
        }
    }

    public bool addUserSupportPlayer(User_SupportPlayer? player)
    {
        if (player is null)
            return false;

        user_SupportPlayer.Add(player.playerId, player);
        return true;
    }

    /// <summary>The support or friend with this id, if the current battle allows a support at all.</summary>
    public User_SupportPlayer? getPlayerFromAllType(int playerId) =>
        user_Quest is not null && Master_Quest.Find(user_Quest.questId) is { isSupportOK: true }
            ? getUser_SupportPlayer(playerId) ?? user_FriendPlayer?.GetValueOrDefault(playerId)
            : null;

    public bool getIsFriend(int playerId)
    {
        if (user_FriendPlayer is null)
            Log.Error("フレンド一覧更新前にチェック処理が呼ばれました.");

        return user_FriendPlayer?.ContainsKey(playerId) ?? false;
    }

    public int getCardIdFromTeamInQuest(int order) => user_Quest?.members.ElementAtOrDefault(order)?.cardId ?? 0;
}
