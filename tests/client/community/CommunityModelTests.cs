/*
 * Checks that communities handed out by CommunityFactory and those stored in UserCommunity stay in
 * step. Both tests start with LoadOneCommunity, which queues four server answers and uses up the
 * first. Later loads take the remaining answers in order.
 */
using Corvane.Community;
using Corvane.MasterData;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class CommunityModelTests : StoreRig
{
    const string List = """
        {"communities": [{"tag_id": 3, "tag_chara_count": 2, "tag_effects": [
          {"effect_sequence_id": 2, "effect_lv": 1, "effect_is_on": 1}, {"effect_sequence_id": 1}]}]}
        """;

    static readonly CommunityFactory Factory = CommunityFactory.Instance;

    [Fact]
    public void ThePooledCommunitySeesEveryChangeOfTheStoredOne()
    {
        LoadOneCommunity();
        var pooled = Factory.GetCommunity(3);
        // The server lists effect 2 before effect 1, so this also checks that effects are put in
        // sequence order.
        Assert.Equal([1, 2], pooled.GetEffectList().Select(effect => effect.SequenceId));

        var stored = UserCommunity.GetUserCommunity(3)!;
        stored.UpdateCommunityEffect([false, false]);
        stored.UpdateCommunityEffect(new CommunityEffect(3, Master_Community_Tag.FindCommunityEffect(3, 1), 5, true));

        Assert.Equal(
            [(1, 5)], pooled.GetEnabledCommunityEffectList().Select(effect => (effect.SequenceId, effect.Level)));
        // Community 4 is in the master table but not the player's; asking for it gives an empty
        // community without making it owned.
        Assert.Empty(Factory.GetCommunity(4).GetEffectList());
        Assert.False(UserCommunity.HasCommunity(4));
    }

    [Fact]
    public void TheCommunitiesAreOnlyReplacedByARealList()
    {
        LoadOneCommunity();
        Store.StartRoutine(Factory.UserCommunityListLoad());
        StepSeconds(5);
        Assert.Equal((false, true), (Factory.IsPlayerCommunityDataLoaded, UserCommunity.HasCommunity(3)));

        // The refusal and the empty body have been retried by now, and the third answer, a real
        // list without communities, removes community 3.
        StepSeconds(2);
        Assert.Equal((true, false), (Factory.IsPlayerCommunityDataLoaded, UserCommunity.HasCommunity(3)));
    }

    void LoadOneCommunity()
    {
        Master_Community_Tag.Load("""[{"id": 3, "effects": [{"sequence_id": 1}, {"sequence_id": 2}]}, {"id": 4}]""");
        Server.Answer("/community/list", List, Reply.Refusal, Reply.Empty, """{"communities": []}""");
        Finish(Factory.UserCommunityListLoad());
    }
}
