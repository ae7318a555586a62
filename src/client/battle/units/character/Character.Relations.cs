/*
 * Finds what units feel for each other and turns it into statuses, battle totals and effects.
 * SetImpressionData fills the like and hate lists, which RelationsTowards matches against another
 * unit's charaId before it adds love and rivalry from the player's choice of lovers.
 * RelationSearch gathers neighbours for RelationCheck, which lets both sides of a pair react,
 * while RelationEffect only displays. A relation has a direction: one unit may like another that
 * does not like it back.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Character
{
    static readonly Relation Like = new("like", CSDEF.SKILL_LIKE_ID, totals => totals.likeExecute++);
    static readonly Relation Dislike = new("hate", CSDEF.SKILL_HATE_ID, totals => totals.hateExecute++);
    static readonly Relation Love = new("love", CSDEF.SKILL_LOVE_ID, totals => totals.loveExecute++);
    static readonly Relation Rival = new("rival", CSDEF.SKILL_RIVAL_ID, totals => totals.rivalExecute++);

    readonly List<int> likeCharaIdList = [];
    readonly List<int> hateCharaIdList = [];

    public List<int> GetLikeCharaIdList() => likeCharaIdList;

    public List<int> GetHateCharaIdList() => hateCharaIdList;

    /// <summary>
    /// Meant to run once per unit: it appends without clearing, and RelationsTowards returns one
    /// relation for each matching entry, so a repeated id would apply its status and count twice.
    /// </summary>
    public void SetImpressionData(int inputCharaId)
    {
        foreach (var impression in Master_CharaImpression.GetCharacterSendImpression(inputCharaId))
        {
            var value = impression.GetNowImpressionValue();
            if (value >= 1)
                likeCharaIdList.Add(impression.toCharacterId);
            else if (value <= -1)
                hateCharaIdList.Add(impression.toCharacterId);
        }
    }

    /// <summary>Lets a unit that has just moved and its neighbours, diagonals aside, react to each other.</summary>
    public void RelationSearch(Character fromCharacter, bool isEnemy)
    {
        var neighbours = CharacterManager.Instance.GetSide(isEnemy).OnField()
            .Where(unit => Board.CheckInRange(1, 1, 0, fromCharacter.NowPos, unit.NowPos, isSquare: false));
        RelationCheck(fromCharacter, [.. neighbours]);
    }

    public void RelationCheck(Character fromCharacter, List<Character> targetList)
    {
        // RelationSearch filters by range alone, so the unit itself is left out here.
        foreach (var target in targetList.Where(target => target != fromCharacter))
        {
            fromCharacter.ReactTo(target);
            target.ReactTo(fromCharacter);
        }
    }

    /// <summary>Marks the teammates whom a unit that is picked up has a relation with, wherever they stand.</summary>
    public IEnumerator RelationEffect(Character fromCharacter)
    {
        var teammates = CharacterManager.Instance.GetTeamCharacterList().OnField().Where(unit => unit != fromCharacter);
        // The list is fixed before the first yield, so units that enter or leave the field between
        // effects do not disturb the loop.
        foreach (var teammate in teammates.ToList())
        {
            foreach (var relation in fromCharacter.RelationsTowards(teammate))
                yield return Battle.PlayBattleEffectOnObject($"eff_relation_arrow_{relation.Name}", teammate);
            foreach (var _ in teammate.RelationsTowards(fromCharacter))
                yield return Battle.PlayBattleEffectOnObject("eff_relation", teammate);
        }
    }

    /// <summary>
    /// The status goes to the unit that has the feeling, not to the one it is about.
    /// </summary>
    void ReactTo(Character other)
    {
        var relations = RelationsTowards(other);
        foreach (var relation in relations)
        {
            SetStatus(relation.StatusId, setStatusLv: 1);
            relation.Count(Battle.battleInfo.totalize);
        }

        var effects = relations.ConvertAll(relation => $"eff_relation_bet_{relation.Name}");
        // Started without waiting, so the statuses and totals are already in place while the
        // effect plays.
        Battle.StartRoutine(Battle.PlayBetweenEffect(effects, NowPos, other.NowPos));
    }

    List<Relation> RelationsTowards(Character other)
    {
        List<Relation> relations =
        [
            .. likeCharaIdList.Where(id => id == other.charaId).Select(_ => Like),
            .. hateCharaIdList.Where(id => id == other.charaId).Select(_ => Dislike),
        ];

        // Lovers are this player's own choice, which a borrowed unit knows nothing of.
        if (IsSupport || other.IsSupport)
            return relations;

        var lover = LoverOf(charaId);
        if (other.charaId == lover)
            relations.Add(Love);
        // If 1 has chosen 2 and 2 has chosen 3, then 1 loves 2 and sees 3 as a rival. If 2 has
        // chosen 1 in return, the lookup ends at 1 itself and no other character is a rival.
        if (other.charaId == LoverOf(lover))
            relations.Add(Rival);
        return relations;
    }

    static int LoverOf(int charaId) => User_Chara.findById(charaId).loverCharaId;

    /// <summary>
    /// Name is spliced into effect names such as eff_relation_arrow_hate, so it cannot change
    /// without them.
    /// </summary>
    record Relation(string Name, int StatusId, Action<BattleInfo.BattleTotalize> Count);
}
