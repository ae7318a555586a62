using Corvane.MasterData;

namespace Corvane.Community;

/// <summary>The player's state of one community tag.</summary>
public sealed class UserCommunity(int tagId = 0)
{
    public const string TAG_ID = "tag_id";
    public const string TAG_EFFECTS = "tag_effects";
    public const string TAG_CHARA_COUNT = "tag_chara_count";

    public UserCommunity(JsonTree json) : this(json[TAG_ID].AsInt)
    {
        // PENDING Character: store-connect
        TagCharaCount = json[TAG_CHARA_COUNT].AsInt;
    }

    /// <summary>The communities that the player has released, by tag id.</summary>
    public static Dictionary<int, UserCommunity> UserCommunities { get; } = [];

    public int TagId { get; } = tagId;

    /// <summary>How many of the player's characters are set to the tag.</summary>
    public int TagCharaCount { get; private set; }

    public static UserCommunity? GetUserCommunity(int tagId) => UserCommunities.GetValueOrDefault(tagId);

    public static bool HasCommunity(int tagId) => UserCommunities.ContainsKey(tagId);

    public static void ClearUserCommunities() => UserCommunities.Clear();

    public void UpdateTagCharaCount(int delta) => TagCharaCount += delta;
}
