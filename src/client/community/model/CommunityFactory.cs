namespace Corvane.Community;

/// <summary>The pool of community objects, by tag id, which all screens share.</summary>
public sealed class CommunityFactory
{
    public static CommunityFactory Instance { get; } = new();

    public Dictionary<int, CommunityBase> CommunityPool { get; } = [];

    public bool IsPlayerCommunityDataLoaded { get; private set; }

    /// <summary>The pooled object, brought up to date with the user community.</summary>
    public CommunityBase CreateCommunity(UserCommunity community)
    {
        var pooled = GetCommunity(community);
        pooled.UpdateUserCommunity(community);
        return pooled;
    }

    /// <summary>The pooled object as it is; the user community only serves to build a missing one.</summary>
    public CommunityBase GetCommunity(UserCommunity community) =>
        CommunityPool.TryGetValue(community.TagId, out var pooled)
            ? pooled
            : CommunityPool[community.TagId] = GenerateCommunity(community);

    /// <summary>A tag that the player has not released gives a community without effects.</summary>
    public CommunityBase GetCommunity(int tagId) => GetCommunity(new UserCommunity(tagId));

    /// <summary>An object of the caller's own, as every battle unit has.</summary>
    public CommunityBase CreateCommunityNoCache(UserCommunity community) => GenerateCommunity(community);

    public CommunityBase GenerateCommunity(UserCommunity community) => new CommunityForBattle(community);

    /// <summary>Refills the pool and the player's communities from the server, asking until it answers.</summary>
    public IEnumerator UserCommunityListLoad()
    {
        IsPlayerCommunityDataLoaded = false;
        yield return CorvaneAPIFactory.GetCommunityList().ResendOnError().setFuncSuccess(Refill).start();
    }

    bool Refill(JsonTree? json)
    {
        if (json.IsRefused())
            return false;

        CommunityPool.Clear();
        UserCommunity.ClearUserCommunities();
        foreach (var community in json["communities"].Children)
            UserCommunity.StoreUserCommunity(new UserCommunity(community));

        return IsPlayerCommunityDataLoaded = true;
    }
}
