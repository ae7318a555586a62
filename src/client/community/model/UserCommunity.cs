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
        CommunityEffects = [.. CommunityEffect.CreateListFromJSON(json[TAG_EFFECTS], TagId)];
        TagCharaCount = json[TAG_CHARA_COUNT].AsInt;
    }

    /// <summary>A community as it is on release: every effect at level 0 and switched off.</summary>
    public UserCommunity(int tagId, IEnumerable<Master_Community_Tag_Effect> rows) : this(tagId) =>
        CommunityEffects = [.. rows.Select(row => new CommunityEffect(tagId, row))];

    /// <summary>The communities that the player has released, by tag id.</summary>
    public static Dictionary<int, UserCommunity> UserCommunities { get; } = [];

    public int TagId { get; } = tagId;

    /// <summary>Shared with the pooled community, which so sees every change at once.</summary>
    public List<CommunityEffect> CommunityEffects { get; set; } = [];

    /// <summary>How many of the player's characters are set to the tag.</summary>
    public int TagCharaCount { get; private set; }

    /// <summary>Puts the effects into the stored community and the pool, and returns the stored community.</summary>
    public static UserCommunity StoreUserCommunity(UserCommunity given)
    {
        var stored = UserCommunities[given.TagId] = GetUserCommunity(given.TagId) ?? given;
        stored.CommunityEffects = given.CommunityEffects;
        CommunityFactory.Instance.CreateCommunity(stored);
        return stored;
    }

    public static UserCommunity? GetUserCommunity(int tagId) => UserCommunities.GetValueOrDefault(tagId);

    public static bool HasCommunity(int tagId) => UserCommunities.ContainsKey(tagId);

    public static void ClearUserCommunities() => UserCommunities.Clear();

    public void UpdateCommunityEffect(CommunityEffect effect)
    {
        for (var i = 0; i < CommunityEffects.Count; i++)
        {
            if (CommunityEffects[i].SequenceId == effect.SequenceId)
                CommunityEffects[i] = effect;
        }
    }

    /// <summary>Takes the effects' on/off switches, in list order.</summary>
    public List<CommunityEffect> UpdateCommunityEffect(IEnumerable<bool> switches)
    {
        foreach (var (effect, isOn) in CommunityEffects.Zip(switches))
            effect.SetEffectIsOn(isOn);

        return CommunityEffects;
    }

    public CommunityEffect? GetCommunityEffect(int sequenceId)
    {
        var found = CommunityEffects.Find(effect => effect.SequenceId == sequenceId);
        if (found is null)
            Log.Error($"指定した支援効果が取得できませんでした。タグID:{TagId},支援効果番号:{sequenceId}");

        return found;
    }

    public void UpdateTagCharaCount(int delta) => TagCharaCount += delta;
}
