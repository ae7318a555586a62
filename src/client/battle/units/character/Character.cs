/*
 * Builds a unit from a party member or an enemy and holds its identity, card data and hate. Both
 * Initialize methods create the pieces first, let TakeCard fill in the card's values, then lay the
 * more specific values over them, and set the current HP before the board icon is initialized.
 * Member ids come from one static serial that all units share, so ResetMemberId affects the ids of
 * every unit created later.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.Battle.Skill;
using Corvane.Community;
using Corvane.Data.Battle;
using Corvane.Equip;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>
/// One combatant. It holds what belongs to the whole body; its pieces attack and use skills cell by cell.
/// </summary>
public partial class Character : Component, ICharacter
{
    /// <summary>
    /// The last id given out. It is raised before use, so the first id after a reset is 1.
    /// </summary>
    static int _memberIdAI;

    /// <summary>
    /// Keyed by the target's member id; a target without an entry counts as 0.
    /// </summary>
    readonly Dictionary<int, int> hate = [];

    int memberId;
    int cardId;
    int charaId;
    int cardLv;
    int skillLv;
    int skillPlus;
    int faceId;
    int skinId;
    int[] tagIds = [];
    float maxDamage;
    Player? _player;
    /// <summary>
    /// Each Initialize overload fills one of these two and leaves the other alone.
    /// </summary>
    Member? member;
    Enemy? enemy;

    /// <summary>Who stands behind a card of the player character.</summary>
    public record Player(string name, int bodyType, int voiceId);

    public bool IsEnemy { get; private set; }

    public bool IsLeader { get; private set; }

    public bool IsSupport { get; private set; }

    public bool IsFriend { get; private set; }

    public bool IsSystem { get; private set; }

    public Equipment? equipment { get; set; }

    public CommunityBase? Community { get; set; }

    static BattleManager Battle => BattleManager.Instance;

    static PieceManager Board => PieceManager.Instance;

    public static int GetNewMemberId() => ++_memberIdAI;

    public static void ResetMemberId() => _memberIdAI = 0;

    public void Initialize(Member member, Vector2Int cell, RingEffectDefinition? ringEffects)
    {
        this.member = member;
        pieceList.Add(Piece.CreateNewPiece(this).Initialization(member, cell, this));
        SetPosition(cell);

        (IsLeader, IsSupport, IsFriend, IsSystem) =
            (member.isLeader, member.isSupport, member.isFriend, member.isSystem);
        (skillLv, skillPlus, hpPlus) = (member.skillLv, member.skillPlus, member.hpPlus);
        (faceId, skinId) = (member.faceId, member.skinId);
        TakeCard(member.cardId, member.lv, member.weaponLv);
        // Must follow TakeCard, which would otherwise overwrite the charge weapon and element that
        // the equipment brings.
        TakeBelongings(member, ringEffects);
        AddEffectBaseStatus();
        // Current HP is a copy taken once, so it has to wait until the card has set maxHp.
        hp = GetMaxHp();

        InitializeBoardIcon();
        SetImpressionData(charaId);
    }

    public void Initialize(Enemy enemy, Vector2Int cell)
    {
        this.enemy = enemy;
        IsEnemy = true;
        CreatePieces(enemy, cell);
        SetPosition(cell);

        tagIds = [.. enemy.tags.Select(tag => tag.tagId)];
        TakeCard(enemy.cardId, enemy.lv, enemy.weaponLv);
        AddEffectBaseStatus();
        // Negative values keep what the card gave, so a weapon or element of 0 is a real choice.
        // HP differs: 0 keeps the card's value too.
        if (enemy.weaponTypeId >= 0)
            weaponId = enemy.weaponTypeId;
        if (enemy.csWeaponTypeId >= 0)
            csWeaponTypeId = enemy.csWeaponTypeId;
        // One value serves both attacks, so an enemy's charge skill takes the same element as its
        // normal attack.
        if (enemy.elementId >= 0)
            elementId = csElementId = enemy.elementId;
        if (enemy.hp > 0)
            maxHp = enemy.hp;
        hp = maxHp;

        InitializeBoardIcon();
    }

    public void CreatePlayer(string name, int bodyType, int voiceId) => _player = new Player(name, bodyType, voiceId);

    public int GetMemberId() => memberId;

    /// <summary>
    /// For a resumed battle. The serial follows, so that later waves get the ids they would have had.
    /// </summary>
    public void SetMemberId(int id)
    {
        memberId = id;
        // With the serial at 3, restoring id 7 moves it to 7 and the next new unit gets 8;
        // restoring id 2 leaves it at 3.
        _memberIdAI = Math.Max(_memberIdAI, id);
    }

    public int GetCardId() => cardId;

    public int GetCharaId() => charaId;

    public int GetCardLv() => cardLv;

    public int GetCardSkillLv() => skillLv;

    public int GetSkillPlus() => skillPlus;

    public int GetFaceId() => faceId;

    public int GetSkinId() => skinId;

    public int[] GetTagIds() => tagIds;

    public Player? GetPlayer() => _player;

    public int GetBodyTypeId() => _player?.bodyType ?? 0;

    /// <summary>
    /// A player's own name wins over the localized name of the card.
    /// </summary>
    public string GetName() =>
        _player?.name ?? LocalizeManager.GetLocalizeWord(Master_Card.Get(cardId).getCharaName(true));

    public float GetMaxDamage() => maxDamage;

    public void SetMaxDamage(float damage) => maxDamage = damage;

    public int GetHate(int targetMemberId) => hate.GetValueOrDefault(targetMemberId);

    /// <summary>
    /// Adds to the earlier total, and a negative change lowers it without a floor.
    /// </summary>
    public void AddHate(int changeValue, int targetMemberId) =>
        hate[targetMemberId] = GetHate(targetMemberId) + changeValue;

    public IReadOnlyDictionary<int, int> GetAllHate() => hate;

    void TakeCard(int id, int level, int weaponLevel)
    {
        var card = Master_Card.Get(id);
        // Each call uses up a new id, so SetMemberId has to come after Initialize or its id would
        // be replaced.
        memberId = GetNewMemberId();
        (cardId, charaId, cardLv) = (id, card.charaId, level);
        (weaponId, csWeaponTypeId, weaponLv) = (card.weaponId, card.chargeSkillweaponId, weaponLevel);
        elementId = csElementId = card.elementId;
        maxHp = DataManager.Instance.getCardHp(id, level);
    }

    void TakeBelongings(Member member, RingEffectDefinition? ringEffects)
    {
        if (member.CanWearRing)
            _ringSkill = BattleSkillFactory.Instance.GetRingSkill(ringEffects);
        // A TagId of 0 means no community, and an EquipId of 0 below means no equipment.
        if (member.userCommunity is { TagId: not 0 } community)
            Community = CommunityFactory.Instance.CreateCommunityNoCache(community);
        if (member.userEquip.EquipId != 0)
            equipment = EquipmentFactory.Instance.CreateEquipmentNoCache(member.userEquip);

        // ChargeSkillUpgrade reads the equipment, so this must follow its creation. A WeaponType
        // of 0 and an Element of -1 leave the card's values, while an Element of 0 is applied.
        if (ChargeSkillUpgrade is { WeaponType: not 0 and var weapon })
            csWeaponTypeId = weapon;
        if (ChargeSkillUpgrade is { Element: not -1 and var element })
            csElementId = element;
    }

    void CreatePieces(Enemy enemy, Vector2Int cell)
    {
        // An enemy without listed parts gets a single piece, and its size stays as it was.
        if (enemy.pieceList.Length == 0)
        {
            pieceList.Add(Piece.CreateNewPiece(this).Initialization(enemy, cell, this));
            return;
        }

        foreach (var part in enemy.pieceList)
        {
            pieceList.Add(Piece.CreateNewPiece(this).Initialization(enemy, part, cell, this));
            // Positions count from 0, so the size is the furthest position plus 1 on each axis:
            // parts at (0, 0) and (2, 1) need at least 3 by 2.
            size = new Size(Math.Max(size.x, part.position.x + 1), Math.Max(size.y, part.position.y + 1));
        }
    }
}
