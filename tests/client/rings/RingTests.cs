/*
 * Exercises the ring feature from its rules to its API gateways. The test class itself plays the
 * repositories for cards, quests, items and teams, so the use cases read and write its fields,
 * while bonds live in a real memory repository and answers come from the scripted server.
 * Fetching, presenting or returning a ring changes the bonds, and the team service then clears
 * ring skills that no received ring supports. Policies and use cases are built anew for each call;
 * what lasts between calls is in the bonds and the ringSkills array.
 */
using Corvane.ApplicationLayer.Item;
using Corvane.ApplicationLayer.Ring;
using Corvane.ApplicationLayer.Team;
using Corvane.Domain.Card;
using Corvane.Domain.Item;
using Corvane.Domain.Quest;
using Corvane.Domain.Ring;
using Corvane.Infrastructure.Ring;
using Corvane.MasterData;

namespace Corvane.Tests;

/// <summary>
/// A card's id here spells its character, rarity and limit breaks: 133 is character 1, rarity 3, 3 breaks.
/// </summary>
public sealed class RingTests : StoreRig, IUserCardRepository, IUserQuestRepository, IItemHoldingRepository, ITeamEditor
{
    /// <summary>
    /// The id is written as 5.0 on purpose: a whole number with a decimal point must be accepted.
    /// The malformed cases replace parts of this text, so its exact spelling matters to them.
    /// </summary>
    const string Bond = """
        {"id": 5.0, "userId": 1, "giverCharacterId": 1, "giverCardId": 133, "giverCardSkinId": 0,
         "receiverCharacterId": 2, "receiverCardId": 233, "receiverCardSkinId": 0, "ringDesignId": 1,
         "ringBackgroundId": 1, "isActive": 1, "createdAt": "2027-01-02 03:04:05"}
        """;

    readonly Dictionary<int, int> items =
        new() { [9] = 50, [10] = 500, [58] = 1, [20001] = 1, [20002] = 300, [20004] = 1 };
    readonly RingBondMemoryRepository bonds = new();

    // By position; the member at each position is the character of that number, and the third is the support.
    readonly int[] ringSkills = [0, 7, 7, 7];

    public RingTests()
    {
        Master_RingDesign.Load("""[{"id": 1}]""");
        Master_RingBackground.Load("""[{"id": 1}]""");
        Master_Skill.Load("""[{"id": 1}]""");
        // Skill 7 names battle skill 99, which is not loaded, and comes second by sort_order
        // though it is listed first.
        Master_RingSkill.Load("""
            [{"id": 7, "sort_order": 2, "skill_id": 99, "atk_amount": 0, "max_hp_amount": 150},
             {"id": 8, "sort_order": 1, "effect_text": "Warm"}]
            """);
    }

    RingPresentPolicy Presenting =>
        new(this, this, bonds, this, new RingDesignQueryService(), new RingBackgroundQueryService());

    TeamRingSkillApplicationService Teams => new(new(new(bonds), new RingSkillQueryService()), this);

    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    /// <summary>
    /// 500 of item 10 just meet stage 1, and 499 fall short. 501 are more than the 500 held, item
    /// 58 is held but does not do, and there is no stage 4.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 500, true)]
    [InlineData(1, 10, 499, false)]
    [InlineData(1, 10, 501, false)]
    [InlineData(1, 58, 1, false)]
    [InlineData(4, 10, 500, false)]
    public void AStageNeedsItsPointsFromAllowedItemsThatAreHeld(int stage, int itemId, int count, bool canCreate) =>
        Assert.Equal(canCreate, new RingCreationPolicy(this, this)
            .CanCreate(stage, new Dictionary<int, int> { [itemId] = count }));

    /// <summary>
    /// After the valid pair, each case breaks one rule: a giver with 2 breaks, a receiver of rarity
    /// 2, the same character on both sides, and a design that is not in the table.
    /// </summary>
    [Theory]
    [InlineData(133, 233, 1, true)]
    [InlineData(132, 233, 1, false)]
    [InlineData(133, 223, 1, false)]
    [InlineData(133, 144, 1, false)]
    [InlineData(133, 233, 2, false)]
    public void ARingPassesBetweenTwoGrownCharacters(int giver, int receiver, int design, bool canPresent) =>
        Assert.Equal(canPresent, Presenting.CanPresent(giver, receiver, design, 1));

    /// <summary>
    /// A boundary hour belongs to the period it begins: 5 is already day, and 4.99 still night.
    /// </summary>
    [Theory]
    [InlineData(4.99, "night")]
    [InlineData(5, "day")]
    [InlineData(17, "evening")]
    [InlineData(19, "night")]
    public void TheSkyFollowsTheHour(double hour, string sky) =>
        Assert.EndsWith(sky, new ResolveRingTopBackgroundUseCase(new()).Execute(TimeSpan.FromHours(hour)));

    /// <summary>
    /// Each case swaps one piece of a sound answer. A blank error message gives way to a general
    /// one, and 3000000000 is refused because it exceeds a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("\"result\": true", "\"result\": \"true\"", "bond/list の result が不正です。")]
    [InlineData("\"result\": true", "\"result\": false, \"errorMessage\": \" \"", "失敗: 指輪関係のAPI処理に失敗しました。")]
    [InlineData("ringBonds", "bonds", "bond/list の ringBonds が不正です。")]
    [InlineData("5.0", "\"5\"", "ringBonds[0].id が不正です。")]
    [InlineData("5.0", "3000000000", "ringBonds[0].id が不正です。")]
    [InlineData("02 03", "02T03", "ringBonds[0].createdAt が不正です。")]
    public void AMalformedListLoadsNothing(string sound, string spoilt, string complaint)
    {
        Server.Answer("/ring/bond/list", $$"""{"result": true, "ringBonds": [{{Bond}}]}""".Replace(sound, spoilt));

        Assert.EndsWith(complaint, Assert.Throws<InvalidOperationException>(FetchBonds).Message);
        // One bad field rejects the whole list, and the repository must not take an unread list
        // for an empty one.
        Assert.False(bonds.IsLoaded);
    }

    /// <summary>
    /// 2.0 is a whole number and passes, while 1.5 is not. 3 is the last stage and cannot be the
    /// current one.
    /// </summary>
    [Theory]
    [InlineData("2.0", true)]
    [InlineData("1.5", false)]
    [InlineData("3", false)]
    public void TheCurrentStageIsAWholeNumberBelowTheLast(string stage, bool isAccepted)
    {
        Server.Answer("/ring/creation/progress", $$"""{"result": true, "currentStage": {{stage}}}""");
        var failure =
            Record.Exception(() => Finish(new RingCreationApiGateway().FetchProgressAsync(CancellationToken.None)));

        Assert.Equal(isAccepted, failure is null);
    }

    [Fact]
    public void RingSkillsFollowTheBondsFromLoadToReturn()
    {
        // Nothing is known about the bonds yet, so nothing may be cleared; otherwise a start
        // without a loaded list would wipe the skills.
        Teams.ClearAllSettingsWithoutReceivedRing();
        Assert.Equal([0, 7, 7, 7], ringSkills);

        Server.Answer("/ring/bond/list", $$"""{"result": true, "ringBonds": [{{Bond}}]}""");
        FetchBonds();
        FetchBonds();
        // Only character 2 has received a ring. Position 1 loses its skill, and position 3 keeps
        // its own because it is the support.
        Assert.Equal([0, 0, 7, 7], ringSkills);
        // Refused are a member without a ring, the unknown skill 9 and the support's position;
        // only skill 8 on member 2 is set.
        Assert.Equal([false, true, false, false],
            [Teams.TrySet(1, 1, 8), Teams.TrySet(1, 2, 8), Teams.TrySet(1, 2, 9), Teams.TrySet(1, 3, 0)]);
        Assert.False(Presenting.CanPresent(333, 244, 1, 1));

        Server.Answer("/ring/bond/return", ScriptedServer.Reply.Refusal, """{"result": true}""");
        // When the server refuses, the bond and the skill must stay, as the next line shows.
        Assert.Throws<InvalidOperationException>(ReturnRing);
        Assert.Equal(8, ringSkills[2]);
        ReturnRing();
        Assert.Equal([0, 0, 0, 7], ringSkills);
        // The bond is gone by now, so the policy rejects the return; the exception type tells this
        // from a server's refusal.
        Assert.Throws<RingOperationRejectedException>(ReturnRing);
    }

    [Fact]
    public void APresentedRingJoinsTheBondsAndItsReceiverCannotHaveAnother()
    {
        Server.Answer("/ring/bond/create", $$"""{"result": true, "ringBond": {{Bond}}}""");
        var present = new PresentRingUseCase(Presenting, new RingBondApiGateway(), bonds);

        Finish(present.ExecuteAsync(133, 233, 1, 1, CancellationToken.None));

        Assert.Equal(5, new RingBondQuery(bonds).FindByReceiverCharacterId(2)?.Id);
        // Character 2 already wears a ring, so the policy stops this before a request is sent, and
        // the count below stays at 1.
        Assert.Throws<RingOperationRejectedException>(
            () => Finish(present.ExecuteAsync(333, 244, 1, 1, CancellationToken.None)));
        Assert.Equal(1, Server.CountOf("/ring/bond/create"));
    }

    [Fact]
    public async Task AStageThatTheServerAcceptedStandsThoughTheItemsCannotBeReloaded()
    {
        Server.Answer("/ring/creation/update", """{"result": true, "currentStage": 1}""");
        // The server has accepted the stage by the time the reload fails. Passing that failure on
        // would make a finished stage look undone.
        var create = new CreateRingUseCase(new(this, this), new RingCreationApiGateway(), new BrokenItemReload());

        var stage = create.ExecuteAsync(1, new Dictionary<int, int> { [10] = 500 }, CancellationToken.None);
        Finish(stage);

        Assert.Equal(1, await stage);
    }

    [Fact]
    public void ARingSkillKeepsItsBoostsWhenItsBattleSkillIsMissing()
    {
        // The missing battle skill and the attack amount of 0 both read as null, while the 150 is
        // kept.
        Assert.Equal(new(null, null, 150), new RingEffectQueryService().FindById(7));
        Assert.Null(new RingEffectQueryService().FindById(6));
        // The order follows sort_order, not the id, and a missing effect text becomes an empty
        // string.
        Assert.Equal([new(8, 1, "Warm"), new RingSkillDto(7, 2, "")], new RingSkillQueryService().FindAll());
    }

    /// <summary>
    /// Takes the id apart by its digits, so 133 gives character 1, rarity 3 and 3 breaks without a
    /// card table.
    /// </summary>
    UserCard IUserCardRepository.FindByCardId(int cardId) =>
        new(cardId, cardId / 100, cardId / 10 % 10, cardId % 10, true);

    /// <summary>
    /// Only the quest that releases rings gets true.
    /// </summary>
    UserQuest IUserQuestRepository.FindByQuestId(int questId) => new(questId, questId == RingQuestId.ReleaseQuestId);

    /// <summary>
    /// An item that is not in the dictionary counts as 0, whereas GetHolding throws for it.
    /// </summary>
    int IItemHoldingRepository.GetCount(int itemId) => items.GetValueOrDefault(itemId);

    ItemHolding IItemHoldingRepository.GetHolding(int itemId) => new(itemId, items[itemId]);

    IReadOnlyList<ItemHolding> IItemHoldingRepository.GetAll() => [];

    IReadOnlyList<int> ITeamEditor.FindAllTeamIds() => [1];

    int ITeamEditor.GetSupportPosition(int teamId) => 3;

    /// <summary>
    /// Builds the members from ringSkills at each call, so a skill set through SetRingSkill shows
    /// in the next reading. The third member is marked as the support by n != 3 being false.
    /// </summary>
    IReadOnlyList<TeamMemberDto> ITeamEditor.FindMembers(int teamId) =>
        [.. Enumerable.Range(1, 3)
            .Select(n => new TeamMemberDto(n, n, n, n != 3, ringSkills[n], 3, null, null, 1, null))];

    bool ITeamEditor.SetRingSkill(int teamId, int positionId, int ringSkillId)
    {
        ringSkills[positionId] = ringSkillId;
        return true;
    }

    void FetchBonds() => Finish(
        new FetchRingBondListUseCase(new RingBondApiGateway(), bonds, Teams).ExecuteAsync(CancellationToken.None));

    /// <summary>
    /// Returns bond 5, the one that Bond describes; it has to be in the repository first.
    /// </summary>
    void ReturnRing() =>
        Finish(new ReturnRingUseCase(new(bonds, this), new RingBondApiGateway(), bonds, Teams)
            .ExecuteAsync(5, CancellationToken.None));

    sealed class BrokenItemReload : IItemHoldingSynchronizer
    {
        /// <summary>
        /// Fails through the returned task and not at the call, as a real request that breaks off
        /// would.
        /// </summary>
        public Task SynchronizeAsync(CancellationToken cancellation) => Task.FromException(new IOException());
    }
}
