/*
 * Keeps the badge on the reward button up to date. Enabling the button starts CountRewards, which
 * fetches the player data and the exchanged list as needed and then lets InitFinished write the
 * count to every animator. The rewards due are worked out once and held in _restRewardList until
 * ReloadRewardCount drops them, so a change in rank or exchanges shows only after that call.
 */
using Corvane.MasterData;

namespace Corvane.Guild.Reward;

/// <summary>The room's reward button: it opens the reward window and counts on its badge the rewards due.</summary>
public sealed class GuildRewardManager : Component
{
    public const string Num = "num";

    Dictionary<int, Master_Guild_Reward>? _restRewardList;

    public List<Animator> animations { get; init; } = [];

    public SceneObject? guildRewardWindow { get; set; }

    /// <summary>The rewards that can be exchanged now; none until the list of exchanged ones is known.</summary>
    public IReadOnlyDictionary<int, Master_Guild_Reward>? GetRestRewardList()
    {
        // This null is not stored, so a later call tries again.
        if (GuildRewardData.find() is not { } exchanged)
            return null;
        if (_restRewardList is not null)
            return _restRewardList;

        // Experience that matches no rank counts as rank 1. At rank 3, the rewards of ranks 1 to 3
        // that are not yet exchanged remain.
        var rank = Master_Guild_Rank.FindByExp(User_Player.Instance.guildExp)?.rank ?? 1;
        _restRewardList = (Master_Guild_Reward.FindAllValues() ?? [])
            .Where(reward => reward.guildRank <= rank && !exchanged.ContainsKey(reward.guildRewardId))
            .ToDictionary(reward => reward.guildRewardId);
        return _restRewardList;
    }

    public int GetRestRewardNum() => GetRestRewardList()?.Count ?? 0;

    public void InitFinished()
    {
        var count = GetRestRewardNum();
        foreach (var animator in animations)
        {
            // The number must be set first, as the value set reads it back from the animator.
            animator.SetInt(Num, count);
            animator.Get<IconValueSet>()?.SetAnimatorIntValue(Num);
            animator.Owner.SetActive(count > 0);
        }
    }

    public void AllAnimationReset() => animations.ForEach(animator => animator.SetInt(Num, 0));

    public void OpenRewardWindow() => guildRewardWindow?.SetActive(true);

    public void ReloadRewardCount()
    {
        AllAnimationReset();
        _restRewardList = null;
        // An inactive button starts nothing; OnEnable counts when it is shown again.
        if (Owner.IsActive)
            StartRoutine(CountRewards());
    }

    protected override void OnEnable() => StartRoutine(CountRewards());

    protected override void OnDisable() => GuildRewardData.CacheClear();

    IEnumerator CountRewards()
    {
        var store = DataManager.Instance;
        store.CallGetPlayerData();
        if (GuildRewardData.find() is null)
        {
            yield return CorvaneAPIFactory.GetGuildRewardList().setFuncSuccess(GuildRewardData.CreateListFromJSON)
                .start();
        }

        // The player data is requested above without being waited for, and the rank depends on its
        // experience.
        while (!store.IsPlayerDataLoaded)
            yield return null;
        InitFinished();
    }
}
