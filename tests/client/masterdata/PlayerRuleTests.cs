/*
 * Checks rules that combine loaded tables with the player's own state: quest costs, character
 * impressions, card faces and notes, names and guild rank. A test loads JSON rows through a
 * table's Load, then puts player state into the DataManager, User_Player or User_Item, and finally
 * asks the table row for its verdict. The rows and the state are shared through static members, so
 * both must be in place before the question is asked.
 */
using Corvane.Data;
using Corvane.Engine;
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Tests.Tables;

/// <summary>The table rules that look at the player's own data.</summary>
public class PlayerRuleTests : GameRig
{
    readonly DataManager store = Place(new DataManager());

    static Stamina Ap => User_Player.Instance.stamina;

    /// <summary>
    /// The table's cost of 10 applies only while no state names the quest: a state for quest 2
    /// leaves quest 1 at 10, which 9 AP can't pay. A state for quest 1 without apCost charges
    /// nothing. Missing AP shows in GetFailedCheckResource, not in IsPlayable, and UseResources
    /// then takes nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"questId":1,"apCost":7}""", 9, true, 2)]
    [InlineData("""{"questId":1,"apCost":0}""", 0, true, 0)]
    [InlineData("""{"questId":1}""", 9, true, 9)]
    [InlineData("""{"questId":2,"apCost":7}""", 9, false, 9)]
    public void AQuestCostsTheApThatThePlayersStateNames(string state, int held, bool affordable, int left)
    {
        Master_Quest.Load("""[{"id":1,"needResources":[{"className":"UseStamina","useValue":10}]}]""");
        store.setMaster_QuestInfo(JsonTree.Parse(state));
        Ap.SetStamina(held);
        var quest = Master_Quest.Get(1);

        Assert.True(quest.IsPlayable());
        Assert.Equal(affordable, quest.GetFailedCheckResource() is null);

        quest.UseResources();

        Assert.Equal(left, Ap.GetNowValue());
    }

    /// <summary>
    /// Both conditions look at item 5 separately and aren't summed: 3 pieces satisfy "need 2" and
    /// "use 3". With 2 pieces NeedItem passes but UseItem fails, so nothing is taken. The null
    /// entry and the unknown NeedMagic are dropped from NeedResources.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(3, true, 0)]
    public void AQuestTakesItsItemsOnlyIfAllAreThere(int held, bool playable, int left)
    {
        Master_Quest.Load("""
            [{"id":1,"needResources":[null, {"className":"NeedMagic"},
              {"className":"NeedItem","itemId":5,"needValue":2},
              {"className":"UseItem","itemId":5,"useValue":3}]}]
            """);
        User_Item.findByItemId(5).haveN = held;
        var quest = Master_Quest.Get(1);

        Assert.True(quest.NeedResources is [NeedItem, UseItem]);
        Assert.Equal(playable, quest.IsPlayable());

        quest.UseResources();

        Assert.Equal(left, User_Item.findNumById(5));
    }

    /// <summary>
    /// One cleared quest of a step's condition list is enough: quest 100 opens the 1.5 step
    /// although 9 is not cleared. Later steps win even with a lower value, so -2 from group b
    /// replaces 1.5.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0.5f)]
    [InlineData(new[] { 100 }, 1.5f)]
    [InlineData(new[] { 100, 200 }, -2f)]
    public void AnImpressionIsItsLastStepWhoseQuestIsCleared(int[] cleared, float value)
    {
        Master_CharaImpression.Load("""
            {"a":[{"fromCharacterId":3,"toCharacterId":4,"impression":0.5,"condition":[]},
                  {"fromCharacterId":3,"toCharacterId":4,"impression":1.5,"condition":[{"questId":9},{"questId":100}]}],
             "b":[{"fromCharacterId":3,"toCharacterId":4,"impression":-2,"condition":[{"questId":200}]}]}
            """);
        Clear(cleared);

        Assert.Equal(value, Master_CharaImpression.GetCharacterImpressionValue(3, 4));
    }

    [Fact]
    public void ClearedQuestsUnlockFacesAndProfileNotes()
    {
        LoadGameTexts((MasterTexts.UnlockedByQuest, "Clear {0}"), (MasterTexts.UnknownNote, "Not yours yet."),
            (MasterTexts.HiddenNote, "Hidden"));
        Master_Quest.Load("""[{"id":100}, {"id":200,"name":"The Gate"}]""");
        Master_Card.Load("""
            [{"id":5,"note":"A knight.",
              "card_face_condition":[{"face_id":1,"condition_type":1,"condition_value":100},
                {"face_id":2,"condition_type":1,"condition_value":200}, {"face_id":3},
                {"face_id":4,"condition_type":2}],
              "card_note_condition":[{"condition_type":1,"condition_value":100,"add_note":"Fears geese."},
                {"condition_type":2,"add_note":"Never."}, {"condition_type":1,"condition_value":200}]}]
            """);
        Clear(100);

        // Face 0 has no condition and face 1 has its quest cleared. Face 4 shows that condition
        // type 2 doesn't lock a face, while face 3, whose entry has no type, stays locked.
        Assert.Equal([0, 1, 4], Enumerable.Range(0, 5).Where(face => new CardFace(5, 0, face).IsDisplayable));
        Assert.Equal("Not yours yet.", Master_Card.Get(5).GetCardNote());

        // Until the card is held, its note is replaced by the UnknownNote text, so the same call
        // is made before and after this line.
        store.setUser_Card(JsonTree.Parse("""{"cardId":5,"lv":1}"""));

        Assert.Equal(
            "A knight.\n\n<color=#ffff00>Fears geese.</color>\n\n"
            + "<color=#ffff00>Hidden</color>\n<color=#ffff00>Clear The Gate</color>",
            Master_Card.Get(5).GetCardNote());
    }

    /// <summary>
    /// The third player card takes its name from the character table even when the player's name is
    /// asked for.
    /// </summary>
    [Theory]
    [InlineData(CSDEF.PLAYER_CARD1_ID, true, "Ash")]
    [InlineData(CSDEF.PLAYER_CARD1_ID, false, "主人公")]
    [InlineData(CSDEF.PLAYER_CARD3_ID, true, "Warden")]
    public void OnlyTheFirstTwoPlayerCardsBearThePlayersName(int cardId, bool usePlayerName, string name)
    {
        Master_Chara.Load("""[{"id":1,"name":"Warden"}]""");
        User_Player.Instance.playerName = "Ash";

        Assert.Equal(name, new Master_Card { cardId = cardId, charaId = 1 }.getCharaName(usePlayerName));
    }

    /// <summary>
    /// A row's exp is inclusive, so 100 reaches rank 2 and 99 doesn't. With no row reached, or no
    /// rows at all, the rank is 1.
    /// </summary>
    [Theory]
    [InlineData("""[{"rank":1,"exp":0},{"rank":2,"exp":100}]""", 99, 1)]
    [InlineData("""[{"rank":1,"exp":0},{"rank":2,"exp":100}]""", 100, 2)]
    [InlineData("""[{"rank":2,"exp":100}]""", 50, 1)]
    [InlineData("[]", 0, 1)]
    public void TheGuildRankIsTheFirstUntilARowIsReached(string ranks, int exp, int rank)
    {
        Master_Guild_Rank.Load(ranks);
        User_Player.Instance.guildExp = exp;

        Assert.Equal(rank, User_Player.Instance.getPlayerGuildRank());
    }

    /// <summary>
    /// Sends the cleared quests as a "quests" list, the other shape setMaster_QuestInfo accepts
    /// besides the single state object used above.
    /// </summary>
    void Clear(params int[] quests) => store.setMaster_QuestInfo(new JsonTree
    {
        ["quests"] = JsonTree.Array(quests, id => new JsonTree { ["questId"] = id, ["isCleared"] = true }),
    });
}
