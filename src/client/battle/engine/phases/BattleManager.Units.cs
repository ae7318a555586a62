/*
 * Creates the units of both sides and applies the effects that hold from the start of a battle.
 * CreateTeamCharacter builds all members first, then lets rings, equipment and communities act on
 * the finished team, fills HP and sends out the starters. CreateEnemyCharacter does the shorter
 * job for the current wave. Both obtain their views through CreateUnit, so the two templates and
 * the board size must be set before either runs.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.Battle.Effects;
using Corvane.Data.Battle;
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class BattleManager
{
    /// <summary>So many of the player's units fight at once; the rest wait in reserve.</summary>
    const int UnitsOnField = 4;

    /// <summary>
    /// Builds the view of a player's unit: a <see cref="Character"/> whose pivot is its lower-left corner.
    /// </summary>
    public Func<SceneObject> iconTemplate = null!;

    public Func<SceneObject> iconTemplate_enemy = null!;

    public int CommunityMemberCount { get; set; }

    /// <summary>
    /// Returns the count stored when the team was built; the overload below counts the given units
    /// afresh.
    /// </summary>
    public int GetCommunityMemberCount() => CommunityMemberCount;

    /// <summary>The units that wear the party's tag, or the tag of a community that their card belongs to.</summary>
    public int GetCommunityMemberCount(IEnumerable<Character> units) => units.Count(CountsForCommunity);

    /// <summary>The formation position of a member that has none, by its order in the party.</summary>
    public Vector2Int GetInitialMemberPosition(int orderN)
    {
        // Even orders take the left column and odd ones the right, with a new row after every two.
        // On a board of five columns, order 3 gets column 4 and row 3 / 2 + 1 = 2, so (4, 2).
        // Reserves, from order 4 on, share (1, 1).
        var (left, right) = Quest.maxColumn < 5 ? (1, 3) : (2, 4);
        return (orderN, QuestId) switch
        {
            (0, CSDEF.QUESTID_TUTORIAL_1_1) or (1, CSDEF.QUESTID_TUTORIAL_1_2) => new Vector2Int(2, 1),
            (0, CSDEF.QUESTID_TUTORIAL_1_2) or ( >= UnitsOnField, _) => new Vector2Int(1, 1),
            _ => new Vector2Int(orderN % 2 == 0 ? left : right, orderN / 2 + 1),
        };
    }

    public void CreateTeamCharacter()
    {
        var rings = new List<(Character, RingEffectDefinition)>();
        // Empty slots are dropped before counting, so order has no gaps: with cards 0, 7 and 9,
        // card 9 gets order 1.
        foreach (var (order, member) in battleInfo.questInfo.members.Where(member => member.cardId != 0).Index())
        {
            var ring = member.CanWearRing ? RingEffects?.FindById(member.RingSkillId) : null;
            var unit = CreateMember(member, order, ring);
            if (ring is not null)
                rings.Add((unit, ring));
        }

        // Reserves are included. These effects wait until every member exists, since equipment and
        // communities are handed the whole list.
        List<Character> team = [.. Team];
        ExecRingConstancyEffect(rings);
        ExecEquipmentConstancyEffect(team);
        ExecCommunityConstancyEffect(team);
        CommunityMemberCount = GetCommunityMemberCount(team);
        foreach (var unit in team)
        {
            // HP is filled only after the effects, so that it matches a maximum they have raised.
            unit.SetHp(unit.GetMaxHp());
            unit.SetCp(0);
        }

        SendOutTeam();
    }

    /// <summary>
    /// All enemies of the wave appear at once, with no reserve. A newcomer keeps its cell, and
    /// whoever stands in its way is moved to the nearest room.
    /// </summary>
    public void CreateEnemyCharacter()
    {
        foreach (var enemy in Wave.enemies.Where(enemy => enemy.cardId != 0))
        {
            var unit = CreateUnit(iconTemplate_enemy);
            unit.Initialize(enemy, enemy.ConvertFormationToGlobaGrid(Board.battleMaxY));
            unit.AppearOnField();
            unit.GetPieceList().ForEach(Board.AddEnemyPiece);
            Units.AddCharacter(unit);

            // On a board of odd height both sides may stand on the middle row.
            foreach (var other in Board.UnitsInTheWay(unit, unit.NowPos))
                other.SetPosition(Board.FindNearestRoom(other, other.NowPos));
        }
    }

    public static void ExecRingConstancyEffect(IEnumerable<(Character Unit, RingEffectDefinition Ring)> rings)
    {
        foreach (var (unit, ring) in rings)
        {
            Boost(unit, RingStatBoost.Attack, ring.AtkAmount);
            Boost(unit, RingStatBoost.MaxHp, ring.MaxHpAmount);
        }

        static void Boost(Character unit, string stat, int? amount)
        {
            // A null amount fails this comparison just as zero or a negative one does, so the ring
            // then leaves that stat alone.
            if (amount > 0 && RingStatBoost.Create(stat, amount.Value) is { } boost)
                unit.SetEffect(boost);
        }
    }

    public static void ExecEquipmentConstancyEffect(List<Character> units) =>
        units.ForEach(unit => unit.equipment?.SetEffects(units));

    public static void ExecCommunityConstancyEffect(List<Character> units) =>
        units.ForEach(unit => unit.Community?.SetEffects(units));

    /// <summary>Brings the first living units onto the field and keeps the rest off it.</summary>
    static void SendOutTeam()
    {
        // Fallen units are passed over, which matters after a resume: if the second of six is
        // dead, the first, third, fourth and fifth start.
        var starters = Team.Where(unit => unit.IsAlive).Take(UnitsOnField).ToList();
        foreach (var unit in Team)
        {
            if (starters.Contains(unit))
                unit.AppearOnField();
            else
                unit.HideOnField();
        }
    }

    static bool CountsForCommunity(Character unit)
    {
        if (unit.Community is not { Id: var tagId })
            return false;
        // The party's own tag counts without any lookup in the master data.
        if (tagId == Store.getCurrentUser_Team().PartyTagId)
            return true;

        var (tag, card) = (Master_Community_Tag.Get(tagId), Master_Card.Get(unit.GetCardId()));
        if (tag.isEmpty)
            Engine.Log.Warning($"指定した所属タグIDでは見つかりませんでした。:{tagId}");
        else if (card.isEmpty)
            Engine.Log.Warning($"指定したカードIDでは見つかりませんでした。:{unit.GetCardId()}");
        // An unknown tag is logged above and does not count.
        return !tag.isEmpty && card.HasTargetCommunity(tag.CommunityId, tag.CommunityType);
    }

    Character CreateUnit(Func<SceneObject> template)
    {
        var view = template();
        view.SetParent(fieldObject.Find("Pieces"));
        // Registered so that ResetBattle destroys the view along with the battle.
        createdObject.Add(view);
        return view.GetOrAdd<Character>();
    }

    Character CreateMember(Member member, int order, RingEffectDefinition? ring)
    {
        var unit = CreateUnit(iconTemplate);
        // A position of zero means that none was chosen, so the default for this order applies.
        var position = member.pos == Vector2Int.zero ? GetInitialMemberPosition(order) : member.pos;
        unit.Initialize(member, Member.ConvertFormationToGlobalGrid(position, Board.battleMaxY), ring);
        AttachPlayer(unit, Master_Card.Get(member.cardId));

        unit.GetPieceList().ForEach(Board.AddTeamPiece);
        Units.AddCharacter(unit);
        CreateStatusPanel(unit);
        return unit;
    }

    /// <summary>A card of the player character looks and sounds like whoever owns it.</summary>
    void AttachPlayer(Character unit, Master_Card card)
    {
        if (!card.isPlayer(true))
            return;

        var name = card.getCharaName(true);
        // A support unit takes body type and voice from its owner, but the owner's name only if
        // isPlayer(false) also holds. Without a known owner, it gets the user's own looks and
        // voice.
        if (unit.IsSupport && battleInfo.questInfo.supportPlayer is { } owner)
            unit.CreatePlayer(card.isPlayer(false) ? owner.playerName : name, owner.bodyType, owner.voiceId);
        else
            unit.CreatePlayer(name, User_Player.getMyBodyType(), User_Player.getMyVoiceType());
    }
}
