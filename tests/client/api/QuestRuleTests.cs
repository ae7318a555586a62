/*
 * Checks which quests the store lets a player start and which ones a character offers. Each test
 * loads small master tables, gives the store a few cards, characters or cleared quests, and asks
 * for the verdict at the rig's fixed time.
 */
using Corvane.MasterData;

namespace Corvane.Tests;

// The clock stands at 23:30 UTC on a Saturday, which is 08:30 on Sunday in Japan.
public sealed class QuestRuleTests : StoreRig
{
    /// <summary>
    /// A term excludes its end: an end_time equal to the present 08:30:00 is already over, and a
    /// start one second ahead has not begun. The weekday follows Japan, where it is Sunday, so 64
    /// passes. A skill quest must be exactly one step above the stored evolution: skill 50 stands
    /// at 1, so 2 passes while 1 and 3 fail; skill 70 has no entry, so 1 passes; skill 71 already
    /// stands at 1, so 1 fails.
    /// </summary>
    [Theory]
    [InlineData(0, true, """ "quest_type": 1 """)]
    [InlineData(8, false, """ "quest_type": 1, "start_time": "2026-01-04 08:30:01" """)]
    [InlineData(8, false, """ "quest_type": 1, "end_time": "2026-01-04 08:30:00" """)]
    [InlineData(7, false, """ "quest_type": 4 """)]
    [InlineData(8, true, """ "quest_type": 4 """)]
    [InlineData(8, false, """ "quest_type": 6 """)]
    [InlineData(8, true, """ "quest_type": 3, "chara_id": 2 """)]
    [InlineData(8, false, """ "quest_type": 3, "chara_id": 3 """)]
    [InlineData(8, true, """ "quest_type": 5, "day_of_week": 64 """)]
    [InlineData(8, false, """ "quest_type": 5, "day_of_week": 32 """)]
    [InlineData(8, false, """ "quest_type": 5, "day_of_week": 0 """)]
    [InlineData(8, true, """ "quest_type": 9, "skill_id": 50, "skill_evolution_count": 2 """)]
    [InlineData(8, false, """ "quest_type": 9, "skill_id": 50, "skill_evolution_count": 1 """)]
    [InlineData(8, false, """ "quest_type": 12, "skill_id": 50, "skill_evolution_count": 3 """)]
    [InlineData(8, true, """ "quest_type": 13, "skill_id": 70, "skill_evolution_count": 1 """)]
    [InlineData(8, false, """ "quest_type": 13, "skill_id": 71, "skill_evolution_count": 1 """)]
    public void AQuestIsPlayableByItsTermItsTypeAndWhatThePlayerHas(int tutorial, bool isPlayable, string columns)
    {
        Master_Quest.Load($$"""[{"id": 1, {{columns}}}]""");
        Master_QuestType.Load("""[{"id": 6, "max_clear_count": 1}]""");
        Master_SkillEvolution.Load("""[{"skill_id": 50, "evolution_count": 1, "after_skill_id": 51}]""");
        Master_Card.Load(
            """[{"id": 11, "skill_id": [0, 50], "cskill_add_skill_id": 70}, {"id": 12, "cskill_add_skill_id": 71}]""");
        Store.setUser_Card(Json("""{"cardId": 11, "skillEvolution": {"50": 1}}"""));
        Store.setUser_Card(Json("""{"cardId": 12, "skillEvolution": {"71": 1}}"""));
        Store.setUser_Chara(new(2) { loverCharaId = 1 });
        // The quest counts as cleared in each row, but only type 6 has a max_clear_count that this
        // uses up.
        Store.setMaster_QuestInfo(Json("""{"questId": 1, "isCleared": true}"""));
        Store.tutorialProgress = tutorial;

        Assert.Equal(isPlayable, Store.GetIsQuestPlayable(1));
    }

    [Fact]
    public void ACharacterOffersOnlyItsFirstUnclearedQuest()
    {
        // Quest 1 is cleared, so 2 is offered and 3 has to wait. Quest 4 has the same character
        // but another type and is listed too; quest 5 starts a minute from now.
        Master_Quest.Load("""
            [{"id": 1, "quest_type": 2, "chara_id": 5}, {"id": 2, "quest_type": 2, "chara_id": 5},
             {"id": 3, "quest_type": 2, "chara_id": 5}, {"id": 4, "quest_type": 3, "chara_id": 5},
             {"id": 5, "quest_type": 8, "start_time": "2026-01-04 08:31:00"}, {"id": 6, "quest_type": 4}]
            """);
        Store.MasterDataCacheClear();
        Store.setMaster_QuestInfo(Json("""{"questId": 1, "isCleared": true}"""));

        Assert.Equal([2, 4], View_CharaQuest.FindEnableQuestsByRegionId(0).Select(quest => quest.questId));
    }
}
