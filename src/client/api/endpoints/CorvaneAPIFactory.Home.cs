/*
 * Builds the requests of the home screen: friends, profile, wallpaper, banners and notices. The
 * friend list and friend request list go through OnList and ByPlayerId into DataManager, keyed by
 * player id. The other builders store nothing, so their callers read the answer.
 */
namespace Corvane;

public static partial class CorvaneAPIFactory
{
    /// <summary>
    /// The stored dictionary is replaced, not merged, so a friend missing from the answer
    /// disappears. Code that holds the old dictionary does not see the change.
    /// </summary>
    public static CorvaneAPI GetFriendList() => Get("/friend/list", ("version", "v2"))
        .ResendOnError()
        .OnList("friends", static list =>
            DataManager.Instance.user_FriendPlayer = ByPlayerId(list, json => new User_FriendPlayer(json)));

    public static CorvaneAPI GetFriendRequestList() => Get("/friend/requestList", ("version", "v2"))
        .ResendOnError()
        .OnList("friendRequests", static list =>
            DataManager.Instance.user_FriendRequest = ByPlayerId(list, json => new User_FriendRequest(json)));

    public static CorvaneAPI PostFriendSendRequest(int playerId) =>
        Post("/friend/sendRequest", ("player_id", playerId));

    public static CorvaneAPI PostFriendLeave(int playerId) => Post("/friend/leave", ("player_id", playerId));

    public static CorvaneAPI GetProfile(int playerId) => Get("/profile/get", ("player_id", playerId));

    public static CorvaneAPI PostProfile(string profileData) => Post("/profile/set", ("profile_data", profileData));

    public static CorvaneAPI GetProfileItem(IEnumerable<int> profileItems) =>
        Get("/profile/getProfileItems", ("profile_items", profileItems));

    public static CorvaneAPI GetWallpaper() => Get("/wallpaper/get");

    public static CorvaneAPI PostWallpaper(string wallpaperData) =>
        Post("/wallpaper/set", ("wallpaper_data", wallpaperData));

    public static CorvaneAPI GetMypageStatus() => Get("/mypage/status");

    public static CorvaneAPI GetMypageBanner() => Get("/mypage/banner");

    public static CorvaneAPI GetInformationList() => Post("/information/list");

    public static CorvaneAPI GetExperienceStateList() => Get("/experienceState/list");

    public static CorvaneAPI PostExperienceStateRecord(string itemKey) =>
        Post("/experienceState/record", ("itemKey", itemKey));

    /// <summary>
    /// Entries with player id 0 are dropped. Assigning by index lets a repeated id overwrite the
    /// earlier entry, where ToDictionary would throw: ids 7, 0, 7 give one entry, the second 7.
    /// </summary>
    static Dictionary<int, T> ByPlayerId<T>(JsonTree list, Func<JsonTree, T> read) where T : User_SupportPlayer
    {
        var players = new Dictionary<int, T>();
        foreach (var player in list.Children.Select(read).Where(player => player.playerId != 0))
            players[player.playerId] = player;

        return players;
    }
}
