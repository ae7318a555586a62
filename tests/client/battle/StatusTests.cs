/*
 * Covers how statuses are added, blocked, reflected, copied, removed and worn out. The constructor
 * loads a status table shared by the tests; Give then puts statuses on a unit, and Cast, AddStatus
 * or a normal attack sets them against each other. Results are read back as the ids a unit holds,
 * in order, or as the level of one status.
 */
namespace Corvane.Tests.Battles;

public class StatusTests : BattleRig
{
    /// <summary>
    /// These ids have to match the rows that the constructor loads. Types 1 and 2 are ordinary good
    /// and bad statuses; 5 and 6 are lasting ones, which the removals, copies and blocks tried
    /// below pass over.
    /// </summary>
    const int Good = 10;
    const int OtherGood = 11;
    const int LastingGood = 12;
    const int Bad = 20;
    const int LastingBad = 21;
    const int Copy = 70;

    public StatusTests() => Statuses(
        "'id': 10, 'status_type': 1", "'id': 11, 'status_type': 1", "'id': 12, 'status_type': 5",
        "'id': 20, 'status_type': 2", "'id': 21, 'status_type': 6",
        "'id': 30, 'resist_remove_good': 1", "'id': 31, 'no_drag': 1", "'id': 32, 'move_h_add': 2, 'move_v_add': -5",
        "'id': 51", "'id': 52", "'id': 53",
        "'id': 70, 'copy_status_type': 1, 'copy_status_buff_type': 1, 'copy_status_buff_value': 1",
        "'id': 71, 'copy_status_type': 1, 'copy_status_buff_type': 1, 'copy_status_buff_value': 1, " +
        "'is_have_dispersal': 1",
        "'id': 72, 'copy_status_type': 2, 'copy_status_buff_type': 1, 'copy_status_buff_value': 9");

    /// <summary>
    /// Status 52 blocks one bad status and 51 one good one, and each is used up by it. 53 sends the
    /// bad status back to its user and goes before 52, which is then kept. Ids 1 and 4 remove
    /// instead of adding: 1 takes the first ordinary good status and leaves the second. Status 30
    /// prevents a removal, and copying leaves the target's own statuses in place.
    /// </summary>
    [Theory]
    [InlineData(Bad, new[] { 52, 53 }, new[] { 52 }, new[] { Bad })]
    [InlineData(Bad, new[] { 51, 52 }, new[] { 51 }, new int[0])]
    [InlineData(Good, new[] { 51, 52 }, new[] { 52 }, new int[0])]
    [InlineData(LastingBad, new[] { 52, 53 }, new[] { 52, 53, LastingBad }, new int[0])]
    [InlineData(1, new[] { LastingGood, Bad, Good, OtherGood }, new[] { LastingGood, Bad, OtherGood }, new int[0])]
    [InlineData(3, new[] { Good, 30 }, new[] { Good, 30 }, new int[0])]
    [InlineData(4, new[] { Bad, Good, LastingBad }, new[] { Good, LastingBad }, new int[0])]
    [InlineData(Copy, new[] { LastingGood, Good, OtherGood }, new[] { LastingGood, Good, OtherGood }, new[] { Good })]
    public void TheStatusPartOfASkill(int statusId, int[] held, int[] targetHas, int[] userHas)
    {
        Duel();
        Give(Foe, held);
        Cast(Hero, Foe, $"'add_status_id': {statusId}, 'max_add_hp': -100");

        Assert.Equal(targetHas, StatusIds(Foe));
        Assert.Equal(userHas, StatusIds(Hero));
        // The blow of 100 lands in each row, even where the status part is blocked or reflected.
        Assert.Equal(4900, Foe.GetNowHp());
    }

    /// <summary>
    /// The cast gives level 100 and registDebuff takes its value off: 99 leaves 1, and 100 leaves
    /// no status. antiBuff doesn't touch a bad status, and a full reflection moves the whole level
    /// to the user.
    /// </summary>
    [Theory]
    [InlineData("'registDebuff', 'value': 99", 1, 0)]
    [InlineData("'registDebuff', 'value': 100", 0, 0)]
    [InlineData("'antiBuff', 'value': 100", 100, 0)]
    [InlineData("'registDebuff', 'value': 0, 'isPercent': true", 100, 0)]
    [InlineData("'reflectDebuff', 'value': 100, 'isPercent': true", 0, 100)]
    public void EffectScriptsWeakenBlockOrReflectABadStatus(string script, int targetLevel, int userLevel)
    {
        Duel(enemy: $"'effect': [{{'class': {script}}}]");
        Cast(Hero, Foe, $"'add_status_id': {Bad}");
        Assert.Equal((targetLevel, userLevel), (Foe.GetStatusLv(Bad), Hero.GetStatusLv(Bad)));
    }

    [Fact]
    public void AResistanceKeepsAStatusOffAndShedsIt()
    {
        Effects($"'remove_status_id': {Bad}");
        Duel(card: 2);
        // The resistance refuses the status when it is added. Further down, a status already held
        // is shed as soon as another one is added.
        Finish(Body(Hero).AddStatus(Bad, 1, null));
        Assert.Empty(StatusIds(Hero));

        Give(Hero, Bad);
        Finish(Body(Hero).AddStatus(Good, 1, null));
        Assert.Equal([Good], StatusIds(Hero));
    }

    [Fact]
    public void ADispersalHandsOutWhatItsSkillCopiedRatherThanTheUsersOwn()
    {
        // The order of the rows matters: the first copies from the enemy, and the second hands
        // that copy on to the neighbour.
        Effects(
            "'timing': 5, 'target_enemy': 1, 'add_status_id': 71",
            "'timing': 5, 'target_my_team': 1, 'range_h': 1, 'add_status_id': 72");
        Start([Member(2, 2, card: 2), Member(1, 2)], [Enemy(2, 3)]);
        Give(Hero, OtherGood);
        Give(Foe, Good);
        Finish(Hero.AttackByNormal());

        // The user keeps what it had and doesn't keep the copy.
        Assert.Equal([OtherGood], StatusIds(Hero));
        Assert.Equal([Good], StatusIds(Team[1]));
    }

    [Fact]
    public void AStatusIsNotRefreshedAndRunsOut()
    {
        Duel();
        Give(Hero, 31, 32);
        // The area starts at 1 by 1: 1 + 2 gives 3 across, while 1 - 5 stops at 0.
        Assert.Equal((false, new Vector2Int(3, 0)), (Hero.GetIsDraggable(), Hero.GetMoveArea()));

        Hero.DecreaseAllStatusTurn();
        Hero.DecreaseAllStatusTurn();
        // Given again after two of its three turns. If this renewed the status, the unit would
        // still be held after the next decrease.
        Give(Hero, 31);
        Hero.DecreaseAllStatusTurn();
        Assert.Equal((true, Vector2Int.one), (Hero.GetIsDraggable(), Hero.GetMoveArea()));
    }

    [Fact]
    public void NeighboursButNotDiagonalsReactToAUnitThatHasMoved()
    {
        Start([Member(2, 2), Member(1, 2, card: 2), Member(3, 1, card: 3)], [Enemy(2, 3)]);
        Statuses("'id': 59", "'id': 60", "'id': 61");
        // Both other members are liked, but the third stands diagonally, so its empty list comes
        // from its place and not from a missing bond.
        Hero.GetLikeCharaIdList().AddRange([12, 13]);
        Store.setUser_Chara(new User_Chara(12, have: true) { loverCharaId = 11 });
        Hero.RelationSearch(Hero, isEnemy: false);

        Assert.Equal([[CSDEF.SKILL_LIKE_ID], [CSDEF.SKILL_LOVE_ID], []], Team.Select(StatusIds));
        Assert.Equal((1, 1), (Fight.battleInfo.totalize.likeExecute, Fight.battleInfo.totalize.loveExecute));
    }
}
