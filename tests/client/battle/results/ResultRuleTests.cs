/*
 * Checks the rules behind the battle result screen: the rank experience count-up, the clear time,
 * whether a quest is offered again, and the parameters a restart carries over. Master data, texts
 * and battle records are loaded from small JSON snippets first, because the code under test looks
 * them up while it runs. The expected values are then compared with what a single call returns.
 */
using Corvane.Battle;
using Corvane.Battle.Restart;
using Corvane.Data.Battle;
using Corvane.MasterData;
using static Corvane.CorvaneAPIFactory;

namespace Corvane.Tests.Battles;

public class ResultRuleTests : BattleRig
{
    /// <summary>
    /// The player starts with 10 experience. A gain of 90 fills rank 1 exactly and does not raise
    /// it; 91 does, leaving 1 of 200, hence 0.005. A gain of 600 gives 610 - 100 - 200 = 310 of
    /// 1000 in rank 3. The frame counts fit a step of gain / 60 rounded down and at least 1: 125
    /// moves by 2 and takes 63 frames, and a gain of 0 still yields one frame.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "NEXT 90", 0.1f, 1)]
    [InlineData(1, 59, 59, "NEXT 31", 0.69f, 1)]
    [InlineData(1, 90, 90, "NEXT 0", 1, 1)]
    [InlineData(1, 91, 91, "RANK UP! 1→2", 0.005f, 2)]
    [InlineData(1, 600, 60, "RANK UP! 1→3", 0.31f, 3)]
    [InlineData(1, 6000, 60, "RANK MAX!", 0, 4)]
    [InlineData(4, 125, 63, "RANK MAX!", 0, 4)]
    public void RankExperienceCountsUp(int rank, int gain, int frameCount, string caption, float fill, int newRank)
    {
        Master_Rank.Load(Quoted("""
            [{'id': 1, 'rank_exp_max': 100}, {'id': 2, 'rank_exp_max': 200}, {'id': 3, 'rank_exp_max': 1000}, {'id': 4}]
            """));
        var player = new User_Player { playerRank = rank, playerRankExp = 10 };
        LoadGameTexts(
            (ResultTexts.ToNextRank, "NEXT {0}"),
            (ResultTexts.RankUp, "RANK UP! {0}→{1}"),
            (ResultTexts.RankMax, "RANK MAX!"));

        // The sequence must run to its end before the asserts, since counting raises playerRank on
        // the player passed in.
        var frames = RankCountUp.Frames(player, gain).ToList();

        Assert.Equal((frameCount, newRank), (frames.Count, player.playerRank));
        Assert.Equal(new RankCountUp.Frame(gain, caption, fill), frames[^1]);
    }

    /// <summary>
    /// The first case lasts 1:01:05 and shows "01:05". Offsets are taken into account: 06:00 at
    /// +05:45 is 00:15 at +00:00, so 00:21:14 is 6:14 later. An empty start, or an end before the
    /// start, shows zero.
    /// </summary>
    [Theory]
    [InlineData("01/06/2027 23:59:00", "01/07/2027 01:00:05", "01:05")]
    [InlineData("", "01/07/2027 01:00:05", "00:00")]
    [InlineData("01/07/2027 06:00:00 +05:45", "01/07/2027 00:21:14 +00:00", "06:14")]
    [InlineData("10/31/2027 01:58:00 +01:00", "10/31/2027 01:03:30 +00:00", "05:30")]
    [InlineData("01/07/2027 01:00:05 +00:00", "01/07/2027 01:00:00 +00:00", "00:00")]
    public void TheClearTimeLeavesHoursOut(string start, string end, string shown)
    {
        LoadShippedTexts(LanguageName.English, ResultTexts.MinutesAndSeconds);
        Assert.Equal(shown, BattleResultManager.ClearTime(start, end));
    }

    /// <summary>
    /// The price comes from needResources and not from ap_cost, which stays at 9 even where a
    /// useValue of 0 refuses the offer. A story flag of 2 blocks a free quest, while 8 does not
    /// block the dungeon one.
    /// </summary>
    [Theory]
    [InlineData(CSDEF.QUESTTYPE_FREE, 0, "'className': 'UseStamina', 'useValue': 5", true)]
    [InlineData(CSDEF.QUESTTYPE_FREE, 0, "'className': 'UseStamina', 'useValue': 0", false)]
    [InlineData(CSDEF.QUESTTYPE_DUNGEON_EXPLORE, 8, "'className': 'UseDungeonStamina', 'useValue': 1", true)]
    [InlineData(CSDEF.QUESTTYPE_YOUBI, 0, "'className': 'UseItem', 'itemId': 9, 'useValue': 1", true)]
    [InlineData(CSDEF.QUESTTYPE_FREE, 2, "'className': 'UseStamina', 'useValue': 5", false)]
    [InlineData(CSDEF.QUESTTYPE_MAIN, 0, "'className': 'UseStamina', 'useValue': 5", false)]
    public void OnlyAPaidBattleWithoutAStoryIsOfferedAgain(int type, int storyFlag, string need, bool isOffered)
    {
        Master_Quest.Load(Quoted($$"""
            [{'id': 1, 'ap_cost': 9, 'quest_type': {{type}}, 'story_flag': {{storyFlag}},
              'needResources': [{ {{need}} }]}]
            """));
        var (quest, cleared) = (Master_Quest.Get(1), new Master_QuestInfo(Tree("{'isCleared': true}")));

        Assert.Equal(isOffered, new QuestRestartableCalculator(quest, cleared).Result);
        // Without isCleared the answer is no, even for the quests that are offered once cleared.
        Assert.False(new QuestRestartableCalculator(quest, new Master_QuestInfo(Tree("{}"))).Result);
    }

    /// <summary>
    /// The support's player and card are carried over only if the member is a support. An NPC keeps
    /// its card id 2 but gets player id 0, although support_info still names player 77.
    /// </summary>
    [Theory]
    [InlineData("'is_support': false", SupportType.NORMAL, 0, 0)]
    [InlineData("'is_support': true", SupportType.NORMAL, 77, 2)]
    [InlineData("'is_support': true, 'is_friend': true", SupportType.FRIEND, 77, 2)]
    [InlineData("'is_support': true, 'is_npc': true", SupportType.NPC, 0, 2)]
    public void ARestartAsksForTheSameSupport(string role, SupportType type, int playerId, int cardId)
    {
        var battle = new BattleData(Tree($$"""
            {'quest_id': 1, 'party_id': 3, 'support_info': {'player_id': 77},
             'party_member': [{{Member(0, 0, role, card: 2)}}]}
            """));

        Assert.Equal(new QuestRestartParameter(1, 3, type, playerId, cardId, 0), QuestRestartParameter.Of(battle));
    }
}
